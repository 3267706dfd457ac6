/*
 * Test switches that write straight into the race's state or shift the world's clock. SetPoints
 * goes through RaceBook and SeasonRace.Enter, while the two skip switches hand SkipTo the moments
 * they care about and leave it to pick one and move world.Time.Offset.
 */
namespace Zedaz.LocalServer.Race;

/// <summary>Switches that hurry a player and the calendar through a season.</summary>
static class RaceSwitches
{
    /// <summary>The rivals gain points until the race closes, and the reward goes by the rank then, so both are told.</summary>
    [Switch("race-points", "puts the player into this week's race, if need be, with that many points, and tells the rank now and at the finish")]
    static string SetPoints(World world, Account account, int points, int grade = 1)
    {
        var season = RaceSeason.At(world.Now);
        // The grade matters just for a player without a group; one already entered keeps their
        // group, and line by line it is that runner whose points are overwritten, not added to.
        var group = RaceBook.GroupOf(world, account.Gsn, season) ?? SeasonRace.Enter(world, account, season, grade);
        group.Find(account.Gsn)!.Points = points;
        var (now, final) = (group.RankOf(world, account.Gsn, world.Now), group.RankOf(world, account.Gsn, season.Finish));
        return $"rank {now} of {group.Runners.Count} now, {final} at the finish without more hands";
    }

    [Switch("race-status", "moves the calendar on to the next start of racing, calculating, rewarding or off")]
    static string SkipToStatus(World world, RaceStatus status) => SkipTo(world, season => [season.StartOf(status)]);

    [Switch("race-peak", "moves the calendar on to the start of the race's next peak time")]
    static string SkipToPeak(World world) => SkipTo(world, season => season.Peaks.Select(peak => peak.Start));

    static string SkipTo(World world, Func<RaceSeason, IEnumerable<DateTimeOffset>> momentsOf)
    {
        var now = world.Now;
        var season = RaceSeason.At(now);
        // Takes the first moment strictly after now, so standing exactly on a start moves on to
        // the following one. The next season's moments are there for when this season's have
        // passed, and each list must be in time order for the first match to be the nearest.
        world.Time.Offset += momentsOf(season).Concat(momentsOf(season.Next)).First(moment => moment > now) - now;
        return Json.Stamp(world.Now);
    }
}
