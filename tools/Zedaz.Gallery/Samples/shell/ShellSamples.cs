/*
 * Poses pieces of the shell for shots: the top bar, a keyboard, notices, and lottery cards and
 * boxes. ShowTopBar and OpenCard hold the shared setup, and the samples that call them differ in
 * the values they hand over. Account figures go to the shared GameData.assetInfo before the bar is
 * opened, and a card has its prize set before its foil is clicked.
 */
namespace Zedaz.Gallery;

static class ShellSamples
{
    [Sample("Shell/OutGameTop")]
    static void TopBar(Stage stage) => ShowTopBar(stage, "MyBag", Move.MyBag);

    [Sample("Shell/OutGameTop", Edition = Edition.Pc)]
    static void PcTopBar(Stage stage) => ShowTopBar(stage, SceneNames.Store, Move.StoreSpecial);

    [Sample("Shell/TouchScreenKeyboard")]
    static void Keyboard(Stage stage)
    {
        stage.Popups();
        TouchScreenKeyboard.Open("오늘도 쓰리고!");
    }

    [Sample(StarLimitPopup.TemplateKey)]
    static void StarLimit(Stage stage) => stage.OpenPopup<StarLimitPopup>().SetPopup(null, "1만개");

    [Sample("Popup/ChangeJoin/Offer")]
    [Sample("Popup/ChangeJoin/Done")]
    [Sample("Popup/ChangeJoin/RegularPayment")]
    [Sample("LotteryPopup/WaitNotice")]
    static void Notices(Stage stage) => stage.OpenPopup<Popup>().SetPopup(null, "100만냥");

    [Sample("LotteryPopup/basic")]
    [Sample("LotteryPopup/silver")]
    static void Unscratched(Stage stage) => OpenCard(stage, "5만냥");

    [Sample("LotteryPopup/gold")]
    static void FirstPrize(Stage stage) => stage.Click(OpenCard(stage, "1등#1억냥#").Node.FindDeep("Foil")!);

    [Sample("LotteryPopup/unlimit")]
    static void Scratched(Stage stage) => stage.Click(OpenCard(stage, "12만<br>5000냥").Node.FindDeep("Foil")!);

    [Sample(LotteryRandomPopup.TemplateKey)]
    [Sample(LotteryRandomProfilePopup.TemplateKey, Edition = Edition.Pc)]
    static void Box(Stage stage)
    {
        var box = stage.OpenPopup<LotteryBoxPopup>();
        // Both keys share this body; the new effect is asked for just when the opened box is a
        // LotteryRandomPopup.
        box.SetLotteryType(Lottery.LOTTERY_TYPE.RANDOM, "", "황금 화투패<br>7일", newEffect: box is LotteryRandomPopup);
        stage.Shot("closed");
        stage.Click(box.Node.FindDeep("Box")!);
        stage.Shot("open", after: 2.2f);
    }

    /// <summary>
    /// Returns the card so that a caller can find its Foil and click it; Unscratched drops the
    /// result and leaves the foil whole.
    /// </summary>
    static LotteryPopup OpenCard(Stage stage, string prize)
    {
        var card = stage.OpenPopup<LotteryPopup>();
        card.SetLotteryType(Lottery.LOTTERY_TYPE.BASIC, "1억<br>냥", prize, newEffect: false);
        stage.Advance(0.5f);
        return card;
    }

    static void ShowTopBar(Stage stage, string scene, Move move)
    {
        var assets = GameData.assetInfo;
        (assets.currMoney, assets.extMoney, assets.marbleCnt, assets.diaCnt) = (123_456_780_000, 1, 12_345, 20);
        (assets.curStar, assets.ownStarLimit, assets.cloverPoint, assets.tambloCash) = (10_000, 10_000, 480, 55_000);
        stage.Popups();
        var bar = stage.Open<OutGameTopUI>();
        stage.Show(Kit.Row(Enumerable.Range(0, 10).Select(LevelShield)).At(0, 40));
        // Zip stops at the shorter side, so at most three badges appear; a fourth type would need
        // a fourth text.
        stage.Show(Kit.Row(Enum.GetValues<TABPOST_TYPE>().Zip(["7", "NEW", "999"], Badged)).Gap(40).At(0, -80));
        stage.Advance(0.2f);
        bar.SetSceneTitle(scene, move);
        // A gain while the clovers lie in the closed panel rises from its toggle.
        bar.PlayCloverIncreaseEffect(25);
        stage.Shot("gain", after: 0.6f);
        stage.Advance(1.5f);
        stage.Click(bar.Node.FindDeep("MoreAssets")!);
        bar.PlayCloverIncreaseEffect(25);
        stage.Shot(after: 0.6f);
    }

    /// <summary>
    /// Shows a band of ten levels by its middle: band 0 gives 5, band 3 gives 35 and band 9 gives
    /// 95.
    /// </summary>
    static Node LevelShield(int band)
    {
        var shield = Kit.Picture().Sized(56).Bind(out Image image)
            .With(Kit.Text($"{band * 10 + 5}", TextLook.Outlined, 22).Bind(out Label number));
        Util.setLevelSprite(band * 10 + 5, image, number);
        return shield;
    }

    static Node Badged(TABPOST_TYPE type, string text) =>
        Kit.IconButton("bag").With(TabPostTxt.Build().Set<TabPostTxt>(badge => badge.setPost(text, type)));
}
