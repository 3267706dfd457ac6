/*
 * Takes a real-money purchase from the store's answer to its end. ReponseMarketPurchase sorts the
 * answer and notes a paid one as unfinished. Grant then asks the server for the goods, and the
 * response method for that kind of goods applies them, calls FinishPurchase and reports to the
 * purchase object. The order matters: the unfinished entry is written before the server is asked
 * and removed once the server has settled the grant, so a request that fails in between leaves the
 * entry in place.
 */
using static Zedaz.Client.Portal.QXHandle;

namespace Zedaz.Client.Shop;

// The store's answer, the server's grant, and finishing the store's transaction.
public sealed partial class PurchaseManager
{
    /// <summary>
    /// Compared with the errorCode of a refused subscription grant. A match finishes the store's
    /// transaction, although nothing is applied to the player.
    /// </summary>
    const string GrantedBeforeCode = "ERR909";
    /// <summary>
    /// The first two are matched against the result_code of a failed purchase; the last is reported
    /// to tracking when the answer carries no response code.
    /// </summary>
    const long PartnerCertLimit = 11204, PartnerNeedsCert = 20024, NoResponseCode = 600;

    async Task ReponseMarketPurchase(string json, eQX_PURCHASE_CALLBACK_TYPE kind, PurchaseBase purchase)
    {
        var answer = Json.Deserialize(json);
        GlobalPopup.AssertToIntro(answer is not null, "", "");
        // This kind ends here: no grant, no tracking and no call on the purchase object.
        if (kind == eQX_PURCHASE_CALLBACK_TYPE.onIncompletePurchase)
            return;
        var value = answer.GetDictionaryOrDefault(pConst.TPlus.QX_RES_VALUE);
        GlobalPopup.AssertToIntro(value is not null, "", "");

        if (kind == eQX_PURCHASE_CALLBACK_TYPE.onPurchase)
        {
            var receipt = Receipt.Of(value);
            // Must come before Grant. The entry is keyed by the pay id, which FinishPurchase later
            // uses to remove it, and it stays if the server's answer never arrives.
            QXHandle.AddIncomplete(receipt.PayId, answer);
            AppTrackingSDKManager.Instance.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.PURCHASE, [$"{purchase.infoValue}"]);
            Grant(receipt, purchase);
            return;
        }

        var code = value.GetCodeOrDefault("result_code");
        // The "or" belongs to the pattern, so isRinto is required for both codes. These cases
        // return before the failure tracking, and the purchase object hears of a failure only when
        // the age verification is refused.
        if (ZKW_Environment.isRinto && code is PartnerCertLimit or PartnerNeedsCert)
        {
            if (code == PartnerCertLimit)
                CiUpdator.ShowLogoutConfirmBox_PersonnalCertLimit(qxHandle, null);
            else if (await RintoManager.Instance.RequestAgeVerification(commonProcess: true))
                WJTHandle.ReqdMoneyMigration();
            else
                purchase.FailedPurchaseAuth("RAUTH01", exit: false);
            return;
        }

