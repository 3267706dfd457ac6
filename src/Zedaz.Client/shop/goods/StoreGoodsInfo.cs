using System.Text;

namespace Zedaz.Client.Shop;

/// <summary>Something for sale. The PC edition knows it by <see cref="goodsID"/>, the others by <see cref="storeGoodsID"/>.</summary>
public sealed class StoreGoodsInfo
{
    public string imageURL = "";
    public int price;
    public int goodsID;
    public string goodsDesc = "";
    public string goodsDesc2 = "";
    public string storeGoodsID = "";

    /// <summary>"D" diamonds, "B" marbles, "S" stars, "M" won, "C" portal cash, "P" clover points.</summary>
    public string priceType = "";
    public string goodsName = "";

    /// <summary>The name with markup: an old price between "&lt;strike&gt;" tags, two lines split by "&lt;br&gt;".</summary>
    public string goodsDispName = "";
    public int subCateID;
    public eCLASS_TYPE classType;
    public eDETAIL_TYPE detailImageType = eDETAIL_TYPE.NONE;
    public string detailImageUrl = "";
    public string detailDesc = "";
    public int hotDealID;

    /// <summary>Pieces on sale; 0 for a deal limited by time alone.</summary>
    public int hotDealReadyCnt;
    public int hotDealSellCnt;
    public string hotDealStartDate = "";
    public string hotDealEndDate = "";
    public int categoryID;
    public eDESIGN_TYPE designType = eDESIGN_TYPE.NORMAL;

    /// <summary>"H" hot, "N" new, "S" sale; anything else shows no mark.</summary>
    public string goodsLabelType = "";
    public string goodsDpStart = "";
    public string goodsDpEnd = "";
    public string popImgUrl = "";
    public string rewardType = "";
    public string effCode = "";
    public long effValue;
    public int effPeriod;
    public string packageType = "";
    public long rewardMoney;
    public long rewardDia;
    public long rewardMarble;
    public string receiverType = "";
    public string iconType = "";
    public string iconDesc = "";
    public string goodPath = "";

    /// <summary>The category it was listed under; "메인" for the main page's goods.</summary>
    public string categoryName = "";
    public JsonList? effectInfo;

    /// <summary>Set by the screen that shows it, from the shop list's goods effects.</summary>
    public long classMoney;
    public bool autoPaymentGoods;
    public string linkButtonName = "";
    public string linkButtonURL = "";
    public string offerTid = "";

    /// <summary>The id that this edition goes by.</summary>
    public string EditionId => ZKW_Environment.isTambloStorePC ? $"{goodsID}" : storeGoodsID;

    /// <summary>Reads the goods of an offer, keeping only the id that this edition goes by.</summary>
    public static StoreGoodsInfo FromOffer(JsonDictionary json) => new()
    {
        goodsID = ZKW_Environment.isTambloStorePC ? (int)json.GetLongOrDefault("goods_id") : 0,
        storeGoodsID = ZKW_Environment.isTambloStorePC ? "" : json.GetText("store_goods_id"),
        goodsName = json.GetText("goods_name"),
        detailImageUrl = json.GetText("detail_img_url"),
        effCode = json.GetText("eff_code"),
        price = (int)json.GetLongOrDefault("goods_price"),
        priceType = json.GetText("price_type"),
        receiverType = json.GetText("receiver_type"),
        rewardMoney = json.GetLongOrDefault("reward_money"),
        rewardDia = json.GetLongOrDefault("reward_dia"),
        rewardMarble = json.GetLongOrDefault("reward_marble"),
        autoPaymentGoods = json.GetBoolOrDefault("auto_payment_goods"),
        offerTid = json.GetText("offer_tid"),
    };

    /// <summary>Reads a goods object of the shop list, listed under a category.</summary>
    public static StoreGoodsInfo FromShopList(JsonDictionary json, string categoryName)
    {
        var info = new StoreGoodsInfo
        {
            categoryName = categoryName,
            imageURL = json.GetString("goods_img_url"),
            price = (int)json.GetLong("goods_price"),
            goodsID = (int)json.GetLong("goods_id"),
            goodsDesc = Lines(json.GetString("goods_descr")),
            goodsDesc2 = Lines(json.GetString("goods_descr_2")),
            storeGoodsID = json.GetString("store_goods_id"),
            priceType = json.GetString("price_type"),
            goodsName = json.GetString("goods_name"),
            goodsDispName = json.GetString("goods_disp_name"),
            detailImageType = (eDETAIL_TYPE)json.GetLongOrDefault("detail_view_type", (long)eDETAIL_TYPE.NONE),
            detailImageUrl = json.GetString("detail_img_url"),
            detailDesc = Lines(json.GetString("detail_descr")),
            designType = (eDESIGN_TYPE)json.GetLongOrDefault("design_type", (long)eDESIGN_TYPE.NORMAL),
            goodsLabelType = json.GetString("goods_type"),
            goodsDpStart = json.GetString("goods_type_dp_start"),
            goodsDpEnd = json.GetString("goods_type_dp_end"),
            popImgUrl = json.GetString("pop_img_url"),
            rewardType = json.GetString("reward_type"),
            effCode = json.GetString("eff_code"),
            effValue = json.GetLong("eff_value"),
            effPeriod = (int)json.GetLong("eff_period"),
            packageType = json.GetString("package_type"),
            rewardMoney = json.GetLong("reward_money"),
            rewardDia = json.GetLong("reward_dia"),
            rewardMarble = json.GetLong("reward_marble"),
            receiverType = json.GetString("receiver_type"),
            iconType = json.GetString("icon_type"),
            iconDesc = json.GetString("icon_descr"),
            goodPath = json.GetString("goods_path"),
            autoPaymentGoods = json.GetBoolOrDefault("auto_payment_goods"),
        };
        if (json.HasKey("hotdeal_id"))
        {
            info.hotDealID = (int)json.GetLong("hotdeal_id");
            info.hotDealReadyCnt = (int)json.GetLong("hot_deal_ready_cnt");
            info.hotDealSellCnt = (int)json.GetLong("hot_deal_sell_cnt");
            info.hotDealStartDate = json.GetString("start_date");
            info.hotDealEndDate = json.GetString("end_date");
        }
        if (json.HasKey("link_name"))
            info.linkButtonName = json.GetString("link_name");
        if (json.HasKey("link_url"))
            info.linkButtonURL = json.GetString("link_url");
        info.classType = StoreGoodsInfoUtil.GetClassTypeByEffCode(info.effCode);
        return info;
    }

    public override string ToString()
    {
        var text = new StringBuilder("StoreGoodsInfo:\n");
        foreach (var field in typeof(StoreGoodsInfo).GetFields())
            text.Append(field.Name).Append('=').Append(field.GetValue(this)).Append('\n');
        return text.ToString();
    }

    static string Lines(string text) => text.Replace("<br>", "\n", StringComparison.Ordinal);
}
