/*
 * Reports, under number 004, what only the last test of TryThrowException finds: a valid handle
 * whose operation succeeded without an exception, yet whose Result is null.
 */
namespace Zedaz.Client.AssetDelivery;

/// <summary>The operation succeeded without a result.</summary>
public sealed class AsyncOperationHandleResultNullException(ContentHandle handle, string location = "")
    : AsyncOperationHandleException(handle, location)
{
    public override string TrackingMessage => $"{BundleKey}_failed_{Location}_result_null";

    public override string Message => $"{BundleKey} {Location} Result=Null";

    protected override AsyncOperationandleExceptionErrorCode ErrorCodeType =>
        AsyncOperationandleExceptionErrorCode.AsyncOperationHandleResultNullException;
}
