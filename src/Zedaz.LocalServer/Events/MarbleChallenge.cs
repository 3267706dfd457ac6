/*
 * Keeps a monthly attendance of up to fifteen paid days and gives out each day's reward. Rewards
 * is built once from RewardOf and serves both the listing in Info and the price and grant in
 * Apply. A player's place is held by AttendNo and LastAttendDay, read through Of so that a new
 * month starts from nothing. Days need not be consecutive: a missed calendar day leaves the count
 * where it was.
 */
using System.Globalization;

namespace Zedaz.LocalServer.Events;

/// <summary>
/// The marble challenge: a season of fifteen reward days. Once a calendar day the player spends marbles to attend, and takes the
/// reward of the next day attended; some days are entries in the season's prize draw instead.
/// </summary>
public sealed class MarbleChallenge
{
    public const int Days = 15;
    public const int Attended = 1, AllAttended = 2, AlreadyAttended = 3, TooFewMarbles = 5;
    public const int Normal = 0, Special = 1, Final = 2;

    public sealed record Reward(int Day, string Name, int Type, long Marbles, string Picture, int Winners, Action<Account> Grant);

    /// <summary>
    /// Ordered by day from 1, so the reward of day n sits at index n - 1, which Apply relies on.
    /// </summary>
    public static readonly IReadOnlyList<Reward> Rewards = [.. Enumerable.Range(1, Days).Select(RewardOf)];

    static Reward RewardOf(int day)
    {
        // Integer division raises the price by 50 every three days: days 1 to 3 cost 100, days 4
        // to 6 cost 150, and days 13 to 15 cost 300.
        var marbles = 100 + (day - 1) / 3 * 50;
        // The arm for Days must come before the one for multiples of three, because 15 is such a
        // multiple and would otherwise give diamonds. Day 6 gives 12 diamonds, and day 7 gives
        // 1,400,000 money, which its name writes as 140만냥. The draw days grant nothing here; Apply
        // records an entry for them.
        return day switch
        {
            5 => new(day, "백화점 상품권 응모권", Special, marbles, "goldcar_voucher", 20, _ => { }),
            10 => new(day, "최신형 태블릿 응모권", Special, marbles, "goldcar_tablet", 3, _ => { }),
            Days => new(day, "황금 열쇠 응모권", Final, marbles, "goldcar_goldkey", 1, _ => { }),
            _ when day % 3 == 0 => new(day, $"다이아 {day * 2}개", Normal, marbles, "goods_dia_s", 0, account => account.Diamonds += day * 2),
            _ => new(day, $"{day * 20}만냥", Normal, marbles, "goods_money_m", 0, account => account.Gain(day * 200_000)),
        };
    }

    public int Season { get; set; }

    /// <summary>
    /// The number of days attended, or -1 while there are none.
    /// </summary>
    public int AttendNo { get; set; } = -1;

    /// <summary>
    /// The date as yyyyMMdd, or empty before the first attendance of the season.
    /// </summary>
    public string LastAttendDay { get; set; } = "";

    public SortedSet<int> DrawEntries { get; set; } = [];

    static int SeasonOf(World world) => world.Today.Year * 100 + world.Today.Month;

    static string Day(DateOnly date) => date.ToString("yyyyMMdd", CultureInfo.InvariantCulture);

    /// <summary>The player's attendance of this season, begun afresh in a new one.</summary>
    static MarbleChallenge Of(Account account)
    {
        var challenge = account.Record<MarbleChallenge>();
        if (challenge.Season != SeasonOf(account.World))
            (challenge.Season, challenge.AttendNo, challenge.LastAttendDay, challenge.DrawEntries) = (SeasonOf(account.World), -1, "", []);
        return challenge;
    }

    /// <summary>
    /// Dates written as yyyyMMdd sort as text in calendar order, and the empty string sorts before
    /// them all, so a fresh season may attend at once. A last day equal to or later than today
    /// refuses.
    /// </summary>
    bool MayAttendToday(World world) => string.CompareOrdinal(LastAttendDay, Day(world.Today)) < 0;

    static JsonObject UserInfo(Account account)
    {
        var challenge = Of(account);
        return new() { ["attend_no"] = challenge.AttendNo, ["last_attend_day"] = challenge.LastAttendDay, ["marble_cnt"] = account.Marbles };
    }

