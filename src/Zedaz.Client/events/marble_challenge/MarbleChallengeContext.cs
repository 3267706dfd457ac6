/*
 * Turns the marble challenge's two server answers into objects the screen can ask. Context checks
 * the information answer step by step and keeps its three parts as JSON; the season and the
 * attendance are made from them at the first request and then kept, while the reward days are made
 * anew at each call. ApplyResponse reads the answer to an attendance and, when it was granted,
 * updates the kept attendance in place. The day rules on that attendance decide which day is open
 * by comparing calendar days.
 */
using System.Globalization;

namespace Zedaz.Client.Events;

/// <summary>
/// The numbers are those of the answer's reward_type, which is cast without a range check. A
/// missing field becomes -1, which has no name here and counts as not Normal wherever only Normal
/// is tested.
/// </summary>
public enum MarbleChallengeRewardType { Normal = 0, Special = 1, Final = 2 }

/// <summary>How a reward day shows: the screen sets it from the day rules.</summary>
public enum State { None = 0, UnLock = 1, UnLock_Skip = 2, Get = 3, Complete = 4, Lock = 5 }

/// <summary>The marble challenge as one information answer tells it: the season, the player's attendance and the fifteen days.</summary>
public sealed class MarbleChallengeContext
{
    /// <summary>
    /// ApplyResponse hands its outcome back as a plain int; 1 is the only value on which it changes
    /// anything.
    /// </summary>
    public enum ExceptionErrorType
    {
        None = 0, Success = 1, OverAttend_NotAttendDay = 2, AlreadyAttend = 3, NotAttendDay = 4, ShortMarbleCount = 5,
        ServerMarbleError = -6, ServerRewardError = -7, UnknowError = -10, ClientDataIntegrationError = 998, ClientLogicError = 999,
    }

    public const string API_PATH_FOR_INFO = "content/api/marblechallenge/info";
    public const string API_PATH_FOR_APPLY = "content/api/marblechallenge/apply";
    public const string JSON_KEY_MARBLECHALLENGE_SEASON_INFO_API = "attend_season_info";
    public const string JSON_KEY_MARBLECHALLENGE_USER_INFO_API = "attend_user_info";
    public const string JSON_KEY_MARBLECHALLENGE_REWARD_INFO_API = "attend_reward_info";
    public const string JSON_KEY_MARBLECHALLENGE_APPLY_INFO_API = "attend_result";
    public const string JSON_KEY_MARBLECHALLENGE_APPLY_EVENT_INFO_API = "event_info";

    public JsonDictionary? JsonSeasonInfo { get; private set; }
    public JsonDictionary? JsonUserInfo { get; private set; }
    public JsonList? JsonRewardList { get; private set; }

    MarbleChallengeSeasonInfo? seasonInfo;
    MarbleChallengeUserInfo? userInfo;
    MarbleChallengeApplyInfo? applyInfo;

    /// <summary>
    /// Each stage has its own code, so a report tells how far the answer could be read: 001 to 003
    /// for the envelope, 100 to 102 for the three parts.
    /// </summary>
    public static MarbleChallengeContext Context(string response)
    {
        var answer = Json.Deserialize(response);
        GlobalPopup.AssertToChannel(answer is not null, "MARBLE_001", "Deserialize is null");
        var result = answer.GetCodeOrDefault(Global.KEY_RESULT);
        GlobalPopup.AssertToChannel(result == 1, "MARBLE_002", $"result is not 1 - {result}");
        var value = answer.GetDictionaryOrDefault(Global.KEY_VALUE);
        GlobalPopup.AssertToChannel(value is not null, "MARBLE_003", "value is null");
        var context = new MarbleChallengeContext();
        // A missing key throws here, while a key that is present but yields no object or list is
        // caught by the asserts below.
        foreach (var key in new[] { JSON_KEY_MARBLECHALLENGE_SEASON_INFO_API, JSON_KEY_MARBLECHALLENGE_USER_INFO_API, JSON_KEY_MARBLECHALLENGE_REWARD_INFO_API })
            Require(value, key);
        context.JsonSeasonInfo = value.GetDictionaryOrDefault(JSON_KEY_MARBLECHALLENGE_SEASON_INFO_API);
        context.JsonUserInfo = value.GetDictionaryOrDefault(JSON_KEY_MARBLECHALLENGE_USER_INFO_API);
        context.JsonRewardList = value.GetListOrDefault(JSON_KEY_MARBLECHALLENGE_REWARD_INFO_API);
        GlobalPopup.AssertToChannel(context.JsonSeasonInfo is not null, "MARBLE_101", "result is not JsonSeasonInfo");
        GlobalPopup.AssertToChannel(context.JsonUserInfo is not null, "MARBLE_102", "result is not JsonUserInfo");
        GlobalPopup.AssertToChannel(context.JsonRewardList is not null, "MARBLE_100", "result is not JsonRewardList");
        return context;
    }

