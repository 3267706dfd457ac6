namespace Zedaz.Client.Portal;

// Purchases, and where the store stands.
public sealed partial class QXPlugController
{
    const string PurchaseEvent = "vosk_purchase";
    const string FinishEvent = "vosk_finish_purchase";

    public bool Purchase(string storeInAppId, QXEventHandler? callback)
    {
        var operation = $"Purchase - storeInAppId:{storeInAppId}";
        Native.purchase(storeInAppId, Begin(operation, PurchaseEvent, callback, Field("storeInAppId", storeInAppId)));
        return true;
    }

    public bool Purchase(string storeInAppId, bool isFirstPay, QXEventHandler? callback)
    {
        var operation = $"Purchase - storeInAppId:{storeInAppId}, isFirstPay:{isFirstPay}";
        var answer = Begin(operation, PurchaseEvent, callback, Field("storeInAppId", storeInAppId), Field("isFirstPay", isFirstPay));
        Native.purchase(storeInAppId, isFirstPay, answer);
        return true;
    }

    public bool Purchase(string storeInAppId, string userPayload, QXEventHandler? callback)
    {
        var operation = $"Purchase - storeInAppId:{storeInAppId}, userPayload:{userPayload}";
        var answer = Begin(operation, PurchaseEvent, callback, Field("storeInAppId", storeInAppId), Field("userPayload", userPayload));
        Native.purchase(storeInAppId, userPayload, answer);
        return true;
    }

    public void GetPriceLocalization(IEnumerable<string> inAppId, QXEventHandler? handler) =>
        Request("/pay/product/list", JSON.ToJson(new JsonMap { ["inapp_ids"] = string.Join(',', inAppId) }), "GET", true, null, handler);

    public void RetryUnfinishedPurchase(QXEventHandler? callback) =>
        Native.retryUnfinishedPurchase(Begin("RetryUnfinishedPurchase", "vosk_retry_unfinished_purchase", callback));

    public void FinishPurchase(string purchaseId, QXEventHandler? callback) => Native.finishPurchase(
        purchaseId, Begin($"FinishPurchase - purchaseId:{purchaseId}", FinishEvent, callback, Text("purchaseId", purchaseId)));

    public void FinishPurchase(string purchaseId, string payId, QXEventHandler? callback)
    {
        var operation = $"FinishPurchase - purchaseId:{purchaseId}, payId:{payId}";
        Native.finishPurchase(payId, Begin(operation, FinishEvent, callback, Text("purchaseId", purchaseId), Text("payId", payId)));
    }

    /// <summary>Only recorded: the native SDK restores nothing.</summary>
    public void RestoreCompletedPurchases() => Act("RestoreCompletedPurchases", "vosk_restore_completed_purchase", () => { });

    /// <summary>The native SDK keeps no properties with a purchase.</summary>
    public void SetPurchaseProperties(string purchaseId, string properties) { }

    public void OpenMemberApprovePurchase(QXEventHandler? callback) =>
        Unsupported("OpenMemberApprovePurchase", "vosk_open_member_avoskrove_purchase", callback);

    /// <summary>Always succeeds, with "country" and "currency": Korea's when the store fails or is late.</summary>
    public void GetCountryAndCurrency(string dummyProductId, long timeoutMilliseconds, QXEventHandler? callback)
    {
        var logger = new QXEventLoggerHandler("vosk_get_country_and_currency", callback);
        StartRoutine(AskStore(dummyProductId, TimeSpan.FromMilliseconds(timeoutMilliseconds), logger));
    }

    static IEnumerable<Wait> AskStore(string dummyProductId, TimeSpan timeout, QXEventHandler logger)
    {
        var (country, currency) = (new StoreQuery(), new StoreQuery());
        Native.getCountry(country);
        Native.getCurrency(dummyProductId, currency);

        var started = Time.Clock.GetTimestamp();
        yield return Wait.Until(() =>
            (country.Answer, currency.Answer) is ({ Succeeded: false }, _) or (_, { Succeeded: false }) or ({ }, { })
            || Time.Clock.GetElapsedTime(started) > timeout);
        Trace($"GetCountryAndCurrency: countryResult: {country}, currencyResult: {currency}, "
            + $"elapsedMilliseconds: {(long)Time.Clock.GetElapsedTime(started).TotalMilliseconds}");

        var (countryCode, currencyCode) = (country.Value, currency.Value) is (not null, not null) told ? told : ("KR", "KRW");
        logger.Success!(JSON.ToJson(new JsonMap { ["country"] = countryCode, ["currency"] = currencyCode }));
    }

    /// <summary>One question to the store. Its text and outcome cross from the SDK's thread as one record.</summary>
    sealed class StoreQuery : QXProxyCallback
    {
        volatile Outcome? answer;

        public Outcome? Answer => answer;

        public string? Value => answer is { Succeeded: true } told ? JSON.MapOf(told.Text).Text("value") : null;

        public void success(string successJson) => answer = new(successJson, true);

        public void error(string failJson) => answer = new(failJson, false);

        public override string ToString() => answer?.Text ?? "[not yet finished]";

        public sealed record Outcome(string Text, bool Succeeded);
    }
}
