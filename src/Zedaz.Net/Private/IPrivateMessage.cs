namespace WJT;

/// <summary>A message between the library and the gateway that the app never sees.</summary>
interface IPrivateMessage : IMessage
{
    PrivateMessageType MessageType { get; }
}

/// <summary>The library's own messages.</summary>
enum PrivateMessageType : short
{
    Ping,
    Pong,
    ForwardMessage,
    ClientLogLevel,
    NtfPause,
    NtfResume,
}
