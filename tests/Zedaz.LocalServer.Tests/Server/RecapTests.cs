using System.Text.Json.Nodes;
using Zedaz.LocalServer.Api;
using Zedaz.LocalServer.Events.Recap;
using Zedaz.LocalServer.Rewards;

namespace Zedaz.LocalServer.Tests.Server;

public sealed class RecapTests : TestServer
{
    JsonObject Call(long gsn, string path, JsonObject? parameters = null) =>
        Server.Run(world => world.Get<ContentApi>().Call(gsn, path, parameters))["value"]!.AsObject();

    (int Code, long Value) Apply(long gsn, int rewardType)
    {
        var apply = Call(gsn, "content/api/event/recap/apply", new() { ["reward_type"] = rewardType })["event_apply"]!;
        return ((int)apply["result_code"]!, (long)apply["reward_value"]!);
    }

    [Fact]
    public void Each_gift_is_given_once_and_a_refusal_gives_nothing()
    {
        var gsn = OpenGuest();
        var record = Call(gsn, "content/api/event/recap/info")["recap_record"]!;
        Assert.True((long)record["record"]!["max_lose_money"]! > 0);
        Assert.All(record["reward_state"]!.AsObject(), flag => Assert.True((bool)flag.Value!));
        var clovers = Server.Run(world => world.Accounts[gsn].Clovers);

        Assert.Equal((1, 123_456_789 / YearRecap.LossBackShare), Apply(gsn, YearRecap.MaxLoseMoneyBack));
        Assert.Equal((-4, 0), Apply(gsn, YearRecap.MaxLoseMoneyBack));
        Assert.Equal((1, YearRecap.CloverCount), Apply(gsn, YearRecap.Clover));

        Server.Run(world => world.Accounts[gsn].Money = world.Accounts[gsn].MoneyLimit - 1);
        Assert.Equal((-3, 0), Apply(gsn, YearRecap.Surprise));
        Server.Run(world => WinChallengeDay.Of(world.Accounts[gsn]).Tickets = WinChallenge.MostTickets);
        Assert.Equal((-6, 0), Apply(gsn, YearRecap.Ticket));
        Server.Run(world => WinChallengeDay.Of(world.Accounts[gsn]).Tickets = 0);
        Assert.Equal((1, 1), Apply(gsn, YearRecap.Ticket));

        Assert.Equal(clovers + YearRecap.CloverCount, Server.Run(world => world.Accounts[gsn].Clovers));
        var state = Call(gsn, "content/api/event/recap/info")["recap_record"]!["reward_state"]!;
        Assert.Equal((false, false, false, true), ((bool)state["max_lose_money"]!, (bool)state["clover"]!, (bool)state["ticket"]!, (bool)state["surprise"]!));
    }

    [Fact]
    public void A_newcomer_has_no_loss_to_give_back()
    {
        var gsn = OpenGuest();
        Server.Run(world => world.Accounts[gsn].Record<YearRecap>().IsSparse = true);
        var record = Call(gsn, "content/api/event/recap/info")["recap_record"]!["record"]!;
        Assert.Equal((3, 0), ((long)record["play_cnt"]!, (long)record["max_lose_money"]!));
        Assert.ThrowsAny<Exception>(() => Apply(gsn, YearRecap.MaxLoseMoneyBack));
        Assert.Equal((1, YearRecap.SurpriseMoney), Apply(gsn, YearRecap.Surprise));
    }
}
