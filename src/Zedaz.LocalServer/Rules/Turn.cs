/*
 * Plays a card from the hand, flips the top of the deck and works out which floor cards the two
 * win. Play and AnswerShake lead through Drop, Bomb or SpendPlaceholder to Flip, while a bonus
 * card only asks for another card. Matches are gathered in Progress as loot, pairs to choose from
 * and junk owed; cards leave the floor only when AskOrCapture finds no choice open. A ppeok skips
 * that step and goes straight to Finish.
 */
using System.Collections.Immutable;
using Zedaz.Protocol;
using static Zedaz.Protocol.eRACESTREAM_EFFECT;

namespace Zedaz.LocalServer.Rules;

/// <summary>Carries a player's turn forward until it needs an answer. This half plays and flips; the other takes and scores.</summary>
sealed partial class Turn(HandEditor hand)
{
    const int PpeoksThatWin = 3;

    /// <summary>
    /// Fixed at construction, so it still names the player of this turn after PassOn has changed
    /// State.Turn.
    /// </summary>
    readonly int seat = hand.State.Turn;

    HandState State => hand.State;

    SeatState Player => State.Seats[seat];

    /// <summary>
    /// Kept in the hand state rather than in this object, so that it outlasts the wait for an
    /// answer.
    /// </summary>
    TurnProgress Progress
    {
        get => State.Progress;
        set => hand.State = State with { Progress = value };
    }

    /// <summary>
    /// True once the last card has left the hand; placeholders still in it count as turns to come.
    /// </summary>
    bool IsLastTurn => State.Hand(seat).IsEmpty;

    public void Play(Card card)
    {
        if (card.IsBonus)
            PlayBonus(card);
        else if (card.IsPlaceholder)
            SpendPlaceholder(card);
        else
            PlayMonthCard(card);
    }

    public void AnswerShake(bool shakes, ImmutableArray<Card> cards)
    {
        if (shakes)
        {
            // The shake is counted before the card lands, and either answer goes on to play the
            // picked card.
            CountShake();
            hand.Tell(new HandEvent.Shaken(seat, cards));
        }
        Drop(Progress.Picked);
    }

    void PlayBonus(Card bonus)
    {
        hand.Move(bonus, Pile.Captured(seat, CardKind.Junk));
        if (State.Rules.BonusTakesJunk)
            TakeJunk(1);
        // The drawn card replaces the bonus, so the hand keeps its size. Finish is not called, so
        // the turn is neither counted nor passed on.
        hand.Move(hand.TopCard, Pile.Hand(seat));
        UpdateScores();
        hand.Ask(QuestionKind.Card, seat, []);
    }

    void SpendPlaceholder(Card placeholder)
    {
        hand.Remove(placeholder);
        hand.Tell(new HandEvent.PlaceholderSpent(placeholder));
        // With no card played, the flipped card can only match what already lies on the floor.
        Flip(unresolved: null, kung: false);
    }

    void PlayMonthCard(Card card)
    {
        var held = State.InHand(seat, card.Month);
        var onFloor = State.OnFloor(card.Month).Length;
        if (State.Rules.IsBomb(held.Length, onFloor))
        {
            Bomb(held);
        }
        else if (held.Length >= 3 && onFloor == 0)
        {
            // The card stays in the hand until AnswerShake drops it, so it has to be remembered
            // here.
            Progress = Progress with { Picked = card };
            hand.Ask(QuestionKind.Shake, seat, held.Sort((a, b) => a.Face - b.Face));
        }
        else
        {
            Drop(card);
        }
    }

    void Bomb(ImmutableArray<Card> cards)
    {
        var slot = State.SlotFor(cards[0].Month);
        hand.Tell(new HandEvent.BombBegan(cards.Length));
        foreach (var card in cards)
            hand.Move(card, slot);
        Announce(cards.Length == 3 ? BOMB3 : BOMB2);
        CountShake();
        // Marks the whole slot as loot, the floor's cards of that month included, and has each
        // opponent owe one junk.
        LootSlot(cards[0].Month, junkOwed: 1);

        var firstSpare = State.Rules.DeckFaces.Count;
        // One placeholder fewer than the cards thrown: a bomb of three gives back two, so the hand
        // shrinks by one as in any other turn.
        for (var i = 1; i < cards.Length; i++)
        {
            hand.Move(new Card((byte)(firstSpare + State.PlaceholdersMade), Faces.Placeholder), Pile.Hand(seat));
            // Counted after each card, so that the next one gets a fresh number: with 50 deck
            // faces and none made yet, 50 and then 51.
            hand.State = State with { PlaceholdersMade = State.PlaceholdersMade + 1 };
        }
        Flip(unresolved: null, kung: false);
    }

    void Drop(Card card)
    {
        var matches = Land(card);
        var kung = matches > 0 && State.Mission?.Type == MissionType.KungJjak;
        if (kung)
            Announce(KUNG);

        // Only a card that completes its month is safe from what the flip may bring.
        if (matches == 3)
            Match(card);
        Flip(matches == 3 ? null : card, kung);
    }

