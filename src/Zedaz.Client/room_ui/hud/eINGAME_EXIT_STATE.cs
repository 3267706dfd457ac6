namespace Zedaz.Client.RoomUI;

/// <summary>Whether a player will leave after the hand.</summary>
public enum eINGAME_EXIT_STATE
{
    NONE,
    RESERVED,

    /// <summary>For the room of a friend.</summary>
    INVITED,
}
