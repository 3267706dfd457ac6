/*
 * Reads one mission from JSON and gives its counts as text. Parse fills the fields common to the
 * lists, then a branch for the list type sets the state from that list's own status code and adds
 * the matching sub-object with its countdown. A finished mission gets neither sub-object. Dates
 * and the server's now come from the same clock, so they are compared directly without time zone
 * conversion.
 */
using System.Globalization;

namespace Zedaz.Client.Families.Mission;

/// <summary>One mission of one of the list reply's lists: a family's assigned mission, a member's running one, or the player's judged one.</summary>
public class FamilyMissionInfo
{
    public enum FAMILY_MISSION_INFO_TYPE { NONE = 0, ASSIGENED = 1, ON_GOING = 2, FINISHED = 3 }

    /// <summary>
    /// These numbers are not the server's codes; each branch of Parse maps its own codes to them.
    /// </summary>
    public enum FAMILY_MISSION_STATE
    {
        NONE = 0, WAIT_OPEN_MISSION = 1, CHOOSABLE = 2, ON_GOING = 3, COMPLETE_SUCCESS = 4, COMPLETE_FAILURE = 5, COMPLETE_CANCEL = 6,
        UNKNOWN = 99,
    }

    /// <summary>The unit that marks a count of money.</summary>
    public const string MONEY_COUNT_TYPE = "냥";

    public int missionSrl;
    public FAMILY_MISSION_INFO_TYPE missionInfoType;
    public string missionTitle = "";
    public string missionIconName = "";
    public FAMILY_MISSION_STATE missionState;
    public long currentMissionCount;
    public long targetMissionCount;
    public string missionCountType = "";
    public long rewardActivityScore;
    public long rewardCloverPoint;
    public FamilyAssignedMissionInfo? assignedMissionInfo;
    public FamilyOnGoingMissionInfo? onGoingMissionInfo;

    public sealed class FamilyAssignedMissionInfo
    {
        public const long MINUTE_TO_SECONDS_VALUE = 60;

        /// <summary>
        /// In seconds, while the server sends minutes; 0 when no limit was given.
        /// </summary>
        public long missionLimitTime;
        /// <summary>
        /// The -1 stands for a countdown that has ended, as in Countdown below.
        /// </summary>
        public ZKWRemainTime remainedWaitTime = new(-1);
    }

    public sealed class FamilyOnGoingMissionInfo
    {
        public long gsn;
        public Definition.UserProfileInfo? userProfileInfo;
        public ZKWRemainTime missionEndRemainTime = new(-1);
    }

    /// <summary>
    /// Only a mission parsed as ON_GOING can be the player's, because the other types carry no
    /// member number.
    /// </summary>
    public bool IsMine => onGoingMissionInfo is { } running && running.gsn == GameData.userInfo.gsn;

