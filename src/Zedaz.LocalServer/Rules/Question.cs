using System.Collections.Immutable;

namespace Zedaz.LocalServer.Rules;

/// <summary>What a hand waits for, and from whom.</summary>
/// <param name="Cards">The cards that the question is about.</param>
public sealed record Question(QuestionKind Kind, int Seat, ImmutableArray<Card> Cards);

/// <summary>The kinds of question. All but the first are answered with yes or no.</summary>
public enum QuestionKind
{
    /// <summary>Which card to play.</summary>
    Card,

    /// <summary>Yes stops on four cards of a month.</summary>
    Chongtong,

    /// <summary>Yes takes the first of two floor cards.</summary>
    Choice,

    /// <summary>Yes counts the gukjin as two junk.</summary>
    Gukjin,

    /// <summary>Yes shows the cards.</summary>
    Shake,

    /// <summary>Yes calls go.</summary>
    GoOrStop,
}
