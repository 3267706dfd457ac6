/*
 * Sends events through AppTrackingSDKManager and checks what arrives at the two services: the
 * portal's record file on disk, and the events the local server has received by upload.
 */
using static Zedaz.Client.AdsAnalytics.eAPP_TRACKING_EVENT_NAME;

namespace Zedaz.Client.Tests;

/// <summary>The two tracking services that lie behind the portal SDK.</summary>
public sealed class PortalTrackingTests : PortalTest
{
    public PortalTrackingTests() => Tracking.InitAppTrackingSDKManager();

    static AppTrackingSDKManager Tracking => AppTrackingSDKManager.Instance;

    [Fact]
    public void A_banner_touch_reaches_the_portal_unless_the_server_has_switched_that_off()
    {
        // Three touches are sent: one while tracking is off, one without parameters and one
        // complete. Only the last may leave a tracking line, which Assert.Single confirms.
        GameData.gameInfo.isTracking = false;
        Tracking.SendAppTrackingEvent(MONEYCHARGE_CLICK, ["muted", "click"]);
        GameData.gameInfo.isTracking = true;
        Tracking.SendAppTrackingEvent(MONEYCHARGE_CLICK);
        Tracking.SendAppTrackingEvent(MONEYCHARGE_CLICK, ["charge", "click"]);

        var record = File.ReadLines(Path.Combine(DataFolder, "sdk-records", "portal.jsonl"));
        Assert.EndsWith("""_charge","action":"click"}}""", Assert.Single(record, line => line.Contains("\"tracking\"")));
    }

    [Fact]
    public void An_offer_is_uploaded_under_its_upper_case_name()
    {
        Tracking.SetUserID("7");
        // Sent ahead of the offer, so that its absence is checked only after a later event has
        // reached the server.
        AppTrackingSDKManager.Track(POP_IMP, "other_services_only", "", "lobby", "a");
        AppTrackingSDKManager.Track(OFFER_IMP, "starter_pack", "", "lobby", "a");
        RunUntil(() => Server.Switch("events").Contains("OFFER_IMP"), withinSeconds: 150);

        Assert.Contains("starter_pack", Server.Switch("events"));
        Assert.DoesNotContain("other_services_only", Server.Switch("events"));
    }
}
