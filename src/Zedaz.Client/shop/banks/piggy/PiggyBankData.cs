/*
 * Keeps the terms for breaking and filling the piggy bank, with defaults that stand until the
 * server answers. The scene calls ResetData on creation and Read on each view answer, then works
 * out the two flags itself from the saved points. FillRatio and the rate texts turn these figures
 * into what PiggyBankContents shows.
 */
using System.Globalization;

namespace Zedaz.Client.Shop;

/// <summary>The piggy bank's terms as the server last told them: what breaking costs and needs, and how points are saved.</summary>
public sealed class PiggyBankData
{
    public const long DEFAULT_BREAK_MIN_POINT = 20_000_000;
    public const int DEFAULT_BREAK_PRICE_REQUIREMENT = 3;
    public const int DEFAULT_RESET_TIME_DAY = 7;
    /// <summary>
    /// Rates are held a hundred times larger than they are shown: 150 is shown as 1.5.
    /// </summary>
    public const int ACCRUAL_RATE_DIGIT_VALUE = 100;
    public const int DEFAULT_WIN_ACCRUAL_RATE = 150;
    public const int DEFAULT_LOSE_ACCRUAL_RATE = 50;
    public const int DEFAULT_MAX_LIMIT_POINT_ONCE = 1_000_000;

    public int PiggyPointResetDay { get; set; } = DEFAULT_RESET_TIME_DAY;
    /// <summary>
    /// Not filled by Read: the scene sets it once the saved points are known, and IsPiggyPointMax
    /// likewise.
    /// </summary>
    public bool CanBreakPiggyBank { get; set; }
    public long BreakMinPoint { get; set; } = DEFAULT_BREAK_MIN_POINT;
    public int BreakGoodsId { get; set; }
    public int BreakGoodsPrice { get; set; } = DEFAULT_BREAK_PRICE_REQUIREMENT;
    public string BreakPriceType { get; set; } = "";
    public bool IsPiggyPointMax { get; set; }
    public int WinPointAccrualRate { get; set; } = DEFAULT_WIN_ACCRUAL_RATE;
    public int LosePointAccrualRate { get; set; } = DEFAULT_LOSE_ACCRUAL_RATE;
    public int MaxLimitPointOnce { get; set; } = DEFAULT_MAX_LIMIT_POINT_ONCE;

    /// <summary>
    /// Must list each property, or a value from before would survive the reset.
    /// </summary>
    public void ResetData()
    {
        (PiggyPointResetDay, CanBreakPiggyBank, BreakMinPoint, BreakGoodsId) = (DEFAULT_RESET_TIME_DAY, false, DEFAULT_BREAK_MIN_POINT, 0);
        (BreakGoodsPrice, BreakPriceType, IsPiggyPointMax) = (DEFAULT_BREAK_PRICE_REQUIREMENT, "", false);
        (WinPointAccrualRate, LosePointAccrualRate, MaxLimitPointOnce) = (DEFAULT_WIN_ACCRUAL_RATE, DEFAULT_LOSE_ACCRUAL_RATE, DEFAULT_MAX_LIMIT_POINT_ONCE);
    }

    /// <summary>Reads the terms; the 32-bit ones keep the low half of what the server sends.</summary>
    public void Read(JsonDictionary detail)
    {
        BreakMinPoint = detail.GetLong("min_break_money");
        BreakGoodsPrice = (int)detail.GetLong("goods_price");
        BreakPriceType = detail.GetString("price_type");
        WinPointAccrualRate = (int)detail.GetLong("win_give_money");
        LosePointAccrualRate = (int)detail.GetLong("lose_give_money");
        MaxLimitPointOnce = (int)detail.GetLong("give_money_limit_per_play");
        PiggyPointResetDay = (int)detail.GetLong("reset_period");
        BreakGoodsId = (int)detail.GetLong("goods_id");
    }

    public string GetWinPointAccrualRate() => Rate(WinPointAccrualRate);

    public string GetLosePointAccrualRate() => Rate(LosePointAccrualRate);

    /// <summary>
    /// The cast to double keeps the fraction that integer division would drop: 50 gives "0.5", not
    /// "0.0".
    /// </summary>
    static string Rate(int rate) => ((double)rate / ACCRUAL_RATE_DIGIT_VALUE).ToString("N1", CultureInfo.InvariantCulture);

    /// <summary>How full the bank is, short of 1 until it is really full, however large the figures.</summary>
    public static float FillRatio(long points, long maximum, bool isFull)
    {
        // A float cannot hold large amounts exactly: 99,999,999 out of 100,000,000 comes out as 1,
        // which the next line lowers to 0.999 unless the bank is full. Points above the maximum
        // are held at 1.
        var ratio = (float)points / maximum;
        return ratio >= 1f && !isFull ? 0.999f : Math.Min(1f, ratio);
    }
}
