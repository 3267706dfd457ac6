using Zedaz.LocalServer.Rooms;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.SelfCare;

/// <summary>A player's daily limits on losses and on play time, how much of them is used, and the blocks that follow.</summary>
public sealed class PlayLimits
{
    public static readonly TimeSpan LossBlock = TimeSpan.FromHours(6);

    internal const double WarningShare = 0.8;

    // Whoever waits in a room for longer than this between two hands was not playing.
    static readonly TimeSpan LongestHand = TimeSpan.FromMinutes(15);

    /// <summary>The limits that a player has until they are changed.</summary>
    public const long UsualLossLimit = 10_000_000_000;

    public const int UsualHoursLimit = 24;

    public long LossLimit { get; set; } = UsualLossLimit;

    public int HoursLimit { get; set; } = UsualHoursLimit;

    /// <summary>How often the player may change the loss limit in a calendar month.</summary>
    public const int ChangesPerMonth = 3;

    /// <summary>The month (year × 100 + month) of <see cref="Changes"/>.</summary>
    public int ChangeMonth { get; set; }

    public int Changes { get; set; }

    public DateOnly Day { get; set; }

    /// <summary>Today's losses less today's winnings, in each game.</summary>
    public Dictionary<eGAME_TYPE, long> Losses { get; init; } = [];

    public TimeSpan Played { get; set; }

    public DateTimeOffset LossBlockEnd { get; set; }

    public DateTimeOffset TimeBlockEnd { get; set; }

    /// <summary>The account's limits, with yesterday's figures gone.</summary>
    public static PlayLimits Of(Account account)
    {
        var limits = account.Record<PlayLimits>();
        if (limits.Day != account.World.Today)
        {
            limits.Day = account.World.Today;
            limits.Losses.Clear();
            limits.Played = TimeSpan.Zero;
        }

        return limits;
    }

    public long LossToday() => Math.Max(0, Losses.Values.Sum());

    /// <summary>The changes of the loss limit made in the month of that day.</summary>
    public int ChangesIn(DateOnly day) => ChangeMonth == MonthOf(day) ? Changes : 0;

    /// <summary>Sets a new loss limit, counted against the month's changes; false when none is left.</summary>
    public bool ChangeLossLimit(DateOnly today, long limit)
    {
        if (ChangesIn(today) >= ChangesPerMonth)
            return false;
        (Changes, ChangeMonth, LossLimit) = (ChangesIn(today) + 1, MonthOf(today), limit);
        return true;
    }

    static int MonthOf(DateOnly day) => (day.Year * 100) + day.Month;

    public bool IsLossBlocked(DateTimeOffset now) => now < LossBlockEnd;

    public bool IsTimeBlocked(DateTimeOffset now) => now < TimeBlockEnd;

    [On]
    static void Count(World world, HandSettled settled)
    {
        if (settled.Seat.IsBot || settled.Hand.Table is not { Currency: eMONEY_TYPE.MONEY, Label: not eLABEL_TYPE.HOGU })
        {
            return;
        }

        var limits = Of(settled.Account);
        var result = settled.Seat.Result;
        limits.CountLoss(world.Now, settled.Hand.Table.Game, -settled.Seat.MoneyChange, result);
        limits.CountTime(world.Now, settled.PlayTime < LongestHand ? settled.PlayTime : LongestHand, result);
        result.Kickout |= result.Dmoney_limit_stop || result.PlayTime_limit_stop;
    }

    [Switch("loss-limit", "sets the daily loss limit")]
    static void SetLossLimit(Account account, [Within(0, Account.MostMoney)] long amount) => Of(account).LossLimit = amount;

    /// <summary>
    /// A block for losses follows a day's losses past the limit, as the block's popup says; a block set alone brings those
    /// losses with it, counted in 맞고. Lifting it leaves the day's figures as they are, as a block that runs out does.
    /// </summary>
    [Switch("loss-block", "blocks the player for a span, as if the loss limit had been passed; 0 lifts it")]
    static void BlockForLoss(World world, Account account, [Within(0, WithinAttribute.MostSeconds)] TimeSpan span)
    {
        var limits = Of(account);
        if (span > TimeSpan.Zero && limits.LossToday() <= limits.LossLimit)
            limits.Losses[eGAME_TYPE.ZEDAZ] = limits.Losses.GetValueOrDefault(eGAME_TYPE.ZEDAZ) + limits.LossLimit - limits.LossToday() + 1;
        limits.LossBlockEnd = world.Now + span;
    }

    [Switch("play-time", "sets the time played today and the daily limit in hours")]
    static void SetPlayTime(Account account, [Within(0, 86_400)] TimeSpan played, [Within(0, 24)] int limit = 24) =>
        (Of(account).Played, Of(account).HoursLimit) = (played, limit);

    /// <summary>
    /// A block for play time follows a day's play that used up a daily limit, as the block's popup says. Set alone, it brings
    /// them with it: a player without a limit, whose 24 hours mean none, gets one of the hours already played, at least one,
    /// and has played all of it. Lifting it leaves the day's figures as they are, as a block that runs out does.
    /// </summary>
    [Switch("time-block", "blocks the player for a span, as if the play time were used up; 0 lifts it")]
    static void BlockForTime(World world, Account account, [Within(0, WithinAttribute.MostSeconds)] TimeSpan span)
    {
        var limits = Of(account);
        if (span > TimeSpan.Zero && limits.Played.TotalHours < limits.HoursLimit)
        {
            if (limits.HoursLimit >= UsualHoursLimit)
                limits.HoursLimit = Math.Max(1, (int)Math.Ceiling(limits.Played.TotalHours));
            limits.Played = TimeSpan.FromHours(limits.HoursLimit);
        }
        limits.TimeBlockEnd = world.Now + span;
    }

    void CountLoss(DateTimeOffset now, eGAME_TYPE game, long loss, thResultData result)
    {
        Losses[game] = Losses.GetValueOrDefault(game) + loss;
        result.Dmoney = LossToday();
        result.Dmoney_limit = LossLimit;
        result.Dmoney_limit_stop = loss > 0 && LossToday() > LossLimit;
        result.Dmoney_limit_warn = loss > 0 && !result.Dmoney_limit_stop && LossToday() >= LossLimit * WarningShare;
        if (result.Dmoney_limit_stop)
        {
            LossBlockEnd = now + LossBlock;
        }
    }

    void CountTime(DateTimeOffset now, TimeSpan span, thResultData result)
    {
        Played += span;

        // The hours are the last two digits; the day before them lets the client tell a newer figure from an older one.
        result.PlayTime = (Day.DayNumber * 100L) + (int)Played.TotalHours;
        result.PlayTime_limit = HoursLimit;
        result.PlayTime_limit_stop = Played.TotalHours >= HoursLimit;
        result.PlayTime_limit_warn = !result.PlayTime_limit_stop && Played.TotalHours >= Math.Max(1, HoursLimit - 1);
        if (result.PlayTime_limit_stop)
        {
            TimeBlockEnd = new DateTimeOffset(now.Date.AddDays(1), now.Offset);
        }
    }
}
