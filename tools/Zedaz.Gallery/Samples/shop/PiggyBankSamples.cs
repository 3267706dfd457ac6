/*
 * Poses the piggy bank scene while filling, full and breaking, along with its popups. Enter does
 * the shared work: it sets the balance, loads the scene, shoots it before any reply, then hands it
 * a made-up reply with the amount saved and the time left. The scene samples go on from there by a
 * click or by a break reply to PiggyBankScene.Current, so Enter has to run first.
 */
using Zedaz.Client.Shop;
using Zedaz.LocalServer.Accounts;

namespace Zedaz.Gallery;

static class PiggyBankSamples
{
    [Sample(nameof(Move.PiggyBank))]
    static void Filling(Stage stage)
    {
        // 12,345,000 is under the min_break_money of 20,000,000 that Enter sends, so the node to
        // click is BreakDisabled.
        Enter(stage, 12_345_000);
        stage.Shot();
        stage.Click(Scenes.Root.FindDeep("BreakDisabled")!);
        stage.Shot("cannot_break");
    }

    [Sample(nameof(Move.PiggyBank))]
    static void Full(Stage stage)
    {
        // The amount equals max_saved_money, so the bank is full, and 3 * 86,400 seconds leaves
        // three days.
        Enter(stage, 30_000_000, remain: 3 * 86_400);
        stage.Shot();
        stage.Resize(1680, 720);
        stage.Shot("wide");
        stage.Resize(1280, 720);
        stage.Click(Scenes.Root.FindDeep("Break")!);
        stage.Shot("confirm");
    }

    [Sample(nameof(Move.PiggyBank))]
    static void Broken(Stage stage)
    {
        Enter(stage, 25_000_000);
        PiggyBankScene.Current.ResPiggyBankBreak("", """{"result": 1, "value": {"pigbank_break_info": 1}}""");
        stage.Advance(1.2f);
        stage.Shot("breaking");
        stage.Advance(1.5f);
        stage.Shot("result");
    }

    [Sample("Popup/PiggyBank/Notice")]
    static void Notice(Stage stage) => stage.OpenPopup<Popup>().SetPopup(null, "2000만냥", "7", "1.5", "0.5", "100만냥");

    [Sample("Popup/PiggyBank/BreakConfirm")]
    [Sample("Popup/PiggyBank/BreakFullConfirm")]
    static void Confirm(Stage stage) => stage.OpenPopup<Popup>().SetPopup(null, "3000만냥", "3개");

    [Sample("Popup/PiggyBank/BreakResult")]
    static void Result(Stage stage) => stage.OpenPopup<Popup>().SetPopup(null, "25,000,000");

    [Sample("Popup/PiggyBank/BreakNoti")]
    [Sample("Popup/PiggyBank/BreakFail")]
    [Sample("Popup/PiggyBank/TamblocashLack")]
    static void Notices(Stage stage) => stage.OpenPopup<Popup>().SetPopup(null, "");

    static void Enter(Stage stage, long saved, long remain = 7 * 86_400)
    {
        (GameData.assetInfo.currMoney, GameData.assetInfo.diaCnt) = (AccountBook.StartingMoney, 20);
        stage.LoadScene();
        stage.Advance(0.3f);
        stage.Shot("veiled");
        // The spaces between the last closing braces are needed: three literal ones in a row would
        // not compile in a string with three dollar signs.
        PiggyBankScene.Current.ResPiggyBankInfo("", $$$"""
            {"result": 1, "value": {"simple_asset_info": {"cur_money": {{{AccountBook.StartingMoney}}}, "dia_cnt": 20},
              "pigbank_detail_info": {"min_break_money": 20000000, "goods_price": 3, "price_type": "D", "win_give_money": 150,
                "lose_give_money": 50, "give_money_limit_per_play": 1000000, "reset_period": 7, "goods_id": 901,
                "saved_money": {{{saved}}}, "max_saved_money": 30000000, "remain_time": {{{remain}}} } } }
            """);
        stage.Advance(1.2f);
    }
}
