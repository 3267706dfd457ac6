/*
 * Asks before joining a family, then sends the request. The caller sets the family and, if wanted,
 * an action for afterwards; the button sends the family's number, and the scene's context turns
 * the answer into a result. Success reloads the family status, other results show a message, and
 * both end by running the action and closing the popup.
 */
namespace Zedaz.Client.Families;

/// <summary>Applies to a family: one that admits everyone takes the player at once, the others wait for approval.</summary>
public sealed class FamilyJoinConfirmPopup : Popup
{
    public const string Key = "Popup/Family/JoinConfirm";

    Label joinDescription = null!, warningDescription = null!, applyCaption = null!;
    string joinDescriptionText = "", warningDescriptionText = "";
    FamilyInfo? familyInfo;
    Action? completeAction;
    WJTHandle wjtHandle => field ??= new(this);

    [Template(Key), ListedIn<FamilyPopupList>(FamilyPopupType.JoinConfirm)]
    static Node Build(FamilyJoinConfirmPopup p) =>
        Kit.Window("패밀리 가입", 700,
            Kit.Text("<color=#C0392B>{0}</color> 패밀리에 가입하시겠어요?").Wide(620).Named("Join").Bind(out p.joinDescription),
            Kit.Text("패밀리 탈퇴 후 {0} 동안은\n다른 패밀리에 가입할 수 없어요.", TextLook.Note).Wide(620).Named("Warning").Bind(out p.warningDescription),
            Kit.Buttons(Kit.CancelButton(), Kit.Button("가입 신청", p.OnClickJoinFamily).Named("Apply").Wide(220).Set<Label>(label => p.applyCaption = label)));

    protected override void OnEnable()
    {
        base.OnEnable();
        Capture();
        // The waiting time is worded from the defined seconds at each opening, always starting
        // from the copied template.
        warningDescription.Text = warningDescriptionText.Replace("{0}", FamilyUtil.GetConvertSecondsToDateTime(FamilyDefine.FamilyReJoinTimeSec), StringComparison.Ordinal);
    }

    /// <summary>
    /// Called from both OnEnable and SetFamilyInfo, so the templates are taken whichever runs
    /// first.
    /// </summary>
    void Capture()
    {
        if (joinDescriptionText == "")
            joinDescriptionText = joinDescription.Text;
        if (warningDescriptionText == "")
            warningDescriptionText = warningDescription.Text;
    }

    public FamilyJoinConfirmPopup SetFamilyInfo(FamilyInfo info)
    {
        Capture();
        familyInfo = info;
        joinDescription.Text = joinDescriptionText.Replace("{0}", RichText.Escape(info.Title), StringComparison.Ordinal);
        // A family that admits everyone takes the player at once: there is nothing to apply for.
        applyCaption.Text = info.JoinType == FamilyJoinType.Auto ? "가입하기" : "가입 신청";
        return this;
    }

    public FamilyJoinConfirmPopup SetCompletAction(Action? action)
    {
        completeAction = action;
        return this;
    }

    public void OnClickJoinFamily()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        // Without a family there is nothing to send. The local copy also keeps the answer's
        // message tied to the family asked about, even if SetFamilyInfo is called meanwhile.
        if (familyInfo is not { } family)
            return;
        wjtHandle.ReqWebAPI(FamilyUtil.WepAPIUrl(FamilyDefine.FAMILY_API_JOIN), new JsonDictionary { ["family_srl"] = family.FamilySRL }, (_, text) =>
        {
            // On a failed request or without a scene the popup stays open and the action does not
            // run.
            if (!FamilyUtil.CheckDefaultRequest(text, out var value) || FamilyScene.Instance is not { } scene)
                return;
            var result = scene.Context.ParsingJoin(value);
            if (result == FamilyJoinResult.Success)
            {
                AppTrackingSDKManager.Instance.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.FAMILY_JOIN);
                scene.ReqFamilyStatus(() =>
                {
                    // The message speaks of an application, so it is shown only if the reloaded
                    // status leaves IsFamilyStatus false.
                    if (!scene.Context.IsFamilyStatus)
                        scene.ShowSystemMessage($"<size=38><color=#f64861>{RichText.Escape(family.Title)}</color></size> 패밀리에 가입신청을 완료하였습니다.", 1.0f);
                });
            }
            else
                scene.PopupList.ShowJoinResult((int)result, null);

            // Runs after a refusal as well as a success, and does not wait for the status to come
            // back.
            completeAction?.Invoke();
            ClosePopup();
        });
    }
}
