/*
 * Answers login requests. A pending redirect is served first; otherwise the body is read, the
 * account is found by its token, and a chain of checks gives either the first refusal or none. A
 * refusal is answered with its error code, while a pass signs the line in, logs out the account's
 * earlier line and announces the sign-in to the rest of the server. The switches set state on the
 * world's single desk, so what they rig applies to whichever logins come next, from any player.
 */
using qzt.wjt.protocol;
using qzt.wjt.protocol.client_to_user_gateway;
using qzt.wjt.protocol.error;
using qzt.wjt.protocol.user_gateway_to_client;
using Zedaz.LocalServer.Gateway;
using Zedaz.LocalServer.Portal;
using Zedaz.LocalServer.Rooms;

namespace Zedaz.LocalServer.Login;

/// <summary>Lets a player in. It asks for no version check first, because a redirected client sends none.</summary>
sealed class LoginDesk(World world)
{
    readonly Queue<LoginError> riggedRefusals = new();
    int redirects;
    bool refusesAsSuccess;

    static ReadOnlySpan<byte> BodyPrefix => "ver2|"u8;

    [Handles(BeforeLogin = true)]
    static void LogIn(Line line, ReqLogin request) => line.World.Get<LoginDesk>().Serve(line, request);

    [Switch("redirect", "answers the next logins by sending the client to this gateway again")]
    static void Redirect(World world, [Within(0, WithinAttribute.MostMade)] int count = 1) => world.Get<LoginDesk>().redirects = count;

    [Switch("refuse-login", "refuses the next logins with a content error code, such as 1 (duplicate) or 2 (server full)")]
    static void RefuseNext(World world, int code, [Within(0, WithinAttribute.MostMade)] int count = 1)
    {
        // The queue is emptied first, so a new order replaces what was left of the last one, and a
        // count of 0 simply cancels it.
        var rigged = world.Get<LoginDesk>().riggedRefusals;
        rigged.Clear();
        for (var left = count; left > 0; left--)
        {
            rigged.Enqueue((LoginError)code);
        }
    }

    // The error code refuses by itself: a client must not take a refusal that its gateway calls a success for a login.
    [Switch("login-refusals-succeed", "answers the login's refusals with a platform result of success, as some gateways do")]
    static void RefuseAsSuccess(World world, bool on = true) => world.Get<LoginDesk>().refusesAsSuccess = on;

    /// <summary>
    /// A missing body, or one without the prefix, gives null, which the checks turn into a refusal
    /// for its format.
    /// </summary>
    static JsonObject? ReadBody(byte[]? memberInfo) =>
        memberInfo.AsSpan().StartsWith(BodyPrefix) ? Json.ParseObject(memberInfo.AsSpan(BodyPrefix.Length)) : null;

    /// <summary>
    /// Serves acceptance as well as refusal: an accepted login passes a verdict with the error
    /// None. The code and description are written into the verdict's own details, beside whatever
    /// the check that made it put there.
    /// </summary>
    static AnsLogin Answer(ReqLogin request, ErrorCode result, long gsn, LoginRefusal verdict)
    {
        verdict.Details["error_code"] = (int)verdict.Error;
        verdict.Details["error_desc"] = verdict.Description;
        return new AnsLogin
        {
            Request_key = request.Request_key,
            Result = Outcome.Of(result),
            Gsn = gsn,
            Contents_result = verdict.Details.ToText(),
        };
    }

    void Serve(Line line, ReqLogin request)
    {
        // This comes before the body is read, so even a malformed request uses up one redirect.
        if (redirects > 0)
        {
            redirects--;
            line.Send(new AnsLogin
            {
                Request_key = request.Request_key,
                Result = Outcome.Of(ErrorCode.kIncorrectServer),
                Ip = world.Options.Address.ToString(),
                Port = line.ServerPort,
            });
            return;
        }

        var body = ReadBody(request.Member_info);
        var account = body is null ? null : Credentials.HolderOfToken(world, body.Text("tamblo_plus"));
        if (Judge(line, request, body, account) is { } refusal)
        {
            // Set once the checks have run, so that during them the line still holds what the
            // previous attempt left. A refusal for any other reason clears it.
            line.WarnedGsn = refusal.Error == LoginError.Cautioned ? account?.Gsn : null;
            // Only the platform's result changes here; the error code in the contents still tells
            // the client that it was refused.
            var result = refusesAsSuccess ? ErrorCode.kSuccess : ErrorCode.kErrorAuthContents;
            line.Send(Answer(request, result, account?.Gsn ?? 0, refusal));
            return;
        }

        // The account can't be null here, because the checks refuse a request without one.
        Admit(line, request, account!);
    }

    LoginRefusal? Judge(Line line, ReqLogin request, JsonObject? body, Account? account)
    {
        // A rigged refusal goes before the real checks, so it is spent even on a request that
        // would have failed anyway.
        if (riggedRefusals.TryDequeue(out var rigged))
        {
            return new LoginRefusal(rigged, "지금은 접속할 수 없습니다.");
        }

        if (request.Ssn != Service.Number)
        {
            return new LoginRefusal(LoginError.InvalidService, "알 수 없는 서비스입니다.");
        }

        // A line that is signed in already can't log in again; it gets the same refusal as an
        // unreadable body.
        if (body is null || line.Gsn is not null)
        {
            return new LoginRefusal(LoginError.InvalidFormat, "로그인 요청이 올바르지 않습니다.");
        }

        // A partner user who has left keeps a key to take it back with, and may hold a token again, but it names no one here.
        if (account is null)
        {
            return new LoginRefusal(LoginError.BadToken, "로그인 정보가 만료되었습니다. 다시 로그인해 주세요.");
        }

        // The first check to refuse wins and the later ones don't run. The search for another line
        // comes last, so only a caller who has passed the sanction and second-factor checks learns
        // that the account is connected.
        return account.Record<Sanction>().Check(account)
            ?? world.Get<SecondFactor>().Check(line, account, body["command"] as JsonObject ?? [])
            ?? CheckOtherLine(account, mayKick: body.Flag("asset_req_kick"));
    }

    /// <summary>
    /// With the kick flag set, an account that is connected elsewhere passes, and its old line is
    /// closed on admission.
    /// </summary>
    LoginRefusal? CheckOtherLine(Account account, bool mayKick) =>
        mayKick || world.Get<Lines>().Of(account.Gsn) is null ? null : new LoginRefusal(LoginError.Duplicated, "이미 접속 중인 계정입니다.");

    void Admit(Line line, ReqLogin request, Account account)
    {
        var lines = world.Get<Lines>();
        // The old line is looked up by account number, so this must happen before the new line
        // signs in under the same number.
        lines.Of(account.Gsn)?.LogOut(RemoveUserReason.kDuplicated);
        lines.SignIn(line, account.Gsn);

        var rooms = world.Get<RoomDirectory>();
        // The answer goes out before the completion notice, and the event is raised last, when the
        // line is already signed in and the client has been sent both.
        line.Send(Answer(request, ErrorCode.kSuccess, account.Gsn, new LoginRefusal(LoginError.None)));
        line.Send(new NtfLoginComplete
        {
            Is_attached = rooms.RoomOf(account.Gsn) is not null,
            User_location = rooms.LocationOf(account.Gsn),
            Session_info = new JsonObject { ["usn"] = account.Usn }.ToUtf8(),
        });
        world.Raise(new SignedIn(account));
    }
}
