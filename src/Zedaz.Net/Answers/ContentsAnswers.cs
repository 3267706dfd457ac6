namespace WJT;

/// <summary>A message from another platform object.</summary>
public abstract class AnsContents(AnsMessageType messageType) : IAnswer
{
    public AnsMessageType MessageType => messageType;
    public MessageCategory Category => MessageCategory.ContentsToContents;
}

/// <summary>An opaque message from another object, usually a user.</summary>
public sealed class ForwardFromObject() : AnsContents(AnsMessageType.ForwardFromObject)
{
    public ObjectId Source { get; init; }
    public Buffer Message { get; init; }
}
