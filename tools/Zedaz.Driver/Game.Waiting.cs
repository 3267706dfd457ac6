using System.Runtime.CompilerServices;

namespace Zedaz.Driver;

// Letting time pass. All durations are seconds on the virtual clock.
public sealed partial class Game
{
    /// <summary>How long a wait lasts unless told otherwise.</summary>
    public const float Patience = 30;

    static readonly TimeSpan LongestSettling = TimeSpan.FromSeconds(60);

    public float FrameSeconds { get; set; } = 1 / 30f;

    /// <summary>What a frame does. The bench puts a stopwatch and a window around it.</summary>
    public Action Frame { get; set; } = App.Step;

    /// <summary>Runs one frame.</summary>
    public void Step() => Step(FrameSeconds);

    public void Advance(float seconds)
    {
        for (var frames = (int)MathF.Ceiling(seconds / FrameSeconds - 0.001f); frames > 0; frames--)
            Step();
    }

    /// <param name="what">Names the condition when it does not come true; its source text by default.</param>
    public void WaitUntil(Func<bool> condition, float seconds = Patience, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var deadline = Time.Real + seconds; !condition(); Step())
        {
            if (HasQuit)
                throw new DriveException($"The game quit while waiting for {what}");
            if (Time.Real >= deadline)
                throw new DriveException($"Waited {seconds} s in vain for {what}");
        }
    }

    /// <summary>Waits until a text, or a node given as #Name, is on screen, and returns its node.</summary>
    public Node WaitFor(string target, float seconds = Patience)
    {
        WaitUntil(() => Sees(target), seconds, $"\"{target}\"");
        return Sight.Find(target)[0];
    }

    public void WaitUntilGone(string target, float seconds = Patience) => WaitUntil(() => !Sees(target), seconds, $"\"{target}\" to go");

    public void WaitForScene(string name, float seconds = Patience) => WaitUntil(() => Scene == name, seconds, $"the scene {name}");

    /// <summary>Runs frames until one of the game's tasks is done. A script must not block on one, nor await it.</summary>
    public void Await(Task task, float seconds = Patience)
    {
        WaitUntil(() => task.IsCompleted, seconds, "a task");
        task.GetAwaiter().GetResult();
    }

    /// <inheritdoc cref="Await(Task, float)"/>
    public T Await<T>(Task<T> task, float seconds = Patience)
    {
        Await((Task)task, seconds);
        return task.Result;
    }

    /// <remarks>
    /// The step returns only once the server has taken in and answered whatever the frame sent. A script and its watchers read
    /// both ends between frames, so what they see must not depend on how fast the machine carries a message: a login that the
    /// server had taken in on one run and not yet on the next made runs from one seed part.
    /// </remarks>
    void Step(float seconds)
    {
        Settle();
        clock.Advance(TimeSpan.FromSeconds(seconds));
        Settle();
        FrameComing?.Invoke();
        RunFrame();
        Settle();
        Stepped?.Invoke();
        ThrowOnFaults();
    }

    void RunFrame()
    {
        if (!App.IsRunning || App.QuitRequested)
            return;
        Frame();
        heapTrim.AfterFrame();
    }

    /// <summary>
    /// Holds the clock until nothing is in flight, so that a busy machine never makes a time-out fire. It runs no frame meanwhile:
    /// how many frames a run takes must not depend on how fast the machine is, so background work ends without the main thread.
    /// </summary>
    void Settle()
    {
        if (!SpinWait.SpinUntil(IsQuiet, LongestSettling))
            throw new DriveException($"The game never came to rest. Background work: {Background.IsBusy}. {wire}");
    }

    bool IsQuiet() => !Background.IsBusy && wire.IsQuiet();
}
