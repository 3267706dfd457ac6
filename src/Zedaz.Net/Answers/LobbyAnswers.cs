namespace WJT;

/// <summary>A message from the lobby server.</summary>
public abstract class AnsLobby(AnsMessageType messageType) : IAnswer
{
    public AnsMessageType MessageType => messageType;
    public MessageCategory Category => MessageCategory.LobbyToClient;
    public Error Result { get; init; }
    public RequestKey Key { get; init; }
}

/// <summary>The categories with their user counts.</summary>
public sealed class AnsCategoryList() : AnsLobby(AnsMessageType.AnsCategoryList)
{
    public List<CategoryInfo> Categories { get; init; } = [];
}

/// <summary>The rooms that a search found.</summary>
public sealed class AnsSearchRoom() : AnsLobby(AnsMessageType.AnsSearchRoom)
{
    public List<RoomInfo> RoomInfos { get; init; } = [];
}

/// <summary>The rooms that were looked up.</summary>
public sealed class AnsRoomInfoList() : AnsLobby(AnsMessageType.AnsRoomInfoList)
{
    public List<RoomInfo> RoomInfos { get; init; } = [];
}

/// <summary>A message from the game's code on the lobby server.</summary>
public sealed class ForwardFromLobbyContents() : AnsLobby(AnsMessageType.ForwardFromLobbyContents)
{
    public Buffer ContentsMessage { get; init; }
}

/// <summary>A category and how full it is.</summary>
public readonly record struct CategoryInfo(CategoryID CategoryID, string? Title, int MaxUserCount, int CurrentUserCount);

/// <summary>A room, with its data in the game's own format.</summary>
public readonly record struct RoomInfo(SSN SSN, RoomID RoomID, CategoryID CategoryID, Buffer RoomContentsData);
