namespace Zedaz.Client.Tests;

/// <summary>What shows for a moment over the table must leave the figures and buttons of every arrangement readable.</summary>
public sealed class TableLayoutTests : TableTest
{
    [Theory]
    [InlineData(eGAME_TYPE.ZEDAZ, false)]
    [InlineData(eGAME_TYPE.ZEDAZ, true)]
    [InlineData(eGAME_TYPE.DOZURO, false)]
    public void Passing_notices_keep_clear_of_names_stakes_missions_and_my_buttons(eGAME_TYPE game, bool portrait)
    {
        LoadTable(game, portrait);
        var hud = Scenes.Root.FindDeep("Stake")!;
        string[] buttons = ["Emoticon", "Options", "Exit"];
        var reply = Unhide(Scenes.Root.FindDeep("Reply")!);
        var bar = Unhide(Scenes.Root.FindDeep("QuickChatBar")!);
        // At three seats the mission lies on the far side of the floor.
        var mission = Scenes.Root.FindDeep("MissionPlace");
        var warnings = UserInfoLayer.Current.Panels.Select(panel => (panel, warning: Unhide(panel.Node.FindDeep("EatAndRunWarning")!)))
            .ToList();
        Layout.Refresh(Scenes.Stage);

        foreach (var (panel, warning) in warnings)
        {
            Assert.True(Scenes.Root.WorldRect.Contains(warning.WorldRect.Min) && Scenes.Root.WorldRect.Contains(warning.WorldRect.Max));
            Assert.False(warning.WorldRect.Overlaps(panel.Node.FindDeep("NickName")!.WorldRect), $"the name at {panel.displayType}");
            Assert.All(buttons, name => Assert.False(warning.WorldRect.Overlaps(Scenes.Root.FindDeep(name)!.WorldRect), name));
            Assert.False(reply.WorldRect.Overlaps(warning.WorldRect));
        }
        Assert.False(reply.WorldRect.Overlaps(hud.WorldRect));
        Assert.All(buttons, name => Assert.False(reply.WorldRect.Overlaps(Scenes.Root.FindDeep(name)!.WorldRect), name));
        Assert.False(mission is not null && reply.WorldRect.Overlaps(mission.WorldRect));

        var mine = UserInfoLayer.Current.Panels.Single(panel => panel.IsMySeat).Node;
        Assert.False(bar.WorldRect.Overlaps(mine.FindDeep("AutoPlay")!.WorldRect));
        Assert.False(bar.WorldRect.Overlaps(mine.FindDeep("RoomMoney")!.Parent!.WorldRect));
    }

    static Node Unhide(Node node)
    {
        for (var shown = node; shown is not null; shown = shown.Parent)
            shown.SetActive(true);
        return node;
    }
}
