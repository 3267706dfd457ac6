namespace WJT;

/// <summary>An answer or a notification for the app.</summary>
public interface IAnswer : IMessage
{
    AnsMessageType MessageType { get; }
}
