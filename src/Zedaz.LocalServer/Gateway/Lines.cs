using qzt.wjt.protocol;
using qzt.wjt.protocol.contents_to_contents;
using qzt.wjt.protocol.user_gateway_to_client;
using Thrift.Protocol;

namespace Zedaz.LocalServer.Gateway;

/// <summary>Who is connected, and the ways to push something to them. What is pushed to a player without a line is lost.</summary>
public sealed class Lines(World world) : IDisposable
{
    readonly List<Line> connected = [];
    readonly Dictionary<long, Line> byPlayer = [];
    readonly Dictionary<int, Line> byPort = [];

    public IReadOnlyCollection<Line> LoggedIn => byPlayer.Values;

    internal IReadOnlyList<Line> Connected => connected;

    internal long? LastLogin { get; private set; }

    public Line? Of(long gsn) => byPlayer.GetValueOrDefault(gsn);

    public void Send(long gsn, TBase message) => Of(gsn)?.Send(message);

    /// <summary>Delivers a message from another player, or from one of the server's own services.</summary>
    public void Forward(long gsn, ObjectType from, long serial, byte[] message) => Send(gsn, new ForwardToObject
    {
        Ssn = Service.Number,
        Source = new ObjectId { Type = from, Serial = serial },
        Destination = new ObjectId { Type = ObjectType.kUser, Serial = gsn },
        Message = message,
    });

    /// <summary>Sends everyone an operator's notice: channel, command and text, joined by "$".</summary>
    public void Announce(string notice)
    {
        foreach (var line in LoggedIn)
        {
            line.Send(new NtfNotice { Notice_message = notice });
        }
    }

    public void Dispose() => connected.ForEach(line => line.Cut());

    /// <summary>A member who has left is logged out at once: their line takes nothing more.</summary>
    [On]
    static void EndLine(World world, Portal.Withdrawn withdrawn) => world.Get<Lines>().Of(withdrawn.Gsn)?.LogOut(RemoveUserReason.kFromUser);

    /// <summary>The lines held, open or closing, by the port that each came from.</summary>
    internal IReadOnlyDictionary<int, Line> ByPort => byPort;

    internal Traffic? TrafficFrom(int clientPort) => byPort.GetValueOrDefault(clientPort)?.Traffic;

    internal Line Open(ITransport transport, int clientPort, Limits.ConnectionRoom.Seat? seat)
    {
        var line = new Line(world, transport, clientPort, seat);
        connected.Add(line);
        byPort[clientPort] = line;
        return line;
    }

    /// <summary>Lets go of a line whose connection has ended: nothing of it is kept, so a caller who comes and goes keeps nothing.</summary>
    internal void Release(Line line)
    {
        line.Cut();
        connected.Remove(line);
        world.Get<Interference>().LetGo(line);

        // The port may already carry the client's next connection.
        if (byPort.GetValueOrDefault(line.ClientPort) == line)
            byPort.Remove(line.ClientPort);
    }

    internal void SignIn(Line line, long gsn)
    {
        line.Gsn = gsn;
        line.Seat?.SignIn(gsn, Limits.ConnectionRoom.Use.GameLine);
        byPlayer.Add(gsn, line);
        LastLogin = gsn;
    }

    internal void SignOut(Line line)
    {
        if (line.Gsn is { } gsn)
        {
            line.Gsn = null;
            line.Seat?.SignOut();
            byPlayer.Remove(gsn);
            world.Raise(new SignedOut(gsn));
        }
    }
}
