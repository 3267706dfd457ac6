namespace Zedaz.Client.Foundation;

/// <summary>Runs callback-style tasks one after another and stops at the first error. A chain is used once.</summary>
public class Waterfall
{
    readonly WaterfallParamed chain = new();

    /// <summary>A step, which calls <paramref name="done"/> once: with null on success, else with its error.</summary>
    public delegate void Task(Action<Exception?> done);

    public Waterfall AddTask(Task task)
    {
        chain.AddTask((_, done) => task(error => done(null, error)));
        return this;
    }

    public void Start(Action<Exception?>? endCallback) => chain.Start(null, (_, error) => endCallback?.Invoke(error));
}
