/*
 * Tests the family puzzle and the news marks it lights, the money texts of the weekly ranking, and
 * the family mart's raffle and exchange. Open creates a guest and keeps its number in gsn, Join
 * puts that guest into a family, and the calls after them act for gsn, so Open has to come first.
 * Server switches fix luck, stock and progress, and the tests read result codes and balances. The
 * puzzle follows the clock: steps renew daily, the claimed reward weekly, and nothing is served
 * while a week is settled.
 */
using System.Text.Json.Nodes;
using Zedaz.LocalServer.Accounts;
using Zedaz.LocalServer.Ads;
using Zedaz.LocalServer.Api;
using Zedaz.LocalServer.Family;
using Zedaz.LocalServer.FamilyPuzzle;
using Zedaz.LocalServer.ItemBoxes;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Tests.Server;

// The test clock starts on a Monday at noon: the ranking's settlement hour has passed, and the next is six and a half days away.
public sealed class FamilyActivityTests : TestServer
{
    long gsn;

    [Fact]
    public void Every_puzzle_answer_first_says_whether_the_family_holds()
    {
        Open();
        Assert.Equal(-1, Precondition(Call("puzzle/info")));
        Join();
        Assert.Equal(1, Precondition(Call("puzzle/info")));

        // Monday noon plus six and a half days is Monday 00:00, when settlement begins. Each path
        // must then answer with the precondition and nothing else, which Assert.Single checks by
        // counting the properties of the answer.
        Time.Advance(TimeSpan.FromDays(6.5));
        foreach (var path in new[] { "puzzle/info", "puzzle/apply", "puzzle/reward" })
        {
            var settling = Call(path);
            Assert.Equal(-2, Precondition(settling));
            Assert.Single(settling);
        }
    }

    [Fact]
    public void Free_steps_come_from_the_request_video_steps_only_from_the_mediation_and_the_day_turns_two_seconds_late()
    {
        Open();
        Join();
        var free = Call("puzzle/apply")["puzzle_apply_result"]!.AsObject();
        Assert.Equal((1, 1, 10L, 20L), (free.Int("result_code"), free.Int("view_srl"), free.Long("reward_piece"), free.Long("reward_score")));

        // The second step needs a video: asking for it is refused, and a report of another placement does nothing.
        Assert.Equal(0, Call("puzzle/apply")["puzzle_apply_result"]!["result_code"]!.GetValue<int>());
        Watch("ZEDAZ_AOS_GIFT_BOX");
        Assert.Equal(1, Steps());
        // Only the puzzle's own placement counts as the second step. It adds 20 pieces and 30
        // points to the 10 and 20 of the free step, which makes the 30 and 50 read below.
        Watch("ZEDAZ_AOS_FAMILY_PUZZLE");
        Assert.Equal(2, Steps());
        var user = Call("puzzle/info")["user_puzzle"]!.AsObject();
        Assert.Equal((30L, 50L), (user.Long("piece_count"), user.Long("weekly_score")));

        var untilMidnight = TimeSpan.FromHours(12);
        // At 00:00:01 the old day's steps still stand, and at 00:00:02 they are back to 0. The
        // pieces are no part of the daily reset and stay at 30.
        Time.Advance(untilMidnight + TimeSpan.FromSeconds(1));
        Assert.Equal(2, Steps());
        Time.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(0, Steps());
        Assert.Equal(30L, Call("puzzle/info")["user_puzzle"]!["piece_count"]!.GetValue<long>());
    }

