/*
 * Checks how the server shares out a limited number of connections, in two ways. Some tests open
 * real sockets to a running server, each bound to a chosen 127.x.y.z address so that one machine
 * can play many addresses and networks; others drive a ConnectionRoom directly, often with a fake
 * clock. The socket tests first fill the token queue with MakeTokensAsync, then open connections
 * with ConnectAsync or SignedInAsync, which draw from it. Since the server notices connections and
 * closings in its own time, HeldAsync waits for its count before a test takes the next step.
 */
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.Extensions.Time.Testing;
using Zedaz.LocalServer.Limits;
using Zedaz.LocalServer.Tests.FamilyChat;

namespace Zedaz.LocalServer.Tests.Server;

/// <summary>
/// The server's room for connections, one address's and one network's share of it, who gives way when it is full, and what an
/// idle or failing caller may keep.
/// </summary>
public sealed class ConnectionLimitTests : TestServer
{
    /// <summary>
    /// The three limits rise, 3 then 4 then 6, so that each can be reached without the next: one
    /// address fills its share before its network is full, and one network before the room is.
    /// </summary>
    const int Share = 3;
    const int NetworkShare = 4;
    const int Room = 6;

    /// <summary>
    /// Filled by MakeTokensAsync and used up by each game login and each signed-in page request;
    /// taking from it when it is empty throws, so a test must make enough beforehand.
    /// </summary>
    readonly Queue<string> tokens = [];
    /// <summary>
    /// Read through Options, so a test that changes this time or the ping time has to restart the
    /// server before the new value counts.
    /// </summary>
    TimeSpan httpIdle = TimeSpan.FromSeconds(15);
    TimeSpan ping = TimeSpan.FromSeconds(15);

    protected override ServerOptions Options => base.Options with
    {
        ConnectionsPerAddress = Share,
        ConnectionsPerNetwork = NetworkShare,
        ConnectionRoom = Room,
        HttpIdleTime = httpIdle,
        PushPingTime = ping,
    };

    public enum Port
    {
        Gateway,
        Http,
        Push,
    }

    [Theory]
    [InlineData(Port.Gateway)]
    [InlineData(Port.Http)]
    [InlineData(Port.Push)]
    public async Task One_address_past_its_share_is_closed_at_once_while_others_are_served(Port port)
    {
        // The game port needs the most: three held lines, the other caller's and the one that
        // comes again make 5 tokens. The refused connection uses none, as it fails before its
        // login.
        await MakeTokensAsync(Share + 3);
        var held = new List<IDisposable>();
        for (var index = 0; index < Share; index++)
        {
            var (connection, served) = await ConnectAsync(port, "127.0.0.1");
            held.Add(connection);
            Assert.True(served);
        }

        var (over, overServed) = await ConnectAsync(port, "127.0.0.1");
        using (over)
            Assert.False(overServed);

        // Another caller signs up and plays meanwhile, on every port.
        foreach (var other in Enum.GetValues<Port>())
        {
            // This caller has another address in another network, so neither share of the first
            // caller touches it.
            var (connection, served) = await ConnectAsync(other, "127.9.0.2");
            using (connection)
                Assert.True(served);
        }

        // The other callers' connections must have left the count first, or the next wait could be
        // met by a mixture of theirs and the held ones.
        await HeldAsync(Share);
        held[0].Dispose();
        // Calling again before the server has seen the closing would still find the share full.
        await HeldAsync(Share - 1);
        var (again, servedAgain) = await ConnectAsync(port, "127.0.0.1");
        using (again)
            Assert.True(servedAgain);
        held.ForEach(connection => connection.Dispose());
    }

    [Theory]
    [InlineData(Port.Gateway)]
    [InlineData(Port.Http)]
    [InlineData(Port.Push)]
    public async Task One_network_past_its_share_is_closed_at_once_whichever_of_its_addresses_calls(Port port)
    {
        // On the game port all of these 6 tokens are used: four held lines, one from the other
        // network and one that comes again.
        await MakeTokensAsync(NetworkShare + 2);
        var held = new List<IDisposable>();
        // The first address fills its own share of 3 and the second adds one, which makes the
        // network's 4 while no address is past its limit.
        foreach (var from in new[] { "127.0.0.1", "127.0.0.1", "127.0.0.1", "127.0.0.2" })
        {
            var (connection, served) = await ConnectAsync(port, from);
            held.Add(connection);
            Assert.True(served);
        }

        // This address holds nothing yet, so only its network's share can turn it away.
        var (over, overServed) = await ConnectAsync(port, "127.0.0.3");
        using (over)
            Assert.False(overServed);
        Assert.Contains(Logged, line => line.Contains($"127.0.0.0/24 holds its share of {NetworkShare}", StringComparison.Ordinal));

        // Another network is served meanwhile, and the first again once one of its own has gone.
        var (other, otherServed) = await ConnectAsync(port, "127.9.0.1");
        using (other)
            Assert.True(otherServed);
        held[^1].Dispose();
        await HeldAsync(NetworkShare - 1);
        var (again, servedAgain) = await ConnectAsync(port, "127.0.0.3");
        using (again)
            Assert.True(servedAgain);
        held.ForEach(connection => connection.Dispose());
    }

    [Theory]
    [InlineData("127.0.0.1", "127.0.0.200", true)]
    [InlineData("127.0.0.1", "127.0.1.1", false)]
    [InlineData("127.5.6.7", "127.6.6.7", false)]
    [InlineData("192.0.2.1", "192.0.2.254", true)]
    [InlineData("192.0.2.1", "192.0.3.1", false)]
    [InlineData("::ffff:192.0.2.1", "192.0.2.9", true)]
    [InlineData("2001:db8:1:2::1", "2001:db8:1:2:ffff:ffff:ffff:fffe", true)]
    [InlineData("2001:db8:1:2::1", "2001:db8:1:3::1", false)]
    [InlineData("2001:db8::1", "2001:db9::1", false)]
    [InlineData("::1", "::2", true)]
    public void A_network_is_an_IPv4_slash_24_or_an_IPv6_slash_64(string first, string second, bool oneNetwork)
    {
        // With one seat for each network, the second caller is refused exactly when it belongs to
        // the first one's network. The two addresses always differ, so the address share cannot be
        // the cause.
        var room = new ConnectionRoom(Options with { ConnectionsPerAddress = 1, ConnectionsPerNetwork = 1 }, _ => { });
        using var seat = room.Admit(new IPEndPoint(IPAddress.Parse(first), 1), () => { });
        Assert.NotNull(seat);
        using var other = room.Admit(new IPEndPoint(IPAddress.Parse(second), 1), () => { });
        Assert.Equal(oneNetwork, other is null);
    }

