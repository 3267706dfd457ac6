/*
 * Keeps the server's numeric rules in one dictionary and answers the rule properties from it, with
 * a built-in fallback for a key not yet sent. ParsingConfig reads the rules, then the tags, then
 * the marks, and stops at the first part that fails; what was read before that stays in force.
 * Rules are merged over the earlier ones, while tags and marks are replaced as a whole.
 */
namespace Zedaz.Client.Families;

/// <summary>The rules, tags and marks of families, which the server sends with the start-up data.</summary>
public static partial class FamilyDefine
{
    static readonly string[] GradeKeys =
        ["join_min_grade", "join_type_min_grade", "mark_min_grade", "notice_min_grade", "tag_min_grade", "kick_min_grade"];

    /// <summary>Read before the grades; a grade that is refused leaves the others unread.</summary>
    static readonly string[] TimeAndLimitKeys =
        ["rejoin_time", "deny_rejoin_time", "expel_rejoin_time", "family_join_limit", "standby_time", "family_member_limit"];

    static readonly string[] CreationKeys = ["min_level", "min_money", "user_join_limit", "min_reward_score"];

    /// <summary>What the server has sent so far, by key. A key that an answer lacks keeps its value.</summary>
    static readonly Dictionary<string, long> Rules = [];

    static FamilyDefine()
    {
        // The field and property initializers run before this body, so the tag dictionary already
        // exists here.
        RestoreBuiltInTags();
        ProcessState.OnReset(() =>
        {
            Rules.Clear();
            RestoreBuiltInTags();
        });
    }

    /// <summary>
    /// Without a rule the wait is int.MaxValue seconds, about 68 years, so a missing rule reads as
    /// a wait that practically never ends.
    /// </summary>
    public static int FamilyReJoinTimeSec => Number("rejoin_time", int.MaxValue);
    public static int FamilyJoinApproveDurationTimeSec => Number("standby_time", int.MaxValue);
    public static int FamilyDenyReJoinTimeSec => Number("deny_rejoin_time", int.MaxValue);
    public static int FamilyExpelReJoinTimeSec => Number("expel_rejoin_time", int.MaxValue);
    public static int FamilyCreateMinLevel => Number("min_level", 10);
    /// <summary>Kept whole: the price of a family may exceed what 32 bits hold.</summary>
    public static long FamilyCreateMinMoney => Rules.GetValueOrDefault("min_money", 10_000_000);
    public static int FamilyMaxNumberCount => Number("family_member_limit", FamilyLimits.MostMembers);
    public static int FamilyRankingRewardConditionScore => Number("min_reward_score", 0);
    public static int FamilyUserJoinMaxCount => Number("user_join_limit", 10);
    public static int FamilyJoinWaitMaxCount => Number("family_join_limit", 50);
    public static FamilyMemberType JoinMinMemberType => Grade("join_min_grade");
    public static FamilyMemberType SettingMinJoinTypeChange => Grade("join_type_min_grade");
    public static FamilyMemberType SettingMinMarkChange => Grade("mark_min_grade");
    public static FamilyMemberType SettingMinNoticeChange => Grade("notice_min_grade");
    public static FamilyMemberType SettingMinTagChange => Grade("tag_min_grade");
    public static FamilyMemberType ManageMinMemberKick => Grade("kick_min_grade");
    /// <summary>
    /// Overwritten by each accepted set of rules, so a reply without the key does not keep the
    /// earlier figure, unlike the values in Rules.
    /// </summary>
    public static long HelpRewardActivityScore { get; private set; }
    public static long HelpRewardClover { get; private set; }
    public static Dictionary<int, string> FamilyTagDic { get; } = [];
    public static List<FamilyMarkDefineInfo> FamilyMarkDefineList { get; private set; } = [];

    public static bool ExistMemberType(int value) => Enum.IsDefined((FamilyMemberType)value);

    /// <returns>Whether the rules, the tags and the marks could all be read.</returns>
    public static bool ParsingConfig(JsonDictionary root)
    {
        if (root.GetDictionaryOrDefault("family_conf") is not { } rules || !ReadRules(rules))
            return false;
        if (root.GetListOrDefault("family_tags") is not { } tags || !ReadTags(tags))
            return false;
        if (root.GetListOrDefault("family_marks") is not { } marks)
            return false;
        // The new list is complete before it is assigned, so an exception while one mark is read
        // leaves the old list in place.
        FamilyMarkDefineList = [.. marks.Objects.Select(FamilyMarkDefineInfo.Parsing)];
        return true;
    }

    /// <summary>
    /// A key not yet sent gives 0, which is Normal. The cast cannot yield an undefined grade,
    /// because ReadRules stores a grade only after ExistMemberType has accepted it.
    /// </summary>
    static FamilyMemberType Grade(string key) => (FamilyMemberType)Rules.GetValueOrDefault(key);

    /// <summary>
    /// The unchecked cast never throws: a value beyond 32 bits keeps only its low 32 bits, so
    /// 4294967297 reads as 1.
    /// </summary>
    static int Number(string key, int fallback) => Rules.TryGetValue(key, out var value) ? unchecked((int)value) : fallback;

    static bool ReadRules(JsonDictionary rules)
    {
        // Each value is stored as soon as it is read, so a refused grade does not undo the times
        // and limits before it, and the creation rules and help rewards after it stay unread.
        foreach (var key in TimeAndLimitKeys.Concat(GradeKeys).Concat(CreationKeys).Where(rules.HasKey))
        {
            var value = rules.GetLong(key);
            // The range test has to stand before the cast, which could otherwise wrap 4294967298
            // to 2 and let it pass as Leader.
            if (GradeKeys.Contains(key) && (value is < int.MinValue or > int.MaxValue || !ExistMemberType((int)value)))
                return false;
            Rules[key] = value;
        }

        (HelpRewardActivityScore, HelpRewardClover) = (rules.GetLongOrDefault("help_score"), rules.GetLongOrDefault("help_clover"));
        return true;
    }

    /// <summary>
    /// Numbers the built-in texts from 1, not 0. The dictionary is emptied first because Add throws
    /// on a key that is already there, as it would be on a reset.
    /// </summary>
    static void RestoreBuiltInTags()
    {
        FamilyTagDic.Clear();
        // The tags that a family may carry until the start-up data names its own.
        foreach (var (index, text) in FamilyLimits.Tags.Index())
            FamilyTagDic.Add(index + 1, text);
    }

    static bool ReadTags(JsonList tags)
    {
        FamilyTagDic.Clear();
        // Stops at the first number that is already taken: tags numbered 1, 2, 2 leave 1 and 2 in
        // the dictionary and answer false. An empty list succeeds and leaves no tags.
        return tags.Objects.All(tag => FamilyTagDic.TryAdd(tag.GetInt("no"), tag.GetText("name")));
    }
}
