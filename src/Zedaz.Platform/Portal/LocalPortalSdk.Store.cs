using System.Text.Json.Nodes;
using Zedaz.Client.Portal;
using static Zedaz.Client.Portal.Constants;
using static Zedaz.Platform.Portal.PurchaseScreen;

namespace Zedaz.Platform.Portal;

// The store. Orders are kept by the server until the game finishes them, so an unfinished one outlasts a restart.
public sealed partial class LocalPortalSdk
{
    QXProxyCallback? retryListener;

    public void setOnRetryPurchaseListener(QXProxyCallback listener) => retryListener = listener;

    public void purchase(string storeInAppId, QXProxyCallback callback) => purchase(storeInAppId, "", callback);

    public void purchase(string storeInAppId, bool isFirstPay, QXProxyCallback callback) => purchase(storeInAppId, "", callback);

    public void purchase(string storeInAppId, string userPayload, QXProxyCallback callback) =>
        Serve(callback, () => Sell(storeInAppId, userPayload));

    public void retryUnfinishedPurchase(QXProxyCallback callback) => Serve(callback, UnfinishedPurchases);

    public void finishPurchase(string id, QXProxyCallback callback) =>
        Serve(callback, () => service.Post("/pay/finish", new() { ["id"] = id }));

    public void getCountry(QXProxyCallback callback) => Serve(callback, () => PortalReply.Ok(State.StoreCountry));

    public void getCurrency(string dummyProductId, QXProxyCallback callback) => Serve(callback, () => PortalReply.Ok(State.StoreCurrency));

    public void MoveStore(string country, string currency) =>
        State.Change(state => (state.StoreCountry, state.StoreCurrency) = (country, currency));

    async Task<PortalReply> Sell(string productId, string payload)
    {
        var (title, price) = await Describe(productId);
        using var screen = new PurchaseScreen(title, price);
        var outcome = await screen.NextChoice();
        if (outcome == Outcome.Cancel)
            return PortalReply.Failure(ResponseCode.CANCEL);
        if (outcome == Outcome.Unconsumed)
            return await RefuseForUnfinished(productId, payload);
        if (outcome is not (Outcome.Pay or Outcome.LoseAnswer))
            return PortalReply.Failure(ResponseCode.MARKET_FAIL, CodeOf(outcome));

        var order = await Order(productId, payload);
        return outcome == Outcome.LoseAnswer && order.Succeeded ? PortalReply.Failure(ResponseCode.TIMEOUT) : order;
    }

    Task<PortalReply> Order(string productId, string payload) =>
        service.Post("/pay/orders", new() { ["product_id"] = productId, ["developer_payload"] = payload });

    /// <summary>
    /// The store refuses a purchase while an earlier one is paid and not granted, and the game then grants what the store holds.
    /// So the store says so only when it holds one: without any, the product is paid first and left unfinished, as a purchase
    /// whose grant never came would be. Where even that fails, the player hears why.
    /// </summary>
    async Task<PortalReply> RefuseForUnfinished(string productId, string payload)
    {
        var held = await UnfinishedPurchases();
        if (held is not { Succeeded: true, Value: JsonArray list })
            return held;
        if (list.Count == 0 && await Order(productId, payload) is { Succeeded: false } refused)
            return refused;
        return PortalReply.Failure(ResponseCode.MARKET_FAIL, CodeOf(Outcome.Unconsumed));
    }

    /// <summary>What the store lists the product as; its id and no price when the store cannot say.</summary>
    async Task<(string Title, long? Price)> Describe(string productId)
    {
        var list = await service.Send(
            HttpMethod.Get, "/pay/product/list", new JsonObject { ["inapp_ids"] = productId }.ToJsonString(), withToken: true);
        return list is { Succeeded: true, Value: JsonArray products }
            && products.OfType<JsonObject>().FirstOrDefault(product => product["inapp_id"]?.ToString() == productId) is { } listed
            && listed["title"]?.ToString() is { Length: > 0 } title
            && listed["price"] is JsonValue price && price.TryGetValue(out long won)
                ? (title, won)
                : (productId, null);
    }

    Task<PortalReply> UnfinishedPurchases() => service.Get("/pay/unfinished");

    /// <summary>
    /// Shows the store's page of the player's subscriptions until the player closes it. A subscription ended there is paid no
    /// more, and the page then tells until when its last paid days run.
    /// </summary>
    public async Task ShowSubscriptions()
    {
        var listed = await WhileHeld(() => service.Get("/pay/subscriptions"));
        while (true)
        {
            string? ending;
            using (var screen = new SubscriptionScreen(listed is { Succeeded: true, Value: JsonArray subscriptions } ? subscriptions : null))
                ending = await screen.NextChoice();
            if (ending is null)
                return;
            if (!await Prompt.Ask("구독 해지", "credit_card", EndingQuestion(listed.Value as JsonArray, ending), "해지하기", isDangerous: true))
                continue;
            var ended = await WhileHeld(() => service.Post("/pay/subscriptions/end", new() { ["id"] = ending }));
            if (ended.Succeeded)
                listed = ended;
            else
                await Prompt.Tell("구독 해지", "warning", ended.Reason);
        }
    }

    /// <summary>What ending the subscription means for it: its paid days run on to its next date of payment, which never comes.</summary>
    static string EndingQuestion(JsonArray? listed, string id)
    {
        var subscription = listed?.OfType<JsonObject>().FirstOrDefault(shown => shown["id"]?.ToString() == id);
        var (title, next) = (subscription?["title"]?.ToString() ?? "구독", subscription?["next_pay_date"]?.ToString() ?? "");
        return next == ""
            ? $"{title}을 해지할까요?\n더 결제되지 않습니다."
            : $"{title}을 해지할까요?\n{next}까지 이용할 수 있고,\n이후 결제되지 않습니다.";
    }

    // The device is the store's while it waits for its server, as it is while any of its screens is fetched.
    static async Task<PortalReply> WhileHeld(Func<Task<PortalReply>> request)
    {
        var hold = Overlay.Hold("Portal.ShowSubscriptions");
        try
        {
            return await request();
        }
        finally
        {
            hold.Destroy();
        }
    }

    async Task ReplayUnfinishedPurchases()
    {
        var buyer = memberId;
        if (await UnfinishedPurchases() is { Succeeded: true, Value: JsonArray { Count: > 0 } } unfinished && memberId == buyer)
            retryListener?.success(unfinished.ToString());
    }
}
