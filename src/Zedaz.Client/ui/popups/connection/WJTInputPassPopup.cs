/*
 * Lays out the password dialog and exposes what was typed, which the receiver can read from
 * passWord when OK is pressed.
 */
namespace Zedaz.Client.UI;

/// <summary>Asks for the account's personal password. The back key cannot get round it.</summary>
public sealed class WJTInputPassPopup : SimpleBasePopup
{
    public const string Key = "WJTPopup/SecuInputPass";

    public TextField inputField = null!;

    public string passWord => inputField.Text;

    public void SetEnable(bool enable) => SetButtonEnabled(POPUP_BUTTON_TYPE.OK, enable);

    /// <summary>
    /// Left empty to replace the inherited handling, which would press a button or close the popup.
    /// </summary>
    public override void OnClickBackKey() { }

    [Template(Key)]
    static Node Build(WJTInputPassPopup popup)
    {
        var field = Kit.Field("개인암호", 440, limit: 20, isSecret: true).Bind(out popup.inputField);
        var ok = Kit.OkButton().Bind(out Button send);
        // Submitting the field clicks OK, so both ways share one path.
        popup.inputField.Submitted += _ => send.Click();
        return Kit.Window("개인암호 입력", 700, Kit.Icon("lock", 80), Kit.Text("계정 보호를 위해 설정하신 개인암호를 입력하세요."), field, ok);
    }
}
