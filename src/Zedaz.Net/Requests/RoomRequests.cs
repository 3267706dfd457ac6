namespace WJT;

/// <summary>Creates a room and enters it.</summary>
public sealed class ReqCreateAndJoinRoom() : ReqGateway(ReqMessageType.ReqCreateAndJoinRoom)
{
    public CategoryID CategoryID { get; set; }
    public Buffer RoomOption { get; set; }
    public Buffer UserInfo { get; set; }
    public int OptMinCategoryId { get; }
    public int OptMinUserCount { get; }
}

/// <summary>Enters a given room.</summary>
public sealed class ReqJoinRoom() : ReqGateway(ReqMessageType.ReqJoinRoom)
{
    public RoomID RoomID { get; set; }
    public Buffer UserInfo { get; set; }
}

/// <summary>Enters any room that meets the search condition.</summary>
public sealed class ReqRandomJoinRoom() : ReqGateway(ReqMessageType.ReqRandomJoinRoom)
{
    /// <summary>How the search treats the room the user was in last.</summary>
    public enum RandomJoinRoomLatestRoomOpt
    {
        kNone,
        kExclude,
        kLowPriority,
        kInclude,
    }

    public CategoryID CategoryID { get; set; }
    public Buffer UserInfo { get; set; }
    public string? SearchCondition { get; set; }
    public Buffer RoomOption { get; set; }
    public bool AutoCreate { get; set; } = true;
    public RandomJoinRoomLatestRoomOpt OptLatestRoom { get; }
    public int OptMinCategoryId { get; }
    public int OptMinUserCount { get; }
}

/// <summary>A random join with further options for the room server.</summary>
public sealed class ReqRandomJoinRoomWithServerOption() : ReqGateway(ReqMessageType.ReqRandomJoinRoomWithServerOption)
{
    /// <summary>How the search treats the room the user was in last.</summary>
    public enum RandomJoinRoomWithServerOptionLatestRoomOpt
    {
        kNone,
        kExclude,
        kLowPriority,
        kInclude,
    }

    public CategoryID CategoryID { get; set; }
    public Buffer UserInfo { get; set; }
    public string? SearchCondition { get; set; }
    public Buffer RoomOption { get; set; }
    public bool AutoCreate { get; set; }
    public Buffer ServerOptionJson { get; set; }
    public RandomJoinRoomWithServerOptionLatestRoomOpt OptLatestRoom { get; }
    public int OptMinCategoryId { get; }
    public int OptMinUserCount { get; }
}

/// <summary>Leaves the current room.</summary>
public sealed class ReqLeaveRoom() : ReqGateway(ReqMessageType.ReqLeaveRoom);

/// <summary>Lists the rooms that meet a search condition.</summary>
public sealed class ReqRoomList() : ReqGateway(ReqMessageType.ReqRoomList)
{
    public string? SearchCondition { get; set; }
}

/// <summary>A request for the server of the current room.</summary>
public abstract class ReqRoom(ReqMessageType messageType) : IRequest
{
    public ReqMessageType MessageType => messageType;
    public MessageCategory Category => MessageCategory.ClientToRoom;
}

/// <summary>One table-protocol message for the current room.</summary>
public sealed class ForwardToRoomContents() : ReqRoom(ReqMessageType.ForwardToRoomContents)
{
    public Buffer ContentsMessage { get; set; }
}
