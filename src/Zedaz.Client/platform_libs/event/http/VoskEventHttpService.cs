using System.Text.RegularExpressions;

namespace Zedaz.Client.PlatformLibs;

/// <summary>Filters events into the buffer, adds those of the app's own life, and says when to save and upload.</summary>
sealed class VoskEventHttpService(
    IEnumerable<string>? excludePatterns,
    VoskEventHttpSession session,
    VoskEventHttpBuffer buffer,
    VoskEventHttpDispatcher dispatcher,
    VoskEventHttpContainer container)
{
    const int LongestPeriodMultiplier = 8;

    readonly Regex[] excludeEvents = [.. (excludePatterns ?? []).Select(pattern => new Regex(pattern))];
    long? inForegroundSince;

    /// <summary>Each failed upload in a row stretches the wait for the next automatic one.</summary>
    public int AutoFlushPeriodMultiplier => Math.Min(dispatcher.ConsecutiveFailedUploadCount + 1, LongestPeriodMultiplier);

    public async Task InitializeAsync(string environment)
    {
        container.Initialize(this);
        await buffer.InitializeAsync(environment);
        if (await buffer.LoadFromDiskAsync())
            Flush();
    }

    public void RecordEvent(string name, VoskEvent.Parameter[] parameters)
    {
        if (!excludeEvents.Any(pattern => pattern.IsMatch(name)))
            buffer.PushEvent(name, parameters);
    }

    public void SetEnabled(bool enabled)
    {
        if (enabled)
            container.Enable();
        else
            container.Disable();
    }

    public void StartNewSession()
    {
        session.StartNewSession();
        buffer.NewEventSegment();
    }

    public void Flush() => dispatcher.Flush();

    public void ApplicationStart()
    {
        if (inForegroundSince is null)
            EnterForeground("vosk_app_start");
    }

    public void ApplicationResume() => EnterForeground("vosk_app_resume");

    public void ApplicationPause()
    {
        LeaveForeground("vosk_app_pause");
        FlushToDiskAndUploadAsync().WarnIfItFails("[Event] ApplicationPause");
    }

    /// <summary>
    /// Returns once the events are on disk, and leaves the upload to the next start: no frame follows in which its answer could
    /// take them out of the file, so they would arrive twice.
    /// </summary>
    public void ApplicationQuit()
    {
        LeaveForeground("vosk_app_quit");
        buffer.FlushToDiskAsync().WarnIfItFails("[Event] ApplicationQuit");
        buffer.WaitForDisk();
    }

    public async Task FlushToDiskAndUploadAsync()
    {
        await buffer.FlushToDiskAsync();
        Flush();
    }

    void EnterForeground(string eventName)
    {
        inForegroundSince = Time.Clock.GetTimestamp();
        buffer.PushEvent(eventName, [VoskEvent.EcsFields.OfEventType("start")]);
    }

    void LeaveForeground(string eventName)
    {
        var stay = inForegroundSince is { } since ? Time.Clock.GetElapsedTime(since) : TimeSpan.Zero;
        buffer.PushEvent(eventName, [new VoskEvent.EcsFields.Duration(stay)]);
    }
}
