using System.Net;
using System.Net.WebSockets;
using System.Text;
using System.Text.Json.Nodes;

namespace Zedaz.LocalServer.Tests.Server;

/// <summary>A body that is not a sound JSON object is refused wherever it comes in, and never read as an empty one.</summary>
public sealed class UnsoundBodyTests : TestServer
{
    public static TheoryData<string, byte[]> Bodies => new()
    {
        { "a member named twice", """{"guest":true,"nickname":"dupA1","nickname":"dupB1"}"""u8.ToArray() },
        { "nesting past the reader's depth", Encoding.UTF8.GetBytes(string.Concat(Enumerable.Repeat("""{"a":""", 80)) + "1" + new string('}', 80)) },
        { "a text that is not UTF-8", [.. """{"guest":true,"nickname":"du"""u8, 0xFF, 0xC0, .. "\"}"u8] },
        { "half a surrogate pair", """{"guest":true,"nickname":"\ud800du"}"""u8.ToArray() },
        { "an object cut short", """{"guest":true,"nickname":"dupA1" """u8.ToArray() },
        { "something after the object", """{"guest":true,"nickname":"dupA1"} {}"""u8.ToArray() },
        { "a list", """[{"guest":true}]"""u8.ToArray() },
    };

    [Theory]
    [MemberData(nameof(Bodies))]
    public async Task An_http_route_answers_400_with_a_message_and_does_nothing(string kind, byte[] body)
    {
        var members = Server.Run(world => world.Accounts.All.Count());

        using var answer = await Http.PostAsync("/portal/members", new ByteArrayContent(body));

        Assert.True(HttpStatusCode.BadRequest == answer.StatusCode, kind);
        Assert.StartsWith("The body is not", JsonNode.Parse(await answer.Content.ReadAsStringAsync())!["message"]!.GetValue<string>());
        Assert.Equal(members, Server.Run(world => world.Accounts.All.Count()));
        Assert.Contains(Logged, line => line.StartsWith("POST /portal/members refused: The body is not", StringComparison.Ordinal));
    }

    [Theory]
    [MemberData(nameof(Bodies))]
    public async Task A_content_call_over_the_game_socket_is_refused_with_a_message(string kind, byte[] body)
    {
        var player = await PlayerAsync();

        var answer = await player.CallAsync("content/api/intro", body);

        Assert.True(answer.Int("result", -1) == 0, kind);
        Assert.StartsWith("The body is not", answer.Text("message"));
        Assert.Equal(1, (await player.CallAsync("content/api/intro")).Int("result"));
    }

    [Theory]
    [MemberData(nameof(Bodies))]
    public async Task A_push_message_is_refused_on_its_socket_which_stays_open(string kind, byte[] body)
    {
        using var socket = new ClientWebSocket { Options = { Proxy = null } };
        socket.Options.AddSubProtocol(EchoRoute.Subprotocol);
        await socket.ConnectAsync(new Uri(Server.PushUrl + EchoRoute.Path), default);

        await socket.SendAsync(body, WebSocketMessageType.Text, true, default);
        var (type, text) = await ReceiveAsync(socket);

        // A WebSocket's text is UTF-8 by its own rules, so a message that is not is the socket's end.
        if (kind == "a text that is not UTF-8")
        {
            Assert.Equal((WebSocketMessageType.Close, WebSocketCloseStatus.InvalidPayloadData), (type, socket.CloseStatus));

            // The server hears the answer to its close rather than resetting the connection, which can lose the close unheard.
            await socket.CloseOutputAsync(WebSocketCloseStatus.InvalidPayloadData, "", default);
            return;
        }

        var refusal = JsonNode.Parse(text)!.AsObject();
        Assert.True((refusal.Text("event"), refusal.Int("status")) == ("error", 400), kind);
        Assert.StartsWith("The body is not", refusal.Text("message"));
        await socket.SendAsync(Encoding.UTF8.GetBytes(EchoRoute.Say("다시", tid: "2")), WebSocketMessageType.Text, true, default);
        Assert.Equal("said", JsonNode.Parse((await ReceiveAsync(socket)).Text)!["event"]!.GetValue<string>());
    }

    static async Task<(WebSocketMessageType Type, string Text)> ReceiveAsync(ClientWebSocket socket)
    {
        var buffer = new byte[4096];
        var got = await socket.ReceiveAsync(buffer, default).WaitAsync(TimeSpan.FromSeconds(10));
        return (got.MessageType, Encoding.UTF8.GetString(buffer, 0, got.Count));
    }
}
