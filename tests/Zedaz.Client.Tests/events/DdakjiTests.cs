/*
 * Checks the ddakji event from its JSON answers up to its cards and popups. Event, Step and Info
 * build an info answer, which ParsingInfo loads into a DdakjiEventContext; the price, dummy-hand
 * and text checks then work from that context or from hand-made records. The screen tests go
 * through Screen, which parses an answer into the view's own context before UpdateUI draws it. A
 * later answer therefore needs both calls again: ParsingInfo, then UpdateUI.
 */
using Zedaz.Client.Events.DdakjiEvent;
using static Zedaz.Client.Events.DdakjiEvent.DdakjiEventContext;
using static Zedaz.Client.Events.DdakjiEvent.DdakjiEventRewardPopup;

namespace Zedaz.Client.Tests;

public sealed class DdakjiTests : ClientTest
{
    /// <summary>
    /// The master reward of 5,000,000,000 does not fit in a 32-bit integer, so it shows that reward
    /// money is held in a wider type.
    /// </summary>
    const string Tickets = """
        "master_channel_ticket": {"goods_id": 742, "goods_name": "마스터 채널 입장권", "goods_price": 33000, "reward_money": 5000000000},
        "pro_channel_ticket": {"goods_id": 741, "goods_name": "프로 채널 입장권", "goods_price": 5500, "reward_money": 10000000}
        """;

    static string Event(int id, string steps) => $$"""{"event_id": {{id}}, "progress_type": "ALL", "event_details": [{{steps}}]}""";

    /// <summary>
    /// The defaults describe an unfinished step with 3 hands played. Its condition "GT" is read
    /// back as EQ by the first test.
    /// </summary>
    static string Step(int id, int goal, string status = "ONGOING", int hands = 3, string reward = "100만냥") =>
        $$"""{"detail_id": {{id}}, "goal_value1": {{goal}}, "user_value1": {{hands}}, "status": "{{status}}", "reward_text": "{{reward}}", "condition_type1": "GT"}""";

    /// <summary>
    /// The order matters, since tests slice this array to drop or replace single events. The odd
    /// values are deliberate inputs: "reward" in lower case is read as LOCKED, and the goals 99 and
    /// 1 of event 6 give way to the 10 of its first step.
    /// </summary>
    static readonly string[] FourEvents =
    [
        Event(5, $"{Step(1, 3, "REWARD")},{Step(2, 7)},{Step(3, 15, "reward")}"),
        Event(6, $"{Step(1, 10)},{Step(2, 99, "LOCKED")},{Step(3, 1, "LOCKED")}"),
        Event(7, $"{Step(1, 5, "COMPLETE", 12)},{Step(2, 10, "REWARD", 12)}"),
        Event(8, Step(1, 5, hands: 0)),
    ];

    /// <summary>
    /// A null for prices leaves the event_goods_price key out, while "[]" sends it empty; the
    /// context treats the two differently. The asset counts here, 20 diamonds among them, are the
    /// balances that the price checks compare against.
    /// </summary>
    static string Info(IEnumerable<string>? events = null, string goods = Tickets, string? prices = "[]") => $$"""
        {"result": 1, "value": {"event_info": [{{string.Join(",", events ?? FourEvents)}}], "event_buy_goods_info": { {{goods}} },
         {{(prices is null ? "" : $"\"event_goods_price\": {prices},")}}
         "mystery_ddakji_info": {"name": "미스터리 딱지", "img_url": "http://x/m.png"},
         "simple_asset_info": {"cur_money": 100, "dia_cnt": 20, "marble_cnt": 5, "star_cnt": 1} } }
        """;

    /// <summary>
    /// Assert.Throws accepts the exact exception type, so a plain parsing exception fails here
    /// instead of passing as a coded one.
    /// </summary>
    static string Code(Action parse) => (string)Assert.Throws<AssertPopupExeption>(parse).Data["code"]!;

