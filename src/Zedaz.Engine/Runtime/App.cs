namespace Zedaz.Engine;

/// <summary>What the outside world gives the engine.</summary>
/// <param name="Clock">The one source of game time, real time and the wall clock.</param>
/// <param name="Seed">Makes <see cref="Rng"/> repeatable.</param>
/// <param name="DataFolder">Holds the data and the cache in place of the system's usual folders.</param>
public sealed record AppOptions(TimeProvider Clock, int? Seed = null, string? DataFolder = null, string Name = "Zedaz");

/// <summary>
/// The frame loop. It owns no window: a host calls <see cref="Step"/> and, if anyone is looking, the <see cref="Renderer"/>.
/// </summary>
public static class App
{
    /// <summary>Raised with true when the window is minimised and with false when it comes back.</summary>
    public static event Action<bool>? PauseChanged;

    /// <summary>Raised once as the app stops, while everything still exists.</summary>
    public static event Action? Quitting;

    /// <summary>Raised every frame before the components update.</summary>
    public static event Action? Updating;

    public static bool IsRunning { get; private set; }
    public static bool IsPaused { get; private set; }
    public static bool IsQuitting { get; private set; }

    /// <summary>The game has asked its host to end the loop.</summary>
    public static bool QuitRequested { get; private set; }

    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Makes the calling thread the main thread and opens an empty scene. A running app is stopped first.</summary>
    public static void Start(AppOptions options)
    {
        Stop();
        MainThread.Open();
        Time.Reset(options.Clock);
        Rng.Reset(options.Seed);
        Paths.Reset(options.Name, options.DataFolder);
        AtomicFile.ClearDrafts(Paths.Data);
        if (!Paths.Cache.StartsWith(Paths.Data + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            AtomicFile.ClearDrafts(Paths.Cache);
        Prefs.Load();
        Scenes.Open();
        IsRunning = true;
        IsPaused = false;
        IsQuitting = false;
        QuitRequested = false;
    }

    /// <summary>Runs one frame, as long as the time that the clock has moved since the last.</summary>
    public static void Step()
    {
        using var _ = MainThread.Enter();
        Background.BeginFrame();
        try
        {
            RunFrame();
        }
        finally
        {
            Background.EndFrame();
        }
    }

    static void RunFrame()
    {
        Time.Advance();
        Scenes.Advance();
        MainThread.Drain();
        Input.RouteHeld();
        Diagnostics.Guard(Updating);
        Lifecycle.Update();
        Scheduler.Advance();
        LastingWrites.RetryWhenDue();
        Tweens.Advance();
        Lifecycle.LateUpdate();
        Lifecycle.DestroyDoomed();
        Layout.Refresh();
        Scheduler.AdvanceEndOfFrame();
        Renderer.LetGoOfTheSceneBefore();
        Mixer.ForgetWhatIsOver();
        Input.EndFrame();
    }

    public static void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        using var _ = MainThread.Enter();
        IsPaused = paused;
        Lifecycle.Broadcast(component => component.OnAppPause(paused));
        Diagnostics.Guard(PauseChanged, paused);
    }

    public static void Quit() => QuitRequested = true;

    /// <summary>Tells the game that it is ending, destroys every node, and saves the preferences and whatever waits to be written.</summary>
    public static void Stop()
    {
        if (!IsRunning)
            return;
        using var _ = MainThread.Enter();
        IsQuitting = true;
        Lifecycle.Broadcast(component => component.OnAppQuit());
        Diagnostics.Guard(Quitting);
        Scenes.Close();
        Mixer.Reset();
        Lifecycle.Reset();
        Scheduler.Reset();
        TextSocket.AbortAll();
        Tweens.CancelAll();
        Input.Reset();
        Screen.Reset();
        Renderer.Reset();
        DeviceInfo.Reset();
        LastingWrites.Finish(lastly: Prefs.Save);
        (PauseChanged, Quitting, Updating) = (null, null, null);
        IsRunning = false;
    }
}
