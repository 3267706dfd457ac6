namespace Zedaz.Client.RoomUI;

/// <summary>The mood of a quick-chat line, as it is sent to the server.</summary>
public enum eRESULT_MACRO_TYPE
{
    NONE,
    MODESTY,
    HAPPY,
    SAD,
    THANKS,
    ANGRY,
    EMBARRASSED,
    REVENGE,
    FUNNY,
    SORRY,
    ONE_MORE,
}
