using System.Net;
using System.Net.Sockets;
using System.Runtime.InteropServices;

namespace Zedaz.LocalServer.Limits;

/// <summary>
/// The connections that the server holds, over all its ports. Each takes a file of the process's, and a process that runs out
/// of files can serve nobody; so past one address's share, or one network's (an IPv4 /24, an IPv6 /64), a connection is closed
/// as soon as it is accepted. Once the room is full, a caller from a network that holds fewer than the fullest one is let in,
/// and the longest idle connection of that fullest network goes in its place, so that a few networks holding idle connections
/// cannot keep every other caller out. An accept that fails waits a while before the next, since a listener whose files have
/// run out would fail again at once for as long as they lack. Safe on any thread; it never takes the world's lock.
/// </summary>
sealed partial class ConnectionRoom(ServerOptions options, Action<string> log)
{
    /// <summary>The most that the room grows to under a large limit of files; each idle connection still costs memory.</summary>
    public const int LargestRoom = 16_384;

    /// <summary>The limit of open files that many machines start a program with, taken where the process cannot tell its own.</summary>
    const long UsualFileLimit = 1024;

    static readonly TimeSpan FirstWait = TimeSpan.FromMilliseconds(50);
    static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(1);

    readonly Lock gate = new();

    // Only addresses and networks that hold a connection are kept, so these hold no more than the room.
    readonly Dictionary<IPAddress, int> byAddress = [];
    readonly Dictionary<IPAddress, List<Seat>> byNetwork = [];
    readonly HashSet<IPAddress> toldAtShare = [];
    int held;
    bool toldFull;

    TimeProvider Time => options.Time;

    /// <summary>The connections held now.</summary>
    public int Held
    {
        get
        {
            lock (gate)
                return held;
        }
    }

    /// <summary>
    /// The room that a process limited to <paramref name="files"/> open files can give its connections: what is left once the
    /// runtime, the records, the listeners and a game that runs the server in its own process have a quarter of them, or 256 at
    /// least, and no more than <see cref="LargestRoom"/>.
    /// </summary>
    public static int ForFileLimit(long files) =>
        (int)Math.Min(LargestRoom, Math.Max(files - Math.Max(256, files / 4), files / 4));

    /// <summary>The room under this process's own limit of open files, or under the usual 1,024 where it cannot tell.</summary>
    public static int ForThisProcess() => ForFileLimit(OwnFileLimit() ?? UsualFileLimit);

    /// <summary>The network that <paramref name="address"/> belongs to, as the room shares it: its /24, or its /64 for IPv6.</summary>
    public static IPAddress NetworkOf(IPAddress address)
    {
        var bytes = Plain(address).GetAddressBytes();
        bytes.AsSpan(bytes.Length == 4 ? 3 : 8).Clear();
        return new IPAddress(bytes);
    }

    /// <summary>
    /// Takes the next connection that <paramref name="accept"/> gives and the server has room for; null once the listener is closed.
    /// Dispose the seat when the connection has gone, and tell it whenever the peer is heard from.
    /// </summary>
    public async Task<(Socket Socket, Seat Seat)?> AcceptAsync(Func<CancellationToken, ValueTask<Socket>> accept, CancellationToken stopped)
    {
        var wait = FirstWait;
        while (!stopped.IsCancellationRequested)
        {
            Socket socket;
            try
            {
                socket = await accept(stopped).ConfigureAwait(false);
            }
            catch (Exception error) when (error is ObjectDisposedException or OperationCanceledException
                or SocketException { SocketErrorCode: SocketError.OperationAborted or SocketError.Interrupted })
            {
                return null;
            }
            catch (SocketException error) when (error.SocketErrorCode is SocketError.ConnectionAborted or SocketError.ConnectionReset)
            {
                // The peer went while it waited to be accepted; the next one may be served at once.
                continue;
            }
            catch (SocketException error)
            {
                log($"Accepting a connection failed ({error.SocketErrorCode}); the next waits {wait.TotalMilliseconds:0} ms.");
                try
                {
                    await Task.Delay(wait, options.Time, stopped).ConfigureAwait(false);
                }
                catch (OperationCanceledException)
                {
                    return null;
                }

                wait = TimeSpan.FromTicks(Math.Min(wait.Ticks * 2, LongestWait.Ticks));
                continue;
            }

            wait = FirstWait;
            if (Admit(socket.RemoteEndPoint, () => Shut(socket)) is { } seat)
                return (socket, seat);

            // Reset rather than closed in turn, so that nothing of it stays behind on this side.
            socket.Close(0);
        }

        return null;
    }

