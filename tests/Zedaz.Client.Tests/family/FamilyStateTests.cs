/*
 * Feeds JSON literals to the family's parsers and text helpers and compares what they hold or
 * return, with no popup or scene involved. The rules and tags live in static FamilyDefine, so
 * consecutive parses within a test build on each other and their order matters. FamilyContext
 * holds the player's own family, applicants, rankings and result codes, and its tests often give
 * one context several replies to see what is replaced and what stays. The constructor diverts
 * network failures into a list, so a failed reply check can be read as codes.
 */
namespace Zedaz.Client.Tests;

/// <summary>The family's rules from the start-up data, the reply check, its texts and the parsers of its state.</summary>
public sealed class FamilyStateTests : ClientTest
{
    /// <summary>
    /// Holds the codes in the order they were reported. Each test case has its own instance, so the
    /// list starts empty.
    /// </summary>
    readonly List<string> failures = [];

    /// <summary>
    /// The handler is static and is set again for every case; without that, codes would go to the
    /// list of an earlier instance.
    /// </summary>
    public FamilyStateTests() => FamilyUtil.ShowNetworkFailure = failures.Add;

    static JsonDictionary Value(string json) => Json.Deserialize(json)!;

    [Fact]
    public void The_rules_keep_a_price_beyond_32_bits_and_refuse_an_unknown_grade()
    {
        // 5,000,000,000 is more than an int can hold (2,147,483,647), so the price has to stay a
        // long all the way. A join grade of -1 is allowed and reads as None.
        Assert.True(FamilyDefine.ParsingConfig(Value("""
            { "family_conf": { "min_money": 5000000000, "min_level": 12, "help_score": 5, "join_min_grade": -1 },
              "family_tags": [{ "no": 7, "name": "친목" }], "family_marks": [] }
            """)));
        Assert.Equal((5_000_000_000L, 12, 5L, FamilyMemberType.None), (FamilyDefine.FamilyCreateMinMoney, FamilyDefine.FamilyCreateMinLevel,
            FamilyDefine.HelpRewardActivityScore, FamilyDefine.JoinMinMemberType));

        // Missing keys are not treated alike: without help_score the value falls to 0, but without
        // min_money the earlier price stays.
        Assert.True(FamilyDefine.ParsingConfig(Value("""{ "family_conf": { "min_level": 3 }, "family_tags": [], "family_marks": [] }""")));
        Assert.Equal((3, 0L, 5_000_000_000L), (FamilyDefine.FamilyCreateMinLevel, FamilyDefine.HelpRewardActivityScore, FamilyDefine.FamilyCreateMinMoney));

        // Grade 5 does not exist, so parsing stops there with false. What was read before it
        // stays, as rejoin_time has become 60, but min_level is still 3 and not 40. A refused set
        // of rules is thus partly applied and not rolled back.
        Assert.False(FamilyDefine.ParsingConfig(Value(
            """{ "family_conf": { "rejoin_time": 60, "join_min_grade": 5, "min_level": 40 }, "family_tags": [], "family_marks": [] }""")));
        Assert.Equal((60, 3), (FamilyDefine.FamilyReJoinTimeSec, FamilyDefine.FamilyCreateMinLevel));
        // The second tag numbered 3 makes the parse fail, yet the first one has been stored by
        // then and can still be looked up.
        Assert.False(FamilyDefine.ParsingConfig(Value(
            """{ "family_conf": {}, "family_tags": [{ "no": 3, "name": "a" }, { "no": 3, "name": "b" }], "family_marks": [] }""")));
        Assert.Equal("a", FamilyUtil.ConvertTagToString(3));
    }

    [Fact]
    public void The_tags_read_before_the_start_up_data_comes()
    {
        // These names come from the built-in table of 18 tags, and number 19 gives an empty text.
        // Other tests replace that table, so this one holds only if it starts from the defaults
        // again.
        Assert.Equal(("20대", "나이불문", "게임위주", ""), (FamilyUtil.ConvertTagToString(1), FamilyUtil.ConvertTagToString(6),
            FamilyUtil.ConvertTagToString(18), FamilyUtil.ConvertTagToString(19)));
        Assert.Equal(18, FamilyDefine.FamilyTagDic.Count);
        Assert.Equal(10, FamilyUtil.ConvertTagToInt("매너지향"));
    }

