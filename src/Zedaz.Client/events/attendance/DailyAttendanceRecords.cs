/*
 * Turns the server's attendance answers into typed records and keeps the little state that changes
 * afterwards. ParsingFromInfo builds the seven-day and the thirty-day record together and
 * ParsingFromApply the gifts of a claim; both read through AttendanceJson, which throws on a
 * missing key, so a failed read yields no record. After parsing, only a milestone's status and
 * IsTodayChecked can change, each held apart from the value the server sent. The CreateDummy
 * methods write the keys that the parsers read, so their data can go through the same parsing.
 */
using System.Globalization;
using eZKW_UI_REWARDTYPE = Zedaz.Client.Connection.Global.eZKW_UI_REWARDTYPE;

namespace Zedaz.Client.Events;

/// <summary>A milestone's state: not yet due, due and waiting for its tap, or taken.</summary>
public enum REWARD_STATUS
{
    /// <summary>
    /// The numbers are those of the answer's "status" field, which is cast straight to this enum,
    /// so they must not be renumbered.
    /// </summary>
    NONE = -1,
    RECEIVABLE = 0,
    RECEIVED = 1,
}

/// <summary>Reading attendance answers: a missing key fails with its name, a list of the wrong length or days fails too.</summary>
static class AttendanceJson
{
    /// <summary>
    /// A key that is present with a null value counts as missing.
    /// </summary>
    public static object Required(JsonDictionary json, string key) =>
        json.TryGetValue(key, out var value) && value is not null ? value : throw new KeyNotFoundException(key);

    /// <summary>
    /// Convert takes numbers as well as numeric text, so 8 and "8" read alike; text that is no
    /// number throws.
    /// </summary>
    public static long Long(JsonDictionary json, string key) => Convert.ToInt64(Required(json, key), CultureInfo.InvariantCulture);

    public static string Text(JsonDictionary json, string key) => Convert.ToString(Required(json, key), CultureInfo.InvariantCulture) ?? "";

    public static JsonDictionary Object(JsonDictionary json, string key) =>
        Required(json, key) as JsonDictionary ?? throw new InvalidDataException(key);

    /// <summary>Exactly one entry for each of the days, sorted by day.</summary>
    public static List<T> DayList<T>(JsonDictionary json, string key, IReadOnlyList<int> days, Func<JsonDictionary, T> read, Func<T, int> dayOf)
    {
        var list = Required(json, key) as JsonList ?? throw new InvalidDataException(key);
        // The length is tested first and reported in the message: three entries under "day_info"
        // give "day_info(3)".
        if (list.Count != days.Count)
            throw new ArgumentOutOfRangeException(string.Format(CultureInfo.InvariantCulture, "{0}({1})", key, list.Count));
        var entries = list.Objects.Select(read).ToList();
        // With the length right, finding every expected day also rules out duplicates and strange
        // days. Days 8, 15, 15, 30 pass the length test but lack 22, so the message ends in
        // "(v1)", the count of missing days.
        var missing = days.Count(day => entries.All(entry => dayOf(entry) != day));
        if (missing > 0)
            throw new InvalidDataException(string.Format(CultureInfo.InvariantCulture, "{0}(v{1})", key, missing));
        // Sorting makes index i stand for days[i] whatever order the server used; the index
        // getters and SetReceived depend on it.
        return [.. entries.OrderBy(dayOf)];
    }
}

/// <summary>One reward of an attendance day or milestone.</summary>
public abstract class EventAttendRewardRes
{
    public int day { get; }
    public string rewardDisp { get; }
    public int goodsId { get; }
    public string goodsName { get; }
    public eZKW_UI_REWARDTYPE iconType { get; }
    public long rewardAmount { get; }

    protected EventAttendRewardRes(JsonDictionary json)
    {
        day = (int)AttendanceJson.Long(json, "day");
        rewardDisp = AttendanceJson.Text(json, "reward_disp");
        // The only field of a reward that may be absent; the others throw when their key is
        // missing.
        goodsId = (int)json.GetLongOrDefault("goods_id");
        goodsName = AttendanceJson.Text(json, "goods_name");
        iconType = IconTypeOf(AttendanceJson.Long(json, "icon_type"));
        // Refuses a kind that RewardSpriteResources does not accept while the answer is being
        // read, before a view asks for its icon.
        if (!RewardSpriteResources.IsVerifiedIconType(iconType))
            throw new InvalidDataException(string.Format(CultureInfo.InvariantCulture, "{0}({1})", "icon_type", iconType));
        rewardAmount = AttendanceJson.Long(json, "reward_amount");
    }