    /// <summary>Reads a mission of the given list, with its countdowns measured from the server's now.</summary>
    public virtual bool Parse(FAMILY_MISSION_INFO_TYPE type, DateTime serverNow, JsonDictionary json)
    {
        missionInfoType = type;
        missionSrl = (int)json.GetLongOrDefault("mission_srl");
        missionTitle = json.GetText("mission_title");
        missionIconName = json.GetText("image_name");
        currentMissionCount = json.GetLongOrDefault("user_mission_count");
        targetMissionCount = json.GetLongOrDefault("mission_count");
        missionCountType = json.GetText("mission_count_type");
        rewardActivityScore = json.GetLongOrDefault("reward_score");
        rewardCloverPoint = json.GetLongOrDefault("reward_clover");
        switch (type)
        {
            case FAMILY_MISSION_INFO_TYPE.ASSIGENED:
                var minutes = json.GetLongOrDefault("mission_due_time");
                // A due time of 90 minutes is stored as 5400 seconds; zero or a negative value
                // gives 0.
                assignedMissionInfo = new()
                {
                    missionLimitTime = minutes > 0 ? minutes * FamilyAssignedMissionInfo.MINUTE_TO_SECONDS_VALUE : 0,
                    remainedWaitTime = Countdown(json, "open_date", serverNow),
                };
                // The codes run opposite to the enum: 1 is CHOOSABLE, whose number is 2, and 2 is
                // WAIT_OPEN_MISSION, whose number is 1. A plain cast would swap the two.
                missionState = json.GetLongOrDefault("open_status") switch
                {
                    1 => FAMILY_MISSION_STATE.CHOOSABLE,
                    2 => FAMILY_MISSION_STATE.WAIT_OPEN_MISSION,
                    _ => FAMILY_MISSION_STATE.NONE,
                };
                return true;
            case FAMILY_MISSION_INFO_TYPE.ON_GOING:
                onGoingMissionInfo = new() { gsn = json.GetLongOrDefault("gsn"), missionEndRemainTime = Countdown(json, "due_date", serverNow) };
                // Codes 2 and 3 both count as running. A judged mission can also stand in this
                // list, through 1 or -1.
                missionState = json.GetLongOrDefault("progress_status") switch
                {
                    2 or 3 => FAMILY_MISSION_STATE.ON_GOING,
                    1 => FAMILY_MISSION_STATE.COMPLETE_SUCCESS,
                    -1 => FAMILY_MISSION_STATE.COMPLETE_FAILURE,
                    _ => FAMILY_MISSION_STATE.NONE,
                };
                return true;
            case FAMILY_MISSION_INFO_TYPE.FINISHED:
                // Codes 1, 2 and 3 become the states 4, 5 and 6. A result without a code takes the
                // fallback -1 and ends as NONE, which ParseMissions then drops.
                missionState = FamilyDefine.CodeOf(json, "result_code", -1) switch
                {
                    1 => FAMILY_MISSION_STATE.COMPLETE_SUCCESS,
                    2 => FAMILY_MISSION_STATE.COMPLETE_FAILURE,
                    3 => FAMILY_MISSION_STATE.COMPLETE_CANCEL,
                    _ => FAMILY_MISSION_STATE.NONE,
                };
                return true;
            // The common fields are already filled at this point, so a false result does not mean
            // an untouched object.
            default:
                missionState = FAMILY_MISSION_STATE.NONE;
                return false;
        }
    }

    public string GetCurrentMissionCountString() => CountText(currentMissionCount);

    public string GetTargetMissionCountString() => CountText(targetMissionCount);

    /// <summary>
    /// Money goes through the money formatter, with a negative amount shown as 0냥. Other counts are
    /// the plain number followed by the server's unit, and keep their sign.
    /// </summary>
    string CountText(long count) => missionCountType != MONEY_COUNT_TYPE
        ? $"{count.ToString(CultureInfo.InvariantCulture)}{missionCountType}"
        : count < 0 ? "0냥" : DivMoney.GetDivMoneyString(count, 2, space: false, MONEY_TYPE.GOLD);

    /// <summary>A date that is missing, unreadable or already past gives a countdown that has ended.</summary>
    static ZKWRemainTime Countdown(JsonDictionary json, string key, DateTime serverNow)
    {
        if (!TryParseServerTime(json.GetText(key), out var at) || serverNow == DateTime.MinValue || at <= serverNow)
            return new(-1);
        // Rounded down because the estimated now can have fractions: 89.6 seconds left becomes 89.
        // Less than one second gives 0, while a past date has already returned -1 above.
        return new((long)Math.Floor((at - serverNow).TotalSeconds));
    }

    /// <summary>
    /// Takes exactly fourteen digits, from year to second. Empty or differently shaped text gives
    /// false, with at set to DateTime.MinValue.
    /// </summary>
    public static bool TryParseServerTime(string text, out DateTime at) =>
        DateTime.TryParseExact(text, "yyyyMMddHHmmss", CultureInfo.InvariantCulture, DateTimeStyles.None, out at);
}
