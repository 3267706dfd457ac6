namespace Zedaz.LocalServer.Tables;

/// <summary>One player's wins and losses against another, and when the two last played.</summary>
public readonly record struct HeadToHead(int Wins, int Losses, DateTimeOffset? LastPlayed);
