/*
 * Carries one interstitial from request to outcome. Load and Show each store a callback, note in
 * _requestState which answer is awaited, and hand over to the manager. Its answers come back
 * through the handlers that SetClientCallbacks installs, so those must be in place before a
 * request can finish. Most pass through Guarded, which compares the answer with _requestState, and
 * end in LoadResult or ShowResult. Those two reset the state and report to the stored callback.
 */
namespace Zedaz.Client.AdsAnalytics;

/// <summary>How an interstitial request ended.</summary>
public enum InterstitialState
{
    None = 0,
    Success = 1,
    NotSupportedPlatformError = 2,
    VerifyError = 3,
    UnkownError = 4,
    InternalError = 5,
    /// <summary>
    /// Stands for the mediation's own error code and also for both timeouts, of loading and of
    /// showing.
    /// </summary>
    MediationError = 6,
    InitializeError = 7,
    ServerSettingError = 8,
    InvalidRequest = 9,
    NetworkError = 10,
    NoFill = 11,
    TimeLimit = 12,
    NotExistIDFA = 13,
    GoogleFamilyError = 14,
}

/// <summary>
/// Names the answer being waited for; None means that no load or show is pending.
/// </summary>
public enum InterstitialReqState { None = 0, ReqLoad = 1, ReqShow = 2 }

/// <summary>Loads and shows one interstitial at a time through the ad manager. Whether one is shown is not its business.</summary>
public sealed class MavuAds_Interstitial : Singleton<MavuAds_Interstitial>
{
    public delegate void OnCompleteInterstitial(InterstitialState state);

    const string NotSupported = "추후 지원 예정인 기능입니다.";

    InterstitialReqState _requestState;
    /// <summary>
    /// One slot, not a queue: another Load before the result replaces the callback, and only the
    /// newer one is told.
    /// </summary>
    OnCompleteInterstitial? onLoadCompleteInterstital;
    OnCompleteInterstitial? onShowCompleteInterstital;

    static VanticManager Manager => VanticManager.Instance;

    public void Load(string unitId, OnCompleteInterstitial? callback)
    {
        // Callback and state are set before the manager is called, so an answer that comes during
        // that call already finds both.
        onLoadCompleteInterstital = callback;
        _requestState = InterstitialReqState.ReqLoad;
        if (BuildEnv.useInterstitialAd)
        {
            Manager.LoadInterstitialAd(unitId);
            return;
        }
        onLoadCompleteInterstital = null;
        callback?.Invoke(InterstitialState.NotSupportedPlatformError);
    }

    public bool CanShow() => Manager.CanInterstitialAdShow();

    /// <summary>
    /// Loads nothing itself. The overlay, the pause and the stopped music on iOS last until
    /// ShowResult undoes them, so each path out of a show has to end there.
    /// </summary>
    public void Show(OnCompleteInterstitial? callback)
    {
        onShowCompleteInterstital = callback;
        _requestState = InterstitialReqState.ReqShow;
        Loading.ShowLoading(this, timeout: 0);
        WJTHandle.Pause(WJTHandle.eWJT_PAUSE_TYPE.ALIVE_WEBVIEW);
        if (BuildEnv.isIOS)
            BGMPlayer.Instance?.Stop();
        Manager.ShowInterstitialAd();
    }

    /// <summary>
    /// Serves failed loads as well as failed shows. NO_FILL becomes NoFill, while a code without a
    /// case here, such as TIME_OUT, becomes UnkownError.
    /// </summary>
    public static InterstitialState GetShowStateFromVanticErrorCode(AdError error) => error.Code switch
    {
        VanticErrorCode.MEDIATION_ERROR => InterstitialState.MediationError,
        VanticErrorCode.NO_FILL => InterstitialState.NoFill,
        _ => InterstitialState.UnkownError,
    };

