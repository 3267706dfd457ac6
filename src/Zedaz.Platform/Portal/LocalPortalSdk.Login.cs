using System.Text.Json.Nodes;
using Zedaz.Client.Portal;
using Zedaz.Client.Startup;
using Zedaz.Engine;
using static Zedaz.Client.Portal.Constants;
using static Zedaz.Platform.Portal.PortalState;

namespace Zedaz.Platform.Portal;

// Logging in and out. Every provider leads to the one login screen.
public sealed partial class LocalPortalSdk
{
    const int NoCredentials = 401;

    QXProxyCallback? newbieListener;
    long? memberId;

    public void setOnNewbieListener(QXProxyCallback listener) => newbieListener = listener;

    public void login(QXProxyCallback callback) => Serve(callback, LogIn);

    public void loginSns(string provider, QXProxyCallback callback) => Serve(callback, LogIn);

    public void globalLogin(string provider, QXProxyCallback callback) => Serve(callback, LogIn);

    public void autoLogin(QXProxyCallback callback) => Serve(callback, LogInRemembered);

    public void globalAutoLogin(QXProxyCallback callback) => Serve(callback, LogInRemembered);

    public void loginByAccessToken(string accessToken, QXProxyCallback callback) =>
        Serve(callback, async () => BeginSession(await service.Post("/login/token", new() { ["access_token"] = accessToken }), "token"));

    /// <summary>A partner user gets an account at the first login, and this device keeps its key.</summary>
    public void loginByRinto(
        QXProxyCallback callback, string accessToken, string userSrl, string nickname, string imageUrl, string inviterId) =>
        Serve(callback, async () =>
        {
            if (string.IsNullOrEmpty(accessToken) || string.IsNullOrEmpty(userSrl))
                return PortalReply.Failure(ResponseCode.LOGIC_FAIL, NoCredentials);
            var reply = State.Accounts.Find(account => account.PartnerId == userSrl) is { } known ? await LogInAs(known) : null;
            return reply is null or { Code: ResponseCode.LOGIC_FAIL }
                ? await SignUp(new() { ["partner_id"] = userSrl, ["partner_nickname"] = nickname }, userSrl)
                : reply;
        });

    public void logout(QXProxyCallback callback) => Serve(callback, LogOut);

    public void globalLogout(QXProxyCallback callback) => Serve(callback, LogOut);

    public void logoutByRinto(QXProxyCallback callback) => Serve(callback, LogOut);

    public void resetDevice()
    {
        EndSession();
        State.Change(state =>
        {
            state.Accounts.Clear();
            state.DeviceTokens.Clear();
            state.Alarms.Clear();
        });
    }

    // A server that cannot be reached is no reason to offer a new account in place of the remembered one.
    async Task<PortalReply> LogIn() =>
        await LogInRemembered() is { Code: not ResponseCode.LOGIC_FAIL } reply ? reply : await AskToLogIn();

    async Task<PortalReply> LogInRemembered() => State.Accounts.Find(account => account.MemberId == State.RememberedMember) is { } known
        ? await LogInAs(known)
        : PortalReply.Failure(ResponseCode.LOGIC_FAIL, NoCredentials);

    async Task<PortalReply> AskToLogIn()
    {
        using var screen = new LoginScreen(State.Accounts.Where(account => account.PartnerId is null));
        while (true)
        {
            if (await screen.NextChoice() is not { } choice)
            {
                if (await WouldRatherQuit())
                    return PortalReply.Cancelled;
                continue;
            }

            var reply = choice switch
            {
                { Account: { } known } => await LogInAs(known),
                { WithPassword: true } => await LogInWithPassword(),
                _ => await SignUp(new() { ["guest"] = choice.AsGuest, ["nickname"] = screen.Nickname }, partnerId: null),
            };
            if (reply.Succeeded)
                return reply;
            if (reply.NamesNoAccount && choice.Account is { } gone)
                screen.Drop(gone);
            else if (reply.Code != ResponseCode.CANCEL)
                screen.ShowError(reply.Reason);
        }
    }

    /// <summary>
    /// A member who has no key on this device logs in by the id and password chosen at the conversion, with the device token that
    /// an earlier login here left, so that strangers' wrong passwords at the id do not hold them back.
    /// </summary>
    async Task<PortalReply> LogInWithPassword()
    {
        if (await AskForPassword() is not { Value: JsonObject session } reply)
            return PortalReply.Cancelled;
        Remember(reply, reply.Text("login_key"), partnerId: null);
        session.Remove("login_key");
        return BeginSession(reply, "password");
    }

