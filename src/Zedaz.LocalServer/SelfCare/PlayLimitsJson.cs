using System.Globalization;
using Zedaz.LocalServer.Purchases;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.SelfCare;

/// <summary>A player's limits and blocks as the lobby and the my-info screen read them.</summary>
public static class PlayLimitsJson
{
    static readonly (eGAME_TYPE Game, string Name)[] Games =
        [(eGAME_TYPE.VELOMAR, "벨로마르"), (eGAME_TYPE.ZEDAZ, "맞고"), (eGAME_TYPE.DOZURO, "고스톱")];

    /// <summary>What the loss block names as the game of the day's loss: the limit counts the losses of every game together.</summary>
    public const string AllGames = "전체 게임";

    /// <summary>
    /// The "block_by_delta_money_pop_info" block. Its amounts are changes of money, so a loss and the most that may be lost
    /// are negative, as the client compares them. Its texts are shown as they stand: the block's text is the loss limit, and
    /// the ends of the blocks are dates that a player reads. The purchases are what the portal's cash pages charged this month,
    /// against the monthly limit that those pages are held to.
    /// </summary>
    public static JsonObject PlayLimitsInfo(this Account account)
    {
        var (limits, now) = (PlayLimits.Of(account), account.World.Now);
        var cash = account.Record<PortalCash>();
        long LossIn(eGAME_TYPE game) => Math.Max(0, limits.Losses.GetValueOrDefault(game));
        long SecondsUntil(DateTimeOffset end) => end > now ? (long)Math.Ceiling((end - now).TotalSeconds) : 0;
        string ShownEnd(DateTimeOffset end) => end > now ? EndAsShown(end.ToOffset(now.Offset)) : "";

        return new JsonObject
        {
            ["is_show_pop"] = limits.IsLossBlocked(now),
            ["today_block_by_delta_money"] = Goods.MoneyText(limits.LossLimit),
            ["game_delta_money_list"] = Json.List(
                Games,
                each => new JsonObject { ["game_delta_name"] = each.Name, ["game_delta_money"] = -LossIn(each.Game) }),
            ["today_delta_money"] = -limits.LossToday(),
            ["today_delta_name"] = AllGames,
            ["current_grade_money"] = -limits.LossLimit,
            ["block_end_date"] = ShownEnd(limits.LossBlockEnd),
            ["remain_time"] = SecondsUntil(limits.LossBlockEnd),
            ["dmoney_change_cnt"] = limits.ChangesIn(account.World.Today),
            ["max_change_cnt"] = PlayLimits.ChangesPerMonth,
            ["show_play_time_pop"] = limits.IsTimeBlocked(now),
            ["play_time_limit"] = limits.HoursLimit,
            ["user_play_time"] = (int)limits.Played.TotalHours,
            ["play_time_block_end_date"] = ShownEnd(limits.TimeBlockEnd),
            ["play_time_remain_time"] = SecondsUntil(limits.TimeBlockEnd),
            ["buy_amount_limit"] = cash.MonthlyLimit,
            ["user_buy_amount"] = cash.ChargedThisMonth(account.World),
        };
    }

    /// <summary>
    /// The end of a block as the block popups show it, to the minute. It is rounded up, so that a player who comes back at the
    /// time shown finds the block lifted.
    /// </summary>
    public static string EndAsShown(DateTimeOffset end)
    {
        var minute = new DateTimeOffset(end.Year, end.Month, end.Day, end.Hour, end.Minute, 0, end.Offset);
        return (minute < end ? minute.AddMinutes(1) : minute).ToString("yyyy년 MM월 dd일 HH:mm", CultureInfo.InvariantCulture);
    }
}
