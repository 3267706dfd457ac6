/*
 * Turns two texts of a goods record into enum values: the category name into the page a purchase
 * is made on, and the effect code into a class. Both are stateless lookups by exact text, so a new
 * category or class needs its own arm here before it is recognised.
 */
using static Zedaz.Client.Portal.pConst.Shop;

namespace Zedaz.Client.Shop;

/// <summary>What a goods record's texts stand for.</summary>
public static class StoreGoodsInfoUtil
{
    /// <summary>The page a purchase is made on, by the category the goods were listed under; false leaves the page as it was.</summary>
    public static bool GetBuyPage(StoreGoodsInfo storeGoodsInfo, ref eBUY_PAGE eBuyPage)
    {
        // The main and recommend categories depend on a second field: goods with an offerTid count
        // as a proposed offer, the rest as the plain main page. An unknown category gives null,
        // which becomes the false result below.
        eBUY_PAGE? page = storeGoodsInfo.categoryName switch
        {
            SHOP_CATE_DIA => eBUY_PAGE.SHOP_DIA,
            SHOP_CATE_ITEM => eBUY_PAGE.SHOP_ITEM,
            SHOP_CATE_MAIN or SHOP_CATE_RECOMMEND => storeGoodsInfo.offerTid == "" ? eBUY_PAGE.SHOP_MAIN : eBUY_PAGE.SHOP_MAIN_PROPOSED_OFFER,
            SHOP_CATE_RECENT => eBUY_PAGE.SHOP_RECENT,
            SHOP_CATE_RECOMMEND_ITEM => eBUY_PAGE.SHOP_RECOMMEND,
            SHOP_CATE_CARD => eBUY_PAGE.SHOP_CARD,
            SHOP_CATE_DECO => eBUY_PAGE.SHOP_DECO,
            SHOP_CATE_ECO => eBUY_PAGE.SHOP_ECO,
            SHOP_CATE_BEN or SHOP_CATE_NOWBUY => eBUY_PAGE.SHOP_BEN,
            SHOP_CATE_HOTDEAL => eBUY_PAGE.SHOP_HOTDEAL,
            SHOP_CATE_CLASSMALL => eBUY_PAGE.SHOP_CLASSMALL,
            SHOP_CATE_PACKAGE => eBUY_PAGE.SHOP_PACKAGE,
            SHOP_CATE_MONEY_ITEM => eBUY_PAGE.SHOP_MONEY_ITEM,
            _ => null,
        };
        if (page is { } known)
            eBuyPage = known;
        return page is not null;
    }

    /// <summary>
    /// StoreGoodsInfo.FromShopList keeps this result as the goods' classType. A code that matches
    /// none of the three constants gives NONE.
    /// </summary>
    public static eCLASS_TYPE GetClassTypeByEffCode(string effCode) => effCode switch
    {
        Zedaz.Protocol.Constants.EffCode_SilverClass => eCLASS_TYPE.SILVER,
        Zedaz.Protocol.Constants.EffCode_GoldClass => eCLASS_TYPE.GOLD,
        Zedaz.Protocol.Constants.EffCode_RoyaleClass => eCLASS_TYPE.ROYALE,
        _ => eCLASS_TYPE.NONE,
    };
}
