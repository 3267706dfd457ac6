/*
 * Stages the year-end recap, its reward popups and the number spin bench. Enter loads the hub with
 * the recap as its only tab, and the main sample feeds the view first the Rich and then the Sparse
 * record, opening the pages one by one. Between them the two page lists cover pages 2 to 12 once
 * each. The reward sample takes only the popup list from the view and clears the shared controller
 * between popups.
 */
using Zedaz.Client.Events.Recap;

namespace Zedaz.Gallery;

static class RecapSamples
{
    /// <summary>
    /// A record with plenty in each area, so the pages have figures to show. Only the ticket reward
    /// is still false in reward_state.
    /// </summary>
    public const string Rich = """
        {"recap_record": {"record": {"play_cnt": 1284, "max_win_score": 87, "max_win_money": 12345678, "allin_player_cnt": 23,
          "max_lose_money": 123456789, "b_three_gwang": 2.0, "three_gwang": 5.5, "four_gwang": 1.25, "five_gwang": 0.5, "chung_dan": 7.0,
          "cho_dan": 6.4, "hong_dan": 3.3, "godori": 4.0, "jjock_cnt": 17, "bbuck_cnt": 9, "season_race_cnt": 12, "season_race_item": 34,
          "season_race_top10": 3, "has_joined_family_before": true, "family_helper_cnt": 45, "family_helped_cnt": 38, "family_score": 2750,
          "challenge_cnt": 12, "challenge_position7": 0, "challenge_position6": 2, "challenge_position5": 5},
          "reward_state": {"max_lose_money": true, "clover": true, "ticket": false, "surprise": true}},
         "recap_stats": {"avg_dau": 1234567, "family_count": 4321, "users_with7_wins": 128}}
        """;

    /// <summary>
    /// A nearly empty record: three games, no season race, family or challenge, and many fields
    /// left out entirely. All four reward states are true.
    /// </summary>
    public const string Sparse = """
        {"recap_record": {"record": {"play_cnt": 3, "max_lose_money": 0, "season_race_cnt": 0, "has_joined_family_before": false, "challenge_cnt": 0},
          "reward_state": {"max_lose_money": true, "clover": true, "ticket": true, "surprise": true}},
         "recap_stats": {"avg_dau": 1234567, "family_count": 4321, "users_with7_wins": 128}}
        """;

    [Sample("todayevent/recap/contents")]
    static void Recap(Stage stage)
    {
        var view = Enter(stage);
        view.OnInfo(Json.Deserialize(Rich)!);
        stage.Shot("intro", after: 0.8f);
        stage.Shot("opening", after: 3.4f);
        foreach (var page in new[] { 2, 4, 5, 6, 8, 10, 12 })
        {
            // The open page is closed before the next one opens, so two pages never overlap in a
            // shot. The null check covers the case where no step is current.
            view.CurrentStep?.Close();
            view.Open(page);
            stage.Shot($"page{page}", after: 3.6f);
        }

        view.CurrentStep?.Close();
        // The remaining pages are shown from the sparse record, which replaces the rich one in the
        // same view.
        view.OnInfo(Json.Deserialize(Sparse)!);
        foreach (var page in new[] { 3, 7, 9, 11 })
        {
            view.CurrentStep?.Close();
            view.Open(page);
            stage.Shot($"page{page}", after: 2.2f);
        }

        stage.Resize(1680, 720);
        view.CurrentStep?.Close();
        // The view still holds the sparse record, so this page 2 differs from the earlier one in
        // data as well as in width.
        view.Open(2);
        stage.Shot("wide", after: 3.6f);
    }

    /// <summary>
    /// The result of OnPush is discarded rather than awaited, so the shots can catch the numbers
    /// while they roll, at 2.5 seconds, and again 3 seconds later.
    /// </summary>
    [Sample(NumberSpinSample.Key)]
    static void SpinBench(Stage stage)
    {
        var bench = stage.Open<NumberSpinSample>();
        bench.OnNew();
        _ = bench.OnPush();
        stage.Shot("rolling", after: 2.5f);
        stage.Shot("rolled", after: 3);
    }

    [Sample("todayevent/recap/bg")]
    static void Background(Stage stage)
    {
        stage.Open();
        stage.Advance(0.2f);
    }

    /// <summary>
    /// All four popups are opened from one list, and CloseAllPopup before each new one keeps the
    /// last from staying behind it.
    /// </summary>
    [Sample(RecapPopupList._rewardReceivedPopup)]
    static void Rewards(Stage stage)
    {
        var list = Enter(stage)._popupList;
        list.OpenRewardPopup(150_000_000);
        stage.Shot("money", after: 0.5f);
        TodayEventContentPopupController.Instance.CloseAllPopup();
        list.OpenRewardCloverPopup(10);
        stage.Shot("clover", after: 0.5f);
        TodayEventContentPopupController.Instance.CloseAllPopup();
        list.OpenRewardTicketConfirmPopup(null, null);
        stage.Shot("ticket_confirm", after: 0.5f);
        TodayEventContentPopupController.Instance.CloseAllPopup();
        list.OpenRewardTicketPopup();
        stage.Shot("ticket", after: 0.5f);
    }

    /// <summary>
    /// Sends its own tab list and a server time in late December instead of using
    /// EventSamples.Enter, whose clock is fixed in May. With a single tab no click is needed before
    /// reading CurrentContents.
    /// </summary>
    static RecapUI Enter(Stage stage)
    {
        stage.LoadScene(SceneNames.TodayEvent);
        var scene = TodayEventScene.Current;
        scene.OnRecvTodayEventApi("", """
            {"result": 1, "value": {"server_time": "20251229113000", "today_event": [
              {"name": "한 해 돌아보기", "resource_name": "recap", "display_type": 1, "display_end_date": "", "event_id_list": "", "status_type": 1}]}}
            """);
        stage.Advance(0.5f);
        return (RecapUI)scene.CurrentContents!;
    }
}
