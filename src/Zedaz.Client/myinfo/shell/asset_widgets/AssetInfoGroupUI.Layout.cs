/*
 * Assembles the asset bar: creates the widgets' plates, the drop box and the two layouts that
 * later deal the plates out. Nothing is placed by edition here; that waits for
 * AssetInfoGroupUILayout's OnStart.
 */
namespace Zedaz.Client.MyInfo;

public sealed partial class AssetInfoGroupUI
{
    /// <summary>
    /// The drop box is 160 + 6 + 46 = 212 wide, the 6 being the gap before the toggle. The row adds
    /// up to 260 + 160 + 212 = 632, and two gaps of 12 make 656.
    /// </summary>
    const float MoneyWidth = 260, CountWidth = 160, ToggleSize = 46, DropBoxWidth = CountWidth + 6 + ToggleSize;

    /// <summary>A row 656 wide, or 828 in the PC edition, which shows portal cash as well.</summary>
    public static Node Build() => new AssetInfoGroupUI().Assemble();

    Node Assemble()
    {
        var dropDown = new AssetInfoDropBoxUILayout
        {
            _mainAssetInfoTargetWidthValue = CountWidth,
            _dropBoxAssetInfoTargetWidthValue = DropBoxWidth,
            _dropBoxUIRootsLayout = new(DropBox.BuildPanel(DropBoxWidth, out var panelRows), _topMarginHeight: 78, _itemHeight: 48),
            _dropBoxUIRootRect = panelRows,
            _toggleButtonUIRect = DropBox.BuildToggle(ToggleSize),
            _mainUIRootRect = Kit.Row().Gap(6),
            _mobDropBoxMainAssetInfoUI = _marbleInfoUI,
            _pcDropBoxMainAssetInfoUI = _marbleInfoUI,
            _mobToggleAssetInfoUI = [_starInfoUI, _cloverInfoUI],
            _pcToggleAssetInfoUI = [_starInfoUI, _cloverInfoUI],
        };
        // The panel is added before the row with the toggle, so that it lies behind them when
        // open.
        var dropBox = new Node("DropBox").Sized(DropBoxWidth, AssetInfoUI.Height).With(DropBox)
            .With(dropDown._dropBoxUIRootsLayout._toggleUIRect, dropDown._mainUIRootRect.With(dropDown._toggleButtonUIRect));
        // All six plates begin in this row, whatever the edition; the layouts move the marbles,
        // stars and clovers into the drop box. Portal cash has no place outside the PC edition and
        // stays hidden.
        var row = Kit.Row(
            _moneyInfoUI.Build(), _marbleInfoUI.Build(), _diaInfoUI.Build(), _tambloCashInfoUI.Build(), _starInfoUI.Build(),
            _cloverInfoUI.Build(), dropBox);
        var main = new AssetInfoMainUILayout(
            row,
            dropBox,
            _mobMainAssetInfoUI: [new(_moneyInfoUI, MoneyWidth), new(_diaInfoUI, CountWidth)],
            _pcMainAssetInfoUI: [new(_moneyInfoUI, MoneyWidth), new(_diaInfoUI, CountWidth), new(_tambloCashInfoUI, CountWidth)]);
        return row.Named("Assets").With(this).With(new AssetInfoGroupUILayout(Widgets, main, dropDown));
    }
}
