namespace Zedaz.Client.AssetDelivery;

/// <summary>The popups of asset delivery.</summary>
public sealed class ZKWAddressablePopupList : Component
{
    public void OpenWithoutRetryErrorPopup(string errorCode, string bundleKey, string bundleVersion)
    {
        // LINK(sound): derive from PopupList and open the four popups
    }
}
