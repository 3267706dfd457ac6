/*
 * Tests the season race from a player's entry to the reward and the next season. Win stores won
 * hands straight into the world, while the Async helpers ask the server through a connected Peer,
 * so the tests see what a client would. Server.Switch sets points, race status and clock, and its
 * order matters: a player must have entered before the status moves on. The last two tests enter
 * accounts directly through SeasonRace to fill a group. A rank of -1 means that the player is not
 * in the race.
 */
using System.Text.Json.Nodes;
using Zedaz.LocalServer.Accounts;
using Zedaz.LocalServer.Race;
using Zedaz.LocalServer.Rooms;
using Zedaz.LocalServer.Tables;
using Zedaz.LocalServer.Tests.Server;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Tests.Race;

/// <summary>The test server's clock starts on a Monday at noon.</summary>
public sealed class SeasonRaceTests : TestServer
{
    /// <summary>
    /// What one won hand of Win brings outside peak time, at its stake of 100 and amount of 700.
    /// </summary>
    const int PointsOfAWin = 17;

    [Fact]
    public async Task Graded_hands_enter_a_player_and_peak_time_multiplies_their_points()
    {
        using var player = await PlayerAsync();
        // Hands at a friend table do not count towards entry: after these three and two normal
        // ones the rank is still -1.
        Win(player, hands: 3, eLABEL_TYPE.FRIEND);
        Win(player, hands: 2);
        Assert.Equal(-1, await RankAsync(player));

        // The third normal hand enters the player. The two before it count as well, so the points
        // are 3 × 17 = 51.
        var entered = Win(player, hands: 1)!;
        Assert.Equal((-1, await RankAsync(player), 1), (entered.Prev_rank, entered.Rank, entered.Group));
        Assert.Equal(3 * PointsOfAWin, await PointsAsync(player));

        Server.Switch("race-peak");
        // Peak time doubles each hand: 10 hands add 20 × 17 to the 3 × 17 already there, which
        // makes 23 × 17 = 391.
        Win(player, hands: 10);
        Assert.Equal(23 * PointsOfAWin, await PointsAsync(player));
        Assert.Equal(1, await RankAsync(player));
        // The player is already first, so another win changes no rank and brings no notice.
        Assert.Null(Win(player, hands: 1));
    }

    [Fact]
    public async Task Rivals_overtake_an_idle_player_until_the_finish_and_no_longer()
    {
        using var player = await PlayerAsync();
        Server.Switch("race-points 400");
        Assert.Equal(1, await RankAsync(player));

        Server.Switch("race-status calculating");
        // The player was first with 400 points and played no more, so a worse rank here shows that
        // the rivals went on scoring up to the finish.
        var final = await RankAsync(player);
        Assert.True(final > 1);
        // Hands won after the finish bring no notice, and the rank below is the same even after
        // the clock has moved on.
        Assert.Null(Win(player, hands: 30));
        Server.Switch("clock 20h");
        Assert.Equal(final, await RankAsync(player));
    }

    [Fact]
    public async Task The_points_switch_tells_the_rank_at_the_finish_that_the_reward_is_paid_for()
    {
        using var player = await PlayerAsync();
        // The text is kept before the status changes, so its forecast can be compared with the
        // rank the finish really gives.
        var told = Server.Switch("race-points 400");

        Server.Switch("race-status rewarding");
        var final = await RankAsync(player);
        // The group holds its rivals and this one player, hence the 1 added to RivalsPerGroup.
        Assert.Equal($"rank 1 of {RaceBook.RivalsPerGroup + 1} now, {final} at the finish without more hands", told);
        var paid = (await CallAsync(player, "race/reward"))["race_reward_info"]!.AsArray().Select(reward => reward!["display_name"]!.GetValue<string>());
        // The prize is worked out from the final rank, so paying for the rank 1 held before the
        // finish would show up as a different list.
        var due = Server.Run(world => RacePrize.For(final, grade: 1).ToJson(world)).Select(reward => reward!["display_name"]!.GetValue<string>());
        Assert.Equal(due, paid);
    }

