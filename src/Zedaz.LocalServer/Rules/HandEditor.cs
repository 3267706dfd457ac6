/*
 * Collects the changes and events of one deal or move on top of an immutable state. Each change
 * replaces State with a new copy, so later calls see the effect of earlier ones, and ToStep hands
 * over the final state with the events in the order they were told. Move and Capture record their
 * own events, while Ask, Change, Remove, Collect and End leave that to the caller.
 */
using System.Collections.Immutable;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Rules;

/// <summary>Builds one <see cref="Step"/>: every change of the state goes through here together with its event.</summary>
sealed class HandEditor(HandState state)
{
    readonly List<HandEvent> events = [];

    public HandState State { get; set; } = state;

    public Card TopCard => State[Pile.Draw][0];

    public Step ToStep() => new(State, events);

    public void Tell(HandEvent happened) => events.Add(happened);

    public void Ask(QuestionKind kind, int seat, ImmutableArray<Card> cards) => State = State with { Question = new(kind, seat, cards) };

    public void Change(int seat, Func<SeatState, SeatState> change) =>
        State = State with { Seats = State.Seats.SetItem(seat, change(State.Seats[seat])) };

    /// <summary>
    /// The target pile is read after the removal, so a card moved within its own pile is not
    /// doubled. A card that no pile holds is simply added.
    /// </summary>
    public void Move(Card card, eDECK_ID to)
    {
        Remove(card);
        State = State.WithPile(to, State[to].Add(card));
        Tell(new HandEvent.CardMoved(card, to));
    }

    public void Remove(Card card)
    {
        for (var pile = Pile.Draw; pile < eDECK_ID.DECK_END; pile++)
        {
            if (State[pile].Contains(card))
            {
                State = State.WithPile(pile, State[pile].Remove(card));
                return;
            }
        }
    }

    public void Capture(int seat, IEnumerable<Card> cards)
    {
        Tell(new HandEvent.CaptureBegan());
        // Sorting reads all the cards before the first move, so a query over the live state is not
        // disturbed by the captures.
        foreach (var card in cards.OrderBy(card => card.Kind))
            Move(card, Pile.Captured(seat, card.Kind));
        Tell(new HandEvent.CaptureEnded());
    }

    /// <summary>Has every opponent pay a player some points on the spot, as far as their money goes.</summary>
    public ImmutableArray<Payment> Collect(int seat, int points)
    {
        // With a stake of 100, 3 points cost 300, but an opponent who holds 250 pays 250.
        var due = points * State.Rules.Stake;
        ImmutableArray<Payment> payments =
            [.. State.Opponents(seat).Select(from => new Payment(from, Math.Min(due, State.Seats[from].Balance)))];
        Pay(seat, payments, fee: 0);
        return payments;
    }

    public void End(eGAME_RESULT ending, int winner)
    {
        // The outcome is reckoned before any balance changes. Clearing the question afterwards
        // makes the referee refuse further moves.
        var outcome = Settlement.Reckon(State, ending, winner);
        Pay(winner, outcome.Payments, outcome.Fee);
        State = State with { Question = null, Outcome = outcome };
    }

    void Pay(int to, ImmutableArray<Payment> payments, long fee)
    {
        foreach (var payment in payments)
            Change(payment.Seat, payer => payer with { Balance = payer.Balance - payment.Amount });
        Change(to, payee => payee with { Balance = payee.Balance + payments.Sum(payment => payment.Amount) - fee });
    }
}
