/*
 * Answers the mission screen by turning the family's MissionBoard into JSON, while MissionRules
 * decides what a start or a retirement does. Each request first calls MissionRules.Prepare for the
 * board, then builds its answer on the object that Precondition returns. Start, Retire, Logs and
 * Stats pass through Guarded, which lets them add to it only when the precondition holds. List
 * takes these steps itself because it still answers during the settlement, and it also uses up the
 * player's finished mission.
 */
using Zedaz.LocalServer.Accounts;
using Zedaz.LocalServer.Family;

namespace Zedaz.LocalServer.FamilyMission;

/// <summary>
/// The family's missions: the list with the player's tries and the judged mission to show, starting and giving up, the log
/// and the members' figures. Every answer carries the family precondition: -1 when the player has no family, -2 while the
/// week's ranking is being settled.
/// </summary>
static class MissionApi
{
    const string Prefix = FamilyApi.Prefix + "mission/";

    [Api(Prefix + "list")]
    static JsonObject List(ApiCall call)
    {
        var (world, account) = (call.World, call.Account);
        var board = MissionRules.Prepare(world, account);
        // The settlement does not block the list, so the code here is FamilyChanged or Holds;
        // mission_list_result tells of the settling instead.
        var value = Precondition(world, board, settlingBlocks: false);
        if (board is null)
            return value;
        // A board is taken to mean that the player is in a family; the unchecked uses of the clan
        // and its member rest on that.
        var clan = Families.In(world).Of(account.Gsn)!;
        value["mission_list_result"] = new JsonObject { ["result_code"] = FamilyWeek.IsSettling(world) ? FamilyPrecondition.ListSettling : 1 };
        value["server_time"] = Json.Stamp(world.Now);
        value["next_aggregate_time"] = Json.Stamp(FamilyWeek.NextSettlement(world));
        var tries = account.Record<MissionTries>();
        value["user_mission_info"] = new JsonObject
        {
            ["daily_try_count"] = MissionOffers.DailyTries,
            ["remain_try_count"] = Math.Max(0, tries.Left(FamilyDay.Of(world.Now))),
            ["weekly_family_score"] = clan.Member(account.Gsn)!.Weekly,
        };
        // An entry whose opening time is still ahead is listed with status 2, and one that opens
        // exactly now is already open. The count is 0 because these are offers, not anyone's
        // progress.
        value["assigned_mission_list"] = Json.List(MissionRules.Assigned(world, board), entry =>
        {
            var mission = Offer(entry.Offer, 0);
            var isOpen = entry.Opens <= world.Now;
            mission["open_status"] = isOpen ? 1 : 2;
            mission["open_date"] = Json.Stamp(entry.Opens);
            mission["mission_due_time"] = entry.Offer.DueMinutes;
            return mission;
        });
        value["family_member_profile"] = Profiles(world, clan.Members.Select(member => member.Gsn));
        // The player's own mission has status 2 and another member's 3. An offer must stay in
        // MissionOffers while a board still runs it, or the lookup gives null and the list fails.
        value["ongoing_mission_list"] = Json.List(board.Running, running =>
        {
            var offer = MissionOffers.Find(running.Serial)!;
            var mission = Offer(offer, Shown(world, running, offer));
            mission["gsn"] = running.Gsn;
            mission["due_date"] = Json.Stamp(running.Due);
            mission["progress_status"] = running.Gsn == account.Gsn ? 2 : 3;
            return mission;
        });
        if (tries.Finished is { } finished && MissionOffers.Find(finished.Serial) is { } done)
        {
            var mission = Offer(done, finished.Count);
            mission["result_code"] = finished.Result;
            value["mission_finish_result"] = mission;
        }

        // Cleared once read, so the result is shown by one list answer only. A finished mission
        // whose offer is no longer found is dropped here too.
        tries.Finished = null;
        value["asset_info"] = account.AssetInfo();
        return value;
    }

    [Api(Prefix + "start")]
    static JsonObject Start(ApiCall call) => Guarded(call, (board, value) =>
    {
        // The code from MissionRules goes to the game unchanged, so a new refusal there needs no
        // change here.
        var code = MissionRules.Start(call.World, call.Account, board, call.Parameters.Int("mission_srl"));
        value["mission_start_result"] = new JsonObject { ["result_code"] = code };
    });

    [Api(Prefix + "retire")]
    static JsonObject Retire(ApiCall call) => Guarded(call, (board, value) =>
    {
        var retired = MissionRules.Retire(call.World, call.Account, board, call.Parameters.Int("mission_srl"));
        value["mission_retire_result"] = new JsonObject { ["result_code"] = retired ? 1 : 0 };
    });

