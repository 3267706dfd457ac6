using System.Security.Cryptography;
using System.Text;

namespace Zedaz.Client.Foundation;

/// <summary>
/// Puts the picture of a URL on an image, once, and keeps it as a file so that it survives restarts:
/// <c>DownLoadCachedImage.Create().SetURL(url).SetTo(image).Load()</c>. The load ends with the scene.
/// </summary>
public sealed class DownLoadCachedImage : Component
{
    internal static readonly TimeSpan Timeout = TimeSpan.FromSeconds(30);

    string? url;
    Image? target;
    Action<bool>? OnDownloadComplete;
    Action<bool>? OnComplete;

    static string filePath => Path.Combine(Paths.Cache, "cachedImage");

    string uniqueHash => Convert.ToHexString(MD5.HashData(Encoding.UTF8.GetBytes(url ?? "")));

    public static DownLoadCachedImage Create() => Scenes.Root.AddChild(new Node(nameof(DownLoadCachedImage))).Add<DownLoadCachedImage>();

    public static void ClearCache() => FileUtil.Attempt(() => Directory.Delete(filePath, recursive: true));

    public DownLoadCachedImage SetURL(string? address) => With(() => url = address);

    public DownLoadCachedImage SetTo(Image? image) => With(() => target = image);

    /// <summary>Called after a download with its success, and with false for a load that cannot start; not for a cached picture.</summary>
    public DownLoadCachedImage SetDownloadAction(Action<bool>? action) => With(() => OnDownloadComplete = action);

    /// <summary>Called when there is a picture, with false if the image is gone by then; not when the download fails.</summary>
    public DownLoadCachedImage SetCompleteAction(Action<bool>? action) => With(() => OnComplete = action);

    public string GetCachedImagePath() => Path.Combine(filePath, uniqueHash);

    /// <summary>
    /// Fetches the picture into the cache unless it is there, so that a screen made afterwards shows it from its first frame.
    /// Ends, whatever happens, once it is kept or could not be had.
    /// </summary>
    public static async Task Prefetch(string? url, TimeSpan timeout, CancellationToken cancellation)
    {
        if (!ExternalLinks.TryParse(url, out var address))
            return;
        var path = new DownLoadCachedImage { url = url }.GetCachedImagePath();
        if (File.Exists(path))
            return;
        var answer = await Web.GetAsync(address.AbsoluteUri, timeout, AnswerSize.Picture, cancellation);
        if (answer.Result == WebResult.Success && Texture.DecodeWhenShown(answer.Body) is not null)
            FileUtil.TryWriteBytes(path, answer.Body);
    }

    public void Load()
    {
        if (target is null || !ExternalLinks.TryParse(url, out var address))
        {
            Node.Destroy();
            OnDownloadComplete?.Invoke(false);
        }
        else if (ReadCached() is { } cached)
        {
            Node.Destroy();
            Apply(cached);
        }
        else
        {
            Download(address).Forget();
        }
    }

    DownLoadCachedImage With(Action setting)
    {
        setting();
        return this;
    }

    /// <summary>A cached file that is no picture is deleted, to be fetched again.</summary>
    Texture? ReadCached()
    {
        var texture = FileUtil.ReadBytes(GetCachedImagePath()) is { } bytes ? Texture.DecodeWhenShown(bytes) : null;
        if (texture is null)
            FileUtil.DeleteFile(GetCachedImagePath());
        return texture;
    }

    async Task Download(Uri address)
    {
        var answer = await Web.GetAsync(address.AbsoluteUri, Timeout, AnswerSize.Picture, Lifetime);
        if (IsDestroyed)
            return;
        Node.Destroy();
        var texture = answer.Result == WebResult.Success ? Texture.DecodeWhenShown(answer.Body) : null;
        if (texture is not null)
        {
            FileUtil.TryWriteBytes(GetCachedImagePath(), answer.Body);
            Apply(texture);
        }
        OnDownloadComplete?.Invoke(texture is not null);
    }

    void Apply(Texture texture)
    {
        if (target.IsAlive())
            target.Sprite = texture;
        OnComplete?.Invoke(target.IsAlive());
    }
}
