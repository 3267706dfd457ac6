/*
 * Opens the mission tab's popups and ties each answer to its follow-up. The plain messages go
 * through Notice, with an action that changes tab, reloads the mission view or moves to another
 * scene. Other popups take a receiver that gets the pressed button and returns true to let the
 * popup close or false to keep it open. The give-up question goes further: its receiver sends the
 * request, and OnRetired handles the reply.
 */
namespace Zedaz.Client.Families.Mission;

/// <summary>The mission tab's popups: six one-button notices, the tutorial and guide, the history, the give-up question and the results.</summary>
public sealed class FamilyMissionPopupList : PopupList
{
    public const string POPUP_CONFIRM_BUTTON_TEXT = "확인";
    public const string WEEKLY_RANKING_CALCULATING_POPUP_TITLE = "주간 랭킹 정산중이에요";
    public const string WEEKLY_RANKING_CALCULATING_POPUP_DESCRIPTION =
        "랭킹을 정산하고 있어 미션 정보를 불러올 수 없어요.\n정산이 끝난 후 다시 시도해 주세요.\n\n정산시간 : 매주 월요일 00:00 ~ 1:00";
    public const string ALREADY_STARTED_POPUP_TITLE = "이미 시작된 미션이에요";
    public const string ALREADY_STARTED_POPUP_DESCRIPTION = "멤버가 해당 미션을 먼저 시작했어요.\n다른 미션으로 진행해 주세요.";
    public const string COUNT_RESET_POPUP_TITLE = "패밀리 미션 안내";
    public const string COUNT_RESET_POPUP_DESCRIPTION = "다음날이 되어 오늘의 도전 횟수가\n초기화 되었어요.";
    public const string API_ERROR_POPUP_TITLE = "패밀리 정보 오류";
    public const string API_ERROR_POPUP_DESCRIPTION =
        "요청하신 정보를 처리하는데 문제가 발생했습니다.\n잠시 후 다시 시도해 주세요.\n문제가 지속될 경우 고객지원팀에\n문의해 주시기 바랍니다.";
    public const string INVALID_FAMILY_INFO_POPUP_TITLE = "패밀리 정보 변동";
    public const string INVALID_FAMILY_INFO_POPUP_DESCRIPTION =
        "패밀리 정보에 변동이 있었어요.\n기존 패밀리가 해체되었거나 추방당하면\n패밀리 정보 변동이 발생해요.";
    public const string TO_UPDATE_MISSION_INFO_TITLE = "알림";
    public const string TO_UPDATE_MISSION_INFO_DESCRIPTION = "미션을 확인해주세요.";

    /// <summary>
    /// Set when the give-up question is opened, then read by its receiver for the request and by
    /// OnRetired for the tracking record.
    /// </summary>
    public int targetMissionSrl;

    /// <summary>
    /// Looked up afresh at each use. When a part of the chain is missing the result is null, and
    /// the follow-ups that go through it do nothing.
    /// </summary>
    internal static FamilyMyFamilyView? MyFamilyView => FamilyScene.Instance?.LayerMy?.MyFamilyView;

    internal static FamilyMissionView? MissionView => MyFamilyView?.MissionView;

    public void OpenWeeklyRankingAggregationPopup() =>
        Notice(WEEKLY_RANKING_CALCULATING_POPUP_TITLE, WEEKLY_RANKING_CALCULATING_POPUP_DESCRIPTION, () => MyFamilyView?.OpenMemberTab());

    public void OpenAlreadyStartedPopup() =>
        Notice(ALREADY_STARTED_POPUP_TITLE, ALREADY_STARTED_POPUP_DESCRIPTION, () => MyFamilyView?.OpenMissionTab());

    public void OpenMissionCountResetPopup() =>
        Notice(COUNT_RESET_POPUP_TITLE, COUNT_RESET_POPUP_DESCRIPTION, () => MyFamilyView?.OpenMissionTab());

    /// <summary>
    /// With isRefresh the follow-up loads the mission view again, as after a failed give-up;
    /// without it the player is taken to the member tab.
    /// </summary>
    public void OpenMissionAPIErrorPopup(bool isRefresh) => Notice(API_ERROR_POPUP_TITLE, API_ERROR_POPUP_DESCRIPTION, isRefresh
        ? () => MissionView?.SetMissionView()
        : () => MyFamilyView?.OpenMemberTab());

