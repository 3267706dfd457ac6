/*
 * Places one widget beside the toggle and the others in the drop-down panel, choosing by edition.
 * AssetInfoGroupUILayout calls UpdateUI once it has hidden all the widgets, so one that no layout
 * places stays hidden.
 */
namespace Zedaz.Client.MyInfo;

/// <summary>The widgets that each edition shows beside the drop box's toggle and in its panel.</summary>
public sealed class AssetInfoDropBoxUILayout
{
    /// <summary>
    /// The panel node with the measures from which its height is worked out; the margin on top
    /// leaves room for the widget and toggle that the panel reaches up behind.
    /// </summary>
    public sealed record DropBoxUILayout(Node _toggleUIRect, float _topMarginHeight = 86, float _itemHeight = 62, float _itemMargin = 12);

    public required float _mainAssetInfoTargetWidthValue { get; init; }
    public required float _dropBoxAssetInfoTargetWidthValue { get; init; }
    public required DropBoxUILayout _dropBoxUIRootsLayout { get; init; }
    public required Node _mainUIRootRect { get; init; }
    public required Node _dropBoxUIRootRect { get; init; }
    public required Node _toggleButtonUIRect { get; init; }
    public required AssetInfoUI _mobDropBoxMainAssetInfoUI { get; init; }
    public required AssetInfoUI _pcDropBoxMainAssetInfoUI { get; init; }
    public required IReadOnlyList<AssetInfoUI> _mobToggleAssetInfoUI { get; init; }
    public required IReadOnlyList<AssetInfoUI> _pcToggleAssetInfoUI { get; init; }

    public void UpdateUI()
    {
        UpdateMainAssetInfoUI();
        UpdateDropBoxToggleAssetInfoUI();
    }

    void UpdateMainAssetInfoUI()
    {
        var widget = ZKW_Environment.isTambloStorePC ? _pcDropBoxMainAssetInfoUI : _mobDropBoxMainAssetInfoUI;
        widget.Place(_mainUIRootRect, _mainAssetInfoTargetWidthValue);
        // The toggle was in this row before the widget came, so it is moved back to the end.
        _toggleButtonUIRect.BringToFront();
    }

    void UpdateDropBoxToggleAssetInfoUI()
    {
        var widgets = ZKW_Environment.isTambloStorePC ? _pcToggleAssetInfoUI : _mobToggleAssetInfoUI;
        var (panel, topMargin, itemHeight, itemMargin) = _dropBoxUIRootsLayout;
        // With a top margin of 78, items of 48 and the default margin of 12, two widgets give 78 +
        // 2 * 60 = 198.
        panel.Tall(topMargin + widgets.Count * (itemHeight + itemMargin));
        foreach (var widget in widgets)
        {
            widget.Place(_dropBoxUIRootRect, _dropBoxAssetInfoTargetWidthValue);
            // While the panel is closed its widgets are hidden; the clover widget then plays its
            // gain on the toggle instead.
            widget.SeenThrough = _toggleButtonUIRect;
        }
    }
}
