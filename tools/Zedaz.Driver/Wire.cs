using WJT;
using Zedaz.LocalServer;
using Zedaz.LocalServer.Gateway;

namespace Zedaz.Driver;

/// <summary>
/// Tells from both ends' counters whether anything is on its way between the client and the server: on the game connection, or on
/// a text socket to the server's push host.
/// </summary>
sealed class Wire(GameServer server)
{
    readonly Closings gameLines = new(server.TrafficFrom);
    readonly Closings sockets = new(server.PushTrafficFrom);

    public static long FramesHeard => WJTClient.Active.Sum(client => client.Traffic.FramesHandled);

    public bool IsQuiet()
    {
        // The counters are read one end after the other, so they count only if the client's stood still meanwhile.
        var lines = ClientLines();
        var texts = TextSocket.Traffic;
        return lines.All(IsQuiet) && gameLines.HaveAllBeenSeen(lines.Select(line => line.LocalPort))
            && texts.All(IsQuiet) && sockets.HaveAllBeenSeen(texts.Select(socket => socket.LocalPort))
            && lines.SequenceEqual(ClientLines()) && texts.SequenceEqual(TextSocket.Traffic);
    }

    /// <summary>On a quiet wire: the game has been handed everything that the server has said.</summary>
    public bool IsDrained() => ClientLines() is [{ EventsWaiting: 0 }] && !server.HoldsMessagesBack;

    public override string ToString() =>
        string.Join(' ', ClientLines().Select(line => $"{line} against {server.TrafficFrom(line.LocalPort)}")
            .Concat(TextSocket.Traffic.Select(socket => $"{socket} against {server.PushTrafficFrom(socket.LocalPort)}")));

    static WJTTraffic[] ClientLines() => [.. WJTClient.Active.Select(client => client.Traffic)];

    bool IsQuiet(WJTTraffic client) => !client.InTransition
        && server.TrafficFrom(client.LocalPort) is { IsClosed: false } theirs
        && (theirs.Handled, theirs.Sent) == (client.FramesQueued, client.FramesHandled);

    bool IsQuiet(TextSocketTraffic client) => !client.InTransition
        && server.PushTrafficFrom(client.LocalPort) is { IsClosed: false } theirs
        && (theirs.Handled, theirs.Sent) == (client.MessagesSent, client.MessagesReceived);

    /// <summary>Connections that the client has let go of, until the server has seen them end.</summary>
    sealed class Closings(Func<int, Traffic?> theirs)
    {
        readonly HashSet<int> knownPorts = [];

        public bool HaveAllBeenSeen(IEnumerable<int> openPorts)
        {
            var open = openPorts.ToList();
            knownPorts.UnionWith(open);
            var closed = knownPorts.Except(open).ToList();
            knownPorts.ExceptWith(closed.Where(port => theirs(port) is not { IsClosed: false }));
            return !closed.Exists(knownPorts.Contains);
        }
    }
}
