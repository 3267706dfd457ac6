namespace Zedaz.LocalServer.Progress;

/// <summary>Wins, losses and bests over some stretch of play.</summary>
public sealed class Tally
{
    public int Wins { get; set; }

    public int Losses { get; set; }

    public long BestMoney { get; set; }

    public int BestPoints { get; set; }

    public int BestStreak { get; set; }

    /// <returns>Whether the points beat an earlier best.</returns>
    public bool AddWin(long money, int points, int streak)
    {
        var isBest = Wins > 0 && points > BestPoints;
        Wins++;
        BestMoney = Math.Max(BestMoney, money);
        BestPoints = Math.Max(BestPoints, points);
        BestStreak = Math.Max(BestStreak, streak);
        return isBest;
    }
}
