using System.Runtime.CompilerServices;

namespace WJT;

/// <summary>The library's own log, whose level the server sets.</summary>
public abstract class Logger(TimeProvider time)
{
    public virtual LogLevel LogLevel { get; set; }

    public abstract void PrintLog(LogLevel level, string log);

    public void Log(LogLevel level, string log, [CallerMemberName] string caller = "")
    {
        if (LogLevel != LogLevel.None && LogLevel >= level)
            PrintLog(level, $"{level}\t=>\t{time.GetLocalNow():T}, {caller} : {log}\n");
    }

    public void Fatal(string log, [CallerMemberName] string caller = "") => Log(LogLevel.Fatal, log, caller);

    public void Error(string log, [CallerMemberName] string caller = "") => Log(LogLevel.Error, log, caller);

    public void Warning(string log, [CallerMemberName] string caller = "") => Log(LogLevel.Warning, log, caller);

    public void Info(string log, [CallerMemberName] string caller = "") => Log(LogLevel.Info, log, caller);

    public void Debug(string log, [CallerMemberName] string caller = "") => Log(LogLevel.Debug, log, caller);

    public void Trace(string log, [CallerMemberName] string caller = "") => Log(LogLevel.Trace, log, caller);
}
