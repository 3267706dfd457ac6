/*
 * Puts the same questions to two readings of the families and compares the answers as lines of
 * text. KeptReading passes each question on to Families, while WholeReading works it out from
 * families.All and so spells out the expected filters, order and ties. The test founds 70 random
 * families after FamilyRules.Prepare and hands both ways of answering, with Change as the edit, to
 * the inherited comparison. A new question needs a member in IReading, an answer in both readings
 * and a line in Answers.
 */
using Zedaz.LocalServer.Family;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Tests.Family;

/// <summary>
/// What the server finds, ranks and counts of its families through kept views answers as a read of every family does, ties
/// and all: each player's family and applications, the week's ranking from any place, the recommended lists of every filter
/// and the name search; as stored, with changes still to be stored, once those are let go of, and after a restart.
/// </summary>
public sealed class KeptFamilyViewsTests : Server.TestServer
{
    /// <summary>
    /// Members and applicants are drawn from gsn 1 to 300, the same range that Answers asks about,
    /// so every player drawn here is checked. So small a range makes players recur across families.
    /// </summary>
    const int Players = 300;

    /// <summary>
    /// Names are built from these five alone, so the parts searched for in Answers have a fair
    /// chance of several matches.
    /// </summary>
    static readonly string[] Syllables = ["가", "나", "다", "라", "마"];

    static readonly DateTimeOffset Start = new(2026, 3, 2, 12, 0, 0, TimeSpan.Zero);

    [Fact]
    public async Task The_kept_family_views_answer_as_the_whole_read_does_as_stored_while_changed_once_undone_and_after_a_restart()
    {
        Server.Run(world =>
        {
            FamilyRules.Prepare(world);
            // The fixed seed founds the same families on each run, so a failure can be repeated.
            var random = new Random(7);
            for (var number = 0; number < 70; number++)
                Found(world, random);
        });
        await AssertKeptAnswerAsTheWholeRead(world => Answers(world, Kept), world => Answers(world, WholeRead), Change);
    }

    /// <summary>A family of a few players, some of them in other families too, with few scores, tags and ages, so that many tie; some are full.</summary>
    static void Found(World world, Random random)
    {
        var clan = new Clan
        {
            Name = string.Concat(Enumerable.Range(0, 2 + random.Next(3)).Select(_ => Syllables[random.Next(Syllables.Length)])),
            JoinType = random.Next(2),
            Tags = [.. Enumerable.Range(0, random.Next(4)).Select(_ => 1 + random.Next(6)).Distinct()],
            Created = Start.AddHours(-random.Next(4)),
        };
        // One family in four has the most members and must stay out of the recommended lists; the
        // others have one to six.
        var size = random.Next(4) == 0 ? FamilyLimits.MostMembers : 1 + random.Next(6);
        // Gsns are drawn without regard to earlier draws, so a player can sit in several families.
        // Only seat 0 leads, and the weekly scores are 0, 50 or 100.
        clan.Members.AddRange(Enumerable.Range(0, size).Select(seat => new Kin
        {
            Gsn = 1 + random.Next(Players),
            Grade = seat == 0 ? FamilyGrade.Leader : FamilyGrade.Normal,
            Weekly = random.Next(3) * 50,
        }));
        clan.Applicants.AddRange(Enumerable.Range(0, random.Next(3)).Select(_ => new Applicant(1 + random.Next(Players), Start)));
        FamilyRules.Found(world, clan);
    }

