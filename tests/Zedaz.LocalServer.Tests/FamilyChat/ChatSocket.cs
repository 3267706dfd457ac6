using System.Net.WebSockets;
using System.Text;
using System.Text.Json.Nodes;

namespace Zedaz.LocalServer.Tests.FamilyChat;

/// <summary>A chat client's socket: requests carry a fresh "tid" in their data, as the game's do.</summary>
sealed class ChatSocket(ClientWebSocket socket) : IDisposable
{
    public string LastTid { get; private set; } = "";

    public static async Task<ChatSocket> OpenAsync(string pushUrl)
    {
        var socket = new ClientWebSocket();
        socket.Options.Proxy = null;
        await socket.ConnectAsync(new Uri(pushUrl + "/chat/"), default);
        return new ChatSocket(socket);
    }

    public async Task<JsonNode> AskAsync(string name, JsonObject data)
    {
        LastTid = Guid.NewGuid().ToString();
        data["tid"] = LastTid;
        var text = new JsonObject { ["event"] = name, ["data"] = data }.ToJsonString();
        await socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, default);
        return await ReceiveAsync();
    }

    /// <summary>The event of a reply, once it is shown to answer the latest request.</summary>
    public string? LastTidAfter(JsonNode reply)
    {
        Assert.Equal(LastTid, (string?)reply["tid"]);
        return (string?)reply["event"];
    }

    public async Task<JsonNode> ReceiveAsync()
    {
        var buffer = new byte[64 << 10];
        var got = await socket.ReceiveAsync(buffer, default).WaitAsync(TimeSpan.FromSeconds(10));
        Assert.Equal(WebSocketMessageType.Text, got.MessageType);
        Assert.True(got.EndOfMessage);
        return JsonNode.Parse(Encoding.UTF8.GetString(buffer, 0, got.Count))!;
    }

    /// <summary>The server's close of the socket, once it comes; what it sent before is skipped.</summary>
    public async Task<(WebSocketCloseStatus? Status, string? Reason)> ClosingAsync()
    {
        var buffer = new byte[64 << 10];
        while ((await socket.ReceiveAsync(buffer, default).WaitAsync(TimeSpan.FromSeconds(10))).MessageType != WebSocketMessageType.Close)
        {
        }

        return (socket.CloseStatus, socket.CloseStatusDescription);
    }

    public void Dispose() => socket.Dispose();
}
