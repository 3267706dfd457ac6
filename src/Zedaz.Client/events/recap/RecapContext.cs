/*
 * Turns the recap's info answer into twelve page contexts. ParsingFromInfo splits the answer into
 * the player's record, the reward states and the overall stats, then hands each constructor the
 * parts it may read. A constructor that gets null or finds too small a figure returns early, which
 * leaves its page out, and some later pages are built from that outcome: 3, 4 and 5 look at page
 * 2, page 7 at 6, page 9 at 8 and page 11 at 10. The contexts for pages with a gift also hold
 * whether it has been collected, which can change after parsing.
 */
namespace Zedaz.Client.Events.Recap;

/// <summary>
/// The year's recap as the pages read it: one context a page, each saying whether its page takes part and holding its figures.
/// Pages come in alternatives, so that a player with little of one kind of figure sees a page about all players in its place.
/// </summary>
public sealed class RecapContext
{
    public const string API_PATH_FOR_INFO = "content/api/event/recap/info", API_PATH_FOR_APPLY = "content/api/event/recap/apply";
    /// <summary>
    /// recap_record holds both record and reward_state, while recap_stats stands beside it at the
    /// top of the value.
    /// </summary>
    public const string INFO_RECORD_KEY = "recap_record", INFO_RECORD_RECORD_KEY = "record", INFO_RECORD_REWARD_STATE_KEY = "reward_state";
    public const string INFO_STATS_KEY = "recap_stats";
    public const string APPLY_REWARD_ROOT_KEY = "event_apply", APPLY_REWARD_RESULT_CODE_KEY = "result_code", APPLY_REWARD_VALUE_KEY = "reward_value";
    /// <summary>
    /// From 5 games on, pages 2 and 5 take part and page 4 may; below that, page 3 stands in for
    /// them.
    /// </summary>
    public const int MIN_PLAY_COUNT_FOR_OPTIONAL_CONTENT = 5;
    public const string APPTRACKING_PARAMS_WHICH = "recap", APPTRACKING_PARAMS_LOCATION = "today_event", APPTRACKING_PARAMS_HOW = "m";
    public const string APPTRACKING_PARAMS_WHAT_PREV = "prev", APPTRACKING_PARAMS_WHAT_NEXT = "next", APPTRACKING_PARAMS_WHAT_GETBACK = "getback";
    public const string APPTRACKING_PARAMS_WHAT_REWARD = "reward", APPTRACKING_PARAMS_WHAT_CLOVER = "clover", APPTRACKING_PARAMS_WHAT_TICKET = "ticket";

    /// <summary>
    /// ParsingFromInfo fills all twelve, also for pages that take no part, so a reader asks
    /// IsEnable and not whether the context is null.
    /// </summary>
    public RecapStep1Context Step1 { get; private init; } = null!;
    public RecapStep2Context Step2 { get; private init; } = null!;
    public RecapStep3Context Step3 { get; private init; } = null!;
    public RecapStep4Context Step4 { get; private init; } = null!;
    public RecapStep5Context Step5 { get; private init; } = null!;
    public RecapStep6Context Step6 { get; private init; } = null!;
    public RecapStep7Context Step7 { get; private init; } = null!;
    public RecapStep8Context Step8 { get; private init; } = null!;
    public RecapStep9Context Step9 { get; private init; } = null!;
    public RecapStep10Context Step10 { get; private init; } = null!;
    public RecapStep11Context Step11 { get; private init; } = null!;
    public RecapStep12Context Step12 { get; private init; } = null!;

