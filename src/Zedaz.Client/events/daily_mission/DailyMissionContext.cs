/*
 * Reads the server's answers about the day's mission and holds what they say. ParsingFromList
 * builds one DailyMissionInfo per threshold, sorts them by count and works out the time left in
 * the server's day; the title, the maximum and the current count are then taken from the last
 * threshold, so they depend on that sort. ParsingFromReward reads a claim's answer on its own and
 * changes no mission; SetRewardClaimed does that. Refusal is a separate check that parsing does
 * not run.
 */
using System.Globalization;
using eZKW_UI_REWARDTYPE = Zedaz.Client.Connection.Global.eZKW_UI_REWARDTYPE;

namespace Zedaz.Client.Events;

/// <summary>
/// Reading an answer yields one of the last three; None is what a list item without a mission
/// reports.
/// </summary>
public enum DailyMissionStatus
{
    None = 0,
    NotAchieved = 1,
    Achieved = 2,
    RewardClaimed = 3,
}

/// <summary>What a claim came to.</summary>
public enum RewardStatus
{
    Error = -1,
    Fail = 0,
    Success = 1,
}

/// <summary>One threshold of the day's mission.</summary>
public sealed class DailyMissionInfo
{
    public int MissionSrl { get; }
    public long MissionType { get; }
    public long JokboSRL { get; }
    public int MissionCnt { get; }
    public string MissionDesc { get; }
    public int UserCnt { get; }
    public eZKW_UI_REWARDTYPE IconType { get; }
    public string IconDescr { get; }
    public DailyMissionStatus Status { get; private set; }

    /// <summary>
    /// A missing mission_srl or an icon_type that is not a whole number throws, which also ends the
    /// parsing of the whole list.
    /// </summary>
    public DailyMissionInfo(JsonDictionary json)
    {
        if (!json.HasKey("mission_srl"))
            throw new KeyNotFoundException("mission_srl");
        // Keeps the low 32 bits without an overflow error, so 4294967297 would become 1.
        MissionSrl = unchecked((int)json.GetLong("mission_srl"));
        MissionType = json.GetLongOrDefault("mission_type");
        JokboSRL = json.GetLongOrDefault("jockbo_srl");
        MissionCnt = (int)json.GetLongOrDefault("mission_cnt");
        MissionDesc = json.GetText("mission_desc");
        UserCnt = (int)json.GetLongOrDefault("user_cnt");
        IconDescr = json.GetText("icon_descr");
        // The kind may come as a number or as text, so it is made text first; a missing one
        // becomes empty and fails the parse below.
        var icon = Convert.ToString(json.GetValueOrDefault("icon_type"), CultureInfo.InvariantCulture) ?? "";
        if (!long.TryParse(icon, NumberStyles.Integer, CultureInfo.InvariantCulture, out var iconType))
            throw new FormatException("iconType=" + icon);
        IconType = Global.IconTypeToRewardType(iconType, IconDescr);
        // reward_yn is looked at first, so a threshold marked both complete and rewarded counts as
        // claimed and not as waiting for a claim. Upper and lower case are equal.
        Status = json.GetText("reward_yn").Equals("y", StringComparison.OrdinalIgnoreCase) ? DailyMissionStatus.RewardClaimed
            : json.GetText("complete_yn").Equals("y", StringComparison.OrdinalIgnoreCase) ? DailyMissionStatus.Achieved
            : DailyMissionStatus.NotAchieved;
    }

    /// <summary>
    /// Only an achieved threshold can become claimed; a second call for the same one throws.
    /// </summary>
    public void SetRewardClaimed()
    {
        if (Status != DailyMissionStatus.Achieved)
            throw new InvalidOperationException(string.Format(CultureInfo.InvariantCulture, "Cannot change {0} to RewardClaimed", Status));
        Status = DailyMissionStatus.RewardClaimed;
    }

    public static int Compare(DailyMissionInfo a, DailyMissionInfo b) => a.MissionCnt.CompareTo(b.MissionCnt);
}

