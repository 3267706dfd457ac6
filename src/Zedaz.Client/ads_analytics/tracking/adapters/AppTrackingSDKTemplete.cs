namespace Zedaz.Client.AdsAnalytics;

/// <summary>An adapter that ignores both forms of event until it overrides the one that its service takes.</summary>
public abstract class AppTrackingSDKTemplete : AppTrackingSDK
{
    protected eAPP_TRACKING_SDK_TYPE sdkType;

    /// <summary>The value of the user property "env".</summary>
    protected static string EnvironmentName => ZKW_Environment.GetServerType().ToString().ToLowerInvariant();

    public virtual eAPP_TRACKING_SDK_TYPE getSDKType() => sdkType;

    public virtual string getSDKVersion() => "NonVersion";

    public abstract void InitAppTrackSDK();

    public virtual void SendAppTrackSDKEvent(eAPP_TRACKING_EVENT_NAME trackingEvent, string sceneName, int eventCount, string[] data) { }

    public virtual void SendAppTrackSDKEvent(eAPP_TRACKING_EVENT_NAME trackingEvent, IReadOnlyDictionary<string, string>? paramDic) { }

    public abstract void SetUserID(string userID);

    /// <summary>The analytics services know every visit to the lobby by the name that attribution keeps for the first.</summary>
    protected static string AnalyticsName(eAPP_TRACKING_EVENT_NAME trackingEvent) =>
        $"{(trackingEvent == eAPP_TRACKING_EVENT_NAME.LOBBY_FB ? eAPP_TRACKING_EVENT_NAME.LOBBY : trackingEvent)}";
}
