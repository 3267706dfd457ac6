namespace Zedaz.Client.Foundation;

/// <summary>The sections of the account's cache file.</summary>
public enum FILE_CACHE_DATA_TYPE
{
    INVENTORY_PROFILE,
    INVENTORY_FRAME,
    INVENTORY_TROPHY,
    TODAYEVENT,
    TODAYEVENT_WINNERANNOUNCEMENT_PRIZE_VIEW,
    TODAYEVENT_WINNERANNOUNCEMENT_EVENT_FIRST_VIEW,
    END,
}

/// <summary>Keeps server data and view dates of the logged-in account between runs. It holds nothing until it is initialised.</summary>
public sealed class FileCacheManager : Singleton<FileCacheManager>
{
    const string DATA_KEY = "TargetKey";

    JsonDictionary? cachedDataJsonDic;

    static string CACHE_FILE_PATH => Path.Combine(Paths.Data, "ZedazLocalData.db");

    /// <summary>Deletes the file; what is in memory stays.</summary>
    public static void ClearCache() => Dispatcher.InvokeAsync(() => FileUtil.DeleteFile(CACHE_FILE_PATH));

    public static string GetCacheString() => FileUtil.ReadText(CACHE_FILE_PATH);

    /// <summary>Reads the file if it is this account's, and starts empty otherwise.</summary>
    public override void Initialize() =>
        cachedDataJsonDic = ReadCacheFile() ?? new JsonDictionary { [DATA_KEY] = GameData.userInfo.crt_dt };

    /// <summary>The section itself, not a copy.</summary>
    public JsonDictionary? GetCachedData(FILE_CACHE_DATA_TYPE type) => cachedDataJsonDic?.GetDictionaryOrDefault(type.ToString());

    public void SetCachedData(FILE_CACHE_DATA_TYPE type, JsonDictionary jsonDic)
    {
        cachedDataJsonDic?[type.ToString()] = new JsonDictionary(jsonDic);
        WriteCacheFile();
    }

    public void WriteCacheFile()
    {
        if (cachedDataJsonDic is null)
            return;
        var text = Json.Serialize(cachedDataJsonDic);
        Dispatcher.InvokeAsync(() => FileUtil.TryWriteText(CACHE_FILE_PATH, text));
    }

    static JsonDictionary? ReadCacheFile()
    {
        var cache = GetCacheString() is { Length: > 0 } text ? Json.Deserialize(text) : null;
        return cache?.GetValueOrDefault(DATA_KEY) is long owner && owner == GameData.userInfo.crt_dt ? cache : null;
    }
}
