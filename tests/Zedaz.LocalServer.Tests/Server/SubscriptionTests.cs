/*
 * Follows a monthly class from order to expiry and checks that the portal's list, the game's lobby
 * and the subscription page agree about it. A test signs up first, which sets the gsn and token
 * that the helpers share, then orders, grants or ends the class and moves the fake clock. Portal
 * requests go over HTTP with the token, through SendAsync, while Content calls the game's API
 * directly inside the server. Dates are reckoned from the clock's start, 2 March 2026 at 12:00.
 */
using System.Text.Json.Nodes;
using Zedaz.LocalServer.Api;

namespace Zedaz.LocalServer.Tests.Server;

/// <summary>The monthly class as the store manages it: paid for, ended by the member, and running out.</summary>
public sealed class SubscriptionTests : TestServer
{
    /// <summary>
    /// Set by SignUpAsync, which must run before the other helpers. xUnit makes a new instance for
    /// each test, so nothing carries over.
    /// </summary>
    long gsn;
    string token = "";

    [Fact]
    public async Task An_ended_subscription_runs_to_the_end_of_its_paid_days_and_is_paid_no_more()
    {
        await SignUpAsync();
        await SubscribeAsync();
        Assert.Equal(("이용 중", true), await ListedAsync());

        Time.Advance(TimeSpan.FromDays(10));
        var ended = await EndAsync("goldclass");

        Assert.Equal(0, ended.Int("response_code"));
        var shown = ended["value"]!.AsArray().Single()!.AsObject();
        // The 30 paid days count from the start, not from the day of ending: 2 March plus 30 days
        // is 1 April.
        Assert.Equal(("해지 예정", "2026.04.01", "", false), (shown.Text("state"), shown.Text("ends_date"), shown.Text("next_pay_date"), shown.Flag("can_end")));
        // The game goes on refusing other class passes until the class runs out: the payment stays in force without a next date.
        Assert.Equal(("Y", ""), Payment());
        // Ending it a second time is refused.
        Assert.NotEqual(0, (await EndAsync("goldclass")).Int("response_code"));
        var page = await PageAsync();
        Assert.Contains("이용 기간: 2026.04.01 12:00까지", page);
        Assert.DoesNotContain("다시 신청하면", page);

        // With the 10 days before, this lands exactly on the end, 1 April at 12:00, and the class
        // is already over at that moment.
        Time.Advance(TimeSpan.FromDays(20));
        Assert.Equal(("해지됨", false), await ListedAsync());
        Assert.Equal(("N", ""), Payment());
        Assert.False(Server.Run(world => world.Accounts[gsn].EffectsInForce.Any(effect => effect.Key == "goldclass")));
    }

    [Fact]
    public async Task A_month_paid_while_a_pass_of_the_class_runs_adds_its_days_after_the_pass()
    {
        await SignUpAsync();
        Server.Switch($"@{gsn} effect goldclass 25");
        await SubscribeAsync();
        // The 25 days of the pass and the 30 paid days add up to 55.
        Assert.Equal(55, Content("lobby")["period_eff_info"]!.AsArray().Select(effect => effect!.AsObject()).Single(effect => effect.Text("eff_code") == "goldclass").Int("remain_day"));

        Time.Advance(TimeSpan.FromDays(10));
        var shown = (await EndAsync("goldclass"))["value"]!.AsArray().Single()!.AsObject();
        // 55 days from 2 March is 26 April; without the pass it would be 1 April.
        Assert.Equal(("해지 예정", "2026.04.26"), (shown.Text("state"), shown.Text("ends_date")));
        // Day 50 is past the 30 paid days but within the 55, so the class must still run. The 6
        // days further on make day 56, after its end.
        Time.Advance(TimeSpan.FromDays(40));
        Assert.Equal(("해지 예정", "Y"), ((await ListedAsync()).State, Payment().InForce));
        Time.Advance(TimeSpan.FromDays(6));
        Assert.Equal(("해지됨", "N"), ((await ListedAsync()).State, Payment().InForce));
    }

