namespace Zedaz.Client.DevTools;

/// <summary>The kind of a logged message. The console sorts them into three classes: warnings, plain messages, and errors.</summary>
public enum LogType
{
    Error = 0,
    Assert = 1,
    Warning = 2,
    Log = 3,
    Exception = 4,
}

public static class LogTypes
{
    public static LogType Of(LogKind kind) => kind switch
    {
        LogKind.Info => LogType.Log,
        LogKind.Warning => LogType.Warning,
        LogKind.Error => LogType.Error,
        _ => LogType.Exception,
    };

    /// <summary>The class that a kind is filtered and counted in: an assert or an exception is an error.</summary>
    public static LogType Class(this LogType type) => type is LogType.Warning or LogType.Log ? type : LogType.Error;
}