    /// <summary>Attendance numbers kinds as the rest of the game does, but knows no lottery by name: 3 to 6 and the rest are items.</summary>
    public static eZKW_UI_REWARDTYPE IconTypeOf(long serverType) =>
        serverType is 2 or (>= 7 and <= 11) ? Global.IconTypeToRewardType(serverType, "") : eZKW_UI_REWARDTYPE.ITEM;

    /// <summary>
    /// Gives made-up data the number that IconTypeOf reads back. A kind without a number of its own
    /// becomes 4, which IconTypeOf turns into ITEM.
    /// </summary>
    public static int ServerIconTypeOf(eZKW_UI_REWARDTYPE type) => type switch
    {
        eZKW_UI_REWARDTYPE.MARBLE => 2,
        eZKW_UI_REWARDTYPE.GOLD_LOTTERY => 8,
        eZKW_UI_REWARDTYPE.STAR => 7,
        eZKW_UI_REWARDTYPE.RANDOM_PROFILE_IMAGE => 9,
        eZKW_UI_REWARDTYPE.RANDOM_CARD => 10,
        eZKW_UI_REWARDTYPE.CLOVER => 11,
        _ => 4,
    };

    public static JsonDictionary CreateDummyData(int day, eZKW_UI_REWARDTYPE type, long amount, string disp, string name) => new()
    {
        ["day"] = (long)day,
        ["reward_disp"] = disp,
        ["goods_id"] = 0L,
        ["goods_name"] = name,
        ["icon_type"] = (long)ServerIconTypeOf(type),
        ["reward_amount"] = amount,
    };
}

/// <summary>The gift of one day of the seven-day cycle.</summary>
public sealed class ContinuousAttendanceDailyRewardInfo(JsonDictionary json) : EventAttendRewardRes(json);

/// <summary>The gift of one milestone, or one gift of a claim.</summary>
public sealed class CumulativeAttendanceRewardInfo(JsonDictionary json) : EventAttendRewardRes(json);

/// <summary>How a milestone stands.</summary>
public class EventLongAttendStatusRes(JsonDictionary json)
{
    public int day { get; } = (int)AttendanceJson.Long(json, "day");

    /// <summary>
    /// The status as sent; it is readonly, and claims change only the copy in the derived class.
    /// </summary>
    protected readonly REWARD_STATUS _rewardStatus = (REWARD_STATUS)AttendanceJson.Long(json, "status");

    public static JsonDictionary CreateDummyData(int day, REWARD_STATUS status) => new() { ["day"] = (long)day, ["status"] = (long)status };
}

/// <summary>A milestone's state as the server sent it, and as this client has changed it since by a claim.</summary>
public sealed class CumulativeAttendanceRewardStatusInfo : EventLongAttendStatusRes
{
    /// <summary>
    /// Starts equal to the sent status and moves only to RECEIVED, through SetReceived.
    /// </summary>
    REWARD_STATUS _changeableRewardStatus;

    public CumulativeAttendanceRewardStatusInfo(JsonDictionary json) : base(json) => _changeableRewardStatus = _rewardStatus;

    public void SetReceived() => _changeableRewardStatus = REWARD_STATUS.RECEIVED;

    public REWARD_STATUS GetRewardStatus() => _changeableRewardStatus;

    /// <summary>
    /// The status as it stood before today's visit: RECEIVABLE falls back to NONE, while a claimed
    /// milestone stays claimed.
    /// </summary>
    public REWARD_STATUS GetPrevRewardStatus() => _changeableRewardStatus == REWARD_STATUS.RECEIVED ? REWARD_STATUS.RECEIVED : REWARD_STATUS.NONE;

    /// <summary>While today's visit is still to be shown, a milestone that it made due shows as not yet due.</summary>
    public REWARD_STATUS GetRewardStatusForRefresh(bool playable) => playable ? GetPrevRewardStatus() : GetRewardStatus();
}

