using Zedaz.LocalServer.Gateway;

namespace Zedaz.LocalServer.Pushes;

/// <summary>The sockets open on the push host, and the ways to push to them. What is pushed to nobody is lost.</summary>
public sealed class PushSockets : IDisposable
{
    readonly List<PushSocket> open = [];
    readonly Dictionary<int, PushSocket> byPort = [];

    /// <summary>The open sockets of a route, oldest first.</summary>
    public IEnumerable<PushSocket> On(string path) => open.Where(socket => socket.Path == path && !socket.IsClosed);

    /// <summary>Sends a text to every open socket of a route that <paramref name="to"/> picks, or to all of them.</summary>
    public void Push(string path, string text, Func<PushSocket, bool>? to = null)
    {
        foreach (var socket in On(path).Where(to ?? (_ => true)).ToList())
        {
            socket.Send(text);
        }
    }

    [Switch("push", "sends a text to every socket open at a path of the push host")]
    static string PushText(World world, string path, params string[] words)
    {
        var pushes = world.Get<PushSockets>();
        var reached = pushes.On(path).Count();
        pushes.Push(path, string.Join(' ', words));
        return $"pushed to {reached}";
    }

    [Switch("drop-sockets", "closes every socket of the push host, as a server going down would")]
    static void DropAll(World world)
    {
        foreach (var socket in world.Get<PushSockets>().open.ToList())
        {
            socket.Close(1001, "going away");
        }
    }

    public void Dispose() => open.ForEach(socket => socket.Close(1001, "going away"));

    /// <summary>The sockets held, open or closing.</summary>
    internal int Count => open.Count;

    /// <summary>The sockets held, open or closing, by the port that each came from.</summary>
    internal IReadOnlyDictionary<int, PushSocket> ByPort => byPort;

    internal Traffic? TrafficFrom(int clientPort) => byPort.GetValueOrDefault(clientPort)?.Traffic;

    internal PushSocket Open(World world, string path, int clientPort, Limits.ConnectionRoom.Seat? seat)
    {
        var socket = new PushSocket(world, path, clientPort, seat);
        open.Add(socket);
        byPort[clientPort] = socket;
        return socket;
    }

    /// <summary>Lets go of a socket whose connection has ended: nothing of it is kept.</summary>
    internal void Release(PushSocket socket)
    {
        socket.Close();
        open.Remove(socket);

        // The port may already carry the client's next socket.
        if (byPort.GetValueOrDefault(socket.ClientPort) == socket)
            byPort.Remove(socket.ClientPort);
    }
}
