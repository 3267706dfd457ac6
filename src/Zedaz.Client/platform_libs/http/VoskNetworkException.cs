namespace Zedaz.Client.PlatformLibs;

/// <summary>A request that brought no usable answer.</summary>
public class VoskNetworkException : VoskException
{
    public VoskNetworkException(EngineWebRequest request)
        : base($"{request.Uri.AbsolutePath}, {request.Answer.Status}, {request.Answer.Result}, {request.Answer.Error?.Message}")
    {
        Request = request;
        Result = request.Answer.Result;
        ResponseCode = request.Answer.Status;
        Error = request.Answer.Error?.Message;
    }

    public VoskNetworkException(Exception exception) : base(exception) { }

    public EngineWebRequest? Request { get; }
    public WebResult? Result { get; }
    public long ResponseCode { get; }
    public string? Error { get; }
}

/// <summary>An answer with a status that the caller cannot use.</summary>
public sealed class VoskHttpException(EngineWebRequest request) : VoskNetworkException(request)
{
    public string Text { get; } = request.Answer.Text;

    /// <summary>Null when the answer has no body.</summary>
    public byte[]? Body { get; } = request.Answer.Body is { Length: > 0 } body ? body : null;
}
