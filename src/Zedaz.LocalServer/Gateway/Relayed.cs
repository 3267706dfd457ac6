namespace Zedaz.LocalServer.Gateway;

/// <summary>A message that one player sent another through the server, whether or not the receiver is connected.</summary>
public sealed record Relayed(long From, long To, byte[] Message);
