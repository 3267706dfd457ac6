/*
 * Loads and shows one rewarded video for VanticManager and passes the SDK's events on to the RVA
 * slots. LoadRewardedVideoAd starts the SDK first if it is not running, then requests the video
 * and starts a 30-second timer. Both load answers go through IsLateVideoAnswer, which either
 * swallows a late one or stops the timer and lets it be reported. Showing has no timer here, and
 * closing clears the unit and the state.
 */
namespace Zedaz.Client.AdsAnalytics;

// One rewarded video at a time. A video counts as watched when it closes after it was shown.
public sealed partial class VanticManager
{
    public void LoadRewardedVideoAd(string unitId)
    {
        // IsInitialize is false here, so Initialize cannot take its silent way out for a player
        // already served, and the callback runs with the outcome.
        if (!IsInitialize)
        {
            // Whatever the start's outcome, the one who asked hears of it: a failed start fills no slot by itself.
            Initialize(UserId, success =>
            {
                if (success)
                {
                    // The start sets IsInitialize before it calls back, so this second call passes
                    // the check above and does not start the SDK again.
                    LoadRewardedVideoAd(unitId);
                    return;
                }
                if (_RVACannotCalledToLoadCallback is null)
                    MavuAds_RewardedVideo.Instance.SetClientCallbacks();
                _RVACannotCalledToLoadCallback?.Invoke(unitId, RewardedVideoState);
            });
            return;
        }

        // After a time-out, loads are refused until the late answer turns LoadTimeout into
        // AnsLastLoad, which this check lets through.
        if (!BuildEnv.useRewardedVideoAd || rewardedVideoAd is null || RewardedVideoState is VanticState.LoadAll or VanticState.LoadTimeout)
        {
            _RVACannotCalledToLoadCallback?.Invoke(unitId, RewardedVideoState);
            return;
        }

        // An ordinary load does not change the state, so a second one made before the answer is
        // not refused: it replaces the unit and restarts the 30 seconds.
        rewardedVideoAdUnitId = unitId;
        rewardedVideoAd.Load(unitId);
        StartRewardedVideoLoadTimeoutChecker();
    }

    /// <summary>
    /// An empty unit, as before the first load or after a reset, answers false without asking the
    /// SDK.
    /// </summary>
    public bool CanRewardedVideoAdShow(string unitId) => rewardedVideoAd is { } ad && unitId != "" && ad.IsLoaded(unitId);

    public void ShowRewardedVideoAd()
    {
        if (!BuildEnv.useRewardedVideoAd || rewardedVideoAd is null)
            _RVAFailedToShowNotSupportPlatformCallback?.Invoke(rewardedVideoAdUnitId);
        else if (CanRewardedVideoAdShow(rewardedVideoAdUnitId))
            rewardedVideoAd.Show(rewardedVideoAdUnitId);
        else
            _RVACanNotCalledToShowCallback?.Invoke(rewardedVideoAdUnitId);
    }

    public void InitRewardedVideoStatus() => (rewardedVideoAdUnitId, RewardedVideoState) = ("", VanticState.None);

    public void StartRewardedVideoLoadTimeoutChecker() => rvaLoadTimeoutChecker = StartTimer(rvaLoadTimeoutChecker, loadWait, () =>
    {
        rvaLoadTimeoutChecker = null;
        // From here until the SDK answers, new loads are refused, and that answer will reach no
        // load slot.
        RewardedVideoState = VanticState.LoadTimeout;
        _RVALoadTimeoutCallback?.Invoke(rewardedVideoAdUnitId);
    });

    public void StopRewardedVideoLoadTimeoutChecker() => Stop(ref rvaLoadTimeoutChecker);

    void SetRewardedVideoAdCallbacks()
    {
        if (rewardedVideoAd is not { } ad)
            return;
        // The handlers are removed before they are added, so hooking the same ad object again
        // still leaves one call for each event.
        ad.Loaded -= OnRewardedVideoLoaded;
        ad.LoadFailed -= OnRewardedVideoLoadFailed;
        ad.Opened -= OnRewardedVideoOpened;
        ad.Rewarded -= OnRewardedVideoRewarded;
        ad.Closed -= OnRewardedVideoClosed;
        ad.ShowFailed -= OnRewardedVideoShowFailed;
        ad.Loaded += OnRewardedVideoLoaded;
        ad.LoadFailed += OnRewardedVideoLoadFailed;
        ad.Opened += OnRewardedVideoOpened;
        ad.Rewarded += OnRewardedVideoRewarded;
        ad.Closed += OnRewardedVideoClosed;
        ad.ShowFailed += OnRewardedVideoShowFailed;
    }

    /// <summary>
    /// Changes state as well as answering, so call it just once for each load answer. Example: a
    /// video that arrives after 35 seconds finds LoadTimeout, set at 30; the state becomes
    /// AnsLastLoad and true keeps the slot silent. An answer after 5 seconds takes the default
    /// branch, which stops the timer and returns false.
    /// </summary>
    bool IsLateVideoAnswer()
    {
        switch (RewardedVideoState)
        {
            case VanticState.LoadTimeout:
                RewardedVideoState = VanticState.AnsLastLoad;
                return true;
            case VanticState.LoadAll:
                RewardedVideoState = VanticState.None;
                return true;
            default:
                StopRewardedVideoLoadTimeoutChecker();
                return false;
        }
    }

    void OnRewardedVideoLoaded(string unitId)
    {
        if (!IsLateVideoAnswer())
            RVALoadCallback?.Invoke(rewardedVideoAdUnitId);
    }

    void OnRewardedVideoLoadFailed(string unitId, AdError error)
    {
        if (!IsLateVideoAnswer())
            RVAFailedToLoadCallback?.Invoke(rewardedVideoAdUnitId, error);
    }

    void OnRewardedVideoOpened(string unitId) => RVAOpenedCallback?.Invoke();

    void OnRewardedVideoRewarded(string unitId) => RVARewardedCallback?.Invoke();

    void OnRewardedVideoShowFailed(string unitId, AdError error) => RVAFailedToShowCallback?.Invoke(rewardedVideoAdUnitId, error);

    void OnRewardedVideoClosed(string unitId)
    {
        // The slot runs while the unit is still recorded; the reset after it empties the unit, so
        // a show without a new load goes to the cannot-show slot.
        RVAClosedCallback?.Invoke(rewardedVideoAdUnitId);
        InitRewardedVideoStatus();
    }
}
