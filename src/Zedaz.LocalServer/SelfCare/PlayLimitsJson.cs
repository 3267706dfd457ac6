using Zedaz.Protocol;

namespace Zedaz.LocalServer.SelfCare;

/// <summary>A player's limits and blocks as the lobby and the my-info screen read them.</summary>
public static class PlayLimitsJson
{
    static readonly (eGAME_TYPE Game, string Name)[] Games =
        [(eGAME_TYPE.VELOMAR, "벨로마르"), (eGAME_TYPE.ZEDAZ, "맞고"), (eGAME_TYPE.DOZURO, "고스톱")];

    /// <summary>
    /// The "block_by_delta_money_pop_info" block. Its amounts are changes of money, so a loss and the most that may be lost
    /// are negative, as the client compares them.
    /// </summary>
    public static JsonObject PlayLimitsInfo(this Account account)
    {
        var (limits, now) = (PlayLimits.Of(account), account.World.Now);
        long LossIn(eGAME_TYPE game) => Math.Max(0, limits.Losses.GetValueOrDefault(game));
        long SecondsUntil(DateTimeOffset end) => end > now ? (long)Math.Ceiling((end - now).TotalSeconds) : 0;
        string StampOf(DateTimeOffset end) => end > now ? Json.Stamp(end.ToOffset(now.Offset)) : "";

        return new JsonObject
        {
            ["is_show_pop"] = limits.IsLossBlocked(now),
            ["today_block_by_delta_money"] = Json.YesNo(limits.IsLossBlocked(now)),
            ["game_delta_money_list"] = Json.List(
                Games,
                each => new JsonObject { ["game_delta_name"] = each.Name, ["game_delta_money"] = -LossIn(each.Game) }),
            ["today_delta_money"] = -limits.LossToday(),
            ["today_delta_name"] = Games.MaxBy(each => LossIn(each.Game)).Name,
            ["current_grade_money"] = -limits.LossLimit,
            ["block_end_date"] = StampOf(limits.LossBlockEnd),
            ["remain_time"] = SecondsUntil(limits.LossBlockEnd),
            ["dmoney_change_cnt"] = limits.ChangesIn(account.World.Today),
            ["max_change_cnt"] = PlayLimits.ChangesPerMonth,
            ["show_play_time_pop"] = limits.IsTimeBlocked(now),
            ["play_time_limit"] = limits.HoursLimit,
            ["user_play_time"] = (int)limits.Played.TotalHours,
            ["play_time_block_end_date"] = StampOf(limits.TimeBlockEnd),
            ["play_time_remain_time"] = SecondsUntil(limits.TimeBlockEnd),
            ["buy_amount_limit"] = 0,
            ["user_buy_amount"] = 0,
        };
    }
}
