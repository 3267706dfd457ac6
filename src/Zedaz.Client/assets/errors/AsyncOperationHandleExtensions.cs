using System.Runtime.CompilerServices;

namespace Zedaz.Client.AssetDelivery;

/// <summary>Turns an operation that did not deliver into an exception.</summary>
public static class AsyncOperationHandleExtensions
{
    /// <param name="autoRelease">Releases the handle before throwing. A handle that delivered is never released here.</param>
    /// <exception cref="AsyncOperationHandleException"/>
    public static void TryThrowException(this ContentHandle handle, bool autoRelease, [CallerMemberName] string location = "")
    {
        AsyncOperationHandleException? failure = handle switch
        {
            { IsValid: false } => new AsyncOperationHandleNotValidException(handle, location),
            { OperationException: not null } => new AsyncOperationHandleOperationException(handle, location),
            { Status: not OperationStatus.Succeeded } => new AsyncOperationHandleStatusException(handle, location),
            { Result: null } => new AsyncOperationHandleResultNullException(handle, location),
            _ => null,
        };
        if (failure is null)
            return;

        if (autoRelease)
            handle.Release();
        throw failure;
    }

    /// <inheritdoc cref="TryThrowException(ContentHandle, bool, string)"/>
    public static void TryThrowException<T>(this ContentHandle<T> handle, bool autoRelease, [CallerMemberName] string location = "") =>
        handle.Untyped.TryThrowException(autoRelease, location);

    /// <summary>The result of a finished operation whose handle is of no further use, and is released.</summary>
    /// <exception cref="AsyncOperationHandleException"/>
    internal static T TakeResult<T>(this ContentHandle<T> handle, [CallerMemberName] string location = "")
    {
        handle.TryThrowException(autoRelease: true, location);
        var result = handle.Result!;
        handle.Release();
        return result;
    }

    /// <summary>The same handle, once its operation has ended.</summary>
    internal static async Task<ContentHandle<T>> FinishedAsync<T>(this ContentHandle<T> handle)
    {
        await handle.Task;
        return handle;
    }

    /// <summary>The same handle, its operation finished on the spot.</summary>
    internal static ContentHandle<T> Finished<T>(this ContentHandle<T> handle)
    {
        handle.WaitForCompletion();
        return handle;
    }
}
