using System.Text.Json.Nodes;
using System.Text;
using qzt.wjt.protocol;
using qzt.wjt.protocol.client_to_user_gateway;
using qzt.wjt.protocol.contents_to_contents;
using qzt.wjt.protocol.room_to_client;
using Zedaz.LocalServer.Tables;
using Zedaz.LocalServer.Tests.Server;
using Zedaz.LocalServer.Tournaments;
using Zedaz.Protocol;
using ToClient = qzt.wjt.protocol.user_gateway_to_client;

namespace Zedaz.LocalServer.Tests.Tournaments;

/// <summary>A whole tournament over the socket, by a player who answers as the client does and lets every timer run out.</summary>
public sealed class TournamentRunTests : TestServer
{
    const int Channel = 30009;
    const long Fee = 10_000;

    [Fact]
    public async Task A_player_plays_the_rounds_against_bots_and_leaves_with_the_prize_of_the_rank()
    {
        var player = await PlayerAsync();
        Server.Switch("deck hand=4,5,6,7");
        DealFourOfAMonthEachGame();
        var before = Money(player);
        var run = new ScriptedEntrant(player, Time);

        var joined = await run.JoinAsync();
        Assert.Equal((Channel, joined.Tnmt_srl), Standing(player, standing => (standing.ResumeChannel, standing.ResumeSerial)));
        for (var second = 0; run.Exit is null; second++, Time.Advance(TimeSpan.FromSeconds(1)))
        {
            Assert.InRange(second, 0, 2400);
            await run.CatchUpAsync();
        }

        Assert.Equal(
            (1, 1, 1, 200_000L, 0L, TournamentStanding.AwayResult.None),
            Standing(player, standing =>
                (standing.Entries, standing.Wins, standing.Prizes, standing.MonthPrizes.Values.Sum(), standing.ResumeSerial, standing.UnseenResult)));
        Assert.Equal(["WAITING", "START"], run.Commands.Distinct().Take(2));
        Assert.Equal([2, 3, 4, 5, 6, 7, 8, 0], run.WaitingCounts.Distinct());
        Assert.Equal(["ROUND_START", "ROUND_START", "FINISH_TNMT"], run.Commands.Where(command => command.Contains("_START") || command.StartsWith("FINISH")));
        Assert.InRange(run.Games, 3, 8);
        Assert.Contains((short)1, run.Versus);
        Assert.Contains((short)2, run.Versus);
        Assert.Equal(run.Games, run.StartWaits.Count);
        Assert.All(run.StartWaits, wait => Assert.True(wait < TimeSpan.FromSeconds(1), $"{wait} from the versus to the draw"));
        var exit = run.Exit;
        Assert.Equal((1, (int)TnmtResult.FinalTitle, 200_000L), (exit.Int("rank"), exit.Int("result"), exit.Long("prize")));
        Assert.Equal(before - Fee + 200_000, Money(player));
    }

    [Fact]
    public async Task Two_people_of_one_run_who_are_free_together_meet_at_one_table_and_both_see_its_result()
    {
        var (first, second) = (await PlayerAsync(), await PlayerAsync());
        Server.Switch("tnmt-round 60");
        var runs = new[] { new ScriptedEntrant(first, Time), new ScriptedEntrant(second, Time) };
        foreach (var run in runs)
            await run.JoinAsync();

        for (var tick = 0; runs.Any(run => run.Exit is null); tick++, Time.Advance(TimeSpan.FromSeconds(1)))
        {
            Assert.InRange(tick, 0, 2400);
            await CatchUpAsync(runs);
        }

        // Out of the waiting room together, the first to sit waited alone, was told so, and was joined by the other.
        var (firstGame, otherView) = (runs[0].Results[0], runs[1].Results[0]);
        Assert.Equal(new[] { first.Gsn, second.Gsn }.Order(), firstGame.Players.Order());
        Assert.Equal(firstGame.Players, otherView.Players);
        Assert.Contains(firstGame.Winner, firstGame.Players);
        Assert.Equal(firstGame.Winner, otherView.Winner);
        var waited = Assert.Single(runs, run => run.AloneScreens.Count > 0);
        Assert.Equal([true, false], waited.AloneScreens.Take(2));
        Assert.InRange(waited.AloneCountDowns[0], 1, 10_000);
        Assert.Empty(runs.Single(run => run != waited).AloneScreens);

        // The run plays on to its end for both, its clock and its bots' games untouched by the table of two people.
        for (var tick = 0; Server.Switch("tnmt") != ""; tick++, Time.Advance(TimeSpan.FromSeconds(1)))
            Assert.InRange(tick, 0, 2400);
        Assert.All(runs, run => Assert.InRange(run.Games, 1, 20));
        Assert.All(runs.SelectMany(run => run.StartWaits), wait => Assert.True(wait < TimeSpan.FromSeconds(1), $"{wait} from the versus to the draw"));
        Assert.Equal([1, 1], [.. new[] { first, second }.Select(player => Standing(player, standing => standing.Entries))]);
    }

    [Fact]
    public async Task One_who_waits_alone_in_vain_plays_a_bot_once_the_count_down_is_over()
    {
        var (first, second) = (await PlayerAsync(), await PlayerAsync());
        Server.Switch("tnmt-round 60");
        var (waiting, lingering) = (new ScriptedEntrant(first, Time), new ScriptedEntrant(second, Time) { StaysInWaitingRoom = true });
        await waiting.JoinAsync();
        await lingering.JoinAsync();

        var (shownAt, endedAt) = (-1, -1);
        for (var tick = 0; waiting.Results.Count == 0; tick++, Time.Advance(TimeSpan.FromSeconds(1)))
        {
            Assert.InRange(tick, 0, 2400);
            await CatchUpAsync([waiting, lingering]);
            if (waiting.AloneScreens.Count == 1)
                Assert.Empty(waiting.Versus);
            shownAt = shownAt < 0 && waiting.AloneScreens.Count == 1 ? tick : shownAt;
            endedAt = endedAt < 0 && waiting.AloneScreens.Count == 2 ? tick : endedAt;
        }

        Assert.Equal([true, false], waiting.AloneScreens);
        Assert.InRange(endedAt - shownAt, 9, 11);
        Assert.Equal([10_000], waiting.AloneCountDowns);
        Assert.DoesNotContain(second.Gsn, waiting.Results[0].Players);
        Assert.Contains(first.Gsn, waiting.Results[0].Players);
    }

    [Fact]
    public async Task A_player_who_loses_the_first_round_is_out_with_nothing()
    {
        var player = await PlayerAsync();
        Server.Switch("tnmt-round 20");
        Server.Switch("deck rival=4,5,6,7");
        var before = Money(player);
        var run = new ScriptedEntrant(player, Time);

        await run.JoinAsync();
        for (var second = 0; run.Exit is null; second++, Time.Advance(TimeSpan.FromSeconds(1)))
        {
            Assert.InRange(second, 0, 2400);
            await run.CatchUpAsync();
        }

        Assert.DoesNotContain("FINISH_TNMT", run.Commands);
        Assert.Equal((int)TnmtResult.Lose, run.Exit.Int("result"));
        Assert.Equal(before - Fee, Money(player));
        Assert.Equal(0, run.Exit.Long("prize"));

        // The field plays on without the player, whose record counts the place once the tournament is over.
        Assert.Equal(0L, Standing(player, standing => standing.ResumeSerial));
        Assert.Equal(0, Standing(player, standing => standing.Entries));
        for (var second = 0; Server.Switch("tnmt") != ""; second++, Time.Advance(TimeSpan.FromSeconds(1)))
            Assert.InRange(second, 0, 2400);
        Assert.Equal((1, 0, TournamentStanding.AwayResult.None), Standing(player, standing => (standing.Entries, standing.Wins, standing.UnseenResult)));
    }

