/*
 * Checks the winner announcement feature from its JSON answers up to the list inside the
 * today-event scene. The first four tests feed answers to WinnerAnnouncementAnswers and compare
 * what it parses; the last two build node trees and look at layout and state. Announce and Entry
 * compose the list answer around a server time of 2025-05-14 11:30:00, and the dates in the cases
 * are judged against that moment. The scene test depends on its order: connection, caches, scene
 * load and the today-event answer come before the view can be read.
 */
namespace Zedaz.Client.Tests;

public sealed class WinnerAnnouncementTests : ClientTest
{
    /// <summary>
    /// Three dollar signs make triple braces the placeholder, so the JSON's own braces stay
    /// literal. Called without entries it gives an empty announce_list.
    /// </summary>
    static string Announce(params string[] entries) =>
        $$$"""{"result": 1, "value": {"server_time": "20250514113000", "announce_list": [{{{string.Join(",", entries)}}}]}}""";

    /// <summary>
    /// The defaults describe an entry that is kept and still open at the server time, so a case
    /// overrides only the field it is about.
    /// </summary>
    static string Entry(string type = "GOLDEN", int id = 7, string image = "http://x/a.png", string start = "20250501000000", string end = "20250521235959") =>
        $$$"""{"event_type": "{{{type}}}", "event_id": {{{id}}}, "img_url": "{{{image}}}", "title": "t", "start_date": "{{{start}}}", "end_date": "{{{end}}}"}""";

    [Fact]
    public void Announcements_skip_what_they_cannot_show_and_tell_a_closed_check_period()
    {
        // Nine entries go in and five come out: the empty type, the id of -1, the empty image and
        // the unreadable start are dropped, while id 0 is kept.
        var list = WinnerAnnouncementAnswers.ParseAnnounce(Announce(
            Entry(), Entry(type: ""), Entry(id: -1), Entry(image: ""), Entry(start: "bad"), Entry(id: 0),
            Entry(start: "20250514113000", end: "20250514113000"), Entry(start: "20250520000000"), Entry(end: "20250513000000")));

        Assert.Equal([7, 0, 7, 7, 7], list.Select(info => info.ANNOUNCEMENT_ID));
        // Both ends of the period are inclusive: the entry that starts and ends exactly at the
        // server time is still open. One that starts on 20 May counts as closed, just like one
        // that ended on 13 May.
        Assert.Equal([false, false, false, true, true], list.Select(info => info.ANNOUNCEMENT_END));
        Assert.Equal("확인기간 : 05/01 ~ 05/21", list[0].ANNOUNCEMENT_TERM);
        // An empty list is reported as an exception whose Data holds the code, not as an empty
        // result.
        Assert.Equal("WA007", Assert.Throws<AssertPopupExeption>(() => WinnerAnnouncementAnswers.ParseAnnounce(Announce())).Data["code"]);
    }

    /// <summary>
    /// A missing result_code reads like 0. A win whose only prize has link type X counts as Failed,
    /// since no prize is left to show. Empty text must also end as Failed instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("""{"result": 1, "value": {"my_result": {}}}""", "NotWon")]
    [InlineData("""{"result": 1, "value": {"my_result": {"result_code": 0, "rewards": []}}}""", "NotWon")]
    [InlineData("""{"result": 1, "value": {"my_result": {"result_code": 1, "rewards": [{"link_type": "X"}]}}}""", "Failed")]
    [InlineData("""{"result": 0}""", "Failed")]
    [InlineData("", "Failed")]
    public void A_result_is_won_not_won_or_failed(string json, string outcome) =>
        Assert.Equal(outcome, WinnerAnnouncementAnswers.ParseMyResult(json).GetType().Name);