    [Fact]
    public void A_tag_that_is_no_number_leaves_its_slot_empty_and_the_rest_of_the_family_reads()
    {
        var family = new FamilyInfo();
        // "x" leaves -1 in its own slot, so 7 stays third and does not move up. 7.0 counts as a
        // whole number, and the fourth entry lies beyond the three slots.
        family.SettingParsing(Value("""{ "family_name": "꽃패", "join_type": 1, "notice": "안녕", "tags": [3, "x", 7.0, null] }"""));
        Assert.Equal(("3,-1,7", "꽃패", "안녕"), (string.Join(",", family.Tags), family.Title, family.Notice));
    }

    /// <summary>
    /// The result and the value are checked separately, so a reply lacking both reports FAMILY002
    /// and then FAMILY003. Text that cannot be read as JSON reports only FAMILY001, since there are
    /// no parts to look at.
    /// </summary>
    [Theory]
    [InlineData("""{ "result": 1, "value": {} }""", true, "")]
    [InlineData("""{ "result": 0, "value": {} }""", false, "FAMILY002")]
    [InlineData("""{ "result": 0 }""", false, "FAMILY002 FAMILY003")]
    [InlineData("""{ "result": 1 }""", false, "FAMILY003")]
    [InlineData("not json", false, "FAMILY001")]
    public void A_reply_that_fails_the_check_opens_a_popup_for_each_missing_part_and_stops_its_handler(string reply, bool passes, string codes)
    {
        Assert.Equal(passes, FamilyUtil.CheckDefaultRequest(reply));
        Assert.Equal(codes, string.Join(" ", failures));
    }

    /// <summary>
    /// A larger unit starts only once its full amount is exceeded: 60 stays 60초, 3600 is 60분 and
    /// 86400 is 24시간. For the same reason 3660 is an hour and 60초. The space after 시간 appears only
    /// when minutes follow, and from one day on the rest is dropped, so 86401 is just 1일.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(45, "45초")]
    [InlineData(60, "60초")]
    [InlineData(61, "1분 1초")]
    [InlineData(3600, "60분")]
    [InlineData(3630, "1시간30초")]
    [InlineData(3660, "1시간60초")]
    [InlineData(3661, "1시간 1분 1초")]
    [InlineData(86400, "24시간")]
    [InlineData(86401, "1일")]
    public void A_wait_is_told_in_the_largest_units_that_fit(int seconds, string text) =>
        Assert.Equal(text, FamilyUtil.GetConvertSecondsToDateTime(seconds));

    [Fact]
    public void Names_marks_ranks_and_spans_read_as_players_see_them()
    {
        // Refused are an empty name, a space, bare consonants, full-width letters and a line break
        // at the end. The last needs its own case because in .NET a pattern ending in $ also
        // matches just before a final line break.
        Assert.Equal([false, false, false, false, false, true, true],
            new[] { "", "a b", "ㄱㄴ", "ａｂ", "abc\n", "abc", "가나다123" }.Select(FamilyUtil.CheckInvalidString));
        // The number is padded to three digits but never cut, so 1234 keeps all four.
        Assert.Equal(["family_mark_symbol_007", "family_mark_bg_012", "family_mark_symbol_1234"],
            new[] { FamilyUtil.GatMarkAddressableName(FamilyMarkType.Symbol, 7), FamilyUtil.GatMarkAddressableName(FamilyMarkType.Background, 12),
                FamilyUtil.GatMarkAddressableName(FamilyMarkType.Symbol, 1234) });
        // Rank 0 means not ranked and shows a dash.
        Assert.Equal(("1,234", "-"), (FamilyUtil.RankingValue(1234), FamilyUtil.RankingValue(0)));
        // From a day upwards only the days are shown, so 1 day 3 hours reads 1일. A span that has
        // run below zero shows 00:00 and no negative time.
        Assert.Equal(["1일", "23:59:59", "00:00"],
            new[] { new TimeSpan(1, 3, 0, 0), new TimeSpan(23, 59, 59), TimeSpan.FromSeconds(-1) }.Select(FamilyUtil.GetRankingTimeSpan));
        Assert.Equal("content/api/family/own/info", FamilyUtil.WepAPIUrl(FamilyDefine.FAMILY_API_MY_INFO));
    }

