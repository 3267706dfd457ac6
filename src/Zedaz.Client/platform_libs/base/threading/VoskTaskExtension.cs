namespace Zedaz.Client.PlatformLibs;

/// <summary>Time-outs, continuations on the caller's context and failure reports for tasks.</summary>
public static class VoskTaskExtension
{
    /// <summary>The task is not cancelled when the time runs out; its outcome is then ignored.</summary>
    /// <exception cref="VoskTimeoutException">The task has not ended in time.</exception>
    public static async Task WithTimeout(this Task task, TimeSpan timeout)
    {
        using var delay = new CancellationTokenSource();
        if (await Task.WhenAny(task, Task.Delay(timeout, Time.Clock, delay.Token)) != task)
            throw new VoskTimeoutException();
        delay.Cancel();
        await task;
    }

    /// <inheritdoc cref="WithTimeout(Task, TimeSpan)"/>
    public static async Task<T> WithTimeout<T>(this Task<T> task, TimeSpan timeout)
    {
        await WithTimeout((Task)task, timeout);
        return await task;
    }

    public static Task ContinueWithOnSyncContext(
        this Task task, Action<Task> continuation, CancellationToken cancellationToken = default) =>
        task.ContinueWith(continuation, cancellationToken, TaskContinuationOptions.None, Here());

    public static Task<TResult> ContinueWithOnSyncContext<TResult>(
        this Task task, Func<Task, TResult> continuation, CancellationToken cancellationToken = default) =>
        task.ContinueWith(continuation, cancellationToken, TaskContinuationOptions.None, Here());

    public static Task ContinueWithOnSyncContext<T>(
        this Task<T> task, Action<Task<T>> continuation, CancellationToken cancellationToken = default) =>
        task.ContinueWith(continuation, cancellationToken, TaskContinuationOptions.None, Here());

    public static Task<TResult> ContinueWithOnSyncContext<T, TResult>(
        this Task<T> task, Func<Task<T>, TResult> continuation, CancellationToken cancellationToken = default) =>
        task.ContinueWith(continuation, cancellationToken, TaskContinuationOptions.None, Here());

    public static Wait WaitAsFrameRoutine(this Task task) => Wait.For(task);

    /// <summary>The task's real failure; null unless it has failed.</summary>
    public static Exception? InnerException(this Task task) =>
        task.Exception is { } failure ? VoskExceptionExtension.InnerException(failure) : null;

    /// <summary>Warns if the task has failed.</summary>
    public static void PrintNotingTaskError(this Task task, string message)
    {
        if (task.InnerException() is { } failure)
            VoskLogger.Warn($"{message} {failure.GetType().Name}, {failure.Message}");
    }

    /// <summary>Lets the task run on unwatched, and warns if it fails.</summary>
    internal static void WarnIfItFails(this Task task, string message) =>
        task.ContinueWith(ended => ended.PrintNotingTaskError(message), TaskContinuationOptions.ExecuteSynchronously);

    static TaskScheduler Here() => TaskScheduler.FromCurrentSynchronizationContext();
}
