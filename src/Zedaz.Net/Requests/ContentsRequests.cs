namespace WJT;

/// <summary>A message for another platform object.</summary>
public abstract class ReqContents(ReqMessageType messageType) : IRequest
{
    public ReqMessageType MessageType => messageType;
    public MessageCategory Category => MessageCategory.ContentsToContents;
}

/// <summary>An opaque message for another object, usually a user.</summary>
public sealed class ForwardToObject() : ReqContents(ReqMessageType.ForwardToObject)
{
    public ObjectId Destination { get; set; }
    public Buffer Message { get; set; }
}