    [Fact]
    public void A_cooperation_reward_waits_for_the_family_target_pays_once_and_the_week_starts_the_puzzle_afresh()
    {
        Open();
        Join();
        // The family that Join picks may already hold pieces, so each family puzzle in the store
        // is set to 0. Without this the reward might not be short of its 100 pieces.
        Server.Run(world => world.Store.Owners<ClanPuzzle>().ToList().ForEach(serial => world.Store.Find<ClanPuzzle>(serial)!.Pieces = 0));
        var joint = Call("puzzle/info")["puzzle_joint_reward"]!.AsObject();
        Assert.Equal((-1, 1, 100L), (joint.Int("reward_status"), joint.Int("next_reward_srl"), joint.Long("require_piece_count")));
        Assert.Equal("50만냥", joint["rewards"]![0]!["icon_descr"]!.GetValue<string>());
        Assert.Equal(0, Call("puzzle/reward")["puzzle_reward_result"]!["result_code"]!.GetValue<int>());

        // Exactly the required 100 pieces are enough. The promised 50만냥 is 50 times 10,000, the
        // 500,000 added to the balance, and a second claim gives 0.
        Server.Switch($"@{gsn} family-puzzle-pieces 100");
        var money = Server.Run(world => world.Accounts[gsn].Money);
        var claimed = Call("puzzle/reward")["puzzle_reward_result"]!.AsObject();
        Assert.Equal(1, claimed.Int("result_code"));
        Assert.Equal(money + 500_000, Server.Run(world => world.Accounts[gsn].Money));
        Assert.Equal(0, Call("puzzle/reward")["puzzle_reward_result"]!["result_code"]!.GetValue<int>());

        var info = Call("puzzle/info");
        Assert.Equal(1, info["user_puzzle"]!["puzzle_reward_srl"]!.GetValue<int>());
        // The opening order may be any shuffle, so it is sorted before the comparison: it has to
        // hold each number from 1 to 9 once.
        var order = info["puzzle_image"]!["open_order"]!.GetValue<string>().Split(',').Select(int.Parse).ToList();
        Assert.Equal(Enumerable.Range(1, 9), order.Order());

        Time.Advance(TimeSpan.FromDays(7));
        Assert.Equal(0, Call("puzzle/info")["user_puzzle"]!["puzzle_reward_srl"]!.GetValue<int>());
    }

    [Fact]
    public void The_weekly_rankings_money_rewards_are_written_in_nyang()
    {
        Open();
        // Only rewards with icon type 0, the money ones, are kept. Their texts count in 억,
        // 100,000,000, and 만, 10,000, so 5000만냥 stands for 50,000,000.
        var money = Call("ranking_setting")["ranking_reward_info"]!.AsArray()
            .SelectMany(tier => tier!["rewards"]!.AsArray()).Where(reward => reward!["icon_type"]!.GetValue<int>() == 0)
            .Select(reward => reward!["icon_descr"]!.GetValue<string>());
        Assert.Equal(["1억냥", "5000만냥", "1000만냥"], money);
    }

    [Fact]
    public void The_puzzle_news_lights_for_a_step_left_or_an_earned_reward_and_the_switch_lights_it_regardless()
    {
        Open();
        Join();
        Server.Run(world => world.Store.Owners<ClanPuzzle>().ToList().ForEach(serial => world.Store.Find<ClanPuzzle>(serial)!.Pieces = 0));
        Assert.Equal((1, 1), (LobbyNews(), FamilyNews()));

        // The steps taken are set to the length of the step table, so none is left. With the
        // pieces at 0 no reward is earned either, and both marks go dark.
        Server.Switch($"@{gsn} family-puzzle-steps {PuzzleRules.Steps.Length}");
        Assert.Equal((0, 0), (LobbyNews(), FamilyNews()));

        Server.Switch($"@{gsn} family-puzzle-pieces 100");
        Assert.Equal((1, 1), (LobbyNews(), FamilyNews()));
        Call("puzzle/reward");
        Assert.Equal((0, 0), (LobbyNews(), FamilyNews()));

        Server.Switch($"@{gsn} family-news 0 true");
        Assert.Equal((1, 1), (LobbyNews(), FamilyNews()));
        // The forced light is taken back, or it would hide whether the marks below come from the
        // new day's steps.
        Server.Switch($"@{gsn} family-news 0 false");

        // The next day brings its steps again; while the week is settled nothing waits.
        Time.Advance(TimeSpan.FromDays(1));
        Assert.Equal(1, LobbyNews());
        // Tuesday noon plus five and a half days and thirty minutes is Monday 00:30, within the
        // settlement, when even unused steps light nothing.
        Time.Advance(TimeSpan.FromDays(5.5) + TimeSpan.FromMinutes(30));
        Assert.Equal(0, LobbyNews());
    }

