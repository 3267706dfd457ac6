using System.Security.Cryptography;
using System.Text;
using Zedaz.LocalServer.Portal;

namespace Zedaz.LocalServer.Purchases;

/// <summary>
/// Grants what the store was paid for. A receipt counts once: the store keeps it until the game finishes it, so a client that
/// did not hear the first answer asks again, and is told that the goods were given. A receipt can come back only while its order
/// is unfinished, so it is kept only so long: finishing the order lets go of it.
/// </summary>
public sealed class StoreGrants
{
    const int Granted = 1, GrantedBefore = 2, UnknownReceipt = -1;
    const string GrantedBeforeCode = "ERR909";

    /// <summary>Hashes of the purchase tokens granted, so that no receipt is kept in the clear.</summary>
    public HashSet<string> Tokens { get; init; } = [];

    [Api("content/api/buy/im_goods")]
    static JsonObject GrantOneOff(ApiCall call)
    {
        var (receipt, goods) = Receipt(call);
        var grants = call.Account.Record<StoreGrants>();
        grants.KeepUnfinished(call.Account);
        JsonObject Outcome(int code, JsonObject? purchase = null)
        {
            purchase ??= [];
            purchase["result_code"] = code;
            return new() { ["im_goods_purchase"] = purchase, ["asset_info"] = call.Account.AssetInfo() };
        }

        if (grants.Tokens.Contains(receipt))
            return Outcome(GrantedBefore);
        if (goods is null)
            return Outcome(UnknownReceipt);
        grants.Tokens.Add(receipt);
        call.Account.Grant(goods);
        return Outcome(Granted, new JsonObject
        {
            ["total_dia"] = call.Account.Diamonds,
            ["cur_money"] = call.Account.Money,
            ["period_eff_info"] = call.Account.EffectInfo(goods),
            ["name"] = goods.Name,
            ["is_compensation"] = false,
            ["eff_display_type"] = 0,
            ["extra_message"] = "",
        });
    }

    [Api("content/api/buy/auto_payment")]
    static JsonObject GrantMonth(ApiCall call)
    {
        var (receipt, goods) = Receipt(call);
        var grants = call.Account.Record<StoreGrants>();
        grants.KeepUnfinished(call.Account);
        var tokens = grants.Tokens;
        if (tokens.Contains(receipt))
        {
            throw new ApiRefusal("granted before")
            {
                ErrorCode = GrantedBeforeCode,
                Value = new JsonObject { ["auto_payment_purchase"] = new JsonObject { ["result_code"] = 0 } },
            };
        }

        if (goods is not { Monthly: true } || goods.StoreId != call.Parameters.Text("goods_id"))
            return new() { ["auto_payment_purchase"] = new JsonObject { ["result_code"] = UnknownReceipt } };
        tokens.Add(receipt);
        return new() { ["auto_payment_purchase"] = call.Account.PayMonth(goods), ["asset_info"] = call.Account.AssetInfo() };
    }

    /// <summary>Lets go of the receipts of finished orders.</summary>
    internal static void Finished(Account account, IEnumerable<PortalOrders.Order> orders)
    {
        var grants = account.Record<StoreGrants>();
        foreach (var order in orders)
            grants.Tokens.Remove(HashOf(order.Token));
    }

    // Receipts kept before orders let go of theirs as they finished.
    void KeepUnfinished(Account account)
    {
        if (Tokens.Count > 0)
            Tokens.IntersectWith(account.Record<PortalOrders>().Unfinished.Select(order => HashOf(order.Token)));
    }

    static string HashOf(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));

    [Switch("grants-fail", "makes every grant of a store purchase fail, until switched off")]
    static void FailGrants(World world, bool on) => world.Shared<GrantSwitch>().Failing = on;

    /// <summary>The hash of the receipt's token and the goods of the unfinished order that it belongs to, if any.</summary>
    static (string Receipt, Goods? Goods) Receipt(ApiCall call)
    {
        if (call.World.Shared<GrantSwitch>().Failing)
            throw new ApiRefusal("grants are switched to fail");
        var token = call.Parameters.Text("purchaseToken");
        var order = call.Account.Record<PortalOrders>().Unfinished.Find(order =>
            token != "" && CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(order.Token), Encoding.UTF8.GetBytes(token))
            && order.Payload == call.Parameters.Text("developerPayload"));
        return (HashOf(token), order is null ? null : Catalog.FindInStore(order.ProductId));
    }

    public sealed class GrantSwitch
    {
        public bool Failing { get; set; }
    }
}
