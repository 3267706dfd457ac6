namespace Zedaz.Client.Portal;

/// <summary>The bytes of recently used pictures, by URL. The native cache is open for as long as this exists.</summary>
public sealed class MemoryContext : Component
{
    const int DefaultSize = 10 * 1024 * 1024;

    static MemoryContext? instance;

    readonly LruCache<string, byte[]> mCache = new(MaxSize, (_, bytes) => bytes.Length, (_, _) => { });

    static MemoryContext() => ProcessState.OnReset(() => (instance, MaxSize) = (null, DefaultSize));

    public static MemoryContext SharedInstance => instance.IsAlive()
        ? instance
        : instance = new Node("ImageCache.MemoryContext").KeepAcrossScenes().Add<MemoryContext>();

    /// <summary>In bytes. Lowering it evicts the least recently used pictures at once.</summary>
    public static int MaxSize
    {
        get;
        set
        {
            field = value;
            instance?.mCache.maxSize = value;
        }
    } = DefaultSize;

    public byte[]? Get(string url) => mCache.Get(url);

    public void Put(string url, byte[] bytes) => mCache.Put(url, bytes);

    public void Clear() => mCache.Clear();

    /// <summary>A place for a breakpoint; it writes nothing.</summary>
    public void DebugDump() { }

    protected override void OnCreate() => CachedWWW.Open();

    protected override void OnDestroy()
    {
        Clear();
        CachedWWW.Flush();
        CachedWWW.Close();
    }
}
