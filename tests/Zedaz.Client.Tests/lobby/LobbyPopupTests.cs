/*
 * Checks the lobby's popups: level rewards, renewals, the safe box, proposed offers, news and the
 * time bonus. Some tests call the formatting or parsing code directly, while others open the
 * popup, answer its request through Line and look at the text on screen. Popups work from shared
 * GameData, so a test fills that in before opening one. Several theories fix the exact limits at
 * which something is shown or refused.
 */
namespace Zedaz.Client.Tests;

public sealed class LobbyPopupTests : ConnectedTest
{
    /// <summary>
    /// Parts are divided by "|", the colour goes with the position, and a third part is dropped. An
    /// empty first part leaves no blank line, and the second keeps its own colour.
    /// </summary>
    [Theory]
    [InlineData("A", "<color=#E74201>A</color>")]
    [InlineData("A<br>a|B|C", "<color=#E74201>A\na</color>\n<color=#803112>B</color>")]
    [InlineData("|B", "<color=#803112>B</color>")]
    public void A_level_reward_shows_its_first_two_parts(string reward, string shown) => Assert.Equal(shown, LevelUp.FormatReward(reward));

    /// <summary>
    /// The window includes its last day: 3 days left with a limit of 3 is due, 4 is not. A missing
    /// figure must not pass as 0, or goods with unknown days would look due.
    /// </summary>
    [Theory]
    [InlineData("""{"goods_id": 5, "remain_day": 2, "renew_recommend_day": 3}""", true)]
    [InlineData("""{"goods_id": 5, "remain_day": 3, "renew_recommend_day": 3}""", true)]
    [InlineData("""{"goods_id": 5, "remain_day": 4, "renew_recommend_day": 3}""", false)]
    [InlineData("""{"goods_id": 5}""", false)]
    [InlineData("""{"goods_id": 5, "remain_day": 0}""", false)]
    [InlineData("""{"goods_id": 5, "renew_recommend_day": 3}""", false)]
    [InlineData("""{"remain_day": 2, "renew_recommend_day": 3}""", false)]
    public void A_plus_product_is_offered_for_renewal_only_when_its_days_left_are_known_to_be_within_the_window(string goods, bool due)
    {
        GameData.userInfo.plusPeriodInfo[ePLUS_PERIOD_TYPE.DIA] = "dia_plus";
        GameData.userInfo.periodEffInfo["dia_plus"] = Json.Deserialize(goods)!;
        Assert.Equal(due, AutoPopupController.CheckPlusExtention(ePLUS_PERIOD_TYPE.DIA));
        // Only the DIA type was given an entry, so a type without one is not due and does not
        // throw.
        Assert.False(AutoPopupController.CheckPlusExtention(ePLUS_PERIOD_TYPE.MONEY));
    }

    /// <summary>
    /// The answers get further row by row: a refused result, a wrong key, a missing value, and a
    /// value without a usable deposit result. The code on screen therefore tells at which check the
    /// answer failed.
    /// </summary>
    [Theory]
    [InlineData("""{"result": 0}""", "SG002")]
    [InlineData("""{"result": 1, "key": "RES_OTHER", "value": {}}""", "SG003")]
    [InlineData("""{"result": 1, "key": "RES_SAFEBOX_DEPOSIT"}""", "SG004")]
    [InlineData("""{"result": 1, "key": "RES_SAFEBOX_DEPOSIT", "value": {"safebox_withdraw": {"result_code": 1}}}""", "SG006")]
    public void A_bad_safe_box_answer_shows_its_code_and_changes_nothing(string answer, string code)
    {
        (GameData.assetInfo.currMoney, GameData.assetInfo.limitSafeBoxMoney) = (35_000, 1_000_000);
        var safe = Open<SafeBoxPopup>(SafeBoxPopup.Key).Node;
        Click(safe.FindDeep("4")!);
        // Button "4" fills in the whole 35,000 held, and it must be entered before the transfer is
        // sent.
        Assert.True(IsShown("3만 5000냥"));

        Click(safe.FindDeep("Transfer")!);
        Line.Answer("content/api/user/safebox_deposit", answer);
        Run(0.5f);
        TakeFailure();
        Assert.True(IsShown($"Code : {code}"));
        // The money must not be taken off until a good answer has arrived.
        Assert.Equal(35_000, GameData.assetInfo.currMoney);
    }

    /// <summary>
    /// The text is one second behind the input because time passes before it is read: 3726 seconds
    /// is 1:02:06 and shows as 1:02:05. The hour form comes with a label, and 90,126 seconds stays
    /// at 25 hours. At 29 seconds the offer is refused as not worth showing, but its countdown
    /// still works.
    /// </summary>
    [Theory]
    [InlineData(3726, true, "남은 시간 : 1시 2분 5초")]
    [InlineData(90_126, true, "남은 시간 : 25시 2분 5초")]
    [InlineData(120, true, "1분 59초")]
    [InlineData(30, true, "0분 29초")]
    [InlineData(29, false, "0분 28초")]
    public void A_proposed_offer_is_worth_showing_from_half_a_minute_and_counts_down(int seconds, bool isWorthShowing, string shown)
    {
        Assert.Equal(isWorthShowing, GameData.storeData.ProposedOfferContext.MakeContext(new() { ["remain_time"] = (long)seconds }));
        Step();
        Open<Popup>(ProposedOfferPopup.Key);
        Assert.True(IsShown(shown), string.Join('|', Texts()));
    }