/// <summary>The seven-day cycle: which day today is, and whether it had been recorded before this answer.</summary>
public sealed class ContinuousAttendanceInfo
{
    public const int MAX_ATTENDANCE_DAY = 7;
    /// <summary>
    /// The days that "day_info" must hold, once each.
    /// </summary>
    static readonly int[] Days = [1, 2, 3, 4, 5, 6, 7];

    /// <summary>
    /// The server's own word, kept unchanged for WasTodayCheckedBefore while the screen alters the
    /// copy below.
    /// </summary>
    readonly bool _isTodayChecked;
    readonly List<ContinuousAttendanceDailyRewardInfo> rewards;

    bool _changeableIsTodayChecked;

    /// <summary>Starts as the server said; the screen sets it once it has drawn today's visit.</summary>
    public bool IsTodayChecked { get => _changeableIsTodayChecked; set => _changeableIsTodayChecked = value; }

    public int attendanceDay { get; }

    public IReadOnlyList<ContinuousAttendanceDailyRewardInfo> Rewards => rewards;

    public ContinuousAttendanceInfo(JsonDictionary json)
    {
        _isTodayChecked = Convert.ToBoolean(AttendanceJson.Required(json, "is_today_checked"), CultureInfo.InvariantCulture);
        IsTodayChecked = _isTodayChecked;
        attendanceDay = (int)AttendanceJson.Long(json, "today");
        rewards = AttendanceJson.DayList(json, "day_info", Days, entry => new ContinuousAttendanceDailyRewardInfo(entry), reward => reward.day);
    }

    public bool WasTodayCheckedBefore => _isTodayChecked;

    /// <summary>
    /// The index counts from 0, so index 0 is day 1; an index outside the list gives null.
    /// </summary>
    public ContinuousAttendanceDailyRewardInfo? GetRewardInfo(int index) => index >= 0 && index < rewards.Count ? rewards[index] : null;

    public bool IsAttendanceDay(int day) => day == attendanceDay;

    /// <summary>
    /// Strictly earlier than today, so today itself is neither past here nor future.
    /// </summary>
    public bool IsPrevAttendanceDay(int day) => day < attendanceDay;

    /// <summary>
    /// Null when the server's "today" lies outside 1 to 7, since the list holds just those days.
    /// </summary>
    public ContinuousAttendanceDailyRewardInfo? GetAttendanceDayRewardInfo() => rewards.FirstOrDefault(reward => reward.day == attendanceDay);

    /// <summary>
    /// One entry per day in day order: CreateDummyInfoData numbers them by index + 1, and DayList
    /// would refuse any count but seven.
    /// </summary>
    static readonly (eZKW_UI_REWARDTYPE Type, long Amount, string Disp)[] DummyDays =
    [
        (eZKW_UI_REWARDTYPE.MARBLE, 5, "구슬 5개"), (eZKW_UI_REWARDTYPE.STAR, 3, "별 3개"), (eZKW_UI_REWARDTYPE.GOLD_LOTTERY, 1, "골드 복권 1장"),
        (eZKW_UI_REWARDTYPE.MARBLE, 10, "구슬 10개"), (eZKW_UI_REWARDTYPE.STAR, 5, "별 5개"), (eZKW_UI_REWARDTYPE.GOLD_LOTTERY, 2, "골드 복권 2장"),
        (eZKW_UI_REWARDTYPE.STAR, 30, "별 30개"),
    ];

    /// <summary>
    /// Only the last entry, index 6 and so day 7, gets a goods name that differs from its display
    /// text.
    /// </summary>
    public static JsonDictionary CreateDummyInfoData(int today) => new()
    {
        ["is_today_checked"] = false,
        ["today"] = (long)today,
        ["day_info"] = new JsonList(DummyDays.Select((entry, index) =>
            (object?)EventAttendRewardRes.CreateDummyData(index + 1, entry.Type, entry.Amount, entry.Disp, index == 6 ? "일주일 개근 선물" : entry.Disp))),
    };
}

/// <summary>The count of days attended in the round of thirty, with its four milestones.</summary>
public sealed class CumulativeAttendanceInfo
{
    public const int MAX_ATTENDANCE_DAY = 30;
    /// <summary>
    /// The one list of milestones: it sets which days the answer must hold, where the layout puts
    /// the cells, and which day counts as the last. The dummy milestones are matched to it by
    /// index.
    /// </summary>
    public static readonly IReadOnlyList<int> REWARD_DAYS = [8, 15, 22, 30];

