/*
 * Holds the state of one list reply and turns its JSON into missions, profiles and counters. A
 * load goes through three calls in order: ClearData before the request, CommonInfo.Parse for the
 * server clock and settlement time, then ParseMissions, which measures its countdowns from that
 * clock. The view and its panels share one instance, so the lists are refilled in place and not
 * replaced. While the ongoing list is read, OnMyMissionRead tells the view about the player's own
 * mission.
 */
namespace Zedaz.Client.Families.Mission;

/// <summary>What the mission tab knows from its last list reply, shared by its lists and panels.</summary>
public sealed class FamilyMissionData : Component
{
    public const string LIST_API_CONTEXT = "content/api/family/mission/list";
    public const string MISSION_START_API_CONTEXT = "content/api/family/mission/start";
    public const string MISSION_RETIRE_API_CONTEXT = "content/api/family/mission/retire";
    public const string MISSION_LOGS_API_CONTEXT = "content/api/family/mission/logs";
    public const string MISSION_STATS_API_CONTEXT = "content/api/family/mission/stats";

    public CommonInfo commonInfo { get; } = new();
    public UserMissionInfo userMissionInfo { get; } = new();
    public FamilyMissionInfo? finishedMissionInfo;
    /// <summary>
    /// Position of the player's mission in OnGoingList, or -1 for none. ParseMissions only sets it
    /// when it finds one, so ClearData must have put it back to -1 first.
    /// </summary>
    public int isOnGoingListMyIndex = -1;
    public bool isFirstMissionSelect = true;
    public bool isTargetListScrollTopToBottom;

    public List<FamilyMissionInfo> AssignedList { get; } = [];
    public List<FamilyMissionInfo> OnGoingList { get; } = [];

    /// <summary>Runs for the player's own running mission as it is read, with its countdown.</summary>
    public Action<FamilyMissionInfo>? OnMyMissionRead;

    public sealed class CommonInfo
    {
        /// <summary>
        /// Until a reply is parsed this starts from DateTime.MinValue, which the missions'
        /// countdowns treat as no known time.
        /// </summary>
        public ZKWRemoteTime CURRENT_SERVER_TIME { get; private set; } = ZKWRemoteTime.FromRemoteTime(DateTime.MinValue);
        public DateTime? NEXT_AGGREGATE_TIME { get; set; }

        public DateTime Now => CURRENT_SERVER_TIME.EstimatedNow;

        /// <summary>
        /// True only when both times could be read. The server clock is kept even when the
        /// settlement time fails, but the view then rejects the reply.
        /// </summary>
        public bool Parse(JsonDictionary value)
        {
            if (!FamilyMissionInfo.TryParseServerTime(value.GetText("server_time"), out var serverTime))
                return false;
            CURRENT_SERVER_TIME = ZKWRemoteTime.FromRemoteTime(serverTime);
            if (!FamilyMissionInfo.TryParseServerTime(value.GetText("next_aggregate_time"), out var aggregate))
            {
                NEXT_AGGREGATE_TIME = null;
                return false;
            }

            NEXT_AGGREGATE_TIME = aggregate;
            // Text can be well formed and still mean no time: 00010101000000 parses to
            // DateTime.MinValue and is refused.
            return aggregate != DateTime.MinValue;
        }

        /// <summary>Whole seconds to the next daily reset, two seconds past a midnight of the server's clock.</summary>
        public long GetNextMidnightRemainTime() => FamilyUtil.SecondsToDailyReset(Now);

        /// <summary>
        /// Fractions are cut, so 0.9 seconds left gives 0, which the view treats as a settlement
        /// already due. An unknown time gives 0 too.
        /// </summary>
        public long GetAggregationRemainTime() =>
            NEXT_AGGREGATE_TIME is { } at && at > Now ? (long)(at - Now).TotalSeconds : 0;
    }

    public sealed class UserMissionInfo
    {
        public int DAILY_MAXIMUM_TRY_COUNT;
        public int REMAIN_TRY_COUNT;
        public long WEEKLY_ACTIVITY_POINT;