    [Api(Prefix + "logs")]
    static JsonObject Logs(ApiCall call) => Guarded(call, (board, value) => value["mission_logs"] = Json.List(board.Logs, log =>
    {
        // Logged serials need their offers as well: removing one from MissionOffers breaks the log
        // of a family that still has it.
        var offer = MissionOffers.Find(log.Serial)!;
        return new JsonObject
        {
            ["image_name"] = offer.Image,
            ["mission_title"] = offer.Title,
            ["mission_result"] = log.Result,
            ["reward_clover"] = log.Clover,
            ["reward_score"] = log.Score,
        };
    }));

    /// <summary>The members by this week's score, each with the missions done and given up this week.</summary>
    [Api(Prefix + "stats")]
    static JsonObject Stats(ApiCall call) => Guarded(call, (board, value) =>
    {
        var world = call.World;
        // Equal scores are ordered by who joined first. The rank is the place in this order, so
        // scores of 50, 50 and 30 rank 1, 2 and 3, with no shared place.
        var members = Families.In(world).Of(call.Account.Gsn)!.Members.OrderByDescending(member => member.Weekly)
            .ThenBy(member => member.Joined).ToList();
        value["family_member_profile"] = Profiles(world, members.Select(member => member.Gsn));
        value["mission_stats"] = Json.List(members.Select((member, index) => (member, index)), row =>
        {
            var stats = board.StatsOf(row.member.Gsn);
            return new JsonObject
            {
                ["gsn"] = row.member.Gsn,
                ["rank"] = row.index + 1,
                ["family_score"] = row.member.Weekly,
                ["success_count"] = stats.Successes,
                ["retire_count"] = stats.Retires,
            };
        });
    });

    /// <summary>Answers only a player whose family passes the precondition; the settlement's hour refuses too.</summary>
    static JsonObject Guarded(ApiCall call, Action<MissionBoard, JsonObject> answer)
    {
        var board = MissionRules.Prepare(call.World, call.Account);
        var value = Precondition(call.World, board, settlingBlocks: true);
        // The code is read back from the answer itself, so the key names here must match those
        // that Precondition and FamilyPrecondition.Json write. When it does not hold, the game
        // gets the precondition alone.
        if (board is not null && value["family_precondition"]!["result_code"]!.GetValue<int>() == FamilyPrecondition.Holds)
            answer(board, value);
        return value;
    }

    /// <summary>A bot's mission shows the share of its target that its elapsed time makes; it is reached by its due time.</summary>
    static long Shown(World world, RunningMission running, MissionOffer offer)
    {
        // Players, and accounts that are not found, show the count kept on the board.
        if (world.Accounts.Find(running.Gsn) is not { Kind: AccountKind.Bot })
            return running.Count;
        var length = (running.Due - running.Started).TotalSeconds;
        // With a target of 10 and 45 of 60 minutes gone, 7.5 is cut to 7. The clamp keeps the
        // share between none and all, and a mission without length counts as reached, which avoids
        // dividing by zero.
        return length <= 0 ? offer.Target : (long)(offer.Target * Math.Clamp((world.Now - running.Started).TotalSeconds / length, 0, 1));
    }

    static JsonObject Offer(MissionOffer offer, long count) => new()
    {
        ["mission_srl"] = offer.Serial,
        ["mission_title"] = offer.Title,
        ["image_name"] = offer.Image,
        ["mission_count_type"] = offer.Unit,
        ["user_mission_count"] = count,
        ["mission_count"] = offer.Target,
        ["reward_score"] = offer.Score,
        ["reward_clover"] = offer.Clover,
    };

    /// <summary>
    /// Members whose account is not found are left out, so this list can be shorter than the member
    /// list; entries are matched by gsn, not by position.
    /// </summary>
    static JsonArray Profiles(World world, IEnumerable<long> members) => Json.List(
        members.Select(world.Accounts.Find).OfType<Account>(), member =>
        {
            var profile = member.ProfileInfo();
            profile["gsn"] = member.Gsn;
            return profile;
        });

    static JsonObject Precondition(World world, MissionBoard? board, bool settlingBlocks)
    {
        // A missing board is tested first, so a player without a family gets FamilyChanged even
        // during the settlement.
        var code = board is null ? FamilyPrecondition.FamilyChanged
            : settlingBlocks && FamilyWeek.IsSettling(world) ? FamilyPrecondition.Settling
            : FamilyPrecondition.Holds;
        return new() { ["family_precondition"] = FamilyPrecondition.Json(code) };
    }
}
