/*
 * Checks the family mart from the reading of its list to the exchange, the raffle and the product
 * cell. Products are built from small JSON entries; ProductContext decides which popup a tap
 * opens, and the tests then press its buttons. Player clovers come from the static
 * GameData.assetInfo, so tests that depend on them set them first. Refreshes stands in as the
 * mart's listener and shows how often a finished exchange asked for a new list.
 */
using Zedaz.Client.Families;

namespace Zedaz.Client.Tests;

public sealed class FamilyMartTests : PopupTest
{
    sealed class Refreshes : IMartListener
    {
        public int Count { get; private set; }

        public void UpdateContext() => Count++;
    }

    readonly Refreshes refreshes = new();

    static JsonDictionary Entry(string json) => Json.Deserialize(json)!;

    /// <summary>
    /// By default the prize has tries and stock left and costs 50 clovers, so a test changes only
    /// the value it is about. The default end, 90,000 seconds, lies more than a day ahead.
    /// </summary>
    static Prize Prize(int tries = 3, int stock = 5, long price = 50, int endSeconds = 90_000) => new(Entry($$"""
        {"prize_id": 2, "prize_type": 1, "prize_name": "아메리카노<br>커피 쿠폰", "prize_clover": {{price}}, "remain_apply_cnt": {{tries}},
         "remain_prize_cnt": {{stock}}, "remain_end_time": {{endSeconds}}}
        """));

    [Fact]
    public void An_unknown_kind_of_product_ends_the_list_where_it_stands_and_leaves_the_clovers_unread()
    {
        // A value other than the reply's 500, so that reading the reply's clovers would show.
        GameData.assetInfo.cloverPoint = 7;
        var context = new MartContext(refreshes);
        context.ReadInfo(Entry("""
            {"family_mart_board_list": [{"nickname": "화투왕", "prize_name": "편의점<br>상품권"}],
             "family_mart_info": [{"prize_id": 1, "prize_type": 1, "prize_name": "편의점<br>상품권"}, {"prize_id": 9, "prize_type": 3}, {"prize_id": 2, "prize_type": 2}],
             "simple_asset_info": {"clover": 500}}
            """));
        // Type 3 stands second of three: the product before it stays, and the valid one after it
        // is never reached.
        Assert.Equal([1L], context.ProductContext.ProductList.Select(product => product.Id));
        Assert.Equal(7, GameData.assetInfo.cloverPoint);
        Assert.Equal("화투왕님 <#ffde00>편의점상품권</color> 당첨 축하드립니다.", context.NoticeContext.NoticeList.Single().ViewText);
        var prize = context.ProductContext.ProductList[0];
        // The tag becomes a line break in the one name and vanishes from the other, which the
        // notice line above also does.
        Assert.Equal(($"편의점{Environment.NewLine}상품권", "편의점상품권"), (prize.ViewName, prize.ViewNameWithoutNewLine));
        Assert.Equal("prize_type is invalid. prize_type: 3",
            Assert.Throws<ArgumentException>(() => ProductFactory.CreateProduct(Entry("""{"prize_type": 3}"""))).Message);
    }

    /// <summary>
    /// The first row lacks both tries and stock yet names the tries, which proves the order. A
    /// balance of 49 is short of the price of 50, and exactly 50 is enough.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 50, "응모 횟수 소진")]
    [InlineData(3, 0, 50, "응모 수량 소진")]
    [InlineData(3, 5, 49, "클로버 부족")]
    [InlineData(3, 5, 50, "상품 응모")]
    public void A_tap_on_a_prize_checks_tries_then_stock_then_clovers(int tries, int stock, long clovers, string title)
    {
        GameData.assetInfo.cloverPoint = clovers;
        new ProductContext(refreshes).Purchase(Prize(tries, stock));
        Step();
        Assert.True(IsShown(title));
        Assert.Single(Manager.popupList);
    }

    [Fact]
    public void An_item_without_its_goods_record_is_told_as_a_failed_exchange()
    {
        Connect();
        GameData.assetInfo.cloverPoint = 500;
        // The entry has no goods record, and 500 clovers cover the price of 100, so the exchange
        // gets past the clover check and fails later.
        new ProductContext(refreshes).Purchase(new NormalProduct(Entry("""{"prize_id": 7, "prize_type": 2, "prize_name": "골드", "prize_clover": 100}""")));
        Step();
        Assert.True(IsShown("아이템 교환"));
        Click(ButtonSaying("교환하기"));
        Step();
        Assert.True(IsShown("교환에 실패했습니다."));
        Click(ButtonSaying("확인"));
        Step();
        // A failed exchange also asks for a new list, once.
        Assert.Equal(1, refreshes.Count);
    }

