/*
 * Checks the family missions from the JSON reply to the screen: how replies become states, limits
 * and counts, how countdowns and progress are put into text, and how the lists and cards show
 * them. Parsing takes the current time as an argument or from the reply's server_time, so these
 * results do not hang on the real clock. The timer tests drive FamilyMissionTimeChecker by calling
 * Pass themselves. Profile, Running and Log build the reply entries that the tests share.
 */
using Zedaz.Client.Families.Mission;
using static Zedaz.Client.Families.Mission.FamilyMissionInfo;

namespace Zedaz.Client.Tests;

/// <summary>The family missions as the list reply makes them, their clock, their texts and the lists that show them.</summary>
public sealed class FamilyMissionTests : ClientTest
{
    /// <summary>
    /// Passed to Parse as the present moment; dates in the replies are measured from it.
    /// </summary>
    static readonly DateTime Now = new(2025, 5, 14, 11, 30, 0);

    /// <summary>
    /// The same number means different things in each list: 1 is choosable under open_status but a
    /// success under progress_status, and 3 gives three different states. A code without a meaning
    /// yields NONE, and Parse still succeeds.
    /// </summary>
    [Theory]
    [InlineData(FAMILY_MISSION_INFO_TYPE.ASSIGENED, "open_status", 1, FAMILY_MISSION_STATE.CHOOSABLE)]
    [InlineData(FAMILY_MISSION_INFO_TYPE.ASSIGENED, "open_status", 2, FAMILY_MISSION_STATE.WAIT_OPEN_MISSION)]
    [InlineData(FAMILY_MISSION_INFO_TYPE.ASSIGENED, "open_status", 3, FAMILY_MISSION_STATE.NONE)]
    [InlineData(FAMILY_MISSION_INFO_TYPE.ON_GOING, "progress_status", 3, FAMILY_MISSION_STATE.ON_GOING)]
    [InlineData(FAMILY_MISSION_INFO_TYPE.ON_GOING, "progress_status", 1, FAMILY_MISSION_STATE.COMPLETE_SUCCESS)]
    [InlineData(FAMILY_MISSION_INFO_TYPE.ON_GOING, "progress_status", -1, FAMILY_MISSION_STATE.COMPLETE_FAILURE)]
    [InlineData(FAMILY_MISSION_INFO_TYPE.FINISHED, "result_code", 3, FAMILY_MISSION_STATE.COMPLETE_CANCEL)]
    [InlineData(FAMILY_MISSION_INFO_TYPE.FINISHED, "result_code", 9, FAMILY_MISSION_STATE.NONE)]
    public void Each_list_reads_its_own_status_code(FAMILY_MISSION_INFO_TYPE type, string key, long code, FAMILY_MISSION_STATE state)
    {
        var mission = new FamilyMissionInfo();
        Assert.True(mission.Parse(type, Now, new JsonDictionary { [key] = code }));
        Assert.Equal(state, mission.missionState);
    }

    [Fact]
    public void A_mission_reads_its_limit_its_countdown_and_its_counts()
    {
        var mission = new FamilyMissionInfo();
        mission.Parse(FAMILY_MISSION_INFO_TYPE.ASSIGENED, Now, new JsonDictionary
        {
            ["mission_due_time"] = 30L,
            ["open_date"] = "20250514113100",
            ["mission_count_type"] = "냥",
            ["user_mission_count"] = -5L,
            ["mission_count"] = 1_250_000L,
        });
        // The reply gives the limit in minutes: 30 times 60 is 1,800 seconds.
        Assert.Equal(1_800, mission.assignedMissionInfo!.missionLimitTime);
        // The opening at 11:31 is 60 seconds after Now.
        Assert.Equal(60, mission.assignedMissionInfo.remainedWaitTime.engineTime.GetSecondsFromNow(), 1);
        // A negative count is shown as 0, and 1,250,000 is written as 125 units of ten thousand.
        Assert.Equal(("0냥", "125만냥"), (mission.GetCurrentMissionCountString(), mission.GetTargetMissionCountString()));

        // Parses into the same object again, so values of the first reply must not linger. A
        // negative limit becomes 0, and an unreadable date counts as already past.
        mission.Parse(FAMILY_MISSION_INFO_TYPE.ASSIGENED, Now, new JsonDictionary
        {
            ["mission_due_time"] = -2L,
            ["open_date"] = "not a date",
            ["mission_count_type"] = "회",
            ["user_mission_count"] = 7L,
        });
        Assert.Equal(0, mission.assignedMissionInfo!.missionLimitTime);
        Assert.True(mission.assignedMissionInfo.remainedWaitTime.engineTime.GetSecondsFromNow() < 0);
        Assert.Equal("7회", mission.GetCurrentMissionCountString());
    }

