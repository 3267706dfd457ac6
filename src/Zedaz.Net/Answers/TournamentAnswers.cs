namespace WJT;

/// <summary>The outcome of entering either kind of tournament. A refusal carries a state too.</summary>
public abstract class AnsTnmtEntry(AnsMessageType messageType) : AnsGateway(messageType)
{
    public CategoryID CategoryID { get; init; }
    public TnmtSrl TnmtSrl { get; init; }
    public TnmtUserState State { get; init; }
    public RoomID RoomID { get; init; }
    public ContentsErrorCode ContentsErrorCode { get; init; }
}

/// <summary>The outcome of <see cref="ReqJoinTnmt"/>.</summary>
public sealed class AnsJoinTnmt() : AnsTnmtEntry(AnsMessageType.AnsJoinTnmt);

/// <summary>The outcome of <see cref="ReqJoinHoldemTnmt"/>.</summary>
public sealed class AnsJoinHoldemTnmt() : AnsTnmtEntry(AnsMessageType.AnsJoinHoldemTnmt);

/// <summary>The outcome of leaving either kind of tournament.</summary>
public abstract class AnsTnmtExit(AnsMessageType messageType) : AnsGateway(messageType)
{
    public TnmtUserState State { get; init; }
    public Buffer ContentsData { get; init; }
}

/// <summary>The outcome of <see cref="ReqLeaveTnmt"/>.</summary>
public sealed class AnsLeaveTnmt() : AnsTnmtExit(AnsMessageType.AnsLeaveTnmt);

/// <summary>The outcome of <see cref="ReqLeaveHoldemTnmt"/>.</summary>
public sealed class AnsLeaveHoldemTnmt() : AnsTnmtExit(AnsMessageType.AnsLeaveHoldemTnmt);
