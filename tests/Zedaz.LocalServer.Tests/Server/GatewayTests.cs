/*
 * Drives a running server through its TCP and WebSocket gateways as clients would, and checks what
 * it answers, when it stays silent and when it hangs up. A test gets a bare connection from
 * ConnectAsync or a logged-in one from PlayerAsync, sends typed messages or raw bytes, and reads
 * the replies; a null from ReceiveAsync means that the line was closed. Server.Run reads the
 * server's own state and Server.Switch changes its behaviour in mid-test. The server's clock is
 * the test's Time, which moves only by Advance, while Task.Delay gives the server real time to
 * react. FillAtRandom and Noise supply the damaged input.
 */
using qzt.wjt.protocol;
using qzt.wjt.protocol.client_to_friends;
using qzt.wjt.protocol.client_to_lobby;
using qzt.wjt.protocol.client_to_user_gateway;
using qzt.wjt.protocol.client_to_web_gateway;
using qzt.wjt.protocol.contents_to_contents;
using qzt.wjt.protocol.error;
using qzt.wjt.protocol.friends_to_client;
using qzt.wjt.protocol.lobby_to_client;
using Zedaz.LocalServer.Gateway;
using Zedaz.Protocol;
using ToClient = qzt.wjt.protocol.user_gateway_to_client;

namespace Zedaz.LocalServer.Tests.Server;

