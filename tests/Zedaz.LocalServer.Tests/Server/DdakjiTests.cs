/*
 * Tests the ddakji event by calling ContentApi inside Server.Run, without a client connection. The
 * helpers unwrap the answers: one flips a step and returns its result code, another reads the
 * statuses of an event's steps. The tests set balances and progress on the account directly, then
 * compare money, stars, marbles and cash with what they read or set before.
 */
using System.Text.Json.Nodes;
using Zedaz.LocalServer.Api;
using Zedaz.LocalServer.Events.Ddakji;
using Zedaz.LocalServer.Purchases;

namespace Zedaz.LocalServer.Tests.Server;

public sealed class DdakjiTests : TestServer
{
    JsonObject Call(long gsn, string path, JsonObject? parameters = null) =>
        Server.Run(world => world.Get<ContentApi>().Call(gsn, path, parameters))["value"]!.AsObject();

    /// <summary>
    /// Returns the code inside event_apply, which tells why a flip was refused, and not the outer
    /// result of the call.
    /// </summary>
    int Flip(long gsn, int eventId, int detailId) =>
        (int)Call(gsn, "content/api/event/ddakji/apply", new() { ["event_id"] = eventId, ["detail_id"] = detailId })["event_apply"]!["result"]!;

    /// <summary>
    /// Single throws if the event is missing or listed twice; the statuses keep the order of the
    /// steps.
    /// </summary>
    string[] Statuses(long gsn, int eventId) =>
        [.. Call(gsn, "content/api/event/ddakji/info")["event_info"]!.AsArray().Single(ev => (int)ev!["event_id"]! == eventId)!["event_details"]!
            .AsArray().Select(step => (string)step!["status"]!)];

    [Fact]
    public void The_info_holds_the_four_events_with_normal_steps_from_one_both_tickets_prices_and_the_top_up()
    {
        var value = Call(OpenGuest(), "content/api/event/ddakji/info");
        var events = value["event_info"]!.AsArray();
        Assert.Equal([5, 6, 7, 8], events.Select(ev => (int)ev!["event_id"]!));
        Assert.Equal([1, 2, 3], events[0]!["event_details"]!.AsArray().Select(step => (int)step!["detail_id"]!));
        var goods = value["event_buy_goods_info"]!;
        Assert.Equal(Ddakji.MasterTicket.StoreId, (string)goods["master_channel_ticket"]!["store_goods_id"]!);
        Assert.Equal(5_500, (int)goods["pro_channel_ticket"]!["goods_price"]!);
        Assert.Equal(50, (long)goods["normal_step_event_goods_info"]!["reward_dia"]!);
        Assert.Contains(value["event_goods_price"]!.AsArray(), price => (int)price!["event_id"]! == 8 && (string)price["price_type"]! == "M");
        Assert.NotNull(value["simple_asset_info"]);
    }

    [Fact]
    public void A_flip_pays_once_takes_its_price_and_opens_the_next_step_and_the_day_starts_afresh()
    {
        var gsn = OpenGuest(account => account.Marbles = 0);
        // With both counts at 10, step 2 of event 5 pays while step 3 is still out of reach.
        Server.Run(world => (DdakjiProgress.Of(world.Accounts[gsn]).Today, DdakjiProgress.Of(world.Accounts[gsn]).ProMonth) = (10, 10));
        var (money, stars) = Server.Run(world => (world.Accounts[gsn].Money, world.Accounts[gsn].Stars));

        Assert.Equal(Ddakji.Success, Flip(gsn, 5, 2));
        Assert.Equal(Ddakji.AlreadyRewarded, Flip(gsn, 5, 2));
        Assert.Equal(Ddakji.UnableToReward, Flip(gsn, 5, 3));
        Assert.Equal(Ddakji.Success, Flip(gsn, 7, 1));
        Assert.Equal(["COMPLETE", "REWARD", "LOCKED"], Statuses(gsn, 7));
        // With no marbles the flip is refused but the step stays open: after 25 are given the same
        // flip succeeds, takes 20 and leaves 5.
        Assert.Equal(Ddakji.NotEnoughCurrency, Flip(gsn, 7, 2));
        Server.Run(world => world.Accounts[gsn].Marbles = 25);
        Assert.Equal(Ddakji.Success, Flip(gsn, 7, 2));
        // The totals cover the three successful flips together, so a refused or repeated flip that
        // paid anything would break them.
        Assert.Equal((money + 20_000_000, stars + 3, 5L), Server.Run(world => (world.Accounts[gsn].Money, world.Accounts[gsn].Stars, world.Accounts[gsn].Marbles)));
        // Event 4 is not among events 5 to 8, whereas event 5 exists but has no step 9, so the two
        // codes differ.
        Assert.Equal(Ddakji.NotJoinEvent, Flip(gsn, 4, 1));
        Assert.Equal(Ddakji.RewardParameterError, Flip(gsn, 5, 9));

        Time.Advance(TimeSpan.FromDays(1));
        Assert.Equal(["ONGOING", "ONGOING", "ONGOING"], Statuses(gsn, 5));
        // The new day resets event 5 but not event 7, whose two finished steps stay COMPLETE and
        // whose third, LOCKED after the first flip, is now ONGOING.
        Assert.Equal(["COMPLETE", "COMPLETE", "ONGOING"], Statuses(gsn, 7));
    }

    [Fact]
    public void A_ticket_bought_with_portal_cash_pays_its_money()
    {
        var gsn = OpenGuest();
        Server.Run(world => world.Accounts[gsn].Record<PortalCash>().Balance = 10_000);
        var before = Server.Run(world => world.Accounts[gsn].Money);
        Call(gsn, "content/api/buy/tamblo_cash", new() { ["goods_id"] = Ddakji.ProTicket.Id });
        // The ticket costs 5,500, so 10,000 in cash leaves 4,500, and the money arrives with the
        // purchase itself.
        Assert.Equal((before + 10_000_000, 4_500L), Server.Run(world => (world.Accounts[gsn].Money, world.Accounts[gsn].Record<PortalCash>().Balance)));
    }
}
