using System.Collections.Concurrent;
using System.Globalization;
using System.Text.Json.Nodes;
using WJT;
using Zedaz.LocalServer;
using Zedaz.Packer;
using Zedaz.Platform;

namespace Zedaz.Driver;

/// <summary>
/// The real client, without a window, against the real local server on one virtual clock. Frames run only inside the calls
/// made here, on the calling thread, so between calls the client stands still and can be inspected. One to a process.
/// </summary>
public sealed partial class Game : IDisposable
{
    const int LogLinesKept = 25;

    readonly PackedContent content = ContentPacker.Pack();
    readonly VirtualClock clock;
    readonly Wire wire;
    readonly ConcurrentQueue<DriveException> faults = [];
    readonly ConcurrentQueue<string> log = [];
    readonly List<string> expectedFaults = [];
    readonly SceneHeapTrim heapTrim = new();

    /// <summary>
    /// How far the client's calendar runs ahead of the virtual clock, which client and server share. The server keeps its own
    /// offset; the steps that set the date move both.
    /// </summary>
    TimeSpan calendarOffset;

    public Game(GameOptions options)
    {
        Options = options;
        // The C heaps run as the game's window has them, since what the process holds is measured here.
        NativeHeap.Tune();
        DataDir = options.DataDir ?? Directory.CreateTempSubdirectory("zedaz-drive-").FullName;
        clock = VirtualClock.Resume(DataDir);
        var serverOptions = new ServerOptions(Path.Combine(DataDir, "server"), content.RemoteFolder)
        {
            Time = clock,
            Seed = options.Seed,
            ScrambleKey = Settings.Number("gameServer.scrambleKey"),
            Log = line => Note($"server: {line}"),
            Faulted = fault => Fault($"The server threw {fault}"),
        };
        Server = Task.Run(() => GameServer.StartAsync(serverOptions)).GetAwaiter().GetResult();
        wire = new Wire(Server);
        Diagnostics.Logged += OnLogged;
        Diagnostics.AssetMissing += OnAssetMissing;
        Launch();
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    /// <summary>
    /// Raised before every frame, once what reached the game since the last one has been taken in: a click between two frames
    /// has done its work here, and the frame has not yet run on from it.
    /// </summary>
    public event Action? FrameComing;

    /// <summary>Raised, on any thread, with each line of the client's and the server's log.</summary>
    public event Action<string>? Noted;

    public GameOptions Options { get; }

    public GameServer Server { get; }

    /// <summary>The virtual clock, which runs on across restarts.</summary>
    public DateTimeOffset Now => clock.GetUtcNow();

    public string DataDir { get; }

    public HeadlessWindow Window => (HeadlessWindow)AppWindow.Current;

    public string Scene => Scenes.CurrentName;

    /// <summary>The game has asked to quit, and runs no more frames.</summary>
    public bool HasQuit => App.QuitRequested;

    /// <summary>The money in hand that the server has on the player's account.</summary>
    public long AccountMoney => Server.Run(world => world.Accounts[GameData.userInfo.gsn].Money);

    /// <summary>Throws a server switch, such as "money 5000" or "drop", and returns its answer.</summary>
    /// <remarks>The switch "clock" moves the server's calendar alone; <see cref="MoveCalendar"/> moves the client's with it.</remarks>
    public string Switch(string commandLine) => Server.Switch(commandLine);

    /// <summary>Makes it that local day and time for client and server alike, also after a restart. Timers are not hurried.</summary>
    /// <returns>The server's time stamp.</returns>
    public string SetDate(DateTime local)
    {
        var said = Server.Switch(["date", local.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture), local.ToString("HH:mm", CultureInfo.InvariantCulture)]);
        Time.SetDate(local);
        calendarOffset = Time.CalendarOffset;
        return said;
    }

    /// <summary>Moves the calendar of client and server alike by a span, such as a day. Timers are not hurried.</summary>
    public void MoveCalendar(TimeSpan span)
    {
        Server.Switch(["clock", $"{span.TotalSeconds.ToString(CultureInfo.InvariantCulture)}s"]);
        calendarOffset = Time.CalendarOffset += span;
    }

    /// <summary>From now on a logged exception or a missing asset whose text holds this is no failure.</summary>
    public void Expect(string fault) => expectedFaults.Add(fault);

    /// <summary>Leaves the game's own files no room, as a full disk does, or gives it back. The server's records keep theirs.</summary>
    public void FillGameDisk(bool full) => DiskSpace.IsFilled = full;

