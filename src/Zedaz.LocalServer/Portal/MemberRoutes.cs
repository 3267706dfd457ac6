namespace Zedaz.LocalServer.Portal;

/// <summary>The portal's accounts: signing up, logging in and out, and turning a guest into a member.</summary>
public static class MemberRoutes
{
    /// <summary>What a guest is promised for becoming a member.</summary>
    public const string UpgradeRewardText = "100만 머니";

    const long UpgradeReward = 1_000_000;
    const int ShortestNickname = 2;
    const int LongestNickname = 12;

    /// <summary>The "member" object of a login answer.</summary>
    public static JsonObject Member(Account account) => new()
    {
        ["member_id"] = account.Gsn,
        ["nickname"] = account.Nickname,
        ["profile_img_url"] = account.PictureUrl,
        ["anonymous_yn"] = Json.YesNo(account.Kind == AccountKind.Guest),
        ["adult_auth_yn"] = Json.YesNo(account.Hci != ""),
        ["email"] = "",
        ["reg_path"] = account.Kind == AccountKind.Guest ? "guest" : "tamblo",
        ["crt_dt"] = account.Created.ToUnixTimeMilliseconds(),
        ["country_cd"] = "KR",
        ["publisher"] = "GMS",
    };

    /// <summary>Nicknames are shown to other players, so they hold nothing that could pass for markup.</summary>
    public static bool IsNickname(string text) =>
        text.Length is >= ShortestNickname and <= LongestNickname && text.All(letter => char.IsLetterOrDigit(letter) || letter == '_');

    /// <summary>Takes "guest" and an optional "nickname"; answers like a login, with the "login_key" for the device to keep.</summary>
    [Route("POST", "/portal/members")]
    static WebAnswer SignUp(WebCall call)
    {
        var nickname = call.Parameters.Text("nickname");
        if (nickname != "" && !IsNickname(nickname))
        {
            return PortalAnswer.Failure(PortalError.InvalidNickname, $"닉네임은 {ShortestNickname}~{LongestNickname}자의 글자와 숫자로 입력해 주세요.");
        }

        var kind = call.Parameters.Flag("guest") ? AccountKind.Guest : AccountKind.Member;
        var account = call.World.Accounts.Open(kind, nickname == "" ? null : nickname);
        var session = NewSession(account);
        session["login_key"] = Credentials.IssueLoginKey(account);
        return PortalAnswer.Success(session);
    }

    [Route("POST", "/portal/login")]
    static WebAnswer LogIn(WebCall call) => Credentials.HolderOfLoginKey(call.World, call.Parameters.Text("login_key")) is { } account
        ? PortalAnswer.Success(NewSession(account))
        : PortalAnswer.Failure(PortalError.InvalidToken, "계정을 찾을 수 없습니다.");

    /// <summary>The token check: says whose the access token is.</summary>
    [Route("GET", "/portal/members/me")]
    static WebAnswer WhoAmI(WebCall call) =>
        call.AsMember(account => PortalAnswer.Success(new JsonObject { ["member"] = Member(account) }));

    [Route("POST", "/portal/members/me/upgrade")]
    static WebAnswer Upgrade(WebCall call) => call.AsMember(account =>
    {
        account.Money += account.Kind == AccountKind.Guest ? UpgradeReward : 0;
        account.Kind = AccountKind.Member;
        account.Hci = account.Hci == "" ? AccountBook.NewHci() : account.Hci;
        return PortalAnswer.Success(NewSession(account));
    });

    [Route("POST", "/portal/logout")]
    static WebAnswer LogOut(WebCall call) => call.AsMember(account =>
    {
        Credentials.RevokeToken(account, call.BearerToken);
        return PortalAnswer.Success(new JsonObject());
    });

    static JsonObject NewSession(Account account) =>
        new() { ["access_token"] = Credentials.IssueToken(account), ["member"] = Member(account) };
}
