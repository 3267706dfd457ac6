namespace Zedaz.Client.UI;

/// <summary>A box for a picture from the web. A spinner stands in for it until it has come, and for good if it does not.</summary>
public sealed class WebPicture : Component
{
    Image image = null!;
    Node loading = null!;

    /// <summary>The picture is fitted into a box of that size, however many pixels it has.</summary>
    public static Node Build(float width, float height, out WebPicture picture)
    {
        picture = new();
        return Kit.Group(Kit.Spinner(48).Named("Waiting").Bind(out picture.loading), Kit.Picture().Stretch().Bind(out picture.image))
            .Named("WebPicture").Sized(width, height).With(picture);
    }

    public void Show(string url, Action? shown = null)
    {
        image.Sprite = null;
        loading.SetActive(true);
        DownLoadCachedImage.Create().SetURL(url).SetTo(image).SetCompleteAction(isShown =>
        {
            if (!isShown)
                return;
            loading.SetActive(false);
            shown?.Invoke();
        }).Load();
    }
}
