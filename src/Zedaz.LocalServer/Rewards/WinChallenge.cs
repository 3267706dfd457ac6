/*
 * Runs the win-streak challenge from joining to payment. Start puts a run into the shared current
 * group, Count moves it on with each settled hand, and Pay hands out the reward and any share of
 * the pot. No state is stored as such: StatusOf works it out from GroupEnd, Streak, IsOver, IsPaid
 * and the clock, and the lobby, table and API methods go by its answer. A waiting reward must be
 * paid before the player can join again.
 */
using Zedaz.LocalServer.Events.Recap;
using Zedaz.LocalServer.Lobby;
using Zedaz.LocalServer.Purchases;
using Zedaz.LocalServer.Rooms;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Rewards;

/// <summary>
/// A player's run in the win-streak challenge. Wins in the graded Velomar channels add to it until a loss, the top streak or
/// the end of the group's time; those of a group who reach the top share a pot besides their reward.
/// </summary>
public sealed partial class WinChallenge
{
    public const int LeastRewarded = 2, TopStreak = 7;
    public const long Pot = 10_000_000;

    const long MoneyPerWinSquared = 50_000;

    // The lobby shows the time left as minutes and seconds only.
    static readonly TimeSpan GroupTime = TimeSpan.FromMinutes(50), LeastTimeToJoin = TimeSpan.FromMinutes(20);

    /// <summary>Every player may join at any time of the day but its last minute, when the day's challenge ends.</summary>
    static readonly TimeOnly JoinOpens = new(0, 0), JoinCloses = new(23, 59), DayEnds = new(23, 59, 59);

    /// <summary>
    /// The lobby gets these as numbers, 0 to 3 in this order, so reordering them changes what the
    /// client is told.
    /// </summary>
    enum Status { Closed, MayJoin, Running, RewardWaiting }

    /// <summary>
    /// A player who never joined has the default, long past, so StatusOf does not take the fresh
    /// record for a running one.
    /// </summary>
    public DateTimeOffset GroupEnd { get; set; }
    public int Streak { get; set; }
    public bool IsOver { get; set; }
    /// <summary>
    /// Set by Pay and cleared by Start; it keeps a finished run from being rewarded twice.
    /// </summary>
    public bool IsPaid { get; set; }

    /// <summary>
    /// Grows with the square of the streak: 2 wins give 200,000, 3 give 450,000 and 7 give
    /// 2,450,000.
    /// </summary>
    long Reward => Streak * Streak * MoneyPerWinSquared;

    /// <summary>
    /// The order of the cases matters. A run whose group time is up stops being Running without
    /// anything being written, and falls to the next case. There an unpaid streak of 2 or more
    /// waits for its reward, after a loss too, since a loss leaves Streak as it was. A streak of 0
    /// or 1 earns nothing and leaves the player free to join.
    /// </summary>
    static Status StatusOf(Account account) => account.Record<WinChallenge>() switch
    {
        { IsOver: false } run when run.GroupEnd > account.World.Now => Status.Running,
        { IsPaid: false, Streak: >= LeastRewarded } => Status.RewardWaiting,
        _ => IsJoinTime(account.World.Now) ? Status.MayJoin : Status.Closed,
    };

    /// <summary>
    /// The opening time is included and the closing one is not: 23:58:59 may join, 23:59:00 may
    /// not.
    /// </summary>
    static bool IsJoinTime(DateTimeOffset now) => TimeOnly.FromDateTime(now.DateTime) is var time && time >= JoinOpens && time < JoinCloses;

    static JsonObject Describe(Account account)
    {
        var (run, status) = (account.Record<WinChallenge>(), StatusOf(account));
        // Rounded up, so that a run with a fraction of a second left does not show 0 while it is
        // still running. Seconds left together with MayJoin means the last run ended before its
        // group did, which is what can_rejoin reports.
        var secondsLeft = (long)Math.Max(0, Math.Ceiling((run.GroupEnd - account.World.Now).TotalSeconds));
        return new()
        {
            ["status"] = (int)status,
            ["now_position"] = status is Status.Running or Status.RewardWaiting ? run.Streak : 0,
            ["remain_group_end_date"] = secondsLeft,
            ["can_rejoin"] = status == Status.MayJoin && secondsLeft > 0,
        };
    }

    static thWinningChallenge ForTable(Account account, int streak) =>
        new() { InChallenge = StatusOf(account) == Status.Running, NowPosition = streak, TopPosition = streak == TopStreak };

    [ApiSection(LobbyApi.Path)]
    static void AddToLobby(ApiCall call, JsonObject value) => value["challenger_user_info"] = Describe(call.Account);

    [Api("content/api/challenge/status")]
    static JsonObject Report(ApiCall call) => new() { ["challenger_user_info"] = Describe(call.Account) };

    [Api("content/api/challenge/join")]
    static JsonObject Join(ApiCall call)
    {
        // Read before Start, which turns the status to Running. A refused join changes nothing and
        // answers 0 with the current state.
        var mayJoin = StatusOf(call.Account) == Status.MayJoin;
        if (mayJoin)
        {
            Start(call.Account);
            YearTally.EnteredChallenge(call.Account);
        }
        return new()
        {
            ["challenge_join"] = new JsonObject { ["result"] = mayJoin ? 1 : 0 },
            ["challenger_user_info"] = Describe(call.Account),
        };
    }

