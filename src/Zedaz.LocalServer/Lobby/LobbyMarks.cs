namespace Zedaz.LocalServer.Lobby;

/// <summary>
/// What waits for a player behind the lobby's menu buttons: the bag's badge, the event menu's mark and the family's dots. Each
/// feature adds its share from its own state with a <see cref="LobbyMarkAttribute"/> method; what no feature adds stays clear.
/// </summary>
public sealed class LobbyMarks
{
    static readonly Action<Account, LobbyMarks>[] Contributors =
    [
        .. Declared.With<LobbyMarkAttribute>().Select(declared => declared.Method.CreateDelegate<Action<Account, LobbyMarks>>()),
    ];

    /// <summary>Gifts waiting in the bag.</summary>
    public int Gifts { get; set; }

    /// <summary>Unread messages in the bag.</summary>
    public int Messages { get; set; }

    /// <summary>An item that the player has not looked at yet, which counts one on the bag's badge.</summary>
    public bool HasNewItem { get; set; }

    /// <summary>The numbers of the notices on the board. The client keeps which of them it has read, and counts the others.</summary>
    public List<long> Notices { get; } = [];

    public bool IsMarbleTreeComplete { get; set; }

    /// <summary>The events that are new, by resource name; the client shows their mark until the player has looked.</summary>
    public List<string> NewEvents { get; } = [];

    /// <summary>An event's reward waits to be taken, which the event menu shows with "!".</summary>
    public bool HasEventReward { get; set; }

    /// <summary>The family mission's state: 1 or 2 puts a dot on the family menu, 0 none.</summary>
    public int FamilyMission { get; set; }

    public bool HasFamilyPuzzleNews { get; set; }

    /// <summary>The marks as every feature of this server holds them for the account now.</summary>
    public static LobbyMarks Of(Account account)
    {
        var marks = new LobbyMarks();
        foreach (var contribute in Contributors)
        {
            contribute(account, marks);
        }

        return marks;
    }

    [ApiSection(LobbyApi.Path)]
    static void AddToLobby(ApiCall call, JsonObject value)
    {
        var marks = Of(call.Account);
        value["user_info"] = new JsonObject { ["new_item_yn"] = Json.YesNo(marks.HasNewItem) };
        value["my_bag_alarm_count"] = marks.Gifts;
        value["msg_count"] = marks.Messages;
        value["notice_no_list"] = Json.List(marks.Notices, number => new JsonObject { ["no"] = number });
        value["marble_tree_complete"] = marks.IsMarbleTreeComplete;
        value["family_mission_progress"] = new JsonObject { ["result_code"] = marks.FamilyMission };
        value["family_puzzle_status"] = new JsonObject { ["status"] = marks.HasFamilyPuzzleNews ? 1 : 0 };
        value["today_event_notify_info"] = new JsonObject
        {
            ["status"] = marks.HasEventReward ? 1 : 0,
            ["resource_names"] = Json.List(marks.NewEvents, name => name),
        };
    }
}
