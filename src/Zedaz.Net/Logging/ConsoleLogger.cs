namespace WJT;

/// <summary>Writes lines as they are to the console, or to what stands in for it.</summary>
sealed class ConsoleLogger(TimeProvider time, Action<string> write) : Logger(time)
{
    public override void PrintLog(LogLevel level, string log) => write(log);
}
