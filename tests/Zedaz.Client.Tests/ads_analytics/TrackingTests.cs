/*
 * Sends tracking events through AppTrackingSDKManager and reads back the JSON lines that each SDK
 * leaves in the sdk-records folder. LogIn prepares a player, Send repeats an event, and Recorded
 * picks the entries of one kind out of one SDK's file. Restart begins a new client run on the same
 * data folder, which shows what is remembered. All log messages are kept as well, so that tests
 * can search them for keys that must not appear.
 */
using System.Text.Json.Nodes;
using Zedaz.LocalServer;
using static Zedaz.Client.AdsAnalytics.eAPP_TRACKING_EVENT_NAME;

namespace Zedaz.Client.Tests;

public sealed class TrackingTests : ClientTest
{
    readonly List<string> logged = [];
    /// <summary>
    /// Read before the constructor body raises the level, so it holds the value that Dispose has to
    /// put back.
    /// </summary>
    readonly LogLevel threshold = DozuroLog.LogLevel;

    // Everything is logged, so that a key that reached the log would show.
    public TrackingTests()
    {
        DozuroLog.LogLevel = LogLevel.Verbose;
        Diagnostics.Logged += Keep;
    }

    static AppTrackingSDKManager Tracking => AppTrackingSDKManager.Instance;

    /// <summary>
    /// Gives lines such as "PLAY(1) INGAME". Trim removes the trailing space when an event has no
    /// scene, as in "FAMILY_JOIN".
    /// </summary>
    IEnumerable<string> Attributed => Recorded("attribution").Select(data => $"{data["name"]} {data["parameters"]!["SCENE"]}".Trim());

    [Fact]
    public void Only_milestones_are_reported_and_the_count_survives_a_restart()
    {
        LogIn(1);
        // Twelve plays pass the milestones 1 and 10. The 120 after the restart bring the count to
        // 132 and pass 30 and 100; had the count been lost, 1 and 10 would be reported again.
        Send(PLAY, times: 12);
        Restart();
        LogIn(1);
        Send(PLAY, times: 120);
        Send(INVITE, times: 5);

        Assert.Equal(
            ["PLAY(1) INGAME", "PLAY(10) INGAME", "PLAY(30) INGAME", "PLAY(100) INGAME", "INVITE(1) FRIEND", "INVITE(3) FRIEND"],
            Attributed);
    }

    [Fact]
    public void The_first_lobby_is_reported_once_a_player_and_the_download_once_a_device()
    {
        // Sent before any login, this one must leave no record. Of the six lobby events in the
        // loop two remain, the first for player 1 and the first for player 2.
        Send(LOBBY);
        foreach (var gsn in new[] { 1, 1, 2 })
        {
            Restart();
            LogIn(gsn);
            Send(ASSET_DOWNLOAD);
            Send(LOBBY, times: 2);
        }

        Assert.Equal(["ASSET_DOWNLOAD asset_download", "LOBBY LOBBY", "LOBBY LOBBY"], Attributed);
    }

    [Fact]
    public void Room_entries_name_their_channel_and_a_purchase_needs_its_price()
    {
        Restart(dev: true);
        LogIn(1);
        (GameData.categoryInfo.gameType, GameData.categoryInfo.channelID) = (eGAME_TYPE.ZEDAZ, 31);

        foreach (var name in new[] { ROOM_ENTER, TNMT_ROOM_ENTER, FAMILY_JOIN, FAIL_PURCHASE, NONE })
            Send(name);
        // Without a price nothing is recorded. The priced purchase is stored under a kind of its
        // own, which is why it is missing from Attributed and read separately.
        Tracking.SendAppTrackingEvent(PURCHASE, Array.Empty<string>());
        Tracking.SendAppTrackingEvent(PURCHASE, ["5500"]);

        Assert.Equal(["RoomEnter#ZEDAZ_31", "RoomEnter#TNMT_31", "FAMILY_JOIN", "FAIL_PURCHASE fail_purchase"], Attributed);
        Assert.Equal(
            """{"userId":"1","currency":"KRW","revenue":"5500"}""", Assert.Single(Recorded("attribution", "purchase")).ToJsonString());
        Assert.Equal("fail_purchase", (string?)Assert.Single(Recorded("analytics"))["name"]);
        // Shows that the purchase was logged at all; otherwise the key's absence from the log
        // would prove nothing.
        Assert.Contains(logged, line => line.Contains("[Attribution] purchase"));
        Assert.DoesNotContain(logged, line => line.Contains(ZKW_Environment.ATTRIBUTION_DEV_APIKEY));
    }

