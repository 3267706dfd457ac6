using System.Globalization;
using System.Text.Json.Serialization;
using Zedaz.LocalServer.Progress;
using Zedaz.LocalServer.Storage;

namespace Zedaz.LocalServer.Race;

/// <summary>
/// How many groups each grade has formed this season and the last. Each group is a row of its own (<see cref="RaceGroup"/>,
/// under <see cref="RaceGroup.Key"/>), and so are the house's rivals of each place (<see cref="RaceRivals"/>), so that a call
/// reads and writes only the group that it touches; a player's group is found through the kept index of the runners.
/// </summary>
sealed class RaceBook
{
    public const int RivalsPerGroup = 24;

    /// <summary>The most runners in a group, rivals included: a grade whose group is full forms the next.</summary>
    public const int RunnersPerGroup = 100;

    const int LargestHeadStart = 160, SlowestPace = 10, FastestPace = 220;

    public List<FormedGroups> Formed { get; set; } = [];

    /// <summary>The groups as a server kept them before they were rows, which the first look moves into rows.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public List<RaceGroup>? Groups { get; set; }

    /// <summary>The rivals of each grade's first group as a server kept them before they were rows, moved in the same way.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public Dictionary<int, List<long>>? Rivals { get; set; }

    /// <summary>The book, with what an older server kept in it moved into rows.</summary>
    public static RaceBook Of(World world)
    {
        var book = world.Shared<RaceBook>();
        if (book.Groups is not null || book.Rivals is not null)
            book.MoveIntoRows(world);
        return book;
    }

    /// <summary>The player's group of the season, if any.</summary>
    public static RaceGroup? GroupOf(World world, long gsn, RaceSeason season)
    {
        Of(world);
        var runners = world.Store.Index<RaceGroup>("runners", group => group.Runners.Select(runner => Key(runner.Gsn)), nameof(RaceGroup.Runners));
        return runners.OwnersOf(Key(gsn)).Where(key => RaceGroup.SeasonOf(key) == season.Serial).Select(world.Store.Find<RaceGroup>).FirstOrDefault();
    }

    /// <summary>The season's first group for a grade, formed at that moment if there is none yet.</summary>
    public static RaceGroup FirstGroup(World world, RaceSeason season, int grade, DateTimeOffset moment)
    {
        var book = Of(world);
        return book.CountOf(season, grade) == 0 ? book.Form(world, season, grade, moment) : world.Store.Find<RaceGroup>(RaceGroup.Key(season.Serial, grade, 1))!;
    }

    /// <summary>The season's group for a grade that has room, formed at that moment if there is none.</summary>
    public static RaceGroup OpenGroup(World world, RaceSeason season, int grade, DateTimeOffset moment)
    {
        var book = Of(world);
        var count = book.CountOf(season, grade);
        return count > 0 && world.Store.Find<RaceGroup>(RaceGroup.Key(season.Serial, grade, count)) is { } last && last.Runners.Count < RunnersPerGroup
            ? last
            : book.Form(world, season, grade, moment);
    }

    int CountOf(RaceSeason season, int grade) => Formed.Find(formed => formed.Season == season.Serial && formed.Grade == grade)?.Count ?? 0;

    RaceGroup Form(World world, RaceSeason season, int grade, DateTimeOffset moment)
    {
        var number = CountOf(season, grade) + 1;
        var formed = new RaceGroup { Season = season.Serial, Grade = grade, Number = number, Formed = moment, Finish = season.Finish };
        formed.Runners.AddRange(RivalsOf(world, grade, number).Select(gsn => new Runner
        {
            Gsn = gsn,
            Points = world.Random.Next(LargestHeadStart),
            Pace = world.Random.Next(SlowestPace, FastestPace),
        }));
        foreach (var old in Formed.Where(old => old.Season < season.Previous.Serial))
        {
            for (var each = 1; each <= old.Count; each++)
                world.Store.Remove<RaceGroup>(RaceGroup.Key(old.Season, old.Grade, each));
        }

        Formed.RemoveAll(old => old.Season < season.Previous.Serial);
        if (Formed.Find(each => each.Season == season.Serial && each.Grade == grade) is { } counted)
            counted.Count = number;
        else
            Formed.Add(new FormedGroups { Season = season.Serial, Grade = grade, Count = number });
        world.Store.Add(RaceGroup.Key(season.Serial, grade, number), formed);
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

    /// <summary>The rivals of that place in a grade's groups, who run again each season.</summary>
    static List<long> RivalsOf(World world, int grade, int number)
    {
        var rivals = world.Store.Get<RaceRivals>(RaceRivals.Key(grade, number));
        if (rivals.Gsns.Count == 0)
            rivals.Gsns = [.. Enlist(world, grade)];
        return rivals.Gsns;
    }

    void MoveIntoRows(World world)
    {
        foreach (var group in Groups ?? [])
        {
            world.Store.Add(RaceGroup.Key(group.Season, group.Grade, group.Number), group);
            if (Formed.Find(each => each.Season == group.Season && each.Grade == group.Grade) is { } counted)
                counted.Count = Math.Max(counted.Count, group.Number);
            else
                Formed.Add(new FormedGroups { Season = group.Season, Grade = group.Grade, Count = group.Number });
        }

        foreach (var (grade, gsns) in Rivals ?? [])
            world.Store.Get<RaceRivals>(RaceRivals.Key(grade, 1)).Gsns = gsns;
        (Groups, Rivals) = (null, null);
    }

    static string Key(long gsn) => gsn.ToString(CultureInfo.InvariantCulture);
}

/// <summary>How many groups a grade has formed in a season.</summary>
sealed class FormedGroups
{
    public int Season { get; set; }

    public int Grade { get; set; }

    public int Count { get; set; }
}

/// <summary>The house's rivals of one place in a grade's groups, by their account numbers.</summary>
sealed class RaceRivals
{
    public List<long> Gsns { get; set; } = [];

    public static long Key(int grade, int number) => grade * RaceGroup.Places + number;
}
