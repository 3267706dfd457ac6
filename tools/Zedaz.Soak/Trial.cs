namespace Zedaz.Soak;

/// <summary>A long run of the game. After a failure it reports, restarts the client and goes on, so that one run finds several.</summary>
public abstract class Trial
{
    const int MostFailures = 5;

    readonly DateTimeOffset started;
    InGameScene? watchedTable;
    string sceneWatched = "";

    /// <summary>The progress last seen, and when it was seen.</summary>
    (int Done, TimeSpan At) lastProgress;

    protected Trial(Game game)
    {
        Game = game;
        Chance = game.Chance = new Random(game.Options.Seed);
        Tally = new Tally { Seed = game.Options.Seed };
        Log = new RunLog(game);
        started = game.Now;
        game.Stepped += WatchForResyncs;
        game.Stepped += NoteTheScene;
    }

    protected Game Game { get; }

    protected Random Chance { get; }

    protected Tally Tally { get; }

    public RunLog Log { get; }

    protected TimeSpan Elapsed => Game.Now - started;

    protected abstract bool IsOver { get; }

    /// <summary>
    /// What the trial has got done so far: hands, rounds, tournaments. A trial whose progress stands still for longer than
    /// <see cref="LongestWithoutProgress"/> has stalled, however busy it looks, and recovers as from any other stall.
    /// </summary>
    protected abstract int Progress { get; }

    protected abstract TimeSpan LongestWithoutProgress { get; }

    /// <summary>The progress in words, as "hand ended".</summary>
    protected abstract string ProgressUnit { get; }

    public Tally Run()
    {
        MemoryMap.Watch();
        lastProgress = (Progress, Elapsed);
        while (!IsOver && Tally.Failures < MostFailures)
        {
            try
            {
                Proceed();
                WatchProgress();
            }
            catch (DriveException failure)
            {
                Record(failure);
                Recover();
                lastProgress = (Progress, Elapsed);
            }
        }

        CloseBooks();
        (Tally.Checks, Tally.VirtualMinutes) = (Game.TableChecks, (int)Elapsed.TotalMinutes);
        Log.WriteBalances();
        Tally.Digest = Log.Digest;
        Tally.PeakRssMb = MemoryMap.PeakMegabytes;
        System.Console.Error.WriteLine(MemoryMap.Highest);
        return Tally;
    }

    void WatchProgress()
    {
        if (Progress != lastProgress.Done)
            lastProgress = (Progress, Elapsed);
        else if (Elapsed - lastProgress.At > LongestWithoutProgress)
            throw new DriveException($"No {ProgressUnit} for {LongestWithoutProgress.TotalMinutes} virtual minutes.");
    }

    /// <summary>Tells the resident watch where the trial stands, so that its highest point says where it came.</summary>
    void NoteTheScene()
    {
        if (Scenes.CurrentName == sceneWatched)
            return;
        sceneWatched = Scenes.CurrentName;
        MemoryMap.Doing = $"in {sceneWatched} at {(int)Elapsed.TotalMinutes} virtual minutes";
    }

    /// <summary>Compares every balance on screen with the server's, if the lobby is at rest; a difference is a mismatch.</summary>
    protected void CheckBooks()
    {
        if (!Game.CheckBooksAtRest())
            return;
        Tally.BooksChecks++;
        Log.WriteBalances();
    }

    /// <summary>
    /// Leaves whatever the trial ended on for a quiet lobby, with every fault put right. A trial that wanders, and finds its own
    /// way back as it goes, stays where it is.
    /// </summary>
    protected virtual void ComeToLobby()
    {
    }

    /// <summary>However the trial ended, the books must balance once the player is back in the lobby.</summary>
    void CloseBooks()
    {
        if (Tally.Failures >= MostFailures)
            return;
        try
        {
            if (Game.HasQuit)
                Game.Restart();
            ComeToLobby();
            CheckBooks();
        }
        catch (DriveException failure)
        {
            Record(failure);
        }
    }

    /// <summary>Does the next thing, which takes a frame or more.</summary>
    protected abstract void Proceed();

    protected virtual void Recover() => Game.Restart();

    void Record(DriveException failure)
    {
        _ = failure.Kind switch
        {
            DriveFailure.Mismatch => Tally.Mismatches++,
            DriveFailure.Exception => Tally.Exceptions++,
            _ => Tally.Stalls++,
        };
        System.Console.Error.WriteLine($"=== {failure.Kind} with seed {Tally.Seed}, after {Tally.Hands} hands and {Elapsed:c}");
        Game.Report(failure, Path.Combine(Path.GetTempPath(), $"zedaz-soak-{Environment.ProcessId}-{Tally.Failures}.png"));
    }

    void WatchForResyncs()
    {
        if (InGameScene.Instance is not { } table || table == watchedTable)
            return;

        watchedTable = table;
        table.toGRC.Sent += message =>
        {
            if (message.Resync is not { } resync)
                return;

            Game.Note($"resync: {resync.Reason}");
            Log.Write($"resync: {resync.Reason}");
            if (++Tally.Resyncs > Tally.Faults)
                Game.Blame($"The table asked for a resync, {resync.Reason}, with no fault to cause it.");
        };
    }
}
