namespace Zedaz.Client.Portal;

/// <summary>One fetch of a picture, through a memory cache that all fetches share. Its owner polls <see cref="isDone"/>.</summary>
public sealed class ImageCache : IDisposable
{
    // LINK(portal): keep the bytes in MemoryContext and download through CachedWWW
    const int MemorySize = 10 * 1024 * 1024;

    static readonly LruCache<string, byte[]> Memory = new(MemorySize, (_, bytes) => bytes.Length, (_, _) => { });

    Texture? decoded;

    static ImageCache() => ProcessState.OnReset(Memory.Clear);

    public ImageCache(string url, bool ignoreCache)
    {
        bytes = ignoreCache ? null : Memory.Get(url);
        isDone = bytes is not null;
        if (!isDone)
            Download(url).Forget();
    }

    public bool isDone { get; private set; }
    public string? error { get; private set; }
    public byte[]? bytes { get; private set; }

    /// <summary>Null without bytes, and when they are no picture.</summary>
    public Texture? texture => decoded ??= bytes is null ? null : Texture.Decode(bytes);

    /// <summary>The texture lives on with whoever shows it.</summary>
    public void Dispose() => (bytes, decoded) = (null, null);

    async Task Download(string url)
    {
        var answer = await Web.GetAsync(url, DownLoadCachedImage.Timeout);
        if (answer.Result == WebResult.Success)
            Memory.Put(url, bytes = answer.Body);
        else
            error = answer.Error?.Message ?? $"HTTP {answer.Status}";
        isDone = true;
    }
}
