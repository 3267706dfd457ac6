namespace WJT;

/// <summary>Where a user is: in a category's lobby or in one of its rooms.</summary>
public readonly record struct UserLocation(UserLocationType Type, CategoryID CategoryID, RoomID RoomID);

/// <summary>The kinds of place a user can be in.</summary>
public enum UserLocationType
{
    Lobby,
    Room,
}
