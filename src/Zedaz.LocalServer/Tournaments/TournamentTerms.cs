using System.Globalization;
using Zedaz.LocalServer.Channels;

namespace Zedaz.LocalServer.Tournaments;

/// <summary>
/// What a tournament channel's data says beyond a channel's common members: fees, prize, field and opening hours, and how its
/// runs are played: the points' worth of coins each player starts with, the rounds and the prize bands. A channel that names
/// no rounds halves its field each round down to the final pair, and one that names no prizes pays its winner's money to the
/// first and a fifth of it to the second.
/// </summary>
public sealed record TournamentTerms
{
    /// <summary>The look the lobby draws the channel in; 5 to 8 are the looks that a sponsor may dress.</summary>
    public int TnmtType { get; init; } = 1;

    public int DisplayOrder { get; init; }

    public long EntryFee { get; init; }

    public long WinnerMoney { get; init; }

    public int EntryUserCnt { get; init; } = 8;

    public int WaitSeconds { get; init; } = 60;

    public int BannerType { get; init; }

    /// <summary>Days of the week, 1 for Monday to 7 for Sunday; empty for every day.</summary>
    public int[] OpenWeekDays { get; init; } = [];

    /// <summary>"HHmmss"; both empty for the whole day.</summary>
    public string StartTime { get; init; } = "";

    public string EndTime { get; init; } = "";

    /// <summary>"yyyyMMdd", the days between which the channel runs at all; empty for always.</summary>
    public string StartDay { get; init; } = "";

    public string EndDay { get; init; } = "";

    public long ActiveMinMoney { get; init; }

    public long ActiveMaxMoney { get; init; } = GameChannel.Unlimited;

    /// <summary>
    /// How many points of the first round's stake each player starts with: whatever the stake, a run lasts as many lost points
    /// as any other's.
    /// </summary>
    public int StartPoints { get; init; } = 100;

    /// <summary>The coins each player starts with: the start's points at the first round's stake.</summary>
    public long StartCoin => StartPoints * Rounds[0].CoinPerPoint;

    public IReadOnlyList<RoundTerms> Rounds { get; init; } = [];

    public IReadOnlyList<PrizeBand> Prizes { get; init; } = [];

    public sealed record RoundTerms(int Round, long CoinPerPoint, int NextRoundUserCnt);

    public sealed record PrizeBand(int Rank, long Reward);

    public static TournamentTerms Of(GameChannel channel)
    {
        var terms = channel.DetailsAs<TournamentTerms>();
        return terms with
        {
            Rounds = terms.Rounds is [] ? HalvingRounds(terms.EntryUserCnt, channel.Stake) : terms.Rounds,
            Prizes = terms.Prizes is [] ? [new(1, terms.WinnerMoney), new(2, terms.WinnerMoney / 5)] : terms.Prizes,
        };
    }

    public static IEnumerable<GameChannel> Channels => ChannelList.All.Where(channel => channel.Table == TournamentLobby.TableName);

    public static int WeekDayOf(DateTimeOffset moment) => moment.DayOfWeek == DayOfWeek.Sunday ? 7 : (int)moment.DayOfWeek;

    public bool IsInPeriod(DateOnly today) =>
        (!TryDay(StartDay, out var first) || first <= today) && (!TryDay(EndDay, out var last) || today <= last);

    public bool IsOpenOn(DateTimeOffset moment) => OpenWeekDays is [] || OpenWeekDays.Contains(WeekDayOf(moment));

    public bool IsOpenAt(DateTimeOffset moment)
    {
        if (!TryTime(StartTime, out var start) || !TryTime(EndTime, out var end))
            return true;
        var now = TimeOnly.FromDateTime(moment.DateTime);
        return start <= end ? now >= start && now <= end : now >= start || now <= end;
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

    static bool TryDay(string text, out DateOnly day) =>
        DateOnly.TryParseExact(text, "yyyyMMdd", CultureInfo.InvariantCulture, DateTimeStyles.None, out day);

    static bool TryTime(string text, out TimeOnly time) =>
        TimeOnly.TryParseExact(text, "HHmmss", CultureInfo.InvariantCulture, DateTimeStyles.None, out time);
}
