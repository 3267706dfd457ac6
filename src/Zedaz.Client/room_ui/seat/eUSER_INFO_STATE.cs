namespace Zedaz.Client.RoomUI;

/// <summary>Who sits in a seat.</summary>
public enum eUSER_INFO_STATE
{
    EMPTY,
    USER,
    ROBOT,
    HOGU_ROBOT,
}
