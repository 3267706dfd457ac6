/*
 * Draws one event banner and carries out its link when it is touched. UpdateEventBannerUIItem
 * stores the banner's data and picks between the built-in guide picture and a downloaded one.
 * OnClickCallback later reads that stored data, so a touch always follows the banner last shown,
 * and an item that has been cleared ignores touches.
 */
namespace Zedaz.Client.Tournaments;

/// <summary>One banner of the strip, and where a touch on it leads.</summary>
public sealed class TournamentEventBannerItem : Component
{
    Node defaultBanner = null!;
    WebPicture imageDownload = null!;
    Label title = null!;
    Button button = null!;

    public TournamentEventBannerData? currentEventBannerData { get; private set; }

    /// <summary>
    /// Made on first use and then kept; only the links that OpenPage handles need it, as the other
    /// routes are static.
    /// </summary>
    LobbyLinks links => field ??= new(this);

    public static Node Build(string name)
    {
        var item = new TournamentEventBannerItem();
        var face = Kit.Layer(
            Kit.Picture("kit/panel_dark").Stretch(),
            Kit.Picture("tournament/banner_guide").Stretch().Hidden().Bind(out item.defaultBanner),
            WebPicture.Build(TournamentEventBanner.LIST_DEFAULT_WIDTH, TournamentEventBanner.Height, out item.imageDownload).Stretch(),
            Kit.Text("", TextLook.Outlined, 24).Named("Title").Justified(Align.Left).Dock(Align.Left, 22, 0).Sized(250, 90)
                .Bind(out item.title));
        return Kit.Clickable(item.OnClickCallback, face).Named(name)
            .Sized(TournamentEventBanner.LIST_DEFAULT_WIDTH, TournamentEventBanner.Height).Masked(Theme.Radius).With(item)
            .Do(node => item.button = node.Get<Button>()!);
    }

    public void UpdateEventBannerUIItem(TournamentEventBannerData banner)
    {
        // The branch for downloaded pictures does not hide the guide picture itself, so an item
        // that showed the guide before relies on this reset.
        Clear();
        currentEventBannerData = banner;
        title.Text = banner.EVENT_BANNER_TITLE;
        if (banner.EVENT_BANNER_TYPE == TournamentEventBannerData.BANNER_TYPE.DEFAULT_GAME_GUIDE)
        {
            defaultBanner.SetActive(true);
            imageDownload.Node.SetActive(false);
        }
        else
        {
            imageDownload.Node.SetActive(true);
            imageDownload.Show(banner.EVENT_BANNER_IMAGE_URL);
        }
    }

    public void Clear()
    {
        defaultBanner.SetActive(false);
        title.Text = "";
        currentEventBannerData = null;
    }

    public void SetEventBannerClickEnable(bool enable) => button.Interactable = enable;

    public void OnClickCallback()
    {
        if (currentEventBannerData is not { } banner)
            return;
        // The guide is handled first and returns, so a touch on it opens the popup without sending
        // the tracking event below.
        if (banner.EVENT_BANNER_TYPE == TournamentEventBannerData.BANNER_TYPE.DEFAULT_GAME_GUIDE)
        {
            TournamentScene.Instance?.popupList.OpenGuidePopup(null);
            return;
        }

        AppTrackingSDKManager.Instance.SendAppTrackingEvent(
            eAPP_TRACKING_EVENT_NAME.POP_IMP,
            new Dictionary<string, string> { ["which"] = banner.EVENT_BANNER_TRACKING_CODE, ["what"] = "touch", ["location"] = "tnmt_lobby" });
        // The touch has been tracked by now, even for X, which leads nowhere. Types without a case
        // of their own go to OpenPage, which is also given the type and the end URL.
        switch (banner.EVENT_BANNER_LINK_TYPE)
        {
            case eLINK_TYPE.X:
                break;
            case eLINK_TYPE.I:
                LobbyLinks.MoveToNamed(banner.EVENT_BANNER_LINK_URL);
                break;
            case eLINK_TYPE.OA:
                LobbyLinks.OpenApp(banner.EVENT_BANNER_PACKAGE_NAME, banner.EVENT_BANNER_LINK_URL);
                break;
            case eLINK_TYPE.CMD:
                LobbyLinks.RunCommand(banner.EVENT_BANNER_LINK_URL);
                break;
            default:
                links.OpenPage(banner.EVENT_BANNER_LINK_TYPE, banner.EVENT_BANNER_LINK_URL, banner.EVENT_BANNER_END_URL);
                break;
        }
    }
}