        public void Parse(JsonDictionary json)
        {
            DAILY_MAXIMUM_TRY_COUNT = (int)json.GetLongOrDefault("daily_try_count");
            REMAIN_TRY_COUNT = (int)json.GetLongOrDefault("remain_try_count");
            WEEKLY_ACTIVITY_POINT = json.GetLongOrDefault("weekly_family_score");
        }

        public void Clear() => (DAILY_MAXIMUM_TRY_COUNT, REMAIN_TRY_COUNT, WEEKLY_ACTIVITY_POINT) = (0, 0, 0);
    }

    /// <summary>
    /// Leaves both lists filled, so they can stay on screen until ParseMissions empties them for
    /// the new reply.
    /// </summary>
    public void ClearData()
    {
        commonInfo.NEXT_AGGREGATE_TIME = null;
        userMissionInfo.Clear();
        finishedMissionInfo = null;
        isFirstMissionSelect = true;
        isOnGoingListMyIndex = -1;
    }

    /// <summary>Reads the missions, profiles and counters of a list reply that passed its checks; both lists keep the server's order.</summary>
    public void ParseMissions(JsonDictionary value)
    {
        // Taken once, so that the countdowns of one reply are all measured from the same moment.
        var now = commonInfo.Now;
        // If the counters are missing, the zeros set by ClearData stay.
        if (value.GetDictionaryOrDefault("user_mission_info") is { } user)
            userMissionInfo.Parse(user);
        AssignedList.Clear();
        foreach (var json in value.ObjectsOf("assigned_mission_list"))
        {
            var mission = new FamilyMissionInfo();
            mission.Parse(FamilyMissionInfo.FAMILY_MISSION_INFO_TYPE.ASSIGENED, now, json);
            AssignedList.Add(mission);
        }

        // Read before the ongoing list, whose missions look up their member's profile by number.
        var profiles = ParseProfiles(value);
        OnGoingList.Clear();
        foreach (var json in value.ObjectsOf("ongoing_mission_list"))
        {
            var mission = new FamilyMissionInfo();
            mission.Parse(FamilyMissionInfo.FAMILY_MISSION_INFO_TYPE.ON_GOING, now, json);
            var gsn = mission.onGoingMissionInfo!.gsn;
            if (gsn <= 0)
                continue;
            // Null when the reply has no profile for the member; the mission is still listed.
            mission.onGoingMissionInfo.userProfileInfo = profiles.GetValueOrDefault(gsn);
            OnGoingList.Add(mission);
            if (gsn == GameData.userInfo.gsn)
            {
                // Counted from the kept entries, not from the server's. If the first of three
                // entries has no member number and the third is the player's, the index is 1 and
                // not 2.
                isOnGoingListMyIndex = OnGoingList.Count - 1;
                OnMyMissionRead?.Invoke(mission);
            }
        }

        // Only a success or a failure is kept. A cancelled or unknown result leaves null, and the
        // popup chain passes over it.
        finishedMissionInfo = null;
        if (value.GetDictionaryOrDefault("mission_finish_result") is { } finished)
        {
            var mission = new FamilyMissionInfo();
            mission.Parse(FamilyMissionInfo.FAMILY_MISSION_INFO_TYPE.FINISHED, now, finished);
            if (mission.missionState is FamilyMissionInfo.FAMILY_MISSION_STATE.COMPLETE_SUCCESS
                or FamilyMissionInfo.FAMILY_MISSION_STATE.COMPLETE_FAILURE)
                finishedMissionInfo = mission;
        }
    }

    /// <summary>The profiles of a reply by member; entries without a member number are left out.</summary>
    public static Dictionary<long, Definition.UserProfileInfo> ParseProfiles(JsonDictionary value)
    {
        var profiles = new Dictionary<long, Definition.UserProfileInfo>();
        foreach (var json in value.ObjectsOf("family_member_profile"))
        {
            var gsn = json.GetLongOrDefault("gsn");
            if (gsn <= 0)
                continue;
            var profile = new Definition.UserProfileInfo();
            profile.Parse(json);
            // When a member appears twice, the later entry wins.
            profiles[gsn] = profile;
        }

        return profiles;
    }
}
