namespace Zedaz.Client.AssetDelivery;

/// <summary>Counts the live instances of something.</summary>
public interface IManagedAssetBundleComponent
{
    void Register(ManagedAssetBundleReference reference);

    void Unregister(ManagedAssetBundleReference reference);
}

/// <summary>A loaded template, the handle that holds it, and its live instances.</summary>
public sealed class ManagedAssetBundle(string bundleKey, ContentHandle<Template> handle) : IManagedAssetBundleComponent, IDisposable
{
    readonly List<ManagedAssetBundleReference> _managedReferences = [];

    public string BundleKey => bundleKey;

    /// <summary>Null once disposed.</summary>
    public Template? Template => handle.Result;

    /// <summary>An instance that was never active is destroyed without a callback, so the dead are not counted.</summary>
    public int RefCount => _managedReferences.Count(reference => reference.IsAlive());

    public Node Instantiate(Node parent)
    {
        var instance = (Template ?? throw new ObjectDisposedException(bundleKey)).Instantiate(parent);
        instance.Add<ManagedAssetBundleReference>().SetAdapter(this);
        return instance;
    }

    public void Register(ManagedAssetBundleReference reference) => _managedReferences.Add(reference);

    public void Unregister(ManagedAssetBundleReference reference) => _managedReferences.Remove(reference);

    /// <summary>The instances stay; only their ties to the template go.</summary>
    public void Dispose()
    {
        foreach (var reference in _managedReferences.Where(reference => reference.IsAlive()))
            reference.DestroyComponent();
        _managedReferences.Clear();
        ZKWAddressable.ReleaseAsset(handle);
    }
}
