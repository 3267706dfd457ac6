namespace Zedaz.Journeys;

public sealed class MishapJourneys
{
    [Journey]
    public void A_turn_runs_out_into_auto_play_which_can_be_switched_off(Game game)
    {
        var sitting = new Sitting(game);
        sitting.Deal("three-go");
        game.PlayUntil(() => game.IsMyTurn);
        var held = Sitting.Pile(eDECK_ID.SUNHAND).Count;

        game.WaitFor("시간이 지나 대신 치고 있어요.");
        game.WaitUntil(() => Sitting.Pile(eDECK_ID.SUNHAND).Count <= held - 2, 60);
        game.WaitFor("예약취소", 0);
        game.Click("#StopAutoPlay");
        game.PlayUntil(() => game.IsMyTurn);
        held = Sitting.Pile(eDECK_ID.SUNHAND).Count;
        game.Advance(3);
        Assert.Equal(held, Sitting.Pile(eDECK_ID.SUNHAND).Count);
        Assert.False(game.Sees("예약취소"));

        sitting.Finish();
        Assert.True(game.CanClick("#ResultConfirm"));
    }

    [Journey]
    public void A_spoilt_stream_and_a_dropped_line_end_with_the_same_position_on_screen(Game game)
    {
        var sitting = new Sitting(game);
        sitting.Deal("three-go");
        game.PlayTurns(0);
        foreach (var damage in new[] { "index", "pile", "cut" })
        {
            game.Switch($"corrupt-stream {damage}");
            game.WaitUntil(game.AnswerTable);
            game.WaitFor("게임 정보를 확인하고 있습니다.");
            game.PlayUntil(() => game.IsMyTurn);
            game.CheckTable();
        }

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
}
