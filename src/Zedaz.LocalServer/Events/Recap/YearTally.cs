using System.Globalization;
using Zedaz.LocalServer.Family;
using Zedaz.LocalServer.FamilyChat;
using Zedaz.LocalServer.Gateway;
using Zedaz.LocalServer.Rooms;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Events.Recap;

/// <summary>
/// What the recap looks back on: one player's figures of the calendar year, counted where each thing happens. The first count of a
/// new year starts them afresh.
/// </summary>
public sealed class YearTally
{
    public int Year { get; set; }

    public YearFigures Figures { get; set; } = new();

    /// <summary>The day the player was last counted among the day's players.</summary>
    public DateOnly LastActive { get; set; }

    /// <summary>This year's figures of the player, started afresh when the year has turned since they were last counted.</summary>
    public static YearFigures Of(Account account)
    {
        var tally = account.Record<YearTally>();
        var year = account.World.Now.Year;
        if (tally.Year != year)
            (tally.Year, tally.Figures) = (year, new());
        return tally.Figures;
    }

    /// <summary>Hands at tables of game money count their money too; hands at other tables count only as played.</summary>
    [On]
    static void CountHand(World _, HandSettled settled)
    {
        if (settled.Seat.IsBot || settled.Account.Kind == AccountKind.Bot)
            return;
        var figures = Of(settled.Account);
        figures.PlayCount++;
        figures.Jjock += settled.Seat.Plays.GetValueOrDefault(eRACESTREAM_EFFECT.JJOCK);
        figures.Bbuck += settled.Seat.Plays.Where(play => PpeokPlays.Contains(play.Key)).Sum(play => play.Value);
        var isMoney = settled.Hand.Table.Currency == eMONEY_TYPE.MONEY;
        if (settled.IsLoss && isMoney)
            figures.MaxLoseMoney = Math.Max(figures.MaxLoseMoney, -settled.Seat.MoneyChange);
        if (!settled.Seat.Won)
            return;

        var result = settled.Seat.Result;
        figures.MaxWinScore = Math.Max(figures.MaxWinScore, result.Score);
        if (isMoney)
            figures.MaxWinMoney = Math.Max(figures.MaxWinMoney, settled.Seat.MoneyChange);
        figures.AllInPlayers += settled.Hand.Seats.Count(seat => seat != settled.Seat && seat.Result.All_in);
        foreach (var set in SetsOf(result))
            figures.Sets[set] = figures.Sets.GetValueOrDefault(set) + 1;
    }

    static readonly eRACESTREAM_EFFECT[] PpeokPlays =
        [eRACESTREAM_EFFECT.BBUCK, eRACESTREAM_EFFECT.BBUCK3, eRACESTREAM_EFFECT.CONT_BBUCK1, eRACESTREAM_EFFECT.CONT_BBUCK2, eRACESTREAM_EFFECT.CONT_BBUCK3];

    /// <summary>The recap's names of the sets that a winning hand scored with. The bright set is told by its points.</summary>
    static IEnumerable<string> SetsOf(thResultData result)
    {
        if (result.D_cap switch { 2 => "b_three_gwang", 3 => "three_gwang", 4 => "four_gwang", 15 => "five_gwang", _ => null } is { } brights)
            yield return brights;
        if (result.D_chungdan)
            yield return "chung_dan";
        if (result.D_chodan)
            yield return "cho_dan";
        if (result.D_hongdan)
            yield return "hong_dan";
        if (result.D_godori)
            yield return "godori";
    }

    [On]
    static void CountJoining(World world, FamilyMemberJoined joined)
    {
        if (world.Accounts.Find(joined.Gsn) is { Kind: not AccountKind.Bot } member)
            Of(member).JoinedFamily = true;
    }

    [On]
    static void CountHelp(World world, FamilyHelped helped)
    {
        if (world.Accounts.Find(helped.Helper) is { Kind: not AccountKind.Bot } helper)
            Of(helper).HelpsGiven++;
        if (world.Accounts.Find(helped.Asker) is { Kind: not AccountKind.Bot } asker)
            Of(asker).HelpsReceived++;
    }

    /// <summary>Counts the player once a day among the day's players of the server.</summary>
    [On]
    static void CountActive(World world, SignedIn signedIn)
    {
        var tally = signedIn.Account.Record<YearTally>();
        if (signedIn.Account.Kind == AccountKind.Bot || tally.LastActive == world.Today)
            return;
        tally.LastActive = world.Today;
        world.Shared<DailyPlayers>().Count(world.Today);
    }

    public static void JoinedRace(Account account) => Of(account).SeasonRaces++;

    public static void EarnedRacePoints(Account account, long points) => Of(account).SeasonItems += points;

    public static void FinishedRace(Account account, int rank)
    {
        if (rank is >= 1 and <= 10)
            Of(account).SeasonTop10++;
    }

    public static void EnteredChallenge(Account account) => Of(account).Challenges++;

    /// <summary>
    /// How many players reached seven wins in the year, by the server's kept count of each year's. A bot's tally never counts
    /// a streak (<see cref="ReachedStreak"/>), so every one counted is a player's.
    /// </summary>
    public static int ReachedTopIn(World world, int year) => world.Store
        .Index<YearTally>("reached the top", tally => tally.Figures.Reached7 > 0 ? [Key(tally.Year)] : [], nameof(Year), nameof(Figures))
        .CountOf(Key(year));

    static string Key(int year) => year.ToString(CultureInfo.InvariantCulture);

    /// <summary>A run counts once at each of five, six and seven wins as it gets there; a bot's, which the challenge never runs, not at all.</summary>
    public static void ReachedStreak(Account account, int streak)
    {
        if (account.Kind == AccountKind.Bot)
            return;
        var figures = Of(account);
        switch (streak)
        {
            case 5: figures.Reached5++; break;
            case 6: figures.Reached6++; break;
            case 7: figures.Reached7++; break;
        }
    }
}

/// <summary>One player's figures of one year.</summary>
public sealed class YearFigures
{
    public long PlayCount { get; set; }
    public int MaxWinScore { get; set; }
    public long MaxWinMoney { get; set; }
    public long AllInPlayers { get; set; }
    public long MaxLoseMoney { get; set; }

    /// <summary>Won hands that scored with each set, by the recap's name of the set.</summary>
    public Dictionary<string, long> Sets { get; set; } = [];

    public long Jjock { get; set; }
    public long Bbuck { get; set; }
    public long SeasonRaces { get; set; }

    /// <summary>The race points earned, which the race shows as items.</summary>
    public long SeasonItems { get; set; }

    public long SeasonTop10 { get; set; }
    public bool JoinedFamily { get; set; }
    public long HelpsGiven { get; set; }
    public long HelpsReceived { get; set; }
    public long Challenges { get; set; }
    public long Reached7 { get; set; }
    public long Reached6 { get; set; }
    public long Reached5 { get; set; }
}

/// <summary>How many players signed in on each day.</summary>
public sealed class DailyPlayers
{
    /// <summary>By the day, written as yyyy-MM-dd.</summary>
    public Dictionary<string, long> Counts { get; set; } = [];

    public void Count(DateOnly day)
    {
        var key = day.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
        Counts[key] = Counts.GetValueOrDefault(key) + 1;
    }

    /// <summary>The average over the days of this year on which anyone signed in.</summary>
    public long AverageIn(int year)
    {
        var prefix = FormattableString.Invariant($"{year:D4}-");
        var days = Counts.Where(day => day.Key.StartsWith(prefix, StringComparison.Ordinal)).Select(day => day.Value).ToList();
        return days.Count == 0 ? 0 : days.Sum() / days.Count;
    }
}
