using static Zedaz.Client.AssetDelivery.ZKWAddressable;

namespace Zedaz.Client.AssetDelivery;

/// <summary>An exception as asset delivery tells of it: to the crash reporter, to tracking and to the player.</summary>
/// <param name="IsContentError">The content system refused the key or the operation; a load shows that even if asked to be quiet.</param>
sealed record AssetFailure(Exception Reported, string TrackingText, string ErrorCode, bool IsContentError)
{
    /// <param name="caller">On whose behalf a verification ran. Operation errors are tracked without it.</param>
    public static AssetFailure Of(Exception error, AssetOperation operation, string key, string? caller = null)
    {
        var step = caller is null ? operation : operation.Within(caller);
        switch (error)
        {
            case AsyncOperationHandleException undelivered:
                (undelivered.BundleKey, undelivered.Location) = (key, step.Location);
                return new(error, undelivered.TrackingMessage, operation.Code(undelivered.ErrorCode), false);
            case InvalidKeyException:
                return new(error, step.Failed(key, "invalidkeyexception"), operation.Code(ERROR_CODE_INVALID_KEY_EXCEPTION), true);
            case ContentOperationException { InnerException: RemoteProviderException cause }:
                var code = operation.Code(ERROR_CODE_REMOTE_PROVIDER_EXCEPTION);
                return new(cause, operation.Failed(key, "remoteproviderexception"), code, true);
            case ContentOperationException:
                return new(error, operation.Failed(key, "operationexception"), operation.Code(ERROR_CODE_OPERATION_EXCEPTION), true);
            default:
                return new(error, step.Failed(key, "exception"), operation.Code(ERROR_CODE_EXCEPTION), false);
        }
    }
}
