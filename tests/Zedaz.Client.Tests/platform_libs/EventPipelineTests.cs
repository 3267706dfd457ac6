using System.IO.Compression;
using System.Security.Cryptography;
using System.Text.Json.Nodes;
using Zedaz.LocalServer;
using Zedaz.LocalServer.Analytics;

namespace Zedaz.Client.Tests;

public sealed class EventPipelineTests : ClientTest
{
    const int Period = 60;

    readonly ScriptedHost host = new();

    string CacheFile => Path.Combine(DataFolder, "Vosk", "Event", "cache");

    List<JsonNode> Batches => [.. host.Requests.Select(request => Unpack(request.Body))];

    public override void Dispose()
    {
        host.Dispose();
        base.Dispose();
    }

    [Fact]
    public void Events_logged_while_the_server_is_failing_arrive_once_after_a_restart()
    {
        host.Answer = _ => new(503);
        StartCollector();
        VoskEvent.LogEvent("hand", "score", 7);
        Pass(Period);
        VoskEvent.LogEvent("greeting", "text", "안녕");

        Restart();
        host.Requests.Clear();
        host.Answer = _ => new(200);
        StartCollector();
        Assert.False(File.Exists(CacheFile));
        Pass(Period);

        Assert.Equal(["vosk_app_start hand greeting vosk_app_quit", "vosk_app_start"], Batches.Select(Codes).OrderDescending());
        Assert.Equal("안녕", (string?)Event("greeting")["params"]!["text"]);
        Assert.Equal(7, (int?)Event("hand")["params"]!["score"]);
    }

    [Theory]
    [InlineData(200, false)]
    [InlineData(400, false)]
    [InlineData(302, true)]
    [InlineData(500, true)]
    [InlineData(0, true)]
    public void A_batch_is_kept_unless_the_server_took_or_refused_it(int status, bool isKept)
    {
        host.Answer = request => request.Method == "GET" ? new(200) : status == 0 ? null : new(status, "", "Location: /elsewhere");
        StartCollector();
        Pass(Period);
        Assert.Equal(isKept, File.Exists(CacheFile));

        host.Requests.Clear();
        host.Answer = _ => new(200);
        Pass(2 * Period);

        Assert.Equal(isKept ? ["vosk_app_start"] : [], Batches.Select(Codes));
    }

    [Fact]
    public void Failures_stretch_the_period_up_to_eight_times_and_hold_back_later_batches()
    {
        host.Answer = _ => new(500);
        StartCollector(maxCount: 1);
        VoskEvent.LogEvent("second");

        foreach (var (attempts, multiplier) in new[] { 1, 2, 3, 4, 5, 6, 7, 8, 8 }.Index())
        {
            Pass(multiplier * Period - 1);
            Assert.Equal(attempts, host.Requests.Count);
            Pass(1);
            Assert.Equal(attempts + 1, host.Requests.Count);
        }
        Assert.All(Batches, batch => Assert.Equal("vosk_app_start", Codes(batch)));
    }

    [Fact]
    public void An_event_logged_during_an_upload_goes_with_the_next()
    {
        StartCollector();
        Step(Period);
        VoskEvent.LogEvent("meanwhile");
        Pass(0);
        Pass(Period);

        Assert.Equal(["vosk_app_start", "meanwhile"], Batches.Select(Codes));
    }

    [Fact]
    public void A_batch_ends_when_it_is_full_or_the_user_the_network_or_the_session_changes()
    {
        StartCollector(maxCount: 2, exclude: "^noise|vosk_app");
        foreach (var name in new[] { "a", "noise_1", "b" })
            VoskEvent.LogEvent(name);
        VoskEvent.SetUserId("42");
        VoskEvent.LogEvent("c");
        VoskEvent.SetUserProperty("tier", "gold");
        DeviceInfo.Reachability = NetworkReachability.ReachableViaCarrierDataNetwork;
        VoskEvent.LogEvent("d");
        VoskEvent.Reset();
        VoskEvent.LogEvent("e");
        Pass(Period);

        Assert.Equal(
            [
                "vosk_app_start a {} WiFi",
                "b {} WiFi",
                """c {"id":"42"} WiFi""",
                """d {"id":"42","properties":{"tier":"gold"}} Cellular""",
                "e {} Cellular",
            ],
            Batches.Select(batch => $"{Codes(batch)} {batch["user"]!.ToJsonString()} {batch["network"]!["name"]}"));
        Assert.Equal([4, 1], Batches.CountBy(batch => $"{batch["session"]!["id"]}").Select(session => session.Value));
        Assert.Equal(["app", "device", "os", "network", "user", "agent", "session", "events"], Keys(Batches[0]));
        Assert.Equal("real", (string?)Batches[0]["app"]!["environment"]);
    }