    [Fact]
    public async Task The_gift_and_the_reward_are_paid_once_and_the_next_season_starts_afresh()
    {
        using var player = await PlayerAsync();
        Server.Switch("race-points 9000 2");
        // The lobby call pays the gift of 100,000. The second call must add nothing, and no reward
        // is due while the race still runs.
        await CallAsync(player, "lobby");
        await CallAsync(player, "lobby");
        Assert.Null((await CallAsync(player, "race/reward"))["race_reward_info"]);
        Assert.Equal(AccountBook.StartingMoney + 100_000, MoneyOf(player));

        Server.Switch("race-status rewarding");
        Assert.Equal(3, (await CallAsync(player, "race/reward"))["race_reward_info"]!.AsArray().Count);
        Assert.Null((await CallAsync(player, "race/reward"))["race_reward_info"]);
        // Of the three rewards, 10,000,000 arrives as money on top of the gift; asking for the
        // reward again does not add to it.
        Assert.Equal(AccountBook.StartingMoney + 100_000 + 10_000_000, MoneyOf(player));

        // Going back to racing starts a new season, in which the player has not entered, while the
        // 9000 points stay on show among the last winners.
        Server.Switch("race-status racing");
        Assert.Equal(-1, await RankAsync(player));
        Assert.Equal(9000, Server.Run(SeasonRace.LastWinners)["user_list"]![1]!.AsObject().Int("rank_point"));
    }

    [Fact]
    public async Task A_restart_keeps_the_runner_in_the_group_and_pays_the_welcome_gift_once()
    {
        // The token is kept so that the player can sign in to the same account after the restart.
        var token = await NewTokenAsync();
        var player = await PlayerAsync(token);
        Server.Switch("race-points 50");
        await CallAsync(player, "lobby");
        var term = (await CallAsync(player, "channel/info"))["race_season_info"]!["race_term"]!.ToJsonString();
        var rank = await RankAsync(player);

        await RestartAsync();
        var again = await PlayerAsync(token);
        // The lobby is called again after the restart to show that the gift is remembered as paid:
        // the money still holds 100,000 once.
        await CallAsync(again, "lobby");

        Assert.Equal(term, (await CallAsync(again, "channel/info"))["race_season_info"]!["race_term"]!.ToJsonString());
        Assert.Equal((rank, AccountBook.StartingMoney + 100_000), (await RankAsync(again), MoneyOf(again)));
    }

    [Fact]
    public async Task Nobody_enters_after_the_last_entry_and_an_unclaimed_reward_lapses()
    {
        using var early = await PlayerAsync();
        // The points are given before the late player opens, so only the early one is in the race.
        Server.Switch("race-points 50");
        using var late = await PlayerAsync();
        Server.Switch("clock 129h");
        // Five hands would be more than the three that entry takes, so it is the hour that keeps
        // the player out.
        Win(late, hands: 5);
        Assert.Equal(-1, await RankAsync(late));

        // With the race off, the early player's reward can no longer be claimed, although they had
        // entered.
        Server.Switch("race-status off");
        Assert.Null((await CallAsync(early, "race/reward"))["race_reward_info"]);
    }

    [Fact]
    public void A_full_group_sends_the_next_player_to_a_group_of_its_own_rivals_and_each_ranks_only_its_own()
    {
        var entered = Server.Run(world =>
        {
            var season = RaceSeason.At(world.Now);
            // The places that rivals leave free, plus one: the last account finds the first group
            // full. ToList makes the entries happen here, one after another, while the world is
            // held.
            return Enumerable.Range(0, RaceBook.RunnersPerGroup - RaceBook.RivalsPerGroup + 1)
                .Select(_ => world.Accounts.Open(AccountKind.Guest))
                .Select(account => (account.Gsn, SeasonRace.Enter(world, account, season, grade: 1).Number))
                .ToList();
        });

        Assert.Equal([1, 2], entered.Select(each => each.Number).Distinct());
        var (first, last) = (Ranked(entered[0].Gsn), Ranked(entered[^1].Gsn));
        // The first group is full, while the second holds only its rivals and the one newcomer. No
        // serial is in both, so the rivals are not shared either.
        Assert.Equal((RaceBook.RunnersPerGroup, RaceBook.RivalsPerGroup + 1), (first.Count, last.Count));
        Assert.Empty(first.Intersect(last));
        Assert.Contains(entered[^1].Gsn, last);
    }

