namespace Zedaz.Client.Tournaments;

/// <summary>The terms of one round.</summary>
public sealed partial class TournamentRoundData(thTnmtRoundData record)
{
    /// <summary>How many players go on; 0 in the final.</summary>
    public int nextRoundUserCount => record.Nextroundusercnt;
}
