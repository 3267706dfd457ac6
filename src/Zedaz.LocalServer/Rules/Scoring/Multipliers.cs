namespace Zedaz.LocalServer.Rules;

/// <summary>What a player's win is multiplied by, before any loser's penalties.</summary>
public sealed record Multipliers(int Nagari, int SuperDeal, int Shake = 1, int Go = 1, int Mission = 1)
{
    public int Total => Nagari * SuperDeal * Shake * Go * Mission;

    /// <summary>Those that were on the hand before it was dealt.</summary>
    public static Multipliers CarriedInto(HandRules rules) => new(rules.NagariMulti, rules.SuperDealMulti);

    public static Multipliers Of(HandState state, int seat)
    {
        var player = state.Seats[seat];
        var doublingGoes = state.Rules.Daebak ? player.Goes : Math.Max(0, player.Goes - 2);
        return CarriedInto(state.Rules) with
        {
            Shake = 1 << player.Shakes,
            Go = 1 << doublingGoes,
            Mission = state.Mission?.MultiplierFor(seat, player) ?? 1,
        };
    }
}
