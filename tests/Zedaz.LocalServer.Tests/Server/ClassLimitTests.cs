/*
 * Follows a guest's money limit through gaining a class, holding it and losing it. The expected
 * limit is read from the store's own list rather than written down, so the tests hold the account
 * to what the goods promise. Time is moved past the end of the class, and the next lobby answer
 * must show the starting limit again with the excess moved from cur_money to extmoney.
 */
using System.Text.Json.Nodes;
using Zedaz.LocalServer.Purchases;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Tests.Server;

/// <summary>A class raises the money limit to what its goods tell the store, for as long as it is held, however it came.</summary>
public sealed class ClassLimitTests : TestServer
{
    /// <summary>
    /// The limit of a guest without a class, and so also the most that cur_money may hold after a
    /// class ends.
    /// </summary>
    const long Start = 100_000_000_000;

    /// <summary>
    /// Each test sets this first, because Lobby and StoreLimitOf both ask on behalf of this
    /// account.
    /// </summary>
    long gsn;

    [Theory]
    [InlineData("store", 1401, 30)]
    [InlineData("month", 711, 30)]
    [InlineData("switch", 1403, 3)]
    public void The_limit_follows_the_class_held_and_money_over_the_limit_at_its_end_is_set_aside(string way, int goodsId, int days)
    {
        gsn = OpenGuest(account => account.Diamonds = 1_000);
        // The monthly goods 711 are measured by the class limit listed under 1404; the other cases
        // look up their own id.
        var limit = StoreLimitOf(goodsId == 711 ? 1404 : goodsId);
        Assert.Equal(Start, Lobby().Long("own_money_limit"));

        switch (way)
        {
            case "store":
                CallContent(gsn, "buy/goods", new() { ["goods_id"] = goodsId, ["amount"] = 1 });
                break;
            case "month":
                Server.Run(world => world.Accounts[gsn].PayMonth(Catalog.Find(goodsId)!));
                break;
            case "switch":
                Server.Switch($"@{gsn} class GOLD {days}");
                break;
        }
        // Exactly at the limit, so nothing may spill into extmoney yet.
        Server.Switch($"@{gsn} money {limit}");
        var held = Lobby();
        Assert.Equal((limit, limit, 0L), (held.Long("own_money_limit"), held.Long("cur_money"), held.Long("extmoney")));

        Time.Advance(TimeSpan.FromDays(days) + TimeSpan.FromMinutes(1));
        var ended = Lobby();
        Assert.Equal((Start, Start, limit - Start), (ended.Long("own_money_limit"), ended.Long("cur_money"), ended.Long("extmoney")));
    }

    [Fact]
    public void The_top_class_keeps_what_is_over_its_limit_until_a_week_after_it_ends()
    {
        gsn = OpenGuest();
        var limit = StoreLimitOf(1405);
        Server.Switch($"@{gsn} class ROYALE 3");
        Server.Switch($"@{gsn} money {limit + 100_000_000}");
        // With this class the 100,000,000 above the limit is already held apart while the class
        // runs.
        Assert.Equal(100_000_000, Lobby().Long("extmoney"));

        // Day 9 is six days after the three-day class ended, still inside the week, so the earlier
        // excess and the part between Start and the old limit add up.
        Time.Advance(TimeSpan.FromDays(9));
        var ended = Lobby();
        Assert.Equal((Start, 100_000_000 + limit - Start), (ended.Long("cur_money"), ended.Long("extmoney")));

        // What the end set aside keeps the week of any other.
        Time.Advance(TimeSpan.FromDays(8));
        // Day 17 lies more than a week after both the class's end and the lobby call on day 9.
        Assert.Equal(0, Lobby().Long("extmoney"));
    }

    JsonObject Lobby() => CallContent(gsn, "lobby")["asset_info"]!.AsObject();

    /// <summary>The limit that the store says the goods' class comes with, against which it measures their purchase.</summary>
    long StoreLimitOf(int goodsId) => CallContent(gsn, "shop/list", new() { ["shop_type"] = "G" })["goods_eff"]![$"{goodsId}"]!
        .AsArray().Select(effect => effect!.AsObject()).Where(effect => effect.Text("eff_code") == "class_money").Select(effect => effect.Long("eff_value")).Last();
}