    [Fact]
    public void The_info_reads_four_events_copies_the_mystery_goal_keeps_big_money_and_keeps_prices_until_told_otherwise()
    {
        var context = new DdakjiEventContext();
        // The second price has an event id outside the four and a lower-case type. It is kept in
        // the list all the same, with event type 0 and price type None.
        context.ParsingInfo(Info(prices: """[{"event_id": 7, "detail_id": 2, "price_type": "B", "goods_price": 5}, {"event_id": 4, "detail_id": 1, "price_type": "m"}]"""));

        Assert.Equal([DdakjiEventType.Normal, DdakjiEventType.Mystery, DdakjiEventType.Pro, DdakjiEventType.Master], context.DdakjiInfoList.Select(info => info.EventId));
        Assert.Equal([10, 10, 10], context.GetEventInfo(DdakjiEventType.Mystery)!.DetailList.Select(step => step.GoalValue1));
        Assert.Equal([3, 7, 15], context.GetEventInfo(DdakjiEventType.Normal)!.DetailList.Select(step => step.GoalValue1));
        Assert.Equal(DdakjiStatus.LOCKED, context.GetDetailInfo(DdakjiEventType.Normal, 3)!.Status);
        Assert.Equal(DdakjiConditionType.EQ, context.GetDetailInfo(DdakjiEventType.Normal, 1)!.ConditionType1);
        Assert.Equal(5_000_000_000, context.DdakjITicketList[0].RewardMoney);
        Assert.Equal([DdakjiEventType.Master, DdakjiEventType.Pro], context.DdakjITicketList.Select(ticket => ticket.EventType));
        Assert.Equal((0, ""), (context.DdakjiStepInfo.GoodsID, context.DdakjiStepInfo.StoreGoodsID));
        // The 12 comes from the user_value1 that both Pro steps carry, not from their goals of 5
        // and 10.
        Assert.Equal(12, context.GetEventTypeMaxPlayCount(DdakjiEventType.Pro));
        Assert.Equal(((DdakjiEventType)0, DdakjiEventContext.PriceType.None), (context.DdakjiGoodsPrice[1].EventType, context.DdakjiGoodsPrice[1].PriceType));

        // Without the price key both earlier prices stay; the empty list in the next answer clears
        // them.
        context.ParsingInfo(Info(prices: null));
        Assert.Equal(2, context.DdakjiGoodsPrice.Count);
        context.ParsingInfo(Info());
        Assert.Empty(context.DdakjiGoodsPrice);
    }

    [Fact]
    public void A_broken_info_answer_raises_its_code()
    {
        var context = new DdakjiEventContext();
        // The codes tell the stages apart: text that is no JSON gives 001, a result of 0 gives 002
        // and an empty value gives 004.
        Assert.Equal("DDAKJI_001", Code(() => context.ParsingInfo("nope")));
        Assert.Equal("DDAKJI_002", Code(() => context.ParsingInfo("""{"result": 0}""")));
        Assert.Equal("DDAKJI_004", Code(() => context.ParsingInfo("""{"result": 1, "value": {}}""")));
        // All four events must be there with their details. Three events, a fourth with the
        // unknown id 4, and an event 8 without event_details end in the same code.
        Assert.Equal("DDAKJI_005", Code(() => context.ParsingInfo(Info(FourEvents[..3]))));
        Assert.Equal("DDAKJI_005", Code(() => context.ParsingInfo(Info([.. FourEvents[..3], Event(4, Step(1, 1))]))));
        Assert.Equal("DDAKJI_005", Code(() => context.ParsingInfo(Info([.. FourEvents[..3], """{"event_id": 8}"""]))));
        Assert.Equal("DDAKJI_010", Code(() => context.ParsingInfo(Info(goods: "\"pro_channel_ticket\": {}"))));
        // A missing goods block surfaces as a plain KeyNotFoundException, without a popup code,
        // unlike the incomplete tickets in the case before.
        Assert.Throws<KeyNotFoundException>(() => context.ParsingInfo(Info().Replace("\"event_buy_goods_info\"", "\"other\"", StringComparison.Ordinal)));
    }

