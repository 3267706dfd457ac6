/*
 * Turns the mart's server objects into typed, mostly read-only records. ProductFactory reads
 * prize_type and builds a Prize or a NormalProduct; the Product constructor then calls the virtual
 * ParsingJson, so an entry is completely filled when it is returned. Notice and History read their
 * own objects directly in construction. Server names can contain line-break marks, which
 * MartConstants turns into real breaks or removes, depending on where the text is shown.
 */
using System.Globalization;

namespace Zedaz.Client.Families;

/// <summary>
/// The numbers are the server's prize_type values and are cast straight from the reply, so they
/// must not be renumbered.
/// </summary>
public enum ProductType { Prize = 1, NormalProduct = 2 }

public static class MartConstants
{
    public static class Api
    {
        public static class Url
        {
            public const string Info = "content/api/family/mart/info";
            public const string Apply = "content/api/family/mart/user/apply";
            public const string History = "content/api/family/mart/user/prize_list";
        }
    }

    /// <summary>Server names mark their line breaks with "&lt;br&gt;".</summary>
    public static string Lines(string text) => text.Replace("<br>", "\n", StringComparison.Ordinal);

    /// <summary>
    /// Nothing is put in place of the mark: "A&lt;br&gt;B" becomes "AB", not "A B".
    /// </summary>
    public static string OneLine(string text) => text.Replace("<br>", "", StringComparison.Ordinal);
}

/// <summary>One entry of the mart's list, read from the server's object; a subclass reads what only its kind has.</summary>
public abstract class Product
{
    /// <summary>
    /// Stays null when the entry has no goods_info; ProductContext.Exchange tests for that before
    /// it buys.
    /// </summary>
    StoreGoodsInfo? _goodsInfo;
    int _type, _orederNo;
    long _id, _price;
    string _name, _viewName, _viewNameWithoutNewLine, _imageUrl;
    Action? _onUpdate;

    /// <summary>
    /// The empty strings must be set before ParsingJson runs, or they would wipe the names just
    /// read. An override of ParsingJson runs before its subclass's constructor body, so it must not
    /// depend on anything set there.
    /// </summary>
    protected Product(JsonDictionary json)
    {
        (_name, _viewName, _viewNameWithoutNewLine, _imageUrl) = ("", "", "", "");
        // Virtual on purpose: the subclass's reading runs here, its type already fixed.
#pragma warning disable CA2214
        ParsingJson(json);
#pragma warning restore CA2214
    }

    public abstract ProductType Type { get; }
    public StoreGoodsInfo? GoodsInfo => _goodsInfo;
    public int OrderNo => _orederNo;
    public long Id => _id;
    public string Name => _name;
    public string ViewName => _viewName;
    public string ViewNameWithoutNewLine => _viewNameWithoutNewLine;
    public long Price => _price;
    public string ImageUrl => _imageUrl;

    /// <summary>
    /// There is a single slot: a new callback replaces the former one, and null removes it.
    /// </summary>
    public void SetUpdateCallback(Action? callback) => _onUpdate = callback;

    public void OnUpdate() => _onUpdate?.Invoke();

    protected virtual void ParsingJson(JsonDictionary json)
    {
        _type = unchecked((int)json.GetLongOrDefault("prize_type"));
        // The unchecked cast keeps the low 32 bits instead of throwing, so 4294967297 would become
        // 1. The price below is read as a full long.
        _id = unchecked((int)json.GetLongOrDefault("prize_id"));
        _name = json.GetText("prize_name");
        // Both display forms are worked out once here, while Name keeps the server's text with its
        // marks.
        _viewName = MartConstants.Lines(_name);
        _viewNameWithoutNewLine = MartConstants.OneLine(_name);
        _price = json.GetLongOrDefault("prize_clover");
        _imageUrl = json.GetText("img_url");
        // Goods are optional. Without them the order number stays 0 and the rest of the product is
        // still valid.
        if (json.GetDictionaryOrDefault("goods_info") is { } goods)
            (_goodsInfo, _orederNo) = (ReadGoods(goods), unchecked((int)goods.GetLongOrDefault("order_no")));
    }

    static StoreGoodsInfo ReadGoods(JsonDictionary json)
    {
        // Narrows to 32 bits without an overflow error, for the fields that are int or an enum;
        // the reward amounts and eff_value are read as long.
        static int Low(JsonDictionary json, string key) => unchecked((int)json.GetLongOrDefault(key));
        // Only the three description texts get their line breaks converted; the names are passed
        // on as received. The two enum casts are not checked, so an unknown number is carried
        // along, unlike prize_type, which the factory rejects.
        return new StoreGoodsInfo
        {
            goodsID = Low(json, "goods_id"),
            goodsName = json.GetText("goods_name"),
            price = Low(json, "goods_price"),
            goodsDesc = MartConstants.Lines(json.GetText("goods_descr")),
            imageURL = json.GetText("goods_img_url"),
            priceType = json.GetText("price_type"),
            detailImageUrl = json.GetText("detail_img_url"),
            detailDesc = MartConstants.Lines(json.GetText("detail_descr")),
            popImgUrl = json.GetText("pop_img_url"),
            rewardType = json.GetText("reward_type"),
            effCode = json.GetText("eff_code"),
            effValue = json.GetLongOrDefault("eff_value"),
            effPeriod = Low(json, "eff_period"),
            packageType = json.GetText("package_type"),
            rewardMoney = json.GetLongOrDefault("reward_money"),
            rewardDia = json.GetLongOrDefault("reward_dia"),
            rewardMarble = json.GetLongOrDefault("reward_marble"),
            receiverType = json.GetText("receiver_type"),
            iconType = json.GetText("icon_type"),
            iconDesc = json.GetText("icon_descr"),
            goodPath = json.GetText("goods_path"),
            goodsDispName = json.GetText("goods_disp_name"),
            designType = (eDESIGN_TYPE)Low(json, "design_type"),
            detailImageType = (eDETAIL_TYPE)Low(json, "detail_view_type"),
            goodsDesc2 = MartConstants.Lines(json.GetText("goods_descr_2")),
            goodsLabelType = json.GetText("goods_type"),
            goodsDpEnd = json.GetText("goods_type_dp_end"),
            goodsDpStart = json.GetText("goods_type_dp_start"),
            storeGoodsID = json.GetText("store_goods_id"),
        };
    }
}

