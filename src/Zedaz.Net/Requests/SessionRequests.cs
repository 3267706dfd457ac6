namespace WJT;

/// <summary>A request that the user gateway serves itself.</summary>
public abstract class ReqGateway(ReqMessageType messageType) : IRequest
{
    public ReqMessageType MessageType => messageType;
    public MessageCategory Category => MessageCategory.ClientToUserGateway;
    public RequestKey Key { get; }
}

/// <summary>The first request on a connection.</summary>
public sealed class ReqVersion() : ReqGateway(ReqMessageType.ReqVersion)
{
    public SSN SSN { get; set; }
    public int ContentsProtocolVersion { get; set; }
    public int ContentsClientVersion { get; set; }
}

/// <summary>Logs in. The client keeps the last one and repeats it when the gateway redirects.</summary>
public sealed class ReqLogin() : ReqGateway(ReqMessageType.ReqLogin)
{
    public SSN SSN { get; set; }
    public MembershipType MembershipType { get; set; }
    public Buffer MemberInfo { get; set; }
}

/// <summary>Ends the session.</summary>
public sealed class ReqLogout() : ReqGateway(ReqMessageType.ReqLogout);

/// <summary>Moves to the lobby of another category.</summary>
public sealed class ReqChangeLobby() : ReqGateway(ReqMessageType.ReqChangeLobby)
{
    public CategoryID CategoryID { get; set; }
}