    /// <summary>
    /// A missing event_apply and an unknown number such as 5 both give None, but an event_apply
    /// without a result gives Failed. Callers can thus tell an empty apply block from an absent
    /// one.
    /// </summary>
    [Theory]
    [InlineData("""{"result": 1, "value": {}}""", DdakjiApplyResult.None)]
    [InlineData("""{"result": 1, "value": {"event_apply": {"result": 5}}}""", DdakjiApplyResult.None)]
    [InlineData("""{"result": 1, "value": {"event_apply": {"result": -12}}}""", DdakjiApplyResult.NotEnoughCurrency)]
    [InlineData("""{"result": 1, "value": {"event_apply": {}}}""", DdakjiApplyResult.Failed)]
    [InlineData("""{"result": 1, "value": {"event_apply": {"result": 1}}}""", DdakjiApplyResult.Success)]
    public void An_apply_answer_names_its_result(string json, DdakjiApplyResult expected) =>
        Assert.Equal(expected, new DdakjiEventContext().ParsingApply(json));

    [Fact]
    public void The_enough_goods_check_counts_only_currencies_the_client_holds()
    {
        var context = new DdakjiEventContext();
        context.ParsingInfo(Info(prices: """
            [{"event_id": 6, "detail_id": 1, "price_type": "D", "goods_price": 20}, {"event_id": 6, "detail_id": 2, "price_type": "D", "goods_price": 21},
             {"event_id": 7, "detail_id": 2, "price_type": "E", "goods_price": 0}, {"event_id": 8, "detail_id": 1, "price_type": "X", "goods_price": 0}]
            """));
        // The method returns true when the balance covers the price: 20 diamonds pay a price of
        // 20, but not 21.
        Assert.True(context.CheckNotEnoughGoodsPrice(DdakjiEventType.Mystery, 1));
        Assert.False(context.CheckNotEnoughGoodsPrice(DdakjiEventType.Mystery, 2));
        // A price of 0 does not help when its type is E or X, as the check finds no balance to
        // compare. A step without a price entry, as in the Normal case below, also gives false.
        Assert.False(context.CheckNotEnoughGoodsPrice(DdakjiEventType.Pro, 2));
        Assert.False(context.CheckNotEnoughGoodsPrice(DdakjiEventType.Master, 1));
        Assert.False(context.CheckNotEnoughGoodsPrice(DdakjiEventType.Normal, 1));
        Assert.Equal("다이아 20개를 사용하시겠어요?", DdakjiUtil.GetUseCurrencyRewardString(context.DdakjiGoodsPrice[0]));
        // A price of type S gets the bare question, without a currency name or an amount.
        Assert.Equal("사용하시겠어요?", DdakjiUtil.GetUseCurrencyRewardString(new() { PriceType = PriceType.S, GoodsPrice = 5 }));
        Assert.DoesNotContain(Failures, failure => failure.Contains("조사"));
        // An event type of None adds no channel name, so the title is just the suffix with its
        // leading space. Normal has no minimum money, which is reported as -1.
        Assert.Equal(" 오픈", DdakjiUtil.GetRewardCurrencyPopupTitle(DdakjiEventType.None));
        Assert.Equal(-1, DdakjiUtil.GetCheckMinMoney(DdakjiEventType.Normal));
    }

