/*
 * Stages the Choice3Kwang minigame for gallery shots by handing canned JSON straight to the
 * scene's response handlers. Each sample begins with Enter, which fills the shared GameData
 * balances, loads the scene and delivers the Info answer. A chance is chosen or a result delivered
 * only after that, and Playing then touches three cards to reach the result.
 */
using Zedaz.Client.Minigames;

namespace Zedaz.Gallery;

static class Choice3KwangSamples
{
    /// <summary>
    /// Two chances at the same marble cost: 13 names a dia_goods_id and pays three times what 6
    /// pays, for example 90000 against 30000 in row 1.
    /// </summary>
    internal const string Info = """
        {"result": 1, "value": {"mini_game_info": [
          {"mini_game_srl": 6, "give_type": "M", "marble_cnt": 5, "dia_goods_id": 0, "minigame_descr": "",
           "mini_game_d_info": [{"mini_game_d_srl": 1, "money": 30000}, {"mini_game_d_srl": 2, "money": 150000}, {"mini_game_d_srl": 3, "money": 1000000}]},
          {"mini_game_srl": 13, "give_type": "M", "marble_cnt": 5, "dia_goods_id": 2413, "minigame_descr": "3,3",
           "mini_game_d_info": [{"mini_game_d_srl": 1, "money": 90000}, {"mini_game_d_srl": 2, "money": 450000}, {"mini_game_d_srl": 3, "money": 3000000}]}]}}
        """;

    /// <summary>
    /// The row refers to a mini_game_d_srl in Info, while the balances are fixed and fit row 3:
    /// 1000000 at entry plus 1000000 won, and 42 marbles less 5 leave 37.
    /// </summary>
    static string Played(int row) =>
        "{\"result\": 1, \"value\": {\"mini_game_use\": {\"result_code\": 1, \"mini_game_srl\": 6, \"mini_game_d_srl\": " + row + "}, "
        + "\"asset_info\": {\"cur_money\": 2000000, \"marble_cnt\": 37, \"dia_cnt\": 7, \"own_money_limit\": 100000000000}}}";

    static Choice3KwangScene Enter(Stage stage)
    {
        (GameData.assetInfo.currMoney, GameData.assetInfo.marbleCnt, GameData.assetInfo.diaCnt) = (1_000_000, 42, 7);
        GameData.assetInfo.limitMoney = 100_000_000_000;
        stage.LoadScene();
        var scene = Choice3KwangScene.Current;
        scene.ResChoice3KwangInfo("", Info);
        return scene;
    }

    [Sample(nameof(Move.Choice3Kwang))]
    static void Ready(Stage stage)
    {
        Enter(stage);
        stage.Shot("tip", after: 0.3f);
        stage.Shot();
        stage.Resize(1680, 720);
        stage.Shot("wide");
    }

    /// <summary>The dia chance chosen: its ribbon crowns the prize table, whose title stays clear.</summary>
    [Sample(nameof(Move.Choice3Kwang))]
    static void DiaChance(Stage stage)
    {
        var scene = Enter(stage);
        stage.Advance(0.3f);
        scene.DiaChance();
        stage.Shot();
    }

    [Sample(nameof(Move.Choice3Kwang))]
    static void Playing(Stage stage)
    {
        var scene = Enter(stage);
        stage.Advance(1.2f);
        scene.ResChoice3KwangResult("", Played(3));
        stage.Shot("shuffle", after: 0.6f);
        stage.Advance(1.5f);
        // The first touch waits until 2.1 seconds after the result, 0.6 for the shuffle shot and
        // 1.5 more.
        scene.OnTouchCard(1);
        stage.Shot("first", after: 0.8f);
        scene.OnTouchCard(3);
        scene.OnTouchCard(4);
        stage.Shot("third", after: 1);
        stage.Advance(2);
        stage.Shot("result", after: 0.8f);
    }
}
