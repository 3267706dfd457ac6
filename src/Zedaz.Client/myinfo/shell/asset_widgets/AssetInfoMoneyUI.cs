namespace Zedaz.Client.MyInfo;

/// <summary>The money in hand, with a mark while money over the limit is waiting.</summary>
public sealed class AssetInfoMoneyUI : AssetInfoUI
{
    AssetInfoRedDotNotiUI _redDotNotiUI = null!;

    public Node Build() =>
        BuildPlate("Money", "money").With(AssetInfoRedDotNotiUI.Build().Pin(Align.TopLeft, 2, -2).Bind(out _redDotNotiUI));

    public override void UpdateAssetInfo(long amount)
    {
        _assetText.Text = DivMoney.GetDivMoneyString(amount, 2, space: false, MONEY_TYPE.NONE);
        _redDotNotiUI.setRedDot(GameData.assetInfo.extMoney > 0 ? "!" : null);
    }

    public override void OnClickAssetInfo() => Shortcut.Take(Move.StoreCard, unlessIn: SceneNames.Store);
}
