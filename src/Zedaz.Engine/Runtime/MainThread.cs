using System.Collections.Concurrent;
using Work = (System.Threading.SendOrPostCallback Callback, object? State);

namespace Zedaz.Engine;

/// <summary>
/// The thread of the frame loop. Tasks awaited on it resume on it, at the start of a frame: first what was posted, in the order
/// posted, then what resumes from background work, in the order that work was begun.
/// </summary>
public static class MainThread
{
    [ThreadStatic]
    static long resumingOrder;

    static Context context = new();
    static int threadId;

    public static bool IsCurrent => Environment.CurrentManagedThreadId == threadId;

    internal static bool IsIdle => context.Queue.IsEmpty && context.Resumed.IsEmpty;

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

    /// <summary>
    /// Ends background work for its awaiters: whatever that posts to the main thread is put in its place among the resumptions,
    /// which may have been posted in another order by threads that ran at their own speed.
    /// </summary>
    internal static void ResumeInOrder(long order, Action relayOutcome)
    {
        resumingOrder = order;
        try
        {
            relayOutcome();
        }
        finally
        {
            resumingOrder = 0;
        }
    }

    /// <summary>Runs what has been posted so far; whatever that posts in turn waits for the next frame.</summary>
    internal static void Drain()
    {
        var left = context.Queue.Count;
        var resumed = context.Resumed.TakeAll();
        for (; left > 0 && context.Queue.TryDequeue(out var work); left--)
            Run(work);
        if (resumed is null)
            return;
        foreach (var (_, work) in resumed.OrderBy(resumption => resumption.Order))
            Run(work);
    }

    static void Run(Work work)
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

    public readonly struct Scope(SynchronizationContext? outer) : IDisposable
    {
        public void Dispose() => SynchronizationContext.SetSynchronizationContext(outer);
    }

    sealed class Context : SynchronizationContext
    {
        public ConcurrentQueue<Work> Queue { get; } = [];

        public Resumptions Resumed { get; } = new();

        public override void Post(SendOrPostCallback callback, object? state)
        {
            if (resumingOrder != 0)
                Resumed.Add(resumingOrder, (callback, state));
            else
                Queue.Enqueue((callback, state));
        }

        public override SynchronizationContext CreateCopy() => this;
    }

    /// <summary>What resumes from background work, with the place of its work among all that was begun.</summary>
    sealed class Resumptions
    {
        readonly Lock gate = new();
        List<(long Order, Work Work)> waiting = [];

        public bool IsEmpty
        {
            get
            {
                lock (gate)
                    return waiting.Count == 0;
            }
        }

        public void Add(long order, Work work)
        {
            lock (gate)
                waiting.Add((order, work));
        }

        /// <returns>Null when nothing waits.</returns>
        public List<(long Order, Work Work)>? TakeAll()
        {
            lock (gate)
            {
                if (waiting.Count == 0)
                    return null;
                var taken = waiting;
                waiting = [];
                return taken;
            }
        }
    }
}
