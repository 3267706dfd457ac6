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
        if (outcome is not (Outcome.Pay or Outcome.LoseAnswer))
            return PortalReply.Failure(ResponseCode.MARKET_FAIL, CodeOf(outcome));

        var order = await service.Post("/pay/orders", new() { ["product_id"] = productId, ["developer_payload"] = payload });
        return outcome == Outcome.LoseAnswer && order.Succeeded ? PortalReply.Failure(ResponseCode.TIMEOUT) : order;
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

    async Task ReplayUnfinishedPurchases()
    {
        var buyer = memberId;
        if (await UnfinishedPurchases() is { Succeeded: true, Value: JsonArray { Count: > 0 } } unfinished && memberId == buyer)
            retryListener?.success(unfinished.ToString());
    }
}
