using Zedaz.LocalServer.Gateway;
using Zedaz.LocalServer.Pushes;
using Zedaz.LocalServer.Tests.FamilyChat;

namespace Zedaz.LocalServer.Tests.Server;

/// <summary>What the server keeps of connections that have come and gone: nothing.</summary>
public sealed class ClosedConnectionTests : TestServer
{
    const int Many = 12;

    /// <summary>Of each port: a game line over TCP, a game line over WebSocket on the HTTP port, a chat socket.</summary>
    [Theory]
    [InlineData(ConnectionLimitTests.Port.Gateway)]
    [InlineData(ConnectionLimitTests.Port.Http)]
    [InlineData(ConnectionLimitTests.Port.Push)]
    public async Task Connections_that_closed_leave_nothing_in_the_servers_tables(ConnectionLimitTests.Port kind)
    {
        // Held together, so that each comes from a port of its own, as a caller who comes and goes from new ports would.
        var held = new List<IDisposable>();
        for (var index = 0; index < Many; index++)
            held.Add(await OpenAsync(kind, signIn: index % 2 == 0));
        Assert.Equal((Many, Many), Held());

        held.ForEach(connection => connection.Dispose());
        await Until(() => Held().Connections == 0);
        Assert.Equal((0, 0), Held());

        // A connection that is open is still told apart by its port.
        using var open = await OpenAsync(kind, signIn: false);
        Assert.Equal((1, 1), Held());
    }

    async Task<IDisposable> OpenAsync(ConnectionLimitTests.Port kind, bool signIn)
    {
        if (kind == ConnectionLimitTests.Port.Push)
        {
            var chat = await ChatSocket.OpenAsync(Server.PushUrl);
            var token = signIn ? Server.Switch("chat-token 11 7") : "unknown";
            await chat.AskAsync("authenticate", new() { ["token"] = token });
            return chat;
        }

        var peer = await Peer.ConnectAsync(Server, overWebSocket: kind == ConnectionLimitTests.Port.Http);
        await peer.SendAsync(new qzt.wjt.protocol.client_to_user_gateway.Ping());
        Assert.IsType<qzt.wjt.protocol.user_gateway_to_client.Pong>(await peer.ReceiveAsync().WaitAsync(TimeSpan.FromSeconds(10)));
        return peer;
    }

    /// <summary>The lines and the push sockets that the server keeps by port, of game lines and sockets alike.</summary>
    (int Ports, int Connections) Held() => Server.Run(world =>
    {
        var (lines, sockets) = (world.Get<Lines>(), world.Get<PushSockets>());
        return (lines.ByPort.Count + sockets.ByPort.Count, lines.Connected.Count + sockets.Count);
    });

    static async Task Until(Func<bool> condition)
    {
        for (var waited = 0; !condition() && waited < 5000; waited += 10)
            await Task.Delay(10);
    }
}
