/*
 * Turns the rules engine's steps into the bytes of a betting race stream. The constructor fixes
 * the card numbering from the freshly dealt state, so it must run before a card is played. Tell is
 * then called once per step in game order, the deal first, and ToBytes gives the result. Between
 * calls the writer remembers the last pile and the last figures told, and writes those again only
 * when they change; skipping or reordering steps would therefore leave the stream wrong.
 */
using Zedaz.LocalServer.Rules;
using Zedaz.Protocol;
using static Zedaz.Protocol.eBTMG_RACESTREAM_COMMAND;

namespace Zedaz.LocalServer.Betting;

/// <summary>
/// Tells a game as the betting table's race stream. Spectators see every face. The two hands take the card indices 0-19, blue's
/// first, which the spectators have already seen face up, and the rest of the deck follows from 20; the stream's piles count the
/// engine's seats, the boss first.
/// </summary>
sealed class BettingStreamWriter
{
    readonly List<byte> bytes = [];
    /// <summary>
    /// From the engine's card index to the stream's.
    /// </summary>
    readonly Dictionary<byte, byte> indexOf = [];
    readonly int boss;
    eDECK_ID target = eDECK_ID.DECK_END;
    int[] scores = [0, 0], shakes = [0, 0], alerts = [0, 0];

    public BettingStreamWriter(HandState dealt, int boss)
    {
        this.boss = boss;
        // Blue is betting seat 0: the engine's seat 0 when blue leads, else seat 1.
        var blue = boss == 0 ? 0 : 1;
        // Blue's hand comes first whoever leads, unlike HandCards below, whose order goes by the
        // engine's seats.
        var handOrder = dealt.Hand(blue).Concat(dealt.Hand(1 - blue)).ToList();
        HandCards = [.. dealt.Hand(1).Select(card => card.Face), .. dealt.Hand(0).Select(card => card.Face)];
        byte next = 0;
        foreach (var card in handOrder)
            indexOf[card.Index] = next++;
        var total = dealt.Rules.DeckFaces.Count;
        for (byte index = 0; index < total; index++)
        {
            // Cards outside the hands take the numbers that remain, in engine order. With two
            // hands of ten, the lowest engine index not in a hand becomes 20.
            if (!indexOf.ContainsKey(index))
                indexOf[index] = next++;
        }
    }

    /// <summary>The second player's ten faces, then the boss's.</summary>
    public byte[] HandCards { get; }

    public byte[] ToBytes() => [.. bytes];

    /// <param name="turnOf">The engine's seat that played a card in this step.</param>
    public void Tell(Step step, int? turnOf = null)
    {
        // Written before the step's events, so that the card moves that follow belong to this
        // turn. It is left out for the deal and for moves that play no card.
        if (turnOf is { } seat)
            Command(seat == 0 ? BOSS_TURN : SECOND_TURN);
        foreach (var happened in step.Events)
        {
            // An event without a case here adds nothing to the stream.
            switch (happened)
            {
                case HandEvent.DealBegan:
                    var inPlay = step.State.Rules.DeckFaces.Count;
                    Command(CLEAR_ALL);
                    Command(SHUFFLE_START_NEW, inPlay + HandRules.SparePlaceholders, inPlay);
                    break;
                case HandEvent.DealEnded:
                    Command(SHUFFLE_END);
                    break;
                case HandEvent.CardMoved moved:
                    Move(moved.Card, moved.To);
                    break;
                case HandEvent.BombBegan bomb:
                    Command(bomb.Size == 3 ? FAST_DROP_BOMB3 : FAST_DROP_BOMB2, 0);
                    break;
                case HandEvent.PlaceholderSpent spent:
                    Command(REMOVE_CARD, IndexOf(spent.Card.Index));
                    break;
                case HandEvent.CaptureBegan:
                    Command(START_OF_EAT);
                    break;
                case HandEvent.CaptureEnded:
                    Command(END_OF_EAT);
                    break;
                case HandEvent.PlayMade made:
                    Command(EFFECT, made.Seat, (int)made.Play);
                    break;
                case HandEvent.SetMade made:
                    Command(EVENT, made.Seat, (int)made.Set);
                    break;
                case HandEvent.PpeokMade ppeok:
                    Command(BBUCK, ppeok.Seat, ppeok.Count);
                    break;
                case HandEvent.WentGo go:
                    Command(go.Seat == 0 ? BOSS_GO_COUNT : SECOND_GO_COUNT, go.Count);
                    break;
                case HandEvent.Stopped stopped:
                    Command(STOP, stopped.Seat);
                    break;
            }
        }
        // Comes after the events, so the figures follow the cards that caused them.
        Figures(step.State);
    }

    /// <summary>Scores, shakes and warnings after each step, only where they changed.</summary>
    void Figures(HandState state)
    {
        for (var seat = 0; seat < 2; seat++)
        {
            var score = Score.WithGoes(state, seat);
            // The assignment inside the call both writes the new score and remembers it for the
            // next comparison.
            if (score != scores[seat])
                Command(seat == 0 ? BOSS_SCORE : SECOND_SCORE, scores[seat] = score);
            if (state.Seats[seat].Shakes != shakes[seat])
                Command(seat == 0 ? BOSS_SHAKE_COUNT : SECOND_SHAKE_COUNT, shakes[seat] = state.Seats[seat].Shakes);
            var flags = AlertsOf(state, seat);
            if (flags != alerts[seat])
                Command(seat == 0 ? BOSS_ALERT : SECOND_ALERT, alerts[seat] = flags);
        }
    }

    /// <summary>
    /// One bit per warning, in the order of the marks: 1, 2 and 4 for the penalties that the seat
    /// would suffer if an opponent won, then 8, 16, 32 and 64 for sets one card short. A junk risk
    /// with the red ribbons one short gives 4 + 32 = 36.
    /// </summary>
    static int AlertsOf(HandState state, int seat)
    {
        var risks = state.Opponents(seat).Aggregate(Penalties.None, (all, winner) => all | Settlement.PenaltiesOf(state, winner, seat));
        bool[] marks =
        [
            risks.HasFlag(Penalties.Bright), risks.HasFlag(Penalties.Animal), risks.HasFlag(Penalties.Junk),
            CardSet.Godori.IsOneShort(state, seat), CardSet.BlueRibbons.IsOneShort(state, seat),
            CardSet.RedRibbons.IsOneShort(state, seat), CardSet.PlainRibbons.IsOneShort(state, seat),
        ];
        return marks.Select((on, bit) => on ? 1 << bit : 0).Sum();
    }

    /// <summary>
    /// Cards going to the same pile in a row share one SELECT_DECK; each then takes two bytes, its
    /// stream index and its face.
    /// </summary>
    void Move(Card card, eDECK_ID pile)
    {
        if (pile != target)
            Command(SELECT_DECK, (int)(target = pile));
        bytes.Add(IndexOf(card.Index));
        bytes.Add(card.Face);
    }

    /// <summary>
    /// An index outside the deck, such as a placeholder's, keeps its own number. The mapped cards
    /// fill 0 to total - 1, so the two don't collide.
    /// </summary>
    byte IndexOf(byte engineIndex) => indexOf.GetValueOrDefault(engineIndex, engineIndex);

    /// <summary>
    /// No operand count is written, so a reader has to know how many each command takes.
    /// </summary>
    void Command(eBTMG_RACESTREAM_COMMAND command, params ReadOnlySpan<int> operands)
    {
        bytes.Add((byte)command);
        foreach (var operand in operands)
            bytes.Add((byte)operand);
    }
}
