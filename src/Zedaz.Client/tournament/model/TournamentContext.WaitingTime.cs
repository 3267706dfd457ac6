namespace Zedaz.Client.Tournaments;

public sealed partial class TournamentContext
{
    /// <summary>A wait that the player watches: how long it has lasted, and how long it is expected to last.</summary>
    public struct WaitingTime()
    {
        const int LongestMinutes = 100;

        double _fromTime = Time.Real;
        double _estimatedTime;

        public void Reset() => _fromTime = Time.Real;

        public void SetEstimatedTime(double second) => _estimatedTime = Math.Max(second, 0);

        public readonly string PassedTime => WaitTimeFormat(Time.Real - _fromTime);

        public readonly string EstimatedTime => WaitTimeFormat(_estimatedTime);

        /// <summary>Whole minutes in at least two digits and seconds in two, as "05:07"; past 100 minutes "100:00".</summary>
        public static string WaitTimeFormat(double seconds)
        {
            var duration = TimeSpan.FromSeconds(Math.Max(0, seconds));
            return duration.TotalMinutes > LongestMinutes ? "100:00" : $"{(int)duration.TotalMinutes:00}:{duration.Seconds:00}";
        }
    }

    WaitingTime timeForWait = new();
    WaitingTime timeForRoundWait = new();

    public string PassedTimeFromWaitRoom => timeForWait.PassedTime;
    public string EstimatedTimeFromWaitRoom => timeForWait.EstimatedTime;
    public string PassedTimeFromWaitRound => timeForRoundWait.PassedTime;
    public string EstimatedTimeFromWaitRound => timeForRoundWait.EstimatedTime;

    public void SetEstimatedTimeUntilStartCommand(double second) => timeForWait.SetEstimatedTime(second);
}
