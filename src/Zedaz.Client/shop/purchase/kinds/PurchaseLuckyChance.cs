/*
 * Sells a chance offer without a detail or confirm popup: the touch is tracked, the money limit is
 * checked, and the purchase is requested.
 */
namespace Zedaz.Client.Shop;

/// <summary>A chance offer of the lobby, paid in diamonds or in the store.</summary>
public sealed class PurchaseLuckyChance : PurchaseBase
{
    public PurchaseLuckyChance(
        CallBackPurchaseResult? callback, eBUY_PAGE buyPage, int value, string goodsID, string dispName, string detailUrl, bool isMarket,
        long rewardMoney, long rewardMarble) =>
        initInfo(callback, buyPage, isMarket ? eCURRENCY.REALMONEY : eCURRENCY.DIA, eTYPE.NONE, goodsID, dispName, value, detailUrl,
            rewardMoney, rewardMarble);

    public override void CheckDetailPopup(bool isDetailPopup)
    {
        GoodsTouchEventTracking();
        StartPurchase();
    }

    public override void StartPurchase() => CheckPurchase();

    public bool CheckPurchase()
    {
        var assets = GameData.assetInfo;
        // An offer without a money reward skips the limit check, even for a player already above
        // the limit. Otherwise a sum equal to the limit still passes, and one above it opens the
        // warning instead of the request.
        if (rewardMoney > 0 && assets.limitMoney < assets.currMoney + assets.safeBoxMoney + rewardMoney)
        {
            OpenWillOverPopup(null);
            return false;
        }

        ReqPurchase();
        return true;
    }
}
