using System.Globalization;

namespace Zedaz.LocalServer.Race;

/// <summary>The stages of a season, under the numbers that the client knows.</summary>
enum RaceStatus { Racing = 1, Calculating, Rewarding, Off }

/// <summary>The evening hours in which points count several times.</summary>
sealed record PeakTime(DateTimeOffset Start, DateTimeOffset End, int Rate);

/// <summary>One week's race: from Monday to Saturday night, with Sunday for collecting the rewards.</summary>
sealed record RaceSeason(DateTimeOffset Start)
{
    /// <summary>From Monday on.</summary>
    static readonly int[] PeakRates = [2, 2, 2, 2, 3, 4];

    public int Serial => DateOnly.FromDateTime(Start.DateTime).DayNumber / 7;

    /// <summary>The folder of the client's screens for this season, and what players call it.</summary>
    public (string Name, string Caption) Theme => (Start.Month % 12 / 3) switch
    {
        0 => ("race_winter", "눈꽃 레이스"),
        1 => ("race_spring", "봄꽃 레이스"),
        2 => ("race_summer", "여름 레이스"),
        _ => ("race_autumn", "단풍 레이스"),
    };

    public int Week => ISOWeek.GetWeekOfYear(Start.DateTime);

    public DateTimeOffset LastEntry => On(day: 5, hour: 20);

    public DateTimeOffset Finish => On(day: 5, hour: 22);

    public DateTimeOffset RewardStart => On(day: 5, hour: 23);

    public DateTimeOffset RewardEnd => On(day: 6, hour: 23);

    public RaceSeason Next => new(Start.AddDays(7));

    public RaceSeason Previous => new(Start.AddDays(-7));

    public IEnumerable<PeakTime> Peaks => PeakRates.Select((rate, day) => new PeakTime(On(day, hour: 20), On(day, hour: 22), rate));

    public static RaceSeason At(DateTimeOffset moment)
    {
        var daysSinceMonday = ((int)moment.DayOfWeek + 6) % 7;
        return new(new DateTimeOffset(moment.Date.AddDays(-daysSinceMonday), moment.Offset));
    }

    public DateTimeOffset StartOf(RaceStatus status) => status switch
    {
        RaceStatus.Racing => Start,
        RaceStatus.Calculating => Finish,
        RaceStatus.Rewarding => RewardStart,
        _ => RewardEnd,
    };

    public DateTimeOffset EndOf(RaceStatus status) => status == RaceStatus.Off ? Next.Start : StartOf(status + 1);

    public RaceStatus StatusAt(DateTimeOffset moment) => Enum.GetValues<RaceStatus>().Last(status => StartOf(status) <= moment);

    /// <summary>The peak that is running, or else the next of this season.</summary>
    public PeakTime? PeakFrom(DateTimeOffset moment) => Peaks.FirstOrDefault(peak => peak.End > moment);

    public int RateAt(DateTimeOffset moment) => PeakFrom(moment) is { } peak && peak.Start <= moment ? peak.Rate : 1;

    DateTimeOffset On(int day, int hour) => Start.AddDays(day).AddHours(hour);
}
