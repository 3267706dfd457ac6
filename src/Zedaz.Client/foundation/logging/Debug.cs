namespace Zedaz.Client.Foundation;

/// <summary>The log facade that the game writes through.</summary>
public static partial class Debug
{
    /// <summary>The developer menus' switch for a debug overlay; this build draws none, so it changes nothing.</summary>
    public static void ToggleShowDebugUi() { }

    public static void Log(object? message) => Log(LogLevel.Debug, message);

    public static void Log(LogLevel level, object? message) => DozuroLog.Log(level, message?.ToString() ?? "");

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
