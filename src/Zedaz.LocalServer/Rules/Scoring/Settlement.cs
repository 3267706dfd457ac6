/*
 * Works out what each loser pays at a given ending, reading the hand state without changing it.
 * Reckon turns the ending into points, scales them by the hand's multipliers and the stake, and
 * lets Charge apply each loser's own penalties and balance. If the rules limit winnings, the
 * payments are then cut to what the winner held, and the fee is worked out last, on the reduced
 * sum.
 */
using System.Collections.Immutable;
using System.Numerics;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Rules;

/// <summary>Works out who pays what.</summary>
public static class Settlement
{
    public const int AnimalsForPenalty = 7;
    const int ChongtongPoints = 10;
    const int WholeRate = 10_000;

    /// <summary>What it would come to if the hand ended now. No money moves.</summary>
    public static Outcome Reckon(HandState state, eGAME_RESULT ending, int winner)
    {
        var played = ending == eGAME_RESULT.NORMAL;
        var multipliers = played ? Multipliers.Of(state, winner) : Multipliers.CarriedInto(state.Rules);
        var points = ending switch
        {
            eGAME_RESULT.NORMAL => Score.WithGoes(state, winner),
            eGAME_RESULT.CHONGTONG => ChongtongPoints,
            eGAME_RESULT.BBUCK3 => state.Rules.StoppingScore,
            _ => 0,
        };

        var losers = state.Opponents(winner).Select(seat => new Payment(seat, 0, played ? PenaltiesOf(state, winner, seat) : default));
        var payments = Charge(state, [.. losers], (Int128)points * multipliers.Total * state.Rules.Stake);

        var total = payments.Sum(payment => payment.Amount);
        var held = state.Seats[winner].Balance;
        var limited = state.Rules.LimitsWinnings && total > held;
        // Payments shrink in proportion and round down: with 1,000 held, payments of 900 and 600
        // become 600 and 400.
        if (limited)
            payments = [.. payments.Select(payment => payment with { Amount = Share(payment.Amount, held, total) })];

        // The rate is in ten-thousandths, so 250 on winnings of 1,000 gives 25. The fee is
        // reported beside the payments, not taken out of them.
        var fee = Share(payments.Sum(payment => payment.Amount), state.Seats[winner].FeeRate, WholeRate);
        return new Outcome(ending, winner, points, multipliers, payments) { Fee = fee, WasLimited = limited };
    }

    public static Penalties PenaltiesOf(HandState state, int winner, int loser)
    {
        var score = Score.Of(state, winner);
        var junk = state.JunkCount(loser);
        var penalties = Penalties.None;
        if (score.Junk > 0 && junk > 0 && junk <= state.Rules.JunkPenaltyLimit)
            penalties |= Penalties.Junk;
        if (score.Brights > 0 && state.Captured(loser, CardKind.Bright).IsEmpty)
            penalties |= Penalties.Bright;
        if (state.Captured(winner, CardKind.Animal).Length >= AnimalsForPenalty)
            penalties |= Penalties.Animal;
        // Only the last seat other than the winner to call go is caught; -1 matches no seat when
        // nobody else did.
        if (state.GoCalls.LastOrDefault(seat => seat != winner, -1) == loser)
            penalties |= state.Seats.Length == 2 ? Penalties.Go : Penalties.Dok;
        return penalties;
    }

    /// <summary>
    /// Each penalty doubles, so Junk with Bright gives 4. Dok is masked out because it decides who
    /// pays, not how much.
    /// </summary>
    public static int MultiplierOf(Penalties penalties) => 1 << BitOperations.PopCount((uint)(penalties & ~Penalties.Dok));

    static ImmutableArray<Payment> Charge(HandState state, Payment[] losers, Int128 perLoser)
    {
        var onePaysForAll = losers.Any(loser => loser.Penalties.HasFlag(Penalties.Dok));
        return [.. losers.Select(loser => loser with { Amount = Payable(loser) })];

        // Capping at the loser's balance also brings the Int128 product back into the range of a
        // long.
        long Payable(Payment loser) => (long)Int128.Min(perLoser * Shares(loser), state.Seats[loser.Seat].Balance);

        int Shares(Payment loser)
        {
            if (!onePaysForAll)
                return MultiplierOf(loser.Penalties);
            // With multipliers of 2 and 1, the Dok seat pays 3 shares and the other seat none.
            return loser.Penalties.HasFlag(Penalties.Dok) ? losers.Sum(each => MultiplierOf(each.Penalties)) : 0;
        }
    }

    static long Share(long amount, long part, long whole) => (long)((Int128)amount * part / whole);
}
