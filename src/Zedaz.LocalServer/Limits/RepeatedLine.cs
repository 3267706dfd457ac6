namespace Zedaz.LocalServer.Limits;

/// <summary>
/// A line of the log that callers can have the server write again and again, which would otherwise grow the log on disk
/// for as long as they keep at it. It is told in full when it first comes; after that each time is only counted, and the
/// counts are told at most once a minute for as long as it keeps coming. A quiet minute ends the episode, and the next time
/// it comes begins another, told in full. Safe on any thread; it takes no lock but its own, and logs under it so that an
/// episode's lines stay in order.
/// </summary>
/// <param name="counted">The line that tells how many came in the last minute, from the counts of each outcome.</param>
/// <param name="outcomes">How many outcomes are counted apart.</param>
sealed class RepeatedLine(Action<string> log, TimeProvider time, Func<long[], string> counted, int outcomes = 1) : IDisposable
{
    /// <summary>How often, at most, the counts of an episode are told.</summary>
    public static readonly TimeSpan TellingEvery = TimeSpan.FromMinutes(1);

    /// <summary>The most of a line that is told; a caller's path or text in it is cut there.</summary>
    internal const int LongestTold = 500;

    readonly Lock gate = new();
    readonly long[] counts = new long[outcomes];
    ITimer? episode;
    bool disposed;

    /// <summary>Tells <paramref name="line"/> if no episode is going on, and otherwise counts it under <paramref name="outcome"/>.</summary>
    public void Tell(string line, int outcome = 0)
    {
        lock (gate)
        {
            if (disposed)
                return;
            if (episode is null)
            {
                log(line.Length <= LongestTold ? line : string.Concat(line.AsSpan(0, LongestTold), "…"));
                episode = time.CreateTimer(_ => TellCounts(), null, TellingEvery, TellingEvery);
                return;
            }

            counts[outcome]++;
        }
    }

    /// <summary>Ends the episode going on, untold.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            disposed = true;
            episode?.Dispose();
            episode = null;
        }
    }

    void TellCounts()
    {
        lock (gate)
        {
            if (episode is null)
                return;
            if (counts.All(count => count == 0))
            {
                episode.Dispose();
                episode = null;
                return;
            }

            log(counted(counts));
            counts.AsSpan().Clear();
        }
    }
}
