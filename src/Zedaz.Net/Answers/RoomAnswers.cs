namespace WJT;

/// <summary>The outcome of any way into a room: both the result and the contents error code must be a success.</summary>
public abstract class AnsRoomEntry(AnsMessageType messageType) : AnsGateway(messageType)
{
    public CategoryID CategoryID { get; init; }
    public RoomID RoomID { get; init; }
    public ContentsErrorCode ContentsErrorCode { get; init; }
}

/// <summary>The outcome of <see cref="ReqCreateAndJoinRoom"/>.</summary>
public sealed class AnsCreateAndJoinRoom() : AnsRoomEntry(AnsMessageType.AnsCreateAndJoinRoom);

/// <summary>The outcome of <see cref="ReqJoinRoom"/>.</summary>
public sealed class AnsJoinRoom() : AnsRoomEntry(AnsMessageType.AnsJoinRoom);

/// <summary>The outcome of <see cref="ReqRandomJoinRoom"/>.</summary>
public sealed class AnsRandomJoinRoom() : AnsRoomEntry(AnsMessageType.AnsRandomJoinRoom);

/// <summary>The outcome of <see cref="ReqRandomJoinRoomWithServerOption"/>.</summary>
public sealed class AnsRandomJoinRoomWithServerOption() : AnsRoomEntry(AnsMessageType.AnsRandomJoinRoomWithServerOption);

/// <summary>The outcome of <see cref="ReqLeaveRoom"/>.</summary>
public sealed class AnsLeaveRoom() : AnsGateway(AnsMessageType.AnsLeaveRoom);

/// <summary>The user was taken out of the room.</summary>
public sealed class NtfLeaveRoom() : NtfMessage(AnsMessageType.NtfLeaveRoom)
{
    public RemoveUserReason Reason { get; init; }
}

/// <summary>The rooms that met a search condition.</summary>
public sealed class AnsRoomList() : AnsGateway(AnsMessageType.AnsRoomList)
{
    public List<RoomListInfo> RoomList { get; init; } = [];
}

/// <summary>A room's entry in a room list, in the game's own format.</summary>
public readonly record struct RoomListInfo(RoomID RoomID, Buffer RoomListData);

/// <summary>A message from the server of the current room.</summary>
public abstract class AnsRoom(AnsMessageType messageType) : IAnswer
{
    public AnsMessageType MessageType => messageType;
    public MessageCategory Category => MessageCategory.RoomToClient;
}

/// <summary>One table-protocol message from the current room.</summary>
public sealed class ForwardFromRoomContents() : AnsRoom(AnsMessageType.ForwardFromRoomContents)
{
    public Buffer ContentsMessage { get; init; }
}