    [Fact]
    public void Groups_kept_in_the_book_by_an_older_server_move_into_rows_and_the_next_player_joins_the_last_one()
    {
        Server.Run(world =>
        {
            // The loop runs once more than there are free places, so that a second group is
            // formed.
            for (var each = 0; each <= RaceBook.RunnersPerGroup - RaceBook.RivalsPerGroup; each++)
                SeasonRace.Enter(world, world.Accounts.Open(AccountKind.Guest), RaceSeason.At(world.Now), grade: 1);
        });

        // An older server kept every group in the book itself, the full first and the second after it.
        var (second, season) = Server.Run(world =>
        {
            var season = RaceSeason.At(world.Now);
            var book = world.Shared<RaceBook>();
            book.Groups = [.. Enumerable.Range(1, 2).Select(number => world.Store.Find<RaceGroup>(RaceGroup.Key(season.Serial, 1, number))!)];
            foreach (var group in book.Groups)
                world.Store.Remove<RaceGroup>(RaceGroup.Key(group.Season, group.Grade, group.Number));
            // The rows and the count of formed groups are both emptied, so whatever is found later
            // must come from the move.
            book.Formed.Clear();
            return (book.Groups[1].Runners[^1].Gsn, season.Serial);
        });
        // Reading the book through Of makes the move; Shared, used above, hands over the book as
        // it stands.
        Server.Run(world => RaceBook.Of(world));

        var next = Server.Run(world =>
        {
            var account = world.Accounts.Open(AccountKind.Guest);
            return (account.Gsn, SeasonRace.Enter(world, account, RaceSeason.At(world.Now), grade: 1).Number);
        });

        // The runner of the second group keeps their place in it, beside the newcomer, and the book counts each grade once.
        Assert.Equal(2, next.Number);
        Assert.Contains(second, Ranked(next.Gsn));
        // The lists are compared in order, so both players must see the same group with the same
        // ranking.
        Assert.Equal(Ranked(second), Ranked(next.Gsn));
        // Two groups were moved but the grade has a single entry for the season, so the move must
        // not add one for each group.
        Assert.Equal([season], Server.Run(world => world.Shared<RaceBook>().Formed.Where(formed => formed.Grade == 1).Select(formed => formed.Season).ToList()));
    }

    List<long> Ranked(long gsn) =>
        [.. CallContent(gsn, "race/ranking")["race_ranking_info"]!.AsArray().Select(row => row!["ranking"]!.AsObject().Long("gsn"))];

    static async Task<JsonObject> CallAsync(Peer player, string path) =>
        (await player.CallAsync($"content/api/{path}"))["value"]!.AsObject();

    static async Task<int> RankAsync(Peer player) => (await CallAsync(player, "channel/info"))["race_my_rank_info"]!.AsObject().Int("rank");

    /// <summary>
    /// Single throws when the player is not in the ranking, so this works only after entry.
    /// </summary>
    static async Task<int> PointsAsync(Peer player) =>
        (await CallAsync(player, "race/ranking"))["race_ranking_info"]!.AsArray()
            .Select(row => row!["ranking"]!.AsObject()).Single(row => row.Long("gsn") == player.Gsn).Int("rank_point");

    long MoneyOf(Peer player) => Server.Run(world => world.Accounts[player.Gsn].Money);

    /// <returns>The last notice that the hands brought the player.</returns>
    SC_SeasonRaceNoti? Win(Peer player, int hands, eLABEL_TYPE label = eLABEL_TYPE.NORMAL) => Server.Run(world =>
    {
        var table = new TableOptions(1, eGAME_TYPE.ZEDAZ, label, Stake: 100);
        var notices = new List<SC_Request>();
        for (var played = 0; played < hands; played++)
        {
            // Each hand is won against a newly opened bot, so no opponent carries anything over
            // from one hand to the next.
            var hand = PuppetTable.Hand(table, player.Gsn, world.Accounts.Open(AccountKind.Bot).Gsn, amount: 700);
            Settlement.Store(world, hand, _ => TimeSpan.Zero);
            notices.AddRange(hand.Seats[0].Notices);
        }

        // Notices of all the hands are gathered and the last race notice is returned, or null when
        // none of the hands brought one.
        return notices.LastOrDefault(notice => notice.Type == eSC_TYPE.SeasonRaceNoti)?.SeasonRaceNoti;
    });
}