    /// <summary>Some families gain or lose members and score, change their terms, name and applicants, or are dissolved, and new ones are founded.</summary>
    static void Change(World world, Random random)
    {
        var families = Families.In(world);
        // The serials are copied to a list first, because dissolving a family changes what All
        // yields. Distinct lets a family be picked once, so Find is not asked for one that an
        // earlier turn dissolved.
        var serials = families.All.Select(clan => clan.Serial).ToList();
        foreach (var clan in Enumerable.Range(0, 25).Select(_ => serials[random.Next(serials.Count)]).Distinct().Select(serial => families.Find(serial)!))
        {
            // Only the dissolving goes through Families. The other cases write straight to the
            // clan and its lists, and the kept views must still answer rightly afterwards.
            switch (random.Next(6))
            {
                case 0:
                    clan.Members.Add(new Kin { Gsn = 1 + random.Next(Players), Weekly = random.Next(3) * 50 });
                    break;
                // The last member goes and the first stays, as case 2 needs a member at index 0. A
                // family of one matches no case here and is left as it is.
                case 1 when clan.Members.Count > 1:
                    clan.Members.RemoveAt(clan.Members.Count - 1);
                    break;
                case 2:
                    // The score may grow by 0, but the join type flips between 0 and 1 and a
                    // single tag replaces the old ones, so the family moves between filters.
                    clan.Members[0].Weekly += random.Next(3) * 50;
                    (clan.JoinType, clan.Tags) = (1 - clan.JoinType, [1 + random.Next(6)]);
                    break;
                case 3:
                    clan.Name = Syllables[random.Next(Syllables.Length)] + clan.Name;
                    break;
                case 4:
                    // The whole list is replaced here, not edited in place.
                    clan.Applicants = random.Next(2) == 0 ? [] : [new Applicant(1 + random.Next(Players), Start)];
                    break;
                case 5:
                    families.Dissolve(clan);
                    break;
            }
        }

        for (var number = 0; number < 5; number++)
            Found(world, random);
    }

    interface IReading
    {
        Clan? Of(Families families, long gsn);

        IEnumerable<Clan> AppliedBy(Families families, long gsn);

        IEnumerable<(Clan Clan, int Rank)> Ranked(Families families, int skipped, int count);

        IEnumerable<Clan> Recommended(Families families, bool newest, int? joinType, IReadOnlySet<int> tags, int count);

        IEnumerable<Clan> Named(Families families, string part, int count);

        bool IsNameTaken(Families families, string name);
    }

    static readonly IReading Kept = new KeptReading(), WholeRead = new WholeReading();

    /// <summary>Every answer, a line each.</summary>
    static List<string> Answers(World world, IReading reading)
    {
        var families = Families.In(world);
        var count = families.All.Count();
        List<string> lines = [$"count: {families.Count}"];
        for (var gsn = 1L; gsn <= Players; gsn++)
            lines.Add($"{gsn}: in {reading.Of(families, gsn)?.Serial}, applied to {Serials(reading.AppliedBy(families, gsn))}, {families.ApplicationsOf(gsn)}");
        // The starts cover the top, places inside a page of ten, and the end: count - 3 leaves
        // three rows, while count and count + 4 leave none.
        foreach (var skipped in new[] { 0, 1, 9, 40, count - 3, count, count + 4 })
            lines.Add($"ranked from {skipped}: {string.Join(' ', reading.Ranked(families, skipped, 10).Select(row => $"{row.Clan.Serial}@{row.Rank}"))}");
        foreach (var newest in new[] { false, true })
        {
            foreach (var joinType in new int?[] { null, 0, 1 })
            {
                // An empty set stands for no filter. Founded tags run from 1 to 6, so -1 matches
                // none of them and 99 with 2 matches by the 2 alone.
                foreach (var tags in new HashSet<int>[] { [], [3], [1, 4, 6], [-1], [99, 2] })
                    lines.Add($"recommended {newest} {joinType} {string.Join(',', tags)}: {Serials(reading.Recommended(families, newest, joinType, tags, 20))}");
            }
        }

        // Each part is asked for without a limit and then for three, so that the cut is compared
        // too. "바" is not among the syllables that names are built from.
        foreach (var part in new[] { "가", "나다", "라마가", "마마마마", "바" })
            lines.Add($"named {part}: {Serials(reading.Named(families, part, int.MaxValue))}, first {Serials(reading.Named(families, part, 3))}");
        foreach (var name in new[] { "가나", "다라마", "고스톱명가", "없는이름" })
            lines.Add($"{name} taken: {reading.IsNameTaken(families, name)}");
        return lines;
    }