    void Flip(Card? unresolved, bool kung)
    {
        FlipBonuses(unresolved);
        // Read only after FlipBonuses, which has cleared the bonus cards off the top of the deck.
        var flipped = hand.TopCard;
        var matches = Land(flipped);
        var sameMonth = flipped.Month == unresolved?.Month;
        // The count includes the played card, so 2 means it had one mate and the flip makes three.
        // All three stay on the floor and nothing is taken.
        if (sameMonth && matches == 2)
        {
            MakePpeok(flipped.Month);
            return;
        }

        if (kung && matches > 0)
            MakeJjak();
        if (sameMonth)
        {
            // The flip matched the played card: 1 found means just that card, a jjok; 3 means two
            // mates besides it, a ddadak that takes all four.
            LootSlot(flipped.Month, junkOwed: 0);
            Reward(matches == 1 ? JJOCK : DDADAK);
        }
        else
        {
            // The played card is matched first, so its choice, if it has one, is also asked first.
            if (unresolved is { } played)
                Match(played);
            Match(flipped);
        }
        AskOrCapture();
    }

    /// <summary>A bonus card waits on the played pair, because the next flip may yet make a ppeok of it.</summary>
    void FlipBonuses(Card? played)
    {
        var pile = played is { } card && State.OnFloor(card.Month).Length == 2
            ? State.SlotFor(card.Month)
            : Pile.Captured(seat, CardKind.Junk);
        while (hand.TopCard.IsBonus)
            hand.Move(hand.TopCard, pile);
    }

    /// <summary>Puts a card on the floor and tells how many of its month it found there.</summary>
    int Land(Card card)
    {
        // Counted before the move, so the card is not among its own matches.
        var matches = State.OnFloor(card.Month).Length;
        hand.Move(card, State.SlotFor(card.Month));
        if (matches > 0)
            Announce(NORMAL_HIT);
        return matches;
    }

    void Match(Card card)
    {
        var others = State.OnFloor(card.Month).Remove(card);
        // With no mate the card simply stays on the floor. With two, the card itself is loot at
        // once and the player chooses which mate to take.
        switch (others.Length)
        {
            case 1:
                LootSlot(card.Month, junkOwed: 0);
                break;
            case 2:
                Progress = Progress with { Loot = Progress.Loot.Add(card), Choices = Progress.Choices.Add(others) };
                break;
            case 3:
                TakePpeokPile(card.Month);
                break;
        }
    }

    void TakePpeokPile(int month)
    {
        // A pile without a recorded maker counts as someone else's, so each opponent owes 1 junk
        // rather than 2.
        var own = State.PpeokMakers.TryGetValue(month, out var maker) && maker == seat;
        var holdsBonus = State[State.SlotFor(month)].Any(card => card.IsBonus);
        Announce((own, holdsBonus) switch
        {
            (true, true) => SELFBBUCK_EAT2,
            (true, false) => SELFBBUCK_EAT,
            (false, true) => BBUCK_EAT2,
            (false, false) => BBUCK_EAT,
        });
        LootSlot(month, junkOwed: own ? 2 : 1);
    }

    void MakePpeok(int month)
    {
        hand.State = State with { PpeokMakers = State.PpeokMakers.SetItem(month, seat) };
        hand.Change(seat, player => player with { Ppeoks = player.Ppeoks + 1, Chain = 1 });
        var count = Player.Ppeoks;
        // Finish has not yet counted this turn, hence the 1: a second ppeok on the second turn
        // compares 2 with 1 + 1.
        var onEveryTurn = count == Player.TurnsPlayed + 1;

        // The effects for consecutive ppeoks are reached by adding to the first, so their enum
        // values must follow one another.
        Announce(onEveryTurn ? CONT_BBUCK1 + (count - 1) : count == PpeoksThatWin ? BBUCK3 : BBUCK);
        hand.Tell(new HandEvent.PpeokMade(seat, count, onEveryTurn ? hand.Collect(seat, count * State.Rules.StoppingScore) : []));
        Finish();
    }

    void MakeJjak()
    {
        hand.Change(seat, player => player with { Chain = Math.Min(player.Chain + 1, Mission.LongestChain) });
        Announce(JJAK);
    }

    /// <summary>
    /// Only records the slot's cards, any bonus among them; they stay on the floor until Capture.
    /// Junk owed adds up over the turn.
    /// </summary>
    void LootSlot(int month, int junkOwed) =>
        Progress = Progress with { Loot = Progress.Loot.AddRange(State[State.SlotFor(month)]), JunkOwed = Progress.JunkOwed + junkOwed };

    /// <summary>A jjok, a ddadak or a sweep, none of which counts on a player's last turn.</summary>
    void Reward(eRACESTREAM_EFFECT play)
    {
        // Only this extra junk is lost on the last turn; junk owed for a bomb or a ppeok pile goes
        // through LootSlot and still counts.
        if (IsLastTurn)
            return;
        Announce(play);
        Progress = Progress with { JunkOwed = Progress.JunkOwed + 1 };
    }

    void CountShake() => hand.Change(seat, player => player with { Shakes = player.Shakes + 1 });

    void Announce(eRACESTREAM_EFFECT play) => hand.Tell(new HandEvent.PlayMade(seat, play));
}
