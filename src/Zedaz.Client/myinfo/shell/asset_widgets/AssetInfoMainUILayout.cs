namespace Zedaz.Client.MyInfo;

/// <summary>The widgets that each edition shows in the row, which the drop box ends.</summary>
public sealed class AssetInfoMainUILayout(
    Node _mainAssetInfoUIRect,
    Node _dropBoxUIRect,
    IReadOnlyList<AssetInfoMainUILayout.AssetInfoUILayout> _mobMainAssetInfoUI,
    IReadOnlyList<AssetInfoMainUILayout.AssetInfoUILayout> _pcMainAssetInfoUI)
{
    public sealed record AssetInfoUILayout(AssetInfoUI _assetInfo, float _targetWidth);

    public void UpdateUI()
    {
        foreach (var (widget, width) in ZKW_Environment.isTambloStorePC ? _pcMainAssetInfoUI : _mobMainAssetInfoUI)
            widget.Place(_mainAssetInfoUIRect, width);
        _dropBoxUIRect.BringToFront();
    }
}
