using System.Globalization;
using Zedaz.LocalServer.Storage;

namespace Zedaz.LocalServer.Tournaments;

/// <summary>The monthly ranking and the whole ranking of the last twelve months, by ranking points.</summary>
public static class TournamentRankings
{
    public const int MonthsKept = 12;

    /// <summary>The first month in which tournaments ran; no ranking reaches back further.</summary>
    public static readonly DateOnly ServiceStart = new(2022, 9, 1);

    const int TopListed = 50;

    public sealed record Place(Account Account, long Rank, long Points);

    /// <summary>The first places of the months' ranking: everyone with points in them, best first; equal points go by the lower account number.</summary>
    public static IReadOnlyList<Place> Top(World world, IReadOnlyCollection<string> months, int count) =>
        [.. Of(world, months).Top(count).Select((each, index) => new Place(world.Accounts[each.Owner], index + 1, each.Score))];

    /// <summary>The player's place in the months' ranking; none without points in them.</summary>
    public static Place? PlaceOf(World world, IReadOnlyCollection<string> months, Account account) =>
        Of(world, months).PlaceOf(account.Gsn) is { } place ? new Place(account, place.Place, place.Score) : null;

    /// <summary>The ranking that the server keeps for those months, which every finish counted in a standing moves.</summary>
    static Ranking Of(World world, IReadOnlyCollection<string> months) => world.Store.PlayerRanking<TournamentStanding>(
        $"points of {string.Join(' ', months)}", standing => months.Sum(standing.PointsIn), nameof(TournamentStanding.MonthPoints));

    public static DateOnly MonthStart(DateOnly day) => new(day.Year, day.Month, 1);

    /// <summary>The months of the whole ranking, from eleven months back (never before the first tournaments) to this one.</summary>
    public static IReadOnlyList<string> WholeTerm(DateOnly today)
    {
        var start = MonthStart(today).AddMonths(1 - MonthsKept);
        start = start < ServiceStart ? ServiceStart : start;
        var months = new List<string>();
        for (var month = start; month <= today; month = month.AddMonths(1))
            months.Add(TournamentStanding.MonthOf(month));
        return months;
    }

    [Api("content/api/tnmt/ranking/month")]
    static JsonObject Month(ApiCall call)
    {
        var back = call.Parameters.Int("before_month");
        if (back is < 0 or >= MonthsKept)
            throw new ApiRefusal("no such month");
        var month = TournamentStanding.MonthOf(MonthStart(call.World.Today).AddMonths(-back));
        var info = Describe(call, [month]);
        info["query_month"] = month;
        return new() { ["tnmt_month_ranking_info"] = info };
    }

    [Api("content/api/tnmt/ranking/whole")]
    static JsonObject Whole(ApiCall call)
    {
        var info = Describe(call, WholeTerm(call.World.Today));
        info["query_date"] = call.World.Today.ToString("yyyyMMdd", CultureInfo.InvariantCulture);
        return new() { ["tnmt_whole_ranking_info"] = info };
    }

    static JsonObject Describe(ApiCall call, IReadOnlyCollection<string> months)
    {
        var mine = PlaceOf(call.World, months, call.Account) ?? new(call.Account, 0, 0);
        return new()
        {
            ["my_ranking"] = Entry(mine),
            ["top_ranking_list"] = Json.List(Top(call.World, months, TopListed), Entry),
        };
    }

    static JsonObject Entry(Place place) => new()
    {
        ["ranking"] = new JsonObject { ["gsn"] = place.Account.Gsn, ["rank"] = place.Rank, ["rank_point"] = place.Points },
        ["profile"] = place.Account.ProfileInfo(),
    };
}
