/*
 * Checks that the rankings and counts the server keeps agree with the same figures worked out from
 * the players' records. The test fills a world through Give, then hands the base class two
 * readings of it and Change, which alters some records. Answers puts its questions to one IReading
 * and writes the replies as lines of text, so that KeptReading and WholeReading can be compared
 * line by line.
 */
using Zedaz.LocalServer.Accounts;
using Zedaz.LocalServer.Events;
using Zedaz.LocalServer.Events.Recap;
using Zedaz.LocalServer.Rewards;
using Zedaz.LocalServer.Tournaments;

namespace Zedaz.LocalServer.Tests.Server;

/// <summary>
/// The rankings and counts over every player that the server keeps answer as a read of every record does, ties and all: as
/// stored, with changes still to be stored, once those are let go of, and after a restart.
/// </summary>
public sealed class KeptRankingTests : TestServer
{
    const int Players = 400;

    static readonly DateOnly Today = new(2026, 3, 2);

    static readonly string[] Months = ["202603", "202602", "202601"];

    /// <summary>
    /// 21:45 at nine hours ahead is 12:45 UTC, a quarter of an hour after the first. DateTimeOffset
    /// compares by instant, so these are two groups despite their different offsets.
    /// </summary>
    static readonly DateTimeOffset[] Groups = [new(2026, 3, 2, 12, 30, 0, TimeSpan.Zero), new(2026, 3, 2, 21, 45, 0, TimeSpan.FromHours(9))];

    [Fact]
    public async Task The_kept_rankings_and_counts_answer_as_the_whole_read_does_as_stored_while_changed_once_undone_and_after_a_restart()
    {
        Server.Run(world =>
        {
            // The two letters keep the names apart: index 27 gives B and b, index 399 gives P and
            // j, and no pair repeats below 676.
            for (var index = 0; index < Players; index++)
                Give(world.Accounts.Open(index % 9 == 0 ? AccountKind.Bot : AccountKind.Member, $"{(char)('A' + index / 26)}{(char)('a' + index % 26)}선수"), index);
        });
        await AssertKeptAnswerAsTheWholeRead(world => Answers(world, Kept), world => Answers(world, WholeRead), Change);
    }

    /// <summary>Many ties of points, wins of two giveaways and of an older one, two groups at the top, and two years' tallies.</summary>
    static void Give(Account account, int index)
    {
        var standing = account.Record<TournamentStanding>();
        for (var back = 0; back < Months.Length; back++)
        {
            // A quarter of the players get no entry for a given month, and the others 0 to 22
            // points, so 400 players are bound to tie. Players 1 and 47 both have 7 in the newest
            // month, as 47 * 7 = 329 leaves 7 when divided by 23.
            if ((index + back) % 4 != 0)
                standing.MonthPoints[Months[back]] = index * (7 + back) % 23;
        }

        var won = account.Record<Giveaways>().Won;
        if (index % 5 == 0)
            won[Key(account.World, index % 2)] = [.. Giveaways.Prizes.Where(prize => (prize.Serial + index) % 3 != 0).Select(prize => prize.Serial)];
        if (index % 3 == 0)
            won["GOLDEN_2026021"] = [1];

        // The test's bots have indexes divisible by nine, hence by three, so they are players who
        // would otherwise stand at the top.
        if (account.Kind != AccountKind.Bot)
        {
            var run = account.Record<WinChallenge>();
            (run.GroupEnd, run.Streak, run.IsOver) = (Groups[index % 2], index % 3 == 0 ? WinChallenge.TopStreak : index % 6, true);
            // Both years get players to count and to pass over: index 12 reached seven in 2025,
            // index 3 in 2026, and index 4 has a tally for 2025 without it.
            var tally = account.Record<YearTally>();
            (tally.Year, tally.Figures.Reached7, tally.Figures.PlayCount) = (index % 4 == 0 ? 2025 : 2026, index % 3 == 0 ? 1 : 0, index);
        }
    }

