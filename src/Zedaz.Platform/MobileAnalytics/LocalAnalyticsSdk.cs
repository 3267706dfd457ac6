/*
 * Keeps the user, the user's properties and the session count in memory, and writes them with each
 * event. LogEvent and the static Analytics class both end in Record, which also decides when a
 * session begins.
 */
using Zedaz.Client.AdsAnalytics;
using Zedaz.Engine;

namespace Zedaz.Platform.MobileAnalytics;

/// <summary>
/// Stands in for the mobile analytics SDK: events go to a local record, each with its user and the number of its session.
/// </summary>
public sealed class LocalAnalyticsSdk : IMobileAnalyticsSdk
{
    readonly SdkRecord record = new("analytics");
    readonly Dictionary<string, string> userProperties = [];
    /// <summary>
    /// No gap exceeds this, so until a timeout is set only the first event, or the first after
    /// Reset, opens a session.
    /// </summary>
    TimeSpan sessionTimeout = TimeSpan.MaxValue;
    DateTime? lastEventTime;
    int session;
    string? userId;
    bool isCollecting = true;

    public Task<AnalyticsDependencyStatus> CheckDependenciesAsync() => Task.FromResult(AnalyticsDependencyStatus.Available);

    public void SetCollectionEnabled(bool enabled) => isCollecting = enabled;

    public void SetUserId(string? userId) => this.userId = userId;

    public void SetUserProperty(string name, string? value)
    {
        if (value is null)
            userProperties.Remove(name);
        else
            userProperties[name] = value;
    }

    public void SetSessionTimeout(TimeSpan timeout) => sessionTimeout = timeout;

    public void StartConversionMeasurement(string emailAddress) => record.Write("conversion", new { hasAddress = emailAddress != "" });

    public void LogEvent(string name, IReadOnlyDictionary<string, string> parameters) => Record(name, parameters);

    internal void Record<TValue>(string name, IReadOnlyDictionary<string, TValue> parameters)
    {
        if (!isCollecting)
            return;
        // The gap runs from the last recorded event: with a timeout of 30 minutes, events at
        // minutes 0, 20 and 55 get sessions 1, 1 and 2.
        if (lastEventTime is null || Time.UtcNow - lastEventTime > sessionTimeout)
            session++;
        lastEventTime = Time.UtcNow;
        record.Write("event", new { name, userId, userProperties, session, parameters });
    }

    /// <summary>
    /// Clearing lastEventTime makes the next recorded event open a session, whose number counts on
    /// from the last.
    /// </summary>
    internal void Reset()
    {
        (userId, lastEventTime) = (null, null);
        userProperties.Clear();
    }
}
