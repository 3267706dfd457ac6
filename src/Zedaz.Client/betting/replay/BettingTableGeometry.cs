namespace Zedaz.Client.Betting;

/// <summary>
/// Where the table's hosted layers find the betting table's places. Blue calls from the left as <c>NEXT</c>, red from the right as
/// <c>OTHER</c>; there is no hand of the viewer's own, so the first seat only keeps the seat order whole. Each colour's warnings and
/// bak marks stand in two columns under its score and counters, at the edge of the screen.
/// </summary>
public static class BettingTableGeometry
{
    static readonly Rect Unused = new(0, 0, 0, 0);

    public static TableGeometry Instance { get; } = new()
    {
        Seats =
        [
            Seat(eDISPLAY_TYPE.MY, new(-90, -200, 180, 180), Unused),
            Seat(eDISPLAY_TYPE.NEXT, new(-650, -150, 180, 180), Notices(-560)),
            Seat(eDISPLAY_TYPE.OTHER, new(470, -150, 180, 180), Notices(560)),
        ],
        Floor = new(-300, -30, 600, 150),
        Mission = Unused,
        Stake = Unused,
        Buttons = Unused,
        Logo = new(-80, 250, 160, 60),
        DoubleStage = Unused,
        SemiAuto = default,
        AlertBell = default,
    };

    /// <summary>Four rows of two marks, centred under a colour's column.</summary>
    static Rect Notices(float middle) => new(middle - 73, -150, 146, 121);

    static SeatGeometry Seat(eDISPLAY_TYPE seat, Rect mascot, Rect notices) => new(seat)
    {
        Panel = Unused,
        Hand = Unused,
        Brights = Unused,
        Animals = Unused,
        Ribbons = Unused,
        Junk = Unused,
        Notices = notices,
        Mascot = mascot,
        Timer = default,
    };
}
