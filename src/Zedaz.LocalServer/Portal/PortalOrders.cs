using System.Security.Cryptography;
using Zedaz.LocalServer.Purchases;

namespace Zedaz.LocalServer.Portal;

/// <summary>An account's store purchases that the game has not finished yet. The local store charges nothing.</summary>
public sealed class PortalOrders
{
    public int Made { get; set; }

    public List<Order> Unfinished { get; init; } = [];

    /// <summary>The store's price in won and title of each product; a product that the game does not sell has no title and costs 0.</summary>
    [Route("GET", "/portal/pay/product/list")]
    static WebAnswer Prices(WebCall call) => call.AsMember(_ => PortalAnswer.Success(Json.List(
        call.Parameters.Text("inapp_ids").Split(',', StringSplitOptions.RemoveEmptyEntries),
        id => Catalog.FindInStore(id) is { } goods && goods.StoreId == id
            ? new JsonObject { ["inapp_id"] = id, ["price"] = goods.PortalCashPrice, ["currency"] = "KRW", ["title"] = goods.Name }
            : new JsonObject { ["inapp_id"] = id, ["price"] = 0, ["currency"] = "KRW", ["title"] = "" })));

    [Route("POST", "/portal/pay/orders")]
    static WebAnswer Buy(WebCall call) => call.AsMember(account =>
    {
        if (call.Parameters.Text("product_id") is not { Length: > 0 } product)
            return PortalAnswer.BadRequest;
        var orders = account.Record<PortalOrders>();
        var token = RandomNumberGenerator.GetHexString(32, lowercase: true);
        orders.Unfinished.Add(new($"{account.Gsn}{++orders.Made:D5}", product, call.Parameters.Text("developer_payload"), token));
        return PortalAnswer.Success(orders.Unfinished[^1].ToJson());
    });

    [Route("GET", "/portal/pay/unfinished")]
    static WebAnswer ListUnfinished(WebCall call) =>
        call.AsMember(account => PortalAnswer.Success(Json.List(account.Record<PortalOrders>().Unfinished, order => order.ToJson())));

    /// <summary>Takes either id of the order.</summary>
    [Route("POST", "/portal/pay/finish")]
    static WebAnswer Finish(WebCall call) => call.AsMember(account =>
    {
        var id = call.Parameters.Text("id");
        return account.Record<PortalOrders>().Unfinished.RemoveAll(order => order.PayId == id || order.OrderId == id) > 0
            ? PortalAnswer.Success(true)
            : PortalAnswer.BadRequest;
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
