/*
 * Start passes its parameter to OnEndTask, which dequeues the next task and hands itself over as
 * that task's done callback. Each completion thus drives the next step until the queue is empty or
 * an error arrives.
 */
namespace Zedaz.Client.Foundation;

/// <summary>A <see cref="Waterfall"/> in which each task hands a value to the next.</summary>
public sealed class WaterfallParamed
{
    readonly Queue<Task> m_tasks = new();
    EndCallback? m_endCallback;

    public delegate void EndCallback(object? param, Exception? error);

    public delegate void Task(object? param, EndCallback done);

    public WaterfallParamed AddTask(Task task)
    {
        m_tasks.Enqueue(task);
        return this;
    }

    public void Start(object? param, EndCallback? endCallback)
    {
        m_endCallback = endCallback;
        OnEndTask(param, null);
    }

    void OnEndTask(object? param, Exception? error)
    {
        // After an error the remaining tasks stay queued and do not run.
        if (error is null && m_tasks.TryDequeue(out var next))
            next(param, OnEndTask);
        else
            m_endCallback?.Invoke(param, error);
    }
}