    /// <summary>Asks for the id and password until they log in; null when the player gives up. The session holds its "login_key".</summary>
    internal async Task<PortalReply?> AskForPassword()
    {
        using var screen = CredentialsScreen.PasswordLogin();
        while (await screen.NextChoice() is { } entry)
        {
            var reply = await service.Post(
                "/login/password",
                new() { ["login_id"] = entry.Id, ["password"] = entry.Password, ["device_token"] = State.DeviceTokenOf(entry.Id) });
            if (reply is { Succeeded: true, Value: JsonObject session })
            {
                KeepDeviceToken(entry.Id, session);
                return reply;
            }

            screen.ShowError(reply.Reason);
        }

        return null;
    }

    /// <summary>Whether the player, who closed the login screen, would rather quit than log in.</summary>
    internal static Task<bool> WouldRatherQuit() =>
        Prompt.Ask("게임 종료", "power", "로그인하지 않으면 게임을 할 수 없습니다.\n종료할까요?", "종료");

    /// <summary>Keeps the device token that a login with the id's password gave this device, for the id's next logins here.</summary>
    void KeepDeviceToken(string loginId, JsonObject session)
    {
        if (session.Remove("device_token", out var token))
            State.Change(state => state.KeepDeviceToken(loginId, (string?)token ?? ""));
    }

    async Task<PortalReply> LogInAs(KnownAccount known)
    {
        var reply = await service.Post("/login", new() { ["login_key"] = known.LoginKey });
        if (reply.Succeeded)
            Remember(reply, known.LoginKey, known.PartnerId);

        // Its key is no way back any more: the account was withdrawn, here while the device could not store that, or elsewhere.
        if (reply.NamesNoAccount)
            State.Change(state => state.Accounts.RemoveAll(account => account.LoginKey == known.LoginKey));
        return BeginSession(reply, "key");
    }

    async Task<PortalReply> SignUp(JsonObject details, string? partnerId)
    {
        // Only this device will hold the new account's key: with no room to keep it, no account is made.
        if (!State.Store(callerTells: true))
            return PortalReply.Refusal(ResponseCode.UNKNOWN, StartProblem.NoRoomForAccount);

        var reply = await service.Post("/members", details);
        if (reply is not { Succeeded: true, Value: JsonObject session })
            return reply;

        Remember(reply, reply.Text("login_key"), partnerId);
        session.Remove("login_key");
        newbieListener?.success(PortalReply.Ok(new JsonObject { ["member_id"] = MemberIn(reply) }).ToString());
        return BeginSession(reply, "sign_up");
    }

    void Remember(PortalReply session, string loginKey, string? partnerId) => State.Change(state =>
    {
        var isGuest = session.Text("member", "anonymous_yn") == "Y";
        var known = new KnownAccount(MemberIn(session), session.Text("member", "nickname"), isGuest, loginKey, partnerId);
        state.Accounts.RemoveAll(account => account.LoginKey == loginKey);
        state.Accounts.Insert(0, known);
        if (partnerId is null)
            state.RememberedMember = known.MemberId;
    });

    PortalReply BeginSession(PortalReply reply, string how)
    {
        if (!reply.Succeeded)
            return reply;
        (service.AccessToken, memberId) = (reply.Text("access_token"), MemberIn(reply));
        LogNativeEvent("vosk_session_start", new() { ["method"] = how });
        ReplayUnfinishedPurchases().Forget();
        return reply;
    }

    /// <summary>Raised as the player logs out, for the PC launcher, whose site forgets the login with the portal.</summary>
    public event Action? LoggedOut;

    /// <summary>Raised with the member's id as their withdrawal succeeds, for the PC launcher, whose site forgets the account.</summary>
    public event Action<long>? Withdrew;

    /// <summary>The device forgets the session at once, whether or not the portal can be told.</summary>
    async Task<PortalReply> LogOut()
    {
        var telling = service.AccessToken is null ? Task.CompletedTask : service.Post("/logout");
        EndSession();
        LoggedOut?.Invoke();
        await telling;
        return PortalReply.Done;
    }

    void EndSession()
    {
        (service.AccessToken, memberId) = (null, null);
        State.Change(state => state.RememberedMember = null);
    }

    static long MemberIn(PortalReply session) => long.Parse(session.Text("member", "member_id"));
}
