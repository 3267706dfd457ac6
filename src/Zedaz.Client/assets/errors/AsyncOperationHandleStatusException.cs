/*
 * Reports a status other than Succeeded, under number 003; TryThrowException picks it only when
 * the handle carries no exception.
 */
namespace Zedaz.Client.AssetDelivery;

/// <summary>The operation has not succeeded, and gives no reason.</summary>
public sealed class AsyncOperationHandleStatusException(ContentHandle handle, string location = "")
    : AsyncOperationHandleException(handle, location)
{
    /// <summary>
    /// Read during construction, since the handle may be released before the exception is thrown.
    /// </summary>
    public OperationStatus Status { get; } = handle.Status;

    public override string TrackingMessage => $"{BundleKey}_failed_{Location}_status_{Status.ToString().ToLowerInvariant()}";

    public override string Message => $"{BundleKey} {Location} Status={Status}";

    protected override AsyncOperationandleExceptionErrorCode ErrorCodeType =>
        AsyncOperationandleExceptionErrorCode.AsyncOperationHandleStatusException;
}
