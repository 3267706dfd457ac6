using System.Net.Http.Json;
using System.Numerics;
using Zedaz.Client.Foundation;
using Zedaz.Client.Startup;
using Zedaz.Engine;
using Zedaz.Platform.Pages;

namespace Zedaz.Platform.Launcher;

/// <summary>Stands in for the PC launcher, on whose web site this computer's player is logged in: a first start signs them up.</summary>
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
        if (await NeedsAccount())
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

    /// <summary>A server that cannot be reached says nothing against the stored login.</summary>
    async Task<bool> NeedsAccount() =>
        login.Key == ""
        || (await Post("/portal/login", new { login_key = login.Key }) is { } answer && answer.GetLong("response_code") != 0);

    async Task SignUp()
    {
        var value = (await Post("/portal/members", new { guest = false }))?.GetDictionaryOrDefault("value");
        if (value?.GetDictionaryOrDefault("member") is not { } member)
            return;
        (login.Usn, login.Key) = (member.GetLong("member_id"), value.GetText("login_key"));
        DeviceFile.Save(FileName, login);
    }

    sealed class WebLogin
    {
        public long Usn { get; set; }
        public string Key { get; set; } = "";
    }
}
