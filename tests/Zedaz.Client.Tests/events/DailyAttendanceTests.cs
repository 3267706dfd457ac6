/*
 * Covers the daily attendance event from parsing its answers to playing its screen.
 * CreateDummyInfoData supplies a valid answer, which tests spoil or adjust before parsing it or
 * handing it to the view. An answer has two parts: a continuous run of seven days and cumulative
 * milestones with their own count. The screen tests go through Enter, which loads the event scene
 * and feeds it an answer that selects the attendance tab. Animations run on test time, so the
 * state is checked both before and after they finish.
 */
using eZKW_UI_REWARDTYPE = Zedaz.Client.Connection.Global.eZKW_UI_REWARDTYPE;

namespace Zedaz.Client.Tests;

public sealed class DailyAttendanceTests : ClientTest
{
    static JsonDictionary Info(int today = 3, int count = 8) => DailyAttendanceContext.CreateDummyInfoData(today, count);

    static JsonDictionary Continuous(JsonDictionary info) => info.GetDictionary("attendance_info")!;

    static JsonDictionary Cumulative(JsonDictionary info) => info.GetDictionary("long_attendance_info")!;

    static string Failure(JsonDictionary info) => Assert.ThrowsAny<Exception>(() => DailyAttendanceContext.ParsingFromInfo(info)).Message;

    [Fact]
    public void An_answer_is_refused_for_the_first_fault_it_holds()
    {
        var sixDays = Info();
        // Seven days are required, and the message carries the count that was found, here 6.
        Continuous(sixDays).GetList("day_info")!.RemoveAt(6);
        Assert.Contains("day_info(6)", Failure(sixDays));

        var twice = Info();
        // Index 4 is the fifth day, so writing 4 there repeats the fourth.
        Continuous(twice).GetList("day_info")![4]!["day"] = 4L;
        Assert.Equal("day_info(v1)", Failure(twice));

        var item = Info();
        Continuous(item).GetList("day_info")![0]!["icon_type"] = 4L;
        Assert.Equal("icon_type(ITEM)", Failure(item));

        var noStatus = Info();
        Cumulative(noStatus).GetList("day_status_info")![2]!.Remove("status");
        Assert.Contains("status", Failure(noStatus));

        var noContinuous = Info();
        noContinuous.Remove("attendance_info");
        // Two faults at once: the message names the missing continuous part, which shows that it
        // is checked before the cumulative one.
        Cumulative(noContinuous).Remove("attend_cnt");
        Assert.Contains("attendance_info", Failure(noContinuous));

        var refused = DailyAttendanceContext.CreateDummyApplyData(8);
        refused.GetDictionary("event_apply")!["result"] = 0L;
        Assert.Equal("result=0", Assert.ThrowsAny<Exception>(() => DailyAttendanceContext.ParsingFromApply(refused)).Message);
    }

    [Fact]
    public void A_count_past_thirty_is_thirty_and_a_claim_takes_the_earlier_milestones_too()
    {
        var info = Info(count: 15);
        // 45 is cut to 30, the last milestone, instead of being refused.
        Cumulative(info)["attend_cnt"] = 45L;
        Assert.Equal(30, DailyAttendanceContext.ParsingFromInfo(info).cumulativeAttendanceInfo.attendanceDay);

        var context = DailyAttendanceContext.ParsingFromInfo(Info(count: 15)).cumulativeAttendanceInfo;
        Assert.Equal(eZKW_UI_REWARDTYPE.RANDOM_CARD, context.Rewards[1].iconType);
        // At 15 days the first milestone is already earned, but with the flag set a claimable
        // reward reads NONE. A received one still reads RECEIVED, as checked below.
        Assert.Equal(REWARD_STATUS.NONE, context.States[0].GetRewardStatusForRefresh(true));
        // Claiming day 15 also marks day 8. The two later milestones are not reached, so nothing
        // is left to claim.
        context.SetReceived(15);
        Assert.Equal([REWARD_STATUS.RECEIVED, REWARD_STATUS.RECEIVED, REWARD_STATUS.NONE, REWARD_STATUS.NONE],
            context.States.Select(state => state.GetRewardStatus()));
        Assert.Equal(REWARD_STATUS.RECEIVED, context.States[0].GetRewardStatusForRefresh(true));
        Assert.False(context.HasRewardNotClaimed());
    }

