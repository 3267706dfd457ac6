/*
 * Checks the marble challenge from its parsed records to its popups and its scrolling row of
 * fifteen days. The first tests read records and attendance answers without a view. Later ones
 * open the hub through Enter and hand Info to OnRecvInfo, which sets the day states and starts an
 * unlock and scroll that need running time to end. Dates are built relative to the client's clock,
 * because whether today is still open depends on the last attended day. The last test checks the
 * centring component alone.
 */
using System.Globalization;

namespace Zedaz.Client.Tests;

/// <summary>The marble challenge's records, day rules, popups and row, fed by the test.</summary>
public sealed class MarbleChallengeTests : EventHubTest
{
    /// <summary>
    /// Days are written in the compact form that the user record parses, and the invariant culture
    /// keeps the digits and calendar the same on every machine.
    /// </summary>
    static string Day(int offset) => Time.Now.AddDays(offset).ToString("yyyyMMdd", CultureInfo.InvariantCulture);

    static MarbleChallengeUserInfo User(int attended, string last) =>
        new(Json.Deserialize($$"""{"attend_no": {{attended}}, "last_attend_day": "{{last}}", "marble_cnt": 99}""")!);

    [Fact]
    public void The_current_day_counts_the_days_attended_and_today_if_still_open()
    {
        // The day is the attended count plus one while today is open: 3 attended until yesterday
        // gives day 4. After attending today it stays at the count, so 4 gives day 4 and is
        // closed. A count of -1 with no last day starts at 1, and 15 gives 16 rather than wrapping
        // round.
        Assert.Equal((true, 1), (User(-1, "").IsUse, User(-1, "").Day));
        Assert.Equal((true, 4), (User(3, Day(-1)).IsUse, User(3, Day(-1)).Day));
        Assert.Equal((false, 4), (User(4, Day(0)).IsUse, User(4, Day(0)).Day));
        Assert.Equal((true, 16), (User(15, Day(-1)).IsUse, User(15, Day(-1)).Day));
        // A dashed date is not taken as "not attended yet": it throws when IsUse is read.
        Assert.Throws<FormatException>(() => User(1, "2025-05-13").IsUse);
    }

    [Fact]
    public void A_prize_day_takes_its_coupons_picture_and_count()
    {
        // The coupon's picture "A" replaces the day's own "B". A coupon without prize_cnt gives a
        // count of -1.
        var day = new MarbleChallengeInfo(Json.Deserialize("""{"attend_no": 5, "img_url": "B", "coupon_reward": {"img_url": "A", "prize_cnt": 3}}""")!);
        Assert.Equal(("A", 3), (day.ImageURL, day.PrizeCount));
        Assert.Equal(-1, new MarbleChallengeInfo(Json.Deserialize("""{"coupon_reward": {}}""")!).PrizeCount);
        Assert.Equal(("B", 0), (new MarbleChallengeInfo(Json.Deserialize("""{"img_url": "B"}""")!).ImageURL, 0));

        // An unreadable season start falls back to the default date, unlike the user's last day,
        // which throws.
        var season = new MarbleChallengeSeasonInfo(Json.Deserialize("""{"reward_start_date": "2025-06-01"}""")!);
        Assert.Equal(default, season.RewardStartDate);
    }

    [Fact]
    public void An_attendance_answer_needs_its_attendance_whatever_its_result()
    {
        var context = MarbleChallengeContext.Context("""
            {"result": 1, "value": {"attend_season_info": {}, "attend_user_info": {"attend_no": 2, "marble_cnt": 500}, "attend_reward_info": []}}
            """);
        // event_info is required even for a result that is no success. Present but empty, it is
        // enough, as the result 3 in the next call shows.
        Assert.Throws<KeyNotFoundException>(() => context.ApplyResponse("""{"result": 1, "value": {"attend_result": {"result": 4}}}"""));
        Assert.Equal(3, context.ApplyResponse("""{"result": 1, "value": {"attend_result": {"result": 3, "event_info": {}}}}"""));
        // A successful attendance replaces the stored user record, so the count goes from 2 to 3
        // and the marbles from 500 to 350.
        Assert.Equal(1, context.ApplyResponse("""{"result": 1, "value": {"attend_result": {"result": 1, "event_info": {"attend_no": 3, "marble_cnt": 350}}}}"""));
        Assert.Equal((3, 350L), (context.GetMarbleChallengeUserInfo().attend_no, context.GetMarbleChallengeUserInfo().MarbleCnt));
        // A missing season block is a plain KeyNotFoundException, while one of the wrong kind,
        // here a number, raises the coded popup exception.
        Assert.Throws<KeyNotFoundException>(() => MarbleChallengeContext.Context("""{"result": 1, "value": {"attend_user_info": {}}}"""));
        Assert.Equal("MARBLE_101", (string?)Assert.Throws<AssertPopupExeption>(() => MarbleChallengeContext.Context(
            """{"result": 1, "value": {"attend_season_info": 3, "attend_user_info": {}, "attend_reward_info": []}}""")).Data["code"]);
    }

