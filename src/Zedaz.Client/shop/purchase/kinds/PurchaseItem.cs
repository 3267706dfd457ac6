/*
 * Handles goods priced in any currency, and the currency decides how many popups the player
 * passes. CheckDetailPopup tracks the touch and shows the detail view. From there cash and real
 * money go directly to the request, while other currencies go through ConfirmPopup, which checks
 * the balance first. Except for tickets started through StartPurchase, these paths check the money
 * limit before they request anything.
 */
using static Zedaz.Client.Shop.PurchasePopupListBefore;

namespace Zedaz.Client.Shop;

/// <summary>Items, packages, cards and tickets, for any currency.</summary>
public sealed class PurchaseItem : PurchaseBase
{
    public string infoItemDescrption = "";
    public string infoItemDescrption2 = "";
    public eDETAIL_TYPE detailType = eDETAIL_TYPE.NONE;
    /// <summary>
    /// Added to the player's money in CheckIsWillOver to see whether the purchase would pass the
    /// limit.
    /// </summary>
    public long infoItemEffect;
    public int infoItemPeriod;
    public string effectCode = "";
    public eDESIGN_TYPE designType = eDESIGN_TYPE.NORMAL;

    public PurchaseItem(
        CallBackPurchaseResult? callback, eBUY_PAGE buyPage, int goodsPrice, string goodsID, string goodsName, eCURRENCY currency,
        eTYPE iconType, string description, long itemEffect, int period, string detailUrl, string effCode, string description2,
        eDETAIL_TYPE detailType, string zorlTrackingCode, eDESIGN_TYPE designType)
    {
        initInfo(callback, buyPage, currency, iconType, goodsID, goodsName, goodsPrice, detailUrl, 0, 0, zorlTrackingCode);
        (infoItemDescrption, infoItemDescrption2, this.detailType, infoItemEffect) = (description, description2, detailType, itemEffect);
        (infoItemPeriod, effectCode, this.designType) = (period, effCode, designType);
    }

    public override string ToString() =>
        $"{base.ToString()}/infoItemDescrption={infoItemDescrption}/infoItemDescrption2={infoItemDescrption2}/detailType={detailType}"
        + $"/infoItemEffect={infoItemEffect}/infoItemPeriod={infoItemPeriod}/effectCode{effectCode}/designType{designType}";

    public override void CheckDetailPopup(bool isDetailPopup)
    {
        GoodsTouchEventTracking();
        ShowDetailPopup(isDetailPopup, detailType);
    }

    public override void StartPurchase()
    {
        // Tickets skip the balance check, the confirm popup and the money limit check.
        if (infoBuyPage == eBUY_PAGE.TICKET)
            ReqPurchase();
        else
            ConfirmPopup();
    }

    public void ConfirmPopup()
    {
        var assets = GameData.assetInfo;
        switch (infoCurrency)
        {
            // These currencies need no confirm popup, so the answer BUY is given in code. The
            // limit check still runs, with no parent popup to hand over.
            case eCURRENCY.FAMILY_POINT or eCURRENCY.CLOVER:
                OnConfirmPopup(POPUP_BUTTON_TYPE.BUY, null);
                return;
            // Only a balance below the price stops here; with 100 stars and a price of 100 no case
            // matches and the confirm popup opens.
            case eCURRENCY.STAR when assets.curStar < infoValue:
                // Set before the popup opens, so the reason is already in place when the popup's
                // handler runs.
                lastResult = ePURCHASE_RESULT.CANCEL_NEEDMORESTAR;
                OpenPurchaseBeforePopup(PURCHASE_BEFORE_POPUP.ITEM_NEEDMORESTAR);
                return;
            case eCURRENCY.MARBLE when assets.marbleCnt < infoValue:
                lastResult = ePURCHASE_RESULT.CANCEL_NEEDMOREMARBLE;
                OpenPurchaseBeforePopup(PURCHASE_BEFORE_POPUP.ITEM_NEEDMOREMARBLE);
                return;
        }

        ConfirmGoods(OnConfirmPopup);
    }

    public void OpenPurchaseBeforePopup(PURCHASE_BEFORE_POPUP popupType) => OpenBefore(popupType, OnDefaultResulPopup);

    /// <summary>A popup other than BUY only closes; the purchase then ends without a report.</summary>
    public new bool OnConfirmPopup(POPUP_BUTTON_TYPE type, Popup? popup)
    {
        if (type != POPUP_BUTTON_TYPE.BUY)
            return true;
        // False keeps the confirm popup open beneath the warning, which receives it as its parent.
        if (CheckIsWillOver(infoItemEffect, popup))
            return false;
        return ReqPurchase();
    }

    public override bool OnDetailPopup(POPUP_BUTTON_TYPE type, Popup popup)
    {
        switch (type)
        {
            case POPUP_BUTTON_TYPE.IMAGE:
                return false;
            // For these two currencies the detail popup is the only question asked, so the limit
            // check that OnConfirmPopup would make has to be made here.
            case POPUP_BUTTON_TYPE.BUY when infoCurrency is eCURRENCY.TAMBLOCASH or eCURRENCY.REALMONEY:
                if (CheckIsWillOver(infoItemEffect, popup))
                    return false;
                ReqPurchase();
                return true;
            case POPUP_BUTTON_TYPE.BUY:
                ConfirmPopup();
                return true;
            default:
                CallBackResult(ePURCHASE_RESULT.CANCEL_USER);
                return true;
        }
    }

    /// <summary>
    /// Money in hand and in the safe box both count, and reaching the limit exactly is allowed.
    /// With a limit of 1000, 600 in hand and 300 in the safe, an effect of 100 passes and 101 opens
    /// the warning. The method opens that popup itself, so a caller only has to stop on true.
    /// </summary>
    public bool CheckIsWillOver(long totalEffect, Popup? parentPopup)
    {
        var assets = GameData.assetInfo;
        if (assets.limitMoney >= totalEffect + assets.currMoney + assets.safeBoxMoney)
            return false;
        OpenWillOverPopup(parentPopup);
        return true;
    }

    /// <summary>
    /// NONE gives null, meaning no texts. TEMPLATE and PROFILEUI share the last arm, whose fifth
    /// entry is the design type's name.
    /// </summary>
    public override string[]? GetDetailPopupMsg() => detailType switch
    {
        eDETAIL_TYPE.NONE => null,
        eDETAIL_TYPE.ACTION_EFFECT => [detailUrl, infoItemDescrption, effectCode, Prices.Digits(infoValue)],
        eDETAIL_TYPE.IMAGE => base.GetDetailPopupMsg(),
        _ => [detailUrl, infoDispName, infoItemDescrption, infoItemDescrption2, $"{designType}"],
    };
}
