/*
 * Shows the prize overlay in two stages: Show fills it in and plays the reward clip, and
 * OBB_OnResultEffect then adds the light. Hide stops the clips and switches the parts off for the
 * next spin.
 */
namespace Zedaz.Client.Minigames;

/// <summary>The overlay that tells the prize: the row's icon, the amount, and paper for the top prize.</summary>
public sealed class DoriDoriBangBangResult : Component
{
    public Node objResult = null!, aniBigReward = null!;
    public Animator aniRewardLight = null!, aniReward = null!, bigRewardAnimation = null!;
    public Image imgResultIcon = null!;
    public string[] sprResultIconList = [];
    public Label resultText = null!;
    public Label txtResult = null!;

    public void Show(int row, long money, bool topPrize)
    {
        // Rows count from 1 and are clamped to the list: with six icons, row 0 gives the first and
        // row 9 the last. The list must not be empty, since Math.Clamp throws when its maximum is
        // below its minimum.
        imgResultIcon.Sprite = Assets.Sprite(sprResultIconList[Math.Clamp(row - 1, 0, sprResultIconList.Length - 1)]);
        resultText.Text = $"{DivMoney.GetDivMoneyString(money, 1, false, MONEY_TYPE.GOLD)} 당첨!!";
        aniBigReward.SetActive(topPrize);
        if (topPrize)
            bigRewardAnimation.Play("Effect_paper");
        objResult.SetActive(true);
        aniReward.Play("Reward_effect");
    }

    /// <summary>Called by the result animation as the prize lands.</summary>
    public void OBB_OnResultEffect()
    {
        aniRewardLight.Node.SetActive(true);
        aniRewardLight.Play("Reward_effect_light");
    }

    public void Hide()
    {
        objResult.SetActive(false);
        aniReward.Stop();
        aniRewardLight.Stop();
        aniRewardLight.Node.SetActive(false);
        bigRewardAnimation.Stop();
        aniBigReward.SetActive(false);
    }
}
