/*
 * Follows whole evenings from the lobby through hands at the table and, in several journeys, back
 * again, over the editions, the upright screen and two or three seats. Sitting deals the rigs and
 * plays hands to their end, while Game clicks, presses keys and switches the server's behaviour.
 * The checks set what the screen shows against the server's own table, the account's money or the
 * saved record. Switches that change stored money are followed by a lobby reload before the
 * balance is read.
 */
namespace Zedaz.Journeys;

/// <summary>From sitting down to leaving, in each edition and arrangement.</summary>
public sealed class EveningJourneys
{
    [Journey]
    public void A_player_practises_is_joined_plays_for_money_and_finds_the_record_after_a_restart(Game game)
    {
        var sitting = new Sitting(game);
        game.GoToLobby();
        game.Switch("bots off");
        sitting.GoOn();
        // Baseline for two checks: practice must leave it untouched, and the gain shown after the
        // first hand for money is measured from it.
        var money = sitting.AccountMoney;

        game.Click("#StartPractice");
        game.WaitFor("#SeatNEXT/Robot");
        game.PlayHand();
        game.WaitFor("연습게임 시, 머니적용 안됨");
        Assert.Equal(money, sitting.AccountMoney);

        game.Switch("bots on");
        sitting.Deal("three-go");
        game.WaitFor("입장");
        game.Click("#StartReal");
        // The cards that settle who leads take a click once canClick is set, so the journey waits
        // for it first.
        game.WaitUntil(() => SunGameLayer.Current.canClick);
        game.Click("#SunCard2");
        sitting.PlayTo("first_player");
        sitting.PlayToSee("고? 스톱?");
        Assert.Equal("1고", game.TextOf("#Go"));
        Assert.Contains("3고2배", sitting.Finish()!.Breakdown);
        // The hand has to end by the player's own stop, after the goes that earn the "3고2배" line
        // in the breakdown.
        Assert.True(sitting.Saw("stop"));
        Assert.Equal($"+{Sitting.Table.GetMoneyString(sitting.AccountMoney - money)}", game.TextOf("#RoomMoney"));

        // Kept now because the server's table is gone once the player has left, and the record is
        // looked up by this number after the restart.
        var rival = game.ServerTable!.Players[1].Gsn;
        sitting.Deal("lose");
        // One turn puts the hand under way, so the click on the exit books it. The hand is then
        // played out and lost, which turns 1 win and 0 losses into 1 and 1.
        game.PlayTurns(1);
        game.Click("#SeatMY/Profile");
        game.WaitFor("현재 1승 0패");
        game.Click("#ProfileCard/Close");
        game.Click("#Exit");
        game.WaitFor("예약취소");
        game.PlayUntil(() => !game.IsAtTable, what: "the reserved exit");
        game.GoToLobby();
        Assert.Null(game.ServerTable);
        Assert.Equal(sitting.AccountMoney, GameData.assetInfo.currMoney);

        game.Restart();
        game.GoToLobby();
        Assert.Equal("(1승 1패)", InGameHistory.Instance.GetHistoryString(rival));
    }

    [Journey(Edition = Edition.Pc)]
    public void On_a_PC_a_card_rises_under_the_mouse_and_keys_draw_play_and_answer(Game game)
    {
        var sitting = new Sitting(game);
        sitting.Deal("win");
        game.PlayUntil(() => SunGameLayer.Current.canClick);
        game.Press(Key.Digit3);
        game.WaitUntil(() => game.IsMyTurn);

        var slot = MyHandLayer.Current.Slots[3];
        var face = slot.eventCard!.Node.GetInChildren<Image>()!.Node;
        // The height at rest is measured before the pointer arrives. The card must rise by more
        // than 1 and, with the pointer moved off to the corner, come back to within 0.1 of it.
        var resting = face.WorldPosition.Y;
        Input.MovePointer(Screen.ToPixels(slot.Node.WorldPosition));
        game.Advance(0.3f);
        Assert.True(face.WorldPosition.Y > resting + 1, "The card under the mouse has not risen.");
        Input.MovePointer(Vector2.Zero);
        game.Advance(0.3f);
        Assert.Equal(resting, face.WorldPosition.Y, 0.1f);

        // The hint names a card by its index, which need not be its place in the hand. The slot
        // holding that index is searched for, and its place picks the digit key. The cast throws
        // if the hint is some other kind of move.
        var hint = (LocalServer.Rules.Move.Play)game.ServerTable!.Question!.Hint!;
        var (place, hinted) = MyHandLayer.Current.Slots.Index().First(each => each.Item.eventCard?.index.index == hint.CardIndex);
        // Read before the key is pressed, because the slot may be empty afterwards.
        var played = hinted.eventCard!.id.id;
        game.Press(ShortKey.Digit(place));
        game.PlayUntil(() => !Sitting.Pile(eDECK_ID.SUNHAND).Contains(played), 5);
        sitting.Finish();
        game.LeaveTable();
        Assert.Equal(SceneNames.PCChannel, game.Scene);
    }

