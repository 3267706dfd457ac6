/*
 * Shows one announcement at a time on a reusable card and tells the list whether its banner came
 * in. Build makes the component and its node tree together; the list then hands over its handlers
 * through SetItemButtonCallback and calls UpdateItem for each announcement the card takes on.
 * UpdateItem makes the card transparent, fills the texts and starts the download, and the
 * download's answer either reveals the card or switches it off.
 */
namespace Zedaz.Client.Events;

/// <summary>One announcement's card: its banner, its check period, and the buttons to the player's result and the winners.</summary>
public sealed class WinnerAnnouncementListItem : ZKWTableViewItem
{
    public const float Width = 310, Height = 500;

    ImageDownload imageDownload = null!;
    Label termText = null!, titleText = null!;
    Node termEndEffectRootObj = null!;
    Node historyButtonsObj = null!;
    WinnerAnnouncementInfo? info;
    Action<WinnerAnnouncementInfo?>? onMyResult, onAllResult;
    Action<bool>? onImageDownloaded;

    public WinnerAnnouncementInfo? Info => info;

    public void SetItemButtonCallback(Action<WinnerAnnouncementInfo?> myResult, Action<WinnerAnnouncementInfo?> allResult, Action<bool> downloaded) =>
        (onMyResult, onAllResult, onImageDownloaded) = (myResult, allResult, downloaded);

    public void UpdateItem(WinnerAnnouncementInfo info)
    {
        // Alpha goes to 0 here, so the new texts stay unseen until the new banner arrives.
        ClearDownloadImage();
        this.info = info;
        termText.Text = info.ANNOUNCEMENT_TERM;
        titleText.Text = info.ANNOUNCEMENT_TITLE;
        termEndEffectRootObj.SetActive(info.ANNOUNCEMENT_END);
        // The winners' button appears for GOLDEN and MARBLE only; a card of type EVENT keeps just
        // the button to the player's own result.
        historyButtonsObj.SetActive(info.ANNOUNCEMENT_TYPE is WinnerAnnouncementAnswers.EVENT_TYPE_GOLDEN or WinnerAnnouncementAnswers.EVENT_TYPE_MARBLE);
        var bound = info;
        imageDownload.Load(info.ANNOUNCEMENT_IMAGE_URL, loaded =>
        {
            // The card may have been given another announcement while this banner loaded. A late
            // answer is then dropped, so it can't reveal the card or reach the list's counts for
            // the wrong one.
            if (this.info != bound)
                return;
            onImageDownloaded?.Invoke(loaded);
            if (loaded)
                Node.Alpha = 1;
            else
                Node.SetActive(false);
        });
    }

    public void ClearDownloadImage()
    {
        imageDownload.Clear();
        Node.Alpha = 0;
    }

    public void OnClickCheckMyResultButton()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        // Null until the first UpdateItem; the list's handlers ignore a null announcement.
        onMyResult?.Invoke(info);
    }

    public void OnClickAllResultButton()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        onAllResult?.Invoke(info);
    }

    /// <summary>
    /// Lets go of the list's handlers, so a banner that comes later no longer calls into it.
    /// </summary>
    protected override void OnDestroy() => (onMyResult, onAllResult, onImageDownloaded) = (null, null, null);

    public static Node Build()
    {
        // Comes first because the click handlers and the Bind targets below belong to this
        // instance.
        var item = new WinnerAnnouncementListItem();
        var banner = new Node("Banner").Sized(250, 250).With(new Image()).With(item.imageDownload = new ImageDownload());
        return Kit.Group(
                Kit.Column(
                        Kit.Group(
                                banner.Masked(18),
                                Kit.Group(Kit.Box(Theme.Night.WithAlpha(0.6f), 18).Stretch(),
                                        Kit.Text("확인기간 종료", TextLook.Outlined, 30).OneLine().Turned(-12))
                                    .Named("TermEnd").Stretch().Bind(out item.termEndEffectRootObj))
                            .Sized(250, 250),
                        Kit.Text("", TextLook.Heading, 24).OneLine().Wide(286).Named("Title").Bind(out item.titleText),
                        Kit.Text("", TextLook.Body, 22).OneLine().Named("Term").Bind(out item.termText),
                        Kit.Button("당첨 확인", item.OnClickCheckMyResultButton, ButtonTone.Red).Named("MyResult").Wide(250),
                        Kit.Group(Kit.Button("당첨자 보기", item.OnClickAllResultButton, ButtonTone.Tan).Named("AllResult").Wide(250))
                            .Sized(250, Theme.ButtonHeight).Named("History").Bind(out item.historyButtonsObj))
                    .Gap(10).Dock(Align.Top, 0, -14))
            .Named("AnnouncementCard").Sized(Width, Height).On("card").With(item);
    }
}
