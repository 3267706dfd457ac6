/*
 * Drives the mission tab from request to popups. SetMissionView clears the old state and sends the
 * request, and ResponseMissionInfo takes the reply through fixed stages: result code and clock,
 * timers, missions, figures, lists, popups. A stage that fails opens its own popup and ends the
 * run there. The popups then form a chain in which each step calls OpenFamilyMissionAutoPopup when
 * it is done. The shared FamilyMissionData carries the state between the stages and the panels.
 */
namespace Zedaz.Client.Families.Mission;

/// <summary>
/// The mission tab of the player's family. Every showing loads the list afresh; the reply sets the tab's timers, holds back a
/// just-paid reward so that the success popup can count it up, fills the panels and lists, and then runs the tab's popups:
/// the tutorial on the first visit, then the player's judged mission.
/// </summary>
public sealed partial class FamilyMissionView : Component
{
    /// <summary>
    /// The steps run in the order of the table built in OnCreate, not by these numbers; only
    /// AUTOPOPUP_END is tested by value.
    /// </summary>
    public enum FAMILY_MISSION_AUTO_POPUP { TUTORIAL = 0, MISSION_COMPLETE = 1, AUTOPOPUP_END = 2 }

    FamilyMissionData missionData = null!;
    FamilyMissionPopupList missionPopupList = null!;
    FamilyMissionTimeChecker missionTimeChecker = null!;
    FamilyMissionAPIController missionAPIController = null!;
    FamilyMissionScrollList missionScrollList = null!;
    FamilyMissionTop missionTop = null!;
    FamilyMissionProfileSideUI missionProfileSideUI = null!;
    FamilyMissionSideUI missionInfoSideUI = null!;
    OutGameTopFamilyPointEffect familyPointEffect = null!;
    List<(FAMILY_MISSION_AUTO_POPUP Step, Action Run)>? autoPopupProcessDictionary;
    /// <summary>
    /// Index into the step table; -1 stands before the first step.
    /// </summary>
    int autoPopupProcessStep;

    public FamilyMissionData Data => missionData;
    public FamilyMissionPopupList Popups => missionPopupList;
    public FamilyMissionTimeChecker TimeChecker => missionTimeChecker;
    public FamilyMissionScrollList ScrollList => missionScrollList;
    public FamilyMissionTop Top => missionTop;
    public FamilyMissionProfileSideUI ProfileSide => missionProfileSideUI;
    public FamilyMissionSideUI MissionSide => missionInfoSideUI;
    public OutGameTopFamilyPointEffect FamilyPoint => familyPointEffect;

    /// <summary>Starts a fresh load; the lists show the last one until the reply comes.</summary>
    public void SetMissionView()
    {
        // Showing the tab counts as having seen the notice, so the flag is dropped before the
        // badges are redrawn from it.
        if (GameData.familyNoticeData.IsMissionNoticeTarget)
        {
            GameData.familyNoticeData.ClearMissionNotice();
            FamilyMissionTabNotice.UpdateAll();
        }

        missionProfileSideUI.ClearUI();
        missionInfoSideUI.ClearUI();
        // Also forgets the last judged mission and the player's index, which the reply sets only
        // when it finds them.
        missionData.ClearData();
        RequestMissionInfo();
    }

    public void RequestMissionInfo()
    {
        // Registers this view's controller only if no live one is registered, so the request may
        // go out through another view's controller.
        FamilyMissionAPIController.CheckInstance(missionAPIController);
        FamilyMissionAPIController.Instance?.ReqMissionListAPI(ResponseMissionInfo);
    }

