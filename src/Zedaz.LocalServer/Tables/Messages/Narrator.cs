/*
 * Translates the events or the standing of a hand into an ordered list of messages for one viewer.
 * Tell narrates a step and Describe rebuilds the whole table; each makes its own narrator, which
 * is used once. Card movements and effects gather in the current stream, while other events become
 * messages of their own. Announce closes the stream before it adds anything, so the list keeps the
 * order in which things happened. Whatever is still in the stream must be flushed with EndStream
 * before the list is returned.
 */
using Zedaz.LocalServer.Rules;
using Zedaz.Protocol;
using static Zedaz.Protocol.eRACESTREAM_COMMAND;

namespace Zedaz.LocalServer.Tables;

/// <summary>Puts a hand into messages for one viewer.</summary>
sealed class Narrator
{
    /// <summary>The client does not wait for these notices, which lie over the floor.</summary>
    const double SecondsForMission = 1.6, SecondsForPpeokMoney = 0.9;

    readonly List<SC_Request> messages = [];
    readonly Match match;
    readonly HandState hand;
    /// <summary>
    /// Where the viewer plays, or null when the match gives them no seat; StreamStop then reveals
    /// every hand.
    /// </summary>
    readonly int? viewer;
    /// <summary>
    /// Replaced by a fresh builder after each flush, so no command is sent twice.
    /// </summary>
    StreamBuilder stream;

    Narrator(Match match, HandState hand, Member viewer)
    {
        this.match = match;
        this.hand = hand;
        this.viewer = match.SeatOf(viewer);
        stream = new StreamBuilder(hand.Rules, this.viewer);
    }

    /// <summary>What happened in a step.</summary>
    public static List<SC_Request> Tell(Match match, Step step, Member viewer)
    {
        var narrator = new Narrator(match, step.State, viewer);
        foreach (var happened in step.Events)
        {
            // TryStream leaves the stream untouched when it returns false, so the event can still
            // be announced in its proper place.
            if (!narrator.TryStream(happened))
                narrator.Announce(happened);
        }

        // A turn that halts for a question may already have captured or shaken, and the question is decided by those figures.
        if (step.State.Question is not null && step.Events.LastOrDefault() is not HandEvent.ScoresChanged)
            narrator.Announce(new HandEvent.ScoresChanged());
        narrator.EndStream();
        // One pause is added at the end of the step, after the flushed stream that carries the
        // money, and only if a ppeok was paid for.
        if (step.Events.Any(happened => happened is HandEvent.PpeokMade { Payments.IsEmpty: false }))
            narrator.messages.Add(Messages.Pause(SecondsForPpeokMoney));
        return narrator.messages;
    }

    /// <summary>How the hand stands, for a cleared table.</summary>
    public static List<SC_Request> Describe(Match match, HandState hand, Member viewer)
    {
        var narrator = new Narrator(match, hand, viewer);
        // The cards come first, so that the mission, the lock and the scores that follow refer to
        // a table already laid out.
        narrator.LayOut();
        if (hand.Mission is { } mission)
            narrator.messages.AddRange(MissionMessages.Recap(mission, hand, match));
        if (hand.GukjinLocked)
            narrator.Announce(new HandEvent.GukjinLocked());
        narrator.Announce(new HandEvent.ScoresChanged());
        return narrator.messages;
    }

    void LayOut()
    {
        stream.NewDeck(animated: false, match.Type);
        // DECK_END is only the bound and is not itself read as a pile.
        for (var pile = eDECK_ID.SUB_1; pile < eDECK_ID.DECK_END; pile++)
        {
            foreach (var card in hand[pile])
                stream.Move(card, pile);
        }
        stream.Command(FTL_END);
        EndStream();
    }

    bool TryStream(HandEvent happened)
    {
        switch (happened)
        {
            case HandEvent.DealBegan:
                stream.NewDeck(animated: true, match.Type);
                break;
            case HandEvent.DealEnded:
                stream.Command(SHUFFLE_END);
                break;
            case HandEvent.CardMoved moved:
                stream.Move(moved.Card, moved.To);
                break;
            case HandEvent.BombBegan bomb:
                // A size of 3 picks the three-card command, and any other size the two-card one.
                stream.Command(bomb.Size == 3 ? FAST_DROP_BOMB3 : FAST_DROP_BOMB2, 0);
                break;
            case HandEvent.PlaceholderSpent spent:
                stream.Command(REMOVE_CARD, spent.Card.Index);
                break;
            case HandEvent.CaptureBegan:
                stream.Command(START_OF_EAT);
                break;
            case HandEvent.CaptureEnded:
                stream.Command(END_OF_EAT);
                break;
            case HandEvent.PlayMade made:
                stream.Command(EFFECT, made.Seat, (int)made.Play);
                break;
            case HandEvent.SetMade made:
                stream.Command(EVENT, made.Seat, (int)made.Set);
                break;
            case HandEvent.PpeokMade ppeok:
                StreamPpeok(ppeok);
                break;
            case HandEvent.Stopped stopped:
                StreamStop(stopped.Seat);
                break;
            // Events without a case here go on to Announce, which throws for those it does not
            // know either. A new kind of event therefore needs a case in one of the two.
            default:
                return false;
        }
        return true;
    }

