using Zedaz.LocalServer.Purchases;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Shop;

/// <summary>One entry of the shop: what it costs, how it looks and what it gives.</summary>
/// <param name="Id">Unique over the whole shop; the order number is unique only within one category.</param>
/// <param name="PriceType">"D" diamonds, "B" marbles, "S" stars, "M" won, "C" portal cash, "P" clover points.</param>
/// <param name="Picture">Its name among the served pictures of goods.</param>
public sealed record ShopGoods(int Id, int Order, string Name, int Price, string PriceType, string Picture)
{
    public string DisplayName { get; init; } = "";

    public string Description { get; init; } = "";

    /// <summary>1 plain, 2 framed, 3 framed with a glow, 4 the picture alone.</summary>
    public int Design { get; init; } = 1;

    /// <summary>
    /// For the design of the picture alone, which shows neither name nor price: the served picture of the whole card, which
    /// carries them itself. Empty for the goods' own picture.
    /// </summary>
    public string Card { get; init; } = "";

    /// <summary>1 none, 2 a template, 3 a picture, 4 an animated profile, 6 an action effect.</summary>
    public int Detail { get; init; } = 1;

    /// <summary>"H" hot, "N" new, "S" sale, "E" none.</summary>
    public string Label { get; init; } = "E";

    public string EffectCode { get; init; } = "";

    public long EffectValue { get; init; }

    /// <summary>Days that the effect lasts.</summary>
    public int EffectDays { get; init; }

    public long RewardMoney { get; init; }

    public long RewardDia { get; init; }

    public long RewardMarble { get; init; }

    /// <summary>Class money that comes with a class pass or a package.</summary>
    public long ClassMoney { get; init; }

    public bool IsRegular { get; init; }

    /// <summary>"P" for a package whose class money is looked up when it is shown.</summary>
    public string PackageType { get; init; } = "";

    public HotDeal? Deal { get; init; }

    /// <summary>In won, what the PC edition pays for goods priced in diamonds, which it sells for portal cash; 0 when it does not.</summary>
    public int CashPrice { get; init; }

    /// <summary>The price that the store shows: in portal cash for the PC edition, where it has one, else its own.</summary>
    public (int Price, string PriceType) PriceIn(bool portalCash) => portalCash && CashPrice > 0 ? (CashPrice, "C") : (Price, PriceType);

    /// <summary>The goods as the catalog sells and grants them.</summary>
    public Goods ToGoods() => new(
        Id, Name, Price, RewardMoney, Picture, PriceType, RewardDia, RewardMarble, EffectCode, EffectDays, ClassMoney, IsRegular, EffectValue)
    {
        CashPrice = CashPrice,
    };

    public string StoreGoodsId => ToGoods().StoreId;

    bool IsPackage => PackageType == "P";

    /// <summary>Everything that the goods give in amounts, one a line: their money, then the parts that their offer lists.</summary>
    IEnumerable<string> Contents =>
        (RewardMoney > 0 ? [$"머니 {Goods.MoneyText(RewardMoney)}"] : Enumerable.Empty<string>()).Concat(Parts);

    IEnumerable<string> Parts => ToGoods().Components.Select(part => part.Name.Replace("<br>", " ", StringComparison.Ordinal));

    /// <summary>The card's name: a package names above it what it gives beside the money that its name says.</summary>
    string ShownName => DisplayName != "" ? DisplayName
        : IsPackage && Parts.Any() ? $"{string.Join(" + ", Parts)} 포함<br>{Name}"
        : Name;

    /// <summary>The detail's first lines: a package lists all that it gives.</summary>
    string DetailText => Description == "" && IsPackage ? string.Join("<br>", Contents) : Description;

    /// <summary>The detail's last lines: what a package costs, and where its class money waits.</summary>
    string DetailNote(bool portalCash)
    {
        if (!IsPackage)
            return "";
        var (price, priceType) = PriceIn(portalCash);
        var note = $"가격: {PriceText(price, priceType)}";
        return ClassMoney > 0 ? $"{note}<br>클래스 머니는 내가방에서 받아요." : note;
    }

    static string PriceText(int price, string priceType)
    {
        var digits = Prices.Digits(price);
        return priceType switch
        {
            "D" => $"다이아 {digits}개",
            "S" => $"별 {digits}개",
            "P" => $"클로버 {digits}개",
            "M" or "C" => Prices.Won(price),
            _ => $"구슬 {digits}개",
        };
    }

    /// <summary>
    /// What the detail view shows: the card of goods that have one, which carries their name, contents and price, since the
    /// picture view shows nothing else; the detail picture of a template or of an action effect; or the profile item itself,
    /// which the view plays from its "res" address. The view opens only when there is one.
    /// </summary>
    public string DetailAddress(World world) => Detail switch
    {
        3 when Card != "" => PictureUrl(world, Card),
        2 or 6 => PictureUrl(world, $"detail_{Picture}"),
        4 => $"res://{EffectCode}",
        _ => "",
    };

    public static string PictureUrl(World world, string name) => world.PictureUrl($"served/{PictureName(name)}");

    /// <summary>The name among all served pictures of one among the pictures of goods.</summary>
    public static string PictureName(string name) => $"goods_{name}";

    /// <summary>The goods object of the shop list.</summary>
    public JsonObject ToJson(World world, HotDeals deals, bool portalCash)
    {
        var (price, priceType) = PriceIn(portalCash);
        var json = new JsonObject
        {
            ["order_no"] = Order,
            ["goods_id"] = Id,
            ["store_goods_id"] = StoreGoodsId,
            ["goods_name"] = Name,
            ["goods_disp_name"] = ShownName,
            ["goods_price"] = price,
            ["price_type"] = priceType,
            ["goods_img_url"] = PictureUrl(world, Card == "" ? Picture : Card),
            ["goods_descr"] = Description,
            ["goods_descr_2"] = DetailNote(portalCash),
            ["design_type"] = Design,
            ["detail_view_type"] = Detail,
            ["detail_img_url"] = DetailAddress(world),
            ["detail_descr"] = DetailText,
            ["goods_type"] = Label,
            ["goods_type_dp_start"] = "",
            ["goods_type_dp_end"] = "",
            ["pop_img_url"] = "",
            ["reward_type"] = RewardMoney > 0 ? "M" : RewardDia > 0 ? "D" : "E",
            ["eff_code"] = EffectCode,
            ["eff_value"] = EffectValue,
            ["eff_period"] = EffectDays,
            ["package_type"] = PackageType,
            ["reward_money"] = RewardMoney,
            ["reward_dia"] = RewardDia,
            ["reward_marble"] = RewardMarble,
            ["receiver_type"] = PriceType == "M" && RewardDia > 0 ? "M" : "S",
            ["icon_type"] = "",
            ["icon_descr"] = "",
            ["goods_path"] = "",
            ["auto_payment_goods"] = IsRegular,
        };
        if (Deal is { } deal)
        {
            var (start, end) = deals.TermOf(world, deal);
            json["hotdeal_id"] = deal.Id;
            json["hot_deal_ready_cnt"] = deal.Pieces;
            json["hot_deal_sell_cnt"] = deals.SoldOf(deal);
            json["start_date"] = Json.Stamp(start);
            json["end_date"] = Json.Stamp(end);
        }
        return json;
    }
}

/// <summary>A deal limited by count (<see cref="Pieces"/> above 0) or only by time. Each runs from the start of the day for its hours.</summary>
public sealed record HotDeal(int Id, int Pieces, int Hours);
