namespace Zedaz.Client.Shop;

/// <summary>Holds the goods of the store, so that a monthly class can name the price of its thirty-day pass.</summary>
public interface IStoreGoodsContainer
{
    StoreGoodsInfo? FindClassMonthGoods(string effCode);
}
