/*
 * Fills the scratch card's texts, decides whether the prize is a top win, and turns the end of a
 * drag into the reveal. SetLotteryType has to come before the reveal, because StartWinEffect picks
 * its effects by isMaxWinner.
 */
namespace Zedaz.Client.MyInfo;

/// <summary>A scratch card: when the player stops rubbing, the foil clears and the prize is theirs.</summary>
public sealed partial class LotteryPopup : LotteryCommon
{
    const string FirstPrizeMark = "1등#";

    readonly OX9Scratch scratch = new() { length = 34 };
    Label maxDesc = null!;
    Node firstWonText = null!;
    Node normalWonText = null!;
    Node bigEffect = null!;
    Node normalEffect = null!;
    Node scratchAnimation = null!;

    public bool isMaxWinner { get; private set; }

    public override void SetLotteryType(Lottery.LOTTERY_TYPE type, string maxDesc, string winDesc, bool newEffect)
    {
        var isMarkedFirst = winDesc.Contains(FirstPrizeMark, StringComparison.Ordinal);
        // A win text such as "1등#5억" is a top win, and only "5억" is passed on to the base. Without
        // the mark, a win text equal to the top prize counts too; both are compared before any
        // "<br>" is removed.
        isMaxWinner = isMarkedFirst || maxDesc == winDesc;
        this.maxDesc.Text = "최대 " + maxDesc.Replace("<br>", "", StringComparison.Ordinal);
        base.SetLotteryType(type, maxDesc, isMarkedFirst ? winDesc.Split('#')[1] : winDesc, newEffect: false);
        firstWonText.SetActive(isMaxWinner);
        normalWonText.SetActive(!isMaxWinner);
    }

    public override void StartWinEffect()
    {
        base.StartWinEffect();
        bigEffect.SetActive(isMaxWinner);
        normalEffect.SetActive(true);
    }

    protected override void OnStart()
    {
        base.OnStart();
        scratch.SetDragStart(OnDragStart);
        scratch.SetDragEnd(OnDragEnd);
    }

    void OnDragStart()
    {
        scratchAnimation.SetActive(false);
        SFXPlayer.PlaySound(SFX_OUTGAME.LOTTERY_DRAG, showLoading: false);
    }

    void OnDragEnd()
    {
        scratch.SetTextureOff();
        Reveal();
    }
}
