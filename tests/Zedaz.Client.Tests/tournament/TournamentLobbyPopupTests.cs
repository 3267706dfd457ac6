/*
 * Checks what the lobby's popups and banners make of the data they are given: progress, rankings,
 * the player's own info, event banners, sponsorships and the closed-day table. Pure calculations
 * are called directly, while the popup tests first enter the lobby, which makes the popup list and
 * the scene available. A request is answered only after the click that sends it, and Run then
 * advances the game so that the result can appear on screen.
 */
namespace Zedaz.Client.Tests;

public sealed class TournamentLobbyPopupTests : TournamentLobbyTest
{
    /// <summary>
    /// The fill is current over maximum with a floor and a ceiling: 3/100 would be 0.03 and is
    /// raised to 0.1, while 150/100 stops at 1 and its text is cut to 100/100 too. Zero gets no
    /// floor, and a maximum of 0 gives an empty bar instead of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(3, 100, 0.1f, "3/100")]
    [InlineData(150, 100, 1f, "100/100")]
    [InlineData(50, 100, 0.5f, "50/100")]
    [InlineData(0, 100, 0f, "0/100")]
    [InlineData(0, 0, 0f, "0/0")]
    public void Progress_shows_at_least_a_tenth_once_begun_and_nothing_towards_a_goal_of_nothing(
        float current, float maximum, float fill, string text)
    {
        var bar = Show(TournamentMyInfoProgressBar.Build(200)).Get<TournamentMyInfoProgressBar>()!;

        bar.SetProgressValue(current, maximum);

        Assert.Equal((fill, text), (bar.Fill, bar.Text));
    }

    /// <summary>
    /// Months are numbers of the form year times 100 plus month, so stepping back from 202301 must
    /// give 202212 and not 202300. The list stops after twelve months or at 202209, whichever comes
    /// first: 202305 yields nine, 202409 the full twelve.
    /// </summary>
    [Theory]
    [InlineData(202211, new[] { 202211, 202210, 202209 })]
    [InlineData(202305, new[] { 202305, 202304, 202303, 202302, 202301, 202212, 202211, 202210, 202209 })]
    [InlineData(202409, new[] { 202409, 202408, 202407, 202406, 202405, 202404, 202403, 202402, 202401, 202312, 202311, 202310 })]
    public void The_monthly_ranking_reaches_back_a_year_but_never_before_the_first_tournaments(int month, int[] months) =>
        Assert.Equal(months, TournamentPrizeRankPopup.MonthsBefore(new(month)).Select(each => each.CURRENT_DATE));

    /// <summary>
    /// Eleven months before March 2023 is April 2022, which lies before the first month, so
    /// September 2022 is used. From March 2024 the same step gives April 2023, which stands.
    /// </summary>
    [Theory]
    [InlineData("2023-03-15", "2022-09")]
    [InlineData("2024-03-15", "2023-04")]
    public void The_whole_ranking_counts_from_eleven_months_back_or_from_the_first_tournaments(string date, string start) =>
        Assert.Equal(start, TournamentPrizeRankPopup.TermStart(DateTime.Parse(date, System.Globalization.CultureInfo.InvariantCulture)).ToString("yyyy-MM", System.Globalization.CultureInfo.InvariantCulture));

    [Fact]
    public void Ranks_go_in_order_with_ties_to_the_lower_id_and_a_nameless_player_by_the_start_of_their_id()
    {
        var info = Json.Deserialize("""
            {"top_ranking_list": [
              {"ranking": {"gsn": 30, "rank": 2, "rank_point": 5}},
              {"ranking": {"gsn": 1234567, "rank": 1, "rank_point": 9}},
              {"ranking": {"gsn": 20, "rank": 2, "rank_point": 5}}]}
            """)!;

        // Players 30 and 20 share rank 2 and arrive with the higher id first, so only the tie rule
        // can put 20 ahead.
        var ranked = TournamentPrizeRankUserInfo.ParseList(info)!;

        Assert.Equal([1234567, 20, 30], ranked.Select(user => user.USER_GSN));
        Assert.Equal("12345유저", TournamentPrizeRankUser.NameFromId(ranked[0].USER_GSN));
    }

