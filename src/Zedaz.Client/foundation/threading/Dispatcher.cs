using System.Collections.Concurrent;

namespace Zedaz.Client.Foundation;

/// <summary>Runs work from other threads on the main thread, in order, at the next frame. Start-up creates it.</summary>
public sealed class Dispatcher : SingletonMono<Dispatcher>
{
    static readonly ConcurrentQueue<Action> _actions = [];

    static Dispatcher() => ProcessState.OnReset(_actions.Clear);

    public static bool isMainThread => MainThread.IsCurrent;

    /// <summary>On the main thread the action runs at once.</summary>
    public static void InvokeAsync(Action action)
    {
        if (isMainThread)
            action();
        else
            InvokeAsyncForce(action);
    }

    public static void InvokeAsyncForce(Action action) => _actions.Enqueue(action);

    /// <summary>Blocks until the action has run, or has failed; its failure is reported on the main thread.</summary>
    public static void Invoke(Action action)
    {
        var hasRun = new TaskCompletionSource();
        InvokeAsync(() =>
        {
            try
            {
                action();
            }
            finally
            {
                hasRun.SetResult();
            }
        });
        hasRun.Task.Wait();
    }

    protected override void OnUpdate()
    {
        while (_actions.TryDequeue(out var action))
            action();
    }
}
