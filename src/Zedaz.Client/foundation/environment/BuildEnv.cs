namespace Zedaz.Client.Foundation;

/// <summary>The platform and the features of the build that the launch settings select.</summary>
public static class BuildEnv
{
    public static bool isANDROID => BuildPlatformInfo.Current == BuildPlatformInfo.Platform.Android;
    public static bool isIOS => BuildPlatformInfo.Current == BuildPlatformInfo.Platform.iOS;
    public static bool isSTANDALONE_WIN => BuildPlatformInfo.Current == BuildPlatformInfo.Platform.PC;
    public static bool isSTANDALONE_OSX => false;
    public static bool isEDITOR => false;
    public static bool IsRelease => !LaunchSettings.Current.Dev;

    // The attribution, analytics and ad SDKs exist on phones only. The measurement-protocol client is built in but shipped off, in
    // every edition.
    public static bool useAttribution => IsPhone;
    public static bool useMobileAnalytics => IsPhone;
    public static bool useGoogleAnalytics => false;
    public static bool useVoskEvent => true;
    public static bool useRewardedVideoAd => IsPhone;
    public static bool useOfferwallAd => IsPhone;
    public static bool useInterstitialAd => IsPhone;

    internal static bool IsPhone => isANDROID || isIOS;
}
