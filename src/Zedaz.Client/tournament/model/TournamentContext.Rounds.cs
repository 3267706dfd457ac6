namespace Zedaz.Client.Tournaments;

public sealed partial class TournamentContext
{
    public int maxUserCount;
    public ZKWRemainTime remainTime;

    public List<TournamentRoundData> roundList { get; } = [];
    public int maxRound => roundList.Count;
    public float RemainTimeSec => Math.Max(0, remainTime.engineTime.GetSecondsFromNow());

    /// <summary>The players who are still in; the whole field until any is known.</summary>
    public int AliveCount => userList.Count(user => !user.isFail) is > 0 and var alive ? alive : maxUserCount;

    public TournamentRoundData? GetCurrentRoundData() => roundList.ElementAtOrDefault(roundInedx - 1);
}