    [Journey(Edition = Edition.Pc)]
    public void On_a_PC_the_keys_of_a_question_show_on_its_options_and_answer_it(Game game)
    {
        var sitting = new Sitting(game);
        // One question is answered with the second key and the other with the first, so both keys
        // are tried.
        foreach (var (rig, question, key) in new[] { ("choice", "먹을 패를 고르세요", Key.Digit2), ("shake", "패를 흔들까요?", Key.Digit1) })
        {
            sitting.Deal(rig);
            sitting.PlayToSee(question);
            var popup = Scenes.Stage.Subtree(includeInactive: false).Single(node => node.Get<NotiPopup_Question>() is not null);
            Assert.Equal(["1", "2"], popup.Subtree(includeInactive: false).Where(node => node.Name == "KeyCap").Select(cap => cap.GetInChildren<Label>()!.Text));
            game.Press(key);
            game.WaitUntil(() => !game.Sees(question), 2, $"the key to answer \"{question}\"");
            // Rules out that the question went away because the turn ran out and auto-play
            // answered it.
            Assert.False(AutoPlayLayer.Current.isAutoPlay);
            sitting.Finish();
        }
    }

    [Journey]
    public void An_upright_table_plays_the_same_and_gives_the_lobby_back_on_its_side(Game game)
    {
        var sitting = new Sitting(game, eGAME_TYPE.ZEDAZ);
        game.GoToLobby();
        // Set before the first deal, because the preference decides which table scene is loaded.
        UserDefault.SetBool(eKEY_BOOL.SCREEN, false);
        foreach (var rig in new[] { "mission-two", "bomb", "super-deal" })
        {
            sitting.Deal(rig);
            Assert.Equal(SceneNames.InGameV, game.Scene);
            sitting.Finish();
            Assert.True(Screen.Bounds.Height > Screen.Bounds.Width);
        }

        game.LeaveTable();
        game.GoToLobby();
        Assert.True(Screen.Bounds.Width > Screen.Bounds.Height);
    }

    [Journey]
    public void The_robot_pays_out_of_its_own_purse_at_two_seats_and_at_three(Game game)
    {
        game.GoToLobby();
        foreach (var type in new[] { eGAME_TYPE.VELOMAR, eGAME_TYPE.DOZURO })
        {
            const long Purse = 5_000_000;
            var sitting = new Sitting(game, type, eLABEL_TYPE.HOGU);
            game.Switch($"robot-money {Purse}");
            game.ReloadLobby();
            var money = sitting.AccountMoney;
            sitting.Deal("win");
            sitting.Finish();

            // A gain is demanded first, or the next check would also pass for a hand in which no
            // money moved.
            Assert.True(sitting.AccountMoney > money);
            // What the player wins must leave the purse in full: a gain of 300,000 would leave
            // 5,000,000 - 300,000 = 4,700,000.
            Assert.Equal(Purse - (sitting.AccountMoney - money), GameData.assetInfo.hoguRobotMoney);
            game.LeaveTable();
            game.GoToLobby();
        }
    }