    /// <summary>Some players' records move, some are let go of, and new players arrive with records of their own.</summary>
    static void Change(World world, Random random)
    {
        // The list is taken before anything changes, so the players opened at the end cannot be
        // picked.
        var gsns = world.Store.Owners<Account>().ToList();
        // Distinct passes on each player as it is drawn, so these draws alternate with those in
        // the switch. Moving a call to random changes all later choices for the same seed.
        foreach (var gsn in Enumerable.Range(0, 60).Select(_ => gsns[random.Next(gsns.Count)]).Distinct())
        {
            var account = world.Accounts[gsn];
            // A bot drawn for case 3 or 4 matches no case and stays as it was.
            switch (random.Next(5))
            {
                case 0:
                    // With just 0, 11 or 22 to choose from, new ties arise, and a 0 takes the
                    // month's points away while its entry stays.
                    account.Record<TournamentStanding>().MonthPoints[Months[random.Next(Months.Length)]] = random.Next(3) * 11;
                    break;
                case 1:
                    world.Store.Remove<TournamentStanding>(gsn);
                    break;
                case 2:
                    // The empty list replaces earlier wins, which leaves the key in place with no
                    // prize under it.
                    account.Record<Giveaways>().Won[Key(world, random.Next(2))] = random.Next(2) == 0 ? [] : [Giveaways.Prizes[random.Next(3)].Serial];
                    break;
                case 3 when account.Kind != AccountKind.Bot:
                    var run = account.Record<WinChallenge>();
                    (run.GroupEnd, run.Streak) = (Groups[random.Next(2)], random.Next(2) == 0 ? WinChallenge.TopStreak : 1);
                    break;
                case 4 when account.Kind != AccountKind.Bot:
                    (account.Record<YearTally>().Year, account.Record<YearTally>().Figures.Reached7) = (2025 + random.Next(2), random.Next(2));
                    break;
            }
        }

        for (var index = 0; index < 5; index++)
            Give(world.Accounts.Open(AccountKind.Member), random.Next(Players));
    }

    /// <summary>
    /// Has to build the same key as WholeReading.Winners, or the wins given out would not be found
    /// there. ElementAt throws past the end, so at least two giveaways must be announced.
    /// </summary>
    static string Key(World world, int kind) => Giveaways.Announced(world).ElementAt(kind) is var giveaway ? $"{giveaway.EventType}_{giveaway.EventId}" : "";

    interface IReading
    {
        IEnumerable<(long Gsn, long Rank, long Points)> Ranking(World world, IReadOnlyCollection<string> months);

        long? PlaceOf(World world, IReadOnlyCollection<string> months, Account account);

        IEnumerable<long> Winners(World world, Giveaways.Giveaway giveaway, Giveaways.Prize prize);

        int AtTop(World world, WinChallenge run);

        int ReachedTop(World world, int year);
    }

    static readonly IReading Kept = new KeptReading(), WholeRead = new WholeReading();

    /// <summary>Every answer, a line each: the rankings of this month, of last month and of the whole term, each player's place in them, each prize's winners, each group's count at the top and each year's.</summary>
    static List<string> Answers(World world, IReading reading)
    {
        List<string> lines = [];
        IReadOnlyCollection<string>[] terms = [[Months[0]], [Months[1]], TournamentRankings.WholeTerm(Today)];
        var everyone = world.Store.Owners<Account>().Select(gsn => world.Accounts[gsn]).ToList();
        foreach (var months in terms)
        {
            lines.Add($"{string.Join(' ', months)}: {string.Join(", ", reading.Ranking(world, months))}");
            // A player without a place gives null, which Join writes as nothing between its
            // commas, so a missing or surplus place shows in the line.
            lines.Add($"{string.Join(' ', months)} places: {string.Join(", ", everyone.Select(account => reading.PlaceOf(world, months, account)))}");
        }

        foreach (var giveaway in Giveaways.Announced(world))
        {
            foreach (var prize in Giveaways.Prizes)
                lines.Add($"{giveaway.EventType} {prize.Serial}: {string.Join(", ", reading.Winners(world, giveaway, prize))}");
        }

        // The challenge passed in belongs to no account. It carries the group's end and the top
        // streak to the count.
        foreach (var group in Groups)
            lines.Add($"at the top by {group}: {reading.AtTop(world, new WinChallenge { GroupEnd = group, Streak = WinChallenge.TopStreak })}");
        foreach (var year in new[] { 2025, 2026 })
            lines.Add($"reached seven in {year}: {reading.ReachedTop(world, year)}");
        return lines;
    }