    readonly List<CumulativeAttendanceRewardInfo> rewards;
    readonly List<CumulativeAttendanceRewardStatusInfo> states;

    public int attendanceDay { get; }

    public IReadOnlyList<CumulativeAttendanceRewardInfo> Rewards => rewards;

    public IReadOnlyList<CumulativeAttendanceRewardStatusInfo> States => states;

    public CumulativeAttendanceInfo(JsonDictionary json)
    {
        // Capped before the cast, so a count above 30 reads as 30 and the bar cannot outgrow its
        // frame; a very large count does not overflow the int either.
        attendanceDay = (int)Math.Min(AttendanceJson.Long(json, "attend_cnt"), MAX_ATTENDANCE_DAY);
        // Rewards and statuses are both checked against the same days and sorted, so the same
        // index in the two lists means the same milestone.
        rewards = AttendanceJson.DayList(json, "day_reward_info", REWARD_DAYS, entry => new CumulativeAttendanceRewardInfo(entry), reward => reward.day);
        states = AttendanceJson.DayList(json, "day_status_info", REWARD_DAYS, entry => new CumulativeAttendanceRewardStatusInfo(entry), state => state.day);
    }

    public CumulativeAttendanceRewardInfo? GetRewardInfo(int index) => index >= 0 && index < rewards.Count ? rewards[index] : null;

    public CumulativeAttendanceRewardStatusInfo? GetRewardStatusInfo(int index) => index >= 0 && index < states.Count ? states[index] : null;

    public bool IsAttendanceDay(int day) => day == attendanceDay;

    public int GetAttendanceDay() => attendanceDay;

    /// <summary>
    /// Never below 0, so a count of 0 stays 0.
    /// </summary>
    public int GetPrevAttendanceDay() => Math.Max(0, attendanceDay - 1);

    /// <summary>
    /// With 8 days attended this gives 7 while today's visit is still to be played, and 8
    /// otherwise.
    /// </summary>
    public int GetAttendanceDayForRefresh(bool playable) => playable ? GetPrevAttendanceDay() : attendanceDay;

    /// <summary>
    /// True only when today's visit is still to be played and it reached this very milestone: day 8
    /// with a count of 8, but not with a count of 9.
    /// </summary>
    public bool IsPlayableDay(bool playable, CumulativeAttendanceRewardInfo reward) => playable && reward.day == attendanceDay;

    /// <summary>A claim takes every milestone up to the claimed one.</summary>
    public void SetReceived(int day)
    {
        foreach (var state in states)
        {
            // Stopping early is right because the states are sorted by day. A claim of 15 marks 8
            // and 15 and ends at 22.
            if (state.day > day)
                break;
            state.SetReceived();
        }
    }

    /// <summary>
    /// Asks the current status and not the look on screen, so a milestone still held back for Play
    /// counts already.
    /// </summary>
    public bool HasRewardNotClaimed() => states.Any(state => state.GetRewardStatus() == REWARD_STATUS.RECEIVABLE);

    /// <summary>
    /// Matched to REWARD_DAYS by index, so the two need the same length and order.
    /// </summary>
    static readonly (eZKW_UI_REWARDTYPE Type, long Amount, string Disp)[] DummyMilestones =
    [
        (eZKW_UI_REWARDTYPE.MARBLE, 30, "구슬 30개"), (eZKW_UI_REWARDTYPE.RANDOM_CARD, 1, "랜덤 화투패 1장"),
        (eZKW_UI_REWARDTYPE.RANDOM_PROFILE_IMAGE, 1, "랜덤 프로필 1개"), (eZKW_UI_REWARDTYPE.STAR, 100, "별 100개"),
    ];

    static JsonDictionary DummyReward(int index) =>
        EventAttendRewardRes.CreateDummyData(REWARD_DAYS[index], DummyMilestones[index].Type, DummyMilestones[index].Amount, DummyMilestones[index].Disp,
            DummyMilestones[index].Disp);

