namespace Zedaz.Client.Families.Mission;

/// <summary>How a logged mission ended. A result that the log does not name stays <see cref="NONE"/> and shows no mark.</summary>
public enum MISSION_HISTORY_RESULT_STATUS { NONE = 0, SUCCESS = 1, FAIL = 2, RETIRE = 3 }

/// <summary>One finished mission of the family's log.</summary>
public sealed class FamilyMissionHistoryInfo
{
    public string missionIconName = "";
    public string missionTitle = "";
    public MISSION_HISTORY_RESULT_STATUS missionStatus;
    public long missionRewardCloverPoint;
    public long missionRewardActivityScore;

    public static FamilyMissionHistoryInfo Parse(JsonDictionary json) => new()
    {
        missionIconName = json.GetText("image_name"),
        missionTitle = json.GetText("mission_title"),
        missionStatus = json.GetLongOrDefault("mission_result") switch
        {
            1 => MISSION_HISTORY_RESULT_STATUS.SUCCESS,
            2 => MISSION_HISTORY_RESULT_STATUS.FAIL,
            3 => MISSION_HISTORY_RESULT_STATUS.RETIRE,
            _ => MISSION_HISTORY_RESULT_STATUS.NONE,
        },
        missionRewardCloverPoint = json.GetLongOrDefault("reward_clover"),
        missionRewardActivityScore = json.GetLongOrDefault("reward_score"),
    };

    public static List<FamilyMissionHistoryInfo> ParseList(JsonDictionary value) => [.. value.ObjectsOf("mission_logs").Select(Parse)];
}

/// <summary>One member's figures of the week: rank, activity score, missions done and given up.</summary>
public sealed class FamilyMissionMemberActivityInfo
{
    public long gsn;
    public Definition.UserProfileInfo? userProfileInfo;
    public int rank;
    public long activityScore;
    public int missionSuccessCount;
    public int missionRetireCount;

    /// <summary>The server's order; members without a number are left out, and each gets the profile of its number.</summary>
    public static List<FamilyMissionMemberActivityInfo> ParseList(JsonDictionary value)
    {
        var profiles = FamilyMissionData.ParseProfiles(value);
        return
        [
            .. value.ObjectsOf("mission_stats").Select(json => new FamilyMissionMemberActivityInfo
            {
                gsn = json.GetLongOrDefault("gsn"),
                rank = (int)json.GetLongOrDefault("rank"),
                activityScore = json.GetLongOrDefault("family_score"),
                missionSuccessCount = (int)json.GetLongOrDefault("success_count"),
                missionRetireCount = (int)json.GetLongOrDefault("retire_count"),
            }).Where(member => member.gsn > 0).Select(member =>
            {
                member.userProfileInfo = profiles.GetValueOrDefault(member.gsn);
                return member;
            }),
        ];
    }
}
