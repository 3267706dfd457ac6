namespace Zedaz.Client.PlatformLibs;

/// <summary>The response cache: a store, and the service that fetches through it.</summary>
public sealed class VoskHttpCacheImpl
{
    readonly VoskHttpCacheManager cacheManager = new(VoskHttpSetup.HttpCacheMaxCount, VoskHttpSetup.HttpCacheMaxSize);
    readonly VoskHttpCacheService service;
    Task? loading;

    public VoskHttpCacheImpl() => service = new VoskHttpCacheService(cacheManager);

    public bool IsInitialized => loading is { IsCompletedSuccessfully: true };

    public Task InitializeAsync() => loading ??= cacheManager.InitializeAsync();

    public Task<VoskHttpCacheResult> GetAsync(string url, VoskHttpCache.Policy policy) => service.GetAsync(url, policy);

    public int GetCacheCount() => cacheManager.CacheCount;

    public long GetCacheSize() => cacheManager.CacheSize;

    public void CacheClear() => service.Clear();
}
