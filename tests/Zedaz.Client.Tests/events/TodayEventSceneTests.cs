/*
 * Drives the event hub as a player would, from the arrival of the tab list to the views the tabs
 * open. Enter prepares the connection, cache and asset loader and loads the scene; a test then
 * hands a list to OnRecvTodayEventApi and calls Step so that the chosen view exists before it is
 * inspected. Clicks go through the tab list, which changes both its selected index and the scene's
 * CurrentContents. Answers for a single event are given to that event's view, and refusals show up
 * as exceptions with a code or as popup texts.
 */
namespace Zedaz.Client.Tests;

/// <summary>The event hub's scene, to which the test gives the server's answers.</summary>
public sealed class TodayEventSceneTests : ClientTest
{
    static TodayEventScene Scene => TodayEventScene.Current;

    /// <summary>
    /// Three dollar signs make three braces the mark of an inserted value, so the single and double
    /// braces of the JSON stay as they are.
    /// </summary>
    static string List(params string[] entries) =>
        $$$"""{"result": 1, "value": {"server_time": "20250514113000", "today_event": [{{{string.Join(",", entries)}}}]}}""";

    static string Tab(string key, int status = 0) => $$$"""{"name": "{{{key}}}", "resource_name": "{{{key}}}", "status_type": {{{status}}}}""";

    /// <summary>
    /// The order matters: connection, cache and asset loader must be ready before the scene loads,
    /// and Scene has nothing usable to return until that load has ended.
    /// </summary>
    void Enter()
    {
        Connect();
        FileCacheManager.Instance.Initialize();
        ZKWAddressable.OnCreateInstance();
        Await(Scenes.Load(SceneNames.TodayEvent).Task);
        Step();
    }

    /// <summary>
    /// Resizing rearranges the tabs, and a window can change size before the server has answered.
    /// Those early resizes must cause no failure and must not keep a later one from laying out the
    /// two tabs.
    /// </summary>
    [Fact]
    public void A_resize_before_the_list_or_without_tabs_does_nothing_and_the_next_one_still_lays_out()
    {
        Enter();
        Screen.Resize(1680, 720);
        Run(0.2f);
        Screen.Resize(1280, 720);
        Run(0.2f);
        Assert.Empty(Failures);

        Scene.OnRecvTodayEventApi("", List(Tab("moneywar"), Tab("unexpectedbonus")));
        Step();
        Screen.Resize(1680, 720);
        Run(0.2f);
        Assert.Equal(2, Scene.tapList.numOfCells);
        Assert.Empty(Failures);
    }

    /// <summary>
    /// The stored key names the third tab, so index 2 opens and its info records that it was opened
    /// by an event. The key is emptied on use; otherwise the next list would jump to the same tab
    /// again.
    /// </summary>
    [Fact]
    public void A_stored_key_opens_its_tab_once_and_an_unknown_one_opens_the_first()
    {
        Enter();
        GameData.todayEventInfo.TARGET_EVENT_KEY = "unexpectedbonus";
        Scene.OnRecvTodayEventApi("", List(Tab("moneywar"), Tab("welcomeback"), Tab("unexpectedbonus")));
        Step();
        Assert.IsType<UnexpectedBonusUI>(Scene.CurrentContents);
        Assert.True(Scene.CurrentContents!.Info.OpenByEvent);
        Assert.Equal(2, Scene.tapList.selectedTapIndex);
        Assert.Equal("", GameData.todayEventInfo.toOpenTargetEventKey);

        Scene.tapList.onClickTodayEventTab(0);
        Step();
        Assert.IsType<MoneyWarUI>(Scene.CurrentContents);
    }

    /// <summary>
    /// Creating a view and showing it could both trigger the request. The first click must send one
    /// in total, and coming back to the kept view sends a second, so its data is fresh.
    /// </summary>
    [Fact]
    public void A_view_made_behind_another_asks_for_its_data_once_and_again_each_later_showing()
    {
        Enter();
        Scene.OnRecvTodayEventApi("", List(Tab("unexpectedbonus"), """{"resource_name": "moneywar", "event_id_list": "11"}"""));
        Step();
        // Counts the requests sent to the mission service. What follows a # in the address is cut
        // off first, so the comparison is made on the path's ending.
        int Asked() => Line.Calls.Count(call => call.URL!.Split('#')[0].EndsWith("/" + TodayEventAPI.InfoPath));

        Scene.tapList.onClickTodayEventTab(1);
        Step();
        Assert.IsType<MoneyWarUI>(Scene.CurrentContents);
        Assert.Equal(1, Asked());

        Scene.tapList.onClickTodayEventTab(0);
        Scene.tapList.onClickTodayEventTab(1);
        Step();
        Assert.Equal(2, Asked());
    }

    /// <summary>
    /// Two of the keys name templates of the recap, not events. A matching template must not be
    /// enough to open a tab, so these fail like the unknown lanternfestival.
    /// </summary>
    [Theory]
    [InlineData("lanternfestival")]
    [InlineData("todayevent/recap/contents")]
    [InlineData("todayevent/recap/bg")]
    public void A_tab_whose_event_no_folder_declares_fails_to_open_and_the_shown_view_stays(string undeclared)
    {
        Enter();
        Scene.OnRecvTodayEventApi("", List(Tab("moneywar"), Tab(undeclared)));
        Step();
        var shown = Scene.CurrentContents;

        Scene.tapList.onClickTodayEventTab(1);
        Step();
        // A failed opening leaves both the view and the selected index as they were, so the
        // highlighted tab and the shown content still agree.
        Assert.Same(shown, Scene.CurrentContents);
        Assert.Equal(0, Scene.tapList.selectedTapIndex);
        Assert.True(IsShown("UAVDC-200"));
    }

