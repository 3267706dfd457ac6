/*
 * Covers the data behind the event hub: parsing tabs, the line counting down to an event's end,
 * the marks for events not yet looked at, and the service that reads and claims missions. View
 * dates live in the file cache, which the constructor initialises before the tests touch it; tests
 * of lasting state call Restart and initialise it again to prove that the dates were stored. Time
 * comes from a fixed server time for parsing and from the test clock for view dates. Server
 * answers are passed as JSON text straight to the handlers.
 */
namespace Zedaz.Client.Tests;

public sealed class TodayEventHubTests : ClientTest
{
    static readonly DateTime ServerTime = new(2025, 5, 14, 12, 0, 0);

    public TodayEventHubTests() => FileCacheManager.Instance.Initialize();

    static TodayEventData Events => GameData.todayEventInfo;

    /// <summary>
    /// Measured from noon on 14 May. Midnight on the 16th is 36 hours off and reads as one day,
    /// 11:05 on the 15th reads 23:05, and an end now or in the past stops at 00:00. Type 1 needs no
    /// end, and types 0 and 4 show nothing. An empty end gives an empty line, but an unreadable one
    /// gives null, which lets the caller tell a bad entry from one without a line.
    /// </summary>
    [Theory]
    [InlineData(2, "20250516000000", "1일 남음")]
    [InlineData(3, "20250515110500", "23:05 남음")]
    [InlineData(2, "20250514120000", "00:00 남음")]
    [InlineData(2, "20250513090000", "00:00 남음")]
    [InlineData(1, "", "상시 진행")]
    [InlineData(0, "20250516000000", "")]
    [InlineData(4, "20250516000000", "")]
    [InlineData(2, "", "")]
    [InlineData(2, "2025-05-16", null)]
    public void The_line_under_a_tab_counts_down_to_its_end(long displayType, string end, string? expected) =>
        Assert.Equal(expected, TodayEventTapInfo.RemainedTime(displayType, end, ServerTime));

    /// <summary>
    /// Four entries yield two tabs: the second has no resource_name and the third an unreadable end
    /// date. One bad entry costs its own tab and not the list.
    /// </summary>
    [Fact]
    public void Tabs_take_lower_case_keys_and_skip_entries_without_one()
    {
        var tabs = Parse("""{"resource_name": "WinnerAnnouncement", "name": "당첨자 발표", "status_type": 0}""",
            """{"name": "이름만"}""",
            """{"resource_name": "moneywar", "display_type": 2, "display_end_date": "bad", "status_type": 1}""",
            """{"resource_name": "ddakji", "status_type": 1, "event_id_list": "4,5"}""");

        Assert.Equal(["winnerannouncement", "ddakji"], tabs.Select(tab => tab.TAP_EVENT_KEY));
        Assert.Equal(TODAY_EVENT_TYPE.WINNER_ANNOUNCEMENT, tabs[0].TAP_EVENT_TYPE);
        Assert.Equal((eTODAY_EVENT_NOTI_TYPE.EXCLAMATION, "4,5"), (tabs[1].TAP_EVENT_NOTI_TYPE, tabs[1].EVENT_ID_LIST));
    }

    /// <summary>
    /// The mark depends on the day, not on the hours passed, and the view date is kept in the file
    /// cache, so it outlives a restart.
    /// </summary>
    [Fact]
    public void An_event_is_new_until_looked_at_and_again_the_next_day()
    {
        var dates = Events.TodayEventViewDateChecker;
        Assert.True(dates.CheckNewMarkTarget("ddakji"));
        dates.UpdateEventTodayViewDate("ddakji");
        Assert.False(dates.CheckNewMarkTarget("ddakji"));

        Restart();
        // After a restart the cache has to be initialised again before the checker can find the
        // stored date.
        FileCacheManager.Instance.Initialize();
        Assert.False(Events.TodayEventViewDateChecker.CheckNewMarkTarget("ddakji"));

        Clock.Advance(TimeSpan.FromDays(1));
        Assert.True(Events.TodayEventViewDateChecker.CheckNewMarkTarget("ddakji"));
        // An empty key counts as new, and marking it as viewed must not leave an entry under that
        // key in the cache.
        Assert.True(Events.TodayEventViewDateChecker.CheckNewMarkTarget(""));
        Events.TodayEventViewDateChecker.UpdateEventTodayViewDate("");
        Assert.False(FileCacheManager.Instance.GetCachedData(FILE_CACHE_DATA_TYPE.TODAYEVENT)!.HasKey(""));
    }

    /// <summary>
    /// A stored day may lie in the future, for instance after the device clock was set back. The
    /// event still shows as new, and viewing it keeps the later day instead of overwriting it with
    /// today's.
    /// </summary>
    [Fact]
    public void A_day_stored_ahead_of_the_clock_is_not_lowered()
    {
        var ahead = UserDefault.GetDayAfter(3);
        FileCacheManager.Instance.SetCachedData(FILE_CACHE_DATA_TYPE.TODAYEVENT, new JsonDictionary { ["recap"] = (long)ahead });
        var dates = Events.TodayEventViewDateChecker;

        Assert.True(dates.CheckNewMarkTarget("recap"));
        dates.UpdateEventTodayViewDate("recap");
        Assert.Equal(ahead, FileCacheManager.Instance.GetCachedData(FILE_CACHE_DATA_TYPE.TODAYEVENT)!.GetLong("recap"));
    }

