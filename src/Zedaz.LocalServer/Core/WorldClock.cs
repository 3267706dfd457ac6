namespace Zedaz.LocalServer;

/// <summary>The injected clock as the game state sees it: timers fire under the lock, and the calendar can be moved.</summary>
public sealed class WorldClock(World world, TimeProvider source) : TimeProvider
{
    /// <summary>How far the calendar runs ahead of the injected clock. Timers and time stamps take no notice of it.</summary>
    public TimeSpan Offset { get; set; }

    public override TimeZoneInfo LocalTimeZone => source.LocalTimeZone;

    public override long TimestampFrequency => source.TimestampFrequency;

    public override DateTimeOffset GetUtcNow() => source.GetUtcNow() + Offset;

    public override long GetTimestamp() => source.GetTimestamp();

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new LockedTimer(world, source, () => callback(state));
        timer.Change(dueTime, period);
        return timer;
    }

    /// <summary>Runs work once after a delay, unless the timer is disposed first. Keep the timer, or it may be collected.</summary>
    public ITimer After(TimeSpan delay, Action work) => CreateTimer(_ => work(), null, delay, Timeout.InfiniteTimeSpan);

    /// <summary>A tick may already be waiting for the lock when its timer is changed or disposed; such a tick is dropped.</summary>
    sealed class LockedTimer(World world, TimeProvider source, Action work) : ITimer
    {
        // A virtual clock fires a timer that is due at once inside the call that sets it, in the middle of its owner's work.
        static readonly TimeSpan Soonest = TimeSpan.FromMilliseconds(1);

        ITimer? current;
        int generation;
        bool disposed;

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            if (disposed)
            {
                return false;
            }

            current?.Dispose();
            var armed = ++generation;
            var due = dueTime == Timeout.InfiniteTimeSpan || dueTime > Soonest ? dueTime : Soonest;
            current = source.CreateTimer(_ => world.RunUnattended(() => Tick(armed)), null, due, period);
            return true;
        }

        public void Dispose()
        {
            disposed = true;
            current?.Dispose();
        }

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }

        void Tick(int armed)
        {
            if (!disposed && armed == generation)
            {
                work();
            }
        }
    }
}
