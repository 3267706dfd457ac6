/*
 * Builds the store's single views outside the store scene and feeds them goods made in the test.
 * An item from the goods list is filled through AddGoodsInfo, often twice, to show that the second
 * goods leave nothing of the first behind. The carousel, the recommended slot and the profile
 * preview are shown by their own Build methods and driven directly, with Run letting turns,
 * countdowns and motions play out.
 */
using Zedaz.Client.Shop;

namespace Zedaz.Client.Tests;

public sealed class StoreViewTests : ClientTest
{
    /// <summary>
    /// Of 100 ready, 90 sold leaves 10 and is urgent, while 89 sold leaves 11 and is not: the two
    /// rows stand on either side of the limit.
    /// </summary>
    [Theory]
    [InlineData(90, "개수", "10개", true)]
    [InlineData(89, "남은 개수", "11개", false)]
    public void A_deal_running_out_shows_its_urgent_mark_and_the_count_left(int sold, string title, string left, bool isUrgent)
    {
        var item = Item();

        item.AddGoodsInfo(Deal(100, sold));

        Assert.True(IsShown(left));
        Assert.Equal(isUrgent, item.Node.FindDeep("Urgent")!.IsActiveInScene);
        // IsShown also matches a part of a text, so the shorter "개수" in the urgent row rules out
        // "남은 개수" too.
        Assert.Equal(!isUrgent, IsShown(title));
    }

    [Fact]
    public void An_old_price_is_struck_above_the_new_one_and_prices_carry_their_currency()
    {
        var item = Item();

        // The name carries its own markup: the part within the strike tags goes to the struck
        // line, and the rest after the break is the new name.
        item.AddGoodsInfo(new() { goodsDispName = "<strike>다이아 280개</strike><br>다이아 300개", price = 12000, priceType = "M" });

        Assert.True(item.Node.FindDeep("Strike")!.IsActiveInScene);
        Assert.True(IsShown("다이아 280개") && IsShown("다이아 300개") && IsShown("12,000원"));

        item.AddGoodsInfo(new() { goodsDispName = "머니 1억", price = 12000, priceType = "D" });

        Assert.False(item.Node.FindDeep("Strike")!.IsActiveInScene);
        // "12,000" would also be found inside "12,000원", so the absence of the longer text is what
        // proves that a diamond price has no won sign.
        Assert.True(IsShown("12,000") && !IsShown("12,000원"));
    }

    [Fact]
    public void A_pooled_item_that_showed_a_sold_out_deal_sells_plain_goods_again()
    {
        var item = Item();
        item.AddGoodsInfo(Deal(100, 100));
        Assert.True(IsShown("SOLD OUT"));
        Assert.False(item.Node.Get<Button>()!.Interactable);

        // The same item is filled again with no reset in between, as happens in a pool, so
        // AddGoodsInfo itself must take off the cover and free the button.
        item.AddGoodsInfo(new() { goodsName = "머니 1억", price = 10, priceType = "D" });

        Assert.False(IsShown("SOLD OUT"));
        Assert.True(item.Node.Get<Button>()!.Interactable);
    }

    [Fact]
    public void A_sold_out_deal_is_covered_card_and_all_with_its_price_above_the_cover_greyed_with_the_button()
    {
        var item = Item();
        item.AddGoodsInfo(Deal(100, 100));
        Run(0.1f);

        var cover = item.Node.FindDeep("SoldOut")!;
        var contents = item.Node.FindDeep("Contents")!;
        Assert.Equal(item.Node.WorldRect, cover.WorldRect);
        Assert.Same(cover.Parent, contents.Parent);
        // Siblings are drawn in order, so the lower index puts the cover beneath the contents, and
        // the price stays readable above it.
        Assert.True(cover.SiblingIndex < contents.SiblingIndex);
        Assert.True(item.Node.FindDeep("Face")!.IsGreyed);
    }

    [Fact]
    public void A_timed_deal_that_gives_way_to_a_counted_one_stops_counting()
    {
        var item = Item();
        // The deal ends two hours from now, written as the fourteen digits of a date and time.
        var end = FunctionUtil.ToNumber(Time.Now.AddHours(2), "yyyyMMddHHmmss");
        item.AddGoodsInfo(new() { hotDealID = 2, hotDealStartDate = "20000101000000", hotDealEndDate = $"{end}", priceType = "M", price = 2200 });
        Run(2.5f);
        // After 2.5 seconds some 01:59:57 is left. The last digit is left out so that rounding
        // does not decide the test.
        Assert.True(IsShown("01:59:5"));

        item.AddGoodsInfo(Deal(100, 50));
        // Time must pass again here: a countdown still running would write its text over the count
        // of the new deal.
        Run(2.5f);

        Assert.False(IsShown("01:59:5"));
        Assert.True(IsShown("50개"));
    }

    [Fact]
    public void One_swipe_turns_one_slot_however_far_it_goes_and_the_ends_wrap()
    {
        Show(StoreMainGoodsList.Build(out var carousel));
        carousel.SetMainGoodsListUI([Slot("가"), Slot("나"), Slot("다")]);

        carousel.OnDrag(0, began: true);
        // A movement of 350 is too short to turn the carousel; in the same swipe 450 is enough,
        // and the two reports of 1200 after it add no further turn.
        carousel.OnDrag(-350);
        Run(0.5f);
        Assert.Equal(0, carousel.CurrentIndex);
        carousel.OnDrag(-450);
        carousel.OnDrag(-1200);
        carousel.OnDrag(-1200, ended: true);
        Run(0.5f);
        Assert.Equal(1, carousel.CurrentIndex);

        // From index 1 the first step back reaches 0 and the second wraps to 2, the last slot. The
        // text counts from one, hence "3/3".
        carousel.Prev();
        Run(0.5f);
        carousel.Prev();
        Run(0.5f);
        Assert.Equal(2, carousel.CurrentIndex);
        Assert.True(IsShown("3/3"));
    }

