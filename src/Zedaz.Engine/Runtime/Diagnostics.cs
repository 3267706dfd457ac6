using System.Runtime.CompilerServices;

namespace Zedaz.Engine;

public enum LogKind
{
    Info,
    Warning,
    Error,
    Exception,
}

public readonly record struct LogEntry(LogKind Kind, string Message, Exception? Exception = null);

/// <summary>The engine's log, and where failures go so that the loop can carry on. Any thread may write to it.</summary>
public static class Diagnostics
{
    /// <summary>Raised on the thread that logged.</summary>
    public static event Action<LogEntry>? Logged;

    /// <summary>
    /// Raised with the kind ("sprite", "template", "sound", "clip", "glyph", "scene") and the key of what was asked for in vain.
    /// </summary>
    public static event Action<string, string>? AssetMissing;

    public static void Log(LogKind kind, string message) => Logged?.Invoke(new LogEntry(kind, message));

    /// <summary>Logs an exception that nobody handled. A cancellation is how waiting ends, and is no failure.</summary>
    public static void Report(Exception exception)
    {
        if (exception is not OperationCanceledException)
            Logged?.Invoke(new LogEntry(LogKind.Exception, exception.Message, exception));
    }

    public static void Missing(string kind, string key)
    {
        Log(LogKind.Error, $"Missing {kind}: {key}");
        AssetMissing?.Invoke(kind, key);
    }

    /// <summary>Calls every subscriber; one that throws is reported and the others still run.</summary>
    public static void Guard(Action? callbacks)
    {
        foreach (var callback in Delegate.EnumerateInvocationList(callbacks))
            Guard(static call => call(), callback);
    }

    /// <inheritdoc cref="Guard(Action)"/>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Guard<T>(Action<T>? callbacks, T argument)
    {
        foreach (var callback in Delegate.EnumerateInvocationList(callbacks))
        {
            try
            {
                callback(argument);
            }
            catch (Exception exception)
            {
                Report(exception);
            }
        }
    }

    /// <summary>Lets the task run on unwatched; its failure is reported.</summary>
    /// <remarks>Not <c>async void</c>: that would make a test runner wait for tasks that only further frames can finish.</remarks>
    public static void Forget(this Task task) =>
        task.ContinueWith(
            static failed => Report(failed.Exception!.InnerExceptions[0]),
            CancellationToken.None,
            TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
}