    /// <summary>
    /// The sign stands outside the padding, so -6 becomes -006 with three digits after the minus.
    /// </summary>
    [Theory]
    [InlineData(998, "MARBLE_ERROR_998")]
    [InlineData(3, "MARBLE_ERROR_003")]
    [InlineData(-6, "MARBLE_ERROR_-006")]
    [InlineData(0, "MARBLE_ERROR_000")]
    public void Error_codes_show_three_digits(int code, string expected) => Assert.Equal(expected, MarbleChallengeUI.ErrorText(code));

    MarbleChallengeUI Enter() => EnterHub<MarbleChallengeUI>("marblechallenge");

    /// <summary>
    /// With 3 days attended and the last one yesterday, day 4 is the one to open. The number of
    /// days is a parameter because the view accepts fifteen and reports an error for fewer.
    /// </summary>
    static string Info(int days, int attended = 3) =>
        "{\"result\": 1, \"value\": {\"attend_season_info\": {\"reward_start_date\": \"20250601000000\"}, \"attend_user_info\": {\"attend_no\": " + attended
        + ", \"last_attend_day\": \"" + Day(-1) + "\", \"marble_cnt\": 480}, \"attend_reward_info\": ["
        + string.Join(",", Enumerable.Range(1, days).Select(day => $$"""{"attend_no": {{day}}, "need_marble_cnt": 100, "reward_type": {{(day == 15 ? 2 : 0)}} }""")) + "]}}";

    [Fact]
    public void The_row_opens_today_scrolls_to_it_and_a_list_short_of_fifteen_days_restarts_from_its_error()
    {
        var view = Enter();
        view.OnRecvInfo(Info(15));
        Run(0.3f);
        // Index 3 is day 4: the days before it are complete and the one after it is locked. Its
        // Dummy is still visible after 0.3 seconds and must be gone once the unlock has played.
        Assert.Equal([State.Complete, State.Complete, State.Complete, State.UnLock, State.Lock], view.Items.Take(5).Select(item => item.Info!.state));
        Assert.True(view.Items[3].Dummy!.IsActive);
        Run(1.5f);
        Assert.False(view.Items[3].Dummy!.IsActive);
        Assert.Equal(MarbleChallengeUI.UIState.MoveScrollEnd, view.State);
        // A target strictly between the ends shows that the row really had to move; at 0 or 1 the
        // comparison below could pass on a clamped position.
        Assert.InRange(view.TargetScrollValue, 0.01f, 0.99f);
        Assert.Equal(view.TargetScrollValue, view.scrollRectCenter.GetNormalizePostiion(), 3);

        view.OnRecvInfo(Info(14));
        Step();
        Assert.Equal(MarbleChallengeUI.UIState.Error, view.State);
        Assert.True(IsShown("MARBLE_ERROR_998"));
        // The back key closes the error popup but does not repair the list, so the state remains
        // Error.
        Assert.True(view.OnClickBackKey());
        Assert.False(IsShown("MARBLE_ERROR_998"));
        Assert.Equal(MarbleChallengeUI.UIState.Error, view.State);
    }

    [Fact]
    public void Stepping_the_row_by_hand_does_not_replay_the_days_unlock()
    {
        var view = Enter();
        view.OnRecvInfo(Info(15));
        // Long enough for the first unlock and scroll to end, so that the second answer starts
        // from a settled row.
        Run(1.8f);

        view.OnRecvInfo(Info(15));
        // Moving by hand right after the answer overtakes the automatic sequence, and day 4 ends
        // as UnLock_Skip instead of UnLock.
        view.NextMoveItem();
        Run(1.8f);
        Assert.Equal(State.UnLock_Skip, view.Items[3].Info!.state);
    }

