using WJT;

namespace Zedaz.Client.Connection;

/// <summary>
/// The connection manager, through which everything that the game server sends enters the app: one event a frame,
/// and none while a scene loads.
/// </summary>
public sealed partial class WJTManager : SingletonMono<WJTManager>
{
    static WJT_CLIENT_HELPER? wjtHelper;
    static bool sceneChangeEventPumpLock;
    static bool otherEventPumpLock;

    static WJTManager() => ProcessState.OnReset(CloseHelper);

    public static WJT_CLIENT_HELPER WJTHelper => wjtHelper ??= new();

    public static bool IsPumping => !sceneChangeEventPumpLock && !otherEventPumpLock;

    /// <summary>
    /// True when further frames would change nothing on this side: no connect or close is under way and the pump has
    /// nothing to take. Whether frames are still on the wire shows only in <see cref="WJT_CLIENT_HELPER.Traffic"/>
    /// against the server's counts.
    /// </summary>
    public static bool IsLineQuiet =>
        wjtHelper?.Traffic is not { } traffic || (!traffic.InTransition && (traffic.EventsWaiting == 0 || !IsPumping));

    /// <summary>Holds the server's messages back, or lets them through again.</summary>
    public static void SetPopEvent(bool enable) => otherEventPumpLock = !enable;

    public override void Initialize()
    {
        WJTHelper.SetCallBack(OnWJTEvent);
        MavuSceneManager.Instance.EnrollEventCallback(OnLoadSceneStarted, OnLoadSceneEnded);
    }

    /// <summary>Tears the connection down, releasing every waiting receiver unanswered, and gets ready for a new one.</summary>
    public void ResetWJT()
    {
        ReleaseReceivers();
        CloseHelper();
        currentPauseType = WJTHandle.eWJT_PAUSE_TYPE.NONE;
        Loading.Reset();
        Initialize();
    }

    protected override void OnAppQuit() => CloseHelper();

    protected override void OnUpdate()
    {
        if (IsPumping)
            wjtHelper?.Update();
        Loading.CheckTimeOut(Time.Delta);
    }

    static void CloseHelper()
    {
        wjtHelper?.Close();
        wjtHelper = null;
        sceneChangeEventPumpLock = otherEventPumpLock = false;
    }

    void OnWJTEvent(WJTEventType eType, IWJTEvent Event)
    {
        if (eType == WJTEventType.Connected)
        {
            RegisterAnswerHandlers();
            QMRCommand555.Clear();
        }
        else if (eType == WJTEventType.Disconnected)
        {
            if (ZKW_Environment.isTambloStorePC)
                WJTPopup.OpenWJTPopup(eZKW_WJT_POPUP.DISCONNECT, WJTPopup.eWJT_POPUP_PROC.EXIT);
            else
                WJTPopup.OpenWJTPopup(eZKW_WJT_POPUP.DISCONNECT_NETWORK, WJTPopup.eWJT_POPUP_PROC.TO_INTRO_AUTO_LOGIN);
            ResetWJT();
        }
    }

    void OnLoadSceneStarted()
    {
        EndNoticeOfTable();
        Resume();
        sceneChangeEventPumpLock = true;
    }

    void OnLoadSceneEnded(string sceneName, bool showQmrCommand)
    {
        sceneChangeEventPumpLock = false;
        if (showQmrCommand)
            ShowKeptNotice();
        if (sceneName != SceneNames.Intro && !WJTHandle.IsConnected)
            WJTPopup.OpenWJTPopup(eZKW_WJT_POPUP.DISCONNECT, WJTPopup.eWJT_POPUP_PROC.TO_INTRO);
    }
}
