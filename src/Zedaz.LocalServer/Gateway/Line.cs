using System.Threading.Channels;
using qzt.wjt.protocol;
using qzt.wjt.protocol.user_gateway_to_client;
using Thrift.Protocol;
using Zedaz.Protocol;
using Constants = qzt.wjt.protocol.Constants;

namespace Zedaz.LocalServer.Gateway;

/// <summary>
/// One client's connection, as the game state sees it. Sending only queues, so it never waits and never fails. What waits to be
/// written is bounded, in frames and in bytes: a peer that has stopped reading while more is sent to it is cut off, and what
/// waited for it is let go.
/// </summary>
public sealed class Line
{
    internal const int MostBacklogged = 4096;

    /// <summary>The bytes that may wait to be written, some eight of the largest frames.</summary>
    internal const int LongestBacklog = 4 << 20;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly ITransport transport;
    readonly Channel<byte[]> outbox = Channel.CreateBounded<byte[]>(MostBacklogged);
    readonly ITimer silence;
    TimeSpan pause;
    bool pinged;
    bool overflowed;
    long handled;
    long sent;
    long waiting;

    internal Line(World world, ITransport transport, int clientPort, Limits.ConnectionRoom.Seat? seat)
    {
        World = world;
        this.transport = transport;
        ClientPort = clientPort;
        Seat = seat;
        silence = world.Time.After(Patience, OnSilence);
    }

    public World World { get; }

    /// <summary>The player, once logged in.</summary>
    public long? Gsn { get; internal set; }

    /// <summary>The channel whose lobby the player is in; 0 for none.</summary>
    public int LobbyId { get; set; }

    public bool IsClosed { get; private set; }

    /// <summary>The player's account, for handlers that run only after the login.</summary>
    public Account Account => World.Accounts[Gsn ?? throw new InvalidOperationException("Nobody is logged in on this line.")];

    /// <summary>The player whose token was good but who was turned away with a warning, and may accept it over this line.</summary>
    internal long? WarnedGsn { get; set; }

    /// <summary>The client's own port.</summary>
    internal int ClientPort { get; }

    /// <summary>The connection's seat in the server's room, which keeps it from giving way to a stranger once a player has logged in.</summary>
    internal Limits.ConnectionRoom.Seat? Seat { get; }

    /// <summary>The port that the client connected to.</summary>
    internal int ServerPort => transport is WebSocketTransport websocket ? websocket.ServerPort : World.GatewayPort;

    internal Traffic Traffic => new(handled, sent, IsClosed);

    internal ChannelReader<byte[]> Outbox => outbox.Reader;

    /// <summary>The bytes queued and not yet written.</summary>
    internal long Waiting => Interlocked.Read(ref waiting);

    /// <summary>Sends any platform message; one that comes from a server behind the gateway goes in its envelope.</summary>
    public void Send(TBase message) => World.Get<Interference>().Pass(this, message);

    /// <summary>Tells the player why, and closes.</summary>
    public void LogOut(RemoveUserReason reason)
    {
        Send(new NtfLogout { Reason = reason });
        Close();
    }

    /// <summary>Ends the connection after what has been sent so far.</summary>
    public void Close()
    {
        if (IsClosed)
        {
            return;
        }

        IsClosed = true;
        outbox.Writer.Complete();
        silence.Change(Patience, Timeout.InfiniteTimeSpan);
        World.Get<Lines>().SignOut(this);
    }

    /// <summary>Lets the client be silent for this much longer than usual; zero ends the pause.</summary>
    internal void Pause(TimeSpan span)
    {
        pause = span;
        silence.Change(Patience + pause, Timeout.InfiniteTimeSpan);
    }

    internal void Receive(byte[] bytes)
    {
        handled++;
        Seat?.Heard();
        if (IsClosed)
        {
            return;
        }

        pinged = false;
        Pause(pause);
        Dispatcher.Handle(this, bytes);
    }

    internal void Transmit(TBase message) => Transmit(DatagramOf(message));

    internal void Transmit(Datagram datagram)
    {
        if (Reserve(datagram) is { } frame)
            Queue(frame);
    }

    /// <inheritdoc cref="Reserve(Datagram)"/>
    internal byte[]? Reserve(TBase message) => Reserve(DatagramOf(message));

    /// <summary>
    /// Packs a datagram and counts it among what waits to be written, before it is handed over (<see cref="Queue"/>): null on a
    /// closed line, and on one that already holds all that it may, which is then cut off as a peer that stopped reading.
    /// </summary>
    internal byte[]? Reserve(Datagram datagram)
    {
        if (overflowed || IsClosed)
        {
            return null;
        }

        var frame = transport.Pack(datagram, World.Options.ScrambleKey);
        if (Interlocked.Add(ref waiting, frame.Length) <= LongestBacklog)
        {
            return frame;
        }

        Interlocked.Add(ref waiting, -frame.Length);
        Overflow();
        return null;
    }

    /// <summary>Hands a reserved frame to the pump; one that comes after the close is let go.</summary>
    internal void Queue(byte[] frame)
    {
        if (outbox.Writer.TryWrite(frame))
        {
            sent++;
            return;
        }

        Written(frame);
        Overflow();
    }

    /// <summary>
    /// Cuts off a peer that has stopped reading. The sender may be a table in mid-move, which must not lose a seat under its
    /// hands, so the line closes afterwards.
    /// </summary>
    internal void Overflow()
    {
        if (IsClosed || overflowed)
        {
            return;
        }

        overflowed = true;
        World.Afterwards(() =>
        {
            Close();
            Cut();
        });
    }

    static Datagram DatagramOf(TBase message)
    {
        var datagram = Serializer.Serialize(message);
        return ServerBehind((MessageCategory)datagram.Category) is { } server
            ? Serializer.Serialize(new ForwardMessage { Server_type = server, Enveloped_message = Datagram.Serialize(datagram) })
            : datagram;
    }

    /// <summary>Counts a frame that the pump has written, or let go of.</summary>
    internal void Written(byte[] frame) => Interlocked.Add(ref waiting, -frame.Length);

    /// <summary>
    /// Cuts the connection at once, and lets go of what waited to be written. Cutting wakes the pump, which must not find itself
    /// inside the caller's lock.
    /// </summary>
    internal void Cut()
    {
        silence.Dispose();
        outbox.Writer.TryComplete();
        while (outbox.Reader.TryRead(out var frame))
        {
            Written(frame);
        }

        ThreadPool.QueueUserWorkItem(_ => transport.Dispose());
    }

    static int? ServerBehind(MessageCategory category) => category switch
    {
        MessageCategory.kLobbyToClient => Constants.kLobbyServer,
        MessageCategory.kRoomToClient => Constants.kRoomServer,
        MessageCategory.kWebGatewayToClient => Constants.kWebGatewayServer,
        MessageCategory.kFriendsToClient => Constants.kFriendsServer,
        _ => null,
    };

    // A client pings only while it hears nothing, so one that is being talked to has to be asked.
    void OnSilence()
    {
        if (IsClosed)
        {
            Cut();
        }
        else if (pinged)
        {
            Close();
        }
        else
        {
            pinged = true;
            Pause(TimeSpan.Zero);
            Send(new Ping { Request_key = 0, Time_stamp = World.Now.ToUnixTimeMilliseconds() });
        }
    }
}
