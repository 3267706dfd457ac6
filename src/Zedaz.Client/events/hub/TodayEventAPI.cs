/*
 * Asks the event service for missions and claims their rewards, turning the JSON answers into
 * plain objects. RequestEventInfo leads to OnInfo and RequestEventApply to OnApply; both check the
 * answer layer by layer, each check with its own TEA code, and only then refill their list and
 * call back. The two lists are separate, so a claim leaves the mission statuses as they were until
 * the next info request.
 */
namespace Zedaz.Client.Events;

/// <summary>
/// NameOf matches the server's text to these names exactly, so renaming a member breaks the match.
/// LOCKED stands first and is therefore the fallback: "REWARD" gives REWARD, while "reward", "2" or
/// a missing status gives LOCKED.
/// </summary>
public enum EventStatus { LOCKED, ONGOING, REWARD, COMPLETE }

/// <summary>
/// DAILY is the fallback for a missing or unknown text, because it stands first.
/// </summary>
public enum ResetType { DAILY, MONTHLY, REPROD }

/// <summary>
/// EQ is the fallback here, so a new member must not be put before it.
/// </summary>
public enum ConditionType { EQ, GE }

/// <summary>One event of the generic event service: a list of missions.</summary>
public sealed class UserEventInfo
{
    public int eventId;
    public string progressType = "";
    /// <summary>
    /// Has no setter; OnInfo fills it in place with one entry for each object under
    /// "event_details".
    /// </summary>
    public List<UserEventDetailInfo> userEventDetailInfos { get; } = [];

    public override string ToString() =>
        $"[UserEventInfo]\n #eventId={eventId}\n #progressType={progressType}\n  -userEventDetailInfos :\n{string.Join("\n", userEventDetailInfos)}";
}

/// <summary>One mission of an event: a statistic, its goal, the player's value and whether the reward waits or was taken.</summary>
public sealed class UserEventDetailInfo
{
    public int detailId;
    public string rewardText = "";
    public EventStatus status;
    public string statsCode1 = "";
    public long goalValue1;
    public long userValue1;
    public ConditionType conditionType1;
    public ResetType resetType1;

    public override string ToString() =>
        $"--detailId={detailId}, rewardText={rewardText}, status={status}, statsCode1={statsCode1}, goalValue1={goalValue1}, userValue1={userValue1}, conditionType1={conditionType1}, resetType1={resetType1}";
}

/// <summary>One reward that a claim granted.</summary>
public sealed class EventReward
{
    public string displayName = "";
    public string description = "";
    public string iconType = "";
    public string popImgUrl = "";

    public override string ToString() =>
        "displayName=" + displayName + ", description=" + description + ", iconType=" + iconType + ", popImgUrl=" + popImgUrl;
}

/// <summary>
/// The client of the server's generic event service, for the view that owns it and on that view's handle, so that no answer
/// outlives the view. Each answer refills the same list before the callback gets it, so a receiver that keeps the list sees it
/// change at the next answer.
/// </summary>
public sealed class TodayEventAPI(WJTHandle wjtHandle)
{
    public const string InfoPath = "event/api/event/v2/info", ApplyPath = "event/api/event/v2/apply";

    readonly List<UserEventInfo> userEventInfoResponses = [];
    readonly List<EventReward> rewardList = [];

    /// <summary>
    /// The id text is sent as given under "event_id_list", and the answer may hold several events,
    /// which is why the callback gets a list.
    /// </summary>
    public void RequestEventInfo(string eventIdParam, Action<List<UserEventInfo>>? response) =>
        wjtHandle.ReqWebAPI(InfoPath, new JsonDictionary { ["event_id_list"] = eventIdParam }, (_, json) => OnInfo(json, response));

    public void RequestEventApply(int eventId, int detailId, Action<List<EventReward>>? response) =>
        wjtHandle.ReqWebAPI(ApplyPath, new JsonDictionary { ["event_id"] = (long)eventId, ["detail_id"] = (long)detailId },
            (_, json) => OnApply(json, response));