    /// <summary>Builds every page's context from the info answer's value.</summary>
    /// <exception cref="KeyNotFoundException">One of the answer's four parts is missing; the message is its key.</exception>
    /// <exception cref="ArgumentException">A page that takes part lacks a figure; the message is its key.</exception>
    public static RecapContext ParsingFromInfo(JsonDictionary value)
    {
        ArgumentNullException.ThrowIfNull(value);
        // The parts are looked up in a fixed order, so the first missing key is the one reported.
        // If recap_record is there but is no object, this gives null and the next lookup throws
        // with the key "record".
        var recapRecord = Part(value, INFO_RECORD_KEY);
        var record = Part(recapRecord, INFO_RECORD_RECORD_KEY);
        var rewardState = Part(recapRecord, INFO_RECORD_REWARD_STATE_KEY);
        var stats = Part(value, INFO_STATS_KEY);

        // Page by page, so that of two pages that lack a figure the earlier one names it.
        var step1 = new RecapStep1Context();
        var step2 = new RecapStep2Context(record);
        // Pages 2 and 3 exclude each other: with 4 games page 2 is off and the stats go to page 3,
        // with 5 games page 3 gets null and stays off.
        var step3 = new RecapStep3Context(step2.IsEnable ? null : stats);
        // Page 4 needs page 2 but can still drop out by itself, when the player has no greatest
        // loss to show.
        var step4 = step2.IsEnable ? new RecapStep4Context(record, rewardState) : new RecapStep4Context(null, null);
        var step5 = new RecapStep5Context(step2.IsEnable ? record : null);
        var step6 = new RecapStep6Context(record);
        // The null is the signal here: page 7 takes part exactly when it is given no record.
        var step7 = new RecapStep7Context(step6.IsEnable ? record : null);
        var step8 = new RecapStep8Context(record, rewardState);
        // Null arguments switch page 9 off while page 8 takes part, so that only one of the two
        // offers the clover gift.
        var step9 = step8.IsEnable ? new RecapStep9Context(null, null) : new RecapStep9Context(stats, rewardState);
        var step10 = new RecapStep10Context(record, rewardState);
        // The same choice for the ticket gift: page 10 with the player's own challenges, or page
        // 11 with the count from the stats.
        var step11 = step10.IsEnable ? new RecapStep11Context(null, null) : new RecapStep11Context(stats, rewardState);
        var step12 = new RecapStep12Context(rewardState);
        return new()
        {
            Step1 = step1,
            Step2 = step2,
            Step3 = step3,
            Step4 = step4,
            Step5 = step5,
            Step6 = step6,
            Step7 = step7,
            Step8 = step8,
            Step9 = step9,
            Step10 = step10,
            Step11 = step11,
            Step12 = step12,
        };
    }

    /// <summary>A part that is there but is no object counts as absent: the pages that would read it are given nothing.</summary>
    static JsonDictionary? Part(JsonDictionary? owner, string key) =>
        owner is not null && owner.HasKey(key) ? owner[key] as JsonDictionary : throw new KeyNotFoundException(key);
}

/// <summary>What every page's context shares: whether the page takes part, and reading the figures it needs.</summary>
public abstract class RecapStepContext
{
    /// <summary>
    /// False until a constructor sets it. Those that read figures do so as their last step, so a
    /// page that takes part has all its figures.
    /// </summary>
    protected bool _enable;

    public bool IsEnable => _enable;

    /// <summary>
    /// Hands the source back so that the readers below can chain their getter to it. A null source,
    /// a missing key and a null value all end in the same exception, with the key as its message.
    /// </summary>
    protected static JsonDictionary Need(JsonDictionary? source, string key) =>
        source is not null && source.HasKey(key) && source[key] is not null ? source : throw new ArgumentException(key);

    protected static long Long(JsonDictionary? source, string key) => Need(source, key).GetLong(key);

    protected static int Int(JsonDictionary? source, string key) => (int)Long(source, key);

    /// <summary>
    /// The smaller value is chosen as a long before the cast: 5,000,000,000 with a cap of
    /// 999,999,999 gives 999,999,999.
    /// </summary>
    protected static int Capped(JsonDictionary? source, string key, long cap) => (int)Math.Min(Long(source, key), cap);

    protected static double Double(JsonDictionary? source, string key) => Need(source, key).GetDouble(key);

    /// <summary>A count that the server may send with a fraction, cut toward zero.</summary>
    protected static int Cut(JsonDictionary? source, string key) => (int)Math.Truncate(Double(source, key));

    protected static bool Bool(JsonDictionary? source, string key) => Need(source, key).GetBool(key);
}

/// <summary>A page with a gift: collected once the server gave it or said it had been given.</summary>
public abstract class RecapRewardContext : RecapStepContext
{
    /// <summary>
    /// Holds the opposite of the server's flag: a flag of true reads as false here. It is also
    /// false on a page that takes no part, so it has meaning only together with IsEnable.
    /// </summary>
    protected bool _rewardReceived;

    public bool IsRewardReceived => _rewardReceived;

    /// <summary>
    /// Marks this context only and sends nothing to the server; it is for use after the gift has
    /// been collected.
    /// </summary>
    public void SetRewardReceived() => _rewardReceived = true;

    /// <summary>The server's flag is true while the gift can still be collected.</summary>
    protected void ReadReward(JsonDictionary? rewardState, string key) => _rewardReceived = !Bool(rewardState, key);
}

