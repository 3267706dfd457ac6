/*
 * Drives the marble tree screen with hand-written server answers and checks the state, nodes and
 * stored settings that follow. Enter connects, loads the scene, stores whether the completion was
 * already seen and passes an Info answer straight to the scene's response method. Refused builds
 * the answer to a watering or harvest that was turned down. Tests then hand in further answers or
 * let time run. The seen flag and the reminder time live in UserDefault, so they outlast a single
 * answer.
 */
using Zedaz.Client.AdsAnalytics;
using Zedaz.Client.Minigames;
using static Zedaz.Client.Minigames.eMARBLE_TREE_STATE;

namespace Zedaz.Client.Tests;

public sealed class MarbleTreeTests : ClientTest
{
    /// <summary>
    /// Holes take three braces here, so a fourth closing brace belongs to the JSON. The level table
    /// gives 60 marbles at level 3 and the limit is 100,000, the two numbers the harvest limit test
    /// is built on.
    /// </summary>
    static string Info(int level, long remaining, bool water = false, bool harvest = false) => $$$"""
        {"result": 1, "value": {
          "marble_tree_level_info": [{"reward_marble_cnt": 0, "wait_time": 1800}, {"reward_marble_cnt": 10, "wait_time": 3600},
            {"reward_marble_cnt": 30, "wait_time": 7200}, {"reward_marble_cnt": 60, "wait_time": 0}],
          "marble_tree_info": {"can_water": {{{(water ? "true" : "false")}}}, "can_harvest": {{{(harvest ? "true" : "false")}}},
            "now_tree_lev": {{{level}}}, "remain_time": {{{remaining}}}},
          "asset_info": {"marble_cnt": 42, "own_marble_limit": 100000} } }
        """;

    /// <summary>
    /// The refusal sits inside an answer whose outer result is still 1, so a reader has to look at
    /// success under the outcome's own key. The tree's present level comes along in
    /// next_level_info.
    /// </summary>
    static string Refused(string outcome, int level, long remaining) => $$$"""
        {"result": 1, "value": {"{{{outcome}}}": {"success": false, "err_msg": "지금은 할 수 없어요.", "harvest_marble_cnt": 0},
          "next_level_info": {"can_water": false, "can_harvest": false, "now_tree_lev": {{{level}}}, "remain_time": {{{remaining}}}},
          "simple_asset_info": {"marble_cnt": 42} } }
        """;

    static MarbleTreeScene Scene => MarbleTreeScene.Current;

    /// <summary>
    /// The seen flag is stored before the answer is handed in, because the display state derived
    /// from that answer depends on it. Set later, a finished level would already have begun its
    /// completion.
    /// </summary>
    MarbleTreeScene Enter(int level, long remaining, bool seen, bool water = false, bool harvest = false)
    {
        Connect();
        Await(Scenes.Load(nameof(Move.MarbleTree)).Task);
        Step();
        UserDefault.SetBool(eKEY_BOOL.IS_SEE_MARBLE_TREE_COMPLETE, seen);
        Scene.ResponseMarbleTreeInfo("", Info(level, remaining, water, harvest));
        Step();
        return Scene;
    }

    /// <summary>
    /// With no time left, an unseen completion starts the animation of the level reached, even from
    /// a state of the level below. Once seen, an ended animation stays as it is and START settles
    /// on LEVEL1. With time left, LEVEL1 turns to LEVEL1_WATER_ING whatever the flag says, while a
    /// watering already starting or running is kept, even when the level has moved on to 3.
    /// </summary>
    [Theory]
    [InlineData(START, 0, 100, false, START)]
    [InlineData(HARVEST_ANIMATION_END, 0, 100, false, HARVEST_ANIMATION_END)]
    [InlineData(START, 1, 0, false, LEVEL1_COMPLETE_ANIMATION_START)]
    [InlineData(LEVEL1_COMPLETE_ANIMATION_END, 1, 0, true, LEVEL1_COMPLETE_ANIMATION_END)]
    [InlineData(START, 1, 0, true, LEVEL1)]
    [InlineData(LEVEL1_WATER_START, 1, 50, true, LEVEL1_WATER_START)]
    [InlineData(LEVEL1, 1, 50, false, LEVEL1_WATER_ING)]
    [InlineData(LEVEL2_WATER_ING, 2, 0, false, LEVEL2_COMPLETE_ANIMATION_START)]
    [InlineData(LEVEL2, 3, 0, false, LEVEL3_COMPLETE_ANIMATION_START)]
    [InlineData(LEVEL3_COMPLETE_ANIMATION_END, 3, 0, true, LEVEL3_COMPLETE_ANIMATION_END)]
    [InlineData(LEVEL2_WATER_ING, 3, 20, true, LEVEL2_WATER_ING)]
    public void The_display_state_follows_the_level_the_time_left_and_whether_the_completion_was_seen(
        eMARBLE_TREE_STATE state, int level, long remaining, bool seen, eMARBLE_TREE_STATE derived) =>
        Assert.Equal(derived, MarbleTreeData.Derive(state, level, remaining, seen));

