/*
 * Sells a class pass for portal cash. StartPurchase and the buy button of the detail popup both
 * enter CheckStep, which checks the edition and currency and may stop on the class page.
 * ConfirmStep then opens the confirm popup, and OnConfirmPopup runs the membership, auto-payment
 * and class-money checks before it calls ReqRegularPurchase. A cancelled popup is reported through
 * CallBackResult with CANCEL_USER.
 */
using static Zedaz.Client.Shop.PurchasePopupListBefore;

namespace Zedaz.Client.Shop;

/// <summary>A class pass of the PC edition: thirty days, or a regular payment, paid with portal cash.</summary>
public sealed class PurchaseClassTambloCash : PurchaseTambloCash
{
    public static class Const
    {
        public const int maxRaminTerm = 5;
    }

    public eCLASS_TYPE infoClass;
    /// <summary>
    /// The player's remaining days as they were when this object was built; CheckStep uses this
    /// copy, not the current value.
    /// </summary>
    public int infoClassRemainTerm;
    public bool infoClassUseDetail;
    public long classMoney;
    public string descString = "";
    public eDETAIL_TYPE popupType = eDETAIL_TYPE.NONE;
    public string linkButtonName = "";
    public string linkButtonUrl = "";

    public PurchaseClassTambloCash(
        CallBackPurchaseResult? callback, eBUY_PAGE buyPage, int value, string goodsID, string dispName, eCLASS_TYPE isClass,
        bool useDetail, string detailImageUrl, long rewardMoney, long cMoney, long rewardMarble, bool isRegular, string dummy,
        eDETAIL_TYPE pType, string linkButtonName, string linkButtonUrl)
    {
        initInfo(callback, buyPage, eCURRENCY.TAMBLOCASH, eTYPE.NONE, goodsID, dispName, value, detailImageUrl, rewardMoney, rewardMarble);
        (infoClass, infoClassRemainTerm, infoClassUseDetail, classMoney) = (isClass, GameData.userInfo.classRemainDate, useDetail, cMoney);
        (descString, popupType, this.linkButtonName, this.linkButtonUrl) = (dummy, pType, linkButtonName, linkButtonUrl);
    }

    public override string ToString() =>
        $"{base.ToString()}/isClass={infoClass}/remainTerm={infoClassRemainTerm}/useDetail{infoClassUseDetail}/rewardMoney {rewardMoney}"
        + $"/classMoney {classMoney}/descString {descString}/popupType={popupType}/linkButtonName={linkButtonName}/linkButtonUrl={linkButtonUrl}";

    public override void CheckDetailPopup(bool isDetailPopup)
    {
        GoodsTouchEventTracking();
        ShowDetailPopup(isDetailPopup, popupType);
    }

    public override void StartPurchase() => CheckStep();

    public void CheckStep()
    {
        GlobalPopup.AssertToIntro(ZKW_Environment.isTambloStorePC, "PCTC001", "탐블로캐쉬아이템을 탐블로스토어가 아닌곳에서 구입하려고 시도");
        // Goods with a price of 0 pass with any currency.
        GlobalPopup.AssertToIntro(infoValue == 0 || infoCurrency == eCURRENCY.TAMBLOCASH, "PCTC002",
            "탐블로캐쉬아이템을 탐블로캐쉬 아닌 다른 재화로 구입하려고 시도");
        // Only the SHOP_CLASS page can stop here; purchases from other pages, regular payment
        // included, go straight to the confirm popup.
        if (infoBuyPage != eBUY_PAGE.SHOP_CLASS || !StopsOnClassPage(infoClass, infoClassRemainTerm))
            ConfirmStep();
    }

    public void ConfirmStep() => ConfirmClass(infoClass, descString, OnConfirmPopup);

    /// <summary>
    /// Hides the base method instead of overriding it, so a call through a base-typed reference
    /// would not land here. ConfirmStep passes this version as the popup's receiver.
    /// </summary>
    public new bool OnConfirmPopup(POPUP_BUTTON_TYPE type, Popup popup)
    {
        if (type == POPUP_BUTTON_TYPE.IMAGE)
            return false;
        if (type != POPUP_BUTTON_TYPE.BUY)
        {
            CallBackResult(ePURCHASE_RESULT.CANCEL_USER);
            return true;
        }

        var user = GameData.userInfo;
        if (infoBuyPage == eBUY_PAGE.SHOP_CLASS_REGULAR)
        {
            if (user.isAnonymous)
            {
                PurchaseManager.Instance.changeJoinPopup.OnRegularChangeJoinPopup();
                return true;
            }

            // A running auto-payment lets the purchase go on only if pcAutopayStatus is "Y" and
            // the class held ranks below the chosen one. Choosing the class already held, for
            // example, opens the in-use popup.
            if (user.isAutoPayment && !(user.pcAutopayStatus == "Y" && user.classType < infoClass))
            {
                OpenRegularInUse(infoClass);
                return true;
            }

            // Covers a class lower than the one held, without auto-payment; other choices over the
            // limit fall through to the general check below, which opens a different popup.
            if (!user.isAutoPayment && infoClass < user.classType && IsOverClassLimit(classMoney))
            {
                OpenOverLimitMoneyPopup();
                return true;
            }
        }

        // Applies to thirty-day and regular passes alike, and nothing is requested when it stops
        // the purchase.
        if (IsOverClassLimit(classMoney))
        {
            OpenWillOverPopup(popup);
            return false;
        }

        return ReqRegularPurchase();
    }

    public override bool OnDetailPopup(POPUP_BUTTON_TYPE type, Popup popup)
    {
        switch (type)
        {
            case POPUP_BUTTON_TYPE.BUY:
                CheckStep();
                return true;
            case POPUP_BUTTON_TYPE.LINK:
                MavuSceneManager.Instance.MoveTo(Move.WebView, false, linkButtonUrl, "kGuide", "", "MODALESS", "CLASS");
                return false;
            case POPUP_BUTTON_TYPE.IMAGE:
                return false;
            default:
                CallBackResult(ePURCHASE_RESULT.CANCEL_USER);
                return true;
        }
    }

    /// <summary>
    /// The fifth text, the link button's name, is added only if its address is set too, because the
    /// LINK case opens that address.
    /// </summary>
    public override string[]? GetDetailPopupMsg() => linkButtonName != "" && linkButtonUrl != ""
        ? [detailUrl, "구매하기", "상세 보기", "", linkButtonName]
        : [detailUrl, "구매하기", "상세 보기", ""];
}
