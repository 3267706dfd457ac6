namespace Zedaz.Client.PlatformLibs;

/// <summary>A lock that can be held across an await.</summary>
public sealed class VoskAsyncLock
{
    readonly SemaphoreSlim semaphore = new(1, 1);

    public async Task<Handler> LockAsync()
    {
        await semaphore.WaitAsync();
        return new Handler(semaphore);
    }

    /// <summary>Lets the lock go the first time it is disposed.</summary>
    public sealed class Handler(SemaphoreSlim semaphore) : IDisposable
    {
        bool disposed;

        public void Dispose()
        {
            if (!Interlocked.Exchange(ref disposed, true))
                semaphore.Release();
        }
    }
}
