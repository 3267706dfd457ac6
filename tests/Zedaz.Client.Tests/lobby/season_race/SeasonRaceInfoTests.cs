/*
 * Feeds season-race answers to the shared SeasonRaceInfo.Current and checks what each parse leaves
 * there, along with the SeasonRaceUtil helpers that put dates and the time left into words. The
 * tests that parse take one Answer text and alter it by plain string replacement, so its exact
 * quoting and spacing matter to them. Since the season is one static object, a later parse within
 * a test starts from what the earlier one left.
 */
namespace Zedaz.Client.Tests;

public sealed class SeasonRaceInfoTests : ConnectedTest
{
    /// <summary>
    /// Two pictures carry the code SeasonRaceInfo, which lets a test see that the first one wins.
    /// The 86402 seconds are one day and two seconds, so the time-left label soon passes from days
    /// to hours.
    /// </summary>
    const string Answer = """
        {"value": {
          "race_season_info": {
            "season_srl": 7, "season_name": "race_spring", "seed_money": 100000,
            "race_status_info": {"race_status": 1, "race_switch_seconds": 86402},
            "race_peak_time_status_info": {"point_rate": 2, "peak_point_rate": 2, "now_peak_start_date": "20250514200000"},
            "race_term": {"start_date": "20250512000000", "end_date": ""}, "group_term": {}, "reward_term": {},
            "peak_time_term": [{"start_date": "20250514200000", "end_date": "20250514220000"}]},
          "content_img_info": [{"content_code": "Other", "img_url": "x"}, {"content_code": "SeasonRaceInfo", "img_url": "first"},
            {"content_code": "SeasonRaceInfo", "img_url": "second"}]}}
        """;

    static SeasonRaceInfo Race => SeasonRaceInfo.Current;

    [Fact]
    public void Each_answer_replaces_the_season_but_the_notice_picture_is_kept()
    {
        Race.Parse(Answer);
        Assert.Equal(
            ("race_spring/main_popup", -1, "first"),
            (Race.GetSeasonRaceMainPopupBundleKey(), Race.myCurrentRank, Race.noticeImageUrl));
        Assert.Equal(new(20250512000000, 0), Race.termInfo.raceDateSet);
        Assert.True(Race.statusInfo.IsRacing());

        Race.Parse(Answer.Replace("\"race_status\": 1", "\"race_status\": 4"));
        Assert.Empty(Race.termInfo.peakTimeDateSetList);

        // An empty value resets the title to "" and the rank from -1 to 0, but the picture
        // survives because it is kept across answers.
        Race.Parse("""{"value": {}}""");
        Assert.Equal(
            ("", 0, "first", false),
            (Race.seasonTitle, Race.myCurrentRank, Race.noticeImageUrl, Race.peakTimeInfo.HasRacePeakTime));
    }

    [Theory]
    [InlineData("\"value\"", "\"other\"", "SRL001")]
    [InlineData("race_status_info", "other", "SRL003")]
    [InlineData("\"race_status\": 1", "\"race_status\": 5", "SRL019")]
    [InlineData("race_peak_time_status_info", "other", "SRL004")]
    [InlineData("group_term", "other", "SRL007")]
    public void A_broken_answer_shows_its_code(string part, string replacement, string code)
    {
        Assert.ThrowsAny<Exception>(() => Race.Parse(Answer.Replace(part, replacement)));
        Run(1);
        Assert.True(IsShown(code));
    }

    /// <summary>
    /// Minutes are dropped, midnight reads as 오전0시 and noon as 오후12시; a date of 0 gives no text.
    /// </summary>
    [Theory]
    [InlineData("20250513130500", "화요일 오후1시")]
    [InlineData("20250517003000", "토요일 오전0시")]
    [InlineData("20250517123000", "토요일 오후12시")]
    [InlineData("0", "")]
    public void Dates_read_as_weekday_and_hour(string date, string text) =>
        Assert.Equal(text, SeasonRaceUtil.GetDateFormatTextFromTime(date));

    [Fact]
    public void The_time_left_goes_from_days_to_minutes_to_the_end()
    {
        Race.Parse(Answer);
        Show(Kit.Text().Bind(out Label label));
        var ends = 0;
        label.StartRoutine(SeasonRaceUtil.SeasonRaceRemainedTimer(label, timeOverCallback: () => ends++));
        Run(0.5f);
        Assert.Equal("1일 남음", label.Text);
        // About 4.5 seconds have run, so 86402 has fallen just under a day and shows as 23:59.
        Run(4);
        Assert.Equal("23:59 남음", label.Text);
        // Moving the end to now lets the running routine find it by itself; the callback must come
        // once, not on each later tick.
        Race.statusInfo.raceCurrentStatusEndTime.Reset(0);
        Run(3);
        Assert.Equal(("레이스종료", 1), (label.Text, ends));
    }
}
