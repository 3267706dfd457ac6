namespace WJT;

/// <summary>A request for the lobby server.</summary>
public abstract class ReqLobby(ReqMessageType messageType) : IRequest
{
    public ReqMessageType MessageType => messageType;
    public MessageCategory Category => MessageCategory.ClientToLobby;
    public RequestKey Key { get; }
}

/// <summary>Lists the categories with their user counts.</summary>
public sealed class ReqCategoryList() : ReqLobby(ReqMessageType.ReqCategoryList);

/// <summary>Searches a category for rooms.</summary>
public sealed class ReqSearchRoom() : ReqLobby(ReqMessageType.ReqSearchRoom)
{
    public int MaxRoomCount { get; set; }
    public CategoryID CategoryID { get; set; }
    public string? SearchCondition { get; set; }
}

/// <summary>Looks up given rooms.</summary>
public sealed class ReqRoomInfoList() : ReqLobby(ReqMessageType.ReqRoomInfoList)
{
    public List<long>? RoomIDs { get; set; }
}

/// <summary>A message for the game's code on the lobby server.</summary>
public sealed class ForwardToLobbyContents() : ReqLobby(ReqMessageType.ForwardToLobbyContents)
{
    public Buffer ContentsMessage { get; set; }
}
