namespace WJT;

/// <summary>A message from the web gateway.</summary>
public abstract class AnsWebGateway(AnsMessageType messageType) : IAnswer
{
    public AnsMessageType MessageType => messageType;
    public MessageCategory Category => MessageCategory.WebGatewayToClient;
    public Error Result { get; init; }
    public RequestKey Key { get; init; }
}

/// <summary>The answer to a content API call, already decompressed.</summary>
public sealed class AnsTambloBusinessContents() : AnsWebGateway(AnsMessageType.AnsTambloBusinessContents)
{
    public string? URL { get; init; }
    public Buffer BusinessContentsMessage { get; init; }
}

/// <summary>A body that the content API pushes unasked.</summary>
public sealed class NtfTambloBusinessContents() : AnsWebGateway(AnsMessageType.NtfTambloBusinessContents)
{
    public Buffer BusinessContentsMessage { get; init; }
}
