/*
 * Feeds finished hands and events straight into the server's world, then checks the yearly recap
 * the content API builds from them and the gifts it pays. Settle stores a two-seat hand, Info and
 * Record read the recap back, and Apply claims a gift as a pair of code and value. Each test opens
 * its own guests, so figures start from nothing, and the year turns only when the test moves the
 * server's clock.
 */
using System.Text.Json.Nodes;
using Zedaz.LocalServer.Api;
using Zedaz.LocalServer.Events.Recap;
using Zedaz.LocalServer.Family;
using Zedaz.LocalServer.FamilyChat;
using Zedaz.LocalServer.Gateway;
using Zedaz.LocalServer.Rewards;
using Zedaz.LocalServer.Rooms;
using Zedaz.LocalServer.Tables;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Tests.Server;

public sealed class RecapTests : TestServer
{
    static readonly TableOptions Ordinary = new(1, eGAME_TYPE.ZEDAZ, eLABEL_TYPE.NORMAL, Stake: 1_000);
    static readonly TableOptions Velomar = new(2, eGAME_TYPE.VELOMAR, eLABEL_TYPE.NORMAL, Stake: 1_000);

    /// <summary>
    /// Goes to the content API inside Server.Run, with no HTTP between. An answer whose "value" is
    /// missing or is no object fails the test here.
    /// </summary>
    JsonObject Call(long gsn, string path, JsonObject? parameters = null) =>
        Server.Run(world => world.Get<ContentApi>().Call(gsn, path, parameters))["value"]!.AsObject();

    /// <summary>The answer as the client reads it, from its text.</summary>
    JsonObject Info(long gsn) => JsonNode.Parse(Call(gsn, "content/api/event/recap/info").ToJsonString())!.AsObject();

    JsonNode Record(long gsn) => Info(gsn)["recap_record"]!["record"]!;

    (int Code, long Value) Apply(long gsn, int rewardType)
    {
        // A code of 1 means the gift was paid. Some refusals answer with a negative code and a
        // value of 0; others throw out of Call, and the tests catch those with ThrowsAny.
        var apply = Call(gsn, "content/api/event/recap/apply", new() { ["reward_type"] = rewardType })["event_apply"]!;
        return ((int)apply["result_code"]!, (long)apply["reward_value"]!);
    }

    long MoneyOf(long gsn) => Server.Run(world => world.Accounts[gsn].Money);

    /// <summary>
    /// Stores one hand in which the loser pays exactly what the winner gets. The amount is written
    /// into the win passed in, so give each call a fresh thResultData. Both results carry it as a
    /// positive number; only the loser's seat holds it negated. Plays belong to the winner alone.
    /// </summary>
    void Settle(TableOptions table, long winner, long loser, long amount, thResultData win, Dictionary<eRACESTREAM_EFFECT, int>? plays = null,
        bool loserAllIn = false)
    {
        (win.Resultmoney, win.Multi) = (amount, 1);
        var hand = new FinishedHand(table, eGAME_RESULT.NORMAL,
        [
            new FinishedSeat(winner, amount, Won: true, win) { Plays = plays ?? [] },
            new FinishedSeat(loser, -amount, Won: false, new thResultData { Resultmoney = amount, All_in = loserAllIn }),
        ]);
        Server.Run(world => Settlement.Store(world, hand, _ => TimeSpan.FromMinutes(2)));
    }

    [Fact]
    public void Settled_hands_make_the_year_and_its_biggest_loss_pays_a_tenth_back_once()
    {
        var (player, rival) = (OpenGuest(), OpenGuest());
        // The D_cap of 2 is to be counted under b_three_gwang and the 15 of the third hand under
        // five_gwang. BBUCK and CONT_BBUCK1, once each, add up to a bbuck_cnt of 2.
        Settle(Ordinary, player, rival, 50_000, new() { Score = 9, D_cap = 2, D_godori = true },
            new() { [eRACESTREAM_EFFECT.JJOCK] = 2, [eRACESTREAM_EFFECT.BBUCK] = 1, [eRACESTREAM_EFFECT.CONT_BBUCK1] = 1 }, loserAllIn: true);
        Settle(Ordinary, rival, player, 80_000, new() { Score = 12 });
        Settle(Ordinary, player, rival, 20_000, new() { Score = 15, D_cap = 15, D_godori = true, D_chodan = true });

        var record = Record(player);
        (string Key, double Figure)[] expected =
        [
            ("play_cnt", 3), ("max_win_score", 15), ("max_win_money", 50_000), ("allin_player_cnt", 1), ("max_lose_money", 80_000),
            ("b_three_gwang", 1), ("three_gwang", 0), ("five_gwang", 1), ("godori", 2), ("cho_dan", 1), ("hong_dan", 0),
            ("jjock_cnt", 2), ("bbuck_cnt", 2),
            // The third graded hand entered the week's race: a win of 9, a loss and a win of 15.
            ("season_race_cnt", 1), ("season_race_item", 19 + 3 + 25), ("challenge_cnt", 0),
        ];
        Assert.All(expected, figure => Assert.Equal(figure.Figure, (double)record[figure.Key]!));
        // The rival's year mirrors the player's: of the losses of 50,000 and 20,000 the larger is
        // kept, and the one win is 80,000.
        Assert.Equal((3L, 50_000L, 80_000L), ((long)Record(rival)["play_cnt"]!, (long)Record(rival)["max_lose_money"]!, (long)Record(rival)["max_win_money"]!));

        var money = MoneyOf(player);
        // A tenth of the 80,000 lost is 8,000. The second claim is refused with -4, and the
        // balance below shows that only one payment was made.
        Assert.Equal((1, 8_000), Apply(player, YearRecap.MaxLoseMoneyBack));
        Assert.Equal((-4, 0), Apply(player, YearRecap.MaxLoseMoneyBack));
        Assert.Equal(money + 8_000, MoneyOf(player));

        // A new year looks back on nothing yet, and its recap has gifts of its own.
        Time.SetUtcNow(new DateTimeOffset(2027, 1, 1, 12, 0, 0, TimeSpan.Zero));
        Assert.Equal((0L, 0L), ((long)Record(player)["play_cnt"]!, (long)Record(player)["max_lose_money"]!));
        // The flag tells that the gift is untaken, not that there is anything to pay: it is true
        // in the new year, yet the claim throws because no loss has been recorded.
        Assert.True((bool)Info(player)["recap_record"]!["reward_state"]!["max_lose_money"]!);
        Assert.ThrowsAny<Exception>(() => Apply(player, YearRecap.MaxLoseMoneyBack));
    }