    [Theory]
    [InlineData(10, 0)]
    [InlineData(11, 1)]
    [InlineData(5000, 3)]
    public void A_ranged_icon_takes_the_first_bound_that_holds_the_amount(long amount, int sprite)
    {
        // Bounds are inclusive: 10 takes the first icon and 11 the second. 5000 is above all three
        // bounds and takes the extra fourth icon.
        var icon = new RangeRewardIcon(["a", "b", "c", "d"], [10, 100, 1000]);
        Assert.Equal(new[] { "a", "b", "c", "d" }[sprite], icon.GetIcon(amount));
        // With no icons at all the result is null, even though a bound matches.
        Assert.Null(new RangeRewardIcon([], [10]).GetIcon(5));
    }

    [Theory]
    [InlineData("최대 100만냥~50만냥", "최대\n100만냥")]
    [InlineData("별 30개", "별\n30개")]
    public void The_last_days_tag_keeps_the_part_before_a_range(string disp, string tag) =>
        Assert.Equal(tag, ContinuousAttendanceLastDayUI.ConvertRewradDispForTagRewardDisp(disp));

    /// <summary>
    /// The order matters: the connection, file cache and addressables are set up before the scene
    /// loads, and the event list is handed over once the scene is there to receive it.
    /// </summary>
    DailyAttendanceUI Enter()
    {
        Connect();
        FileCacheManager.Instance.Initialize();
        ZKWAddressable.OnCreateInstance();
        Await(Scenes.Load(SceneNames.TodayEvent).Task);
        Step();
        TodayEventScene.Current.OnRecvTodayEventApi("",
            """{"result": 1, "value": {"server_time": "20250514113000", "today_event": [{"name": "출석 체크", "resource_name": "attendance", "status_type": 1}]}}""");
        Step();
        return Assert.IsType<DailyAttendanceUI>(TodayEventScene.Current.CurrentContents);
    }

    /// <summary>
    /// Wraps the value in the envelope of a successful answer, as the view receives it from the
    /// server.
    /// </summary>
    static string Answer(JsonDictionary value) => new JsonDictionary { ["result"] = 1L, ["value"] = value }.ToString()!;

    [Fact]
    public void The_made_up_days_are_in_the_console_while_the_tab_is_shown()
    {
        Console.GetInstance();
        var view = Enter();
        var commands = Scenes.Find<CommandView>(includeInactive: true)!;
        commands.Find("DailyAttendance/Day+2")!.Action!();
        // The command adds to day 1, so Day+2 gives day 3.
        Assert.Equal(3, view.Context!.continuousAttendanceInfo.attendanceDay);

        // Hiding the tab withdraws its commands, so none can act on a view that is not showing.
        view.Node.SetActive(false);
        Assert.Null(commands.Find("DailyAttendance/Day+2"));
    }

