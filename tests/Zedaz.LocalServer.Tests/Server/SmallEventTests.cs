/*
 * Checks two rewards that pay marbles through ContentApi: one for reaching a level and one for
 * naming a recommender. Both tests open accounts, make the game's requests through Call, and
 * compare result codes and marble balances before and after, so that a refused or repeated claim
 * is seen to pay nothing more.
 */
using System.Text.Json.Nodes;
using Zedaz.LocalServer.Api;

namespace Zedaz.LocalServer.Tests.Server;

/// <summary>The hub's smaller events as the server keeps them.</summary>
public sealed class SmallEventTests : TestServer
{
    JsonObject Call(long gsn, string path, JsonObject? parameters = null) =>
        Server.Run(world => world.Get<ContentApi>().Call(gsn, path, parameters))["value"]!.AsObject();

    [Fact]
    public void A_level_up_reward_opens_at_its_level_and_is_taken_once()
    {
        var gsn = OpenGuest(account => account.Experience = Progress.Levels.StartOf(5));
        JsonObject Claim(int step) => Call(gsn, "content/api/event/levelup/apply", new() { ["step"] = step })["event_apply"]!.AsObject();

        var info = Call(gsn, "content/api/event/levelup/info")["event_info"]!;
        Assert.Equal(5, (int)info["cur_level"]!);
        // At level 5 the first two steps are open (1) and the last two still closed (2).
        Assert.Equal([1, 1, 2, 2], info["rewards"]!.AsArray().Select(reward => (int)reward!["status"]!));
        var before = Server.Run(world => world.Accounts[gsn].Marbles);

        var granted = Claim(2);
        Assert.Equal(1, (int)granted["result_code"]!);
        // Steps count from 1 and the list from 0, so step 2 is entry 1.
        Assert.Equal(info["rewards"]![1]!["reward_img"]!.ToString(), granted["reward"]!["reward_img"]!.ToString());
        Assert.Equal(before + 50, Server.Run(world => world.Accounts[gsn].Marbles));
        // The codes differ by reason: -4 for a step already taken, 0 for one still closed (3) or
        // not in the list (9).
        Assert.Equal(-4, (int)Claim(2)["result_code"]!);
        Assert.Equal(0, (int)Claim(3)["result_code"]!);
        Assert.Equal(0, (int)Claim(9)["result_code"]!);
        Assert.Equal(before + 50, Server.Run(world => world.Accounts[gsn].Marbles));
    }

    [Fact]
    public void A_recommender_is_rewarded_no_more_often_than_my_info_says()
    {
        var recommender = Server.Run(world => world.Accounts.Open(Accounts.AccountKind.Member).Gsn);
        var limit = (int)Call(recommender, "content/api/user/my_info")["recommend_code_reward_info"]!["own_recommend_code_info"]!["limit_cnt"]!;
        var before = Server.Run(world => world.Accounts[recommender].Marbles);

        // Two newcomers more than the limit show what happens past it. ToList opens the accounts
        // here, once; a lazy query would open new ones at each pass.
        var newcomers = Enumerable.Range(0, limit + 2).Select(_ => OpenGuest(account => account.Record<Rewards.Recommendation>().IsAsked = true)).ToList();
        // The first newcomer's balance stands for all, as they are opened alike.
        var start = Server.Run(world => world.Accounts[newcomers[0]].Marbles);
        var outcomes = newcomers.Select(gsn =>
            (int)Call(gsn, "content/api/event/set_recommend", new() { ["recommend_code"] = recommender })["set_recommend"]!["result_code"]!).ToList();
        var again = (int)Call(newcomers[0], "content/api/event/set_recommend", new() { ["recommend_code"] = recommender })["set_recommend"]!["result_code"]!;

        Assert.All(outcomes, outcome => Assert.Equal(1, outcome));
        Assert.Equal(-3, again);
        // Past the limit a newcomer still succeeds and gets 50, but the recommender's total stops
        // at limit times 50.
        Assert.Equal(before + limit * 50, Server.Run(world => world.Accounts[recommender].Marbles));
        Assert.All(newcomers, gsn => Assert.Equal(start + 50, Server.Run(world => world.Accounts[gsn].Marbles)));
    }
}
