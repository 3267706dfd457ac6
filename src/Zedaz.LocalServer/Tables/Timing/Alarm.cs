namespace Zedaz.LocalServer.Tables;

/// <summary>A one-shot timer that can be set again, and stays silent once disposed.</summary>
sealed class Alarm(TimeProvider time) : IDisposable
{
    ITimer? timer;
    bool disposed;

    public bool IsSet => timer is not null;

    public void Set(TimeSpan delay, Action ring)
    {
        Cancel();
        if (!disposed)
            timer = time.CreateTimer(_ => Ring(ring), null, delay, Timeout.InfiniteTimeSpan);
    }

    public void Cancel()
    {
        timer?.Dispose();
        timer = null;
    }

    public void Dispose()
    {
        disposed = true;
        Cancel();
    }

    void Ring(Action ring)
    {
        Cancel();
        ring();
    }
}
