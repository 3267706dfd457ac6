using System.Collections.Concurrent;

namespace Zedaz.Engine;

/// <summary>The thread of the frame loop. Tasks awaited on it resume on it, at the start of a frame.</summary>
public static class MainThread
{
    static Context context = new();
    static int threadId;

    public static bool IsCurrent => Environment.CurrentManagedThreadId == threadId;

    internal static bool IsIdle => context.Queue.IsEmpty;

    /// <summary>Runs the action in the next frame. Any thread may call this.</summary>
    public static void Post(Action action) => context.Post(static state => ((Action)state!)(), action);

    /// <summary>
    /// Makes the calling thread the main thread until the scope ends, for a host that calls into the game between frames.
    /// </summary>
    public static Scope Enter()
    {
        var scope = new Scope(SynchronizationContext.Current);
        threadId = Environment.CurrentManagedThreadId;
        SynchronizationContext.SetSynchronizationContext(context);
        return scope;
    }

    /// <summary>Takes a new queue, so that what an earlier run left waiting never resumes.</summary>
    internal static void Open()
    {
        context = new Context();
        threadId = Environment.CurrentManagedThreadId;
    }

    /// <summary>Runs what has been posted so far; whatever that posts in turn waits for the next frame.</summary>
    internal static void Drain()
    {
        for (var left = context.Queue.Count; left > 0 && context.Queue.TryDequeue(out var work); left--)
        {
            try
            {
                work.Callback(work.State);
            }
            catch (Exception exception)
            {
                Diagnostics.Report(exception);
            }
        }
    }

    public readonly struct Scope(SynchronizationContext? outer) : IDisposable
    {
        public void Dispose() => SynchronizationContext.SetSynchronizationContext(outer);
    }

    sealed class Context : SynchronizationContext
    {
        public ConcurrentQueue<(SendOrPostCallback Callback, object? State)> Queue { get; } = [];

        public override void Post(SendOrPostCallback callback, object? state) => Queue.Enqueue((callback, state));

        public override SynchronizationContext CreateCopy() => this;
    }
}
