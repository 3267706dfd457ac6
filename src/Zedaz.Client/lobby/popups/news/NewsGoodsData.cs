/*
 * Carries the goods of a news entry from the server's JSON to the purchase code. Parse fills it,
 * from an empty dictionary if the entry has no goods, and ToStoreGoods converts it for the PC cash
 * purchase.
 */
namespace Zedaz.Client.Lobby;

/// <summary>What a news banner sells.</summary>
public sealed record NewsGoodsData
{
    public long GoodsId { get; init; }
    public string StoreGoodsId { get; init; } = "";
    public string GoodsName { get; init; } = "";
    public long GoodsPrice { get; init; }
    /// <summary>
    /// NewsPopupContents reads "M" as real money, "R" and "D" as diamonds and any other value, even
    /// an empty one, as marbles.
    /// </summary>
    public string PriceType { get; init; } = "";
    public string DetailDesc { get; init; } = "";
    public string GoodsDesc { get; init; } = "";
    public string EffCode { get; init; } = "";
    public long EffValue { get; init; }
    public long EffPeriod { get; init; }

    public static NewsGoodsData Parse(JsonDictionary json) => new()
    {
        GoodsId = json.GetLongOrDefault("goods_id"),
        StoreGoodsId = json.GetText("store_goods_id"),
        GoodsName = json.GetText("goods_name"),
        GoodsPrice = json.GetLongOrDefault("goods_price"),
        PriceType = json.GetText("price_type"),
        DetailDesc = json.GetText("detail_descr"),
        GoodsDesc = json.GetText("goods_descr2"),
        EffCode = json.GetText("eff_code"),
        EffValue = json.GetLongOrDefault("eff_value"),
        EffPeriod = json.GetLongOrDefault("eff_period"),
    };

    /// <summary>
    /// Id and price are narrowed from long to int, so both must lie within the int range.
    /// </summary>
    public StoreGoodsInfo ToStoreGoods() => new()
    {
        goodsID = (int)GoodsId,
        storeGoodsID = StoreGoodsId,
        goodsName = GoodsName,
        effCode = EffCode,
        price = (int)GoodsPrice,
        priceType = PriceType,
    };
}
