namespace Zedaz.LocalServer.Rules;

/// <summary>What a loser is punished for. Each doubles their payment, except that <see cref="Dok"/> adds the other loser's.</summary>
[Flags]
public enum Penalties
{
    None = 0,
    Junk = 1,
    Bright = 2,
    Animal = 4,
    Go = 8,
    Dok = 16,
}
