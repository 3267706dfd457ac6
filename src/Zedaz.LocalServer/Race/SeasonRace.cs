/*
 * Scores settled hands for the weekly race and keeps players told of their rank. Count gathers
 * hands and points on the runner in the player's RaceEntry until there are enough, then Enter
 * moves that runner into an open group of the hand's grade. From then on the group's runner is the
 * one that scores, and a changed rank goes out as a notice on the seat. LastWinners reads the
 * season before the current one for the news.
 */
using Zedaz.LocalServer.Events.Recap;
using Zedaz.LocalServer.Rooms;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Race;

/// <summary>The weekly race for points. A few hands in a graded channel put a player into the group of that grade.</summary>
static class SeasonRace
{
    public const int HandsToQualify = 3;

    const int PointsForHand = 3, PointsForWin = 10, MostPointsForScore = 30;

    /// <summary>The channels that count; a group's grade is the place in this list, from 1.</summary>
    static readonly eLABEL_TYPE[] Grades = [eLABEL_TYPE.NORMAL, eLABEL_TYPE.PRO, eLABEL_TYPE.MASTER];

    /// <summary>The "season_race_info" of the news: who won each grade last week. Where no player raced, the rivals did.</summary>
    public static JsonObject LastWinners(World world)
    {
        var season = RaceSeason.At(world.Now).Previous;
        return new JsonObject
        {
            ["season_name"] = season.Theme.Name,
            ["disp_week_no"] = season.Week,
            ["disp_season_name"] = season.Theme.Caption,
            ["user_list"] = Json.List(Enumerable.Range(1, Grades.Length), grade =>
            {
                // Standings are taken at the finish, not now, so the winner is the same whenever
                // the news is read during the week.
                var first = RaceBook.FirstGroup(world, season, grade, season.Start).StandingsAt(world, season.Finish).First();
                var winner = world.Accounts[first.Gsn];
                return new JsonObject
                {
                    ["group_srl"] = grade,
                    ["profile"] = winner.ProfileInfo(),
                    ["lev"] = winner.Level,
                    ["rank_point"] = first.Points,
                    ["play_cnt"] = first.Hands,
                };
            }),
        };
    }

    /// <summary>
    /// Callers look for an existing group first, as Count and the race-points switch do; a player
    /// is added here without that check.
    /// </summary>
    public static RaceGroup Enter(World world, Account account, RaceSeason season, int grade)
    {
        // A grade outside the list is pulled to its nearest end: 0 becomes 1 and 7 becomes 3.
        var group = RaceBook.OpenGroup(world, season, Math.Clamp(grade, 1, Grades.Length), world.Now);
        // The qualifying runner itself joins, bringing the hands and points counted so far.
        group.Runners.Add(RaceEntry.Of(account, season).Qualifying);
        YearTally.JoinedRace(account);
        return group;
    }

    [On]
    static void Count(World world, HandSettled settled)
    {
        var (account, season) = (settled.Account, RaceSeason.At(world.Now));
        // IndexOf gives -1 for a channel that is not listed, so 0 means the hand does not count.
        var grade = Array.IndexOf(Grades, settled.Hand.Table.Label) + 1;
        if (settled.Seat.IsBot || grade == 0 || season.StatusAt(world.Now) != RaceStatus.Racing)
        {
            return;
        }

        var entry = RaceEntry.Of(account, season);
        var group = RaceBook.GroupOf(world, account.Gsn, season);
        // Until the player has a group, the hand is written to the entry's qualifying runner.
        var runner = group?.Find(account.Gsn) ?? entry.Qualifying;
        runner.Hands++;
        var points = PointsFor(settled) * season.RateAt(world.Now);
        runner.Points += points;
        YearTally.EarnedRacePoints(account, points);
        // The third hand decides the grade, whichever graded channels the earlier two were played
        // in. From LastEntry on, hands still add up but open no group.
        if (group is null && runner.Hands >= HandsToQualify && world.Now < season.LastEntry)
        {
            group = Enter(world, account, season, grade);
        }

        // A player without a group has a null rank and gets no notice. KnownRank is stored after
        // the notice is built, since the notice carries the old rank as Prev_rank.
        if (group?.RankOf(world, account.Gsn, world.Now) is { } rank && rank != entry.KnownRank)
        {
            settled.Seat.Notices.Add(new SC_Request
            {
                Type = eSC_TYPE.SeasonRaceNoti,
                SeasonRaceNoti = new() { Season_name = season.Theme.Name, Group = group.Grade, Rank = rank, Prev_rank = entry.KnownRank },
            });
            entry.KnownRank = rank;
        }
    }

    /// <summary>
    /// A win with a score of 12 gives 10 + 12 = 22, one with 50 stops at 10 + 30 = 40, and a loss
    /// or a draw gives 3, all before the season's rate.
    /// </summary>
    static int PointsFor(HandSettled settled) =>
        settled.Seat.Won ? PointsForWin + Math.Min(settled.Seat.Result.Score, MostPointsForScore) : PointsForHand;
}
