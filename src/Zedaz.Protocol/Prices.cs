using System.Globalization;

namespace Zedaz.Protocol;

/// <summary>How a price in won is written, by the client's store and popups and by the pages the server shows alike.</summary>
public static class Prices
{
    /// <summary>The amount in grouped digits, "9,900".</summary>
    public static string Digits(long amount) => amount.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>The amount in won, "9,900원".</summary>
    public static string Won(long amount) => Digits(amount) + "원";
}