/// <summary>The day's mission as one list answer tells it, with the countdown to the end of the server's day.</summary>
public sealed class DailyMissionContext
{
    public const string API_PATH_FOR_LIST = "content/api/mission/list", API_PATH_FOR_REWARD = "content/api/mission/reward";
    public const string KEY_MISSION_INFO_LIST = "mission_info_list", KEY_SERVER_TIME = "server_time";
    public const string KEY_MISSION_GIFT_REWARD = "mission_gift_reward", KEY_RESULT_CODE = "result_code";
    public const string ANSWER_KEY = "RES_MISSION_INFO";

    readonly List<DailyMissionInfo> missions = [];

    public IReadOnlyList<DailyMissionInfo> MissionInfoList => missions;
    public string Title => missions.Count > 0 ? missions[^1].MissionDesc : "";
    public int MaxCount => missions.Count > 0 ? missions[^1].MissionCnt : 0;
    /// <summary>
    /// Held to the threshold, so 12 done out of 10 shows as 10.
    /// </summary>
    public int CurrentCount => missions.Count > 0 ? Math.Min(missions[^1].UserCnt, missions[^1].MissionCnt) : 0;
    public ZKWRemainTime RemainTime { get; private set; }
    /// <summary>
    /// All is true for an empty list, so the count is tested first to keep a day without missions
    /// from counting as fully claimed.
    /// </summary>
    public bool IsRewardClaimedAll => missions.Count > 0 && missions.All(mission => mission.Status == DailyMissionStatus.RewardClaimed);
    public bool HasRewardNotClaimed => missions.Any(mission => mission.Status == DailyMissionStatus.Achieved);

    public float SecondsLeft => RemainTime.engineTime.GetSecondsFromNow();

    public static DailyMissionContext ParsingFromList(JsonDictionary value)
    {
        var context = new DailyMissionContext();
        if (!value.HasKey(KEY_MISSION_INFO_LIST) || value.GetListOrDefault(KEY_MISSION_INFO_LIST) is not { } list)
            throw new KeyNotFoundException(KEY_MISSION_INFO_LIST);
        foreach (var entry in list)
            context.missions.Add(new DailyMissionInfo(entry as JsonDictionary ?? throw new InvalidDataException(KEY_MISSION_INFO_LIST)));
        context.missions.Sort(DailyMissionInfo.Compare);
        // The text must be exactly fourteen digits, year to second, or this throws. A time of
        // 23:59:30 then leaves 30 seconds.
        var stamp = DateTime.ParseExact(value.GetText(KEY_SERVER_TIME), "yyyyMMddHHmmss", CultureInfo.InvariantCulture);
        context.RemainTime = new ZKWRemainTime(SecondsLeftInDay(stamp));
        return context;
    }

    /// <summary>Midnight gives the whole day, a second before midnight one second.</summary>
    public static long SecondsLeftInDay(DateTime serverTime) => 86400 - (long)serverTime.TimeOfDay.TotalSeconds;

    public static RewardStatus ParsingFromReward(JsonDictionary value)
    {
        if (value.GetDictionaryOrDefault(KEY_MISSION_GIFT_REWARD) is not { } reward)
            throw new KeyNotFoundException(KEY_MISSION_GIFT_REWARD);
        if (!reward.HasKey(KEY_RESULT_CODE))
            throw new KeyNotFoundException(KEY_RESULT_CODE);
        // A missing code has thrown above, so Error here means a code other than 0 or 1.
        return reward.GetCodeOrDefault(KEY_RESULT_CODE) switch
        {
            1 => RewardStatus.Success,
            0 => RewardStatus.Fail,
            _ => RewardStatus.Error,
        };
    }

    /// <summary>For the developer: the day ends a minute and a half from now.</summary>
    public static DailyMissionContext TimeOverTest(DailyMissionContext context)
    {
        // The given context is changed and returned, not a copy.
        context.RemainTime = new ZKWRemainTime(90);
        return context;
    }

    /// <summary>One mission of one kind with at most five thresholds, else the tab cannot show it.</summary>
    public static string? Refusal(DailyMissionContext context) =>
        context.missions.Count == 0 || context.missions.Select(mission => mission.MissionType).Distinct().Count() > 1
            || context.missions.Select(mission => mission.JokboSRL).Distinct().Count() > 1 ? "MS005"
        : context.missions.Count >= 6 ? "MS006"
        : null;
}