public sealed class GatewayTests : TestServer
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_session_runs_from_version_to_logout(bool overWebSocket)
    {
        var peer = await ConnectAsync(overWebSocket);
        async Task<ErrorCode> VersionAsync(int contents) => (await peer.AskAsync<ToClient.AnsVersion>(
            new ReqVersion { Ssn = 154, Wjt_protocol = 14, Contents_protocol = contents })).Result!.Error_code;

        // Both versions are asked for on one connection, so this also shows that a refused version
        // leaves the line open for another try.
        Assert.Equal(ErrorCode.kInvalidVersion, await VersionAsync(100));
        Assert.Equal(ErrorCode.kSuccess, await VersionAsync(101));
        Assert.Equal(0, await peer.LogInAsync(await NewTokenAsync()));
        Assert.Equal((false, UserLocationType.kLobby), (peer.Welcome.Is_attached, peer.Welcome.User_location!.Type));
        Assert.NotEmpty((await peer.AskAsync<AnsCategoryList>(new ReqCategoryList())).Categories!);

        await peer.AskAsync<ToClient.AnsLogout>(new ReqLogout());
        // The request that was answered with categories before the logout now brings an error
        // message: logging out ends the session but not the connection.
        await peer.AskAsync<ToClient.ErrorForwardMessage>(new ReqCategoryList());
    }

    [Theory]
    [InlineData(false, "00000000")]
    [InlineData(false, "FFFFFFFF")]
    [InlineData(false, "7FFFFFFF0001")]
    [InlineData(false, "00000003000100")]
    [InlineData(false, "000000057F7F000100")]
    [InlineData(false, "0000000B000100010B00097FFFFFFF")]
    [InlineData(true, "")]
    [InlineData(true, "0001")]
    [InlineData(true, "000100010F00090C7FFFFFFF")]
    public async Task Broken_framing_costs_only_that_connection(bool overWebSocket, string hex)
    {
        // The vandal is logged in before it sends the bytes, so the damage meets an established
        // session and not just a new connection.
        var (bystander, vandal) = (await PlayerAsync(), await PlayerAsync(overWebSocket: overWebSocket));

        await vandal.SendBytesAsync(Convert.FromHexString(hex));

        Assert.Null(await vandal.ReceiveAsync());
        await bystander.ExpectNothingAsync();
        // Logging in again with the vandal's token shows that the account outlives the connection
        // and is not left locked by it.
        await PlayerAsync(vandal.Token);
    }

    [Fact]
    public async Task Every_request_survives_being_empty_or_damaged()
    {
        UsePuppetTables();
        // The fixed seed makes the random choices repeat from run to run, so a failure can be
        // reproduced.
        var (random, token) = (new Random(5), await NewTokenAsync());
        // Each category is tried with types 1 to 19; the factory gives null for a pair that it has
        // no request for, and those are dropped. A request with a category or a type beyond these
        // ranges has to be added here to be covered.
        var requests = from category in new short[] { 1, 3, 5, 7, 9, 112 }
                       from type in Enumerable.Range(1, 19)
                       let request = ThriftFactory.RequestThriftMessage(category, (short)type)
                       where request is not null
                       select request;
        foreach (var request in requests)
        {
            for (var round = 0; round < 8; round++)
            {
                // The share grows from 0/7 to 7/7: round 0 sends the request as the factory made
                // it, and round 7 tries to fill every property. The same object is used for all
                // eight rounds, so a property that is not picked keeps what an earlier round gave
                // it.
                FillAtRandom(request, random, share: round / 7.0);
                using var peer = await ConnectAsync();
                // Every round logs in with the same token, the previous round's session having
                // possibly only just ended; hence the kick.
                await peer.LogInAsync(token, kick: true);
                await peer.SendAsync(request);

                var (category, type) = ThriftFactory.PairOf(request);
                // The same category and type once more, now with random bytes where the body
                // belongs, so that the reading of the body is tested as well as the handling of a
                // request that reads well.
                await peer.SendAsync(new Datagram(category, type, Noise(random)));
                // Four zero bytes are a broken frame, which makes the server hang up. That ends
                // the loop below, which reads whatever answers came before; without them it would
                // wait on an open line.
                await peer.SendBytesAsync([0, 0, 0, 0]);
                while (await peer.ReceiveAsync() is not null)
                {
                }
            }
        }

        // The damage must not have outlasted its connections: the server still runs and the same
        // account can still log in.
        await PlayerAsync(token);
    }

    [Fact]
    public async Task Nothing_is_served_before_the_login()
    {
        var (listener, stranger) = (await PlayerAsync(), await ConnectAsync());

        // The intro is answered even without a login. The default of -1 makes an answer that lacks
        // a result fail the comparison with 0.
        Assert.Equal(0, (await stranger.CallAsync("content/api/intro")).Int("result", -1));
        await stranger.AskAsync<ToClient.ErrorForwardMessage>(new ReqUserLocations { Gsns = [listener.Gsn] });
        // The request above brought only an error, but trying to reach another player costs the
        // stranger its connection, and the listener must see nothing of it.
        await stranger.SendAsync(new ForwardToObject { Destination = User(listener.Gsn), Message = [1] });

        Assert.Null(await stranger.ReceiveAsync());
        await listener.ExpectNothingAsync();
    }

    [Fact]
    public async Task A_relayed_message_names_its_true_sender()
    {
        // The sender and the receiver use different transports, so the relay is also shown to
        // cross from TCP to WebSocket.
        var (sender, receiver) = (await PlayerAsync(), await PlayerAsync(overWebSocket: true));

        // The sender claims to be user 42; the server has to put the sender's own number in place
        // of the claim.
        await sender.SendAsync(new ForwardToObject { Source = User(42), Destination = User(receiver.Gsn), Message = [1, 2] });

        var relayed = await receiver.ExpectAsync<ForwardToObject>();
        Assert.Equal((ObjectType.kUser, sender.Gsn), (relayed.Source!.Type, relayed.Source.Serial));
        Assert.Equal([1, 2], relayed.Message);
    }

    [Fact]
    public async Task Friends_have_a_location_only_while_logged_in()
    {
        var (player, friend) = (await PlayerAsync(), await PlayerAsync());
        async Task<long[]> OnlineAsync() => [.. (await player.AskAsync<AnsFriendLocations>(new ReqFriendLocations())).Locations!.Keys];

        // Number 5 is asked for along with the friend and must not turn up among the locations,
        // whose keys are the players who are online.
        await player.AskAsync<AnsAddFriends>(new ReqAddFriends { Gsns = [friend.Gsn, 5] });
        Assert.Equal([friend.Gsn], await OnlineAsync());

        // The drop ends the friend's connection but not the friendship, so the list empties
        // because of the location alone.
        Server.Switch($"@{friend.Gsn} drop");
        Assert.Empty(await OnlineAsync());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_line_that_does_not_read_is_cut_off_and_what_waited_is_let_go(bool overWebSocket)
    {
        var bystander = await PlayerAsync();
        // Counted with the bystander on and the reader not yet connected, so the count falling
        // back to this number means that the reader's line is gone.
        var lines = Server.Run(world => world.Get<Lines>().Connected.Count);
        var reader = await ConnectAsync(overWebSocket);

        // A connection is made before the server has taken it up; its answer to a ping says that the line is there.
        await reader.AskAsync<ToClient.Pong>(new Ping());
        // The newest line is the last in the list, so nothing else may connect between the ping
        // and this step. The object is kept because it must still be examined after the server has
        // dropped it from the list.
        var line = Server.Run(world => world.Get<Lines>().Connected[^1]);

        // Each answer repeats the request's address: a few hundred kilobytes asked for, unread, many times over.
        var request = new ReqTambloBusinessContents { Url = new string('u', 450_000), Business_contents_message = [], Compress = false };
        var (sent, mostWaiting) = (0, 0L);
        try
        {
            // The reader never receives, so the answers pile up on the server. The 200 rounds,
            // about 90 MB of addresses, are only a stop for a server that fails to cut the line.
            for (; sent < 200 && Server.Run(world => world.Get<Lines>().Connected.Count) > lines; sent++)
            {
                await reader.SendAsync(request);
                mostWaiting = Math.Max(mostWaiting, line.Waiting);
            }
        }
        catch (Exception cut) when (cut is IOException or System.Net.WebSockets.WebSocketException)
        {
            // The server has cut the line off while it was being written to.
        }

        // Waits up to 5 s of real time, since the client may see the cut before the server has
        // taken the line off its list.
        for (var waited = 0; waited < 100 && Server.Run(world => world.Get<Lines>().Connected.Count) > lines; waited++)
            await Task.Delay(50);

        Assert.Equal(lines, Server.Run(world => world.Get<Lines>().Connected.Count));
        Assert.Equal((true, 0), (line.IsClosed, line.Waiting));
        // The backlog may come up to the bound but is never seen above it. Fewer than 200 requests
        // sent then proves that the loop ended by the cut and not by running out.
        Assert.InRange(mostWaiting, 0, Line.LongestBacklog);
        Assert.InRange(sent, 1, 199);
        await bystander.ExpectNothingAsync();
    }

    [Fact]
    public async Task A_silent_line_is_pinged_and_then_closed_unless_it_has_paused()
    {
        var (silent, paused) = (await PlayerAsync(), await PlayerAsync());
        await paused.SendAsync(new NtfPause { Pause_time_sec = 600 });
        await paused.ExpectNothingAsync();

        // One second past the 30 s of silence that a line is allowed. The ping is read but not
        // answered, so the next 31 s close the line; the paused one, at 62 s, is still well within
        // its pause.
        Time.Advance(TimeSpan.FromSeconds(31));
        await silent.ExpectAsync<ToClient.Ping>();
        Time.Advance(TimeSpan.FromSeconds(31));

        Assert.Null(await silent.ReceiveAsync());
        await paused.ExpectNothingAsync();
    }

    /// <summary>
    /// The ping comes 30 s after the pause ends: 600 + 30 = 630. A pause of 3600 s is cut to 900,
    /// hence 930, and without a login the pause counts for nothing, which leaves the plain 30.
    /// </summary>
    [Theory]
    [InlineData("logged in", 600, 630)]
    [InlineData("logged in", 3600, 930)]
    [InlineData("never logged in", 600, 30)]
    [InlineData("logged out", 600, 30)]
    public async Task A_pause_lengthens_only_a_logged_in_lines_silence_and_no_further_than_a_purchases(string line, int asked, int pingedAfter)
    {
        var peer = line == "never logged in" ? await ConnectAsync() : await PlayerAsync();
        if (line == "logged out")
            await peer.AskAsync<ToClient.AnsLogout>(new ReqLogout());
        await peer.SendAsync(new NtfPause { Pause_time_sec = asked });
        await peer.ExpectNothingAsync();

        // Asking whether anything came would end the silence, so the server's count of what it sent tells.
        long Sent() => Server.Run(world => world.Get<Lines>().Connected[^1].Traffic.Sent);
        var sent = Sent();
        // Stops one second short of the ping and then goes one second past it, at 629 s and 631 s
        // for the first case, which pins the moment without depending on the exact tick.
        Time.Advance(TimeSpan.FromSeconds(pingedAfter - 1));
        // The clock has jumped, but the server needs some real time to act on it; without this
        // wait a ping sent too early could be missed.
        await Task.Delay(100);
        Assert.Equal(sent, Sent());
        Time.Advance(TimeSpan.FromSeconds(2));
        await peer.ExpectAsync<ToClient.Ping>();
    }

    [Fact]
    public async Task Delayed_messages_keep_their_order_delay_0_sends_what_it_held_and_withheld_ones_never_come()
    {
        var player = await PlayerAsync();
        long Sent() => Server.Run(world => world.Get<Lines>().Of(player.Gsn)!.Traffic.Sent);
        var before = Sent();
        // The first notice is due at 5 s and the second, sent at 3 s, at 8 s. At 5 s only the
        // first may have gone out, hence one more than before.
        Server.Switch("delay 5s");
        Server.Switch("notice 111 first");
        Time.Advance(TimeSpan.FromSeconds(3));
        Server.Switch("notice 111 second");
        Time.Advance(TimeSpan.FromSeconds(2));
        Assert.Equal(before + 1, Sent());

        // Ending the delay sends at once what it held; nothing after it waits.
        Server.Switch("delay 0");
        Assert.Equal(before + 2, Sent());
        // A withheld message is dropped and not kept for later: after the switch is cleared by
        // naming no message, the count rises by one, for the third notice, and the lost one is not
        // among those read.
        Server.Switch("withhold NtfNotice");
        Server.Switch("notice 111 lost");
        Server.Switch("withhold");
        Server.Switch("notice 333 third one");
        Assert.Equal(before + 3, Sent());
        foreach (var notice in new[] { "S01$111$first", "S01$111$second", "S01$333$third one" })
            Assert.Equal(notice, (await player.ExpectAsync<ToClient.NtfNotice>()).Notice_message);

        // An hour's delay on a clock that no longer moves: the notice can only arrive because
        // ending the delay sends it. The login at the end would likewise wait for ever if any
        // delay were left.
        Server.Switch("delay 3600s");
        Server.Switch("notice 111 held");
        Server.Switch("delay 0");
        Assert.False(Server.HoldsMessagesBack);
        Assert.Equal("S01$111$held", (await player.ExpectAsync<ToClient.NtfNotice>()).Notice_message);
        await PlayerAsync();
    }

    [Fact]
    public async Task A_line_that_the_delay_holds_too_much_for_is_cut_off_and_what_was_held_is_let_go()
    {
        var bystander = await PlayerAsync();
        var player = await PlayerAsync();
        Server.Switch("delay 60s");
        // The loop runs one past the limit: it sends MostBacklogged + 1 messages, and the last one
        // is too many.
        for (var sent = 0; sent <= Line.MostBacklogged; sent++)
            Server.Switch($"@{player.Gsn} client-log {sent}");

        // The time limit is in real seconds, so a line that is not cut fails the test and does not
        // hang it.
        Assert.Null(await player.ReceiveAsync().WaitAsync(TimeSpan.FromSeconds(10)));
        for (var waited = 0; waited < 100 && Server.Run(world => world.Get<Lines>().Connected.Count) > 1; waited++)
            await Task.Delay(50);
        // The delay of 60 s is still on here, so this tells whether messages are held and not
        // whether a delay is set: the cut line's messages must have gone with it.
        Assert.Equal((1, false), (Server.Run(world => world.Get<Lines>().Connected.Count), Server.HoldsMessagesBack));

        Server.Switch("delay 0");
        await bystander.ExpectNothingAsync();
    }

    [Theory]
    [InlineData("tcp")]
    [InlineData("ws")]
    [InlineData("wss")]
    public async Task The_real_client_follows_a_redirect_and_counts_the_same_frames(string scheme)
    {
        var token = await NewTokenAsync();
        // The client accepts the server's certificate by its fingerprint, which the wss case needs
        // in order to connect.
        var trust = new WJT.ServerTrust([WJT.ServerTrust.FingerprintOf(Server.Certificate)]);
        using var client = new WJT.WJTClient(new WJT.WJTClientOptions { Time = Time, Trust = trust });
        // Takes events off the client's queue until one is wanted, discarding the others, and
        // fails after 30 s. An empty queue just means another try.
        void Await(Func<WJT.IWJTEvent, bool> wanted) =>
            Assert.True(SpinWait.SpinUntil(() => client.PopEvent() is { } next && wanted(next), TimeSpan.FromSeconds(30)));
        Server.Switch("redirect");

        Assert.True(client.Connect(scheme switch
        {
            "wss" => Server.SecureWebSocketUrl,
            "ws" => Server.WebSocketUrl,
            _ => $"tcp://127.0.0.1:{Server.Port}",
        }));
        Await(_ => true);
        client.Send(new WJT.ReqLogin { SSN = 154, MemberInfo = $$"""ver2|{"tamblo_plus":"{{token}}"}""" });

        // What one side queued the other must have handled: one frame to the server and two back.
        // The local port picks out the server's count for the connection the client holds at that
        // moment, so both are read anew at each try.
        bool IsQuietAfterLogin() => client.Traffic is { FramesQueued: 1, FramesHandled: 2 } own
            && Server.TrafficFrom(own.LocalPort) == new Traffic(Handled: 1, Sent: 2, IsClosed: false);
        Assert.True(SpinWait.SpinUntil(IsQuietAfterLogin, TimeSpan.FromSeconds(30)), client.Traffic.ToString());
    }

    static ObjectId User(long gsn) => new() { Type = ObjectType.kUser, Serial = gsn };

    /// <summary>
    /// Gives 0 to 39 bytes, so an empty body is among the cases.
    /// </summary>
    static byte[] Noise(Random random)
    {
        var bytes = new byte[random.Next(40)];
        random.NextBytes(bytes);
        return bytes;
    }

    /// <summary>
    /// Sets about the given share of the request's properties to awkward values: at 0 none is
    /// picked, since NextDouble is never below 0, and at 1 all are, since it stays below 1.
    /// </summary>
    static void FillAtRandom(object request, Random random, double share)
    {
        int[] numbers = [int.MinValue, -1, 0, 1, 11, 154, 411, int.MaxValue];
        // Random bytes, then texts that come close to being valid: half of a surrogate pair, an
        // empty list, and an object that has the same key twice.
        byte[][] texts = [Noise(random), [.. "ver2|{\"a\":\"\\ud800\"}"u8], [.. "zedaz_01{\"cid\":[]}"u8], [.. "{\"a\":1,\"a\":2}"u8]];
        foreach (var field in request.GetType().GetProperties().Where(_ => random.NextDouble() < share))
        {
            var number = numbers[random.Next(numbers.Length)];
            var text = texts[random.Next(texts.Length)];
            object[] values = [number, (long)number, true, "://#|=|category_id=9", text, new List<long> { number }];
            // Takes the first value whose type fits the property. Where none fits, as with a
            // nested message or an enum, the property is left as it was.
            if (values.FirstOrDefault(field.PropertyType.IsInstanceOfType) is { } value)
            {
                field.SetValue(request, value);
            }
        }
    }
}
