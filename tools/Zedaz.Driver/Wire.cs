using WJT;
using Zedaz.LocalServer;

namespace Zedaz.Driver;

/// <summary>Tells from both ends' frame counters whether anything is on its way between the client and the server.</summary>
sealed class Wire(GameServer server)
{
    readonly HashSet<int> knownPorts = [];

    public static long FramesHeard => WJTClient.Active.Sum(client => client.Traffic.FramesHandled);

    public bool IsQuiet()
    {
        // The counters are read one end after the other, so they count only if the client's stood still meanwhile.
        var lines = ClientLines();
        return lines.All(IsQuiet) && HasServerSeenClosings(lines) && lines.SequenceEqual(ClientLines());
    }

    /// <summary>On a quiet wire: the game has been handed everything that the server has said.</summary>
    public bool IsDrained() => ClientLines() is [{ EventsWaiting: 0 }] && !server.HoldsMessagesBack;

    public override string ToString() =>
        string.Join(' ', ClientLines().Select(line => $"{line} against {server.TrafficFrom(line.LocalPort)}"));

    static WJTTraffic[] ClientLines() => [.. WJTClient.Active.Select(client => client.Traffic)];

    bool IsQuiet(WJTTraffic client) => !client.InTransition
        && server.TrafficFrom(client.LocalPort) is { IsClosed: false } theirs
        && (theirs.Handled, theirs.Sent) == (client.FramesQueued, client.FramesHandled);

    bool HasServerSeenClosings(WJTTraffic[] open)
    {
        knownPorts.UnionWith(open.Select(line => line.LocalPort));
        var closed = knownPorts.Except(open.Select(line => line.LocalPort)).ToList();
        knownPorts.ExceptWith(closed.Where(port => server.TrafficFrom(port) is not { IsClosed: false }));
        return !closed.Exists(knownPorts.Contains);
    }
}
