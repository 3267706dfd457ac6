/*
 * Sends the request to leave the family once the member confirms. Enabling the popup writes the
 * waiting time into the note. After the click the scene's context parses the answer and the
 * attempt is tracked as success or fail; a success closes the popup, runs the opener's action,
 * shows a message and requests the family status again.
 */
namespace Zedaz.Client.Families;

/// <summary>Asks a member to confirm leaving, naming how long they must wait before joining a family again.</summary>
public sealed class FamilyLeaveConfirmPopup : Popup
{
    public const string Key = "Popup/Family/LeaveConfirm";

    Label leaveReJoinTime = null!;
    string leaveReJoinString = "";
    Action? completeAction;
    WJTHandle wjtHandle => field ??= new(this);

    [Template(Key), ListedIn<FamilyPopupList>(FamilyPopupType.LeaveConfirm)]
    static Node Build(FamilyLeaveConfirmPopup p) =>
        Kit.PopupWindow("패밀리 탈퇴", 700,
            Kit.Text("정말 패밀리에서 탈퇴하시겠어요?"),
            Kit.Text("탈퇴 후 {0} 동안은\n다른 패밀리에 가입할 수 없어요.", TextLook.Note).Wide(600).Named("ReJoinTime").Bind(out p.leaveReJoinTime),
            Kit.Buttons(Kit.CancelButton(), Kit.Button("탈퇴", p.OnClickLeave).Named("Leave").Wide(220)));

    protected override void OnEnable()
    {
        base.OnEnable();
        // Taken once, while the label still holds "{0}", so that later showings fill the pattern
        // and not a text already filled.
        if (leaveReJoinString == "")
            leaveReJoinString = leaveReJoinTime.Text;
        leaveReJoinTime.Text = leaveReJoinString.Replace("{0}", FamilyUtil.GetConvertSecondsToDateTime(FamilyDefine.FamilyReJoinTimeSec), StringComparison.Ordinal);
    }

    /// <summary>
    /// Runs after a successful leave and not after a refusal. The profile popup passes its own
    /// ClosePopup, so that it closes along with this one.
    /// </summary>
    public FamilyLeaveConfirmPopup SetCompleteAction(Action? action)
    {
        completeAction = action;
        return this;
    }

    /// <summary>A refusal leaves the question open under its reason.</summary>
    public void OnClickLeave()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        wjtHandle.ReqWebAPI(FamilyUtil.WepAPIUrl(FamilyDefine.FAMILY_API_LEAVE), null, (_, text) =>
        {
            // An answer that stops here is not tracked either, and the question stays open.
            if (!FamilyUtil.CheckDefaultRequest(text, out var value) || FamilyScene.Instance is not { } scene)
                return;
            var result = scene.Context.ParsingLeave(value);
            AppTrackingSDKManager.Track(eAPP_TRACKING_EVENT_NAME.COMMUNITY, "quit", result == FamilyLeaveResult.Success ? "success" : "fail", "scene", "");
            if (result != FamilyLeaveResult.Success)
            {
                scene.PopupList.ShowLeaveResult((int)result, null);
                return;
            }

            ClosePopup();
            completeAction?.Invoke();
            scene.ShowSystemMessage("가입한 패밀리에서 탈퇴하였습니다.", 1.0f);
            scene.ReqFamilyStatus(null);
        });
    }
}
