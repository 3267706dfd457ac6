using System.Collections.Immutable;
using Zedaz.LocalServer.Rules;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Tables;

/// <summary>
/// A rig that says what is to happen instead of which cards to deal. It shuffles until it finds a deal in which that happens when
/// everyone plays <see cref="Rig.MoveFor"/>, so it works in every game and on any terms.
/// </summary>
/// <param name="Turns">How many of the user's turns it may take.</param>
/// <param name="Goal">Tells the step in which it has happened.</param>
public sealed record Scenario(string Name, int Turns, Func<Step, bool> Goal) : Rig
{
    const int Attempts = 20_000;

    public MissionType? Mission { get; init; }

    /// <summary>Cards that make a rare goal likely enough to be found.</summary>
    public DeckLayout? HeadStart { get; init; }

    /// <summary>Where to start shuffling for a goal that takes thousands of deals to find. A stale seed only costs time.</summary>
    public int? LuckySeed { get; init; }

    /// <summary>Plays the hand for a stake so high that whoever loses it loses everything.</summary>
    public bool ForEverything { get; init; }

    /// <summary>Falls back on an ordinary deal where the goal is out of reach.</summary>
    public override Step Deal(HandRules rules, ImmutableArray<SeatState> seats, Random random)
    {
        if (ForEverything)
            rules = rules with { Stake = seats.Max(seat => seat.Balance), LimitsWinnings = false };
        if (LuckySeed is { } seed)
            random = new Random(seed);
        for (var attempt = 1; ; attempt++)
        {
            var mission = Mission is { } type ? Rules.Mission.Draw(type, random) : null;
            var deal = Dealer.Deal(rules, seats, HeadStart?.Stack(rules, random) ?? Dealer.Shuffle(rules, random), mission);
            if (attempt == Attempts || ComesTrue(deal))
                return deal;
        }
    }

    bool ComesTrue(Step step)
    {
        while (!Goal(step))
        {
            var state = step.State;
            if (state.Question is not { } question || question.Kind == QuestionKind.Chongtong || IsTooLate(state, question))
                return false;
            step = Referee.Apply(state, MoveFor(state));
        }
        return true;
    }

    bool IsTooLate(HandState state, Question question) =>
        question is { Kind: QuestionKind.Card, Seat: 0 } && state.Seats[0].TurnsPlayed >= Turns;
}
