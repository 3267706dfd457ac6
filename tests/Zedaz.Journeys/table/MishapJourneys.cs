/*
 * Puts the table through trouble: a full disk, a turn that runs out, slow frames, ill-timed
 * clicks, and a stream that is spoilt, doubled or cut off. Most journeys reach a known point in a
 * hand, bring on the trouble through a Game switch or by letting time pass, and check what the
 * player sees and can still do. Where the line is at fault, the position on screen is compared
 * with the server's or with the one before the break. Errors that a journey provokes are announced
 * with Expect beforehand.
 */
namespace Zedaz.Journeys;

public sealed class MishapJourneys
{
    [Journey]
    public void On_a_full_disk_the_table_says_why_it_waits_and_starts_once_there_is_room(Game game)
    {
        game.GoToLobby();
        // Filled by the Noted event, and a concurrent queue stays sound if notes arrive from
        // another thread.
        var logged = new System.Collections.Concurrent.ConcurrentQueue<string>();
        game.Noted += logged.Enqueue;
        game.Switch("disk-full on");
        game.GoToTable(eGAME_TYPE.VELOMAR, eLABEL_TYPE.NORMAL);
        game.WaitFor("저장 공간이 가득 차서 판을 시작하지 못하고 있습니다.", 30);
        // Waits long past the first notice: it must still be up, the exit usable, and the full
        // disk noted in a single line of the log.
        game.Advance(40);
        Assert.True(game.Sees("저장 공간이 가득 차서"), "The notice is gone while the table still waits.");
        Assert.True(game.CanClick("나가기"));
        Assert.Single(logged, line => line.Contains("the disk is full", StringComparison.Ordinal));

        game.Switch("disk-full off");
        game.PlayHand();
        game.Switch("disk-full on");
        game.PlayOn();
        // A full disk now holds up the end of a hand, with a notice of its own, and the result
        // opens after there is room again.
        game.WaitFor("판의 결과를 저장하지 못하고 있습니다.", 600);
        game.Switch("disk-full off");
        game.WaitUntil(() => game.ShowsResult, 30, "the result");
    }

    [Journey]
    public void On_a_full_disk_a_player_who_waits_for_a_hand_can_leave(Game game)
    {
        game.GoToLobby();
        game.Switch("disk-full on");
        game.GoToTable(eGAME_TYPE.VELOMAR, eLABEL_TYPE.NORMAL);
        game.WaitFor("저장 공간이 가득 차서 판을 시작하지 못하고 있습니다.", 30);
        // The lobby's own data cannot be stored either: the player is told why, and goes on through the intro's reconnect.
        game.Expect("AssertIntro");
        game.Click("나가기");
        game.WaitUntil(() => game.Scene == SceneNames.Channel, 10, "the lobby");
        Assert.Null(game.ServerTable);
        Assert.False(game.Sees("판을 시작하지 못하고 있습니다."), "The table that was left still speaks over the lobby.");
        game.WaitFor("디스크 공간이 부족합니다", 10);
        Assert.True(game.Sees("서버가 기록하지 못했습니다."), "The lobby does not say what failed.");
        // Gives the table that was left time to repeat its notice, which one look on arrival would
        // not catch.
        game.Advance(15);
        Assert.False(game.Sees("저장 공간이 가득 차서"), "The table that was left still speaks.");

        game.Switch("disk-full off");
        game.Click("#Button0");
        game.WaitForScene(SceneNames.Intro);
        game.Click("다시 접속");
        game.WaitUntil(() => game.Scene == SceneNames.Channel, 60, "the lobby again");
    }

    [Journey]
    public void A_turn_runs_out_into_auto_play_which_can_be_switched_off(Game game)
    {
        var sitting = new Sitting(game);
        sitting.Deal("three-go");
        game.PlayUntil(() => game.IsMyTurn);
        var held = Sitting.Pile(eDECK_ID.SUNHAND).Count;

        game.WaitFor("시간이 지나 대신 치고 있어요.");
        // Two cards fewer, such as 10 down to 8, means auto-play went on after the one missed
        // turn.
        game.WaitUntil(() => Sitting.Pile(eDECK_ID.SUNHAND).Count <= held - 2, 60);
        game.WaitFor("예약취소", 0);
        game.Click("#StopAutoPlay");
        game.PlayUntil(() => game.IsMyTurn);
        // Counted afresh on the player's own turn. Three seconds without a card leaving show that
        // auto-play has stopped, and the exit booked by the missed turn must be gone too.
        held = Sitting.Pile(eDECK_ID.SUNHAND).Count;
        game.Advance(3);
        Assert.Equal(held, Sitting.Pile(eDECK_ID.SUNHAND).Count);
        Assert.False(game.Sees("예약취소"));

        sitting.Finish();
        Assert.True(game.CanClick("#ResultConfirm"));
    }

    [Journey]
    public void On_a_machine_that_draws_two_frames_a_second_a_missed_turn_is_still_the_tables_to_answer(Game game)
    {
        var sitting = new Sitting(game);
        sitting.Deal("three-go");
        game.PlayUntil(() => game.IsMyTurn);
        var checking = false;
        // Remembers a resync seen at any step, since it may be over before the check. No layer yet
        // counts as no resync.
        game.Stepped += () => checking |= AutoPlayLayer.Current?.isReSync == true;

        // Each frame now covers more time than the game lets one move it on.
        var asked = Time.Real;
        game.FrameSeconds = 0.6f;
        game.WaitFor("시간이 지나 대신 치고 있어요.", 30);
        // Back to ordinary frames before the checks.
        game.FrameSeconds = 1 / 30f;

        Assert.False(checking, "The server played the card while the table's own time was still running.");
        // Measured in real time from the start of the turn. The range is 1.2 seconds wide, twice
        // the length of one slow frame.
        Assert.InRange(Time.Real - asked, 9.5, 10.7);
    }

