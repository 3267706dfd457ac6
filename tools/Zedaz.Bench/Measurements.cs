using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Zedaz.Bench;

/// <summary>Plays the game on the virtual clock, drawing its frames into the real window, and times what each one costs.</summary>
sealed class Measurements(Game game, GameWindow window)
{
    const int FramesPerFigure = 600;
    const float TurnSettlingSeconds = 2;
    const int WarmHand = 20;
    const int HandsPerSitting = 10;

    /// <summary>The heap phase tours every scene after its first sitting, before the heap is weighed, and then this often.</summary>
    const int HandsBetweenTours = 50;

    /// <summary>How long the processor's share is taken over, in real time.</summary>
    const double CpuSeconds = 30;

    /// <summary>While the heap is watched, a few frames are still drawn, so that the picture caches fill as in play.</summary>
    const int FramesPerPicture = 120;

    public JsonObject Take(int hands)
    {
        game.GoToLobby();
        MemoryMap.MarkPeak("start");
        var floor = MeasureFloor();
        var floorCpu = CpuShare.Over(CpuSeconds, window.Present);
        ShowFloor(false);
        var lobby = Draw(ScrollChannels);
        game.GoToLobby();
        var (idleCpu, idleMended) = MeasureIdleCpu();

        // A wide window shows more of the lobby, and its floor draws the same cards over more screen.
        Resize((int)Screen.MaxLongSide);
        ShowFloor(true);
        var wideFloorCpu = CpuShare.Over(CpuSeconds, window.Present);
        ShowFloor(false);
        var (wideIdleCpu, wideIdleMended) = MeasureIdleCpu();
        Resize((int)Screen.MinLongSide);
        MemoryMap.MarkPeak("lobby");

        // Watched only from here, so that the watch takes nothing from the processor's share measured above.
        MemoryMap.Doing = "timing moves";
        MemoryMap.Watch();
        var trips = new SceneTrips(game);
        var moves = trips.TimeMoves(play => Draw(play));
        MemoryMap.MarkPeak("moves");

        MemoryMap.Doing = "timing the table";
        game.GoToTable(eGAME_TYPE.DOZURO);
        Draw(() => game.PlayTurns(0));
        var table = Draw(game.PlayHand);
        game.PlayOn();
        game.PlayTurns(2);
        Draw(() => game.Advance(TurnSettlingSeconds));
        var idle = Draw(() => game.Advance(1));
        game.LeaveTable();
        MemoryMap.MarkPeak("table");

        var heapGrowth = MeasureHeapGrowth(hands, trips);
        MemoryMap.MarkPeak("heap");
        System.Console.Error.WriteLine(MemoryMap.Peaks);
        System.Console.Error.WriteLine(MemoryMap.Highest);
        return new JsonObject
        {
            ["renderer"] = window.UsesGl ? "gl" : "raster",
            ["floor_ms"] = floor.Median,
            ["table_p50_ms"] = table.Whole.Median,
            ["table_p99_ms"] = table.Whole.Percentile(99),
            ["lobby_p50_ms"] = lobby.Whole.Median,
            ["scene_p95_ms"] = Math.Round(moves.Percentile(95)),
            ["idle_cpu_percent"] = idleCpu,
            ["floor_cpu_percent"] = floorCpu,
            ["idle_mended_percent"] = idleMended,
            ["wide_idle_cpu_percent"] = wideIdleCpu,
            ["wide_floor_cpu_percent"] = wideFloorCpu,
            ["wide_idle_mended_percent"] = wideIdleMended,
            ["update_p50_ms"] = table.Update.Median,
            ["idle_bytes_per_frame"] = idle.Bytes.Mean,
            ["peak_rss_mb"] = Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
            ["heap_growth_percent"] = heapGrowth,
        };
    }

