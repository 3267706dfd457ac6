namespace Zedaz.Client.Startup;

/// <summary>
/// Takes the player from the splash, or from wherever they lost the game, through the steps of start-up: patch information,
/// content, portal login and game server. Every failure of a run ends on the reconnect screen.
/// </summary>
public sealed partial class IntroScene : WJTScene<IntroScene>, IntroConnectState
{
    const float NetworkCheckInterval = 0.2f;

    static readonly Dictionary<INTRO_STATE, string> ProgressTexts = new()
    {
        [INTRO_STATE.PATCH] = "버전체크 중...",
        [INTRO_STATE.ADDRESSABLE_TEST] = "어드레서블 테스트",
        [INTRO_STATE.ADDRESSABLE] = "컨텐츠 다운로드 중...",
        [INTRO_STATE.DEV_UI] = "버전체크 중...",
        [INTRO_STATE.TAMBLO_PLUS] = "로그인 중...",
        [INTRO_STATE.WJT] = "접속 중...",
        [INTRO_STATE.RINTO_LOGIN] = "린토 로그인 중...",
    };

    readonly IntroPatchData introPatchData = new();
    readonly IntroAddressable introAddressable = new();
    readonly IntroWjt introWjt = new();

    IntroProgress introProgress = null!;
    Label label_version = null!;
    Node cameraObject = null!;
    Node custormerCenterButton = null!;
    Node addressableTestTool = null!;
    IntroMembershipUi[] membershipUiList = [];
    IntroMembershipUi? membershipUi;

    IntroConnectState? stateReceiver;
    Routine? watchdog;
    bool reJoinBackKeyEnable;
    bool isReJoin;

    /// <summary>Counts the runs that have ended, so that a step's result can be told from that of an abandoned run.</summary>
    int run;

    public IntroState currentState { get; } = new();
    public IntroTambloPlus introTambloPlus { get; } = new();
    public IntroPopupList IntroPopupList { get; } = new();

    QXHandle qxHandle => field ??= new(this);

    public void StartProcess()
    {
        AbandonRun();
        ShowProgressBar();
        stateReceiver = this;
        GetPatchData().Forget();
    }

    /// <summary>The common end of a failed run: the reconnect screen under a popup with the code.</summary>
    public void SetErrorState(string code, string message)
    {
        // The PC edition quits before its popup can be read, which leaves this line as the only word of why.
        Diagnostics.Log(LogKind.Warning, $"Start-up failed with {code}: {message}");
        PopupManager.Instance?.CloseAllPopup();
        WJTHandle.Disconnect();
        SetState(INTRO_STATE.ERROR);
        WJTPopup.OpenWJTPopup(eZKW_WJT_POPUP.CONNECTION_ERROR, WJTPopup.eWJT_POPUP_PROC.NULL).SetPopup(null, code, "\n" + message);
    }

    public void onChangeState(INTRO_STATE state)
    {
        if (ProgressTexts.TryGetValue(state, out var text))
            introProgress.Set(text);

        switch (state)
        {
            case INTRO_STATE.ADDRESSABLE_TEST:
                addressableTestTool.SetActive(!BuildEnv.IsRelease);
                break;
            case INTRO_STATE.WJT:
                watchdog?.Stop();
                break;
            case INTRO_STATE.ERROR:
                AbandonRun();
                ShowReconnectButton();
                break;
        }
    }

    public bool IsDevUI() => !BuildEnv.IsRelease && currentState.GetState() == INTRO_STATE.DEV_UI;

    protected override void OnCreate()
    {
        if (!ZKW_Environment.isTambloStorePC)
            ZKW_Environment.ResetInstance();
        Dispatcher.SafeCreate();
        base.OnCreate();

        WJTManager.Instance.Initialize();
        GameData.Reset();
        Loading.CheckRoot();
        RatingInfo.EnsureRunning();
        label_version.Text = $"{(BuildEnv.IsRelease ? "" : "TEST ")}Ver{VersionInfo.App.versionString}";
        // A development build takes the launcher's argument up again at every return to the intro, not only as the window opens.
        if (!BuildEnv.IsRelease)
            NativeUtil.GetLauncherData();
        StartMusic();
        ChooseMembershipUi();
        if (Screen.IsPortrait)
            NativeUtil.SetLandScpae(true);

        if (ZKW_Environment.isTambloStorePC)
            PreselectLaunchedGame();
        else if (ZKW_Environment.isRinto)
            RintoManager.Instance.Initialize();
    }

    protected override void OnStart()
    {
        WJTHandle.Disconnect();
        AppTrackingSDKManager.Instance.InitAppTrackingSDKManager();
        if (SplashScene.HasAlreadyInstance())
            SplashScene.DestoryInstance();

        var cameBack = MavuSceneManager.Instance.GetCurrentSceneType() is Move.Intro or Move.IntroAfterLogout;
        if (cameBack && !GameData.doesNotRuntimeReset.IsDirectSceneMove())
        {
            isReJoin = true;
            ShowReconnectButton();
        }
        else
        {
            StartProcess();
        }
    }

    static void StartMusic()
    {
        SoundManager.Instance.SetBGMVolume(UserDefault.GetInt(eKEY_INT.BGM_VOLUME) / 100f);
        SoundManager.Instance.SetSFXVolume(UserDefault.GetInt(eKEY_INT.EFFECT_VOLUME) / 100f);
        BGMPlayer.Instance?.PlayIntroBGM();
    }

    static void PreselectLaunchedGame()
    {
        var launch = GameData.argsInfo;
        if (launch.GameInfoSrl != "")
            launch.GameType = Enum.TryParse(launch.GameInfoSrl, out eGAME_TYPE game) && Enum.IsDefined(game) ? game : eGAME_TYPE.VELOMAR;
        GameData.lobbyData.GameChannelData.selectedGame = launch.GameType;
    }

    void SetState(INTRO_STATE state)
    {
        currentState.SetState(state, stateReceiver);

        // Only now does the state read as the new one, which is what the watchdog's first test goes by.
        if (state is INTRO_STATE.PATCH or INTRO_STATE.DEV_UI)
        {
            watchdog?.Stop();
            watchdog = StartRoutine(CheckNetworkState());
        }
    }

    void AbandonRun()
    {
        run++;
        watchdog?.Stop();
        introAddressable.Abandon();
        introTambloPlus.Abandon();
        UpdateDownloadBundleProgressUI(false, 0, 0, "");
    }

    IEnumerable<Wait> CheckNetworkState()
    {
        while (currentState.NeedNetworkCheck())
        {
            if (DeviceInfo.Reachability == NetworkReachability.NotReachable)
            {
                SetErrorState("CON01", "네트웍 연결 안됨");
                yield break;
            }

            yield return Wait.Seconds(NetworkCheckInterval);
        }
    }
}
