namespace Zedaz.LocalServer.Lobby;

/// <summary>What waits for a player behind the lobby's menu buttons.</summary>
public sealed class LobbyMarks
{
    public enum Mark { Gifts, Messages, Notices, NewItem, MarbleTree, NewEvent, EventReward, FamilyMission, FamilyPuzzle }

    public Dictionary<Mark, int> Counts { get; set; } = [];

    [ApiSection(LobbyApi.Path)]
    static void AddToLobby(ApiCall call, JsonObject value)
    {
        var counts = call.Account.Record<LobbyMarks>().Counts;
        int Count(Mark mark) => counts.GetValueOrDefault(mark);
        int Flag(Mark mark) => Math.Sign(Count(mark));

        value["user_info"] = new JsonObject { ["new_item_yn"] = Json.YesNo(Count(Mark.NewItem) > 0) };
        value["my_bag_alarm_count"] = Count(Mark.Gifts);
        value["msg_count"] = Count(Mark.Messages);
        value["notice_no_list"] = Json.List(Enumerable.Range(1, Count(Mark.Notices)), number => new JsonObject { ["no"] = number });
        value["marble_tree_complete"] = Count(Mark.MarbleTree) > 0;
        value["family_mission_progress"] = new JsonObject { ["result_code"] = Flag(Mark.FamilyMission) };
        value["family_puzzle_status"] = new JsonObject { ["status"] = Flag(Mark.FamilyPuzzle) };
        value["today_event_notify_info"] = new JsonObject
        {
            ["status"] = Flag(Mark.EventReward),
            ["resource_names"] = Count(Mark.NewEvent) > 0 ? new JsonArray("dailymission") : [],
        };
    }

    [Switch("menu-mark",
        "sets a count behind the menu: Gifts Messages Notices NewItem MarbleTree NewEvent EventReward FamilyMission FamilyPuzzle")]
    static void Set(Account account, Mark mark, int count = 1) => account.Record<LobbyMarks>().Counts[mark] = Math.Max(0, count);
}