    /// <summary>
    /// The first three rows leave three quarters of the limit, as 1024 gives 768. A very high limit
    /// is cut to LargestRoom, and a low one leaves a smaller part: 300 gives 75, a quarter.
    /// </summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(4096, 3072)]
    [InlineData(20_000, 15_000)]
    [InlineData(1 << 20, ConnectionRoom.LargestRoom)]
    [InlineData(300, 75)]
    public void The_room_is_what_the_limit_of_open_files_leaves_once_the_process_has_its_own(long files, int room) =>
        Assert.Equal(room, ConnectionRoom.ForFileLimit(files));

    [Fact]
    public void The_room_is_read_off_the_processs_own_limit_of_open_files()
    {
        // Told by /proc on Linux only.
        if (!OperatingSystem.IsLinux())
            return;
        var line = File.ReadLines("/proc/self/limits").First(line => line.StartsWith("Max open files", StringComparison.Ordinal));
        // The line reads "Max open files", then the soft limit, then the hard one. With the runs
        // of spaces dropped, the name takes fields 0 to 2 and the soft limit is field 3.
        var soft = line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[3];
        Assert.Equal(ConnectionRoom.ForFileLimit(soft == "unlimited" ? long.MaxValue : long.Parse(soft, System.Globalization.CultureInfo.InvariantCulture)), ConnectionRoom.ForThisProcess());
    }

    [Fact]
    public async Task A_room_whose_every_network_holds_one_signed_in_seat_turns_a_caller_away_on_every_port_until_one_goes()
    {
        await MakeTokensAsync(Room + 4);
        var held = new List<IDisposable>();
        // Six networks with one signed-in seat each fill the room of 6 over all three ports, so no
        // network holds more than a newcomer's would with its first seat.
        foreach (var (port, from) in new[] { (Port.Gateway, "127.1.0.1"), (Port.Http, "127.2.0.1"), (Port.Push, "127.3.0.1"), (Port.Http, "127.4.0.1"), (Port.Push, "127.5.0.1"), (Port.Gateway, "127.6.0.1") })
            held.Add(await SignedInAsync(port, from));

        await HeldAsync(Room);
        foreach (var port in Enum.GetValues<Port>())
        {
            // The port makes no difference, as the ports draw on one room. On the game port the
            // refusal comes before the login, so no token is spent.
            var (connection, served) = await ConnectAsync(port, "127.7.0.1");
            using (connection)
                Assert.False(served);
        }

        // Three callers were turned away, but the full room is logged once and not for each of
        // them.
        Assert.Single(Logged, line => line.Contains($"room of {Room} connections", StringComparison.Ordinal));
        held[^1].Dispose();
        await HeldAsync(Room - 1);
        var (then, servedThen) = await ConnectAsync(Port.Push, "127.7.0.1");
        using (then)
            Assert.True(servedThen);
        held.ForEach(connection => connection.Dispose());
    }

    [Fact]
    public async Task A_full_room_seats_a_newcomer_in_place_of_the_longest_held_stranger_of_the_network_that_holds_the_most()
    {
        // The second network's stranger came first, but the first network holds two strangers beside its player's line.
        await MakeTokensAsync(3);
        // The order of these calls is the order in which the seats were taken, which decides who
        // is the longest held. Changing it changes which connection should go.
        var (second, _) = await ConnectAsync(Port.Http, "127.2.0.1");
        var (firstsEarlier, _) = await ConnectAsync(Port.Http, "127.1.0.1");
        var (firstsLater, _) = await ConnectAsync(Port.Push, "127.1.0.2");
        var held = new List<IDisposable> { second, firstsEarlier, firstsLater };
        var player = await SignedInAsync(Port.Gateway, "127.1.0.3");
        var (third, _) = await ConnectAsync(Port.Push, "127.3.0.1");
        // This makes six seats: three of the first network and one each of the second, third and
        // fourth.
        held.AddRange([player, third, await SignedInAsync(Port.Gateway, "127.4.0.1")]);
        await HeldAsync(Room);

        var (newcomer, newcomerServed) = await ConnectAsync(Port.Gateway, "127.5.0.1");
        held.Add(newcomer);
        Assert.True(newcomerServed);
        // The first network holds three, so its older stranger goes although the second network's
        // stranger has been there longer. The cast works because page and push connections are raw
        // sockets, while game lines are Peers.
        Assert.True(await GoneAsync((Socket)firstsEarlier));
        Assert.True(IsOpen((Socket)firstsLater) && IsOpen((Socket)second));

        // The first network still holds the most, and its stranger goes before the player's line; then, with every network
        // holding one seat, the longest held stranger of them all: the second network's.
        var (another, anotherServed) = await ConnectAsync(Port.Http, "127.6.0.1");
        held.Add(another);
        Assert.True(anotherServed);
        Assert.True(await GoneAsync((Socket)firstsLater));
        Assert.True(IsOpen((Socket)second) && IsOpen((Socket)third));
        var (last, lastServed) = await ConnectAsync(Port.Http, "127.7.0.1");
        held.Add(last);
        Assert.True(lastServed);
        // Every network holds one seat by now, and the strangers left are those of the second,
        // third and sixth networks; the second's came first.
        Assert.True(await GoneAsync((Socket)second));
        Assert.True(IsOpen((Socket)third));
        await ((Peer)player).ExpectNothingAsync();
        await HeldAsync(Room);
        held.ForEach(connection => connection.Dispose());
    }

