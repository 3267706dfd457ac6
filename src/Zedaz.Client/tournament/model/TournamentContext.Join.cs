using WJT;

namespace Zedaz.Client.Tournaments;

// Choosing a tournament, and what the platform answers to the join.
public sealed partial class TournamentContext
{
    /// <summary>The player's state as the platform gave it last.</summary>
    public TnmtUserState WJTState { get; private set; } = TnmtUserState.WaitTnmt;

    /// <summary>A refusal that only means that the player is out, and has the judgment to see.</summary>
    public static bool IsManagedErrorCodeFromAnsJoinTnmt(AnsJoinTnmt answer) =>
        answer is { Result.Code: ErrorCode.InvalidState, State: TnmtUserState.ExitTnmt };

    public static bool IsSpecialCaseInJoinTnmtFromGiveUpOrAllInUser(AnsJoinTnmt answer) =>
        answer.Result.Code == ErrorCode.Success && answer.ContentsErrorCode == (int)AddUserError.ZeroCoin;

    public void ParsingChannelInfo(TournamentChannelInfo channel) =>
        (TournamentId, maxUserCount) = (channel.TournamentId, channel.MaxUserCount);

    public void MakeForceTournamentGotoJudgmentScene() => state = state == TnmtState.TnmtEnd ? state : TnmtState.RoundWait;

    public void ParsingJoinTnmt(AnsJoinTnmt answer)
    {
        TournamentId = answer.CategoryID;
        TournamentSerial = answer.TnmtSrl;
        RoomId = answer.RoomID;
        WJTState = answer.State;
        state = WJTState switch
        {
            TnmtUserState.Round => TnmtState.Round,
            TnmtUserState.WaitRound => TnmtState.RoundWait,
            TnmtUserState.ExitTnmt => TnmtState.TnmtEnd,
            _ => TnmtState.Wait,
        };
    }
}
