/*
 * Takes a monthly purchase through its own checks before the shared request in PurchaseTambloCash.
 * CheckDetailPopup shows the goods according to popupType, and BUY there leads to StartPurchase
 * and ConfirmPopup. OnConfirmPopup tests the money cap and then calls ReqRegularPurchase, after
 * which ResponsePurcaseURL picks the payment page by infoBuyPage.
 */
using static Zedaz.Client.Shop.PurchasePopupListBefore;

namespace Zedaz.Client.Shop;

/// <summary>Goods paid by the month with portal cash in the PC edition.</summary>
public sealed class PurchaseRegularTambloCash : PurchaseTambloCash
{
    public string infoItemDescrption = "";
    public string infoItemDescrption2 = "";
    public eDETAIL_TYPE popupType = eDETAIL_TYPE.NONE;
    public long infoItemEffect;
    public string effectCode = "";
    public string descString = "";

    public PurchaseRegularTambloCash(
        CallBackPurchaseResult? callback, eBUY_PAGE buyPage, int value, string goodsID, string dispName, eCURRENCY currency, eTYPE iconType,
        string description, long itemEffect, string detailUrl, string effCode, string description2, eDETAIL_TYPE pType)
    {
        // Both rewards are passed as 0, so the amount weighed against the cap is infoItemEffect,
        // handed to CashGuard in OnConfirmPopup.
        initInfo(callback, buyPage, currency, iconType, goodsID, dispName, value, detailUrl, 0, 0);
        (infoItemDescrption, infoItemDescrption2, popupType, infoItemEffect, effectCode) = (description, description2, pType, itemEffect, effCode);
        descString = $"<color=#C50000>{Prices.Won(value)}</color> ";
    }

    public override string ToString() =>
        $"{base.ToString()}/itemDescrption={infoItemDescrption}/itemEffect={infoItemEffect}/effCode={effectCode}"
        + $"/itemDescription2={infoItemDescrption2}/popupType={popupType}/descString={descString}";

    public override void CheckDetailPopup(bool isDetailPopup)
    {
        GoodsTouchEventTracking();
        ShowDetailPopup(isDetailPopup, popupType);
    }

    public override void StartPurchase()
    {
        CashGuard.Assert(this, "PITC001", "PITC002");
        ConfirmPopup();
    }

    public void ConfirmPopup()
    {
        // When CheckPaybook returns false, no confirmation opens and nothing is requested from
        // here.
        if (PurchaseManager.Instance.CheckPaybook(this, effectCode))
            OpenBefore(PURCHASE_BEFORE_POPUP.CLASS_REGULAR_PURCHASE, OnConfirmPopup, descString, infoDispName);
    }

    public new bool OnConfirmPopup(POPUP_BUTTON_TYPE type, Popup popup)
    {
        if (type != POPUP_BUTTON_TYPE.BUY)
        {
            CallBackResult(ePURCHASE_RESULT.CANCEL_USER);
            return true;
        }

        // When IsWillOver is true the result is false and no request goes out, because && stops
        // before ReqRegularPurchase.
        return !CashGuard.IsWillOver(this, infoItemEffect, popup) && ReqRegularPurchase();
    }

    public bool CheckIsWillOver(long totalEffect, Popup? parentPopup) => CashGuard.IsWillOver(this, totalEffect, parentPopup);

    public override bool OnDetailPopup(POPUP_BUTTON_TYPE type, Popup popup) => OnGoodsDetailPopup(type);

    /// <summary>
    /// The last case fills the first four places of DetailViewProfileUIPopup.eSETPOPUP_PARAM in
    /// their order. No design is sent, so that popup falls back to its plain frame.
    /// </summary>
    public override string[]? GetDetailPopupMsg() => popupType switch
    {
        eDETAIL_TYPE.NONE => null,
        eDETAIL_TYPE.IMAGE => base.GetDetailPopupMsg(),
        _ => [detailUrl, infoDispName, infoItemDescrption, infoItemDescrption2],
    };
}
