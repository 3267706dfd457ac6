namespace Zedaz.Client.Shop;

/// <summary>Where a purchase looks up the month pass that a regular class payment stands for.</summary>
public interface IStoreGoodsContainer
{
    StoreGoodsInfo? FindClassMonthGoods(string effCode);
}