    [Fact]
    public void Dummy_hands_mark_every_step_they_reach_before_any_answer_none()
    {
        var context = new DdakjiEventContext();
        // The dummy works by rewriting the last info answer, so it has nothing to return until one
        // has been parsed.
        Assert.Equal("", context.DummyInfoChangeJson(999));
        context.ParsingInfo(Info());
        // The rewritten JSON goes back through ParsingInfo like a server answer. The 999 is added
        // to the hands played: Mystery step 2 goes from 3 to 1002, and its status from LOCKED to
        // REWARD. Normal step 3, sent as "reward", stays LOCKED although its goal is 15.
        context.ParsingInfo(context.DummyInfoChangeJson(999));
        Assert.Equal([DdakjiStatus.REWARD, DdakjiStatus.REWARD, DdakjiStatus.LOCKED], context.GetEventInfo(DdakjiEventType.Normal)!.DetailList.Select(step => step.Status));
        Assert.Equal((DdakjiStatus.REWARD, 1002), (context.GetDetailInfo(DdakjiEventType.Mystery, 2)!.Status, context.GetDetailInfo(DdakjiEventType.Mystery, 2)!.UserValue1));
        Assert.Equal(DdakjiStatus.REWARD, context.GetDetailInfo(DdakjiEventType.Master, 1)!.Status);
    }

    /// <summary>
    /// Money is compared by its amount, with 만 as 10,000 and 억 as 100,000,000. So 1000만 and 1천만 are
    /// both ten million and share Money_1, 5000만 gets Money_2, and 1억 starts no higher than
    /// Money_3. Spaces in a star text are ignored, zero stars fall back to Default, and the Mystery
    /// event shows its own picture even for a money text.
    /// </summary>
    [Theory]
    [InlineData(5, "스타3개", DdakjiEventRewardImageType.Start_3)]
    [InlineData(5, "스타 5 개", DdakjiEventRewardImageType.Start_3)]
    [InlineData(5, "스타0개", DdakjiEventRewardImageType.Default)]
    [InlineData(7, "100만냥", DdakjiEventRewardImageType.Money_1)]
    [InlineData(7, "1000만냥", DdakjiEventRewardImageType.Money_1)]
    [InlineData(7, "5000만냥", DdakjiEventRewardImageType.Money_2)]
    [InlineData(7, "1억냥", DdakjiEventRewardImageType.Money_3)]
    [InlineData(7, "30억냥", DdakjiEventRewardImageType.Money_3)]
    [InlineData(7, "1천만냥", DdakjiEventRewardImageType.Money_1)]
    [InlineData(6, "1억냥", DdakjiEventRewardImageType.Mystery)]
    [InlineData(8, "선물", DdakjiEventRewardImageType.Default)]
    public void A_reward_text_picks_its_picture(int type, string text, DdakjiEventRewardImageType expected) =>
        Assert.Equal(expected, GetRewardImageType((DdakjiEventType)type, new DdkjiEventDetailInfo { RewardText = text }));

    [Fact]
    public void The_info_panel_texts_highlight_what_is_still_short()
    {
        // The inner colour marks the hands played while they are below the goal, as with 3 of 10.
        // At 10 of 10 the goal counts as met and the colour is dropped.
        Assert.Equal("필요 판수 : <size=30><#9206cd>(<#e70057>3</color>/10)판 </color></size>\n(프로/마스터 채널)",
            DdakjiUtil.GetConditionInfoText(new() { UserValue1 = 3, GoalValue1 = 10 }, DdakjiEventType.Pro));
        Assert.Equal("필요 판수 : <size=30><#9206cd>(10/10)판 </color></size>\n(마스터 채널)",
            DdakjiUtil.GetConditionInfoText(new() { UserValue1 = 10, GoalValue1 = 10 }, DdakjiEventType.Master));
        // The ordinal is made from a zero-based index, so 0 gives "1st".
        Assert.Equal(["1st", "2nd", "3rd", "4th"], Enumerable.Range(0, 4).Select(DdakjiOrdinal.Of));
        Assert.Equal("1000만냥", DdakjiiEventUI.TicketRewards(new DdakjiEventTicketInfo(DdakjiChargeType.pro_ticket) { RewardMoney = 10_000_000 }));
        // Rewards are joined as star, money, then diamond, and an amount of -1 is left out rather
        // than printed.
        Assert.Equal("스타 10개, 1000만냥, 다이아 5개", DdakjiiEventUI.TicketRewards(
            new DdakjiEventTicketInfo(DdakjiChargeType.pro_ticket) { RewardStar = 10, RewardMoney = 10_000_000, RewardMarble = -1, RewardDia = 5 }));
        Assert.Equal("구슬 30개", DdakjiiEventUI.TicketRewards(new DdakjiEventTicketInfo(DdakjiChargeType.pro_ticket) { RewardMarble = 30 }));
    }

