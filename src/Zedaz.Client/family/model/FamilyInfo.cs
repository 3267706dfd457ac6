/*
 * Holds a family, a member and a player waiting to join, each filled from the server's JSON. Every
 * Parsing starts with Clear, so an object can be read again for another family or player.
 * FamilyInfo.Parsing leaves the mark, tags, name, join rule and notice to SettingParsing, which
 * can also be called alone to refresh only those. Dates go through FamilyUtil.GetRegDate, and the
 * profiles of members and applicants are read by their own Profile object.
 */
namespace Zedaz.Client.Families;

/// <summary>One family, the player's own or another.</summary>
public sealed class FamilyInfo
{
    public string Title = "";
    public FamilyMarkInfo? MarkInfo;
    public FamilyJoinType JoinType = FamilyJoinType.Auto;
    /// <summary>
    /// Three slots, with -1 for an empty one. SettingParsing writes into this array in place, and
    /// CreateFamily stores the caller's array without copying it, so the two may share it.
    /// </summary>
    public int[] Tags = [-1, -1, -1];
    public string LeaderNameFull = "";
    public int Ranking = -1;
    /// <summary>
    /// Is -1 only until the first Clear, which sets 0. A family read without a ranking block
    /// therefore has 0 points but still rank -1.
    /// </summary>
    public int ActivePoint = -1;
    public long FamilySRL = -1;
    public int MemeberCount = -1;
    public string Notice = "";

    /// <summary>The family's code as players see it: the serial in six digits.</summary>
    public string Code => $"{FamilySRL:D6}";

    /// <summary>
    /// Seven characters stay whole; a name of eight is cut to its first seven and three dots.
    /// </summary>
    public string LeaderName => LeaderNameFull.Length <= 7 ? LeaderNameFull : $"{LeaderNameFull[..7]}...";

    /// <summary>True for a family that has a serial, despite the name.</summary>
    public bool IsInvalid => FamilySRL > 0;

    public void Clear()
    {
        (Title, MarkInfo, Tags, LeaderNameFull, Ranking, ActivePoint, FamilySRL, MemeberCount, Notice) =
            ("", null, [-1, -1, -1], "", -1, 0, -1, -1, "");
    }

    public void Parsing(JsonDictionary? json)
    {
        // Done before the null check, so a reply without a family leaves an object with serial -1,
        // for which IsInvalid is false.
        Clear();
        if (json is null)
            return;
        SettingParsing(json);
        FamilySRL = json.GetLongOrDefault("family_srl", -1);
        MemeberCount = (int)json.GetLong("member_count");
        LeaderNameFull = json.GetString("master_nickname");
        if (json.GetDictionaryOrDefault("ranking") is { } ranking)
        {
            ActivePoint = (int)ranking.GetLongOrDefault("activity_score");
            Ranking = (int)ranking.GetLongOrDefault("rank", -1);
        }
    }

    /// <summary>What the settings of a family hold: mark, tags, name, join rule and notice.</summary>
    public void SettingParsing(JsonDictionary json)
    {
        // Mark, tags and notice change only when the reply holds them, so a direct call keeps the
        // earlier ones. The name and the join rule are set every time.
        if (json.GetDictionaryOrDefault("family_mark") is { } mark)
        {
            // Makes a new mark instead of writing into the old one, which may be the object a
            // caller handed to CreateFamily.
            MarkInfo = new FamilyMarkInfo();
            MarkInfo.ParsingInfo(mark);
        }

        if (json.GetListOrDefault("tags") is { } tags)
        {
            var numbers = tags.Select(TagNumber).ToList();
            // Runs over the slots and not over the reply: tags beyond the third are dropped, and
            // missing ones become -1. The text "4" and the number 7 give 4, 7, -1.
            for (var i = 0; i < Tags.Length; i++)
                Tags[i] = i < numbers.Count ? numbers[i] : -1;
        }

        // The key family_name wins when both are there; with neither, the title is emptied.
        Title = json.HasKey("family_name") ? json.GetString("family_name") : json.HasKey("name") ? json.GetString("name") : "";
        JoinType = (FamilyJoinType)json.GetLong("join_type");
        if (json.HasKey("notice"))
            Notice = json.GetString("notice");
    }