    [Theory]
    [InlineData(4, 1)]
    [InlineData(6, 2)]
    public void A_long_stay_in_the_background_starts_a_new_session(int minutes, int sessions)
    {
        StartCollector();
        App.SetPaused(true);
        Pass(0);
        Assert.Equal("vosk_app_start vosk_app_pause", Codes(Assert.Single(Batches)));

        Clock.Advance(TimeSpan.FromMinutes(minutes));
        App.SetPaused(false);
        VoskEvent.LogEvent("back");
        Pass(0);

        Assert.Equal("vosk_app_resume back", string.Join(' ', Batches.Skip(1).Select(Codes)));
        Assert.Equal(sessions, Batches.DistinctBy(batch => $"{batch["session"]!["id"]}").Count());
    }

    [Fact]
    public void Switched_off_nothing_is_recorded_or_sent_and_that_holds_at_the_next_start()
    {
        VoskEvent.SetEnabled(false);
        Restart();
        StartCollector();

        Assert.Equal(3, VoskEvent.LogFuncEvent("sum", () => 1 + 2));
        App.SetPaused(true);
        Pass(Period);
        App.SetPaused(false);
        Assert.Empty(host.Requests);

        foreach (var enabled in new[] { true, false, true })
            VoskEvent.SetEnabled(enabled);
        Pass(Period);
        Assert.Equal(["vosk_app_start"], Batches.Select(Codes));
    }

    [Fact]
    public void Timed_operations_and_downloads_are_laid_out_in_the_common_schema()
    {
        StartCollector();
        var failure = new IOException(new string('x', 300));

        var waiting = VoskEvent.LogTaskEventAsync("waited", Wait.NextFrame.AsTask(), new("kept", 1), new("dropped", null));
        Step(0.5f);
        Await(waiting);
        Assert.Same(failure, Assert.Throws<IOException>(() => VoskEvent.LogActionEvent("failed", () => throw failure)));
        VoskEvent.LogDownloadEvent("fetched", "a.bundle", 1 << 20, TimeSpan.FromSeconds(2));
        Pass(Period);

        Assert.Equal("""{"type":["end"],"duration":500000000,"outcome":"success","params":{"kept":1}}""", Details("waited"));
        Assert.Equal(
            """{"merge":{"file":{"name":"a.bundle","size":1048576}},"type":["end"],"duration":2000000000,"params":{"speed":512}}""",
            Details("fetched"));
        var failed = Event("failed");
        Assert.Equal(["id", "code", "provider", "created", "type", "duration", "merge", "outcome"], Keys(failed));
        Assert.Equal("""["end","error"]""", failed["type"]!.ToJsonString());
        Assert.Equal(["code", "stack_trace", "message"], Keys(failed["merge"]!["error"]!));
        Assert.Equal(new string('x', 255) + " ...", (string?)failed["merge"]!["error"]!["message"]);
    }

    [Fact]
    public void An_oversized_event_is_dropped_and_the_file_takes_only_the_batches_that_fit()
    {
        StartCollector(maxCount: 1);
        VoskEvent.LogEvent("oversized", "text", new string('x', 4 << 20));
        foreach (var name in new[] { "one", "two", "three" })
            VoskEvent.LogEvent(name, "text", new string('x', 2 << 20));

        Restart();

        Assert.Equal(["vosk_app_start", "one", "two"], File.ReadLines(CacheFile).Select(line => Codes(JsonNode.Parse(line)!)));
    }

    [Fact]
    public void A_damaged_cache_file_is_deleted_whole()
    {
        StartCollector();
        Restart();
        File.AppendAllText(CacheFile, "{\"events\":[");

        StartCollector();

        Assert.Empty(host.Requests);
        Assert.False(File.Exists(CacheFile));
        Assert.StartsWith("[Vosk] [Event] Failed to read cache file: ", Assert.Single(Warnings));
    }