    /// <summary>
    /// Puts an answer straight into the view's context, so a card test needs no scripted request.
    /// The view is stepped once between its creation and the first data.
    /// </summary>
    DdakjiiEventUI Screen(string answer)
    {
        var view = Templates.Instantiate<DdakjiiEventUI>("todayevent/ddakji/contents", Scenes.Root);
        Step();
        view.Context.ParsingInfo(answer);
        view.UpdateUI(true);
        return view;
    }

    [Fact]
    public void A_card_that_moves_to_a_free_step_drops_the_old_price_and_a_missing_step_leaves_its_card_empty()
    {
        const string MysteryPrice = """[{"event_id": 6, "detail_id": 1, "price_type": "D", "goods_price": 10}]""";
        // The Normal event has two steps here, which leaves its third card, index 2, without data.
        // The Mystery card comes after the three Normal ones, at index 3.
        var view = Screen(Info([Event(5, $"{Step(1, 3, "REWARD")},{Step(2, 7)}"), .. FourEvents[1..]], prices: MysteryPrice));
        var mystery = view.itemList[3];
        Assert.Equal("10개", mystery.currentButton!.needCurrencyTextList[0].Text);
        Assert.Null(view.itemList[2].Info);
        Assert.Equal([1, 2, 3], view.itemList.Take(3).Select(item => item.DetailId));

        // Step 1 is now complete, so the card moves on to step 2. The price list still names step
        // 1 alone; a "10개" left on the button could come only from the card's earlier drawing.
        view.Context.ParsingInfo(Info([FourEvents[0], Event(6, $"{Step(1, 10, "COMPLETE")},{Step(2, 10, "REWARD")}"), .. FourEvents[2..]], prices: MysteryPrice));
        view.UpdateUI(false);
        Assert.Equal((2, null), (mystery.DetailId, mystery.priceInfo));
        Assert.All(mystery.currentButton.roots, root => Assert.False(root.IsActive));
        Assert.Equal("", mystery.currentButton.needCurrencyTextList[0].Text);
        // Steps with the status REWARD are still waiting, so the event has something left to do.
        Assert.False(view.IsThisEventNoMoreAction());
    }

    [Fact]
    public void Without_top_up_goods_the_charge_button_starts_no_purchase_and_says_the_flip_failed()
    {
        // The price of 500 is above the 20 diamonds held, which makes the popup ask for a top-up
        // instead of offering the flip.
        var view = Screen(Info(prices: """[{"event_id": 6, "detail_id": 1, "price_type": "D", "goods_price": 500}]"""));
        // The card is selected before its popup opens, so that the popup and the confirm click act
        // on a chosen step.
        view.SetSelectItem(view.itemList[3]);
        view.RewardCurrencyPopup(view.itemList[3].priceInfo);
        Step();
        Assert.True(IsShown("충전 후 이용해 주세요."));

        Click(Scenes.Root.FindDeep("DdakjiConfirm")!);
        Step();
        Assert.Null(view.SelectPurchaseInfo);
        Assert.True(IsShown("뒤집기 실패!"));
        // The back key first closes the failure popup and reports that it was used. With no popup
        // left it returns false, which leaves the key to the caller.
        Assert.True(view.OnClickBackKey());
        Assert.False(view.popupManager.RecentlyPopup is not null);
        Assert.False(view.OnClickBackKey());
    }
}
