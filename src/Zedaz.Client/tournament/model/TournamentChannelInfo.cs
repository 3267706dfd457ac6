namespace Zedaz.Client.Tournaments;

/// <summary>A channel of the tournament lobby.</summary>
public sealed record TournamentChannelInfo(ChannelInfo CHANNEL_INFO, int TournamentId, int MaxUserCount);
