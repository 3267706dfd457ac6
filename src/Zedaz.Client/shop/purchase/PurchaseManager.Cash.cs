/*
 * Sends a TambloCash purchase to the web server and turns its answer into success or failure on
 * the purchase object. The answer has two levels: the result of the whole call, then the code of
 * the sale inside its value. Assets from the answer are taken over before the sale code is read,
 * so the balance shown is renewed even when the sale was refused.
 */
namespace Zedaz.Client.Shop;

// Goods paid from the portal's cash, or by the page that was just paid.
public sealed partial class PurchaseManager
{
    public void ReqPurchaseTambloCash(PurchaseTambloCash purchase)
    {
        if (!HasGoodsId(purchase))
            return;
        // Done before SetChanceParam fills the request, so that a purchase from an ordinary page
        // doesn't carry a chance left from an earlier one.
        if (!IsChanceBuyPage(purchase.infoBuyPage))
            ForgetChance();

        // Both texts are needed; with just one of them the request goes to the plain address and
        // neither is sent.
        var paidNow = purchase.pay_cdl != "" && purchase.pay_type != "";
        var parameters = new JsonDictionary
        {
            ["goods_id"] = GoodsNumber(purchase),
            ["amount"] = 1,
            ["tracking_code"] = purchase.webTrackingCode,
        };
        if (purchase.offerTid != "")
            parameters["offer_tid"] = purchase.offerTid;
        SetChanceParam(parameters);
        if (paidNow)
        {
            parameters["pay_cdl"] = purchase.pay_cdl;
            parameters["pay_type"] = purchase.pay_type;
        }

        wjtHandle.ReqWebAPI(paidNow ? "content/api/buy/tamblo_cash_now" : "content/api/buy/tamblo_cash", parameters, (_, json) =>
        {
            var answer = Json.Deserialize(json);
            GlobalPopup.AssertToChannel(answer is not null, "", "");
            // Zero or less means that the call itself failed, so its value is not read.
            if (answer.GetCodeOrDefault(Global.KEY_RESULT) <= 0)
            {
                purchase.FailedStorePurchase(answer, "구매 실패", "구매에 실패했습니다.", "", "");
                return;
            }

            var value = answer.GetDictionaryOrDefault(Global.KEY_VALUE);
            GlobalPopup.AssertToChannel(value is not null, "", "");
            ParseCompensationInfo(value, "buy/tamblo_cash||tamblo_cash_now");
            GameData.assetInfo.ParsingTambloCashInfo(value);
            GameData.assetInfo.ParsingAssetInfo(value);
            UpdateAssetInfo();
            if (value.GetDictionaryOrDefault("tamblo_cash_purchase") is not { } sale)
                return;
            switch (sale.GetLongOrDefault("code"))
            {
                case 1:
                    // Receives the whole value, not only the sale, since the rest of the answer
                    // lies beside it.
                    purchase.SuccessStorePurchase(value);
                    break;
                case -98:
                    // For this code the message holds a number: "5000" gives LimitMessage(5000),
                    // and a text that is no number counts as 0.
                    var remaining = int.TryParse(sale.GetText("msg"), out var left) ? left : 0;
                    purchase.FailedStorePurchase(answer, "한도 초과 안내", PurchaseTambloCash.LimitMessage(remaining), "", "");
                    break;
                case -97:
                    purchase.FailedStorePurchase(answer, "구매 실패", "탐블로 캐쉬 잔액이 부족합니다.", "", "");
                    break;
                case -96:
                    purchase.FailedStorePurchase(answer, "구매 실패", "존재하지 않는 상품입니다.", "", "");
                    break;
                default:
                    purchase.FailedStorePurchase(answer, "구매 실패", "구매에 실패했습니다.", "", "");
                    break;
            }
        });
    }
}
