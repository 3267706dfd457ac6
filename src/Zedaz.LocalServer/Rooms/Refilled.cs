namespace Zedaz.LocalServer.Rooms;

/// <summary>Raised when a player at a table has bought a loss back.</summary>
public sealed record Refilled(long Gsn, long Amount);
