namespace WJT;

/// <summary>Passes each line, and its level, on to several loggers.</summary>
sealed class CompositeLogger(TimeProvider time) : Logger(time)
{
    readonly List<Logger> childLogger = [];

    public override LogLevel LogLevel
    {
        set
        {
            base.LogLevel = value;
            childLogger.ForEach(child => child.LogLevel = value);
        }
    }

    public void AddLogger(Logger logger)
    {
        Info($"add {logger}, to composite logger");
        childLogger.Add(logger);
    }

    public override void PrintLog(LogLevel level, string log) => childLogger.ForEach(child => child.PrintLog(level, log));
}
