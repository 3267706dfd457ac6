namespace Zedaz.Client.AssetDelivery;

/// <summary>Lets a screen follow a download that a popup carries out for it.</summary>
public sealed class AddressableDownloadProcessPopupCallbackHandle
{
    public event Action<bool>? NeedDownload;

    public event Action<bool>? AfterDownloadComplete;

    public void InvokeNeedDownload(bool isNeeded) => NeedDownload?.Invoke(isNeeded);

    public Action<bool>? GetAfterDownloadComplete() => AfterDownloadComplete;
}
