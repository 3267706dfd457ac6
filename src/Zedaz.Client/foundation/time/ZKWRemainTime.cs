namespace Zedaz.Client.Foundation;

/// <summary>A countdown in real time.</summary>
public struct ZKWRemainTime(long seconds)
{
    /// <summary>When it reaches zero.</summary>
    public ZKWEngineRealTime engineTime { get; set; } = ZKWEngineRealTime.FromRemainingSeconds(seconds);

    public long remainSecondsOrigin { get; set; } = seconds;

    public void Reset(long seconds) => this = new ZKWRemainTime(seconds);
}
