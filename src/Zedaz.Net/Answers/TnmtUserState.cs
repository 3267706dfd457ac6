namespace WJT;

/// <summary>
/// Where a player stands in a tournament, as the gateway's answers tell the game; the wire spells the same values
/// <c>TnmtUserWireState</c>. The table's own scale of a tournament player's state is <c>TnmtState</c>.
/// </summary>
public enum TnmtUserState
{
    WaitTnmt = 1,
    Round = 2,
    WaitRound = 3,
    ExitTnmt = 4,
}
