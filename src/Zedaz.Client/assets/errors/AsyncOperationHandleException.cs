namespace Zedaz.Client.AssetDelivery;

/// <summary>The number that each kind of <see cref="AsyncOperationHandleException"/> has in an error code.</summary>
public enum AsyncOperationandleExceptionErrorCode
{
    AsyncOperationHandleException,
    AsyncOperationHandleNotValidException,
    AsyncOperationHandleOperationException,
    AsyncOperationHandleStatusException,
    AsyncOperationHandleResultNullException,
    AsyncOperationHandleSceneNullException,
}

/// <summary>Why a finished operation of the content system did not deliver. Whoever catches it fills in the key and the place.</summary>
public abstract class AsyncOperationHandleException : GameException
{
    protected AsyncOperationHandleException(ContentHandle handle, string location) => (BundleKey, Location) = (handle.DebugName, location);

    /// <param name="cause">What the operation failed of, such as a full disk.</param>
    protected AsyncOperationHandleException(ContentHandle handle, string location, Exception? cause) : base("", cause!) =>
        (BundleKey, Location) = (handle.DebugName, location);

    protected AsyncOperationHandleException(string message) : base(message) { }

    protected AsyncOperationHandleException(string message, Exception innerException) : base(message, innerException) { }

    public override string ErrorCode => base.ErrorCode is "" ? $"{(int)ErrorCodeType:000}" : base.ErrorCode;

    public virtual string Location { get; set; } = "";

    public string BundleKey { get; set; } = "";

    public abstract string TrackingMessage { get; }

    protected abstract AsyncOperationandleExceptionErrorCode ErrorCodeType { get; }
}
