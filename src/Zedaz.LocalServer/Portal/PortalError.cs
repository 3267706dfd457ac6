namespace Zedaz.LocalServer.Portal;

/// <summary>The "result_code" of a request that the portal turns down.</summary>
public enum PortalError
{
    MemberHasLeft = 110,
    InvalidToken = 401,
    InvalidNickname = 422,
}