    /// <summary>
    /// The order is kept, so two readings that find the same families but break a tie differently
    /// give different lines.
    /// </summary>
    static string Serials(IEnumerable<Clan> clans) => string.Join(' ', clans.Select(clan => clan.Serial));

    sealed class KeptReading : IReading
    {
        public Clan? Of(Families families, long gsn) => families.Of(gsn);

        public IEnumerable<Clan> AppliedBy(Families families, long gsn) => families.AppliedBy(gsn);

        /// <summary>
        /// The rank comes from RankOf and the row from Ranked, so the two must agree with each
        /// other as well as with the whole read.
        /// </summary>
        public IEnumerable<(Clan Clan, int Rank)> Ranked(Families families, int skipped, int count) =>
            families.Ranked(skipped, count).Select(clan => (clan, families.RankOf(clan)));

        public IEnumerable<Clan> Recommended(Families families, bool newest, int? joinType, IReadOnlySet<int> tags, int count) =>
            families.Recommended(newest, joinType, tags, count);

        public IEnumerable<Clan> Named(Families families, string part, int count) => families.Named(part, count);

        public bool IsNameTaken(Families families, string name) => families.IsNameTaken(name);
    }

    /// <summary>The answers as a read of every family gives them.</summary>
    sealed class WholeReading : IReading
    {
        /// <summary>
        /// A player may be in several families; the first in the order of All is the one expected.
        /// </summary>
        public Clan? Of(Families families, long gsn) => families.All.FirstOrDefault(clan => clan.Member(gsn) is not null);

        public IEnumerable<Clan> AppliedBy(Families families, long gsn) =>
            families.All.Where(clan => clan.Applicants.Exists(applicant => applicant.Gsn == gsn));

        /// <summary>
        /// Equal scores go by the lower serial. Rows are numbered before Skip, so with 9 skipped
        /// the first row has rank 10.
        /// </summary>
        public IEnumerable<(Clan Clan, int Rank)> Ranked(Families families, int skipped, int count) =>
            families.All.OrderByDescending(clan => clan.WeeklyScore).ThenBy(clan => clan.Serial).Select((clan, index) => (clan, index + 1))
                .Skip(skipped).Take(count);

        public IEnumerable<Clan> Recommended(Families families, bool newest, int? joinType, IReadOnlySet<int> tags, int count)
        {
            // A full family is left out, a null joinType admits both kinds, and one shared tag is
            // enough to match.
            var open = families.All.Where(clan => clan.Members.Count < FamilyLimits.MostMembers)
                .Where(clan => joinType is null || clan.JoinType == joinType)
                .Where(clan => tags.Count == 0 || clan.Tags.Any(tags.Contains));
            // The ties run opposite ways: among families of the same age the higher serial comes
            // first, among equal scores the lower.
            var shown = newest
                ? open.OrderByDescending(clan => clan.Created).ThenByDescending(clan => clan.Serial)
                : open.OrderByDescending(clan => clan.WeeklyScore).ThenBy(clan => clan.Serial);
            return shown.Take(count);
        }

        /// <summary>
        /// Matches come in the order of All, so a limit of 3 keeps the first three of that order.
        /// </summary>
        public IEnumerable<Clan> Named(Families families, string part, int count) =>
            families.All.Where(clan => clan.Name.Contains(part, StringComparison.Ordinal)).Take(count);

        /// <summary>
        /// Both names are folded before comparing, so two spellings with the same fold count as one
        /// name.
        /// </summary>
        public bool IsNameTaken(Families families, string name) =>
            families.All.Any(clan => Accounts.NameFold.Of(clan.Name) == Accounts.NameFold.Of(name));
    }
}
