using System.Net;
using System.Net.Sockets;
using System.Runtime.InteropServices;

namespace Zedaz.LocalServer.Limits;

/// <summary>
/// The connections that the server holds, over all its ports. Each takes a file of the process's, and a process that runs out
/// of files can serve nobody; so past one address's share, or one network's (an IPv4 /24, an IPv6 /64), a connection is closed
/// as soon as it is accepted. A connection that has signed in (a game line logged in, a push socket known to its route, an
/// HTTP connection that carried a member's request) keeps its seat for as long as it lives. Once the room is full, a newcomer
/// takes the seat of a connection that has not signed in: the one that has held its seat longest, of the network that holds
/// the most such. Strangers then only displace strangers, a few networks holding idle connections cannot keep every other
/// caller out, and a newcomer keeps its seat until the room has turned over the strangers that came before it, long enough to
/// sign in; only a room whose every seat has signed in turns a caller away. An accept that fails waits a while before the next,
/// since a listener whose files have run out would fail again at once for as long as they lack. Safe on any thread; it never
/// takes the world's lock.
/// </summary>
sealed partial class ConnectionRoom : IDisposable
{
    /// <summary>The most that the room grows to under a large limit of files; each idle connection still costs memory.</summary>
    public const int LargestRoom = 16_384;

    /// <summary>
    /// How many of one account's connections keep their seats as signed in; a client holds a game line, a chat and a few HTTP
    /// connections, and one token handed round a crowd protects no more than these.
    /// </summary>
    internal const int SignedInPerAccount = 8;

    /// <summary>The limit of open files that many machines start a program with, taken where the process cannot tell its own.</summary>
    const long UsualFileLimit = 1024;

    static readonly TimeSpan FirstWait = TimeSpan.FromMilliseconds(50);
    static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(1);

    readonly ServerOptions options;
    readonly Lock gate = new();

    // Only addresses, networks and accounts that hold a connection are kept, so these hold no more than the room.
    readonly Dictionary<IPAddress, int> byAddress = [];
    readonly Dictionary<IPAddress, Network> byNetwork = [];
    readonly Dictionary<long, int> signedIn = [];
    int held;
    long admitted;

    // Each is told once as callers begin to find it so, then counted; the full room counts seated callers and those turned away apart.
    readonly RepeatedLine atAddressShare;
    readonly RepeatedLine atNetworkShare;
    readonly RepeatedLine full;
    readonly RepeatedLine acceptFailing;
    readonly string fullLine;

    public ConnectionRoom(ServerOptions options, Action<string> log)
    {
        this.options = options;
        var (room, time) = (options.ConnectionRoom, options.Time);
        atAddressShare = new RepeatedLine(log, time, counts =>
            $"Addresses still hold their share of {options.ConnectionsPerAddress} connections: in the last minute {counts[0]} more were turned away.");
        atNetworkShare = new RepeatedLine(log, time, counts =>
            $"Networks still hold their share of {options.ConnectionsPerNetwork} connections: in the last minute {counts[0]} more were turned away.");
        fullLine = $"The server holds its room of {room} connections; a newcomer takes the seat of the longest-held connection that has not signed in, of the network that holds the most, and signed-in connections keep theirs.";
        full = new RepeatedLine(log, time, counts =>
            $"The room of {room} connections stayed full: in the last minute {counts[0]} callers took the seats of connections that had not signed in, and {counts[1]} were turned away.",
            outcomes: 2);
        acceptFailing = new RepeatedLine(log, time, counts => $"Accepting connections still fails: {counts[0]} more times in the last minute.");
    }

