namespace Zedaz.LocalServer.FamilyMission;

/// <summary>The missions of every family as a server kept them before each was a row, which the first look moves into rows.</summary>
public sealed class MissionBoards
{
    public Dictionary<long, MissionBoard> ByFamily { get; set; } = [];
}

/// <summary>One family's running missions, its log and this week's figures of each member: a row under the family's serial.</summary>
public sealed class MissionBoard
{
    public const int LogLength = 50;

    public static MissionBoard Of(World world, long family) => world.Store.Get<MissionBoard>(family);

    public List<RunningMission> Running { get; set; } = [];

    /// <summary>The newest first.</summary>
    public List<MissionLog> Logs { get; set; } = [];

    public Dictionary<long, MemberMissionStats> Stats { get; set; } = [];

    /// <summary>The Monday of the week that <see cref="Stats"/> counts.</summary>
    public DateTimeOffset StatsWeek { get; set; }

    /// <summary>The last day on which the family's bots took a mission.</summary>
    public DateOnly BotsDay { get; set; }

    public RunningMission? Of(long gsn) => Running.Find(mission => mission.Gsn == gsn);

    public RunningMission? Taken(int serial) => Running.Find(mission => mission.Serial == serial);

    public MemberMissionStats StatsOf(long gsn) => Stats.TryGetValue(gsn, out var stats) ? stats : Stats[gsn] = new();

    public void Log(MissionLog log)
    {
        Logs.Insert(0, log);
        if (Logs.Count > LogLength)
            Logs.RemoveRange(LogLength, Logs.Count - LogLength);
    }
}

public sealed class RunningMission
{
    public int Serial { get; set; }
    public long Gsn { get; set; }
    public DateTimeOffset Started { get; set; }
    public DateTimeOffset Due { get; set; }
    public long Count { get; set; }
}

public static class MissionResult
{
    public const int Success = 1, Failure = 2, Retired = 3;
}

public sealed record MissionLog(int Serial, long Gsn, int Result, long Clover, long Score, DateTimeOffset At);

public sealed class MemberMissionStats
{
    public int Successes { get; set; }
    public int Retires { get; set; }
}

/// <summary>A player's tries of the day, and the judged mission that the player has not been shown yet.</summary>
public sealed class MissionTries
{
    public DateOnly Day { get; set; }
    public int Used { get; set; }
    public FinishedMission? Finished { get; set; }

    public int Left(DateOnly today) => MissionOffers.DailyTries - (Day == today ? Used : 0);

    public void Spend(DateOnly today)
    {
        (Used, Day) = (Day == today ? Used + 1 : 1, today);
    }
}

public sealed record FinishedMission(int Serial, int Result, long Count);
