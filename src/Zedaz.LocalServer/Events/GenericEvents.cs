namespace Zedaz.LocalServer.Events;

/// <summary>
/// The generic event service: events made of missions, each counting a statistic against a goal. An event of this service is a
/// class of its own folder that says how its missions stand and grants their rewards; the money war is one.
/// </summary>
public interface IMissionEvent
{
    int EventId { get; }

    string ProgressType { get; }

    IEnumerable<EventMission> Missions(Account account);

    /// <summary>Grants a mission's reward and marks it taken; the rewards granted, or a refusal code for the client.</summary>
    (int Result, IReadOnlyList<JsonObject> Rewards) Claim(Account account, int detailId);
}

public enum MissionStatus { LOCKED, ONGOING, REWARD, COMPLETE }

public sealed record EventMission(int DetailId, string StatsCode, string RewardText, long Goal, long Value, MissionStatus Status);

public static class GenericEvents
{
    public const int Granted = 1, NotClaimable = 2, NoSuchMission = 3;

    static readonly IReadOnlyList<IMissionEvent> Events =
        [.. Declared.Types<MissionEventAttribute>().Select(declared => (IMissionEvent)Activator.CreateInstance(declared.Type)!)];

    public static IMissionEvent? Find(long eventId) => Events.FirstOrDefault(item => item.EventId == eventId);

    [Api("event/api/event/v2/info")]
    static JsonObject Info(ApiCall call)
    {
        var ids = call.Parameters.Text("event_id_list").Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        var events = ids.Select(id => long.TryParse(id, out var number) ? Find(number) : null).OfType<IMissionEvent>();
        return new()
        {
            ["user_event_info"] = Json.List(events, item => new JsonObject
            {
                ["event_id"] = item.EventId,
                ["progress_type"] = item.ProgressType,
                ["event_details"] = Json.List(item.Missions(call.Account), mission => new JsonObject
                {
                    ["detail_id"] = mission.DetailId,
                    ["reward_text"] = mission.RewardText,
                    ["status"] = mission.Status.ToString(),
                    ["stats_code1"] = mission.StatsCode,
                    ["goal_value1"] = mission.Goal,
                    ["user_value1"] = Math.Min(mission.Value, mission.Goal),
                    ["condition_type1"] = "GE",
                    ["reset_type1"] = "MONTHLY",
                }),
            }),
        };
    }

    [Api("event/api/event/v2/apply")]
    static JsonObject Apply(ApiCall call)
    {
        var (result, rewards) = Find(call.Parameters.Long("event_id")) is { } item
            ? item.Claim(call.Account, call.Parameters.Int("detail_id"))
            : (NoSuchMission, []);
        return new()
        {
            ["user_event_apply"] = new JsonObject { ["result"] = result, ["rewards"] = Json.List(rewards, reward => reward.DeepClone()) },
            ["simple_asset_info"] = call.Account.SimpleAssetInfo(),
        };
    }
}

/// <summary>Makes a class with a constructor of no arguments an event of the generic event service.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class MissionEventAttribute : Attribute;
