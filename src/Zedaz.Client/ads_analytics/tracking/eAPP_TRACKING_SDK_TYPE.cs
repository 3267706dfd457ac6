namespace Zedaz.Client.AdsAnalytics;

/// <summary>The services that tracking events go to.</summary>
public enum eAPP_TRACKING_SDK_TYPE
{
    NONE,
    ATTRIBUTION,
    MOBILE_ANALYTICS,
    TAMBLOPLUS,
    GOOGLE_ANALYTICS,
    VOSKEVENT,
}
