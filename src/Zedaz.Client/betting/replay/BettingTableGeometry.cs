namespace Zedaz.Client.Betting;

/// <summary>
/// Where the table's hosted layers find the betting table's places. Blue calls from the left as <c>NEXT</c>, red from the right as
/// <c>OTHER</c>; there is no hand of the viewer's own, so the first seat only keeps the seat order whole.
/// </summary>
public static class BettingTableGeometry
{
    static readonly Rect Unused = new(0, 0, 0, 0);

    public static TableGeometry Instance { get; } = new()
    {
        Seats =
        [
            Seat(eDISPLAY_TYPE.MY, new(-90, -200, 180, 180)),
            Seat(eDISPLAY_TYPE.NEXT, new(-650, -150, 180, 180)),
            Seat(eDISPLAY_TYPE.OTHER, new(470, -150, 180, 180)),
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

    static SeatGeometry Seat(eDISPLAY_TYPE seat, Rect mascot) => new(seat)
    {
        Panel = Unused,
        Hand = Unused,
        Brights = Unused,
        Animals = Unused,
        Ribbons = Unused,
        Junk = Unused,
        Notices = Unused,
        Mascot = mascot,
        Timer = default,
    };
}
