/*
 * Holds the steps that the cash purchases share once the player has agreed to buy. ReqPurchase and
 * ReqRegularPurchase ask the server for the payment addresses, and ResponsePurcaseURL checks the
 * answer and the month's limit, stores the addresses and picks one of three ways to pay.
 * SuccessStorePurchase later applies a one-time grant and opens the popup that fits the goods. The
 * state between these steps lives in the purchase object itself, which the payment page, the
 * charge popup and TambloCashManager all receive.
 */
using static Zedaz.Client.Shop.PurchasePopupListAfter;
using static Zedaz.Client.Shop.PurchasePopupListBefore;

namespace Zedaz.Client.Shop;

/// <summary>
/// A purchase of the PC edition, paid from the portal's cash. The server names the payment pages of the goods and the month's limit;
/// a balance that covers the price pays at once, otherwise a page charges what is missing or pays the goods outright.
/// </summary>
public abstract class PurchaseTambloCash : PurchaseBase
{
    /// <summary>
    /// Both addresses stay empty until ResponsePurcaseURL has passed its checks, so a page can be
    /// opened from them only after that.
    /// </summary>
    public string tambloCashPayBuyCountUrl = "";
    public string tambloCashPayBuyNowCountUrl = "";
    /// <summary>
    /// TambloCashManager fills these two from the address on which a payment page ends.
    /// </summary>
    public string pay_cdl = "";
    public string pay_type = "";

    protected WJTHandle wjtHandle { get; } = new();

    /// <summary>
    /// Decides the path in ResponsePurcaseURL: a regular purchase goes to the page whatever the
    /// balance is.
    /// </summary>
    protected bool IsRegularPage => infoBuyPage is eBUY_PAGE.SHOP_CLASS_REGULAR or eBUY_PAGE.SHOP_ITEM_REGULAR;

    /// <summary>
    /// True means only that the request was sent; the outcome arrives later through
    /// ResponsePurcaseURL.
    /// </summary>
    public override bool ReqPurchase()
    {
        GlobalPopup.AssertToChannel(infoCurrency == eCURRENCY.TAMBLOCASH, "PTC000",
            "탐블로스토어에서 재화단위에 탐블로캐쉬가 아닌 아이템을 구입하려고 시도");
        ReqPurchaseURL(infoGoodsID);
        return true;
    }

    /// <summary>
    /// Sends the same request as ReqPurchase. Regular and one-time goods part only when the answer
    /// comes, by infoBuyPage.
    /// </summary>
    public bool ReqRegularPurchase()
    {
        GlobalPopup.AssertToChannel(infoCurrency == eCURRENCY.TAMBLOCASH, "PTC001",
            "탐블로스토어에서 재화단위에 탐블로캐쉬가 아닌 아이템을 구입하려고 시도");
        ReqPurchaseURL(infoGoodsID);
        return true;
    }

    public void ReqPurchaseURL(string goodsID) =>
        wjtHandle.ReqWebAPI("content/api/tamblocash/url", new JsonDictionary { ["goods_id"] = goodsID }, ResponsePurcaseURL);

