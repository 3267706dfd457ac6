using System.Text.RegularExpressions;
using Zedaz.Client.Betting;
using Zedaz.LocalServer;
using Zedaz.LocalServer.Accounts;
using Zedaz.LocalServer.Betting;
using Zedaz.LocalServer.Purchases;
using Zedaz.LocalServer.Rewards;
using Zedaz.LocalServer.Tournaments;
using Zedaz.Soak;

namespace Zedaz.Journeys;

/// <summary>A short slice of each of the long runs of tools/soak, and proof that their checks can fail.</summary>
public sealed class SoakJourneys
{
    [Journey(Seed = 11)]
    public void Zedaz_hands_agree_with_the_server(Game game) => AssertClean(new Marathon(game, eGAME_TYPE.ZEDAZ, 4, withFaults: false));

    [Journey(Seed = 12)]
    public void Velomar_hands_agree_with_the_server(Game game) => AssertClean(new Marathon(game, eGAME_TYPE.VELOMAR, 4, withFaults: false));

    [Journey(Seed = 13, Edition = Edition.Pc)]
    public void Dozuro_hands_agree_with_the_server(Game game) => AssertClean(new Marathon(game, eGAME_TYPE.DOZURO, 4, withFaults: false));

    [Journey(Seed = 14)]
    public void Two_seats_survive_faults(Game game) => AssertSurvives(new Marathon(game, eGAME_TYPE.VELOMAR, 6, withFaults: true));

    [Journey(Seed = 15)]
    public void Three_seats_survive_faults(Game game) => AssertSurvives(new Marathon(game, eGAME_TYPE.DOZURO, 6, withFaults: true));

    /// <summary>The PC edition closes itself when its line goes, and is started again, as its player would.</summary>
    [Journey(Seed = 70711, Edition = Edition.Pc)]
    public void A_tournament_survives_faults_in_the_pc_edition(Game game) =>
        Assert.Equal(1, AssertSurvives(new TournamentMarathon(game, 1, withFaults: true)).Tournaments);

    [Journey(Seed = 19, Edition = Edition.Pc)]
    public void Betting_rounds_agree_with_the_server_in_the_pc_edition(Game game) =>
        Assert.InRange(AssertPasses(new BettingWatch(game, 2, withFaults: false)).Checks, 2, int.MaxValue);

    /// <summary>
    /// A long watch goes home between rounds, where the lobby shows all the books to compare, and a result that the room had
    /// left behind by the time the screen showed it is watched but not counted as compared.
    /// </summary>
    [Journey(Seed = 20)]
    public void A_long_betting_watch_compares_the_books_along_the_way_and_counts_only_the_rounds_it_compared(Game game)
    {
        var watch = new BettingWatch(game, 3, withFaults: false) { RoundsAway = (1, 1) };
        var hasMovedOn = false;
        game.Stepped += MoveTheRoomOnOnce;

        var tally = AssertPasses(watch);

        Assert.True(hasMovedOn);
        Assert.Equal(3, tally.RoundsCompared);
        Assert.Equal(tally.RoundsCompared + 1, tally.Hands);
        // Before the first round, after each round but the last, and at the end.
        Assert.InRange(tally.BooksChecks, tally.RoundsCompared!.Value + 1, int.MaxValue);

        void MoveTheRoomOnOnce()
        {
            if (hasMovedOn || game.BettingStepNow != BMStepFlowController.STEP_TYPE.RESULT || !game.Sees("경기 결과")
                || game.ServerBettingRoom.Step != BettingStep.Result)
                return;
            hasMovedOn = true;
            game.Switch("betting-cleanup");
        }
    }

    /// <summary>
    /// Bets settled after the spectator left are shown by the lobby on the way home, in a popup that waits for the player: the
    /// watch pages through it as a player would, rather than wait for a lobby at rest that never comes.
    /// </summary>
    [Journey(Seed = 21)]
    public void A_betting_watch_goes_home_through_the_results_of_the_bets_it_left_behind(Game game)
    {
        var watch = new BettingWatch(game, 2, withFaults: false) { RoundsAway = (1, 1) };
        var (hasWatched, hasSettled) = (false, false);
        game.Stepped += SettleBetsOnce;

        var tally = AssertPasses(watch);

        Assert.True(hasSettled);
        Assert.Empty(game.Server.Run(world => world.Accounts[GameData.userInfo.gsn].Record<BettingResults>().Unseen));
        Assert.InRange(tally.BooksChecks, 2, int.MaxValue);

        // Once the spectator has left the room, before the lobby asks what waits.
        void SettleBetsOnce()
        {
            hasWatched |= BettingZedazScene.Instance is not null;
            if (hasSettled || !hasWatched || BettingZedazScene.Instance is not null)
                return;
            hasSettled = true;
            game.Switch("betting-results 2");
        }
    }

