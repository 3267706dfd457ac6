/*
 * Checks the marble world's hub and the three-card pick entered from it. The first journey looks
 * at the strip's cells, tries the locked one, then plays a round whose outcome a switch has fixed
 * and compares cards, prize table and session with it. The second opens the dia chance and
 * measures where its ribbon lies on the screen.
 */
using Zedaz.Client.Minigames;

namespace Zedaz.Journeys;

public sealed class MarbleWorldJourneys
{
    [Journey]
    public void The_hub_locks_what_the_level_does_not_reach_and_the_pick_turns_its_own_cards(Game game)
    {
        game.GoToLobby();
        game.Switch("marbles 40");
        game.Switch("level 5");
        game.GoToLobby();
        game.Click("구슬월드");
        game.WaitForScene(SceneNames.MarbleWorld);
        game.WaitFor("#Cell_Choice3Kwang");

        var cells = Scenes.Root.FindDeep("Strip")!.GetAllInChildren<MarbleWorldCell>().ToList();
        Assert.Equal(eCONTENT_TYPE.COMING_SOON, cells[^1].cellInfo.ContentType);
        // At level 5 exactly one cell may be locked, the one that asks for level 30; Single throws
        // if there are none or several.
        var locked = cells.Single(cell => cell.Node.FindDeep("Lock")!.IsActive);
        Assert.Equal(30, locked.cellInfo.TargetMinLevel);
        var strip = Scenes.Root.FindDeep("Strip")!.Get<ScrollView>()!;
        strip.Position = strip.Range;
        game.Click(locked.Node.FindDeep("LockCover")!);
        game.Advance(1);
        Assert.Equal(SceneNames.MarbleWorld, MavuSceneManager.Instance.GetCurrentSceneName());
        // The refused click must leave no trace either: the locked game is not remembered as the
        // last one selected.
        Assert.NotEqual(locked.cellInfo.ContentSrl, GameData.marbleWorldData.marbleWorld.LastSelectedContentSrl);

        // Back to the start of the strip, because the first cell is clicked next and the strip was
        // scrolled to its end.
        strip.Position = Vector2.Zero;
        // Fixes the result before the start: row 2 must come out as two brights and as reward 2.
        game.Switch("minigame-row 2");
        game.Click(cells[0].Node.FindDeep("Enter")!);
        game.WaitFor("#StartButton");
        game.Click("#StartButton");
        game.WaitUntil(() => Choice3KwangScene.Instance?.State == eCHOICE_3KWANG_STATE.SUFFLE_END);
        // The play costs 5 of the 40 marbles, already taken when the shuffle ends.
        Assert.Equal(35, GameData.assetInfo.marbleCnt);

        // No card is clicked here: the play turns all three by itself. Either state will do, as
        // the round's data can be read in both.
        game.WaitUntil(() => Choice3KwangScene.Instance?.State is eCHOICE_3KWANG_STATE.RESULT or eCHOICE_3KWANG_STATE.RESET, 25);
        var data = Choice3KwangScene.Current.Data;
        Assert.Equal(3, data.cardIndex);
        Assert.Equal(2, data.kwangCount);
        var table = Scenes.Root.FindDeep("MoneyTable")!;
        // The table marks one row for each bright found, so two brights mark rows 1 and 2 and
        // leave row 3 dark.
        Assert.Equal([true, true, false], [.. Enumerable.Range(1, 3).Select(row => table.FindDeep($"Row{row}")!.FindDeep("KwangMark")!.IsActive)]);
        Assert.Equal(data.Session.rewardDSrl, data.kwangCount);

        game.WaitUntil(() => Choice3KwangScene.Instance?.State == eCHOICE_3KWANG_STATE.READY, 10);
        game.Click("#Exit");
        game.WaitForScene(SceneNames.MarbleWorld);
    }

    [Journey]
    public void The_dia_chance_ribbon_crowns_the_prize_table_and_leaves_its_title_readable(Game game)
    {
        game.GoToLobby();
        game.Switch("marbles 40");
        game.Switch("diamonds 10");
        game.Click("구슬월드");
        game.WaitForScene(SceneNames.MarbleWorld);
        game.Click(game.WaitFor("#Cell_Choice3Kwang").FindDeep("Enter")!);
        game.WaitFor("#StartButton");

        game.Click("#DiaChanceButton");
        var ribbon = game.WaitFor("#DiaTitle");
        var title = Scenes.Root.FindDeep("MoneyTable")!.GetAllInChildren<Label>().First(label => label.Text == "상금표");
        // Compares rectangles on screen, and the message carries both, so a failure shows how far
        // the ribbon reaches into the title.
        Assert.False(ribbon.WorldRect.Overlaps(title.Node.WorldRect), $"the ribbon at {ribbon.WorldRect} covers the title at {title.Node.WorldRect}");
        Assert.True(Scenes.Root.WorldRect.Contains(new(ribbon.WorldRect.Left, ribbon.WorldRect.Top)), "the ribbon leaves the screen");
    }
}
