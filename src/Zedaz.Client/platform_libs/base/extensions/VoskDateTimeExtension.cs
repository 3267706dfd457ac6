namespace Zedaz.Client.PlatformLibs;

/// <summary>Dates to and from Unix time.</summary>
public static class VoskDateTimeExtension
{
    /// <summary>The fraction is cut toward zero. A time that is not marked as UTC counts as local.</summary>
    public static long ToUtcTotalSeconds(this DateTime dateTime) =>
        (dateTime.ToUniversalTime() - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerSecond;

    public static DateTime ToDateTime(this double seconds) => DateTime.UnixEpoch.AddSeconds(seconds).ToLocalTime();
}
