/*
 * Reports a handle that failed the first test of TryThrowException, under number 001. Both texts
 * are built on each read, so they show the key and location that AssetFailure.Of sets later.
 */
namespace Zedaz.Client.AssetDelivery;

/// <summary>The handle is the default one, or has been released.</summary>
public sealed class AsyncOperationHandleNotValidException(ContentHandle handle, string location = "")
    : AsyncOperationHandleException(handle, location)
{
    public override string TrackingMessage => $"{BundleKey}_failed_{Location.ToLowerInvariant()}_invalid";

    public override string Message => $"{BundleKey} {Location.ToLowerInvariant()} NotValid";

    protected override AsyncOperationandleExceptionErrorCode ErrorCodeType =>
        AsyncOperationandleExceptionErrorCode.AsyncOperationHandleNotValidException;
}
