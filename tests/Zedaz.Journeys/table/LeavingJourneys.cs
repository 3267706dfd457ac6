/*
 * Covers the ways out of a table: at once when alone, booked until the hand ends, by Escape, from
 * the result, and through a move to another screen. Most journeys bring the table to a chosen
 * moment, ask to leave, and check both that the lobby is reached and that the server has let the
 * player go. What happens briefly on the way is caught by handlers on Stepped, since a look at the
 * end would miss it. LeavesAtOnce and CloseTheFreeChargingStation hold the shared steps.
 */
using Zedaz.LocalServer.Rooms;

namespace Zedaz.Journeys;

public sealed class LeavingJourneys
{
    [Journey]
    public void Alone_at_a_table_the_player_leaves_at_once(Game game)
    {
        game.GoToLobby();
        game.Switch("bots off");
        game.GoToTable(eGAME_TYPE.ZEDAZ, eLABEL_TYPE.NORMAL);
        game.WaitFor("#StartPractice");
        game.WaitFor("기다리는 중...", 0);

        LeavesAtOnce(game);
    }

    [Journey]
    public void A_player_whose_rival_went_broke_is_alone_and_leaves_at_once(Game game)
    {
        var sitting = new Sitting(game, eGAME_TYPE.ZEDAZ);
        sitting.Deal("rival-all-in");
        // Switched off after the deal, which needs a rival, and before the hand ends, so that no
        // bot takes the seat of the one who went broke.
        game.Switch("bots off");
        game.PlayHand();
        game.PlayOn();
        game.WaitFor("연습로봇");

        LeavesAtOnce(game);
    }

    [Journey]
    public void Escape_at_the_table_closes_what_is_open_before_it_books_the_exit(Game game)
    {
        // The setting is compared with its own opposite, so the journey holds whether effects
        // start on or off.
        var effectsWereOn = UserDefault.GetBool(eKEY_BOOL.EFFECT);
        var sitting = new Sitting(game, eGAME_TYPE.ZEDAZ);
        sitting.Deal("win");
        game.PlayTurns(1);

        // Each of these lies over the table without dimming it; Escape puts it away as its own close does, options saved.
        (string Opener, string Opened)[] panels =
            [("#Options", "#OptionPopup"), ("#SeatNEXT/Profile", "#ProfileCard"), ("#AlertBell", "#AlertHistory"), ("#Emoticon", "#EmoticonPicker")];
        foreach (var (opener, opened) in panels)
        {
            // A panel may already be open, and then its opener is left alone.
            if (!game.Sees(opened))
                game.Click(opener);
            game.WaitFor(opened);
            // A changed option shows whether closing by Escape saves as the panel's own close
            // does.
            if (opened == "#OptionPopup")
                game.Click("#EFFECT");
            game.Press(Key.Escape);
            game.WaitUntilGone(opened, 1);
            Assert.True(InGameUILayer.Current.GetExitReserved() == eINGAME_EXIT_STATE.NONE, $"Escape over {opened} booked the exit.");
        }
        Assert.Equal(!effectsWereOn, UserDefault.GetBool(eKEY_BOOL.EFFECT));

        // With nothing left open, the same key now books the exit.
        game.Press(Key.Escape);
        game.WaitFor("예약취소");
    }

    [Journey]
    public void Leaving_after_a_lost_hand_takes_the_quick_chat_away_with_the_result(Game game)
    {
        var sitting = new Sitting(game, eGAME_TYPE.DOZURO);
        sitting.Deal("lose");
        game.PlayHand();
        game.WaitFor("#QuickChatBar");

        var leftOver = false;
        // Looks at each step and remembers a single sighting, because the bar could show just for
        // the moment between the result's close and the lobby. The test for a table comes first,
        // so nothing else is asked once the scene is gone.
        game.Stepped += () => leftOver |= InGameScene.Instance is not null && !ResultLayer.Current.IsActive && game.Sees("#QuickChatBar");
        game.Click("#ResultExit");
        game.WaitUntil(() => game.IsInLobby, 40, "the lobby");
        Assert.False(leftOver, "The quick-chat bar stayed over the table after the result had closed.");
    }

