namespace Zedaz.LocalServer.Betting;

/// <summary>Every bet that an account has had settled, for its betting statistics.</summary>
public sealed class CheerLedger
{
    public const int Cancelled = -1, Failed = 0, Succeeded = 1;

    const int TopKinds = 3;

    public List<Bet> Bets { get; set; } = [];

    [Api("content/api/cheer/my_info")]
    static JsonObject MyInfo(ApiCall call)
    {
        var bets = call.Account.Record<CheerLedger>().Bets;
        var today = bets.Where(bet => bet.Day == call.World.Today).ToList();
        return new()
        {
            ["cheer_my_info"] = new JsonObject
            {
                ["today"] = Figures(today, "today_cheer_cnt", "today_success_cnt", "today_max_success_clover", "today_success_clover",
                    "today_fail_clover", "today_top3"),
                ["total"] = Figures(bets, "total_cheer_cnt", "total_success_cnt", "max_success_clover", "total_success_clover",
                    "total_fail_clover", "total_top3"),
            },
        };
    }

    static JsonObject Figures(List<Bet> bets, params string[] keys)
    {
        var won = bets.Where(bet => bet.Result == Succeeded).ToList();
        return new()
        {
            [keys[0]] = bets.Count,
            [keys[1]] = won.Count,
            [keys[2]] = won.Count == 0 ? 0 : won.Max(bet => bet.Paid),
            [keys[3]] = won.Sum(bet => bet.Paid),
            [keys[4]] = bets.Where(bet => bet.Result == Failed).Sum(bet => bet.Stake),
            [keys[5]] = Json.List(
                won.GroupBy(bet => (bet.Kind, bet.Team)).OrderByDescending(kind => kind.Count()).ThenBy(kind => kind.Key).Take(TopKinds),
                kind => new JsonObject { ["type"] = kind.Key.Kind, ["cnt"] = kind.Count(), ["team"] = kind.Key.Team }),
        };
    }

    /// <param name="Kind">13 a win, 14 a big win, 4 five brights, 5 blue, 6 red and 7 plain ribbons, 8 godori.</param>
    /// <param name="Team">"a" for the first seat, "b" for the second.</param>
    /// <param name="Paid">What came back: the reward, the stake of a cancelled bet, or nothing.</param>
    public sealed record Bet(DateOnly Day, int Kind, string Team, long Stake, int Result, long Paid);
}
