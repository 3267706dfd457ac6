namespace Zedaz.LocalServer.Shop;

/// <summary>
/// The charge popups that open where diamonds run short. They sell the packs of the store's diamond tab, so that one price
/// buys one amount wherever it is offered.
/// </summary>
static class DiamondCharge
{
    [Api("content/api/shop/dia_popup")]
    static JsonObject ShopList(ApiCall call) => Rows(call, ShopCatalogue.DiamondPacks);

    // A chance's shortfall is met by the small packs, a mini-game's by the large ones.
    [Api("content/api/shop/chance_popup")]
    static JsonObject ChanceList(ApiCall call) => Rows(call, ShopCatalogue.DiamondPacks[..^1]);

    [Api("content/api/shop/mini_game_popup")]
    static JsonObject MiniGameList(ApiCall call) => Rows(call, ShopCatalogue.DiamondPacks[1..]);

    static JsonObject Rows(ApiCall call, IEnumerable<ShopGoods> packs) => new()
    {
        ["goods_popup_info"] = Json.List(packs, pack => new JsonObject
        {
            ["goods_id"] = pack.Id,
            ["goods_name"] = pack.Name,
            ["goods_price"] = pack.Price,
            ["pop_img_url"] = ShopGoods.PictureUrl(call.World, pack.Picture),
            ["reward_dia"] = pack.RewardDia,
            ["store_goods_id"] = pack.StoreGoodsId,
        }),
    };
}