    [Fact]
    public void The_forwarding_collectors_see_every_parameter_as_a_name_and_a_value()
    {
        List<string> lines = [];
        (VoskLogger.LogLevel, VoskLogger.Write) = (VoskLogger.Level.Debug, (_, line) => lines.Add(line));
        Await(VoskEvent.InitializeAsync("REAL"));
        Assert.False(Await(VoskEvent.AddEventHttpCollectorAsync("test", 1, new() { Url = "ftp://127.0.0.1" })));
        Assert.True(Await(VoskEvent.AddEventLoggerCollectorAsync()));
        Assert.True(Await(VoskEvent.AddEventAnalyticsSdkCollectorAsync()));

        VoskEvent.SetUserId("42");
        VoskEvent.LogEvent("a", "b", 5);
        VoskEvent.LogActionEvent("timed", () => Clock.Advance(TimeSpan.FromMilliseconds(30)), new VoskEvent.Parameter("rate", 0.5));

        Assert.Contains("[Vosk] [Event] LogEvent: a, b, 5", lines);
        var recorded =
            File.ReadLines(Path.Combine(DataFolder, "sdk-records", "analytics.jsonl")).Select(line => JsonNode.Parse(line)!["data"]!);
        Assert.Equal(
            ["""a 42 {"b":5}""", """timed 42 {"rate":0.5,"duration":30}"""],
            recorded.Select(data => $"{data["name"]} {data["userId"]} {data["parameters"]!.ToJsonString()}"));

        TrackingSdks.MobileAnalytics = null;
        Assert.False(Await(VoskEvent.AddEventAnalyticsSdkCollectorAsync()));
    }

    [Fact]
    public void The_local_server_reads_the_uploads_and_revalidates_its_configuration()
    {
        var server = Await(Background.Run(() => GameServer.StartAsync(new(Path.Combine(DataFolder, "server"), Content.RemoteFolder))));
        try
        {
            Await(VoskHttpCache.InitializeAsync());
            var configuration = $"{server.HttpUrl}/config/101/config.json";
            var first = Await(VoskHttpCache.GetAsync(configuration, VoskHttpCache.Policy.Http));
            var second = Await(VoskHttpCache.GetAsync(configuration, VoskHttpCache.Policy.Http));
            Assert.Equal((true, false), (first.IsUpdated, second.IsUpdated));
            Assert.Equal(first.Data, second.Data);

            StartCollector(url: server.HttpUrl + EventSink.Path);
            Pass(Period);
            Assert.Contains("vosk_app_start", server.Switch("events"));
        }
        finally
        {
            Await(Background.Run(() => server.DisposeAsync().AsTask()));
        }
    }

    static JsonNode Unpack(byte[] upload)
    {
        using var aes = Aes.Create();
        aes.Key = upload[16..32];
        using var gzip = new GZipStream(new MemoryStream(aes.DecryptCbc(upload[32..], upload[..16])), CompressionMode.Decompress);
        return JsonNode.Parse(gzip)!;
    }

    static string Codes(JsonNode batch) => string.Join(' ', batch["events"]!.AsArray().Select(record => (string?)record!["code"]));

    static IEnumerable<string> Keys(JsonNode json) => json.AsObject().Select(member => member.Key);

    JsonObject Event(string code) =>
        Batches.SelectMany(batch => batch["events"]!.AsArray()).Single(record => (string?)record!["code"] == code)!.AsObject();

    /// <summary>The event without the four members that every event starts with.</summary>
    string Details(string code) =>
        new JsonObject(Event(code).Skip(4).Select(member => KeyValuePair.Create(member.Key, member.Value?.DeepClone()))).ToJsonString();

    void StartCollector(int maxCount = 30, string? exclude = null, string? url = null)
    {
        Await(VoskEvent.InitializeAsync("REAL"));
        var config =
            new VoskEventHttpConfig { Url = url ?? host.Url, MaxCount = maxCount, ExcludeEvents = exclude is null ? [] : [exclude] };
        Assert.True(Await(VoskEvent.AddEventHttpCollectorAsync("test", 101, config)));
        Pass(0);
    }

    void Pass(float seconds)
    {
        Step(seconds);
        RunUntil(() => Background.IsIdle);
    }
}
