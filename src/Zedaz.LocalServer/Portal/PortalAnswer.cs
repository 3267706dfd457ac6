namespace Zedaz.LocalServer.Portal;

/// <summary>The portal's answer object, a "response_code" and a "value", which its SDK hands to the app as it is.</summary>
public static class PortalAnswer
{
    const int LogicFailure = 300;

    public static WebAnswer BadRequest => Failure(PortalError.BadRequest, "잘못된 요청입니다.");

    public static WebAnswer Success(JsonNode value) => WebAnswer.Of(new JsonObject { ["response_code"] = 0, ["value"] = value });

    public static WebAnswer Failure(PortalError error, string message) => WebAnswer.Of(new JsonObject
    {
        ["response_code"] = LogicFailure,
        ["value"] = new JsonObject { ["result_code"] = (int)error, ["result_msg"] = message, ["error_message_detail"] = message },
    });

    /// <summary>Answers for the member whose access token the request bears, and refuses a request without a good one.</summary>
    public static WebAnswer AsMember(this WebCall call, Func<Account, WebAnswer> answer) =>
        Credentials.HolderOfToken(call.World, call.BearerToken) is { } account
            ? answer(account)
            : Failure(PortalError.InvalidToken, "로그인 정보가 만료되었습니다.");

    /// <summary>Answers a member's request about the other member whom its "memberId" names.</summary>
    public static WebAnswer AboutMember(this WebCall call, Func<Account, Account, WebAnswer> answer) => call.AsMember(me =>
        call.World.Accounts.Visible(call.Parameters.Long("memberId")) is { } other
            ? answer(me, other)
            : Failure(PortalError.MemberHasLeft, "탈퇴한 회원입니다."));
}
