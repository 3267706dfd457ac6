/*
 * Hands events in the parameter dictionary form to VoskEventWrapper, provided the build uses the
 * library and initialisation has run. The user id needs only the build switch.
 */
namespace Zedaz.Client.AdsAnalytics;

/// <summary>Feeds the in-house event library, which unlike the other analytics services takes names in upper case.</summary>
public sealed class AppTrackingSDKVoskEvent : AppTrackingSDKTemplete
{
    bool voskeventInitialized;

    public override void InitAppTrackSDK()
    {
        if (!BuildEnv.useVoskEvent)
            return;
        InitVoskEvent();
        // Reached only when the library is in use. Otherwise the type stays NONE, and the manager
        // calls the other form of event, which the base class ignores.
        sdkType = eAPP_TRACKING_SDK_TYPE.VOSKEVENT;
    }

    public void InitVoskEvent() => voskeventInitialized = true;

    public override void SetUserID(string userID)
    {
        if (BuildEnv.useVoskEvent)
            VoskEventWrapper.SetUserId(userID);
    }

    public override void SendAppTrackSDKEvent(eAPP_TRACKING_EVENT_NAME trackingEvent, IReadOnlyDictionary<string, string>? paramDic)
    {
        if (!BuildEnv.useVoskEvent || !voskeventInitialized)
            return;
        var parameters = StandardParameters.From(paramDic).Select(entry => new VoskEvent.Parameter(entry.Key, entry.Value));
        // The name keeps its case, so OFFER_IMP is sent as "OFFER_IMP", with the parameters in
        // their standard order.
        VoskEventWrapper.LogEvent(AnalyticsName(trackingEvent), [.. parameters]);
    }
}
