/*
 * Answers the store's list request with one JSON object built from the shop that the call's
 * "shop_type" picks. The handler settles two facts for the whole answer, whether prices are in
 * portal cash and whether regular goods are sold, and hands them to the builders that need them.
 * The account's record of this class holds only the special offer's end, which the switch sets and
 * the handler compares with the world's clock. The builders keep no state and make new JSON at
 * each call.
 */
using Zedaz.LocalServer.Purchases;
using Zedaz.LocalServer.Rewards;

namespace Zedaz.LocalServer.Shop;

/// <summary>The store's whole list: categories and their goods, what classes come with by goods, the main page's slots and offers.</summary>
public sealed class ShopList
{
    public const string Path = "content/api/shop/list";

    /// <summary>
    /// Looked up in the catalogue at each request; if it is not found there, the offer is left out
    /// even while its time runs.
    /// </summary>
    const int SpecialOfferGoods = 1203;

    /// <summary>When the store's special offer ends; none runs before or after.</summary>
    public DateTimeOffset SpecialOfferEnd { get; set; }

    [Api(Path)]
    static JsonObject List(ApiCall call)
    {
        var (world, shop) = (call.World, ShopCatalogue.Of(call.Parameters.Text("shop_type")));
        var deals = world.Shared<HotDeals>();
        var portalCash = PortalCash.IsPcEdition(call);
        // Regular goods are dropped from the categories when this store type does not sell them;
        // the effects below still cover the shop's whole goods.
        var sellsMonthly = RegularBilling.IsSoldIn(call.Parameters.Text("store_type"));
        var value = new JsonObject
        {
            ["shop_goods_list"] = Categories(world, deals, shop, portalCash, goods => sellsMonthly || !goods.IsRegular),
            ["goods_eff"] = GoodsEffects(shop),
            ["time_bonus_info"] = TimeBonus.Describe(call.Account),
            ["shop_slot_info"] = new JsonObject { ["recommend"] = Json.List(ShopCatalogue.Slots, slot => Slot(world, slot, portalCash)) },
        };
        // An account whose offer was never started holds the default date, far in the past, so
        // what is left is negative and no offer is sent.
        var left = call.Account.Record<ShopList>().SpecialOfferEnd - world.Now;
        if (left > TimeSpan.Zero && ShopCatalogue.Find(SpecialOfferGoods) is { } offer)
            value["channel_offer_info"] = new JsonArray(SpecialOffer(world, offer, left, portalCash));
        return value;
    }

    /// <summary>
    /// Counts from now and replaces any earlier end, so a second run does not add to the first. A
    /// span of 0 ends a running offer, since the handler wants more than zero time left.
    /// </summary>
    [Switch("store-offer", "runs a special offer on the store's main page for a while")]
    static void RunSpecialOffer(World world, Account account, [Within(0, WithinAttribute.MostSeconds)] TimeSpan span) => account.Record<ShopList>().SpecialOfferEnd = world.Now + span;

    static JsonObject Categories(
        World world, HotDeals deals, IReadOnlyList<ShopCatalogue.Category> shop, bool portalCash, Func<ShopGoods, bool> isSold)
    {
        var categories = new JsonObject();
        foreach (var category in shop)
        {
            var lists = new JsonObject();
            var first = "";
            foreach (var list in category.Lists)
            {
                var sold = list.Goods.Where(isSold).ToList();
                lists[list.Name] = Json.List(sold, goods => goods.ToJson(world, deals, portalCash));
                // Passes over lists with nothing sold, which are still sent as empty arrays. If
                // the first list holds only regular goods that are not sold here, the second
                // list's first goods carries the badge; taking element 0 of an empty list would
                // throw.
                if (first == "" && sold.Count > 0)
                    first = list.Name;
            }

            // The first goods of the first list names the category's badge and notice.
            if (first != "")
            {
                var firstGoods = lists[first]!.AsArray()[0]!.AsObject();
                firstGoods["label_type"] = category.Badge;
                firstGoods["shop_desc"] = category.Notice;
                firstGoods["label_type_dp_start"] = "";
                firstGoods["label_type_dp_end"] = "";
            }
            categories[category.Name] = lists;
        }
        return categories;
    }

