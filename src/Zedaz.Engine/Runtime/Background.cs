namespace Zedaz.Engine;

/// <summary>
/// Work that happens off the main thread. A host on a virtual clock holds time still until it is done. What the main thread
/// sees of it never depends on how fast the machine is: work begun in a frame is not seen to end within that frame, however
/// soon it ends, and the awaiters on the main thread resume in the order in which their work was begun.
/// </summary>
public static class Background
{
    static readonly Lock Gate = new();
    static int pending;
    static long begun;

    /// <summary>The frame under way, counted from 1; 0 between frames. Written under the gate.</summary>
    static long frameUnderWay;

    static long framesBegun;

    /// <summary>Work begun in the frame under way that has ended, waiting for the frame to end too.</summary>
    static List<Ending> held = [];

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

    internal static void BeginFrame()
    {
        lock (Gate)
            frameUnderWay = ++framesBegun;
    }

    /// <summary>Lets the work that ended during the frame end for its awaiters too, off the main thread and in the order begun.</summary>
    internal static void EndFrame()
    {
        List<Ending> ended;
        lock (Gate)
        {
            frameUnderWay = 0;
            if (held.Count == 0)
                return;
            (ended, held) = (held, []);
        }

        ThreadPool.UnsafeQueueUserWorkItem(static ended => ended.OrderBy(ending => ending.Order).ToList().ForEach(Finish), ended, preferLocal: false);
    }

    // The awaiter is posted to the main thread before the count drops, so there is no moment of false calm.
    static void Watch(Task task, Action relayOutcome)
    {
        Interlocked.Increment(ref pending);
        var ending = new Ending(Interlocked.Increment(ref begun), MainThread.IsCurrent ? Volatile.Read(ref frameUnderWay) : 0, relayOutcome);
        task.ContinueWith(
            _ =>
            {
                lock (Gate)
                {
                    if (ending.Frame != 0 && ending.Frame == frameUnderWay)
                    {
                        held.Add(ending);
                        return;
                    }
                }

                Finish(ending);
            },
            TaskScheduler.Default);
    }

    static void Finish(Ending ending)
    {
        MainThread.ResumeInOrder(ending.Order, ending.RelayOutcome);
        Interlocked.Decrement(ref pending);
    }

    /// <param name="Order">When the work was begun, among all background work.</param>
    /// <param name="Frame">The frame in which the main thread began it; 0 for none.</param>
    sealed record Ending(long Order, long Frame, Action RelayOutcome);
}
