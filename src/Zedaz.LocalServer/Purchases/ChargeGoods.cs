using Zedaz.Protocol;

namespace Zedaz.LocalServer.Purchases;

/// <summary>The diamond packs of the charge popups, and the class passes that the grants and the shop have in common.</summary>
static class ChargeGoods
{
    public static readonly Goods[] Diamonds =
    [
        new(601, "다이아 30개", 3_300, Picture: "diamonds", Diamonds: 30),
        new(602, "다이아 100개", 11_000, Picture: "diamonds", Diamonds: 100),
        new(603, "다이아 330개", 33_000, Picture: "diamonds", Diamonds: 330),
        new(604, "다이아 550개", 55_000, Picture: "diamonds", Diamonds: 550),
        new(605, "다이아 1,100개", 110_000, Picture: "diamonds", Diamonds: 1_100),
    ];

    public static readonly Goods[] Classes =
    [
        new(701, "실버클래스 30일", 300, Picture: "coins", PriceType: "D", EffectCode: Constants.EffCode_SilverClass, Days: 30,
            ClassMoney: 3_000_000),
        new(702, "골드클래스 30일", 500, Picture: "gold", PriceType: "D", EffectCode: Constants.EffCode_GoldClass, Days: 30,
            ClassMoney: 5_000_000),
        new(703, "로얄클래스 30일", 1_000, Picture: "gold", PriceType: "D", EffectCode: Constants.EffCode_RoyaleClass, Days: 30,
            ClassMoney: 12_000_000),
        new(711, "골드클래스 정기결제", 33_000, Picture: "gold", Marbles: 100, EffectCode: Constants.EffCode_GoldClass,
            ClassMoney: 5_000_000, Monthly: true),
    ];

    /// <summary>
    /// Money: the gold pouch is bought with diamonds in every edition, the PC edition too; the golden lucky pouch with real money,
    /// which the PC edition pays from portal cash.
    /// </summary>
    public static readonly Goods[] Pouches =
    [
        new(721, "골드 주머니", 150, 3_000_000, "pouch", PriceType: "D"),
        new(722, "황금 복주머니", 11_000, 30_000_000, "gold", Diamonds: 20),
    ];

    [Sells]
    static IEnumerable<Goods> Sold() => [.. Diamonds, .. Classes, .. Pouches];

    [Api("content/api/shop/dia_popup")]
    static JsonObject ShopList(ApiCall call) => Rows(call, Diamonds);

    // A chance's shortfall is met by the small packs, a mini-game's by the large ones.
    [Api("content/api/shop/chance_popup")]
    static JsonObject ChanceList(ApiCall call) => Rows(call, Diamonds[..3]);

    [Api("content/api/shop/mini_game_popup")]
    static JsonObject MiniGameList(ApiCall call) => Rows(call, Diamonds[1..]);

    static JsonObject Rows(ApiCall call, IEnumerable<Goods> packs) => new()
    {
        ["goods_popup_info"] = Json.List(packs, pack => new JsonObject
        {
            ["goods_id"] = pack.Id,
            ["goods_name"] = pack.Name,
            ["goods_price"] = pack.Price,
            ["pop_img_url"] = Goods.PictureUrl(call.World, pack.Picture),
            ["reward_dia"] = pack.Diamonds,
            ["store_goods_id"] = pack.StoreId,
        }),
    };
}
