using System.Globalization;

namespace Zedaz.Client.Foundation;

/// <summary>The filter that every log message passes: it stamps what matters enough and hands it to the sinks.</summary>
public static class DozuroLog
{
    public static event Action<string>? WriteMessage;

    public static event Action<LogLevel, string>? WriteLogLevelMessage = (level, line) => Diagnostics.Log(KindOf(level), line);

    public static LogLevel LogLevel { get; set; } = ZKW_Environment.GetLogLevel();

    /// <summary>When on, only messages that contain one of the enabled <see cref="Tags"/> pass.</summary>
    public static bool UseTag { get; internal set; }

    public static Dictionary<string, bool> Tags { get; } = [];

    public static void LogDebug(string text) => Log(LogLevel.Debug, text);

    public static void LogWarn(string text) => Log(LogLevel.Warn, text);

    public static void Log(LogLevel level, string text)
    {
        if (level >= LogLevel && (!UseTag || Tags.Any(tag => tag.Value && text.Contains(tag.Key, StringComparison.Ordinal))))
            WriteLogMessage(level, text);
    }

    public static void WriteLogMessage(LogLevel level, string text)
    {
        var line = string.Format(CultureInfo.InvariantCulture, "{0:[HH:mm:ss.fff]}[{1}] {2}", Time.Now, level, text);
        WriteMessage?.Invoke(line);
        WriteLogLevelMessage?.Invoke(level, line);
    }

    static LogKind KindOf(LogLevel level) => level switch
    {
        LogLevel.Warn => LogKind.Warning,
        LogLevel.Assert => LogKind.Error,
        _ => LogKind.Info,
    };
}