    [Fact]
    public async Task A_flood_of_many_networks_takes_no_signed_in_seat_and_lets_a_newcomer_and_a_returning_player_sign_in()
    {
        // Two players at one address, one over TCP and one over a WebSocket, with a chat, a keep-alive connection that carried a
        // member's request, and a stranger.
        await MakeTokensAsync(4);
        // Logged in by hand, because SignedInAsync opens its game lines over TCP only.
        var overWebSocket = await Peer.ConnectAsync(Server, overWebSocket: true);
        Assert.Equal(0, await overWebSocket.LogInAsync(tokens.Dequeue()));
        var players = new List<Peer> { (Peer)await SignedInAsync(Port.Gateway, "127.0.0.1"), overWebSocket };
        var chat = await OpenChatAsync(signIn: true);
        var keptAlive = (Socket)await SignedInAsync(Port.Http, "127.0.1.1");
        var (stranger, _) = await ConnectAsync(Port.Http, "127.0.2.1");
        // Five seats are taken: two game lines, a chat, the keep-alive connection and the
        // stranger. The first of the flood takes the last free one, and those after it need
        // somebody's seat.
        await HeldAsync(Room - 1);

        // Networks of one silent game connection each, each reopened once closed.
        var flood = new List<Socket>();
        async Task FloodAsync(int networks)
        {
            for (var index = 0; index < networks; index++)
            {
                // The address is made from the number of sockets so far, before this one is added,
                // so every call of FloodAsync goes on with fresh networks. The flood opens 40 in
                // all, which uses 127.100 to 127.139.
                flood.Add(await SilentAsync(Server.Port, $"127.{100 + flood.Count}.0.1"));
                // Waits until the room is full again, so that the connections come one after
                // another and not as a burst.
                await HeldAsync(Room);
            }
        }

        await FloodAsync(3 * Room);
        Assert.True(await GoneAsync((Socket)stranger));
        foreach (var player in players)
            await player.ExpectNothingAsync();
        // An answer to a command shows that the chat is still served, which a socket that merely
        // looks open would not.
        Assert.Equal("room-leaved", chat.LastTidAfter(await chat.AskAsync("room-leave", [])));
        Assert.True(IsOpen(keptAlive));

        // A newcomer signs up and logs in while the flood goes on, and keeps its line.
        using var http = From("127.50.0.1");
        var token = await NewTokenAsync(http);
        await FloodAsync(2);
        var newcomer = await Peer.ConnectAsync(Server.Port, IPAddress.Parse("127.50.0.1"));
        Assert.Equal(0, await newcomer.LogInAsync(token));
        players.Add(newcomer);

        // A player whose line was cut comes back to a full room.
        var token0 = players[0].Token;
        players[0].Dispose();
        await HeldAsync(Room - 1);
        // The first of these two takes the seat that the player left, so the player returns to a
        // room that is full again.
        await FloodAsync(2);
        var back = await Peer.ConnectAsync(Server.Port, IPAddress.Loopback);
        Assert.Equal(0, await back.LogInAsync(token0));
        await FloodAsync(3 * Room);
        // The first entry is the line that was cut on purpose; the line that replaced it is
        // checked instead.
        foreach (var player in players.Skip(1).Append(back))
            await player.ExpectNothingAsync();
        Assert.Single(Logged, line => line.Contains($"room of {Room} connections", StringComparison.Ordinal));

        players.ForEach(player => player.Dispose());
        back.Dispose();
        chat.Dispose();
        keptAlive.Dispose();
        flood.ForEach(socket => socket.Dispose());
    }

    [Fact]
    public async Task A_crowd_of_few_networks_whose_every_seat_has_signed_in_gives_way_to_a_fresh_network_and_a_returning_player()
    {
        // Two networks hold the room but one seat with keep-alive connections of members, each of which has carried a
        // member's request; a player on a network of their own holds the last.
        await MakeTokensAsync(2);
        // The whole crowd uses one member's token, so all its seats are signed in and belong to
        // one account.
        var crowdsToken = tokens.Dequeue();
        var crowd = new List<Socket>();
        foreach (var from in new[] { "127.1.0.1", "127.1.0.1", "127.1.0.1", "127.2.0.1", "127.2.0.1" })
            crowd.Add(await KeptAliveAsync(from, crowdsToken));
        var player = (Peer)await SignedInAsync(Port.Gateway, "127.3.0.1");
        await HeldAsync(Room);

        // A fresh network signs up and logs in.
        using (var http = From("127.9.0.1"))
        {
            var token = await NewTokenAsync(http);
            using var newcomer = await Peer.ConnectAsync(Server.Port, IPAddress.Parse("127.9.0.1"));
            Assert.Equal(0, await newcomer.LogInAsync(token));
        }

        // The crowd fills what the newcomer left, and the player whose line was cut comes back, at the crowd's cost.
        var playersToken = player.Token;
        player.Dispose();
        await Until(() => Server.Run(world => world.Connections.Held) < Room);
        while (Server.Run(world => world.Connections.Held) < Room)
            crowd.Add(await KeptAliveAsync($"127.2.0.{crowd.Count}", crowdsToken));
        using var back = await Peer.ConnectAsync(Server.Port, IPAddress.Parse("127.3.0.1"));
        Assert.Equal(0, await back.LogInAsync(playersToken));
        // The newcomers were seated at the cost of the crowd, so at least one of its connections
        // must have been closed by the server.
        Assert.Contains(crowd, socket => !IsOpen(socket));
        crowd.ForEach(socket => socket.Dispose());
    }

