/*
 * Holds the delegates through which VanticManager reports on interstitials, rewarded videos and
 * the offerwall, and hooks the offerwall's events. Any start for a player not already served
 * empties them through ClearSlots, but only a successful one has the wrappers fill them again. An
 * empty slot is skipped when its event comes.
 */
namespace Zedaz.Client.AdsAnalytics;

// Where the wrappers hear the outcomes. A successful start empties and refills them.
public sealed partial class VanticManager
{
    public Action<string>? IALoadCallback;
    public Action<string, AdError>? IAFailedToLoadCallback;
    /// <summary>
    /// Slots with a leading underscore report what the manager itself decides, such as a refusal or
    /// a time-out, and not an event of the SDK. This one gets the unit asked for and the state at
    /// the refusal.
    /// </summary>
    public Action<string, VanticState>? _IACannotCalledToLoadCallback;
    public Action<string>? _IALoadTimeoutCallback;
    public Action<string>? _IAShowTimeoutCallback;
    public Action<string>? IAOpenedCallback;
    public Action<string>? IAClosedCallback;
    public Action<string, AdError>? IAFailedToShowCallback;
    public Action<string>? _IACanNotCalledToShowCallback;
    /// <summary>
    /// Called when the build switch is off or no ad object has been taken, while the slot above
    /// means that the ad exists but cannot be shown now.
    /// </summary>
    public Action<string>? _IAFailedToShowNotSupportPlatformCallback;

    public Action<string>? RVALoadCallback;
    public Action<string, AdError>? RVAFailedToLoadCallback;
    public Action<string, VanticState>? _RVACannotCalledToLoadCallback;
    public Action<string>? _RVALoadTimeoutCallback;
    public Action? RVAOpenedCallback;
    public Action<string>? RVAClosedCallback;
    public Action? RVARewardedCallback;
    public Action<string, AdError>? RVAFailedToShowCallback;
    public Action<string>? _RVACanNotCalledToShowCallback;
    public Action<string>? _RVAFailedToShowNotSupportPlatformCallback;

    public Action? OAOpenedCallback;
    public Action? OAClosedCallback;
    public Action<AdError>? OAFailedToShowCallback;
    public Action? OAFailedToShowNotSupportPlatformCallback;

    /// <summary>
    /// Must name each slot declared above: one left out would keep its old delegate through the
    /// start for another player.
    /// </summary>
    void ClearSlots()
    {
        (IALoadCallback, IAFailedToLoadCallback, _IACannotCalledToLoadCallback, _IALoadTimeoutCallback) = (null, null, null, null);
        (_IAShowTimeoutCallback, IAOpenedCallback, IAClosedCallback, IAFailedToShowCallback) = (null, null, null, null);
        (_IACanNotCalledToShowCallback, _IAFailedToShowNotSupportPlatformCallback) = (null, null);
        (RVALoadCallback, RVAFailedToLoadCallback, _RVACannotCalledToLoadCallback, _RVALoadTimeoutCallback) = (null, null, null, null);
        (RVAOpenedCallback, RVAClosedCallback, RVARewardedCallback, RVAFailedToShowCallback) = (null, null, null, null);
        (_RVACanNotCalledToShowCallback, _RVAFailedToShowNotSupportPlatformCallback) = (null, null);
        (OAOpenedCallback, OAClosedCallback, OAFailedToShowCallback, OAFailedToShowNotSupportPlatformCallback) = (null, null, null, null);
    }

    /// <summary>
    /// Runs on each successful start, so it removes the handlers before adding them, lest an event
    /// be reported twice.
    /// </summary>
    void SetOfferwallAdCallbacks()
    {
        if (offerwallAd is not { } ad)
            return;
        ad.Opened -= OnOfferwallOpened;
        ad.Closed -= OnOfferwallClosed;
        ad.ShowFailed -= OnOfferwallShowFailed;
        ad.Opened += OnOfferwallOpened;
        ad.Closed += OnOfferwallClosed;
        ad.ShowFailed += OnOfferwallShowFailed;
    }

    /// <summary>
    /// The slot is read when the event comes, so a wrapper can replace its delegate without hooking
    /// the SDK's event again.
    /// </summary>
    void OnOfferwallOpened() => OAOpenedCallback?.Invoke();

    void OnOfferwallClosed() => OAClosedCallback?.Invoke();

    void OnOfferwallShowFailed(AdError error) => OAFailedToShowCallback?.Invoke(error);
}
