/*
 * Tells the founder that the family was made and runs a completion action on closing.
 * SetFamilyName puts the name into the template's text, and SetCompleteAction stores the action.
 * The confirm button only closes the popup; the action runs in PopupCloseFromManager, so the ways
 * of closing that reach it share that one step.
 */
namespace Zedaz.Client.Families;

/// <summary>Welcomes the founder of a new family; however it closes, the family's own screen follows.</summary>
public sealed class FamilyCreateCompletePopup : Popup, IFamilyCreateComplete
{
    public const string Key = "Popup/Family/CreateComplete";

    Label familyRepaceText = null!;
    /// <summary>
    /// The text with its {0} mark, kept from the first SetFamilyName call.
    /// </summary>
    string descriptionText = "";
    Action? completeAction;

    [Template(Key), ListedIn<FamilyPopupList>(FamilyPopupType.CreateComplete)]
    static Node Build(FamilyCreateCompletePopup p) =>
        Kit.PopupWindow("패밀리 생성 완료", 700,
            Kit.Group(Kit.Rays(220), Kit.Icon("family", 120)).Sized(220, 160),
            Kit.Text("<color=#C0392B>{0}</color> 패밀리가 만들어졌어요!\n멤버들과 함께 즐거운 시간 보내세요.").Wide(620).Named("Name").Bind(out p.familyRepaceText),
            Kit.Buttons(Kit.Button("확인", p.OnClickConfirm).Named("Confirm").Wide(220)));

    public IFamilyCreateComplete SetFamilyName(string name)
    {
        // Saved once, because the label loses its {0} when a name is filled in; a second name
        // would otherwise find nothing to replace.
        if (descriptionText == "")
            descriptionText = familyRepaceText.Text;
        // The name is escaped so that tags in it show as plain text, while the template's own
        // color tag still works.
        familyRepaceText.Text = descriptionText.Replace("{0}", RichText.Escape(name), StringComparison.Ordinal);
        return this;
    }

    public IFamilyCreateComplete SetCompleteAction(Action action)
    {
        completeAction = action;
        return this;
    }

    public void OnClickConfirm()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        ClosePopup();
    }

    public override void PopupCloseFromManager()
    {
        var action = completeAction;
        // Cleared before the call, so that an action which itself closes popups, or a second
        // close, cannot run it twice.
        completeAction = null;
        action?.Invoke();
        base.PopupCloseFromManager();
    }
}