/// <summary>An item exchanged at once for clovers, through the shop's purchase.</summary>
public sealed class NormalProduct(JsonDictionary json) : Product(json)
{
    public override ProductType Type => ProductType.NormalProduct;
}

/// <summary>A prize raffled by the server: the player's tries left, the stock left, and a countdown to the raffle's end.</summary>
public sealed class Prize(JsonDictionary json) : Product(json)
{
    /// <summary>
    /// Matches the server's result_code by number, so the values must stay as they are. The
    /// negative ones are refusals that OnApplied explains one by one; 1 and 2 are the raffle's
    /// outcomes.
    /// </summary>
    public enum Result { NoTicket = -4, Timeover = -3, NoStock = -2, NoPoint = -1, Error = 0, Win = 1, Lose = 2 }

    /// <summary>
    /// Set only while parsing and never counted down after an apply. These fields should get no
    /// values in a constructor body, which would run after ParsingJson and overwrite what it read.
    /// </summary>
    int _remainTryCount, _remainStockCount;
    ZKWRemainTime _remainEndTime;

    public int RemainTryCount => _remainTryCount;
    public int RemainStockCount => _remainStockCount;

    /// <summary>Seconds to the end, on the clock since start-up; zero or less once it has passed.</summary>
    public float RemainEndTime => _remainEndTime.engineTime.GetSecondsFromNow();

    public override ProductType Type => ProductType.Prize;

    protected override void ParsingJson(JsonDictionary json)
    {
        // The base reads the shared fields first; leaving this call out would give a prize without
        // id, name or price.
        base.ParsingJson(json);
        _remainTryCount = unchecked((int)json.GetLongOrDefault("remain_apply_cnt"));
        _remainStockCount = unchecked((int)json.GetLongOrDefault("remain_prize_cnt"));
        _remainEndTime = new ZKWRemainTime(unchecked((int)json.GetLongOrDefault("remain_end_time")));
    }
}

public static class ProductFactory
{
    /// <summary>
    /// The type is checked before either constructor runs, so an unknown entry never becomes a
    /// NormalProduct by default.
    /// </summary>
    public static Product CreateProduct(JsonDictionary json) =>
        GetProductType(json) == ProductType.Prize ? new Prize(json) : new NormalProduct(json);

    public static ProductType GetProductType(JsonDictionary json)
    {
        var type = json.GetLongOrDefault("prize_type");
        // With prize_type 1 the result is Prize, while 3 throws. The exception has to remain an
        // ArgumentException, because that is what MartContext.ReadInfo catches to keep the
        // products read so far.
        return Enum.IsDefined((ProductType)type)
            ? (ProductType)type
            : throw new ArgumentException(string.Format(CultureInfo.InvariantCulture, "prize_type is invalid. prize_type: {0}", type));
    }
}

/// <summary>One winner on the mart's board.</summary>
public sealed class Notice
{
    /// <summary>
    /// The first placeholder takes the nickname, the second the prize name, which goes in without
    /// line breaks so the text stays on one line.
    /// </summary>
    public const string VIEW_TEXT_FORMAT = "{0}님 <#ffde00>{1}</color> 당첨 축하드립니다.";

    readonly string _nickname, _prizeName, _viewText;

    public Notice(JsonDictionary json)
    {
        _nickname = json.GetText("nickname");
        _prizeName = json.GetText("prize_name");
        _viewText = string.Format(CultureInfo.InvariantCulture, VIEW_TEXT_FORMAT, _nickname, MartConstants.OneLine(_prizeName));
    }

    public string ViewText => _viewText;
}

/// <summary>A prize this player won, with its coupon and the page where it is claimed.</summary>
public sealed class History(JsonDictionary json)
{
    /// <summary>
    /// Read once at construction; the JSON object itself is not kept. The name still has its
    /// line-break marks, which ViewName removes at each read.
    /// </summary>
    readonly string _name = json.GetText("prize_name"), _date = json.GetText("prize_day"), _url = json.GetText("coupon_link_url");
    readonly long _coupon = json.GetLongOrDefault("coupon_code");

    public string Name => _name;
    public string ViewName => MartConstants.OneLine(_name);
    public string Date => _date;
    public long Coupon => _coupon;
    public string Url => _url;
}
