/*
 * Turns a deck into the opening state of a hand. Deal lays the deck on the draw pile and moves
 * cards off its top to the places that DealingOrder gives. Bonus cards on the floor then go to
 * seat 0, and only after they are replaced does Open look for four of a month and ask the first
 * question. The steps share one HandEditor, which gathers the state and the events.
 */
using System.Collections.Immutable;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Rules;

/// <summary>Opens a hand.</summary>
public static class Dealer
{
    public static byte[] Shuffle(HandRules rules, Random random)
    {
        byte[] deck = [.. rules.DeckFaces];
        random.Shuffle(deck);
        return deck;
    }

    /// <summary>Deals <paramref name="deck"/> from its first face on. A misdeal comes back with no open question.</summary>
    public static Step Deal(HandRules rules, ImmutableArray<SeatState> seats, IReadOnlyList<byte> deck, Mission? mission = null)
    {
        var cards = deck.Select((face, index) => new Card((byte)index, face));
        var hand = new HandEditor(new HandState(rules, seats).WithPile(Pile.Draw, [.. cards]));

        hand.Tell(new HandEvent.DealBegan());
        foreach (var seat in DealingOrder(rules))
            hand.Move(hand.TopCard, seat is { } player ? Pile.Hand(player) : SlotForTopCard(hand));
        hand.Tell(new HandEvent.DealEnded());
        GiveFloorBonusesToLead(hand);
        Open(hand, mission);
        return hand.ToStep();
    }

    /// <summary>The seat that each dealt card goes to; null is the floor.</summary>
    internal static IEnumerable<int?> DealingOrder(HandRules rules)
    {
        var rounds = rules.Toong ? 1 : 2;
        for (var round = 0; round < rounds; round++)
        {
            // Each round starts one card later and steps by the number of rounds, so two rounds
            // split a hand of 7 into 4 cards and then 3.
            for (var card = round; card < rules.FloorSize; card += rounds)
                yield return null;
            // Seat 0 is served last: three seats get their cards in the order 1, 2, 0.
            for (var seat = 1; seat <= rules.SeatCount; seat++)
            {
                for (var card = round; card < rules.HandSize; card += rounds)
                    yield return seat % rules.SeatCount;
            }
        }
    }

    /// <summary>
    /// A bonus card has month -1, so it joins a slot whose bottom card is also a bonus, or else
    /// takes the first empty one.
    /// </summary>
    static eDECK_ID SlotForTopCard(HandEditor hand) => hand.State.SlotFor(hand.TopCard.Month);

    static void GiveFloorBonusesToLead(HandEditor hand)
    {
        // A replacement can itself be a bonus, so the floor is searched again until it has none.
        while (hand.State.Floor.Where(card => card.IsBonus).ToList() is [_, ..] bonuses)
        {
            hand.Capture(0, bonuses);
            foreach (var _ in bonuses)
                hand.Move(hand.TopCard, SlotForTopCard(hand));
        }
    }

    static void Open(HandEditor hand, Mission? mission)
    {
        var onFloor = !FourOfAMonth(hand.State.Floor).IsEmpty;
        var holders = Enumerable.Range(0, hand.State.Seats.Length).Where(seat => !FourOfAMonth(hand.State.Hand(seat)).IsEmpty).ToList();
        if (onFloor || holders.Count > 1)
        {
            hand.Tell(new HandEvent.Misdealt(onFloor));
            return;
        }

        hand.State = hand.State with { Mission = mission };
        if (mission is not null)
            hand.Tell(new HandEvent.MissionSet(mission));
        hand.Tell(new HandEvent.ScoresChanged());

        if (holders is [var holder])
            hand.Ask(QuestionKind.Chongtong, holder, FourOfAMonth(hand.State.Hand(holder)));
        else
            hand.Ask(QuestionKind.Card, 0, []);
    }

    /// <summary>
    /// Bonus cards share month -1, but a deck holds at most three of them, so they cannot pass for
    /// four of a month.
    /// </summary>
    static ImmutableArray<Card> FourOfAMonth(IEnumerable<Card> cards) =>
        [.. cards.GroupBy(card => card.Month).Where(month => month.Count() == 4).Take(1).SelectMany(month => month)];
}
