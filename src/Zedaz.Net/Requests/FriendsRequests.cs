namespace WJT;

/// <summary>A request for the friends server. One whose list of users is null closes the connection.</summary>
public abstract class ReqFriends(ReqMessageType messageType) : IRequest
{
    public ReqMessageType MessageType => messageType;
    public MessageCategory Category => MessageCategory.ClientToFriends;
    public RequestKey Key { get; }
}

/// <summary>Asks where the given users are.</summary>
public sealed class ReqUserLocations() : ReqFriends(ReqMessageType.ReqUserLocations)
{
    public List<GSN>? Gsns { get; set; }
}

/// <summary>Asks where the user's friends are.</summary>
public sealed class ReqFriendLocations() : ReqFriends(ReqMessageType.ReqFriendLocations);

/// <summary>Replaces the user's friend list.</summary>
public sealed class ReqUpdateFriends() : ReqFriends(ReqMessageType.ReqUpdateFriends)
{
    public List<GSN>? Gsns { get; set; }
}

/// <summary>Adds to the user's friend list.</summary>
public sealed class ReqAddFriends() : ReqFriends(ReqMessageType.ReqAddFriends)
{
    public List<GSN>? Gsns { get; set; }
}

/// <summary>Removes from the user's friend list.</summary>
public sealed class ReqRemoveFriends() : ReqFriends(ReqMessageType.ReqRemoveFriends)
{
    public List<GSN>? Gsns { get; set; }
}
