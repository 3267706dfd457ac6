using Zedaz.LocalServer.FamilyMart;
using Zedaz.LocalServer.Shop;

namespace Zedaz.LocalServer.Purchases;

/// <summary>Goods bought with what the game itself holds: diamonds, marbles, stars and clover points.</summary>
static class InGamePurchases
{
    const int Bought = 1, Refused = 0;

    [Api("content/api/buy/goods")]
    static JsonObject Buy(ApiCall call)
    {
        var goods = Catalog.Find(call.Parameters.Int("goods_id"));
        var answer = new JsonObject();
        var isBought = goods is not null && call.Parameters.Int("amount", 1) == 1 && HotDeals.IsOnSale(call.World, goods.Id)
            && FamilyMartApi.ServesAt(call.World, call.Account, goods) && call.Account.TryPay(goods);
        if (isBought)
        {
            HotDeals.Sell(call.World, goods!.Id);
            call.Account.Grant(goods!);
            answer["class_info"] = call.Account.ClassInfo(goods!);
        }

        answer["goods_purchase"] = new JsonObject
        {
            ["result_code"] = isBought ? Bought : Refused,
            ["give_money"] = isBought ? goods!.ClassMoney > 0 ? goods.ClassMoney : goods.Money : 0,
            ["eff_display_type"] = isBought ? goods!.DisplayType : 0,
            ["extra_message"] = "",
        };
        answer["asset_info"] = call.Account.AssetInfo();
        return answer;
    }
}
