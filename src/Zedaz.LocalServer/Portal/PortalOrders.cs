using System.Security.Cryptography;
using Zedaz.LocalServer.Limits;
using Zedaz.LocalServer.Membership;
using Zedaz.LocalServer.Purchases;

namespace Zedaz.LocalServer.Portal;

/// <summary>An account's store purchases that the game has not finished yet. The local store charges nothing.</summary>
public sealed class PortalOrders
{
    /// <summary>The store's own codes, which the game reads from a market failure: "an item paid for waits to be granted".</summary>
    const int MarketFailure = 400, ItemNotConsumed = 20018, AlreadySubscribed = 20026;

    const int LongestProductId = 100, LongestPayload = 1000, MostUnfinished = 10;

    static readonly Rate Buying = Rate.PerMinute("store orders", 10);

    public int Made { get; set; }

    public List<Order> Unfinished { get; init; } = [];

    /// <summary>The store's price in won and title of each product; a product that the game does not sell has no title and costs 0.</summary>
    [Route("GET", "/portal/pay/product/list")]
    static WebAnswer Prices(WebCall call) => call.AsMember(_ => PortalAnswer.Success(Json.List(
        call.Parameters.Text("inapp_ids").Split(',', StringSplitOptions.RemoveEmptyEntries),
        id => IsSold(id) && Catalog.FindInStore(id) is { } goods
            ? new JsonObject { ["inapp_id"] = id, ["price"] = goods.PortalCashPrice, ["currency"] = "KRW", ["title"] = goods.Name }
            : new JsonObject { ["inapp_id"] = id, ["price"] = 0, ["currency"] = "KRW", ["title"] = "" })));

    /// <summary>
    /// A member with many orders unfinished is told that one waits, so that the game grants those first; the store would not
    /// take more before.
    /// </summary>
    static bool IsSold(string storeId) => Catalog.FindInStore(storeId) is { } goods && goods.StoreId == storeId;

    [Route("POST", "/portal/pay/orders")]
    static WebAnswer Buy(WebCall call) => call.AsMember(account =>
    {
        var (product, payload) = (call.Parameters.Text("product_id"), call.Parameters.Text("developer_payload"));
        if (product.Length == 0 || !Kept.Fits(product, LongestProductId) || !Kept.Fits(payload, LongestPayload))
            return PortalAnswer.BadRequest;
        // The store sells only what the game does; an order for anything else could never be granted.
        if (!IsSold(product))
            return PortalAnswer.BadRequest;
        var orders = account.Record<PortalOrders>();
        if (!Kept.HasRoom(orders.Unfinished.Count, MostUnfinished))
            return MarketRefusal(ItemNotConsumed, "지급되지 않은 구매가 남아 있습니다.");
        if (Catalog.FindInStore(product) is { Monthly: true } && !MayOrderMonthly(account, orders))
            return MarketRefusal(AlreadySubscribed, Subscription.AlreadySubscribed);
        if (!call.World.Get<CallRates>().Allow(Buying, account))
            return PortalAnswer.Failure(PortalError.TooManyTries, Refusals.TooOften);
        var token = RandomNumberGenerator.GetHexString(32, lowercase: true);
        orders.Unfinished.Add(new($"{account.Gsn}{++orders.Made:D5}", product, payload, token));
        return PortalAnswer.Success(orders.Unfinished[^1].ToJson());
    });

    /// <summary>A monthly class is ordered once: not while one runs, nor while an order of one waits to be granted.</summary>
    static bool MayOrderMonthly(Account account, PortalOrders orders) =>
        Subscription.MayOrder(account) && !orders.Unfinished.Any(order => Catalog.FindInStore(order.ProductId) is { Monthly: true });

    static WebAnswer MarketRefusal(int code, string message) => WebAnswer.Of(new JsonObject
    {
        ["response_code"] = MarketFailure,
        ["value"] = new JsonObject { ["result_code"] = code, ["result_msg"] = message },
    });

    [Route("GET", "/portal/pay/unfinished")]
    static WebAnswer ListUnfinished(WebCall call) =>
        call.AsMember(account => PortalAnswer.Success(Json.List(account.Record<PortalOrders>().Unfinished, order => order.ToJson())));

    /// <summary>Takes either id of the order.</summary>
    [Route("POST", "/portal/pay/finish")]
    static WebAnswer Finish(WebCall call) => call.AsMember(account =>
    {
        var id = call.Parameters.Text("id");
        var unfinished = account.Record<PortalOrders>().Unfinished;
        var finished = unfinished.FindAll(order => order.PayId == id || order.OrderId == id);
        if (finished.Count == 0)
            return PortalAnswer.BadRequest;
        unfinished.RemoveAll(finished.Contains);
        StoreGrants.Finished(account, finished);
        return PortalAnswer.Success(true);
    });

    public sealed record Order(string PayId, string ProductId, string Payload, string Token)
    {
        internal string OrderId => $"LOCAL.{PayId}";

        public JsonObject ToJson() => new()
        {
            ["pay_id"] = PayId,
            ["order_id"] = OrderId,
            ["product_id"] = ProductId,
            ["product_type"] = ProductId.Contains("subs", StringComparison.OrdinalIgnoreCase) ? "subs" : "inapp",
            ["developer_payload"] = Payload,
            ["purchase_token"] = Token,
        };
    }
}
