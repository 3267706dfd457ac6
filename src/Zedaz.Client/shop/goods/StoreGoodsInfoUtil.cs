using static Zedaz.Client.Portal.pConst.Shop;

namespace Zedaz.Client.Shop;

public static class StoreGoodsInfoUtil
{
    /// <summary>The page of the store category that listed the goods; other categories, the class one among them, keep the page.</summary>
    public static bool GetBuyPage(StoreGoodsInfo goods, ref eBUY_PAGE buyPage)
    {
        eBUY_PAGE? page = goods.categoryName switch
        {
            SHOP_CATE_DIA => eBUY_PAGE.SHOP_DIA,
            SHOP_CATE_ITEM => eBUY_PAGE.SHOP_ITEM,
            SHOP_CATE_MAIN or SHOP_CATE_RECOMMEND => goods.offerTid == "" ? eBUY_PAGE.SHOP_MAIN : eBUY_PAGE.SHOP_MAIN_PROPOSED_OFFER,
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
        if (page is not { } found)
            return false;
        buyPage = found;
        return true;
    }
}