    // What may be ended, and how long the class runs on after: a month on hold gave no days of class.
    [Theory]
    [InlineData("Paid", "goldclass", true, "Y")]
    [InlineData("Grace", "goldclass", true, "Y")]
    [InlineData("Hold", "goldclass", true, "N")]
    [InlineData("Paid", "silverclass", false, "Y")]
    [InlineData("Lapsed", "goldclass", false, "N")]
    [InlineData("Ended", "goldclass", false, "Y")]
    [InlineData("None", "goldclass", false, "N")]
    public async Task Only_a_subscription_that_is_renewed_can_be_ended(string state, string id, bool ends, string inForceAfter)
    {
        await SignUpAsync();
        Server.Switch($"@{gsn} subscription {state}");

        var answer = await EndAsync(id);

        // Ending is refused for a class not subscribed to (silverclass) and for a subscription
        // that is lapsed, ended already or absent.
        Assert.Equal(ends, answer.Int("response_code") == 0);
        Assert.Equal(inForceAfter, Payment().InForce);
        // The page says the class was ended both when this call did it and when it had been ended
        // before; without a subscription it says there is none.
        Assert.Contains(ends || state == "Ended" ? "해지했습니다" : state == "None" ? "없습니다" : "", await PageAsync());
    }

    // The store takes a monthly class once: a second order while it runs, ended or not, or while the first waits to be granted,
    // is refused as a subscription held already, and nothing more is paid or given; once it has run out it may be ordered again.
    [Fact]
    public async Task A_monthly_class_is_ordered_again_only_once_it_has_run_out()
    {
        await SignUpAsync();
        var waiting = await OrderAsync();
        Assert.Equal(0, waiting.Int("response_code"));
        // The first order is not granted yet, but it already blocks a second.
        Assert.Equal((400, 20026), Refusal(await OrderAsync()));
        await GrantAsync(waiting["value"]!.AsObject());

        // Taken after the grant, so that any change found later could only come from the refused
        // orders.
        var money = Money();
        Assert.Equal((400, 20026), Refusal(await OrderAsync()));
        // Another subscription product is refused just the same.
        Assert.Equal((400, 20026), Refusal(await OrderAsync("zedaz.subs.1402")));
        Time.Advance(TimeSpan.FromDays(10));
        await EndAsync("goldclass");
        Assert.Equal((400, 20026), Refusal(await OrderAsync()));
        // An ended class that still has days left goes on counting as running.
        Assert.Equal((money, 1L), (Money(), Content("lobby")["user_auto_payment_info"]!.AsObject().Long("running_auto_payment")));
        // The refused orders must leave nothing waiting to be granted.
        Assert.Empty(Server.Run(world => world.Accounts[gsn].Record<Portal.PortalOrders>().Unfinished));

        // Day 31 is just past the 30 paid days, so the order is accepted again.
        Time.Advance(TimeSpan.FromDays(21));
        var again = await OrderAsync();
        Assert.Equal(0, again.Int("response_code"));
        await GrantAsync(again["value"]!.AsObject());
        Assert.Equal("Y", Payment().InForce);
    }

    // The PC edition's page registers a monthly class once too: paying its page again while the class runs pays and gives nothing.
    [Fact]
    public async Task The_pc_page_registers_a_monthly_class_once_while_it_runs()
    {
        await SignUpAsync();
        async Task<string> PayAsync()
        {
            // Takes the page key and an order for the goods straight from the account's record, in
            // place of opening the page that would carry them.
            var (key, order) = Server.Run(world =>
            {
                var cash = world.Accounts[gsn].Record<Purchases.PortalCash>();
                return (cash.KeyOfPages(), cash.Offer("now/1404"));
            });
            using var response = await Http.PostAsync("/cash/now/pay", new FormUrlEncodedContent(
                new Dictionary<string, string> { ["key"] = key, ["goods"] = "1404", ["order"] = order }));
            return await response.Content.ReadAsStringAsync();
        }

        Assert.Contains("regularPurchase", await PayAsync());
        // The class is paid for but not yet granted, and the page refuses a second payment
        // already.
        Assert.Contains("구매 불가", await PayAsync());
        var granted = Content("buy/tamblo/auto_payment", new() { ["goods_id"] = 1404 })["auto_payment_purchase"]!.AsObject();
        Assert.Equal((1, 1), (granted.Int("result_code"), granted.Int("running_auto_payment")));
        Assert.Contains("구매 불가", await PayAsync());
        // The one payment was used up by the first grant, so there is nothing left to give.
        Assert.Equal(0, Content("buy/tamblo/auto_payment", new() { ["goods_id"] = 1404 })["auto_payment_purchase"]!.AsObject().Int("result_code"));
    }

