using static Zedaz.Client.Shop.PurchasePopupListBefore;

namespace Zedaz.Client.Shop;

// Plus goods: one of a kind at a time, and a held one is renewed only near its end.
public abstract partial class PurchaseBase
{
    /// <summary>False when a popup has stopped the purchase; the popup's button decides what follows.</summary>
    public bool CheckPlus(string effectCode)
    {
        var held = GameData.userInfo.periodEffInfo;
        if (held is null)
            return true;
        if (isUnextendiblePlus(effectCode))
        {
            if (!CheckHasSimilarEffcode("holidayplus"))
                return true;
            OpenBefore(PURCHASE_BEFORE_POPUP.PLUS_PURCHASE_FAIL, OnConfirmPopup,
                $"현재 이용중인 {infoDispName} 상품이 있습니다.\n{infoDispName} 상품은 1개의 상품만\n구매 가능합니다.");
            return false;
        }

        return CheckExtendiblePlus(effectCode);
    }

    /// <summary>Whether any effect that the player holds has that text in its code.</summary>
    public static bool CheckHasSimilarEffcode(string part) =>
        GameData.userInfo.periodEffInfo.Keys.Any(code => code.Contains(part, StringComparison.Ordinal));

    bool CheckExtendiblePlus(string effectCode)
    {
        var held = GameData.userInfo.periodEffInfo;
        bool Holds(string part) => CheckHasSimilarEffcode(part);
        if (held.TryGetValue(effectCode, out var own))
        {
            var remain = own.GetLongOrDefault("remain_day");
            var renew = own.GetLongOrDefault("renew_recommend_day");
            var term = remain == 0 ? "(<color=#C50000>오늘</color> 만료)" : $"(<color=#C50000>{remain}일</color> 남음)";
            if (renew < remain)
            {
                lastResult = ePURCHASE_RESULT.CANCEL_REMAINTERM;
                OpenBefore(PURCHASE_BEFORE_POPUP.PLUS_REMAINTERM, OnDefaultResulPopup, Text(renew + 1), term);
            }
            else
                OpenBefore(PURCHASE_BEFORE_POPUP.PLUS_REMAINTERMCONFIRM, OnConfirmPopup, term);
            return false;
        }

        // A dia plus and a money plus are each one of a kind; holding both is told as one message, whichever is bought.
        const string Both = "현재 이용 중인 플러스 상품들이 있습니다.\n플러스 상품은 각 상품별로 1개의 상품만\n구매 가능합니다.";
        string? refusal = null;
        if (effectCode.Contains("diaplus", StringComparison.Ordinal) && Holds("diaplus"))
            refusal = Holds("moneyplus")
                ? Both
                : "현재 이용 중인 다이아플러스 상품이 있습니다.\n다이아플러스 상품은 다이아플러스와 슈퍼다이아\n플러스 상품 중 1개의 상품만 구매 가능합니다.";
        else if (effectCode.Contains("moneyplus", StringComparison.Ordinal) && Holds("moneyplus"))
            refusal = Holds("diaplus")
                ? Both
                : "현재 이용 중인 머니플러스 상품이 있습니다.\n머니플러스 상품은 머니플러스와 슈퍼머니\n플러스 상품 중 1개의 상품만 구매 가능합니다.";
        if (refusal is null)
            return true;
        OpenBefore(PURCHASE_BEFORE_POPUP.PLUS_PURCHASE_FAIL, OnConfirmPopup, refusal);
        return false;
    }
}