    [Fact]
    public void A_proposed_offer_whose_figures_cannot_be_read_is_none_to_show()
    {
        // The request is started but not awaited, since its answer can be given only once it has
        // been sent.
        var offer = GameData.storeData.ProposedOfferContext.InitializeAsync([ProposedOfferContext.OFFER_TYPE.ALLIN]);
        Line.Answer("content/api/offer/info", """{"result": 1, "value": {"offer_info": {"remain_time": 600, "reward_money": "많이"}}}""");
        // A reward that is a word makes the offer unavailable as a plain false, so the caller
        // needs no catch.
        Assert.False(Await(offer));
    }

    /// <summary>
    /// The child count tells whether something was built. Only the registered name gives one; a
    /// path leading to another popup, an unknown name, plain http and a local file all leave the
    /// banner empty.
    /// </summary>
    [Theory]
    [InlineData("resources://Welcome", 1)]
    [InlineData("resources://../Lobby/SafeBox", 0)]
    [InlineData("resources://Unknown", 0)]
    [InlineData("http://127.0.0.1/news.png", 0)]
    [InlineData("file:///etc/passwd", 0)]
    public void A_news_banner_is_a_registered_one_or_a_secure_picture(string url, int children)
    {
        var banner = new NewsPopupBanner();
        Scenes.Root.AddChild(banner.Build());
        banner.Banner = new() { ImgUrl = url };
        Assert.Equal(children, banner.Node.Children.Count);
    }

    // The board takes only a result of 1 for a success; any other, or an answer without its list, returns to the lobby.
    [Theory]
    [InlineData(1, """{"news_popup": [{"news_seq": 7, "news_title": "소식"}]}""", true)]
    [InlineData(2, """{"news_popup": [{"news_seq": 7, "news_title": "소식"}]}""", false)]
    [InlineData(0, """{"news_popup": []}""", false)]
    [InlineData(1, """{"news": []}""", false)]
    public void The_news_board_reads_only_an_answer_of_result_1(int result, string value, bool read)
    {
        var news = new NewsPopupData();
        void Parse() => news.Parse($$"""{"result": {{result}}, "key": "RES_NEWS_POPUP", "value": {{value}}}""");

        if (read)
            Parse();
        else
            Assert.Throws<AssertPopupExeption>(Parse);
        // After a refused answer the list must be empty, even in the row whose value held a
        // readable entry.
        Assert.Equal(read ? ["소식"] : [], news.NewsList.Select(entry => entry.NewsTitle));
    }

    /// <summary>
    /// Below a minute only seconds show, below an hour minutes and seconds, and from then on hours
    /// and minutes. 90,060 seconds gives 25 hours, as there is no unit for days.
    /// </summary>
    [Theory]
    [InlineData(45, "45초")]
    [InlineData(599, "9분 59초")]
    [InlineData(9000, "2시간 30분")]
    [InlineData(90_060, "25시간 1분")]
    public void The_time_bonus_counts_in_its_two_largest_units(int seconds, string text) =>
        Assert.Equal(text, TimeBonusUnlimitLottery.GetRemainTimeString(seconds));

    /// <summary>
    /// The key must name a popup whose node carries a T, or the lookup fails here. The half second
    /// lets the popup finish opening before a test clicks or reads it.
    /// </summary>
    T Open<T>(string key) where T : Popup
    {
        var popup = PopupManager.Instance!.OpenPopupTemplate(new(key))!.Get<T>()!;
        Run(0.5f);
        return popup;
    }

    /// <summary>
    /// An empty price type falls back to marbles, and R and D both mean diamonds.
    /// </summary>
    [Theory]
    [InlineData("M", PurchaseBase.eCURRENCY.REALMONEY)]
    [InlineData("R", PurchaseBase.eCURRENCY.DIA)]
    [InlineData("D", PurchaseBase.eCURRENCY.DIA)]
    [InlineData("S", PurchaseBase.eCURRENCY.MARBLE)]
    [InlineData("", PurchaseBase.eCURRENCY.MARBLE)]
    public void News_goods_are_paid_for_in_the_currency_of_their_price_type(string priceType, PurchaseBase.eCURRENCY currency)
    {
        var goods = new NewsGoodsData { GoodsId = 7, StoreGoodsId = "store.7", PriceType = priceType, DetailDesc = "첫 줄<br>둘째 줄" };
        var purchase = NewsPopupContents.PurchaseOf(goods, receiver: null);

        Assert.Equal(currency, purchase.infoCurrency);
        // Real money is charged through the store, which knows the goods by the store's own id;
        // the other currencies use the game's number.
        Assert.Equal(priceType == "M" ? "store.7" : "7", purchase.infoGoodsID);
        // The cast gives null for the other kinds of purchase, so this also checks that only "M"
        // makes a PurchaseDia, with <br> turned into a line break.
        Assert.Equal(priceType == "M" ? "첫 줄\n둘째 줄" : null, (purchase as PurchaseDia)?.infoItemDescrption);
    }
}
