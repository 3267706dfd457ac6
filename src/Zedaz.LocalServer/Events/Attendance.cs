using Zedaz.LocalServer.Bag;

namespace Zedaz.LocalServer.Events;

/// <summary>
/// Attendance: a visit to the tab records the day. Each recorded day moves the seven-day cycle on, paying that day's gift at
/// once, and adds to a count of thirty whose milestones the player claims. A claim takes every earlier milestone that waits too.
/// Once all four are claimed and the count is full, the next day starts a new round of thirty.
/// </summary>
public sealed class Attendance
{
    public const string InfoPath = "content/api/event/attendance/info", ApplyPath = "content/api/event/attendance/apply";
    public const int CycleLength = 7, RoundLength = 30;
    public const int None = -1, Receivable = 0, Received = 1;

    /// <summary>
    /// A gift of attendance, by the icon type that the tab draws: 2 marbles, 7 stars and 11 clovers are paid at once; 8 a gold
    /// lottery ticket, 9 a random profile and 10 a random card go into the gift box, one gift each, to be scratched there.
    /// </summary>
    public sealed record Gift(int Day, int IconType, long Amount, string Disp, string Name);

    public static readonly IReadOnlyList<Gift> Cycle =
    [
        new(1, 2, 5, "구슬 5개", "구슬"),
        new(2, 7, 3, "별 3개", "별"),
        new(3, 8, 1, "초대박복권 1장", "초대박복권"),
        new(4, 2, 10, "구슬 10개", "구슬"),
        new(5, 7, 5, "별 5개", "별"),
        new(6, 11, 20, "클로버 20개", "클로버"),
        new(7, 7, 30, "별 30개", "일주일 개근 선물"),
    ];

    public static readonly IReadOnlyList<Gift> Milestones =
    [
        new(8, 2, 30, "구슬 30개", "구슬"),
        new(15, 10, 1, "랜덤 화투패 1장", "랜덤 화투패"),
        new(22, 9, 1, "랜덤 프로필 1개", "랜덤 프로필"),
        new(30, 7, 100, "별 100개", "한 달 개근 선물"),
    ];

    /// <summary>The kind of gift-box gift that each ticket's icon type stands for.</summary>
    static readonly Dictionary<int, string> BoxedKinds = new() { [8] = "gold", [9] = "random-profile", [10] = "random-card" };

    const string BoxedTitle = "출석 보상";

    public DateOnly LastDay { get; set; }

    /// <summary>The day of the cycle that the last recorded day was, 1 to 7; 0 before the first.</summary>
    public int CycleDay { get; set; }

    public int Count { get; set; }

    public SortedSet<int> Claimed { get; set; } = [];

    int StatusOf(Gift milestone) => Claimed.Contains(milestone.Day) ? Received : Count >= milestone.Day ? Receivable : None;

    bool IsRecorded(DateOnly today) => LastDay == today;

    bool HasWaiting => Milestones.Any(milestone => StatusOf(milestone) == Receivable);

    /// <returns>Whether today had been recorded before.</returns>
    bool Record(Account account)
    {
        var today = account.World.Today;
        if (IsRecorded(today))
            return true;
        if (Count >= RoundLength && Claimed.Count == Milestones.Count)
            (Count, Claimed) = (0, []);
        LastDay = today;
        CycleDay = CycleDay % CycleLength + 1;
        Count = Math.Min(RoundLength, Count + 1);
        Grant(account, Cycle[CycleDay - 1]);
        return false;
    }

    static void Grant(Account account, Gift gift)
    {
        switch (gift.IconType)
        {
            case 2:
                account.Marbles += gift.Amount;
                break;
            case 7:
                account.Stars += gift.Amount;
                break;
            case 11:
                account.Clovers += gift.Amount;
                break;
            case var type when BoxedKinds.TryGetValue(type, out var kind):
                for (var i = 0; i < gift.Amount; i++)
                    GiftBox.Put(account, kind, BoxedTitle);
                break;
            default:
                throw new InvalidOperationException($"attendance cannot grant icon type {gift.IconType}");
        }
    }

    static JsonObject Describe(Gift gift) => new()
    {
        ["day"] = gift.Day,
        ["reward_disp"] = gift.Disp,
        ["goods_id"] = 0,
        ["goods_name"] = gift.Name,
        ["icon_type"] = gift.IconType,
        ["reward_amount"] = gift.Amount,
    };

    [Api(InfoPath)]
    static JsonObject Info(ApiCall call)
    {
        var attendance = call.Account.Record<Attendance>();
        var wasChecked = attendance.Record(call.Account);
        return new()
        {
            ["attendance_info"] = new JsonObject
            {
                ["is_today_checked"] = wasChecked,
                ["today"] = attendance.CycleDay,
                ["day_info"] = Json.List(Cycle, Describe),
            },
            ["long_attendance_info"] = new JsonObject
            {
                ["attend_cnt"] = attendance.Count,
                ["day_reward_info"] = Json.List(Milestones, Describe),
                ["day_status_info"] = Json.List(Milestones, milestone => new JsonObject
                {
                    ["day"] = milestone.Day,
                    ["status"] = attendance.StatusOf(milestone),
                }),
            },
            ["simple_asset_info"] = call.Account.SimpleAssetInfo(),
        };
    }

    [Api(ApplyPath)]
    static JsonObject Apply(ApiCall call)
    {
        var attendance = call.Account.Record<Attendance>();
        var day = call.Parameters.Int("attend_day");
        if (Milestones.FirstOrDefault(milestone => milestone.Day == day) is not { } claimed)
            throw new ApiRefusal($"no milestone on day {day}");
        if (attendance.StatusOf(claimed) != Receivable)
            throw new ApiRefusal($"milestone {day} is not to be claimed");
        var granted = Milestones.Where(milestone => milestone.Day <= day && attendance.StatusOf(milestone) == Receivable).ToList();
        foreach (var milestone in granted)
        {
            attendance.Claimed.Add(milestone.Day);
            Grant(call.Account, milestone);
        }

        return new()
        {
            ["event_apply"] = new JsonObject { ["result"] = 1, ["rewards"] = Json.List(granted, Describe) },
            ["simple_asset_info"] = call.Account.SimpleAssetInfo(),
        };
    }

    [HubEventState("attendance")]
    static HubEventState State(Account account)
    {
        // A day not yet visited has the tab's new mark of the day; "!" is for a milestone that waits.
        return new(HasSomethingToDo: account.Record<Attendance>().HasWaiting);
    }

    [Switch("attendance", "sets the attendance: days counted, the day of the week's cycle, and whether today is recorded already")]
    static string Set(Account account, int count, int cycleDay = 0, bool today = false)
    {
        var attendance = account.Record<Attendance>();
        attendance.Count = Math.Clamp(count, 0, RoundLength);
        attendance.CycleDay = Math.Clamp(cycleDay, 0, CycleLength);
        attendance.Claimed = [.. Milestones.Where(milestone => milestone.Day <= attendance.Count && attendance.Claimed.Contains(milestone.Day))
            .Select(milestone => milestone.Day)];
        attendance.LastDay = today ? account.World.Today : account.World.Today.AddDays(-1);
        return $"{attendance.Count} days, cycle day {attendance.CycleDay}";
    }
}