    /// <summary>
    /// A missing result code reads as 0, which cannot be mistaken for the 20026 expected.
    /// </summary>
    static (int, int) Refusal(JsonObject answer) => (answer.Int("response_code"), answer["value"]?["result_code"]?.GetValue<int>() ?? 0);

    long Money() => Server.Run(world => world.Accounts[gsn].Money);

    /// <summary>
    /// Gives the whole answer, not just its value, because callers also look at refusals.
    /// </summary>
    Task<JsonObject> OrderAsync(string product = "zedaz.subs.1404") =>
        SendAsync(HttpMethod.Post, "/portal/pay/orders", new() { ["product_id"] = product, ["developer_payload"] = "p" });

    /// <summary>Grants the order and finishes it, as the game does.</summary>
    async Task GrantAsync(JsonObject order)
    {
        // The token is cloned because a JsonNode can have only one parent; adding the order's own
        // node to a second object would throw.
        Content("buy/auto_payment", new()
        {
            ["goods_id"] = order.Text("product_id"),
            ["developerPayload"] = "p",
            ["purchaseToken"] = order["purchase_token"]!.DeepClone(),
        });
        await SendAsync(HttpMethod.Post, "/portal/pay/finish", new() { ["id"] = order.Text("pay_id") });
    }

    async Task SignUpAsync()
    {
        // The token is still empty for this request; the answer supplies the one that later
        // requests send.
        var session = (await SendAsync(HttpMethod.Post, "/portal/members", new() { ["guest"] = true }))["value"]!.AsObject();
        (gsn, token) = ((long)session["member"]!["member_id"]!, session.Text("access_token"));
    }

    /// <summary>
    /// Orders and grants as above but does not send the finish request, so the order is not closed
    /// on the portal.
    /// </summary>
    async Task SubscribeAsync()
    {
        var order = (await SendAsync(HttpMethod.Post, "/portal/pay/orders", new() { ["product_id"] = "zedaz.subs.1404", ["developer_payload"] = "p" }))["value"]!;
        Content("buy/auto_payment", new()
        {
            ["goods_id"] = "zedaz.subs.1404",
            ["developerPayload"] = "p",
            ["purchaseToken"] = order["purchase_token"]!.DeepClone(),
        });
    }

    async Task<(string State, bool CanEnd)> ListedAsync()
    {
        // Single also checks that the list holds exactly one subscription, which is still shown
        // after it has run out.
        var listed = (await SendAsync(HttpMethod.Get, "/portal/pay/subscriptions"))["value"]!.AsArray().Single()!.AsObject();
        return (listed.Text("state"), listed.Flag("can_end"));
    }

    Task<JsonObject> EndAsync(string id) => SendAsync(HttpMethod.Post, "/portal/pay/subscriptions/end", new() { ["id"] = id });

    (string InForce, string NextPayment) Payment()
    {
        // Read from the lobby, so this is what the game is told: "Y" or "N", and an empty date
        // when no payment is to follow.
        var payment = Content("lobby")["user_auto_payment_info"]!.AsObject();
        return (payment.Text("auto_payment_yn"), payment.Text("auto_payment_next_pay_date"));
    }

    Task<string> PageAsync()
    {
        // The page is opened without the bearer token; the hash, made for this account and this
        // page, goes in the address instead. An error status makes GetStringAsync throw.
        var hash = Server.Run(world => Startup.PageSignature.Of(world.Accounts[gsn], "velomar/subscription"));
        return Http.GetStringAsync($"/velomar/subscription?gsn={gsn}&hash={hash}");
    }

    JsonObject Content(string path, JsonObject? parameters = null) =>
        Server.Run(world => world.Get<ContentApi>().Call(gsn, $"content/api/{path}", parameters))["value"]!.AsObject();

    async Task<JsonObject> SendAsync(HttpMethod method, string path, JsonObject? body = null)
    {
        using var request = new HttpRequestMessage(method, path) { Content = new StringContent(body?.ToJsonString() ?? "") };
        request.Headers.Authorization = new("Bearer", token);
        using var response = await Http.SendAsync(request);
        // The HTTP status is not checked, as tests read the outcome, refusals included, from
        // response_code in the body.
        return JsonNode.Parse(await response.Content.ReadAsStringAsync())!.AsObject();
    }
}
