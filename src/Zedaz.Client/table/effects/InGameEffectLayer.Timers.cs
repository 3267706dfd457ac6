using static Zedaz.Client.Table.eTIMER_TYPE;

namespace Zedaz.Client.Table;

// One countdown for each seat, whatever it is that the seat has to decide.
public sealed partial class InGameEffectLayer
{
    const int UsualLimit = TurnLimits.UsualSeconds;
    const int FastLimit = 6;
    const int TournamentLimit = 7;

    readonly List<InGameTimer> userTimer = [];

    /// <summary>Something is waiting for my answer.</summary>
    public bool isActiveMyTimer => userTimer[(int)eDISPLAY_TYPE.MY].isActive;

    /// <param name="limit">Whole seconds. The usual limit, and only it, is cut short in fast rooms and in tournaments.</param>
    public void StartTimer(eTIMER_TYPE type, Action? timeOut = null, Action<int>? timeUpdate = null, int limit = UsualLimit)
    {
        var seat = SeatOf(type);
        if (userTimer.ElementAtOrDefault((int)seat) is not { } timer)
            return;
        if (limit == UsualLimit && Scene.gameSpeed == eGAMESPEED.FAST)
            limit = FastLimit;
        if (limit == UsualLimit && Scene.IsTournament && type is MY_TURN or NEXT_TURN or OTHER_TURN or MY_POPUP or MY_SUN)
            limit = TournamentLimit;

        timer.Node.At(PlaceOf(type, Scene.Table[seat]));
        timer.StartTimer(timeOut, timeUpdate, limit, showTime: IsResult(type) ? 0 : limit / 2);
    }

    /// <summary>A result's timer can only be stopped by its seat, or with all the others.</summary>
    public void StopTimer(eTIMER_TYPE type)
    {
        if (!IsResult(type))
            StopTimer((int)SeatOf(type));
    }

    public void StopTimer(int seat) => userTimer.ElementAtOrDefault(seat)?.StopTimer();

    public void StopAllTimer() => userTimer.ForEach(timer => timer.StopTimer());

    /// <summary>At three seats a popup or the draw covers the corner of the floor in which my timer usually stands.</summary>
    static Vector2 PlaceOf(eTIMER_TYPE type, SeatGeometry seat) => type switch
    {
        MY_POPUP when Scene.Table.HasThreeSeats => seat.Timer with { Y = seat.Junk.Center.Y },
        MY_SUN when Scene.Table.HasThreeSeats => seat.Hand.Center,
        _ => seat.Timer,
    };

    static bool IsResult(eTIMER_TYPE type) => type is RESULT or TOURNAMENT_RESULT;

    static eDISPLAY_TYPE SeatOf(eTIMER_TYPE type) => type switch
    {
        MY_TURN or MY_POPUP or RESULT or TOURNAMENT_RESULT or MY_SUN or MY_SUPER_DEAL => eDISPLAY_TYPE.MY,
        NEXT_TURN or NEXT_SUPER_DEAL => eDISPLAY_TYPE.NEXT,
        OTHER_TURN or OTHER_SUPER_DEAL => eDISPLAY_TYPE.OTHER,
        _ => eDISPLAY_TYPE.NONE,
    };
}
