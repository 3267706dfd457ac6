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

    public void SetGraceExit() => graceExit = true;

    /// <summary>The player has refilled and stays after all.</summary>
    public void SetRefill() => graceExit = false;

    public void TryUserExit()
    {
        if (graceExit)
            return;
        if (exitAllow)
            RequestLeave(refused: ReserveExit);
        else
            ReserveExit();
    }

    /// <summary>Leaves for the room of a friend who has invited me, now or after this hand.</summary>
    public void TryGoInviteRoom()
    {
        if (graceExit)
            return;
        // LINK(table): InGameUILayer.Current.SetExitReserved(eINGAME_EXIT_TYPE.INVITE, true);
        if (exitAllow)
            RequestLeave(refused: null);
    }

    /// <summary>Leaves once every message that has already arrived has been played.</summary>
    public void ExitRoom(bool recordHistory)
    {
        // LINK(table): if (recordHistory) InGameHistory.Instance.WriteHistory();
        fromGRC.MsgQueueEnd();
    }

    static void ReserveExit()
    {
        // LINK(table): InGameUILayer.Current.SetExitReserved(eINGAME_EXIT_TYPE.USER, true);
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
        RecvLeaveRoom = true;
        ExitRoom(recordHistory: true);
    }

    [Receives(eSC_TYPE.ExitAllow)]
    float RecvExitAllow(SC_Request request)
    {
        exitAllow = request.Exitallow!.Free;
        return 0;
    }
}
