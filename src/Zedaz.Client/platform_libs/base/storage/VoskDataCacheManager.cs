/*
 * Reads look in Cache first and turn to Prefs on a miss, while writes and deletions change both
 * and then save. A process reset empties the memory layer alone, so the next read comes from Prefs
 * again.
 */
using System.Diagnostics.CodeAnalysis;

namespace Zedaz.Client.PlatformLibs;

/// <summary>The preferences behind a layer in memory. Every write is saved at once. A key is used with one type only.</summary>
public static class VoskDataCacheManager
{
    static readonly Dictionary<string, object?> Cache = [];

    static VoskDataCacheManager() => ProcessState.OnReset(Cache.Clear);

    public static bool HasKey(string key) => Cache.ContainsKey(key) || Prefs.Has(key);

    public static int GetInt(string key, int defValue)
    {
        // Unboxing needs the exact type, so a key cached as text throws here.
        if (Cache.TryGetValue(key, out var cached))
            return (int)cached!;
        var value = Prefs.GetInt(key, defValue);
        // A default is not cached: HasKey would then report a key that was never stored, and later
        // callers with another default would get this one.
        if (value != defValue)
            Cache[key] = value;
        return value;
    }

    [return: NotNullIfNotNull(nameof(defValue))]
    public static string? GetString(string key, string? defValue = "")
    {
        // A null put earlier is cached as null and answers with the caller's default.
        if (Cache.TryGetValue(key, out var cached))
            return (string?)cached ?? defValue;
        // Has tells a stored text from a missing one, for which defValue is returned, even when
        // null.
        var value = Prefs.Has(key) ? Prefs.GetString(key) : defValue;
        if (!string.IsNullOrEmpty(value) && value != defValue)
            Cache[key] = value;
        return value;
    }

    public static void PutInt(string key, int value)
    {
        Cache[key] = value;
        Prefs.SetInt(key, value);
        Prefs.Save();
    }

    public static void PutString(string key, string? value)
    {
        Cache[key] = value;
        Prefs.SetString(key, value ?? "");
        Prefs.Save();
    }

    public static void Delete(string key)
    {
        Cache.Remove(key);
        Prefs.Remove(key);
        Prefs.Save();
    }

    /// <summary>Deletes every preference of the app, not only those of the libraries.</summary>
    public static void Clear()
    {
        Cache.Clear();
        Prefs.Clear();
        Prefs.Save();
    }
}
