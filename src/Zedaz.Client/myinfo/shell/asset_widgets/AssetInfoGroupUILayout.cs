namespace Zedaz.Client.MyInfo;

/// <summary>Deals the asset widgets out to the row and the drop-down panel, as the edition has them.</summary>
public sealed class AssetInfoGroupUILayout(
    IReadOnlyList<AssetInfoUI> _assetInfoLayoutList,
    AssetInfoMainUILayout _assetInfoMainUILayout,
    AssetInfoDropBoxUILayout _assetInfoDropBoxUILayout) : Component
{
    protected override void OnStart()
    {
        foreach (var widget in _assetInfoLayoutList)
            widget.SetActive(false);
        _assetInfoMainUILayout.UpdateUI();
        _assetInfoDropBoxUILayout.UpdateUI();
    }
}
