/*
 * Chooses the purchase class for a piece of goods and starts it through CheckDetailPopup or
 * TambloCashManager. Three attempts run in a fixed order, each returning true once it has taken
 * the goods, and PurchaseEtc takes what is left. The order matters because the conditions overlap:
 * on the PC store, class goods and real-money goods belong to the first attempt, although later
 * ones would accept them too. No state is kept between calls.
 */
using System.Globalization;

namespace Zedaz.Client.Shop;

/// <summary>Turns goods into the right kind of purchase, by edition, effect code and price type, and starts it.</summary>
public static class PurchaseFacade
{
    /// <summary>
    /// Without a container, regular class goods get no line comparing them with the monthly price.
    /// </summary>
    public static void ReqPurchase(CallBackPurchaseResult? receiver, StoreGoodsInfo goods, eBUY_PAGE buyPage, bool isDetailPopup = false) =>
        ReqPurchase(receiver, null, goods, buyPage, isDetailPopup);

    public static void ReqPurchase(
        CallBackPurchaseResult? receiver, IStoreGoodsContainer? container, StoreGoodsInfo goods, eBUY_PAGE buyPage, bool isDetailPopup)
    {
        if (!TryPurchaseByTambloCash(receiver, goods, buyPage, isDetailPopup) && !TryPurchaseClass(receiver, container, goods)
            && !TryPurchaseDiaByRealMoney(receiver, goods, buyPage, isDetailPopup))
            PurchaseEtc(receiver, goods, buyPage, isDetailPopup);
    }

    static bool IsClass(StoreGoodsInfo goods) => goods.effCode.Contains("class", StringComparison.Ordinal);

    static bool TryPurchaseByTambloCash(CallBackPurchaseResult? receiver, StoreGoodsInfo goods, eBUY_PAGE buyPage, bool isDetailPopup)
    {
        // Elsewhere nothing is taken here, so goods priced "C" go on to PurchaseEtc and are sold
        // as TAMBLOCASH there.
        if (!ZKW_Environment.isTambloStorePC)
            return false;
        // Classes are tested before the price type, so they are taken whatever they are priced in,
        // and the caller's page gives way to a class page.
        if (IsClass(goods))
        {
            TambloCashManager.Instance.PurchaseClass(
                receiver, goods.autoPaymentGoods ? eBUY_PAGE.SHOP_CLASS_REGULAR : eBUY_PAGE.SHOP_CLASS, goods, isDetailPopup);
            return true;
        }

        // Other price types, such as "D" for diamonds, are sold on the PC store in the same way as
        // elsewhere.
        if (goods.priceType is not ("C" or "M"))
            return false;
        TambloCashManager.Instance.PurchaseGoods(receiver, buyPage, goods, isDetailPopup);
        return true;
    }

    static bool TryPurchaseClass(CallBackPurchaseResult? receiver, IStoreGoodsContainer? container, StoreGoodsInfo goods)
    {
        if (!IsClass(goods))
            return false;
        // Regular goods are paid again automatically and are bought under the store's id; a single
        // class uses the numeric goods id.
        var regular = goods.autoPaymentGoods;
        // Sets the monthly goods' price in diamonds beside the regular price in won: 500 and 9900
        // give "다이아 500개가 9,900원", with both amounts in red. If no monthly goods are found, the
        // text stays empty.
        var description = regular && container?.FindClassMonthGoods(goods.effCode) is { } month
            ? FunctionUtil.ToRichText(string.Format(CultureInfo.InvariantCulture, "<color=#C50000>다이아 {0}개</color>가 <color=#C50000>{1}</color>",
                month.price, Prices.Won(goods.price)))
            : "";
        new PurchaseClass(receiver, regular ? eBUY_PAGE.SHOP_CLASS_REGULAR : eBUY_PAGE.SHOP_CLASS,
                regular ? goods.storeGoodsID : Id(goods), goods.goodsName, goods.price, goods.detailImageUrl, goods.rewardMoney,
                goods.rewardMarble, goods.classType, goods.classMoney, regular, description)
            .CheckDetailPopup(false);
        return true;
    }

    static bool TryPurchaseDiaByRealMoney(CallBackPurchaseResult? receiver, StoreGoodsInfo goods, eBUY_PAGE buyPage, bool isDetailPopup)
    {
        // Both types must be "M". Real-money goods with another receiver type fall through to
        // PurchaseEtc.
        if (goods is not { priceType: "M", receiverType: "M" })
            return false;
        // The default page is set first, because GetBuyPage takes the page by reference and may
        // replace it.
        var page = buyPage == eBUY_PAGE.UNKNOWN ? eBUY_PAGE.SHOP_DIA : buyPage;
        StoreGoodsInfoUtil.GetBuyPage(goods, ref page);
        new PurchaseDia(receiver, page, goods.price, goods.storeGoodsID, goods.goodsName, goods.detailImageUrl, goods.effCode,
                goods.detailDesc, goods.goodsDesc2, goods.detailImageType, "")
            .CheckDetailPopup(isDetailPopup);
        return true;
    }

    static void PurchaseEtc(CallBackPurchaseResult? receiver, StoreGoodsInfo goods, eBUY_PAGE buyPage, bool isDetailPopup)
    {
        // Real-money goods carry the store's id, the others the numeric one. Their icon is a
        // diamond only if they reward diamonds, and an unlisted price type is treated as marbles.
        var (currency, icon, id) = goods.priceType switch
        {
            "D" => (PurchaseBase.eCURRENCY.DIA, PurchaseBase.eTYPE.DIA, Id(goods)),
            "C" => (PurchaseBase.eCURRENCY.TAMBLOCASH, PurchaseBase.eTYPE.TAMBLOCASH, Id(goods)),
            "M" => (PurchaseBase.eCURRENCY.REALMONEY, goods.rewardDia > 0 ? PurchaseBase.eTYPE.DIA : PurchaseBase.eTYPE.NONE, goods.storeGoodsID),
            "S" => (PurchaseBase.eCURRENCY.STAR, PurchaseBase.eTYPE.NONE, Id(goods)),
            "P" => (PurchaseBase.eCURRENCY.CLOVER, PurchaseBase.eTYPE.NONE, Id(goods)),
            _ => (PurchaseBase.eCURRENCY.MARBLE, PurchaseBase.eTYPE.NONE, Id(goods)),
        };
        var item = new PurchaseItem(receiver, buyPage == eBUY_PAGE.UNKNOWN ? eBUY_PAGE.SHOP_ITEM : buyPage, goods.price, id, goods.goodsName,
            currency, icon, goods.detailDesc, goods.rewardMoney, goods.effPeriod, goods.detailImageUrl, goods.effCode, goods.goodsDesc2,
            goods.detailImageType, "", goods.designType)
        { offerTid = goods.offerTid };
        // offerTid must be set by now, since tracking and the purchase read it from the object.
        item.CheckDetailPopup(isDetailPopup);
    }

    static string Id(StoreGoodsInfo goods) => goods.goodsID.ToString(CultureInfo.InvariantCulture);
}
