namespace Zedaz.Engine;

/// <summary>Work that happens off the main thread. A host on a virtual clock holds time still until it is done.</summary>
public static class Background
{
    static int pending;

    /// <summary>Nothing is running in the background, and nothing waits to resume on the main thread.</summary>
    public static bool IsIdle => !IsBusy && MainThread.IsIdle;

    public static bool IsBusy => Volatile.Read(ref pending) > 0;

    public static Task Run(Action work) => Track(Task.Run(work));

    public static Task Run(Func<Task> work) => Track(Task.Run(work));

    public static Task<T> Run<T>(Func<T> work) => Track(Task.Run(work));

    public static Task<T> Run<T>(Func<Task<T>> work) => Track(Task.Run(work));

    /// <summary>
    /// Counts the task as background work. It must end without help from the clock or the main thread: a task begun there awaits
    /// with <c>ConfigureAwait(false)</c>. Await the task returned.
    /// </summary>
    public static Task Track(Task task)
    {
        var relay = new TaskCompletionSource();
        Watch(task, () => relay.SetFromTask(task));
        return relay.Task;
    }

    /// <inheritdoc cref="Track(Task)"/>
    public static Task<T> Track<T>(Task<T> task)
    {
        var relay = new TaskCompletionSource<T>();
        Watch(task, () => relay.SetFromTask(task));
        return relay.Task;
    }

    // The awaiter is posted to the main thread before the count drops, so there is no moment of false calm.
    static void Watch(Task task, Action relayOutcome)
    {
        Interlocked.Increment(ref pending);
        task.ContinueWith(
            _ =>
            {
                relayOutcome();
                Interlocked.Decrement(ref pending);
            },
            TaskScheduler.Default);
    }
}
