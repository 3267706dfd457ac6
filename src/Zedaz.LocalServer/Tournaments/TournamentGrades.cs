namespace Zedaz.LocalServer.Tournaments;

/// <summary>The tournament grades, by the points that a player's finishes have earned.</summary>
public static class TournamentGrades
{
    static readonly long[] Thresholds = [0, 100, 300, 700, 1500, 3000, 6000];

    public static int Highest => Thresholds.Length - 1;

    public static int Of(long points) => Array.FindLastIndex(Thresholds, threshold => points >= threshold);

    /// <summary>The badge that the client draws for the grade.</summary>
    public static string Picture(int grade) => $"tnmt_grade_{grade}";

    /// <summary>The points at which the next grade begins; the highest grade's own start once there.</summary>
    public static long NextAt(long points) => Thresholds[Math.Min(Of(points) + 1, Highest)];

    /// <summary>What a finish is worth: a place near the top of a larger field earns more.</summary>
    public static long PointsFor(int rank, int field) => rank switch
    {
        1 => 100 + field * 5,
        2 => 60 + field * 3,
        _ when rank * 2 <= field => 30,
        _ => 10,
    };
}
