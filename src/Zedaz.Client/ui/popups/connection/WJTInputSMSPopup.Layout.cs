/*
 * Builds the dialog for the SMS code and binds its parts to the popup's fields, through which the
 * rest of the class reaches them.
 */
using System.Text;

namespace Zedaz.Client.UI;

public sealed partial class WJTInputSMSPopup
{
    [Template(Key)]
    static Node Build(WJTInputSMSPopup popup)
    {
        // The timer label lies inside the field at its right edge.
        var field = Kit.Field("인증번호", 440, limit: 8).Bind(out popup.inputLabel)
            .With(Kit.Text("03:00", TextLook.Heading, 24).OneLine().Dock(Align.Right, -18).Bind(out popup.timerLabel));
        var resend = Kit.Row(
            Kit.Icon("refresh", 30).Bind(out popup.retrySignIcon),
            Kit.Text("인증번호 다시 받기", size: 23).OneLine().Bind(out popup.retryLable)
                .With(Kit.Box(Theme.Ink).Dock(Align.Bottom).StretchX().Tall(2).Bind(out popup.retryUnderLine)));
        var ok = Kit.OkButton().Bind(out Button send);
        popup.inputLabel.Filter = Rune.IsDigit;
        // Submitting the field goes through the OK button's click.
        popup.inputLabel.Submitted += _ => send.Click();
        return Kit.Window("SMS보안 인증", 780,
            Kit.Icon("phone", 80),
            Kit.Text(Const.mainText2nd).Bind(out popup.mainLabel),
            field,
            Kit.Clickable(null, resend.Gap(6).Tall(48)).Named("Resend").Answers(POPUP_BUTTON_TYPE.CANCEL),
            ok);
    }
}
