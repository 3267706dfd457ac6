namespace WJT;

/// <summary>Reads the level names that the server sends.</summary>
static class LoggerUtil
{
    public static LogLevel ParseLogLevel(string? name) => name switch
    {
        "FATAL" => LogLevel.Fatal,
        "ERROR" => LogLevel.Error,
        "WARNING" => LogLevel.Warning,
        "INFO" => LogLevel.Info,
        "DEBUG" => LogLevel.Debug,
        "TRACE" => LogLevel.Trace,
        "PRINT" => LogLevel.Print,
        "NONE" or _ => LogLevel.None,
    };
}
