namespace Zedaz.LocalServer.Rules;

/// <summary>What one seat pays.</summary>
public readonly record struct Payment(int Seat, long Amount, Penalties Penalties = Penalties.None);
