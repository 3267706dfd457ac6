/*
 * Reports a missing scene under number 005, apart from the 004 of a null Result, and its tracking
 * text ends in result_scene_null to keep the two distinct.
 */
namespace Zedaz.Client.AssetDelivery;

/// <summary>A scene load's result holds no scene.</summary>
public sealed class AsyncOperationHandleSceneNullException(ContentHandle handle, string location = "")
    : AsyncOperationHandleException(handle, location)
{
    public override string TrackingMessage => $"{BundleKey}_failed_{Location}_result_scene_null";

    public override string Message => $"{BundleKey} {Location} Result.Scene=Null";

    protected override AsyncOperationandleExceptionErrorCode ErrorCodeType =>
        AsyncOperationandleExceptionErrorCode.AsyncOperationHandleSceneNullException;
}
