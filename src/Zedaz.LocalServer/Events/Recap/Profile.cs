namespace Zedaz.LocalServer.Events.Recap;

/// <summary>The figures of one player's year, and those of all players.</summary>
sealed record Profile(
    long PlayCount, long MaxWinScore, long MaxWinMoney, long AllInPlayers, long MaxLoseMoney, double[] Hands, long Jjock, long Bbuck,
    long SeasonRaces, long SeasonItems, long SeasonTop10, bool HadFamily, long HelpsGiven, long HelpsReceived, long FamilyScore,
    long Challenges, long Reached7, long Reached6, long Reached5)
{
    static readonly string[] HandKeys = ["b_three_gwang", "three_gwang", "four_gwang", "five_gwang", "chung_dan", "cho_dan", "hong_dan", "godori"];

    public static readonly Profile Keen = new(
        1_284, 87, 12_345_678, 23, 123_456_789, [2.0, 5.5, 1.25, 0.5, 7.0, 6.4, 3.3, 4.0], 17, 9,
        12, 34, 3, true, 45, 38, 2_750,
        12, 0, 2, 5);

    public static readonly Profile Newcomer = new(
        3, 12, 40_000, 0, 0, [0, 0, 0, 0, 0, 0, 0, 0], 0, 0,
        0, 0, 0, false, 0, 0, 0,
        0, 0, 0, 0);

    public JsonObject Record()
    {
        var record = new JsonObject
        {
            ["play_cnt"] = PlayCount,
            ["max_win_score"] = MaxWinScore,
            ["max_win_money"] = MaxWinMoney,
            ["allin_player_cnt"] = AllInPlayers,
            ["max_lose_money"] = MaxLoseMoney,
            ["jjock_cnt"] = Jjock,
            ["bbuck_cnt"] = Bbuck,
            ["season_race_cnt"] = SeasonRaces,
            ["season_race_item"] = SeasonItems,
            ["season_race_top10"] = SeasonTop10,
            ["has_joined_family_before"] = HadFamily,
            ["family_helper_cnt"] = HelpsGiven,
            ["family_helped_cnt"] = HelpsReceived,
            ["family_score"] = FamilyScore,
            ["challenge_cnt"] = Challenges,
            ["challenge_position7"] = Reached7,
            ["challenge_position6"] = Reached6,
            ["challenge_position5"] = Reached5,
        };
        for (var i = 0; i < HandKeys.Length; i++)
            record[HandKeys[i]] = Hands[i];
        return record;
    }

    public static JsonObject AllPlayers() => new() { ["avg_dau"] = 1_234_567L, ["family_count"] = 4_321L, ["users_with7_wins"] = 128L };
}
