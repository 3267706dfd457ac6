namespace Zedaz.Client.UI;

/// <summary>A box for a picture from the web. A spinner stands in for it until it has come; one that cannot be had leaves the box empty.</summary>
public sealed class WebPicture : Component
{
    Image image = null!;
    Node loading = null!;
    int shows;

    /// <summary>The picture is fitted into a box of that size, however many pixels it has.</summary>
    public static Node Build(float width, float height, out WebPicture picture)
    {
        picture = new();
        return Kit.Group(Kit.Spinner(48).Named("Waiting").Bind(out picture.loading), Kit.Picture().Stretch().Bind(out picture.image))
            .Named("WebPicture").Sized(width, height).With(picture);
    }

    public bool IsWaiting => loading.IsActive;

    /// <summary>Only the latest picture asked for ends the wait, whichever load answers first.</summary>
    public void Show(string url, Action? shown = null)
    {
        var show = ++shows;
        image.Sprite = null;
        loading.SetActive(true);
        DownLoadCachedImage.Create().SetURL(url).SetTo(image)
            .SetCompleteAction(isShown =>
            {
                if (!isShown || show != shows)
                    return;
                loading.SetActive(false);
                shown?.Invoke();
            })
            .SetDownloadAction(downloaded =>
            {
                if (!downloaded && show == shows && !IsDestroyed)
                    loading.SetActive(false);
            })
            .Load();
    }
}
