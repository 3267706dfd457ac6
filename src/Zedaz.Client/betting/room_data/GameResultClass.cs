namespace Zedaz.Client.Betting;

/// <summary>The winners of the room's last games, oldest first: 0 the left player, 1 the right, -1 a draw.</summary>
public sealed class GameResultClass
{
    const int Capacity = 100;

    /// <summary>Ends a history that the room sends: the rounds after it have not been played.</summary>
    const sbyte Unplayed = -2;

    public List<sbyte> GameResultList { get; } = [];

    public void SetResult(IEnumerable<sbyte>? results)
    {
        GameResultList.Clear();
        GameResultList.AddRange(results?.TakeWhile(result => result != Unplayed) ?? []);
    }

    /// <summary>A full history starts over rather than scrolling.</summary>
    public void AddResult(int result)
    {
        if (GameResultList.Count >= Capacity)
            GameResultList.Clear();
        GameResultList.Add(result is 0 or 1 ? (sbyte)result : (sbyte)-1);
    }

    public int GetResultCount() => GameResultList.Count;

    public BMData.GAME_RESULT GetResultByIndex(int index) =>
        index >= 0 && index < GameResultList.Count ? ToResult(GameResultList[index]) : BMData.GAME_RESULT.NONE;

    /// <summary>Every result, newest first.</summary>
    public List<BMData.GAME_RESULT> GetCurrent10Result() => [.. Enumerable.Reverse(GameResultList).Select(ToResult)];

    public void CleanUp() => GameResultList.Clear();

    /// <summary>Reads the room's packed history: two bits a round, low bits first, a code c meaning c - 2.</summary>
    public static List<sbyte> ParseResultHistories(byte[]? bytes, int maxRound)
    {
        List<sbyte> results = [];
        var round = maxRound;
        foreach (var packed in bytes ?? [])
        {
            round--;
            results.Add((sbyte)((packed & 3) - 2));
            for (var shift = 2; shift < 8 && round >= 1; shift += 2)
            {
                round--;
                results.Add((sbyte)((packed >> shift & 3) - 2));
            }
        }
        return results;
    }

    static BMData.GAME_RESULT ToResult(sbyte stored) => stored switch
    {
        -1 => BMData.GAME_RESULT.TIE,
        0 => BMData.GAME_RESULT.LEFT_WIN,
        1 => BMData.GAME_RESULT.RIGHT_WIN,
        _ => BMData.GAME_RESULT.NONE,
    };
}