    /// <summary>
    /// The last two numbers of a row are the newcomer's network and the index of the seat that
    /// gives way, or -1 if the newcomer is turned away. In the fourth row, network 1 holds two
    /// seats of account 7 and three of account 8. Account 8 must give one up, its keep-alives go
    /// before its chat, and the older of them is seat 3.
    /// </summary>
    [Theory]
    [InlineData("a crowd of few networks gives way though it has signed in", "1 7k, 1 7k, 1 7k, 1 7k, 1 7k, 2 8k, 2 8k", 9, 0)]
    [InlineData("a stranger goes before the signed-in seats of its network", "1 7k, 1 7k, 1 -, 1 7k, 1 7k, 2 8k", 9, 2)]
    [InlineData("of the fullest networks, one that holds a stranger", "1 7k, 1 7k, 1 7k, 1 7k, 1 7k, 2 8k, 2 -, 2 8k, 2 8k, 2 8k", 9, 6)]
    [InlineData("of signed-in seats, those of the account that holds the most there", "1 7l, 1 8c, 1 7k, 1 8k, 1 8k, 2 9k", 5, 3)]
    [InlineData("of one account's, a keep-alive before a chat before a game line", "1 7l, 1 7c, 1 7k, 1 7c, 1 7l", 5, 2)]
    [InlineData("of one account's, a chat before a game line", "1 7l, 1 7c, 1 7l, 1 7c, 1 7l", 5, 1)]
    [InlineData("of equals, the longest silent", "1 7k!, 1 7k, 1 7k!, 1 7k, 1 7k", 5, 1)]
    [InlineData("a line logged out is a stranger's again", "1 7k, 1 7k, 1 7k, 1 7l~, 1 7k, 2 8k", 9, 3)]
    [InlineData("within what it is owed, the fullest network still gives way to a network with none", "1 7k, 1 7l, 2 8k, 3 9k", 5, 0)]
    [InlineData("no network that holds as few as the newcomer's would gives way", "1 7k, 1 7k, 2 8k, 2 8k, 9 5k", 9, -1)]
    [InlineData("a flood of small networks turns over its strangers, not a player's lines", "1 7l, 1 7k, 1 8l, 1 8k, 2 -, 3 -, 4 -", 9, 4)]
    [InlineData("a returning player within what their network is owed takes a stranger's seat", "1 7l, 1 8k, 2 -, 3 -", 1, 2)]
    [InlineData("a crowd past what it is owed takes no smaller network's stranger", "1 7k, 1 7k, 1 7k, 1 7k, 1 7k, 2 -", 1, -1)]
    public void A_full_room_takes_a_seat_for_a_newcomer_from_the_network_that_holds_the_most(string why, string seats, int newcomers, int goes)
    {
        // Each seat is its network's number and then "-" for a stranger, or an account with k for a keep-alive, c for a chat and
        // l for a game line; "!" was heard from after every seat was let in, and "~" signed in and then out.
        _ = why;
        var described = seats.Split(", ").Select(seat => seat.Split(' ')).ToList();
        // The room is exactly as large as the list of seats, so it is full when the newcomer
        // calls. The shares of 64 are far out of reach, which leaves the choice of seat as the
        // only thing tested.
        var room = new ConnectionRoom(Options with { ConnectionRoom = described.Count, ConnectionsPerAddress = 64, ConnectionsPerNetwork = 64 }, _ => { });
        IPEndPoint From(int network) => new(new IPAddress([127, (byte)network, 0, 1]), 1);
        var gaveWay = new List<int>();
        // ToList at the end admits the seats at once and in order, so their indexes also tell
        // which was let in first.
        var held = described.Select((seat, index) =>
        {
            var admitted = room.Admit(From(int.Parse(seat[0], System.Globalization.CultureInfo.InvariantCulture)), () => gaveWay.Add(index))!;
            if (seat[1] != "-")
            {
                // With the marks trimmed, the last character is the use and what stands before it
                // is the account: "7l~" becomes a game line of account 7, which is then signed out
                // again.
                var use = seat[1].TrimEnd('!', '~')[^1] switch { 'k' => ConnectionRoom.Use.KeepAlive, 'c' => ConnectionRoom.Use.Chat, _ => ConnectionRoom.Use.GameLine };
                admitted.SignIn(long.Parse(seat[1].TrimEnd('!', '~')[..^1], System.Globalization.CultureInfo.InvariantCulture), use);
                if (seat[1].EndsWith('~'))
                    admitted.SignOut();
            }

            return admitted;
        }).ToList();
        // This has to follow the admission of every seat. Marked seats then count as heard from
        // later than unmarked ones, so of "1 7k!, 1 7k" the second is the longer silent.
        foreach (var (seat, index) in held.Select((seat, index) => (seat, index)).Where(pair => described[pair.index][1].EndsWith('!')))
            seat.Heard();

        var newcomer = room.Admit(From(newcomers), () => { });
        Assert.Equal(goes >= 0, newcomer is not null);
        Assert.Equal(goes >= 0 ? new[] { goes } : [], gaveWay);
        // The count stays the same either way: a seat that gives way is no longer counted,
        // although its connection has not been disposed here, and a refused newcomer adds nothing.
        Assert.Equal(described.Count, room.Held);
    }

    [Fact]
    public void A_newcomer_that_takes_the_last_seat_of_its_own_network_is_counted_in_it()
    {
        var room = new ConnectionRoom(Options with { ConnectionRoom = 2 }, _ => { });
        var (ours, theirs) = (new IPEndPoint(IPAddress.Parse("127.1.0.1"), 1), new IPEndPoint(IPAddress.Parse("127.2.0.1"), 1));
        var gaveWay = false;
        room.Admit(ours, () => gaveWay = true);
        var player = room.Admit(theirs, () => { })!;
        player.SignIn(8, ConnectionRoom.Use.GameLine);

        // Within this one call the network loses its only seat, the stranger's, and gains the
        // newcomer's. Its count has to come through that right, or the later closing would leave
        // the numbers wrong.
        var newcomer = room.Admit(ours, () => { })!;
        Assert.True(gaveWay);
        newcomer.SignIn(7, ConnectionRoom.Use.GameLine);
        newcomer.Dispose();
        player.Dispose();
        Assert.Equal(0, room.Held);
        // Two seats for the same network fit again, so neither the room nor the network still
        // counts anything for the connections that went.
        Assert.All(Enumerable.Range(0, 2), _ => Assert.NotNull(room.Admit(ours, () => { })));
    }

