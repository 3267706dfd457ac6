using System.Text.Json.Nodes;
using Zedaz.Client.UI;
using Zedaz.Engine;

namespace Zedaz.Platform.Portal;

/// <summary>
/// The store's page of the player's subscriptions, which the game opens by its address; null when they could not be read. A
/// subscription that the store renews can be ended here: the choice is its id, and closing the page chooses none.
/// </summary>
sealed class SubscriptionScreen : PortalScreen<string>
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

    Node Subscription(JsonObject subscription)
    {
        var (next, ends) = (Field(subscription, "next_pay_date"), Field(subscription, "ends_date"));
        var id = Field(subscription, "id");
        var when = ends != "" ? $"{ends}까지 이용할 수 있습니다. 이후 결제되지 않습니다."
            : next != "" ? $"다음 결제일 {next}"
            : $"마지막 결제일 {Field(subscription, "last_pay_date")}";
        var canEnd = subscription["can_end"] is JsonValue flag && flag.TryGetValue(out bool yes) && yes && id != "";
        return Kit.Column(
            Kit.Row(
                Kit.Icon("credit_card", 40),
                Kit.Text(Field(subscription, "title")).Literal().OneLine().Justified(Align.Left).Growing(),
                Kit.Text(Field(subscription, "state"), TextLook.Heading, 24).Literal().OneLine()).Filling(),
            Kit.Row(
                Kit.Text(when, TextLook.Note).Literal().OneLine().Justified(Align.Left).Growing(),
                canEnd ? Kit.SmallButton("구독 해지", () => Choose(id), ButtonTone.Tan).Named("PortalEndSubscription") : null).Filling())
            .Filling();
    }

    static string Field(JsonObject subscription, string name) => subscription[name]?.ToString() ?? "";
}