public sealed class RecapStep1Context : RecapStepContext
{
    public RecapStep1Context() => _enable = true;
}

public sealed class RecapStep2Context : RecapStepContext
{
    public const string RECORD_PLAY_COUNT_KEY = "play_cnt", RECORD_MAX_WIN_SCORE_KEY = "max_win_score";
    public const string RECORD_MAX_WIN_MONEY_KEY = "max_win_money", RECORD_ALLIN_PLAYER_COUNT_KEY = "allin_player_cnt";
    /// <summary>
    /// Nine digits at most, which also fits the int that holds the count.
    /// </summary>
    public const long MaxPlayCount = 999_999_999;

    int _playCount, _maxWinPoint, _allInPlayerCount;
    long _maxWinMoney;

    public int PlayCount => _playCount;
    public int MaxWinPoint => _maxWinPoint;
    public long MaxWinMoney => _maxWinMoney;
    public int AllInPlayerCount => _allInPlayerCount;

    /// <summary>
    /// Has no null check, so a record that is no object fails here with the key "play_cnt".
    /// </summary>
    public RecapStep2Context(JsonDictionary? record)
    {
        _playCount = Capped(record, RECORD_PLAY_COUNT_KEY, MaxPlayCount);
        // Returns before the other keys are read, so they may be missing for a player with fewer
        // than 5 games. The play count itself is always required and stays readable.
        if (_playCount < RecapContext.MIN_PLAY_COUNT_FOR_OPTIONAL_CONTENT)
            return;
        // A score beyond the int range shows as 2,147,483,647 instead of being changed by the
        // cast.
        _maxWinPoint = Capped(record, RECORD_MAX_WIN_SCORE_KEY, int.MaxValue);
        _maxWinMoney = Long(record, RECORD_MAX_WIN_MONEY_KEY);
        _allInPlayerCount = Int(record, RECORD_ALLIN_PLAYER_COUNT_KEY);
        _enable = true;
    }
}

public sealed class RecapStep3Context : RecapStepContext
{
    public const string STAT_AVG_DAU_KEY = "avg_dau";

    /// <summary>
    /// Kept in full; only DAUToViewNumber shortens it, so 1,239,999 becomes 123.
    /// </summary>
    long _dau;

    public long DAU => _dau;

    public RecapStep3Context(JsonDictionary? stats)
    {
        // Null stats are how ParsingFromInfo leaves this page out when page 2 takes part.
        if (stats is null)
            return;
        _dau = Long(stats, STAT_AVG_DAU_KEY);
        _enable = true;
    }

    /// <summary>The daily players in units of ten thousand, rounded toward zero.</summary>
    public int DAUToViewNumber() => (int)(_dau / 10_000);
}

public sealed class RecapStep4Context : RecapRewardContext
{
    public const string RECORD_MAX_LOSE_MONEY_KEY = "max_lose_money", REWARD_MAX_LOSE_MONEY_FLAG_KEY = "max_lose_money";

    long _maxLoseMoney;

    public long MaxLoseMoney => _maxLoseMoney;

    public RecapStep4Context(JsonDictionary? record, JsonDictionary? rewardState)
    {
        if (record is null || rewardState is null)
            return;
        // Read with a default and not through Need, so a missing figure does not raise the
        // exception that names its key.
        _maxLoseMoney = record.GetLongOrDefault(RECORD_MAX_LOSE_MONEY_KEY);
        // Only exactly 0 drops the page; a figure of either sign passes. A player with 5 or more
        // games and a 0 here sees neither page 3 nor page 4.
        if (_maxLoseMoney == 0)
            return;
        // The key has the same text as the money's, but it is looked up in reward_state, where it
        // is a flag.
        ReadReward(rewardState, REWARD_MAX_LOSE_MONEY_FLAG_KEY);
        _enable = true;
    }
}

public sealed class RecapStep5Context : RecapStepContext
{
    public const string RECORD_B_THREE_GWANG_KEY = "b_three_gwang", RECORD_THREE_GWANG_KEY = "three_gwang", RECORD_FOUR_GWANG_KEY = "four_gwang";
    public const string RECORD_FIVE_GWANG_KEY = "five_gwang", RECORD_CHUNG_DAN_KEY = "chung_dan", RECORD_CHO_DAN_KEY = "cho_dan";
    public const string RECORD_HONG_DAN_KEY = "hong_dan", RECORD_GODORI_KEY = "godori", RECORD_JJOCK_KEY = "jjock_cnt", RECORD_BBUCK_KEY = "bbuck_cnt";

