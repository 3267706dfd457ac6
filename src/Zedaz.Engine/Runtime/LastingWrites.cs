namespace Zedaz.Engine;

/// <summary>
/// The files that must outlast the session, such as the preferences or the key back to an account. A write that the disk
/// refuses is kept and told once; it is tried again every few seconds, whenever another write gets through, and as the app
/// stops, until it is stored. Of each file only the latest write waits.
/// </summary>
public static class LastingWrites
{
    public static readonly TimeSpan RetryEvery = TimeSpan.FromSeconds(3);

    static readonly Lock Gate = new();
    static readonly Dictionary<string, Action> waiting = [];
    static double nextTry;

    /// <summary>The player has been told of what waits, and is not told again until it has all been stored.</summary>
    static bool told;

    /// <summary>
    /// Raised on the main thread when a write is refused and the player has not been told yet: with true when the disk is full,
    /// with false when the folder may not be written. It is raised again only after everything waiting has been stored.
    /// </summary>
    public static event Action<bool>? Refused;

    /// <summary>Some write waits for room.</summary>
    public static bool IsWaiting
    {
        get
        {
            lock (Gate)
                return waiting.Count > 0;
        }
    }

    /// <param name="file">The file's path: a later write of it takes the place of one that waits.</param>
    /// <param name="write">Writes the file whole or throws. A retry calls it again, so it writes what is the latest then.</param>
    /// <param name="callerTells">The caller tells the player of a refusal in its own words, which count as the telling.</param>
    /// <returns>Whether it is stored now; if not, it waits.</returns>
    public static bool Write(string file, Action write, bool callerTells = false)
    {
        lock (Gate)
            waiting.Remove(file);
        if (AtomicFile.RefusalOf(write) is not { } refusal)
        {
            lock (Gate)
                told &= waiting.Count > 0;
            RetryAll();
            return true;
        }

        bool isNews;
        lock (Gate)
        {
            waiting[file] = write;
            nextTry = Time.Real + RetryEvery.TotalSeconds;
            (isNews, told) = (!told, true);
        }

        if (isNews)
        {
            Diagnostics.Log(LogKind.Warning, $"{Path.GetFileName(file)} could not be written, and is tried again until it is: {refusal.Message}");
            if (!callerTells)
                Tell(DiskSpace.IsExhausted(refusal));
        }

        return false;
    }

    /// <summary>Tries what waits, if its time has come. Called every frame.</summary>
    internal static void RetryWhenDue()
    {
        lock (Gate)
        {
            if (waiting.Count == 0 || Time.Real < nextTry)
                return;
            nextTry = Time.Real + RetryEvery.TotalSeconds;
        }

        RetryAll();
    }

    /// <summary>As the app stops: does the last writes, tries what waits once more, and forgets what is still refused.</summary>
    /// <param name="lastly">The last writes, which no one is told of any more.</param>
    internal static void Finish(Action lastly)
    {
        Refused = null;
        lastly();
        RetryAll();
        lock (Gate)
        {
            foreach (var file in waiting.Keys)
                Diagnostics.Log(LogKind.Warning, $"{Path.GetFileName(file)} could not be written before the game ended: what it held is lost.");
            (told, nextTry) = (false, 0);
            waiting.Clear();
        }
    }

    static void RetryAll()
    {
        KeyValuePair<string, Action>[] due;
        lock (Gate)
            due = [.. waiting];
        foreach (var (file, write) in due)
        {
            if (AtomicFile.RefusalOf(write) is not null)
                return;
            lock (Gate)
            {
                // A newer write that came meanwhile waits on.
                if (waiting.TryGetValue(file, out var still) && still == write)
                    waiting.Remove(file);
                told &= waiting.Count > 0;
            }

            Diagnostics.Log(LogKind.Info, $"{Path.GetFileName(file)} has been written now that there is room.");
        }
    }

    static void Tell(bool isDiskFull)
    {
        if (MainThread.IsCurrent)
            Diagnostics.Guard(Refused, isDiskFull);
        else
            MainThread.Post(() => Diagnostics.Guard(Refused, isDiskFull));
    }
}
