/*
 * Stages the DoriDoriBangBang roulette, in its plain and special scenes, from canned answers.
 * Enter sets the shared balances and the saved dia chance flag, loads a scene and delivers Info; a
 * spin then needs Played handed to the result handler, followed by a press of the start button
 * while the roulette turns. Consent goes round the scene and opens its popup list on a bare popup
 * layer.
 */
using Zedaz.Client.Minigames;

namespace Zedaz.Gallery;

static class DoriDoriBangBangSamples
{
    /// <summary>
    /// Serial 11 names a dia_goods_id and pays three times serial 7 in each of the six rows, from
    /// 30000 against 10000 up to 3000000 against 1000000.
    /// </summary>
    const string Info = """
        {"result": 1, "value": {"mini_game_info": [
          {"mini_game_srl": 7, "give_type": "M", "marble_cnt": 5, "dia_goods_id": 0, "minigame_descr": "",
           "mini_game_d_info": [{"mini_game_d_srl": 1, "money": 10000}, {"mini_game_d_srl": 2, "money": 30000}, {"mini_game_d_srl": 3, "money": 50000},
                                {"mini_game_d_srl": 4, "money": 100000}, {"mini_game_d_srl": 5, "money": 300000}, {"mini_game_d_srl": 6, "money": 1000000}]},
          {"mini_game_srl": 11, "give_type": "M", "marble_cnt": 5, "dia_goods_id": 2411, "minigame_descr": "3,3",
           "mini_game_d_info": [{"mini_game_d_srl": 1, "money": 30000}, {"mini_game_d_srl": 2, "money": 90000}, {"mini_game_d_srl": 3, "money": 150000},
                                {"mini_game_d_srl": 4, "money": 300000}, {"mini_game_d_srl": 5, "money": 900000}, {"mini_game_d_srl": 6, "money": 3000000}]}]}}
        """;

    /// <summary>
    /// Serial and row must name a chance and a prize row present in Info. The balances do not
    /// follow them; they fit serial 11, row 6: 1000000 plus 3000000 gives 4000000, 42 marbles less
    /// 5 give 37, and 7 dia less 3 give 4.
    /// </summary>
    static string Played(int serial, int row) =>
        "{\"result\": 1, \"value\": {\"mini_game_use\": {\"result_code\": 1, \"mini_game_srl\": " + serial + ", \"mini_game_d_srl\": " + row + "}, "
        + "\"asset_info\": {\"cur_money\": 4000000, \"marble_cnt\": 37, \"dia_cnt\": 4, \"own_money_limit\": 100000000000}}}";

    static DoriDoriBangBangScene Enter(Stage stage, bool diaChance, string? scene = null)
    {
        (GameData.assetInfo.currMoney, GameData.assetInfo.marbleCnt, GameData.assetInfo.diaCnt) = (1_000_000, 42, 7);
        GameData.assetInfo.limitMoney = 100_000_000_000;
        // The flag is saved before the scene loads, so the value left by an earlier sample cannot
        // decide which chance this one opens with.
        UserDefault.SetBool(eKEY_BOOL.IS_DORIDORIBANGBANG_DIACHANCE, diaChance);
        stage.LoadScene(scene);
        var roulette = DoriDoriBangBangScene.Current;
        roulette.ResDoriDoriBangBangInfo("", Info);
        return roulette;
    }

    [Sample("DoriDoriBangBang")]
    static void Ready(Stage stage)
    {
        Enter(stage, diaChance: false);
        stage.Shot("notice", after: 0.3f);
        stage.Shot();
        stage.Resize(1680, 720);
        stage.Shot("wide");
    }

    [Sample("DoriDoriBangBang")]
    static void Spinning(Stage stage)
    {
        var scene = Enter(stage, diaChance: true);
        stage.Shot("dia", after: 0.5f);
        scene.ResDoriDoriBangBangResult("", Played(11, 6));
        stage.Shot("spin", after: 2.5f);
        // The result is already in when the button is pressed, 2.5 seconds into the spin; the
        // shots after it follow the wheel as it slows.
        scene.UI.OnGameStartClick();
        stage.Shot("slowing", after: 2);
        stage.Shot("top", after: 5);
    }

    /// <summary>
    /// Takes no shot of its own: it leaves the PC edition standing right after the Info answer.
    /// </summary>
    [Sample("DoriDoriBangBang", Edition = Edition.Pc)]
    static void Launcher(Stage stage) => Enter(stage, diaChance: false);

    [Sample("DoriDoriBangBang_Special")]
    static void Special(Stage stage)
    {
        var scene = Enter(stage, diaChance: false, "DoriDoriBangBang_Special");
        stage.Advance(1);
        scene.ResDoriDoriBangBangResult("", Played(7, 2));
        stage.Advance(1);
        scene.UI.OnGameStartClick();
        stage.Shot("stopped", after: 6.5f);
    }

    [Sample("Popup/MiniGame/DoriDoriBangBangConsent")]
    static void Consent(Stage stage) => stage.Show(Kit.PopupLayer().With(new DoriDoriBangBangPopupList()))
        .Get<DoriDoriBangBangPopupList>()!.OpenPopup(0);
}
