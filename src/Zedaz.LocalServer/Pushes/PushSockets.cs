using Zedaz.LocalServer.Gateway;

namespace Zedaz.LocalServer.Pushes;

/// <summary>The sockets open on the push host, and the ways to push to them. What is pushed to nobody is lost.</summary>
public sealed class PushSockets : IDisposable
{
    readonly List<PushSocket> open = [];
    readonly Dictionary<int, PushSocket> newestByPort = [];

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

    internal Traffic? TrafficFrom(int clientPort) => newestByPort.GetValueOrDefault(clientPort)?.Traffic;

    internal PushSocket Open(World world, string path, int clientPort)
    {
        var socket = new PushSocket(world, path, clientPort);
        open.Add(socket);
        newestByPort[clientPort] = socket;
        return socket;
    }

    internal void Release(PushSocket socket)
    {
        socket.Close();
        open.Remove(socket);
    }
}