    [Fact]
    public async Task A_raffle_checks_tries_stock_and_clovers_and_a_win_leaves_a_coupon_that_its_page_knows()
    {
        Open(account => account.Clovers = 99);
        Join();
        Server.Switch("mart-raffle win");
        Assert.Equal(0, Apply(99).Int("result_code"));
        Server.Switch("mart-stock 3 5");
        Assert.Equal(-1, Apply(3).Int("result_code"));
        Assert.Equal(99, Server.Run(world => world.Accounts[gsn].Clovers));

        var won = Apply(2);
        Assert.Equal(1, won.Int("result_code"));
        // The winning try cost 30 of the 99 clovers. The 69 left would pay for another at that
        // price, so the -2 further down is not about the balance.
        Assert.Equal(69, Server.Run(world => world.Accounts[gsn].Clovers));
        var coupon = won.Long("coupon_code");
        var history = CallMart("user/prize_list")["family_mart_prize_list"]!.AsArray();
        Assert.Equal(coupon, history.Single()!["coupon_code"]!.GetValue<long>());
        Assert.Equal(-2, Apply(2).Int("result_code"));

        var page = await Http.GetStringAsync(new Uri(won.Text("coupon_link_url")));
        Assert.Contains(coupon.ToString(System.Globalization.CultureInfo.InvariantCulture), page);
        Assert.Contains("커피 쿠폰", page);

        // The number alone, or with the signature of another account, claims nothing.
        var other = Server.Run(world => world.Accounts.Open(AccountKind.Guest));
        var othersSignature = Server.Run(world => Startup.PageSignature.Of(world.Accounts[other.Gsn], "family/mart/coupon.html"));
        // The first link has no signature, the second pairs the other account with its own genuine
        // signature, and the third pairs the winner's number with the other's signature. None may
        // show the product.
        foreach (var forged in new[] { $"?code={coupon}", $"?code={coupon}&gsn={other.Gsn}&hash={othersSignature}", $"?code={coupon}&gsn={gsn}&hash={othersSignature}" })
            Assert.DoesNotContain("커피 쿠폰", await Http.GetStringAsync($"/family/mart/coupon.html{forged}"));

        Server.Switch("mart-raffle lose");
        Server.Switch($"@{gsn} clovers 500");
        Assert.All(Enumerable.Range(0, 3).Select(_ => Apply(1).Int("result_code")), code => Assert.Equal(2, code));
        Assert.Equal(-4, Apply(1).Int("result_code"));
    }

    [Fact]
    public async Task A_coupon_is_not_drawn_from_the_seeded_chance_that_a_restart_repeats()
    {
        Open(account => account.Clovers = 500);
        Join();
        Server.Switch("mart-raffle win");
        Server.Switch("mart-stock 1 5");
        var coupons = new List<long>();
        for (var start = 0; start < 2; start++)
        {
            // With a restart before each draw, both coupons are the first drawn after a start. A
            // chance seeded alike each time would give the same number twice.
            await RestartAsync();
            coupons.Add(Apply(1).Long("coupon_code"));
        }

        Assert.NotEqual(coupons[0], coupons[1]);
    }

    [Fact]
    public void An_exchange_is_paid_in_clovers_and_waits_in_the_item_box()
    {
        Open(account => account.Clovers = 500);
        Join();
        var info = CallMart("info")["family_mart_info"]!.AsArray().First(product => product!["prize_type"]!.GetValue<int>() == 2)!;
        var goods = info["goods_info"]!.AsObject();
        Assert.Equal("P", goods.Text("price_type"));

        var bought = Buy(goods.Int("goods_id"));
        Assert.Equal((1, 8), (bought.Int("result_code"), bought.Int("eff_display_type")));
        // The exchange took 300 of the 500 clovers. The 200 left do not pay for a second one,
        // which is refused with 0 and adds no item to the box.
        Assert.Equal(200, Server.Run(world => world.Accounts[gsn].Clovers));
        Assert.Equal([goods.Int("goods_id")], Server.Run(world => world.Accounts[gsn].Record<ItemBox>().Items.Select(item => item.GoodsId).ToList()));
        Assert.False(Server.Run(world => world.Accounts[gsn].Effects.ContainsKey("action_firework")));

        Assert.Equal(0, Buy(goods.Int("goods_id")).Int("result_code"));
        Assert.Single(Server.Run(world => world.Accounts[gsn].Record<ItemBox>().Items));
    }