    public void LoadResult(string unitId, InterstitialState state)
    {
        _requestState = InterstitialReqState.None;
        // The callback is taken out and the field cleared before it is invoked, so it may call
        // Load again at once; clearing afterwards would wipe the callback of that new request.
        var callback = onLoadCompleteInterstital;
        onLoadCompleteInterstital = null;
        // Without interstitials in the build the caller hears NotSupportedPlatformError whatever
        // state came in, even Success.
        if (!BuildEnv.useInterstitialAd)
        {
            callback?.Invoke(InterstitialState.NotSupportedPlatformError);
            GlobalPopup.MessageBox(NotSupported);
            return;
        }
        callback?.Invoke(state);
    }

    public void ShowResult(string unitId, InterstitialState state)
    {
        // Lifts the pause and the overlay before anything is reported, so a callback that opens
        // another interstitial sets up its own afterwards and keeps them.
        WJTHandle.Resume();
        Loading.HideLoading(this);
        _requestState = InterstitialReqState.None;
        if (BuildEnv.isIOS)
            BGMPlayer.Instance?.PlayChannelBGM();
        if (!BuildEnv.useInterstitialAd)
        {
            GlobalPopup.MessageBox(NotSupported);
            return;
        }
        var callback = onShowCompleteInterstital;
        onShowCompleteInterstital = null;
        callback?.Invoke(state);
    }

    /// <summary>Called by the manager once it has started.</summary>
    public void SetClientCallbacks()
    {
        var manager = Manager;
        manager.IALoadCallback = unitId => Guarded(unitId, InterstitialReqState.ReqLoad, () => LoadResult(unitId, InterstitialState.Success));
        manager.IAFailedToLoadCallback = (unitId, error) =>
            Guarded(unitId, InterstitialReqState.ReqLoad, () => LoadResult(unitId, GetShowStateFromVanticErrorCode(error)));
        manager._IACannotCalledToLoadCallback = (unitId, _) =>
            Guarded(unitId, InterstitialReqState.ReqLoad, () => LoadResult(unitId, InterstitialState.NotSupportedPlatformError));
        // The timeouts skip the state check and end their request directly.
        manager._IALoadTimeoutCallback = unitId => LoadResult(unitId, InterstitialState.MediationError);
        manager._IACanNotCalledToShowCallback = unitId =>
            Guarded(unitId, InterstitialReqState.ReqShow, () => ShowResult(unitId, InterstitialState.InitializeError));
        // Nothing to do when the ad opens as expected: the state stays ReqShow, so that the close
        // that follows is still accepted. The check alone matters here.
        manager.IAOpenedCallback = unitId => Guarded(unitId, InterstitialReqState.ReqShow, () => { });
        manager.IAClosedCallback = unitId => Guarded(unitId, InterstitialReqState.ReqShow, () => ShowResult(unitId, InterstitialState.Success));
        manager.IAFailedToShowCallback = (unitId, error) =>
            Guarded(unitId, InterstitialReqState.ReqShow, () => ShowResult(unitId, GetShowStateFromVanticErrorCode(error)));
        manager._IAFailedToShowNotSupportPlatformCallback = unitId => ShowResult(unitId, InterstitialState.NotSupportedPlatformError);
        manager._IAShowTimeoutCallback = unitId => ShowResult(unitId, InterstitialState.MediationError);
    }

    // An answer for another request than the one waited for is dropped; if the overlay still waits, it ends that request.
    void Guarded(string unitId, InterstitialReqState expected, Action act)
    {
        if (_requestState == expected)
        {
            act();
            return;
        }
        // Only Show raises the overlay in this class, so the request is ended through ShowResult
        // even when the stray answer concerns a load. Example: a load success arriving during
        // ReqShow differs from the expected ReqLoad; with the overlay up, the show ends as
        // VerifyError and the state becomes None. A close arriving later then no longer matches
        // ReqShow.
        if (Loading.HasRequestOf(this))
            ShowResult(unitId, InterstitialState.VerifyError);
    }
}