    [Fact]
    public void Connections_that_gave_way_hold_their_files_until_they_close_and_a_burst_of_newcomers_waits_for_them()
    {
        // Each newcomer of a burst takes a seat whose connection closes only some time after it was told to give way.
        var room = new ConnectionRoom(Options with { ConnectionRoom = 4, ConnectionsPerAddress = 64, ConnectionsPerNetwork = 64 }, _ => { });
        IPEndPoint From(int network) => new(new IPAddress([127, (byte)(1 + network / 250), (byte)(network % 250), 1]), 1);
        var admitted = new List<ConnectionRoom.Seat>();
        var toldToGo = new List<ConnectionRoom.Seat>();
        void Burst(int from, int count)
        {
            for (var network = from; network < from + count; network++)
            {
                ConnectionRoom.Seat? seat = null;
                // The callback reads the variable only when a later newcomer takes this seat, and
                // by then Admit has returned and set it. It notes the seat without disposing it,
                // which plays a connection that is slow to close.
                seat = room.Admit(From(network), () => toldToGo.Add(seat!));
                if (seat is not null)
                    admitted.Add(seat);
            }
        }

        // The files that the room's connections hold never pass the room and those it lets close at once.
        Burst(0, 200);
        // Four callers take the free seats and MostLeaving more take over seats from others. The
        // rest of the 200 are turned away, because none of the connections told to go has closed
        // yet.
        Assert.Equal(4 + ConnectionRoom.MostLeaving, admitted.Count);
        Assert.Equal(ConnectionRoom.MostLeaving, toldToGo.Count);
        // Seats that have been told to go are not counted as held, though their connections are
        // still open.
        Assert.Equal(4, room.Held);

        // Once they have closed, the next newcomers take seats again.
        toldToGo.ForEach(seat => seat.Dispose());
        toldToGo.Clear();
        Burst(200, 10);
        Assert.Equal(4 + ConnectionRoom.MostLeaving + 10, admitted.Count);
        Assert.Equal(4, room.Held);
    }

    [Fact]
    public async Task A_line_that_logs_out_is_a_strangers_again_until_it_logs_in()
    {
        await MakeTokensAsync(1);
        var line = (Peer)await SignedInAsync(Port.Gateway, "127.1.0.1");
        // Single also demands that the server has just this one game line, so the answer cannot
        // come from another connection.
        bool SignedIn() => Server.Run(world => world.Get<Gateway.Lines>().Connected.Single().Seat!.IsSignedIn);
        Assert.True(SignedIn());

        // Waiting for the answer makes sure that the server has dealt with the logout before the
        // seat is looked at.
        await line.AskAsync<qzt.wjt.protocol.user_gateway_to_client.AnsLogout>(new qzt.wjt.protocol.client_to_user_gateway.ReqLogout());
        Assert.False(SignedIn());
        // The login goes over the same connection, so the seat that was a stranger's turns into a
        // signed-in one without being given up.
        Assert.Equal(0, await line.LogInAsync(line.Token));
        Assert.True(SignedIn());
        line.Dispose();
    }

