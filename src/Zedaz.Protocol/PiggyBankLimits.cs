namespace Zedaz.Protocol;

/// <summary>What the piggy bank holds. The server fills it no further, and a client that has not yet heard the bank's size shows this.</summary>
public static class PiggyBankLimits
{
    /// <summary>The points a full bank holds.</summary>
    public const long MostSaved = 30_000_000;
}
