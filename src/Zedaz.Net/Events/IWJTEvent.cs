namespace WJT;

/// <summary>Something that happened on the connection, as the app pops it.</summary>
public interface IWJTEvent
{
    WJTEventType EventType { get; }

    /// <summary>What went wrong, for the three error events.</summary>
    WJTError Error { get; }

    /// <summary>What arrived, for <see cref="WJTEventType.RecvMessage"/>.</summary>
    IAnswer? Message { get; }
}

/// <summary>The kinds of event. A login redirect makes neither <c>Disconnected</c> nor a second <c>Connected</c>.</summary>
public enum WJTEventType
{
    Connected,
    Disconnected,
    RecvMessage,
    ErrorRecv,
    ErrorSend,
    ErrorConnect,
}

/// <summary>A socket error's code in the Windows Sockets numbering, or 1 for any other failure, and its text.</summary>
public readonly record struct WJTError(int code, string? msg);
