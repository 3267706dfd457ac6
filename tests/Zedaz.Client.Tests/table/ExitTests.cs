/*
 * Covers the ways out of the table: the player's own wish, a pause, and removal by the server.
 * Table messages come through Receive, while the room's replies are pushed on Line, whose Sent
 * list shows what was asked. A leave that cannot happen at once ends as a reservation, and a
 * granted one waits for the message queue before the scene changes.
 */
namespace Zedaz.Client.Tests;

public sealed class ExitTests : TableTest
{
    int LeaveRequests => Line.Sent.OfType<WJT.ReqLeaveRoom>().Count();

    [Fact]
    public void During_a_hand_the_back_key_reserves_the_exit_and_a_pause_hands_over_to_auto_play()
    {
        SitDown();
        Receive(new() { Type = eSC_TYPE.ExitAllow, Exitallow = new() { Free = false } });
        Scene.OnClickBackKey();
        Assert.Equal(eINGAME_EXIT_STATE.RESERVED, InGameUILayer.Current.GetExitReserved());

        Scene.OnPause();
        Assert.True(AutoPlayLayer.Current.isAutoPlay);
        Assert.Equal(0, LeaveRequests);
    }

    [Fact]
    public void A_refused_leave_becomes_a_reservation()
    {
        SitDown();
        Scene.TryUserExit();
        Line.Push(new WJT.AnsLeaveRoom { Result = new(WJT.ErrorCode.InvalidState, null) });
        RunUntil(() => !Scene.InReqLeaveRoom);

        Assert.Equal(eINGAME_EXIT_STATE.RESERVED, InGameUILayer.Current.GetExitReserved());
    }

    [Theory]
    [InlineData(false, Move.Loading_Channel)]
    [InlineData(true, Move.Loading_InGame_ReEnter)]
    public void A_granted_leave_waits_for_what_is_queued(bool reEnter, Move destination)
    {
        SitDown();
        Scene.fromGRC.ReEnter = reEnter;
        // Holds the queue for 2 seconds, so that the grant arrives while something is still
        // pending.
        Receive(new() { Type = eSC_TYPE.LocalDelay, Localdelay = 2 });
        Scene.TryUserExit();
        Line.Push(new WJT.AnsLeaveRoom());
        Run(1);
        // A second try during the wait must not send another request.
        Scene.TryUserExit();
        Assert.Equal(1, LeaveRequests);
        Assert.NotEqual(destination, MavuSceneManager.Instance.GetCurrentSceneType());

        // Replaces the loading scene with an empty layer before the delay ends and the move takes
        // place.
        Scenes.Substitute("Loading", () => Kit.Layer());
        RunUntil(() => MavuSceneManager.Instance.GetCurrentSceneType() == destination, withinSeconds: 2);
    }

    [Theory]
    [InlineData(1005, true)]
    [InlineData(4, false)]
    public void A_tournament_that_puts_me_out_is_left_through_the_tournament(int reason, bool throughTournament)
    {
        SitDown();
        // Kept in a local so that the checks read the table that received the notice.
        var scene = Scene;
        Line.Push(new WJT.NtfLeaveRoom { Reason = (WJT.RemoveUserReason)reason });
        Run(0.1f);

        Assert.Equal(throughTournament, Line.Sent.OfType<WJT.ReqLeaveTnmt>().Any());
        Assert.Equal((throughTournament, !throughTournament), (scene.IsTournament, scene.RecvLeaveRoom));
    }
}
