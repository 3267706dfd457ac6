namespace Zedaz.Protocol;

/// <summary>What a safe box holds. The server keeps an account's box to it, and the asset answers say it to the client.</summary>
public static class SafeBoxLimits
{
    /// <summary>What the safe box that every account has from the start holds.</summary>
    public const long Plain = 1_000_000_000;

    /// <summary>The largest capacity that any safe box has.</summary>
    public const long Largest = 50_000_000_000;
}
