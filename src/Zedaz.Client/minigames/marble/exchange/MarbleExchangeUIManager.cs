/*
 * Turns the exchange data into what the player sees. MarbleExchangeIntro is the entry: it fills
 * the ladder and prices, plays the greeting and starts Tips, a routine that goes on changing the
 * words and animations every TIP_TIME seconds. It needs data whose rung is known, because
 * SetRewardInfo reads the current one.
 */
namespace Zedaz.Client.Minigames;

/// <summary>The ladder around the player's level, Dori's words and the two characters.</summary>
public sealed class MarbleExchangeUIManager : Component
{
    public const float TIP_TIME = 5;

    public MarbleExchangeReward[] rewardList = null!;
    public MarbleExchangeDoriText doriText = null!;
    public MarbleExchangeAnimationManager animationManager = null!;
    public Label spendText = null!, moneyText = null!;

    public void MarbleExchangeIntro(MarbleExchangeData data)
    {
        SetRewardInfo(data);
        doriText.SetDoriTell(MarbleExchangeData.DORI_INTRO_MSG);
        animationManager.PlayAnimation(MARBLE_EXCHANGE_ANIMATION_STATE.DORI_HI);
        // Must come before the NANGYI state is played, which shows the dance at the index set
        // here.
        animationManager.SetRandomNangyiAnimationIndex();
        animationManager.PlayAnimation(MARBLE_EXCHANGE_ANIMATION_STATE.NANGYI);
        StartRoutine(Tips());
    }

    IEnumerable<Wait> Tips()
    {
        yield return Wait.Seconds(TIP_TIME);
        // Has no end of its own; the remainder below repeats the tips, so tip 4 shows text 1.
        for (var tip = 0; ; tip++)
        {
            animationManager.PlayAnimation(MARBLE_EXCHANGE_ANIMATION_STATE.DORI_NUM);
            animationManager.PlayAnimation(MARBLE_EXCHANGE_ANIMATION_STATE.NANGYI);
            doriText.SetDoriTell(MarbleExchangeData.DORI_TIP_MSGS[tip % MarbleExchangeData.DORI_TIP_MSGS.Length]);
            yield return Wait.Seconds(TIP_TIME);
        }
    }

    /// <summary>The rung below the player's, the player's own in bold, then up to three above it.</summary>
    public void SetRewardInfo(MarbleExchangeData data)
    {
        // Slots not filled below stay hidden: slot 0 on the lowest rung, the upper ones near the
        // top of the ladder.
        foreach (var rung in rewardList)
            rung.Node.SetActive(false);
        if (data.GetBeforeExchangeInfo() is { } before)
            rewardList[0].SetReward(before.level, before.changeMoney, false);
        var current = data.GetCurrentExchangeInfo();
        rewardList[1].SetReward(current.level, current.changeMoney, true);
        var index = 2;
        foreach (var next in data.GetNextExchangeInfos())
        {
            if (index >= rewardList.Length)
                break;
            rewardList[index++].SetReward(next.level, next.changeMoney, false);
        }
        spendText.Text = $"구슬 {data.spendMarbleCnt}개";
        moneyText.Text = DivMoney.GetDivMoneyString(current.changeMoney, 1, false, MONEY_TYPE.GOLD);
    }
}
