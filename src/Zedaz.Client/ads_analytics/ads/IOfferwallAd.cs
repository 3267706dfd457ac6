namespace Zedaz.Client.AdsAnalytics;

/// <summary>The mediation's list of offers for which the player earns game goods.</summary>
public interface IOfferwallAd
{
    event Action? Opened;
    event Action? Closed;
    event Action<AdError>? ShowFailed;

    /// <summary>Opens the list of the unit, with only the offers of those kinds, or all of them when there are none.</summary>
    void Show(string unitId, IReadOnlyList<OfferwallFilterType> filters);
}

/// <summary>A kind of offer on the offerwall.</summary>
public enum OfferwallFilterType
{
    CPS = 0,
    CPI = 1,
    CPA = 2,
    CPE = 3,
}
