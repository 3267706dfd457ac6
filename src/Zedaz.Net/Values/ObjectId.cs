namespace WJT;

/// <summary>A platform object that can send or receive contents messages. A user's serial is the <see cref="GSN"/>.</summary>
public readonly record struct ObjectId(ObjectType type, long serial);

/// <summary>The kinds of platform object; <c>Diy</c> is one that the game defines on the server.</summary>
public enum ObjectType
{
    Invalid,
    User,
    Room,
    Diy,
    Max,
}
