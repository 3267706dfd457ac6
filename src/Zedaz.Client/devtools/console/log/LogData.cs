using System.Globalization;

namespace Zedaz.Client.DevTools;

/// <summary>One captured message, stamped with the moment it came.</summary>
public sealed class LogData(string condition, string stackTrace, LogType logType)
{
    public string Condition { get; } = condition;
    public string StackTrace { get; } = stackTrace;
    public DateTime timestamp { get; } = Time.Now;
    public string Timestamp => timestamp.ToString("HH:mm:ss", CultureInfo.InvariantCulture);
    public LogType LogType { get; } = logType;

    /// <summary>How a row and the detail view head the message.</summary>
    public string Line => $"[{Timestamp}] {Condition}";
}
