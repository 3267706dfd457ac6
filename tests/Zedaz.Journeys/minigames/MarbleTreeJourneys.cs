/*
 * Follows the marble tree from watering to harvest, and the reminder that watering sets. The
 * tree's level is set by switch before the lobby reloads, and EnterTheTree then brings the player
 * to the scene. From there the journeys move by waiting on the scene's state, which steps through
 * water, completion and harvest animations; each click waits for the state that allows it.
 */
using Zedaz.Client.Minigames;

namespace Zedaz.Journeys;

public sealed class MarbleTreeJourneys
{
    /// <summary>
    /// Looked up at each use, not kept, so after leaving and coming back it gives the scene that is
    /// current then.
    /// </summary>
    static MarbleTreeScene Tree => MarbleTreeScene.Current;

    static eMARBLE_TREE_STATE State => Tree.Data.MarbleTreeState;

    /// <summary>
    /// Starts from the lobby and returns once the four level entries are loaded; until the scene
    /// exists the count is null, which does not equal 4.
    /// </summary>
    static void EnterTheTree(Game game)
    {
        game.Click("구슬월드");
        game.WaitForScene(SceneNames.MarbleWorld);
        game.Click(game.WaitFor("#Cell_MarbleTree").FindDeep("Enter")!);
        game.WaitForScene(nameof(Move.MarbleTree));
        game.WaitUntil(() => MarbleTreeScene.Instance?.Data.LevelInfoList.Count == 4);
    }

    [Journey]
    public void Watering_grows_the_tree_whose_completion_plays_once_and_the_harvest_pays_its_marbles(Game game)
    {
        game.GoToLobby();
        game.SetDate(new DateTime(2026, 5, 12, 14, 0, 0));
        game.Switch("marbles 40");
        game.Switch("marbletree 1 0");
        game.Switch("marbletree-hurry 5");
        game.ReloadLobby();
        EnterTheTree(game);

        // The first level was reached while the player was away: its completion plays on arrival, then the tree stands.
        game.WaitUntil(() => State == eMARBLE_TREE_STATE.LEVEL1_COMPLETE_ANIMATION_END, 10);
        game.Click("#WaterButton");
        game.WaitUntil(() => State == eMARBLE_TREE_STATE.LEVEL1_WATER_START);
        Assert.True(Scenes.Root.FindDeep("Water")!.IsActive);

        // Counts entries into the state, not the polls that see it: if two polls in a row read the
        // start of the completion, previous equals State at the second and the count stays at 1.
        var completions = 0;
        var previous = State;
        game.WaitUntil(() =>
        {
            if (State == eMARBLE_TREE_STATE.LEVEL2_COMPLETE_ANIMATION_START && previous != State)
                completions++;
            previous = State;
            return State == eMARBLE_TREE_STATE.LEVEL2_COMPLETE_ANIMATION_END;
        }, 30);
        // Leaves time for a completion that would wrongly play again; it would move the state away
        // from the end.
        game.Advance(5);
        Assert.Equal(eMARBLE_TREE_STATE.LEVEL2_COMPLETE_ANIMATION_END, State);
        Assert.Equal(1, completions);
        Assert.Equal(2, GameData.marbleWorldData.marbleTree.CurrentTreeLevel);

        game.Click("#HarvestButton");
        game.WaitUntil(() => State == eMARBLE_TREE_STATE.HARVEST_ANIMATION_START);
        Assert.Equal("30개", Scenes.Root.FindDeep("HarvestCount")!.Get<Label>()!.Text);
        game.WaitUntil(() => State == eMARBLE_TREE_STATE.HARVEST_ANIMATION_END, 10);
        // The 40 marbles from the start and the 30 harvested. The balance is read after the
        // animation has ended.
        Assert.Equal(70, GameData.assetInfo.marbleCnt);
        Assert.Equal(0, GameData.marbleWorldData.marbleTree.CurrentTreeLevel);

        // Leaving and coming back shows the new tree growing, with no completion to replay.
        game.Click("#Exit");
        game.WaitForScene(SceneNames.MarbleWorld);
        // Repeats the end of EnterTheTree without its first click, since the player already stands
        // in the marble world.
        game.Click(game.WaitFor("#Cell_MarbleTree").FindDeep("Enter")!);
        game.WaitForScene(nameof(Move.MarbleTree));
        game.WaitUntil(() => MarbleTreeScene.Instance?.Data.LevelInfoList.Count == 4);
        Assert.Equal(eMARBLE_TREE_STATE.START, State);
    }

    // A development build reminds after a minute rather than after three hours.
    [Journey(Dev = true)]
    public void Watering_the_tree_sets_a_reminder_that_appears_a_minute_later(Game game)
    {
        game.GoToLobby();
        game.SetDate(new DateTime(2026, 5, 12, 14, 0, 0));
        game.Switch("marbletree 2 0");
        game.ReloadLobby();
        EnterTheTree(game);
        game.WaitUntil(() => State == eMARBLE_TREE_STATE.LEVEL2_COMPLETE_ANIMATION_END, 10);

        game.Click("#WaterButton");
        game.WaitUntil(() => State == eMARBLE_TREE_STATE.LEVEL2_WATER_ING, 10);
        // The reminder's time is stored as a clock value, so the expected minute from now goes
        // through the same ClockOf before the two are compared.
        Assert.Equal(MarbleTreeScene.ClockOf(Time.Now.AddMinutes(1)), UserDefault.GetInt(eKEY_INT.MARBLE_TREE_PUSH_ALARM_TIME));
        Assert.Null(Scenes.Root.FindDeep("PortalNotification"));

        // Stops short of the minute and leaves the last seconds to WaitFor, which catches the
        // reminder as it appears.
        game.Advance(55);
        var reminder = game.WaitFor("#PortalNotification");
        Assert.Contains(reminder.GetAllInChildren<Label>(), label => label.Text == MarbleTreeScene.ReminderTitle);
    }
}
