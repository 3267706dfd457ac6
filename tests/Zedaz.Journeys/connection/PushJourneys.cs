using System.Text.Json.Nodes;
using Zedaz.LocalServer.Tests.Server;

namespace Zedaz.Journeys;

/// <summary>The server's own WebSockets, which the game's host starts beside the rest, and the clock that waits for them.</summary>
public sealed class PushJourneys
{
    [Journey]
    public void The_clock_holds_while_a_text_socket_has_a_message_in_flight(Game game)
    {
        Assert.Equal($"{game.Server.PushUrl}/chat/", ZKW_Environment.GetChattingWebSocketHost());
        var heard = new List<string>();
        using var socket = new TextSocket(game.Server.PushUrl + EchoRoute.Path, [EchoRoute.Subprotocol]);
        socket.Received += heard.Add;
        socket.Connect();
        game.WaitUntil(() => socket.State == TextSocketState.Open);

        // One frame: the server takes longer over the answer than a frame lasts, and the frame waits for it.
        socket.Send("""{"event":"slow","tid":"1"}""");
        game.Step();
        Assert.Equal("slowly", (string?)JsonNode.Parse(Assert.Single(heard))!["event"]);

        game.Switch("push /echo/ 소식");
        game.Step();
        Assert.Equal("소식", heard[^1]);

        socket.Close();
        game.Step();
        Assert.Equal(TextSocketState.Closed, socket.State);
    }
}
