namespace Zedaz.Client.RoomUI;

/// <summary>Who reserves an exit.</summary>
public enum eINGAME_EXIT_TYPE
{
    USER,

    /// <summary>The server, which therefore need not be told.</summary>
    GRC,
    AUTO,
    INVITE,
}
