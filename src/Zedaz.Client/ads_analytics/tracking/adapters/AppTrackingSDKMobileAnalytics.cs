/*
 * Passes events in the parameter dictionary form to the mobile analytics SDK. Two steps prepare it
 * independently: InitAppTrackSDK starts an asynchronous dependency check that enables collection
 * and crash reporting, and SetUserID opens the gate for events. Without the SDK in the build, both
 * do nothing.
 */
namespace Zedaz.Client.AdsAnalytics;

/// <summary>Feeds the mobile analytics SDK and turns its crash reporter on. Events from before the login are dropped.</summary>
public sealed class AppTrackingSDKMobileAnalytics : AppTrackingSDKTemplete
{
    static readonly TimeSpan SessionTimeout = TimeSpan.FromMinutes(30);

    /// <summary>
    /// Set by SetUserID alone, so it tells that a user is known, not that the dependency check has
    /// passed. A rebuilt adapter starts with false and needs the user id again.
    /// </summary>
    bool mobileAnalyticsInitialized;

    public AnalyticsDependencyStatus dependencyStatus { get; private set; }

    static IMobileAnalyticsSdk? Sdk => BuildEnv.useMobileAnalytics ? TrackingSdks.MobileAnalytics : null;

    public override void InitAppTrackSDK()
    {
        sdkType = eAPP_TRACKING_SDK_TYPE.MOBILE_ANALYTICS;
        // Not awaited, so initialisation returns while the check may still be running.
        if (Sdk is { } sdk)
            InitializeMobileAnalytics(sdk).Forget();
    }

    public override void SetUserID(string userID)
    {
        if (Sdk is not { } sdk)
            return;
        sdk.SetUserProperty("env", EnvironmentName);
        sdk.SetUserId(userID);
        sdk.SetSessionTimeout(SessionTimeout);
        mobileAnalyticsInitialized = true;
    }

    public override void SendAppTrackSDKEvent(eAPP_TRACKING_EVENT_NAME trackingEvent, IReadOnlyDictionary<string, string>? paramDic) =>
        SafeSendMobileAnalyticsEvent(AnalyticsName(trackingEvent), paramDic);

    async Task InitializeMobileAnalytics(IMobileAnalyticsSdk sdk)
    {
        dependencyStatus = await sdk.CheckDependenciesAsync();
        // With any other status, neither collection nor crash reporting is turned on; the status
        // stays readable in dependencyStatus.
        if (dependencyStatus != AnalyticsDependencyStatus.Available)
            return;
        sdk.SetCollectionEnabled(true);
        Reporting.Init();
    }

    void SafeSendMobileAnalyticsEvent(string name, IReadOnlyDictionary<string, string>? paramDic)
    {
        if (mobileAnalyticsInitialized)
            Sdk?.LogEvent(name.ToLowerInvariant(), StandardParameters.From(paramDic));
    }
}
