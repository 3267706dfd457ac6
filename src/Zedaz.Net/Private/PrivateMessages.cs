namespace WJT;

/// <summary>Either side's probe of a quiet line.</summary>
sealed record Ping(RequestKey Key, long TimeStamp) : IPrivateMessage
{
    public PrivateMessageType MessageType => PrivateMessageType.Ping;
    public MessageCategory Category => MessageCategory.ClientToUserGateway;
}

/// <summary>The answer to a ping, with its time stamp.</summary>
sealed record Pong(RequestKey Key, long TimeStamp) : IPrivateMessage
{
    public PrivateMessageType MessageType => PrivateMessageType.Pong;
    public MessageCategory Category => MessageCategory.ClientToUserGateway;
}

/// <summary>A gateway envelope whose contents are too short to hold a datagram.</summary>
sealed record ForwardMessage(int ServerType, Buffer ContentsMessage) : IPrivateMessage
{
    public PrivateMessageType MessageType => PrivateMessageType.ForwardMessage;
    public MessageCategory Category => MessageCategory.ClientToUserGateway;
}

/// <summary>The log level that the server wants the library to use.</summary>
sealed record ClientLogLevel(string? logLevelString) : IPrivateMessage
{
    public PrivateMessageType MessageType => PrivateMessageType.ClientLogLevel;
    public MessageCategory Category => MessageCategory.UserGatewayToClient;
}

/// <summary>Tells the gateway that the app will be away for up to so many seconds.</summary>
sealed record NtfPause(double PauseTime) : IPrivateMessage
{
    public PrivateMessageType MessageType => PrivateMessageType.NtfPause;
    public MessageCategory Category => MessageCategory.ClientToUserGateway;
}

/// <summary>Tells the gateway that the app is back.</summary>
sealed record NtfResume : IPrivateMessage
{
    public PrivateMessageType MessageType => PrivateMessageType.NtfResume;
    public MessageCategory Category => MessageCategory.ClientToUserGateway;
}