    [HubEventState("marblechallenge")]
    static HubEventState State(Account account)
    {
        var challenge = Of(account);
        var month = new DateTimeOffset(account.World.Now.Year, account.World.Now.Month, 1, 0, 0, 0, account.World.Now.Offset);
        // The mark goes out once today's attendance is made or all fifteen days are done.
        return new(HasSomethingToDo: account.Marbles >= 100 && challenge.MayAttendToday(account.World) && challenge.AttendNo < Days,
            EndsAt: month.AddMonths(1).AddSeconds(-1));
    }

    [Api("content/api/marblechallenge/info")]
    static JsonObject Info(ApiCall call)
    {
        var world = call.World;
        var month = new DateTimeOffset(world.Now.Year, world.Now.Month, 1, 0, 0, 0, world.Now.Offset);
        // Attendance runs to the last second of this month; the reward period sent with it runs
        // from the 1st to the 15th of the next month, both at midnight.
        return new()
        {
            ["attend_season_info"] = new JsonObject
            {
                ["season_srl"] = Of(call.Account).Season,
                ["start_date"] = Json.Stamp(month),
                ["end_date"] = Json.Stamp(month.AddMonths(1).AddSeconds(-1)),
                ["reward_start_date"] = Json.Stamp(month.AddMonths(1)),
                ["reward_end_date"] = Json.Stamp(month.AddMonths(1).AddDays(14)),
            },
            ["attend_user_info"] = UserInfo(call.Account),
            ["attend_reward_info"] = Json.List(Rewards, reward =>
            {
                var day = new JsonObject
                {
                    ["attend_no"] = reward.Day,
                    ["need_marble_cnt"] = reward.Marbles,
                    ["goods_id"] = 9000 + reward.Day,
                    ["name"] = reward.Name,
                    ["img_url"] = world.PictureUrl($"served/{reward.Picture}"),
                    ["reward_type"] = reward.Type,
                };
                // Only draw days carry coupon_reward, with the number of winners.
                if (reward.Type != Normal)
                    day["coupon_reward"] = new JsonObject { ["img_url"] = world.PictureUrl($"served/{reward.Picture}"), ["prize_cnt"] = reward.Winners };
                return day;
            }),
        };
    }

    /// <summary>The request names no day: the server counts the next one. Its answer tells the attendance as it stands, refused or not.</summary>
    [Api("content/api/marblechallenge/apply")]
    static JsonObject Apply(ApiCall call)
    {
        var (account, challenge) = (call.Account, Of(call.Account));
        // Max turns the -1 of an unattended season into 0, so the first day is 1; after day 4 the
        // next is 5.
        var next = Math.Max(0, challenge.AttendNo) + 1;
        // The test against Days must come first, since after day 15 next is 16 and Rewards has no
        // index 15. A player who has already attended today is told so even when marbles are short
        // too.
        var result = next > Days ? AllAttended
            : !challenge.MayAttendToday(call.World) ? AlreadyAttended
            : account.Marbles < Rewards[next - 1].Marbles ? TooFewMarbles
            : Attended;
        if (result == Attended)
        {
            var reward = Rewards[next - 1];
            account.Marbles -= reward.Marbles;
            (challenge.AttendNo, challenge.LastAttendDay) = (next, Day(call.World.Today));
            reward.Grant(account);
            // For these days the entry is the whole reward, as their Grant does nothing.
            if (reward.Type != Normal)
                challenge.DrawEntries.Add(reward.Day);
        }

        return new()
        {
            ["attend_result"] = new JsonObject { ["result"] = result, ["event_info"] = UserInfo(account) },
            ["simple_asset_info"] = account.SimpleAssetInfo(),
        };
    }

    /// <summary>
    /// With the default of one day ago the player can attend again today, while 0 makes today count
    /// as attended. A count of 0 restores the unattended state whatever daysAgo says. Marbles,
    /// rewards and draw entries are left alone.
    /// </summary>
    [Switch("marble-challenge", "sets the days attended this season and the last of them, as days before today (0 for today)")]
    static void Set(Account account, [Within(0, WithinAttribute.MostCount)] int attended, [Within(0, WithinAttribute.MostDays)] int daysAgo = 1)
    {
        var challenge = Of(account);
        (challenge.AttendNo, challenge.LastAttendDay) = attended <= 0 ? (-1, "") : (attended, Day(account.World.Today.AddDays(-daysAgo)));
    }
}
