namespace WJT;

/// <summary>How the library measures intervals.</summary>
static class Utils
{
    /// <summary>Whether a timestamp of the clock lies strictly more than so many milliseconds back; never for none.</summary>
    public static bool IsExpiredMilliSecondsFromNow(this TimeProvider clock, long? moment, long time) =>
        moment is { } since && clock.GetElapsedTime(since) > TimeSpan.FromMilliseconds(time);
}