    [Fact]
    public void A_full_room_is_told_once_as_it_fills_and_then_in_a_count_at_most_once_a_minute_for_as_long_as_callers_find_it_so()
    {
        var time = new FakeTimeProvider();
        var told = new List<string>();
        var room = new ConnectionRoom(Options with { Time = time, ConnectionRoom = 2 }, told.Add);
        IPEndPoint From(int network) => new(new IPAddress([127, (byte)(network >> 8), (byte)network, 1]), 1);
        var seats = new List<ConnectionRoom.Seat>();
        void Admit(int network)
        {
            // A seat that gives way closes its connection, as whoever serves it does.
            ConnectionRoom.Seat? seat = null;
            // Closing at once keeps the number of leaving connections from building up; otherwise
            // the limit on them would turn callers away and change the counts expected below.
            seat = room.Admit(From(network), () => seat!.Dispose());
            seats.Add(seat!);
        }

        Admit(1);
        Admit(2);
        // Fifty callers find the room full. The first of them brings the opening message, and the
        // other 49 are the number told when the minute is over.
        for (var network = 10; network < 60; network++)
            Admit(network);
        Assert.Single(told);
        Assert.Contains("room of 2 connections", told[0], StringComparison.Ordinal);
        // The count is due a full minute after the opening message, so at 59 seconds nothing more
        // may have been told.
        time.Advance(TimeSpan.FromSeconds(59));
        Assert.Single(told);
        time.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal("The room of 2 connections stayed full: in the last minute 49 callers took the seats of others, and 0 were turned away.", told[^1]);

        // Signed in, the last two keep their seats: the next callers are turned away, and counted so.
        seats[^1].SignIn(1, ConnectionRoom.Use.GameLine);
        seats[^2].SignIn(2, ConnectionRoom.Use.GameLine);
        for (var network = 60; network < 63; network++)
            Assert.Null(room.Admit(From(network), () => { }));
        time.Advance(TimeSpan.FromMinutes(1));
        Assert.EndsWith("0 callers took the seats of others, and 3 were turned away.", told[^1], StringComparison.Ordinal);

        // A quiet minute ends it; the next caller to find the room full begins another.
        time.Advance(TimeSpan.FromMinutes(5));
        // The three are the opening message and the two counts. Minutes in which nobody called add
        // no message.
        Assert.Equal(3, told.Count);
        Assert.Null(room.Admit(From(70), () => { }));
        Assert.Equal(4, told.Count);
        Assert.Contains("room of 2 connections", told[^1], StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(false, "127.0.0.1 holds its share of 3 connections; more are turned away.",
        "Addresses still hold their share of 3 connections: in the last minute 20 more were turned away.")]
    [InlineData(true, "The network 127.0.0.0/24 holds its share of 4 connections; more are turned away.",
        "Networks still hold their share of 4 connections: in the last minute 20 more were turned away.")]
    public void A_crowd_at_its_share_that_reopens_what_closes_is_told_once_and_then_counted_once_a_minute(bool network, string first, string counted)
    {
        var time = new FakeTimeProvider();
        var told = new List<string>();
        var room = new ConnectionRoom(Options with { Time = time }, told.Add);
        var (share, over) = network ? (NetworkShare, new IPEndPoint(IPAddress.Parse("127.0.0.9"), 1)) : (Share, new IPEndPoint(IPAddress.Loopback, 1));
        IPEndPoint From(int index) => new(new IPAddress([127, 0, 0, (byte)(network ? 1 + index : 1)]), 1);
        var seats = Enumerable.Range(0, share).Select(index => room.Admit(From(index), () => { })!).ToList();

        // Each time one of its connections closes, the crowd opens another at once, and one more than its share is turned away.
        for (var round = 0; round < 21; round++)
        {
            Assert.Null(room.Admit(over, () => { }));
            seats[round % share].Dispose();
            seats[round % share] = room.Admit(From(round % share), () => { })!;
        }

        Assert.Equal([first], told);
        time.Advance(TimeSpan.FromMinutes(1));
        Assert.Equal([first, counted], told);

        // A quiet minute ends it; the next turned away begins another.
        time.Advance(TimeSpan.FromMinutes(2));
        Assert.Equal(2, told.Count);
        Assert.Null(room.Admit(over, () => { }));
        Assert.Equal([first, counted, first], told);
    }

    [Fact]
    public void One_accounts_connections_keep_their_seats_only_within_its_share()
    {
        var room = new ConnectionRoom(Options with { ConnectionRoom = ConnectionRoom.SignedInPerAccount + 1 }, _ => { });
        var gaveWay = new List<int>();
        for (var network = 0; network <= ConnectionRoom.SignedInPerAccount; network++)
        {
            // The variable of a for loop is shared by the closures made in it, so each callback
            // needs a copy to report its own number.
            var which = network;
            room.Admit(new IPEndPoint(new IPAddress([127, 1, (byte)network, 1]), 1), () => gaveWay.Add(which))!.SignIn(7, ConnectionRoom.Use.GameLine);
        }

        Assert.NotNull(room.Admit(new IPEndPoint(IPAddress.Parse("127.2.0.1"), 1), () => { }));
        // The account has one seat more than its share, and each is alone in its network. The one
        // that signed in last, past the share, gives way, while the older ones are kept.
        Assert.Equal([ConnectionRoom.SignedInPerAccount], gaveWay);
    }

    [Fact]
    public async Task An_HTTP_connection_that_asks_for_nothing_is_closed_after_the_idle_time_on_either_port()
    {
        // Must be set before the restart, which is when the server takes up the options. The time
        // is real here, and 2 seconds lie well within the 10 that GoneAsync waits.
        httpIdle = TimeSpan.FromSeconds(2);
        await RestartAsync();
        // This connection has had one request answered before it falls silent, unlike the next
        // two, which never send a byte.
        using var page = await UpgradedAsync(null, "127.0.0.1");
        Assert.NotSame(Refused, page);
        using var silent = await SilentAsync(Server.HttpPort);
        using var silentToPushes = await SilentAsync(Server.PushPort);
        await HeldAsync(3);

        foreach (var connection in new[] { page, silent, silentToPushes })
            Assert.True(await GoneAsync(connection));
        await HeldAsync(0);
    }

    [Fact]
    public async Task A_signed_in_push_socket_that_answers_no_ping_is_ended_while_one_that_answers_stays()
    {
        ping = TimeSpan.FromSeconds(1);
        await RestartAsync();
        // A raw socket has no WebSocket code behind it, so the server's pings arrive as plain
        // bytes and nothing answers them.
        using var mute = await UpgradedAsync("/chat/", "127.0.0.1");
        await mute.SendAsync(MaskedText(new JsonObject
        {
            ["event"] = "authenticate",
            ["data"] = new JsonObject { ["token"] = Server.Switch("chat-token 11 7"), ["tid"] = "1" },
        }.ToJsonString()));
        var answer = new byte[4096];
        var got = await mute.ReceiveAsync(answer).WaitAsync(TimeSpan.FromSeconds(10));
        Assert.Contains("\"authenticated\"", Encoding.UTF8.GetString(answer, 0, got), StringComparison.Ordinal);

        // A client that is always reading answers the pings as they come.
        using var chat = await ChatSocket.OpenAsync(Server.PushUrl);
        var token = Server.Switch("chat-token 12 7");
        Assert.Equal("authenticated", (string?)(await chat.AskAsync("authenticate", new() { ["token"] = token }))["event"]);
        // A WebSocket client handles pings only while a receive is pending, so this task is
        // started and left running. It would end if the server closed the socket.
        var listening = chat.ClosingAsync();
        await HeldAsync(2);

        Assert.True(await GoneAsync(mute));
        await HeldAsync(1);
        // Three times the ping time, so a socket whose answers did not count would have been ended
        // by now.
        await Task.Delay(TimeSpan.FromSeconds(3));
        Assert.False(listening.IsCompleted);
        await HeldAsync(1);
    }

    /// <summary>A connection that says nothing at all.</summary>
    static async Task<Socket> SilentAsync(int port, string from = "127.0.0.1")
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        socket.Bind(new IPEndPoint(IPAddress.Parse(from), 0));
        await socket.ConnectAsync(new IPEndPoint(IPAddress.Loopback, port));
        return socket;
    }

    /// <summary>Whether the server still holds the connection; what it has sent is skipped.</summary>
    static bool IsOpen(Socket socket)
    {
        // Gives a closing by the server time to arrive. What was sent before it is then read away,
        // because unread bytes would hide the end of the stream from the check below.
        Thread.Sleep(100);
        while (socket.Available > 0)
            socket.Receive(new byte[socket.Available]);
        try
        {
            // A socket that is ready to read and has nothing to read has been closed by the other
            // side. A reset shows up as an exception and counts as closed too.
            return !(socket.Poll(0, SelectMode.SelectRead) && socket.Available == 0);
        }
        catch (SocketException)
        {
            return false;
        }
    }

    /// <summary>
    /// Raised before each use, so the chats that SignedInAsync opens in one test belong to
    /// different accounts, 101, 102 and so on.
    /// </summary>
    int chatPlayers;

