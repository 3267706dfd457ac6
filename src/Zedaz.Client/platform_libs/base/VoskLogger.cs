/*
 * Sends every public overload through Emit, which drops lines above LogLevel, passes the rest to
 * Diagnostics and then hands them to Write. A process reset restores the Info level and removes
 * the Write handler.
 */
namespace Zedaz.Client.PlatformLibs;

/// <summary>The log of the in-house libraries. Any thread may write to it.</summary>
public static class VoskLogger
{
    const string Tag = "[Vosk] ";

    static VoskLogger() => ProcessState.OnReset(() => (LogLevel, Write) = (Level.Info, null));

    public delegate void LogWriteHandler(Level level, string message);

    /// <summary>
    /// The numbers are compared, so their order matters: at Info (0), Error (-2) and Warn (-1) pass
    /// while Debug (1) is dropped. Never lies below Error and so silences that too.
    /// </summary>
    public enum Level
    {
        Never = -99,
        Error = -2,
        Warn = -1,
        Info = 0,
        Debug = 1,
        Any = 99,
    }

    /// <summary>The most talkative level that is still written.</summary>
    public static Level LogLevel { get; set; } = Level.Info;

    /// <summary>Receives every line after the engine's log has.</summary>
    public static LogWriteHandler? Write { get; set; }

    public static void Debug(string message) => Emit(Level.Debug, message, new(LogKind.Info, Tag + message));

    public static void Info(string message) => Emit(Level.Info, message, new(LogKind.Info, Tag + message));

    public static void Warn(string message) => Emit(Level.Warn, message, new(LogKind.Warning, Tag + message));

    /// <summary>
    /// The exception is flattened into the text and not attached to the entry, so Emit logs it as a
    /// warning instead of reporting it.
    /// </summary>
    public static void Warn(Exception exception) =>
        Emit(Level.Warn, exception.Message, new(LogKind.Warning, $"{Tag}{exception.Message}, {exception}"));

    public static void Error(string message) => Emit(Level.Error, message, new(LogKind.Error, Tag + message));

    /// <summary>
    /// Attaching the exception sends it to Diagnostics.Report, which gets it without the tag.
    /// </summary>
    public static void Error(Exception exception) =>
        Emit(Level.Error, exception.Message, new(LogKind.Exception, exception.Message, exception));

    static void Emit(Level level, string message, LogEntry entry)
    {
        if (LogLevel < level)
            return;
        if (entry.Exception is { } exception)
            Diagnostics.Report(exception);
        else
            Diagnostics.Log(entry.Kind, entry.Message);
        // Runs on the caller's thread; for an exception the handler receives the tag and its
        // message, without the stack trace.
        Write?.Invoke(level, Tag + message);
    }
}
