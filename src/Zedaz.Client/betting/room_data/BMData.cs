namespace Zedaz.Client.Betting;

/// <summary>Everything the betting scene knows about its room between two messages. It lives as long as the scene.</summary>
public sealed class BMData
{
    /// <summary>The outcome of one game as the history strip shows it.</summary>
    public enum GAME_RESULT { NONE = 0, RIGHT_WIN = 1, LEFT_WIN = 2, TIE = 3 }

    public RoomData Room { get; } = new();

    public BettingData Betting { get; } = new();

    public MyBettingHistoryData BettingHistory { get; } = new();

    public GameResultClass GameResult { get; } = new();

    public GameStaticsData GameStatics { get; } = new();

    public SyncTimeData SyncTime { get; } = new();

    public RaceStepData RaceStep { get; } = new();

    /// <summary>Forgets what belongs to a run of games; the stay's exit state, the clocks and the stake stay.</summary>
    public void CleanUpDatas()
    {
        Room.CleanUp();
        Betting.CleanUp();
        BettingHistory.CleanUp();
        GameResult.CleanUp();
        GameStatics.ClearUp();
    }
}

/// <summary>The race stream of the game now on the table.</summary>
public sealed class RaceStepData
{
    public byte[]? RaceStream { get; set; }
}
