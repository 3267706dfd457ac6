using System.Runtime.CompilerServices;

namespace Zedaz.Engine;

/// <summary>Something to wait for, one frame at the least. A routine yields it; a task awaits it.</summary>
public readonly struct Wait
{
    readonly int frame;
    readonly double gameTime;
    readonly double realTime;
    readonly Func<bool>? condition;

    Wait(int frames = 1, double gameTime = 0, double realTime = 0, Func<bool>? condition = null, bool atEndOfFrame = false)
    {
        frame = Time.Frame + frames;
        this.gameTime = gameTime;
        this.realTime = realTime;
        this.condition = condition;
        IsAtEndOfFrame = atEndOfFrame;
    }

    public static Wait NextFrame => new(frames: 1);

    /// <summary>
    /// Until this frame's updates, late updates, destructions and layout are done, just before it is drawn: by then every
    /// size that the layout gives is known. Waited for at the end of a frame, it lasts until the end of the next.
    /// </summary>
    public static Wait EndOfFrame => new(frames: Scheduler.IsAtEndOfFrame ? 1 : 0, atEndOfFrame: true);

    internal bool IsAtEndOfFrame { get; }

    internal bool IsOver =>
        Time.Frame >= frame && Time.Game >= gameTime && (realTime == 0 || Time.Real >= realTime) && (condition?.Invoke() ?? true)
        && (!IsAtEndOfFrame || Scheduler.IsAtEndOfFrame);

    public static Wait Frames(int count) => new(frames: count);

    public static Wait Seconds(float seconds) => new(gameTime: Time.Game + seconds);

    public static Wait RealSeconds(float seconds) => new(realTime: Time.Real + seconds);

    public static Wait Until(Func<bool> condition) => new(condition: condition);

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    public static Wait For(Task task) => Until(() => task.IsCompleted);

    /// <summary>A task that ends on the main thread: when the wait is over, or cancelled in the frame after the token is.</summary>
    public Task AsTask(CancellationToken cancellation = default) => Scheduler.Await(this, cancellation);

    public TaskAwaiter GetAwaiter() => AsTask().GetAwaiter();
}
