/*
 * Tests the chat from the side of accounts in a family of bots, where the token comes from the
 * content API and not from a test switch. JoinBotFamily opens a guest and puts it in a family, and
 * JoinedAsync then takes a token, authenticates and joins the room, in that order. The tests go on
 * to ask for help, kick, ban or withdraw the member and look at what its open sockets receive.
 * Server state is read and written inside Server.Run, and waiting periods pass by advancing Time.
 */
using System.Net.WebSockets;
using System.Text;
using System.Text.Json.Nodes;
using Zedaz.LocalServer.Accounts;
using Zedaz.LocalServer.Api;
using qzt.wjt.protocol.client_to_user_gateway;
using Zedaz.LocalServer.Family;
using Zedaz.LocalServer.FamilyChat;
using Zedaz.LocalServer.Portal;
using Zedaz.LocalServer.Rooms;
using Zedaz.LocalServer.Tests.Server;

namespace Zedaz.LocalServer.Tests.FamilyChat;

/// <summary>The chat as members of a real family meet it: its token and own info, help between members, and a kick.</summary>
public sealed class FamilyChatMembershipTests : TestServer
{
    [Fact]
    public async Task Members_help_once_each_until_five_and_the_asker_waits_six_hours()
    {
        var (serial, me, bots) = JoinBotFamily();
        var info = CallContent(me, "family/own/info");
        Assert.Equal($"family-{serial}", (string?)info["chat_info"]!["family_room_id"]);
        Assert.Equal("", (string?)info["family_help_info"]!["help_chat_date"]);
        // The room call gives result 1 to a member, bots included; the kick test below expects 0
        // once the member is out.
        Assert.Equal(1, (int)Server.Run(world => world.Get<ContentApi>().Call(bots[0], "chat-server/api/room"))["result"]!);

        using var socket = await JoinedAsync(me);
        var asked = await socket.AskAsync("interaction-help-ask", new() { ["userInfo"] = new JsonObject { ["nickname"] = "x" } });
        var request = asked["data"]!["data"]!;
        Assert.Equal(("INTERACTION", 0), ((string?)request["type"], (int)request["userInfo"]!["helpState"]!));
        // A second ask before the six hours are over is refused with 2004.
        Assert.Equal(2004L, ErrorOf(await socket.AskAsync("interaction-help-ask", [])));
        // Own info gives the moment of the ask, which equals the present one because Time has not
        // been advanced since.
        Assert.Equal(Json.Stamp(Time.GetLocalNow()), (string?)CallContent(me, "family/own/info")["family_help_info"]!["help_chat_date"]);

        var clovers = Server.Run(world => world.Accounts[bots[0]].Clovers);
        // Five helps are taken and the sixth bot gets 2005. The family had at least seven members
        // before the guest joined, so there are six bots to take.
        var results = bots.Take(6).Select(bot => Server.Switch($"chat-help {bot} {me}")).ToList();
        Assert.Equal(["0", "0", "0", "0", "0", "2005"], results);
        Assert.Equal("2005", Server.Switch($"chat-help {bots[0]} {me}"));
        // The first bot tried twice but gained 10 clovers once: the refused help pays nothing.
        Assert.Equal(clovers + 10, Server.Run(world => world.Accounts[bots[0]].Clovers));

        // Each help came to the asker as the same request, one helper more each time.
        var counts = new List<(string?, int)>();
        // The five pushes have to be read before the next ask, since AskAsync takes whatever
        // message comes next as its reply.
        for (var pushed = 0; pushed < 5; pushed++)
        {
            var line = (await socket.ReceiveAsync())["data"]!["data"]!;
            counts.Add(((string?)line["id"], line["userInfo"]!["helpGsnList"]!.AsArray().Count));
        }

        Assert.Equal([.. Enumerable.Range(1, 5).Select(count => ((string?)request["id"], count))], counts);

        // Exactly six hours are enough: the ask is then accepted with helpState 0, like the first
        // one.
        Time.Advance(TimeSpan.FromHours(6));
        Assert.Equal(0, (int)(await socket.AskAsync("interaction-help-ask", []))["data"]!["data"]!["userInfo"]!["helpState"]!);
    }

    [Fact]
    public async Task A_kicked_member_is_told_at_once_and_turned_away_after()
    {
        var (serial, me, _) = JoinBotFamily();
        using var socket = await JoinedAsync(me);
        var leader = Server.Run(world => Families.In(world).Find(serial)!.Leader.Gsn);

        Assert.Equal(1, (int)CallContent(leader, "family/manage/kick", new() { ["target_gsn"] = me })["family_kick_result"]!["result_code"]!);
        // The notice comes without a request, so it is read on its own before the next ask.
        // Writing after it gives 1402, the error of a socket that is in no room.
        Assert.Equal(1602L, ErrorOf(await socket.ReceiveAsync()));
        Assert.Equal(1402L, ErrorOf(await socket.AskAsync("message", new() { ["type"] = "TEXT", ["message"] = "안녕" })));
        Assert.Equal(0, (int)Server.Run(world => world.Get<ContentApi>().Call(me, "chat-server/api/room"))["result"]!);
    }

