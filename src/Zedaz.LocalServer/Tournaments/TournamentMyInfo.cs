namespace Zedaz.LocalServer.Tournaments;

/// <summary>A player's tournament record as the my-info popup shows it.</summary>
public static class TournamentMyInfo
{
    [Api("content/api/tnmt/user_info")]
    static JsonObject UserInfo(ApiCall call)
    {
        // The client writes the id as a text.
        var target = call.Parameters.Long("target_gsn", call.Account.Gsn);
        var account = call.World.Accounts.Visible(target) ?? throw new ApiRefusal("no such player");
        var standing = account.Record<TournamentStanding>();
        var month = TournamentStanding.MonthOf(call.World.Today);
        var term = TournamentRankings.WholeTerm(call.World.Today);
        var monthly = TournamentRankings.PlaceOf(call.World, [month], account);
        var whole = TournamentRankings.PlaceOf(call.World, term, account);

        return new()
        {
            ["tnmt_user_info"] = new JsonObject
            {
                ["grade_img"] = TournamentGrades.Picture(standing.Grade),
                ["grade_point"] = standing.Points,
                ["next_grade_point"] = TournamentGrades.NextAt(standing.Points),
                ["entry_cnt"] = standing.Entries,
                ["prize_cnt"] = standing.Prizes,
                ["title_cnt"] = standing.Wins,
                ["whole_ranking"] = whole?.Rank ?? 0,
                // Beside each place, which the ranking points give, the prize money won over the months that its ranking spans.
                ["whole_prize_money"] = term.Sum(standing.PrizeIn),
                ["month_ranking"] = monthly?.Rank ?? 0,
                ["month_prize_money"] = standing.PrizeIn(month),
            },

            // Every trophy there is, owned or not, so that the list is never empty.
            ["tnmt_user_trophy_info"] = Json.List(TournamentTrophies.All, trophy => new JsonObject
            {
                ["eff_code"] = trophy.Code,
                ["own_yn"] = Json.YesNo(standing.Trophies.Contains(trophy.Code)),
                ["progress"] = Math.Min(TournamentTrophies.ProgressOf(trophy, standing), trophy.Goal),
            }),
            ["user_profile_info"] = account.ProfileInfo(),
        };
    }
}
