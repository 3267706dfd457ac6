using Zedaz.LocalServer.Progress;

namespace Zedaz.LocalServer.Race;

/// <summary>The groups of this season and the last, and the house's rivals who fill them.</summary>
sealed class RaceBook
{
    public const int RivalsPerGroup = 24;

    const int LargestHeadStart = 160, SlowestPace = 10, FastestPace = 220;

    public List<RaceGroup> Groups { get; init; } = [];

    /// <summary>The rivals' account numbers by grade. They run again each season.</summary>
    public Dictionary<int, List<long>> Rivals { get; init; } = [];

    public RaceGroup? GroupOf(long gsn, RaceSeason season) =>
        Groups.Find(group => group.Season == season.Serial && group.Find(gsn) is not null);

    /// <summary>The season's group for a grade, formed at that moment if there is none yet.</summary>
    public RaceGroup GroupFor(World world, RaceSeason season, int grade, DateTimeOffset moment)
    {
        if (Groups.Find(group => group.Season == season.Serial && group.Grade == grade) is { } existing)
        {
            return existing;
        }

        var formed = new RaceGroup { Season = season.Serial, Grade = grade, Formed = moment, Finish = season.Finish };
        formed.Runners.AddRange(RivalsOf(world, grade).Select(gsn => new Runner
        {
            Gsn = gsn,
            Points = world.Random.Next(LargestHeadStart),
            Pace = world.Random.Next(SlowestPace, FastestPace),
        }));
        Groups.RemoveAll(group => group.Season < season.Previous.Serial);
        Groups.Add(formed);
        return formed;
    }

    static IEnumerable<long> Enlist(World world, int grade)
    {
        for (var number = 1; number <= RivalsPerGroup; number++)
        {
            var rival = world.Accounts.Open(AccountKind.Bot);
            rival.Experience = Levels.StartOf(world.Random.Next(3, 16) * grade);
            yield return rival.Gsn;
        }
    }

    List<long> RivalsOf(World world, int grade) => Rivals.GetValueOrDefault(grade) ?? (Rivals[grade] = [.. Enlist(world, grade)]);
}