    [Fact]
    public async Task The_lobby_counts_a_tournaments_whole_field_until_it_is_over_also_once_the_player_is_out()
    {
        var player = await PlayerAsync();
        Server.Switch("tnmt-round 20");
        Server.Switch("deck rival=4,5,6,7");
        var run = new ScriptedEntrant(player, Time);
        // Asked by someone who has just come, whose line carries nothing else yet.
        async Task<int> CountAsync() => (await (await PlayerAsync()).AskAsync<qzt.wjt.protocol.lobby_to_client.AnsCategoryList>(
            new qzt.wjt.protocol.client_to_lobby.ReqCategoryList())).Categories!.Single(category => category.Category_id == Channel).Current_user_count;

        await run.JoinAsync();
        for (var second = 0; run.Exit is null; second++, Time.Advance(TimeSpan.FromSeconds(1)))
        {
            Assert.InRange(second, 0, 2400);
            await run.CatchUpAsync();
        }

        // Out after the first round, the player is back in the lobby while the bots that went through play on.
        Assert.Equal(4, await CountAsync());
        for (var second = 0; Server.Switch("tnmt") != ""; second++, Time.Advance(TimeSpan.FromSeconds(1)))
            Assert.InRange(second, 0, 2400);
        Assert.Equal(0, await CountAsync());
    }

    [Fact]
    public async Task A_finalist_who_goes_all_in_is_out_with_nothing_as_the_result_says()
    {
        var player = await PlayerAsync();
        DealFourOfAMonthEachGame();
        var before = Money(player);
        var run = new ScriptedEntrant(player, Time) { OnRound = LongFinalLost };

        await run.JoinAsync();
        for (var second = 0; run.Exit is null; second++, Time.Advance(TimeSpan.FromSeconds(1)))
        {
            Assert.InRange(second, 0, 2400);
            await run.CatchUpAsync();
        }
        Assert.Equal((2, (int)TnmtResult.Lose, 0L), (run.Exit.Int("rank"), run.Exit.Int("result"), run.Exit.Long("prize")));

        // Every ranking, from the table or pushed, is newer than the last, so the screen shows the place that the result gives.
        Assert.Equal(run.RankingStamps.Order().Distinct(), run.RankingStamps);
        Assert.Equal(2, run.ShownRank);

        // The final ends without the player, who is paid nothing that the result did not tell of.
        for (var second = 0; Server.Switch("tnmt") != ""; second++, Time.Advance(TimeSpan.FromSeconds(1)))
            Assert.InRange(second, 0, 2400);
        Assert.Equal(before - Fee, Money(player));
        Assert.Equal((1, 0), Standing(player, standing => (standing.Entries, standing.Prizes)));
    }

