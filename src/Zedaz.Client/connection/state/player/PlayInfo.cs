namespace Zedaz.Client.Connection;

public static partial class Definition
{
    /// <summary>A player's wins and losses in one game, today and in all.</summary>
    public sealed class PlayInfo
    {
        public int todayWin;
        public int todayLose;
        public long todayMaxWinMoney;
        public int todayMaxWinPoint;
        public int todayWinningStreak;

        public int totalWin;
        public int totalLose;
        public long totalMaxWinMoney;
        public int totalMaxWinPoint;
        public int totalWinningStreak;
    }
}
