namespace Zedaz.Client.Table;

/// <summary>Where the things of one seat lie, measured from the middle of the screen.</summary>
public sealed record SeatGeometry(eDISPLAY_TYPE Seat)
{
    /// <summary>Picture, name, money, score and counters: 300 by 160 for the others, 300 by 240 for me.</summary>
    public required Rect Panel { get; init; }

    public required Rect Hand { get; init; }
    public required Rect Brights { get; init; }
    public required Rect Animals { get; init; }
    public required Rect Ribbons { get; init; }
    public required Rect Junk { get; init; }

    /// <summary>A strip beside the captures for the set warnings and the penalty marks.</summary>
    public required Rect Notices { get; init; }

    /// <summary>Where the seat's mascot, and my emoticons, pop up. They pass quickly, so they may cover cards.</summary>
    public required Rect Mascot { get; init; }

    /// <summary>The middle of the seat's countdown.</summary>
    public required Vector2 Timer { get; init; }

    public IReadOnlyList<Rect> Captures => [Brights, Animals, Ribbons, Junk];
}