    /// <summary>
    /// The assertions follow the nesting of the answer, from parsed text to result code, value and
    /// event list, since each step reads from the one before. They stand ahead of the Clear, so the
    /// old entries are still there while the new answer is checked.
    /// </summary>
    public void OnInfo(string json, Action<List<UserEventInfo>>? response)
    {
        var answer = Json.Deserialize(json);
        GlobalPopup.AssertToChannel(answer is not null, "TEA001", "TodayEvent Info API Json Parsing Fail");
        GlobalPopup.AssertToChannel(answer.GetCodeOrDefault(Global.KEY_RESULT) == 1, "TEA002", "TodayEvent Info API Fail");
        var value = answer.GetDictionaryOrDefault(Global.KEY_VALUE);
        GlobalPopup.AssertToChannel(value is not null, "TEA003", "TodayEvent Info API Json Value NULL");
        var events = value.GetListOrDefault("user_event_info");
        GlobalPopup.AssertToChannel(events is not null, "TEA004", "TodayEvent Info API Json UserEventInfo NULL");

        // Only the list is reused. Its entries are made anew, so a receiver that keeps one
        // UserEventInfo goes on seeing the old values.
        userEventInfoResponses.Clear();
        foreach (var entry in events.Objects)
        {
            var info = new UserEventInfo { eventId = (int)entry.GetLongOrDefault("event_id"), progressType = entry.GetText("progress_type") };
            info.userEventDetailInfos.AddRange(entry.ObjectsOf("event_details").Select(detail => new UserEventDetailInfo
            {
                detailId = (int)detail.GetLongOrDefault("detail_id"),
                rewardText = detail.GetText("reward_text"),
                status = NameOf<EventStatus>(detail.GetText("status")),
                statsCode1 = detail.GetText("stats_code1"),
                goalValue1 = detail.GetLongOrDefault("goal_value1"),
                userValue1 = detail.GetLongOrDefault("user_value1"),
                conditionType1 = NameOf<ConditionType>(detail.GetText("condition_type1")),
                resetType1 = NameOf<ResetType>(detail.GetText("reset_type1")),
            }));
            userEventInfoResponses.Add(info);
        }

        // Without a callback the list is still refilled, but nobody is told.
        response?.Invoke(userEventInfoResponses);
    }

    /// <summary>
    /// Two result codes must both be 1: the outer one for the call and the one inside
    /// "user_event_apply" for the claim. An outer 1 with an inner 5 passes TEA006 and fails TEA009,
    /// whose text then ends in "Result=5".
    /// </summary>
    public void OnApply(string json, Action<List<EventReward>>? response)
    {
        var answer = Json.Deserialize(json);
        GlobalPopup.AssertToChannel(answer is not null, "TEA005", "TodayEvent Apply API Json Parsing Fail");
        GlobalPopup.AssertToChannel(answer.GetCodeOrDefault(Global.KEY_RESULT) == 1, "TEA006", "TodayEvent Apply API Fail");
        var value = answer.GetDictionaryOrDefault(Global.KEY_VALUE);
        GlobalPopup.AssertToChannel(value is not null, "TEA007", "TodayEvent Apply API Json Value NULL");
        var apply = value.GetDictionaryOrDefault("user_event_apply");
        GlobalPopup.AssertToChannel(apply is not null, "TEA008", "TodayEvent Apply API Json UserEventApply NULL");
        var result = apply.GetCodeOrDefault(Global.KEY_RESULT);
        GlobalPopup.AssertToChannel(result == 1, "TEA009", $"TodayEvent Apply API Result={result}");
        // Only a missing list fails the check below; an empty one passes, and the callback then
        // gets no rewards.
        var rewards = apply.GetListOrDefault("rewards");
        GlobalPopup.AssertToChannel(rewards is not null, "TEA010", "TodayEvent Info API Json rewardList NULL");

        // The assets are read from the outer value, not from the claim inside it, and before the
        // callback, so that a receiver which shows the player's assets finds them already updated.
        GameData.assetInfo.ParsingSimpleAsetInfo(value);
        rewardList.Clear();
        rewardList.AddRange(rewards.Objects.Select(reward => new EventReward
        {
            displayName = reward.GetText("goods_disp_name"),
            description = reward.GetText("goods_descr"),
            iconType = reward.GetText("icon_type"),
            popImgUrl = reward.GetText("pop_img_url"),
        }));
        response?.Invoke(rewardList);
    }

    /// <summary>The member of that exact name; the first member for a name that is missing or unknown.</summary>
    static T NameOf<T>(string name) where T : struct, Enum =>
        name != "" && Enum.GetNames<T>().Contains(name, StringComparer.Ordinal) ? Enum.Parse<T>(name) : default;
}