    [Fact]
    public void A_new_day_is_stamped_once_and_its_milestone_shows_ready_only_after_the_bar_grew()
    {
        var view = Enter();
        view.OnRecvInfo(Answer(Info(today: 3, count: 8)));
        Step();
        var cells = view.Continuous.Days;
        // Today's cell starts as FUTURE and the bar at 7 of 8 days, which leaves the stamp and the
        // growth to be played. The final 1 in the width checks is a number of decimal places.
        Assert.Equal(ContinuousAttendanceDayUI.UIType.FUTURE, cells[2].Type);
        Assert.Equal(REWARD_STATUS.NONE, view.Cumulative.Days[0].Shown);
        Assert.Equal(view.Cumulative.GetProgressWidth(7), view.Cumulative.ProgressWidth, 1);

        RunUntil(() => !view.IsPlaying, 10);
        Assert.Equal([ContinuousAttendanceDayUI.UIType.PAST, ContinuousAttendanceDayUI.UIType.PAST, ContinuousAttendanceDayUI.UIType.PRESENT],
            cells.Take(3).Select(cell => cell.Type));
        Assert.Equal(REWARD_STATUS.RECEIVABLE, view.Cumulative.Days[0].Shown);
        Assert.Equal(view.Cumulative.GetProgressWidth(8), view.Cumulative.ProgressWidth, 1);
        // The day 8 reward is still unclaimed, so the event has an action left.
        Assert.False(view.IsThisEventNoMoreAction());

        // A refresh goes straight to the final state without stamping the day again.
        view.Refresh();
        Assert.False(view.IsPlaying);
        Assert.Equal(ContinuousAttendanceDayUI.UIType.PRESENT, cells[2].Type);
        view.Cumulative.Days[1].OnClickWaitRewardButton();
        Run(0.4f);
        Assert.True(view.Cumulative.Days[1].Node.FindDeep("Tooltip")!.IsActiveInScene);
    }

    [Fact]
    public void A_waiting_milestone_toggles_its_tooltip_and_only_a_ready_one_claims()
    {
        var view = Enter();
        var checkedToday = Info(today: 3, count: 8);
        // Marks today as already stamped, so no animation runs and the day 8 reward is ready after
        // one step.
        Continuous(checkedToday)["is_today_checked"] = true;
        view.OnRecvInfo(Answer(checkedToday));
        Step();
        var waiting = view.Cumulative.Days[1];
        var claims = new List<int>();
        view.Cumulative.SetRewardButtonEventListener(reward => claims.Add(reward.day));
        // Links the chain by hand: a day's button calls the cumulative view, which passes the
        // reward on to the listener above.
        foreach (var day in view.Cumulative.Days)
            day.SetRewardButtonEventListener(view.Cumulative.OnRewardButtonEvent);

        waiting.OnClickWaitRewardButton();
        Run(0.4f);
        Assert.True(waiting._waitToolTip.IsOpen);
        Assert.True(waiting.Node.FindDeep("Tooltip")!.IsActiveInScene);
        waiting.OnClickWaitRewardButton();
        Run(0.4f);
        Assert.False(waiting.Node.FindDeep("Tooltip")!.IsActiveInScene);

        // Day 15 is not reached at a count of 8, so its receive handler must pass nothing on.
        waiting.OnClickReceiveRewardButton();
        view.Cumulative.Days[0].OnClickReceiveRewardButton();
        Assert.Equal([8], claims);
    }

    [Fact]
    public void The_information_panel_takes_the_back_key_only_while_open_and_the_reward_view_closes_once()
    {
        var view = Enter();
        view.OnRecvInfo(Answer(Info(today: 7, count: 30)));
        RunUntil(() => !view.IsPlaying, 10);

        view.InfoPanel.OnOpen();
        // The first back press closes the panel and is consumed; the second finds nothing open and
        // is left to others.
        Assert.True(view.OnClickBackKey());
        Assert.False(view.OnClickBackKey());
        // Turning the panel to its front does not open it, so the back key is still not taken.
        view.InfoPanel.ChangeToFront();
        Assert.False(view.OnClickBackKey());

        view.OnRecvApply(30, Answer(DailyAttendanceContext.CreateDummyApplyData(30)));
        Step();
        Assert.True(view.RewardView.Node.FindDeep("LastDayGiftBox")!.IsActiveInScene);
        Assert.Equal(4, view.RewardView.Items.Count(item => item.Node.IsActive));
        var refreshed = 0;
        view.RewardView.SetCloseEventListener(() => refreshed++);
        // Both presses are consumed while the reward view is closing, but the close listener runs
        // once. After the wait the view no longer takes the key.
        Assert.True(view.OnClickBackKey());
        Assert.True(view.OnClickBackKey());
        Run(1.2f);
        Assert.Equal(1, refreshed);
        Assert.False(view.OnClickBackKey());
    }
}
