using System.Collections.Immutable;

namespace Zedaz.LocalServer.Rules;

/// <summary>What a turn has come to so far, kept while one of its questions is open.</summary>
sealed record TurnProgress
{
    /// <summary>The card that was picked and waits for the answer about shaking.</summary>
    public Card Picked { get; init; }

    /// <summary>Floor cards that the player will take.</summary>
    public ImmutableList<Card> Loot { get; init; } = [];

    /// <summary>Pairs of floor cards of which the player has yet to choose one.</summary>
    public ImmutableList<ImmutableArray<Card>> Choices { get; init; } = [];

    /// <summary>What each opponent must hand over.</summary>
    public int JunkOwed { get; init; }
}
