/*
 * Sends events in the parameter dictionary form through a GoogleAnalyticsApp, which exists only if
 * the build uses this service. Until initialisation has created it, and in other builds for good,
 * user data and events are silently dropped.
 */
namespace Zedaz.Client.AdsAnalytics;

/// <summary>Posts analytics events over the measurement protocol, for the edition that has no analytics SDK.</summary>
public sealed class AppTrackingSDKGoogleAnalytics : AppTrackingSDKTemplete
{
    const bool DEV = false;

    GoogleAnalyticsApp? _app;

    static string API_SECRET => Settings.Text("measurement.apiSecret");
    static string MEASUREMENT_ID => Settings.Text("measurement.id");

    /// <summary>
    /// Devices without an identifier all report the same fixed client id.
    /// </summary>
    public static string GetClientId() =>
        DeviceInfo.Identifier is var id and not DeviceInfo.UnsupportedIdentifier ? id : "unsupportedIdentifier";

    public override void InitAppTrackSDK()
    {
        sdkType = eAPP_TRACKING_SDK_TYPE.GOOGLE_ANALYTICS;
        if (BuildEnv.useGoogleAnalytics)
            _app = GoogleAnalyticsApp.Initialize(API_SECRET, MEASUREMENT_ID, GetClientId(), DEV);
    }

    public override void SetUserID(string userID)
    {
        _app?.SetUserProperty("env", EnvironmentName);
        _app?.SetUserID(userID);
    }

    public override void SendAppTrackSDKEvent(eAPP_TRACKING_EVENT_NAME trackingEvent, IReadOnlyDictionary<string, string>? paramDic)
    {
        if (_app is null)
            return;
        JsonDictionary parameters = [];
        // The player's records win over the sender's level and c_money here, and a record of 0 is
        // sent as "null".
        foreach (var (key, value) in StandardParameters.From(paramDic, alwaysFromPlayer: true))
            parameters[key] = value;
        // Names go out in lower case, and LOBBY_FB is renamed first, so it arrives as "lobby".
        _app.LogEvent(AnalyticsName(trackingEvent).ToLowerInvariant(), parameters);
    }
}
