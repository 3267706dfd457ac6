/*
 * Writes the family's name into a grade notice whenever the popup is enabled. The two sealed
 * popups differ in title, icon and wording; both build through the shared Layout, which binds the
 * label that OnEnable then rewrites.
 */
namespace Zedaz.Client.Families;

/// <summary>Tells the player, once the family has loaded, that their grade has changed; "{0}" is the family's name.</summary>
public abstract class FamilyGradeAlarmPopup : Popup
{
    protected Label changeMember = null!;
    string descriptionText = "";

    protected override void OnEnable()
    {
        base.OnEnable();
        // The first text is kept as the pattern because the label is overwritten below. Without
        // the copy a second showing would find no "{0}" and keep the name from the first.
        if (descriptionText == "")
            descriptionText = changeMember.Text;
        // With no scene or no family the name is empty, and the sentence appears without it.
        changeMember.Text = descriptionText.Replace("{0}", FamilyScene.Instance?.Context.MyFamily?.Title ?? "", StringComparison.Ordinal);
    }

    protected static Node Layout(FamilyGradeAlarmPopup popup, string title, string icon, string text) =>
        Kit.PopupWindow(title, 640,
            Kit.Icon(icon, 96),
            Kit.Text(text).Wide(560).Named("Alarm").Bind(out popup.changeMember),
            Kit.Buttons(Kit.OkButton()));
}

public sealed class FamilyLeaderChangeAlarmPopup : FamilyGradeAlarmPopup
{
    public const string Key = "Popup/Family/LeaderChangeAlarm";

    [Template(Key), ListedIn<FamilyPopupList>(FamilyPopupType.LeaderChangeAlarm)]
    static Node Build(FamilyLeaderChangeAlarmPopup p) =>
        Layout(p, "대장 위임", "crown", "<color=#C0392B>{0}</color> 패밀리의\n새로운 대장이 되었어요!");
}

public sealed class FamilySubLeaderChangeAlarmPopup : FamilyGradeAlarmPopup
{
    public const string Key = "Popup/Family/SubLeaderChangeAlarm";

    [Template(Key), ListedIn<FamilyPopupList>(FamilyPopupType.SubLeaderChangeAlarm)]
    static Node Build(FamilySubLeaderChangeAlarmPopup p) =>
        Layout(p, "부대장 임명", "star", "<color=#C0392B>{0}</color> 패밀리의\n부대장으로 임명되었어요!");
}
