namespace Zedaz.LocalServer.Gateway;

/// <summary>Raised when a player has logged in and has been told so.</summary>
public sealed record SignedIn(Account Account);
