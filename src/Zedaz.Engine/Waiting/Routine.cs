/*
 * Runs an iterator of waits step by step. Start and Delay both end in Begin, which takes the first
 * step inside the call and hands the routine to Scheduler only if it is still running; Scheduler
 * then calls Advance until it ends. An exception from a step, or from the condition of its wait,
 * stops the routine and is reported.
 */
namespace Zedaz.Engine;

/// <summary>Steps that a component runs over several frames, or a call that it has put off.</summary>
public sealed class Routine
{
    readonly IEnumerator<Wait> steps;
    readonly int epoch;
    bool isStopped;

    Routine(Component owner, IEnumerable<Wait> steps, bool isDelayedCall)
    {
        Owner = owner;
        this.steps = steps.GetEnumerator();
        epoch = owner.RoutineEpoch;
        IsDelayedCall = isDelayedCall;
    }

    /// <summary>
    /// A routine from Start ends once its owner's RoutineEpoch differs from the value taken at
    /// construction; a delayed call ignores that change.
    /// </summary>
    public bool IsRunning => !isStopped && !Owner.IsDestroyed && (IsDelayedCall || Owner.RoutineEpoch == epoch);

    internal Component Owner { get; }
    internal bool IsDelayedCall { get; }

    internal bool WaitsForEndOfFrame => steps.Current.IsAtEndOfFrame;

    public void Stop() => isStopped = true;

    /// <summary>On an inactive node nothing runs, and the routine returned has already ended.</summary>
    internal static Routine Start(Component owner, IEnumerable<Wait> steps) =>
        new Routine(owner, steps, isDelayedCall: false) { isStopped = !owner.Node.IsActiveInScene }.Begin();

    internal static Routine Delay(Component owner, float seconds, Action action)
    {
        return new Routine(owner, WaitThenCall(), isDelayedCall: true).Begin();

        IEnumerable<Wait> WaitThenCall()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    internal void Advance(bool isFirstStep = false)
    {
        try
        {
            // The first step skips the wait test, as Current holds no yielded wait before the
            // first MoveNext.
            if (IsRunning && (isFirstStep || steps.Current.IsOver) && !steps.MoveNext())
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Diagnostics.Report(exception);
        }
    }

    Routine Begin()
    {
        Advance(isFirstStep: true);
        if (IsRunning)
            Scheduler.Add(this);
        return this;
    }
}
