namespace WJT;

/// <summary>An answer of the user gateway.</summary>
public abstract class AnsGateway(AnsMessageType messageType) : IAnswer
{
    public AnsMessageType MessageType => messageType;
    public MessageCategory Category => MessageCategory.UserGatewayToClient;
    public Error Result { get; init; }
    public RequestKey Key { get; init; }
}

/// <summary>A notification of the user gateway.</summary>
public abstract class NtfMessage(AnsMessageType messageType) : IAnswer
{
    public AnsMessageType MessageType => messageType;
    public MessageCategory Category => MessageCategory.UserGatewayToClient;
}

/// <summary>The outcome of the version check.</summary>
public sealed class AnsVersion() : AnsGateway(AnsMessageType.AnsVersion)
{
    public SSN SSN { get; init; }
    public int WJTProtocolVersion { get; init; }
    public int WJTServerVersion { get; init; }
    public int ContentsProtocolVersion { get; init; }
    public int ContentsServerVersion { get; init; }
}

/// <summary>The outcome of a login. One that redirects to <see cref="ip"/> is followed by the library and never delivered.</summary>
public sealed class AnsLogin() : AnsGateway(AnsMessageType.AnsLogin)
{
    public GSN GSN { get; init; }
    public string? ip { get; init; }
    public int port { get; init; }
    public string? ContentResult { get; init; }
}

/// <summary>The outcome of a logout.</summary>
public sealed class AnsLogout() : AnsGateway(AnsMessageType.AnsLogout);

/// <summary>The outcome of a lobby change, with the number of users in that lobby.</summary>
public sealed class AnsChangeLobby() : AnsGateway(AnsMessageType.AnsChangeLobby)
{
    public int UserCount { get; init; }
}

/// <summary>The gateway could not pass a request on to its server.</summary>
public sealed class ErrorForwardMessage() : AnsGateway(AnsMessageType.ErrorForwardMessage)
{
    public int ServerType { get; init; }
    public Buffer ServerMessage { get; init; }
}

/// <summary>Follows a successful login; attached means that it took over an earlier session.</summary>
public sealed class NtfLoginComplete() : NtfMessage(AnsMessageType.NtfLoginComplete)
{
    public bool IsAttached { get; init; }
    public UserLocation UserLocation { get; init; }
    public Buffer SessionInfo { get; init; }
}

/// <summary>The session was ended, by the gateway or by a pause window that ran out.</summary>
public sealed class NtfLogout() : NtfMessage(AnsMessageType.NtfLogout)
{
    public RemoveUserReason Reason { get; init; }
}

/// <summary>An operator's notice.</summary>
public sealed class NtfNotice() : NtfMessage(AnsMessageType.NtfNotice)
{
    public string? NoticeMessage { get; init; }
}

/// <summary>A generic gateway notice whose fields its sender defines.</summary>
public sealed class NtfWJTGWMessage() : AnsGateway(AnsMessageType.NtfWJTGWMessage)
{
    public Buffer Type { get; init; }
    public SSN Ssn { get; init; }
    public GSN Gsn { get; init; }
    public Buffer RoutingKey { get; init; }
    public RoomID RoomId { get; init; }
    public Buffer Body { get; init; }
}