    [Fact]
    public void The_ranks_after_the_podium_scroll_with_a_shade_towards_each_end_that_has_more()
    {
        EnterTournament();
        // The space between the last two braces is needed: in this kind of string two closing
        // braces together would be read as the end of an interpolation.
        var users = Enumerable.Range(1, 10).Select(rank => TournamentPrizeRankUserInfo.ParseData(Json.Deserialize(
            $$"""{"ranking": {"gsn": {{rank}}, "rank": {{rank}}, "rank_point": 10} }""")!)).ToList();
        var popup = TournamentPopupList.Instance!.OpenListed<TournamentPrizeRankPopup>(TournamentPopupList.POPUP_ID.PrizeRank)!;
        popup.SetPopup(null, new(202603) { MY_RANK_INFO = users[9], OTHER_RANK_INFO_LIST = users });
        Run(1);
        var list = popup.OtherRanks;
        // Ten players less the three on the podium leave seven for the scrolling list.
        Assert.Equal(7, list.Count);
        Assert.Equal((false, true), (list.IsTopGradationShown, list.IsBottomGradationShown));

        list.Scroller.JumpTo(list.Scroller.Range);
        // The shades are worked out from the scroll position when dragging is observed, so after
        // the jump the observation is made by hand before they are read.
        list.DragObserving();

        Assert.Equal((true, false), (list.IsTopGradationShown, list.IsBottomGradationShown));
    }

    /// <summary>
    /// Each row gets one check further than the one before: empty text, text that is no JSON, a
    /// result other than 1, no value, a value without its members, and members with nothing in
    /// them. The code therefore tells how far the reading came, and the order of the checks must
    /// stay.
    /// </summary>
    [Theory]
    [InlineData("", "MDP100")]
    [InlineData("not json", "MDP101")]
    [InlineData("""{"result": 0}""", "MDP102")]
    [InlineData("""{"result": 1}""", "MDP103")]
    [InlineData("""{"result": 1, "value": {}}""", "MDP104")]
    [InlineData("""{"result": 1, "value": {"tnmt_user_info": {}, "tnmt_user_trophy_info": []}}""", "MDP105")]
    public void My_info_that_cannot_be_read_opens_the_failure_popup_instead(string answer, string code)
    {
        EnterTournament();
        Click(Scene.Node.FindDeep("MyInfo")!);
        Line.Answer(TournamentCommonInfo.MYINFO_POPUP_API_CONTEXT, answer);
        Run(1);

        Assert.Empty(Scenes.FindAll<TournamentMyInfoPopup>());
        Assert.True(IsShown("내 정보 불러오기 실패"));
        // The popup's title is the same for these failures, so the answer is read once more into a
        // fresh context to see its code.
        var context = new TournamentMyInfoPopupContext();
        Assert.False(TournamentMyInfoPopupContextBuilder.Read(answer, context));
        Assert.Equal(code, context.errorCode);
    }

    [Fact]
    public void My_info_asks_for_the_player_by_id_as_text_and_lists_every_trophy_of_the_game_in_order()
    {
        // The trophy table is shared game data, so it is emptied first. The trophy with display
        // order 2 is added before the one with order 1, which shows that the list is sorted and
        // does not just follow the order of adding.
        GameData.trophyMetaDatas.ResetDatas();
        GameData.trophyMetaDatas.AddTrophyMetaData("trophy_dory_bronze", new() { TROPHY_EFFECT_CODE = "trophy_dory_bronze", TROPHY_DISPLAY_ORDER = 2, MAX_PROGRESS_COUNT = 1 });
        GameData.trophyMetaDatas.AddTrophyMetaData("trophy_ssari_bronze", new() { TROPHY_EFFECT_CODE = "trophy_ssari_bronze", TROPHY_DISPLAY_ORDER = 1, MAX_PROGRESS_COUNT = 1 });
        EnterTournament();

        Click(Scene.Node.FindDeep("MyInfo")!);
        // The id must stand in quotes in the request, as text and not as a number.
        Assert.Contains($"\"target_gsn\":\"{GameData.userInfo.gsn}\"", Line.Call(TournamentCommonInfo.MYINFO_POPUP_API_CONTEXT).BusineesContentsMessage);
        // The list follows the game's own table, not the answer: trophy_unknown is dropped because
        // the table lacks it, and the bronze dory, which the answer leaves out, is listed as not
        // owned. A month ranking of 0 reads as still being counted, while 4 is shown as a rank.
        Line.Answer(TournamentCommonInfo.MYINFO_POPUP_API_CONTEXT, """
            {"result": 1, "value": {"tnmt_user_info": {"month_ranking": 0, "whole_ranking": 4, "entry_cnt": 1},
             "tnmt_user_trophy_info": [{"eff_code": "trophy_ssari_bronze", "own_yn": "Y", "progress": 1}, {"eff_code": "trophy_unknown", "own_yn": "y"}]}}
            """);
        Run(1);

        var popup = Scenes.FindAll<TournamentMyInfoPopup>().Single();
        Assert.Equal(
            [("trophy_ssari_bronze", true), ("trophy_dory_bronze", false)],
            popup.Trophies.tournamentInfoList!.Select(trophy => (trophy.TROPHY_EFFECT_CODE, trophy.TROPHY_OWN)));
        Assert.True(IsShown("집계 중.."));
        Assert.True(IsShown("4위"));
    }

