/*
 * Carries what a carousel slot shows and what is needed to buy it. Two static readers turn the
 * server's dictionaries into this one shape, one for recommendations and one for special offers,
 * and answer null instead of throwing when an entry cannot be read. The scene adds those nulls to
 * its lists as they are, so users of the lists must expect empty slots. For a purchase,
 * GetStoreGoodsInfo copies the slot into the record type that the shop's ordinary goods use.
 */
using static Zedaz.Client.Portal.pConst.Shop;

using System.Text;

namespace Zedaz.Client.Shop;

/// <summary>One large slot of the main page's carousel: a recommendation of the shop list or a special offer.</summary>
public sealed class StoreRecommendGoodsInfo
{
    /// <summary>
    /// GetGoodsInfo casts the server's "design_type" straight to this enum, so the numbers are part
    /// of the protocol, and a number not listed here passes through without an error.
    /// </summary>
    public enum eDESIGN_TYPE { A = 1, B = 2, C = 3, D = 4, Image = 5, SpecialOffer = 100, ProposedOffer = 101 }

    public string imageURL = "";
    public string mainTitle = "";
    public string goodsName = "";
    public string goodsDesc = "";
    public int goodsID;
    public int price;
    public string priceType = "";
    public long effValue;
    public string effCode = "";
    public long rewardMoney;
    public long rewardDia;
    public long rewardMarble;
    public string storeGoodsID = "";
    public string categoryName = "";
    public string receiverType = "";
    public bool autoPaymentGoods;
    public string subTitle = "";
    public eDESIGN_TYPE designType;

    /// <summary>The real time since start-up at which a special offer ends.</summary>
    public float remainRealTime;

    /// <summary>A recommendation slot; null for none or for one that does not read.</summary>
    public static StoreRecommendGoodsInfo? GetGoodsInfo(JsonDictionary? json)
    {
        // The scene passes each entry through "as JsonDictionary", so an entry of another kind
        // also arrives here as null.
        if (json is null)
            return null;
        try
        {
            return new()
            {
                designType = (eDESIGN_TYPE)json.GetLong("design_type"),
                imageURL = json.GetString("img"),
                mainTitle = json.GetString("main_title"),
                subTitle = json.GetString("sub_title"),
                goodsName = json.GetString("goods_name"),
                goodsDesc = json.GetString("goods_info"),
                goodsID = (int)json.GetLong("goods_id"),
                price = (int)json.GetLong("goods_price"),
                priceType = json.GetString("price_type"),
                receiverType = json.GetString("receiver_type"),
                effValue = json.GetLong("eff_value"),
                effCode = json.GetString("eff_code"),
                rewardMoney = json.GetLong("reward_money"),
                rewardDia = json.GetLong("reward_dia"),
                rewardMarble = json.GetLong("reward_marble"),
                storeGoodsID = json.GetString("store_goods_id"),
                autoPaymentGoods = json.GetBoolOrDefault("auto_payment_goods"),
                categoryName = SHOP_CATE_MAIN,
            };
        }
        catch (Exception failure) when (Json.IsUnreadable(failure))
        {
            // One unreadable recommendation costs only its own slot. The filter lets through
            // failures that Json.IsUnreadable does not accept, and those reach the caller.
            return null;
        }
    }

    /// <summary>A special offer's slot; null for none, for one without "offer_id" and for one that does not read.</summary>
    public static StoreRecommendGoodsInfo? GetSpecialOfferGoodsInfo(JsonDictionary? json)
    {
        // With a null dictionary the call yields null, which is not true either, so this one test
        // covers both a missing offer and a missing key.
        if (json?.HasKey("offer_id") != true)
            return null;
        try
        {
            // The titles, goodsDesc and effValue are not read for an offer and keep their
            // defaults. The end time is the present real time plus the size of "valid_time",
            // whatever its sign: at 100 seconds since start-up, both 3600 and -3600 give 3700.
            // Compare it with Time.Real, not with a countdown.
            return new()
            {
                designType = eDESIGN_TYPE.SpecialOffer,
                imageURL = json.GetString("img_url"),
                goodsID = (int)json.GetLong("goods_id"),
                price = (int)json.GetLong("goods_price"),
                goodsName = json.GetString("goods_name"),
                storeGoodsID = json.GetString("store_goods_id"),
                effCode = json.GetString("eff_code"),
                categoryName = SHOP_CATE_MAIN,
                remainRealTime = (float)Time.Real + Math.Abs(json.GetLong("valid_time")),
                priceType = json.GetString("price_type"),
                receiverType = json.GetString("receiver_type"),
                rewardMoney = json.GetLong("reward_money"),
                rewardDia = json.GetLong("reward_dia"),
                rewardMarble = json.GetLong("reward_marble"),
                autoPaymentGoods = json.GetBoolOrDefault("auto_payment_goods"),
            };
        }
        catch (Exception failure) when (Json.IsUnreadable(failure))
        {
            return null;
        }
    }

    /// <summary>A goods record that buys this slot.</summary>
    public StoreGoodsInfo GetStoreGoodsInfo()
    {
        // The effect code decides whether the goods carry a class. Only then is class money looked
        // up by goodsID in the open store scene; without a scene or a listed effect it is 0.
        var classType = StoreGoodsInfoUtil.GetClassTypeByEffCode(effCode);
        return new()
        {
            priceType = priceType,
            price = price,
            receiverType = receiverType,
            storeGoodsID = storeGoodsID,
            goodsName = goodsName,
            rewardMoney = rewardMoney,
            rewardDia = rewardDia,
            rewardMarble = rewardMarble,
            effCode = effCode,
            effValue = effValue,
            categoryName = categoryName,
            goodsID = goodsID,
            autoPaymentGoods = autoPaymentGoods,
            classType = classType,
            classMoney = classType == eCLASS_TYPE.NONE ? 0 : StoreScene.Instance?.GetClassMoney(goodsID) ?? 0,
        };
    }

    public override string ToString()
    {
        var text = new StringBuilder("StoreRecommendGoodsInfo:\n");
        // Reflection lists the public fields, so a field added to the class appears here by
        // itself, while properties and private fields would not.
        foreach (var field in typeof(StoreRecommendGoodsInfo).GetFields())
            text.Append(field.Name).Append('=').Append(field.GetValue(this)).Append('\n');
        return text.ToString();
    }
}
