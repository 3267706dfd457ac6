namespace Zedaz.Client.Table;

/// <summary>What a countdown is for, which decides whose timer runs and where it shows.</summary>
public enum eTIMER_TYPE
{
    MY_TURN,
    NEXT_TURN,
    OTHER_TURN,
    MY_POPUP,
    RESULT,
    TOURNAMENT_RESULT,
    MY_SUN,
    MY_SUPER_DEAL,
    NEXT_SUPER_DEAL,
    OTHER_SUPER_DEAL,
}
