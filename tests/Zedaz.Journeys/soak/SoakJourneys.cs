using Zedaz.LocalServer.Accounts;
using Zedaz.LocalServer.Purchases;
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

    [Journey(Seed = 16)]
    public void Random_clicks_always_leave_a_way_back(Game game) => AssertPasses(new Monkey(game, TimeSpan.FromMinutes(3)));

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

    static void AssertSurvives(Marathon marathon) => Assert.InRange(AssertPasses(marathon).Faults, 3, int.MaxValue);

    static Tally AssertPasses(Trial trial)
    {
        var tally = trial.Run();
        Assert.True(tally.HasPassed, tally.ToJson());
        return tally;
    }
}