    void StreamPpeok(HandEvent.PpeokMade ppeok)
    {
        stream.Command(BBUCK, ppeok.Seat, ppeok.Count);
        if (ppeok.Payments.IsEmpty)
            return;
        // The notice is counted up from FIRST_BBUCK: a count of 1 adds 0, and a count of 2 gives
        // the value after it. An unpaid ppeok has already returned with only its BBUCK command.
        stream.Command(NOTIFY, ppeok.Seat, (int)eRACESTREAM_NOTIFY.FIRST_BBUCK + ppeok.Count - 1);
        // The envelope belongs to the current stream, so the sums must be set before EndStream
        // replaces the builder.
        stream.Envelope.Bbuckmoney = ppeok.Payments.Sum(payment => payment.Amount);
        stream.Envelope.LoseMoneyList = MissionMessages.Payers(ppeok.Payments, match);
        stream.Envelope.Isoveflow = hand.Seats[ppeok.Seat].IsOverLimit;
    }

    void StreamStop(int seat)
    {
        stream.Command(STOP, seat);
        // The viewer's own hand is left out. With a null viewer the comparison holds for each
        // seat, so nobody is skipped.
        foreach (var other in Enumerable.Range(0, hand.Seats.Length).Where(each => each != viewer))
            stream.Reveal(Pile.Hand(other), hand.Hand(other));
        // Only the first card of the draw pile is shown, and none when the pile is empty.
        stream.Reveal(Pile.Draw, hand[Pile.Draw].Take(1));
    }

    void Announce(HandEvent happened)
    {
        // Flushing first puts earlier card movements ahead of this message; with an empty stream
        // it does nothing.
        EndStream();
        // One event may give several messages: a new mission brings its own pause, and a score
        // change brings one set of figures for each seat, not just the viewer's.
        messages.AddRange(happened switch
        {
            HandEvent.Misdealt { OnFloor: true } => [Messages.Notice(eNOTIFY_GENERAL_TYPE.NOTI_CHONGTONG_SUBDECK, match.Players[0])],
            HandEvent.Misdealt => [Messages.Notice(eNOTIFY_GENERAL_TYPE.NOTI_CHONGTONG_ALL, match.Players[0])],
            HandEvent.Shaken shaken => [Shake(shaken)],
            HandEvent.GukjinLocked => [Messages.RoomInfo(new() { Gukjinlocked = true })],
            HandEvent.MissionSet set => [MissionMessages.Announce(set.Mission, justShow: false), Messages.Pause(SecondsForMission)],
            HandEvent.MissionMoved moved => [MissionMessages.Progress(moved, hand, match)],
            HandEvent.WentGo go => [new() { Type = eSC_TYPE.NotifyGo, Notifygo = new() { Gsn = GsnAt(go.Seat), Count = go.Count } }],
            HandEvent.ScoresChanged => Enumerable.Range(0, hand.Seats.Length).Select(Figures),
            _ => throw new ArgumentOutOfRangeException(nameof(happened), happened, null),
        });
    }

    SC_Request Shake(HandEvent.Shaken shaken)
    {
        var shown = new SC_NotifyShaked { Gsn = GsnAt(shaken.Seat) };
        (shown.Hwatu_id_1, shown.Hwatu_id_2, shown.Hwatu_id_3, shown.Hwatu_id_4) = QuestionMessages.FourFaces(shaken.Cards);
        return new() { Type = eSC_TYPE.NotifyShaked, Notifyshaked = shown };
    }

    SC_Request Figures(int seat)
    {
        var player = hand.Seats[seat];
        // Each opponent is tried as the winner, and the penalties this seat would then suffer are
        // joined. If one opponent would bring Junk and another Bright, both warnings light up,
        // though no single winner would cause both.
        var risks = hand.Opponents(seat).Aggregate(Penalties.None, (all, winner) => all | Settlement.PenaltiesOf(hand, winner, seat));
        var figures = new thUserRaceData
        {
            Gsn = GsnAt(seat),
            Score = Score.WithGoes(hand, seat),
            Display_multi = Multipliers.Of(hand, seat).Total,
            Go = player.Goes,
            Bbuck = player.Ppeoks,
            Shake = player.Shakes,
            Bakcap = risks.HasFlag(Penalties.Bright),
            Bakten = risks.HasFlag(Penalties.Animal),
            Bakpee = risks.HasFlag(Penalties.Junk),
            Warngodori = CardSet.Godori.IsOneShort(hand, seat),
            Warnhong = CardSet.RedRibbons.IsOneShort(hand, seat),
            Warnchung = CardSet.BlueRibbons.IsOneShort(hand, seat),
            Warncho = CardSet.PlainRibbons.IsOneShort(hand, seat),
        };
        return new() { Type = eSC_TYPE.RaceData, Racedata = new() { Racedata = figures } };
    }

    /// <summary>
    /// Seats are numbered alike in the match's players and the hand's seats; everything here that
    /// names an account relies on that.
    /// </summary>
    long GsnAt(int seat) => match.Players[seat].Gsn;

    void EndStream()
    {
        if (stream.IsEmpty)
            return;
        messages.Add(stream.ToMessage());
        stream = new StreamBuilder(hand.Rules, viewer);
    }
}
