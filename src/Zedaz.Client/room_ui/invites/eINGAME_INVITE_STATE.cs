namespace Zedaz.Client.RoomUI;

/// <summary>What a friend's row offers: a button, a countdown, or the reason why there is neither.</summary>
public enum eINGAME_INVITE_STATE
{
    INVITE,
    PUSH,
    TIMER_INVITE,
    TIMER_PUSH,
    TIMER_BUSY,
    DISABLE_REJECT,
    DISABLE_BLOCK,
    DISABLE_MIN_MONEY,
    DISABLE_MAX_MONEY,
    DISABLE_NOWAY,
    DISABLE_COMPLETE,
}
