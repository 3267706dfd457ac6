using static Zedaz.Client.DevTools.CoinMovingTest.BettingData.BettingZedazContext;

namespace Zedaz.Client.DevTools.CoinMovingTest;

/// <summary>An amount of clover as coins: as many of the biggest as fit, then of each smaller one. Less than 100 shows none.</summary>
public sealed class MoneyUnitInfo
{
    public const long CloverBettingUnit1 = 100, CloverBettingUnit2 = 500, CloverBettingUnit3 = 1000, CloverBettingUnit4 = 10_000,
        CloverBettingUnit5 = 100_000;

    /// <summary>The units from the biggest down, which is also how a stack is laid, bottom first.</summary>
    public static readonly eBETTING_UNIT[] BiggestFirst =
        [eBETTING_UNIT.UNIT5, eBETTING_UNIT.UNIT4, eBETTING_UNIT.UNIT3, eBETTING_UNIT.UNIT2, eBETTING_UNIT.UNIT1];

    public readonly Dictionary<eBETTING_UNIT, int> unitCountDic = [];

    public MoneyUnitInfo(long amount) => SetInfo(amount);

    public static long ValueOf(eBETTING_UNIT unit) => unit switch
    {
        eBETTING_UNIT.UNIT1 => CloverBettingUnit1,
        eBETTING_UNIT.UNIT2 => CloverBettingUnit2,
        eBETTING_UNIT.UNIT3 => CloverBettingUnit3,
        eBETTING_UNIT.UNIT4 => CloverBettingUnit4,
        _ => CloverBettingUnit5,
    };

    public void SetInfo(long amount)
    {
        unitCountDic.Clear();
        foreach (var unit in BiggestFirst)
        {
            unitCountDic[unit] = (int)(amount / ValueOf(unit));
            amount %= ValueOf(unit);
        }
    }

    public int GetUnitCount(eBETTING_UNIT unit) => unitCountDic.GetValueOrDefault(unit);

    /// <summary>Every coin, one entry a coin, the biggest first.</summary>
    public IEnumerable<eBETTING_UNIT> Coins() => BiggestFirst.SelectMany(unit => Enumerable.Repeat(unit, Math.Max(0, GetUnitCount(unit))));
}
