/*
 * Stacks two banners and swaps them as entries are chosen. Show fetches the picture first, then
 * moves the present entry to the back, puts the new one in front and fades it in. View reports
 * follow the swap, and a touch acts on the front entry.
 */
namespace Zedaz.Client.Lobby;

/// <summary>The stage of the banners, on which each fades in over the one before it.</summary>
public sealed class NewsPopupBanners : Component
{
    public const float Width = 820, Height = 540;

    const string OpenClip = "NewsContentsOpen";

    readonly NewsPopupBanner before = new();
    readonly NewsPopupBanner current = new();
    Node loading = null!;
    Animator animator = null!;
    Routine? fetch;

    public Node Build(Action<NewsData> clicked)
    {
        var front = current.Build();
        animator = new(new Clip(OpenClip).Fade(front, (0, 0), (0.25f, 1)).MoveX(front, (0, 40), (0.25f, 0, Ease.OutQuad)));
        return Kit.Box(Theme.Night).Sized(Width, Height).Masked(Theme.Radius).With(this).With(animator)
            .With(before.Build(), front, Kit.Spinner().Bind(out loading), Kit.TouchArea(() => OnClick(clicked)).Named("NewsBanner"));
    }

    public void ResetBanners()
    {
        fetch?.Stop();
        before.Banner = current.Banner = null;
    }

    public void Show(NewsData news)
    {
        loading.SetActive(true);
        // Stops the fetch of an earlier choice, whose late picture would otherwise replace the
        // newer one.
        fetch?.Stop();
        fetch = StartRoutine(ImageDownload.ReqImageCache(news.ImgUrl, _ =>
        {
            // The right side is read before either assignment, so the back banner gets the entry
            // that was in front.
            loading.SetActive(false);
            (before.Banner, current.Banner) = (current.Banner, news);
            animator.Play(OpenClip);
            current.AppTrackingBannerView();
            current.BannerTrackerView();
        }));
    }

    void OnClick(Action<NewsData> clicked)
    {
        // Nothing is in front until the first picture arrives or after a reset. While a later one
        // loads, a touch still counts for the entry on display.
        if (current.Banner is not { } news)
            return;
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        current.ReqBannerClick();
        current.AppTrackingBannerClick();
        clicked(news);
    }
}
