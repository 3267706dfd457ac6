using System.Net.Http.Json;
using System.Numerics;
using Zedaz.Client.Foundation;
using Zedaz.Client.Startup;
using Zedaz.Engine;
using Zedaz.Platform.Pages;
using Zedaz.Platform.Portal;

namespace Zedaz.Platform.Launcher;

/// <summary>
/// Stands in for the PC launcher, on whose web site this computer's player is logged in: a first start signs them up. A logout
/// logs out of the site too, so the next start asks who plays: one who played here before, a member by id and password, or
/// a new account.
/// </summary>
public sealed class LocalPcLauncher : IPcLauncher
{
    const string FileName = "launcher";

    static readonly TimeSpan Timeout = TimeSpan.FromSeconds(60);
    static FileStream? claim;
    static Action<LogEntry>? crashFilter;

    readonly SdkRecord record = new("launcher");
    readonly WebLogin login = DeviceFile.Load<WebLogin>(FileName);

    static LocalPcLauncher() => ProcessState.OnReset(() =>
    {
        claim?.Dispose();
        Diagnostics.Logged -= crashFilter;
        crashFilter = null;
    });

    /// <summary>For tests: the arguments to start with, in place of those that the launcher would make.</summary>
    public IReadOnlyList<string>? Arguments { get; set; }

    public async Task<IReadOnlyList<string>> GetArgumentsAsync()
    {
        if (Arguments is not null)
            return Arguments;
        if (login.Key == "" && login.LoggedOut.Count > 0)
        {
            if (!await AskWhoPlays())
            {
                App.Quit();
                return [];
            }
        }
        else if (await NeedsAccount())
            await SignUp();

        var machine = DeviceInfo.Identifier;
        return [$"tamblo:games?pstk={login.Key}&ups1={machine}&ups2={machine}&usn={login.Usn}&env=live&qmrcode=1000"];
    }

