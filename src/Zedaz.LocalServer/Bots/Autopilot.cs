using Zedaz.LocalServer.Rules;

namespace Zedaz.LocalServer.Bots;

/// <summary>
/// Plays for a user who does not. It picks cards as a bot would, but takes no risk with their money: it answers questions as the
/// game's own popups do when their time runs out.
/// </summary>
public static class Autopilot
{
    /// <param name="goes">How often to call go before stopping.</param>
    public static Move Choose(HandState state, int goes = 0) => state.Question switch
    {
        { Kind: QuestionKind.Choice, Cards: [var first, var second], Seat: var seat } => new Move.Answer(seat, first.Face < second.Face),
        { Kind: QuestionKind.Gukjin, Seat: var seat } => new Move.Answer(seat, !GukjinHoldsAnimalPenalty(state, seat)),
        { Kind: QuestionKind.GoOrStop, Seat: var seat } => new Move.Answer(seat, state.Seats[seat].Goes < goes),
        _ => Strategy.Choose(state),
    };

    /// <summary>Whether the player has just enough animals for the penalty, so that moving the gukjin would lose it.</summary>
    public static bool GukjinHoldsAnimalPenalty(HandState state, int seat) =>
        state.Captured(seat, CardKind.Animal).Length == Settlement.AnimalsForPenalty;
}
