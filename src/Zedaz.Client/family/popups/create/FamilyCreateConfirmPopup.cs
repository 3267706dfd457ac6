/*
 * Confirms the creation of a family, showing its name and its price. The caller opens it and
 * chains SetFamilyName, SetMoney and SetConfirmAction, each returning the popup; the confirm
 * button then runs the given action and closes the popup. Both labels start out holding their own
 * templates, which are copied to fields before anything is written over them.
 */
namespace Zedaz.Client.Families;

/// <summary>Asks once more before money is paid for a new family.</summary>
public sealed class FamilyCreateConfirmPopup : Popup
{
    public const string Key = "Popup/Family/CreateConfirm";

    Label familyRepaceText = null!, moneyText = null!;
    string descriptionFamilyText = "", descriptionMoneyText = "";
    Action? confirmAction;

    [Template(Key), ListedIn<FamilyPopupList>(FamilyPopupType.CreateConfirm)]
    static Node Build(FamilyCreateConfirmPopup p) =>
        Kit.PopupWindow("패밀리 만들기", 700,
            Kit.Text("<color=#C0392B>{0}</color> 패밀리를 만드시겠어요?").Wide(620).Named("Name").Bind(out p.familyRepaceText),
            Kit.Row(Kit.Icon("money", 34), Kit.Text("{1}이 사용됩니다.", TextLook.Body).OneLine().Named("Price").Bind(out p.moneyText)).Gap(8),
            Kit.Buttons(Kit.CancelButton(), Kit.Button("만들기", p.OnClickFamilyConfirm).Named("Confirm").Wide(220)));

    protected override void OnEnable()
    {
        base.OnEnable();
        Capture();
    }

    void Capture()
    {
        // An empty string means not yet copied, so whichever of OnEnable or a setter runs first
        // takes the template and later calls leave it alone. Taken after a replacement, it would
        // have lost its placeholder and the next name could not be put in.
        if (descriptionFamilyText == "")
            descriptionFamilyText = familyRepaceText.Text;
        if (descriptionMoneyText == "")
            descriptionMoneyText = moneyText.Text;
    }

    public FamilyCreateConfirmPopup SetFamilyName(string name)
    {
        Capture();
        familyRepaceText.Text = descriptionFamilyText.Replace("{0}", RichText.Escape(name), StringComparison.Ordinal);
        return this;
    }

    public FamilyCreateConfirmPopup SetMoney(long amount)
    {
        Capture();
        // The price template marks its place with {1}, not {0}, so text and call must change
        // together.
        moneyText.Text = descriptionMoneyText.Replace("{1}", DivMoney.GetDivMoneyString(amount), StringComparison.Ordinal);
        return this;
    }

    public FamilyCreateConfirmPopup SetConfirmAction(Action? action)
    {
        confirmAction = action;
        return this;
    }

    public void OnClickFamilyConfirm()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        confirmAction?.Invoke();
        ClosePopup();
    }
}
