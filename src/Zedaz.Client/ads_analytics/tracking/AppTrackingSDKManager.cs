using static Zedaz.Client.AdsAnalytics.eAPP_TRACKING_EVENT_NAME;
using static Zedaz.Client.AdsAnalytics.eAPP_TRACKING_SDK_TYPE;

namespace Zedaz.Client.AdsAnalytics;

/// <summary>
/// The one place where features report analytics events. It hands each to the services that want it, and holds back all but the
/// milestones of the events that are counted. Until <see cref="InitAppTrackingSDKManager"/> has run, events are dropped.
/// </summary>
public partial class AppTrackingSDKManager : Singleton<AppTrackingSDKManager>
{
    readonly OrderedDictionary<eAPP_TRACKING_SDK_TYPE, AppTrackingSDK> sdkDic = [];
    AppTrackingSDKManagerInfo? appTrackingEventInfo;

    public enum LOG_LEVEL
    {
        DEBUG,
        WARN,
        ERROR,
        OFF,
    }

    public static LOG_LEVEL LogLevel { get; set; } = LOG_LEVEL.OFF;

    public static void Log(string message) => Log(LOG_LEVEL.DEBUG, message);

    public static void LogWarning(string message) => Log(LOG_LEVEL.WARN, message);

    public static void LogError(string message) => Log(LOG_LEVEL.ERROR, message);

    public static void Log(LOG_LEVEL level, string message)
    {
        if (level >= LogLevel && level != LOG_LEVEL.OFF)
            Diagnostics.Log(
                level switch { LOG_LEVEL.DEBUG => LogKind.Info, LOG_LEVEL.WARN => LogKind.Warning, _ => LogKind.Error }, message);
    }

    /// <summary>Builds the adapters anew and forgets the player's counters. Both need telling again after the login.</summary>
    public void InitAppTrackingSDKManager()
    {
        appTrackingEventInfo = new AppTrackingSDKManagerInfo();
        sdkDic.Clear();
        sdkDic[ATTRIBUTION] = new AppTrackingSDKAttribution();
        sdkDic[MOBILE_ANALYTICS] = new AppTrackingSDKMobileAnalytics();
        sdkDic[GOOGLE_ANALYTICS] = new AppTrackingSDKGoogleAnalytics();
        sdkDic[TAMBLOPLUS] = new AppTrackingSDKTambloPlus();
        sdkDic[VOSKEVENT] = new AppTrackingSDKVoskEvent();
        foreach (var adapter in sdkDic.Values)
            adapter.InitAppTrackSDK();
        ReadAppTrackingDeviceData();
    }

    public void ReadAppTrackingDeviceData() =>
        appTrackingEventInfo?.Deserialize(EventDeviceDataManager.Instance.ReadData(Const.eventInfoName));

    public void ReadAppTrackingLocalData() =>
        appTrackingEventInfo?.Deserialize(EventLocalDataManager.Instance.ReadData(Const.eventInfoName));

    public void SetUserID(string userID)
    {
        foreach (var adapter in sdkDic.Values)
            adapter.SetUserID(userID);
    }

    public void SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME trackingEvent) => SendAppTrackingEvent(trackingEvent, [""]);

    /// <summary>The form for the attribution service and the portal. It saves the counters.</summary>
    public virtual void SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME trackingEvent, string[] data)
    {
        if (appTrackingEventInfo is null)
            return;
        AppTrackingDataSend(trackingEvent, null, data);
        var saved = appTrackingEventInfo.Serialize(trackingEvent);
        if (trackingEvent == ASSET_DOWNLOAD)
            EventDeviceDataManager.Instance.WriteData(Const.eventExpireDate, Const.eventInfoName, saved);
        else
            EventLocalDataManager.Instance.WriteData(Const.eventExpireDate, Const.eventInfoName, saved);
    }

    /// <summary>The form for the analytics services, with the keys of <see cref="StandardParameters"/>.</summary>
    public void SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME trackingEvent, IReadOnlyDictionary<string, string> paramDic) =>
        AppTrackingDataSend(trackingEvent, paramDic, []);

    /// <summary>Reports an analytics event by the four keys that nearly all of them consist of.</summary>
    /// <param name="how">"m" for something the player did, "a" for something the game did.</param>
    public static void Track(eAPP_TRACKING_EVENT_NAME trackingEvent, string which, string what, string location, string how) =>
        Instance.SendAppTrackingEvent(
            trackingEvent, new Dictionary<string, string> { ["which"] = which, ["what"] = what, ["location"] = location, ["how"] = how });

    void AppTrackingDataSend(eAPP_TRACKING_EVENT_NAME trackingEvent, IReadOnlyDictionary<string, string>? paramDic, string[] data)
    {
        if (appTrackingEventInfo?.Count(trackingEvent) is not var (sceneName, count))
            return;
        Log($"Tracking {trackingEvent}");
        foreach (var adapter in eventDic[trackingEvent].Select(type => sdkDic[type]))
        {
            if (adapter.getSDKType() is MOBILE_ANALYTICS or GOOGLE_ANALYTICS or VOSKEVENT)
                adapter.SendAppTrackSDKEvent(trackingEvent, paramDic);
            else
                adapter.SendAppTrackSDKEvent(trackingEvent, sceneName, count, data);
        }
    }

    public static class Const
    {
        public const int PLAYCOUNT_1 = 1;
        public const int PLAYCOUNT_10 = 10;
        public const int PLAYCOUNT_30 = 30;
        public const int PLAYCOUNT_100 = 100;
        public const int INVITECOUNT_1 = 1;
        public const int INVITECOUNT_3 = 3;
        public const string eventInfoName = "AppTrackingEventInfo";

        /// <summary>A date in yyyyMMdd form that never comes.</summary>
        public const long eventExpireDate = 99999999;
    }
}
