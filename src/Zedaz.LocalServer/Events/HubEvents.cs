using Zedaz.LocalServer.Lobby;

namespace Zedaz.LocalServer.Events;

/// <summary>
/// The events of the hub, in the order of its tabs. Each is known by its resource name, which the client uses, lower-cased, as the
/// key of the event's view; how each stands for a player comes from its own folder's <see cref="HubEventStateAttribute"/>.
/// </summary>
public sealed class HubEvents
{
    public sealed record Listing(string ResourceName, string Name);

    public static readonly IReadOnlyList<Listing> All =
    [
        new("moneywar", "머니워"),
        new("welcomeback", "웰컴백 선물"),
        new("winnerannouncement", "당첨자 발표"),
        new("unexpectedbonus", "깜짝 보너스"),
        new("goldcar", "골드카 응모"),
        new("levelup", "레벨업 보상"),
        new("marblechallenge", "구슬 챌린지"),
        new("ddakji", "딱지치기"),
        new("dailymission", "일일 미션"),
        new("attendance", "출석 체크"),
        new("rewardedvideo", "영상 선물"),
        new("recap", "올해의 기록"),
    ];

    static readonly Dictionary<string, Func<Account, HubEventState>> States = Declared.With<HubEventStateAttribute>()
        .ToDictionary(declared => declared.Attribute.ResourceName, declared => declared.Method.CreateDelegate<Func<Account, HubEventState>>());

    /// <summary>The events that the server has stopped, by resource name.</summary>
    public SortedSet<string> Stopped { get; set; } = [];

    public static HubEventState StateOf(Account account, string resourceName) =>
        States.TryGetValue(resourceName, out var state) ? state(account) : new(IsListed: false);

    /// <summary>The events that the player sees now, with how each stands.</summary>
    public static IEnumerable<(Listing Event, HubEventState State)> Running(Account account)
    {
        var stopped = account.World.Shared<HubEvents>().Stopped;
        return All.Where(listing => !stopped.Contains(listing.ResourceName))
            .Select(listing => (listing, StateOf(account, listing.ResourceName)))
            .Where(entry => entry.Item2.IsListed);
    }

    [Api("content/api/banner/today_event")]
    static JsonObject List(ApiCall call)
    {
        var value = new JsonObject
        {
            ["server_time"] = Json.Stamp(call.World.Now),
            ["today_event"] = Json.List(Running(call.Account), entry => new JsonObject
            {
                ["name"] = entry.Event.Name,
                ["resource_name"] = entry.Event.ResourceName,
                ["display_type"] = entry.State.EndsAt is null ? 1 : 2,
                ["display_end_date"] = entry.State.EndsAt is { } end ? Json.Stamp(end) : "",
                ["event_id_list"] = entry.State.EventIds,
                ["status_type"] = entry.State.HasSomethingToDo ? 1 : 0,
            }),
            ["giveaway_announce_id_list"] = Json.List(Giveaways.Announced(call.World), giveaway => new JsonObject
            {
                ["event_type"] = giveaway.EventType,
                ["event_id"] = giveaway.EventId,
            }),
        };
        return value;
    }

    /// <summary>The lobby's event menu: "!" while a reward waits anywhere, otherwise the events by their names in lower case.</summary>
    [LobbyMark]
    static void Mark(Account account, LobbyMarks marks)
    {
        foreach (var (listing, state) in Running(account))
        {
            marks.NewEvents.Add(listing.ResourceName.ToLowerInvariant());
            marks.HasEventReward |= state.HasSomethingToDo;
        }
    }

    [Switch("hub-events", "stops or runs again the hub's events by resource name, such as: hub-events off goldcar recap")]
    static string Run(World world, bool isOn, params string[] resourceNames)
    {
        var stopped = world.Shared<HubEvents>().Stopped;
        foreach (var name in resourceNames)
        {
            if (All.All(listing => listing.ResourceName != name))
                return $"no event is called {name}";
            if (isOn)
                stopped.Remove(name);
            else
                stopped.Add(name);
        }

        return stopped.Count == 0 ? "every event runs" : $"stopped: {string.Join(" ", stopped)}";
    }
}