    /// <summary>
    /// The PC edition closes itself once its line is lost and the player has read why; a betting watch that finds the lobby
    /// saying so starts the game again and goes on.
    /// </summary>
    [Journey(Seed = 98005, Edition = Edition.Pc)]
    public void A_betting_watch_starts_the_pc_edition_again_when_its_lobby_says_the_line_was_lost(Game game)
    {
        var watch = new BettingWatch(game, 2, withFaults: false) { RoundsAway = (1, 1) };
        var (hasWatched, hasDropped) = (false, false);
        game.Stepped += DropInTheLobbyOnce;

        AssertPasses(watch);

        Assert.True(hasDropped);

        // Once the spectator is back in the lobby from the room.
        void DropInTheLobbyOnce()
        {
            hasWatched |= BettingZedazScene.Instance is not null;
            if (hasDropped || !hasWatched || !game.IsInLobby)
                return;
            hasDropped = true;
            game.Switch("drop");
        }
    }

    /// <summary>Two runs of one seed, side by side, must fault, resync and settle alike, as the digests of their events say.</summary>
    [Fact]
    public async Task A_run_with_faults_repeats_from_its_seed()
    {
        var runs = await Task.WhenAll(Enumerable.Range(0, 2).Select(_ => JourneyProcess.Run(typeof(SoakJourneys).FullName!, nameof(Two_seats_survive_faults))));

        var digests = runs.Select(run => Regex.Match(run.Output, "\"digest\":\"(\\w+)\"").Groups[1].Value).ToList();
        Assert.All(runs, run => Assert.True(run.ExitCode == 0, run.Output));
        Assert.NotEqual("", digests[0]);
        Assert.Equal(digests[0], digests[1]);
    }

