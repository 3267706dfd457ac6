namespace Zedaz.LocalServer.Accounts;

/// <summary>The term of an effect that an account holds, and the amount that goes with it, if any.</summary>
public sealed record TimedEffect(DateTimeOffset Start, DateTimeOffset End, long Value = 0);
