namespace Zedaz.LocalServer.Gateway;

/// <summary>Raised when a player logs out or loses the line.</summary>
public sealed record SignedOut(long Gsn);
