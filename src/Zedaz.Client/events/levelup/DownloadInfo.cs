namespace Zedaz.Client.Events;

/// <summary>A hidden holder that fetches one reward's picture, so that every item can show its picture at the same moment.</summary>
public sealed class DownloadInfo(int index, ImageDownload download, Action action)
{
    public int Index { get; } = index;

    public string DownloadURL { get; private set; } = "";

    public Texture? Texture => download.Node.Get<Image>()?.Sprite as Texture;

    /// <summary>
    /// Starts the picture's download; the action runs when it has ended, well or not. A reward without a picture has nothing to
    /// wait for, so its download counts as ended at once: otherwise no item would ever show its picture.
    /// </summary>
    public DownloadInfo SetDownloadURL(string url)
    {
        DownloadURL = url;
        if (url == "")
            action();
        else
            download.Load(url, _ => action());
        return this;
    }
}
