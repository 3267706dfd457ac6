/*
 * Plays whole hands from shuffle to settlement and checks them at each step. Play deals, then
 * hands Referee.Apply one chosen move per open question until none is left, yielding each Step as
 * it goes. The first test audits those states with AssertAccountedFor, tallies what Happenings
 * finds in them, and then demands that the expected kinds all turned up. The second sets
 * Strategy.Choose against FirstMatch and counts wins. Each test feeds a single seeded Random
 * through its hands, so an added or moved draw changes the hands that follow it.
 */
using System.Collections.Immutable;
using Zedaz.LocalServer.Bots;
using Zedaz.LocalServer.Rules;
using Zedaz.Protocol;
using Xunit.Abstractions;
using static Zedaz.Protocol.eRACESTREAM_EFFECT;

namespace Zedaz.LocalServer.Tests.Rules;

/// <summary>Plays 4,000 hands of each game, or as many as ZEDAZ_BOT_HANDS says, and prints how often each thing happened.</summary>
public class BotHandsTests(ITestOutputHelper output)
{
    /// <summary>
    /// An unset or non-numeric variable falls back to 4000. A very small number parses too, but
    /// then the rarer endings may not turn up and the closing assertions fail.
    /// </summary>
    static readonly int Hands = int.TryParse(Environment.GetEnvironmentVariable("ZEDAZ_BOT_HANDS"), out var hands) ? hands : 4000;

    /// <summary>The client shows nothing for the first four, and three ppeoks running are too rare to wait for.</summary>
    static readonly eRACESTREAM_EFFECT[] NotExpected = [STOP, NEWKUNG, NEWJJAK, MAX, CONT_BBUCK3];

    [Theory]
    [InlineData(eGAME_TYPE.ZEDAZ)]
    [InlineData(eGAME_TYPE.VELOMAR)]
    [InlineData(eGAME_TYPE.DOZURO)]
    public void Thousands_of_hands_end_with_every_card_and_coin_accounted_for(eGAME_TYPE game)
    {
        var random = new Random(7);
        Dictionary<Enum, int> seen = [];
        for (var hand = 0; hand < Hands; hand++)
        {
            var rules = new HandRules(game, 100)
            {
                Daebak = hand % 5 == 0,
                LimitsWinnings = hand % 3 == 0,
                SuperDeal = hand % 7 == 0 ? eSUPERDEAL_CARD.BONUS_PLUS3 : default,
            };
            // Purses run from 0 to 19,999 at a stake of 100, so some seats cannot cover a large
            // loss and that path is played too.
            ImmutableArray<SeatState> seats =
                [.. Enumerable.Range(0, rules.SeatCount).Select(_ => new SeatState(random.Next(20_000)) { FeeRate = 500 })];

            // Bots are too careful to bring every ending about, so every other hand is played blindly.
            foreach (var step in Play(rules, seats, random, hand % 2 == 0 ? state => Blunder(state, random) : Strategy.Choose))
            {
                AssertAccountedFor(step.State, seats.Sum(seat => seat.Balance));
                foreach (var happening in Happenings(step))
                    seen[happening] = seen.GetValueOrDefault(happening) + 1;
            }
        }

        output.WriteLine($"{Hands} hands of {game}");
        // Grouping by type comes before sorting because enum values compare only with their own
        // type; Order over mixed kinds would throw.
        foreach (var kind in seen.Keys.GroupBy(happening => happening.GetType().Name))
            output.WriteLine($"  {kind.Key}: {string.Join(", ", kind.Order().Select(happening => $"{happening} {seen[happening]}"))}");

        // A pair in hand played onto a pair on the floor is no BOMB2 in ZEDAZ, so that game is not
        // asked to show one.
        var effects = Enum.GetValues<eRACESTREAM_EFFECT>().Except(NotExpected).Except(game == eGAME_TYPE.ZEDAZ ? [BOMB2] : []);
        Assert.Empty(effects.Cast<Enum>().Except(seen.Keys));
        Assert.Empty(Enum.GetValues<QuestionKind>().Cast<Enum>().Except(seen.Keys));
        Assert.Empty(Enum.GetValues<eGAME_RESULT>().Except([eGAME_RESULT.GIVEUP]).Cast<Enum>().Except(seen.Keys));
        Assert.Empty(Enum.GetValues<eRACESTREAM_EVENT>().Except([eRACESTREAM_EVENT.MAX]).Cast<Enum>().Except(seen.Keys));
    }

