namespace Zedaz.LocalServer.Minigames;

/// <summary>How far the player's marble tree has grown, on the server's clock.</summary>
public sealed class MarbleTreeInfo
{
    public int Level { get; set; }

    /// <summary>When the growing level completes; none while the tree stands complete.</summary>
    public DateTimeOffset? ReadyAt { get; set; }

    public static JsonObject Of(ApiCall call)
    {
        var tree = call.Account.Record<MarbleTreeInfo>();
        var remaining = tree.ReadyAt is { } ready ? Math.Max(0, (long)Math.Ceiling((ready - call.World.Now).TotalSeconds)) : 0;
        return new() { ["now_tree_lev"] = tree.Level, ["remain_time"] = remaining };
    }
}
