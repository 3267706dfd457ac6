using System.Text.Json.Nodes;
using Zedaz.Client.Foundation;
using Zedaz.Client.Startup;
using Zedaz.Client.UI;
using Zedaz.Engine;
using Zedaz.Platform.Pages;
using Zedaz.Platform.Portal;

namespace Zedaz.Platform.Device;

/// <summary>Stands in for the Android activity and the iOS host: a phone with a browser, and no other apps, motor or SIM card.</summary>
public sealed class LocalActivity : IActivity
{
    readonly SdkRecord record = new("activity");
    PageViewer? viewer;
    string alarm = "";

    /// <summary>What the game says when another app's page opens in the desktop's browser.</summary>
    public const string OpenedBeside = "브라우저에서 앱 페이지를 열었습니다.";

    /// <summary>What it says when the desktop opened no page, as one without a browser or its opener.</summary>
    public const string NotOpened = "이 컴퓨터에서는 앱 페이지를 열 수 없습니다.";

    public event Action<string, string>? MessageSent;

    public string PackageName => ZKW_Environment.PackageName;
    public int SdkVersion => BuildEnv.isANDROID ? 33 : 0;
    public string? Line1Number => null;

    /// <summary>Delivers an alarm of the form type|extra, as a tap on its notification does. The game reads it once.</summary>
    public void RaiseAlarm(string text)
    {
        alarm = text;
        NextFrame.Run(() => MessageSent?.Invoke(nameof(AndroidManager.OnAlarmNotice), ""));
    }

    public object? Call(string method, params string[] arguments)
    {
        switch (method, arguments)
        {
            case (ActivityMethods.OpenWebView, [var url, _, var closeTarget, var backKeyOption, ..]):
                viewer?.Close();
                viewer = PageViewer.Open(url, PageViewer.LargestSize, closesOnBack: backKeyOption == "", _ => OnPageClosed(closeTarget));
                return null;
            case (ActivityMethods.CloseWebView, _):
                viewer?.Close();
                return null;
            case (ActivityMethods.OpenBrowser or ActivityMethods.OpenStore, [var url]) when IsStoresSubscriptions(url):
                NextFrame.Run(() => ShowSubscriptions().Forget());
                return null;
            case (ActivityMethods.OpenBrowser or ActivityMethods.OpenStore, [var url]):
                VisitOutside(url);
                return null;
            case (ActivityMethods.AppLink, [_, var storePage, ..]) when IsStoresSubscriptions(storePage):
                NextFrame.Run(() => ShowSubscriptions().Forget());
                return true;
            case (ActivityMethods.AppLink, [var link, var storePage, ..]):
                // The page opens in the desktop's browser, beside the game, which goes on where it was. A phone would show the
                // other app in its place; here the browser may come up behind the window, so the game says where the page went.
                var opened = ExternalLinks.OpenApp(ExternalLinks.TryParse(link, out _) ? link : storePage);
                NextFrame.Run(() =>
                {
                    OnPageClosed("");
                    if (opened)
                        GlobalPopup.CenterNotify(CenterNotifyIconType.Check, OpenedBeside);
                    else
                        GlobalPopup.CenterNotify(CenterNotifyIconType.Caution, NotOpened);
                });
                return true;
            case (ActivityMethods.CheckPackageInstalled, [var package]):
                return package == PackageName;
            case (ActivityMethods.CanOpenUrl, [var scheme]):
                var answer = new JsonObject { ["scheme"] = $"{scheme}://", ["CanOpenURL"] = scheme == PackageName ? "Y" : "N" };
                NextFrame.Run(() => MessageSent?.Invoke(nameof(iOSManager.OnCanOpenURL), answer.ToJsonString()));
                return null;
            case (ActivityMethods.AlarmStart, _):
                (var pending, alarm) = (alarm, "");
                return pending;
            default:
                record.Write("unanswered", new { method });
                return null;
        }
    }

    /// <summary>
    /// The store's own page of subscriptions, by either of the addresses that the game has for it, is the store's, which opens
    /// over the game and tells what the store holds; the desktop's browser would know no one.
    /// </summary>
    internal static bool IsStoresSubscriptions(string address) =>
        address == Settings.Text("links.storeSubscriptions") || address == Settings.Text("links.googleSubscriptions");

    async Task ShowSubscriptions()
    {
        await LocalPortalSdk.Current.ShowSubscriptions();
        OnPageClosed("");
    }

    public bool OpenUrl(Uri url) => AppWindow.Current.OpenInBrowser(url);

    public void SetClipboardText(string text) => AppWindow.Current.Clipboard = text;

    /// <summary>A desktop has no share sheet: what was to be shared is put on the clipboard.</summary>
    public void Share(ShareRequest request) => SetClipboardText(request.Text ?? request.FilePath ?? "");

    public void Vibrate(VibrationEffect effect) { }

    public void Vibrate(long[] pattern, int repeat) { }

    // The game stays in view beside the browser, so it is told at once that it has the screen back.
    void VisitOutside(string url)
    {
        ExternalLinks.Open(url);
        NextFrame.Run(() => OnPageClosed(""));
    }

    void OnPageClosed(string result)
    {
        if (viewer is not { IsOpen: true })
            MessageSent?.Invoke(BuildEnv.isIOS ? nameof(iOSManager.OnWebViewClose) : nameof(AndroidManager.OnResult), result);
    }
}
