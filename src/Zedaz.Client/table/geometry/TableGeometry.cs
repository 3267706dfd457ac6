namespace Zedaz.Client.Table;

/// <summary>
/// Where everything lies in one arrangement of the table, measured from the middle of the screen. All of it fits the
/// smallest screen; a longer one shows more blanket. Three seats are only ever played in landscape.
/// </summary>
public sealed record TableGeometry
{
    const float SlotColumn = 132;
    const float SlotRow = 102;

    public static TableGeometry Landscape { get; } = new()
    {
        Seats =
        [
            new(eDISPLAY_TYPE.MY)
            {
                Panel = new(335, -355, 300, 240),
                Hand = new(-632, -355, 957, 140),
                Brights = new(-632, -208, 160, 100),
                Animals = new(-466, -208, 245, 100),
                Ribbons = new(-215, -208, 245, 100),
                Junk = new(36, -208, 289, 126),
                Notices = new(-632, -106, 660, 28),
                Mascot = new(150, -130, 180, 180),
                Timer = new(268, -56),
            },
            new(eDISPLAY_TYPE.NEXT)
            {
                Panel = new(335, 195, 300, 160),
                Hand = new(126, 236, 199, 118),
                Brights = new(-632, 254, 130, 100),
                Animals = new(-496, 254, 186, 100),
                Ribbons = new(-304, 254, 186, 100),
                Junk = new(-112, 228, 232, 126),
                Notices = new(-632, 224, 514, 28),
                Mascot = new(150, 60, 180, 180),
                Timer = new(268, 180),
            },
        ],
        Floor = new(-470, -78, 670, 300),
        Mission = new(335, 36, 300, 150),
        Stake = new(335, -24, 300, 52),
        AlertBell = new(-610, 72),
        Buttons = new(335, -102, 300, 68),
        Logo = new(-634, 92, 160, 100),
        DoubleStage = new(-636, -24, 164, 82),
        // Right of the floor, with its caption clear of the reply offered beside the stake below it.
        SemiAuto = new(268, 112),
    };

    public static TableGeometry Portrait { get; } = new()
    {
        IsPortrait = true,
        Seats =
        [
            new(eDISPLAY_TYPE.MY)
            {
                Panel = new(55, -632, 300, 240),
                Hand = new(-356, -636, 406, 248),
                Brights = new(-355, -382, 170, 78),
                Animals = new(-179, -382, 264, 78),
                Ribbons = new(91, -382, 264, 78),
                Junk = new(-355, -298, 320, 114),
                Notices = new(-355, -181, 710, 28),
                Mascot = new(170, -330, 180, 180),
                Timer = new(290, -242),
            },
            new(eDISPLAY_TYPE.NEXT)
            {
                Panel = new(-355, 406, 300, 160),
                Hand = new(156, 200, 199, 118),
                Brights = new(-355, 324, 170, 78),
                Animals = new(-179, 324, 264, 78),
                Ribbons = new(91, 324, 264, 78),
                Junk = new(-355, 204, 320, 114),
                Notices = new(-355, 172, 500, 28),
                Mascot = new(-70, 300, 180, 180),
                Timer = new(0, 486),
            },
        ],
        Floor = new(-335, -140, 670, 300),
        Mission = new(55, 411, 300, 150),
        Stake = new(-355, 578, 300, 52),
        AlertBell = new(0, 604),
        Buttons = new(55, 568, 300, 68),
        Logo = new(-26, -291, 170, 100),
        // Above the middle, clear of the other's ribbons and of the title of a popup over the floor.
        DoubleStage = new(-22, 240, 164, 82),
        SemiAuto = new(196, -238),
    };

    public static TableGeometry ThreeSeats { get; } = new()
    {
        Seats =
        [
            Landscape.Seats[0] with
            {
                Hand = new(-328, -355, 595, 140),
                Brights = new(-470, -208, 140, 82),
                Animals = new(-324, -208, 190, 82),
                Ribbons = new(-128, -208, 190, 82),
                Junk = new(68, -208, 257, 82),
                Notices = new(-324, -124, 649, 28),
                Timer = new(292, -48),
            },
            new(eDISPLAY_TYPE.NEXT)
            {
                Panel = new(335, 195, 300, 160),
                Hand = new(166, 236, 161, 118),
                Brights = new(340, 112, 116, 78),
                Animals = new(460, 112, 175, 78),
                Ribbons = new(340, 30, 295, 78),
                Junk = new(340, -48, 295, 74),
                Notices = new(340, -108, 295, 58),
                Mascot = new(170, 70, 180, 180),
                Timer = new(288, 186),
            },
            new(eDISPLAY_TYPE.OTHER)
            {
                Panel = new(-635, 195, 300, 160),
                Hand = new(-327, 236, 161, 118),
                Brights = new(-635, 112, 116, 78),
                Animals = new(-515, 112, 175, 78),
                Ribbons = new(-635, 30, 295, 78),
                Junk = new(-635, -48, 295, 74),
                Notices = new(-635, -108, 295, 58),
                Mascot = new(-350, 70, 180, 180),
                Timer = new(-288, 186),
            },
        ],
        Floor = new(-335, -90, 670, 294),
        Mission = new(-150, 206, 300, 150),
        Stake = new(-635, -274, 300, 52),
        AlertBell = new(-610, -176),
        Buttons = new(-635, -352, 300, 68),
        Logo = new(-110, 232, 220, 100),
        DoubleStage = new(-586, -204, 114, 57),
        SemiAuto = new(299, -282),
    };

    public bool IsPortrait { get; private init; }

    /// <summary>In the order of <see cref="eDISPLAY_TYPE"/>.</summary>
    public required IReadOnlyList<SeatGeometry> Seats { get; init; }

    /// <summary>Holds the twelve slots and the draw pile; the start button and the first-player draw use it before a deal.</summary>
    public required Rect Floor { get; init; }

    /// <summary>The mission panel, 300 by 150.</summary>
    public required Rect Mission { get; init; }

    /// <summary>The value of a point and the marks of the room's modes, 300 by 52.</summary>
    public required Rect Stake { get; init; }

    /// <summary>The row of the room's buttons, 300 by 68.</summary>
    public required Rect Buttons { get; init; }

    /// <summary>The game's logo, or the super-deal card in force.</summary>
    public required Rect Logo { get; init; }

    /// <summary>The banner that says how much a drawn hand has raised this one.</summary>
    public required Rect DoubleStage { get; init; }

    /// <summary>The middle of the button that lets the server pick my card.</summary>
    public required Vector2 SemiAuto { get; init; }

    /// <summary>The middle of the button that opens the history of alerts.</summary>
    public required Vector2 AlertBell { get; init; }

    public bool HasThreeSeats => Seats.Count == 3;
    public Vector2 DrawPile => Floor.Center;

    /// <summary>The middles of the floor's slots. They fill in this order, so that a deal lies evenly around the pile.</summary>
    public IEnumerable<Vector2> FloorSlots =>
        new Vector2[]
        {
            new(-0.5f, 1), new(0.5f, -1), new(0.5f, 1), new(-0.5f, -1), new(-1, 0), new(1, 0),
            new(-2, 0), new(2, 0), new(-1.5f, 1), new(1.5f, -1), new(1.5f, 1), new(-1.5f, -1),
        }.Select(cell => DrawPile + cell * new Vector2(SlotColumn, SlotRow));

    public SeatGeometry this[eDISPLAY_TYPE seat] => Seats[(int)seat];

    /// <summary>The name under which <see cref="InGameAnimationHandler"/> will look for a clip at this table.</summary>
    public string ClipName(string name) => HasThreeSeats ? "go_" + name : name;
}
