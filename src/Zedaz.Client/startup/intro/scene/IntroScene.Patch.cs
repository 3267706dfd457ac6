/*
 * Turns the result of the patch check into the next move of start-up: go on, stop with a code,
 * switch server and begin again, or ask for an update. StartProcess enters through GetPatchData,
 * which hands the result to OnPatchResult unless the run has ended meanwhile. The skip flag and
 * the major-update popup are static, so they outlast a single scene.
 */
using static Zedaz.Client.Startup.IntroPatchData.ErrorCode;

namespace Zedaz.Client.Startup;

// What the scene makes of the patch file's verdict.
public sealed partial class IntroScene
{
    /// <summary>
    /// Runs before the first use of the class, so the reset is registered before either static
    /// property can be set.
    /// </summary>
    static IntroScene() => ProcessState.OnReset(() => (IsMajorUpdatePopupSkip, MajorUpdatePopup) = (false, null));

    /// <summary>A tester has chosen to play on with an outdated version, for the rest of the process.</summary>
    public static bool IsMajorUpdatePopupSkip { get; private set; }

    /// <summary>
    /// Still refers to the popup after it has closed, so test it with IsAlive and not only for
    /// null.
    /// </summary>
    public static Popup? MajorUpdatePopup { get; private set; }

    [Command("Intro/Skip major update")]
    public void _MajorUpdatePopupSkip()
    {
        IsMajorUpdatePopupSkip = true;
        // With no popup open, the flag just waits for the next FAIL_MAJOR. With one open, the run
        // has already ended, so start-up has to begin again.
        if (!MajorUpdatePopup.IsAlive())
            return;
        MajorUpdatePopup.ClosePopup();
        StartProcess();
    }

    [Command("Intro/Show major update")]
    public void _MajorUpdatePopupShow() => FetchAndDemandUpdate().Forget();

    static void LeaveForStore(string referrer)
    {
        MavuSceneManager.Instance.MoveTo(Move.GoMarket, false, GameData.appVersionInfo.url, referrer);
        FunctionUtil.OnAppExit();
    }

    /// <summary>
    /// Ignores the verdict, so the popup can be tried out even when the version is current.
    /// </summary>
    async Task FetchAndDemandUpdate()
    {
        await introPatchData.GetPatchData();
        DemandUpdate();
    }

    async Task GetPatchData()
    {
        var startedRun = run;
        SetState(INTRO_STATE.PATCH);
        // Setting PATCH starts the watchdog, which may find the network gone at once. If run was
        // 3, its error makes it 4, and the fetch is not begun.
        if (run != startedRun)
            return;

        // AbandonRun does not cancel this fetch, so a late result is told apart by its run number
        // and dropped.
        var result = await introPatchData.GetPatchData();
        if (run == startedRun)
            OnPatchResult(result);
    }

    void OnPatchResult(IntroPatchData.ErrorCode result)
    {
        var entry = GameData.appVersionInfo.detail;
        switch (result)
        {
            case SUCCESS:
            // Has to stand before the plain FAIL_MAJOR, which would otherwise catch this case too.
            case FAIL_MAJOR when IsMajorUpdatePopupSkip:
                AfterPatchInfo();
                break;
            case FAIL_DOWNLOAD:
                SetErrorState("CON02", "앱버전 다운로드 실패");
                break;
            case FAIL_PARSE:
                SetErrorState("CON03", "앱버전 확인 실패");
                break;
            case FAIL_APPVERSION:
                SetErrorState("CON04", $"앱버전 스토어 확인 실패\n{ZKW_Environment.GetStoreFullString()}/{VersionInfo.App.versionString}");
                break;
            case FAIL_BUNDLE:
                SetErrorState("CON05", $"번들정보 없음 {entry.assetBundle}");
                break;
            case FAIL_SERVER:
                SetErrorState("CON06", $"서버정보 없음 {entry.server}");
                break;
            case FAIL_TO_REVIEW:
                RestartOn(ZKW_Environment.SetReviewServerType);
                break;
            case FAIL_TO_ORBITA:
                RestartOn(ZKW_Environment.SetOrbitaServerType);
                break;
            case FAIL_MAJOR:
                DemandUpdate();
                break;
            // Unlike a major update, this leaves the state at PATCH and the run alive, so that
            // CANCEL can simply carry on.
            case FAIL_MINOR:
                WJTPopup.OpenWJTPopup(eZKW_WJT_POPUP.MINOR_UPDATE, WJTPopup.eWJT_POPUP_PROC.SELF).SetPopup(OnMinorUpdateAnswer);
                break;
        }
    }

    /// <summary>
    /// The server is switched first because StartProcess begins a new patch check, which must
    /// already see the new server type.
    /// </summary>
    void RestartOn(Action switchServer)
    {
        switchServer();
        RoomEnterManager.Slot = GRCSlot.NORMAL;
        StartProcess();
    }

    void DemandUpdate()
    {
        // Ends the run, stops the watchdog and puts the reconnect screen up before the popup opens
        // over it.
        SetState(INTRO_STATE.ERROR);
        MajorUpdatePopup = WJTPopup.OpenWJTPopup(eZKW_WJT_POPUP.MAJOR_UPDATE, WJTPopup.eWJT_POPUP_PROC.SELF);
        MajorUpdatePopup.SetPopup(null, GameData.appVersionInfo.url, GameData.appVersionInfo.detail.popupImg);
    }

    bool OnMinorUpdateAnswer(POPUP_BUTTON_TYPE buttonType, Popup popup)
    {
        if (buttonType == POPUP_BUTTON_TYPE.OK)
            LeaveForStore(Global.REFERRER_MINJOR_UPDATE);
        else if (buttonType == POPUP_BUTTON_TYPE.CANCEL)
            AfterPatchInfo();
        return true;
    }
}
