/*
 * Sells diamonds and plus products for real money, with extra rules for the plus products.
 * CheckDetailPopup shows the goods, OnDetailPopup takes the answer, and CheckPurchase runs the
 * last checks before the request. Whether the goods are a plus product is settled once in the
 * constructor and then steers the checks and the popup texts. PlusTerms compares the product with
 * the periods the player already holds, to tell whether it can be extended and what the popup
 * says.
 */
namespace Zedaz.Client.Shop;

/// <summary>Diamonds, or a timed plus product, bought for real money in the store.</summary>
public sealed class PurchaseDia : PurchaseBase
{
    public string infoItemDescrption = "";
    public string infoItemDescrption2 = "";
    public eDETAIL_TYPE detailType = eDETAIL_TYPE.NONE;
    public string effectCode = "";
    public bool isPlusProduct;

    public PurchaseDia(
        CallBackPurchaseResult? callback, eBUY_PAGE buyPage, int goodsPrice, string goodsID, string goodsName, string detailImageUrl,
        string effCode, string description, string description2, eDETAIL_TYPE detailType, string zorlTrackingCode)
    {
        // The two zeros are the money and marble rewards, which this kind of purchase does not
        // carry.
        initInfo(callback, buyPage, eCURRENCY.REALMONEY, eTYPE.NONE, goodsID, goodsName, goodsPrice, detailImageUrl, 0, 0, zorlTrackingCode);
        (infoItemDescrption, infoItemDescrption2, this.detailType, effectCode) = (description, description2, detailType, effCode);
        // The match is case-sensitive and may be anywhere in the code, so "Plus" with a capital
        // does not count.
        isPlusProduct = effCode.Contains("plus", StringComparison.Ordinal);
    }

    bool IsExtensionPage => infoBuyPage is eBUY_PAGE.CHANNEL_DIAPLUS_EXTENSION or eBUY_PAGE.CHANNEL_LUCKYPLUS_EXTENSION
        or eBUY_PAGE.CHANNEL_MONEYPLUS_EXTENSION;

    public override string ToString() =>
        $"{base.ToString()}/infoItemDescrption={infoItemDescrption}/infoItemDescrption2={infoItemDescrption2}/detailType={detailType}/effectCode={effectCode}";

    public override void CheckDetailPopup(bool isDetailPopup)
    {
        // Extension pages are tracked only when BUY is pressed in OnDetailPopup; the other pages
        // are tracked here, when the goods are touched. Each touch is thus counted at one of the
        // two places.
        if (!IsExtensionPage)
            GoodsTouchEventTracking();
        ShowDetailPopup(isDetailPopup, detailType);
    }

    public override void StartPurchase() => CheckPurchase();

    public override bool OnDetailPopup(POPUP_BUTTON_TYPE type, Popup popup)
    {
        switch (type)
        {
            case POPUP_BUTTON_TYPE.IMAGE:
                return false;
            case POPUP_BUTTON_TYPE.BUY:
                if (IsExtensionPage)
                    GoodsTouchEventTracking();
                CheckPurchase();
                return true;
            default:
                CallBackResult(ePURCHASE_RESULT.CANCEL_USER);
                return true;
        }
    }

    /// <summary>
    /// The order matters: guests outside the Apple store are sent to join before the plus and
    /// paybook checks run, and the request is made only if each check lets it pass.
    /// </summary>
    public void CheckPurchase()
    {
        if (isPlusProduct && GameData.userInfo.isAnonymous && ZKW_Environment.GetStoreType() != eSTORE_TYPE.APPLE_STORE)
        {
            PurchaseManager.Instance.changeJoinPopup.OnRegularChangeJoinPopup();
            return;
        }

        if (isPlusProduct && !CheckPlus(effectCode))
            return;
        if (PurchaseManager.Instance.CheckPaybook(this, effectCode))
            ReqPurchase();
    }

    public override bool CheckOwningPeriodEffExtendible() => PlusTerms.IsExtendible(isPlusProduct, effectCode, isExtendiblePeriodEffectCode);

    public bool isExtendiblePeriodEffectCode(string code) => !isUnextendiblePlus(code);

    /// <summary>
    /// A plus product takes its texts from PlusTerms whatever its detailType. In the other arrays
    /// the position carries the meaning, since the popup reads entries by index.
    /// </summary>
    public override string[]? GetDetailPopupMsg() => isPlusProduct
        ? PlusTerms.DetailTexts(detailUrl, infoDispName, effectCode, isExtendiblePeriodEffectCode)
        : detailType switch
        {
            eDETAIL_TYPE.ACTION_EFFECT => [detailUrl, infoItemDescrption, effectCode, Prices.Digits(infoValue)],
            eDETAIL_TYPE.TEMPLATE => [detailUrl, infoDispName, infoItemDescrption, infoItemDescrption2],
            _ => base.GetDetailPopupMsg(),
        };
}

/// <summary>What the detail popup of a plus product says of one that the player already holds.</summary>
public static class PlusTerms
{
    /// <summary>
    /// True only for a plus product already held, with an extendible code, whose remaining days are
    /// down to the recommended number. With renew_recommend_day 7, 5 days left qualifies and 10
    /// does not.
    /// </summary>
    public static bool IsExtendible(bool isPlusProduct, string effectCode, Func<string, bool> isExtendibleCode) =>
        isPlusProduct && GameData.userInfo.periodEffInfo.TryGetValue(effectCode, out var held) && isExtendibleCode(effectCode)
        && held.GetLongOrDefault("renew_recommend_day") >= held.GetLongOrDefault("remain_day");

    public static string[] DetailTexts(string detailUrl, string name, string effectCode, Func<string, bool> isExtendibleCode)
    {
        if (!GameData.userInfo.periodEffInfo.TryGetValue(effectCode, out var held))
            return [detailUrl, "구매하기", "상세 보기", ""];
        var remain = held.GetLongOrDefault("remain_day");
        // Zero days left is worded as expiring today, with the particle chosen to suit the name;
        // any other number is printed as days remaining.
        var left = remain == 0 ? $"{name}{KoreanJosa.Josa(name, "가")} <color=#C50000>오늘</color> 만료됩니다." : $"{name} 만료까지 <color=#C50000>{remain}</color>일 남았습니다.";
        // The button offers buying only once renewal is due; before that, or for a code that
        // cannot be extended, it merely confirms.
        var button = isExtendibleCode(effectCode) && held.GetLongOrDefault("renew_recommend_day") >= remain ? "구매하기" : "확인";
        return [detailUrl, button, "상세 보기", left];
    }
}
