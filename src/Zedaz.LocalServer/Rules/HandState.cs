using System.Collections.Immutable;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Rules;

/// <summary>A hand at one moment. Seats count in order of play, and the draw pile lists its top card first.</summary>
public sealed record HandState(HandRules Rules, ImmutableArray<SeatState> Seats)
{
    public ImmutableArray<ImmutableArray<Card>> Piles { get; init; } = [.. Enumerable.Repeat(ImmutableArray<Card>.Empty, Pile.Count)];

    /// <summary>The seat whose turn it is.</summary>
    public int Turn { get; init; }

    /// <summary>What the hand waits for; null once it is over, or when it was misdealt.</summary>
    public Question? Question { get; init; }

    public Outcome? Outcome { get; init; }

    public Mission? Mission { get; init; }

    /// <summary>The seats that have called go, the latest last.</summary>
    public ImmutableList<int> GoCalls { get; init; } = [];

    /// <summary>Whether the gukjin's owner has said what it counts as.</summary>
    public bool GukjinLocked { get; init; }

    internal TurnProgress Progress { get; init; } = new();

    /// <summary>The seat that left each month's ppeok pile.</summary>
    internal ImmutableDictionary<int, int> PpeokMakers { get; init; } = ImmutableDictionary<int, int>.Empty;

    internal int PlaceholdersMade { get; init; }

    public IEnumerable<Card> Floor => Pile.FloorSlots.SelectMany(slot => this[slot]);

    public ImmutableArray<Card> this[eDECK_ID pile] => Piles[(int)pile];

    public ImmutableArray<Card> Hand(int seat) => this[Pile.Hand(seat)];

    public ImmutableArray<Card> Captured(int seat, CardKind kind) => this[Pile.Captured(seat, kind)];

    public IEnumerable<Card> Captured(int seat) => Enum.GetValues<CardKind>().SelectMany(kind => Captured(seat, kind));

    public int JunkCount(int seat) => Captured(seat, CardKind.Junk).Sum(card => card.JunkValue);

    public ImmutableArray<Card> InHand(int seat, int month) => Hand(seat).RemoveAll(card => card.Month != month);

    public ImmutableArray<Card> OnFloor(int month) => this[SlotFor(month)].RemoveAll(card => card.IsBonus);

    public int CapturedCount(int month) => Enumerable.Range(0, Seats.Length).SelectMany(Captured).Count(card => card.Month == month);

    /// <summary>The other seats, starting with the one that plays after <paramref name="seat"/>.</summary>
    public IEnumerable<int> Opponents(int seat) => Enumerable.Range(seat + 1, Seats.Length - 1).Select(other => other % Seats.Length);

    /// <summary>The seat that has captured a face, which must not be junk: junk changes hands.</summary>
    public int? OwnerOf(byte face)
    {
        for (var seat = 0; seat < Seats.Length; seat++)
        {
            if (Captured(seat, Faces.KindOf(face)).Any(card => card.Face == face))
                return seat;
        }
        return null;
    }

    /// <summary>The floor slot that holds a month, or else the first free one.</summary>
    public eDECK_ID SlotFor(int month)
    {
        foreach (var slot in Pile.FloorSlots)
        {
            if (this[slot] is [var bottom, ..] && bottom.Month == month)
                return slot;
        }
        return Pile.FloorSlots.First(slot => this[slot].IsEmpty);
    }

    public HandState WithPile(eDECK_ID pile, ImmutableArray<Card> cards) => this with { Piles = Piles.SetItem((int)pile, cards) };

    /// <summary>The hand with every card face down that a seat, or an onlooker, may not see.</summary>
    public HandState SeenBy(int? seat) => this with
    {
        Piles = [.. Piles.Select((cards, pile) => Pile.IsHiddenFrom((eDECK_ID)pile, seat) ? [.. cards.Select(c => c.FaceDown)] : cards)],
        Question = Question is { } question && question.Seat != seat ? question with { Cards = [] } : Question,
        Progress = new(),
    };
}