    [Fact]
    public void The_raffle_shows_its_result_only_after_its_animation_and_takes_no_second_apply_meanwhile()
    {
        Connect();
        Show(new Node("Family")).Add(new FamilyPopupList());
        var context = new ProductContext(refreshes);
        context.RequestApply(Prize());
        // The second apply comes before any frame or answer, and only one request may go out.
        context.RequestApply(Prize());
        Step();
        Assert.Single(Line.Calls, call => call.URL!.Contains("mart/user/apply"));
        var raffle = Manager.popupList.Single().popupObj.Get<FamilyMartRafflePopup>()!;
        Assert.Equal($"아메리카노{Environment.NewLine}커피 쿠폰", raffle.Name);

        Line.Answer(MartConstants.Api.Url.Apply, """
            {"result": 1, "value": {"family_mart_prize_apply": {"result_code": 1, "prize_name": "아메리카노<br>커피 쿠폰", "coupon_code": 861268383944,
             "coupon_link_url": "file:///etc/passwd"}}}
            """);
        // Half a second after the answer the animation is still running, so the back key must not
        // close the raffle and the result must not show yet.
        Run(0.5f);
        PressBack();
        Assert.False(raffle.IsReadyToClose());
        Assert.False(IsShown("당첨 축하"));
        RunUntil(() => IsShown("당첨 축하"));
        Assert.True(raffle.IsDestroyed || raffle.IsClosing);
        // The coupon code arrives as a JSON number and has to appear with all its digits.
        Assert.True(IsShown("861268383944"));

        // The link comes from the server: what is no web address never reaches the system, and the popup stays for another try.
        var activity = FakeActivity.Install();
        Click(ButtonSaying("복사"));
        Click(ButtonSaying("경품 받으러 가기"));
        Step();
        Assert.Equal(["copy 861268383944"], activity.Log);
        Assert.True(IsShown("당첨 축하"));
        Click(ButtonSaying("확인"));
        Step();
        Assert.Equal(1, refreshes.Count);
    }

    [Fact]
    public void A_prize_counts_down_in_seconds_below_a_day_and_in_minutes_from_a_day_up()
    {
        Show(ProductCellUI.Build(out var cell));
        // Two days, 3:04:30. After 40 seconds 3:03:50 is left, so the minutes drop by one while
        // the seconds stay unseen.
        var days = Prize(endSeconds: 2 * 86_400 + 3 * 3_600 + 4 * 60 + 30);
        cell.UpdateUI(days, _ => { });
        Step();
        Assert.Equal("2일 03:04", cell.TimeText);
        Run(40);
        Assert.Equal("2일 03:03", cell.TimeText);

        cell.UpdateUI(Prize(endSeconds: 3_700), _ => { });
        Step();
        // 3,700 seconds are 01:01:40; the step has already used a fraction of a second and the
        // rest is rounded down.
        Assert.Equal("01:01:39", cell.TimeText);
        Run(2);
        Assert.Equal("01:01:37", cell.TimeText);
    }

    [Fact]
    public void The_stock_shows_the_last_one_on_its_own_ground_and_none_left_without_the_tries()
    {
        Show(ProductCellUI.Build(out var cell));
        // The same cell takes all three prizes in turn, so each update must also undo what the
        // last one showed. The prize has three tries throughout, yet they are hidden once the
        // stock is 0.
        cell.UpdateUI(Prize(stock: 1), _ => { });
        Assert.Equal(("<#fff000>마지막 1개</color> 품절 임박!", true, true), (cell.StockText, cell.IsImminentShown, cell.IsTriesShown));
        cell.UpdateUI(Prize(stock: 0), _ => { });
        Assert.Equal(("", true, false), (cell.StockText, cell.IsSoldOutShown, cell.IsTriesShown));
        cell.UpdateUI(Prize(stock: 12), _ => { });
        Assert.Equal(("<#fff000>12개</color> 남았어요!", true), (cell.StockText, cell.IsNormalShown));
    }
}
