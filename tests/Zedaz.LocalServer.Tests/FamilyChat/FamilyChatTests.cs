/*
 * Tests the chat's protocol over real sockets: who receives a message, which requests are refused,
 * how history is paged and when writing is blocked. Tokens come from the chat-token switch, which
 * takes any gsn and family number, so no account or family is set up first. JoinedAsync brings a
 * socket into its room, and ChatSocket then pairs each request with the next message received. A
 * socket that is also pushed to must therefore have its pushes read before it asks.
 */
using System.Net.WebSockets;
using System.Text;
using System.Text.Json.Nodes;
using Zedaz.LocalServer.Tests.Server;

namespace Zedaz.LocalServer.Tests.FamilyChat;

public sealed class FamilyChatTests : TestServer
{
    /// <summary>
    /// Some tests write the room out as "family-7", so this number cannot change alone.
    /// </summary>
    const long Family = 7;

    [Fact]
    public async Task A_message_is_answered_to_its_sender_and_pushed_to_the_rest_of_the_family_alone()
    {
        using var me = await JoinedAsync(gsn: 11, Family);
        using var sister = await JoinedAsync(gsn: 12, Family);
        using var stranger = await JoinedAsync(gsn: 13, familyId: 8);

        var reply = await me.AskAsync("message", new() { ["type"] = "TEXT", ["message"] = "<b>안녕</b>", ["userInfo"] = new JsonObject { ["nickname"] = "김고수" } });
        // A reply repeats the tid of its request, while the push that the sister reads below has
        // none. That is how the two are told apart.
        Assert.Equal(("message", me.LastTid, "OK"), ((string?)reply["event"], (string?)reply["tid"], (string?)reply["data"]!["code"]));
        var sent = reply["data"]!["data"]!;
        Assert.Equal(("TEXT", "<b>안녕</b>", 11L, "김고수", "family-7"),
            ((string?)sent["type"], (string?)sent["message"], (long)sent["sender"]!, (string?)sent["userInfo"]!["nickname"], (string?)sent["roomId"]));

        var pushed = await sister.ReceiveAsync();
        Assert.Equal(("message", null), ((string?)pushed["event"], pushed["tid"]));
        // The two are compared as JSON text, so the push must carry the same fields and values in
        // the same order as the sender's reply.
        Assert.Equal(sent.ToJsonString(), pushed["data"]!["data"]!.ToJsonString());

        // What comes next to the sender and the stranger is the answer to their next request, not a copy of the message.
        Assert.Equal("room-leaved", me.LastTidAfter(await me.AskAsync("room-leave", [])));
        Assert.Equal("room-leaved", stranger.LastTidAfter(await stranger.AskAsync("room-leave", [])));
    }

    [Fact]
    public async Task A_socket_reaches_only_the_room_that_its_token_names()
    {
        using var socket = await ChatSocket.OpenAsync(Server.PushUrl);
        var token = Server.Switch($"chat-token 11 {Family}");
        var otherToken = Server.Switch("chat-token 12 8");

        // These run before the socket has authenticated. Even a valid token with its own room is
        // then refused, with 1202.
        var cases = new (string Event, JsonObject Data, long Error)[]
        {
            ("authenticate", new() { ["token"] = "guessed" }, 1202),
            ("message-history", new() { ["channel"] = "FAMILY" }, 1402),
            ("room-join", new() { ["channel"] = "FAMILY", ["token"] = token, ["roomId"] = "family-7" }, 1202),
        };
        foreach (var (name, data, error) in cases)
            Assert.Equal(error, ErrorOf(await socket.AskAsync(name, data)));

        await socket.AskAsync("authenticate", new() { ["token"] = token });
        // The socket is now signed in for family 7. Its own token does not open room 8 (1401), and
        // neither does a token it did not sign in with (1202). As both joins failed, writing still
        // gives 1402.
        Assert.Equal(1401, ErrorOf(await socket.AskAsync("room-join", new() { ["channel"] = "FAMILY", ["token"] = token, ["roomId"] = "family-8" })));
        Assert.Equal(1202, ErrorOf(await socket.AskAsync("room-join", new() { ["channel"] = "FAMILY", ["token"] = otherToken, ["roomId"] = "family-8" })));
        Assert.Equal(1402, ErrorOf(await socket.AskAsync("message", new() { ["type"] = "TEXT", ["message"] = "몰래" })));

        await socket.AskAsync("room-join", new() { ["channel"] = "FAMILY", ["token"] = token, ["roomId"] = "family-7" });
        // A client may not write a SYSTEM line, a blank text or one of 101 characters; each gives
        // 1601, although the socket is now in its room.
        foreach (var (type, text) in new[] { ("SYSTEM", "가짜 공지"), ("TEXT", "  "), ("TEXT", new string('가', 101)) })
            Assert.Equal(1601, ErrorOf(await socket.AskAsync("message", new() { ["type"] = type, ["message"] = text })));
    }

