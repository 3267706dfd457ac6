using System.Globalization;

namespace Zedaz.LocalServer.Tournaments;

/// <summary>
/// A player's tournament record: grade points, counts of finishes, trophies, the ranking points and the prize money of each
/// month, and the notices that the tournament lobby shows once.
/// </summary>
public sealed class TournamentStanding
{
    /// <summary>The results that the lobby reports for a tournament the player was away from.</summary>
    public enum AwayResult { None = 0, WithPrize = 3, Refunded = 4, DroppedOut = 5 }

    public long Points { get; set; }

    public int Entries { get; set; }

    public int Prizes { get; set; }

    public int Wins { get; set; }

    /// <summary>Ranking points by month, "yyyyMM".</summary>
    public SortedDictionary<string, long> MonthPoints { get; set; } = [];

    /// <summary>The prize money won by month, "yyyyMM".</summary>
    public SortedDictionary<string, long> MonthPrizes { get; set; } = [];

    public SortedSet<string> Trophies { get; set; } = [];

    public AwayResult UnseenResult { get; set; }

    /// <summary>The grade before a grade-up that the lobby has not shown yet; -1 for none.</summary>
    public int GradeBeforeUp { get; set; } = -1;

    public List<string> UnseenTrophies { get; set; } = [];

    /// <summary>The last month whose ranking reward has been settled, "yyyyMM".</summary>
    public string SettledMonth { get; set; } = "";

    /// <summary>The tournament that the player may go back to; 0 for none.</summary>
    public int ResumeChannel { get; set; }

    public long ResumeSerial { get; set; }

    public int Grade => TournamentGrades.Of(Points);

    public static string MonthOf(DateOnly day) => day.ToString("yyyyMM", CultureInfo.InvariantCulture);

    public long PointsIn(string month) => MonthPoints.GetValueOrDefault(month);

    public long PrizeIn(string month) => MonthPrizes.GetValueOrDefault(month);

    /// <summary>Counts a finish of a tournament: its points, its prize, its counts, a grade-up and the trophies it completes.</summary>
    /// <param name="field">How many played in it.</param>
    /// <param name="prize">The prize money that the finish was paid, which alone makes it a prize finish.</param>
    public void Finish(DateOnly day, int rank, int field, long prize)
    {
        var gradeBefore = Grade;
        var (month, points) = (MonthOf(day), TournamentGrades.PointsFor(rank, field));
        Points += points;
        MonthPoints[month] = PointsIn(month) + points;
        if (prize > 0)
            MonthPrizes[month] = checked(PrizeIn(month) + prize);
        Entries++;
        Prizes += prize > 0 ? 1 : 0;
        Wins += rank == 1 ? 1 : 0;
        if (Grade > gradeBefore && GradeBeforeUp < 0)
            GradeBeforeUp = gradeBefore;

        foreach (var trophy in TournamentTrophies.All.Where(t => TournamentTrophies.ProgressOf(t, this) >= t.Goal && Trophies.Add(t.Code)))
            UnseenTrophies.Add(trophy.Code);
    }

    [Switch("tnmt-finish", "counts a finished tournament in the player's record: the place, the field's size and the prize money it paid, which a first place always has")]
    static void FinishBySwitch(Account account, int rank, int field, [Within(0, Account.MostMoney)] long prize = 0)
    {
        if (rank < 1 || rank > field)
            throw new SwitchException("The place must lie within the field.");
        if (prize < 0 || prize == 0 && rank == 1)
            throw new SwitchException("A first place is paid a prize, and no place is paid less than nothing.");
        account.Record<TournamentStanding>().Finish(account.World.Today, rank, field, prize);
    }

    [Switch("tnmt-away", "leaves a result of a tournament the player was away from: prize, refund or dropout")]
    static void LeaveAwayResult(Account account, AwayResult result) => account.Record<TournamentStanding>().UnseenResult = result;

    [Switch("tnmt-resume", "marks a tournament the player may go back to, by channel and serial; 0 0 for none")]
    static void MarkResume(Account account, int channel, long serial) =>
        (account.Record<TournamentStanding>().ResumeChannel, account.Record<TournamentStanding>().ResumeSerial) = (channel, serial);
}