    /// <summary>
    /// This tab takes its mark from the announced results instead of its own view date. The
    /// repeated GOLDEN 7 needs one opening, and the entry with id 0 doesn't hold the mark, so
    /// opening GOLDEN 7 and MARBLE 8 is enough to clear it. The key is matched whatever its case.
    /// </summary>
    [Fact]
    public void The_announcements_tab_is_new_until_each_result_was_opened_once()
    {
        var checker = Events.WAEventViewChecker;
        checker.Init();
        checker.Parse(Json.Deserialize("""
            {"giveaway_announce_id_list": [{"event_type": "GOLDEN", "event_id": 7}, {"event_type": "GOLDEN", "event_id": 7},
             {"event_type": "MARBLE", "event_id": 8}, {"event_type": "EVENT", "event_id": 0}]}
            """)!);
        Assert.True(Events.TodayEventViewDateChecker.CheckNewMarkTarget("winnerannouncement"));
        Assert.True(Events.TodayEventViewDateChecker.CheckNewMarkTarget("WinnerAnnouncement"));

        checker.UpdateAnnouncementFirstViewDate("GOLDEN", 7);
        Assert.True(Events.TodayEventViewDateChecker.CheckNewMarkTarget("winnerannouncement"));
        checker.UpdateAnnouncementFirstViewDate("MARBLE", 8);
        Assert.False(Events.TodayEventViewDateChecker.CheckNewMarkTarget("winnerannouncement"));

        // Opening MARBLE 8 again two days later must keep the first date. The last assertion
        // therefore expects the day two days before the present one, stored under type and id
        // joined as MARBLE_8.
        Clock.Advance(TimeSpan.FromDays(2));
        checker.UpdateAnnouncementFirstViewDate("MARBLE", 8);
        Restart();
        FileCacheManager.Instance.Initialize();
        Events.WAEventViewChecker.Init();
        Events.WAEventViewChecker.Parse(Json.Deserialize("""{"giveaway_announce_id_list": [{"event_type": "MARBLE", "event_id": 8}]}""")!);
        Assert.False(Events.WAEventViewChecker.GetNewAnnouncement());
        Assert.Equal(UserDefault.GetDayAfter(-2), Events.WAEventViewChecker.GetLocalCacheEventFirstViewDate("MARBLE_8"));
    }

    /// <summary>
    /// Reading the property empties it, so even a read for logging would use up the key and the hub
    /// would not open that event.
    /// </summary>
    [Fact]
    public void The_key_to_open_first_is_read_once()
    {
        Events.TARGET_EVENT_KEY = "levelup";
        Assert.Equal("levelup", Events.TARGET_EVENT_KEY);
        Assert.Equal("", Events.TARGET_EVENT_KEY);
    }

    [Fact]
    public void The_event_service_reads_missions_and_refuses_failed_claims()
    {
        var api = new TodayEventAPI(new WJTHandle());
        List<UserEventInfo>? events = null;
        // Status names are matched by exact case: REWARD is recognised, while Reward falls back to
        // LOCKED, so an unknown status can't offer a claim. A detail without condition_type1 gets
        // EQ.
        api.OnInfo("""
            {"result": 1, "value": {"user_event_info": [{"event_id": 3, "progress_type": "MONTHLY", "event_details": [
              {"detail_id": 1, "status": "REWARD", "stats_code1": "jww", "goal_value1": 5, "user_value1": 5, "condition_type1": "GE"},
              {"detail_id": 2, "status": "Reward", "stats_code1": "jwm", "reset_type1": "MONTHLY"}]}]}}
            """, list => events = list);
        var details = Assert.Single(events!).userEventDetailInfos;
        Assert.Equal([EventStatus.REWARD, EventStatus.LOCKED], details.Select(detail => detail.status));
        Assert.Equal([ConditionType.GE, ConditionType.EQ], details.Select(detail => detail.conditionType1));
        Assert.Equal(ResetType.MONTHLY, details[1].resetType1);

        // An empty mission list is a valid answer and is handed on as an empty list, not as a
        // failure.
        api.OnInfo("""{"result": 1, "value": {"user_event_info": []}}""", list => events = list);
        Assert.Empty(events!);

        // A claim answered with result 3 throws, and the callback must stay silent, or the caller
        // would show rewards that were not granted.
        var failure = Assert.Throws<AssertPopupExeption>(() => api.OnApply(
            """{"result": 1, "value": {"user_event_apply": {"result": 3, "rewards": []}}}""", _ => Assert.Fail("called")));
        Assert.Equal("TEA009", failure.Data["code"]);
        List<EventReward>? rewards = null;
        api.OnApply("""
            {"result": 1, "value": {"user_event_apply": {"result": 1, "rewards": [{"goods_disp_name": "a"}, {"goods_disp_name": "b"}]}}}
            """, list => rewards = list);
        Assert.Equal(["a", "b"], rewards!.Select(reward => reward.displayName));
    }

    [Fact]
    public void A_tabs_badges_sit_inside_its_cell_and_clear_of_its_title()
    {
        var tab = Show(TodayEventTapListItem.Build());
        Step();
        var title = tab.FindDeep("Title")!.WorldRect;
        foreach (var badge in new[] { tab.FindDeep("NewMark")!, tab.FindDeep("ExclamationMark")! })
        {
            Assert.False(badge.WorldRect.Overlaps(title), $"{badge.Name} covers the title");
            // The badge's top right corner is tested because a badge pinned to the cell's corner
            // would stick out there first.
            Assert.True(tab.WorldRect.Contains(new(badge.WorldRect.Right, badge.WorldRect.Top)), $"{badge.Name} leaves the cell");
        }
    }

    /// <summary>
    /// TodayEventTapInfo.Parse gives null for an entry it can't use; OfType drops those nulls, so
    /// the result holds just the usable tabs in their order.
    /// </summary>
    static List<TodayEventTapInfo> Parse(params string[] entries) =>
        [.. entries.Select(entry => TodayEventTapInfo.Parse(Json.Deserialize(entry)!, ServerTime)).OfType<TodayEventTapInfo>()];
}
