using Zedaz.LocalServer.Rules;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Tables;

/// <summary>A run of hands between the same players, and what each hand leaves to the next.</summary>
sealed class Match(TableOptions options, eSTART_TYPE type, List<Member> players)
{
    const int HighestNagariMulti = 16;

    readonly List<Member> winners = [];
    readonly Dictionary<Member, long> winnings = [];

    public eSTART_TYPE Type { get; } = type;

    /// <summary>In order of play.</summary>
    public IReadOnlyList<Member> Players { get; private set; } = players;

    /// <summary>A player has left, so no further hand will be dealt.</summary>
    public bool IsBroken { get; set; }

    public int HandsDealt { get; private set; }

    public int NagariMulti { get; private set; } = 1;

    public int DoubleUpMulti { get; set; } = 1;

    public eSUPERDEAL_CARD SuperDeal { get; set; }

    public bool Toong { get; set; }

    /// <summary>The test rig of the latest hand.</summary>
    public Rig? Rig { get; private set; }

    /// <summary>History, super deal, double-up, toong and the eat-and-run rule are for two accounts only.</summary>
    public bool IsDuel => Type == eSTART_TYPE.REAL && Players.Count == 2;

    public bool IsPractice => Type == eSTART_TYPE.TRAINING;

    /// <summary>How many hands the eat-and-run rule still asks for, the latest one included.</summary>
    public int HandsToStay => Math.Max(0, options.HandsToStay - Math.Max(0, HandsDealt - 1));

    public HandRules Rules => new(options.Game, options.Stake * DoubleUpMulti)
    {
        Daebak = options.Mode == eGAMEMODE.DAEBAK,
        LimitsWinnings = options.LimitsWinnings,
        NagariMulti = NagariMulti,
        SuperDeal = SuperDeal,
        Toong = Toong,
    };

    public int? SeatOf(Member member) => Players.Contains(member) ? Players.TakeWhile(player => player != member).Count() : null;

    public Member OpponentOf(Member member) => Players.First(player => player != member);

    public int WinsOf(Member member) => winners.Count(winner => winner == member);

    public int StreakOf(Member member) => winners.AsEnumerable().Reverse().TakeWhile(winner => winner == member).Count();

    public long WinningsOf(Member member) => winnings.GetValueOrDefault(member);

    /// <summary>The client can place the players only from a leading user, so against robots the user always leads.</summary>
    public void GiveLeadTo(Member member)
    {
        if (member.Kind != MemberKind.Robot && SeatOf(member) is { } seat)
            Players = [.. Players.Skip(seat), .. Players.Take(seat)];
    }

    public void BeginHand(Rig? rig)
    {
        HandsDealt++;
        Rig = rig;
    }

    public void Record(Outcome outcome, IReadOnlyList<long> moneyChanges)
    {
        foreach (var (player, change) in Players.Zip(moneyChanges))
            winnings[player] = WinningsOf(player) + change;
        if (!outcome.IsDraw)
            winners.Add(Players[outcome.Winner]);
    }

    /// <summary>Uses up what was in force for a hand, and sets up the one after it.</summary>
    public void MoveOnFrom(Outcome outcome)
    {
        NagariMulti = outcome.IsDraw ? Math.Min(NagariMulti * 2, HighestNagariMulti) : 1;
        SuperDeal = eSUPERDEAL_CARD.LOG_NORMAL;
        Toong = false;
    }
}
