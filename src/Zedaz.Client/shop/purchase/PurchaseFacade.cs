namespace Zedaz.Client.Shop;

/// <summary>Where every purchase starts, whatever it is paid with.</summary>
public static class PurchaseFacade
{
    /// <summary>There is no shop yet, so the player is told so and the purchase ends as cancelled.</summary>
    public static void ReqPurchase(CallBackPurchaseResult receiver, StoreGoodsInfo goods, eBUY_PAGE buyPage)
    {
        NotBuiltYet.Feature($"shop: {goods.goodsName}");
        receiver.OnPurchaseResult(false, ePURCHASE_RESULT.CANCEL_USER, new() { infoBuyPage = buyPage, infoDispName = goods.goodsName });
    }

    /// <summary>A purchase from the store, which may show the goods' detail first.</summary>
    public static void ReqPurchase(
        CallBackPurchaseResult receiver, IStoreGoodsContainer? container, StoreGoodsInfo goods, eBUY_PAGE buyPage, bool isDetailPopup) =>
        ReqPurchase(receiver, goods, buyPage);
}