    [Fact]
    public void A_won_prize_keeps_a_malformed_deadline_as_the_first_day_and_its_pages_have_arrows()
    {
        var won = Assert.IsType<WinnerAnnouncementMyResult.Won>(WinnerAnnouncementAnswers.ParseMyResult("""
            {"result": 1, "value": {"my_result": {"result_code": 1, "rewards": [{"reward_name": "a", "link_type": "F", "reward_end_date": "x"},
             {"reward_name": "b", "link_type": "X"}, {"reward_name": "c", "link_type": "O", "coupon": "1-2"}]}}}
            """));
        // Only "b" goes, because of its link type X. The unreadable deadline of "a" does not cost
        // the player the prize.
        Assert.Equal(["a", "c"], won.Rewards.Select(reward => reward.REWARD_NAME));
        // The unreadable date still formats as 1 January, because only month and day are printed.
        Assert.Equal("접수기간:01월 01일 까지", WinnerAnnouncementMyResultPopup.DeadlineOf(won.Rewards[0].REWARD_END_DATE));
        Assert.Equal("접수기간:03월 05일 까지", WinnerAnnouncementMyResultPopup.DeadlineOf(new(2025, 3, 5)));
    }

    [Fact]
    public void A_full_result_drops_prizes_without_serial_deadline_or_winners()
    {
        // Of five prizes three are dropped: serial 0, an unreadable deadline, and no reward_users
        // key. An empty reward_users array is enough to keep a prize.
        var prizes = WinnerAnnouncementAnswers.ParseAllResult("""
            {"result": 1, "value": {"all_result": {"result_code": 1, "rewards": [
              {"reward_srl": 1, "reward_type": "special", "reward_name": "a", "reward_count": 3, "reward_end_date": "20250521000000", "reward_users": ["x", "y"]},
              {"reward_srl": 0, "reward_name": "b", "reward_end_date": "20250521000000", "reward_users": []},
              {"reward_srl": 2, "reward_name": "c", "reward_end_date": "bad", "reward_users": []},
              {"reward_srl": 3, "reward_name": "d", "reward_end_date": "20250521000000"},
              {"reward_srl": 4, "reward_status": 2, "reward_type": "special", "reward_name": "e", "reward_end_date": "20250521000000", "reward_users": []}]}}}
            """, "GOLDEN", 7)!;

        // The number in brackets comes from reward_count and not from the names: prize "a" shows 3
        // with two winners listed. Without a count the bare name stays.
        Assert.Equal(["a(3명)", "e"], prizes.Select(prize => prize.EVENT_PRIZE_NAME));
        Assert.Equal(["GOLDEN_7_1", "GOLDEN_7_4"], prizes.Select(prize => prize.EVENT_PRIZE_KEY));
        // Both prizes are of type special, so the second icon shows that reward_status 2 takes
        // precedence over the type.
        Assert.Equal([WinnerAnnouncementAllResultInfo.EVENT_PRIZE_ICON_TYPE.SPECIAL_GIFT, WinnerAnnouncementAllResultInfo.EVENT_PRIZE_ICON_TYPE.EVENT_END],
            prizes.Select(prize => prize.ICON_TYPE));
        // A line break follows each winner, the last one included.
        Assert.Equal(("x\ny\n", ""), (prizes[0].EVENT_PRIZE_WINNER_LIST, prizes[1].EVENT_PRIZE_WINNER_LIST));
        Assert.Equal("당첨 확인기간 : 05월 21일 까지", prizes[0].EVENT_ANNOUNCEMENT_TERM);
        // Result code 2 gives null, which callers must tell apart from an empty list.
        Assert.Null(WinnerAnnouncementAnswers.ParseAllResult("""{"result": 1, "value": {"all_result": {"result_code": 2}}}""", "GOLDEN", 7));
    }

