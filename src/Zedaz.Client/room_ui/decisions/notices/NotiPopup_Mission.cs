/*
 * Shows the money won or lost through a mission and lets the message queue run again when it
 * closes. The layer opens it for a fixed time and calls SetMoney; the closing routine then ends in
 * AnimationClose.
 */
namespace Zedaz.Client.RoomUI;

/// <summary>The money of a finished mission. The table waits until this notice has gone.</summary>
public sealed class NotiPopup_Mission(bool isSuccess) : NotiPopup_Base
{
    static readonly Color Yellow = Color.Hex(0xFFDE00);

    Label textMoney = null!;

    public static Node Build(bool isSuccess)
    {
        var notice = new NotiPopup_Mission(isSuccess);
        return OverlayKit.Strip(
            OverlayKit.Art(isSuccess ? "calls/mission_success" : "calls/mission_fail", 240),
            OverlayKit.Line("", 38).Bind(out notice.textMoney),
            isSuccess ? Kit.CoinBurst(14) : null).Popping().With(notice);
    }

    public void SetMoney(long money, bool isMy, bool overflow)
    {
        // The limit text replaces the amount only for my own gain; otherwise the overflow flag is
        // ignored and the signed amount is shown.
        if (isMy && overflow)
        {
            textMoney.Text = $"보유{Scene.getCurrencyName} 한도초과";
            return;
        }
        textMoney.Color = Scene.IsTournament ? Scene.getCoinTextColor : Yellow;
        textMoney.Text = (isSuccess ? "+" : "-") + Scene.GetMoneyString(money);
    }

    public override void AnimationClose(bool needTimerStop)
    {
        // Enables the queue before the base class closes the popup.
        Scene.fromGRC.EnableMsgQueue(true);
        base.AnimationClose(needTimerStop);
    }
}