    [Fact]
    public void A_bot_beats_a_player_who_takes_whatever_matches()
    {
        var random = new Random(7);
        var empty = Positions.Empty();
        var wins = new int[2];
        for (var hand = 0; hand < 1000; hand++)
        {
            // The bot's seat alternates with the hand number, so neither side keeps the lead
            // seat's advantage.
            var bot = hand % 2;
            Move Choose(HandState state) => state.Question!.Seat == bot ? Strategy.Choose(state) : FirstMatch(state);
            var end = Play(empty.Rules, empty.Seats, random, Choose).Last();
            if (end.State.Outcome is { IsDraw: false } outcome)
                wins[outcome.Winner == bot ? 0 : 1]++;
        }

        // The bot must win over a fifth more often: 500 to 400 passes, 480 to 400 does not. Draws
        // and misdeals count for neither side.
        Assert.True(wins[0] > wins[1] * 1.2, $"{wins[0]} to {wins[1]}");
    }

    /// <summary>
    /// The iterator is lazy, so its last assertion runs only if the caller reads to the end, as
    /// foreach and Last both do here.
    /// </summary>
    static IEnumerable<Step> Play(HandRules rules, ImmutableArray<SeatState> seats, Random random, Func<HandState, Move> choose)
    {
        var step = Dealer.Deal(rules, seats, Dealer.Shuffle(rules, random), Mission.Draw(random));
        yield return step;
        for (var moves = 0; step.State.Question is not null; moves++)
        {
            Assert.True(moves < 100, "The hand does not end.");
            yield return step = Referee.Apply(step.State, choose(step.State));
        }
        Assert.True(step.State.Outcome is not null || step.Events[^1] is HandEvent.Misdealt);
    }

    /// <summary>
    /// Plays a random card, says go whenever asked go or stop, and tosses a coin on other
    /// questions. Calling go at each chance carries hands on past where a careful player would
    /// stop.
    /// </summary>
    static Move Blunder(HandState state, Random random) => state.Question!.Kind == QuestionKind.Card
        ? new Move.Play(state.Turn, state.Hand(state.Turn)[random.Next(state.Hand(state.Turn).Length)].Index)
        : new Move.Answer(state.Question.Seat, state.Question.Kind == QuestionKind.GoOrStop || random.Next(2) == 0);

    /// <summary>
    /// MaxBy over a bool returns the first card that is a bonus or has its month on the floor, or
    /// simply the first card if there is none.
    /// </summary>
    static Move FirstMatch(HandState state) => state.Question!.Kind == QuestionKind.Card
        ? new Move.Play(state.Turn, state.Hand(state.Turn).MaxBy(card => card.IsBonus || !state.OnFloor(card.Month).IsEmpty).Index)
        : Autopilot.Choose(state);

    static void AssertAccountedFor(HandState state, long money)
    {
        var cards = state.Piles.SelectMany(pile => pile).ToList();
        // Placeholders are not part of the deck, so they are left out before the sorted faces are
        // compared with DeckFaces; a lost or doubled card breaks the match.
        Assert.True(cards.Where(card => !card.IsPlaceholder).Select(card => card.Face).Order().SequenceEqual(state.Rules.DeckFaces));
        Assert.Equal(cards.Count, cards.DistinctBy(card => card.Index).Count());
        Assert.True(cards.Max(card => card.Index) < state.Rules.DeckFaces.Count + HandRules.SparePlaceholders);
        Assert.True(state.Seats.All(seat => seat.Balance >= 0));
        // The fee leaves the table when the hand is settled, so it is added back to reach the sum
        // the seats began with.
        Assert.Equal(money, state.Seats.Sum(seat => seat.Balance) + (state.Outcome?.Fee ?? 0));
    }

    /// <summary>
    /// Events of other kinds, a missing question and a missing outcome all become null, which
    /// OfType drops.
    /// </summary>
    static IEnumerable<Enum> Happenings(Step step) => step.Events
        .Select(happened => happened switch { HandEvent.PlayMade made => made.Play, HandEvent.SetMade made => made.Set, _ => (Enum?)null })
        .Append(step.State.Question?.Kind)
        .Append(step.State.Outcome?.Ending)
        .OfType<Enum>();
}
