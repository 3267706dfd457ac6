/*
 * Holds the state behind content handles and the path by which an operation ends. Work given to
 * Start or Deferred passes through RunAsync, which wraps an exception in a
 * ContentOperationException, and then Finish, which records the outcome and completes the task;
 * Done goes straight to Finish. Awaiting the task therefore never throws, and a failure has to be
 * read from Status or Exception.
 */
namespace Zedaz.Engine;

public enum OperationStatus
{
    /// <summary>Not finished.</summary>
    None,
    Succeeded,
    Failed,
}

/// <summary>How far a download has come.</summary>
public readonly record struct DownloadStatus(long TotalBytes, long DownloadedBytes, bool IsDone);

/// <summary>The state that the copies of one <see cref="ContentHandle"/> share.</summary>
internal sealed class ContentOperation
{
    readonly TaskCompletionSource completion = new();
    /// <summary>
    /// Set only by Deferred and emptied by the first CompleteNow; null for other operations, on
    /// which CompleteNow does nothing.
    /// </summary>
    Func<object?>? deferredWork;
    long downloadedBytes;

    ContentOperation(string name) => Name = name;

    public string Name { get; }
    public OperationStatus Status { get; private set; }
    public object? Result { get; private set; }
    public Exception? Exception { get; private set; }
    public bool IsReleased { get; private set; }
    public long TotalBytes { get; set; }
    public Task Task => completion.Task;

    public DownloadStatus Download => new(TotalBytes, Interlocked.Read(ref downloadedBytes), Status != OperationStatus.None);

    public static ContentOperation Done(string name, object? result)
    {
        var operation = new ContentOperation(name);
        operation.Finish(result, null);
        return operation;
    }

    /// <summary>Does the work in the next frame, or sooner for a caller who will not wait.</summary>
    public static ContentOperation Deferred(string name, Func<object?> work)
    {
        var operation = new ContentOperation(name) { deferredWork = work };
        MainThread.Post(operation.CompleteNow);
        return operation;
    }

    public static ContentOperation Start(string name, Func<ContentOperation, Task<object?>> work)
    {
        var operation = new ContentOperation(name);
        operation.RunAsync(work).Forget();
        return operation;
    }

    public void CompleteNow()
    {
        // The exchange lets the work run once, though both the posted call and an impatient caller
        // may get here. The work is called inside RunAsync, so its exception is caught there, and
        // since nothing is left to wait for, the operation has finished on return.
        if (Interlocked.Exchange(ref deferredWork, null) is { } work)
            RunAsync(_ => System.Threading.Tasks.Task.FromResult(work())).Forget();
    }

    /// <summary>Any thread may call this.</summary>
    public void AddDownloadedBytes(long count) => Interlocked.Add(ref downloadedBytes, count);

    public void Release() => (IsReleased, Result) = (true, null);

    async Task RunAsync(Func<ContentOperation, Task<object?>> work)
    {
        object? result = null;
        Exception? failure = null;
        try
        {
            result = await work(this);
        }
        catch (Exception error)
        {
            failure = new ContentOperationException($"{Name}: {error.Message}", error);
        }

        Finish(result, failure);
    }

    void Finish(object? result, Exception? failure)
    {
        (Result, Exception, Status) = (result, failure, failure is null ? OperationStatus.Succeeded : OperationStatus.Failed);
        if (failure is not null)
            Diagnostics.Guard(error => ContentSystem.ExceptionHandler(new ContentHandle(this), error), failure);
        // Comes last, since code awaiting the task may resume inside this call and must find the
        // outcome set.
        completion.SetResult();
    }
}