    /// <summary>The pair of runs writes events of its own to compare them, and hands the first run's to a caller who asked too.</summary>
    [Fact]
    public async Task A_run_twice_keeps_its_events_where_they_were_asked_for()
    {
        var folder = Directory.CreateTempSubdirectory("zedaz-soak-events-").FullName;
        try
        {
            var events = Path.Combine(folder, "events.txt");
            using var soak = new ChildProcess("dotnet", [typeof(Monkey).Assembly.Location, "--twice", $"--events={events}", "--game", "zedaz", "--hands", "2", "--seed", "9"]);

            Assert.True(await soak.Exit(TimeSpan.FromMinutes(5)) == 0, soak.Output);
            Assert.Contains("\"repeated\":true", soak.Output);
            Assert.Contains(File.ReadAllLines(events), line => line.Contains("hand in room", StringComparison.Ordinal));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Every way back ends in a lobby at rest, whose books are compared and counted, and one comes every minute or two.</summary>
    [Journey(Seed = 16)]
    public void Random_clicks_always_leave_a_way_back(Game game)
    {
        var tally = AssertPasses(new Monkey(game, TimeSpan.FromMinutes(3)));
        Assert.InRange(tally.BooksChecks, Math.Max(2, tally.VirtualMinutes / 2), int.MaxValue);
        Assert.InRange(tally.Hands, 1, int.MaxValue);
    }

    /// <summary>
    /// A scratch card cannot be put away before it is scratched, and neither the back key nor any button of the usual kind
    /// is there: the way back rubs its foil, and goes on from the prize, which is paid.
    /// </summary>
    [Journey(Seed = 3)]
    public void The_way_back_scratches_a_card_that_nothing_else_puts_away(Game game)
    {
        var before = BagJourneys.ReceiveLotteryGift(game);

        new Monkey(game, TimeSpan.Zero) { LongestWayBack = TimeSpan.FromSeconds(30) }.FindWayBack();

        Assert.True(Game.IsLobbyQuiet);
        Assert.InRange(GameData.assetInfo.currMoney, before + 1, long.MaxValue);
        Assert.Equal(game.AccountMoney, GameData.assetInfo.currMoney);
    }

    /// <summary>
    /// The store's own ticket is scratched the same way while an offer beside it counts down its seconds: a screen whose texts
    /// tick is still a screen that nothing else puts away.
    /// </summary>
    [Journey(Seed = 4)]
    public void The_way_back_scratches_the_stores_ticket_beside_a_clock(Game game)
    {
        game.GoToLobby();
        game.Switch("proposed-offer");
        game.ReloadLobby();
        game.WaitFor("다시 한 판 꾸러미");
        game.Press(Key.Escape);
        var before = GameData.assetInfo.currMoney;
        game.Click("#Store");
        game.WaitFor("남은 시간");
        game.Click("받기");
        game.WaitFor("#Foil");

        new Monkey(game, TimeSpan.Zero) { LongestWayBack = TimeSpan.FromSeconds(30) }.FindWayBack();

        Assert.True(Game.IsLobbyQuiet);
        Assert.InRange(GameData.assetInfo.currMoney, before + 1, long.MaxValue);
        Assert.Equal(game.AccountMoney, GameData.assetInfo.currMoney);
    }

    /// <summary>
    /// A player who applied to leave, and comes back, takes the application back: the other answer starts the game over, and
    /// over, with the same question.
    /// </summary>
    [Journey(Edition = Edition.Partner)]
    public void The_way_back_takes_back_a_withdrawal_rather_than_start_over_for_ever(Game game)
    {
        game.GoToLobby();
        var player = GameData.userInfo.gsn;
        game.Click("#Profile");
        game.Click("#RintoWithdrawal");
        game.Click("탈퇴하기");
        game.Click("#PartnerAdult");
        game.WaitForScene(SceneNames.Intro);

        new Monkey(game, TimeSpan.Zero) { LongestWayBack = TimeSpan.FromSeconds(60) }.FindWayBack();

        Assert.True(Game.IsLobbyQuiet);
        Assert.Equal(player, GameData.userInfo.gsn);
    }

    /// <summary>
    /// A player held at a table of a long second round of the 32-player tournament, until a lost hand empties them: the way
    /// back waits as long as the run holds them and then finds the loser's panel and its button.
    /// </summary>
    [Journey(Seed = 4)]
    public void The_way_back_waits_for_a_tournament_and_then_leaves_it_by_the_losers_panel(Game game)
    {
        const int Masters = 30005;
        game.GoToLobby();
        game.MakeSeasoned();
        game.Restart();
        game.GoToLobby();
        game.Switch("tnmt-round 20");
        game.Switch("rig win");
        game.JoinTournament(Masters);
        game.PlayTournamentUntil(() => game.IsJudging, 900, "the wait after the first round");
        game.Switch("tnmt-round 900");
        var serial = game.Server.Run(world => world.Get<TournamentRuns>().RunOf(GameData.userInfo.gsn)!.Serial);
        game.PlayTournamentUntil(() => game.IsAtTable && Run(game, serial).Round == 2 && IsSeated(Me(game, serial)), 300, "a table of the second round");

        game.Server.Run(world => Me(game, serial, world).Coin = 1);
        game.Switch("rig lose");
        var monkey = new Monkey(game, TimeSpan.Zero) { LongestWayBack = TimeSpan.FromSeconds(20) };
        var sawLosersPanel = false;
        game.Stepped += () => sawLosersPanel |= game.IsJudging && game.Sees("아쉽게도 상금을 받지 못했어요. 다음 대회에 다시 도전해 보세요!");
        var started = game.Now;
        monkey.FindWayBack();

        Assert.True(game.Now - started > monkey.LongestWayBack, "the hand should hold the player longer than the way back may take");
        Assert.True(Me(game, serial) is { Coin: 0, IsFailed: true });
        Assert.True(sawLosersPanel, "the way back should have gone through the loser's panel");
        Assert.Equal(2, Run(game, serial).Round);
    }

    /// <summary>
    /// A line that drops behind a minimised window, while the table waits to be told the position afresh, leaves its popup
    /// for the player's return. The watch waits for them, then gives them the minute that any table has, and 확인 leads back
    /// to the game.
    /// </summary>
    [Journey]
    public void A_line_dropped_while_minimised_is_no_stall_until_the_player_comes_back(Game game)
    {
        game.GoToTable();
        game.PlayTurns(0);
        var watch = new StallWatch(game, allowsAutoPlay: true);

        App.SetPaused(true);
        game.Switch("delay 20s");
        game.Switch("corrupt-stream pile");
        game.WaitFor("게임 정보를 확인하고 있습니다.", 90);
        game.Switch("drop");
        game.Switch("delay 0");
        Watch(90);
        Assert.True(game.IsAtTable && game.Sees("확인을 누르면 다시 접속합니다."), "the popup should wait at the table");

        App.SetPaused(false);
        Assert.Throws<DriveException>(() => Watch(61));

        watch.Reset();
        game.Click("확인");
        game.WaitUntil(() => Game.IsLobbyQuiet || game.IsAtTable, 60, "the game to come back");
        game.GoToLobby();

        void Watch(float seconds)
        {
            for (var until = game.Now.AddSeconds(seconds); game.Now < until; game.Step())
                watch.Look();
        }
    }

    static bool IsSeated(Entrant person) => person is { State: qzt.wjt.protocol.TnmtUserWireState.kRound, RoomId: not 0 };

    static TournamentRun Run(Game game, long serial) => game.Server.Run(world => world.Get<TournamentRuns>().RunBySerial(serial)!);

    static Entrant Me(Game game, long serial) => game.Server.Run(world => Me(game, serial, world));

    static Entrant Me(Game game, long serial, World world) => world.Get<TournamentRuns>().RunBySerial(serial)!.Of(GameData.userInfo.gsn)!;

    [Journey]
    public void The_exit_question_lets_an_answer_in_that_is_on_its_way(Game game)
    {
        game.GoToLobby();
        game.Press(Key.Escape);
        using var asker = new WJTHandle();
        asker.ReqWebAPI("content/api/user/hash", null, (_, _) => { });

        game.Advance(20);
        game.Click("취소");
        game.WaitUntil(() => Game.IsLobbyQuiet);
    }

    [Journey]
    public void A_misplaced_card_fails_the_comparison(Game game)
    {
        game.GoToTable();
        game.PlayTurns(1);
        game.CheckTable();

        var dealer = DealerCtrlLayer.Current;
        var card = dealer.deckMyHand.deckList[0];
        dealer.CardTo(eDECK_ID.SUB_1, card.index, card.id, hasAnim: false, shuffle: false);

        var failure = Assert.Throws<DriveException>(game.CheckTable);
        Assert.Equal(DriveFailure.Mismatch, failure.Kind);
        Assert.Contains("SUNHAND: the screen has", failure.Message);
        Assert.Contains("SUB_1: the screen has", failure.Message);
    }

    [Journey]
    public void Money_from_nowhere_fails_the_books(Game game)
    {
        var marathon = new Marathon(game, eGAME_TYPE.VELOMAR, hands: 1, withFaults: false);
        game.Stepped += SlipThePlayerACoin;

        Assert.Equal(1, marathon.Run().MoneyAstray);

        void SlipThePlayerACoin()
        {
            if (!game.IsMyTurn)
                return;
            game.Stepped -= SlipThePlayerACoin;
            game.Server.Run(world => world.Accounts[GameData.userInfo.gsn].Money++);
        }
    }

    [Journey(Seed = 17, Edition = Edition.Pc)]
    public void A_balance_on_screen_that_the_server_does_not_hold_fails_the_books(Game game)
    {
        var marathon = new Marathon(game, eGAME_TYPE.VELOMAR, hands: 1, withFaults: false);
        game.Stepped += SlipThePlayerADiamond;

        var tally = marathon.Run();

        Assert.Equal(1, tally.Mismatches);
        Assert.Equal(0, tally.MoneyAstray);
        Assert.InRange(tally.BooksChecks, 2, int.MaxValue);

        game.GoToLobby();
        var gsn = GameData.userInfo.gsn;
        foreach (var (what, nudge) in Balances)
        {
            game.Server.Run(world => nudge(world.Accounts[gsn], 1));
            var failure = Assert.Throws<DriveException>(() => game.CheckBooksAtRest());
            Assert.Equal(DriveFailure.Mismatch, failure.Kind);
            Assert.Contains($"{what}: ", failure.Message);
            game.Server.Run(world => nudge(world.Accounts[gsn], -1));
            Assert.True(game.CheckBooksAtRest());
        }

        void SlipThePlayerADiamond()
        {
            if (!Game.IsLobbyQuiet)
                return;
            game.Stepped -= SlipThePlayerADiamond;
            game.Server.Run(world => world.Accounts[GameData.userInfo.gsn].Diamonds++);
        }
    }

    static readonly (string What, Action<Account, long> Nudge)[] Balances =
    [
        ("money", (account, by) => account.Money += by),
        ("safe box", (account, by) => account.SafeMoney += by),
        ("diamonds", (account, by) => account.Diamonds += by),
        ("marbles", (account, by) => account.Marbles += by),
        ("stars", (account, by) => account.Stars += by),
        ("clover", (account, by) => account.Clovers += by),
        ("portal cash", (account, by) => account.Record<PortalCash>().Balance += by),
    ];

    static void AssertClean(Marathon marathon) => Assert.InRange(AssertPasses(marathon).Checks, 20, int.MaxValue);

    static Tally AssertSurvives(Trial trial)
    {
        var tally = AssertPasses(trial);
        Assert.InRange(tally.Faults, 3, int.MaxValue);
        return tally;
    }

    static Tally AssertPasses(Trial trial)
    {
        var tally = trial.Run();
        System.Console.WriteLine(tally.ToJson());
        Assert.True(tally.HasPassed, tally.ToJson());
        return tally;
    }
}
