using Zedaz.LocalServer.Family;

namespace Zedaz.LocalServer.Events.Recap;

/// <summary>The figures of the recap: one player's year as the client reads it, and those of all players.</summary>
static class Profile
{
    static readonly string[] SetKeys = ["b_three_gwang", "three_gwang", "four_gwang", "five_gwang", "chung_dan", "cho_dan", "hong_dan", "godori"];

    public static bool IsSetKey(string key) => SetKeys.Contains(key);

    public static JsonObject Record(Account account)
    {
        var year = YearTally.Of(account);
        var kin = Families.In(account.World).Of(account.Gsn)?.Member(account.Gsn);
        var record = new JsonObject
        {
            ["play_cnt"] = year.PlayCount,
            ["max_win_score"] = year.MaxWinScore,
            ["max_win_money"] = year.MaxWinMoney,
            ["allin_player_cnt"] = year.AllInPlayers,
            ["max_lose_money"] = year.MaxLoseMoney,
            ["jjock_cnt"] = year.Jjock,
            ["bbuck_cnt"] = year.Bbuck,
            ["season_race_cnt"] = year.SeasonRaces,
            ["season_race_item"] = year.SeasonItems,
            ["season_race_top10"] = year.SeasonTop10,
            // A member since before the tally was kept has been in a family all the same.
            ["has_joined_family_before"] = year.JoinedFamily || kin is not null,
            ["family_helper_cnt"] = year.HelpsGiven,
            ["family_helped_cnt"] = year.HelpsReceived,
            // The activity score that the player has earned for the family they are in.
            ["family_score"] = kin?.Total ?? 0,
            ["challenge_cnt"] = year.Challenges,
            ["challenge_position7"] = year.Reached7,
            ["challenge_position6"] = year.Reached6,
            ["challenge_position5"] = year.Reached5,
        };
        foreach (var key in SetKeys)
            record[key] = (double)year.Sets.GetValueOrDefault(key);
        return record;
    }

    public static JsonObject AllPlayers(World world)
    {
        var year = world.Now.Year;
        return new()
        {
            ["avg_dau"] = world.Shared<DailyPlayers>().AverageIn(year),
            // Counted as the family screens see them, with the bots' families that the first look seeds.
            ["family_count"] = (long)FamilyRules.Prepare(world).Count,
            ["users_with7_wins"] = (long)YearTally.ReachedTopIn(world, year),
        };
    }
}
