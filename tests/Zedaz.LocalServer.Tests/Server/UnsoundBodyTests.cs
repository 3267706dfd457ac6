using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Text;
using System.Text.Json.Nodes;

using Zedaz.LocalServer.Analytics;
using Zedaz.LocalServer.Portal;
using Zedaz.LocalServer.Web;

namespace Zedaz.LocalServer.Tests.Server;

/// <summary>A body that is not a sound JSON object is refused wherever it comes in, and never read as an empty one.</summary>
public sealed class UnsoundBodyTests : TestServer
{
    public static TheoryData<string, byte[]> Bodies => new()
    {
        { "a member named twice", """{"guest":true,"nickname":"dupA1","nickname":"dupB1"}"""u8.ToArray() },
        { "nesting past the reader's depth", Nested(80) },
        { "nesting one past the bound", Nested(Json.MostDepth + 1) },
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

    /// <summary>One value past the bound in a body well within every channel's length, refused by each without its route's work.</summary>
    [Fact]
    public async Task A_body_of_more_values_than_the_bound_is_refused_on_every_channel_before_its_route()
    {
        var tooMany = Encoding.UTF8.GetBytes("""{"data":{"members":[""" + string.Join(',', Enumerable.Repeat('0', Json.MostValues)) + "]}}");
        var withinBound = Encoding.UTF8.GetBytes("""{"data":{"members":[""" + string.Join(',', Enumerable.Repeat('0', Json.MostValues - 8)) + "]}}");
        var token = await NewTokenAsync();

        async Task<(HttpStatusCode, string)> ImportAsync(byte[] body)
        {
            using var request = new HttpRequestMessage(HttpMethod.Post, "/portal/contact/import/RINTO") { Content = new ByteArrayContent(body) };
            request.Headers.Authorization = new("Bearer", token);
            using var answer = await Http.SendAsync(request);
            return (answer.StatusCode, await answer.Content.ReadAsStringAsync());
        }

        var (status, text) = await ImportAsync(tooMany);
        Assert.Equal(HttpStatusCode.BadRequest, status);
        Assert.Equal($"The body is not sound JSON: it holds more than {Json.MostValues:N0} values.", JsonNode.Parse(text)!["message"]!.GetValue<string>());
        Assert.Contains(Logged, line => line.StartsWith("POST /portal/contact/import/RINTO refused: The body is not sound JSON: it holds more", StringComparison.Ordinal));

        // Just within it, the route itself answers, as the portal does: here, that the list is longer than any messenger's.
        Assert.Equal(200, (int)JsonNode.Parse((await ImportAsync(withinBound)).Item2)!["value"]!["result_code"]!);

        using var socket = new ClientWebSocket { Options = { Proxy = null } };
        socket.Options.AddSubProtocol(EchoRoute.Subprotocol);
        await socket.ConnectAsync(new Uri(Server.PushUrl + EchoRoute.Path), default);
        await socket.SendAsync(tooMany, WebSocketMessageType.Text, true, default);
        var refusal = JsonNode.Parse((await ReceiveAsync(socket)).Text)!.AsObject();
        Assert.Equal((400, $"The body is not sound JSON: it holds more than {Json.MostValues:N0} values."), (refusal.Int("status"), refusal.Text("message")));
    }

    /// <summary>A content call over the game socket is bounded as an HTTP route is, by what a content call holds.</summary>
    [Fact]
    public async Task A_content_call_longer_than_any_is_refused_unread()
    {
        var player = await PlayerAsync();
        var tooLong = Encoding.UTF8.GetBytes($$"""{"pad":"{{new string('0', Api.WebGateway.LargestCall)}}"}""");

        var answer = await player.CallAsync("content/api/intro", tooLong);

        Assert.Equal(0, answer.Int("result", -1));
        Assert.Equal($"The body is longer than {Api.WebGateway.LargestCall:N0} bytes.", answer.Text("message"));
        Assert.Equal(1, (await player.CallAsync("content/api/intro")).Int("result"));
    }

    public static TheoryData<string, int> Bounded => new()
    {
        { "/portal/members", RouteAttribute.SmallBody },
        { $"/mp/collect?api_secret=x", MeasurementSink.LargestPost },
        { "/portal/contact/import/RINTO", PortalFriends.LargestFriendList },
    };

    /// <summary>
    /// A body longer than its route takes is answered 413 while the caller is still sending it: by its declared length before any
    /// of it is read, or as soon as a body of no declared length runs past. At the bound, the route reads it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Bounded))]
    public async Task A_body_past_its_routes_bound_is_refused_unread(string path, int bound)
    {
        var head = $"POST {path} HTTP/1.1\r\nHost: {new Uri(Server.HttpUrl).Authority}\r\nContent-Type: application/json\r\n";
        Assert.Equal("HTTP/1.1 413 Payload Too Large", await StatusLineAsync(head + $"Content-Length: {bound + 1}\r\n\r\n", "{"u8.ToArray()));

        var chunk = Encoding.ASCII.GetBytes($"{8192:x}\r\n{new string(' ', 8192)}\r\n");
        var chunks = Enumerable.Repeat(chunk, bound / 8192 + 1).SelectMany(bytes => bytes);
        Assert.Equal("HTTP/1.1 413 Payload Too Large", await StatusLineAsync(head + "Transfer-Encoding: chunked\r\n\r\n", [.. "1\r\n{\r\n"u8, .. chunks]));

        var whole = Encoding.UTF8.GetBytes($$"""{"guest":true,"pad":"{{new string('0', bound - 23)}}"}""");
        Assert.Equal(bound, whole.Length);
        Assert.DoesNotContain("413", await StatusLineAsync(head + $"Content-Length: {bound}\r\n\r\n", whole));
    }

    /// <summary>The status line of the answer to a request whose head and first bytes of body are sent, the rest never.</summary>
    async Task<string> StatusLineAsync(string head, byte[] body)
    {
        using var line = new TcpClient { NoDelay = true };
        await line.ConnectAsync(IPAddress.Loopback, Server.HttpPort);
        var stream = line.GetStream();
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
        await stream.WriteAsync(body);
        using var reader = new StreamReader(stream, Encoding.ASCII);
        return await reader.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(10)) ?? "";
    }

    static byte[] Nested(int depth) => Encoding.UTF8.GetBytes(string.Concat(Enumerable.Repeat("""{"a":""", depth)) + "1" + new string('}', depth));

    static async Task<(WebSocketMessageType Type, string Text)> ReceiveAsync(ClientWebSocket socket)
    {
        var buffer = new byte[16384];
        var got = await socket.ReceiveAsync(buffer, default).WaitAsync(TimeSpan.FromSeconds(10));
        return (got.MessageType, Encoding.UTF8.GetString(buffer, 0, got.Count));
    }
}
