namespace Zedaz.LocalServer.Switches;

/// <summary>
/// A switch's whole-number argument, or a span's seconds, must lie between <paramref name="least"/> and <paramref name="most"/>,
/// or the switch is refused before it changes anything, so that no switch sets a state that the game could not reach and cannot
/// work with.
/// </summary>
[AttributeUsage(AttributeTargets.Parameter)]
public sealed class WithinAttribute(long least, long most) : Attribute
{
    /// <summary>The most days that a switch sets anything for, or back: ten years, past any period that the game runs.</summary>
    public const long MostDays = 3_650;

    /// <summary>The most seconds that a switch sets anything for: <see cref="MostDays"/>.</summary>
    public const long MostSeconds = MostDays * 86_400;

    /// <summary>The most that a switch counts of what players do: hands, wins, attendances, pieces, far past any day's or month's.</summary>
    public const long MostCount = 1_000_000;

    /// <summary>The most that a switch makes at once, one by one: bots, notices, games settled, answers queued.</summary>
    public const long MostMade = 1_000;

    public long Least { get; } = least;

    public long Most { get; } = most;

    /// <summary>What a switch that adds to a figure leaves it at; it refuses a sum past the most that the figure may be.</summary>
    public static long Sum(long held, long added, long most) =>
        Account.Fits(held, added, most) && held + added >= 0
            ? held + added
            : throw new SwitchException($"That would make {(Int128)held + added}, and the most is {most}.");
}
