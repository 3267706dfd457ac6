namespace Zedaz.LocalServer.Minigames;

/// <summary>
/// How far the player's marble tree has grown, on the server's clock. A level counts once its growth is over; while
/// <see cref="ReadyAt"/> lies ahead the tree is growing towards the next one. A new tree starts growing at once.
/// </summary>
public sealed class MarbleTreeInfo
{
    public const int TopLevel = 3;

    /// <summary>Marbles carried and seconds of growth to the next level, by level.</summary>
    public static readonly (long Marbles, long Wait)[] Levels = [(0, 30 * 60), (10, 60 * 60), (30, 2 * 60 * 60), (60, 0)];

    public int Level { get; set; }

    /// <summary>When the growing level completes; none while the tree stands grown.</summary>
    public DateTimeOffset? ReadyAt { get; set; }

    /// <summary>Whether the tree was ever planted; a new account's tree starts growing on first look.</summary>
    public bool Planted { get; set; }

    /// <summary>Seconds that each growth takes instead of the usual, when a test has shortened them.</summary>
    public long? Hurried { get; set; }

    public long WaitOf(int level) => Hurried is { } seconds && level < TopLevel ? seconds : Levels[level].Wait;

    /// <summary>Brings the tree up to date with the clock: a new tree is planted, a finished growth raises the level.</summary>
    public MarbleTreeInfo Grow(DateTimeOffset now)
    {
        if (!Planted)
            Plant(now);
        if (ReadyAt is { } ready && ready <= now)
            (Level, ReadyAt) = (Math.Min(Level + 1, TopLevel), null);
        return this;
    }

    public void Plant(DateTimeOffset now) => (Planted, Level, ReadyAt) = (true, 0, now.AddSeconds(WaitOf(0)));

    public long Remaining(DateTimeOffset now) =>
        ReadyAt is { } ready ? Math.Max(0, (long)Math.Ceiling((ready - now).TotalSeconds)) : 0;

    public bool CanWater(DateTimeOffset now) => Level is 1 or 2 && Remaining(now) == 0;

    public bool CanHarvest(DateTimeOffset now) => Level >= 1 && Remaining(now) == 0;

    public static JsonObject Of(ApiCall call)
    {
        var tree = call.Account.Record<MarbleTreeInfo>().Grow(call.World.Now);
        return new() { ["now_tree_lev"] = tree.Level, ["remain_time"] = tree.Remaining(call.World.Now) };
    }
}
