namespace Zedaz.Client.RoomUI;

/// <summary>Where a friend is. The higher, the further up the list.</summary>
public enum eINGAME_INVITE_ONLINE
{
    OFF,
    ON_ROOM,
    ON_LOBBY,

    /// <summary>Only ever shown, while an invitation runs.</summary>
    INVITE,
}