    [Api("content/api/challenge/reward_info")]
    static JsonObject DescribeReward(ApiCall call)
    {
        // Reads without paying. PlayersAtTop is counted at each call, so the share shown here can
        // differ from the one Pay works out later.
        var run = call.Account.Record<WinChallenge>();
        if (StatusOf(call.Account) != Status.RewardWaiting)
            throw new ApiRefusal("no reward is waiting");
        return new()
        {
            ["challenge_reward_info"] = new JsonObject
            {
                ["position"] = run.Streak,
                ["reward_top_position"] = TopStreak,
                ["max_position_cnt"] = run.PlayersAtTop(call.World),
                ["basic_desc"] = Goods.MoneyText(run.Reward),
                ["basic_img_url"] = Goods.PictureUrl(call.World, "coins"),
                ["give_special_money"] = run.ShareOfPot(call.World),
            },
        };
    }

    [Api("content/api/challenge/reward")]
    static JsonObject Pay(ApiCall call)
    {
        var run = call.Account.Record<WinChallenge>();
        // Kept from before the payment, because IsPaid changes the status. A repeated call finds
        // nothing due, gains nothing and answers 0.
        var isDue = StatusOf(call.Account) == Status.RewardWaiting;
        if (isDue)
        {
            call.Account.Gain(run.Reward + run.ShareOfPot(call.World));
            run.IsPaid = true;
        }
        return new()
        {
            ["challenge_reward"] = new JsonObject { ["result"] = isDue ? 1 : 0 },
            ["challenger_user_info"] = Describe(call.Account),
            ["simple_asset_info"] = call.Account.SimpleAssetInfo(),
        };
    }

    [On]
    static void Count(World _, HandSettled settled)
    {
        var counts = settled.Hand.Table is { Game: eGAME_TYPE.VELOMAR, Label: eLABEL_TYPE.NORMAL or eLABEL_TYPE.PRO or eLABEL_TYPE.MASTER };
        // A draw neither adds to the streak nor ends the run, and it is not logged.
        if (!counts || settled.IsDraw || settled.Seat.IsBot || StatusOf(settled.Account) != Status.Running)
            return;
        var run = settled.Account.Record<WinChallenge>();
        run.Streak += settled.Seat.Won ? 1 : 0;
        if (settled.Seat.Won)
            YearTally.ReachedStreak(settled.Account, run.Streak);
        // The loss is tested first, so a win never uses up a ticket.
        var isVoided = settled.IsLoss && WinChallengeDay.Of(settled.Account).SpendTicket();
        // Decided after the streak has grown, so the seventh win ends the run at once. A voided
        // loss leaves both the streak and the run going.
        run.IsOver = (settled.IsLoss && !isVoided) || run.Streak >= TopStreak;
        WinChallengeDay.Of(settled.Account).Log(settled, run.Streak, isVoided);
        // Sent after IsOver is set, since ForTable asks StatusOf again: the hand that ends a run
        // shows the player as out of the challenge.
        settled.Seat.Notices.Add(new SC_Request
        {
            Type = eSC_TYPE.WinningChallenge,
            WinningChallenge = new() { Gsn = settled.Account.Gsn, WinningChallenge = ForTable(settled.Account, run.Streak) },
        });
    }

    [On]
    static void ShowAtTable(World _, ProfileShown shown)
    {
        if (shown.Account.Kind != AccountKind.Bot && StatusOf(shown.Account) == Status.Running)
            shown.Profile = shown.Profile with { WinningChallenge = ForTable(shown.Account, shown.Account.Record<WinChallenge>().Streak) };
    }

    [Switch("win-streak", "puts the player into the challenge with that streak, ended unless told otherwise")]
    static void Set(Account account, int wins, bool isOver = true)
    {
        // Start comes first because it resets the streak and flags. It checks neither join time
        // nor a waiting reward. Nine wins become 7 and end the run whatever isOver says; 4 with
        // isOver false leaves a running one.
        var run = Start(account);
        (run.Streak, run.IsOver) = (Math.Clamp(wins, 0, TopStreak), isOver || wins >= TopStreak);
    }

    /// <summary>
    /// Joins the current group, or opens a new one for everybody who follows, and wipes the last
    /// run. Callers must check the status, as an unpaid reward is lost here.
    /// </summary>
    static WinChallenge Start(Account account)
    {
        var (run, group, now) = (account.Record<WinChallenge>(), account.World.Shared<WinChallengeGroup>(), account.World.Now);
        // A newcomer gets between 20 and 50 minutes. With a group ending at 10:50, joining at
        // 10:30 still enters it, while 10:31 leaves 19 minutes and opens one ending at 11:21. Runs
        // already started keep the end they copied.
        if (group.End - now < LeastTimeToJoin)
            group.End = now + GroupTime;
        run.GroupEnd = group.End;
        run.Streak = 0;
        run.IsOver = false;
        run.IsPaid = false;
        return run;
    }

    /// <summary>How many runs of this one's group have reached the top, by the server's kept count of each group's.</summary>
    internal int PlayersAtTop(World world) =>
        world.Store.Index<WinChallenge>("top of each group", run => run.Streak == TopStreak ? [GroupKey(run.GroupEnd)] : [], nameof(GroupEnd), nameof(Streak))
            .CountOf(GroupKey(GroupEnd));

    /// <summary>A group by its end, as one instant wherever its offset: two ends that are equal give one key.</summary>
    static string GroupKey(DateTimeOffset end) => end.UtcTicks.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Nothing below the top streak. Three runs at the top get 3,333,333 each, the remainder being
    /// dropped, and the floor of 1 keeps a count of 0 from dividing by zero.
    /// </summary>
    long ShareOfPot(World world) => Streak == TopStreak ? Pot / Math.Max(1, PlayersAtTop(world)) : 0;

    /// <summary>The group that newcomers join.</summary>
    sealed class WinChallengeGroup
    {
        /// <summary>
        /// Its default lies in the past, so the first Start opens a group.
        /// </summary>
        public DateTimeOffset End { get; set; }
    }
}
