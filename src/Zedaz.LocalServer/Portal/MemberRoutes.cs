using Zedaz.LocalServer.Limits;

namespace Zedaz.LocalServer.Portal;

/// <summary>The portal's accounts: signing up, logging in and out, and turning a guest into a member.</summary>
public static class MemberRoutes
{
    /// <summary>What a guest is promised for becoming a member.</summary>
    public const string UpgradeRewardText = "100만 머니";

    internal const long UpgradeReward = 1_000_000;
    const int ShortestNickname = 2;
    const int LongestNickname = 12;

    /// <summary>
    /// No one is logged in to sign up, so each address is counted, and each network, so that a few machines on one network close
    /// only their own; and each of them over a day as well, so that no one party's accounts grow past a day's worth a day. No count
    /// is kept of all callers together: whatever other networks did, an address and a network that opened nothing lately may.
    /// </summary>
    internal static readonly Rate SignUpsByAddress = new("sign-ups", 20, TimeSpan.FromMinutes(10));

    internal static readonly Rate SignUpsByNetwork = new("sign-ups by network", 40, TimeSpan.FromMinutes(10));

    internal static readonly Rate SignUpsByAddressInADay = new("sign-ups in a day", 60, TimeSpan.FromDays(1));

    internal static readonly Rate SignUpsByNetworkInADay = new("sign-ups by network in a day", 120, TimeSpan.FromDays(1));

    /// <summary>The "member" object of a login answer.</summary>
    public static JsonObject Member(Account account) => new()
    {
        ["member_id"] = account.Gsn,
        ["nickname"] = account.Nickname,
        ["profile_img_url"] = account.PictureUrl,

        // The operator's account page shows the member as its game does: in the profile worn, which covers the photo.
        ["profile_effect"] = account.Record<ProfileLook>().Shown(account, "prof"),
        ["anonymous_yn"] = Json.YesNo(account.Kind == AccountKind.Guest),
        ["adult_auth_yn"] = Json.YesNo(account.Hci != ""),
        ["email"] = PortalLogin.Of(account).LoginId,
        ["reg_path"] = RegistrationPath(account),
        ["recent_login_dt"] = Membership.Of(account).LastLogin?.ToUnixTimeMilliseconds() ?? 0,
        ["crt_dt"] = account.Created.ToUnixTimeMilliseconds(),
        ["country_cd"] = "KR",
        ["publisher"] = "GMS",
    };

    /// <summary>
    /// Nicknames are shown to other players, so they hold nothing that could pass for markup, no letter that draws as nothing,
    /// and no jamo that is not put together into a syllable.
    /// </summary>
    public static bool IsNickname(string text) =>
        text.Length is >= ShortestNickname and <= LongestNickname
        && text.All(letter => (char.IsLetterOrDigit(letter) || letter == '_') && !NameFold.IsBlank(letter) && !NameFold.IsConjoiningJamo(letter));

    static string RegistrationPath(Account account) =>
        account.Kind == AccountKind.Guest ? "guest"
        : Membership.Of(account).PartnerId == "" ? "tamblo"
        : "rinto";

    /// <summary>
    /// Why <paramref name="owner"/> may not go by that name, or null when they may: the one rule of a name chosen, whether at
    /// sign-up, by a player's rename or by the server's switch.
    /// </summary>
    internal static NicknameRefusal? RefusalOf(World world, string nickname, long owner = 0) =>
        !IsNickname(nickname) ? new(PortalError.InvalidNickname, $"닉네임은 {ShortestNickname}~{LongestNickname}자의 글자와 숫자로 입력해 주세요.")
        : world.Accounts.IsTaken(nickname, owner) ? new(PortalError.NicknameTaken, "이미 사용 중인 닉네임입니다. 다른 닉네임을 입력해 주세요.")
        : null;

    internal sealed record NicknameRefusal(PortalError Error, string Message)
    {
        public WebAnswer Answer => PortalAnswer.Failure(Error, Message);
    }

    /// <summary>
    /// Takes "guest" and an optional "nickname", or a "partner_id" and a "partner_nickname" that is used if it is fit to be and free.
    /// Answers like a login, with the "login_key" for the device to keep.
    /// </summary>
    [Route("POST", "/portal/members")]
    static WebAnswer SignUp(WebCall call)
    {
        // Only the partner's id is kept as it is sent: a nickname is kept only if it is one, and the rest are flags.
        var partnerId = call.Parameters.Text("partner_id");
        if (!Kept.Fits(partnerId, Membership.LongestPartnerId))
        {
            return PortalAnswer.BadRequest;
        }

        var limits = call.World.Get<CallRates>();
        var (address, network) = (CallRates.Address(call), CallRates.Network(call));
        if (!limits.Allow((SignUpsByAddress, address), (SignUpsByNetwork, network), (SignUpsByAddressInADay, address), (SignUpsByNetworkInADay, network)))
        {
            return PortalAnswer.Failure(PortalError.TooManyTries, "새 계정을 너무 많이 만들었습니다. 잠시 후 다시 시도해 주세요.");
        }

        var offered = call.Parameters.Text("partner_nickname");
        var nickname = IsNickname(offered) && !call.World.Accounts.IsTaken(offered) ? offered : call.Parameters.Text("nickname");
        if (nickname != "" && RefusalOf(call.World, nickname) is { } refusal)
        {
            return refusal.Answer;
        }

        var kind = call.Parameters.Flag("guest") ? AccountKind.Guest : AccountKind.Member;
        var account = call.World.Accounts.Open(kind, nickname == "" ? null : nickname);
        var membership = Membership.Of(account);
        (membership.PartnerId, membership.ChoseNickname) = (partnerId, nickname != "");
        membership.SignedUpFrom = CallRates.NetworkOf(call.Caller);
        var session = NewSession(account);
        session["login_key"] = Credentials.IssueLoginKey(account);
        return PortalAnswer.Success(session);
    }

