using Zedaz.LocalServer.Channels;

namespace Zedaz.LocalServer.Tournaments;

/// <summary>
/// How a tournament channel's runs are played, from its channel data: the fee, the field, the coins each player starts with,
/// the rounds and the prize bands. A channel that names no rounds halves its field each round down to the final pair, and one
/// that names no prizes pays its winner's money to the first and a fifth of it to the second.
/// </summary>
public sealed record TournamentFormat
{
    public long EntryFee { get; init; }

    public long WinnerMoney { get; init; }

    public int EntryUserCnt { get; init; } = 8;

    public int WaitSeconds { get; init; } = 60;

    public long StartCoin { get; init; } = 10_000;

    public IReadOnlyList<RoundTerms> Rounds { get; init; } = [];

    public IReadOnlyList<PrizeBand> Prizes { get; init; } = [];

    public sealed record RoundTerms(int Round, long CoinPerPoint, int NextRoundUserCnt);

    public sealed record PrizeBand(int Rank, long Reward);

    public static TournamentFormat Of(GameChannel channel)
    {
        var format = channel.DetailsAs<TournamentFormat>();
        return format with
        {
            Rounds = format.Rounds is [] ? HalvingRounds(format.EntryUserCnt, channel.Stake) : format.Rounds,
            Prizes = format.Prizes is [] ? [new(1, format.WinnerMoney), new(2, format.WinnerMoney / 5)] : format.Prizes,
        };
    }

    public RoundTerms RoundAt(int round) => Rounds[Math.Clamp(round - 1, 0, Rounds.Count - 1)];

    public bool IsFinal(int round) => round >= Rounds.Count;

    /// <summary>What a rank wins: the first band that reaches it.</summary>
    public long PrizeOf(int rank) => Prizes.OrderBy(band => band.Rank).FirstOrDefault(band => band.Rank >= rank)?.Reward ?? 0;

    static List<RoundTerms> HalvingRounds(int field, long stake)
    {
        var rounds = new List<RoundTerms>();
        for (var (round, left) = (1, Math.Max(2, field)); left > 1; round++, left /= 2)
            rounds.Add(new(round, Math.Max(1, stake) * round, left > 2 ? left / 2 : 0));
        return rounds;
    }
}
