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

    /// <summary>On iOS, attributes the install by the player's e-mail address, which stays on the device.</summary>
    void StartConversionMeasurement(string emailAddress);

    void LogEvent(string name, IReadOnlyDictionary<string, string> parameters);
}
