using System.Globalization;
using System.Text.Json.Serialization;
using Zedaz.LocalServer.Accounts;
using Zedaz.LocalServer.FamilyMission;
using Zedaz.LocalServer.FamilyPuzzle;
using Zedaz.LocalServer.Storage;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Family;

/// <summary>
/// The server's families as a whole: the last serial given, whether the bots' families are made, and the week settled last.
/// Each family is a row of its own (<see cref="Clan"/>, under its serial), and so are its missions (<see cref="MissionBoard"/>)
/// and its puzzle (<see cref="ClanPuzzle"/>), so that a call reads and writes only the families it touches: it finds them, ranks
/// and counts them through the store's kept views, never by reading them all. Reached through <see cref="In"/>.
/// </summary>
public sealed class Families
{
    const string ByMember = "members", ByApplicant = "applicants", ByWeek = "week", ByNamePart = "name parts";

    World? world;

    public long LastSerial { get; set; }

    public bool IsSeeded { get; set; }

    /// <summary>The Monday that began the week whose ranking was settled last.</summary>
    public DateTimeOffset SettledWeek { get; set; }

    /// <summary>The families as a server kept them before they were rows, which the first look moves into rows.</summary>
    [JsonPropertyName("All"), JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public List<Clan>? Unmoved { get; set; }

    RecordStore Store => (world ?? throw new InvalidOperationException("The families are reached through Families.In.")).Store;

    /// <summary>The families, with what an older server kept in one record moved into rows.</summary>
    public static Families In(World world)
    {
        var families = world.Shared<Families>();
        families.world = world;
        if (families.Unmoved is not null)
            families.MoveIntoRows();
        return families;
    }

    /// <summary>How many families there are.</summary>
    [JsonIgnore]
    public int Count => WeekRanking.Count;

    public Clan? Find(long serial) => Store.Find<Clan>(serial);

    /// <summary>The player's family, if any.</summary>
    public Clan? Of(long gsn) =>
        Store.Index<Clan>(ByMember, clan => clan.Members.Select(member => Key(member.Gsn)), nameof(Clan.Members)).FirstOwnersOf(Key(gsn), 1)
            .Select(Find).FirstOrDefault();

    /// <summary>The families that the player has applied to, the oldest first.</summary>
    public List<Clan> AppliedBy(long gsn) => [.. Applications.OwnersOf(Key(gsn)).Select(serial => Find(serial)!)];

    /// <summary>How many families the player has applied to.</summary>
    public int ApplicationsOf(long gsn) => Applications.CountOf(Key(gsn));

    /// <summary>The family's place in this week's ranking, from 1.</summary>
    public int RankOf(Clan clan) => (int)(WeekRanking.PlaceOf(clan.Serial)?.Place ?? 0);

    /// <summary>The families by this week's score, the best first and equal scores by age, after the first <paramref name="skipped"/>.</summary>
    public List<Clan> Ranked(long skipped = 0, int count = int.MaxValue) =>
        [.. WeekRanking.Top(count, skipped).ToList().Select(entry => Find(entry.Owner)!)];

    /// <summary>Every family, the oldest first, each read whole: for the weekly settlement and for switches.</summary>
    [JsonIgnore]
    public IEnumerable<Clan> All => Store.Owners<Clan>().Select(serial => Find(serial)!);

    /// <summary>Whether a family goes by that name or one that reads the same.</summary>
    public bool IsNameTaken(string name) => Store.OwnersWhere<Clan>(nameof(Clan.Name), name, clan => clan.Name, NameFold.Of).Count > 0;

    /// <summary>The families whose name holds that text, the oldest first, at most <paramref name="count"/>.</summary>
    public List<Clan> Named(string part, int count = int.MaxValue) =>
        [.. Store.Index<Clan>(ByNamePart, clan => PartsOf(clan.Name), nameof(Clan.Name)).FirstOwnersOf(part, count).Select(serial => Find(serial)!)];

    /// <summary>
    /// The first families with room for another member, of that join type and holding any of those tags when given: by this
    /// week's score as the ranking orders them, or the newest first. A tag that no family can hold finds none.
    /// </summary>
    public List<Clan> Recommended(bool newest, int? joinType, IReadOnlySet<int> tags, int count)
    {
        IEnumerable<int?> each = tags.Count == 0 ? [null] : tags.Where(FamilyLimits.IsTag).Select(tag => (int?)tag);
        var found = each.SelectMany(tag => Recommending(newest, joinType, tag).Top(count).ToList()).Distinct();
        var ordered = newest
            ? found.OrderByDescending(entry => entry.Score).ThenByDescending(entry => entry.Owner)
            : found.OrderByDescending(entry => entry.Score).ThenBy(entry => entry.Owner);
        return [.. ordered.Take(count).ToList().Select(entry => Find(entry.Owner)!)];
    }

    /// <summary>Gives a new family its serial and keeps it among the server's families.</summary>
    public Clan Found(Clan clan)
    {
        clan.Serial = ++LastSerial;
        Store.Add(clan.Serial, clan);
        return clan;
    }

    /// <summary>Lets go of a dissolved family. Its missions and puzzle stay, as they did.</summary>
    public void Dissolve(Clan clan) => Store.Remove<Clan>(clan.Serial);

    /// <summary>Every family scores its week and one, so that a family of no score is ranked too and the ranking counts them all.</summary>
    Ranking WeekRanking => Store.Ranking<Clan>(ByWeek, clan => clan.WeeklyScore + 1, nameof(Clan.Members));

    KeyIndex Applications =>
        Store.Index<Clan>(ByApplicant, clan => clan.Applicants.Select(applicant => Key(applicant.Gsn)), nameof(Clan.Applicants));

    /// <summary>The families with room of one join type and tag, or of any, each scored by the order asked for and the rest not at all.</summary>
    Ranking Recommending(bool newest, int? joinType, int? tag) => Store.Ranking<Clan>(
        $"recommended {(newest ? "newest" : "best")} {joinType?.ToString(CultureInfo.InvariantCulture) ?? "any"} {tag?.ToString(CultureInfo.InvariantCulture) ?? "any"}",
        clan => clan.Members.Count >= FamilyLimits.MostMembers || joinType is { } type && clan.JoinType != type || tag is { } held && !clan.Tags.Contains(held)
            ? 0
            : newest ? clan.Created.UtcTicks : clan.WeeklyScore + 1,
        tiesByHigherOwner: newest,
        nameof(Clan.Members), nameof(Clan.JoinType), nameof(Clan.Tags), nameof(Clan.Created));

    /// <summary>Every text that the name holds, each once.</summary>
    static IEnumerable<string> PartsOf(string name) =>
        Enumerable.Range(0, name.Length).SelectMany(start => Enumerable.Range(1, name.Length - start).Select(length => name.Substring(start, length)));

    void MoveIntoRows()
    {
        foreach (var clan in Unmoved ?? [])
            Store.Add(clan.Serial, clan);
        if (Store.Find<MissionBoards>(RecordStore.NoOwner) is { } boards)
        {
            foreach (var (serial, board) in boards.ByFamily)
                Store.Add(serial, board);
            Store.Remove<MissionBoards>(RecordStore.NoOwner);
        }

        if (Store.Find<FamilyPuzzles>(RecordStore.NoOwner) is { } puzzles)
        {
            foreach (var (serial, puzzle) in puzzles.ByFamily)
                Store.Add(serial, puzzle);
            Store.Remove<FamilyPuzzles>(RecordStore.NoOwner);
        }

        Unmoved = null;
    }

    static string Key(long gsn) => gsn.ToString(CultureInfo.InvariantCulture);
}

/// <summary>One family.</summary>
public sealed class Clan
{
    public long Serial { get; set; }
    public string Name { get; set; } = "";
    public string Notice { get; set; } = "";
    public int JoinType { get; set; }
    public List<int> Tags { get; set; } = [];
    public int Symbol { get; set; } = 1;
    public int Background { get; set; } = 1;
    public DateTimeOffset Created { get; set; }
    public List<Kin> Members { get; set; } = [];
    public List<Applicant> Applicants { get; set; } = [];

