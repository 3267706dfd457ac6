using System.Text;
using WJT;

namespace Zedaz.Client.Tournaments;

// What the platform answers to joining and leaving, and the history of the player's states that it gave.
public sealed partial class TournamentContext
{
    const int ReasonOfAllIn = 1005;

    readonly List<TnmtUserState> tnmtUserStateRecorder = [];
    readonly List<WJTHandle> _wjtHandles = [];

    /// <summary>The player's state as the platform gave it last.</summary>
    public TnmtUserState WJTState => tnmtUserStateRecorder.Count == 0 ? TnmtUserState.WaitTnmt : tnmtUserStateRecorder[^1];

    public void SetWJTState(TnmtUserState recorded) => tnmtUserStateRecorder.Add(recorded);

    public bool IsVerifiedWJTState() => tnmtUserStateRecorder.Count > 0;

    public bool IsExitTnmt() => tnmtUserStateRecorder.Contains(TnmtUserState.ExitTnmt);

    public bool IsGiveUpFailOnJudgementScene() => WJTState == TnmtUserState.WaitRound;

    /// <summary>Before the start, or straight out of the waiting room.</summary>
    public bool IsWaitingRoom() => tnmtUserStateRecorder switch
    {
        [] => state is TnmtState.Wait or TnmtState.WaitStart,
        [.., TnmtUserState.WaitTnmt] => true,
        [TnmtUserState.WaitTnmt, TnmtUserState.ExitTnmt] => true,
        _ => false,
    };

    public static bool ResetLocationForReqLeaveTnmtParameterFromOutGame => true;
    public static bool ExitForReqLeaveTnmtParameterFromOutGame => true;

    /// <summary>A player who leaves a table for good: out of the waiting room, or once the tournament is over for them.</summary>
    public bool ResetLocationForReqLeaveTnmtParameterFromInGame => !IsWaitingRoom() && (GiveUp || AllIn || IsFinish);

    public bool ExitForReqLeaveTnmtParameterFromInGame => ResetLocationForReqLeaveTnmtParameterFromInGame;

    /// <summary>A refusal that only means that the player is out, and has the judgment to see.</summary>
    public static bool IsManagedErrorCodeFromAnsJoinTnmt(AnsJoinTnmt answer) =>
        answer is { Result.Code: ErrorCode.InvalidState, State: TnmtUserState.ExitTnmt };

    public static bool IsSpecialCaseInJoinTnmtFromGiveUpOrAllInUser(AnsJoinTnmt answer) =>
        answer.Result.Code == ErrorCode.Success && answer.ContentsErrorCode == (int)AddUserError.ZeroCoin;

    public static bool IsLeaveRoomFailed(AnsLeaveTnmt? answer) => answer is { Result.Code: ErrorCode.RejectByContents };

    /// <summary>
    /// A leave or give-up that the server could not store leaves the player where they are: the answer says why, which is told
    /// at once and long enough to read its two sentences, and the player may ask again. False for any other answer.
    /// </summary>
    public static bool TellIfUnstored(AnsLeaveTnmt answer)
    {
        if (answer is not { Result: { Code: ErrorCode.RejectBySystem, ErrorString: { Length: > 0 } why }, State: not TnmtUserState.ExitTnmt })
            return false;
        GlobalPopup.CenterNotify(CenterNotifyIconType.Caution, why, UnstoredSeconds);
        return true;
    }

    const float UnstoredSeconds = 4;

    /// <summary>
    /// How long a leave that the tournament's own course asks for, not the player, waits once refused for want of room before
    /// it is asked again: the player has no button for it, and the refusal is told again each time until there is room.
    /// </summary>
    public const float UnstoredRetrySeconds = 5;

    /// <summary>The player asked to leave the waiting room, but the tournament had started already.</summary>
    public bool IsNeedWaitStartCommand(AnsLeaveTnmt answer) =>
        WJTState == TnmtUserState.WaitTnmt && state == TnmtState.Wait
        && answer is { Result.Code: ErrorCode.Success, State: TnmtUserState.Round };

    public static bool IsFinalRoundExceptionWithAllIn(bool resetLocation, bool exit, AnsLeaveTnmt answer) =>
        resetLocation && exit && answer.State == TnmtUserState.WaitRound;

    public void ParsingChannelInfo(TournamentChannelInfo channel)
    {
        (TournamentId, maxUserCount) = (channel.TournamentId, channel.MaxUserCount);
        timeForWait.SetEstimatedTime(channel.WaitSecond);
    }

    public void MakeForceTournamentGotoJudgmentScene() => state = state == TnmtState.TnmtEnd ? state : TnmtState.RoundWait;