    // A grey button says why under the buttons; with both lit the bubble already tells what they do.
    [Theory]
    [InlineData(0, 1325L, false, false, "나무가 자라는 동안에는\n물을 주거나 수확할 수 없어요.")]
    [InlineData(2, 600L, false, false, "나무가 자라는 동안에는\n물을 주거나 수확할 수 없어요.")]
    [InlineData(3, 0L, false, true, "마지막 단계까지 자랐어요.\n이제 구슬 열매를 수확하세요!")]
    [InlineData(1, 0L, true, true, null)]
    public void A_grey_button_is_explained_under_the_buttons(int level, long remaining, bool water, bool harvest, string? hint)
    {
        // The growing hint goes with the time left, not the level: level 0 and level 2 give the
        // same words. At level 3 with no time left the water button alone is grey, and the text
        // points to the harvest instead.
        Enter(level, remaining, seen: true, water, harvest);
        var plate = Scenes.Root.FindDeep("ButtonHintPlate")!;
        // A null hint means the plate is hidden, so its label is read only when there is a text to
        // compare.
        Assert.Equal(hint is not null, plate.IsActive);
        if (hint is not null)
            Assert.Equal(hint, plate.FindDeep("ButtonHint")!.Get<Label>()!.Text);
    }

    [Fact]
    public void The_first_steps_chip_names_the_young_tree_in_korean()
    {
        Enter(0, 1325, seen: false);
        var chip = Scenes.Root.FindDeep("Step0On")!;
        // Nodes without a label yield null in this list, so the search finds the text at any depth
        // without knowing the layout.
        Assert.Contains(chip.Subtree().Select(node => node.Get<Label>()?.Text), text => text == "새싹");
        Assert.DoesNotContain(Scenes.Root.FindDeep("LevelNotice")!.Subtree().Select(node => node.Get<Label>()?.Text), text => text == "START");
    }

    [Fact]
    public void A_reached_level_plays_its_completion_once_and_then_stands()
    {
        Enter(1, 0, seen: false, water: true, harvest: true);
        Assert.Equal(LEVEL1_COMPLETE_ANIMATION_START, Scene.Data.MarbleTreeState);
        Assert.True(Scenes.Root.FindDeep("Complete")!.IsActive);
        Assert.Equal("1단계로 성장성공!", Scenes.Root.FindDeep("CompleteLevel")!.Get<Label>()!.Text);

        // Long enough for the completion animation to end, which moves the state on and takes the
        // overlay away.
        Run(2.1f);
        Assert.Equal(LEVEL1_COMPLETE_ANIMATION_END, Scene.Data.MarbleTreeState);
        Assert.False(Scenes.Root.FindDeep("Complete")!.IsActive);

        // Asked again, the tree stands at its level with no second completion.
        Scene.ResponseMarbleTreeInfo("", Info(1, 0, true, true));
        Step();
        // With the flag now stored, the state may stay at the ended animation or settle on LEVEL1;
        // what must not come back is the start of the animation.
        Assert.NotEqual(LEVEL1_COMPLETE_ANIMATION_START, Scene.Data.MarbleTreeState);
        Assert.True(UserDefault.GetBool(eKEY_BOOL.IS_SEE_MARBLE_TREE_COMPLETE));
    }

    // A harvest refused because the tree was already harvested elsewhere brings the new tree, and no basket.
    [Theory]
    [InlineData("marble_tree_water", 2, 0L, LEVEL2)]
    [InlineData("marble_tree_harvest", 2, 0L, LEVEL2)]
    [InlineData("marble_tree_harvest", 0, 1800L, START)]
    public void A_refused_watering_or_harvest_only_brings_the_tree_up_to_date(string outcome, int level, long remaining, eMARBLE_TREE_STATE state)
    {
        // Both buttons begin lit and the tree stands at LEVEL2, so the grey water button checked
        // at the end can come only from the refused answer, which says can_water is false.
        Enter(2, 0, seen: true, water: true, harvest: true);
        Assert.Equal(LEVEL2, Scene.Data.MarbleTreeState);

        if (outcome == "marble_tree_water")
            Scene.ResponseMarbleTreeWater("", Refused(outcome, level, remaining));
        else
            Scene.ResponseMarbleTreeHarvest("", Refused(outcome, level, remaining));
        // Half a second gives a watering or harvest animation time to show itself if the refusal
        // had started one.
        Run(0.5f);

        Assert.Equal(state, Scene.Data.MarbleTreeState);
        Assert.False(Scene.Data.IsApiSuccess);
        Assert.False(Scenes.Root.FindDeep("Water")!.IsActive);
        Assert.False(Scenes.Root.FindDeep("Harvest")!.IsActive);
        Assert.False(Scene.UI.waterButton.Interactable);
        // Zero means no reminder is set: a refused watering must not schedule one.
        Assert.Equal(0, UserDefault.GetInt(eKEY_INT.MARBLE_TREE_PUSH_ALARM_TIME));
    }

