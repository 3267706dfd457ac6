/*
 * Opens the asset delivery popups, one to a sample, with made-up error codes and sizes. Each
 * sample goes through Popups, which puts up a popup layer before it asks ZKWAddressable for the
 * list that opens them. The samples only open their popup and take no shot of their own.
 */
namespace Zedaz.Gallery;

/// <summary>The popups of asset delivery, opened as start-up and the loaders open them.</summary>
static class AssetDeliverySamples
{
    [Sample("Popup/AddressableDefaultErrorPopup")]
    static void DefaultError(Stage stage) => Popups(stage).OpenDefaultErrorPopup("UALSA-201");

    [Sample("Popup/AddressableDownloadRetryPopup")]
    static void Retry(Stage stage) => Popups(stage).OpenDownloadRetryPopup("UADDA-002", Popup.DontUpdate);

    [Sample("Popup/AddressableDiskFullRetryPopup")]
    static void DiskFull(Stage stage) => Popups(stage).OpenDiskFullRetryPopup("UALCA-002", Popup.DontUpdate);

    [Sample("Popup/AddressableDownloadFailedPopup")]
    static void MissingKey(Stage stage) => Popups(stage).OpenWithoutRetryErrorPopup("UAVDCA-200", "loading/tiptext", "v390");

    [Sample("Popup/AddressableContentsDownloadPopup")]
    static void Confirmation(Stage stage) => Popups(stage).OpenContentsDownloadPopup("24.50", null);

    static ZKWAddressablePopupList Popups(Stage stage)
    {
        stage.Show(Kit.PopupLayer());
        return ZKWAddressable.OnCreateInstance().GetPopupList();
    }
}
