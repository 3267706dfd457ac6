/*
 * Shows a line of text, an amount and a confirm button that only closes the notice; Build leaves
 * the amount empty, so SetMoney has to follow it.
 */
namespace Zedaz.Client.RoomUI;

/// <summary>The money moved because somebody left before the agreed number of hands.</summary>
public sealed class TopNotiPopup_BearNoti : TopNotiPopup_Base
{
    Label MoneyString = null!;

    public static Node Build(string text)
    {
        var notice = new TopNotiPopup_BearNoti();
        return notice.Frame(
            OverlayKit.Line(text),
            Kit.Row(
                Kit.Icon("money"),
                Kit.Money("", 38).Bind(out notice.MoneyString),
                Kit.Space(12),
                Kit.SmallButton("확인", notice.ClickOK)));
    }

    /// <summary>
    /// Writes to the label that Build bound, so the notice must come from Build.
    /// </summary>
    public void SetMoney(long amount) => MoneyString.Text = DivMoney.GetDivMoneyString(amount, div: 2, space: false);

    public void ClickOK() => AnimationClose();
}
