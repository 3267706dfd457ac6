using System.Buffers;
using System.Net;

namespace Zedaz.LocalServer.Limits;

/// <summary>
/// What the bodies, frames and messages that have begun to arrive and not yet ended hold, by network and over the whole server.
/// A caller can start many and finish none, so each is bounded: past its network's share or the server's, the next piece
/// that would take more is refused, and the caller is answered or its line closed, while every other network goes on. Each
/// piece has a deadline for its size besides (<see cref="DeadlineFor"/>), so what a stalled caller holds is given back in time.
/// Safe on any thread; it never takes the world's lock.
/// </summary>
sealed class UnfinishedBytes : IDisposable
{
    readonly ServerOptions options;
    readonly Lock gate = new();

    // Only networks that hold something are kept.
    readonly Dictionary<IPAddress, long> byNetwork = [];
    long held;

    readonly RepeatedLine networkFull;
    readonly RepeatedLine allFull;
    readonly RepeatedLine late;

    public UnfinishedBytes(ServerOptions options, Action<string> log)
    {
        this.options = options;
        Segments = ArrayPool<byte>.Create(ArrivingBytes.SegmentLength, (int)Math.Min(1 << 20, options.UnfinishedInAll / ArrivingBytes.SegmentLength + 1));
        var (network, all) = (Megabytes(options.UnfinishedPerNetwork), Megabytes(options.UnfinishedInAll));
        networkFull = new RepeatedLine(log, options.Time, counts =>
            $"Networks still hold their share of {network} of unfinished bodies and frames: in the last minute {counts[0]} more were refused.");
        allFull = new RepeatedLine(log, options.Time, counts =>
            $"Unfinished bodies and frames still hold the server's {all}: in the last minute {counts[0]} more were refused.");
        late = new RepeatedLine(log, options.Time, counts =>
            $"In the last minute {counts[0]} more bodies and frames were cut off at their deadlines.");
    }

    /// <summary>What the unfinished pieces of the network of <paramref name="address"/> hold now.</summary>
    public long HeldBy(IPAddress address)
    {
        lock (gate)
            return byNetwork.GetValueOrDefault(ConnectionRoom.NetworkOf(address));
    }

    /// <summary>The share of a caller at <paramref name="remote"/>: its network's, under the server's.</summary>
    public Share For(IPAddress? remote) => new(this, ConnectionRoom.NetworkOf(remote ?? IPAddress.None));

    /// <summary>
    /// How long a piece of <paramref name="bytes"/> may take to arrive: a grace for the line's own delays, and the time that the
    /// slowest caller the server serves takes to send that much.
    /// </summary>
    public TimeSpan DeadlineFor(long bytes) => options.ArrivalGrace + TimeSpan.FromSeconds((double)bytes / options.SlowestArrival);

    internal TimeProvider Time => options.Time;

    /// <summary>
    /// Where the pieces' segments come from and go back to: a pool of its own, which keeps no more than the server's bound lets
    /// them hold at once, so that a flood that comes and goes leaves no garbage behind it for a collection that may never come.
    /// </summary>
    internal ArrayPool<byte> Segments { get; }

    /// <summary>Takes <paramref name="bytes"/> for a piece from <paramref name="network"/>; false, and told, when a share would be passed.</summary>
    internal bool TryTake(IPAddress network, int bytes)
    {
        lock (gate)
        {
            var holding = byNetwork.GetValueOrDefault(network);
            if (held + bytes > options.UnfinishedInAll)
            {
                allFull.Tell($"Unfinished bodies and frames hold the server's {Megabytes(options.UnfinishedInAll)}; more are refused until they end.");
                return false;
            }

            if (holding + bytes > options.UnfinishedPerNetwork)
            {
                networkFull.Tell($"The network {network} holds its share of {Megabytes(options.UnfinishedPerNetwork)} of unfinished bodies and frames; more are refused until they end.");
                return false;
            }

            byNetwork[network] = holding + bytes;
            held += bytes;
            return true;
        }
    }

    internal void GiveBack(IPAddress network, long bytes)
    {
        if (bytes == 0)
            return;
        lock (gate)
        {
            held -= bytes;
            var holding = byNetwork[network] - bytes;
            if (holding == 0)
                byNetwork.Remove(network);
            else
                byNetwork[network] = holding;
        }
    }

    internal void TellLate(string what) => late.Tell($"{what} did not arrive by its deadline and was cut off.");

    public void Dispose()
    {
        networkFull.Dispose();
        allFull.Dispose();
        late.Dispose();
    }

    static string Megabytes(long bytes) => FormattableString.Invariant($"{bytes / (1024.0 * 1024.0):0.##} MB");

    /// <summary>One network's share, through which its pieces take what they hold and give it back.</summary>
    internal readonly record struct Share(UnfinishedBytes Budget, IPAddress Network)
    {
        public bool TryTake(int bytes) => Budget.TryTake(Network, bytes);

        public void GiveBack(long bytes) => Budget.GiveBack(Network, bytes);
    }
}
