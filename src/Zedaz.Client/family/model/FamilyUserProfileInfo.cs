/*
 * Collects what a member's profile shows from two replies: the family server's, with grade,
 * scores, introduction and game records, and the portal's, with gender and region. Both Parsing
 * methods clear the object first and then take what the reply holds, so a missing block leaves its
 * defaults. Both return true whatever they found, so the answer does not tell whether any data was
 * there. The game records are separate objects, made anew at each reading.
 */
namespace Zedaz.Client.Families;

/// <summary>A member's profile as the family's server tells it: grade, scores, join date, level, introduction and game records.</summary>
public sealed class FamilyUserProfilePopupMemeberInfo
{
    public Definition.UserProfileInfo Profile { get; } = new();
    public FamilyMemberType MemberType { get; private set; } = FamilyMemberType.None;
    public bool IsMyProfile { get; private set; }
    public int Level { get; private set; }
    public int WeeklyPoint { get; private set; }
    public int TotalPoint { get; private set; }
    public int HelpCount { get; private set; }
    public DateTime JoinDateTime { get; private set; } = DateTime.MinValue;
    public string IntroduceMessage { get; private set; } = "";
    public List<FamilyUserProfilePopupRecoardInfo> RecoardInfoList { get; } = [];

    /// <summary>The scene keeps one record for every profile it shows, so each reading starts from nothing: a block that a reply lacks
    /// must not leave the previous member's name, grade, level or leave button behind.</summary>
    public void Clear()
    {
        // The profile and the record list are emptied in place and not replaced, so code that
        // holds a reference to either sees the change.
        Profile.Clear();
        (MemberType, IsMyProfile, Level, WeeklyPoint, TotalPoint, HelpCount) = (FamilyMemberType.None, false, 0, 0, 0, 0);
        (JoinDateTime, IntroduceMessage) = (DateTime.MinValue, "");
        RecoardInfoList.Clear();
    }

    public bool Parsing(JsonDictionary value)
    {
        Clear();
        if (value.GetDictionaryOrDefault("family_member_profile") is { } profile)
        {
            IsMyProfile = profile.GetBoolOrDefault("is_my_profile");
            if (profile.GetDictionaryOrDefault("family") is { } family)
            {
                // Grades from -1 to 2 pass; any other number, such as 3, becomes None, for which
                // ConvertMemberTypeToString gives an empty text instead of a wrong grade.
                MemberType = FamilyDefine.ExistMemberType((int)family.GetLongOrDefault("member_grade"))
                    ? (FamilyMemberType)family.GetLongOrDefault("member_grade")
                    : FamilyMemberType.None;
                WeeklyPoint = (int)family.GetLongOrDefault("weekly_score");
                TotalPoint = (int)family.GetLongOrDefault("total_score");
                HelpCount = (int)family.GetLongOrDefault("help_count");
                // A date in another form throws here, which leaves the game records, the profile
                // and the introduction empty from Clear.
                JoinDateTime = FamilyUtil.GetRegDate(family.GetText("reg_date"));
            }
        }

        if (value.GetDictionaryOrDefault("member_stat_info")?.GetDictionaryOrDefault("member_stats") is { } stats)
        {
            // Walks the enumeration and not the reply, so the records come in rising order of game
            // number whatever the order in the JSON, and a game the enumeration lacks is ignored.
            foreach (var game in Enum.GetValues<eGAME_TYPE>().Where(game => (int)game is >= 1 and <= 5).Order())
            {
                // The key is the game's number as text, such as "1", and not its name. A game
                // without a block gets no record at all, so look a record up by its GameType and
                // not by its place in the list.
                if (stats.GetDictionaryOrDefault($"{(int)game}") is not { } json)
                    continue;
                var record = new FamilyUserProfilePopupRecoardInfo(game);
                record.Parsing(json);
                RecoardInfoList.Add(record);
            }
        }

        if (value.GetDictionaryOrDefault("user_profile_info") is { } player)
            Profile.Parse(player);
        // The level comes with the introduction and not with the family block, so without this
        // block it stays 0 even when the grade and scores were read.
        if (value.GetDictionaryOrDefault("user_introduce_info") is { } introduce)
            (Level, IntroduceMessage) = ((int)introduce.GetLongOrDefault("lev"), introduce.GetText("introduce"));
        return true;
    }
}

/// <summary>A member's record in one game.</summary>
public sealed class FamilyUserProfilePopupRecoardInfo(eGAME_TYPE gameType)
{
    public eGAME_TYPE GameType { get; } = gameType;
    public int GameInfoSrl { get; private set; } = -1;
    public int TotalPlayCount { get; private set; }
    public int TotalWinCount { get; private set; }
    public int TotalLoseCount { get; private set; }
    public long MaxWinMoney { get; private set; }
    public int MaxWinPoint { get; private set; }
    public int MaxContinuousWinCount { get; private set; }

    /// <summary>
    /// Assigns every figure of the record, so nothing of an earlier reading remains and no Clear is
    /// needed.
    /// </summary>
    public void Parsing(JsonDictionary json)
    {
        GameInfoSrl = (int)json.GetLongOrDefault("game_info_srl", -1);
        TotalPlayCount = (int)json.GetLongOrDefault("total_play_count");
        TotalWinCount = (int)json.GetLongOrDefault("total_win_count");
        TotalLoseCount = (int)json.GetLongOrDefault("total_lose_count");
        MaxWinMoney = json.GetLongOrDefault("max_win_money");
        MaxWinPoint = (int)json.GetLongOrDefault("max_win_point");
        MaxContinuousWinCount = (int)json.GetLongOrDefault("max_continuous_win_count");
    }

    /// <summary>Wins in percent of the games, 0 before the first.</summary>
    public static float GetDivide(int numerator, int denominator) => denominator == 0 ? 0 : (float)numerator / denominator * 100;
}

/// <summary>What the portal tells of a member: only gender and region are shown.</summary>
public sealed class FamilyUserProfileTambloPlusInfo
{
    public string DistrictName { get; private set; } = "";
    public string CountryName { get; private set; } = "";
    public ProfileManager.GenderType Gender { get; private set; } = ProfileManager.GenderType.NONE;
    public long Gsn { get; private set; } = -1;
    public string NickName { get; private set; } = "";
    public string ProfileImageUrl { get; private set; } = "";
    public bool isFriend { get; private set; }

    public void Clear() => (DistrictName, CountryName, Gender, Gsn, NickName, ProfileImageUrl, isFriend) =
        ("", "", ProfileManager.GenderType.NONE, -1, "", "", false);

    public bool Parsing(JsonDictionary value)
    {
        Clear();
        Gsn = value.GetLongOrDefault("member_id");
        NickName = value.GetText("nickname");
        ProfileImageUrl = value.GetText("profile_image_url");
        if (value.GetText("county_name") is { Length: > 0 } country)
            CountryName = country;
        if (value.GetText("district_name") is { Length: > 0 } district)
            DistrictName = district;
        // Only the capital letters count: "m", an empty text or any other value gives NONE.
        Gender = value.GetText("gender") switch
        {
            "M" => ProfileManager.GenderType.MALE,
            "F" => ProfileManager.GenderType.FEMALE,
            _ => ProfileManager.GenderType.NONE,
        };
        // Any text but a capital "Y" means that the member is no friend.
        isFriend = value.GetText("friend_yn") == "Y";
        return true;
    }
}
