namespace Zedaz.Client.Families;

/// <summary>Warns a leader whose family has lost its members that it will be dissolved.</summary>
public sealed class FamilyBreakWarningPopup : Popup
{
    public const string Key = "Popup/Family/BreakWarning";

    [Template(Key), ListedIn<FamilyPopupList>(FamilyPopupType.BreakWarning)]
    static Node Build(FamilyBreakWarningPopup p) =>
        Kit.PopupWindow("패밀리 해체 경고", 700,
            Kit.Icon("warning", 96),
            Kit.Text("패밀리 활동이 없어 곧 해체될 수 있어요!"),
            Kit.Text("멤버들과 함께 활동 점수를 쌓아\n패밀리를 지켜 주세요.", TextLook.Note).Wide(600),
            Kit.Buttons(Kit.OkButton()));
}
