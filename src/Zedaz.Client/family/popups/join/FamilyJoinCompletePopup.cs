/*
 * Tells the player that joining a family succeeded. The caller gives the name through
 * SetFamilyName, which puts it into the label's own template, and the button closes the popup.
 */
namespace Zedaz.Client.Families;

/// <summary>Welcomes a new member, once, on the first look at the family joined.</summary>
public sealed class FamilyJoinCompletePopup : Popup, IFamilyNamed
{
    public const string Key = "Popup/Family/JoinComplete";

    Label familyRepaceText = null!;
    string descriptionText = "";

    [Template(Key), ListedIn<FamilyPopupList>(FamilyPopupType.JoinSuceces)]
    static Node Build(FamilyJoinCompletePopup p) =>
        Kit.Window("패밀리 가입 완료", 700,
            Kit.Group(Kit.Rays(200), Kit.Icon("family", 110)).Sized(200, 150),
            Kit.Text("<color=#C0392B>{0}</color> 패밀리의 멤버가 되었어요!\n함께 활동하며 패밀리를 키워 보세요.").Wide(620).Named("Name").Bind(out p.familyRepaceText),
            Kit.Buttons(Kit.Button("확인", p.OnClickConfirm).Named("Confirm").Wide(220)));

    public void SetFamilyName(string name)
    {
        // The template is copied before the first replacement; otherwise a second name would find
        // no placeholder.
        if (descriptionText == "")
            descriptionText = familyRepaceText.Text;
        // The label reads colour tags, so the name is escaped to be shown as plain text.
        familyRepaceText.Text = descriptionText.Replace("{0}", RichText.Escape(name), StringComparison.Ordinal);
    }

    public void OnClickConfirm()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        ClosePopup();
    }
}
