using System.Collections.Concurrent;

namespace Zedaz.Client.Foundation;

/// <summary>A log message on its way to the file.</summary>
public sealed record LogItem(string condition, string stackTrace, LogKind logType);

/// <summary>Carries log messages from any thread to the main thread.</summary>
public sealed class LogQueue
{
    readonly ConcurrentQueue<LogItem> queue = [];

    public void Push(string condition, string stackTrace, LogKind logType) => queue.Enqueue(new LogItem(condition, stackTrace, logType));

    public LogItem? Pop() => queue.TryDequeue(out var item) ? item : null;
}
