/*
 * Plays rigged hands for money and checks what raises a hand's price, who pays it, and what
 * becomes of a player with nothing left. Each journey drives one `Sitting`: `Deal` sets the rig
 * and sits down or plays on, `Finish` plays the hand out and checks the sheet against the account,
 * and `Saw` tells which calls have been on screen since the last `Deal`. In the last two journeys
 * a hand builds on the one before, so their order matters.
 */
namespace Zedaz.Journeys;

/// <summary>All that makes a hand dearer, and losing everything by it.</summary>
public sealed class StakeJourneys
{
    [Journey]
    public void Each_penalty_doubles_the_money_and_is_marked_on_the_loser(Game game)
    {
        (string Rig, string Factor, string Mark)[] penalties =
        [
            ("pi-bak", "피박2배", "mark_pibak"),
            ("gwang-bak", "광박2배", "mark_gwangbak"),
            ("meong-bak", "멍박2배", "mark_meongbak"),
            ("go-bak-lost", "고박2배", "gobak"),
        ];
        var sitting = new Sitting(game);
        foreach (var (rig, factor, mark) in penalties)
        {
            sitting.Deal(rig);
            game.PlayHand();
            // Three of the marks must have been up before `Finish` reads the result; gobak alone
            // may come later, and the check after `Finish` catches it. `Deal` empties the seen
            // pictures, so a mark from the previous rig cannot pass for this one.
            Assert.True(mark == "gobak" || sitting.Saw(mark), $"Nobody was warned of {rig}.");
            Assert.Contains(factor, sitting.Finish()!.Breakdown);
            Assert.True(sitting.Saw(mark));
        }
    }

    [Journey]
    public void At_three_seats_whoever_called_go_in_vain_pays_alone(Game game)
    {
        var sitting = new Sitting(game, eGAME_TYPE.DOZURO);
        sitting.Deal("go-bak-lost");
        Assert.Contains("독박", sitting.Finish()!.Breakdown);
        Assert.True(sitting.Saw("dokbak"));
        Assert.Single(game.ServerTable!.Outcome!.Payments, payment => payment.Amount > 0);
    }

    [Journey]
    public void A_drawn_hand_a_super_deal_and_a_double_up_each_raise_the_next_and_a_toong_recuts_it(Game game)
    {
        var sitting = new Sitting(game, eGAME_TYPE.ZEDAZ);
        sitting.Deal("nagari");
        Assert.Null(sitting.Finish());
        game.WaitFor("#Nagari");

        // The drawn hand has no score sheet, so its doubling can be read only in this next hand's
        // breakdown.
        sitting.Deal("super-deal");
        sitting.PlayTo("double_stage");
        Assert.Contains("나가리2배", sitting.Finish()!.Breakdown);

        game.Switch("super-deal NEXT_3TIMES");
        game.Switch("rig double-up");
        game.Click("#SuperDeal");
        game.Click("#SuperDealCard2");
        game.WaitFor("다음 판 X3배로 게임이 진행 됩니다.");
        sitting.PlayToSee("#SuperDealIcon");
        Assert.Contains("슈퍼딜3배", sitting.Finish()!.Breakdown);

        // Read before playing on, since the double-up changes it: a point of 1만 reads as 10000
        // here and must read as 20000 afterwards. `Deal` would press #DoubleUpNo, so this hand is
        // reached by `PlayOn`.
        var stake = sitting.Stake;
        game.Switch("rig toong");
        game.PlayOn();
        game.Click("#DoubleUpYes");
        sitting.Finish();
        Assert.Equal(2 * stake, sitting.Stake);

        game.Click("#Toong");
        sitting.PlayTo("toong");
        sitting.Finish();
    }

    [Journey]
    public void A_ruined_player_buys_the_loss_back_and_without_diamonds_must_leave(Game game)
    {
        const long Diamonds = 999;
        var sitting = new Sitting(game);
        game.GoToLobby();
        game.Switch($"diamonds {Diamonds}");
        sitting.Deal("all-in");
        sitting.Finish();
        Assert.True(sitting.Saw("all_in"));
        Assert.Equal(0, sitting.AccountMoney);
        Assert.False(game.Sees("#ResultConfirm"));

        // Taken before the refill, which is itself a change of money and overwrites `LastPayment`.
        // A payment of -50000 gives 50000 here, and the account must then rise from 0 to exactly
        // that.
        var lost = -sitting.Spectator.LastPayment;
        game.Switch("rig all-in");
        game.Click("#RefillButton");
        game.PlayUntil(() => game.IsMyTurn);
        Assert.Equal(lost, sitting.AccountMoney);
        Assert.Equal(Sitting.Table.GetMoneyString(lost), game.TextOf("#SeatMY/Money"));
        Assert.Equal(lost, GameData.assetInfo.currMoney);
        Assert.True(game.Server.Run(world => world.Accounts[GameData.userInfo.gsn].Diamonds) < Diamonds);

        game.Switch("diamonds 0");
        game.PlayHand();
        Assert.False(game.Sees("#RefillButton"));
        game.WaitForScene(SceneNames.Channel);
        Assert.Null(game.ServerTable);
        // The server's table is gone by now, but the client's own figures are compared only once
        // its diamond count has caught up.
        game.WaitUntil(() => GameData.assetInfo.diaCnt == 0);
        Assert.Equal(game.AccountMoney, GameData.assetInfo.currMoney);
    }
}
