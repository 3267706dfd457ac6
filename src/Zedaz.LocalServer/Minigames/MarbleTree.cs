/*
 * Serves the tree's list, water and harvest requests, marks the lobby when fruit is ready, and
 * lets switches set the tree. The state is a MarbleTreeInfo record on the account, and time moves
 * it only when it is read: Tree calls Grow with the current time before a request looks at it.
 * Each request changes the tree first and then builds State, so the answer shows the result.
 */
using Zedaz.LocalServer.Lobby;

namespace Zedaz.LocalServer.Minigames;

/// <summary>
/// The marble tree: watering a grown tree at level 1 or 2 starts its growth to the next level, and harvesting a grown tree
/// pays its marble fruits and plants a new one. A request that the tree cannot take is answered with "success" false and
/// the tree as it stands.
/// </summary>
public static class MarbleTree
{
    public const string ListPath = "content/api/marbletree/list", WaterPath = "content/api/marbletree/water",
        HarvestPath = "content/api/marbletree/harvest";

    /// <summary>
    /// A level is its index in Levels, so the list starts at level 0.
    /// </summary>
    [Api(ListPath)]
    static JsonObject List(ApiCall call) => new()
    {
        ["marble_tree_level_info"] = Json.List(MarbleTreeInfo.Levels.Select((_, level) => level), level => new JsonObject
        {
            ["reward_marble_cnt"] = MarbleTreeInfo.Levels[level].Marbles,
            ["wait_time"] = Tree(call).WaitOf(level),
        }),
        ["marble_tree_info"] = State(call),
        ["asset_info"] = call.Account.AssetInfo(),
    };

    [Api(WaterPath)]
    static JsonObject Water(ApiCall call)
    {
        var tree = Tree(call);
        var now = call.World.Now;
        var watered = tree.CanWater(now);
        // The wait is that of the level the tree has now; a refused watering leaves ReadyAt alone.
        if (watered)
            tree.ReadyAt = now.AddSeconds(tree.WaitOf(tree.Level));
        return new()
        {
            ["marble_tree_water"] = Outcome(watered, watered ? "" : "지금은 물을 줄 수 없어요."),
            ["next_level_info"] = State(call),
        };
    }

    [Api(HarvestPath)]
    static JsonObject Harvest(ApiCall call)
    {
        var tree = Tree(call);
        var account = call.Account;
        var now = call.World.Now;
        // Read before Plant starts the new tree, so the pay follows the level that was harvested.
        var fruits = MarbleTreeInfo.Levels[tree.Level].Marbles;
        // Null means the harvest may go on. Ripeness is tested before the marble limit, so an
        // unripe tree reports that reason even when the player's marbles are near the limit.
        var failure = !tree.CanHarvest(now) ? "아직 수확할 수 없어요."
            : !Account.Fits(account.Marbles, fruits, AccountJson.MarbleLimit) ? "구슬 보유 한도를 넘게 됩니다." : null;
        // Paying and replanting happen together or not at all, so a player refused for the limit
        // keeps the grown tree and can harvest it after spending marbles.
        if (failure is null)
        {
            account.Marbles += fruits;
            tree.Plant(now);
        }
        var outcome = Outcome(failure is null, failure ?? "");
        outcome["harvest_marble_cnt"] = failure is null ? fruits : 0;
        return new()
        {
            ["marble_tree_harvest"] = outcome,
            ["next_level_info"] = State(call),
            ["simple_asset_info"] = account.SimpleAssetInfo(),
        };
    }

    /// <summary>
    /// Handlers should get the tree here rather than from the record, or they would judge it by its
    /// state at the last visit.
    /// </summary>
    static MarbleTreeInfo Tree(ApiCall call) => call.Account.Record<MarbleTreeInfo>().Grow(call.World.Now);

    static JsonObject Outcome(bool success, string error) => new() { ["success"] = success, ["err_msg"] = error };

    static JsonObject State(ApiCall call)
    {
        var tree = Tree(call);
        var now = call.World.Now;
        return new()
        {
            ["can_water"] = tree.CanWater(now),
            ["can_harvest"] = tree.CanHarvest(now),
            ["now_tree_lev"] = tree.Level,
            ["remain_time"] = tree.Remaining(now),
        };
    }

    [LobbyMark]
    static void Grown(Account account, LobbyMarks marks)
    {
        var tree = account.Record<MarbleTreeInfo>();
        // Planted is tested first, so entering the lobby does not call Grow on a tree that was not
        // planted yet.
        if (tree.Planted && tree.Grow(account.World.Now).CanHarvest(account.World.Now))
            marks.IsMarbleTreeComplete = true;
    }

    /// <summary>
    /// Levels out of range are clamped, so -1 becomes 0, and the reply names the level really set.
    /// With 0 seconds left, ReadyAt becomes null, meaning no growth is under way.
    /// </summary>
    [Switch("marbletree", "sets the marble tree's level and the seconds left of its growth")]
    static string Set(World world, Account account, int level, [Within(0, WithinAttribute.MostSeconds)] long remaining)
    {
        var tree = account.Record<MarbleTreeInfo>();
        (tree.Planted, tree.Level) = (true, Math.Clamp(level, 0, MarbleTreeInfo.TopLevel));
        tree.ReadyAt = remaining > 0 ? world.Now.AddSeconds(remaining) : null;
        return $"tree at level {tree.Level}, {remaining} s to grow";
    }

    /// <summary>
    /// Stores only the number of seconds; the ReadyAt of a growth already under way is not
    /// rewritten here.
    /// </summary>
    [Switch("marbletree-hurry", "makes every growth of the marble tree take that many seconds")]
    static string Hurry(World world, Account account, [Within(0, WithinAttribute.MostSeconds)] long seconds)
    {
        account.Record<MarbleTreeInfo>().Hurried = seconds;
        return $"the tree grows a level in {seconds} s";
    }
}