    /// <summary>
    /// The asserts run from the outside of the answer inwards, and each one covers the value that
    /// the next step reads, so keep them in this order.
    /// </summary>
    public void ResponsePurcaseURL(string url, string jsonString)
    {
        var answer = Json.Deserialize(jsonString);
        GlobalPopup.AssertToChannel(answer is not null, "TCC002", "상품 결제 json is null");
        GlobalPopup.AssertToChannel(answer.GetCodeOrDefault(Global.KEY_RESULT) > 0, "TCC006", "상품 결제 result == 0");
        var value = answer.GetDictionaryOrDefault(Global.KEY_VALUE);
        GlobalPopup.AssertToChannel(value is not null, "TCC003", "상품 결제 value is null");
        var sale = value.GetDictionaryOrDefault("tamblo_cash_url");
        GlobalPopup.AssertToChannel(sale is not null, "TCC004", "상품결제 url is null");
        GlobalPopup.AssertToChannel(sale.ContainsKey("pay_buy_count_url"), "TCC005", "pay_buy_count_url is null");
        GlobalPopup.AssertToChannel(sale.ContainsKey("pay_buy_now_count_url"), "TCC006", "pay_buy_now_count_url is null");
        var (chargeAndBuy, buyNow) = (sale.GetText("pay_buy_count_url"), sale.GetText("pay_buy_now_count_url"));
        // Either address may hold the NotForSale mark instead of a page. It is caught here, before
        // anything is stored or opened.
        GlobalPopup.AssertToChannel(chargeAndBuy != NotForSale, "TCC007", $"빌링 상품조회 실패 {infoGoodsID}");
        GlobalPopup.AssertToChannel(buyNow != NotForSale, "TCC008", $"빌링 상품조회 실패 {infoGoodsID}");
        var limit = sale.GetDictionaryOrDefault("limit_info");
        GlobalPopup.AssertToChannel(limit is not null, "TCC009", "구매 한도 정보 없음. limit_info is null");
        GlobalPopup.AssertToChannel(limit.ContainsKey("result"), "TCC010", "구매한도 성공여부 정보 없음. result is null");

        // The value is turned into text first, so a number 1 and a string "1" choose the same
        // case.
        switch ($"{limit.GetValueOrDefault("result")}")
        {
            case "1":
                GlobalPopup.AssertToChannel(limit.ContainsKey("remain_amt"), "TCC011", "구매한도 값 정보 없음. remain_amt is null");
                // A negative rest counts as 0. A rest equal to the price passes: with 30000 left,
                // goods at 30000 go on, while goods at 33000 stop and the message names 30000.
                var remaining = Math.Max(0, limit.GetLongOrDefault("remain_amt"));
                if (remaining >= infoValue)
                    break;
                if (limit.GetBoolOrDefault("using_self_care"))
                    FailedStorePurchase(answer, "구매 실패", "설정한 월구매금액을\n초과하여 결제할 수 없습니다.", "월구매금액 변경은 내정보>셀프케어 에서 가능합니다.", "");
                else
                    FailedStorePurchase(answer, "한도 초과 안내", LimitMessage(remaining), "", "");
                return;
            // Passes without reading remain_amt, so no amount is compared with the price.
            case "2":
                break;
            default:
                FailedStorePurchase(answer, "구매 실패", "구매에 실패했습니다.", "", "");
                return;
        }

        (tambloCashPayBuyCountUrl, tambloCashPayBuyNowCountUrl) = (chargeAndBuy, buyNow);
        if (IsRegularPage)
            TambloCashManager.Instance.OpenTambloCashItemModal(this, TambloCashManager.TAMBLOCASH_URL_TYPE.TAMBLOCASH_NOWBUY);
        else if (GameData.assetInfo.tambloCash < infoValue)
        {
            // Set before the popup opens, so the purchase already counts as a cancelled charge
            // until a later step writes another result.
            lastResult = ePURCHASE_RESULT.CANCEL_TAMBLOCHASHCHARGE;
            PurchasePopupListBefore.Instance.OpenPopup<TambloCashChargePurchasePopup>(PURCHASE_BEFORE_POPUP.TAMBLOCASH_CHARGE)
                ?.SetPopup(null, infoValue, this);
        }
        else
            PurchaseManager.Instance.ReqPurchaseTambloCash(this);
    }

    /// <summary>The detail popup of goods: BUY starts the purchase, a tap on the picture keeps it open, anything else cancels.</summary>
    protected bool OnGoodsDetailPopup(POPUP_BUTTON_TYPE type)
    {
        switch (type)
        {
            case POPUP_BUTTON_TYPE.BUY:
                StartPurchase();
                return true;
            case POPUP_BUTTON_TYPE.IMAGE:
                return false;
            default:
                CallBackResult(ePURCHASE_RESULT.CANCEL_USER);
                return true;
        }
    }

    public static string LimitMessage(long remaining) =>
        $"구매 한도가 초과 되어 구매할 수 없습니다.\n(잔여한도: {Prices.Won(remaining)} 남음)";

    /// <summary>
    /// The order of the tests matters: the class page, lottery goods and tickets each return with
    /// their own ending, and only what remains reaches the period effect and the common popup. A
    /// missing tamblo_cash_purchase reads as empty, so its amounts become defaults.
    /// </summary>
    public override void SuccessStorePurchase(JsonDictionary doc)
    {
        lastResult = ePURCHASE_RESULT.SUCCESS;
        var purchase = doc.GetDictionaryOrDefault("tamblo_cash_purchase") ?? [];
        if (infoBuyPage == eBUY_PAGE.SHOP_CLASS)
        {
            var money = purchase.GetLongOrDefault("give_money");
            if (doc.GetDictionaryOrDefault("class_info") is { } classInfo)
                PurchaseManager.ApplyClass(classInfo.GetText("class_name"), (int)classInfo.GetLongOrDefault("class_remain_date"));
            // The money is added even when class_info is missing; only the change of class depends
            // on it.
            GameData.assetInfo.classBankMoney += money;
            OpenAfter(PURCHASE_AFTER_POPUP.PURCHASE_REGULAR_COMPLETE, OnItemResultPopup, eUI_PURCHASETYPE.NONE, "구매", infoDispName,
                $"<color=#AC4900>{DivMoney.GetDivMoneyString(money)}</color> 아이템함 지급");
            return;
        }

        if (IsLottery())
        {
            OpenAfter(PURCHASE_AFTER_POPUP.COMPLETE, OnDefaultResulPopup, eUI_PURCHASETYPE.NONE, GetLotteryDIsplayName());
            return;
        }

        if (infoBuyPage == eBUY_PAGE.TICKET)
        {
            base.SuccessStorePurchase(doc);
            return;
        }

        if (purchase.GetDictionaryOrDefault("period_eff_info") is { } effect)
        {
            // An effect without a code has no key to be stored under and is left out, but the
            // compensation flag below is still read.
            if (effect.GetText("eff_code") is { Length: > 0 } code)
                GameData.userInfo.periodEffInfo[code] = effect;
            // Must be set before OpenCompletePopup, which runs on this same purchase.
            infoCompensation = purchase.GetBoolOrDefault("is_compensation");
        }

        OpenCompletePopup(purchase);
    }

    const string NotForSale = "SALEINFOID_NONE";
}