    public void OpenInvalidFamilyInfoPopup() => Notice(INVALID_FAMILY_INFO_POPUP_TITLE, INVALID_FAMILY_INFO_POPUP_DESCRIPTION,
        () => MavuSceneManager.Instance.MoveTo(Move.Family, true));

    public void OpenUpdateMissionInfoPopup() =>
        Notice(TO_UPDATE_MISSION_INFO_TITLE, TO_UPDATE_MISSION_INFO_DESCRIPTION, () => MissionView?.SetMissionView());

    /// <summary>Shown once an account; its link opens the family's rules page over it, and closing it goes on with the tab's chain.</summary>
    public void OpenMissionTutorialPopup(Action? Callback) =>
        OpenPopup<FamilyMissionTutorialPopup>()?.SetPopup((button, _) =>
        {
            if (button == POPUP_BUTTON_TYPE.LINK)
            {
                // The page opens when the request delivers its address. Returning false meanwhile
                // keeps the tutorial open and leaves Callback unrun, so the tab's chain waits for
                // the start button.
                FamilyMissionAPIController.Instance?.ReqFamilyMissionGuideHashLink(address =>
                    MavuSceneManager.Instance.MoveTo(Move.WebView, false, address, "kGuide", "", "MODALESS", "GAME_RULE"));
                return false;
            }

            Callback?.Invoke();
            return true;
        });

    /// <summary>
    /// Takes no button receiver: the popup calls back by itself after its reward clip, with the
    /// activity score first and the clovers second.
    /// </summary>
    public void OpenMissionSuccessPopup(FamilyMissionInfo info, Action<long, long>? callback) =>
        OpenPopup<FamilyMissionSuccessPopup>()?.SetPopup(info, callback);

    /// <summary>
    /// The receiver ignores which button was pressed: it runs the callback and lets the popup
    /// close.
    /// </summary>
    public void OpenMissionFailPopup(FamilyMissionInfo info, Action? Callback) =>
        OpenPopup<FamilyMissionFailPopup>()?.SetPopup(info, (_, _) =>
        {
            Callback?.Invoke();
            return true;
        });

    public void OpenMissionGuidePopup() => OpenPopup<FamilyMissionGuidePopup>()?.SetPopup(null);

    /// <summary>
    /// The receiver does nothing but agree to the closing.
    /// </summary>
    public void OpenMissionActivityHistoryPopup() => OpenPopup<FamilyMissionHistoryPopup>()?.SetPopup((_, _) => true);

    public void OpenMissionRetirePopup(FamilyMissionInfo missionInfo, FamilyMissionData missionData)
    {
        // Stored before the popup opens, because the receiver below reads the field, not
        // missionInfo, when the player confirms.
        targetMissionSrl = missionInfo.missionSrl;
        // If no popup could be opened there is nothing to fill or confirm, and no request is sent.
        if (OpenPopup<FamilyMissionRetirePopup>() is not { } popup)
            return;
        popup.UpdateMissionInfo(missionInfo, missionData);
        popup.SetPopup((button, _) =>
        {
            // OK alone sends the request. The popup closes without waiting for the reply, so a
            // failure has to be told in a notice of its own.
            if (button == POPUP_BUTTON_TYPE.OK)
                FamilyMissionAPIController.Instance?.ReqMissionRetireAPI(targetMissionSrl, OnRetired);
            return true;
        });
    }

    void OnRetired(JsonDictionary value)
    {
        // Code 1 is the success case. Any other opens the error notice, whose follow-up reloads
        // the mission view, so the tab is brought up to date on both paths.
        if (FamilyDefine.CodeOf(value.GetDictionaryOrDefault("mission_retire_result"), "result_code") != 1)
        {
            OpenMissionAPIErrorPopup(true);
            return;
        }

        // Reached after a confirmed give-up only, so refused requests are not tracked.
        AppTrackingSDKManager.Track(eAPP_TRACKING_EVENT_NAME.COMMUNITY, "giveup", $"{targetMissionSrl}", "mission", "");
        MissionView?.SetMissionView();
    }

    /// <summary>The button and the back key both run the follow-up, and close the notice.</summary>
    void Notice(string title, string message, Action action) =>
        OpenPopup<FamilyBasicPopup>()?.DefaultOneButton(title, message, POPUP_CONFIRM_BUTTON_TEXT, action).SetBackKey(action);
}
