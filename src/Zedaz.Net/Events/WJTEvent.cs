namespace WJT;

/// <inheritdoc cref="IWJTEvent"/>
public sealed record WJTEvent(WJTEventType EventType) : IWJTEvent
{
    public WJTConnected Connected { get; init; }
    public WJTError Error { get; init; }
    public IAnswer? Message { get; init; }
}

/// <summary>The address that a connection reached.</summary>
public readonly record struct WJTConnected(string host, int port);
