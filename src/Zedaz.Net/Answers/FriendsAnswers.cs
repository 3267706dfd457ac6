namespace WJT;

/// <summary>An answer of the friends server.</summary>
public abstract class AnsFriends(AnsMessageType messageType) : IAnswer
{
    public AnsMessageType MessageType => messageType;
    public MessageCategory Category => MessageCategory.FriendsToClient;
    public RequestKey Key { get; init; }
}

/// <summary>Where the users asked for are, as far as that is known.</summary>
public sealed class AnsUserLocations() : AnsFriends(AnsMessageType.AnsUserLocations)
{
    public Dictionary<GSN, UserLocation> Locations { get; init; } = [];
}

/// <summary>Where the user's friends are, as far as that is known.</summary>
public sealed class AnsFriendLocations() : AnsFriends(AnsMessageType.AnsFriendLocations)
{
    public Dictionary<GSN, UserLocation> Locations { get; init; } = [];
}

/// <summary>The outcome of <see cref="ReqUpdateFriends"/>.</summary>
public sealed class AnsUpdateFriends() : AnsFriends(AnsMessageType.AnsUpdateFriends)
{
    public Error Result { get; init; }
}

/// <summary>The outcome of <see cref="ReqAddFriends"/>.</summary>
public sealed class AnsAddFriends() : AnsFriends(AnsMessageType.AnsAddFriends)
{
    public Error Result { get; init; }
}

/// <summary>The outcome of <see cref="ReqRemoveFriends"/>.</summary>
public sealed class AnsRemoveFriends() : AnsFriends(AnsMessageType.AnsRemoveFriends)
{
    public Error Result { get; init; }
}