        // Read from the outer answer, whereas result_code above comes from the value inside it.
        var responseCode = answer.GetLongOrDefault(pConst.TPlus.QX_RES_RESPONSE_CODE, NoResponseCode);
        AppTrackingSDKManager.Instance.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.FAIL_PURCHASE);
        AppTrackingSDKManager.Instance.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.FAIL_PURCHASE, new Dictionary<string, string>
        {
            ["what"] = $"{purchase.infoGoodsID}/{purchase.infoDispName}",
            ["how"] = $"{responseCode}",
        });
        purchase.FailedMarketPurchase(answer);
    }

    /// <summary>Subscriptions and one-off goods are granted by different calls.</summary>
    internal void Grant(Receipt receipt, PurchaseBase purchase)
    {
        if (purchase.infoBuyPage is eBUY_PAGE.SHOP_CLASS_REGULAR or eBUY_PAGE.SHOP_ITEM_REGULAR)
            ReqRegularEffectuate(receipt.OrderId, receipt.PayId, receipt.Payload, receipt.Token, purchase);
        else
            ReqEffectuate(receipt.OrderId, receipt.PayId, receipt.Payload, receipt.Token, purchase);
    }

    /// <summary>Grants one-off goods that the store was paid for. The answer finishes this very purchase, whatever else is in flight.</summary>
    public void ReqEffectuate(string transactionId, string payId, string payload, string token, PurchaseBase purchase)
    {
        (transactionID, payID) = (transactionId, payId);
        var parameters = new JsonDictionary
        {
            ["developerPayload"] = payload,
            ["purchaseToken"] = token,
            ["email"] = "",
            ["tracking_code"] = purchase.webTrackingCode,
        };
        // The key is left out altogether when there is no offer, rather than sent empty.
        if (purchase.offerTid != "")
            parameters["offer_tid"] = purchase.offerTid;
        // SetChanceParam adds the chance fields as the coordinator holds them at this moment:
        // zeros and buy_type 1 if the last purchase started from a page that is not a chance page.
        wjtHandle.ReqWebAPI("content/api/buy/im_goods", SetChanceParam(parameters), (_, json) =>
            ResponseEffecutate(json, transactionId, payId, purchase));
    }

    /// <summary>
    /// Unlike the one-off call, this one names the goods by goods_id. The lambda captures the ids
    /// of this call, so a later grant that overwrites transactionID and payID does not change what
    /// is finished here.
    /// </summary>
    public void ReqRegularEffectuate(string transactionId, string payId, string payload, string token, PurchaseBase purchase)
    {
        (transactionID, payID) = (transactionId, payId);
        var parameters = new JsonDictionary
        {
            ["goods_id"] = purchase.infoGoodsID,
            ["developerPayload"] = payload,
            ["purchaseToken"] = token,
            ["tracking_code"] = purchase.webTrackingCode,
        };
        wjtHandle.ReqWebAPI("content/api/buy/auto_payment", SetChanceParam(parameters), (_, json) =>
            ResponseRegularEffecutate(json, transactionId, payId, purchase));
    }

    /// <summary>
    /// Two results are checked in turn: the outer one for the call as a whole, then result_code
    /// inside im_goods_purchase for the grant itself.
    /// </summary>
    void ResponseEffecutate(string json, string transactionId, string payId, PurchaseBase purchase)
    {
        var answer = Json.Deserialize(json);
        GlobalPopup.AssertToIntro(answer is not null, "", "");
        if (answer.GetCodeOrDefault(Global.KEY_RESULT) <= 0)
        {
            // FinishPurchase is not called, so the entry stays on the unfinished list.
            purchase.FailedMarketInComplete(answer);
            return;
        }

        var value = answer.GetDictionaryOrDefault(Global.KEY_VALUE);
        GlobalPopup.AssertToIntro(value is not null, "", "");
        // Runs before result_code is looked at, so compensation is applied even when the grant
        // itself is refused.
        ParseCompensationInfo(value, "buy/im_goods");
        var grant = value.GetDictionaryOrDefault("im_goods_purchase");
        GlobalPopup.AssertToIntro(grant is not null, "", "");
        switch (grant.GetCodeOrDefault("result_code"))
        {
            case 1:
                // The assets, display name and compensation flag are set first, because
                // SuccessMarketEffectuate is handed a purchase that should already carry them.
                SuccessEffectuate(grant, purchase);
                FinishPurchase(transactionId, payId);
                purchase.SuccessMarketEffectuate(grant);
                break;
            case 2:
                // Code 2 closes the transaction with the store but applies no goods, and the
                // purchase reports a failure.
                FinishPurchase(transactionId, payId);
                purchase.FailedMarketEffectuate(grant);
                break;
            default:
                // Any other code, such as 0 or 3, leaves the transaction unfinished.
                purchase.FailedMarketInComplete(grant);
                break;
        }
    }

    static void SuccessEffectuate(JsonDictionary grant, PurchaseBase purchase)
    {
        var assets = GameData.assetInfo;
        // The server sends balances, not differences, so they are assigned. A missing or zero
        // value keeps the one held: with 500 held, cur_money 0 leaves 500.
        if (grant.GetLongOrDefault("cur_money") is > 0 and var money)
            assets.currMoney = money;
        if (grant.GetLongOrDefault("total_dia") is > 0 and var diamonds)
            assets.diaCnt = diamonds;
        // An effect without an eff_code is skipped, since the code is the key under which it
        // replaces an earlier entry.
        if (grant.GetDictionaryOrDefault("period_eff_info") is { } effect && effect.GetText("eff_code") is { Length: > 0 } code)
            GameData.userInfo.periodEffInfo[code] = effect;
        if (purchase.infoBuyPage == eBUY_PAGE.CHANNEL_INCOMPLETE)
            purchase.infoDispName = grant.GetText("name");
        purchase.infoCompensation = grant.GetBoolOrDefault("is_compensation");
        Instance.UpdateAssetInfo();
    }

    void ResponseRegularEffecutate(string json, string transactionId, string payId, PurchaseBase purchase)
    {
        var answer = Json.Deserialize(json);
        var value = answer?.GetDictionaryOrDefault(Global.KEY_VALUE);
        var grant = value?.GetDictionaryOrDefault("auto_payment_purchase");
        // One assert covers three cases, as the null-conditional chain turns an unreadable answer,
        // a missing value or a missing grant into null.
        GlobalPopup.AssertToIntro(grant is not null, "", "");
        ParseCompensationInfo(value, "buy/auto_payment");

        if (grant.GetCodeOrDefault("result_code") < 1)
        {
            // The error code sits in the outer answer, not in the grant. With any other code the
            // transaction stays unfinished.
            if (answer!.GetText("errorCode") == GrantedBeforeCode)
            {
                FinishPurchase(transactionId, payId);
                purchase.FailedMarketEffectuate(grant);
            }
            else
                purchase.FailedMarketInComplete(grant);
            return;
        }

        GameData.assetInfo.ParsingAssetInfo(value);
        UpdateAssetInfo();
        // Passing 0 changes the class but not its days; ApplyClassDaysFromSafeBox sets those
        // below, where a term of "12일 3시간" gives 12.
        ApplyClass(grant.GetText("class_name"), 0);
        var user = GameData.userInfo;
        // Copies the name that ApplyClass has just set, so it must follow that call.
        user.autoPaymentClassName = user.className;
        ApplyClassDaysFromSafeBox();
        user.isAutoPayment = true;
        purchase.rewardMoney = grant.GetLongOrDefault("give_money");
        purchase.rewardMarble = grant.GetLongOrDefault("give_marble");
        purchase.infoDispName = user.className;
        // Added to the amount held, not assigned, so this must run once for each grant.
        GameData.assetInfo.classBankMoney += purchase.rewardMoney;
        FinishPurchase(transactionId, payId);
        purchase.SuccessMarketEffectuate(grant);
    }

    /// <summary>Takes the purchase off the unfinished list and lets the store consume it.</summary>
    void FinishPurchase(string transactionId, string payId)
    {
        QXHandle.RemoveIncomplete(payId);
        qxHandle.FinishPurchase(transactionId, payId);
    }

    /// <summary>What a store's answer says of one purchase. Its token and payload are secrets of the store: never log them.</summary>
    internal sealed record Receipt(string PayId, string OrderId, string Payload, string Token, string ProductId, string ProductType)
    {
        public static Receipt Of(JsonDictionary value) => new(
            value.GetText("pay_id"), value.GetText("order_id"), value.GetText("developer_payload"), value.GetText("purchase_token"),
            value.GetText("product_id"), value.GetText("product_type"));

        /// <summary>
        /// The text that a record generates would print every property, Payload and Token included;
        /// this override leaves those two out.
        /// </summary>
        public override string ToString() => $"Receipt/pay_id={PayId}/order_id={OrderId}/product_id={ProductId}/product_type={ProductType}";
    }
}
