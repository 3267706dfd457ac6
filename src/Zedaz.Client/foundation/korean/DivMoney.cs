namespace Zedaz.Client.Foundation;

/// <summary>Writes and reads amounts in the Korean form, in groups of four digits: 1억 2345만냥.</summary>
public static class DivMoney
{
    const int GroupSize = 10_000;

    static readonly string[] Digit = ["만", "억", "조", "경"];
    static readonly long[] NumberDigit = [10_000, 100_000_000, 1_000_000_000_000, 10_000_000_000_000_000];

    /// <summary>The leading <paramref name="div"/> groups of the amount; the rest is cut off, not rounded.</summary>
    public static string GetDivMoneyString(long money, int div = 2, bool space = true, MONEY_TYPE moneyType = MONEY_TYPE.GOLD)
    {
        var groups = GroupsOf(money).Reverse().Take(div).Where(group => group.Value != 0).Select(group => $"{group.Value}{group.Unit}");
        var number = string.Join(space ? " " : "", groups.DefaultIfEmpty("0"));
        return (money < 0 ? "-" : "") + number + WordOf(moneyType);
    }

    /// <summary>The value of the leading <paramref name="div"/> groups: 123,456,789 gives 12,345 for two.</summary>
    public static long GetDivMoney(long money, int div)
    {
        if (div < 1)
            return 0;
        for (var excess = GroupsOf(money).Count() - div; excess > 0; excess--)
            money /= GroupSize;
        return money;
    }

    public static string GetNumberSeparator(long number) => Prices.Digits(number);

    /// <summary>The amount that a text names with unit words. Digits after the last unit word do not count.</summary>
    public static long GetMoneyInt(string? divMoneyString)
    {
        var total = 0L;
        var rest = divMoneyString ?? "";
        for (var unit = Digit.Length - 1; unit >= 0; unit--)
        {
            var at = rest.IndexOf(Digit[unit], StringComparison.Ordinal);
            if (at < 1)
                continue;
            if (long.TryParse(string.Concat(rest[..at].Where(char.IsAsciiDigit)), out var count))
                total += count * NumberDigit[unit];
            rest = rest[(at + 1)..];
        }
        return total;
    }

    /// <summary>The groups of the magnitude, lowest first.</summary>
    static IEnumerable<(long Value, string Unit)> GroupsOf(long money)
    {
        for (var group = 0; money != 0; group++, money /= GroupSize)
            yield return (Math.Abs(money % GroupSize), group == 0 ? "" : Digit[group - 1]);
    }

    static string WordOf(MONEY_TYPE moneyType) => moneyType switch
    {
        MONEY_TYPE.GOLD => "냥",
        MONEY_TYPE.COUNT => "개",
        MONEY_TYPE.MARBLE => "구슬",
        MONEY_TYPE.TAMBLOCASH => "원",
        MONEY_TYPE.COIN => "코인",
        _ => "",
    };
}
