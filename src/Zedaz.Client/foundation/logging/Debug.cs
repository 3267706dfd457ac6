namespace Zedaz.Client.Foundation;

/// <summary>
/// The log facade that the game writes through. The monitor presets, the debug overlay and the formatted, coloured and exception
/// forms of the log are kept for their callers and do nothing: this build draws no overlay, and what it logs goes through
/// <see cref="Log(LogLevel, object?)"/> alone.
/// </summary>
public static partial class Debug
{
    public enum MONITOR_PRESET { OFF, SIMPLE, DETAIL, FULL }

    static readonly MONITOR_PRESET _currentMonitorPreset = MONITOR_PRESET.OFF;

    /// <summary>Whether the debug overlay is up; it never is, so the lobby shows no debug facts.</summary>
    public static bool showDebugUi => false;

    /// <summary>The developer menus' switch for the debug overlay, which this build does not draw.</summary>
    public static void ToggleShowDebugUi() { }

    public static void InitMonitor() { }

    public static void SetMonitorPreset(MONITOR_PRESET preset) { }

    public static void ToggleMonitorPreset() { }

    public static MONITOR_PRESET GetCurrentMonitorPreset() => _currentMonitorPreset;

    /// <summary>The text as it came: nothing is reformatted for the log.</summary>
    public static string PrettyJson(string text) => text;

    public static void Log(object? message) => Log(LogLevel.Debug, message);

    public static void Log(LogLevel level, object? message) => DozuroLog.Log(level, message?.ToString() ?? "");

    public static void Log(object? message, Color color) { }

    public static void LogFormat(string format, params object?[] args) { }

    public static void LogException(Exception exception) { }

    public static void LogVerbose(object? message) => Log(LogLevel.Verbose, message);

    public static void LogInfo(object? message) => Log(LogLevel.Info, message);

    public static void LogWarning(object? message) => Log(LogLevel.Warn, message);

    public static void LogError(object? message) => Log(LogLevel.Assert, message);

    public static void Assert([System.Diagnostics.CodeAnalysis.DoesNotReturnIf(false)] bool condition, string message)
    {
        if (!condition)
            throw new InvalidOperationException(message);
    }
}
