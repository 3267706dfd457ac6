namespace Zedaz.Client.PlatformLibs;

/// <summary>
/// Drives the HTTP collector from the frame loop: the periodic flush, pause, resume and quit. Disabled, it does none of it.
/// </summary>
sealed class VoskEventHttpContainer : Component
{
    static readonly TimeSpan BackgroundSessionRefreshPeriod = TimeSpan.FromMinutes(5);

    VoskEventHttpService? service;
    float autoFlushPeriodInSeconds;
    float autoFlushTime;
    DateTime? applicationPauseTime;

    public float AutoFlushPeriod => autoFlushPeriodInSeconds * (service?.AutoFlushPeriodMultiplier ?? 1);

    /// <summary>There is one container, and it keeps the period that it was first given.</summary>
    public static VoskEventHttpContainer CreateContainer(TimeSpan autoFlushPeriod)
    {
        if (VoskComponentFactory.GetComponent<VoskEventHttpContainer>(VoskComponentFactory.IfNotExist.ReturnNull) is { } existing)
            return existing;
        VoskLogger.Debug("[Event] Created Event Container");
        var container = VoskComponentFactory.AddComponent<VoskEventHttpContainer>();
        container.autoFlushPeriodInSeconds = (float)autoFlushPeriod.TotalSeconds;
        container.Enabled = false;
        return container;
    }

    public void Initialize(VoskEventHttpService driven) => service = driven;

    public void Enable()
    {
        if (Enabled)
            return;
        Enabled = true;
        App.Quitting += CleanUp;
        service?.ApplicationStart();
    }

    public void Disable()
    {
        Enabled = false;
        App.Quitting -= CleanUp;
        autoFlushTime = 0;
    }

    protected override void OnUpdate()
    {
        autoFlushTime += Time.RealDelta;
        if (autoFlushTime < AutoFlushPeriod)
            return;
        autoFlushTime = 0;
        service?.Flush();
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            Pause();
        else
            Resume();
    }

    void Pause()
    {
        applicationPauseTime = Time.UtcNow;
        if (!Enabled)
            return;
        VoskLogger.Debug($"[Event] detected application pause at: {applicationPauseTime:O}");
        service?.ApplicationPause();
    }

    void Resume()
    {
        if (!Enabled)
            return;
        VoskLogger.Debug($"[Event] detected application unpause at: {Time.UtcNow:O}");
        service?.ApplicationResume();
        if (Time.UtcNow - applicationPauseTime > BackgroundSessionRefreshPeriod)
            service?.StartNewSession();
    }

    void CleanUp()
    {
        App.Quitting -= CleanUp;
        service?.ApplicationQuit();
    }
}
