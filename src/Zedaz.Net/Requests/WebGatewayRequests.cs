namespace WJT;

/// <summary>A request for the web gateway.</summary>
public abstract class ReqWebGateway(ReqMessageType messageType) : IRequest
{
    public ReqMessageType MessageType => messageType;
    public MessageCategory Category => MessageCategory.ClientToWebGateway;
    public RequestKey Key { get; }
}

/// <summary>A call of the content API with a JSON body.</summary>
public sealed class ReqTambloBusinessContents() : ReqWebGateway(ReqMessageType.ReqTambloBusinessContents)
{
    public string? URL { get; set; }
    public Buffer BusineesContentsMessage { get; set; }
}
