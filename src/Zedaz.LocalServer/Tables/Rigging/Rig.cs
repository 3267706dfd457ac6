using System.Collections.Immutable;
using Zedaz.LocalServer.Bots;
using Zedaz.LocalServer.Rules;

namespace Zedaz.LocalServer.Tables;

/// <summary>Fixes one deal for a test. The table's boss leads a rigged hand, so seat 0 is always a user's.</summary>
public abstract record Rig
{
    /// <summary>How often the user is to call go before stopping.</summary>
    public int Goes { get; init; }

    /// <summary>Makes the bots call go whenever they may, which a drawn hand between two players all but needs.</summary>
    public bool RivalsAlwaysGo { get; init; }

    public Sequel Sequel { get; init; }

    public abstract Step Deal(HandRules rules, ImmutableArray<SeatState> seats, Random random);

    /// <summary>The move that the rig counts on.</summary>
    public Move MoveFor(HandState hand) => hand.Question switch
    {
        { Seat: 0 } => Autopilot.Choose(hand, Goes),
        { Kind: QuestionKind.GoOrStop, Seat: var rival } when RivalsAlwaysGo => new Move.Answer(rival, true),
        _ => Strategy.Choose(hand),
    };
}

/// <summary>What is offered after a rigged hand, due or not.</summary>
public enum Sequel
{
    None,
    SuperDeal,
    DoubleUp,
}