    [Journey]
    public void A_click_on_the_hand_as_a_won_result_opens_after_a_missed_turn_presses_none_of_its_buttons(Game game)
    {
        game.GoToLobby();
        game.Switch("rig win");
        game.GoToTable(eGAME_TYPE.ZEDAZ, eLABEL_TYPE.NORMAL);
        game.PlayUntil(() => game.IsMyTurn);
        // Kept to tell by identity whether the click led to another table.
        var table = Sitting.Table;

        // The turn runs out, auto-play wins the hand, and the exit booked by the missed turn offers another room.
        game.WaitUntil(() => game.ShowsResult, 120, "the result");
        game.Advance(0.15f);
        var moveRoom = ResultLayer.Current.Node.Subtree(includeInactive: false).Single(node => node.Name == "MoveRoom");
        var pixel = Screen.ToPixels(moveRoom.WorldRect.Center);
        // Clicks the bare pixel 0.15 seconds after the result opens, as a player aiming at a card
        // would. Later the same button is clicked by name and must work, so it is held back just
        // at first.
        game.ClickAt(pixel.X, pixel.Y);

        game.Advance(1);
        Assert.Same(table, Sitting.Table);
        Assert.True(game.ShowsResult);
        game.WaitFor("#ResultPopup/Win", 0);
        game.Click("#MoveRoom");
        game.WaitUntil(() => game.IsAtTable && Sitting.Table != table, 60, "another table");
    }

    [Journey]
    public void Clicks_meant_for_the_quick_chat_as_the_result_closes_play_no_card_of_the_next_hand(Game game)
    {
        game.GoToLobby();
        game.Switch("rig win");
        game.GoToTable(eGAME_TYPE.ZEDAZ, eLABEL_TYPE.NORMAL);
        // A practice hand's result is passed over, because the journey needs the next hand to
        // follow a real one.
        game.PlayUntil(() => game.ShowsResult && !InGameScene.Current.IsTraining);
        var opened = Time.Game;
        game.Advance(1);
        // The spot is fixed while the result is open, because the bar goes away with it.
        var bar = Screen.ToPixels(Sight.Find("#Macro0").Single().WorldRect.Center);
        // The result closes by itself after ten seconds, and the winner's next hand is dealt at once.
        game.WaitUntil(() => Time.Game - opened > 9.5, 15, "the result's last moment");

        // The player goes on clicking where the quick chat was, through the close and the deal, until the new hand is theirs.
        var hand = MyHandLayer.Current;
        for (var clicks = 0; !game.IsMyTurn; clicks++)
        {
            // Bounds the loop, so a hand that does not arrive fails here instead of clicking on
            // for ever.
            Assert.True(clicks < 1000, "The new hand never came to me.");
            game.ClickAt(bar.X, bar.Y);
        }

        // All ten cards must still be held, so none of the clicks played one.
        Assert.Equal(10, hand.Slots.Count(slot => slot.eventCard is not null));
    }

    [Journey]
    public void A_spoilt_stream_and_a_dropped_line_end_with_the_same_position_on_screen(Game game)
    {
        var sitting = new Sitting(game);
        sitting.Deal("three-go");
        game.PlayTurns(0);
        // Each kind of damage must bring up the checking notice and then a table that matches the
        // server's. The turn has to be mine again before CheckTable, and before the next damage.
        foreach (var damage in new[] { "index", "pile", "cut" })
        {
            game.Switch($"corrupt-stream {damage}");
            game.WaitUntil(game.AnswerTable);
            game.WaitFor("게임 정보를 확인하고 있습니다.");
            game.PlayUntil(() => game.IsMyTurn);
            game.CheckTable();
        }

        // Taken on my turn, before the line drops. The table that comes back is a new object, so
        // identity tells when it has arrived, and equal piles tell that nothing was lost.
        var position = Sitting.Table.Piles();
        var table = Sitting.Table;
        game.Expect("CON");
        game.Switch("drop");
        game.Click("확인");
        game.WaitUntil(() => game.IsAtTable && Sitting.Table != table, 60, "the table to come back");
        game.PlayUntil(() => game.IsMyTurn);
        Assert.Equal(position, Sitting.Table.Piles());
        sitting.Finish();
    }

    [Journey]
    public void A_line_that_delivers_every_message_twice_plays_the_hand_without_a_resync(Game game)
    {
        game.GoToLobby();
        game.Switch("double on");
        game.GoToTable(eGAME_TYPE.ZEDAZ, eLABEL_TYPE.NORMAL);
        var checking = false;
        // Repeated messages should be dropped quietly, so a resync at any step is remembered and
        // fails the journey, even if the hand ends well.
        game.Stepped += () => checking |= AutoPlayLayer.Current?.isReSync == true;
        game.PlayUntil(() => game.IsMyTurn);
        game.CheckTable();
        game.PlayHand();

        Assert.False(checking, "The table was asked for afresh over messages that only came twice.");
        Assert.True(game.ShowsResult);
    }

    [Journey]
    public void Leaving_over_a_lost_line_in_mid_hand_goes_back_to_the_seat_and_out_from_there(Game game)
    {
        var sitting = new Sitting(game);
        sitting.Deal("three-go");
        game.PlayTurns(1);
        game.Expect("CON");
        game.Switch("drop");
        game.WaitFor("확인을 누르면 다시 접속합니다.");
        // Starts from the notice of the lost line, so leaving has to reconnect to the seat first.
        // The server's table must be gone at the end.
        game.LeaveTable();
        Assert.Null(game.ServerTable);
    }
}