    [Fact]
    public async Task One_token_holds_one_socket_and_signing_in_with_it_again_closes_the_one_before()
    {
        // Both tokens belong to the same member and family, so the test can show that a new
        // sign-in displaces by token and not by member.
        var token = Server.Switch($"chat-token 11 {Family}");
        var otherToken = Server.Switch($"chat-token 11 {Family}");
        using var first = await ChatSocket.OpenAsync(Server.PushUrl);
        using var own = await ChatSocket.OpenAsync(Server.PushUrl);
        Assert.Equal("authenticated", (string?)(await first.AskAsync("authenticate", new() { ["token"] = token }))["event"]);
        Assert.Equal("authenticated", (string?)(await own.AskAsync("authenticate", new() { ["token"] = otherToken }))["event"]);

        // The same socket may sign in again; a second socket with the token takes its place.
        Assert.Equal("authenticated", (string?)(await first.AskAsync("authenticate", new() { ["token"] = token }))["event"]);
        using var again = await ChatSocket.OpenAsync(Server.PushUrl);
        Assert.Equal("authenticated", (string?)(await again.AskAsync("authenticate", new() { ["token"] = token }))["event"]);
        // 1008 is the WebSocket standard's status for a policy violation.
        Assert.Equal(((WebSocketCloseStatus)1008, "signed in again"), await first.ClosingAsync());

        // The socket of the member's other token stays, and the new one is served.
        Assert.Equal("room-leaved", own.LastTidAfter(await own.AskAsync("room-leave", [])));
        Assert.Equal("room-joined", (string?)(await again.AskAsync("room-join", new() { ["channel"] = "FAMILY", ["token"] = token, ["roomId"] = $"family-{Family}" }))["event"]);
    }

    [Fact]
    public async Task The_history_pages_newest_first_by_a_hundred_and_outlives_the_server()
    {
        // The lines are numbered, so the text at either end of a page shows which part of the
        // history it holds.
        for (var number = 1; number <= 150; number++)
        {
            Server.Switch($"chat-say {Family} 12 누나 말{number}");
            Time.Advance(TimeSpan.FromSeconds(30));
        }

        await RestartAsync();
        using var me = await JoinedAsync(gsn: 11, Family);
        var first = (await me.AskAsync("message-history", []))["data"]!["data"]!;
        var newest = first["histories"]!.AsArray();
        // Without an id the page is the newest hundred: of 150 lines, 150 down to 51.
        Assert.Equal((100, "말150", "말51"), (newest.Count, (string?)newest[0]!["message"], (string?)newest[^1]!["message"]));
        Assert.Equal(Time.GetUtcNow().ToUnixTimeSeconds(), (long)first["curDate"]!);

        var older = (await me.AskAsync("message-history", new() { ["id"] = (string?)newest[^1]!["id"] }))["data"]!["data"]!["histories"]!.AsArray();
        Assert.Equal((50, "말50", "말1"), (older.Count, (string?)older[0]!["message"], (string?)older[^1]!["message"]));
    }

    [Fact]
    public async Task A_history_window_says_where_the_next_window_ends()
    {
        var start = Time.GetUtcNow().ToUnixTimeSeconds();
        for (var number = 1; number <= 120; number++)
        {
            // The doubled braces send a literal {nickname}; the name itself is kept apart, in the
            // line's userInfo.
            Server.Switch($"chat-system {Family} 막내 {{nickname}}님이 합류하였어요.");
            Time.Advance(TimeSpan.FromMinutes(1));
        }

        using var me = await JoinedAsync(gsn: 11, Family);
        var full = (await me.AskAsync("system-history", new() { ["startDate"] = start }))["data"]!["data"]!;
        var lines = full["histories"]!.AsArray();
        Assert.Equal((100, "SYSTEM", "막내"), (lines.Count, (string?)lines[0]!["type"], (string?)lines[0]!["userInfo"]!["nickname"]));
        var lastDate = (long)full["lastDate"]!;
        Assert.Equal((long)lines[^1]!["sendAt"]!, lastDate);

        var rest = (await me.AskAsync("system-history", new() { ["startDate"] = start, ["endDate"] = lastDate }))["data"]!["data"]!;
        Assert.Equal((20, start), (rest["histories"]!.AsArray().Count, (long)rest["lastDate"]!));
        // System lines belong to their own history and do not turn up among the interactions.
        Assert.Empty((await me.AskAsync("interaction-history", new() { ["startDate"] = start }))["data"]!["data"]!["histories"]!.AsArray());
    }

