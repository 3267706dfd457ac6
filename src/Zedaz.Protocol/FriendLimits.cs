namespace Zedaz.Protocol;

/// <summary>What a member's friends are held to. The client stops offering a friend request at it, and the server refuses past it.</summary>
public static class FriendLimits
{
    /// <summary>How many friends a member keeps.</summary>
    public const int MostFriends = 1000;
}
