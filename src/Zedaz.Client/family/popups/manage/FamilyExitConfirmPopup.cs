/*
 * Sends the request to dissolve the family once the leader confirms. The scene's context turns the
 * answer into a result, the popup closes and runs the opener's action, and then a refusal is
 * explained, or a success is tracked, announced and followed by a new status request.
 */
namespace Zedaz.Client.Families;

/// <summary>Asks the leader to confirm dissolving the family, which only a leader left alone may do.</summary>
public sealed class FamilyExitConfirmPopup : Popup
{
    public const string Key = "Popup/Family/ExitConfirm";

    Action? completAction;
    WJTHandle wjtHandle => field ??= new(this);

    [Template(Key), ListedIn<FamilyPopupList>(FamilyPopupType.Exit)]
    static Node Build(FamilyExitConfirmPopup p) =>
        Kit.PopupWindow("패밀리 해체", 700,
            Kit.Text("정말 패밀리를 해체하시겠어요?"),
            Kit.Text("해체한 패밀리는 되돌릴 수 없어요.\n패밀리는 대장 혼자일 때 해체가 가능해요.", TextLook.Note).Wide(600),
            Kit.Buttons(Kit.CancelButton(), Kit.Button("해체", p.OnClickExitFamily).Named("Dissolve").Wide(220)));

    /// <summary>
    /// The action runs after a refusal as well as after a success, so it must not take the family
    /// as gone.
    /// </summary>
    public FamilyExitConfirmPopup SetCompleAction(Action? action)
    {
        completAction = action;
        return this;
    }

    public void OnClickExitFamily()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        wjtHandle.ReqWebAPI(FamilyUtil.WepAPIUrl(FamilyDefine.FAMILY_API_CLOSE), null, (_, text) =>
        {
            // A failed check leaves the question open and the opener's action unused.
            if (!FamilyUtil.CheckDefaultRequest(text, out var value) || FamilyScene.Instance is not { } scene)
                return;
            var result = scene.Context.ParsingClose(value);
            ClosePopup();
            completAction?.Invoke();
            if (result != FamilyCloseResult.Success)
            {
                scene.PopupList.ShowCloseResult((int)result, null);
                return;
            }

            AppTrackingSDKManager.Track(eAPP_TRACKING_EVENT_NAME.COMMUNITY, "breakup", "success", "scene", "");
            scene.ShowSystemMessage("패밀리를 해체 완료했습니다.", 1.0f);
            scene.ReqFamilyStatus(null);
        });
    }
}