    public void ParsingJoinTnmt(AnsJoinTnmt? answer)
    {
        if (answer is not { Result.Code: ErrorCode.Success })
            return;
        SetWJTState(answer.State);
        switch (WJTState)
        {
            case TnmtUserState.WaitTnmt:
                state = TnmtState.Wait;
                timeForWait.Reset();
                break;
            case TnmtUserState.Round:
                state = TnmtState.Round;
                break;
            case TnmtUserState.WaitRound:
                state = TnmtState.RoundWait;
                timeForRoundWait.Reset();
                break;
            case TnmtUserState.ExitTnmt:
                state = TnmtState.TnmtEnd;
                break;
        }
        (TournamentId, TournamentSerial) = (answer.CategoryID, answer.TnmtSrl);
        if (answer.State is TnmtUserState.WaitTnmt or TnmtUserState.Round)
            RoomId = answer.RoomID;
    }

    public void ParsingLeaveTnmt(AnsLeaveTnmt? answer)
    {
        if (answer is not { Result.Code: ErrorCode.Success })
            return;
        SetWJTState(answer.State);
        var contents = ContentsOf(answer);
        switch (WJTState)
        {
            case TnmtUserState.WaitTnmt:
                state = TnmtState.Wait;
                break;
            case TnmtUserState.Round:
                state = TnmtState.Round;
                ParsingWJTRoundData(contents);
                break;
            case TnmtUserState.WaitRound:
                state = TnmtState.RoundWait;
                timeForRoundWait.Reset();
                break;
            case TnmtUserState.ExitTnmt:
                state = TnmtState.TnmtEnd;
                ParsingWJTContentsData(contents);
                break;
        }
    }

    /// <summary>True when the table must put the player out through the tournament's own exit; an all-in is remembered.</summary>
    public bool ParsingNtfLeaveRoom(NtfLeaveRoom? notify)
    {
        if (notify is null || (int)notify.Reason is < 1003 or > 1007)
            return false;
        if ((int)notify.Reason == ReasonOfAllIn)
            AllIn = true;
        return true;
    }

    /// <summary>A player who gave up or went all-in and joins again only leaves, to see how the tournament ended for them.</summary>
    public void RunSpecialCaseInJoinTnmtFromGiveUpOrAllInUser(Action? callback)
    {
        PopWJTCommand(false);
        ReqTnmtProfiles(() => LeaveToSeeTheEnd(callback));
    }

    void LeaveToSeeTheEnd(Action? callback)
    {
        var handle = KeepHandle();
        handle.ReqLeaveTnmt(TournamentId, TournamentSerial, resetLocation: true, exit: true, async answer =>
        {
            if (TellIfUnstored(answer))
            {
                await Wait.Seconds(UnstoredRetrySeconds);
                // A clear meanwhile has let go of the handle, and with it of the tournament.
                if (_wjtHandles.Contains(handle))
                {
                    ForgetHandle(handle);
                    LeaveToSeeTheEnd(callback);
                }
                return;
            }
            ForgetHandle(handle);
            if (answer.Result.Code != ErrorCode.Success)
            {
                AnalyticsEvent("ALT_004".ToLowerInvariant(), "fail_req", "tnmt_rejoin");
                GlobalPopup.AssertToIntro(false, "ALT_004", answer.Result.ErrorString);
            }
            ParsingLeaveTnmt(answer);
            callback?.Invoke();
        });
    }

    static JsonDictionary? ContentsOf(AnsLeaveTnmt answer) =>
        answer.ContentsData.RealValue is { Length: > 0 } bytes ? Json.Deserialize(Encoding.UTF8.GetString(bytes)) : null;

    void ParsingWJTRoundData(JsonDictionary? contents)
    {
        if (contents is null || !contents.HasKey("round") || contents.GetInt("round") == roundInedx)
            return;
        SetWJTState(TnmtUserState.WaitRound);
        state = TnmtState.RoundWait;
    }

    void ParsingWJTContentsData(JsonDictionary? contents)
    {
        if (contents is not null && contents.HasKey("gsn") && userList.Get(contents.GetLong("gsn")) is { } user)
            user.ParsingWJTCommand_ContentsData(contents);
    }

    WJTHandle KeepHandle()
    {
        var handle = new WJTHandle();
        _wjtHandles.Add(handle);
        return handle;
    }

    void ForgetHandle(WJTHandle handle)
    {
        _wjtHandles.Remove(handle);
        handle.Dispose();
    }

    /// <summary>Answers still on their way are no longer delivered.</summary>
    void ForgetRequests()
    {
        foreach (var handle in _wjtHandles)
            handle.Dispose();
        _wjtHandles.Clear();
    }
}
