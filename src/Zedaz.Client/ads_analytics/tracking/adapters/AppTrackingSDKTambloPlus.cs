namespace Zedaz.Client.AdsAnalytics;

/// <summary>Reports the impressions and touches of banners and offers to the portal, unless the server has switched that off.</summary>
public sealed class AppTrackingSDKTambloPlus : AppTrackingSDKTemplete
{
    QXHandle? qxHandle;

    public override void InitAppTrackSDK() => (sdkType, qxHandle) = (eAPP_TRACKING_SDK_TYPE.TAMBLOPLUS, new QXHandle());

    /// <summary>The portal knows its own user.</summary>
    public override void SetUserID(string userID) { }

    public override void SendAppTrackSDKEvent(eAPP_TRACKING_EVENT_NAME trackingEvent, string sceneName, int eventCount, string[] data)
    {
        if (!GameData.gameInfo.isTracking || data is not [var code, var action, ..])
            return;
        var category = $"mg_{ZKW_Environment.InfoQXID}_{ZKW_Environment.GetStoreString().ToLowerInvariant()}_{code}";
        try
        {
            AppTrackingSDKManager.Log($"Portal tracking {category} {action}");
            qxHandle?.LogTrackingEvent(category, action);
        }
        catch (Exception exception)
        {
            AppTrackingSDKManager.LogWarning($"The portal refused a tracking event: {exception.Message}");
        }
    }
}