    [Fact]
    public void One_slot_neither_turns_nor_shows_its_buttons()
    {
        var node = Show(StoreMainGoodsList.Build(out var carousel));
        carousel.SetMainGoodsListUI([Slot("가")]);

        Run(StoreMainGoodsList.AUTO_SLIDE_TIME + 1);

        Assert.Equal(0, carousel.CurrentIndex);
        Assert.False(node.FindDeep("Next")!.IsActive);
        Assert.True(IsShown("1/1"));
    }

    [Theory]
    [InlineData(StoreRecommendGoodsInfo.eDESIGN_TYPE.A, "DesignA", "12,000원")]
    [InlineData(StoreRecommendGoodsInfo.eDESIGN_TYPE.B, "DesignB", "12,000원")]
    [InlineData(StoreRecommendGoodsInfo.eDESIGN_TYPE.C, "DesignC", "12,000원")]
    [InlineData(StoreRecommendGoodsInfo.eDESIGN_TYPE.D, "DesignD", "12,000원")]
    [InlineData(StoreRecommendGoodsInfo.eDESIGN_TYPE.Image, "DesignImage", null)]
    [InlineData(StoreRecommendGoodsInfo.eDESIGN_TYPE.ProposedOffer, "DesignProposedOffer", null)]
    [InlineData((StoreRecommendGoodsInfo.eDESIGN_TYPE)9, null, null)]
    public void A_slot_takes_the_layout_of_its_design_and_one_of_no_known_design_shows_nothing(
        StoreRecommendGoodsInfo.eDESIGN_TYPE design, string? layout, string? price)
    {
        var node = Show(StoreMainGoods.Build(out var position));

        position.ShowMainGoods(new() { designType = design, goodsName = "가", mainTitle = "나", priceType = "M", price = 12000 });

        // All the layouts are looked at, not just the expected one, so a layout left on beside the
        // right one fails the test.
        string[] layouts = ["DesignA", "DesignB", "DesignC", "DesignD", "DesignImage", "DesignSpecialOffer", "DesignProposedOffer"];
        var shown = layouts.Where(name => node.FindDeep(name)!.IsActiveInScene).ToList();
        Assert.Equal(layout is null ? [] : [layout], shown);
        Assert.Equal(price is not null, price is not null && IsShown(price));
        Assert.Equal(layout is null, position.currentMainGoodsItem is null);
    }

    [Theory]
    [InlineData("D", "icons/dia", "199")]
    [InlineData("B", "icons/marble", "199")]
    [InlineData("C", "icons/cash", "199")]
    [InlineData("M", null, "199원")]
    public void A_slots_price_shows_the_icon_of_what_it_is_paid_in(string priceType, string? icon, string price)
    {
        var node = Show(StoreMainGoods.Build(out var position));

        position.ShowMainGoods(new() { designType = StoreRecommendGoodsInfo.eDESIGN_TYPE.A, goodsName = "골드 클래스", priceType = priceType, price = 199 });

        // Images that are not currency icons are filtered out, and hidden ones are not counted. A
        // price in money must leave none and carry "원" instead.
        var currencies = node.FindDeep("DesignA")!.GetAllInChildren<Image>(includeInactive: false)
            .Select(image => image.Sprite?.Name).Where(name => name is "icons/dia" or "icons/marble" or "icons/cash");
        Assert.Equal(icon is null ? [] : [icon], currencies);
        Assert.True(IsShown(price));
    }

    [Fact]
    public void A_previewed_profile_greets_when_it_opens_and_settles_after_a_fever()
    {
        Show(StoreDetailPlayLayer.Build(out var layer));
        layer.OpenDetailPlayUI("prof_dori");
        Assert.Equal(ProfileAnimationType.Hi, layer.Preview.nowPlayAnimationType);

        layer.ChangePlayEffectMotion(ProfileAnimationType.Fever);
        // Half a second before the fever's time is up it still plays; the second that follows goes
        // half a second beyond it, and the profile has settled.
        Run(StoreProfileItemDetail.FEVER_PLAY_TIME - 0.5f);
        Assert.Equal(ProfileAnimationType.Fever, layer.Preview.nowPlayAnimationType);
        Run(1);
        Assert.Equal(ProfileAnimationType.Normal, layer.Preview.nowPlayAnimationType);

        // A motion chosen during a fever replaces it, and the end of the fever's time must not
        // then turn that motion to Normal.
        layer.ChangePlayEffectMotion(ProfileAnimationType.Fever);
        layer.ChangePlayEffectMotion(ProfileAnimationType.Hi);
        Run(StoreProfileItemDetail.FEVER_PLAY_TIME + 1);
        Assert.Equal(ProfileAnimationType.Hi, layer.Preview.nowPlayAnimationType);
    }

    static StoreRecommendGoodsInfo Slot(string name) =>
        new() { designType = StoreRecommendGoodsInfo.eDESIGN_TYPE.A, goodsName = name, mainTitle = name, priceType = "D", price = 1 };

    /// <summary>
    /// The dates span a century, so the deal is running whenever the test runs, and the count left
    /// is ready less sold.
    /// </summary>
    StoreGoodsInfo Deal(int ready, int sold) => new()
    {
        hotDealID = 1,
        hotDealReadyCnt = ready,
        hotDealSellCnt = sold,
        hotDealStartDate = "20000101000000",
        hotDealEndDate = "20991231000000",
        goodsName = "핫딜",
        priceType = "D",
        price = 20,
    };

    static StoreGoodsItem Item() => Show(Templates.Build(StoreGoodsItem.Key)!).Get<StoreGoodsItem>()!;
}
