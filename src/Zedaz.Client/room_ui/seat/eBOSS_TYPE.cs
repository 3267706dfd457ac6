namespace Zedaz.Client.RoomUI;

/// <summary>A seat's place, counted from the room's boss.</summary>
public enum eBOSS_TYPE
{
    NONE = -1,
    BOSS,
    NEXT,
    OTHER,
}