    static void Require(JsonDictionary json, string key)
    {
        if (!json.HasKey(key))
            throw new KeyNotFoundException(key);
    }

    /// <summary>
    /// Needs the JSON part that Context sets; the object is built once and handed out again
    /// afterwards.
    /// </summary>
    public MarbleChallengeSeasonInfo GetMarbleChallengeSeasonInfo() => seasonInfo ??= new(JsonSeasonInfo!);

    /// <summary>
    /// Callers have to share this one object: ApplyResponse updates it, whereas JsonUserInfo keeps
    /// the numbers from before the attendance.
    /// </summary>
    public MarbleChallengeUserInfo GetMarbleChallengeUserInfo() => userInfo ??= new(JsonUserInfo!);

    /// <summary>
    /// Each call makes new objects whose state is None again, so a caller that sets states must
    /// hold on to the list it got. An element that is not an object throws.
    /// </summary>
    public List<MarbleChallengeInfo> GetMarbleChallengeInfoList() =>
        [.. (JsonRewardList ?? []).Select(element => new MarbleChallengeInfo(element as JsonDictionary ?? throw new InvalidDataException("a reward day is not an object")))];

    /// <summary>
    /// Taken from the start of the reward period, not from end_date.
    /// </summary>
    public DateTime eventExitDateTime => GetMarbleChallengeSeasonInfo().RewardStartDate;

    /// <summary>
    /// Two result codes are read. The outer one must be 1 for the request itself; the inner one, in
    /// attend_result, tells how the attendance went and is what the caller gets back.
    /// </summary>
    public int ApplyResponse(string response)
    {
        var answer = Json.Deserialize(response);
        GlobalPopup.AssertToChannel(answer is not null, "MARBLE_004", "Deserialize is null");
        var result = answer.GetCodeOrDefault(Global.KEY_RESULT);
        GlobalPopup.AssertToChannel(result == 1, "MARBLE_005", $"result is not 1 - {result}");
        var value = answer.GetDictionaryOrDefault(Global.KEY_VALUE);
        GlobalPopup.AssertToChannel(value is not null, "MARBLE_006", "value is null");
        Require(value, JSON_KEY_MARBLECHALLENGE_APPLY_INFO_API);
        var attendance = value.GetDictionaryOrDefault(JSON_KEY_MARBLECHALLENGE_APPLY_INFO_API) ?? throw new KeyNotFoundException(JSON_KEY_MARBLECHALLENGE_APPLY_INFO_API);
        // Checked before the outcome is read, so even a refused attendance has to carry the
        // event_info key.
        Require(attendance, JSON_KEY_MARBLECHALLENGE_APPLY_EVENT_INFO_API);
        var outcome = (int)attendance.GetCodeOrDefault(Global.KEY_RESULT);
        if (outcome != 1)
            return outcome;
        applyInfo = new(attendance.GetDictionaryOrDefault(JSON_KEY_MARBLECHALLENGE_APPLY_EVENT_INFO_API)!);
        // From here on the day rules and the marble count answer for the time after the
        // attendance, without a new information request.
        GetMarbleChallengeUserInfo().UpdateInfo(applyInfo);
        GameData.assetInfo.ParsingSimpleAsetInfo(value);
        return 1;
    }

    /// <summary>
    /// Text that does not fit the format gives the default date in year 1 instead of an exception.
    /// "20240105093000" with the season's format gives 5 January 2024, 09:30.
    /// </summary>
    internal static DateTime Parse(string text, string format) =>
        DateTime.TryParseExact(text, format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time) ? time : default;

    /// <summary>
    /// 5 January 2024 becomes 20240000 + 100 + 5 = 20240105. The numbers sort like the calendar and
    /// drop the time of day, but they jump between months, so they serve for comparing and not for
    /// counting days.
    /// </summary>
    internal static int DayNumber(DateTime date) => date.Year * 10000 + date.Month * 100 + date.Day;
}

public sealed class MarbleChallengeSeasonInfo(JsonDictionary json)
{
    public string dateForamt = "yyyyMMddHHmmss";
    public int season_srl = (int)json.GetLongOrDefault("season_srl", -1);
    public string start_date = json.GetText("start_date"), end_date = json.GetText("end_date");
    public string reward_start_date = json.GetText("reward_start_date"), reward_end_date = json.GetText("reward_end_date");

