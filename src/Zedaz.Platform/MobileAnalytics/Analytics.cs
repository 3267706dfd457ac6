/*
 * Forwards static analytics calls to the LocalAnalyticsSdk held in TrackingSdks.MobileAnalytics,
 * which is looked up anew on each call. The LogEvent overloads that take a single value wrap it in
 * one parameter, and they all end in the array overload, which hands Record a dictionary. With no
 * such SDK installed, calls do nothing and the dependency check answers Unavailable.
 */
using Zedaz.Client.AdsAnalytics;

namespace Zedaz.Platform.MobileAnalytics;

/// <summary>The static face of the installed stand-in. The event library finds it, and the two types below, by name.</summary>
public static class Analytics
{
    /// <summary>
    /// Null also when an SDK of another type is installed, as the cast then fails quietly.
    /// </summary>
    internal static LocalAnalyticsSdk? Installed => TrackingSdks.MobileAnalytics as LocalAnalyticsSdk;

    public static void SetCollectionEnabled(bool enabled) => Installed?.SetCollectionEnabled(enabled);

    public static void SetUserId(string? userId) => Installed?.SetUserId(userId);

    public static void SetUserProperty(string name, string? value) => Installed?.SetUserProperty(name, value);

    public static void ResetAnalyticsData() => Installed?.Reset();

    public static void LogEvent(string name) => LogEvent(name, []);

    public static void LogEvent(string name, string parameterName, int value) => LogEvent(name, [new(parameterName, value)]);

    public static void LogEvent(string name, string parameterName, long value) => LogEvent(name, [new(parameterName, value)]);

    public static void LogEvent(string name, string parameterName, double value) => LogEvent(name, [new(parameterName, value)]);

    public static void LogEvent(string name, string parameterName, string value) => LogEvent(name, [new(parameterName, value)]);

    public static void LogEvent(string name, AnalyticsParameter[] parameters)
    {
        Dictionary<string, object> byName = [];
        // The indexer lets a repeated name keep its last value, where Add would throw: a = 1, then
        // a = 2 records 2.
        foreach (var parameter in parameters)
            byName[parameter.Name] = parameter.Value;
        Installed?.Record(name, byName);
    }
}

public sealed record AnalyticsParameter(string Name, object Value);

public static class AnalyticsApp
{
    public static Task<AnalyticsDependencyStatus> CheckDependenciesAsync() =>
        Analytics.Installed?.CheckDependenciesAsync() ?? Task.FromResult(AnalyticsDependencyStatus.Unavailable);
}