    double _bThreeGwang, _threeGwang, _fourGwang, _fiveGwang, _chungDan, _choDan, _hongDan, _godori, _bbuck;
    int _jjock;

    public double BThreeGwang => _bThreeGwang;
    public double ThreeGwang => _threeGwang;
    public double FourGwang => _fourGwang;
    public double FiveGwang => _fiveGwang;
    public double ChungDan => _chungDan;
    public double ChoDan => _choDan;
    public double HongDan => _hongDan;
    public double Godori => _godori;
    public int Jjock => _jjock;
    public double Bbuck => _bbuck;

    public RecapStep5Context(JsonDictionary? record)
    {
        // Null when page 2 is off. Otherwise all ten figures are required, and the first one
        // missing is named.
        if (record is null)
            return;
        _bThreeGwang = Double(record, RECORD_B_THREE_GWANG_KEY);
        _threeGwang = Double(record, RECORD_THREE_GWANG_KEY);
        _fourGwang = Double(record, RECORD_FOUR_GWANG_KEY);
        _fiveGwang = Double(record, RECORD_FIVE_GWANG_KEY);
        _chungDan = Double(record, RECORD_CHUNG_DAN_KEY);
        _choDan = Double(record, RECORD_CHO_DAN_KEY);
        _hongDan = Double(record, RECORD_HONG_DAN_KEY);
        _godori = Double(record, RECORD_GODORI_KEY);
        // These last two are cut to whole numbers, so 12.9 becomes 12; the eight above keep their
        // fraction.
        _jjock = Cut(record, RECORD_JJOCK_KEY);
        _bbuck = Cut(record, RECORD_BBUCK_KEY);
        _enable = true;
    }
}

public sealed class RecapStep6Context : RecapStepContext
{
    public const string RECORD_SEASONRACE_COUNT = "season_race_cnt", RECORD_SEASONRACE_ITEM_COUNT = "season_race_item";
    public const string RECORD_SEASONRACE_TOP_COUNT = "season_race_top10";

    int _seasonRaceEnterCount, _seasonRaceItemCount, _seasonRaceTopRankCount;

    public int SeasonRaceEnterCount => _seasonRaceEnterCount;
    public int SeasonRaceItemCount => _seasonRaceItemCount;
    public int SeasonRaceTopRankCount => _seasonRaceTopRankCount;

    public RecapStep6Context(JsonDictionary? record)
    {
        if (record is null)
            return;
        _seasonRaceEnterCount = Int(record, RECORD_SEASONRACE_COUNT);
        // With no entry the other two keys are not read and may be missing, and ParsingFromInfo
        // switches page 7 on instead.
        if (_seasonRaceEnterCount < 1)
            return;
        _seasonRaceItemCount = Int(record, RECORD_SEASONRACE_ITEM_COUNT);
        _seasonRaceTopRankCount = Int(record, RECORD_SEASONRACE_TOP_COUNT);
        _enable = true;
    }
}

/// <summary>Stands in for the season race page of a player who never entered it.</summary>
public sealed class RecapStep7Context : RecapStepContext
{
    /// <summary>
    /// Tests the record for null only and reads no figure from it.
    /// </summary>
    public RecapStep7Context(JsonDictionary? seasonRaceRecord) => _enable = seasonRaceRecord is null;
}

public sealed class RecapStep8Context : RecapRewardContext
{
    public const string RECORD_FAMILY_JOINED_BEFORE = "has_joined_family_before", RECORD_FAMILY_HELP_COUNT_KEY = "family_helper_cnt";
    public const string RECROD_FAMILY_HELPED_COUNT_KEY = "family_helped_cnt", RECORD_FAMILY_ACTIVITY_SCORE_KEY = "family_score";
    public const string REWARD_FAMILY_KEY = "clover";

    bool _hasJoinedFamily;
    int _familyHelpCount, _familyHelpedCount, _familyActivityScore;

    public bool HasJoinedFamily => _hasJoinedFamily;
    public int FamilyHelpCount => _familyHelpCount;
    public int FamilyHelpedCount => _familyHelpedCount;
    public int FamilyActivityScore => _familyActivityScore;

