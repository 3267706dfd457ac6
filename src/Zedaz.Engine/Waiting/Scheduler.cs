/*
 * Polls pending routines and waiters in two passes, Advance and AdvanceEndOfFrame. Each pass
 * resumes routines before waiters and sweeps each list after its loop. IsAtEndOfFrame is true only
 * during the second pass; Wait reads it to tell whether an end-of-frame wait is over and how long
 * a new one lasts.
 */
namespace Zedaz.Engine;

/// <summary>Resumes the routines and tasks whose wait is over.</summary>
static class Scheduler
{
    static readonly List<Routine> Routines = [];
    static readonly List<Waiter> Waiters = [];

    /// <summary>The frame's last pass is under way, which resumes only what waits for the end of the frame.</summary>
    public static bool IsAtEndOfFrame { get; private set; }

    public static void Add(Routine routine) => Routines.Add(routine);

    public static Task Await(Wait wait, CancellationToken cancellation)
    {
        var waiter = new Waiter(wait, cancellation);
        Waiters.Add(waiter);
        return waiter.Task;
    }

    public static void CancelDelayedCalls(Component owner)
    {
        // Stopping only sets a flag; the next pass takes the routine out of the list.
        foreach (var routine in Routines.Where(routine => routine.IsDelayedCall && routine.Owner == owner))
            routine.Stop();
    }

    public static void Advance()
    {
        // The count is taken first, so a routine added by a resumed step waits for a later pass,
        // and removal comes after the loop to keep the indices valid.
        for (int i = 0, count = Routines.Count; i < count; i++)
            Routines[i].Advance();
        Routines.RemoveAll(static routine => !routine.IsRunning);

        for (int i = 0, count = Waiters.Count; i < count; i++)
            Waiters[i].Advance();
        Waiters.RemoveAll(static waiter => waiter.Task.IsCompleted);
    }

    public static void AdvanceEndOfFrame()
    {
        IsAtEndOfFrame = true;
        try
        {
            for (int i = 0, count = Routines.Count; i < count; i++)
            {
                // Without this test, a Wait.Until whose condition came true after Advance could
                // resume here rather than in the next frame.
                if (Routines[i].WaitsForEndOfFrame)
                    Routines[i].Advance();
            }
            Routines.RemoveAll(static routine => !routine.IsRunning);

            for (int i = 0, count = Waiters.Count; i < count; i++)
            {
                if (Waiters[i].WaitsForEndOfFrame)
                    Waiters[i].Advance();
            }
            Waiters.RemoveAll(static waiter => waiter.Task.IsCompleted);
        }
        finally
        {
            IsAtEndOfFrame = false;
        }
    }

    public static void Reset()
    {
        Routines.Clear();
        Waiters.Clear();
    }

    sealed class Waiter(Wait wait, CancellationToken cancellation) : TaskCompletionSource
    {
        public bool WaitsForEndOfFrame => wait.IsAtEndOfFrame;

        public void Advance()
        {
            try
            {
                // Cancellation is tested first, so it wins even if the wait is over too.
                if (cancellation.IsCancellationRequested)
                    SetCanceled(cancellation);
                else if (wait.IsOver)
                    SetResult();
            }
            catch (Exception exception)
            {
                TrySetException(exception);
            }
        }
    }
}