    [Fact]
    public void Analytics_events_carry_nine_parameters_from_the_login_on()
    {
        Tracking.InitAppTrackingSDKManager();
        // Comes before the user id is set and must not be recorded, or Assert.Single below would
        // find two entries.
        Send(POP_IMP);
        Tracking.SetUserID("7");
        (GameData.userInfo.level, GameData.assetInfo.currMoney) = (12, 5000);
        Clock.Advance(TimeSpan.FromMilliseconds(250));

        // A parameter given by the caller wins over the client's own value: c_money stays 1
        // although the player holds 5000. Parameters without a value are sent as the text "null",
        // and the time is in seconds, with the 250 milliseconds as .25.
        Tracking.SendAppTrackingEvent(LOBBY_FB, new Dictionary<string, string> { ["which"] = "tnmt", ["c_money"] = "1" });

        var sent = Assert.Single(Recorded("analytics"));
        Assert.Equal("lobby 7 live", $"{sent["name"]} {sent["userId"]} {sent["userProperties"]!["env"]}");
        Assert.Equal(
            "which=tnmt what=null location=null how=null time=1747222200.25 level=12 c_money=1 cur_dia=null cur_safebox=null",
            string.Join(' ', sent["parameters"]!.AsObject().Select(member => $"{member.Key}={member.Value}")));
    }

    [Fact]
    public void Asset_delivery_tracks_each_load_but_not_the_reuse_of_a_template()
    {
        LogIn(7);
        var assets = ZKWAddressable.OnCreateInstance();

        assets.Instantiate("kit/card");
        // The second instance comes from the template already loaded, so it adds no line to the
        // three expected.
        assets.Instantiate("kit/card");
        assets.LoadAsset<Sprite>("none", errorNoti: false);
        assets.LoadAsset<Sprite>(new AssetReference(null), errorNoti: false);

        Assert.Equal(
            [
                "kit/card_succeeded_instantiate kit/card_N",
                "none_failed_loadasset_verifydownloadcompletion_invalidkeyexception none_N",
                "unkown_failed_loadasset_exception unkown_N",
            ],
            Recorded("analytics").Select(sent => $"{sent["parameters"]!["which"]} {sent["parameters"]!["what"]}"));
    }

    [Fact]
    public void Starting_the_analytics_turns_the_crash_reporter_on()
    {
        // The reporter is still off here, so this exception must leave no report.
        Reporting.LogException(new IOException("too early"));
        Tracking.InitAppTrackingSDKManager();
        Reporting.Log("loading");
        Reporting.LogException(new IOException("cut"));

        var report = Assert.Single(Recorded("crashes", "exception"));
        Assert.Equal("System.IO.IOException: cut, loading, live", $"{report["exception"]}, {report["log"]![0]}, {report["keys"]!["env"]}");
    }

