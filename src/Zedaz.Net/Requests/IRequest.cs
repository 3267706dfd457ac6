namespace WJT;

/// <summary>A message from the app. It is read on the send thread, so leave it alone once it is sent.</summary>
public interface IRequest : IMessage
{
    ReqMessageType MessageType { get; }
}
