namespace Zedaz.Client.AdsAnalytics;

/// <summary>Turns tracking events into the calls of one service. No failure is reported back.</summary>
public interface AppTrackingSDK
{
    void InitAppTrackSDK();

    void SetUserID(string userID);

    eAPP_TRACKING_SDK_TYPE getSDKType();

    string getSDKVersion();

    void SendAppTrackSDKEvent(eAPP_TRACKING_EVENT_NAME trackingEvent, string sceneName, int eventCount, string[] data);

    void SendAppTrackSDKEvent(eAPP_TRACKING_EVENT_NAME trackingEvent, IReadOnlyDictionary<string, string>? paramDic);
}
