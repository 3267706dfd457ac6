namespace Zedaz.Client.AssetDelivery;

// A new instance hangs under the wrapper's node, which outlives scenes, until its caller gives it a parent.
// The manager tracks every instance, so the trackHandle flag changes nothing.
public sealed partial class ZKWAddressable
{
    static AssetBundleManager Manager => _assetBundleManager!;

    /// <summary>A new node from the template or picture of that key; null after a failure, whose popup is then open.</summary>
    public Node? Instantiate(string bundleKey, bool trackHandle = true)
    {
        var (operation, trackingIndex) = (AssetOperation.Instantiate, GetTrackingIndex());
        try
        {
            if (!Manager.ContainsKey(bundleKey))
            {
                Reporting.Log($"{operation.Location} - {bundleKey}");
                if (!KeepTemplate(bundleKey, VerifyAndLoad<Template>(operation, trackingIndex, bundleKey, errorNoti: true)))
                    return null;
            }

            return Manager.Instantiate(bundleKey, Node);
        }
        catch (Exception error)
        {
            ReportLoadFailure(error, operation, bundleKey);
            return null;
        }
        finally
        {
            ReleaseLoadingIndex(trackingIndex);
        }
    }

    public Node? Instantiate(AssetReference assetReference, bool trackHandle = true) =>
        KeyOf(assetReference, AssetOperation.Instantiate) is { } key ? Instantiate(key, trackHandle) : null;

    /// <summary>Cancelling ends the wait at once with an exception, and no instance is made.</summary>
    public Task<Node?> InstantiateAsync(string bundleKey, bool trackHandle = true, CancellationToken cancellationToken = default) =>
        InstantiateAsync(GetTrackingIndex(), bundleKey, cancellationToken).WaitAsync(cancellationToken);

    /// <summary>Cancelling gives null.</summary>
    public async Task<Node?> InstantiateAsync(
        AssetReference assetReference, bool trackHandle = true, CancellationToken cancellationToken = default) =>
        KeyOf(assetReference, AssetOperation.InstantiateAsync) is { } key
            ? await DefaultIfCancelled(InstantiateAsync(key, trackHandle, cancellationToken))
            : null;

    /// <summary>Destroys a node that was instantiated here, and answers whether it was one.</summary>
    public static bool ReleaseInstance(Node? instance)
    {
        if (!instance.IsAlive() || instance.Get<ManagedAssetBundleReference>() is null)
            return false;

        instance.Destroy();
        return true;
    }

    public static void ReleaseOrDestoryInstance(Node? instance)
    {
        if (instance.IsAlive() && !ReleaseInstance(instance))
            instance.Destroy();
    }

    async Task<Node?> InstantiateAsync(uint trackingIndex, string bundleKey, CancellationToken cancellation)
    {
        var operation = AssetOperation.InstantiateAsync;
        try
        {
            await WaitWhileLocked();
            var hasTemplate = Manager.ContainsKey(bundleKey)
                || KeepTemplate(bundleKey, await VerifyAndLoadAsync<Template>(operation, trackingIndex, bundleKey, true, cancellation));
            return hasTemplate && !cancellation.IsCancellationRequested ? Manager.Instantiate(bundleKey, Node) : null;
        }
        catch (Exception error)
        {
            ReportLoadFailure(error, operation, bundleKey);
            return null;
        }
        finally
        {
            ReleaseLoadingIndex(trackingIndex);
        }
    }

    /// <summary>Of two loads of one key that ran side by side, the first to finish supplies the template.</summary>
    static bool KeepTemplate(string bundleKey, ContentHandle<Template> handle)
    {
        if (!handle.IsValid)
            return false;

        if (Manager.ContainsKey(bundleKey))
            ReleaseAsset(handle);
        else
            Manager.Append(bundleKey, handle);
        return true;
    }
}
