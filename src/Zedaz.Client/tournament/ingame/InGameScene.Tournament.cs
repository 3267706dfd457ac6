using WJT;

namespace Zedaz.Client.Table;

// A tournament's table is left through the tournament: out of the waiting room, on to the next opponent, or to the judgment.
public sealed partial class InGameScene
{
    static TournamentContext Tournament => GameData.tournamentInfo.context;

    /// <summary>The leave that the tournament granted was out of its waiting room.</summary>
    bool leftWaitingRoom;

    void RequestLeaveTournament()
    {
        if (InReqLeaveRoom)
            return;
        InReqLeaveRoom = true;
        var leavesForGood = Tournament.ResetLocationForReqLeaveTnmtParameterFromInGame;
        Tournament.PopWJTCommand(false);
        wjtHandle.ReqLeaveTnmt(Tournament.TournamentId, Tournament.TournamentSerial, leavesForGood, leavesForGood, answer =>
        {
            InReqLeaveRoom = false;
            if (TournamentContext.IsLeaveRoomFailed(answer) || Tournament.IsNeedWaitStartCommand(answer))
            {
                Tournament.PopWJTCommand(true);
                return;
            }
            if (TournamentContext.TellIfUnstored(answer))
            {
                Tournament.PopWJTCommand(true);
                // One whom the tournament has put out has no way out but this: it is asked again until there is room. A leave
                // that the player asked for is theirs to ask again.
                if (leavesForGood)
                    After(TournamentContext.UnstoredRetrySeconds, RequestLeaveTournament);
                return;
            }
            if (answer.Result.Code != ErrorCode.Success)
                Tournament.AnalyticsEvent("alt_001", "fail_req", "tnmt_room");
            GlobalPopup.AssertToIntro(answer.Result.Code == ErrorCode.Success, "ALT_001", answer.Result.ErrorString);
            leftWaitingRoom = Tournament.IsWaitingRoom();
            Tournament.ParsingLeaveTnmt(answer);
            graceExit = true;
            // What the table was sent before the leave, such as the hand's last moves, is played before it goes.
            ExitRoom(recordHistory: false);
        });
    }

    /// <summary>
    /// The next table of the round, the judgment between rounds, or, out of the waiting room, the tournament lobby.
    /// </summary>
    Move NextTournamentStop()
    {
        if (Tournament.WJTState == TnmtUserState.Round)
            return Move.Loading_InGame_Tournament;
        if (leftWaitingRoom && Tournament.IsWaitingRoom())
            return Move.Loading_Tournament;
        WJTHandle.SetPopEvent(false);
        return Move.TournamentJudgment;
    }
}
