/*
 * Reports an operation that ended in an exception, under number 002, and passes that exception on
 * as the inner one.
 */
namespace Zedaz.Client.AssetDelivery;

/// <summary>The operation ended with an exception.</summary>
public sealed class AsyncOperationHandleOperationException(ContentHandle handle, string location = "")
    : AsyncOperationHandleException(handle, location, handle.OperationException)
{
    /// <summary>
    /// Copied during construction, because TryThrowException may release the handle before it
    /// throws.
    /// </summary>
    readonly string? _operationExceptionMessage = handle.OperationException?.Message;

    public override string TrackingMessage => $"{BundleKey}_failed_{Location}_operationexception";

    public override string Message => $"{BundleKey} {Location} OperationException={_operationExceptionMessage}";

    protected override AsyncOperationandleExceptionErrorCode ErrorCodeType =>
        AsyncOperationandleExceptionErrorCode.AsyncOperationHandleOperationException;
}
