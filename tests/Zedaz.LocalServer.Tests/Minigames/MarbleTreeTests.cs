/*
 * Follows a marble tree from planting to harvest on a clock the tests move by hand. The first look
 * at the list finds a tree at level 0, waiting makes it grow, watering starts the wait for the
 * next level, and a harvest pays marbles and leaves a new tree at level 0. Server.Switch sets a
 * tree to a given level where the growth itself is not under test. Tree reduces the JSON to a
 * tuple so that one comparison covers the whole state.
 */
using System.Text.Json.Nodes;
using Zedaz.LocalServer.Accounts;
using Zedaz.LocalServer.Minigames;
using Zedaz.LocalServer.Tests.Server;

namespace Zedaz.LocalServer.Tests.Minigames;

public sealed class MarbleTreeTests : TestServer
{
    long gsn;

    [Fact]
    public void A_tree_grows_a_level_on_the_clock_is_watered_to_the_next_and_harvested_into_a_new_one()
    {
        Open(account => account.Marbles = 5);
        var list = Call("marbletree/list");
        Assert.Equal(MarbleTreeInfo.Levels.Select(level => level.Marbles),
            list["marble_tree_level_info"]!.AsArray().Select(level => level!["reward_marble_cnt"]!.GetValue<long>()));
        Assert.Equal((0, MarbleTreeInfo.Levels[0].Wait, false, false), Tree(list["marble_tree_info"]!));

        // Nothing can be done to a growing tree: the answer says so and shows the tree as it stands.
        var early = Call("marbletree/water");
        Assert.False(early["marble_tree_water"]!["success"]!.GetValue<bool>());
        Assert.Equal(0, Tree(early["next_level_info"]!).Level);

        // Levels[n].Wait is the time from level n to n + 1, while Levels[n].Marbles is what a
        // harvest at level n pays.
        Time.Advance(TimeSpan.FromSeconds(MarbleTreeInfo.Levels[0].Wait));
        Assert.Equal((1, 0L, true, true), Tree(Call("marbletree/list")["marble_tree_info"]!));

        var watered = Call("marbletree/water");
        Assert.True(watered["marble_tree_water"]!["success"]!.GetValue<bool>());
        // Watering does not raise the level at once: it stays at 1 and a new wait begins, during
        // which neither action is open.
        Assert.Equal((1, MarbleTreeInfo.Levels[1].Wait, false, false), Tree(watered["next_level_info"]!));
        Time.Advance(TimeSpan.FromSeconds(MarbleTreeInfo.Levels[1].Wait));

        // No list call comes between the wait and the harvest, so the harvest itself must bring
        // the tree up to level 2 before it pays.
        var harvest = Call("marbletree/harvest");
        Assert.True(harvest["marble_tree_harvest"]!["success"]!.GetValue<bool>());
        Assert.Equal(MarbleTreeInfo.Levels[2].Marbles, harvest["marble_tree_harvest"]!["harvest_marble_cnt"]!.GetValue<long>());
        Assert.Equal(5 + MarbleTreeInfo.Levels[2].Marbles, harvest["simple_asset_info"]!["marble_cnt"]!.GetValue<long>());
        Assert.Equal((0, MarbleTreeInfo.Levels[0].Wait, false, false), Tree(harvest["next_level_info"]!));
    }

    /// <summary>
    /// A tree at level 3 pays 60 marbles. From 60 below the limit the harvest lands exactly on it
    /// and is allowed; from 59 below it would end one over and is refused whole.
    /// </summary>
    [Theory]
    [InlineData(AccountJson.MarbleLimit - 60, true)]
    [InlineData(AccountJson.MarbleLimit - 59, false)]
    public void A_harvest_that_would_pass_the_marble_limit_takes_nothing(long marbles, bool harvested)
    {
        Open(account => account.Marbles = marbles);
        Server.Switch($"@{gsn} marbletree 3 0");

        var harvest = Call("marbletree/harvest");

        Assert.Equal(harvested, harvest["marble_tree_harvest"]!["success"]!.GetValue<bool>());
        Assert.Equal(harvested ? AccountJson.MarbleLimit : marbles, Server.Run(world => world.Accounts[gsn].Marbles));
        // A refused harvest keeps the tree at level 3, so the reward is not lost.
        Assert.Equal(harvested ? 0 : 3, Tree(harvest["next_level_info"]!).Level);
    }

    [Fact]
    public void A_grown_tree_marks_the_lobby()
    {
        Open();
        Assert.False(Call("lobby")["marble_tree_complete"]!.GetValue<bool>());
        // The switch leaves a grown tree with no wait to run, which is what the lobby flag
        // reports.
        Server.Switch($"@{gsn} marbletree 2 0");
        Assert.True(Call("lobby")["marble_tree_complete"]!.GetValue<bool>());
    }

    static (int Level, long Remaining, bool CanWater, bool CanHarvest) Tree(JsonNode tree) =>
        (tree["now_tree_lev"]!.GetValue<int>(), tree["remain_time"]!.GetValue<long>(), tree["can_water"]!.GetValue<bool>(),
            tree["can_harvest"]!.GetValue<bool>());

    void Open(Action<Account>? arrange = null) => gsn = OpenGuest(arrange);

    JsonObject Call(string path, JsonObject? parameters = null) => CallContent(gsn, path, parameters);
}
