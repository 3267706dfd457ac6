/*
 * Lets a player's turn run out, then checks that the exit button's caption, the buttons on the
 * result and the way the hand ends all agree. `TimeOutAt` brings each case to the same start, with
 * auto-play on and the exit booked. The first journey then presses buttons and follows the hand to
 * the lobby or to the next deal, while the second has the result sent again by a resync.
 */
using Zedaz.Soak;

namespace Zedaz.Journeys;

/// <summary>A turn that runs out books the player's exit; whatever the player presses after, the button says what the hand's end brings.</summary>
public sealed class TimedOutExitJourneys
{
    const string AutoPlayNotice = "시간이 지나 대신 치고 있어요.";

    [Journey]
    public void After_each_press_the_exit_button_says_whether_a_timed_out_player_leaves_when_the_hand_ends(Game game)
    {
        var watch = new ExitWatch(game);
        // Hooked up once, ahead of the loop, so that it looks on through all the cases.
        game.Stepped += watch.Look;
        (eGAME_TYPE Type, string[] Presses, bool Leaves)[] cases =
        [
            (eGAME_TYPE.DOZURO, [], true),
            (eGAME_TYPE.DOZURO, ["#StopAutoPlay"], false),
            (eGAME_TYPE.DOZURO, ["#StopAutoPlay", "나가기"], true),
            (eGAME_TYPE.DOZURO, ["#StopAutoPlay", "나가기", "예약취소"], false),
            (eGAME_TYPE.ZEDAZ, [], true),
            (eGAME_TYPE.ZEDAZ, ["#StopAutoPlay", "나가기", "예약취소", "나가기"], true),
        ];
        foreach (var (type, presses, leaves) in cases)
        {
            System.Console.Error.WriteLine($"{type}: {string.Join(", ", presses)}");
            TimeOutAt(game, type);
            foreach (var press in presses)
            {
                game.PlayUntil(() => game.CanClick(press), what: $"{press} to be free");
                game.Click(press);
                game.Advance(1);
                // The caption names what the next press would do, not the present state: 예약취소
                // shows while an exit is booked, 나가기 while none is.
                Assert.Equal(press == "나가기" ? "예약취소" : "나가기", ShownExit(game));
            }

            // With nothing pressed auto-play still has the hand, so the journey only waits;
            // playing the turns itself would hide an auto-play that stalls.
            if (leaves && presses.Length == 0)
            {
                game.WaitUntil(() => game.IsInLobby, 300, "auto-play to the booked exit");
                continue;
            }
            if (leaves)
            {
                game.PlayUntil(() => game.IsInLobby, what: "the booked exit");
                continue;
            }
            // Noted before the hand ends, so that a higher count proves a new deal. While there is
            // no server table the comparison is false, and the wait goes on until its limit.
            var dealt = game.ServerTable!.HandsDealt;
            game.PlayHand();
            game.Advance(1);
            Assert.True(game.Sees("#ResultConfirm"), "A player whose button says 나가기 is not offered the next hand.");
            game.PlayOn();
            game.WaitUntil(() => game.ServerTable?.HandsDealt > dealt, 30, "the next hand");
            Assert.Equal("나가기", ShownExit(game));
            game.LeaveTable();
        }
    }

    [Journey]
    public void A_result_shown_again_by_a_resync_still_ends_the_stay_that_auto_play_booked(Game game)
    {
        var watch = new ExitWatch(game);
        game.Stepped += watch.Look;
        foreach (var type in new[] { eGAME_TYPE.DOZURO, eGAME_TYPE.ZEDAZ })
        {
            TimeOutAt(game, type);
            game.WaitUntil(() => game.ShowsResult, 200, "the result");
            game.Advance(1);
            Assert.True(game.Sees("#ResultExit"));
            Assert.False(game.Sees("#ResultConfirm"), "The result offers the next hand to a player who was away.");
            InGameScene.Current.fromGRC.RequestReSync(eRESYNC_REASON.MSG_PROCESS);
            // The booked exit may take the player to the lobby before the result is shown again,
            // so either will do; #ResultConfirm must be missing in both.
            game.WaitUntil(() => game.IsInLobby || (game.ShowsResult && game.Sees("#ResultExit")), 30, "the result again");
            game.Advance(1);
            Assert.False(game.Sees("#ResultConfirm"), "The result shown again offers the next hand to a player who was away.");
            game.WaitUntil(() => game.IsInLobby, 30, "the lobby");
        }
    }

    /// <summary>Sits down to a hand and lets the first turn run out, which switches auto-play on and books the exit.</summary>
    static void TimeOutAt(Game game, eGAME_TYPE type)
    {
        game.GoToLobby();
        game.Switch("rig win");
        game.GoToTable(type, eLABEL_TYPE.NORMAL);
        game.PlayUntil(() => game.IsMyTurn);
        // Nothing is played here: the turn has to run out by itself.
        game.WaitFor(AutoPlayNotice, 15);
        Assert.Equal("예약취소", ShownExit(game));
        Assert.Equal(eINGAME_EXIT_STATE.RESERVED, UserInfoLayer.Current.myUserInfo!.exitState);
    }

    /// <summary>
    /// `Single` throws when neither caption or both are on screen, so each reading also checks that
    /// exactly one is shown.
    /// </summary>
    static string ShownExit(Game game) => new[] { "나가기", "예약취소" }.Single(caption => game.Sees(caption));
}