    public RecapStep8Context(JsonDictionary? record, JsonDictionary? rewardState)
    {
        if (record is null || rewardState is null)
            return;
        _hasJoinedFamily = Bool(record, RECORD_FAMILY_JOINED_BEFORE);
        // The joined flag is required of each player, the three family figures only of one who has
        // joined. Without it page 9 takes over.
        if (!_hasJoinedFamily)
            return;
        _familyHelpCount = Int(record, RECORD_FAMILY_HELP_COUNT_KEY);
        _familyHelpedCount = Int(record, RECROD_FAMILY_HELPED_COUNT_KEY);
        _familyActivityScore = Int(record, RECORD_FAMILY_ACTIVITY_SCORE_KEY);
        // Reads the same "clover" flag as page 9, so the gift's state does not depend on which of
        // the two pages is shown.
        ReadReward(rewardState, REWARD_FAMILY_KEY);
        _enable = true;
    }
}

public sealed class RecapStep9Context : RecapRewardContext
{
    public const string STAT_FAMILY_COUNT_KEY = "family_count", REWARD_FAMILY_KEY = "clover";

    int _familyCount;

    public int FamilyCount => _familyCount;

    public RecapStep9Context(JsonDictionary? stats, JsonDictionary? rewardState)
    {
        // Both are null when page 8 takes part; either one being null is enough to leave this page
        // out.
        if (stats is null || rewardState is null)
            return;
        _familyCount = Int(stats, STAT_FAMILY_COUNT_KEY);
        ReadReward(rewardState, REWARD_FAMILY_KEY);
        _enable = true;
    }
}

public sealed class RecapStep10Context : RecapRewardContext
{
    public const string RECORD_WIN_CHALLENGE_COUNT_KEY = "challenge_cnt", RECORD_WIN_CHALLENGE_7WIN_COUNT_KEY = "challenge_position7";
    public const string RECORD_WIN_CHALLENGE_6WIN_COUNT_KEY = "challenge_position6", RECORD_WIN_CHALLENGE_5WIN_COUNT_KEY = "challenge_position5";
    public const string REWARD_WIN_CHALLENGE_KEY = "ticket";

    int _winchallengeCount, _winchallenge7winCount, _winchallenge6winCount, _winchallenge5winCount;

    public int WinChallengeCount => _winchallengeCount;
    public int WinChallenge7WinCount => _winchallenge7winCount;
    public int WinChallenge6WinCount => _winchallenge6winCount;
    public int WinChallenge5WinCount => _winchallenge5winCount;

    public RecapStep10Context(JsonDictionary? record, JsonDictionary? rewardState)
    {
        if (record is null || rewardState is null)
            return;
        _winchallengeCount = Int(record, RECORD_WIN_CHALLENGE_COUNT_KEY);
        // One challenge is enough for this page. With 0 the counts for 5, 6 and 7 wins are not
        // read and page 11 takes its place.
        if (_winchallengeCount < 1)
            return;
        _winchallenge7winCount = Int(record, RECORD_WIN_CHALLENGE_7WIN_COUNT_KEY);
        _winchallenge6winCount = Int(record, RECORD_WIN_CHALLENGE_6WIN_COUNT_KEY);
        _winchallenge5winCount = Int(record, RECORD_WIN_CHALLENGE_5WIN_COUNT_KEY);
        // The "ticket" flag is shared with page 11, as the clover is by pages 8 and 9.
        ReadReward(rewardState, REWARD_WIN_CHALLENGE_KEY);
        _enable = true;
    }
}

public sealed class RecapStep11Context : RecapRewardContext
{
    public const string STAT_7WIN_USERS_COUNT_KEY = "users_with7_wins", REWARD_WIN_CHALLENGE_KEY = "ticket";

    int _winchallenge7winUserCount;

    public int WinChallenge7WinUserCount => _winchallenge7winUserCount;

    public RecapStep11Context(JsonDictionary? stats, JsonDictionary? rewardState)
    {
        // Null stats leave the page out, which is what ParsingFromInfo passes when page 10 takes
        // part.
        if (stats is null)
            return;
        _winchallenge7winUserCount = Int(stats, STAT_7WIN_USERS_COUNT_KEY);
        ReadReward(rewardState, REWARD_WIN_CHALLENGE_KEY);
        _enable = true;
    }
}

public sealed class RecapStep12Context : RecapRewardContext
{
    public const string REWARD_SURPRISE_KEY = "surprise";

    public RecapStep12Context(JsonDictionary? rewardState)
    {
        // There is no early return, so this page always takes part and the "surprise" flag is
        // required: without it the whole parsing fails with that key as the message.
        ReadReward(rewardState, REWARD_SURPRISE_KEY);
        _enable = true;
    }

    public void Received() => SetRewardReceived();
}