    [Fact]
    public async Task A_player_away_when_the_tournament_ends_finds_its_result_waiting_in_the_lobby()
    {
        var player = await PlayerAsync();
        Server.Switch("tnmt-round 20");
        await new ScriptedEntrant(player, Time).JoinAsync();
        await DropLineAsync(player);

        for (var second = 0; Server.Switch("tnmt") != ""; second++, Time.Advance(TimeSpan.FromSeconds(1)))
            Assert.InRange(second, 0, 2400);

        var (entries, unseen, resume) = Standing(player, standing => (standing.Entries, standing.UnseenResult, standing.ResumeSerial));
        Assert.Equal((1, 0L), (entries, resume));
        Assert.Contains(unseen, new[] { TournamentStanding.AwayResult.WithPrize, TournamentStanding.AwayResult.DroppedOut });
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public async Task A_player_whose_line_drops_in_mid_game_holds_up_neither_the_round_nor_the_final(int round)
    {
        var player = await PlayerAsync();
        DealFourOfAMonthEachGame();
        await PlayUntilTheLineDropsAsync(player, round);
        player.Dispose();

        for (var second = 0; Server.Switch("tnmt") != ""; second++, Time.Advance(TimeSpan.FromSeconds(1)))
            Assert.InRange(second, 0, 2400);
        var (entries, unseen, resume) = Standing(player, standing => (standing.Entries, standing.UnseenResult, standing.ResumeSerial));
        Assert.Equal((1, 0L), (entries, resume));
        Assert.Contains(unseen, new[] { TournamentStanding.AwayResult.WithPrize, TournamentStanding.AwayResult.DroppedOut });
    }

    /// <summary>
    /// The player's line goes in the middle of a game that empties them, and the table lets them go once it is over. The game
    /// that starts again on another line (as the PC edition does) is sent out by the exit with how it ended, since the run tells
    /// one that it has put out nothing more, not even its end.
    /// </summary>
    [Fact]
    public async Task One_whose_line_was_away_while_a_game_emptied_them_comes_back_to_the_exit()
    {
        var player = await PlayerAsync();
        DealFourOfAMonthEachGame();
        await PlayUntilTheLineDropsAsync(player, 1, mostSeconds: 120);
        Server.Run(world => world.Get<TournamentRuns>().RunOf(player.Gsn)!.Of(player.Gsn)!.Coin = 1);
        LoseEveryGame();
        player.Dispose();
        TnmtUserWireState State() => Server.Run(world => world.Get<TournamentRuns>().RunOf(player.Gsn)!.Of(player.Gsn)!.State);
        for (var second = 0; State() != TnmtUserWireState.kExitTnmt; second++, Time.Advance(TimeSpan.FromSeconds(1)))
            Assert.InRange(second, 0, 600);

        var again = await PlayerAsync(player.Token);
        var join = await new ScriptedEntrant(again, Time).JoinAsync();
        Assert.Equal((qzt.wjt.protocol.error.ErrorCode.kSuccess, TnmtUserWireState.kRound, (int)AddUserError.ZeroCoin), (join.Result!.Error_code, join.State, join.Contents_error_code));
        var left = await LeaveAsync(again, exit: true);
        Assert.Equal((TnmtUserWireState.kExitTnmt, (int)TnmtResult.Lose), (left.State, JsonNode.Parse(left.Contents_data!)!.AsObject().Int("result")));
        Assert.Null(Server.Run(world => world.Get<TournamentRuns>().RunOf(player.Gsn)));
    }

    /// <summary>
    /// The player's line goes in the final, and the tournament ends without them. The game that starts again and asks for the
    /// tournament is sent out by the exit with the result, as one that is out is, rather than to a judgment that waits for an
    /// end that came while the line was away.
    /// </summary>
    [Fact]
    public async Task One_whose_line_was_away_when_the_tournament_ended_comes_back_to_its_result()
    {
        var player = await PlayerAsync();
        DealFourOfAMonthEachGame();
        await PlayUntilTheLineDropsAsync(player, 3);
        player.Dispose();
        for (var second = 0; Server.Switch("tnmt") != ""; second++, Time.Advance(TimeSpan.FromSeconds(1)))
            Assert.InRange(second, 0, 2400);

        var again = await PlayerAsync(player.Token);
        var join = await new ScriptedEntrant(again, Time).JoinAsync();
        Assert.Equal((qzt.wjt.protocol.error.ErrorCode.kSuccess, (int)AddUserError.ZeroCoin), (join.Result!.Error_code, join.Contents_error_code));
        var left = await LeaveAsync(again, exit: true);
        Assert.Equal(TnmtUserWireState.kExitTnmt, left.State);
        Assert.InRange(JsonNode.Parse(left.Contents_data!)!.AsObject().Int("rank"), 1, 8);
        Assert.Null(Server.Run(world => world.Get<TournamentRuns>().RunOf(player.Gsn)));
    }

    /// <summary>
    /// The player's line goes in the waiting room, and the tournament starts while it is away. The game that comes back is sent
    /// to a table of the round, as the start would have sent it, rather than back to the waiting room, where no opponent comes.
    /// </summary>
    [Fact]
    public async Task One_whose_line_was_away_when_the_tournament_started_comes_back_to_a_table_of_the_round()
    {
        var player = await PlayerAsync();
        DealFourOfAMonthEachGame();
        var waitingRoom = (await new ScriptedEntrant(player, Time).JoinAsync()).Room_id;
        await DropLineAsync(player);
        for (var second = 0; !Server.Switch("tnmt").Contains("Playing"); second++, Time.Advance(TimeSpan.FromSeconds(1)))
            Assert.InRange(second, 0, 30);

        var run = new ScriptedEntrant(await PlayerAsync(player.Token), Time);
        var join = await run.JoinAsync();
        Assert.Equal(TnmtUserWireState.kRound, join.State);
        Assert.NotEqual(waitingRoom, join.Room_id);
        Assert.Equal((int)TnmtResult.FinalTitle, (await PlayToTheExitAsync(run)).Int("result"));
    }

    /// <summary>
    /// The player's line goes in the waiting room and comes back, as the same game, just after the tournament has started: the
    /// table shown afresh tells of the start that it missed, and the player leaves the waiting room for the round as everyone
    /// else did.
    /// </summary>
    [Fact]
    public async Task A_line_that_comes_back_to_the_waiting_room_after_the_start_goes_on_to_the_round()
    {
        var player = await PlayerAsync();
        DealFourOfAMonthEachGame();
        await new ScriptedEntrant(player, Time).JoinAsync();
        await DropLineAsync(player);
        for (var second = 0; !Server.Switch("tnmt").Contains("Playing"); second++, Time.Advance(TimeSpan.FromSeconds(1)))
            Assert.InRange(second, 0, 30);

        var again = await PlayerAsync(player.Token);
        var run = new ScriptedEntrant(again, Time);
        await again.TellTableAsync(new() { Type = eCS_TYPE.ReSync });
        Assert.Equal((int)TnmtResult.FinalTitle, (await PlayToTheExitAsync(run)).Int("result"));
        Assert.Contains("START", run.Commands);
    }

    /// <summary>
    /// The player's line goes between rounds, where no table holds them. The game that starts again is offered the way back
    /// into the run by its start-up data, rather than landing in the lobby, where the next round's start would find no screen
    /// of the tournament; it comes back to the judgment and plays on to the end, after which nothing is offered any more.
    /// </summary>
    [Fact]
    public async Task One_whose_line_went_between_rounds_starts_again_into_the_run_and_plays_on()
    {
        var player = await PlayerAsync();
        DealFourOfAMonthEachGame();
        var first = new ScriptedEntrant(player, Time);
        var serial = (await first.JoinAsync()).Tnmt_srl;
        TnmtUserWireState State() => Server.Run(world => world.Get<TournamentRuns>().RunOf(player.Gsn)!.Of(player.Gsn)!.State);
        for (var second = 0; State() != TnmtUserWireState.kWaitRound; second++, Time.Advance(TimeSpan.FromSeconds(1)))
        {
            Assert.InRange(second, 0, 120);
            await first.CatchUpAsync();
        }
        await DropLineAsync(player);

        var again = await PlayerAsync(player.Token);
        var resume = Assert.IsType<JsonObject>(CallContent(again.Gsn, "intro")["tnmt_user_resume_info"]);
        Assert.Equal((Channel, serial), (resume.Int("last_tnmt_id"), resume.Long("last_tnmt_srl")));
        var run = new ScriptedEntrant(again, Time);
        Assert.Equal(TnmtUserWireState.kWaitRound, (await run.JoinAsync()).State);
        Assert.Equal((int)TnmtResult.FinalTitle, (await PlayToTheExitAsync(run)).Int("result"));
        Assert.Null(CallContent(again.Gsn, "intro")["tnmt_user_resume_info"]);
    }

    /// <summary>
    /// The player leaves the first table of the round by the plain request to leave a room, before the bot has come, and comes
    /// back to the tournament once the round's clock has run out: the run must hear that this game is over, or its closing
    /// round would wait for it for good.
    /// </summary>
    [Fact]
    public async Task One_who_left_a_table_of_the_round_as_a_room_holds_up_neither_the_round_nor_the_end()
    {
        var player = await PlayerAsync();
        DealFourOfAMonthEachGame();
        var run = new ScriptedEntrant(player, Time) { LeavesFirstTableAsARoom = true };

        await run.JoinAsync();
        await PlayToTheExitAsync(run);

        Assert.True(run.CameBack);
        Assert.Equal("", Server.Switch("tnmt"));
    }

    /// <summary>
    /// The player empties the bot, whose seat goes while the result shows, and comes back to the table afresh (a resync or a new
    /// line) before answering: the game that the table was for is over, so the player is sent on, not kept at an empty table.
    /// </summary>
    [Fact]
    public async Task One_who_comes_back_to_the_result_of_a_game_that_emptied_the_bot_is_sent_on_to_the_judgment()
    {
        var player = await PlayerAsync();
        DealFourOfAMonthEachGame();
        var run = new ScriptedEntrant(player, Time) { ComesBackToFirstResult = true };

        await run.JoinAsync();
        var opponent = await FirstOpponentAsync(run, player);
        Server.Run(world => world.Get<TournamentRuns>().RunOf(player.Gsn)!.Of(opponent)!.Coin = 1);
        await PlayToTheExitAsync(run);

        Assert.True(run.CameBack);
        Assert.Equal("", Server.Switch("tnmt"));
    }

    /// <summary>One who gives up in the middle of a game is out at once, as the confirmation says, and the table lets them go.</summary>
    [Fact]
    public async Task One_who_gives_up_in_the_middle_of_a_game_leaves_its_table_at_once_and_is_out()
    {
        var player = await PlayerAsync();
        var run = new ScriptedEntrant(player, Time) { GivesUpInFirstGame = true };

        await run.JoinAsync();
        int? gaveUpAt = null;
        for (var second = 0; run.Exit is null; second++, Time.Advance(TimeSpan.FromSeconds(1)))
        {
            Assert.InRange(second, 0, 2400);
            await run.CatchUpAsync();
            gaveUpAt ??= run.HasGivenUp ? second : null;
        }

        Assert.NotNull(gaveUpAt);
        Assert.Empty(run.Results);
        Assert.Equal((int)TnmtResult.Lose, run.Exit.Int("result"));
        Assert.Null(Server.Run(world => world.Get<TournamentRuns>().RunOf(player.Gsn)));
        Assert.Null(Server.Run(world => world.Get<Zedaz.LocalServer.Rooms.RoomDirectory>().RoomOf(player.Gsn)));
    }

    /// <summary>The player empties every other entrant before the round is over, and waits for its end rather than for an opponent.</summary>
    [Fact]
    public async Task The_last_one_in_waits_for_the_round_to_close_and_takes_the_title()
    {
        var player = await PlayerAsync();
        DealFourOfAMonthEachGame();
        Server.Switch("tnmt-round 600");
        var run = new ScriptedEntrant(player, Time);

        await run.JoinAsync();
        var opponent = await FirstOpponentAsync(run, player);
        Server.Run(world =>
        {
            var entrants = world.Get<TournamentRuns>().RunOf(player.Gsn)!.Entrants;
            foreach (var bot in entrants.Where(entrant => entrant.IsBot && entrant.Gsn != opponent))
                bot.IsFailed = true;
            entrants.Single(entrant => entrant.Gsn == opponent).Coin = 1;
        });
        var exit = await PlayToTheExitAsync(run);

        Assert.Equal(1, run.Games);
        Assert.Equal((1, (int)TnmtResult.FinalTitle), (exit.Int("rank"), exit.Int("result")));
    }

    [Fact]
    public async Task A_round_whose_clock_runs_out_before_the_opponent_sits_still_plays_that_game_and_ends()
    {
        var player = await PlayerAsync();
        DealFourOfAMonthEachGame();
        Server.Switch("tnmt-round 1");
        var run = new ScriptedEntrant(player, Time);

        await run.JoinAsync();
        await PlayToTheExitAsync(run);

        Assert.InRange(run.Games, 3, 8);
        Assert.Equal("", Server.Switch("tnmt"));
    }

    [Theory]
    [InlineData(1, TnmtUserWireState.kExitTnmt)]
    [InlineData(3, TnmtUserWireState.kWaitRound)]
    public async Task Giving_up_between_rounds_is_accepted_while_the_field_plays_and_refused_in_the_final(int round, TnmtUserWireState answered)
    {
        var player = await PlayerAsync();
        DealFourOfAMonthEachGame();
        var run = new ScriptedEntrant(player, Time) { GiveUpInRound = round };

        await run.JoinAsync();
        for (var second = 0; run.Exit is null; second++, Time.Advance(TimeSpan.FromSeconds(1)))
        {
            Assert.InRange(second, 0, 2400);
            await run.CatchUpAsync();
        }

        Assert.Equal([answered], run.GiveUpAnswers);
        var gaveUp = answered == TnmtUserWireState.kExitTnmt;
        Assert.Equal(gaveUp, !run.Commands.Contains("FINISH_TNMT"));
        Assert.Equal(gaveUp ? (int)TnmtResult.Lose : (int)TnmtResult.FinalTitle, run.Exit.Int("result"));
    }

    [Fact]
    public async Task Leaving_the_waiting_room_refunds_the_fee_and_a_rejoin_of_one_who_is_out_goes_to_the_judgment()
    {
        var player = await PlayerAsync();
        var before = Money(player);
        var join = await new ScriptedEntrant(player, Time).JoinAsync();
        Assert.Equal((TnmtUserWireState.kWaitTnmt, before - Fee), (join.State, Money(player)));

        var left = await LeaveAsync(player, exit: false);
        Assert.Equal((TnmtUserWireState.kExitTnmt, before), (left.State, Money(player)));
        Assert.Equal("", Server.Switch("tnmt"));
    }

    /// <summary>
    /// A member who leaves the portal leaves the field and the seat: from the waiting room with the fee back; from a game of
    /// the round begun, given up as at its table and paid nothing at the end, while the run plays out without them.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_withdrawal_takes_the_member_out_of_the_tournament_and_its_seat_with_the_fee_back_before_the_start(bool begun)
    {
        var token = await NewTokenAsync();
        var player = await PlayerAsync(token);
        var before = Money(player);
        var run = new ScriptedEntrant(player, Time);
        var serial = (await run.JoinAsync()).Tnmt_srl;
        if (begun)
            await FirstOpponentAsync(run, player);

        // On a full disk the withdrawal is refused whole, and the place and the fee stay.
        Server.Switch("disk-full on");
        using (var refused = await Http.SendAsync(new HttpRequestMessage(HttpMethod.Post, "/portal/members/me/withdraw") { Headers = { Authorization = new("Bearer", token) } }))
            Assert.Equal(System.Net.HttpStatusCode.ServiceUnavailable, refused.StatusCode);
        Assert.Equal((serial, before - Fee), (Server.Run(world => world.Get<TournamentRuns>().RunOf(player.Gsn)?.Serial), Money(player)));
        Server.Switch("disk-full off");

        Assert.True(await WithdrawAsync(token));

        Assert.Null(Server.Run(world => world.Get<TournamentRuns>().RunOf(player.Gsn)));
        Assert.Null(Server.Run(world => world.Get<Zedaz.LocalServer.Rooms.RoomDirectory>().RoomOf(player.Gsn)));
        Assert.Equal(begun ? before - Fee : before, Money(player));
        Assert.Equal(begun, Server.Run(world => world.Get<TournamentRuns>().RunBySerial(serial)?.Of(player.Gsn)?.IsFailed ?? false));
        for (var second = 0; Server.Run(world => world.Get<TournamentRuns>().RunBySerial(serial)) is not null; second++)
        {
            Assert.InRange(second, 0, 2400);
            Time.Advance(TimeSpan.FromSeconds(1));
        }
        Assert.Equal(begun ? before - Fee : before, Money(player));
        Assert.Equal(0, Standing(player, standing => standing.ResumeSerial));
    }

    [Fact]
    public async Task The_others_of_a_run_read_no_profile_of_one_who_withdrew_from_the_portal_while_it_runs()
    {
        var (observer, token) = (await PlayerAsync(), await NewTokenAsync());
        var leaver = await PlayerAsync(token);
        var runs = new[] { new ScriptedEntrant(observer, Time), new ScriptedEntrant(leaver, Time) };
        var serial = (await runs[0].JoinAsync()).Tnmt_srl;
        await runs[1].JoinAsync();
        await FirstOpponentAsync(runs[1], leaver);
        JsonObject ProfileOf(long gsn) => Server.Run(world =>
            world.Get<Api.ContentApi>().Call(observer.Gsn, "tnmt/api/tnmt/profiles", new JsonObject { ["tnmt_srl"] = serial }))["value"]!["tnmt_profile_info"]!
            .AsArray().OfType<JsonObject>().Single(profile => profile.Long("gsn") == gsn)["user_profile_info"]!.AsObject();
        Assert.NotEmpty(ProfileOf(leaver.Gsn));

        Assert.True(await WithdrawAsync(token));

        Assert.Empty(ProfileOf(leaver.Gsn));
        Assert.NotEmpty(ProfileOf(observer.Gsn));
    }

    [Fact]
    public async Task A_tournament_that_the_service_gives_up_refunds_the_fee_and_says_so_in_the_lobby()
    {
        var player = await PlayerAsync();
        Server.Switch("tnmt-round 20");
        var before = Money(player);
        var run = new ScriptedEntrant(player, Time);
        await run.JoinAsync();
        for (var second = 0; !run.Commands.Contains("START"); second++, Time.Advance(TimeSpan.FromSeconds(1)))
        {
            Assert.InRange(second, 0, 600);
            await run.CatchUpAsync();
        }
        Assert.Equal(before - Fee, Money(player));

        Server.Switch("tnmt-purge system");

        Assert.Equal("", Server.Switch("tnmt"));
        Assert.Equal(before, Money(player));
        Assert.Equal(TournamentStanding.AwayResult.Refunded, Standing(player, standing => standing.UnseenResult));
    }

    [Fact]
    public async Task A_fields_bots_come_from_the_channels_pool_and_go_back_to_it_when_the_run_is_over()
    {
        Server.Switch("tnmt-round 20");
        var fields = new List<long[]>();
        for (var field = 0; field < 6; field++)
        {
            // The service's give-up throws the player out, so each field has another.
            var player = await PlayerAsync();
            var run = new ScriptedEntrant(player, Time);
            await run.JoinAsync();
            for (var second = 0; !run.Commands.Contains("START"); second++, Time.Advance(TimeSpan.FromSeconds(1)))
            {
                Assert.InRange(second, 0, 600);
                await run.CatchUpAsync();
            }

            fields.Add(Server.Run(world => world.Get<TournamentRuns>().RunOf(player.Gsn)!.Entrants.Where(entrant => entrant.IsBot).Select(entrant => entrant.Gsn).ToArray()));
            Server.Switch("tnmt-purge system");
        }

        // Seven bots a field, from a pool of four fields' worth: six runs have met some of them again.
        Assert.All(fields, field => Assert.Equal(7, field.Distinct().Count()));
        Assert.InRange(fields.SelectMany(field => field).Distinct().Count(), 7, 4 * 7);
    }

    [Fact]
    public async Task On_a_full_disk_the_entry_is_refused_and_the_fee_stays_until_it_can_be_given_back()
    {
        var player = await PlayerAsync();
        var before = Money(player);
        Server.Switch("tnmt-bots 0");
        Server.Switch("disk-full on");
        var refused = await new ScriptedEntrant(player, Time).JoinAsync();
        Assert.Equal((qzt.wjt.protocol.error.ErrorCode.kRejectBySystem, RecordsFullException.Refusal, TnmtUserWireState.kExitTnmt), (refused.Result!.Error_code, refused.Result.Error_string, refused.State));
        Assert.Equal((before, ""), (Money(player), Server.Switch("tnmt")));
        Assert.Contains(Logged, line => line.Contains("the disk is full", StringComparison.Ordinal));

        Server.Switch("disk-full off");
        var run = new ScriptedEntrant(player, Time);
        await run.JoinAsync();
        Server.Switch("disk-full on");
        var kept = await LeaveAsync(player, exit: false, run);
        Assert.Equal(
            (qzt.wjt.protocol.error.ErrorCode.kRejectBySystem, RecordsFullException.LeaveRefusal, TnmtUserWireState.kWaitTnmt),
            (kept.Result!.Error_code, kept.Result.Error_string, kept.State));
        Assert.Equal(before - Fee, Money(player));
        Assert.Contains($"{player.Gsn} ", Server.Switch("tnmt"));

        Server.Switch("disk-full off");
        Assert.Equal(TnmtUserWireState.kExitTnmt, (await LeaveAsync(player, exit: false)).State);
        Assert.Equal((before, 0L), (Money(player), Standing(player, standing => standing.ResumeSerial)));
    }

    [Fact]
    public async Task On_a_full_disk_the_field_waits_for_its_bots_and_the_end_for_its_prizes_and_each_goes_on_once_there_is_room()
    {
        var player = await PlayerAsync();
        DealFourOfAMonthEachGame();
        var before = Money(player);
        var run = new ScriptedEntrant(player, Time);
        await run.JoinAsync();
        Server.Switch("disk-full on");
        for (var second = 0; second < 30; second++, Time.Advance(TimeSpan.FromSeconds(1)))
            await run.CatchUpAsync();
        Assert.DoesNotContain("START", run.Commands);
        Assert.Contains(run.Notices, notice => notice.Contains("대회를 시작하지 못하고 있습니다", StringComparison.Ordinal));
        Server.Switch("disk-full off");
        for (var second = 0; !run.Commands.Contains("START"); second++, Time.Advance(TimeSpan.FromSeconds(1)))
        {
            Assert.InRange(second, 0, 600);
            await run.CatchUpAsync();
        }
        var field = Server.Run(world => world.Get<TournamentRuns>().RunOf(player.Gsn)!.Entrants.Select(entrant => entrant.Gsn).ToList());
        Assert.Equal(field.Count, field.Distinct().Count());
        Assert.All(field, gsn => Assert.True(Server.Run(world => world.Store.Owners<Accounts.Account>().Contains(gsn)), $"{gsn} has no stored account."));

        // The final's games store nothing when the player wins them; its end stores the prize and the records.
        for (var second = 0; run.Commands.Count(command => command == "ROUND_START") < 2; second++, Time.Advance(TimeSpan.FromSeconds(1)))
        {
            Assert.InRange(second, 0, 2400);
            await run.CatchUpAsync();
        }
        Server.Switch("disk-full on");
        for (var second = 0; second < 120; second++, Time.Advance(TimeSpan.FromSeconds(1)))
            await run.CatchUpAsync();
        Assert.DoesNotContain("FINISH_TNMT", run.Commands);
        Assert.Contains(run.Notices, notice => notice.Contains("대회 결과와 상금을 저장하지 못하고 있습니다", StringComparison.Ordinal));
        Assert.Equal(before - Fee, Money(player));

        Server.Switch("disk-full off");
        var exit = await PlayToTheExitAsync(run);
        Assert.Equal((1, 200_000L), (exit.Int("rank"), exit.Long("prize")));
        Assert.Equal(before - Fee + 200_000, Money(player));
        Assert.Equal((1, 1), Standing(player, standing => (standing.Entries, standing.Wins)));
        Assert.Equal(2, Logged.Count(line => line.Contains("the disk is full", StringComparison.Ordinal)));
    }

    [Fact]
    public async Task On_a_full_disk_a_hand_that_empties_the_player_waits_with_its_result_and_is_settled_once()
    {
        var player = await PlayerAsync();
        Server.Switch("tnmt-round 600");
        LoseEveryGame();
        var run = new ScriptedEntrant(player, Time);
        await run.JoinAsync();
        for (var second = 0; !run.Commands.Contains("START"); second++, Time.Advance(TimeSpan.FromSeconds(1)))
        {
            Assert.InRange(second, 0, 600);
            await run.CatchUpAsync();
        }

        // The games that leave the player coins store nothing; the one that empties them stores another try.
        Server.Switch("disk-full on");
        for (var second = 0; !run.Notices.Any(notice => notice.Contains("판의 결과를 저장하지 못하고 있습니다", StringComparison.Ordinal)); second++, Time.Advance(TimeSpan.FromSeconds(1)))
        {
            Assert.InRange(second, 0, 1200);
            await run.CatchUpAsync();
        }

        var shown = run.Results.Count;
        for (var second = 0; second < 60; second++, Time.Advance(TimeSpan.FromSeconds(1)))
            await run.CatchUpAsync();
        Assert.Equal(shown, run.Results.Count);

        Server.Switch("disk-full off");
        var exit = await PlayToTheExitAsync(run);
        Assert.Equal((int)TnmtResult.Lose, exit.Int("result"));
        Assert.Equal(shown + 1, run.Results.Count);
        Assert.True(Server.Run(world => world.Accounts[player.Gsn].Record<Offers.PersonalOffers>().Proposals.ContainsKey("TR")), "The other try was lost.");
    }

    /// <summary>
    /// A give-up on a full disk, at the table or between rounds, changes nothing and says why; the player goes on, and the same
    /// give-up once there is room puts them out with the other try stored.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task On_a_full_disk_a_give_up_keeps_the_player_in_and_says_why_and_goes_through_once_there_is_room(bool atTheTable)
    {
        var player = await PlayerAsync();
        if (!atTheTable)
            DealFourOfAMonthEachGame();
        Server.Switch("tnmt-round 600");
        var run = new ScriptedEntrant(player, Time) { GivesUpInFirstGame = atTheTable, GiveUpInRound = atTheTable ? 0 : 1 };
        await run.JoinAsync();
        for (var second = 0; !run.Commands.Contains("START"); second++, Time.Advance(TimeSpan.FromSeconds(1)))
        {
            Assert.InRange(second, 0, 600);
            await run.CatchUpAsync();
        }

        Server.Switch("disk-full on");
        for (var second = 0; !run.HasGivenUp && run.GiveUpAnswers.Count == 0; second++, Time.Advance(TimeSpan.FromSeconds(1)))
        {
            Assert.InRange(second, 0, 1200);
            await run.CatchUpAsync();
        }
        await run.CatchUpAsync();
        // At the table nothing answers a give-up, and a notice says why; between rounds its answer does.
        Assert.Equal(atTheTable, run.Notices.Any(notice => notice.Contains("포기하기를 처리하지 못했습니다", StringComparison.Ordinal)));
        Assert.True(Server.Run(world => world.Get<TournamentRuns>().RunOf(player.Gsn)?.Of(player.Gsn)?.IsIn), "The player is out of a give-up that was not stored.");
        Assert.Null(run.Exit);
        if (!atTheTable)
        {
            Assert.Equal([TnmtUserWireState.kWaitRound], run.GiveUpAnswers);
            Assert.Equal([RecordsFullException.GiveUpRefusal], run.GiveUpReasons);
        }

        Server.Switch("disk-full off");
        JsonObject exit;
        if (atTheTable)
        {
            run.GiveUpAgain();
            exit = await PlayToTheExitAsync(run);
        }
        else
        {
            var left = await LeaveAsync(player, exit: true, run);
            Assert.Equal(TnmtUserWireState.kExitTnmt, left.State);
            exit = JsonNode.Parse(left.Contents_data!)!.AsObject();
        }
        Assert.Equal((int)TnmtResult.Lose, exit.Int("result"));
        Assert.True(Server.Run(world => world.Accounts[player.Gsn].Record<Offers.PersonalOffers>().Proposals.ContainsKey("TR")), "The other try was lost.");
        Assert.Equal(0L, Standing(player, standing => standing.ResumeSerial));
    }

    /// <summary>
    /// A player whom a round puts out leaves for good, and on a full disk that leave is refused with why: the player stays in
    /// the run, the way back kept, until the exit can be stored, and then leaves with the result and the fee spent once.
    /// </summary>
    [Fact]
    public async Task On_a_full_disk_one_whom_a_round_puts_out_is_told_why_and_leaves_once_there_is_room()
    {
        var player = await PlayerAsync();
        Server.Switch("tnmt-round 20");
        LoseEveryGame();
        var before = Money(player);
        var run = new ScriptedEntrant(player, Time);
        await run.JoinAsync();
        for (var second = 0; !run.Commands.Contains("START"); second++, Time.Advance(TimeSpan.FromSeconds(1)))
        {
            Assert.InRange(second, 0, 600);
            await run.CatchUpAsync();
        }

        Server.Switch("disk-full on");
        for (var second = 0; run.ExitRefusals.Count == 0; second++, Time.Advance(TimeSpan.FromSeconds(1)))
        {
            Assert.InRange(second, 0, 1200);
            await run.CatchUpAsync();
        }
        Assert.Equal([RecordsFullException.ExitRefusal], run.ExitRefusals.Distinct());
        Assert.Null(run.Exit);
        Assert.NotNull(Server.Run(world => world.Get<TournamentRuns>().RunOf(player.Gsn)));
        Assert.NotEqual(0L, Standing(player, standing => standing.ResumeSerial));

        Server.Switch("disk-full off");
        var left = await LeaveAsync(player, exit: true, run);
        Assert.Equal(TnmtUserWireState.kExitTnmt, left.State);
        Assert.Equal((int)TnmtResult.Lose, JsonNode.Parse(left.Contents_data!)!.AsObject().Int("result"));
        Assert.Equal((0L, before - Fee), (Standing(player, standing => standing.ResumeSerial), Money(player)));
        Assert.Null(Server.Run(world => world.Get<TournamentRuns>().RunOf(player.Gsn)));
    }

    /// <summary>Whatever the stake, a run starts each player with a hundred points of it, as the sprouts' channel does.</summary>
    [Theory]
    [InlineData(30001)]
    [InlineData(30002)]
    [InlineData(30003)]
    [InlineData(30004)]
    [InlineData(30005)]
    [InlineData(Channel)]
    public async Task Every_tournament_starts_its_players_with_a_hundred_points_of_its_stake(int channel)
    {
        var player = await PlayerAsync();
        Server.Run(world => world.Accounts[player.Gsn].Money = 1_000_000_000);
        Server.Switch("tnmt-bots 1");
        await player.SendAsync(new ReqJoinTnmt { Category_id = channel, User_info = Joins.UserInfo, Room_option = [] });
        while (await player.ReceiveAsync() is not ToClient.AnsJoinTnmt { Result.Error_code: qzt.wjt.protocol.error.ErrorCode.kSuccess })
        {
        }
        for (var second = 0; second < 5; second++)
            Time.Advance(TimeSpan.FromSeconds(1));

        var stake = Channels.ChannelList.Find(channel)!.Stake;
        var coins = Server.Run(world => world.Get<TournamentRuns>().RunOf(player.Gsn)!.Entrants.Select(entrant => entrant.Coin).ToList());
        Assert.Equal([100 * stake, 100 * stake], coins);
    }

    [Fact]
    public async Task A_join_without_the_fee_is_refused()
    {
        var player = await PlayerAsync();
        Server.Run(world => world.Accounts[player.Gsn].Money = Fee - 1);
        var join = await new ScriptedEntrant(player, Time).JoinAsync();
        Assert.Equal((qzt.wjt.protocol.error.ErrorCode.kRejectByContents, (int)AddUserError.MinMoney), (join.Result!.Error_code, join.Contents_error_code));
    }

    /// <summary>Short rounds, and a hand of four of one month in every game, which wins it at once.</summary>
    void DealFourOfAMonthEachGame()
    {
        Server.Switch("tnmt-round 20");
        foreach (var month in new[] { 2, 3, 4, 5, 6, 7, 8, 9 })
            Server.Switch($"deck hand={month * 4},{(month * 4) + 1},{(month * 4) + 2},{(month * 4) + 3}");
    }

    /// <summary>The final, which the second round's clock has already been set for, is long and lost game after game.</summary>
    void LongFinalLost(int round)
    {
        if (round == 2)
            Server.Switch("tnmt-round 600");
        if (round == 3)
            LoseEveryGame();
    }

    /// <summary>From the next game on the rival is dealt four of a month, every game, until the player has nothing left.</summary>
    void LoseEveryGame()
    {
        Server.Run(world =>
        {
            var switches = world.Get<TableSwitches>();
            while (switches.TakeRig() is not null)
            {
            }
        });
        foreach (var month in Enumerable.Range(0, 40).Select(game => 2 + (game % 8)))
            Server.Switch($"deck rival={month * 4},{(month * 4) + 1},{(month * 4) + 2},{(month * 4) + 3}");
    }

    /// <summary>Lets both take and answer everything until nothing is in flight for either, so that the clock may move.</summary>
    static async Task CatchUpAsync(ScriptedEntrant[] runs)
    {
        bool heard;
        do
        {
            heard = false;
            foreach (var run in runs)
                heard |= await run.CatchUpAsync();
        }
        while (heard);
    }

    /// <summary>Closes the player's socket, and waits until the server has seen the line go, so that the same player may log in again.</summary>
    async Task DropLineAsync(Peer player)
    {
        player.Dispose();
        for (var waited = 0; Server.Run(world => world.Get<Zedaz.LocalServer.Gateway.Lines>().Of(player.Gsn)) is not null; waited++)
        {
            Assert.InRange(waited, 0, 500);
            await Task.Delay(10);
        }
    }

    long Money(Peer player) => Server.Run(world => world.Accounts[player.Gsn].Money);

    T Standing<T>(Peer player, Func<TournamentStanding, T> read) =>
        Server.Run(world => read(world.Accounts[player.Gsn].Record<TournamentStanding>()));

    /// <summary>Asks to leave and waits for the answer; what comes meanwhile goes to the entrant's script, where one is given.</summary>
    static async Task<ToClient.AnsLeaveTnmt> LeaveAsync(Peer player, bool exit, ScriptedEntrant? run = null)
    {
        await player.SendAsync(new ReqLeaveTnmt { Category_id = Channel, Reset_location = exit, Exit = exit });
        while (true)
        {
            var message = await player.ReceiveAsync();
            if (message is ToClient.AnsLeaveTnmt answer)
                return answer;
            if (message is ToClient.NtfNotice { Notice_message: { } notice })
                run?.Notices.Add(notice);
        }
    }

    /// <summary>Answers the table, the commands and the platform as the tournament's screens do.</summary>
    /// <summary>Lets the clock run a second at a time, the player answering as the client does, until the run lets them go.</summary>
    async Task<JsonObject> PlayToTheExitAsync(ScriptedEntrant run)
    {
        for (var second = 0; run.Exit is null; second++, Time.Advance(TimeSpan.FromSeconds(1)))
        {
            Assert.InRange(second, 0, 2400);
            await run.CatchUpAsync();
        }
        return run.Exit;
    }

    /// <summary>The bot that the run chose for the player's first table, once the player has one.</summary>
    async Task<long> FirstOpponentAsync(ScriptedEntrant run, Peer player)
    {
        for (var second = 0; ; second++, Time.Advance(TimeSpan.FromSeconds(1)))
        {
            Assert.InRange(second, 0, 60);
            await run.CatchUpAsync();
            if (Server.Run(world => world.Get<TournamentRuns>().RunOf(player.Gsn)!.Of(player.Gsn)!.Opponent) is { } opponent)
                return opponent;
        }
    }

    /// <summary>Enters the player in a tournament and plays it until their line goes, in the round given.</summary>
    async Task PlayUntilTheLineDropsAsync(Peer player, int round, int mostSeconds = 2400)
    {
        var run = new ScriptedEntrant(player, Time) { DropInRound = round };
        await run.JoinAsync();
        for (var second = 0; !run.HasDropped; second++, Time.Advance(TimeSpan.FromSeconds(1)))
        {
            Assert.InRange(second, 0, mostSeconds);
            await run.CatchUpAsync();
        }
    }

    sealed class ScriptedEntrant(Peer player, TimeProvider clock)
    {
        public List<string> Commands { get; } = [];

        /// <summary>The operator's notices, which the client shows over any screen.</summary>
        public List<string> Notices { get; } = [];

        public List<short> Versus { get; } = [];

        /// <summary>The channel's waiting counts, as the tournament lobby hears them.</summary>
        public List<int> WaitingCounts { get; } = [];

        public int Games { get; private set; }

        /// <summary>Each game's winner and players, as the result told this player.</summary>
        public List<(long Winner, long[] Players)> Results { get; } = [];

        /// <summary>The screen of waiting alone for another person, shown (true) and taken away (false).</summary>
        public List<bool> AloneScreens { get; } = [];

        /// <summary>The milliseconds that the screen of waiting alone counts down.</summary>
        public List<int> AloneCountDowns { get; } = [];

        /// <summary>How long each game took to begin once the versus had been shown, which is all a tournament's screen says to a start.</summary>
        public List<TimeSpan> StartWaits { get; } = [];

        long? facedAt;

        /// <summary>The round after whose games the player asks to give up, once; 0 never.</summary>
        public int GiveUpInRound { get; init; }

        public List<TnmtUserWireState> GiveUpAnswers { get; } = [];

        /// <summary>The refusals of leaves for good that the server could not store.</summary>
        public List<string> ExitRefusals { get; } = [];

        /// <summary>What the answers to the give-ups said, empty for one that went through.</summary>
        public List<string> GiveUpReasons { get; } = [];

        /// <summary>The round in whose first game the player's line goes, never to answer again; 0 never.</summary>
        public int DropInRound { get; init; }

        public bool HasDropped { get; private set; }

        /// <summary>At the first card that the first game asks for, the player gives up instead.</summary>
        public bool GivesUpInFirstGame { get; init; }

        public bool HasGivenUp { get; private set; }

        /// <summary>The player gives up again at the next card that a game asks for.</summary>
        public void GiveUpAgain() => HasGivenUp = false;

        /// <summary>The player leaves the first game's result unanswered and asks for the table afresh a few seconds later.</summary>
        public bool ComesBackToFirstResult { get; init; }

        public bool CameBack { get; private set; }

        long? resultHeldAt;

        /// <summary>
        /// The player leaves the first table of the round at once by the plain request to leave a room, and asks for the
        /// tournament again once its round's clock has run out.
        /// </summary>
        public bool LeavesFirstTableAsARoom { get; init; }

        long? leftAsARoomAt;

        /// <summary>The player stays on the waiting room's table when the tournament starts.</summary>
        public bool StaysInWaitingRoom { get; init; }

        /// <summary>Told of each round that the player goes on to, before the player joins its table.</summary>
        public Action<int>? OnRound { get; init; }

        int round = 1;
        bool askedToGiveUp;

        public JsonObject? Exit { get; private set; }

        /// <summary>The stamps of the rankings and round starts, in the order they came.</summary>
        public List<long> RankingStamps { get; } = [];

        /// <summary>The player's place as the client keeps it: only a ranking newer than the newest it took counts.</summary>
        public int ShownRank { get; private set; }

        bool advances = true;

        void Ranked(long stamp, int? rank)
        {
            if (RankingStamps.Count == 0 || stamp > RankingStamps.Max())
                ShownRank = rank ?? ShownRank;
            RankingStamps.Add(stamp);
        }

        public async Task<ToClient.AnsJoinTnmt> JoinAsync()
        {
            await player.SendAsync(new ReqJoinTnmt { Category_id = Channel, User_info = Joins.UserInfo, Room_option = [] });
            while (true)
            {
                if (await player.ReceiveAsync() is ToClient.AnsJoinTnmt answer)
                {
                    await OnJoinedAsync(answer);
                    return answer;
                }
            }
        }

        /// <summary>Takes and answers everything until nothing is in flight either way; true when anything came.</summary>
        public async Task<bool> CatchUpAsync()
        {
            var heard = false;
            if (leftAsARoomAt is { } left && clock.GetElapsedTime(left) >= TimeSpan.FromSeconds(30))
            {
                (leftAsARoomAt, CameBack) = (null, true);
                await player.SendAsync(new ReqJoinTnmt { Category_id = Channel, User_info = Joins.UserInfo, Room_option = [] });
            }
            if (resultHeldAt is { } held && clock.GetElapsedTime(held) >= TimeSpan.FromSeconds(5))
            {
                (resultHeldAt, CameBack) = (null, true);
                await player.TellTableAsync(new() { Type = eCS_TYPE.ReSync });
            }
            await player.SendAsync(new Ping());
            while (await player.ReceiveAsync() is var message and not ToClient.Pong)
            {
                heard = true;
                await HearAsync(message);
            }

            if (heard)
                await CatchUpAsync();
            return heard;
        }

        async Task HearAsync(Thrift.Protocol.TBase? message)
        {
            switch (message)
            {
                case ToClient.NtfNotice { Notice_message: { } notice }:
                    Notices.Add(notice);
                    break;
                case ForwardFromRoomContents { Contents_message: { } bytes }:
                    await PlayAsync(ThriftCodec.Decode(bytes, SC_Request.Blank()));
                    break;
                case ForwardToObject { Message: { } bytes } when JsonNode.Parse(Encoding.UTF8.GetString(bytes)) is { } pushed:
                    if (pushed["header"]!.AsObject().Text("type") == "command")
                        await CommandAsync(pushed["body"]!.AsObject());
                    else
                        WaitingCounts.Add(pushed["body"]!["state"]!.AsArray().Single(channel => channel!.AsObject().Int("tnmt_id") == Channel)!.AsObject().Int("waiting_user_count"));
                    break;
                case ToClient.AnsJoinTnmt joined:
                    await OnJoinedAsync(joined);
                    break;
                case ToClient.AnsLeaveTnmt { Result.Error_string: RecordsFullException.ExitRefusal }:
                    ExitRefusals.Add(RecordsFullException.ExitRefusal);
                    break;
                case ToClient.AnsLeaveTnmt left when askedToGiveUp:
                    askedToGiveUp = false;
                    GiveUpAnswers.Add(left.State);
                    GiveUpReasons.Add(left.Result?.Error_string ?? "");
                    if (left.State == TnmtUserWireState.kExitTnmt)
                        Exit = JsonNode.Parse(left.Contents_data!)!.AsObject();
                    break;
                case ToClient.AnsLeaveTnmt { State: TnmtUserWireState.kWaitRound } when round == GiveUpInRound && GiveUpAnswers.Count == 0:
                    askedToGiveUp = true;
                    await LeaveAsync(exit: true);
                    break;
                case ToClient.AnsLeaveTnmt left when left.State == TnmtUserWireState.kRound:
                    await player.SendAsync(new ReqJoinTnmt { Category_id = Channel, User_info = Joins.UserInfo, Room_option = [] });
                    break;
                case ToClient.AnsLeaveTnmt { State: TnmtUserWireState.kExitTnmt } left:
                    Exit = JsonNode.Parse(left.Contents_data!)!.AsObject();
                    break;
            }
        }

        async Task OnJoinedAsync(ToClient.AnsJoinTnmt joined)
        {
            if (LeavesFirstTableAsARoom && !CameBack && leftAsARoomAt is null && joined is { State: TnmtUserWireState.kRound, Room_id: not 0 })
            {
                leftAsARoomAt = clock.GetTimestamp();
                await player.SendAsync(new ReqLeaveRoom());
                return;
            }
            if (joined.State is TnmtUserWireState.kWaitTnmt or TnmtUserWireState.kRound && joined.Room_id != 0)
                await player.TellTableAsync(new() { Type = eCS_TYPE.GRCLevel, Grclevel = new() });
        }

        async Task CommandAsync(JsonObject body)
        {
            var command = body.Text("command");
            Commands.Add(command);
            if (command == "RANKING_INFO")
                Ranked(body.Long("last_update"), body["ranking_info"]!.AsArray().Select(user => user!.AsObject()).First(user => user.Long("gsn") == player.Gsn).Int("rank"));
            if (command == "ROUND_START")
                Ranked(body["next_round_info"]!.AsObject().Long("round_start_time"), null);
            if (command == "START" && !StaysInWaitingRoom)
                await LeaveAsync(exit: false);
            if (command is "ROUND_START" or "FINISH_TNMT")
            {
                round++;
                var mine = body["round_user_info"]!.AsArray().Select(user => user!.AsObject()).First(user => user.Long("gsn") == player.Gsn);
                advances = command == "ROUND_START" && mine.Int("result") == (int)TnmtResult.Win;
                if (advances)
                    OnRound?.Invoke(round);
                if (advances)
                    await player.SendAsync(new ReqJoinTnmt { Category_id = Channel, User_info = Joins.UserInfo, Room_option = [] });
                else
                    await LeaveAsync(exit: true);
            }
        }

        CS_Answer? HoldResult()
        {
            (resultHeldAt, Games) = (clock.GetTimestamp(), Games + 1);
            return null;
        }

        Task LeaveAsync(bool exit) => player.SendAsync(new ReqLeaveTnmt { Category_id = Channel, Reset_location = exit, Exit = exit });

        async Task PlayAsync(SC_Request message)
        {
            if (HasDropped)
                return;
            if (round == DropInRound && message.Reqstart?.Type == eSTART_TYPE.REAL)
            {
                HasDropped = true;
                return;
            }
            if (message.Serial != 0)
                await player.TellTableAsync(new() { Type = eCS_TYPE.AnsAck, Serial = message.Serial });
            if (GivesUpInFirstGame && !HasGivenUp && message.Reqselectcard is not null)
            {
                HasGivenUp = true;
                await player.TellTableAsync(new() { Type = eCS_TYPE.TnmtGiveup, TnmtGiveup = new() });
                return;
            }
            CS_Answer? answer = message switch
            {
                { Newworld: { } world } => new() { Type = eCS_TYPE.NewWorld, Newworld = new() { Serial = world.Serial } },
                { TnmtVersus: { } versus } => new() { Type = eCS_TYPE.TnmtVersus, Serial = message.Serial, TnmtVersus = new() { Versus = versus.Versus } },
                { Reqgeneral: { } asked } => new() { Type = eCS_TYPE.AnsGeneral, Serial = message.Serial, Ansgeneral = new() { Type = asked.Type, Bool_1 = true } },
                { Reqresult: not null } when ComesBackToFirstResult && !CameBack && resultHeldAt is null && Games == 0 => HoldResult(),
                { Reqresult: not null } when ++Games > 0 => new() { Type = eCS_TYPE.AnsResult, Ansresult = new() { MoreGame = true } },
                _ => null,
            };
            if (message.TnmtRank is { RankList: { } ranks } ranking)
                Ranked(ranking.Timestamp, ranks.First(user => user.Gsn == player.Gsn).Rank);
            if (message.TnmtVersus is { } shown)
                Versus.Add(shown.Versus);
            if (message.TnmtVersus is { Versus: 2 })
                facedAt = clock.GetTimestamp();
            if (message.Sungame is not null && facedAt is { } faced)
            {
                StartWaits.Add(clock.GetElapsedTime(faced));
                facedAt = null;
            }
            if (message.TnmtUI is { Ui: TnmtUI.RoundAlone } alone)
                AloneScreens.Add(alone.Show);
            if (message.TnmtExit is { Reason: TnmtExitReason.Timer, __isset.time: true } timer)
                AloneCountDowns.Add(timer.Time);
            if (message.Reqresult is { } result)
                Results.Add((result.WinnerGsn, [.. new[] { result.SunResult, result.SunnextResult }.OfType<thResultData>().Select(record => record.Gsn)]));
            if (answer is not null)
                await player.TellTableAsync(answer);
            // The count-down of waiting alone is no way out.
            if (message.TnmtExit is { Reason: not TnmtExitReason.Timer } exit)
                await LeaveAsync(exit: exit.Reason == TnmtExitReason.Allin);
        }
    }
}