    [Fact]
    public void The_full_result_window_and_its_cross_lie_below_the_hubs_top_bar()
    {
        var popup = Show(Templates.Build(WinnerAnnouncementPopupList.announcementAllResultPopup)!);
        Run(0.1f);

        var window = popup.FindDeep("Window")!.WorldRect;
        // The cross is found as the button with the highest top edge, not by name, so a button
        // placed above it would be measured instead.
        var cross = popup.FindDeep("Window")!.GetAllInChildren<Button>().Select(button => button.Node.WorldRect).MaxBy(rect => rect.Top);
        // The higher of the two top edges counts, since the cross may stick out above the window's
        // frame.
        Assert.InRange(Math.Max(window.Top, cross.Top), -360, 360 - OutGameTopUI.Height);
        Assert.InRange(window.Bottom, -360, 360);
    }

    [Fact]
    public void The_list_lifts_its_veil_when_no_banner_comes_and_each_answer_keeps_its_own_card()
    {
        Connect();
        FileCacheManager.Instance.Initialize();
        ZKWAddressable.OnCreateInstance();
        Await(Scenes.Load(SceneNames.TodayEvent).Task);
        Step();
        TodayEventScene.Current.OnRecvTodayEventApi("", """
            {"result": 1, "value": {"server_time": "20250514113000", "today_event": [{"resource_name": "winnerannouncement"}],
             "giveaway_announce_id_list": [{"event_type": "GOLDEN", "event_id": 7}, {"event_type": "MARBLE", "event_id": 8}]}}
            """);
        Step();
        var view = (WinnerAnnouncementUI)TodayEventScene.Current.CurrentContents!;
        var list = view.winnerAnnouncementList;

        // Both images point at a local port where no server is expected, so the downloads fail and
        // no banner arrives.
        view.OnRecvWinnerAnnouncementApi("", Announce(Entry(image: "http://127.0.0.1:9/a.png"), Entry(type: "MARBLE", id: 8, image: "http://127.0.0.1:9/b.png")));
        Assert.True(list.loadingUIObj.IsActive);
        RunUntil(() => !list.loadingUIObj.IsActive);
        Assert.True(list.listEmptyCharacter.IsActive);

        Assert.Equal(2, list.cellsCount);
        // Whole cells that fit the width, plus four. With a width of 1000 and cells of 300 that
        // would be 3 + 4 = 7 cells, however many entries come.
        var covering = (int)list.Node.Width / list.cellWidth + 4;
        view.OnRecvWinnerAnnouncementApi("", Announce([.. Enumerable.Range(1, covering + 3).Select(id => Entry(id: id))]));
        Assert.Equal(covering, list.cellsCount);
        // Going back to two entries shows that the cells shrink again, and it refills Infos with
        // the two cards used below.
        view.OnRecvWinnerAnnouncementApi("", Announce(Entry(image: "http://127.0.0.1:9/a.png"), Entry(type: "MARBLE", id: 8, image: "http://127.0.0.1:9/b.png")));
        Assert.Equal(2, list.cellsCount);
        RunUntil(() => !list.loadingUIObj.IsActive);

        var (golden, marble) = (list.Infos[0], list.Infos[1]);
        const string NotWon = """{"result": 1, "value": {"my_result": {"result_code": 0}}}""";
        list.OnRecvMyResultAPI(golden, NotWon);
        // Two announcements were named in the today-event answer, so seeing one of them still
        // leaves something new.
        Assert.True(GameData.todayEventInfo.WAEventViewChecker.GetNewAnnouncement());
        list.OnRecvMyResultAPI(marble, NotWon);
        Assert.Equal(UserDefault.GetToday(), GameData.todayEventInfo.WAEventViewChecker.GetLocalCacheEventFirstViewDate("MARBLE_8"));
        // The view date is stored under type and id, so the answer for MARBLE_8 must not replace
        // the one for GOLDEN_7.
        Assert.Equal(UserDefault.GetToday(), GameData.todayEventInfo.WAEventViewChecker.GetLocalCacheEventFirstViewDate("GOLDEN_7"));
        Assert.Equal(eTODAY_EVENT_NOTI_TYPE.NONE, TodayEventScene.Current.tapList.tapInfoList[0].TAP_EVENT_NOTI_TYPE);
    }
}
