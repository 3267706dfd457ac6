namespace Zedaz.Client.AssetDelivery;

/// <summary>Sits on an instance and keeps its template loaded for as long as the instance lives.</summary>
public sealed class ManagedAssetBundleReference : Component
{
    IManagedAssetBundleComponent? _adapter;

    public void SetAdapter(IManagedAssetBundleComponent? adapter)
    {
        _adapter = adapter;
        adapter?.Register(this);
    }

    protected override void OnDestroy()
    {
        _adapter?.Unregister(this);
        _adapter = null;
    }
}
