/*
 * Picks a bot's move for the question that a hand has open. Choose builds an instance for the
 * asked seat, over the state as that seat sees it, then plays the card of highest Merit or answers
 * through SaysYes. Card values come from an Appraiser on that same view, and nothing random is
 * drawn.
 */
using Zedaz.LocalServer.Rules;

namespace Zedaz.LocalServer.Bots;

/// <summary>How a bot plays. It sees what a player in its seat would see, and the same position always gets the same move.</summary>
public sealed class Strategy
{
    const double JunkTaken = 2.5;
    const double Doubling = 4;

    readonly HandState table;
    readonly int seat;
    readonly Appraiser appraiser;

    Strategy(HandState state, int seat)
    {
        table = state.SeenBy(seat);
        this.seat = seat;
        appraiser = new Appraiser(table, seat);
    }

    /// <summary>Answers the open question of a hand.</summary>
    public static Move Choose(HandState state)
    {
        var question = state.Question ?? throw new ArgumentException("The hand asks nothing.", nameof(state));
        var strategy = new Strategy(state, question.Seat);
        return question.Kind == QuestionKind.Card
            ? new Move.Play(question.Seat, strategy.BestCard().Index)
            : new Move.Answer(question.Seat, strategy.SaysYes(question));
    }

    Card BestCard() => table.Hand(seat).MaxBy(Merit);

    /// <summary>
    /// Yes to a choice means the first card, which also wins a tie. Yes to the gukjin moves it out
    /// of the animals, so it stays put once five are held.
    /// </summary>
    bool SaysYes(Question question) => question.Kind switch
    {
        QuestionKind.Choice => appraiser.Worth(question.Cards[0]) >= appraiser.Worth(question.Cards[1]),
        QuestionKind.Gukjin => table.Captured(seat, CardKind.Animal).Length < 5,
        QuestionKind.GoOrStop => DaresGo(),
        _ => true,
    };

    double Merit(Card card)
    {
        if (card.IsBonus)
            return double.MaxValue;
        // Zero still ranks above a discard from a spent month, which gets -0.1.
        if (card.IsPlaceholder)
            return 0;

        // This counts the card itself: two in hand, one on the floor and none captured leave 4 - 2
        // - 1 = 1 unseen.
        var held = table.InHand(seat, card.Month);
        var matches = table.OnFloor(card.Month);
        var unseen = 4 - held.Length - matches.Length - table.CapturedCount(card.Month);
        if (matches.IsEmpty)
            return DiscardMerit(card, held.Length, unseen);

        double gain;
        if (table.Rules.IsBomb(held.Length, matches.Length))
            gain = held.Concat(matches).Sum(appraiser.Worth) + JunkTaken + Doubling;
        else if (matches.Length == 3)
            gain = matches.Append(card).Sum(appraiser.Worth) + JunkTaken;
        else
            gain = appraiser.Worth(card) + matches.Max(appraiser.Worth);

        // What nobody else can take will still be there next turn.
        return unseen == 0 ? gain * 0.45 : gain;
    }

    double DiscardMerit(Card card, int held, int unseen)
    {
        if (unseen == 0)
            return -0.1;
        var exposed = appraiser.Worth(card) + appraiser.BestUnseen(card.Month);
        var mayWinItBack = held > 1;
        // Holding more of the month softens the loss: an exposed worth of 5 gives -7 with one
        // held, -5 with two and -3 with three.
        return -exposed * (mayWinItBack ? 0.6 : 1) - (held >= 3 ? 0 : Doubling / 2);
    }

    bool DaresGo()
    {
        var turnsLeft = table.Hand(seat).Length;
        var hasPlay = table.Hand(seat).Any(card => card.IsBonus || (!card.IsPlaceholder && !table.OnFloor(card.Month).IsEmpty));
        var threat = table.Opponents(seat).Max(appraiser.PointsWithinReach);
        var turnsNeeded = hasPlay ? 2 : 3;
        // Against a single opponent the bot is warier: with a stopping score of 7, the threat must
        // be below 5.
        var margin = table.Seats.Length == 2 ? 2 : 0;
        return turnsLeft >= turnsNeeded && threat < table.Rules.StoppingScore - margin;
    }
}