    [Route("POST", "/portal/login")]
    static WebAnswer LogIn(WebCall call) => Credentials.HolderOfLoginKey(call.World, call.Parameters.Text("login_key")) is { } account
        ? PortalAnswer.Success(NewSession(LoggedIn(call, account)))
        : PortalAnswer.Failure(PortalError.InvalidToken, "계정을 찾을 수 없습니다.");

    /// <summary>The PC edition's login, with the access token that its launcher obtained.</summary>
    [Route("POST", "/portal/login/token")]
    static WebAnswer LogInByToken(WebCall call)
    {
        var token = call.Parameters.Text("access_token");
        return Credentials.HolderOfToken(call.World, token) is { } account
            ? PortalAnswer.Success(Session(LoggedIn(call, account), token))
            : PortalAnswer.Failure(PortalError.InvalidToken, "로그인 정보가 만료되었습니다.");
    }

    /// <summary>The token check: says whose the access token is.</summary>
    [Route("GET", "/portal/members/me")]
    static WebAnswer WhoAmI(WebCall call) =>
        call.AsMember(account => PortalAnswer.Success(new JsonObject { ["member"] = Member(account) }));

    /// <summary>
    /// Makes a guest a member, with a "login_id" and a "password" that log in from any device. A member who has no such login yet
    /// gets one the same way, without the reward. "from_portal" says that the portal's own pages made it, not the game. The answer
    /// carries the "device_token" of a password login when the password was chosen here.
    /// </summary>
    [Route("POST", "/portal/members/me/upgrade")]
    static WebAnswer Upgrade(WebCall call) => call.AsMember(account =>
    {
        var (loginId, password) = (call.Parameters.Text("login_id"), call.Parameters.Text("password"));
        var login = PortalLogin.Of(account);
        if (!login.Exists && !(PortalLogin.IsLoginId(loginId) && PortalLogin.IsPassword(password)))
        {
            return PortalAnswer.Failure(
                PortalError.InvalidLogin,
                $"아이디는 {PortalLogin.ShortestId}~{PortalLogin.LongestId}자의 영문, 숫자와 . _ @ -로, 비밀번호는 {PortalLogin.ShortestPassword}자 이상으로 정해 주세요.");
        }

        if (!login.Exists && PortalLogin.IsTaken(call.World, loginId))
        {
            return PortalAnswer.Failure(PortalError.LoginIdTaken, "이미 사용 중인 아이디입니다. 다른 아이디를 입력해 주세요.");
        }

        // Choosing the password on this device is logging in with it here, so the device is marked as the holder's, as at a login.
        var deviceToken = login.Exists ? null : Credentials.IssueDeviceToken(account);
        if (!login.Exists)
        {
            login.Set(loginId, password);
        }

        var wasGuest = account.Kind == AccountKind.Guest;
        account.Gain(wasGuest ? UpgradeReward : 0);
        account.Kind = AccountKind.Member;
        account.Hci = account.Hci == "" ? AccountBook.NewHci() : account.Hci;
        var session = NewSession(LoggedIn(call, account));
        if (deviceToken is not null)
        {
            session["device_token"] = deviceToken;
        }

        // The game announces a conversion that it asked for itself; one made on the portal's own pages it learns of at the
        // next login, which says so once.
        if (wasGuest && call.Parameters.Flag("from_portal"))
        {
            account.Raise("changed-register");
        }

        return PortalAnswer.Success(session);
    });