    /// <summary>A connection that has signed in: a game line logged in, a page asked for with a member's token, or a chat socket authenticated.</summary>
    async Task<IDisposable> SignedInAsync(Port port, string from)
    {
        if (port == Port.Gateway)
        {
            // ConnectAsync already logs game lines in, so nothing is left to do here. The other
            // ports serve strangers as well and need a token of their own.
            var (line, served) = await ConnectAsync(port, from);
            Assert.True(served);
            return line;
        }

        if (port == Port.Http)
        {
            var page = await UpgradedAsync(null, from, tokens.Dequeue());
            Assert.NotSame(Refused, page);
            return page;
        }

        var socket = await UpgradedAsync("/chat/", from);
        Assert.NotSame(Refused, socket);
        await socket.SendAsync(MaskedText(new JsonObject
        {
            ["event"] = "authenticate",
            ["data"] = new JsonObject { ["token"] = Server.Switch($"chat-token {100 + ++chatPlayers} 7"), ["tid"] = "1" },
        }.ToJsonString()));
        var answer = new byte[4096];
        var got = await socket.ReceiveAsync(answer).WaitAsync(TimeSpan.FromSeconds(10));
        Assert.Contains("\"authenticated\"", Encoding.UTF8.GetString(answer, 0, got), StringComparison.Ordinal);
        return socket;
    }

    /// <summary>A keep-alive connection that has carried a member's request with <paramref name="token"/>.</summary>
    async Task<Socket> KeptAliveAsync(string from, string token)
    {
        // The caller gives the token, so many connections can belong to one account, while
        // SignedInAsync takes a fresh one from the queue for each page.
        var page = await UpgradedAsync(null, from, token);
        Assert.NotSame(Refused, page);
        return page;
    }

    /// <summary>A client's text frame, masked as a client's must be, under a mask of zeros.</summary>
    static byte[] MaskedText(string text)
    {
        var payload = Encoding.UTF8.GetBytes(text);
        // A payload under 126 bytes has its length in the second byte; a longer one has 126 there
        // and the length in two bytes after it, which reaches to 65535. So 5 bytes begin 81 85,
        // and 200 bytes begin 81 FE 00 C8. The zero mask that follows leaves the text unchanged
        // under XOR.
        byte[] head = payload.Length < 126 ? [0x81, (byte)(0x80 | payload.Length)] : [0x81, 0x80 | 126, (byte)(payload.Length >> 8), (byte)payload.Length];
        return [.. head, 0, 0, 0, 0, .. payload];
    }

    /// <summary>Null once the server has closed the line, or reset it, within a while.</summary>
    static async Task<object?> ClosedAsync(Peer line)
    {
        try
        {
            return await line.ReceiveAsync().WaitAsync(TimeSpan.FromSeconds(10));
        }
        catch (IOException)
        {
            return null;
        }
    }

    [Theory]
    [InlineData(SocketError.TooManyOpenSockets, true)]
    [InlineData(SocketError.NoBufferSpaceAvailable, true)]
    [InlineData(SocketError.ConnectionAborted, false)]
    public async Task A_failed_accept_waits_before_the_next_unless_only_its_peer_had_gone(SocketError failure, bool waits)
    {
        var time = new FakeTimeProvider();
        var room = new ConnectionRoom(Options with { Time = time }, _ => { });
        using var listener = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        listener.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        listener.Listen();
        var tries = 0;
        // The first three tries fail as the row says, and the fourth is a real accept that stays
        // pending until somebody connects.
        var accepting = room.AcceptAsync(
            token => Interlocked.Increment(ref tries) <= 3 ? ValueTask.FromException<Socket>(new SocketException((int)failure)) : listener.AcceptAsync(token),
            CancellationToken.None);

        // Real time passes while the fake clock stands still, so a wait measured by the room's
        // clock cannot end here.
        await Task.Delay(300);
        if (waits)
        {
            // Each wait is twice the one before, and only the clock ends it.
            Assert.Equal(1, tries);
            // The waits are 50, 100 and 200 milliseconds. One millisecond short of the first two
            // no new try is made, and the last millisecond brings it.
            foreach (var (wait, then) in new[] { (49, 1), (1, 2), (99, 2), (1, 3), (200, 4) })
            {
                time.Advance(TimeSpan.FromMilliseconds(wait));
                await Until(() => Volatile.Read(ref tries) == then);
                // A little real time more, so that a try made too early would show in the count.
                await Task.Delay(50);
                Assert.Equal(then, Volatile.Read(ref tries));
            }
        }
        else
        {
            // A peer that had gone says nothing about the server's own state, so all three
            // failures are passed over at once and the fourth try is already waiting.
            Assert.Equal(4, tries);
        }

        using var caller = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        await caller.ConnectAsync(listener.LocalEndPoint!);
        var (accepted, seat) = (await accepting.WaitAsync(TimeSpan.FromSeconds(5)))!.Value;
        // The seat is taken as part of accepting, before anything has been read from the
        // connection.
        Assert.Equal(1, room.Held);
        seat.Dispose();
        accepted.Dispose();
        Assert.Equal(0, room.Held);
    }

    [Fact]
    public async Task A_push_socket_that_does_not_sign_in_soon_is_closed_though_its_peer_never_answers()
    {
        using var idle = await UpgradedAsync("/chat/", "127.0.0.1");
        using var chat = await OpenChatAsync(signIn: true);
        using var unknown = await OpenChatAsync(signIn: false);
        await HeldAsync(3);

        // One second short of the limit nothing may have been sent. The short real delay gives a
        // message that came too early time to arrive.
        Time.Advance(Options.PushSignInTime - TimeSpan.FromSeconds(1));
        await Task.Delay(200);
        Assert.Equal(0, idle.Available);
        Time.Advance(TimeSpan.FromSeconds(1));

        // The server says why, and lets go of the connection a short grace later, answered or not.
        var buffer = new byte[256];
        var closing = await idle.ReceiveAsync(buffer).WaitAsync(TimeSpan.FromSeconds(5));
        Assert.True(closing >= 4);
        // A close frame: 88, a length byte, the code in two bytes with the higher first, then the
        // reason. The code 1008 arrives as 03 F0, since 3 * 256 + 240 = 1008.
        Assert.Equal((0x88, 1008, "not signed in"), (buffer[0], buffer[2] << 8 | buffer[3], Encoding.UTF8.GetString(buffer, 4, closing - 4)));
        Assert.True(await GoneAsync(idle));
        Assert.Equal(((WebSocketCloseStatus)1008, "not signed in"), await unknown.ClosingAsync());
        await HeldAsync(1);

        Assert.Equal("room-leaved", chat.LastTidAfter(await chat.AskAsync("room-leave", [])));
    }

