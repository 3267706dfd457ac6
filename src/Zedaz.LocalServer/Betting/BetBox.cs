using Zedaz.Protocol;

namespace Zedaz.LocalServer.Betting;

/// <summary>One outcome that a round offers bets on, and what a bet on it pays back when it comes true.</summary>
/// <param name="Made">The bit of the seat's made byte that says the box came true.</param>
sealed record BetBox(eBTMG_BETBOX_TYPE Type, int Slot, int Seat, int Made, long WinMoney)
{
    public const int Slots = 6;

    /// <summary>What a bet pays back, in stakes: the stake itself included.</summary>
    static readonly int[] Odds = [2, 5, 30, 8, 8, 8, 10];

    public bool IsWin => Made <= 2;

    /// <summary>Each seat's win, big win and one of its five sets, in slot order.</summary>
    public static IReadOnlyList<BetBox> Offer(long stake, Random random)
    {
        List<BetBox> boxes = [];
        for (var seat = 0; seat < 2; seat++)
        {
            var first = seat * 7;
            int[] kinds = [0, 1, 2 + random.Next(5)];
            foreach (var (kind, slot) in kinds.Select((kind, place) => (kind, seat * 3 + place)))
                boxes.Add(new((eBTMG_BETBOX_TYPE)(first + kind), slot, seat, 1 << kind, stake * Odds[kind]));
        }
        return boxes;
    }

    /// <summary>The lobby's and the statistics' code of the box kind: 13 a win, 14 a big win, 4 to 8 the sets.</summary>
    public int KindCode => ((int)Type % 7) switch
    {
        0 => 13,
        1 => 14,
        2 => 4,
        3 => 6,
        4 => 5,
        5 => 7,
        _ => 8,
    };
}