    [Fact]
    public void Without_banners_the_strip_holds_the_guide_alone_and_does_not_turn()
    {
        EnterTournament();
        var strip = Scene.Bottom.EventBanner!;

        // Ten seconds would be enough for a strip with several banners to turn, so an index still
        // at 0 shows that it rests.
        Run(10);

        Assert.Equal([TournamentEventBannerData.Guide], strip.Banners);
        Assert.Equal(0, strip.currentIndex);
    }

    [Fact]
    public void Two_banners_and_the_guide_turn_every_few_seconds_and_wrap_round()
    {
        // The banner with the unknown link type ZZ is left out, the line break tag in a title
        // becomes a real line break, and the guide is put after the server's banners.
        EnterTournament("""
            "tnmt_event_banner_info": [
              {"name": "하나", "link_type": "I", "link": "StoreCard"}, {"name": "없는 링크", "link_type": "ZZ"}, {"name": "둘<br>줄", "link_type": "X"}]
            """);
        var strip = Scene.Bottom.EventBanner!;
        Assert.Equal(["하나", "둘\n줄", "대회 안내"], strip.Banners.Select(banner => banner.EVENT_BANNER_TITLE));

        // One turn has passed after 4.5 seconds. By 13.3 seconds in all there have been three,
        // taking the index from 0 through 1 and 2 back to 0.
        Run(4.5f);
        Assert.Equal(1, strip.currentIndex);
        Run(8.8f);
        Assert.Equal(0, strip.currentIndex);
    }

    [Theory]
    [InlineData("2026-03-02 00:00:00", true)]
    [InlineData("2026-03-02 23:59:59", true)]
    [InlineData("2026-03-01 23:59:59", false)]
    [InlineData("2026-03-03 00:00:00", false)]
    public void A_sponsorship_runs_from_its_first_second_to_its_last_both_included(string moment, bool isValid)
    {
        var record = new SponsorShipData(15, "", "", "", "20260302000000", "20260302235959");

        Assert.Equal(isValid, record.IsValidDate(DateTime.Parse(moment, System.Globalization.CultureInfo.InvariantCulture)));
        // An end date that is not written as fourteen digits makes the record invalid at whatever
        // moment is asked, even one inside the intended day.
        Assert.False((record with { end_date = "2026-03-02" }).IsValidDate(DateTime.Parse(moment, System.Globalization.CultureInfo.InvariantCulture)));
    }

    [Fact]
    public void A_sponsors_link_reaches_the_browser_only_as_a_web_address()
    {
        var activity = FakeActivity.Install();
        string Stamp(DateTime moment) => moment.ToString("yyyyMMddHHmmss", System.Globalization.CultureInfo.InvariantCulture);
        var (from, to) = (Stamp(Time.Now.AddDays(-1)), Stamp(Time.Now.AddDays(1)));
        // The record runs from yesterday to tomorrow, so the sponsorship is in force for the three
        // links and only the kind of address decides. The script and file links must leave no
        // browser entry in the activity's log.
        foreach (var link in new[] { "javascript:alert(1)", "file:///etc/passwd", "https://example.com/sponsor" })
        {
            SponsorShipController.Instance.Records = [new(9, "", link, "sponsor", from, to)];
            SponsorShipController.Instance.LinkButton(SponsorShipController.SponsorShipDisplayType.TournamentLobbySide);
            Run(0.5f);
        }

        Assert.Equal(["onOpenBrowser(https://example.com/sponsor)"], activity.Log.Where(entry => entry.Contains("Browser", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_closed_days_week_marks_today_and_shows_the_mascot_on_the_open_days()
    {
        EnterTournament();
        var popup = TournamentPopupList.Instance!.OpenListed<TournamentCloseTimeDayPopup>(TournamentPopupList.POPUP_ID.CloseTimeDay)!;

        popup.SetPopup(null, TournamentCloseTimeDayPopup.CLOSE_TYPE.TIME, "야간 대회", 3, "2000xx", "235959", 3, "월, 금", [1, 5]);
        Run(1);

        // Days count from 1 and cells from 0: today, day 3, is the third cell, and the open days 1
        // and 5 are the first and the fifth.
        Assert.Equal([false, false, true, false, false, false, false], popup.scheduleTableList.Select(cell => cell.IsToday));
        Assert.Equal([true, false, false, false, true, false, false], popup.scheduleTableList.Select(cell => cell.ShownCharacter is not null));
        // The start time 2000xx cannot be read, and then both ends are shown as 00:00, although
        // the end time alone is readable.
        Assert.True(IsShown("운영 시간 : 00:00 ~ 00:00"));
    }
}
