using System.Numerics;
using System.Text;
using Zedaz.Client.Foundation;
using Zedaz.Client.PlatformLibs;
using Zedaz.Engine;
using Zedaz.Platform.Device;
using Zedaz.Platform.Portal;

namespace Zedaz.Platform.Pages;

/// <summary>Shows the server's pages inside the window; other sites go to the system's browser. However it ends, it says so once.</summary>
public sealed partial class PageViewer : Component
{
    static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);

    Node overlay = null!;
    Action<string>? onClosed;
    string address = "";

    /// <summary>The size of a viewer that has the whole screen.</summary>
    public static Vector2 LargestSize => Vector2.Min(Screen.Size - new Vector2(64, 88), new(1040, 1100));

    public bool IsOpen => onClosed is not null;

    /// <summary>
    /// What the viewer calls itself to the pages, as the web view of the edition's platform does: an iPhone's in the apple edition,
    /// an Android phone's in the others on a phone, a Windows browser's on the PC. A page tells by it what the platform sells.
    /// </summary>
    public static string UserAgent => BuildPlatformInfo.Current switch
    {
        BuildPlatformInfo.Platform.iOS =>
            "Mozilla/5.0 (iPhone; CPU iPhone OS 17_5 like Mac OS X) AppleWebKit/605.1.15 (KHTML, like Gecko) Mobile/15E148",
        BuildPlatformInfo.Platform.PC =>
            "Mozilla/5.0 (Windows NT 10.0; Win64; x64) AppleWebKit/537.36 (KHTML, like Gecko) Safari/537.36",
        _ => "Mozilla/5.0 (Linux; Android 14; wv) AppleWebKit/537.36 (KHTML, like Gecko) Version/4.0 Mobile Safari/537.36",
    } + $" {ZKW_Environment.PackageName}/{VoskUtil.AppVer}";

    /// <param name="onClosed">Gets the address on which the viewer ended, a frame later.</param>
    public static PageViewer Open(string url, Vector2 size, bool closesOnBack, Action<string> onClosed)
    {
        var viewer = new PageViewer { onClosed = onClosed };
        viewer.overlay = Overlay.Show(viewer.Build(Vector2.Min(size, LargestSize)), closesOnBack ? viewer.Close : () => { });
        if (!viewer.Follow(url))
            viewer.Close();
        return viewer;
    }

    public void Close()
    {
        if (onClosed is not { } report)
            return;
        onClosed = null;
        overlay.Destroy();
        NextFrame.Run(() => report(address));
    }

    static bool IsOfTheServer(Uri url) => url.Authority == LaunchSettings.Current.ServerUrl.Authority;

    /// <returns>Whether the page opens here.</returns>
    bool Follow(string link)
    {
        if (!ExternalLinks.TryParse(link, out var url))
        {
            // An address that is no web page is a page's word to the game.
            address = link;
            Close();
            return false;
        }

        // A page's link to the store's own page of subscriptions opens the store over the page, as it does on a phone; the page
        // is read anew once the store closes, since what the player did there may change it.
        if (LocalActivity.IsStoresSubscriptions(link) && address != "")
        {
            ShowStoresSubscriptions().Forget();
            return true;
        }

        if (!IsOfTheServer(url))
        {
            ExternalLinks.Open(link);
            return false;
        }

        address = link;
        Load(url).Forget();
        return true;
    }

    async Task ShowStoresSubscriptions()
    {
        await LocalPortalSdk.Current.ShowSubscriptions();
        if (IsOpen && ExternalLinks.TryParse(address, out var shown))
            Load(shown).Forget();
    }

    /// <param name="form">What a form sends to the address, by POST; null to open it.</param>
    async Task Load(Uri url, string? form = null)
    {
        ShowWaiting();
        var answer = await Web.SendAsync(() =>
        {
            var request = form is null
                ? new HttpRequestMessage(HttpMethod.Get, url)
                : new HttpRequestMessage(HttpMethod.Post, url) { Content = new StringContent(form, Encoding.UTF8, "application/x-www-form-urlencoded") };
            request.Headers.TryAddWithoutValidation("User-Agent", UserAgent);
            return request;
        }, Timeout, AnswerSize.Page, Lifetime);

        // Off the main thread, so that even a page of the largest size leaves the screen alive while it is read.
        var page = answer.Result == WebResult.Success ? await Background.Run(() => PageText.Read(answer.Text)) : null;
        if (!IsOpen)
            return;
        // A page of one link and nothing else, not even a title, says its word without a press.
        if (page is [{ Tag: "a", Link: var word }])
            FollowLink(word);
        else if (page is not null)
            ShowPage(page, Press, Uri.UnescapeDataString(url.Fragment.TrimStart('#')));
        else
            ShowFailure(() => Load(url, form).Forget());

        void Press(PageText pressed)
        {
            if (pressed.Tag != "form")
                FollowLink(pressed.Link);
            else if (Uri.TryCreate(url, pressed.Link, out var target) && IsOfTheServer(target))
                Load(target, pressed.Fields).Forget();
        }

        // A link of letters alone, such as "confirmCharge", is the page's word to the game rather than a page of its own.
        void FollowLink(string link) =>
            Follow(link.Length > 0 && link.All(char.IsAsciiLetter) ? link : Uri.TryCreate(url, link, out var target) ? target.AbsoluteUri : "");
    }
}
