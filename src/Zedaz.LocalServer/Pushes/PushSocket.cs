using System.Threading.Channels;
using Zedaz.LocalServer.Gateway;

namespace Zedaz.LocalServer.Pushes;

/// <summary>
/// One client's WebSocket on the push host, as the game state sees it. Sending only queues, so it never waits and never fails;
/// what is sent after the close is lost.
/// </summary>
public sealed class PushSocket
{
    const int LongestBacklog = 4096;

    readonly Channel<string> outbox = Channel.CreateBounded<string>(LongestBacklog);
    readonly Dictionary<Type, object> state = [];
    readonly ITimer signingIn;
    long handled;
    long sent;

    readonly Limits.ConnectionRoom.Seat? seat;

    internal PushSocket(World world, string path, int clientPort, Limits.ConnectionRoom.Seat? seat)
    {
        this.seat = seat;
        World = world;
        Path = path;
        ClientPort = clientPort;
        signingIn = world.Time.After(world.Options.PushSignInTime, () =>
        {
            if (!IsSignedIn)
                Close(1008, "not signed in");
        });
    }

    public World World { get; }

    /// <summary>The route's path, such as "/chat/".</summary>
    public string Path { get; }

    public bool IsClosed { get; private set; }

    /// <summary>Whether its route has known the caller; a socket that stays unknown for the server's sign-in time is closed.</summary>
    public bool IsSignedIn { get; private set; }

    /// <summary>Why the server closed it, for the client's close notice.</summary>
    internal (int Code, string Reason) Closing { get; private set; } = (1000, "");

    internal int ClientPort { get; }

    internal Traffic Traffic => new(handled, sent, IsClosed);

    internal ChannelReader<string> Outbox => outbox.Reader;

    /// <summary>
    /// This socket's one <typeparamref name="T"/>, such as who it has signed in as; made on first use and gone with the socket.
    /// </summary>
    public T Get<T>() where T : class, new()
    {
        if (!state.TryGetValue(typeof(T), out var value))
        {
            value = new T();
            state.Add(typeof(T), value);
        }

        return (T)value;
    }

    public void Send(string text)
    {
        if (IsClosed)
        {
            return;
        }

        if (outbox.Writer.TryWrite(text))
        {
            sent++;
        }
        else
        {
            // The peer has stopped reading.
            World.Afterwards(() => Close(1008, "backlog"));
        }
    }

    /// <summary>Tells that the caller has shown who they are, so that the socket may stay open for as long as they like.</summary>
    public void SignIn(long gsn)
    {
        IsSignedIn = true;
        seat?.SignIn(gsn, Limits.ConnectionRoom.Use.Chat);
        signingIn.Dispose();
    }

    /// <summary>Ends the socket after what has been sent so far, with a WebSocket close status.</summary>
    public void Close(int code = 1000, string reason = "")
    {
        if (IsClosed)
        {
            return;
        }

        IsClosed = true;
        signingIn.Dispose();
        Closing = (code, reason);
        outbox.Writer.TryComplete();
    }

    internal void Receive(string text, SocketCall.Read read, Action<SocketCall> handler)
    {
        handled++;
        seat?.Heard();
        if (IsClosed)
        {
            return;
        }

        try
        {
            handler(new SocketCall(World, this, text, read));
        }
        catch (UnsoundBodyException unsound)
        {
            World.Store.Forget();
            World.LogRepeated("push messages were refused", $"{Path} refused a message: {unsound.Message}");
            Send(new JsonObject { ["event"] = "error", ["status"] = 400, ["message"] = unsound.Message }.ToText());
        }
    }
}
