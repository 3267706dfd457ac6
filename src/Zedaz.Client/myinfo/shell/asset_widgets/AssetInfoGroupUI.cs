/*
 * Holds the six asset widgets and passes the amounts in GameData.assetInfo on to them. The widgets
 * exist from construction, but their plates only after Assemble, which must run before any update.
 * Later changes show only when a caller asks for an update.
 */
namespace Zedaz.Client.MyInfo;

/// <summary>The player's six assets: a row, and a drop-down panel for those that do not fit into it.</summary>
public sealed partial class AssetInfoGroupUI : Component
{
    readonly AssetInfoMoneyUI _moneyInfoUI = new();
    readonly AssetInfoMarbleUI _marbleInfoUI = new();
    readonly AssetInfoDiaUI _diaInfoUI = new();
    readonly AssetInfoTambloCashUI _tambloCashInfoUI = new();
    readonly AssetInfoStarUI _starInfoUI = new();
    readonly AssetInfoCloverUI _cloverInfoUI = new();

    public AssetInfoDropBoxUI DropBox { get; } = new();

    /// <summary>
    /// AssetInfoGroupUILayout hides each of these before placing any, so a new widget has to be
    /// listed here as well.
    /// </summary>
    AssetInfoUI[] Widgets => [_moneyInfoUI, _marbleInfoUI, _diaInfoUI, _tambloCashInfoUI, _starInfoUI, _cloverInfoUI];

    public void UpdateAssetInfoUI()
    {
        var assets = GameData.assetInfo;
        _moneyInfoUI.UpdateAssetInfo(assets.currMoney);
        _marbleInfoUI.UpdateAssetInfo(assets.marbleCnt);
        _diaInfoUI.UpdateAssetInfo(assets.diaCnt);
        _tambloCashInfoUI.UpdateAssetInfo(assets.tambloCash);
        _starInfoUI.UpdateAssetInfo(assets.curStar);
        _cloverInfoUI.UpdateAssetInfo(assets.cloverPoint);
    }

    public void SetAssetInfoUIButtonInteractible(bool enabled) => Array.ForEach(Widgets, widget => widget.SetInteractible(enabled));

    /// <summary>
    /// Shows an amount that need not match GameData; the next UpdateAssetInfoUI overwrites it. The
    /// mark for waiting money still follows GameData.
    /// </summary>
    public void SetMoneyAssetInfoUI(long amount) => _moneyInfoUI.UpdateAssetInfo(amount);

    public void PlayCloverIncreaseEffect(long value) => _cloverInfoUI.PlayAssetIncreaseEffect(value);

    protected override void OnStart()
    {
        UpdateAssetInfoUI();
        // Sets the panel, both toggle pictures and the sort order to the closed state together.
        DropBox.SetToggle(false);
    }
}
