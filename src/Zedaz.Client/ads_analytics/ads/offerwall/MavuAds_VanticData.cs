namespace Zedaz.Client.AdsAnalytics;

/// <summary>Where the build finds the mediation's settings file of each store edition, for QA and for release.</summary>
public static class MavuAds_VanticData
{
    public const string qaVanticServiceJsonPath = "ads/qa/";
    public const string releaseVanticServiceJsonPath = "ads/release/";

    public const string serviceJson_GOOGLE = "mediation-google.json";
    public const string serviceJson_STELMOR = "mediation-stelmor.json";
    public const string serviceJson_RINTO = "mediation-rinto.json";
    public const string serviceJson_APPLE = "mediation-apple.json";
}
