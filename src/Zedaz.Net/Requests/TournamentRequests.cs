namespace WJT;

/// <summary>Enters a tournament.</summary>
public sealed class ReqJoinTnmt() : ReqGateway(ReqMessageType.ReqJoinTnmt)
{
    public CategoryID CategoryID { get; set; }
    public TnmtSrl TnmtSrl { get; set; }
    public string? Hci { get; set; }
    public string? StoreType { get; set; }
    public Buffer UserInfo { get; set; }
    public Buffer RoomOption { get; set; }
    public int LimitUserCount { get; set; }
}

/// <summary>Leaves a tournament's room or, with <see cref="Exit"/>, the tournament itself.</summary>
public sealed class ReqLeaveTnmt() : ReqGateway(ReqMessageType.ReqLeaveTnmt)
{
    public CategoryID CategoryID { get; set; }
    public TnmtSrl TnmtSrl { get; set; }
    public bool ResetLocation { get; set; }
    public bool Exit { get; set; }
}

/// <summary>Enters a holdem tournament.</summary>
public sealed class ReqJoinHoldemTnmt() : ReqGateway(ReqMessageType.ReqJoinHoldemTnmt)
{
    public SSN SSN { get; set; }
    public CategoryID CategoryID { get; set; }
    public TnmtSrl TnmtSrl { get; set; }
    public string? Hci { get; set; }
    public string? StoreType { get; set; }
    public Buffer UserInfo { get; set; }
    public Buffer RoomOption { get; set; }
}

/// <summary>Leaves a holdem tournament or its room.</summary>
public sealed class ReqLeaveHoldemTnmt() : ReqGateway(ReqMessageType.ReqLeaveHoldemTnmt)
{
    public SSN SSN { get; set; }
    public CategoryID CategoryID { get; set; }
    public TnmtSrl TnmtSrl { get; set; }
    public bool ResetLocation { get; set; }
    public bool Exit { get; set; }
}
