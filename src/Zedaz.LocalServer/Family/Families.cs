namespace Zedaz.LocalServer.Family;

/// <summary>Every family of the server, the players' and the bots', and the week that was settled last.</summary>
public sealed class Families
{
    public long LastSerial { get; set; }

    public List<Clan> All { get; set; } = [];

    public bool IsSeeded { get; set; }

    /// <summary>The Monday that began the week whose ranking was settled last.</summary>
    public DateTimeOffset SettledWeek { get; set; }

    public Clan? Find(long serial) => All.Find(clan => clan.Serial == serial);

    public Clan? Of(long gsn) => All.Find(clan => clan.Member(gsn) is not null);

    public IEnumerable<Clan> AppliedBy(long gsn) => All.Where(clan => clan.Applicants.Exists(applicant => applicant.Gsn == gsn));

    /// <summary>The families by this week's score, the best first; equal scores by age.</summary>
    public List<Clan> Ranked() => [.. All.OrderByDescending(clan => clan.WeeklyScore).ThenBy(clan => clan.Serial)];

    public int RankOf(Clan clan) => Ranked().IndexOf(clan) + 1;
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