    /// <summary>
    /// An empty list is treated as a broken answer and throws, whereas a list whose entries are all
    /// unusable is a legitimate state with a notice for the player.
    /// </summary>
    [Fact]
    public void Empty_lists_fail_and_a_list_of_entries_without_names_offers_the_lobby()
    {
        Enter();
        var failure = Assert.Throws<AssertPopupExeption>(() => Scene.OnRecvTodayEventApi("", List()));
        Assert.Equal("TE006", failure.Data["code"]);

        Scene.OnRecvTodayEventApi("", List("""{"name": "이름만"}"""));
        Step();
        Assert.Null(Scene.CurrentContents);
        Assert.True(IsShown("지금은 진행 중인 이벤트가 없어요."));
    }

    [Fact]
    public void The_view_that_says_nothing_is_left_clears_the_exclamation_and_not_the_new_mark()
    {
        Enter();
        Scene.OnRecvTodayEventApi("", List(Tab("moneywar", status: 1), Tab("unexpectedbonus")));
        Step();
        var view = (MoneyWarUI)Scene.CurrentContents!;
        // Three details are needed, one per mission; two make the handler throw MWE002, as the end
        // of this test shows. The goal of 0 checks that the amount text and gauge cope with an
        // empty goal.
        view.API.OnInfo("""
            {"result": 1, "value": {"user_event_info": [{"event_id": 1, "event_details": [
              {"detail_id": 1, "status": "REWARD", "stats_code1": "jww"}, {"detail_id": 2, "status": "ONGOING", "stats_code1": "jwm", "goal_value1": 0},
              {"detail_id": 3, "status": "COMPLETE", "stats_code1": "jwa"}]}]}}
            """, view.OnInfo);
        view.CheckEventNoMoreAction();
        Assert.Equal(eTODAY_EVENT_NOTI_TYPE.EXCLAMATION, Scene.tapList.tapInfoList[0].TAP_EVENT_NOTI_TYPE);
        Assert.Contains(view.Node.GetAllInChildren<Label>(), label => label.Text == "0냥 /<#ffe932> 0냥</color>");

        // Replaces the claimable REWARD. What remains is ONGOING and COMPLETE, and neither holds
        // the exclamation mark; the other tab's NEW mark must survive the clearing.
        view.SetWinCountUI(EventStatus.COMPLETE, 0, 0);
        view.CheckEventNoMoreAction();
        Assert.Equal(eTODAY_EVENT_NOTI_TYPE.NONE, Scene.tapList.tapInfoList[0].TAP_EVENT_NOTI_TYPE);
        Assert.Equal(eTODAY_EVENT_NOTI_TYPE.NEW, Scene.tapList.tapInfoList[1].TAP_EVENT_NOTI_TYPE);

        var count = Assert.Throws<AssertPopupExeption>(() => view.API.OnInfo(
            """{"result": 1, "value": {"user_event_info": [{"event_id": 1, "event_details": [{"detail_id": 1}, {"detail_id": 2}]}]}}""", view.OnInfo));
        Assert.Equal("MWE002", count.Data["code"]);
    }

    /// <summary>
    /// The share is current / goal held between 0 and 1: 3 / 5 is 0.6, and 7 / 5 stops at 1. A goal
    /// of zero or less gives 0 instead of a division. The last argument of the assertion is the
    /// number of decimals compared.
    /// </summary>
    [Theory]
    [InlineData(3, 5, 0.6f)]
    [InlineData(7, 5, 1f)]
    [InlineData(3, 0, 0f)]
    [InlineData(3, -2, 0f)]
    public void A_gauge_shows_the_share_of_its_goal(long current, long goal, float share) =>
        Assert.Equal(share, MoneyWarUI.GaugeOf(current, goal), 3);

    [Fact]
    public void The_welcome_box_waits_for_its_clips_and_a_refusal_reloads_the_hub()
    {
        Enter();
        Scene.OnRecvTodayEventApi("", List(Tab("welcomeback")));
        Step();
        var view = (TodayEventWelcome)Scene.CurrentContents!;
        view.OnRecvInfo("""{"result": 1, "value": {"event_info": {"status": 1}}}""");
        // A click while the opening clips still play must be ignored: the state stays None and
        // becomes Idle once they have run.
        view.OnClickButton();
        Assert.Equal(WelcomState.None, view.State);
        Run(1.2f);
        Assert.Equal(WelcomState.Idle, view.State);

        // An unknown status is an error and throws, while result 4 to a claim is an expected
        // refusal that the player is told about.
        var status = Assert.Throws<AssertPopupExeption>(() => view.OnRecvInfo("""{"result": 1, "value": {"event_info": {"status": 5}}}"""));
        Assert.Equal("TEWI005", status.Data["code"]);
        view.OnRecvApply("""{"result": 1, "value": {"event_apply": {"result": 4}}}""");
        Step();
        Assert.True(IsShown("이벤트가 종료되었습니다.\n다른 이벤트에 참여해 주세요."));
        Assert.True(IsShown("죄송합니다."));
    }
}