    static double MillisecondsSince(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    Node? floor;
    Node[] hidden = [];

    /// <summary>Draws the floor alone, or takes it away and shows the game again.</summary>
    void ShowFloor(bool shown)
    {
        if (shown)
        {
            hidden = [.. Scenes.Stage.Children];
            floor = Scenes.Stage.AddChild(new Node().Stretch().With(new Floor()));
            Array.ForEach(hidden, node => node.Alpha = 0);
            return;
        }
        floor?.DestroyNow();
        Array.ForEach(hidden, node => node.Alpha = 1);
    }

    /// <summary>Gives the window that width, and waits for the lobby to be laid out at it.</summary>
    void Resize(int width)
    {
        window.ResizeAndWait(width, (int)Screen.ShortSide);
        if (Screen.PixelWidth != width)
            throw new DriveException($"The window is {Screen.PixelWidth} pixels wide, not {width}.");
        game.GoToLobby();
    }

    /// <summary>
    /// The lobby at rest, frames updated and drawn as the real window does: the processor's share, and the share of the
    /// screen's pixels that a frame draws again on average.
    /// </summary>
    (double Cpu, double Mended) MeasureIdleCpu()
    {
        var usualFrameSeconds = game.FrameSeconds;
        game.FrameSeconds = 1f / App.TargetFrameRate;
        var (frames, pixels) = (0, 0L);
        var share = CpuShare.Over(CpuSeconds, () =>
        {
            game.Step();
            window.Present();
            (frames, pixels) = (frames + 1, pixels + Renderer.MendedPixels);
        });
        game.FrameSeconds = usualFrameSeconds;
        if (!Game.IsLobbyQuiet)
            throw new DriveException("Something opened over the lobby while it was meant to be at rest.");
        return (share, Math.Round(100.0 * pixels / frames / ((long)Screen.PixelWidth * Screen.PixelHeight), 1));
    }

    Samples MeasureFloor()
    {
        ShowFloor(true);
        var samples = new Samples();
        while (samples.Count < FramesPerFigure)
        {
            var started = Stopwatch.GetTimestamp();
            window.Present();
            samples.Add(MillisecondsSince(started));
        }
        return samples;
    }

    void ScrollChannels()
    {
        var list = Scenes.FindAll<ScrollView>().MaxBy(view => view.Range.X)!;
        for (var frame = 0; frame < FramesPerFigure; frame++)
        {
            list.JumpTo(list.Range * (1 - MathF.Cos(frame * MathF.Tau / FramesPerFigure)) / 2);
            game.Step();
        }
    }

    /// <summary>Runs the play at the window's frame rate, drawing and measuring every frame.</summary>
    (Samples Whole, Samples Update, Samples Bytes) Draw(Action play)
    {
        Samples whole = new(), update = new(), bytes = new();
        var usualFrameSeconds = game.FrameSeconds;
        (game.Frame, game.FrameSeconds) = (MeasuredFrame, 1f / App.TargetFrameRate);
        play();
        (game.Frame, game.FrameSeconds) = (App.Step, usualFrameSeconds);
        return (whole, update, bytes);

        void MeasuredFrame()
        {
            var (allocated, started) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            App.Step();
            var stepped = MillisecondsSince(started);
            window.Present();
            var (drawn, garbage) = (MillisecondsSince(started), GC.GetAllocatedBytesForCurrentThread() - allocated);
            update.Add(stepped);
            whole.Add(drawn);
            bytes.Add(garbage);
        }
    }

    double? MeasureHeapGrowth(int hands, SceneTrips trips)
    {
        game.Frame = () =>
        {
            App.Step();
            if (Time.Frame % FramesPerPicture == 0)
                window.Present();
        };

        long? warmHeap = null;
        HashSet<string> missed = [];
        for (var played = 0; played < hands; played += HandsPerSitting)
        {
            MemoryMap.Doing = $"playing from hand {played}";
            if (played == WarmHand)
                warmHeap = GC.GetTotalMemory(forceFullCollection: true);
            PlaySitting();
            var done = played + HandsPerSitting;
            if (done == HandsPerSitting || done % HandsBetweenTours == 0)
            {
                foreach (var scene in trips.Tour().Where(missed.Add))
                    System.Console.Error.WriteLine($"The tour did not reach {scene}.");
            }
        }
        System.Console.Error.WriteLine($"The tours reached {trips.Reached.Count} scenes: {string.Join(", ", trips.Reached)}.");
        System.Console.Error.WriteLine(MemoryMap.Describe());
        return warmHeap is { } before ? Math.Round(100.0 * (GC.GetTotalMemory(forceFullCollection: true) - before) / before, 1) : null;
    }

    void PlaySitting()
    {
        game.Switch("money 100000000");
        var sitting = MemoryMap.Doing;
        MemoryMap.Doing = $"{sitting}, sitting down";
        game.GoToTable(eGAME_TYPE.ZEDAZ);
        for (var hand = 0; hand < HandsPerSitting; hand++)
        {
            MemoryMap.Doing = $"{sitting}, hand {hand}";
            if (hand > 0)
                game.PlayOn();
            game.PlayHand();
        }
        MemoryMap.Doing = $"{sitting}, leaving the table";
        game.LeaveTable();
        game.GoToLobby();
    }
}