    /// <summary>A preference as the disk holds it now, which is what a game killed at this moment would start with.</summary>
    public int? StoredPreference(Enum key)
    {
        var file = Path.Combine(Paths.Data, "preferences.json");
        var stored = File.Exists(file) ? JsonNode.Parse(File.ReadAllText(file)) as JsonObject : null;
        return stored?[UserDefault.GetUniqueKey(key)] is JsonValue value && value.TryGetValue<int>(out var number) ? number : null;
    }

    /// <summary>Ends the client and starts it again on the same files. The server runs on.</summary>
    public void Restart() => Restart(whileStopped: null);

    /// <inheritdoc cref="Restart()"/>
    /// <param name="whileStopped">Done to the files between the end and the start.</param>
    public void Restart(Action? whileStopped)
    {
        GameHost.Stop();
        Settle();
        whileStopped?.Invoke();
        Launch();
    }

    /// <summary>Runs the script, then ends the game. On a failure it prints what was on screen and saves a picture of it.</summary>
    /// <returns>The exit code.</returns>
    public static int Play(GameOptions options, Action<Game> script, string screenshotOnFailure)
    {
        using var game = new Game(options);
        try
        {
            script(game);
            game.ThrowOnFaults();
            game.CheckBooksAtRest();
            return 0;
        }
        catch (Exception failure)
        {
            game.Report(failure, screenshotOnFailure);
            return 1;
        }
    }

    /// <summary>Fails the next frame with a mismatch. For a watcher on any thread, who cannot throw where it stands.</summary>
    public void Blame(string mismatch) => faults.Enqueue(new DriveException(mismatch, DriveFailure.Mismatch));

    /// <summary>Adds a line to the log that a failure is reported with.</summary>
    public void Note(string line)
    {
        Noted?.Invoke(line);
        log.Enqueue(line.Length > 240 ? line[..240] + "…" : line);
        if (log.Count > LogLinesKept)
            log.TryDequeue(out _);
    }

    /// <summary>Prints a failure with what is on screen and the last of the log, and saves a picture.</summary>
    public void Report(Exception failure, string screenshot)
    {
        var lines = log.ToArray();
        System.Console.Error.WriteLine(failure);
        System.Console.Error.WriteLine($"--- On screen after {Time.Real:0.0} s\n{Sight.Describe()}");
        System.Console.Error.WriteLine($"--- Last log lines\n{string.Join('\n', lines)}");
        AtomicFile.Write(screenshot, Renderer.Capture().EncodePng());
        System.Console.Error.WriteLine($"--- Screenshot: {Path.GetFullPath(screenshot)}");
    }

    public void Dispose()
    {
        GameHost.Stop();
        SynchronizationContext.SetSynchronizationContext(null);
        Diagnostics.Logged -= OnLogged;
        Diagnostics.AssetMissing -= OnAssetMissing;
        Server.DisposeAsync().AsTask().GetAwaiter().GetResult();
        if (Options.DataDir is null)
            Directory.Delete(DataDir, recursive: true);
        else
            clock.Save(DataDir);
    }

    void Launch()
    {
        var launch = new LaunchSettings
        {
            Edition = Options.Edition,
            Dev = Options.Dev || Options.TestScene is not "",
            TestScene = Options.TestScene,
            DataDir = DataDir,
        };
        AppWindow.Current = new HeadlessWindow();
        var ownServer = launch with
        {
            ServerUrl = new Uri(Server.HttpUrl),
            PushUrl = new Uri(Server.PushUrl),
            PinnedCertificates = [ServerTrust.FingerprintOf(Server.Certificate)],
        };
        GameHost.Launch(ownServer, content.BuiltInFolder, clock, Options.Seed);
        Time.CalendarOffset = calendarOffset;

        // The scope is left open: whatever a script calls between frames is on the main thread too.
        MainThread.Enter();
    }

    void OnLogged(LogEntry entry)
    {
        Note(entry.Message);
        if (entry.Exception is { } exception)
            Fault($"The game threw {exception}");
    }

    void OnAssetMissing(string kind, string key) => Fault($"Missing {kind}: {key}");

    void Fault(string what) => faults.Enqueue(new DriveException(what, DriveFailure.Exception));

    void ThrowOnFaults()
    {
        while (faults.TryDequeue(out var fault))
        {
            if (!expectedFaults.Exists(fault.Message.Contains))
                throw fault;
        }
    }
}
