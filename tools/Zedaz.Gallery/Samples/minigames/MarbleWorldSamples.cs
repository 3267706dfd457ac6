/*
 * Stages the hub that leads to the marble games, and the popups that refuse play. Hub sets the
 * player's level, loads the scene and delivers the World answer, then photographs both ends of the
 * scrolling strip and the wide layout.
 */
using Zedaz.Client.Minigames;

namespace Zedaz.Gallery;

static class MarbleWorldSamples
{
    /// <summary>
    /// The entries vary on purpose in label, level and cost: some carry no label_type, some cost 0
    /// marbles, and game 9 asks for level 30. The tree stands at level 1 with no time remaining.
    /// </summary>
    internal const string World = """
        {"result": 1, "value": {"marble_product_list": [
          {"mini_game_srl": 6, "label_type": 2, "min_lev": 1, "max_lev": 999, "marble_cnt": 5, "money": 3000000},
          {"mini_game_srl": 7, "label_type": 1, "min_lev": 1, "max_lev": 999, "marble_cnt": 5, "money": 3000000},
          {"mini_game_srl": -2, "min_lev": 1, "max_lev": 999, "marble_cnt": 0, "money": 0},
          {"mini_game_srl": 15, "min_lev": 1, "max_lev": 999, "marble_cnt": 0, "money": 0},
          {"mini_game_srl": 16, "min_lev": 1, "max_lev": 999, "marble_cnt": 0, "money": 0},
          {"mini_game_srl": 9, "label_type": 4, "design": 1, "min_lev": 30, "max_lev": 999, "marble_cnt": 10, "money": 12000000},
          {"mini_game_srl": 10, "label_type": 3, "min_lev": 1, "max_lev": 999, "marble_cnt": 1, "money": 0}],
          "asset_info": {"cur_money": 1234000, "marble_cnt": 42, "dia_cnt": 7, "own_money_limit": 100000000000},
          "marble_tree_info": {"now_tree_lev": 1, "remain_time": 0}}}
        """;

    [Sample(nameof(Move.MarbleWorld))]
    static void Hub(Stage stage)
    {
        // Level 12 meets the min_lev of 1 but not the 30 of game 9, so the strip holds games on
        // both sides of the level limit.
        GameData.userInfo.level = 12;
        stage.LoadScene();
        MarbleWorldScene.Current.ResMarbleWorld("", World);
        stage.Shot();
        var strip = Scenes.Root.FindDeep("Strip")!.Get<ScrollView>()!;
        strip.Position = strip.Range;
        stage.Shot("end");
        // Back to the start, since the wide shot is meant to show the beginning of the strip.
        strip.Position = Vector2.Zero;
        stage.Resize(1680, 720);
        stage.Shot("wide");
    }

    [Sample("Popup/MarbleWorld/LackMarble")]
    [Sample("Popup/MiniGame/LackMarble")]
    [Sample("Popup/MiniGame/LackDia")]
    [Sample("Popup/MiniGame/OverMoney")]
    static void Popups(Stage stage) => stage.OpenPopup<Popup>().SetPopup(null);
}