    [Fact]
    public void The_list_reply_keeps_members_with_a_number_finds_the_player_and_holds_only_a_judged_result()
    {
        GameData.userInfo.gsn = 9;
        var data = new FamilyMissionData();
        Assert.True(data.commonInfo.Parse(new JsonDictionary { ["server_time"] = "20250514235959", ["next_aggregate_time"] = "20250519000000" }));
        // The reset lies two seconds after midnight: at 23:59:59 that leaves 1 + 2 = 3 seconds.
        // Once 00:00:02 is reached, a whole day of 86,400 seconds remains.
        Assert.Equal(3, data.commonInfo.GetNextMidnightRemainTime());
        foreach (var (serverTime, toReset) in new[] { ("20250515000000", 2L), ("20250515000001", 1L), ("20250515000002", 86400L) })
        {
            Assert.True(data.commonInfo.Parse(new JsonDictionary { ["server_time"] = serverTime, ["next_aggregate_time"] = "20250519000000" }));
            Assert.Equal(toReset, data.commonInfo.GetNextMidnightRemainTime());
        }
        data.ParseMissions(new JsonDictionary
        {
            ["family_member_profile"] = new JsonList { Profile(9, "나"), Profile(0, "유령") },
            ["ongoing_mission_list"] = new JsonList { Running(0), Running(5), Running(9) },
            ["mission_finish_result"] = new JsonDictionary { ["result_code"] = 3L },
        });
        // Number 0 drops out of the list, so the player, number 9, moves to index 1. Number 5
        // stays although no profile came for it.
        Assert.Equal([5L, 9L], data.OnGoingList.Select(mission => mission.onGoingMissionInfo!.gsn));
        Assert.Equal(1, data.isOnGoingListMyIndex);
        Assert.Null(data.OnGoingList[0].onGoingMissionInfo!.userProfileInfo);
        Assert.Equal("나", data.OnGoingList[1].onGoingMissionInfo!.userProfileInfo!.NicknameFull);
        // Result code 3 means cancelled, which is no judged result, so nothing is held.
        Assert.Null(data.finishedMissionInfo);
        Assert.Equal((0, 0), (data.userMissionInfo.REMAIN_TRY_COUNT, data.userMissionInfo.DAILY_MAXIMUM_TRY_COUNT));

        // Without next_aggregate_time the reply is refused and the earlier settlement time no
        // longer counts.
        Assert.False(data.commonInfo.Parse(new JsonDictionary { ["server_time"] = "20250514120000" }));
        Assert.Equal(0, data.commonInfo.GetAggregationRemainTime());
    }

    /// <summary>
    /// From a day up only the days are named: 90,000 seconds are a day and an hour. Below that come
    /// at most two units, and a zero second unit is left out. Under one second the first form says
    /// that time is up, while the second stays blank.
    /// </summary>
    [Theory]
    [InlineData(90000f, "1일", "1일")]
    [InlineData(3600f, "01시간", "01시간")]
    [InlineData(3660f, "01시간 01분", "01시간 01분")]
    [InlineData(61f, "01분 01초", "01분 01초")]
    [InlineData(60f, "01분", "01분")]
    [InlineData(59f, "59초", "59초")]
    [InlineData(0.5f, "종료", "")]
    [InlineData(-1f, "종료", "")]
    public void Countdowns_read_in_their_largest_units(float seconds, string limit, string wait)
    {
        Assert.Equal(limit, FamilyMissionRemainTime.FormA(seconds));
        Assert.Equal(wait, FamilyMissionRemainTime.FormB(seconds));
    }