    [Fact]
    public void A_newcomer_has_an_empty_year_no_loss_to_give_back_and_the_gifts_of_everyone()
    {
        var gsn = OpenGuest();
        var record = Record(gsn).AsObject();
        // The family entry is a boolean, which the cast to double would reject, so it is left out
        // here and checked on its own.
        Assert.All(record.Where(figure => figure.Key != "has_joined_family_before"), figure => Assert.Equal(0, (double)figure.Value!));
        Assert.False((bool)record["has_joined_family_before"]!);

        var money = MoneyOf(gsn);
        Assert.ThrowsAny<Exception>(() => Apply(gsn, YearRecap.MaxLoseMoneyBack));
        Assert.Equal(money, MoneyOf(gsn));
        Assert.Equal((1, YearRecap.SurpriseMoney), Apply(gsn, YearRecap.Surprise));
        Assert.Equal((1, YearRecap.CloverCount), Apply(gsn, YearRecap.Clover));
        // With the tickets already at their most, the gift is refused with -6. A refused gift is
        // not used up, which is why "ticket" is still true at the end.
        Server.Run(world => WinChallengeDay.Of(world.Accounts[gsn]).Tickets = WinChallenge.MostTickets);
        Assert.Equal((-6, 0), Apply(gsn, YearRecap.Ticket));
        Server.Run(world => world.Accounts[gsn].Money = world.Accounts[gsn].MoneyLimit);
        // Surprise was taken above, so it answers -4, as a repeated claim does, even with money at
        // its limit.
        Assert.Equal((-4, 0), Apply(gsn, YearRecap.Surprise));

        // Gifts taken before the recap kept its year stay taken.
        Server.Run(world => world.Accounts[gsn].Record<YearRecap>().Year = 0);
        var state = Info(gsn)["recap_record"]!["reward_state"]!;
        // True means still to be had. Clover and surprise were paid and stay false though the
        // stored year was set to 0; the other two were only refused.
        Assert.Equal((true, false, true, false), ((bool)state["max_lose_money"]!, (bool)state["clover"]!, (bool)state["ticket"]!, (bool)state["surprise"]!));
    }

    [Fact]
    public void Family_help_challenge_runs_and_sign_ins_are_counted_for_the_player_and_for_everyone()
    {
        var (player, rival, friend) = (OpenGuest(account => account.Experience = Progress.Levels.StartOf(5)), OpenGuest(), OpenGuest());
        Server.Run(world =>
        {
            // The first number in FamilyHelped is the helper and the second the one helped, so
            // these three events leave the player with two helps given and one received.
            var clan = FamilyRules.Found(world, new Clan { Name = "한솥밥", Members = [new Kin { Gsn = friend, Grade = FamilyGrade.Leader }] });
            FamilyRules.Admit(world, clan, player);
            world.Raise(new FamilyHelped(clan.Serial, player, friend));
            world.Raise(new FamilyHelped(clan.Serial, friend, player));
            world.Raise(new FamilyHelped(clan.Serial, player, friend));
        });
        // The challenge is joined before the wins, and no loss falls between them, so they make
        // one run. That run is to leave 1 in each of the positions 5, 6 and 7.
        Assert.Equal(1, (int)Call(player, "content/api/challenge/join")["challenge_join"]!["result"]!);
        for (var win = 0; win < WinChallenge.TopStreak; win++)
            Settle(Velomar, player, rival, 1_000, new() { Score = 7 });

        var record = Record(player);
        Assert.Equal((true, 2L, 1L), ((bool)record["has_joined_family_before"]!, (long)record["family_helper_cnt"]!, (long)record["family_helped_cnt"]!));
        Assert.Equal((1L, 1L, 1L, 1L),
            ((long)record["challenge_cnt"]!, (long)record["challenge_position5"]!, (long)record["challenge_position6"]!, (long)record["challenge_position7"]!));

        // The player signs in twice on the first day, which still makes two different accounts;
        // the next day has one. The mean is 1.5 and avg_dau is expected as 1, whereas counting
        // sign-ins would give (3 + 1) / 2 = 2.
        Server.Run(world =>
        {
            foreach (var gsn in new[] { player, rival, player })
                world.Raise(new SignedIn(world.Accounts[gsn]));
        });
        Time.Advance(TimeSpan.FromDays(1));
        Server.Run(world => world.Raise(new SignedIn(world.Accounts[player])));
        // Read as the rival, who won no challenge, to show that these figures cover everyone and
        // not the account that asks.
        var stats = Info(rival)["recap_stats"]!;
        Assert.Equal((1L, 1L), ((long)stats["avg_dau"]!, (long)stats["users_with7_wins"]!));
        Assert.Equal(Server.Run(world => Families.In(world).All.Count()), (int)stats["family_count"]!);
    }
}