    [Fact]
    public void The_measurement_client_is_shipped_off_and_posts_each_event_once_started()
    {
        var server = Await(Background.Run(() => GameServer.StartAsync(new(Path.Combine(DataFolder, "server"), Content.RemoteFolder))));
        try
        {
            Restart(Edition.Pc, dev: true);
            LaunchSettings.Current = LaunchSettings.Current with { ServerUrl = new Uri(server.HttpUrl) };
            Tracking.InitAppTrackingSDKManager();
            Tracking.SetUserID("7");
            Send(FAIL_PURCHASE);
            Tracking.SendAppTrackingEvent(LOBBY_FB, new Dictionary<string, string> { ["level"] = "99" });
            // Waits until background work is done, so that a post on its way would have reached
            // the server before the check that there is none.
            RunUntil(() => Background.IsIdle);
            Assert.Equal("", server.Switch("measurements").Trim());

            var app = GoogleAnalyticsApp.Initialize(
                Settings.Text("measurement.apiSecret"), Settings.Text("measurement.id"), AppTrackingSDKGoogleAnalytics.GetClientId(), dev: false);
            // Logged before the user property and the id are set, so its body has no user_id and
            // empty properties. The later event carries both, which shows that the body is fixed
            // when the event is logged.
            app.LogEvent("fail_purchase", new JsonDictionary { ["which"] = "null" });
            app.SetUserProperty("env", "live");
            app.SetUserID("7");
            app.LogEvent("lobby", new JsonDictionary { ["level"] = "12" });
            RunUntil(() => Background.IsIdle);

            // The two posts travel side by side, so the server may take them in either order.
            var posts = server.Switch("measurements").Split('\n').Order(StringComparer.Ordinal);
            var id = DeviceInfo.Identifier;
            Assert.Equal(
                [
                    $$$"""{"client_id":"{{{id}}}","user_id":"7","user_properties":{"env":{"value":"live"}},"events":[{"name":"lobby","params":{"level":"12"}}]}""",
                    $$$"""{"client_id":"{{{id}}}","user_properties":{},"events":[{"name":"fail_purchase","params":{"which":"null"}}]}""",
                ],
                posts);
            Assert.DoesNotContain(logged, line => line.Contains(Settings.Text("measurement.apiSecret")));
        }
        finally
        {
            Await(Background.Run(() => server.DisposeAsync().AsTask()));
        }
    }

    [Fact]
    public void A_record_that_cannot_be_written_says_so_once_until_a_write_succeeds()
    {
        // A file in the records' folder's place refuses every write, as a full disk does.
        var folder = Path.Combine(DataFolder, "sdk-records");
        // A file cannot be created while a folder of the same name exists.
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
        File.WriteAllText(folder, "");
        var record = new Zedaz.Platform.SdkRecord("analytics");
        for (var i = 0; i < 5; i++)
            record.Write("event", new { i });
        Assert.Single(logged, line => line.Contains("The record of the analytics SDK could not be written", StringComparison.Ordinal));

        File.Delete(folder);
        // This write succeeds and so re-arms the message. The next refusal is therefore reported
        // again, which makes two messages for six refused writes.
        record.Write("event", new { i = 5 });
        File.WriteAllText(record.FilePath + ".old", "");
        Directory.Delete(folder, recursive: true);
        File.WriteAllText(folder, "");
        record.Write("event", new { i = 6 });
        Assert.Equal(2, logged.Count(line => line.Contains("The record of the analytics SDK could not be written", StringComparison.Ordinal)));
    }

    public override void Dispose()
    {
        // Without this, Keep would go on collecting messages after the test has ended.
        Diagnostics.Logged -= Keep;
        DozuroLog.LogLevel = threshold;
        base.Dispose();
    }

    void Keep(LogEntry entry)
    {
        // Messages may also come from background threads, and List is not made for concurrent
        // additions.
        lock (logged)
            logged.Add(entry.Message);
    }

    /// <summary>
    /// The order matters: the gsn is set before the local data is read, because what has been
    /// reported is remembered per player.
    /// </summary>
    static void LogIn(long gsn)
    {
        Tracking.InitAppTrackingSDKManager();
        GameData.userInfo.gsn = gsn;
        Tracking.ReadAppTrackingLocalData();
        Tracking.SetUserID($"{gsn}");
    }

    static void Send(eAPP_TRACKING_EVENT_NAME name, int times = 1)
    {
        while (times-- > 0)
            Tracking.SendAppTrackingEvent(name);
    }

    /// <summary>
    /// The query is lazy: the file is opened anew at each enumeration, so a result reflects the
    /// lines written up to then. An SDK that has written nothing has no file, and reading it
    /// throws.
    /// </summary>
    IEnumerable<JsonNode> Recorded(string sdk, string kind = "event") =>
        from line in File.ReadLines(Path.Combine(DataFolder, "sdk-records", $"{sdk}.jsonl"))
        let entry = JsonNode.Parse(line)!
        where (string?)entry["kind"] == kind
        select entry["data"]!;
}
