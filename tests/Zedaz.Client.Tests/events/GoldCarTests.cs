/*
 * Checks the gold car's answers, entry rules and train of cars. Goods and Answer build the JSON;
 * GoldCarJSONParser writes what it reads into the shared GameData record and returns "Success" or
 * the text of a fault. The car and train tests then draw from that record, so the tests that fill
 * it directly call Data.Init first. The last test runs the same data through the hub, with tab
 * changes and a scripted server answer.
 */
namespace Zedaz.Client.Tests;

/// <summary>The gold car's answers and its train, fed by the test.</summary>
public sealed class GoldCarTests : EventHubTest
{
    static GoldCarData Data => GameData.todayEventInfo.GoldCar;

    const string Now = "20250514113000";

    /// <summary>
    /// The limit is fixed at 5 entries, so the remaining count in these tests is 5 minus the
    /// entries given.
    /// </summary>
    static string Goods(long srl, string start, string end, long stars = 10, long entries = 0, int type = 2) =>
        $$"""{"reward_srl": {{srl}}, "reward_name": "경품{{srl}}", "type": {{type}}, "spend_star": {{stars}}, "apply_cnt": {{entries}}, "max_apply_cnt": 5, "reward_start_date": "{{start}}", "reward_end_date": "{{end}}"}""";

    /// <summary>
    /// The extra text goes first inside the value, so it must end with its own comma. Info and
    /// entry answers share this shape but need different keys.
    /// </summary>
    static string Answer(string goods, long stars = 10, string key = "RES_GOLDEN_SHOP_INFO", int result = 1, string extra = "") =>
        "{\"result\": " + result + ", \"key\": \"" + key + "\", \"value\": {" + extra
        + "\"golden_shop_info\": {\"season_srl\": 7, \"start_date\": \"20250501000000\", \"end_date\": \"20250531235959\"}, \"star_info\": {\"star_cnt\": " + stars
        + "}, \"golden_shop_reward_info\": [" + goods + "]}}";

    /// <summary>
    /// The cases fix the order of the checks: a result of 2 is reported as a date fault even under
    /// a foreign key. An empty golden_shop_info passes as present, so the missing star_info is
    /// named.
    /// </summary>
    [Theory]
    [InlineData("""{"result": 2, "key": "other"}""", "Fail_Date")]
    [InlineData("""{"result": 0}""", "Fail - result 0")]
    [InlineData("""{"result": 3, "key": "RES_GOLDEN_SHOP_INFO"}""", "Fail - value is null")]
    [InlineData("""{"result": 1, "key": "RES_X", "value": {}}""", "Fail - key RES_X")]
    [InlineData("""{"result": 1, "key": "RES_GOLDEN_SHOP_INFO", "value": {"golden_shop_info": {}}}""", "Fail - star_info")]
    [InlineData("", "Fail = json is NullOrEmpty")]
    [InlineData("[1]", "Fail - Json.Deserialize")]
    public void An_info_answer_reports_its_first_fault(string json, string expected)
    {
        Data.Init();
        Assert.Equal(expected, GoldCarJSONParser.ParseGoldCarInfo(json));
    }

    [Fact]
    public void Open_goods_come_first_and_a_window_is_open_through_its_last_second()
    {
        Data.Init();
        // Goods 2 ends exactly at Now and still counts as open. An empty start and an unreadable
        // one both close the window, so goods 1 and 3 fall behind 2 and 4.
        var goods = string.Join(",", Goods(1, "", "20250531000000"), Goods(2, "20250501000000", Now), Goods(3, "x", "20250531000000"), Goods(4, "20250501000000", "20250531000000"));
        Assert.Equal("Success", GoldCarJSONParser.ParseGoldCarInfo(Answer(goods)));
        Assert.Equal([2L, 4, 1, 3], Data.GoldCarGoodsInfo!.Select(item => item.goodsSrl));
        Assert.True(Data.IsNoEntry());
        // A record with zero entries still counts as not having entered.
        Data.GoldCarEntryInfo!.Add(new() { applyCnt = 0 });
        Assert.True(Data.IsNoEntry());

        Assert.Equal("Success", GoldCarJSONParser.ParseGoldCarEntryRes(Answer(goods, key: "RES_GOLDEN_SHOP_REWARD_INFO", extra: "\"result_code\": {\"result_code\": 7},")));
        Assert.Equal(7, (int)Data.GoldCarLastEntryResultCode);
        // A failed entry answer must not touch the last result code, hence the second check for 7.
        Assert.Equal("Fail - result_code", GoldCarJSONParser.ParseGoldCarEntryRes(Answer(goods, key: "RES_GOLDEN_SHOP_REWARD_INFO")));
        Assert.Equal(7, (int)Data.GoldCarLastEntryResultCode);
    }

    [Fact]
    public void A_car_tells_the_price_and_window_by_the_same_rules_as_the_entry()
    {
        Data.Init();
        // The first car costs 10 stars with 10 held, so an exact balance is enough. The second has
        // no start date and 7 entries against a limit of 5, which shows as -2 and is not clamped
        // to zero.
        GoldCarJSONParser.ParseGoldCarInfo(Answer(string.Join(",", Goods(1, "20250501000000", "20250531000000", stars: 10), Goods(2, "", "20250531000000", entries: 7)), stars: 10));
        var root = Show(GoldCarListItemRoot.Build()).Get<GoldCarListItemRoot>()!;
        root.SetInfo(Data.GoldCarGoodsInfo![0], 0, false);
        Assert.Equal("<color=#5800c4>10개</color>로 응모!", root.Shown.price.Text);
        Assert.True(root.Shown.entryButton.IsActive);

        root.SetInfo(Data.GoldCarGoodsInfo[1], 1, false);
        Assert.False(root.Shown.entryButton.IsActive);
        Assert.True(root.Shown.emptyButton.IsActive);
        Assert.Equal("<color=#841d15>-2회 남음</color>", root.Shown.entryCount.Text);
    }

    [Fact]
    public void A_free_entry_flies_no_star_yet_refreshes_its_car_and_lets_the_train_scroll()
    {
        var view = EnterHub<GoldCarUI>("goldcar", "levelup");
        // The player leaves the gold car tab before its info answer arrives and returns later.
        // Loading has to finish even though the data came while another tab was open.
        TodayEventScene.Current.tapList.onClickTodayEventTab(1);
        Step();
        Line.Answer("content/api/shop/golden_shop", Answer(Goods(5, "20250501000000", "20250531000000", stars: 0)));
        Run(1);
        TodayEventScene.Current.tapList.onClickTodayEventTab(0);
        Run(2.5f);
        var train = view.contents.goldCarList;
        Assert.True(train.IsLoadingComplete);
        var car = train.Items[0].Shown;

        // With a price of 0 there is no star flight whose end could release the train. The scroll
        // must be enabled again and this same car updated to 5 - 1 = 4 entries without it.
        view.OnEntered(Answer(Goods(5, "20250501000000", "20250531000000", stars: 0, entries: 1), key: "RES_GOLDEN_SHOP_REWARD_INFO",
            extra: "\"result_code\": {\"result_code\": 1},"), car);
        Assert.True(train.scrollRect.Enabled);
        Assert.Equal("4회 남음", car.entryCount.Text);
        Assert.Empty(Failures);
    }
}