    /// <summary>Connects, and says whether the server serves the connection as that port does: a login, a page or a socket.</summary>
    async Task<(IDisposable Connection, bool Served)> ConnectAsync(Port port, string from)
    {
        var address = IPAddress.Parse(from);
        if (port == Port.Gateway)
        {
            // A player who logs in and is answered; a cut connection answers nothing.
            Peer? peer = null;
            try
            {
                peer = await Peer.ConnectAsync(Server.Port, address);
                // The ping comes before the login, so a connection that the server cuts is found
                // out without spending a token.
                await peer.SendAsync(new qzt.wjt.protocol.client_to_user_gateway.Ping());
                if (await peer.ReceiveAsync().WaitAsync(TimeSpan.FromSeconds(10)) is not qzt.wjt.protocol.user_gateway_to_client.Pong)
                    return (peer, false);
            }
            catch (Exception cut) when (cut is IOException or SocketException)
            {
                // The connecting itself may have failed and left no peer; an empty one is returned
                // so that callers can dispose the result in every case.
                return (peer ?? new Peer(), false);
            }

            return (peer, await peer.LogInAsync(tokens.Dequeue()) == 0);
        }

        var socket = port == Port.Http ? await UpgradedAsync(null, from) : await UpgradedAsync("/chat/", from);
        return (socket, socket.Connected && !ReferenceEquals(socket, Refused));
    }

    /// <summary>
    /// One shared mark for all refused connections, told by reference. It is never connected, and
    /// callers may dispose it repeatedly, since a second disposal of a socket does nothing.
    /// </summary>
    static readonly Socket Refused = new(SocketType.Stream, ProtocolType.Tcp);

    /// <summary>
    /// A raw connection that has asked for a page of the HTTP port, or for a WebSocket at a path of the push host, and been
    /// answered; one that was cut instead is <see cref="Refused"/>.
    /// </summary>
    async Task<Socket> UpgradedAsync(string? path, string from, string? token = null)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        socket.Bind(new IPEndPoint(IPAddress.Parse(from), 0));
        var port = path is null ? Server.HttpPort : Server.PushPort;
        var request = path is null
            ? $"GET /portal/terms HTTP/1.1\r\nHost: 127.0.0.1:{port}\r\n{(token is null ? "" : $"Authorization: Bearer {token}\r\n")}\r\n"
            : $"GET {path} HTTP/1.1\r\nHost: 127.0.0.1:{port}\r\nUpgrade: websocket\r\nConnection: Upgrade\r\n"
                + "Sec-WebSocket-Key: dGhlIHNhbXBsZSBub25jZQ==\r\nSec-WebSocket-Version: 13\r\n\r\n";
        try
        {
            await socket.ConnectAsync(new IPEndPoint(IPAddress.Loopback, port));
            await socket.SendAsync(Encoding.ASCII.GetBytes(request));
            // The page is read in large pieces, body and all. The WebSocket answer is read byte by
            // byte and stops right after its head, so that a frame sent behind it stays in the
            // socket for the test to read.
            var answer = new byte[path is null ? 1 << 16 : 1];
            var head = new StringBuilder();
            while (!head.ToString().Contains("\r\n\r\n", StringComparison.Ordinal))
            {
                var got = await socket.ReceiveAsync(answer.AsMemory(0, path is null ? answer.Length : 1)).AsTask().WaitAsync(TimeSpan.FromSeconds(10));
                // The server closed before the head was complete, so the check of the status below
                // fails and the connection counts as refused.
                if (got == 0)
                    break;
                head.Append(Encoding.ASCII.GetString(answer, 0, got));
            }

            if (head.ToString().StartsWith(path is null ? "HTTP/1.1 200" : "HTTP/1.1 101", StringComparison.Ordinal))
                return socket;
        }
        catch (SocketException)
        {
        }

        socket.Dispose();
        return Refused;
    }

    /// <summary>Signs up players from networks of their own, and waits for their connections to go.</summary>
    async Task MakeTokensAsync(int count)
    {
        for (var index = 1; index <= count; index++)
        {
            // Each sign-up comes from a network of its own and closes its client before the next,
            // so the sign-ups cannot run into the shares under test.
            using var http = From($"127.{index}.0.1");
            tokens.Enqueue(await NewTokenAsync(http));
        }

        // The sign-up connections take seats too, and a test that counts seats has to start from
        // an empty room.
        await HeldAsync(0);
    }

    async Task<ChatSocket> OpenChatAsync(bool signIn)
    {
        var chat = await ChatSocket.OpenAsync(Server.PushUrl);
        var token = signIn ? Server.Switch("chat-token 11 7") : "unknown";
        var answer = (string?)(await chat.AskAsync("authenticate", new() { ["token"] = token }))["event"];
        // An unknown token is answered with the "authenticate" event and not with a closing, so
        // such a socket stays open as a stranger's until its time to sign in is over.
        Assert.Equal(signIn ? "authenticated" : "authenticate", answer);
        return chat;
    }

    /// <summary>Whether the server has let go of the connection, closing or resetting it, within a while; what it sends before is skipped.</summary>
    static async Task<bool> GoneAsync(Socket socket)
    {
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(10));
        try
        {
            // A receive of 0 bytes means that the server closed in good order. Only a reset is
            // taken for the same; another socket error is passed on and fails the test.
            while (await socket.ReceiveAsync(new byte[256], patience.Token) > 0)
            {
            }

            return true;
        }
        catch (OperationCanceledException)
        {
            return false;
        }
        catch (SocketException reset) when (reset.SocketErrorCode == SocketError.ConnectionReset)
        {
            return true;
        }
    }

    /// <summary>
    /// Waits for exactly this count, signed in or not and over all ports together. A count that is
    /// passed too quickly to be seen is missed.
    /// </summary>
    Task HeldAsync(int count) => Until(() => Server.Run(world => world.Connections.Held) == count);

    static async Task Until(Func<bool> condition)
    {
        for (var waited = 0; !condition(); waited += 10)
        {
            // Fails the test after about 5 seconds, so callers need not check whether the
            // condition was met.
            Assert.True(waited < 5000, "The server did not come to the count in time.");
            await Task.Delay(10);
        }
    }
}