    sealed class KeptReading : IReading
    {
        /// <summary>
        /// int.MaxValue asks for the ranking down to its end, so the tail is compared as well.
        /// </summary>
        public IEnumerable<(long Gsn, long Rank, long Points)> Ranking(World world, IReadOnlyCollection<string> months) =>
            TournamentRankings.Top(world, months, int.MaxValue).Select(place => (place.Account.Gsn, place.Rank, place.Points));

        public long? PlaceOf(World world, IReadOnlyCollection<string> months, Account account) =>
            TournamentRankings.PlaceOf(world, months, account)?.Rank;

        public IEnumerable<long> Winners(World world, Giveaways.Giveaway giveaway, Giveaways.Prize prize) => Giveaways.WinnersOf(world, giveaway, prize);

        public int AtTop(World world, WinChallenge run) => run.PlayersAtTop(world);

        public int ReachedTop(World world, int year) => YearTally.ReachedTopIn(world, year);
    }

    /// <summary>The answers as a read of every account with the record gives them.</summary>
    sealed class WholeReading : IReading
    {
        /// <summary>
        /// The rank is the position in the order and is not shared: of two players with 22 points,
        /// Gsn 5 comes first and Gsn 9 second. Players whose months add up to nothing are left out.
        /// </summary>
        public IEnumerable<(long Gsn, long Rank, long Points)> Ranking(World world, IReadOnlyCollection<string> months) =>
            world.Accounts.With<TournamentStanding>()
                .Select(account => (account.Gsn, Points: months.Sum(account.Record<TournamentStanding>().PointsIn)))
                .Where(each => each.Points > 0)
                .OrderByDescending(each => each.Points)
                .ThenBy(each => each.Gsn)
                .Select((each, index) => (each.Gsn, (long)index + 1, each.Points))
                .ToList();

        /// <summary>
        /// The cast to long? makes FirstOrDefault give null for a player outside the ranking, where
        /// a plain long would give 0.
        /// </summary>
        public long? PlaceOf(World world, IReadOnlyCollection<string> months, Account account) =>
            Ranking(world, months).Where(place => place.Gsn == account.Gsn).Select(place => (long?)place.Rank).FirstOrDefault();

        /// <summary>
        /// No entry for the giveaway yields null, which is not equal to true and so counts as no
        /// win.
        /// </summary>
        public IEnumerable<long> Winners(World world, Giveaways.Giveaway giveaway, Giveaways.Prize prize) =>
            world.Accounts.With<Giveaways>()
                .Where(account => account.Record<Giveaways>().Won.GetValueOrDefault($"{giveaway.EventType}_{giveaway.EventId}")?.Contains(prize.Serial) == true)
                .Select(account => account.Gsn);

        /// <summary>
        /// Ends are compared by instant, and IsOver plays no part.
        /// </summary>
        public int AtTop(World world, WinChallenge run) =>
            world.Accounts.With<WinChallenge>().Select(each => each.Record<WinChallenge>()).Count(each => each.GroupEnd == run.GroupEnd && each.Streak == WinChallenge.TopStreak);

        public int ReachedTop(World world, int year) =>
            world.Accounts.With<YearTally>().Where(account => account.Kind != AccountKind.Bot)
                .Count(account => account.Record<YearTally>() is { } tally && tally.Year == year && tally.Figures.Reached7 > 0);
    }
}
