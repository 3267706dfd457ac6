using Zedaz.LocalServer.Rules;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Tables;

/// <summary>What one user's screen should show once it has played every message. Seats and piles count from that user's own.</summary>
/// <param name="Piles">The piles that hold cards, with hidden cards face down. The draw pile lists its top card first.</param>
/// <param name="Question">The open question of the hand, if there is one.</param>
public sealed record TableSnapshot(
    eSTEP Step,
    int HandsDealt,
    IReadOnlyList<TableSnapshot.Player> Players,
    IReadOnlyDictionary<eDECK_ID, IReadOnlyList<Card>> Piles,
    TableSnapshot.OpenQuestion? Question,
    Outcome? Outcome)
{
    internal static TableSnapshot Of(Table table, Member viewer)
    {
        var step = table.Phase.Step;
        var handsDealt = table.Match?.HandsDealt ?? 0;
        if (table.Phase.HandShownTo(viewer) is not { } hand || table.Match is not { } match || match.SeatOf(viewer) is not { } seat)
        {
            var seated = table.Seats.Members.OrderBy(member => member != viewer);
            var players = seated.Select(member => new Player(member.Gsn, table.Bulletin.BalanceOf(member)));
            return new(step, handsDealt, [.. players], new Dictionary<eDECK_ID, IReadOnlyList<Card>>(), null, null);
        }

        var fromViewer = hand.Opponents(seat).Prepend(seat)
            .Where(each => match.Players[each].Kind == MemberKind.Robot || table.Seats.Members.Contains(match.Players[each]))
            .Select(each => PlayerAt(table, hand, match.Players[each], each));
        var piles = PilesOf(hand, seat, table.Phase.HasOpenedCardsFor(viewer));
        return new(step, handsDealt, [.. fromViewer], piles, QuestionOf(hand, match, seat), hand.Outcome);
    }

    static Player PlayerAt(Table table, HandState hand, Member member, int seat) => new(member.Gsn, table.Bulletin.BalanceOf(member))
    {
        Score = Rules.Score.WithGoes(hand, seat),
        Multi = Multipliers.Of(hand, seat).Total,
        Goes = hand.Seats[seat].Goes,
        Ppeoks = hand.Seats[seat].Ppeoks,
        Shakes = hand.Seats[seat].Shakes,
    };

    static Dictionary<eDECK_ID, IReadOnlyList<Card>> PilesOf(HandState hand, int seat, bool opened) => Enumerable.Range(0, Pile.Count)
        .Select(pile => (eDECK_ID)pile)
        .Where(pile => !hand[pile].IsEmpty)
        .ToDictionary(
            pile => Pile.SeenFrom(pile, seat, hand.Seats.Length),
            IReadOnlyList<Card> (pile) => [.. hand[pile].Select((card, depth) =>
                opened && (Pile.IsHand(pile) || (pile == Pile.Draw && depth == 0))
                    ? card
                    : StreamBuilder.AsShown(card, pile, hand.Rules, seat))]);

    static OpenQuestion? QuestionOf(HandState hand, Match match, int seat) => hand.Question is { } question
        ? new(question.Kind, match.Players[question.Seat].Gsn, question.Seat == seat ? HandPhase.MoveFor(match, hand) : null)
        : null;

    public sealed record Player(long Gsn, long Balance)
    {
        public int Score { get; init; }

        public int Multi { get; init; } = 1;

        public int Goes { get; init; }

        public int Ppeoks { get; init; }

        public int Shakes { get; init; }
    }

    /// <param name="Hint">What the table would answer for the viewer. Following it makes a named rig come true.</param>
    public sealed record OpenQuestion(QuestionKind Kind, long Gsn, Move? Hint);
}
