/*
 * Sends touches and impressions through one method, which adds the fixed location to each and
 * hands them to the tracking SDK.
 */
namespace Zedaz.Client.Events;

/// <summary>The events' tracking: inside the hub every event is shown and touched at "today_event".</summary>
public static class TodayEventTracking
{
    public const string Location = "today_event";

    public static void Touch(string which, string what, string how = "m") => Send(eAPP_TRACKING_EVENT_NAME.EVENT_TCH, which, what, how);

    public static void Impression(string which, string what, string how = "m") =>
        Send(eAPP_TRACKING_EVENT_NAME.EVENT_IMP, which, what, how);

    static void Send(eAPP_TRACKING_EVENT_NAME name, string which, string what, string how)
    {
        var parameters = new Dictionary<string, string> { ["location"] = Location, ["how"] = how };
        // An empty name is left out of the parameters and not sent as an empty string, while
        // location and how go with every event.
        if (which != "")
            parameters["which"] = which;
        if (what != "")
            parameters["what"] = what;
        AppTrackingSDKManager.Instance.SendAppTrackingEvent(name, parameters);
    }
}
