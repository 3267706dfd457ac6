/*
 * Pays the reward for last month's ranking and returns the notice of it for the lobby, or null
 * when there is nothing to show.
 */
namespace Zedaz.LocalServer.Tournaments;

/// <summary>The reward for a place on the podium of last month's ranking, given once, at the first lobby visit after it closed.</summary>
public static class TournamentMonthlyReward
{
    static readonly long[] Money = [10_000_000, 5_000_000, 3_000_000];

    public static JsonObject? Settle(World world, Account account)
    {
        var standing = account.Record<TournamentStanding>();
        var last = TournamentStanding.MonthOf(TournamentRankings.MonthStart(world.Today).AddMonths(-1));
        // Months written as yyyyMM sort as text in the order of time, so an ordinal comparison
        // tells whether last month is already settled.
        if (string.CompareOrdinal(standing.SettledMonth, last) >= 0)
            return null;
        // Marked before the place is looked up, so a player off the podium is settled too and
        // isn't looked up again this month.
        standing.SettledMonth = last;

        var place = TournamentRankings.PlaceOf(world, [last], account);
        if (place is null || place.Rank > Money.Length)
            return null;
        // Rank 1 takes index 0: 10,000,000, shown below in units of 10,000 as 1,000만.
        var money = Money[place.Rank - 1];
        account.Gain(money);
        return new JsonObject
        {
            ["month"] = int.Parse(last[4..]),
            ["rank"] = place.Rank,
            ["reward_list"] = new JsonArray(
                Reward(world, $"{money / 10_000:N0}만 머니", "served/tnmt_reward_money"),
                Reward(world, $"{place.Rank}위 트로피", "served/tnmt_reward_trophy")),
        };
    }

    static JsonObject Reward(World world, string name, string picture) =>
        new() { ["display_name"] = name, ["pop_img_url"] = world.PictureUrl(picture) };
}
