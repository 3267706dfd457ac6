/*
 * Runs WebSocket clients against the push port of the server that the base class starts. One test
 * follows messages from a client or from a server switch out to the open sockets; the other checks
 * how the server closes or refuses sockets. Both connect through OpenAsync, whose defaults form an
 * acceptable handshake, so a refusal case changes only what it tests. Each receive takes the next
 * message in order, so a test must read earlier messages before it expects a later one.
 */
using System.Net.WebSockets;
using System.Text;
using System.Text.Json.Nodes;

namespace Zedaz.LocalServer.Tests.Server;

public sealed class PushTests : TestServer
{
    [Fact]
    public async Task A_route_declared_in_its_own_folder_answers_and_pushes_on_the_push_port()
    {
        Assert.NotEqual(Server.HttpPort, Server.PushPort);
        using var speaker = await OpenAsync();
        using var listener = await OpenAsync();
        Assert.Equal(EchoRoute.Subprotocol, speaker.SubProtocol);

        await SendAsync(speaker, EchoRoute.Say("안녕", tid: "0f8fad5b-d9cb-469f-a165-70867728950e"));
        var answer = JsonNode.Parse(await ReceiveAsync(speaker))!;
        Assert.Equal(
            ("said", "0f8fad5b-d9cb-469f-a165-70867728950e", "안녕"),
            ((string?)answer["event"], (string?)answer["tid"], (string?)answer["data"]));
        // Compared as raw text, so property order, unescaped Hangul and the absence of a tid all
        // count.
        Assert.Equal("""{"event":"heard","data":"안녕"}""", await ReceiveAsync(listener));

        // The count covers speaker and listener, both still open; their echo messages are already
        // read, so the push comes next.
        Assert.Equal("pushed to 2", Server.Switch("push /echo/ 공지 하나"));
        Assert.Equal("공지 하나", await ReceiveAsync(speaker));
        Assert.Equal("공지 하나", await ReceiveAsync(listener));

        Server.Switch("drop-sockets");
        Assert.Equal((WebSocketMessageType.Close, WebSocketCloseStatus.EndpointUnavailable), await ClosingAsync(speaker));
    }

    [Fact]
    public async Task The_server_ends_a_socket_that_it_cannot_serve()
    {
        using var binary = await OpenAsync();
        await binary.SendAsync(new byte[] { 1, 2 }, WebSocketMessageType.Binary, true, default);
        Assert.Equal((WebSocketMessageType.Close, WebSocketCloseStatus.InvalidMessageType), await ClosingAsync(binary));

        using var parting = await OpenAsync();
        await SendAsync(parting, """{"event":"bye"}""");
        // 4000 lies in the range for private use and has no enum name, hence the cast.
        Assert.Equal((WebSocketMessageType.Close, (WebSocketCloseStatus)4000), await ClosingAsync(parting));

        foreach (var (path, subprotocol) in new[] { ("/nowhere/", EchoRoute.Subprotocol), (EchoRoute.Path, null), (EchoRoute.Path, "other") })
            await Assert.ThrowsAsync<WebSocketException>(() => OpenAsync(path, subprotocol));
        // Path and subprotocol are the accepted defaults here, so only the Origin header can cause
        // the refusal.
        await Assert.ThrowsAsync<WebSocketException>(() => OpenAsync(origin: "http://pages.example"));
    }

    async Task<ClientWebSocket> OpenAsync(string path = EchoRoute.Path, string? subprotocol = EchoRoute.Subprotocol, string? origin = null)
    {
        var socket = new ClientWebSocket();
        if (origin is not null)
            socket.Options.SetRequestHeader("Origin", origin);
        if (subprotocol is not null)
            socket.Options.AddSubProtocol(subprotocol);
        // Connects directly, whatever proxy the machine has configured.
        socket.Options.Proxy = null;
        await socket.ConnectAsync(new Uri(Server.PushUrl + path), default);
        return socket;
    }

    static Task SendAsync(ClientWebSocket socket, string text) =>
        socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, default);

    /// <summary>
    /// Reads once, so a message must fit in 4096 bytes; silence for ten seconds throws instead of
    /// hanging the test.
    /// </summary>
    static async Task<string> ReceiveAsync(ClientWebSocket socket)
    {
        var buffer = new byte[4096];
        var got = await socket.ReceiveAsync(buffer, default).WaitAsync(TimeSpan.FromSeconds(10));
        Assert.Equal(WebSocketMessageType.Text, got.MessageType);
        return Encoding.UTF8.GetString(buffer, 0, got.Count);
    }

    /// <summary>
    /// CloseStatus is filled in by receiving the close frame, so it is read afterwards; a text
    /// message would give a null status.
    /// </summary>
    static async Task<(WebSocketMessageType, WebSocketCloseStatus?)> ClosingAsync(ClientWebSocket socket)
    {
        var got = await socket.ReceiveAsync(new byte[4096], default).WaitAsync(TimeSpan.FromSeconds(10));
        return (got.MessageType, socket.CloseStatus);
    }
}
