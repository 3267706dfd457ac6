namespace Zedaz.Client.Portal;

/// <summary>One fetch of a picture: from memory if it is there, and else through the native SDK's cache.</summary>
public sealed class ImageCache : DownloadedData
{
    readonly CachedWWW? download;

    /// <summary>A holder that fetches nothing.</summary>
    public ImageCache() { }

    public ImageCache(string url, bool ignoreCache) : this(url, null, ignoreCache) { }

    public ImageCache(string url, IDictionary<string, string?>? headers, bool ignoreCache)
    {
        this.url = url;
        bytes = ignoreCache ? null : MemoryContext.SharedInstance.Get(url);
        isDone = bytes is not null;
        if (!isDone)
            download = new CachedWWW(url, headers, ignoreCache, OnDownloaded);
    }

    /// <inheritdoc cref="MemoryContext.MaxSize"/>
    public static int MaxSize
    {
        get => MemoryContext.MaxSize;
        set => MemoryContext.MaxSize = value;
    }

    public static void DumpLRU() => MemoryContext.SharedInstance.DebugDump();

    void OnDownloaded(byte[]? data)
    {
        if (data is not null)
            MemoryContext.SharedInstance.Put(url!, data);
        (bytes, error, isDone) = (data, download!.error, true);
        download.Dispose();
    }
}