    [Fact]
    public void Popups_stack_under_one_record_which_a_new_cycle_forgets()
    {
        var view = Enter();
        var popups = view.popupManager;
        var day = new MarbleChallengeInfo(Json.Deserialize("""{"attend_no": 4, "need_marble_cnt": 300}""")!);
        popups.ShowPopup<MarbleChallengeInfoPopup>(MarbleChallengePopup.PopupType.Information)!.SetEndDate(new(2025, 3, 5));
        var confirm = popups.ShowPopup<MarbleChallengeUsageConfirmPopup>(MarbleChallengePopup.PopupType.UsageConfirm)!.SetMarbleItemInfo(day);
        Assert.Equal("구슬 300개를 내고 출석할까요?", confirm.title.Text);
        // Setting another day rebuilds the title from its pattern. If the first number had been
        // written over the pattern, 300 would remain.
        confirm.SetMarbleItemInfo(new(Json.Deserialize("""{"need_marble_cnt": 150}""")!));
        Assert.Equal("구슬 150개를 내고 출석할까요?", confirm.title.Text);
        Assert.True(IsShown("03월 05일"));

        // The manager remembers one recent popup, not a stack. Closing the upper one clears that
        // record and the dimming, although the information popup underneath stays active.
        popups.ClosePopup(MarbleChallengePopup.PopupType.UsageConfirm);
        Assert.False(popups.dimmed.IsActive);
        Assert.True(popups.popupList[0]!.Node.IsActive);
        Assert.Null(popups.RecentlyPopup);

        popups.ShowPopup<MarbleChallengeShortagePopup>(MarbleChallengePopup.PopupType.Shortage);
        // Initialize drops the record of the open shortage popup, so the back key finds nothing to
        // close.
        popups.Initialize();
        Assert.False(view.OnClickBackKey());
    }

    [Fact]
    public void Only_the_guide_grows_into_place_and_the_other_popups_show_at_once()
    {
        var popups = Enter().popupManager;
        foreach (var type in Enum.GetValues<MarbleChallengePopup.PopupType>())
        {
            var popup = popups.ShowPopup<MarbleChallengeBasePopup>(type)!;
            // A popup without a tweener counts as not growing. Closing each one before the next
            // keeps a single popup open at a time.
            Assert.Equal(type == MarbleChallengePopup.PopupType.Information, popup.tweener is { } window && MavuTween.isTweening(window));
            popups.ClosePopup(type);
        }
    }

    [Fact]
    public void Centring_clamps_to_the_ends_and_a_short_row_stays_put()
    {
        // Eight items of 100 overflow a row of 400, so the first and last cannot be brought to its
        // middle and their positions are held at 0 and 1.
        var row = Show(Kit.ScrollRow(400, 100, out var content, Enumerable.Range(0, 8).Select(index => Kit.Box(Color.White).Sized(100).Named($"Item{index}"))))
            .With(new ScrollRectItemCenter());
        Step();
        var centre = row.Get<ScrollRectItemCenter>()!;
        Assert.Equal(0, centre.ScrollPosition(content.FindDeep("Item0")!));
        Assert.Equal(1, centre.ScrollPosition(content.FindDeep("Item7")!));
        var middle = centre.ScrollPosition(content.FindDeep("Item4")!);
        centre.CenterOnItem(content.FindDeep("Item4")!);
        // The position is asked for again after scrolling there. It must not change, or centring
        // the same item twice would make the row drift.
        Assert.Equal(middle, centre.ScrollPosition(content.FindDeep("Item4")!), 3);

        // A single item leaves nothing to scroll, and the position must then be 0.
        var shortRow = Show(Kit.ScrollRow(400, 100, out var few, Kit.Box(Color.White).Sized(100).Named("Only"))).With(new ScrollRectItemCenter());
        Step();
        Assert.Equal(0, shortRow.Get<ScrollRectItemCenter>()!.ScrollPosition(few.FindDeep("Only")!));
    }
}
