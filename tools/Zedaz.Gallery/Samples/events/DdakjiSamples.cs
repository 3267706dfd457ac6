/*
 * Stages the ddakji event tab for the gallery and takes shots of its states and popups. The shared
 * Select opens the hub on the tab, DdakjiAnswer builds a server answer as JSON, and Answer feeds
 * it to the view, so no server is asked. The main sample then drives one and the same view through
 * selections and popups, which makes each shot depend on the calls before it. The wide shot comes
 * last because the resize is not undone.
 */
using Zedaz.Client.Events.DdakjiEvent;
using Zedaz.LocalServer.Accounts;

namespace Zedaz.Gallery;

static partial class EventSamples
{
    /// <summary>
    /// Index into Tabs, where ddakji is the eighth entry. If Tabs is reordered and this is not,
    /// Select opens another tab and its cast fails.
    /// </summary>
    const int DdakjiTab = 7;

    [Sample("todayevent/ddakji/contents")]
    static void Ddakji(Stage stage)
    {
        var view = Select<DdakjiiEventUI>(stage, DdakjiTab);
        // The statuses are picked to fit the counts: 8 hands pass the goals 3 and 7 but not 15,
        // and 12 pro hands pass 5 and 10 but not 20.
        Answer(view, DdakjiAnswer(hands: 8, proHands: 12, ("COMPLETE", "REWARD", "ONGOING"), ("REWARD", "LOCKED", "LOCKED"), ("COMPLETE", "REWARD", "LOCKED")));
        stage.Shot();
        view.SetSelectItem(view.itemList[4]);
        stage.Shot("selected");
        view.SetSelectItem(view.itemList[3]);
        stage.Shot("mystery_selected");
        view.PurchaseTicketPopup();
        view.SetSelectItem(view.itemList[4]);
        view.PurchaseTicketPopup();
        stage.Shot("ticket");
        view.popupManager.Initialize();
        view.PurchaseCompleteTicketPopup();
        stage.Shot("ticket_done");
        view.popupManager.Initialize();
        view.popupManager.ShowApplyResultPopup(DdakjiEventContext.DdakjiApplyResult.AlreadyRewarded);
        stage.Shot("already");
        view.popupManager.Initialize();
        view.RewardCurrencyPopup(view.itemList[4].priceInfo);
        stage.Shot("currency");
        view.popupManager.Initialize();
        view.SetSelectItem(view.itemList[3]);
        view.RewardCurrencyPopup(view.itemList[3].priceInfo);
        stage.Shot("top_up");
        view.popupManager.Initialize();
        view.popupManager.StarLimitNotiPopup();
        stage.Shot("star_limit");
        view.popupManager.Initialize();
        view.OnClickInformationPopup();
        stage.Shot("information");
        view.popupManager.Initialize();
        view.SetSelectItem(view.itemList[1]);
        view.RewardPopup();
        stage.Shot("reward", after: 2);
        view.popupManager.Initialize();
        stage.Resize(1680, 720);
        stage.Shot("wide");
    }

    [Sample("todayevent/ddakji/bg")]
    static void DdakjiBackground(Stage stage) => stage.Show(stage.Open());

    /// <summary>
    /// ParsingInfo has to run first: it puts the answer into the view's context, and UpdateUI is
    /// handed no data of its own.
    /// </summary>
    static void Answer(DdakjiiEventUI view, string json)
    {
        view.Context.ParsingInfo(json);
        view.UpdateUI(true);
    }

    /// <summary>
    /// Normal and mystery steps both count hands, pro steps count proHands, and the master steps
    /// stay at 0. Statuses are copied as given and not worked out from the counts, so the caller
    /// keeps the two consistent. The event_goods_price entries refer to steps by event_id and
    /// detail_id, so they must follow any change to the steps.
    /// </summary>
    static string DdakjiAnswer(int hands, int proHands, (string, string, string) normal, (string, string, string) mystery, (string, string, string) pro)
    {
        // Numbers the steps from 1 and gives them all the same user_value1. It needs at least one
        // status per step, or statuses[i] throws.
        static string Steps(int hands, (int Goal, string Reward)[] steps, params string[] statuses) => string.Join(",", steps.Select((step, i) =>
            $$"""{"detail_id": {{i + 1}}, "reward_text": "{{step.Reward}}", "goal_value1": {{step.Goal}}, "user_value1": {{hands}}, "status": "{{statuses[i]}}"}"""));
        // In this kind of literal two braces in a row delimit an inserted value, so closing JSON
        // braces are kept apart by a space or a line break.
        return $$"""
            {"result": 1, "value": {"event_info": [
              {"event_id": 5, "progress_type": "ALL", "event_details": [{{Steps(hands, [(3, "100만냥"), (7, "스타 1개"), (15, "500만냥")], normal.Item1, normal.Item2, normal.Item3)}}]},
              {"event_id": 6, "progress_type": "ALL", "event_details": [{{Steps(hands, [(8, "스타 2개"), (8, "스타 3개"), (8, "1억냥")], mystery.Item1, mystery.Item2, mystery.Item3)}}]},
              {"event_id": 7, "progress_type": "PRO", "event_details": [{{Steps(proHands, [(5, "2000만냥"), (10, "스타 2개"), (20, "5000만냥")], pro.Item1, pro.Item2, pro.Item3)}}]},
              {"event_id": 8, "progress_type": "MASTER", "event_details": [{{Steps(0, [(5, "3억냥"), (10, "스타 3개")], "ONGOING", "LOCKED")}}]}],
             "event_buy_goods_info": {
               "master_channel_ticket": {"goods_id": 742, "goods_name": "마스터 채널 입장권", "goods_price": 33000, "reward_money": 150000000, "store_goods_id": "zedaz.goods.742"},
               "pro_channel_ticket": {"goods_id": 741, "goods_name": "프로 채널 입장권", "goods_price": 5500, "reward_money": 10000000, "reward_star": 10, "reward_dia": 5, "store_goods_id": "zedaz.goods.741"},
               "normal_step_event_goods_info": {"goods_id": 743, "goods_name": "미스터리 딱지 다이아 충전", "goods_price": 11000, "reward_dia": 50, "store_goods_id": "zedaz.goods.743"} },
             "event_goods_price": [{"event_id": 6, "detail_id": 1, "price_type": "D", "goods_price": 10}, {"event_id": 6, "detail_id": 2, "price_type": "D", "goods_price": 20},
               {"event_id": 7, "detail_id": 2, "price_type": "B", "goods_price": 20}, {"event_id": 8, "detail_id": 2, "price_type": "M", "goods_price": 1000}],
             "mystery_ddakji_info": {"name": "미스터리 딱지", "img_url": ""},
             "simple_asset_info": {"cur_money": {{AccountBook.StartingMoney}}, "dia_cnt": 5, "marble_cnt": 3, "star_cnt": 12} } }
            """;
    }
}
