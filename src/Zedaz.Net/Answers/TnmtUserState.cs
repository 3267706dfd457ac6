namespace WJT;

/// <summary>A user's state in a tournament.</summary>
public enum TnmtUserState
{
    WaitTnmt = 1,
    Round = 2,
    WaitRound = 3,
    ExitTnmt = 4,
}
