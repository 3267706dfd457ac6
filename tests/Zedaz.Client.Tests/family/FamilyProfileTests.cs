/*
 * Parses profile replies and checks the values, and the popup labels made from them. The parsing
 * tests feed two replies to one object, a full one and then a sparse one, because anything the
 * second leaves out must fall back to its default and not show the previous member's data. The
 * last test carries a parsed record on into the popup and reads the finished text.
 */
namespace Zedaz.Client.Tests;

/// <summary>The member profile's records, which the family scene reads afresh into one instance for every member shown.</summary>
public sealed class FamilyProfileTests : ClientTest
{
    static JsonDictionary Value(string json) => Json.Deserialize(json)!;

    [Fact]
    public void A_profile_without_blocks_keeps_nothing_of_the_member_read_before()
    {
        var record = new FamilyUserProfilePopupMemeberInfo();
        record.Parsing(Value("""
            {"family_member_profile": {"is_my_profile": true, "family": {"member_grade": 2, "weekly_score": 90, "total_score": 900,
               "help_count": 4, "reg_date": "20260214093000"}},
             "member_stat_info": {"member_stats": {"3": {"total_play_count": 7, "total_win_count": 3}, "1": {"total_play_count": 2}}},
             "user_profile_info": {"member": {"nickname": "달빛고수"}}, "user_introduce_info": {"lev": 12, "introduce": "안녕"}}
            """));
        // The reply gives key 3 before key 1, yet the game of key 1 comes first, so the list does
        // not follow the order of the reply.
        Assert.Equal([eGAME_TYPE.VELOMAR, eGAME_TYPE.ZEDAZ], record.RecoardInfoList.Select(game => game.GameType));
        Assert.Equal((FamilyMemberType.Leader, true, 12, "달빛고수"), (record.MemberType, record.IsMyProfile, record.Level, record.Profile.NicknameFull));

        // Only is_my_profile is present now. Grade, scores, date, texts and game records were all
        // filled by the first reply, so each default below shows a real reset.
        record.Parsing(Value("""{"family_member_profile": {"is_my_profile": false}}"""));
        Assert.Equal((FamilyMemberType.None, false, 0, 0, 0, 0, DateTime.MinValue, "", ""),
            (record.MemberType, record.IsMyProfile, record.Level, record.WeeklyPoint, record.TotalPoint, record.HelpCount, record.JoinDateTime,
             record.IntroduceMessage, record.Profile.NicknameFull));
        Assert.Empty(record.RecoardInfoList);
    }

    /// <summary>
    /// 3 wins in 7 games are 42.857 percent, shown as 42.86. With no games the result must be 0 and
    /// not a division by zero. The cases list games first, while GetDivide takes wins first.
    /// </summary>
    [Theory]
    [InlineData(7, 3, "42.86")]
    [InlineData(0, 0, "0.00")]
    public void The_win_rate_has_two_decimals(int games, int wins, string shown) =>
        Assert.Equal(shown, FamilyUserProfilePopupRecoardInfo.GetDivide(wins, games).ToString("F2", System.Globalization.CultureInfo.InvariantCulture));

    [Theory]
    [InlineData("""{"gender": "F", "district_name": "서울", "county_name": ""}""", ProfileManager.GenderType.FEMALE, "서울", "")]
    [InlineData("""{"gender": "X", "friend_yn": "Y"}""", ProfileManager.GenderType.NONE, "", "")]
    public void The_portal_profile_gives_gender_and_region(string json, ProfileManager.GenderType gender, string district, string country)
    {
        var portal = new FamilyUserProfileTambloPlusInfo();
        // Fills all three fields first. The second case then sends no region and an unknown gender
        // letter, and must end with empty texts and NONE in place of 부산 and MALE.
        portal.Parsing(Value("""{"gender": "M", "district_name": "부산", "county_name": "해운대구"}"""));
        portal.Parsing(Value(json));
        Assert.Equal((gender, district, country), (portal.Gender, portal.DistrictName, portal.CountryName));
    }

    [Fact]
    public void A_game_without_a_record_reads_as_none_played()
    {
        Connect();
        var record = new FamilyUserProfilePopupMemeberInfo();
        record.Parsing(Value("""{"member_stat_info": {"member_stats": {"3": {"total_play_count": 7, "total_win_count": 3, "total_lose_count": 4}}}}"""));
        var popup = Show(Templates.Instantiate<FamilyUserProfilePopup>(FamilyUserProfilePopup.Key).Node).Get<FamilyUserProfilePopup>()!;

        popup.SetProfileInfo(record);
        string Rate(eGAME_TYPE game) => popup.Node.FindDeep($"Record{game}")!.FindDeep("Rate")!.Get<Label>()!.Text;

        // The reply holds a record under key 3 only, so the other game's row has to be written
        // from zeros and not left as the template has it.
        Assert.Equal(("7전 3승 4패 (승률 42.86%)", "0전 0승 0패 (승률 0.00%)"), (Rate(eGAME_TYPE.ZEDAZ), Rate(eGAME_TYPE.DOZURO)));
        // A brace left in a label would mean a format placeholder that was never filled in.
        Assert.DoesNotContain(popup.Node.GetAllInChildren<Label>(), label => label.Text.Contains('{', StringComparison.Ordinal));
    }
}
