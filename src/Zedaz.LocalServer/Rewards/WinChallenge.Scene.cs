/*
 * Serves the challenge's own screen and keeps each player's daily tickets, gauge and game log.
 * SceneInfo maps the run's status from the other half of WinChallenge to a scene status and adds
 * today's figures. Watched videos fill the gauge through AddStep, and Count spends the resulting
 * tickets on losses and logs each hand it counts. Days are filed under their date, so a new date
 * starts with no tickets and an empty gauge.
 */
using System.Globalization;
using Zedaz.LocalServer.Ads;
using Zedaz.LocalServer.Purchases;
using Zedaz.LocalServer.Rooms;

namespace Zedaz.LocalServer.Rewards;

public sealed partial class WinChallenge
{
    public const int MostTickets = 3;
    /// <summary>
    /// With a top streak of 7 these are 5, 6 and 7, whose rewards come to 1,250,000, 1,800,000 and
    /// 2,450,000.
    /// </summary>
    static readonly int[] RewardedStreaks = [TopStreak - 2, TopStreak - 1, TopStreak];

    /// <summary>How the challenge's own screen stands: open, played out today, closed to the player, or under maintenance.</summary>
    public const int SceneOpen = 2, ScenePlayedOut = 3, SceneClosed = 4, SceneMaintenance = 5;

    /// <summary>
    /// One switch for the whole world, read by SceneStatusOf alone: joining, counting hands and
    /// paying rewards go on while it is set.
    /// </summary>
    public sealed class Maintenance
    {
        public bool IsOn { get; set; }
    }

    /// <summary>
    /// Maintenance is looked at first and hides whatever state the run is in.
    /// </summary>
    static int SceneStatusOf(Account account) =>
        account.World.Shared<Maintenance>().IsOn ? SceneMaintenance
        : StatusOf(account) switch
        {
            Status.Running => SceneOpen,
            // One who may join does so from the lobby, which the scene sends the player back to.
            Status.RewardWaiting or Status.MayJoin => ScenePlayedOut,
            _ => SceneClosed,
        };

    [Api("content/api/challenge/info")]
    static JsonObject SceneInfo(ApiCall call)
    {
        // Asking for the day creates today's record if there is none yet.
        var (account, run, day) = (call.Account, call.Account.Record<WinChallenge>(), WinChallengeDay.Of(call.Account));
        var status = SceneStatusOf(account);
        var value = new JsonObject
        {
            ["challenge_info"] = new JsonObject
            {
                ["max_ticket_count"] = MostTickets,
                ["group_start_time"] = TimeOfDay(JoinOpens),
                ["group_end_time"] = TimeOfDay(JoinCloses),
                ["end_time"] = TimeOfDay(DayEnds),
                ["status"] = status,
            },
            ["challenge_rewards"] = Json.List(RewardedStreaks, streak => new JsonObject
            {
                ["position"] = streak,
                ["basic_goods_desc"] = Goods.MoneyText(streak * streak * MoneyPerWinSquared),
                ["special_money_desc"] = streak == TopStreak ? $"상금 {Goods.MoneyText(Pot)} 나눠 갖기" : "",
            }),
        };
        // A closed or maintained scene goes out without the player's section. For a played-out one
        // the end time is now and the position 0, while max_position still carries the last run's
        // streak.
        if (status is SceneOpen or ScenePlayedOut)
        {
            value["user_challenge_info"] = new JsonObject
            {
                ["group_end_time"] = Json.Stamp(status == SceneOpen ? run.GroupEnd : account.World.Now),
                ["max_position_cnt"] = run.PlayersAtTop(account.World),
                ["max_position"] = run.Streak,
                ["now_position"] = status == SceneOpen ? run.Streak : 0,
                ["reward_top_position"] = TopStreak,
                ["ticket_count"] = day.Tickets,
                ["ticket_gauge"] = day.Gauge,
            };
        }

        return value;
    }

