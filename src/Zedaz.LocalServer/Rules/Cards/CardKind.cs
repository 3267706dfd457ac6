namespace Zedaz.LocalServer.Rules;

/// <summary>The four kinds of card, in the order of a player's captured piles.</summary>
public enum CardKind
{
    Bright,
    Animal,
    Ribbon,
    Junk,
}
