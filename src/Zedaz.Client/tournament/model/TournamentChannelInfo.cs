namespace Zedaz.Client.Tournaments;

/// <summary>A channel of the tournament lobby.</summary>
public sealed partial record TournamentChannelInfo(ChannelInfo CHANNEL_INFO, int TournamentId, int MaxUserCount)
{
    /// <summary>How long the lobby expects the waiting room to take to fill, in seconds.</summary>
    public double WaitSecond { get; init; }
}