    /// <summary>
    /// The clock form cuts off the fraction, so 5.7 seconds read 05, and a time already past stays
    /// at zero.
    /// </summary>
    [Theory]
    [InlineData(2 * 86400 + 3 * 3600, "2일")]
    [InlineData(3 * 3600 + 4 * 60 + 5.7f, "03:04:05")]
    [InlineData(-3f, "00:00:00")]
    public void The_settlement_countdown_reads_in_days_or_as_a_clock(float seconds, string text) =>
        Assert.Equal(text, FamilyMissionTop.GetRemainTimeText(seconds));

    /// <summary>
    /// Halves go to the even percent: 1 of 8 is 12.5 and gives 12, 3 of 8 is 37.5 and gives 38.
    /// More than the target is held at 1, and a target of 0 gives 0 without dividing.
    /// </summary>
    [Theory]
    [InlineData(1, 8, 0.12f)]
    [InlineData(3, 8, 0.38f)]
    [InlineData(9, 8, 1f)]
    [InlineData(4, 0, 0f)]
    public void The_progress_bar_rounds_to_whole_percents_and_stays_empty_without_a_target(long current, long max, float ratio) =>
        Assert.Equal(ratio, FamilyMissionProgressBar.Ratio(current, max), 3);

    [Fact]
    public void Only_the_first_reload_to_end_runs_until_the_timers_are_cleared()
    {
        var checker = Show(new Node("Timers").With(new FamilyMissionTimeChecker())).Get<FamilyMissionTimeChecker>()!;
        var (reloads, ticks) = (new List<string>(), new List<float>());
        checker.EnrollTimeEndCheckRefresh(0, () => reloads.Add("reset"));
        checker.EnrollTimeEndCheckRefresh(0, () => reloads.Add("settlement"));
        checker.EnrollTimeUpdateCheck(0, ticks.Add);
        var kept = checker.EnrollTimeUpdateCheck(5, ticks.Add);
        // Both reloads are due at once, but after the first the second is held back. Of the two
        // tick timers only the one with no interval is due.
        checker.Pass();
        Assert.Equal(["reset"], reloads);
        Assert.Single(ticks);

        // A removal asked for while no timer is active is dropped.
        checker.ClearTimer();
        // No Pass has run since the clearing, so this timer is not active yet and the removal
        // below has no effect: "opened" still appears. "again" shows that ClearTimer lifted the
        // block on reloads.
        var late = checker.EnrollTimeEndCheckUIUpdate(0, () => reloads.Add("opened"));
        checker.DerollTimeCheck(late);
        checker.EnrollTimeEndCheckRefresh(0, () => reloads.Add("again"));
        checker.Pass();
        Assert.Equal(["reset", "opened", "again"], reloads);
        Assert.True(kept >= 0);
    }

    [Fact]
    public void Serials_wrap_after_9999()
    {
        // The counter is static and may stand anywhere, so the test compares with its first value.
        // The 10,000th call after it must return the same number.
        var first = FamilyMissionTimeChecker.GetMissionSrl();
        for (var i = 0; i < 9999; i++)
            FamilyMissionTimeChecker.GetMissionSrl();
        Assert.Equal(first, FamilyMissionTimeChecker.GetMissionSrl());
    }

