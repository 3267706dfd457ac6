namespace Zedaz.Client.Foundation;

/// <summary>A moment in real seconds since the app started, which setting the device's clock does not move.</summary>
public readonly record struct ZKWEngineRealTime(float value)
{
    public static explicit operator float(ZKWEngineRealTime moment) => moment.value;

    public static ZKWEngineRealTime FromRemainingSeconds(long seconds) => new((float)(Time.Real + seconds));

    /// <summary>Negative once the moment has passed.</summary>
    public float GetSecondsFromNow() => value - (float)Time.Real;
}
