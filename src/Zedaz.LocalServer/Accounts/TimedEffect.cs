namespace Zedaz.LocalServer.Accounts;

/// <summary>The term of an effect that an account holds, and the amount that goes with it, if any.</summary>
/// <param name="Name">What was last bought of it, by which the bag names it; empty where nothing bought gave it.</param>
public sealed record TimedEffect(DateTimeOffset Start, DateTimeOffset End, long Value = 0, string Name = "");
