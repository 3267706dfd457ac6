namespace Zedaz.Client.Table;

/// <summary>A mark on a card, or a hint above a card of my hand.</summary>
public enum eCARD_STATE
{
    NONE,
    BOMB2,
    BOMB3,
    CAN_EAT,

    /// <summary>It takes a card that nobody else could take.</summary>
    CAN_EAT_FIX,
    CAN_EAT_FIX_BBUCK,

    /// <summary>The rest of its month is in my hand.</summary>
    MINE,
    SHAKE,
    GUKJIN_FIX,
    NO_MATCH,
    MISSION,
    MISSION_GRAY,
}
