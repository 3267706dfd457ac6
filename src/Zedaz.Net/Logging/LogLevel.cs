namespace WJT;

/// <summary>From silent to most verbose. The server cannot change a level of <c>Print</c>.</summary>
public enum LogLevel
{
    None,
    Fatal,
    Error,
    Warning,
    Info,
    Debug,
    Trace,
    Print,
}
