namespace Zedaz.LocalServer.Rules;

/// <summary>One player's money and counters within a hand.</summary>
public sealed record SeatState(long Balance)
{
    /// <summary>The house's share of this player's win, in hundredths of a percent.</summary>
    public int FeeRate { get; init; }

    /// <summary>The most that the player may hold. Play takes no notice of it; the player is only warned.</summary>
    public long BalanceLimit { get; init; } = long.MaxValue;

    public int TurnsPlayed { get; init; }

    public int Goes { get; init; }

    /// <summary>The card points that the player had at their last go.</summary>
    public int PointsAtGo { get; init; }

    public int Ppeoks { get; init; }

    /// <summary>Shakes and bombs, each of which doubles the win.</summary>
    public int Shakes { get; init; }

    /// <summary>The multiplier built up in a kung-jjak mission.</summary>
    public int Chain { get; init; } = 1;

    public bool IsOverLimit => Balance > BalanceLimit;
}