    public int SeasonSRL => season_srl;
    public DateTime StartDate => MarbleChallengeContext.Parse(start_date, dateForamt);
    public DateTime EndDate => MarbleChallengeContext.Parse(end_date, dateForamt);
    public DateTime RewardStartDate => MarbleChallengeContext.Parse(reward_start_date, dateForamt);
    public DateTime RewardEndDate => MarbleChallengeContext.Parse(reward_end_date, dateForamt);
}

/// <summary>The player's attendance. Its day rules read the device's clock each time they are asked.</summary>
public sealed class MarbleChallengeUserInfo(JsonDictionary json)
{
    public int attend_no = (int)json.GetLongOrDefault("attend_no", -1);
    /// <summary>
    /// Empty means never attended; any other text must be yyyyMMdd, or AttendDate throws.
    /// </summary>
    public string last_attend_day = json.GetText("last_attend_day");
    public long marble_cnt = json.GetLongOrDefault("marble_cnt");

    public long MarbleCnt => marble_cnt;

    /// <summary>
    /// The -1 of a missing attend_no counts as no day attended.
    /// </summary>
    public int PreviousAttendDay => Math.Max(0, attend_no);

    /// <summary>A player who never attended counts as having attended yesterday.</summary>
    public DateTime AttendDate => last_attend_day == ""
        ? Time.Now.AddDays(-1)
        : DateTime.ParseExact(last_attend_day, "yyyyMMdd", CultureInfo.InvariantCulture);

    /// <summary>
    /// True while today's attendance is still open, that is, when the last one fell on an earlier
    /// calendar day. Attending at 23:59 therefore opens the next day a minute later. A device clock
    /// set behind the last attendance gives false.
    /// </summary>
    public bool IsUse => MarbleChallengeContext.DayNumber(AttendDate) < MarbleChallengeContext.DayNumber(Time.Now);

    /// <summary>
    /// The day in play, which stays the same across an attendance: with 3 days attended and today
    /// open it is 1 + 3 = 4, and after attending it is 0 + 4 = 4. A new player with -1 gets 1 + 0 =
    /// 1.
    /// </summary>
    public int Day => (IsUse ? 1 : 0) + (attend_no > 0 ? attend_no : 0);

    /// <summary>
    /// The number and the date have to change together: a count raised to 4 with yesterday's date
    /// left in place would make Day 5.
    /// </summary>
    public void UpdateInfo(MarbleChallengeApplyInfo info) => (attend_no, last_attend_day, marble_cnt) = (info.attend_no, info.last_attend_day, info.marble_cnt);
}

public sealed class MarbleChallengeApplyInfo(JsonDictionary json)
{
    public int attend_no = (int)json.GetLongOrDefault("attend_no", -1);
    public string last_attend_day = json.GetText("last_attend_day");
    public long marble_cnt = json.GetLongOrDefault("marble_cnt");

    public int Attend_info => attend_no;
    public long MarbleCnt => marble_cnt;
}

/// <summary>One reward day. A prize-draw day takes its picture and prize count from its coupon.</summary>
public sealed class MarbleChallengeInfo
{
    public MarbleChallengeInfo(JsonDictionary json)
    {
        attend_no = (int)json.GetLongOrDefault("attend_no", -1);
        marbleCount = (int)json.GetLongOrDefault("need_marble_cnt", -1);
        goodsID = (int)json.GetLongOrDefault("goods_id", -1);
        rewardName = json.GetText("name");
        rewardType = (MarbleChallengeRewardType)json.GetLongOrDefault("reward_type", -1);
        couponReward = json.GetDictionaryOrDefault("coupon_reward");
        // A coupon's picture replaces the day's own even when the coupon has no usable address.
        imageURL = couponReward is { } coupon ? coupon.GetText("img_url") : json.GetText("img_url");
        // 0 means there is no coupon; -1 means a coupon without a prize count.
        prizeCount = couponReward is { } prize ? (int)prize.GetLongOrDefault("prize_cnt", -1) : 0;
    }

    readonly int attend_no, marbleCount, goodsID, prizeCount;
    readonly string rewardName, imageURL;
    readonly MarbleChallengeRewardType rewardType;
    readonly JsonDictionary? couponReward;

    /// <summary>
    /// Not part of the answer: the item's SetState writes it.
    /// </summary>
    public State state;

    public int Day => attend_no;
    public int MarbleCount => marbleCount;
    public int GoodsID => goodsID;
    public string RewardName => rewardName;
    public int PrizeCount => prizeCount;
    public string ImageURL => imageURL;
    public MarbleChallengeRewardType RewardType => rewardType;
    public JsonDictionary? CouponReward => couponReward;
}
