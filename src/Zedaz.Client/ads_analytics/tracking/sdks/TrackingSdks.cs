namespace Zedaz.Client.AdsAnalytics;

/// <summary>The tracking SDKs that the host has installed. An adapter whose SDK is missing sends nothing.</summary>
public static class TrackingSdks
{
    static TrackingSdks() => ProcessState.OnReset(() => (Attribution, MobileAnalytics) = (null, null));

    public static IAttributionSdk? Attribution { get; set; }

    public static IMobileAnalyticsSdk? MobileAnalytics { get; set; }
}
