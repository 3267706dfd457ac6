/*
 * Checks how requests made through a WJTHandle are matched with their answers, and what happens
 * when an answer is late, repeated, refused or missing. A test sends through the handle, picks the
 * call off Line, answers it there and then moves the client on with Step or Run, because delivery
 * takes a frame. Other tests push forwarded messages or pause the keep-alive over the same Line.
 * The constructor connects before each test, and received starts empty each time because xUnit
 * builds a new instance per test.
 */
using System.Runtime.CompilerServices;
using WJT;

namespace Zedaz.Client.Tests;

public sealed class RequestTests : ClientTest
{
    readonly WJTHandle handle = new();
    readonly List<string> received = [];

    public RequestTests() => Connect();

    [Fact]
    public void Answers_find_their_calls_by_key_one_a_frame()
    {
        // The key counter starts at its top value, so the first call takes 99999 and the second
        // wraps round to 0. The number after # in the expected texts is that key.
        WJTManager.Instance.hash = 99_999;
        handle.ReqWebAPI("content/api/lobby", new JsonDictionary { ["a"] = 1 }, Receive);
        handle.ReqWebAPI("content/api/lobby", null, Receive);
        var (first, second) = (Line.Calls.First(), Line.Calls.Last());
        Assert.Equal("""{"a":1,"store_type":"g","app_ver":"114.1"}""", first.BusineesContentsMessage);

        // The answers come in reverse order and the first call is answered twice. One Step hands
        // over a single answer, and the repeated one is dropped because its key has no pending
        // call left.
        Line.Answer(second, "two");
        Line.Answer(first, "one");
        Line.Answer(first, "again");
        Step();
        Assert.Single(received);
        Run(1);
        Assert.Equal(["/content/api/lobby#0 two", "/content/api/lobby#99999 one"], received);
    }

    [Fact]
    public void A_chat_call_replaces_a_pending_call_of_its_path()
    {
        // Chat calls carry no key, so both have the same URL and the newer receiver takes the
        // older one's place. The answer to first therefore reaches second, and the next answer
        // finds nobody waiting.
        handle.ReqChattingAPI("room/list", null, (_, json) => received.Add($"first {json}"));
        handle.ReqChattingAPI("room/list", new JsonDictionary { ["a"] = 1 }, (_, json) => received.Add($"second {json}"));
        var (first, second) = (Line.Calls.First(), Line.Calls.Last());
        Assert.Equal(first.URL, second.URL);
        Assert.Equal("""{"a":1}""", second.BusineesContentsMessage);
        Assert.EndsWith("/chat-server/room/list", first.URL);

        Line.Answer(first, "one");
        Line.Answer(first, "two");
        Run(1);
        Assert.Equal(["second one"], received);
        Assert.Equal(0, WJTManager.Instance.hash);
        Assert.False(Loading.HasRequests);
    }

    [Theory]
    [InlineData(Edition.Phone, "a store_type app_ver")]
    [InlineData(Edition.Partner, "a store_type app_ver rinto_user_id rinto_service_id")]
    public void Every_call_names_the_edition_and_an_object_sent_twice_is_refused(Edition edition, string keys)
    {
        Restart(edition);
        Connect();
        var parameters = new JsonDictionary { ["a"] = 1 };
        handle.ReqWebAPI("content/api/x", parameters, Receive);

        // The refusal comes before anything is sent or counted: Line still holds a single call and
        // hash stands at 1. A caller needs a new dictionary for each request.
        Assert.Throws<ArgumentException>(() => handle.ReqWebAPI("content/api/x", parameters, Receive));
        Assert.Equal(keys, string.Join(' ', Json.Deserialize(Assert.Single(Line.Calls).BusineesContentsMessage)!.Keys));
        Assert.Equal(1, WJTManager.Instance.hash);
    }

    [Fact]
    public void An_answer_of_status_400_is_reported_and_still_delivered()
    {
        AppTrackingSDKManager.Instance.InitAppTrackingSDKManager();
        AppTrackingSDKManager.Instance.SetUserID("7");
        handle.ReqWebAPI("content/api/lobby", null, Receive);
        var refused = new Error(ErrorCode.TambloWeb, "web gateway status: 400");
        var url = Line.Call("content/api/lobby").URL;
        Line.Push(new AnsTambloBusinessContents { URL = url, Result = refused, BusinessContentsMessage = "{}" });
        Step();

        Assert.Equal(["/content/api/lobby#0 {}"], received);
        // Single also fails if the refusal is recorded twice. The record holds the whole URL of
        // the call, key included.
        var report = File.ReadLines(Path.Combine(DataFolder, "sdk-records", "analytics.jsonl")).Single();
        Assert.Contains("\"name\":\"hack\"", report);
        Assert.Contains($"\"which\":\"api_status_400\",\"what\":\"{url}\"", report);
    }

