using System.Collections.Immutable;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Rules;

/// <summary>How a hand ended and what that costs.</summary>
/// <param name="Winner">In a drawn hand, the lead, who is paid nothing.</param>
/// <param name="Payments">One for each loser.</param>
public sealed record Outcome(eGAME_RESULT Ending, int Winner, int Points, Multipliers Multipliers, ImmutableArray<Payment> Payments)
{
    public long Fee { get; init; }

    /// <summary>Whether the payments were cut to what the winner holds.</summary>
    public bool WasLimited { get; init; }

    public bool IsDraw => Ending == eGAME_RESULT.NAGARI;

    public long Winnings => Payments.Sum(payment => payment.Amount) - Fee;

    public Payment PaymentOf(int seat) => Payments.FirstOrDefault(payment => payment.Seat == seat, new Payment(seat, 0));
}
