/*
 * Translates events into calls of the attribution SDK, using the scene, count and data form.
 * Initialisation configures and starts the SDK; afterwards each event becomes a purchase, a token
 * update or a named event. When the build does not use attribution, Sdk is null and all of these
 * calls do nothing.
 */
using System.Globalization;
using static Zedaz.Client.AdsAnalytics.eAPP_TRACKING_EVENT_NAME;

namespace Zedaz.Client.AdsAnalytics;

/// <summary>Tells the marketing-attribution service of the milestones that campaigns are judged by.</summary>
public sealed class AppTrackingSDKAttribution : AppTrackingSDKTemplete
{
    static IAttributionSdk? Sdk => BuildEnv.useAttribution ? TrackingSdks.Attribution : null;

    public override void InitAppTrackSDK()
    {
        sdkType = eAPP_TRACKING_SDK_TYPE.ATTRIBUTION;
        if (Sdk is not { } sdk)
            return;
        sdk.SetDebugLog(!BuildEnv.IsRelease);
        var appId = BuildEnv.isIOS ? ZKW_Environment.AppleID : ZKW_Environment.PackageName;
        // The app is identified by its Apple ID on iOS and by its package name elsewhere.
        // Initialize and the language setting come before Start, so that the SDK starts with them
        // in place.
        sdk.Initialize(ZKW_Environment.ATTRIBUTION_DEV_APIKEY, appId, AttributionTrackerCallbacks.Instance);
        if (BuildEnv.isIOS)
            sdk.SetDeviceLanguage(VoskDevice.DeviceLanguageIso);
        sdk.Start();
    }

    public override void SetUserID(string userID) => Sdk?.SetCustomerUserId(userID);

    public override void SendAppTrackSDKEvent(eAPP_TRACKING_EVENT_NAME trackingEvent, string sceneName, int eventCount, string[] data)
    {
        switch (trackingEvent)
        {
            // The name is made from the category selected at the time of sending, so
            // GameData.categoryInfo must already describe the room being entered.
            case ROOM_ENTER:
                SafeSendAttributionEvent($"RoomEnter#{GameData.categoryInfo.gameType}_{GameData.categoryInfo.channelID}");
                break;
            case TNMT_ROOM_ENTER:
                SafeSendAttributionEvent($"RoomEnter#TNMT_{GameData.categoryInfo.channelID}");
                break;
            // The first element of data is the revenue, passed on as text. With an empty array no
            // case matches, and the purchase is not sent.
            case PURCHASE when data is [var revenue, ..]:
                Sdk?.SendPurchase("KRW", revenue);
                break;
            case UPDATE_UNINSTALL_TOKEN when data is [var token, ..] && BuildEnv.isANDROID:
                Sdk?.UpdateUninstallToken(token);
                break;
            // Excludes both events explicitly where a default would not: a purchase without
            // revenue, or a token outside Android, must not go out as a plain named event.
            case not (PURCHASE or UPDATE_UNINSTALL_TOKEN):
                // PLAY with count 10 becomes "PLAY(10)" with SCENE "INGAME"; LOBBY comes with
                // count 0 and stays "LOBBY". Events without a scene name carry no parameters.
                var name = trackingEvent + MakeAttributionEventCountString(eventCount);
                SafeSendAttributionEvent(name, sceneName.Length > 0 ? new() { ["SCENE"] = sceneName } : null);
                break;
        }
    }

    static string MakeAttributionEventCountString(int count) => count >= 1 ? $"({count.ToString(CultureInfo.InvariantCulture)})" : "";

    static void SafeSendAttributionEvent(string name, Dictionary<string, string>? parameters = null) =>
        Sdk?.SendEvent(name, parameters ?? []);
}