    [Fact]
    public void A_collection_in_mid_request_changes_nothing()
    {
        AskThroughAHandleThatNothingKeeps("content/api/x");
        AskThroughAHandleThatNothingKeeps("content/api/y");
        // The first collection queues finalizers, the wait lets them run and the second collects
        // what they let go. A pending call that depended on its handle staying alive would be lost
        // here, before its answer.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Line.Answer("content/api/x", "kept");
        Step();
        Assert.Equal(["/content/api/x#0 kept"], received);

        // The call to y is still unanswered and keeps the loading state up; within ten more
        // seconds it fails and releases it.
        Assert.True(Loading.HasRequests);
        Run(10);
        Assert.Contains("AssertIntro", TakeFailure());
        Assert.False(Loading.HasRequests);
    }

    [Fact]
    public void A_destroyed_owner_is_never_called_and_its_awaited_calls_are_cancelled()
    {
        var owner = Show(new Node()).Add<Image>();
        var owned = new WJTHandle(owner);
        owned.ReqWebAPI("content/api/x", null, Receive);
        var awaited = owned.ReqWebAPI("content/api/y");
        // Both calls are pending when the owner goes, so the late answers must neither reach
        // Receive nor complete the awaited task. Run(11) also outlasts the ten seconds after which
        // an unanswered call fails, and the connection survives it.
        owner.Node.DestroyNow();
        Line.Answer("content/api/x", "late");
        Line.Answer("content/api/y", "late");
        Run(11);

        Assert.Empty(received);
        Assert.True(awaited.IsCanceled);
        Assert.True(WJTHandle.IsConnected);
    }

    [Fact]
    public void A_later_request_of_a_kind_takes_the_answer_and_a_failing_receiver_stops_nothing()
    {
        // Joining and creating a room share one waiting place, so the second request displaces
        // "first", which stays silent even when AnsJoinRoom arrives. The receiver that throws must
        // not keep the two notifications behind it from being delivered.
        handle.ReqJoinRoom(1, "", _ => received.Add("first"));
        handle.ReqCreateAndJoinRoom(1, "", "", _ => throw new InvalidOperationException("on purpose"));
        handle.RegistNotify((type, _) => received.Add($"{type}"));
        Line.Push(new AnsJoinRoom());
        Line.Push(new AnsCreateAndJoinRoom());
        Line.Push(new NtfLeaveRoom());
        Line.Push(new NtfLeaveRoom());
        Run(1);

        Assert.Contains("on purpose", TakeFailure());
        Assert.Equal(["NtfLeaveRoom", "NtfLeaveRoom"], received);
    }

    [Fact]
    public void Without_a_connection_a_call_is_refused_in_silence()
    {
        WJTHandle.Disconnect();
        handle.ReqWebAPI("content/api/x", null, Receive);
        Run(11);

        // Neither a message on the line nor a text on the screen may result, even after the time
        // in which a sent call would have failed.
        Assert.Empty(Line.Sent);
        Assert.Empty(Texts());
    }

    [Theory]
    [InlineData("\"sender\":\"7\"", true)]
    [InlineData("\"command\":1", true)]
    [InlineData("\"sender\":\"8\"", false)]
    public void A_users_message_arrives_unless_it_names_another_sender(string body, bool arrives)
    {
        var receiver = new FightReceiver();
        WJTUserContentsManager.Instance.Initialize();
        WJTUserContentsManager.Instance.AddReceiver(receiver);
        // The message comes from user 7. A body naming sender "7" or no sender passes, while "8"
        // contradicts the source and is dropped.
        Forward(ObjectType.User, 7, """{"msg_type":10,"msg_body":{""" + body + "}}");

        Assert.Equal(arrives ? 7 : null, receiver.Source);
    }

