namespace Zedaz.Client.Foundation;

/// <summary>Shows the picture of a URL in the image on its own node, through the portal's memory cache.</summary>
public sealed class ImageDownload : Component
{
    Action<bool>? OnLoadComplete;

    /// <summary>The URL that is shown or on its way; empty after a failure.</summary>
    public string ImageUrl { get; private set; } = "";

    public Routine? DownloadRoutine { get; private set; }

    /// <summary>Whether the image holds a picture that this component fetched.</summary>
    public bool IsTextureDownload { get; private set; }

    Image rawImage => Node.GetOrAdd<Image>();

    /// <summary>A routine that fetches a picture ahead of time, so that a later load finds it.</summary>
    public static IEnumerable<Wait> ReqImageCache(string? imgUrl, Action<bool>? callback)
    {
        if (imgUrl?.Contains("http") != true)
        {
            callback?.Invoke(false);
            yield break;
        }
        using var fetch = new ImageCache(imgUrl, ignoreCache: false);
        while (!fetch.isDone)
            yield return Wait.NextFrame;
        callback?.Invoke(fetch.error is null);
    }

    /// <summary>A newer call takes the place of an older one, whose callback is then never called.</summary>
    public void Load(string url, Action<bool>? completeCallback = null)
    {
        OnLoadComplete = completeCallback;
        if (url != ImageUrl || DownloadRoutine is { IsRunning: false })
            StartDownload(url);
        else if (DownloadRoutine is null)
            LoadComplete(true);
    }

    public void Load(Texture texture, Action<bool>? completeCallback = null)
    {
        OnLoadComplete = completeCallback;
        StopDownload();
        FunctionUtil.SetSafeSprite(rawImage, texture);
        LoadComplete(true);
    }

    public void Clear()
    {
        OnLoadComplete = null;
        IsTextureDownload = false;
        StopDownload();
        FunctionUtil.SetSafeSprite(rawImage, null);
    }

    // Switching the node off ends the routine, and one asked for while it was off never began.
    protected override void OnEnable()
    {
        if (DownloadRoutine is { IsRunning: false })
            StartDownload(ImageUrl);
    }

    void StartDownload(string url)
    {
        StopDownload();
        ImageUrl = url;
        if (IsTextureDownload)
            rawImage.Enabled = false;

        var fetch = new ImageCache(url, ignoreCache: false);
        if (fetch.isDone)
            Apply(fetch);
        else
            DownloadRoutine = StartRoutine(ApplyWhenDone(fetch));
    }

    void StopDownload()
    {
        DownloadRoutine?.Stop();
        DownloadRoutine = null;
        ImageUrl = "";
    }

    IEnumerable<Wait> ApplyWhenDone(ImageCache fetch)
    {
        yield return Wait.Until(() => fetch.isDone);
        Apply(fetch);
    }

    void Apply(ImageCache fetch)
    {
        var texture = fetch.texture;
        fetch.Dispose();
        if (texture is null)
        {
            ImageUrl = "";
        }
        else
        {
            // The picture is decoded while an image on show shows it, and its pixels go back as soon as none does.
            rawImage.Sprite = texture;
            IsTextureDownload = true;
        }
        LoadComplete(texture is not null);
    }

    void LoadComplete(bool success)
    {
        DownloadRoutine = null;
        if (IsTextureDownload && success)
            rawImage.Enabled = true;
        var callback = OnLoadComplete;
        OnLoadComplete = null;
        callback?.Invoke(success);
    }
}
