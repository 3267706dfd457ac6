/*
 * Sells items for portal cash and holds the guards for such sales. StartPurchase asserts the
 * edition and currency through CashGuard, then ConfirmPopup runs the membership, plus and paybook
 * checks in turn, each of which can end the attempt. What passes goes to ReqPurchase, either
 * directly or after OnConfirmPopup has checked the money limit. Goods whose effect code marks them
 * as plus follow rules of their own in several of these steps.
 */
using static Zedaz.Client.Shop.PurchasePopupListBefore;

namespace Zedaz.Client.Shop;

/// <summary>Items and goods priced in real money, paid with portal cash in the PC edition.</summary>
public sealed class PurchaseItemTambloCash : PurchaseTambloCash
{
    public string infoItemDescrption = "";
    public string infoItemDescrption2 = "";
    public eDETAIL_TYPE popupType = eDETAIL_TYPE.NONE;
    public long infoItemEffect;
    public int infoItemPeriod;
    public string effectCode = "";
    /// <summary>
    /// Set once in the constructor from the effect code. The match is case-sensitive: a code
    /// containing "plus" counts, one with "Plus" does not.
    /// </summary>
    public bool isPlusProduct;

    public PurchaseItemTambloCash(
        CallBackPurchaseResult? callback, eBUY_PAGE buyPage, int value, string goodsID, string dispName, eCURRENCY currency, eTYPE iconType,
        string description, long itemEffect, int period, bool onlyOne, string detailUrl, string effCode, string description2, eDETAIL_TYPE pType)
    {
        // The currency comes from the caller, which is why StartPurchase has to check it. Both
        // rewards are 0 for items.
        initInfo(callback, buyPage, currency, iconType, goodsID, dispName, value, detailUrl, 0, 0);
        (infoItemDescrption, infoItemDescrption2, popupType, infoItemEffect) = (description, description2, pType, itemEffect);
        (infoItemPeriod, effectCode, isPlusProduct) = (period, effCode, effCode.Contains("plus", StringComparison.Ordinal));
    }

    public override string ToString() =>
        $"{base.ToString()}/itemDescrption={infoItemDescrption}/itemEffect={infoItemEffect}/period={infoItemPeriod}/effCode={effectCode}"
        + $"/itemDescription2={infoItemDescrption2}/popupType={popupType}";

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
        // Comes before the plus and paybook checks, so a guest is offered membership first.
        if (isPlusProduct && GameData.userInfo.isAnonymous)
        {
            PurchaseManager.Instance.changeJoinPopup.OnRegularChangeJoinPopup();
            return;
        }

        if (isPlusProduct && !CheckPlus(effectCode))
            return;
        if (!PurchaseManager.Instance.CheckPaybook(this, effectCode))
            return;
        // With a price of 5000, a balance of 3000 goes to ReqPurchase without a confirm popup,
        // while 5000 exactly opens it.
        if (GameData.assetInfo.tambloCash < infoValue)
            ReqPurchase();
        else
            ConfirmGoods(OnConfirmPopup);
    }

    /// <summary>
    /// Hides the base method, so it takes effect because ConfirmPopup passes it by name from within
    /// this class.
    /// </summary>
    public new bool OnConfirmPopup(POPUP_BUTTON_TYPE type, Popup popup)
    {
        if (type != POPUP_BUTTON_TYPE.BUY)
        {
            CallBackResult(ePURCHASE_RESULT.CANCEL_USER);
            return true;
        }

        // Plus goods skip the money limit. For the rest, IsWillOver has already opened its popup
        // when it returns true.
        if (!isPlusProduct && CashGuard.IsWillOver(this, infoItemEffect, popup))
            return false;
        return ReqPurchase();
    }

    /// <summary>
    /// Lets the caller test a total of its own choosing in place of infoItemEffect.
    /// </summary>
    public bool CheckIsWillOver(long totalEffect, Popup? parentPopup) => CashGuard.IsWillOver(this, totalEffect, parentPopup);

    public override bool OnDetailPopup(POPUP_BUTTON_TYPE type, Popup popup) => OnGoodsDetailPopup(type);

    public override bool CheckOwningPeriodEffExtendible() => PlusTerms.IsExtendible(isPlusProduct, effectCode, isExtendiblePeriodEffectCode);

    public bool isExtendiblePeriodEffectCode(string code) => !isUnextendiblePlus(code);

    /// <summary>
    /// Plus goods take their texts from PlusTerms whatever the popupType; for other goods NONE
    /// yields null, and unlisted types get the name and both descriptions.
    /// </summary>
    public override string[]? GetDetailPopupMsg() => isPlusProduct
        ? PlusTerms.DetailTexts(detailUrl, infoDispName, effectCode, isExtendiblePeriodEffectCode)
        : popupType switch
        {
            eDETAIL_TYPE.NONE => null,
            eDETAIL_TYPE.ACTION_EFFECT => [detailUrl, infoItemDescrption, effectCode, Prices.Digits(infoValue)],
            eDETAIL_TYPE.IMAGE => base.GetDetailPopupMsg(),
            _ => [detailUrl, infoDispName, infoItemDescrption, infoItemDescrption2],
        };
}

/// <summary>The checks that every portal-cash kind makes before its sale.</summary>
static class CashGuard
{
    /// <summary>
    /// The caller supplies the two error codes, so a failed assert can be traced to the kind of
    /// purchase that raised it.
    /// </summary>
    public static void Assert(PurchaseBase purchase, string editionCode, string currencyCode)
    {
        GlobalPopup.AssertToIntro(ZKW_Environment.isTambloStorePC, editionCode, "탐블로캐쉬아이템을 탐블로스토어가 아닌곳에서 구입하려고 시도");
        GlobalPopup.AssertToIntro(purchase.infoValue == 0 || purchase.infoCurrency == PurchaseBase.eCURRENCY.TAMBLOCASH, currencyCode,
            "탐블로캐쉬아이템을 탐블로캐쉬 아닌 다른 재화로 구입하려고 시도");
    }

    public static bool IsWillOver(PurchaseBase purchase, long effect, Popup? parentPopup)
    {
        var assets = GameData.assetInfo;
        // Reaching the limit exactly is allowed. With a limit of 1000, 600 in hand and 300 in the
        // safe box, an effect of 100 passes and 101 opens the popup.
        if (assets.limitMoney >= effect + assets.currMoney + assets.safeBoxMoney)
            return false;
        purchase.OpenWillOverPopup(parentPopup);
        return true;
    }
}