    [Fact]
    public async Task Joining_and_handing_over_are_lines_of_the_history_and_a_ban_stops_writing()
    {
        var (_, me, _) = JoinBotFamily();
        using var socket = await JoinedAsync(me);
        var lines = (await socket.AskAsync("system-history", []))["data"]!["data"]!["histories"]!.AsArray();
        // Histories run from the newest line back, so index 0 is the join that JoinBotFamily has
        // just made.
        var joined = lines[0]!;
        Assert.Equal(("SYSTEM", "시험자"), ((string?)joined["type"], (string?)joined["userInfo"]!["nickname"]));
        Assert.Contains("합류하였어요.", (string?)joined["message"]);

        // The ban is set while the socket is already in the room, and it must hold for that socket
        // without a new sign-in.
        Server.Switch($"@{me} chat-ban");
        Assert.Equal(1604L, ErrorOf(await socket.AskAsync("message", new() { ["type"] = "TEXT", ["message"] = "안녕" })));
    }

    [Fact]
    public async Task Withdrawal_ends_every_line_of_the_account_and_refuses_what_it_sends_after()
    {
        var (_, me, _) = JoinBotFamily();
        // The balance is set to a known sum, so that the check at the end would show a fee being
        // taken.
        var token = Server.Run(world =>
        {
            world.Accounts[me].Money = 50_000_000;
            return Credentials.IssueToken(world.Accounts[me]);
        });
        // The account has a game connection and a chat socket open at once, and the withdrawal has
        // to end both.
        using var player = await PlayerAsync(token);
        using var chat = await JoinedAsync(me);

        Assert.True(await WithdrawAsync(token));

        // The same line asks to enter a tournament, whose fee it holds: the line is over, and nothing is paid.
        await player.SendAsync(new ReqJoinTnmt { Category_id = 30001, User_info = Joins.UserInfo, Room_option = [] });
        var heard = new List<string>();
        var ask = player.ReceiveAsync();
        // Reads until the connection ends, which ReceiveAsync tells by null, or until five real
        // seconds pass in silence. The pending read is kept in ask, so its state afterwards tells
        // the two apart: completed means closed, still waiting means open. An answer to the
        // tournament request would show up as one more name in heard.
        while (await Task.WhenAny(ask, Task.Delay(TimeSpan.FromSeconds(5))) == ask && await ask is { } message)
        {
            heard.Add(message.GetType().Name);
            ask = player.ReceiveAsync();
        }

        Assert.Equal(["NtfLogout", "closed"], [.. heard, ask.IsCompleted ? "closed" : "open"]);
        Assert.Equal(50_000_000, Server.Run(world => world.Accounts[me].Money));
        Assert.True(await chat.IsClosedAsync());

        // Nor does the account come back on a line of its own.
        using var again = await ConnectAsync();
        // Zero is the result of a login that succeeds, so any other number counts as a refusal.
        Assert.NotEqual(0, await again.LogInAsync(token));
    }

    [Fact]
    public async Task Withdrawal_gives_up_the_accounts_seat()
    {
        Server.Switch("bots off");
        var token = await NewTokenAsync();
        using var player = await PlayerAsync(token);
        await player.MakeRoomAsync(311);
        // The seat is shown to exist first, so that the null after the withdrawal says something.
        Assert.NotNull(Server.Run(world => world.Get<RoomDirectory>().RoomOf(player.Gsn)));

        Assert.True(await WithdrawAsync(token));

        Assert.Null(Server.Run(world => world.Get<RoomDirectory>().RoomOf(player.Gsn)));
    }

