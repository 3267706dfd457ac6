namespace Zedaz.Client.Lobby;

/// <summary>What one entry of a chance is.</summary>
public enum eCHANCE_CONTENT_TYPE { kNone, kProduct, kVideo, kEtc }

/// <summary>One entry of a chance: something to buy, a video to watch, a link or a special action.</summary>
public sealed class ChanceContents
{
    /// <summary>The ids of the special actions.</summary>
    public const int Certification = 2001, AccountMerge = 2002, FreeCharge = 2003;

    public string img = "";
    public string detailImg = "";
    public int price;
    public long reward;
    public long rewardMarble;
    public string goodsName = "";
    public int goodsID;
    public eLINK_TYPE linkType = eLINK_TYPE.I;
    public string url = "";
    public int reservedInt;
    public string storeGoodsID = "";
    public eCHANCE_CONTENT_TYPE contentType;
    public int contentID;
    public int contentNo;
    public string priceType = "";
    public string packageName = "";
    public string trackingCode = "";
    public int ssn;

    /// <summary>It is paid for through the app store.</summary>
    public bool isMarket => priceType == "M";

    /// <summary>Null for an entry with a kind of link that this client does not know.</summary>
    public static ChanceContents? Parse(JsonDictionary json) =>
        LobbyLinks.ParseType(json.GetText("link_type")) is not { } link ? null : new()
        {
            contentID = (int)json.GetLongOrDefault("contents_id"),
            img = json.GetText("img"),
            url = json.GetText("url"),
            goodsName = json.GetText("goods_name"),
            price = (int)json.GetLongOrDefault("goods_price"),
            reward = json.GetLongOrDefault("reward_money"),
            rewardMarble = json.GetLongOrDefault("reward_marble"),
            detailImg = json.GetText("detail_img_url"),
            storeGoodsID = json.GetText("store_goods_id"),
            goodsID = (int)json.GetLongOrDefault("goods_id"),
            reservedInt = (int)json.GetLongOrDefault("reservedint"),
            contentNo = (int)json.GetLongOrDefault("no"),
            contentType = (eCHANCE_CONTENT_TYPE)json.GetLongOrDefault("type"),
            linkType = link,
            packageName = json.GetText("game_package_name"),
            priceType = json.GetText("price_type"),
            trackingCode = json.GetText("tracking_code"),
            ssn = (int)json.GetLongOrDefault("ssn"),
        };

    public StoreGoodsInfo ToStoreGoods() => new()
    {
        goodsID = goodsID,
        storeGoodsID = storeGoodsID,
        goodsName = goodsName.Replace('#', ' '),
        detailImageUrl = detailImg,
        price = price,
        priceType = priceType,
        rewardMoney = reward,
        rewardMarble = rewardMarble,
    };
}
