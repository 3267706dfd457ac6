/*
 * Counts a player's won hands into three monthly missions and pays each mission's reward once.
 * Count writes the totals when a hand settles, Missions turns them into standings, and Claim
 * checks that standing before it pays. The totals and the taken missions live in MoneyWarProgress,
 * not in MoneyWar, and are reached through its Of, which clears both when the month changes.
 */
using Zedaz.LocalServer.Rooms;

namespace Zedaz.LocalServer.Events;

/// <summary>
/// The money war of the month: wins, money won and an all-in, counted from the player's hands at real tables. Each mission's
/// reward is taken once a month.
/// </summary>
[MissionEvent]
public sealed class MoneyWar : IMissionEvent
{
    public const int Id = 1;
    /// <summary>
    /// These codes are the keys of the stored counts and taken missions as well as the codes sent
    /// with the missions, so changing one cuts players off from their progress.
    /// </summary>
    public const string Wins = "jww", MoneyWon = "jwm", AllIn = "jwa";

    public static readonly IReadOnlyList<(int DetailId, string Code, long Goal, string Reward, Action<Account> Grant)> Table =
    [
        (1, Wins, 5, "100만냥", account => account.Gain(1_000_000)),
        (2, MoneyWon, 10_000_000, "다이아 30개", account => account.Diamonds += 30),
        (3, AllIn, 1, "별 10개", account => account.Stars += 10),
    ];

    public int EventId => Id;

    public string ProgressType => "MONTHLY";

    public IEnumerable<EventMission> Missions(Account account)
    {
        var progress = MoneyWarProgress.Of(account);
        return Table.Select(row =>
        {
            var value = progress.Values.GetValueOrDefault(row.Code);
            // Taken is tested first because a claimed mission's count still meets its goal. With 5
            // wins the first mission is REWARD, with 4 ONGOING, and once claimed it is COMPLETE.
            var status = progress.Taken.Contains(row.Code) ? MissionStatus.COMPLETE
                : value >= row.Goal ? MissionStatus.REWARD
                : MissionStatus.ONGOING;
            return new EventMission(row.DetailId, row.Code, row.Reward, row.Goal, value, status);
        });
    }

    public (int Result, IReadOnlyList<JsonObject> Rewards) Claim(Account account, int detailId)
    {
        // The rows are value tuples, so a failed search gives a default row rather than null; its
        // null Code is what shows that no mission matched.
        if (Table.FirstOrDefault(row => row.DetailId == detailId) is not { Code: not null } row)
            return (GenericEvents.NoSuchMission, []);
        if (Missions(account).First(mission => mission.DetailId == detailId).Status != MissionStatus.REWARD)
            return (GenericEvents.NotClaimable, []);
        // Marking the mission as taken is what makes a second claim return NotClaimable.
        MoneyWarProgress.Of(account).Taken.Add(row.Code);
        row.Grant(account);
        return (GenericEvents.Granted, [new JsonObject
        {
            ["goods_disp_name"] = row.Reward,
            ["goods_descr"] = "머니워 미션 보상",
            ["icon_type"] = row.Code == Wins ? "0" : row.Code == MoneyWon ? "1" : "7",
            ["pop_img_url"] = account.World.PictureUrl("served/event_moneywar"),
        }]);
    }

    [HubEventState("moneywar")]
    static HubEventState State(Account account)
    {
        var today = account.World.Now;
        var monthEnd = new DateTimeOffset(today.Year, today.Month, 1, 0, 0, 0, today.Offset).AddMonths(1).AddSeconds(-1);
        // Missions is an instance member but reads only the account's progress, so a new MoneyWar
        // serves as well as any other.
        var waiting = new MoneyWar().Missions(account).Any(mission => mission.Status == MissionStatus.REWARD);
        return new(HasSomethingToDo: waiting, EndsAt: monthEnd, EventIds: $"{Id}");
    }

    [On]
    static void Count(World world, HandSettled settled)
    {
        // Lost and drawn hands count towards none of the three missions, the all-in included.
        if (!settled.Seat.Won || settled.IsDraw)
            return;
        // This is the stored dictionary itself, so the writes below change the player's record.
        var progress = MoneyWarProgress.Of(settled.Account).Values;
        progress[Wins] = progress.GetValueOrDefault(Wins) + 1;
        // Max keeps a won hand with a negative money change from lowering the total.
        progress[MoneyWon] = progress.GetValueOrDefault(MoneyWon) + Math.Max(0, settled.Seat.MoneyChange);
        // The all-in must be another seat's; the winner's own does not count. Several in one hand
        // still add only 1.
        if (settled.Hand.Seats.Any(seat => seat != settled.Seat && seat.Result.All_in))
            progress[AllIn] = progress.GetValueOrDefault(AllIn) + 1;
    }

    /// <summary>
    /// Counts left out are set to 0. Missions already taken stay taken, so new counts do not reopen
    /// them.
    /// </summary>
    [Switch("money-war", "sets this month's money-war counts: wins, money won and all-ins")]
    static void Set(Account account, [Within(0, WithinAttribute.MostCount)] long wins, [Within(0, Account.MostMoney)] long money = 0, [Within(0, WithinAttribute.MostCount)] long allIns = 0)
    {
        var progress = MoneyWarProgress.Of(account).Values;
        (progress[Wins], progress[MoneyWon], progress[AllIn]) = (wins, money, allIns);
    }
}

/// <summary>One player's money war of one month.</summary>
public sealed class MoneyWarProgress
{
    public int Month { get; set; }

    public Dictionary<string, long> Values { get; set; } = [];

    public SortedSet<string> Taken { get; set; } = [];

    /// <summary>The account's progress, started afresh in a new month.</summary>
    public static MoneyWarProgress Of(Account account)
    {
        var progress = account.Record<MoneyWarProgress>();
        var month = account.World.Today.Year * 100 + account.World.Today.Month;
        // Values and Taken are cleared together, so last month's counts cannot earn a reward again
        // and its claims do not block this month's.
        if (progress.Month != month)
        {
            (progress.Month, progress.Values, progress.Taken) = (month, [], []);
        }

        return progress;
    }
}
