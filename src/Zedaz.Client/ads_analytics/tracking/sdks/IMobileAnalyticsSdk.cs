namespace Zedaz.Client.AdsAnalytics;

public enum AnalyticsDependencyStatus
{
    Unavailable,
    Available,
}

/// <summary>The mobile analytics SDK.</summary>
public interface IMobileAnalyticsSdk
{
    /// <summary>Finds out whether the device has what the SDK needs.</summary>
    Task<AnalyticsDependencyStatus> CheckDependenciesAsync();

    void SetCollectionEnabled(bool enabled);

    void SetUserId(string? userId);

    void SetUserProperty(string name, string? value);

    void SetSessionTimeout(TimeSpan timeout);

    void LogEvent(string name, IReadOnlyDictionary<string, string> parameters);
}
