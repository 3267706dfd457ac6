namespace Zedaz.Client.Tournaments;

/// <summary>How many players wait in each tournament channel, as the server pushed it last.</summary>
public sealed class TournamentChannelWaitingUserCountInfo
{
    readonly Lock lockObj = new();
    Dictionary<int, int> countDic = [];

    public void Reset() => UpdateUserCount([]);

    /// <summary>Takes the map over.</summary>
    public void UpdateUserCount(Dictionary<int, int> counts)
    {
        lock (lockObj)
            countDic = counts;
    }

    public Dictionary<int, int> GetSnapShot()
    {
        lock (lockObj)
            return new(countDic);
    }
}
