using Zedaz.Client.Foundation;

namespace Zedaz.Platform.CrashReporting;

/// <summary>
/// Stands in for the crash reporter: each exception goes to a local record, with the keys and the log lines that led up to
/// it.
/// </summary>
public sealed class LocalCrashReporter : ICrashReporter
{
    const int LinesKept = 64;

    readonly Lock gate = new();
    readonly SdkRecord record = new("crashes");
    readonly Dictionary<string, string> keys = [];
    readonly Queue<string> log = [];
    string? userId;
    bool isCollecting;

    public void SetEnable(bool enabled) => isCollecting = enabled;

    public void SetUserId(string id) => userId = id;

    public void SetCustomKey(string key, string value)
    {
        lock (gate)
            keys[key] = value;
    }

    public void Log(string message)
    {
        lock (gate)
        {
            log.Enqueue(message);
            if (log.Count > LinesKept)
                log.Dequeue();
        }
    }

    public void LogException(Exception exception)
    {
        lock (gate)
        {
            if (isCollecting)
                record.Write("exception", new { exception = exception.ToString(), userId, keys, log });
        }
    }
}