    /// <summary>Ends the log's episodes going on, so that nothing is told once the server has stopped.</summary>
    public void Dispose()
    {
        atAddressShare.Dispose();
        atNetworkShare.Dispose();
        full.Dispose();
        acceptFailing.Dispose();
    }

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
    /// Dispose the seat when the connection has gone, and sign it in once the connection is known to serve an account.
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
                acceptFailing.Tell($"Accepting a connection failed ({error.SocketErrorCode}); the next waits {wait.TotalMilliseconds:0} ms, and up to {LongestWait.TotalSeconds:0} s while it fails.");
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
    /// is full and every connection in it has signed in. <paramref name="giveWay"/> ends the connection when
    /// a newcomer takes its place; its seat is let go at once.
    /// </summary>
    public Seat? Admit(EndPoint? remote, Action giveWay)
    {
        var address = remote is IPEndPoint { Address: var given } ? Plain(given) : IPAddress.None;
        var networkAddress = NetworkOf(address);
        Seat? leaving = null;
        Seat seat;
        lock (gate)
        {
            var holding = byAddress.GetValueOrDefault(address);
            var network = byNetwork.GetValueOrDefault(networkAddress);

            // A crowd that holds its share reopens what closes, and is turned away again each time: told once, then counted.
            if (holding >= options.ConnectionsPerAddress)
            {
                atAddressShare.Tell($"{address} holds its share of {options.ConnectionsPerAddress} connections; more are turned away.");
                return null;
            }

            if (network?.Held >= options.ConnectionsPerNetwork)
            {
                atNetworkShare.Tell($"The network {networkAddress}/{(networkAddress.AddressFamily == AddressFamily.InterNetwork ? 24 : 64)} holds its share of {options.ConnectionsPerNetwork} connections; more are turned away.");
                return null;
            }

            if (held >= options.ConnectionRoom)
            {
                leaving = LongestHeldStranger();
                full.Tell(fullLine, leaving is null ? 1 : 0);
                if (leaving is null)
                    return null;
                leaving.Leave();
            }

            seat = new Seat(this, address, networkAddress, ++admitted, giveWay);
            byAddress[address] = holding + 1;
            if (network is null)
                byNetwork[networkAddress] = network = new Network();
            network.Held++;
            network.Strangers.Add(seat);
            held++;
        }

        leaving?.GiveWay();
        return seat;
    }

    /// <summary>
    /// Of the connections that have not signed in, the one that has held its seat longest in the network that holds the most of
    /// them; null when every seat is signed in. A stranger that has had its seat longest has had the longest to sign in, and the
    /// network that holds the most strangers gives way first, so that a network that keeps coming back turns over its own seats
    /// before anyone else's.
    /// </summary>
    Seat? LongestHeldStranger()
    {
        List<Seat>? fullest = null;
        foreach (var network in byNetwork.Values)
        {
            var strangers = network.Strangers;
            if (strangers.Count == 0 || strangers.Count < fullest?.Count)
                continue;
            if (fullest is null || strangers.Count > fullest.Count || strangers[0].Admitted < fullest[0].Admitted)
                fullest = strangers;
        }

        return fullest?[0];
    }

    /// <summary>Marks a seat as its account's, with which it no longer gives way; past the account's share it stays a stranger's.</summary>
    void SignIn(Seat seat, long gsn)
    {
        lock (gate)
        {
            if (seat.Released || seat.Account is not null || signedIn.GetValueOrDefault(gsn) >= SignedInPerAccount)
                return;
            seat.Account = gsn;
            signedIn[gsn] = signedIn.GetValueOrDefault(gsn) + 1;
            byNetwork[seat.Network].Strangers.Remove(seat);
        }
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
        if (--byAddress[seat.Address] == 0)
            byAddress.Remove(seat.Address);
        var network = byNetwork[seat.Network];
        if (seat.Account is { } gsn)
        {
            if (--signedIn[gsn] == 0)
                signedIn.Remove(gsn);
        }
        else
        {
            network.Strangers.Remove(seat);
        }

        if (--network.Held == 0)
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

    /// <summary>What one network holds: how many, and those that have not signed in, the longest held first.</summary>
    sealed class Network
    {
        public int Held;

        public List<Seat> Strangers { get; } = [];
    }

    /// <summary>A connection's place in the room, and whose it is once it has signed in.</summary>
    internal sealed class Seat : IDisposable
    {
        readonly ConnectionRoom room;
        readonly Action giveWay;
        long? account;
        int signedIn;
        int released;

        internal Seat(ConnectionRoom room, IPAddress address, IPAddress network, long admitted, Action giveWay)
        {
            this.room = room;
            this.giveWay = giveWay;
            Address = address;
            Network = network;
            Admitted = admitted;
        }

        internal IPAddress Address { get; }

        internal IPAddress Network { get; }

        /// <summary>The order in which the room let it in.</summary>
        internal long Admitted { get; }

        /// <summary>The account it belongs to, once it has signed in within that account's share; read and set under the room's lock.</summary>
        internal long? Account
        {
            get => account;
            set
            {
                account = value;
                Volatile.Write(ref signedIn, 1);
            }
        }

        /// <summary>Whether it has signed in, as seen from any thread.</summary>
        public bool IsSignedIn => Volatile.Read(ref signedIn) == 1;

        internal bool Released => Volatile.Read(ref released) == 1;

        /// <summary>Tells that the connection now serves the account <paramref name="gsn"/>, so that it never gives way to a newcomer.</summary>
        public void SignIn(long gsn) => room.SignIn(this, gsn);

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
