using System.Collections.Concurrent;

namespace WJT;

/// <summary>
/// The only road from the library's threads to the app. It has no bound: a receiver made to wait while the app loads a scene
/// would run into the keep-alive time-out.
/// </summary>
sealed class WJTEventQueue
{
    readonly ConcurrentQueue<IWJTEvent> queue = new();

    public int Count => queue.Count;

    public void Enqueue(IWJTEvent e) => queue.Enqueue(e);

    public IWJTEvent? Dequeue() => queue.TryDequeue(out var e) ? e : null;
}
