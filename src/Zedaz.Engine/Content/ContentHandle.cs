namespace Zedaz.Engine;

/// <summary>An operation of the <see cref="ContentSystem"/>. The default handle, like a released one, is not valid.</summary>
public readonly struct ContentHandle
{
    readonly ContentOperation? operation;

    internal ContentHandle(ContentOperation operation) => this.operation = operation;

    public bool IsValid => operation is { IsReleased: false };
    public bool IsDone => !IsValid || Status != OperationStatus.None;
    public OperationStatus Status => operation?.Status ?? OperationStatus.None;
    public object? Result => operation?.Result;
    public Exception? OperationException => operation?.Exception;
    public DownloadStatus DownloadStatus => operation?.Download ?? default;

    /// <summary>The key or location that the operation was started for.</summary>
    public string DebugName => operation?.Name ?? "";

    /// <summary>Completes with the operation, however that ends; it never fails.</summary>
    public Task Task => operation?.Task ?? Task.CompletedTask;

    /// <summary>Finishes a query or an asset load on the spot. What needs the network cannot be hurried, and stays unfinished.</summary>
    public void WaitForCompletion() => operation?.CompleteNow();

    public void Release() => operation?.Release();
}

/// <summary>A <see cref="ContentHandle"/> whose result has a known type.</summary>
public readonly struct ContentHandle<T>
{
    internal ContentHandle(ContentOperation operation) => Untyped = new ContentHandle(operation);

    public ContentHandle Untyped { get; }
    public bool IsValid => Untyped.IsValid;
    public OperationStatus Status => Untyped.Status;

    /// <summary>The type's default until the operation has succeeded, and again once it is released.</summary>
    public T? Result => Untyped.Result is T result ? result : default;

    /// <inheritdoc cref="ContentHandle.Task"/>
    public Task Task => Untyped.Task;

    public static implicit operator ContentHandle(ContentHandle<T> handle) => handle.Untyped;

    /// <inheritdoc cref="ContentHandle.WaitForCompletion"/>
    public void WaitForCompletion() => Untyped.WaitForCompletion();

    public void Release() => Untyped.Release();
}