    [Fact]
    public void Waiting_counts_come_from_the_tournament_service_alone()
    {
        const string push =
            """{"header":{"sender":"tournament","type":"waiting_list"},"body":{"state":[{"tnmt_id":3,"waiting_user_count":9}]}}""";
        var waiting = GameData.tournamentCommonInfo.waitingUserCountInfo;
        WJTDiyContentsManager.Instance.Initialize();

        Forward(ObjectType.User, 7, push);
        Assert.Empty(waiting.GetSnapShot());
        Forward(ObjectType.Diy, 1, push);
        Assert.Equal(9, waiting.GetSnapShot()[3]);
        // The replacement adds a second entry for tournament 3. A list with a duplicate id empties
        // the whole snapshot instead of keeping the 9 or taking the 1.
        Forward(ObjectType.Diy, 1, push.Replace("}]", """},{"tnmt_id":3,"waiting_user_count":1}]"""));
        Assert.Empty(waiting.GetSnapShot());

        foreach (var unreadable in new[] { "\"nine\"", "9.0e30", "[9]" })
        {
            // A good push first restores the count, so the empty snapshot afterwards can only come
            // from the unreadable one.
            Forward(ObjectType.Diy, 1, push);
            // The doubled brace in the interpolated text stands for one, so :9} becomes, for
            // example, :[9]}.
            Forward(ObjectType.Diy, 1, push.Replace(":9}", $":{unreadable}}}"));
            Assert.Empty(waiting.GetSnapShot());
        }
    }

    [Fact]
    public void The_home_key_pauses_the_keep_alive_but_never_shortens_a_purchase()
    {
        App.SetPaused(true);
        Assert.Equal(60, Line.PausedFor);
        App.SetPaused(false);
        Assert.Null(Line.PausedFor);

        // A purchase pause is 900 seconds. The home key's 60 must not replace it, and coming back
        // to the game must not end it.
        WJTHandle.Pause(WJTHandle.eWJT_PAUSE_TYPE.ALIVE_PURCHASE);
        App.SetPaused(true);
        App.SetPaused(false);
        Assert.Equal(900, Line.PausedFor);
    }

    [Fact]
    public void The_money_migration_is_closed_after_five_seconds()
    {
        WJTHandle.ReqdMoneyMigration();
        // Nothing may be sent at 4.9 seconds, and the closing call must be out by 5.1.
        Run(4.9f);
        Assert.Empty(Line.Sent);
        Run(0.2f);
        Line.Answer("content/api/user/move_close", """{"result":1,"value":{"hci":"key"}}""");
        Step();

        Assert.True(GameData.userInfo.IsPersonCert);
    }

    [Theory]
    [InlineData("""{"code":"OK"}""", true)]
    [InlineData("""{"code":"MAYBE"}""", false)]
    [InlineData("<html>", false)]
    [InlineData(null, false)]
    public void The_pc_cafe_check_always_calls_back(string? body, bool isCafe)
    {
        // A null body stands for a 404 with no content, so the callback is tried with a verdict,
        // an unknown code, a page that is not JSON and a failed request.
        using var web = new ScriptedHost { Answer = _ => new(body is null ? 404 : 200, body ?? "") };
        LaunchSettings.Current = LaunchSettings.Current with { ServerUrl = new Uri(web.Url) };
        bool? verdict = null;

        WJTManager.Instance.IsNuvelPCBang((paid, _) => verdict = paid);
        RunUntil(() => verdict is not null);

        Assert.Equal(isCafe, verdict);
        Assert.Matches(@"/api/isNuvelPcbang\?ip=[\d.]*&ppcLevel=PAID$", Assert.Single(web.Requests).Target);
    }

    void Receive(string url, string json) => received.Add($"{url} {json}");

    /// <summary>
    /// Inlining could leave the new handle reachable from the test's own frame, and the collection
    /// would then prove nothing.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    void AskThroughAHandleThatNothingKeeps(string path) => new WJTHandle().ReqWebAPI(path, null, Receive);

    void Forward(ObjectType source, long serial, string json)
    {
        Line.Push(new ForwardFromObject { Source = new ObjectId(source, serial), Message = json });
        Step();
    }

    sealed class FightReceiver : IWJTUserContentsReceiver
    {
        public long WJTUserContentsMessageType => (long)WJTUserContentsManager.eUSER_MESSAGE_TYPE.FRIEND_FIGHT;

        /// <summary>
        /// Stays null until a message is delivered, which is how a dropped one is told apart.
        /// </summary>
        public long? Source { get; private set; }

        public void ParseWJTUserContentMessage(long sourceGsn, JsonDictionary? message) => Source = sourceGsn;
    }
}