    /// <summary>
    /// Puts a new guest's number into gsn. The optional arrange step changes the account in the
    /// same Server.Run, before any call is made for it.
    /// </summary>
    void Open(Action<Account>? arrange = null) => gsn = Server.Run(world =>
    {
        var account = world.Accounts.Open(AccountKind.Guest);
        arrange?.Invoke(account);
        return account.Gsn;
    });

    /// <summary>
    /// Admits gsn through the family rules, without an application, to the first family of join
    /// type 0 that has room. First throws if there is none.
    /// </summary>
    void Join() => Server.Run(world =>
    {
        var clan = FamilyRules.Prepare(world).All.First(clan => clan.JoinType == 0 && clan.Members.Count < FamilyLimits.MostMembers);
        FamilyRules.Admit(world, clan, gsn);
        return clan.Serial;
    });

    /// <summary>
    /// Raises the event of a watched video for gsn without showing one. The unit must be a key of
    /// Options.AdUnits, since its entry there goes into the event.
    /// </summary>
    void Watch(string unit) => Server.Run(world =>
    {
        world.Raise(new VideoWatched(world.Accounts[gsn], unit, world.Options.AdUnits[unit]));
        return 0;
    });

    int LobbyNews() =>
        Server.Run(world => world.Get<ContentApi>().Call(gsn, "content/api/lobby"))["value"]!["family_puzzle_status"]!["status"]!.GetValue<int>();

    int FamilyNews() => Call("own/info")["family_puzzle_status"]!["status"]!.GetValue<int>();

    int Steps() => Call("puzzle/info")["puzzle_view_reward"]!["view_srl"]!.GetValue<int>();
    [Theory]
    [InlineData("raffle")]
    [InlineData("exchange")]
    public void The_mart_serves_a_familys_members_alone_before_they_join_and_after_they_leave(string bought)
    {
        Open(account => account.Clovers = 500);
        // Winning is forced and prize 1 is given stock, so that a refused raffle comes from the
        // missing family and not from luck.
        Server.Switch("mart-raffle win");
        Server.Switch("mart-stock 1 5");
        int Spend() => bought == "raffle" ? Apply(1).Int("result_code") : Buy(3403).Int("result_code");
        (long Clovers, long Money, int Won) Held() => Server.Run(world =>
            (world.Accounts[gsn].Clovers, world.Accounts[gsn].Money, world.Accounts[gsn].Record<FamilyMart.MartEntries>().Won.Count));

        var before = Held();
        Assert.Equal(0, Spend());
        Assert.Equal(before, Held());

        Join();
        Assert.Equal(1, Spend());
        Assert.True(Held().Clovers < before.Clovers);

        Server.Run(world =>
        {
            FamilyRules.Leave(world, Families.In(world).Of(gsn)!, gsn);
            return 0;
        });
        // Taken after the member has left and before the next try, so that the comparison shows
        // what the refused try itself changed, which must be nothing.
        var left = Held();
        Assert.Equal(0, Spend());
        Assert.Equal(left, Held());
    }

    /// <summary>
    /// Reads the code that heads the puzzle's answers: -1 without a family, 1 for a member, -2
    /// while the week is settled.
    /// </summary>
    static int Precondition(JsonObject value) => value["family_precondition"]!["result_code"]!.GetValue<int>();

    JsonObject Apply(int prize) => CallMart("user/apply", new() { ["prize_id"] = prize, ["nickname"] = "someone else" })["family_mart_prize_apply"]!.AsObject();

    JsonObject Buy(int goods) =>
        Server.Run(world => world.Get<ContentApi>().Call(gsn, "content/api/buy/goods", new JsonObject { ["goods_id"] = goods }))["value"]!["goods_purchase"]!.AsObject();

    JsonObject CallMart(string path, JsonObject? parameters = null) => Call($"mart/{path}", parameters);

    JsonObject Call(string path, JsonObject? parameters = null) =>
        Server.Run(world => world.Get<ContentApi>().Call(gsn, $"content/api/family/{path}", parameters))["value"]!.AsObject();
}