    public void ResponseMissionInfo(JsonDictionary valueDic)
    {
        switch (FamilyDefine.CodeOf(valueDic.GetDictionaryOrDefault("mission_list_result"), "result_code", -99))
        {
            // The guard does work as well: Parse stores the server clock and the settlement time
            // that the timers below need. When it fails, code 1 falls through to the error popup
            // like an unknown code.
            case 1 when missionData.commonInfo.Parse(valueDic):
                break;
            case 2:
                missionPopupList.OpenWeeklyRankingAggregationPopup();
                return;
            default:
                missionPopupList.OpenMissionAPIErrorPopup(false);
                return;
        }

        // Must come before ParseMissions: it clears the timers, and would wipe the end of the
        // player's own mission enrolled during parsing. On false it has already opened the popup
        // that explains the stop.
        if (!SetFamilyMissionTimer())
            return;
        missionData.OnMyMissionRead = EnrollMyMissionEnd;
        missionData.ParseMissions(valueDic);
        // A failed mission leaves success null, so both rewards become 0 and nothing is held back.
        var success = missionData.finishedMissionInfo is { missionState: FamilyMissionInfo.FAMILY_MISSION_STATE.COMPLETE_SUCCESS } done ? done : null;
        var clover = Math.Max(0, success?.rewardCloverPoint ?? 0);
        var score = Math.Max(0, success?.rewardActivityScore ?? 0);
        ShowAssets(valueDic, clover);
        var user = missionData.userMissionInfo;
        // The total is lowered only while the panel draws. With 120 points and a reward of 30 the
        // panel shows 90 while the data goes back to 120, and the effect after the popup is given
        // the 30. A reward above the total is not held back, which keeps the figure from going
        // negative.
        if (score > 0 && user.WEEKLY_ACTIVITY_POINT >= score)
        {
            user.WEEKLY_ACTIVITY_POINT -= score;
            missionProfileSideUI.UpdateUI();
            user.WEEKLY_ACTIVITY_POINT += score;
        }
        else
        {
            missionProfileSideUI.UpdateUI();
        }

        missionTop.UpdateUI();
        missionScrollList.UpdateInfo(missionData.AssignedList, missionData.OnGoingList);
        // A negative index means that the player has no running mission, so the side panel shows
        // the guide.
        if (missionData.isOnGoingListMyIndex < 0)
            missionInfoSideUI.OpenMissionGuideUI();
        // Comes last so that the popups open over a filled tab.
        StartAutoPopup();
    }

    /// <summary>The tab's three reloads: the new day, the settlement and the end of the player's own mission. Fails when one is due already.</summary>
    bool SetFamilyMissionTimer()
    {
        // Sets the shared checker that the strip's countdown looks up later in the same reply.
        FamilyMissionTimeChecker.SetInstance(missionTimeChecker);
        var checker = FamilyMissionTimeChecker.Instance!;
        checker.ClearTimer();
        checker.InitializeTimer();
        var toReset = missionData.commonInfo.GetNextMidnightRemainTime();
        if (toReset <= 0)
        {
            missionPopupList.OpenMissionCountResetPopup();
            return false;
        }

        // Each end check opens a popup when its time runs out, the same one that is opened at once
        // when that time is already due.
        checker.EnrollTimeEndCheckRefresh(toReset, missionPopupList.OpenMissionCountResetPopup);
        var toSettlement = missionData.commonInfo.GetAggregationRemainTime();
        if (toSettlement <= 0)
        {
            missionPopupList.OpenWeeklyRankingAggregationPopup();
            return false;
        }

        checker.EnrollTimeEndCheckRefresh(toSettlement, missionPopupList.OpenWeeklyRankingAggregationPopup);
        return true;
    }

    void EnrollMyMissionEnd(FamilyMissionInfo mine)
    {
        // The cast cuts fractions, so less than one second left counts as ended and enrols
        // nothing. The running info is set because ParseMissions calls this only for missions of
        // the ongoing list.
        var left = (long)mine.onGoingMissionInfo!.missionEndRemainTime.engineTime.GetSecondsFromNow();
        if (left > 0)
            missionTimeChecker.EnrollTimeEndCheckRefresh(left, missionPopupList.OpenUpdateMissionInfoPopup);
    }

    /// <summary>Until the success popup counts it up, the figures leave out the clovers just paid.</summary>
    void ShowAssets(JsonDictionary valueDic, long clover)
    {
        // Without asset data in the reply the figures on screen stay as they are.
        if (valueDic.GetDictionaryOrDefault("asset_info") is null)
            return;
        GameData.assetInfo.ParsingAssetInfo(valueDic);
        var top = OutGameTop.Instance;
        // With 500 clovers of which 50 were just paid, the top bar draws 450 and the data returns
        // to 500. ShowHeldBack subtracts the reward itself, so it has to run after the amount is
        // restored.
        if (clover > 0 && GameData.assetInfo.cloverPoint >= clover)
        {
            GameData.assetInfo.cloverPoint -= clover;
            top?.setSimpleAssetInfo();
            GameData.assetInfo.cloverPoint += clover;
            familyPointEffect.ShowHeldBack(clover);
        }
        else
        {
            top?.setSimpleAssetInfo();
            familyPointEffect.UpdateFamilyPointIncreaseEffect();
        }
    }

    void StartAutoPopup()
    {
        autoPopupProcessStep = -1;
        OpenFamilyMissionAutoPopup();
    }

    /// <summary>
    /// Runs the next step of the table. A step that neither calls this nor passes it on as a
    /// closing callback ends the chain.
    /// </summary>
    void OpenFamilyMissionAutoPopup()
    {
        var table = autoPopupProcessDictionary!;
        // Keeps the index from running past the table once the last step has been reached.
        if (autoPopupProcessStep >= 0 && table[autoPopupProcessStep].Step == FAMILY_MISSION_AUTO_POPUP.AUTOPOPUP_END)
            return;
        autoPopupProcessStep++;
        table[autoPopupProcessStep].Run();
    }