    [Journey]
    public void A_reserved_exit_leads_to_the_lobby_when_the_result_closes_by_itself(Game game)
    {
        var sitting = new Sitting(game, eGAME_TYPE.ZEDAZ);
        sitting.Deal("win");
        game.PlayTurns(1);
        game.Click("#Exit");
        game.WaitFor("예약취소");
        game.PlayUntil(() => game.ShowsResult, what: "the result");

        // Collects the table scenes seen on the way out. One entry means the player was not seated
        // at another table before the lobby came.
        var tables = new HashSet<InGameScene>();
        game.Stepped += () =>
        {
            if (InGameScene.Instance is { } table)
                tables.Add(table);
        };
        game.WaitUntil(() => game.IsInLobby, 40, "the lobby");
        Assert.Single(tables);
        Assert.Null(game.ServerTable);
    }

    [Journey]
    public void The_free_charging_station_closed_over_a_cheering_table_leaves_its_room_on_the_way_to_the_lobby(Game game)
    {
        game.GoToLobby();
        game.Switch("clovers 5000");
        game.ReloadLobby();
        game.GoToBetting();

        CloseTheFreeChargingStation(game);
        game.WaitUntil(() => game.IsInLobby, 10, "the lobby");
        // Asks the server's room directory, since a client in the lobby does not prove that the
        // room was left.
        Assert.Null(game.Server.Run(world => world.Get<RoomDirectory>().RoomOf(GameData.userInfo.gsn)));
    }

    [Journey]
    public void The_free_charging_station_closed_during_a_hand_leaves_the_table_once_the_hand_is_over(Game game)
    {
        var sitting = new Sitting(game, eGAME_TYPE.ZEDAZ);
        sitting.Deal("win");
        game.PlayTurns(1);

        CloseTheFreeChargingStation(game);
        // Time for a wrong move to show: in mid-hand the player must still be seated, with the
        // exit booked instead.
        game.Advance(1);
        Assert.True(game.IsAtTable);
        Assert.NotNull(game.ServerTable);
        game.WaitFor("예약취소");
        game.PlayUntil(() => game.ShowsResult, what: "the result");
        game.WaitUntil(() => game.IsInLobby, 40, "the lobby");
        Assert.Null(game.ServerTable);
    }

    [Journey]
    public void A_move_that_waited_for_the_hand_is_dropped_when_the_player_takes_the_exit_back(Game game)
    {
        var sitting = new Sitting(game, eGAME_TYPE.ZEDAZ);
        sitting.Deal("win");
        game.PlayTurns(1);

        // In mid-hand this move is put off and books the exit. Taking the exit back must drop the
        // move too, which shows when the player is still at the table after the hand and PlayOn.
        MavuSceneManager.Instance.MoveTo(Move.MyInfo);
        game.WaitFor("예약취소");
        game.Click("예약취소");
        game.WaitFor("나가기");
        game.PlayHand();
        game.PlayOn();
        Assert.True(game.IsAtTable);

        LeavesAtOnce(game);
    }

    [Journey]
    public void With_the_exit_booked_the_result_s_exit_leads_to_the_lobby_a_double_click_included(Game game)
    {
        game.GoToLobby();
        game.GoToTable(eGAME_TYPE.DOZURO, eLABEL_TYPE.NORMAL);
        game.PlayTurns(2);
        game.Click("나가기");
        game.WaitFor("예약취소");
        game.PlayHand();

        // The lobby comes a moment after the first click, with a channel's entry where the exit was.
        game.Advance(1);
        game.DoubleClick("#ResultExit");
        game.WaitUntil(() => game.IsInLobby, 10, "the lobby");
        // The second click may land on a channel's entry, so the lobby must still be there three
        // seconds later.
        game.Advance(3);
        Assert.True(game.IsInLobby);
        Assert.Null(game.ServerTable);
    }

    /// <summary>Opens it over the table, as a link can, and closes it, which moves to the lobby forced.</summary>
    static void CloseTheFreeChargingStation(Game game)
    {
        MavuSceneManager.Instance.MoveTo(Move.FreeCharge);
        game.WaitFor("무료충전소");
        game.Click("#Close");
        game.WaitUntilGone("무료충전소");
    }

    static void LeavesAtOnce(Game game)
    {
        game.Click("#Exit");
        // The limit of 5 keeps this apart from an exit that waits for a hand or a result to end.
        game.WaitUntil(() => game.IsInLobby, 5, "the lobby");
        Assert.Null(game.ServerTable);
    }
}
