/*
 * Stages the marble tree at its stages of growth, and the watering and harvest that move it on.
 * Enter loads the scene, stores whether the completion was already seen and delivers an Info
 * answer built for the wanted level. Watered and Harvested then hand over a second answer, whose
 * next_level_info replaces that state.
 */
using Zedaz.Client.Minigames;

namespace Zedaz.Gallery;

static class MarbleTreeSamples
{
    /// <summary>
    /// Levels count from 0 and match the positions in the level list, so level 2 waits 7200 and
    /// level 3 gives 60 marbles. The booleans are spelled out because C# would print True and
    /// False, which JSON rejects, and the spaces between the last braces keep three from meeting,
    /// which would end an inserted value.
    /// </summary>
    static string Info(int level, long remaining, bool water, bool harvest) => $$$"""
        {"result": 1, "value": {
          "marble_tree_level_info": [{"reward_marble_cnt": 0, "wait_time": 1800}, {"reward_marble_cnt": 10, "wait_time": 3600},
            {"reward_marble_cnt": 30, "wait_time": 7200}, {"reward_marble_cnt": 60, "wait_time": 0}],
          "marble_tree_info": {"can_water": {{{(water ? "true" : "false")}}}, "can_harvest": {{{(harvest ? "true" : "false")}}},
            "now_tree_lev": {{{level}}}, "remain_time": {{{remaining}}}},
          "asset_info": {"cur_money": 1234000, "marble_cnt": 42, "dia_cnt": 7, "own_marble_limit": 100000, "own_money_limit": 100000000000} } }
        """;

    static MarbleTreeScene Enter(Stage stage, int level, long remaining, bool seen, bool water = false, bool harvest = false)
    {
        stage.LoadScene();
        // Stored before the answer arrives, so the answer is handled with this sample's flag and
        // not one left by an earlier sample.
        UserDefault.SetBool(eKEY_BOOL.IS_SEE_MARBLE_TREE_COMPLETE, seen);
        var scene = MarbleTreeScene.Current;
        scene.ResponseMarbleTreeInfo("", Info(level, remaining, water, harvest));
        return scene;
    }

    [Sample(nameof(Move.MarbleTree))]
    static void Growing(Stage stage)
    {
        // 1325 of the 1800 that level 0 waits is still to go, so the tree is shown partway.
        Enter(stage, 0, 1325, seen: false);
        stage.Shot();
        stage.Resize(1680, 720);
        stage.Shot("wide");
    }

    [Sample(nameof(Move.MarbleTree))]
    static void Grown(Stage stage)
    {
        Enter(stage, 1, 0, seen: false, water: true, harvest: true);
        stage.Shot("complete", after: 0.9f);
        stage.Advance(1.5f);
        stage.Shot("level1", after: 1.3f);
    }

    [Sample(nameof(Move.MarbleTree))]
    static void Watered(Stage stage)
    {
        var scene = Enter(stage, 2, 0, seen: true, water: true, harvest: true);
        // Watering starts the wait of level 2 afresh: remain_time returns to 7200 and both actions
        // are closed until it ends.
        scene.ResponseMarbleTreeWater("", """
            {"result": 1, "value": {"marble_tree_water": {"success": true, "err_msg": ""},
             "next_level_info": {"can_water": false, "can_harvest": false, "now_tree_lev": 2, "remain_time": 7200}}}
            """);
        stage.Shot("can", after: 1.2f);
        stage.Advance(2.5f);
        stage.Shot("growing", after: 2);
    }

    [Sample(nameof(Move.MarbleTree))]
    static void Harvested(Stage stage)
    {
        var scene = Enter(stage, 3, 0, seen: true, harvest: true);
        stage.Shot("full", after: 0.5f);
        // The figures agree with Info: level 3 gives 60 marbles, 42 and 60 make 102, and the tree
        // starts again at level 0 with its wait of 1800.
        scene.ResponseMarbleTreeHarvest("", """
            {"result": 1, "value": {"marble_tree_harvest": {"success": true, "err_msg": "", "harvest_marble_cnt": 60},
             "next_level_info": {"can_water": false, "can_harvest": false, "now_tree_lev": 0, "remain_time": 1800},
             "simple_asset_info": {"cur_money": 1234000, "marble_cnt": 102, "dia_cnt": 7}}}
            """);
        stage.Shot("basket", after: 0.8f);
        stage.Advance(2.5f);
        stage.Shot("again", after: 1);
    }

    [Sample("Popup/MarbleTree/OverMarble")]
    static void OverMarble(Stage stage) => stage.OpenPopup<Popup>().SetPopup(null);
}
