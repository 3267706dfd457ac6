/*
 * Stages the exchange of marbles for money and the popups that close or refuse it. Enter sets the
 * player's level and money limit before loading the scene, then delivers the Info answer, whose
 * ladder of levels is shown against that level.
 */
using Zedaz.Client.Minigames;

namespace Zedaz.Gallery;

static class MarbleExchangeSamples
{
    /// <summary>
    /// Each step gives the level it starts at, so level 12 falls on the step of 10, worth 30000,
    /// and level 3 on the step of 1, worth 10000.
    /// </summary>
    const string Info = """
        {"result": 1, "value": {"simple_asset_info": {"cur_money": 1234000, "marble_cnt": 42, "dia_cnt": 7}, "spend_marble_cnt": 10,
          "lev_ex_info": [{"lev": 1, "bijou_change_money": 10000}, {"lev": 5, "bijou_change_money": 20000},
            {"lev": 10, "bijou_change_money": 30000}, {"lev": 15, "bijou_change_money": 50000}, {"lev": 20, "bijou_change_money": 70000},
            {"lev": 30, "bijou_change_money": 100000}]}}
        """;

    static void Enter(Stage stage, int level)
    {
        GameData.userInfo.level = level;
        GameData.assetInfo.limitMoney = 100_000_000_000;
        stage.LoadScene();
        MarbleExchangeScene.Current.ResponseMarbleExchangeInfo("", Info);
    }

    [Sample(nameof(Move.MarbleExchange))]
    static void Ladder(Stage stage)
    {
        Enter(stage, 12);
        stage.Shot("greeting", after: 0.6f);
        // Lets the greeting pass, so that the next shot catches the tip.
        stage.Advance(5);
        stage.Shot("tip", after: 0.5f);
        stage.Resize(1680, 720);
        stage.Shot("wide");
    }

    [Sample(nameof(Move.MarbleExchange))]
    static void FirstRung(Stage stage)
    {
        Enter(stage, 3);
        stage.Shot(after: 0.6f);
    }

    [Sample("Popup/MarbleExchange/Complete")]
    static void Complete(Stage stage) => stage.OpenPopup<Popup>().SetPopup(null, "30만");

    [Sample("Popup/MarbleExchange/LackMarble")]
    [Sample("Popup/MarbleExchange/Lack10Times")]
    [Sample("Popup/MarbleExchange/OverMoney")]
    [Sample("Popup/MarbleExchange/Over10Times")]
    static void Refusals(Stage stage) => stage.OpenPopup<Popup>().SetPopup(null);
}