    /// <summary>
    /// A seat for a connection from <paramref name="remote"/>; null when its address or network has no room for it, or the server
    /// is full and its network holds as many as any. <paramref name="giveWay"/> ends the connection when a newcomer takes its
    /// place; its seat is let go at once.
    /// </summary>
    public Seat? Admit(EndPoint? remote, Action giveWay)
    {
        var address = remote is IPEndPoint { Address: var given } ? Plain(given) : IPAddress.None;
        var network = NetworkOf(address);
        Seat? leaving = null;
        Seat seat;
        lock (gate)
        {
            var holding = byAddress.GetValueOrDefault(address);
            var neighbours = byNetwork.GetValueOrDefault(network);

            // Told once each time an address or a network reaches its share, not for every connection refused after it; only
            // those that hold their share are in it, so it holds no more than the room does.
            if (holding >= options.ConnectionsPerAddress)
            {
                if (toldAtShare.Add(address))
                    log($"{address} holds its share of {options.ConnectionsPerAddress} connections; more are turned away.");
                return null;
            }

            if (neighbours?.Count >= options.ConnectionsPerNetwork)
            {
                if (toldAtShare.Add(network))
                    log($"The network {network}/{(network.AddressFamily == AddressFamily.InterNetwork ? 24 : 64)} holds its share of {options.ConnectionsPerNetwork} connections; more are turned away.");
                return null;
            }

            if (held >= options.ConnectionRoom)
            {
                if (!toldFull)
                    log($"The server holds its room of {options.ConnectionRoom} connections; the fullest network's longest idle one gives way to a caller of another.");
                toldFull = true;
                leaving = LongestIdleOfTheFullest(neighbours?.Count ?? 0);
                if (leaving is null)
                    return null;
                leaving.Leave();
            }

            seat = new Seat(this, address, network, giveWay);
            byAddress[address] = holding + 1;
            if (neighbours is null)
                byNetwork[network] = neighbours = [];
            neighbours.Add(seat);
            held++;
        }

        leaving?.GiveWay();
        return seat;
    }

    /// <summary>
    /// The connection that has said nothing for longest in the network that holds the most, of those that hold more than
    /// <paramref name="callersNetwork"/>; null when none does.
    /// </summary>
    Seat? LongestIdleOfTheFullest(int callersNetwork)
    {
        List<Seat>? fullest = null;
        Seat? longestIdle = null;
        foreach (var seats in byNetwork.Values)
        {
            if (seats.Count <= callersNetwork || seats.Count < fullest?.Count)
                continue;
            var idlest = seats.MinBy(seat => seat.LastHeard)!;
            if (seats.Count > fullest?.Count || fullest is null || idlest.LastHeard < longestIdle!.LastHeard)
                (fullest, longestIdle) = (seats, idlest);
        }

        return longestIdle;
    }

    void Release(Seat seat)
    {
        lock (gate)
            ReleaseHeld(seat);
    }

    /// <summary>Gives a seat back, with the room's lock held.</summary>
    void ReleaseHeld(Seat seat)
    {
        held--;
        toldFull = false;
        toldAtShare.Remove(seat.Address);
        toldAtShare.Remove(seat.Network);
        if (--byAddress[seat.Address] == 0)
            byAddress.Remove(seat.Address);
        var neighbours = byNetwork[seat.Network];
        neighbours.Remove(seat);
        if (neighbours.Count == 0)
            byNetwork.Remove(seat.Network);
    }

    static IPAddress Plain(IPAddress address) => address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address;

    /// <summary>Ends a connection under whoever serves it: its reading ends, and they let it go as they would any other.</summary>
    static void Shut(Socket socket)
    {
        try
        {
            socket.Shutdown(SocketShutdown.Both);
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
            // Gone already.
        }
    }

    static long? OwnFileLimit()
    {
        var resource = OperatingSystem.IsLinux() ? 7 : OperatingSystem.IsMacOS() || OperatingSystem.IsFreeBSD() ? 8 : -1;
        if (resource < 0)
            return null;
        try
        {
            return GetResourceLimit(resource, out var limit) == 0 ? (long)Math.Min(limit.Current, (ulong)long.MaxValue) : null;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    struct ResourceLimit
    {
        public nuint Current;
        public nuint Most;
    }

    [LibraryImport("libc", EntryPoint = "getrlimit")]
    private static partial int GetResourceLimit(int resource, out ResourceLimit limit);

    /// <summary>A connection's place in the room, and when its peer was last heard from.</summary>
    internal sealed class Seat : IDisposable
    {
        readonly ConnectionRoom room;
        readonly Action giveWay;
        long lastHeard;
        int released;

        internal Seat(ConnectionRoom room, IPAddress address, IPAddress network, Action giveWay)
        {
            this.room = room;
            this.giveWay = giveWay;
            Address = address;
            Network = network;
            lastHeard = room.Time.GetTimestamp();
        }

        internal IPAddress Address { get; }

        internal IPAddress Network { get; }

        internal long LastHeard => Volatile.Read(ref lastHeard);

        /// <summary>Tells that the peer has sent something, which makes it the last of its network to give way.</summary>
        public void Heard() => Volatile.Write(ref lastHeard, room.Time.GetTimestamp());

        public void Dispose()
        {
            if (Interlocked.Exchange(ref released, 1) == 0)
                room.Release(this);
        }

        /// <summary>Lets go of the seat for a newcomer, with the room's lock held.</summary>
        internal void Leave()
        {
            if (Interlocked.Exchange(ref released, 1) == 0)
                room.ReleaseHeld(this);
        }

        /// <summary>Ends the connection whose seat was taken, outside the room's lock.</summary>
        internal void GiveWay() => giveWay();
    }
}