    [Fact]
    public void A_member_holds_a_few_live_chat_tokens_and_each_ends()
    {
        var (_, me, bots) = JoinBotFamily();
        string Token(long gsn) => Server.Run(world => world.Get<ContentApi>().Call(gsn, "chat-server/api/room"))["value"]!["token"]!.GetValue<string>();
        bool Lets(string token) => Server.Run(world => world.Get<ChatTokens>().Find(token)) is not null;

        var asked = Enumerable.Range(0, 1_000).Select(_ => Token(me)).ToList();
        var others = Token(bots[0]);

        // The limit is per member: of the thousand tokens the latest MostLive remain, and the
        // bot's single token is the one more.
        Assert.Equal(ChatTokens.MostLive + 1, Server.Run(world => world.Get<ChatTokens>().Live));
        // The oldest tokens are dropped first, so the list must read false up to the last MostLive
        // entries and true from there.
        Assert.Equal([.. Enumerable.Repeat(false, asked.Count - ChatTokens.MostLive), .. Enumerable.Repeat(true, ChatTokens.MostLive)], asked.Select(Lets));
        Assert.True(Lets(others));

        // The first tokens reach exactly Lifetime in two steps, and that already ends them. The
        // late one is then a minute old and still good.
        Time.Advance(ChatTokens.Lifetime - TimeSpan.FromMinutes(1));
        var late = Token(bots[0]);
        Time.Advance(TimeSpan.FromMinutes(1));
        Assert.Equal([false, false, true], new[] { asked[^1], others, late }.Select(Lets));
        Token(me);
        // The two are the late token and the one just issued; ended tokens no longer count.
        Assert.Equal(2, Server.Run(world => world.Get<ChatTokens>().Live));
    }

    (long Serial, long Me, List<long> Bots) JoinBotFamily()
    {
        var me = OpenGuest(account => account.Nickname = "시험자");
        CallContent(me, "family/my_status");
        // Seven members before the guest joins leave enough bots for the help test, which needs
        // six.
        var serial = Server.Run(world => Families.In(world).All.First(clan => clan.Members.Count >= 7).Serial);
        Server.Switch($"@{me} family-join {serial}");
        // The members are read again after the join, and the guest is taken out so that the list
        // holds the others alone.
        var bots = Server.Run(world => Families.In(world).Find(serial)!.Members.Select(member => member.Gsn).Where(gsn => gsn != me).ToList());
        return (serial, me, bots);
    }

    /// <summary>
    /// A reply without an error makes this throw, so a request that wrongly succeeds fails the test
    /// here.
    /// </summary>
    static long ErrorOf(JsonNode reply) => (long)reply["data"]!["data"]!["error"]!["no"]!;

    async Task<Socket> JoinedAsync(long gsn)
    {
        var token = Server.Run(world => world.Get<ContentApi>().Call(gsn, "chat-server/api/room"))["value"]!["token"]!.GetValue<string>();
        var socket = new ClientWebSocket();
        socket.Options.Proxy = null;
        await socket.ConnectAsync(new Uri(Server.PushUrl + "/chat/"), default);
        var chat = new Socket(socket);
        // Authentication must come before the room is joined, with the same token. Its reply is
        // not checked, but without it the join below is refused.
        await chat.AskAsync("authenticate", new() { ["token"] = token });
        var roomId = CallContent(gsn, "family/own/info")["chat_info"]!["family_room_id"]!.GetValue<string>();
        Assert.Equal("room-joined", (string?)(await chat.AskAsync("room-join", new() { ["channel"] = "FAMILY", ["token"] = token, ["roomId"] = roomId }))["event"]);
        return chat;
    }

    /// <summary>
    /// Takes the next message as the reply to a request without comparing the tid, so pushes that
    /// are due must be read before asking.
    /// </summary>
    sealed class Socket(ClientWebSocket socket) : IDisposable
    {
        public async Task<JsonNode> AskAsync(string name, JsonObject data)
        {
            // The tid is written into the caller's object, which then becomes part of the
            // envelope. A JsonObject can have one parent only, so each request needs a new one.
            data["tid"] = Guid.NewGuid().ToString();
            var text = new JsonObject { ["event"] = name, ["data"] = data }.ToJsonString();
            await socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, default);
            return await ReceiveAsync();
        }

        public async Task<JsonNode> ReceiveAsync()
        {
            var buffer = new byte[64 << 10];
            // One receive must hold a whole message, up to 64 KB. The wait is cut off after ten
            // seconds, so a missing reply fails the test instead of hanging it.
            var got = await socket.ReceiveAsync(buffer, default).WaitAsync(TimeSpan.FromSeconds(10));
            return JsonNode.Parse(Encoding.UTF8.GetString(buffer, 0, got.Count))!;
        }

        /// <summary>Whether the server closes the socket, once what it sent before has been read.</summary>
        public async Task<bool> IsClosedAsync()
        {
            var buffer = new byte[64 << 10];
            // The loop ends in true or in an exception: if nothing arrives for ten seconds,
            // WaitAsync throws a timeout.
            while (true)
            {
                var got = await socket.ReceiveAsync(buffer, default).WaitAsync(TimeSpan.FromSeconds(10));
                if (got.MessageType == WebSocketMessageType.Close)
                    return true;
            }
        }

        public void Dispose() => socket.Dispose();
    }
}