    [Fact]
    public void A_log_entry_of_an_unknown_result_shows_no_mark_and_no_reward()
    {
        var logs = FamilyMissionHistoryInfo.ParseList(new JsonDictionary
        {
            ["mission_logs"] = new JsonList { Log(1, 20), Log(3, 20), Log(7, 20) },
        });
        Assert.Equal([MISSION_HISTORY_RESULT_STATUS.SUCCESS, MISSION_HISTORY_RESULT_STATUS.RETIRE, MISSION_HISTORY_RESULT_STATUS.NONE],
            logs.Select(log => log.missionStatus));

        var list = Show(FamilyMissionHistoryList.Build(out var history, 900, 400));
        // Every entry carries a reward of 20, but only the success shows it; the mission given up
        // shows 0.
        history.ResponseWebAPI(new JsonDictionary { ["mission_logs"] = new JsonList { Log(1, 20), Log(3, 20), Log(7, 20) } });
        Run(0.1f);
        // Rows that are not active in the scene are left out, and the rest are put in list order,
        // because the tree's order need not match it.
        var rows = list.GetAllInChildren<FamilyMissionHistoryListItem>().Where(row => row.Node.IsActiveInScene).OrderBy(row => row.index).ToList();
        Assert.Equal(["20", "성공"], Shown(rows[0].Node));
        Assert.Equal(["0", "포기"], Shown(rows[1].Node));
        Assert.Empty(Shown(rows[2].Node));
    }

    [Fact]
    public void A_member_card_without_a_profile_shows_the_default_frame_and_no_name()
    {
        var card = Templates.Instantiate<FamilyMemberMissionInfoListItem>(FamilyMemberMissionInfoListItem.Key, Scenes.Root);
        // The mission has a member number but no profile attached.
        var mission = new FamilyMissionInfo();
        mission.Parse(FAMILY_MISSION_INFO_TYPE.ON_GOING, Now, Running(5));
        Assert.True(card.UpdateItemUI(mission));
        Assert.Equal("", card.NickName);
        // Only a running mission can fill the card; for another kind the update reports false.
        Assert.False(card.UpdateItemUI(new FamilyMissionInfo { missionInfoType = FAMILY_MISSION_INFO_TYPE.ASSIGENED }));
    }

    [Fact]
    public void A_grid_narrower_than_one_cell_still_lays_out_one_column()
    {
        Show(FamilyMissionInfoList.Build(out var grid, FamilyMissionInfoListItem.Key, 100, new Vector2(172, 188)));
        grid.UpdateInfo([new FamilyMissionInfo(), new FamilyMissionInfo()]);
        Run(0.1f);
        // A width of 100 holds no cell of 172, so the column count is 0. Rows and positions must
        // still be worked out as for one column, without a division by zero.
        Assert.Equal(0, grid.GetGridColumnCount());
        Assert.Equal(2, grid.GetGridRowCount());
        grid.UpdateListHeight();
        // Two cells of 188 and a gap of 12 make 388; the second row starts at 188 + 12 = 200.
        Assert.Equal(2 * 188 + 12, grid.GetListHeight());
        Assert.Equal(200, grid.GetPositionYByIndex(1));
    }

    static JsonDictionary Profile(long gsn, string name) =>
        new() { ["gsn"] = gsn, ["member"] = new JsonDictionary { ["nickname"] = name, ["image_url"] = "" } };

    static JsonDictionary Running(long gsn) =>
        new() { ["gsn"] = gsn, ["due_date"] = "20250514120000", ["progress_status"] = 2L, ["mission_title"] = "미션" };

    static JsonDictionary Log(long result, long clover) =>
        new() { ["mission_title"] = "맞고 5판", ["image_name"] = "Mission_Play", ["mission_result"] = result, ["reward_clover"] = clover };

    /// <summary>
    /// Collects the visible texts that are not blank and skips the first, the mission's title. This
    /// relies on the title's label coming first in the tree.
    /// </summary>
    static List<string> Shown(Node root) =>
        [.. root.GetAllInChildren<Label>().Where(label => label.Node.IsActiveInScene && label.Text != "").Select(label => label.Text).Skip(1)];
}
