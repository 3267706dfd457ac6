/*
 * Sends the player to the charge page and reports how it ended, without the address request and
 * limit check of the other cash purchases. StartPurchase leads through ReqPurchase to
 * TambloCashManager, which opens tambloCashUrl and later calls SuccessMarketEffectuate or
 * FailedMarketPurchase with the outcome.
 */
using static Zedaz.Client.Shop.PurchasePopupListAfter;

namespace Zedaz.Client.Shop;

/// <summary>Charging the portal's cash alone, on the portal's charge page.</summary>
public sealed class PurchaseTambloCashCharge : PurchaseTambloCash
{
    public readonly string tambloCashUrl;

    public PurchaseTambloCashCharge(
        string pChargeUrl, CallBackPurchaseResult? callback, eBUY_PAGE buyPage, int value, string goodsID, string dispName,
        string detailImageUrl, eTYPE type)
    {
        // The currency is real money, which the inherited ReqPurchase would reject by its assert;
        // the override below is what makes this value possible.
        initInfo(callback, buyPage, eCURRENCY.REALMONEY, type, goodsID, dispName, value, detailImageUrl, 0, 0);
        tambloCashUrl = pChargeUrl;
    }

    public override string ToString() => $"{base.ToString()}/tambloCashUrl={tambloCashUrl}";

    public override void CheckDetailPopup(bool isDetailPopup)
    {
        GoodsTouchEventTracking();
        StartPurchase();
    }

    public override void StartPurchase()
    {
        // The address is fixed in the constructor, so an empty one can only be caught, not filled
        // in later.
        GlobalPopup.AssertToIntro(tambloCashUrl != "", "PTC001", "탐블로캐시 충전 Url이 없습니다.");
        ReqPurchase();
    }

    public override bool ReqPurchase()
    {
        TambloCashManager.Instance.OpenTambloCashChargeModal(this);
        return true;
    }

    public override void SuccessMarketEffectuate(JsonDictionary doc)
    {
        GlobalPopup.AssertToIntro(infoBuyPage == eBUY_PAGE.TAMBLOCASH_CHARGE, "PTCC001", "탐블로캐쉬충전 성공처리 실패");
        // The success is carried by lastResult, not by the kind of popup opened below. The
        // document is not read, and the manager passes an empty one.
        lastResult = ePURCHASE_RESULT.SUCCESS;
        // The charge is told with the new balance already on screen, not only once its popup closes.
        TambloCashManager.Instance.RefreshBalance();
        OpenAfter(PURCHASE_AFTER_POPUP.PURCHASE_FAILED, OnDefaultResulPopup, eUI_PURCHASETYPE.NONE, "구매 완료", "탐블로 캐쉬가\n충전되었습니다.", "", "");
    }

    public override void FailedMarketPurchase(JsonDictionary? doc)
    {
        GlobalPopup.AssertToIntro(infoBuyPage == eBUY_PAGE.TAMBLOCASH_CHARGE, "PTCC002", "탐블로캐쉬충전 실패처리 실패");
        lastResult = ePURCHASE_RESULT.ERROR;
        OpenAfter(PURCHASE_AFTER_POPUP.PURCHASE_FAILED_GUIDE, OnFailedPopup, eUI_PURCHASETYPE.NONE, "");
    }
}
