namespace Zedaz.Client.RoomUI;

/// <summary>Another player is choosing between go and stop; it shows what a stop would cost me.</summary>
public sealed class NotiPopup_WaitDoZuro : NotiPopup_Base
{
    Label textMoney = null!;

    public static Node Build()
    {
        var notice = new NotiPopup_WaitDoZuro();
        var lines = Kit.Column(
            OverlayKit.Line("상대가 고 / 스톱을 고민하고 있습니다."),
            OverlayKit.Line("", 30).Colored(Color.Hex(0x8FD0FF)).Bind(out notice.textMoney));
        return OverlayKit.Strip(Kit.Spinner(48), lines.Gap(6)).Popping().With(notice);
    }

    public void SetMoney(long money) => textMoney.Text = $"<color=#fdf9c5>스톱 시</color> -{Scene.GetMoneyString(money)}";
}
