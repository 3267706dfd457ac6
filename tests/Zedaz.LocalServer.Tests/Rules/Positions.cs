/*
 * Builds hand positions for the rule tests from short strings of face numbers and plays them
 * forward. A test starts from Empty, chains Holding, Having, WithFloor and WithDraw to put cards
 * in piles, and may then call Play with a string of moves. Each step returns a new HandState, so
 * the result must be used. Put does the placing for all four, one card at a time.
 */
using Zedaz.LocalServer.Rules;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Tests.Rules;

/// <summary>Sets positions up from lists of faces. A card's index is its face, so a test can play a card by name.</summary>
static class Positions
{
    public const long Stake = 100;
    public const long Purse = 1_000_000;

    /// <summary>
    /// Seat 0 is already asked for a card, since Play reads the open question to learn who moves.
    /// </summary>
    public static HandState Empty(eGAME_TYPE game = eGAME_TYPE.ZEDAZ)
    {
        var rules = new HandRules(game, Stake);
        return new HandState(rules, [.. Enumerable.Repeat(new SeatState(Purse), rules.SeatCount)])
        {
            Question = new(QuestionKind.Card, 0, []),
        };
    }

    public static byte[] Parse(string faces) => [.. faces.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(byte.Parse)];

    public static string Names(IEnumerable<Card> cards) => string.Join(' ', cards.Select(card => card.Face).Order());

    public static HandState Holding(this HandState state, int seat, string faces) => state.Put(faces, (_, _) => Pile.Hand(seat));

    public static HandState Having(this HandState state, int seat, string faces) =>
        state.Put(faces, (_, card) => Pile.Captured(seat, card.Kind));

    /// <summary>
    /// The slot is looked up in the state as built so far, so cards placed earlier in the list
    /// count when a later one of the same month is put down.
    /// </summary>
    public static HandState WithFloor(this HandState state, string faces) => state.Put(faces, (now, card) => now.SlotFor(card.Month));

    public static HandState WithDraw(this HandState state, string faces) => state.Put(faces, (_, _) => Pile.Draw);

    public static HandState WithSeat(this HandState state, int seat, Func<SeatState, SeatState> change) =>
        state with { Seats = state.Seats.SetItem(seat, change(state.Seats[seat])) };

    /// <summary>Makes moves for whoever is asked: faces to play, "y" and "n" to answer.</summary>
    public static Step Play(this HandState state, string moves)
    {
        List<HandEvent> events = [];
        // The mover is read afresh from each state, so the string holds both seats' moves in turn.
        // Events of all the moves are gathered, while the state is the last one.
        foreach (var word in moves.Split(' '))
        {
            var seat = state.Question!.Seat;
            Move move = word is "y" or "n" ? new Move.Answer(seat, word == "y") : PlayOf(state, seat, byte.Parse(word));
            var step = Referee.Apply(state, move);
            events.AddRange(step.Events);
            state = step.State;
        }
        return new Step(state, events);
    }

    /// <summary>
    /// Placeholders share the face 50, so the first one held is played; a face not in the hand
    /// throws.
    /// </summary>
    static Move.Play PlayOf(HandState state, int seat, byte face) => new(seat, state.Hand(seat).First(card => card.Face == face).Index);

    static HandState Put(this HandState state, string faces, Func<HandState, Card, eDECK_ID> pileFor)
    {
        foreach (var card in Parse(faces).Select(face => new Card(face, face)))
        {
            var pile = pileFor(state, card);
            state = state.WithPile(pile, state[pile].Add(card));
        }
        return state;
    }
}
