namespace Zedaz.LocalServer.Portal;

/// <summary>
/// Raised when a member has left the portal. Every line of the account ends with it, the gateway's, its seat and its push
/// sockets, and none is let in again until the withdrawal is taken back.
/// </summary>
public sealed record Withdrawn(long Gsn);