    [Fact]
    public async Task The_eleventh_line_in_a_minute_closes_the_input_for_three_minutes_and_what_follows_is_neither_kept_nor_pushed()
    {
        using var me = await JoinedAsync(gsn: 11, Family);
        using var sister = await JoinedAsync(gsn: 12, Family);
        async Task<JsonNode> SayAsync(string text) => await me.AskAsync("message", new() { ["type"] = "TEXT", ["message"] = text });

        // The eleventh line itself is still kept and pushed; refusal begins with the one after it.
        // Each push is read at once, so that none is left waiting when the sister listens again
        // below.
        for (var number = 1; number <= 11; number++)
        {
            Assert.Equal("OK", (string?)(await SayAsync($"말{number}"))["data"]!["code"]);
            Assert.Equal($"말{number}", (string?)(await sister.ReceiveAsync())["data"]!["data"]!["message"]);
        }

        Assert.Equal(1604, ErrorOf(await SayAsync("도배")));
        // The try after two minutes is refused and does not lengthen the block, which ends three
        // minutes after the eleventh line.
        Time.Advance(TimeSpan.FromMinutes(2));
        Assert.Equal(1604, ErrorOf(await SayAsync("도배")));
        Time.Advance(TimeSpan.FromMinutes(1));
        Assert.Equal("OK", (string?)(await SayAsync("이제 돼요"))["data"]!["code"]);

        // What the sister hears next is the line that was let through, and the history holds no refused one.
        Assert.Equal("이제 돼요", (string?)(await sister.ReceiveAsync())["data"]!["data"]!["message"]);
        var history = (await me.AskAsync("message-history", []))["data"]!["data"]!["histories"]!.AsArray();
        // Eleven lines before the block and one after it make twelve.
        Assert.Equal(12, history.Count);
        Assert.DoesNotContain(history, line => (string?)line!["message"] == "도배");
    }

    [Fact]
    public async Task A_room_keeps_its_latest_thousand_lines()
    {
        // The switch is not held to the limit on lines in a minute that the test above meets, so
        // 1,050 lines can be written without advancing Time.
        for (var number = 1; number <= 1_050; number++)
            Server.Switch($"chat-say {Family} 12 누나 말{number}");

        using var me = await JoinedAsync(gsn: 11, Family);
        var oldest = "";
        // Follows the pages back by the id of each last line until one comes empty. This ends only
        // because the line of the given id is left out of the next page.
        for (var page = (await me.AskAsync("message-history", []))["data"]!["data"]!["histories"]!.AsArray(); page.Count > 0;)
        {
            oldest = (string?)page[^1]!["message"];
            page = (await me.AskAsync("message-history", new() { ["id"] = (string?)page[^1]!["id"] }))["data"]!["data"]!["histories"]!.AsArray();
        }

        Assert.Equal("말51", oldest);
    }

    /// <summary>
    /// Throws when the reply holds no error, so a request accepted by mistake cannot pass for a
    /// refused one.
    /// </summary>
    static long ErrorOf(JsonNode reply) => (long)reply["data"]!["data"]!["error"]!["no"]!;

    async Task<ChatSocket> JoinedAsync(long gsn, long familyId)
    {
        var socket = await ChatSocket.OpenAsync(Server.PushUrl);
        // The token fixes both member and family, so the room id below must be built from the same
        // familyId or the join is refused.
        var token = Server.Switch($"chat-token {gsn} {familyId}");
        Assert.Equal("authenticated", (string?)(await socket.AskAsync("authenticate", new() { ["token"] = token }))["event"]);
        var joined = await socket.AskAsync("room-join", new() { ["channel"] = "FAMILY", ["token"] = token, ["roomId"] = $"family-{familyId}" });
        Assert.Equal("room-joined", (string?)joined["event"]);
        // The caller owns the socket and disposes of it.
        return socket;
    }
}
