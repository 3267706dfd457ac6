using System.Net;
using System.Net.Sockets;
using System.Runtime.InteropServices;

namespace Zedaz.LocalServer.Limits;

/// <summary>
/// The connections that the server holds, over all its ports. Each takes a file of the process's, and a process that runs out
/// of files can serve nobody; so past one address's share, or one network's (an IPv4 /24, an IPv6 /64), a connection is closed
/// as soon as it is accepted. Once the room is full it is shared fairly among networks, whoever in them has signed in (a game
/// line logged in, a push socket known to its route, an HTTP connection that carried a member's request): a newcomer takes a
/// seat of a network that holds more than the newcomer's would with it in, so that no crowd, signed in or not, keeps a fresh
/// network or a returning player out unless it spreads over as many networks as the room has seats (<see cref="GivingWayTo"/>).
/// An accept that fails waits a while before the next, since a listener whose files have run out would fail again at once for
/// as long as they lack. Safe on any thread; it never takes the world's lock.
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

    /// <summary>
    /// The few seats that any network is owed, as many as one player's client holds (a game line, a chat and a couple of
    /// keep-alive connections): within them a network's signed-in seats give way to no newcomer while a stranger's seat can,
    /// and a newcomer whose network holds fewer may take any stranger's seat, so that a player behind one address comes back
    /// to a room that a flood of many small networks holds with strangers.
    /// </summary>
    internal const int OwedPerNetwork = 4;

    /// <summary>
    /// How many connections that gave way the room lets close at once. Each keeps its file until whoever serves it has closed it,
    /// which takes a moment after its seat went to a newcomer; past these, a newcomer to a full room is turned away until they
    /// have, so that a burst of callers taking each other's seats never spends the files kept back for the process's own use,
    /// without which the runtime cannot go on. An eighth of the least that is kept back.
    /// </summary>
    internal const int MostLeaving = 32;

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

    // Seats that gave way to a newcomer and whose connections have not yet closed; each still holds its file.
    int closing;

    // One count for the order in which seats were let in and their peers last heard, so that the two compare.
    long moments;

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
        fullLine = $"The server holds its room of {room} connections; a newcomer takes a seat of the network that holds the most, a connection that has not signed in before one that has, and is turned away only when its own network holds as many, or while many that gave way are still closing.";
        full = new RepeatedLine(log, time, counts =>
            $"The room of {room} connections stayed full: in the last minute {counts[0]} callers took the seats of others, and {counts[1]} were turned away.",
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
    /// is full and no seat may fairly be taken for it (<see cref="GivingWayTo"/>), or while as many connections that gave way are
    /// still closing as the room lets close at once (<see cref="MostLeaving"/>). <paramref name="giveWay"/> ends the connection
    /// when a newcomer takes its place; its seat is let go at once, and its file is counted among those closing until the seat
    /// is disposed.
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
                leaving = closing < MostLeaving ? GivingWayTo(network?.Held ?? 0) : null;
                full.Tell(fullLine, leaving is null ? 1 : 0);
                if (leaving is null)
                    return null;
                leaving.Leave();

                // The seat that went may have been of this address or network.
                holding = byAddress.GetValueOrDefault(address);
                network = byNetwork.GetValueOrDefault(networkAddress);
            }

            seat = new Seat(this, address, networkAddress, Interlocked.Increment(ref moments), giveWay);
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
    /// The seat that a newcomer takes in a full room, whose own network holds <paramref name="holding"/> seats; null when the
    /// newcomer must be turned away. A seat is taken only from a network that would still hold at least as many as the
    /// newcomer's, so that seats never pass back and forth between two networks:
    /// <list type="number">
    /// <item>From the network that holds the most, while it holds more than the newcomer's would and more than it is owed
    /// (<see cref="OwedPerNetwork"/>): a stranger's seat there first, then a signed-in one (<see cref="FirstToGo"/>).</item>
    /// <item>Otherwise a stranger's, of the fullest network that holds more than the newcomer's does, or of any network when
    /// the newcomer's holds less than it is owed: the one that has held its seat longest, which has had the longest to sign
    /// in, while a newcomer keeps its own until the strangers admitted before it have gone.</item>
    /// <item>Otherwise a signed-in seat of the network that holds the most, within what it is owed, while it holds more than the
    /// newcomer's would.</item>
    /// </list>
    /// So a crowd of few networks gives way whoever in it has signed in, a flood of many small networks of strangers turns over
    /// only strangers, and a player keeps at least their game line unless every network holds as few.
    /// </summary>
    Seat? GivingWayTo(int holding)
    {
        var fullest = byNetwork.Values.MaxBy(network => (network.Held, network.Strangers.Count > 0));
        var fairToTake = fullest?.Held > holding + 1;
        if (fairToTake && fullest!.Held > OwedPerNetwork)
            return FirstToGo(fullest);
        if (LongestHeldStranger(holding) is { } stranger)
            return stranger;
        return fairToTake ? FirstToGo(fullest!) : null;
    }

    /// <summary>
    /// The stranger that has held its seat longest in the fullest network that holds more than <paramref name="holding"/>, or in
    /// any network while that is less than a network is owed; null when there is none.
    /// </summary>
    Seat? LongestHeldStranger(int holding)
    {
        Network? from = null;
        foreach (var network in byNetwork.Values)
        {
            if (network.Strangers.Count == 0 || (network.Held <= holding && holding >= OwedPerNetwork))
                continue;
            if (from is null || network.Held > from.Held || (network.Held == from.Held && network.Strangers[0].Admitted < from.Strangers[0].Admitted))
                from = network;
        }

        return from?.Strangers[0];
    }

    /// <summary>
    /// The seat of a network that gives way first: the stranger that has held its seat longest; else a seat of the account that
    /// holds the most there, so that of many players behind one address each keeps a line for as long as any can; of one
    /// account's, a keep-alive before a chat before a game line, which a client cannot cheaply open again; of equals, the
    /// longest silent.
    /// </summary>
    static Seat FirstToGo(Network network) =>
        network.Strangers.Count > 0
            ? network.Strangers[0]
            : network.SignedIn.MinBy(seat => (-network.Accounts[seat.Account!.Value], seat.Use, seat.LastHeard))!;

    /// <summary>Marks a seat as its account's, with which it gives way after strangers; past the account's share it stays a stranger's.</summary>
    void SignIn(Seat seat, long gsn, Use use)
    {
        lock (gate)
        {
            if (seat.Released)
                return;
            if (seat.Account is { } already)
            {
                // The same connection may serve its account in a way that is dearer to lose, as a page that opens a game line.
                if (already == gsn && use > seat.Use)
                    seat.Use = use;
                return;
            }

            if (signedIn.GetValueOrDefault(gsn) >= SignedInPerAccount)
                return;
            var network = byNetwork[seat.Network];
            network.Strangers.Remove(seat);
            network.SignedIn.Add(seat);
            network.Accounts[gsn] = network.Accounts.GetValueOrDefault(gsn) + 1;
            signedIn[gsn] = signedIn.GetValueOrDefault(gsn) + 1;
            seat.Use = use;
            seat.Account = gsn;
        }
    }

    /// <summary>Makes a seat a stranger's again, as a line that logs out is; it takes its place among strangers by its admission.</summary>
    void SignOut(Seat seat)
    {
        lock (gate)
        {
            if (seat.Released || seat.Account is null)
                return;
            var network = byNetwork[seat.Network];
            ForgetAccount(network, seat);
            var strangers = network.Strangers;
            var place = strangers.FindIndex(stranger => stranger.Admitted > seat.Admitted);
            strangers.Insert(place < 0 ? strangers.Count : place, seat);
        }
    }

    /// <summary>Takes a signed-in seat off its account's count, with the room's lock held.</summary>
    void ForgetAccount(Network network, Seat seat)
    {
        var gsn = seat.Account!.Value;
        network.SignedIn.Remove(seat);
        if (--network.Accounts[gsn] == 0)
            network.Accounts.Remove(gsn);
        if (--signedIn[gsn] == 0)
            signedIn.Remove(gsn);
        seat.Account = null;
    }

    void Release(Seat seat)
    {
        lock (gate)
            ReleaseHeld(seat);
    }

    /// <summary>Counts a connection that gave way as closed, once whoever served it has disposed of its seat.</summary>
    void Closed()
    {
        lock (gate)
            closing--;
    }

    /// <summary>Gives a seat back, with the room's lock held; <paramref name="stillOpen"/> when its connection has yet to close.</summary>
    void ReleaseHeld(Seat seat, bool stillOpen = false)
    {
        if (stillOpen)
            closing++;
        held--;
        if (--byAddress[seat.Address] == 0)
            byAddress.Remove(seat.Address);
        var network = byNetwork[seat.Network];
        if (seat.Account is not null)
            ForgetAccount(network, seat);
        else
            network.Strangers.Remove(seat);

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

    /// <summary>How a signed-in connection serves its account, in the order in which they give way.</summary>
    public enum Use
    {
        /// <summary>An HTTP connection kept alive, which a client opens again at its next request.</summary>
        KeepAlive,

        /// <summary>A push socket, such as a family's chat.</summary>
        Chat,

        /// <summary>A game line, whose loss sends the player back through the intro.</summary>
        GameLine,
    }

    /// <summary>
    /// What one network holds: how many; those that have not signed in, the longest held first; those that have; and how many
    /// of those each account holds.
    /// </summary>
    sealed class Network
    {
        public int Held;

        public List<Seat> Strangers { get; } = [];

        public List<Seat> SignedIn { get; } = [];

        public Dictionary<long, int> Accounts { get; } = [];
    }

    /// <summary>A connection's place in the room, and whose it is once it has signed in.</summary>
    internal sealed class Seat : IDisposable
    {
        const int Holding = 0;
        const int GivenWay = 1;
        const int Disposed = 2;

        readonly ConnectionRoom room;
        readonly Action giveWay;
        long? account;
        long lastHeard;
        int signedIn;

        // Held, then let go for a newcomer while its connection closes, then disposed.
        int state;

        internal Seat(ConnectionRoom room, IPAddress address, IPAddress network, long admitted, Action giveWay)
        {
            this.room = room;
            this.giveWay = giveWay;
            Address = address;
            Network = network;
            Admitted = admitted;
            lastHeard = admitted;
        }

        internal IPAddress Address { get; }

        internal IPAddress Network { get; }

        /// <summary>The order in which the room let it in.</summary>
        internal long Admitted { get; }

        /// <summary>When its peer last sent something, in the order of the room's admissions; the smallest has been silent longest.</summary>
        internal long LastHeard => Volatile.Read(ref lastHeard);

        /// <summary>How it serves its account, once signed in; read and set under the room's lock.</summary>
        internal Use Use { get; set; }

        /// <summary>The account it belongs to, once it has signed in within that account's share; read and set under the room's lock.</summary>
        internal long? Account
        {
            get => account;
            set
            {
                account = value;
                Volatile.Write(ref signedIn, value is null ? 0 : 1);
            }
        }

        /// <summary>Whether it has signed in, as seen from any thread.</summary>
        public bool IsSignedIn => Volatile.Read(ref signedIn) == 1;

        internal bool Released => Volatile.Read(ref state) != Holding;

        /// <summary>Tells that the connection now serves the account <paramref name="gsn"/>, so that it gives way only after strangers.</summary>
        public void SignIn(long gsn, Use use) => room.SignIn(this, gsn, use);

        /// <summary>Tells that the connection no longer serves its account, as a line that has logged out.</summary>
        public void SignOut() => room.SignOut(this);

        /// <summary>Tells that its peer has just sent something.</summary>
        public void Heard() => Volatile.Write(ref lastHeard, Interlocked.Increment(ref room.moments));

        public void Dispose()
        {
            switch (Interlocked.Exchange(ref state, Disposed))
            {
                case Holding:
                    room.Release(this);
                    break;
                case GivenWay:
                    room.Closed();
                    break;
            }
        }

        /// <summary>Lets go of the seat for a newcomer, with the room's lock held; its file counts as closing until it is disposed.</summary>
        internal void Leave()
        {
            if (Interlocked.CompareExchange(ref state, GivenWay, Holding) == Holding)
                room.ReleaseHeld(this, stillOpen: true);
        }

        /// <summary>Ends the connection whose seat was taken, outside the room's lock.</summary>
        internal void GiveWay() => giveWay();
    }
}
