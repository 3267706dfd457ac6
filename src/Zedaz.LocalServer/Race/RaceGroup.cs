namespace Zedaz.LocalServer.Race;

/// <summary>A member of a group.</summary>
sealed class Runner
{
    public long Gsn { get; init; }

    public int Points { get; set; }

    public int Hands { get; set; }

    /// <summary>The points that a house rival gains in a day; 0 for a player.</summary>
    public int Pace { get; init; }
}

/// <summary>A runner's place at some moment.</summary>
sealed record Standing(int Rank, long Gsn, int Points, int Hands);

/// <summary>Those who race each other in one season and grade of channel.</summary>
sealed class RaceGroup
{
    /// <summary>More places than any grade forms groups in a season.</summary>
    public const long Places = 1_000_000;

    const long Grades = 10;

    const int RivalsPointsPerHand = 11;

    public int Season { get; init; }

    /// <summary>1 for the normal channels, 2 for pro, 3 for master.</summary>
    public int Grade { get; init; }

    /// <summary>The group's place among those of its season and grade, from 1.</summary>
    public int Number { get; init; } = 1;

    /// <summary>The rivals run from here, so that a player who enters late in the week is not hopelessly behind.</summary>
    public DateTimeOffset Formed { get; init; }

    public DateTimeOffset Finish { get; init; }

    public List<Runner> Runners { get; init; } = [];

    /// <summary>The number of the group's row: its season, grade and place.</summary>
    public static long Key(int season, int grade, int number) => (season * Grades + grade) * Places + number;

    public static int SeasonOf(long key) => (int)(key / Places / Grades);

    public Runner? Find(long gsn) => Runners.Find(runner => runner.Gsn == gsn);

    /// <summary>
    /// Of two with equal points, the one who entered first is ahead. A runner who has withdrawn is neither listed nor counted
    /// before others, but for <paramref name="asking"/>, who is always given a place.
    /// </summary>
    public IEnumerable<Standing> StandingsAt(World world, DateTimeOffset moment, long? asking = null)
    {
        var days = Math.Max(0, ((moment < Finish ? moment : Finish) - Formed).TotalDays);
        return Runners
            .Where(runner => runner.Gsn == asking || !world.Store.HasGone(runner.Gsn))
            .Select(runner => (Runner: runner, Gained: (int)(runner.Pace * days)))
            .Select(each => new Standing(
                0, each.Runner.Gsn, each.Runner.Points + each.Gained, each.Runner.Hands + each.Gained / RivalsPointsPerHand))
            .OrderByDescending(standing => standing.Points)
            .Select((standing, index) => standing with { Rank = index + 1 });
    }

    public int RankOf(World world, long gsn, DateTimeOffset moment) => StandingsAt(world, moment, gsn).First(standing => standing.Gsn == gsn).Rank;
}
