namespace Zedaz.Client.Table;

// The ways out of the room.
public sealed partial class InGameScene
{
    /// <summary>An orderly exit is under way, so no other may begin.</summary>
    bool graceExit;

    /// <summary>The server lets me leave now; otherwise an exit is only reserved.</summary>
    public bool exitAllow { get; private set; } = true;

    /// <summary>The server has put me out of the room.</summary>
    public bool RecvLeaveRoom { get; private set; }

    public bool InReqLeaveRoom { get; private set; }

    public bool HoldsSeat => !graceExit && !RecvLeaveRoom;

    /// <summary>A move that came from elsewhere while the room held me, which my exit makes once the room lets me go.</summary>
    MavuMoveInfo? exitTo;

    public void SetGraceExit() => graceExit = true;

    /// <summary>The player has refilled and stays after all.</summary>
    public void SetRefill() => graceExit = false;

    /// <summary>The player's own way out, now or after this hand; it leads where the table's exits usually lead.</summary>
    public void TryUserExit()
    {
        exitTo = null;
        Exit();
    }

    void Exit()
    {
        if (graceExit)
            return;
        if (IsTournament)
            RequestLeaveTournament();
        else if (exitAllow)
            RequestLeave(refused: ReserveExit);
        else
            ReserveExit();
    }

    /// <summary>
    /// Leaves as the player's own exit does, now or after this hand, and then goes where the move leads. A tournament's table
    /// is left only by giving up or as the tournament moves on, so the player stays at it.
    /// </summary>
    public void LeaveFor(MavuMoveInfo move)
    {
        if (IsTournament)
        {
            Debug.LogWarning($"Stayed at the tournament's table rather than move to {move.TargetMove}.");
            return;
        }
        exitTo = move;
        Exit();
    }

    /// <summary>The player takes back the exit that was reserved, and with it the move that was to follow it.</summary>
    public void TakeBackExit(eINGAME_EXIT_TYPE type)
    {
        exitTo = null;
        InGameUILayer.Current.SetExitReserved(type, false);
    }

    /// <summary>Leaves for the room of a friend who has invited me, now or after this hand.</summary>
    public void TryGoInviteRoom()
    {
        if (graceExit)
            return;
        exitTo = null;
        InGameUILayer.Current.SetExitReserved(eINGAME_EXIT_TYPE.INVITE, true);
        if (exitAllow)
            RequestLeave(refused: null);
    }

    /// <summary>Leaves once every message that has already arrived has been played.</summary>
    public void ExitRoom(bool recordHistory)
    {
        if (recordHistory)
            InGameHistory.Instance.WriteHistory();
        fromGRC.MsgQueueEnd();
    }

    /// <summary>Acts as if the server had put me out before saying what kind of room this is.</summary>
    public void TestFunc_ForceLeaveRoom()
    {
        (lastRoomData.Labeltype, lastRoomData.__isset.labeltype) = (default, false);
        RecvLeaveRoom = true;
        ExitRoom(recordHistory: true);
    }

    /// <summary>Moves on to wherever the exit leads.</summary>
    internal void Leave()
    {
        SoundManager.Instance.AllStop();
        RecentPlayerManager.Instance.WriteCache(false);
        if (exitTo is { } move)
            MavuSceneManager.Instance.MoveTo(move.TargetMove, move.IsForced, move.Params);
        else if (!IsTournament)
            MavuSceneManager.Instance.MoveTo(NextStop());
        else if (RecvLeaveRoom)
            ExplainSecondLogin();
        else
            MavuSceneManager.Instance.MoveTo(NextTournamentStop(), forced: true);
    }

    static void ExplainSecondLogin() => GlobalPopup.MessageBoxTitle(
        "중복접속 알림",
        "동일한 사용자의 아이디로 로그인하여\n참여 중인 맞고대회 대기방에 나가졌습니다.\n(대회 참가비는 환불되었습니다.)",
        (_, _) =>
        {
            FunctionUtil.OnLogout(Move.IntroAutoLogin, forced: true, qxLogout: false);
            return true;
        });

    static void ReserveExit() => InGameUILayer.Current.SetExitReserved(eINGAME_EXIT_TYPE.USER, true);

    Move NextStop()
    {
        var hud = InGameUILayer.Current;
        if (hud.GetExitReserved() != eINGAME_EXIT_STATE.INVITED || !hud.IsVerifiedExitReserved())
            return fromGRC.ReEnter ? Move.Loading_InGame_ReEnter : Move.Loading_Channel;
        if (GameData.userInfo.IsPersonCert)
            return Move.Loading_InGameInvite;
        GameData.userInfo.needPersonCert = true;
        return Move.Loading_Channel;
    }

    void RequestLeave(Action? refused)
    {
        InReqLeaveRoom = true;
        wjtHandle.ReqLeaveRoom(answer =>
        {
            InReqLeaveRoom = false;
            if (answer.Result.Code != WJT.ErrorCode.Success)
            {
                refused?.Invoke();
                return;
            }
            graceExit = true;
            ExitRoom(recordHistory: true);
        });
    }

    void InGameWJTRecvNotify(WJT.AnsMessageType type, WJT.IAnswer answer)
    {
        if (type != WJT.AnsMessageType.NtfLeaveRoom)
            return;
        if (!GameData.tournamentInfo.context.ParsingNtfLeaveRoom(answer as WJT.NtfLeaveRoom))
        {
            RecvLeaveRoom = true;
            ExitRoom(recordHistory: true);
            return;
        }

        // The tournament has put me out of this table: I leave through the tournament, wherever it sends me next.
        SetTournament();
        if (!InReqLeaveRoom)
            TryUserExit();
    }

    /// <summary>Marks this table as a tournament's, so that leaving it goes through the tournament.</summary>
    internal void SetTournament() => (lastRoomData.Labeltype, lastRoomData.__isset.labeltype) = (eLABEL_TYPE.TNMT, true);

    [Receives(eSC_TYPE.ExitAllow)]
    float RecvExitAllow(SC_Request request)
    {
        exitAllow = request.Exitallow!.Free;
        return 0;
    }
}
