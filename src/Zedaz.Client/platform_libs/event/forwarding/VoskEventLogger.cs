namespace Zedaz.Client.PlatformLibs;

/// <summary>Writes every event to the log at the Debug level.</summary>
public sealed class VoskEventLogger : IVoskEventCollector
{
    public Task<bool> InitializeAsync(string environment) => Task.FromResult(true);

    public void LogEvent(string name) => Write($"{name}");

    public void LogEvent(string name, string parameterName, int value) => Write($"{name}, {parameterName}, {value}");

    public void LogEvent(string name, string parameterName, long value) => Write($"{name}, {parameterName}, {value}");

    public void LogEvent(string name, string parameterName, double value) => Write($"{name}, {parameterName}, {value}");

    public void LogEvent(string name, string parameterName, string value) => Write($"{name}, {parameterName}, {value}");

    public void LogEvent(string name, VoskEvent.Parameter[] parameters) => Write($"{name}, {parameters.ToJsonArray()}");

    public void Reset() => VoskLogger.Debug("[Event] Reset");

    static void Write(FormattableString text) => VoskLogger.Debug($"[Event] LogEvent: {FormattableString.Invariant(text)}");
}
