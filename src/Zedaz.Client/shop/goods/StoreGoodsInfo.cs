namespace Zedaz.Client.Shop;

/// <summary>Something for sale. The PC edition knows it by <see cref="goodsID"/>, the others by <see cref="storeGoodsID"/>.</summary>
public sealed class StoreGoodsInfo
{
    public int goodsID;
    public string storeGoodsID = "";
    public string goodsName = "";
    public string detailImageUrl = "";
    public string effCode = "";
    public string priceType = "";
    public string receiverType = "";
    public int price;
    public long rewardMoney;
    public long rewardDia;
    public long rewardMarble;
    public bool autoPaymentGoods;
    public string offerTid = "";
    public PurchaseBase.eDETAIL_TYPE detailImageType = PurchaseBase.eDETAIL_TYPE.NONE;
    public string detailDesc = "";
    public string goodsDesc2 = "";
    public PurchaseBase.eDESIGN_TYPE designType = PurchaseBase.eDESIGN_TYPE.NORMAL;
    public int effPeriod;
    public long effValue;
    public eCLASS_TYPE classType;
    public long classMoney;
    public string linkButtonName = "";
    public string linkButtonURL = "";

    /// <summary>The store category that listed it, by the server's name; empty outside the store.</summary>
    public string categoryName = "";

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
}
