using System.Text.Json.Nodes;
using Zedaz.Client.UI;
using Zedaz.Engine;

namespace Zedaz.Platform.Portal;

/// <summary>The store's page of the player's subscriptions, which the game opens by its address; null when they could not be read.</summary>
sealed class SubscriptionScreen : PortalScreen<bool>
{
    public SubscriptionScreen(JsonArray? subscriptions) => Open(
        "PortalSubscriptions", "구독 관리", 680,
        subscriptions switch
        {
            null => Kit.Text("구독 정보를 불러오지 못했습니다.\n잠시 후 다시 시도해 주세요.", TextLook.Body),
            [] => Kit.Text("구독 중인 상품이 없습니다.", TextLook.Body),
            _ => Kit.Panel(subscriptions.OfType<JsonObject>().Select(Subscription)).Filling(),
        },
        Kit.Text("체험 스토어입니다. 실제 돈은 결제되지 않습니다.", TextLook.Note).OneLine(),
        Kit.Button("확인", Dismiss).Named("PortalYes"));

    static Node Subscription(JsonObject subscription)
    {
        var next = subscription["next_pay_date"]?.ToString() ?? "";
        return Kit.Column(
            Kit.Row(
                Kit.Icon("credit_card", 40),
                Kit.Text(subscription["title"]?.ToString() ?? "").Literal().OneLine().Justified(Align.Left).Growing(),
                Kit.Text(subscription["state"]?.ToString() ?? "", TextLook.Heading, 24).Literal().OneLine()).Filling(),
            Kit.Text(next == "" ? $"마지막 결제일 {subscription["last_pay_date"]}" : $"다음 결제일 {next}", TextLook.Note).Literal().OneLine())
            .Filling();
    }
}