    /// <summary>
    /// By goods, the money limit that a class comes with ("class_money"), which the store measures a purchase against and the
    /// account then holds, and the class money that the goods pay into the bank (<see cref="Wallet.ClassBankCode"/>).
    /// </summary>
    static JsonObject GoodsEffects(IReadOnlyList<ShopCatalogue.Category> shop)
    {
        var effects = new JsonObject();
        foreach (var goods in shop.SelectMany(category => category.Lists).SelectMany(list => list.Goods))
        {
            var listed = new JsonArray();
            // Only a limit above zero is listed. Goods with both a limit and class money get two
            // entries, in that order.
            if (ClassCodes.MoneyLimitOf(ClassCodes.ClassOf(goods.EffectCode)) is > 0 and var limit)
                listed.Add(new JsonObject { ["eff_code"] = "class_money", ["eff_value"] = limit });
            if (goods.ClassMoney > 0)
                listed.Add(new JsonObject { ["eff_code"] = Wallet.ClassBankCode, ["eff_value"] = goods.ClassMoney });
            // Goods without effects get no key at all. Setting by key lets goods that stand in two
            // lists overwrite their own entry, where adding twice would throw.
            if (listed.Count > 0)
                effects[$"{goods.Id}"] = listed;
        }
        return effects;
    }

    static JsonObject Slot(World world, (int Design, int GoodsId, string Title, string Description, string SubTitle) slot, bool portalCash)
    {
        // Each slot must name goods that the catalogue has, or the next line fails and the whole
        // list with it.
        var goods = ShopCatalogue.Find(slot.GoodsId)!;
        var (price, priceType) = goods.PriceIn(portalCash);
        // The goods' own description wins, and the slot's is used only when that is empty. The
        // receiver type goes by the goods' own price type, not the one chosen for portal cash.
        return new()
        {
            ["design_type"] = slot.Design,
            ["img"] = ShopGoods.PictureUrl(world, slot.Design == 5 ? "slot_banner" : goods.Picture),
            ["main_title"] = slot.Title,
            ["sub_title"] = slot.SubTitle,
            ["goods_name"] = goods.Name,
            ["goods_info"] = goods.Description == "" ? slot.Description : goods.Description,
            ["goods_id"] = goods.Id,
            ["goods_price"] = price,
            ["price_type"] = priceType,
            ["receiver_type"] = goods.PriceType == "M" && goods.RewardDia > 0 ? "M" : "S",
            ["eff_value"] = goods.EffectValue,
            ["eff_code"] = goods.EffectCode,
            ["reward_money"] = goods.RewardMoney,
            ["reward_dia"] = goods.RewardDia,
            ["reward_marble"] = goods.RewardMarble,
            ["store_goods_id"] = goods.StoreGoodsId,
            ["auto_payment_goods"] = goods.IsRegular,
        };
    }

    /// <summary>
    /// The time left is cut to whole seconds: 90.9 seconds are sent as 90, and less than one as 0.
    /// </summary>
    static JsonObject SpecialOffer(World world, ShopGoods goods, TimeSpan left, bool portalCash) => new()
    {
        ["offer_id"] = $"store_{goods.Id}",
        ["img_url"] = ShopGoods.PictureUrl(world, "slot_offer"),
        ["goods_id"] = goods.Id,
        ["goods_price"] = goods.PriceIn(portalCash).Price,
        ["goods_name"] = goods.Name,
        ["store_goods_id"] = goods.StoreGoodsId,
        ["eff_code"] = goods.EffectCode,
        ["valid_time"] = (long)left.TotalSeconds,
        ["price_type"] = goods.PriceIn(portalCash).PriceType,
        ["receiver_type"] = "S",
        ["reward_money"] = goods.RewardMoney,
        ["reward_dia"] = goods.RewardDia,
        ["reward_marble"] = goods.RewardMarble,
        ["auto_payment_goods"] = goods.IsRegular,
    };
}
