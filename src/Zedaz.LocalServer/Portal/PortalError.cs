namespace Zedaz.LocalServer.Portal;

/// <summary>The "result_code" of a request that the portal turns down.</summary>
public enum PortalError
{
    MemberHasLeft = 110,
    BadRequest = 200,
    NicknameTaken = 202,
    LoginIdTaken = 203,
    AlreadyFriends = 205,
    TooManyFriends = 210,
    BlockedFriend = 215,
    InvalidToken = 401,
    WrongLogin = 403,
    InvalidNickname = 422,
    InvalidLogin = 423,
    TooManyTries = 429,
    NoAppRanking = 700,
}