    [Fact]
    public void The_own_family_reply_sets_grade_and_announcement_and_the_records_read_their_keys()
    {
        var context = new FamilyContext();
        // Both replies mean that there is no family, but they are told apart: 0 when the server
        // says so, -1 when the status block is missing.
        Assert.False(context.ParsingStatus(Value("""{ "my_family_status": { "family_srl": 0 } }""")));
        Assert.Equal(0, context.FamilyCheckSRL);
        Assert.False(context.ParsingStatus(Value("{}")));
        Assert.Equal(-1, context.FamilyCheckSRL);

        Assert.Equal(FamilyMyInfoResult.Success, context.ParsingMyFamily(Value("""
            { "family_own_info": { "family_srl": 5, "name": "별", "tags": [1, 2, 3, 4], "master_nickname": "아홉글자닉네임이야", "is_warning": true },
              "family_members": [{ "gsn": 8, "grade": 1 }], "family_member_info": { "need_popup": true, "grade": 1, "reg_date": "20250101000000" } }
            """)));
        var family = context.MyFamily!;
        // The code is the number 5 padded to six digits. The nine-character nickname is cut to
        // seven with dots added, and the fourth tag is left out.
        Assert.Equal(("별", "000005", "아홉글자닉네임...", "1,2,3"), (family.Title, family.Code, family.LeaderName, string.Join(",", family.Tags)));
        Assert.Equal((FamilyMemberType.SubLeader, FamilyMemberType.SubLeader, true), (context.MemberType, context.ChangeMemberType, context.IsBreakFamily));

        // The same context takes a poorer reply: grade 7 is unknown and reads as None, a date that
        // cannot be read is kept as its text, and a single tag is filled up with -1 to three
        // slots.
        context.ParsingMyFamily(Value("""{ "family_own_info": { "tags": [4] }, "family_member_info": { "grade": 7, "reg_date": "x" } }"""));
        Assert.Equal((FamilyMemberType.None, FamilyMemberType.None, "x", "4,-1,-1"),
            (context.MemberType, context.ChangeMemberType, context.joinDateString, string.Join(",", context.MyFamily!.Tags)));

        // Repeated replies without a family must go on giving the same answer, and the retry count
        // has to be back at -1 after them.
        for (var i = 0; i < 5; i++)
            Assert.Equal(FamilyMyInfoResult.EmptyFamily, context.ParsingMyFamily(Value("{}")));
        Assert.Equal(-1, context.CurrentAPIRetryCount);
    }

    [Fact]
    public void Approve_and_reject_codes_decide_whether_the_applicant_leaves_the_list()
    {
        var context = new FamilyContext();
        context.ParsingJoinWaitList(Value("""{ "join_waiting_info": [{ "gsn": 11 }, { "gsn": 22 }] }"""));
        // The replies name no applicant, so the one being handled has to be set before the reply
        // is parsed.
        context.SetJoinReject(context.FamilyJoinWaitList[0]);
        // Here -9 is unknown and the applicant stays. For approval the same number means that
        // there is no family, and the applicant is removed although nothing was approved. Each
        // enum has its own meaning for a code, so they must not be exchanged.
        Assert.Equal(FamilyJoinRejectResult.Unknow, context.ParsingJoinReject(Value("""{ "family_reject_result": { "result_code": -9 } }""")));
        Assert.Equal(2, context.FamilyJoinWaitList.Count);
        context.SetJoinApprove(context.FamilyJoinWaitList[0]);
        Assert.Equal(FamilyJoinApproveResult.EmptyFamily, context.ParsingJoinApprove(Value("""{ "family_approve_result": { "result_code": -9 } }""")));
        Assert.Equal([22L], context.FamilyJoinWaitList.Select(applicant => applicant.Gsn));
    }

