/*
 * Takes one interstitial at a time from load to close, with the unit id, the state and two timers
 * as its shared record. LoadInterstitialAd asks the SDK and starts the 30-second load timer;
 * ShowInterstitialAd shows the loaded ad and starts the 3-second show timer. The SDK's events, or
 * a timer that runs out, then settle the request and report it through a slot. A successful start
 * must have hooked the events first. While the state says that a request timed out, its late
 * events reach no slot.
 */
namespace Zedaz.Client.AdsAnalytics;

// One interstitial at a time: loading, loaded or failed, and the late answer of a load that timed out.
public sealed partial class VanticManager
{
    public void LoadInterstitialAd(string unitId)
    {
        // The handlers go by the state and not by the unit named in the event, so a second load is
        // refused while one is out, or while a timed-out one is still unanswered.
        if (!BuildEnv.useInterstitialAd || interstitialAd is null || InterstitialState is VanticState.LoadTimeout or VanticState.IsLoading)
        {
            _IACannotCalledToLoadCallback?.Invoke(unitId, InterstitialState);
            return;
        }

        interstitialAdUnitId = unitId;
        InterstitialState = VanticState.IsLoading;
        // An ad that the SDK still holds, such as one that arrived after its time-out, is reported
        // within this call, with no request and no timer.
        if (interstitialAd.IsLoaded(unitId))
        {
            IALoadCallback?.Invoke(unitId);
            return;
        }
        interstitialAd.Load(unitId);
        // Starting the timer after the request misses no answer, since the SDK never answers
        // inside the call.
        StartInterstitalLoadTimeoutChecker();
    }

    /// <summary>
    /// A show that timed out bars another until a new load or a reset replaces the state, even if
    /// the SDK still holds the ad.
    /// </summary>
    public bool CanInterstitialAdShow() =>
        interstitialAd is { } ad && interstitialAdUnitId != "" && ad.IsLoaded(interstitialAdUnitId)
        && InterstitialState != VanticState.ShowTimeout;

    public void ShowInterstitialAd()
    {
        if (!BuildEnv.useInterstitialAd || interstitialAd is null)
        {
            _IAFailedToShowNotSupportPlatformCallback?.Invoke(interstitialAdUnitId);
        }
        else if (CanInterstitialAdShow())
        {
            interstitialAd.Show(interstitialAdUnitId);
            // This timer only waits for the ad to open: OnInterstitialOpened stops it, so the
            // length of the viewing does not matter.
            StartInterstitalShowTimeoutChecker();
        }
        else
        {
            _IACanNotCalledToShowCallback?.Invoke(interstitialAdUnitId);
        }
    }

    public void InitInterstitalStatus() => (interstitialAdUnitId, InterstitialState) = ("", VanticState.None);

    public void StartInterstitalLoadTimeoutChecker() => iaLoadTimeoutChecker = StartTimer(iaLoadTimeoutChecker, loadWait, () =>
    {
        // The timer has ended by itself, so its handle is dropped. The state changes before the
        // slot is called, so a load tried from that slot is refused. Tracking receives
        // "LOAD_TIME_LIMIT".
        iaLoadTimeoutChecker = null;
        InterstitialState = VanticState.LoadTimeout;
        InterstitialErrorTracking(VanticErrorCode.TIME_LIMIT, ERROR_FROM.LOAD);
        _IALoadTimeoutCallback?.Invoke(interstitialAdUnitId);
    });

    public void StartInterstitalShowTimeoutChecker() => iaShowTimeoutChecker = StartTimer(iaShowTimeoutChecker, interstitialShowWait, () =>
    {
        iaShowTimeoutChecker = null;
        InterstitialState = VanticState.ShowTimeout;
        InterstitialErrorTracking(VanticErrorCode.TIME_LIMIT, ERROR_FROM.VIEW);
        _IAShowTimeoutCallback?.Invoke(interstitialAdUnitId);
    });

    public void StopInterstitalLoadTimeoutChecker() => Stop(ref iaLoadTimeoutChecker);

    public void StopInterstitalShowTimeoutChecker() => Stop(ref iaShowTimeoutChecker);

    void SetInterstitialAdCallbacks()
    {
        if (interstitialAd is not { } ad)
            return;
        // Removing a handler that is not there does nothing, so removing all five first keeps a
        // repeated start from hooking them twice and reporting each event twice.
        ad.Loaded -= OnInterstitialLoaded;
        ad.LoadFailed -= OnInterstitialLoadFailed;
        ad.Opened -= OnInterstitialOpened;
        ad.Closed -= OnInterstitialClosed;
        ad.ShowFailed -= OnInterstitialShowFailed;
        ad.Loaded += OnInterstitialLoaded;
        ad.LoadFailed += OnInterstitialLoadFailed;
        ad.Opened += OnInterstitialOpened;
        ad.Closed += OnInterstitialClosed;
        ad.ShowFailed += OnInterstitialShowFailed;
    }

    // A late answer of a load that timed out only frees the next load: its requester has had the time-out.
    bool IsLateLoadAnswer()
    {
        if (InterstitialState != VanticState.LoadTimeout)
            return false;
        InterstitialState = VanticState.AnsLastLoad;
        return true;
    }

    void OnInterstitialLoaded(string unitId)
    {
        if (IsLateLoadAnswer())
            return;
        StopInterstitalLoadTimeoutChecker();
        InterstitialState = VanticState.IsLoadComplete;
        IALoadCallback?.Invoke(interstitialAdUnitId);
    }

    void OnInterstitialLoadFailed(string unitId, AdError error)
    {
        if (IsLateLoadAnswer())
            return;
        InterstitialErrorTracking(error.Code, ERROR_FROM.LOAD);
        StopInterstitalLoadTimeoutChecker();
        InterstitialState = VanticState.IsLoadFailed;
        IAFailedToLoadCallback?.Invoke(interstitialAdUnitId, error);
    }

    void OnInterstitialOpened(string unitId)
    {
        if (InterstitialState == VanticState.ShowTimeout)
            return;
        StopInterstitalShowTimeoutChecker();
        IAOpenedCallback?.Invoke(interstitialAdUnitId);
    }

    void OnInterstitialClosed(string unitId)
    {
        if (InterstitialState == VanticState.ShowTimeout)
            return;
        StopInterstitalShowTimeoutChecker();
        // The reset comes before the slot, so a load begun from the slot keeps its new unit; the
        // local carries the old id past the reset.
        var shown = interstitialAdUnitId;
        InitInterstitalStatus();
        IAClosedCallback?.Invoke(shown);
    }

    void OnInterstitialShowFailed(string unitId, AdError error)
    {
        if (InterstitialState == VanticState.ShowTimeout)
            return;
        InterstitialErrorTracking(error.Code, ERROR_FROM.VIEW);
        StopInterstitalShowTimeoutChecker();
        // The unit stays recorded after a failed show, so the ad can be tried again if the SDK
        // still counts it as loaded.
        IAFailedToShowCallback?.Invoke(interstitialAdUnitId, error);
    }
}