    /// <summary>Copies that play from different data folders count as different computers.</summary>
    public bool TryClaimName(string name)
    {
        try
        {
            Directory.CreateDirectory(Paths.Data);
            claim = File.Open(Path.Combine(Paths.Data, $"{name}.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }

    /// <summary>From now on every exception that the game reports goes to the crash reporter, under the game's id.</summary>
    public void InstallCrashReporter(string appId)
    {
        if (Reporting.Sdk is not { } reporter)
            return;

        reporter.SetCustomKey("app_id", appId);
        reporter.SetEnable(true);
        Diagnostics.Logged -= crashFilter;
        crashFilter = entry =>
        {
            if (entry.Exception is { } exception)
                reporter.LogException(exception);
        };
        Diagnostics.Logged += crashFilter;
    }

    /// <summary>The pages open inside the game's own window, so there is always a browser.</summary>
    public bool InitWebBrowser() => true;

    public void Navigate(BrowserWindow window) => NavigateModal(window).Forget();

    public Task<string> NavigateModal(BrowserWindow window)
    {
        var closed = new TaskCompletionSource<string>();
        PageViewer.Open(window.url, new Vector2(window.width, window.height) / Screen.PixelsPerUnit, closesOnBack: true, closed.SetResult);
        return closed.Task;
    }

    public void LaunchGame(string uri) => record.Write("launch", new { uri });

    static async Task<JsonDictionary?> Post(string path, object body)
    {
        var url = Settings.Text("hosts.api") + path;
        var answer = await Web.SendAsync(() => new(HttpMethod.Post, url) { Content = JsonContent.Create(body) }, Timeout, AnswerSize.Api);
        return answer.Result == WebResult.Success ? Json.Deserialize(answer.Text) : null;
    }

    /// <summary>Forgets who is logged in, and keeps them among those who played here, to be offered at the next start.</summary>
    public void Forget()
    {
        if (login.Key == "")
            return;
        login.LoggedOut.RemoveAll(known => known.Usn == login.Usn);
        login.LoggedOut.Insert(0, new(login.Usn, login.Key, login.Nickname));
        (login.Usn, login.Key, login.Nickname) = (0, "", "");
        DeviceFile.Save(FileName, login);
    }

    /// <summary>Forgets a withdrawn account wholly: it is no longer offered among those who played here.</summary>
    public void ForgetWithdrawn(long member)
    {
        if (login.Usn == member)
            (login.Usn, login.Key, login.Nickname) = (0, "", "");
        login.LoggedOut.RemoveAll(known => known.Usn == member);
        DeviceFile.Save(FileName, login);
    }

    /// <summary>A server that cannot be reached says nothing against the stored login.</summary>
    async Task<bool> NeedsAccount()
    {
        if (login.Key == "")
            return true;
        if (await Post("/portal/login", new { login_key = login.Key }) is not { } answer)
            return false;
        return !Keep(SessionIn(answer, login.Key));
    }

    async Task SignUp() => Keep(SessionIn(await Post("/portal/members", new { guest = false })));

    /// <returns>False when the player would rather quit than choose.</returns>
    async Task<bool> AskWhoPlays()
    {
        var played = login.LoggedOut.Select(known => new PortalState.KnownAccount(known.Usn, known.Nickname, false, known.Key, null));
        using var screen = new LoginScreen(played);
        while (true)
        {
            if (await screen.NextChoice() is not { } choice)
            {
                if (await LocalPortalSdk.WouldRatherQuit())
                    return false;
                continue;
            }

            var answer = choice switch
            {
                { Account: { } known } => await Post("/portal/login", new { login_key = known.LoginKey }),
                { WithPassword: true } => await LocalPortalSdk.Current.AskForPassword() is { } reply ? Json.Deserialize(reply.ToString()) : null,
                _ => await Post("/portal/members", new { guest = choice.AsGuest, nickname = screen.Nickname }),
            };
            if (Keep(SessionIn(answer, choice.Account?.LoginKey)))
                return true;
            if (choice.Account is { } gone && NamesNoAccount(answer))
            {
                login.LoggedOut.RemoveAll(known => known.Usn == gone.MemberId);
                DeviceFile.Save(FileName, login);
                screen.Drop(gone);
            }
            else if (answer is not null)
                screen.ShowError(answer.GetText("result_msg") is { Length: > 0 } reason ? reason : "로그인하지 못했습니다. 다시 시도해 주세요.");
        }
    }

    /// <summary>The login that a portal's answer of a session gives, under the key given, or else the answer's own.</summary>
    static Login? SessionIn(JsonDictionary? answer, string? key = null) =>
        answer?.GetLongOrDefault("response_code", -1) == 0 && answer.GetDictionaryOrDefault("value") is { } value
        && value.GetDictionaryOrDefault("member") is { } member
            ? new(member.GetLong("member_id"), key ?? value.GetText("login_key"), member.GetText("nickname"))
            : null;

    static bool NamesNoAccount(JsonDictionary? answer) =>
        answer?.GetLongOrDefault("response_code", -1) == (long)Zedaz.Client.Portal.Constants.ResponseCode.LOGIC_FAIL
        && answer.GetDictionaryOrDefault("value")?.GetLongOrDefault("result_code", 0) == PortalReply.UnknownLogin;

    /// <returns>Whether there was a login to keep.</returns>
    bool Keep(Login? session)
    {
        if (session is null)
            return false;
        if (session != new Login(login.Usn, login.Key, login.Nickname))
        {
            (login.Usn, login.Key, login.Nickname) = session;
            login.LoggedOut.RemoveAll(known => known.Usn == session.Usn);
            DeviceFile.Save(FileName, login);
        }

        return true;
    }

    sealed class WebLogin
    {
        public long Usn { get; set; }
        public string Key { get; set; } = "";
        public string Nickname { get; set; } = "";

        /// <summary>Who played on this computer and logged out, the latest first.</summary>
        public List<Login> LoggedOut { get; set; } = [];
    }

    sealed record Login(long Usn, string Key, string Nickname);
}
