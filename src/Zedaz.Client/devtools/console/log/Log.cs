namespace Zedaz.Client.DevTools;

/// <summary>Captures every message of the engine's log, from whatever thread wrote it, while it lives.</summary>
public sealed class Log : Component
{
    LogList? _list;

    /// <summary>Raised on the thread that logged, with the message just captured.</summary>
    public event Action<LogData>? OnMessageReceived;

    public LogList GetLogList() => _list ??= new LogList();

    public void Clear() => _list?.Clear();

    /// <summary>Where a log file of the app would lie: the folder "log" of the data folder, named after the app.</summary>
    public static string GetFilePath() => LogManager.GetLogFilePath();

    protected override void OnCreate()
    {
        _list = new LogList();
        Diagnostics.Logged -= Capture;
        Diagnostics.Logged += Capture;
    }

    protected override void OnDestroy()
    {
        Diagnostics.Logged -= Capture;
        _list = null;
    }

    void Capture(LogEntry entry) =>
        MessageReceiver(entry.Message, entry.Exception?.ToString() ?? new System.Diagnostics.StackTrace(2, false).ToString(), LogTypes.Of(entry.Kind));

    public void MessageReceiver(string condition, string stackTrace, LogType type)
    {
        if (_list?.Add(condition, stackTrace, type) is { } added)
            OnMessageReceived?.Invoke(added);
    }
}
