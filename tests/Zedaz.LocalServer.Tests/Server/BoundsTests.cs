using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Zedaz.LocalServer.Limits;

namespace Zedaz.LocalServer.Tests.Server;

/// <summary>What one caller may send, keep and do how often, on the routes that store what they are sent.</summary>
public sealed class BoundsTests : TestServer
{
    [Fact]
    public void A_rate_counts_each_caller_apart_and_a_refused_caller_uses_up_nothing_of_what_all_share()
    {
        var own = Rate.PerMinute("own", 2);
        var shared = Rate.PerMinute("shared", 3);
        var held = Rate.PerMinute("held", 1, held: TimeSpan.FromMinutes(3));
        Server.Run(world =>
        {
            var rates = world.Get<CallRates>();
            bool Allow(string caller) => rates.Allow((own, caller), (shared, CallRates.Everyone));
            Assert.Equal([true, true, false, false], [Allow("a"), Allow("a"), Allow("a"), Allow("a")]);
            Assert.Equal([true, false], [Allow("b"), Allow("b")]);
            Assert.Equal([true, false], [rates.Allow((held, "c")), rates.Allow((held, "c"))]);
        });

        Time.Advance(TimeSpan.FromMinutes(1));
        Server.Run(world =>
        {
            var rates = world.Get<CallRates>();
            Assert.True(rates.Allow((own, "a"), (shared, CallRates.Everyone)));
            Assert.False(rates.Allow((held, "c")));
        });

        Time.Advance(TimeSpan.FromMinutes(2));
        Server.Run(world => Assert.True(world.Get<CallRates>().Allow((held, "c"))));
    }

    [Fact]
    public async Task Inquiries_are_rows_of_their_own_and_a_flood_from_one_address_is_told_to_wait()
    {
        var text = new string('문', 2000);
        var numbers = new List<long>();
        for (var sent = 0; sent < 5; sent++)
            numbers.Add((long)(await InquireAsync(text))["number"]!);
        Assert.Equal([1L, 2, 3, 4, 5], numbers);

        // Whoever sends it, logged in or not, from the same address.
        var refused = await InquireAsync(text, await NewTokenAsync());
        Assert.Equal((300, 429, "문의가 너무 잦습니다. 잠시 후 다시 보내 주세요."),
            ((int)refused["response_code"]!, (int)refused["result_code"]!, (string?)refused["result_msg"]));
        Assert.Equal(200, (int)(await InquireAsync("짧은 문의", category: new string('c', 65)))["result_code"]!);

        Time.Advance(TimeSpan.FromMinutes(10));
        Assert.Equal(6, (long)(await InquireAsync("다시 문의합니다"))["number"]!);
        Assert.Contains("다시 문의합니다", Server.Switch("inquiries"), StringComparison.Ordinal);

        // No row grows with the number of inquiries: each call writes one of its own size, a Korean letter escaped in six.
        Assert.InRange(LongestRow(), 1, 7 * text.Length);
    }

    [Fact]
    public async Task One_address_opens_twenty_accounts_in_ten_minutes()
    {
        for (var opened = 0; opened < 20; opened++)
            Assert.Equal(0, (int)(await SendAsync(HttpMethod.Post, "/portal/members", "", new() { ["guest"] = true }))["response_code"]!);
        Assert.Equal(429, ResultOf(await SendAsync(HttpMethod.Post, "/portal/members", "", new() { ["guest"] = true })));

        Time.Advance(TimeSpan.FromMinutes(10));
        Assert.Equal(0, (int)(await SendAsync(HttpMethod.Post, "/portal/members", "", new() { ["guest"] = true }))["response_code"]!);
    }

