namespace Zedaz.Engine;

/// <summary>Game time, real time and the wall clock, all read from one <see cref="Clock"/>. Durations are in seconds.</summary>
public static class Time
{
    /// <summary>A stall never moves the game on by more than this in one frame.</summary>
    const float LongestStep = 1 / 3f;

    static long started;
    static long lastFrame;

    public static TimeProvider Clock { get; private set; } = TimeProvider.System;

    /// <summary>How fast game time runs against real time.</summary>
    public static float Scale { get; set; } = 1;

    public static int Frame { get; private set; }

    /// <summary>The game time that this frame covers.</summary>
    public static float Delta { get; private set; }

    /// <summary>The real time that this frame covers.</summary>
    public static float RealDelta { get; private set; }

    /// <summary>Game time since the app started, as of this frame.</summary>
    public static double Game { get; private set; }

    /// <summary>Real time since the app started.</summary>
    public static double Real => Clock.GetElapsedTime(started).TotalSeconds;

    /// <summary>
    /// How far the calendar runs ahead of the clock, so that a test can make it another day. <see cref="Now"/> and
    /// <see cref="UtcNow"/> take it in; game time, real time and the clock's timers do not.
    /// </summary>
    public static TimeSpan CalendarOffset { get; set; }

    public static DateTime Now => DateTime.SpecifyKind(Clock.GetLocalNow().DateTime + CalendarOffset, DateTimeKind.Local);
    public static DateTime UtcNow => Clock.GetUtcNow().UtcDateTime + CalendarOffset;

    /// <summary>Moves the calendar so that the local time is now that moment.</summary>
    public static void SetDate(DateTime local) => CalendarOffset += local - Now;

    internal static void Reset(TimeProvider clock)
    {
        Clock = clock;
        CalendarOffset = TimeSpan.Zero;
        started = lastFrame = clock.GetTimestamp();
        Scale = 1;
        Frame = 0;
        Delta = 0;
        RealDelta = 0;
        Game = 0;
    }

    internal static void Advance()
    {
        var now = Clock.GetTimestamp();
        RealDelta = (float)Clock.GetElapsedTime(lastFrame, now).TotalSeconds;
        lastFrame = now;
        Delta = Math.Min(RealDelta, LongestStep) * Scale;
        Game += Delta;
        Frame++;
    }
}
