using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Text;
using Microsoft.Extensions.Time.Testing;
using Zedaz.LocalServer.Limits;
using Zedaz.LocalServer.Tests.FamilyChat;

namespace Zedaz.LocalServer.Tests.Server;

/// <summary>The server's room for connections, one address's share of it, and what an idle or failing caller may keep.</summary>
public sealed class ConnectionLimitTests : TestServer
{
    const int Share = 3;
    const int Room = 6;

    readonly Queue<string> tokens = [];

    protected override ServerOptions Options => base.Options with { ConnectionsPerAddress = Share, ConnectionRoom = Room };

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
            var (connection, served) = await ConnectAsync(other, "127.0.0.2");
            using (connection)
                Assert.True(served);
        }

        await HeldAsync(Share);
        held[0].Dispose();
        await HeldAsync(Share - 1);
        var (again, servedAgain) = await ConnectAsync(port, "127.0.0.1");
        using (again)
            Assert.True(servedAgain);
        held.ForEach(connection => connection.Dispose());
    }

    [Fact]
    public async Task Past_the_room_over_all_ports_every_address_is_closed_at_once_until_one_goes()
    {
        await MakeTokensAsync(3);
        var held = new List<IDisposable>();
        foreach (var (port, from) in new[] { (Port.Gateway, "127.0.0.1"), (Port.Http, "127.0.0.1"), (Port.Push, "127.0.0.1"), (Port.Http, "127.0.0.2"), (Port.Push, "127.0.0.2"), (Port.Gateway, "127.0.0.3") })
        {
            var (connection, served) = await ConnectAsync(port, from);
            held.Add(connection);
            Assert.True(served);
        }

        await HeldAsync(Room);
        foreach (var port in Enum.GetValues<Port>())
        {
            var (connection, served) = await ConnectAsync(port, "127.0.0.4");
            using (connection)
                Assert.False(served);
        }

        Assert.Contains(Logged, line => line.Contains($"room of {Room} connections", StringComparison.Ordinal));
        held[^1].Dispose();
        await HeldAsync(Room - 1);
        var (then, servedThen) = await ConnectAsync(Port.Push, "127.0.0.4");
        using (then)
            Assert.True(servedThen);
        held.ForEach(connection => connection.Dispose());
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
        var accepting = room.AcceptAsync(
            token => Interlocked.Increment(ref tries) <= 3 ? ValueTask.FromException<Socket>(new SocketException((int)failure)) : listener.AcceptAsync(token),
            CancellationToken.None);

        await Task.Delay(300);
        if (waits)
        {
            // Each wait is twice the one before, and only the clock ends it.
            Assert.Equal(1, tries);
            foreach (var (wait, then) in new[] { (49, 1), (1, 2), (99, 2), (1, 3), (200, 4) })
            {
                time.Advance(TimeSpan.FromMilliseconds(wait));
                await Until(() => Volatile.Read(ref tries) == then);
                await Task.Delay(50);
                Assert.Equal(then, Volatile.Read(ref tries));
            }
        }
        else
        {
            Assert.Equal(4, tries);
        }

        using var caller = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        await caller.ConnectAsync(listener.LocalEndPoint!);
        var (accepted, seat) = (await accepting.WaitAsync(TimeSpan.FromSeconds(5)))!.Value;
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

        Time.Advance(Options.PushSignInTime - TimeSpan.FromSeconds(1));
        await Task.Delay(200);
        Assert.Equal(0, idle.Available);
        Time.Advance(TimeSpan.FromSeconds(1));

        // The server says why, and lets go of the connection a short grace later, answered or not.
        var buffer = new byte[256];
        var closing = await idle.ReceiveAsync(buffer).WaitAsync(TimeSpan.FromSeconds(5));
        Assert.True(closing >= 4);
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
                await peer.SendAsync(new qzt.wjt.protocol.client_to_user_gateway.Ping());
                if (await peer.ReceiveAsync().WaitAsync(TimeSpan.FromSeconds(10)) is not qzt.wjt.protocol.user_gateway_to_client.Pong)
                    return (peer, false);
            }
            catch (Exception cut) when (cut is IOException or SocketException)
            {
                return (peer ?? new Peer(), false);
            }

            return (peer, await peer.LogInAsync(tokens.Dequeue()) == 0);
        }

        var socket = port == Port.Http ? await UpgradedAsync(null, from) : await UpgradedAsync("/chat/", from);
        return (socket, socket.Connected && !ReferenceEquals(socket, Refused));
    }

    static readonly Socket Refused = new(SocketType.Stream, ProtocolType.Tcp);

    /// <summary>
    /// A raw connection that has asked for a page of the HTTP port, or for a WebSocket at a path of the push host, and been
    /// answered; one that was cut instead is <see cref="Refused"/>.
    /// </summary>
    async Task<Socket> UpgradedAsync(string? path, string from)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        socket.Bind(new IPEndPoint(IPAddress.Parse(from), 0));
        var port = path is null ? Server.HttpPort : Server.PushPort;
        var request = path is null
            ? $"GET /portal/terms HTTP/1.1\r\nHost: 127.0.0.1:{port}\r\n\r\n"
            : $"GET {path} HTTP/1.1\r\nHost: 127.0.0.1:{port}\r\nUpgrade: websocket\r\nConnection: Upgrade\r\n"
                + "Sec-WebSocket-Key: dGhlIHNhbXBsZSBub25jZQ==\r\nSec-WebSocket-Version: 13\r\n\r\n";
        try
        {
            await socket.ConnectAsync(new IPEndPoint(IPAddress.Loopback, port));
            await socket.SendAsync(Encoding.ASCII.GetBytes(request));
            var answer = new byte[path is null ? 1 << 16 : 1];
            var head = new StringBuilder();
            while (!head.ToString().Contains("\r\n\r\n", StringComparison.Ordinal))
            {
                var got = await socket.ReceiveAsync(answer.AsMemory(0, path is null ? answer.Length : 1)).AsTask().WaitAsync(TimeSpan.FromSeconds(10));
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
            using var http = From($"127.{index}.0.1");
            tokens.Enqueue(await NewTokenAsync(http));
        }

        await HeldAsync(0);
    }

    async Task<ChatSocket> OpenChatAsync(bool signIn)
    {
        var chat = await ChatSocket.OpenAsync(Server.PushUrl);
        var token = signIn ? Server.Switch("chat-token 11 7") : "unknown";
        var answer = (string?)(await chat.AskAsync("authenticate", new() { ["token"] = token }))["event"];
        Assert.Equal(signIn ? "authenticated" : "authenticate", answer);
        return chat;
    }

    /// <summary>Whether the server has let go of the connection, closing or resetting it, within a while.</summary>
    static async Task<bool> GoneAsync(Socket socket)
    {
        try
        {
            return await socket.ReceiveAsync(new byte[256]).WaitAsync(TimeSpan.FromSeconds(10)) == 0;
        }
        catch (SocketException reset) when (reset.SocketErrorCode == SocketError.ConnectionReset)
        {
            return true;
        }
    }

    Task HeldAsync(int count) => Until(() => Server.Run(world => world.Connections.Held) == count);

    static async Task Until(Func<bool> condition)
    {
        for (var waited = 0; !condition(); waited += 10)
        {
            Assert.True(waited < 5000, "The server did not come to the count in time.");
            await Task.Delay(10);
        }
    }
}
