namespace Zedaz.Client.DevTools;

/// <summary>The captured messages, in the order they came, from any thread.</summary>
public sealed class LogList
{
    readonly Lock _lock = new();
    readonly List<LogData> _list = [];

    public int InfoCount { get; private set; }
    public int WarningCount { get; private set; }
    public int ErrorCount { get; private set; }

    public int Count
    {
        get
        {
            lock (_lock)
                return _list.Count;
        }
    }

    /// <summary>A copy, so that a reader on one thread never meets a list that another is adding to.</summary>
    public IReadOnlyList<LogData> List
    {
        get
        {
            lock (_lock)
                return [.. _list];
        }
    }

    /// <summary>Adds a message and returns it, so that whoever is told of it hears of this one and no other.</summary>
    public LogData Add(string condition, string stackTrace, LogType logType)
    {
        var data = new LogData(condition, stackTrace, logType);
        lock (_lock)
        {
            _list.Add(data);
            switch (logType.Class())
            {
                case LogType.Warning:
                    WarningCount++;
                    break;
                case LogType.Log:
                    InfoCount++;
                    break;
                default:
                    ErrorCount++;
                    break;
            }
        }
        return data;
    }

    public LogData? Get(int index)
    {
        lock (_lock)
            return index >= 0 && index < _list.Count ? _list[index] : null;
    }

    public int CountOf(LogType logType) => logType.Class() switch
    {
        LogType.Warning => WarningCount,
        LogType.Log => InfoCount,
        _ => ErrorCount,
    };

    public void Clear()
    {
        lock (_lock)
        {
            _list.Clear();
            InfoCount = WarningCount = ErrorCount = 0;
        }
    }
}
