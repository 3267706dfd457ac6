namespace Zedaz.Client.Shop;

/// <summary>What a goods record's texts stand for.</summary>
public static class StoreGoodsInfoUtil
{
    /// <summary>The page a purchase is made on, by the category the goods were listed under; false leaves the page as it was.</summary>
    public static bool GetBuyPage(StoreGoodsInfo storeGoodsInfo, ref eBUY_PAGE eBuyPage)
    {
        eBUY_PAGE? page = storeGoodsInfo.categoryName switch
        {
            "다이아" => eBUY_PAGE.SHOP_DIA,
            "아이템" => eBUY_PAGE.SHOP_ITEM,
            "메인" or "추천" => storeGoodsInfo.offerTid == "" ? eBUY_PAGE.SHOP_MAIN : eBUY_PAGE.SHOP_MAIN_PROPOSED_OFFER,
            "최근 구매 상품" => eBUY_PAGE.SHOP_RECENT,
            "추천 상품" => eBUY_PAGE.SHOP_RECOMMEND,
            "카드" => eBUY_PAGE.SHOP_CARD,
            "꾸미기" => eBUY_PAGE.SHOP_DECO,
            "알뜰팩" => eBUY_PAGE.SHOP_ECO,
            "실속팩" or "바로구매" => eBUY_PAGE.SHOP_BEN,
            "핫딜" => eBUY_PAGE.SHOP_HOTDEAL,
            "클래스몰" => eBUY_PAGE.SHOP_CLASSMALL,
            "패키지" => eBUY_PAGE.SHOP_PACKAGE,
            "머니템" => eBUY_PAGE.SHOP_MONEY_ITEM,
            _ => null,
        };
        if (page is { } known)
            eBuyPage = known;
        return page is not null;
    }

    public static eCLASS_TYPE GetClassTypeByEffCode(string effCode) => effCode switch
    {
        Zedaz.Protocol.Constants.EffCode_SilverClass => eCLASS_TYPE.SILVER,
        Zedaz.Protocol.Constants.EffCode_GoldClass => eCLASS_TYPE.GOLD,
        Zedaz.Protocol.Constants.EffCode_RoyaleClass => eCLASS_TYPE.ROYALE,
        _ => eCLASS_TYPE.NONE,
    };
}
