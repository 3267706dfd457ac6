/*
 * Counts the hands each player settles today and pays a reward once for each threshold the count
 * reaches. Settled hands raise the count, the list call reports every threshold against it, and
 * the reward call checks one threshold and pays it. All of them, the hub state and the switch
 * included, fetch the record through Of, which clears yesterday's count and claims first, so no
 * timer is needed at midnight.
 */
using Zedaz.LocalServer.Rooms;

namespace Zedaz.LocalServer.Events;

/// <summary>
/// The day's mission: hands played at real tables, with five thresholds whose rewards the player claims once each. The count and
/// the claims start afresh at midnight.
/// </summary>
public sealed class DailyMission
{
    public const string ListPath = "content/api/mission/list", RewardPath = "content/api/mission/reward";
    /// <summary>
    /// Result codes of the reward call: NotClaimable covers both a threshold not yet reached and
    /// one already taken.
    /// </summary>
    public const int Claimed = 1, NotClaimable = 0, NoSuchMission = 2;
    const int MissionType = 1, JokboSrl = 0;

    /// <summary>A threshold, with its reward by the client's icon type: 0 money, 1 diamonds, 2 marbles, 7 stars.</summary>
    public sealed record Threshold(int Srl, int Count, int IconType, long Amount, string Reward);

    public static readonly IReadOnlyList<Threshold> Thresholds =
    [
        new(101, 1, 0, 10_000, "1만냥"),
        new(102, 3, 2, 5, "구슬 5개"),
        new(103, 5, 0, 50_000, "5만냥"),
        new(104, 10, 7, 10, "별 10개"),
        new(105, 15, 1, 5, "다이아 5개"),
    ];

    public DateOnly Day { get; set; }

    public int Count { get; set; }

    /// <summary>
    /// Holds the Srl of each threshold paid today, so changing a Srl in Thresholds would make a
    /// paid one claimable again that day.
    /// </summary>
    public SortedSet<int> Taken { get; set; } = [];

    /// <summary>The account's mission of today, started afresh on a new day.</summary>
    public static DailyMission Of(Account account)
    {
        var mission = account.Record<DailyMission>();
        // A new record has the default Day, which differs from today, so it takes this same path
        // and needs no setup of its own.
        if (mission.Day != account.World.Today)
            (mission.Day, mission.Count, mission.Taken) = (account.World.Today, 0, []);
        return mission;
    }

    bool IsReached(Threshold threshold) => Count >= threshold.Count;

    /// <summary>
    /// With a count of 4 and 101 taken, only 102 waits: 103 needs 5 hands.
    /// </summary>
    bool IsWaiting(Threshold threshold) => IsReached(threshold) && !Taken.Contains(threshold.Srl);

    [On]
    static void CountHand(World world, HandSettled settled)
    {
        if (settled.Seat.IsBot)
            return;
        // Of runs before the increment, so the first hand after midnight makes the count 1 instead
        // of adding to yesterday's.
        Of(settled.Account).Count++;
    }

    [Api(ListPath, Key = "RES_MISSION_INFO")]
    static JsonObject List(ApiCall call)
    {
        var mission = Of(call.Account);
        return new()
        {
            ["server_time"] = Json.Stamp(call.World.Now),
            ["mission_info_list"] = Json.List(Thresholds, threshold => new JsonObject
            {
                ["mission_srl"] = threshold.Srl,
                ["mission_type"] = MissionType,
                ["jockbo_srl"] = JokboSrl,
                ["mission_cnt"] = threshold.Count,
                ["mission_desc"] = "오늘 15판 플레이하기",
                ["user_cnt"] = mission.Count,
                ["icon_type"] = $"{threshold.IconType}",
                ["icon_descr"] = threshold.Reward,
                ["complete_yn"] = mission.IsReached(threshold) ? "Y" : "N",
                ["reward_yn"] = mission.Taken.Contains(threshold.Srl) ? "Y" : "N",
            }),
        };
    }

    [Api(RewardPath)]
    static JsonObject Reward(ApiCall call)
    {
        var mission = Of(call.Account);
        var srl = call.Parameters.Int("mission_srl");
        // With 5 hands, 103 pays 50,000 and gives 1; asked again it gives 0, and an unknown serial
        // gives 2. Only the last branch changes the account.
        var code = Thresholds.FirstOrDefault(threshold => threshold.Srl == srl) is not { } threshold ? NoSuchMission
            : !mission.IsWaiting(threshold) ? NotClaimable
            : Grant(call.Account, mission, threshold);
        return new()
        {
            ["mission_gift_reward"] = new JsonObject { ["result_code"] = code },
            ["simple_asset_info"] = call.Account.SimpleAssetInfo(),
        };
    }

    static int Grant(Account account, DailyMission mission, Threshold threshold)
    {
        mission.Taken.Add(threshold.Srl);
        // The cases match the icon types used in Thresholds; a threshold of a new type needs a
        // case here to pay anything.
        switch (threshold.IconType)
        {
            case 0:
                account.Gain(threshold.Amount);
                break;
            case 1:
                account.Diamonds += threshold.Amount;
                break;
            case 2:
                account.Marbles += threshold.Amount;
                break;
            case 7:
                account.Stars += threshold.Amount;
                break;
        }

        return Claimed;
    }

    [HubEventState("dailymission")]
    static HubEventState State(Account account)
    {
        var mission = Of(account);
        // The next midnight in the world's own offset; less one second it gives 23:59:59 today.
        var midnight = new DateTimeOffset(account.World.Today.AddDays(1).ToDateTime(TimeOnly.MinValue), account.World.Now.Offset);
        return new(HasSomethingToDo: Thresholds.Any(mission.IsWaiting), EndsAt: midnight.AddSeconds(-1));
    }

    [Switch("daily-mission", "sets the hands counted by today's daily mission")]
    static string Set(Account account, [Within(0, WithinAttribute.MostCount)] int count)
    {
        // Only the count changes: thresholds already taken today stay taken.
        Of(account).Count = Math.Max(0, count);
        return $"{count} hands today";
    }
}