    /// <summary>
    /// Milestones up to the count are ready and later ones waiting: a count of 16 makes 8 and 15
    /// RECEIVABLE and leaves 22 and 30 at NONE. None is made RECEIVED.
    /// </summary>
    public static JsonDictionary CreateDummyInfoData(int count) => new()
    {
        ["attend_cnt"] = (long)count,
        ["day_reward_info"] = new JsonList(REWARD_DAYS.Select((_, index) => (object?)DummyReward(index))),
        ["day_status_info"] = new JsonList(REWARD_DAYS.Select(day =>
            (object?)EventLongAttendStatusRes.CreateDummyData(day, count < day ? REWARD_STATUS.NONE : REWARD_STATUS.RECEIVABLE))),
    };

    /// <summary>
    /// Holds the gifts of all milestones up to the day, as if none had been claimed before: day 22
    /// gives those of 8, 15 and 22. The result is 1 because ParsingFromApply accepts nothing else.
    /// </summary>
    public static JsonDictionary CreateDummyApplyData(int day) => new()
    {
        ["result"] = 1L,
        ["rewards"] = new JsonList(REWARD_DAYS.Select((milestone, index) => (milestone, index)).Where(entry => entry.milestone <= day)
            .Select(entry => (object?)DummyReward(entry.index))),
    };
}

/// <summary>Both attendance records of one information answer.</summary>
public sealed class DailyAttendanceContext
{
    public const string API_PATH_FOR_INFO = "content/api/event/attendance/info", API_PATH_FOR_APPLY = "content/api/event/attendance/apply";
    public const string KEY_ATTENDANCE_INFO = "attendance_info", KEY_LONG_ATTENDANCE_INFO = "long_attendance_info";
    public const string KEY_EVENT_APPLY = "event_apply", KEY_RESULT = "result", KEY_REWARDS = "rewards";

    public ContinuousAttendanceInfo continuousAttendanceInfo { get; }
    public CumulativeAttendanceInfo cumulativeAttendanceInfo { get; }

    /// <summary>
    /// Private, so a context can come only from ParsingFromInfo, after both records were read.
    /// </summary>
    DailyAttendanceContext(ContinuousAttendanceInfo continuous, CumulativeAttendanceInfo cumulative) =>
        (continuousAttendanceInfo, cumulativeAttendanceInfo) = (continuous, cumulative);

    public static DailyAttendanceContext ParsingFromInfo(JsonDictionary value)
    {
        var continuous = new ContinuousAttendanceInfo(AttendanceJson.Object(value, KEY_ATTENDANCE_INFO));
        return new(continuous, new CumulativeAttendanceInfo(AttendanceJson.Object(value, KEY_LONG_ATTENDANCE_INFO)));
    }

    public static CumulativeAttendanceRewardInfo[] ParsingFromApply(JsonDictionary value)
    {
        var apply = AttendanceJson.Object(value, KEY_EVENT_APPLY);
        // Reads the result through text, so 1 and "1" both pass. Anything that is no whole number
        // becomes 0 and is refused below, while a missing result throws in Required.
        var result = AttendanceJson.Required(apply, KEY_RESULT) is var raw && long.TryParse(Convert.ToString(raw, CultureInfo.InvariantCulture),
            NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : 0;
        // Tested before the gifts are read, so a refused claim is reported by its result and not
        // by a missing gift list.
        if (result != 1)
            throw new InvalidDataException(string.Format(CultureInfo.InvariantCulture, "{0}={1}", KEY_RESULT, result));
        var rewards = AttendanceJson.Required(apply, KEY_REWARDS) as JsonList ?? throw new InvalidDataException(KEY_REWARDS);
        // Unlike the lists of the info answer, this one has no fixed length, so its entries are
        // neither counted nor matched to days, and they keep the order of the answer.
        return [.. rewards.Objects.Select(entry => new CumulativeAttendanceRewardInfo(entry))];
    }

    public static JsonDictionary CreateDummyInfoData(int continuousDay, int cumulativeCount) => new()
    {
        [KEY_ATTENDANCE_INFO] = ContinuousAttendanceInfo.CreateDummyInfoData(continuousDay),
        [KEY_LONG_ATTENDANCE_INFO] = CumulativeAttendanceInfo.CreateDummyInfoData(cumulativeCount),
    };

    public static JsonDictionary CreateDummyApplyData(int day) => new() { [KEY_EVENT_APPLY] = CumulativeAttendanceInfo.CreateDummyApplyData(day) };
}