    static string TimeOfDay(TimeOnly time) => time.ToString("HHmmss", CultureInfo.InvariantCulture);

    /// <summary>
    /// The date must be in the yyyyMMdd form that WinChallengeDay.Of files days under; a day
    /// without a record gives an empty log.
    /// </summary>
    [Api("content/api/challenge/logs")]
    static JsonObject Logs(ApiCall call)
    {
        var date = call.Parameters.Text("date");
        var day = call.Account.Record<WinChallengeDays>().Days.GetValueOrDefault(date);
        return new()
        {
            ["challenge_user_logs"] = new JsonObject
            {
                ["date"] = date,
                ["logs"] = Json.List(day?.Games ?? [], game => new JsonObject
                {
                    ["time"] = game.Time,
                    ["win_cnt"] = game.Streak,
                    ["win_type"] = game.Result,
                    ["invalid_yn"] = Json.YesNo(game.IsVoided),
                }),
            },
        };
    }

    /// <summary>Each video watched to its end fills a step of the gauge; four steps make a ticket, up to the day's most.</summary>
    [On]
    static void Watched(World _, VideoWatched watched)
    {
        if (watched.Placement == "WIN_CHALLENGE")
            WinChallengeDay.Of(watched.Account).AddStep();
    }

    [Switch("win-challenge-maintenance", "closes the win challenge's screen for maintenance, or opens it again")]
    static void SetMaintenance(World world, bool isOn) => world.Shared<Maintenance>().IsOn = isOn;
}

/// <summary>A player's days of the challenge: the games of each, and the tickets and gauge of today.</summary>
public sealed class WinChallengeDays
{
    /// <summary>
    /// Keyed by date as yyyyMMdd in the invariant culture.
    /// </summary>
    public Dictionary<string, WinChallengeDay> Days { get; set; } = [];
}

public sealed class WinChallengeDay
{
    public const int StepsPerTicket = 4;

    public sealed record Game(string Time, int Streak, int Result, bool IsVoided);

    public int Tickets { get; set; }

    /// <summary>
    /// Steps towards the next ticket, from 0 to 3 once AddStep returns.
    /// </summary>
    public int Gauge { get; set; }

    public List<Game> Games { get; set; } = [];

    /// <summary>
    /// Gives today's record, filing a new one at first use, so the ticket and gauge changes a
    /// caller makes are kept.
    /// </summary>
    public static WinChallengeDay Of(Account account)
    {
        var days = account.Record<WinChallengeDays>().Days;
        var key = account.World.Today.ToString("yyyyMMdd", CultureInfo.InvariantCulture);
        if (!days.TryGetValue(key, out var day))
            days[key] = day = new();
        return day;
    }

    public void AddStep()
    {
        // With three tickets in hand the gauge may still climb to 3, but the step that would make
        // a fourth ticket is dropped. Once a ticket is spent, the next video completes the waiting
        // gauge: 3 + 1 = 4 steps give a ticket and leave 0.
        if (Tickets >= WinChallenge.MostTickets && Gauge + 1 >= StepsPerTicket)
            return;
        Gauge++;
        if (Gauge < StepsPerTicket)
            return;
        (Gauge, Tickets) = (Gauge - StepsPerTicket, Tickets + 1);
    }

    /// <summary>A ticket voids a loss, so that the streak goes on.</summary>
    public bool SpendTicket()
    {
        // False means nothing was spent and the loss stands.
        if (Tickets <= 0)
            return false;
        Tickets--;
        return true;
    }

    /// <summary>
    /// Newest game first. The streak is the one after the hand, as Count raises it before logging,
    /// and the result is 1 for a win, 2 for a draw and 3 otherwise.
    /// </summary>
    public void Log(HandSettled settled, int streak, bool isVoided) => Games.Insert(0, new(
        settled.Account.World.Now.ToString("HH:mm", CultureInfo.InvariantCulture), streak, settled.Seat.Won ? 1 : settled.IsDraw ? 2 : 3, isVoided));
}