    void TUTORIAL()
    {
        if (UserDefault.GetBool(eKEY_BOOL.IS_FIRST_FAMILY_MISSION_TUTORIAL))
        {
            OpenFamilyMissionAutoPopup();
            return;
        }

        // Saved before the popup opens, so the tutorial does not come back if the app ends while
        // it is showing.
        UserDefault.SetBool(eKEY_BOOL.IS_FIRST_FAMILY_MISSION_TUTORIAL, true);
        UserDefault.Save();
        missionPopupList.OpenMissionTutorialPopup(OpenFamilyMissionAutoPopup);
    }

    void MISSION_COMPLETE()
    {
        switch (missionData.finishedMissionInfo)
        {
            case { missionState: FamilyMissionInfo.FAMILY_MISSION_STATE.COMPLETE_FAILURE } failed:
                missionPopupList.OpenMissionFailPopup(failed, OpenFamilyMissionAutoPopup);
                break;
            case { missionState: FamilyMissionInfo.FAMILY_MISSION_STATE.COMPLETE_SUCCESS } succeeded:
                missionPopupList.OpenMissionSuccessPopup(succeeded, (score, clover) => OnSuccessClosed(succeeded, score, clover));
                break;
            // Reached when there is no judged mission; a cancelled one was already dropped by
            // ParseMissions.
            default:
                OpenFamilyMissionAutoPopup();
                break;
        }
    }

    /// <summary>
    /// The effects start only now because the figures were drawn without the reward until the popup
    /// closed. The chain goes on without waiting for them to finish.
    /// </summary>
    void OnSuccessClosed(FamilyMissionInfo mission, long score, long clover)
    {
        AppTrackingSDKManager.Instance.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.FAMILY_MISSION_COMPLETE);
        AppTrackingSDKManager.Track(eAPP_TRACKING_EVENT_NAME.COMMUNITY, "clear", $"{mission.missionSrl}", "mission", "");
        (OutGameTop.Instance as OutGameTopUI)?.PlayCloverIncreaseEffect(clover);
        familyPointEffect.PlayFamilyPointIncreaseEffect(clover);
        missionProfileSideUI.PlayActivityScoreEffect(score);
        OpenFamilyMissionAutoPopup();
    }

    /// <summary>
    /// Empty on purpose as the end mark: it does not call the next step, so the chain stops here.
    /// </summary>
    void AUTOPOPUP_END() { }

    public void OnClickItem(FamilyMissionInfo? mission)
    {
        if (mission is null)
            return;
        // The old highlight is cleared in both lists' shared container before the panel changes to
        // the clicked mission.
        missionScrollList.ClearSelectedBG();
        missionInfoSideUI.UpdateUI(mission);
    }

    public void OnEndMissionWaiting(FamilyMissionInfo? mission)
    {
        if (mission is not null)
            missionInfoSideUI.UpdateWaitingUI(mission);
    }

    public void OnClickGuideButton()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        AppTrackingSDKManager.Track(eAPP_TRACKING_EVENT_NAME.COMMUNITY, "guide", "mission_list", "mission", "");
        missionPopupList.OpenMissionGuidePopup();
    }

    public void OnClickRefreshButton()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        AppTrackingSDKManager.Track(eAPP_TRACKING_EVENT_NAME.COMMUNITY, "refresh", "mission_list", "mission", "");
        // Takes the same path as showing the tab, so a refresh also clears the panels and runs the
        // popup chain again.
        SetMissionView();
    }

    public void OnClickActivityHistoryButton()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        missionPopupList.OpenMissionActivityHistoryPopup();
    }

    /// <summary>
    /// The order here is the order of the popups, and AUTOPOPUP_END must stay last because the walk
    /// stops on it.
    /// </summary>
    protected override void OnCreate() => autoPopupProcessDictionary =
    [
        (FAMILY_MISSION_AUTO_POPUP.TUTORIAL, TUTORIAL),
        (FAMILY_MISSION_AUTO_POPUP.MISSION_COMPLETE, MISSION_COMPLETE),
        (FAMILY_MISSION_AUTO_POPUP.AUTOPOPUP_END, AUTOPOPUP_END),
    ];

    protected override void OnEnable()
    {
        // Outside a family scene the tab is enabled without sending a request.
        if (FamilyScene.Instance is not null)
            SetMissionView();
    }

    protected override void OnDestroy() => autoPopupProcessDictionary = null;
}
