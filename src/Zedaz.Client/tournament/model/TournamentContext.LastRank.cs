namespace Zedaz.Client.Tournaments;

public sealed partial class TournamentContext
{
    /// <summary>My ranking when the previous result was shown.</summary>
    public int myLastRank { get; private set; } = -1;

    public void UpdateMyLastRank() => myLastRank = GetMyUserData().ranking;
}
