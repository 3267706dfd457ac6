using System.Collections.Immutable;
using Zedaz.LocalServer.Bots;
using Zedaz.LocalServer.Rules;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Betting;

/// <summary>
/// One game that the spectators bet on: played to its end by the rules engine between two bots before betting opens, and told
/// to them as a race stream. Seats are the betting room's: 0 blue, 1 red; the boss leads and is the engine's seat 0.
/// </summary>
sealed class BettingGame
{
    const int MostGoes = 2;

    BettingGame(int boss, byte[] hands, byte[] stream, Outcome outcome, IReadOnlyList<int> made, IReadOnlyList<IReadOnlyList<byte>> captures)
    {
        (Boss, HandCards, RaceStream, Outcome) = (boss, hands, stream, outcome);
        (MadeBits, Captures) = (made, captures);
    }

    /// <summary>By betting seat: the faces that the seat had taken when the game ended, in order.</summary>
    public IReadOnlyList<IReadOnlyList<byte>> Captures { get; }

    /// <summary>The betting seat that leads.</summary>
    public int Boss { get; }

    /// <summary>Ten faces of the second player's hand, then ten of the boss's.</summary>
    public byte[] HandCards { get; }

    public byte[] RaceStream { get; }

    public Outcome Outcome { get; }

    /// <summary>By betting seat: bit k set when that seat's box k (win, big win, then the five sets) came true.</summary>
    public IReadOnlyList<int> MadeBits { get; }

    /// <summary>The winner's betting seat, or 2 for a drawn game.</summary>
    public int WinnerSeat => Outcome.IsDraw ? 2 : SeatOf(Outcome.Winner);

    public int Multiplier => Outcome.Multipliers.Total;

    public static BettingGame Play(int boss, Random random)
    {
        var rules = new HandRules(eGAME_TYPE.ZEDAZ, 1);
        ImmutableArray<SeatState> seats = [new(long.MaxValue / 4), new(long.MaxValue / 4)];
        while (true)
        {
            var step = Dealer.Deal(rules, seats, Dealer.Shuffle(rules, random));
            if (step.State.Question is null)
                continue;
            var writer = new BettingStreamWriter(step.State, boss);
            writer.Tell(step);
            var goes = new[] { random.Next(MostGoes + 1), random.Next(MostGoes + 1) };
            var state = step.State;
            var made = new[] { 0, 0 };
            while (state.Outcome is null)
            {
                var move = Autopilot.Choose(state, goes[state.Question!.Seat]);
                var next = Referee.Apply(state, move);
                foreach (var set in next.Events.OfType<HandEvent.SetMade>())
                    made[set.Seat] |= BoxBitOf(set.Set);
                writer.Tell(next, turnOf: move is Move.Play ? move.Seat : null);
                state = next.State;
            }
            var captures = new IReadOnlyList<byte>[2];
            for (var engineSeat = 0; engineSeat < 2; engineSeat++)
                captures[engineSeat == 0 ? boss : 1 - boss] = [.. state.Captured(engineSeat).Select(card => card.Face).Order()];
            var game = new BettingGame(boss, writer.HandCards, writer.ToBytes(), state.Outcome, [], captures);
            return game.WithMade(made);
        }
    }

    /// <summary>The betting seat of one of the engine's seats.</summary>
    public int SeatOf(int engineSeat) => engineSeat == 0 ? Boss : 1 - Boss;

    BettingGame WithMade(int[] byEngineSeat)
    {
        var bits = new int[2];
        for (var engineSeat = 0; engineSeat < 2; engineSeat++)
            bits[SeatOf(engineSeat)] = byEngineSeat[engineSeat];
        if (!Outcome.IsDraw)
        {
            bits[WinnerSeat] |= 1;
            if (Outcome.Points * Multiplier >= BigWinPoints)
                bits[WinnerSeat] |= 2;
        }
        return new(Boss, HandCards, RaceStream, Outcome, bits, Captures);
    }

    public const int BigWinPoints = 30;

    static int BoxBitOf(eRACESTREAM_EVENT set) => set switch
    {
        eRACESTREAM_EVENT.KWANG5 => 4,
        eRACESTREAM_EVENT.HONGDAN => 8,
        eRACESTREAM_EVENT.CHUNGDAN => 16,
        eRACESTREAM_EVENT.CHODAN => 32,
        eRACESTREAM_EVENT.GODORI => 64,
        _ => 0,
    };
}