    /// <summary>
    /// Only an applicant missing from the stored list counts as new. A different order does not,
    /// nor does a shorter list, as when an applicant has gone.
    /// </summary>
    [Theory]
    [InlineData("11,22", "22,11", false)]
    [InlineData("11,22", "11,33", true)]
    [InlineData("11", "11,22", true)]
    [InlineData("11,22", "", false)]
    public void New_applicants_are_those_the_player_has_not_seen(string stored, string applicants, bool isNew)
    {
        UserDefault.SetString(eKEY_STRING.FAMILY_NEW_JOIN_WAIT_GSN_LIST, stored);
        var context = new FamilyContext();
        // Removing empty entries turns the empty case into an empty list; otherwise it would hold
        // one applicant without a number.
        var list = string.Join(",", applicants.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(gsn => $$"""{ "gsn": {{gsn}} }"""));
        context.ParsingJoinWaitList(Value($$"""{ "join_waiting_info": [{{list}}] }"""));
        Assert.Equal(isNew, context.CheckNewApproveList());
    }

    /// <summary>
    /// A result that is no number, such as a text code of the portal's, reads as unknown, and nothing throws; a text of digits
    /// and a whole number written as a fraction read as the number, and a missing one as 0, as before.
    /// </summary>
    [Theory]
    [InlineData("\"E01\"", -999)]
    [InlineData("\"-23\"", -23)]
    [InlineData("-23.0", -23)]
    [InlineData("true", -999)]
    [InlineData("[1]", -999)]
    [InlineData("null", 0)]
    public void A_result_that_is_no_number_reads_as_unknown_and_throws_nothing(string code, int read)
    {
        var context = new FamilyContext();
        // The expected value goes through the same conversion for each enum, because one number
        // can be a named result in one of them and unknown in another.
        Assert.Equal(FamilyDefine.Result<FamilyRankingResult>(read), context.ParsingRankingList(Value($$"""{ "family_ranking_info": { "result": {{code}} } }""")));
        Assert.Equal(FamilyDefine.Result<FamilyRankingResult>(read), context.RankingResult);
        Assert.Equal(FamilyDefine.Result<FamilyJoinResult>(read), context.ParsingJoin(Value($$"""{ "apply_join_result": { "result_code": {{code}} } }""")));
        Assert.Equal(FamilyDefine.Result<FamilyLeaveResult>(read), context.ParsingLeave(Value($$"""{ "family_leave_result": { "result_code": {{code}} } }""")));
        Assert.Equal(FamilyDefine.Result<FamilyCloseResult>(read), context.ParsingClose(Value($$"""{ "family_close_result": { "result_code": {{code}} } }""")));
        Assert.False(FamilyUtil.CheckDefaultRequest($$"""{ "result": {{code}}, "value": {} }"""));
        // None of the codes is 1, so the check always fails, but the value is present. Exactly one
        // failure may therefore be reported, and the parsers above must have reported none.
        Assert.Equal("FAMILY002", Assert.Single(failures));
    }

    [Fact]
    public void A_ranking_page_replaces_a_family_already_gathered_in_place_and_a_settlement_brings_no_rows()
    {
        var context = new FamilyContext();
        Assert.Equal(FamilyRankingResult.Success, context.ParsingRankingList(Value("""
            { "family_ranking_info": { "result": 1, "rankings": [
                { "family": { "family_srl": 1 }, "ranking": 1, "activity_score": 50 }, { "family": { "family_srl": 2 }, "ranking": 2 }] } }
            """)));
        // Parsing only gathers the page in RankingNewList; this call merges it into RankingList.
        // Without it between the pages, the first page would not be there to be updated.
        context.UpdateRankingList();
        context.ParsingRankingList(Value("""
            { "family_ranking_info": { "result": 1, "rankings": [
                { "family": { "family_srl": 1 }, "ranking": 3 }, { "family": { "family_srl": 3 }, "ranking": 4 }] } }
            """));
        context.UpdateRankingList();
        // Family 1 comes again with rank 3 and takes over its old row, while family 3 is added at
        // the end. The rows keep the order in which they were gathered and are not sorted by rank,
        // hence 3, 2, 4.
        Assert.Equal([(1L, 3), (2L, 2), (3L, 4)], context.RankingList.Select(row => (row.Info.FamilySRL, row.Ranking)));

        Assert.Equal(FamilyRankingResult.SettlementInProgress, context.ParsingRankingList(Value("""{ "family_ranking_info": { "result": -23 } }""")));
        Assert.Equal((FamilyRankingResult.SettlementInProgress, 0), (context.RankingResult, context.RankingNewList.Count));
        // Tuple elements are evaluated from left to right, so the reply is parsed before the
        // remaining time is read. A reply without an expiry leaves int.MinValue, which cannot be
        // mistaken for a wait that is over.
        Assert.Equal(int.MinValue, (context.ParsingJoin(Value("""{ "apply_join_result": { "result_code": 1 } }""")), context.FamilyJoinRemainTime).Item2);
        context.ParsingJoin(Value("""{ "server_time": "20250101000000", "apply_join_result": { "result_code": -6, "expired_time": "20250102000000" } }"""));
        // The wait is the expiry minus the server time in the same reply, here one day of 86,400
        // seconds. The clock of the device plays no part.
        Assert.Equal(86_400, context.FamilyJoinRemainTime);
    }

