namespace Zedaz.Client.PlatformLibs;

/// <summary>Fetches URLs through a cache on the device. All but <see cref="InitializeAsync"/> throws until that has ended.</summary>
public static class VoskHttpCache
{
    static Lazy<VoskHttpCacheImpl> lazy = new();

    static VoskHttpCache() => ProcessState.OnReset(() => lazy = new());

    public enum Policy
    {
        /// <summary>Ask the server only when the stored copy has expired.</summary>
        Default,

        /// <summary>Always ask the server whether the stored copy still holds.</summary>
        Http,

        /// <summary>Ask the server the first time in each run, and after that as by default.</summary>
        AppStartFirstHttp,
    }

    public static VoskHttpCacheImpl Instance => lazy.Value;

    public static Task InitializeAsync() => Instance.InitializeAsync();

    /// <exception cref="VoskNetworkException">No answer came, or one with another status than 200 and 304.</exception>
    public static Task<VoskHttpCacheResult> GetAsync(string url, Policy policy = Policy.Default) => GetInstance().GetAsync(url, policy);

    public static int GetCacheCount() => GetInstance().GetCacheCount();

    public static long GetCacheSize() => GetInstance().GetCacheSize();

    public static void CacheClear() => GetInstance().CacheClear();

    public static VoskHttpCacheImpl GetInstance() => Instance.IsInitialized
        ? Instance
        : throw new VoskException("VoskHttpCache object is not yet loaded.  Did you call VoskHttpCache.InitializeAsync()?");
}