    [Fact]
    public void A_tree_that_answers_grown_at_once_is_asked_again_no_sooner_than_a_second_later()
    {
        // Level 0 with no time left is a tree that should already have grown, so the scene wants
        // fresh info. After 0.5 seconds the request time must be unchanged; after 1.1 seconds in
        // all it must have moved by at least the interval. Without that pause, such an answer
        // would bring one request after another.
        Enter(0, 0, seen: false);
        var asked = Scene.LastInfoRequest;
        Run(0.5f);
        Assert.Equal(asked, Scene.LastInfoRequest);
        Run(0.6f);
        Assert.True(Scene.LastInfoRequest - asked >= MarbleTreeUIManager.INFO_REQUEST_INTERVAL);
    }

    [Fact]
    public void A_watering_sets_the_days_reminder_once_and_a_passed_reminder_uses_the_day_up()
    {
        Enter(1, 0, seen: true, water: true, harvest: true);
        // The expected time is worked out before the answer is handed in, with no step in between,
        // so both sides count from the same moment.
        var due = MarbleTreeScene.ClockOf(Time.Now.AddMinutes(MarbleTreeData.MARBLE_TREE_PUSH_ALARM_MINUTE));
        Scene.ResponseMarbleTreeWater("", """
            {"result": 1, "value": {"marble_tree_water": {"success": true, "err_msg": ""},
             "next_level_info": {"can_water": false, "can_harvest": false, "now_tree_lev": 1, "remain_time": 3600} } }
            """);
        Step();
        Assert.Equal(LEVEL1_WATER_START, Scene.Data.MarbleTreeState);
        Assert.Equal(due, UserDefault.GetInt(eKEY_INT.MARBLE_TREE_PUSH_ALARM_TIME));

        // Once the reminder's time has gone by, the next answer uses the day up, and no watering that day sets another.
        UserDefault.SetInt(eKEY_INT.MARBLE_TREE_PUSH_ALARM_TIME, MarbleTreeScene.ClockOf(Time.Now.AddMinutes(-1)));
        // The check clears the passed time to 0 and stores today's date as used.
        Scene.MarbleTreeCheckAlarm();
        Assert.Equal(0, UserDefault.GetInt(eKEY_INT.MARBLE_TREE_PUSH_ALARM_TIME));
        Assert.Equal(UserDefault.GetToday(), UserDefault.GetDate(eKEY_DATE.TODAY_MARBLE_TREE_PUSH));
        // Registering again on the same date must leave the time at 0, which shows that the stored
        // date holds it back and not a reminder still pending.
        Scene.MarbleTreeRegisterAlarm();
        Assert.Equal(0, UserDefault.GetInt(eKEY_INT.MARBLE_TREE_PUSH_ALARM_TIME));
    }

    [Theory]
    [InlineData(99_940, false)]
    [InlineData(99_941, true)]
    public void A_harvest_past_the_marble_limit_is_stopped_with_its_popup(long marbles, bool stopped)
    {
        // A level 3 harvest brings 60 marbles: 99,940 + 60 is exactly the 100,000 limit and goes
        // through, while 99,941 ends one over. HarvestPassesLimit is true when the harvest would
        // go beyond the limit.
        Enter(3, 0, seen: true, harvest: true);
        // Set after Enter, whose answer carries a marble count of its own.
        GameData.assetInfo.marbleCnt = marbles;
        Assert.Equal(stopped, Scene.Data.HarvestPassesLimit());
        Scene.HarvestButton();
        Step();
        Assert.Equal(stopped, IsShown("구슬 보유 한도 초과"));
    }

    [Fact]
    public void The_time_left_reads_as_hours_minutes_and_seconds() =>
        Assert.Equal((1L, 2L, 5L), MarbleTreeRightTop.Split(3725));
}