    /// <summary>
    /// A member's login from any device, by the id and password chosen at the conversion; answers with a new "login_key", and with
    /// the "device_token" that marks the device as one where the member has logged in. Sent with the next try, it keeps what
    /// anyone else does at the id or the address from holding that device back. Other repeated failures of an id from an address,
    /// or from an address, are slowed down and then refused for a while, and those of an id from anywhere only slowed down
    /// (<see cref="PasswordAttempts"/>); the password is hashed without the lock, so that guessing holds up no other request.
    /// </summary>
    [Route("POST", "/portal/login/password")]
    static WebAnswer LogInWithPassword(WebCall call)
    {
        var (world, loginId, password, caller) = (call.World, call.Parameters.Text("login_id"), call.Parameters.Text("password"), call.Caller);
        var device = TrustedDevice(world, loginId, call.Parameters.Text("device_token"));
        var attempts = world.Get<PasswordAttempts>();
        if (attempts.Refusal(loginId, caller, device) is { } refusal)
        {
            return PortalAnswer.Failure(PortalError.TooManyTries, refusal);
        }

        attempts.Begin(loginId, caller, device);
        var check = PortalLogin.CheckFor(world, loginId);
        return WebAnswer.After(() => check.Matches(password), matched =>
        {
            if (PortalLogin.Holder(world, check, matched) is not { } account)
            {
                return PortalAnswer.Failure(PortalError.WrongLogin, "아이디 또는 비밀번호가 맞지 않습니다.");
            }

            attempts.Succeeded(loginId, caller, device);
            var session = NewSession(account);
            session["login_key"] = Credentials.IssueLoginKey(account);
            session["device_token"] = device ?? Credentials.IssueDeviceToken(account);
            return PortalAnswer.Success(session);
        });
    }

    /// <summary>The device token, if it is one that the holder of that id was given at a login; null for a device never seen.</summary>
    static string? TrustedDevice(World world, string loginId, string token) =>
        token != "" && Credentials.HolderOfDeviceToken(world, token) is { } holder && PortalLogin.Of(holder) is { Exists: true } login
        && string.Equals(login.LoginId, loginId, StringComparison.OrdinalIgnoreCase)
            ? token
            : null;

    [Route("POST", "/portal/members/me/certify")]
    static WebAnswer Certify(WebCall call) => call.AsMember(account =>
    {
        account.Hci = account.Hci == "" ? AccountBook.NewHci() : account.Hci;
        return PortalAnswer.Success(new JsonObject { ["member"] = Member(account) });
    });

    /// <summary>A partner user keeps the login key, with which the withdrawal can be taken back; for others it is final.</summary>
    [Route("POST", "/portal/members/me/withdraw")]
    static WebAnswer Withdraw(WebCall call) => call.AsMember(account =>
    {
        if (call.Parameters.Flag("guest_only") && account.Kind != AccountKind.Guest)
        {
            return PortalAnswer.BadRequest;
        }

        var credentials = account.Record<Credentials>();
        credentials.AccessTokens.Clear();
        if (Membership.Of(account).PartnerId == "")
        {
            credentials.LoginKeys.Clear();
            credentials.DeviceTokens.Clear();
        }

        Membership.Of(account).HasWithdrawn = true;
        call.World.Raise(new Withdrawn(account.Gsn));
        return PortalAnswer.Success(true);
    });

    /// <summary>The one request that the token of a member who has withdrawn is good for.</summary>
    [Route("POST", "/portal/members/me/revoke_withdrawal")]
    static WebAnswer RevokeWithdrawal(WebCall call)
    {
        if (Credentials.WithdrawnHolderOfToken(call.World, call.BearerToken) is not { } account)
            return call.AsMember(_ => PortalAnswer.Success(true));
        Membership.Of(account).HasWithdrawn = false;
        return PortalAnswer.Success(true);
    }

    [Route("GET", "/portal/gcm/{appId}/getAllow")]
    static WebAnswer GetPushConsent(WebCall call) => call.AsMember(account => PortalAnswer.Success(Membership.Of(account).AllowsPush));

    [Route("POST", "/portal/gcm/{appId}/setAllow")]
    static WebAnswer SetPushConsent(WebCall call) =>
        call.AsMember(account => PortalAnswer.Success(Membership.Of(account).AllowsPush = call.Parameters.Flag("allow")));

    [Route("POST", "/portal/logout")]
    static WebAnswer LogOut(WebCall call) => call.AsMember(account =>
    {
        Credentials.RevokeToken(account, call.BearerToken);
        return PortalAnswer.Success(new JsonObject());
    });

    /// <summary>The holder's own address is never held back by what strangers guess at their id (<see cref="PasswordAttempts"/>).</summary>
    static Account LoggedIn(WebCall call, Account account)
    {
        call.World.Get<PasswordAttempts>().LoggedIn(account, call.Caller);
        return account;
    }

    static JsonObject NewSession(Account account) => Session(account, Credentials.IssueToken(account));

    static JsonObject Session(Account account, string accessToken)
    {
        var (membership, contacts) = (Membership.Of(account), account.Record<PortalContacts>());
        var session = new JsonObject
        {
            ["access_token"] = accessToken,
            ["member"] = Member(account),
            ["contact_require_phone_auth"] = !contacts.IsRegistered,
            ["contact_require_import"] = false,
            ["contact_friend_mapping"] = contacts.UsesMapping,
            ["changed_register"] = account.Take("changed-register"),
            ["require_adult_auth"] = account.Take("require-adult-auth"),
            ["extern_unregister"] = membership.HasWithdrawn,
        };
        membership.LastLogin = account.World.Now;
        return session;
    }
}
