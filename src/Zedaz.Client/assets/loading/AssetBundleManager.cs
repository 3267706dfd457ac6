namespace Zedaz.Client.AssetDelivery;

/// <summary>Keeps one loaded template for each key, and after every scene load releases those that have no instance left.</summary>
public sealed class AssetBundleManager : Component
{
    readonly Dictionary<string, ManagedAssetBundle> _managedAssetBundles = [];

    public bool ContainsKey(string bundleKey) => _managedAssetBundles.ContainsKey(bundleKey);

    /// <summary>Takes over the handle. The key must be new.</summary>
    public void Append(string bundleKey, ContentHandle<Template> handle) =>
        _managedAssetBundles.Add(bundleKey, new ManagedAssetBundle(bundleKey, handle));

    public Node Instantiate(string bundleKey, Node parent) => _managedAssetBundles[bundleKey].Instantiate(parent);

    protected override void OnCreate() => Scenes.Loaded += ReleaseUnused;

    protected override void OnDestroy()
    {
        Scenes.Loaded -= ReleaseUnused;
        Release(_ => true);
        AssetBundleLock.Unlock();
    }

    void ReleaseUnused(string scene)
    {
        if (!AssetBundleLock.IsLock)
            Release(bundle => bundle.RefCount == 0);
    }

    void Release(Func<ManagedAssetBundle, bool> isUnwanted)
    {
        foreach (var bundle in _managedAssetBundles.Values.Where(isUnwanted).ToList())
        {
            bundle.Dispose();
            _managedAssetBundles.Remove(bundle.BundleKey);
        }
    }
}