    [Fact]
    public async Task An_order_is_bounded_in_its_fields_and_in_how_many_wait_unfinished()
    {
        var token = await NewTokenAsync();
        var big = new string('x', 1_900_000);
        foreach (var (product, payload) in new[] { (big, ""), ("zedaz.goods.721", big), ("", ""), ("zedaz.goods.made_up", "") })
            Assert.Equal(200, ResultOf(await OrderAsync(token, product, payload)));

        for (var made = 0; made < 10; made++)
            Assert.Equal(0, (int)(await OrderAsync(token, "zedaz.goods.721", "payload"))["response_code"]!);
        var waiting = await OrderAsync(token, "zedaz.goods.721", "payload");
        Assert.Equal((400, 20018), ((int)waiting["response_code"]!, ResultOf(waiting)));

        var unfinished = (await SendAsync(HttpMethod.Get, "/portal/pay/unfinished", token))["value"]!.AsArray();
        Assert.Equal(10, unfinished.Count);
        var finish = new JsonObject { ["id"] = unfinished[0]!["order_id"]!.DeepClone() };
        Assert.Equal(0, (int)(await SendAsync(HttpMethod.Post, "/portal/pay/finish", token, finish))["response_code"]!);
        Time.Advance(TimeSpan.FromMinutes(1));
        Assert.Equal(0, (int)(await OrderAsync(token, "zedaz.goods.721", "payload"))["response_code"]!);
        Assert.InRange(LongestRow(), 1, 10_000);
    }

    [Fact]
    public async Task A_member_invites_no_more_partner_users_than_a_messenger_lists_friends()
    {
        var token = await NewTokenAsync();
        Assert.Equal(210, ResultOf(await InviteAsync(token, Enumerable.Range(0, 220_000).Select(id => $"user{id}"))));
        Assert.Equal(200, ResultOf(await InviteAsync(token, [new string('u', 65)])));

        for (var batch = 0; batch < 10; batch++)
            Assert.Equal(0, (int)(await InviteAsync(token, Enumerable.Range(batch * 100, 100).Select(id => $"user{id}")))["response_code"]!);
        Assert.Equal(429, ResultOf(await InviteAsync(token, ["user0"])));

        // Those already invited take no more room; another does.
        Time.Advance(TimeSpan.FromMinutes(1));
        var again = await InviteAsync(token, ["user0", "user999"]);
        Assert.Equal([false, false], again["invite_result"]!.AsArray().Select(result => (bool)result!["invite_enabled"]!));
        Assert.Equal(210, ResultOf(await InviteAsync(token, ["user1000"])));
        Assert.InRange(LongestRow(), 1, 30_000);
    }

    async Task<JsonObject> InquireAsync(string text, string token = "", string category = "inquiry/game") =>
        await PortalAsync(HttpMethod.Post, "/portal/inquiries", new JsonObject { ["category"] = category, ["text"] = text }.ToJsonString(), token);

    Task<JsonObject> OrderAsync(string token, string product, string payload) =>
        SendAsync(HttpMethod.Post, "/portal/pay/orders", token, new() { ["product_id"] = product, ["developer_payload"] = payload });

    Task<JsonObject> InviteAsync(string token, IEnumerable<string> users) => SendAsync(
        HttpMethod.Post, "/portal/contact/invitations/v3/1/send/RINTO", token,
        new() { ["sns_user_srl_list"] = new JsonArray([.. users.Select(user => (JsonNode)user)]) });

    static int ResultOf(JsonObject answer) => (int)answer["value"]!["result_code"]!;

    /// <summary>The portal's whole answer, since some carry members beside the value, and some values are no object.</summary>
    async Task<JsonObject> SendAsync(HttpMethod method, string path, string token, JsonObject? body = null)
    {
        using var request = new HttpRequestMessage(method, path) { Content = new StringContent(body?.ToJsonString() ?? "") };
        request.Headers.Authorization = new("Bearer", token);
        using var response = await Http.SendAsync(request);
        return JsonNode.Parse(await response.Content.ReadAsStringAsync())!.AsObject();
    }

    /// <summary>The length of the longest record stored, as the database holds it.</summary>
    long LongestRow()
    {
        using var database = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(Folder, "data", "server.db"),
            Mode = SqliteOpenMode.ReadOnly,
            Pooling = false,
        }.ToString());
        database.Open();
        using var longest = database.CreateCommand();
        longest.CommandText = "SELECT max(length(json)) FROM records";
        return (long)longest.ExecuteScalar()!;
    }
}
