namespace Zedaz.Client.Tournaments;

/// <summary>What the tournament screens share, whichever tournament the player is in.</summary>
public sealed partial class TournamentCommonInfo
{
    /// <summary>How many players are in tournament rooms now.</summary>
    public int tournamentPlayUserCount;
    public long minEntryFee, maxEntryFee;

    public TournamentChannelWaitingUserCountInfo waitingUserCountInfo { get; } = new();
}
