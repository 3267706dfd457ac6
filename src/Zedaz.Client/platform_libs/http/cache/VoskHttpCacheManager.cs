namespace Zedaz.Client.PlatformLibs;

enum VoskHttpCacheValidType
{
    Valid,
    NoCached,
    NotExist,
    OtherSize,
}

/// <summary>The stored bodies, within a limit on their number and one on their size. The list is saved on pause and on quit.</summary>
/// <param name="maxCount">0 or less for no limit.</param>
/// <param name="maxSize">In bytes; 0 or less stores nothing.</param>
sealed class VoskHttpCacheManager(int maxCount, long maxSize)
{
    readonly VoskHttpCacheDisk cacheDisk = new();
    VoskHttpCacheMetadata metadata = new();
    Dictionary<string, VoskHttpCacheInfo> items = [];
    bool dirty;

    public int CacheCount => items.Count;
    public long CacheSize => metadata.CachedSize;

    public async Task InitializeAsync()
    {
        metadata = await cacheDisk.ReadMetadataAsync();
        if (IsConsistent(metadata.Items))
            items = metadata.Items.ToDictionary(item => item.Url);
        else
            (metadata, dirty) = (new(), true);
        CleanInvalidCacheItems();
        if (items.Count > 0)
            VoskLogger.Debug($"[Http] Cache metadata loaded. Count: {CacheCount}, Size: {CacheSize}");
        VoskComponent.OnAppPauseEvent += OnAppPause;
        App.Quitting += OnAppQuit;
    }

    /// <summary>The stored entry, or a blank one that is not yet in the store.</summary>
    public VoskHttpCacheInfo GetCacheInfo(string url) => items.GetValueOrDefault(url) ?? new VoskHttpCacheInfo { Url = url };

    public async Task<byte[]?> GetCacheDataAsync(VoskHttpCacheInfo cacheInfo)
    {
        if (!cacheInfo.IsCached() || await cacheDisk.ReadDataAsync(cacheInfo.Index) is not { } data)
            return null;
        Touch(cacheInfo);
        return data;
    }

    /// <summary>Stores the body under a new index, evicting what must go to make room for it.</summary>
    public async Task AddCacheDataAsync(VoskHttpCacheInfo cacheInfo, byte[] data)
    {
        if (data.Length > maxSize)
            return;
        SecuringStorage(data.Length);
        (cacheInfo.Index, cacheInfo.ContentLength) = (metadata.LastIndex++, data.Length);
        await SaveCacheDataAsync(cacheInfo, data);
    }

    /// <summary>Writes the body under the entry's present index.</summary>
    public async Task<bool> SaveCacheDataAsync(VoskHttpCacheInfo cacheInfo, byte[] data)
    {
        if (!cacheInfo.IsCached())
            return false;

        // The entry is listed before its write ends, so that fetches which overlap see its size and a clearing takes it along.
        if (items.TryAdd(cacheInfo.Url, cacheInfo))
            metadata.CachedSize += cacheInfo.ContentLength;
        Touch(cacheInfo);
        var isWritten = await cacheDisk.WriteDataAsync(cacheInfo.Index, data);
        if (!isWritten)
            DeleteCacheData(cacheInfo);
        return isWritten;
    }

    public void DeleteCacheData(VoskHttpCacheInfo cacheInfo)
    {
        if (cacheInfo.IsCached())
            cacheDisk.DeleteData(cacheInfo.Index);
        if (items.Remove(cacheInfo.Url))
        {
            metadata.CachedSize -= Math.Max(cacheInfo.ContentLength, 0);
            dirty = true;
        }
        cacheInfo.Index = 0;
    }

    public VoskHttpCacheValidType CheckValidCacheData(VoskHttpCacheInfo cacheInfo) =>
        (cacheInfo.IsCached() ? cacheDisk.GetDataInfo(cacheInfo.Index) : null) switch
        {
            null => VoskHttpCacheValidType.NoCached,
            { Exists: false } => VoskHttpCacheValidType.NotExist,
            var file when file.Length != cacheInfo.ContentLength => VoskHttpCacheValidType.OtherSize,
            _ => VoskHttpCacheValidType.Valid,
        };

    public void CleanInvalidCacheItems()
    {
        foreach (var item in items.Values.Where(item => CheckValidCacheData(item) != VoskHttpCacheValidType.Valid).ToList())
        {
            VoskLogger.Debug($"[Http] Remove invalid cache item: {item.Url}");
            DeleteCacheData(item);
        }
    }

    /// <summary>Makes room for one more entry of that size.</summary>
    public void SecuringStorage(long addSize)
    {
        EvictWhile("count", () => maxCount >= 1 && CacheCount >= maxCount);
        EvictWhile("size", () => maxSize >= 1 && CacheSize + addSize > maxSize);
    }

    public void Clear()
    {
        // Numbering starts again, so an entry that a fetch still holds must not go on naming a file.
        foreach (var item in items.Values)
            item.Index = 0;
        (metadata, items, dirty) = (new(), [], true);
        cacheDisk.Clear();
    }

    static bool IsConsistent(List<VoskHttpCacheInfo>? listed) =>
        listed is not null
        && listed.All(item => !string.IsNullOrEmpty(item?.Url))
        && listed.DistinctBy(item => item.Url).Count() == listed.Count;

    void Touch(VoskHttpCacheInfo cacheInfo)
    {
        cacheInfo.LastAccessTime = Time.UtcNow.ToUtcTotalSeconds();
        dirty = true;
    }

    void EvictWhile(string limit, Func<bool> isOverLimit)
    {
        while (isOverLimit() && items.Values.Min() is { } victim)
        {
            VoskLogger.Debug($"[Http] Remove cache item by {limit}: {victim.Url}");
            DeleteCacheData(victim);
        }
    }

    void OnAppPause(bool paused)
    {
        if (paused)
            SaveMetadata("[Http] Application Pause");
    }

    void OnAppQuit()
    {
        VoskComponent.OnAppPauseEvent -= OnAppPause;
        App.Quitting -= OnAppQuit;
        SaveMetadata("[Http] ApplicationQuit");
        cacheDisk.WaitForPendingWork();
    }

    void SaveMetadata(string occasion)
    {
        if (!dirty)
            return;
        metadata.Items = [.. items.Values];
        cacheDisk.WriteMetadataAsync(metadata).WarnIfItFails(occasion);
        dirty = false;
    }
}
