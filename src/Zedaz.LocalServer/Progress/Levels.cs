using Zedaz.LocalServer.Rooms;

namespace Zedaz.LocalServer.Progress;

/// <summary>Experience, the levels it leads to, and what each level pays.</summary>
public static class Levels
{
    public const int Highest = 99;

    /// <summary>Where the highest level starts, which no experience passes.</summary>
    public const int MostExperience = 50 * Highest * (Highest - 1);

    /// <summary>The one-shot flag of a player who has risen at a table.</summary>
    public const string LevelUpFlag = "level-up";

    internal const int ExperienceForWin = 30;
    internal const int ExperienceForHand = 10;
    internal const int MarblesPerLevel = 5;

    /// <summary>Each level takes 100 points more than the one before.</summary>
    public static int StartOf(int level) => 50 * level * (level - 1);

    public static int At(int experience) => Enumerable.Range(1, Highest).LastOrDefault(level => StartOf(level) <= experience, 1);

    /// <summary>Progress through the level, 0 to 100.</summary>
    public static int PercentAt(int experience)
    {
        var level = At(experience);
        return level == Highest ? 100 : (experience - StartOf(level)) * 100 / (StartOf(level + 1) - StartOf(level));
    }

    public static string RewardText(int level) => $"구슬 {level * MarblesPerLevel}개";

    [On]
    static void Gain(World _, HandSettled settled)
    {
        var (account, result) = (settled.Account, settled.Seat.Result);
        var before = account.Level;
        var factor = settled.Hand.Table.Label == Protocol.eLABEL_TYPE.MASTER ? 2 : 1;
        var gain = (settled.Seat.Won ? ExperienceForWin : ExperienceForHand) * factor;
        account.Experience = Math.Min(account.Experience + gain, StartOf(Highest));

        var level = account.Level;
        result.Level = level;
        result.Exp = account.Experience;
        result.Exp_percent = PercentAt(account.Experience);
        result.Levelup = level > before;
        if (result.Levelup)
        {
            account.Marbles += level * MarblesPerLevel;
            account.Raise(LevelUpFlag);
        }
    }
}