    /// <summary>A tag that is no whole number leaves its slot empty.</summary>
    static int TagNumber(object? tag) => tag switch
    {
        long number and >= int.MinValue and <= int.MaxValue => (int)number,
        double number when number == Math.Floor(number) && number is >= int.MinValue and <= int.MaxValue => (int)number,
        string text when int.TryParse(text, System.Globalization.CultureInfo.InvariantCulture, out var number) => number,
        _ => -1,
    };

    /// <summary>
    /// Sets only what a founder chooses. Serial, ranking and member count stay as they were, so
    /// this does not change what IsInvalid answers.
    /// </summary>
    public void CreateFamily(string title, FamilyJoinType joinType, FamilyMarkInfo mark, int[] tags, string notice) =>
        (Title, JoinType, MarkInfo, Tags, Notice) = (title, joinType, mark, tags, notice);
}

/// <summary>One member of a family.</summary>
public sealed class FamilyMemberInfo
{
    public long gsn;
    public FamilyMemberType MemberType = FamilyMemberType.Normal;
    public int TotalActiveScore = -1, WeeklyActiveScore = -1, HelpCount = -1;
    public DateTime JoinDateTime = DateTime.MinValue;

    public FamilyMemberInfo() { }

    public FamilyMemberInfo(long gsn) => this.gsn = gsn;

    public Definition.UserProfileInfo Profile { get; } = new();

    public string NickName => Profile.Nickname;
    public string NickNameFull => Profile.NicknameFull;

    /// <summary>A withdrawn player's profile comes back empty.</summary>
    public bool IsProfileValid => Profile.NicknameFull != "";

    public string ShownName => IsProfileValid ? Profile.NicknameFull : FamilyDefine.QXEmptyUserName;

    /// <summary>
    /// Leaves gsn and Profile alone; Parsing overwrites the first and clears the second itself.
    /// </summary>
    public void Clear() =>
        (JoinDateTime, HelpCount, MemberType, TotalActiveScore, WeeklyActiveScore) = (DateTime.MinValue, -1, FamilyMemberType.Normal, -1, -1);

    public void Parsing(JsonDictionary json)
    {
        Clear();
        gsn = json.GetLong("gsn");
        MemberType = (FamilyMemberType)json.GetLong("grade");
        TotalActiveScore = (int)json.GetLong("total_score");
        WeeklyActiveScore = (int)json.GetLong("weekly_score");
        HelpCount = (int)json.GetLong("help_count");
        // A date in another form throws here, when the scores are already new but the profile is
        // still that of the earlier reading.
        JoinDateTime = FamilyUtil.GetRegDate(json.GetText("reg_date"));
        // The same profile object serves every reading, so it is emptied first: a name left over
        // from another member could make IsProfileValid true for a withdrawn player.
        Profile.Clear();
        Profile.Parse(json.GetDictionaryOrDefault("profile"));
    }
}

/// <summary>A player who has asked to join the family.</summary>
public sealed class FamilyJoinWaitMemberInfo
{
    public int Level = -1;
    public long Gsn;
    public long Money;
    public DateTime JoinDate = DateTime.MinValue;

    public Definition.UserProfileInfo Profile { get; } = new();

    /// <summary>
    /// Does not touch Money and JoinDate, which keep their values until Parsing overwrites them.
    /// </summary>
    public void Clear()
    {
        (Gsn, Level) = (0, -1);
        Profile.Clear();
    }

    public void Parsing(JsonDictionary json)
    {
        Clear();
        Gsn = json.GetLong("gsn");
        Level = (int)json.GetLongOrDefault("level", -1);
        Money = json.GetLong("money");
        JoinDate = FamilyUtil.GetRegDate(json.GetText("reg_date"));
        Profile.Parse(json.GetDictionaryOrDefault("profile"));
    }
}
