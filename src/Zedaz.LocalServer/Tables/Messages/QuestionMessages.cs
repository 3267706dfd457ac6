/*
 * Turns a hand's open question into the message each viewer gets. A card question goes to everyone
 * as a card request built from what that viewer may see. For the other kinds, the asked player
 * gets a decision request and the rest a wait notice, or a bare sync where the kind has no notice.
 * One table gives both the type sent and the type accepted as an answer, so HandPhase can check
 * replies against it. Nothing is kept between calls; the caller supplies the serial.
 */
using System.Collections.Immutable;
using Zedaz.LocalServer.Bots;
using Zedaz.LocalServer.Rules;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Tables;

/// <summary>A hand's open question, as it is put to the one who decides and shown to those who wait.</summary>
static class QuestionMessages
{
    /// <summary>
    /// Card has no entry because it is handled before the table is read. Another kind left out
    /// would make the indexer throw when its question is sent, and its answers would be refused. A
    /// null notice means that those who wait are shown none.
    /// </summary>
    static readonly Dictionary<QuestionKind, (eREQANS_TYPE Asked, eNOTIFY_GENERAL_TYPE? Awaited)> Kinds = new()
    {
        [QuestionKind.Chongtong] = (eREQANS_TYPE.CHONGTONG, eNOTIFY_GENERAL_TYPE.WAIT_CHONGTONG),
        [QuestionKind.Choice] = (eREQANS_TYPE.CHOICE, eNOTIFY_GENERAL_TYPE.WAIT_CHOICE_CARD),
        [QuestionKind.Gukjin] = (eREQANS_TYPE.MOVEGUKJIN, eNOTIFY_GENERAL_TYPE.WAIT_MOVE_GUKJIN),
        [QuestionKind.Shake] = (eREQANS_TYPE.SHAKE, null),
        [QuestionKind.GoOrStop] = (eREQANS_TYPE.DOZURO, eNOTIFY_GENERAL_TYPE.WAIT_DOZURO),
    };

    public static bool IsAnsweredBy(QuestionKind kind, eREQANS_TYPE type) => Kinds.TryGetValue(kind, out var wire) && wire.Asked == type;

    /// <summary>Whether the others are shown a notice, which has to be erased afterwards.</summary>
    public static bool ShowsWaitNotice(QuestionKind kind) => Kinds.GetValueOrDefault(kind).Awaited is not null;

    /// <summary>
    /// The hand must have an open question. The order of the checks matters: a card question is
    /// answered first for every viewer, and only then is the asked player told apart from the
    /// others.
    /// </summary>
    public static SC_Request For(Member viewer, Match match, HandState hand, int serial)
    {
        var question = hand.Question!;
        var asked = match.Players[question.Seat];
        var seat = match.SeatOf(viewer);
        if (question.Kind == QuestionKind.Card)
            return new() { Type = eSC_TYPE.ReqSelectCard, Serial = serial, Reqselectcard = CardRequest(hand.SeenBy(seat), asked) };
        if (viewer == asked)
            return new() { Type = eSC_TYPE.ReqGeneral, Serial = serial, Reqgeneral = Decision(hand, question, asked) };
        if (Kinds[question.Kind].Awaited is not { } notice)
            return Messages.Sync(serial);

        // Only a seated player waiting on a go-or-stop sees an amount, namely what they would pay
        // if the asker stopped now. An onlooker has no seat and gets 0.
        var atStake = question.Kind == QuestionKind.GoOrStop && seat is { } payer ? IfStopped(hand).PaymentOf(payer).Amount : 0;
        return Messages.Notice(notice, asked, serial, atStake);
    }

    /// <summary>The faces of up to four cards; a missing one is face down.</summary>
    public static (short, short, short, short) FourFaces(ImmutableArray<Card> cards)
    {
        return (FaceAt(0), FaceAt(1), FaceAt(2), FaceAt(3));

        short FaceAt(int place) => place < cards.Length ? cards[place].Face : Faces.Back;
    }

    static SC_ReqSelectCard CardRequest(HandState seen, Member asked) => new()
    {
        Gsn = asked.Gsn,
        Hand_deck = CountByMonth(seen.Hand(seen.Turn)),
        Sub_deck = CountByMonth(seen.Floor),
        Group_deck = CountByMonth(Enumerable.Range(0, seen.Seats.Length).SelectMany(seen.Captured)),
        Timeout = TurnLimits.UsualSeconds,
    };

    /// <summary>
    /// Returns one counter for each month, indexed from zero: cards of months 0, 0 and 3 give 2 at
    /// index 0 and 1 at index 3. Cards with a negative month are left out, as they would index
    /// outside the array.
    /// </summary>
    static byte[] CountByMonth(IEnumerable<Card> cards)
    {
        var counts = new byte[Faces.Months];
        foreach (var card in cards.Where(card => card.Month >= 0))
            counts[card.Month]++;
        return counts;
    }

    /// <summary>
    /// The four faces are filled in for each kind; the switch adds only what a kind needs besides,
    /// so Shake and Choice have no case.
    /// </summary>
    static SC_ReqGeneral Decision(HandState hand, Question question, Member asked)
    {
        var request = new SC_ReqGeneral { Type = Kinds[question.Kind].Asked, Gsn = asked.Gsn, Timeout = TurnLimits.UsualSeconds };
        (request.Hwatu_id_1, request.Hwatu_id_2, request.Hwatu_id_3, request.Hwatu_id_4) = FourFaces(question.Cards);
        switch (question.Kind)
        {
            case QuestionKind.Chongtong:
                request.Int16_1 = question.Cards[0].Month;
                break;
            case QuestionKind.Gukjin:
                request.Bool_1 = Autopilot.GukjinHoldsAnimalPenalty(hand, question.Seat);
                break;
            case QuestionKind.GoOrStop:
                DescribeStop(request, hand, question.Seat);
                break;
        }
        return request;
    }

    static void DescribeStop(SC_ReqGeneral request, HandState hand, int seat)
    {
        var outcome = IfStopped(hand);
        var score = Score.Of(hand, seat);
        // The number of the go now on offer: after one go it is 2.
        request.Int16_1 = hand.Seats[seat].Goes + 1;
        request.Int16_2 = (int)CaptionFor(outcome, hand);
        request.Money = outcome.Winnings;
        (request.Bool_1, request.Bool_2, request.Bool_3) = (score.Brights > 0, score.Junk > 0, score.Animals > 0);
    }

    /// <summary>
    /// The first match wins, so a limited win hides an all-in, and an all-in hides the balance
    /// limit. All-in needs every payer to lose their whole balance. With a balance of 900, winnings
    /// of 200 and a limit of 1000, 1100 exceeds the limit; reaching exactly 1000 is still NORMAL.
    /// </summary>
    static eGO_TYPE CaptionFor(Outcome outcome, HandState hand)
    {
        var winner = hand.Seats[outcome.Winner];
        if (outcome.WasLimited)
            return eGO_TYPE.EXCEED_GET_LIMIT;
        if (outcome.Payments.All(payment => payment.Amount == hand.Seats[payment.Seat].Balance))
            return eGO_TYPE.ALL_IN;
        return winner.Balance + outcome.Winnings > winner.BalanceLimit ? eGO_TYPE.EXCEED_MAX_LIMIT : eGO_TYPE.NORMAL;
    }

    static Outcome IfStopped(HandState hand) => Settlement.Reckon(hand, eGAME_RESULT.NORMAL, hand.Turn);
}
