using System.Text.Json.Nodes;
using Zedaz.LocalServer;
using Zedaz.LocalServer.Pushes;

[assembly: DeclaresForServer]

namespace Zedaz.LocalServer.Tests.Server;

/// <summary>
/// A push route of the tests' own, in the manner of a chat: "say" is answered with its "tid" and heard by every other socket,
/// "slow" is answered late, "bye" closes the socket from the server's side.
/// </summary>
static class EchoRoute
{
    public const string Path = "/echo/";
    public const string Subprotocol = "echo.v1";

    /// <summary>How long a "slow" message keeps the server busy.</summary>
    public static readonly TimeSpan Slowness = TimeSpan.FromMilliseconds(300);

    [SocketRoute(Path, Subprotocol = Subprotocol)]
    static void Echo(SocketCall call)
    {
        var message = call.Message;
        var said = message["data"]?.DeepClone();
        switch ((string?)message["event"])
        {
            case "say":
                call.Reply(new JsonObject { ["event"] = "said", ["tid"] = (string?)message["tid"], ["data"] = said }.ToText());
                var heard = new JsonObject { ["event"] = "heard", ["data"] = said?.DeepClone() }.ToText();
                call.World.Get<PushSockets>().Push(Path, heard, to: socket => socket != call.Socket);
                break;
            case "slow":
                Thread.Sleep(Slowness);
                call.Reply(new JsonObject { ["event"] = "slowly", ["tid"] = (string?)message["tid"] }.ToText());
                break;
            case "bye":
                call.Socket.Close(4000, "bye");
                break;
        }
    }

    public static string Say(string text, string tid = "") =>
        new JsonObject { ["event"] = "say", ["tid"] = tid, ["data"] = text }.ToText();
}
