/*
 * Shapes the lobby's tracking events and hands them to AppTrackingSDKManager as a bare name, as
 * named fields, or as a banner's code and action. The forms with named fields share Fields, so
 * their keys stay the same.
 */
namespace Zedaz.Client.Lobby;

/// <summary>The forms in which the lobby reports what the player sees and touches.</summary>
public static class LobbyTracking
{
    public const string Lobby = "lobby";
    public const string Floating = "floating";

    public static void Send(eAPP_TRACKING_EVENT_NAME name) => AppTrackingSDKManager.Instance.SendAppTrackingEvent(name);

    public static void Send(eAPP_TRACKING_EVENT_NAME name, string which, string location = Lobby, string? what = null) =>
        AppTrackingSDKManager.Instance.SendAppTrackingEvent(name, Fields(which, location, what));

    /// <summary>Something for sale was shown; what the player could pay with goes along.</summary>
    public static void SendGoods(
        string which, string location = Lobby, string? what = null, eAPP_TRACKING_EVENT_NAME name = eAPP_TRACKING_EVENT_NAME.GOODS_IMP)
    {
        // Fields makes a new dictionary for each call, so the balances added here do not reach
        // other events. They are read at the moment of sending.
        var fields = Fields(which, location, what);
        fields["cur_dia"] = $"{GameData.assetInfo.diaCnt}";
        fields["cur_safebox"] = $"{GameData.assetInfo.safeBoxMoney}";
        AppTrackingSDKManager.Instance.SendAppTrackingEvent(name, fields);
    }

    /// <param name="action">"IMP" or "CLICK".</param>
    public static void SendBanner(eAPP_TRACKING_EVENT_NAME name, string trackingCode, string action) =>
        AppTrackingSDKManager.Instance.SendAppTrackingEvent(name, [trackingCode, action]);

    static Dictionary<string, string> Fields(string which, string location, string? what)
    {
        var fields = new Dictionary<string, string> { ["which"] = which, ["location"] = location };
        // Without a value the key is left out altogether, not sent as an empty text.
        if (what is not null)
            fields["what"] = what;
        return fields;
    }
}