    [Journey(Edition = Edition.Apple)]
    public void At_three_seats_both_hogu_robots_sit_with_their_owner_before_the_first_hand(Game game)
    {
        game.GoToLobby();
        game.Switch("robot-money 5000000");
        game.ReloadLobby();
        var sitting = new Sitting(game, eGAME_TYPE.DOZURO, eLABEL_TYPE.HOGU);
        sitting.Deal("win");
        game.WaitFor("게임 시작");
        Assert.False(game.Sees("기다리는 중..."), "A robot's seat waits for someone.");
        // Each plate says which robot it is, by the letter with which the result names that robot.
        string Plate(long robot) => game.TextOf($"#Seat{UserInfoLayer.Current.GetUserInfo(robot)!.displayType}/NickName");
        Assert.Equal(["호구로봇A", "호구로봇B"], new long[] { 0, 1 }.Select(Plate));
        Assert.NotNull(sitting.Finish());
        // Asked again after the hand, as the names must survive the settlement as well as the
        // first seating.
        Assert.Equal(["호구로봇A", "호구로봇B"], new long[] { 0, 1 }.Select(Plate));
        Assert.All(new[] { "호구로봇A", "호구로봇B" }, name => Assert.Contains(name, game.TextOf("#ResultPopup")));
        // The order counts here: the player comes first, then robots 0 and 1.
        Assert.Equal([GameData.userInfo.gsn, 0, 1], game.ServerTable!.Players.Select(player => player.Gsn));

        // The two robots play from their shares of one purse, and each plate shows its own robot's share after the hand.
        var robots = game.ServerTable!.Players.Where(player => player.Gsn is 0 or 1).ToList();
        // Neither robot has a purse of its own, so their two balances must add up to the stored
        // one.
        Assert.Equal(GameData.assetInfo.hoguRobotMoney, robots.Sum(robot => robot.Balance));
        Assert.Equal(
            robots.Select(robot => InGameScene.Current.GetMoneyString(robot.Balance)),
            robots.Select(robot => UserInfoLayer.Current.GetUserInfo(robot.Gsn)!.displayType).Select(seat => game.TextOf($"#Seat{seat}/Money")));
    }

    [Journey]
    public void At_three_seats_every_card_goes_to_its_own_place_whoever_leads(Game game)
    {
        // Who leads is not rigged, so hands are played until all three seats have led. The bound
        // turns a seat that never leads into a failure that lists the seats seen.
        const int MostHands = 25;
        var sitting = new Sitting(game, eGAME_TYPE.DOZURO);
        HashSet<eDISPLAY_TYPE> leads = [];
        sitting.Deal("lose");
        for (var hands = 0; hands < MostHands; hands++)
        {
            game.PlayUntil(() => game.ServerTable?.Question is not null);
            // The first question of the hand goes to whoever leads, so it is read before Finish
            // plays on.
            var lead = game.ServerTable!.Question!.Gsn;
            var checks = game.TableChecks;
            sitting.Finish();
            // Without a rise in the count, the hand would have gone by with no comparison against
            // the server's piles.
            Assert.True(game.TableChecks > checks);
            AssertCardsLieAtTheirSeats();
            leads.Add(UserInfoLayer.Current.GetDisplayType(lead));
            if (leads.Count == 3)
                return;
            sitting.GoOn();
        }

        Assert.Fail($"Only these seats ever led: {string.Join(", ", leads)}");
    }

    /// <summary>The piles are compared with the server's as the hand goes; this ties each pile to its part of the screen.</summary>
    static void AssertCardsLieAtTheirSeats()
    {
        (string Prefix, eDISPLAY_TYPE Seat)[] owners =
            [("SUNGROUP", eDISPLAY_TYPE.MY), ("NEXTGROUP", eDISPLAY_TYPE.NEXT), ("OTHERGROUP", eDISPLAY_TYPE.OTHER)];
        foreach (var (prefix, seat) in owners)
        {
            var place = Sitting.Table.Table[seat];
            var trays = new[] { ("CAP", place.Brights), ("TEN", place.Animals), ("TEE", place.Ribbons), ("PEE", place.Junk) };
            foreach (var (pile, tray) in trays)
            {
                // The pile is found by joining the names, as "SUNGROUP" and "CAP" give
                // SUNGROUP_CAP, so a renamed enum member makes the parse throw. A pile without
                // cards passes.
                var cards = DealerCtrlLayer.Current.dicDeck[Enum.Parse<eDECK_ID>($"{prefix}_{pile}")].deckList;
                Assert.All(
                    cards, card => Assert.True(tray.Contains(card.Node.WorldPosition), $"A card of {prefix}_{pile} is off its tray."));
            }
        }
    }
}