    [Fact]
    public void Members_sort_by_the_figure_and_then_by_who_joined_first()
    {
        // The total score is 1 for everyone, so it cannot decide the order in place of the weekly
        // score or the date.
        FamilyMemberInfo Member(long gsn, int weekly, string joined)
        {
            var member = new FamilyMemberInfo();
            member.Parsing(Value($$"""{ "gsn": {{gsn}}, "weekly_score": {{weekly}}, "total_score": 1, "reg_date": "{{joined}}" }"""));
            return member;
        }

        var members = new List<FamilyMemberInfo?> { Member(1, 10, "20250103000000"), null, Member(2, 30, "20250102000000"), Member(3, 10, "20250101000000") };
        FamilyUtil.CompareMemberSort(FamilyMemberShowType.WeeklyActiveScore, members);
        // Member 2 leads with 30. Members 1 and 3 are level at 10, and 3 joined two days earlier,
        // so 3 goes first. An empty entry is sorted to the end and not dropped.
        Assert.Equal([2L, 3L, 1L, null], members.Select(member => member?.gsn));
        FamilyUtil.CompareMemberSort(FamilyMemberShowType.JoinDate, members);
        Assert.Equal([3L, 2L, 1L, null], members.Select(member => member?.gsn));
    }

    /// <summary>
    /// The first case spans 30 hours and one midnight and reads 2 days; the third spans 3 hours,
    /// also across a midnight, and reads 1. The figure is therefore not the number of midnights
    /// passed. Joining on the same date reads 신입 instead of a number.
    /// </summary>
    [Theory]
    [InlineData("2025-05-14 11:30", "2025-05-13 05:30", "2 일")]
    [InlineData("2025-05-14 11:30", "2025-05-14 08:30", "신입")]
    [InlineData("2025-05-14 01:30", "2025-05-13 22:30", "1 일")]
    public void A_members_days_in_the_family_count_the_day_of_joining(string now, string joined, string shown) =>
        Assert.Equal(shown, FamilyMemberSlot.MembershipAge(DateTime.Parse(joined, System.Globalization.CultureInfo.InvariantCulture), DateTime.Parse(now, System.Globalization.CultureInfo.InvariantCulture)));

    /// <summary>
    /// For icon 3 the description chooses the ticket, and 초대박복권 contains 대박복권, so a plain search
    /// for the shorter word first would give the gold ticket a silver sprite. 4294967297 cut to 32
    /// bits would be 1 and show the dia, so it must be judged at full width; like -1 it ends at the
    /// gift.
    /// </summary>
    [Theory]
    [InlineData(3, "대박복권", "lottery/ticket_silver")]
    [InlineData(3, "초대박복권", "lottery/ticket_gold")]
    [InlineData(3, "선물", "lottery/ticket_basic")]
    [InlineData(8, "", "lottery/ticket_gold")]
    [InlineData(11, "", "icons/gift")]
    [InlineData(-1, "", "icons/gift")]
    [InlineData(4294967297, "", "icons/gift")]
    [InlineData(1, "", "icons/dia")]
    public void A_ranking_reward_shows_the_sprite_of_its_icon_number(long iconType, string description, string sprite)
    {
        var reward = FamilyRankingRewardItemInfo.Parsing(Value($$"""{ "icon_type": {{iconType}}, "icon_descr": "{{description}}" }"""));
        Assert.Equal(sprite, FamilyUIData.Instance.IconOf(reward.RewardIconType)?.Name);
    }
}