    /// <summary>The family is warned that it will be dissolved, after a week without activity.</summary>
    public bool IsWarning { get; set; }

    /// <summary>The state of the family's mission that the lobby's dot shows: 1 or 2 when something waits.</summary>
    public int MissionProgress { get; set; }

    public bool HasPuzzleNews { get; set; }

    public long WeeklyScore => Members.Sum(member => member.Weekly);

    public Kin? Member(long gsn) => Members.Find(member => member.Gsn == gsn);

    public Kin Leader => Members.First(member => member.Grade == FamilyGrade.Leader);

    public string Code => $"{Serial:D6}";
}

public static class FamilyGrade
{
    public const int Normal = 0, SubLeader = 1, Leader = 2;
}

/// <summary>A member of a family.</summary>
public sealed class Kin
{
    public long Gsn { get; set; }
    public int Grade { get; set; }
    public DateTimeOffset Joined { get; set; }
    public long Weekly { get; set; }
    public long Total { get; set; }
    public int Helps { get; set; }

    /// <summary>The member's grade changed and the member has not been told yet.</summary>
    public bool NeedsPopup { get; set; }
}

public sealed record Applicant(long Gsn, DateTimeOffset Applied);

/// <summary>What a player must wait for before joining or creating again, and the weekly reward still to be told.</summary>
public sealed class FamilyWaits
{
    public DateTimeOffset LeftAt { get; set; } = DateTimeOffset.MinValue;
    public DateTimeOffset KickedAt { get; set; } = DateTimeOffset.MinValue;
    public long KickedFrom { get; set; }
    public Dictionary<long, DateTimeOffset> RejectedBy { get; set; } = [];
    public WeeklyReward? Reward { get; set; }
}

/// <summary>How a player's family ended a settled week.</summary>
public sealed record WeeklyReward(int Rank, long FamilyScore, long MemberScore, string WeekStart, List<RewardGoods> Goods);

public sealed record RewardGoods(string Name, int IconType, string Description, long Diamonds, long Money);
