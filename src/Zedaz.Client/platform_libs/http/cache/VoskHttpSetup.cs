/*
 * Keeps two limits as culture-independent text in VoskSettings and parses them on each read, with
 * defaults of 255 and 33554432 (32 × 1024 × 1024).
 */
using System.Globalization;

namespace Zedaz.Client.PlatformLibs;

/// <summary>The limits of the response cache, which it reads once, when it is created.</summary>
public static class VoskHttpSetup
{
    public const string VoskHttpCacheMaxCount = "vosk_http_cache_max_count";
    public const string VoskHttpCacheMaxSize = "vosk_http_cache_max_size";

    public static int HttpCacheMaxCount
    {
        // The default stands in only for a null setting; text that is no int makes the getter
        // throw.
        get => int.Parse(VoskSettings.Get(VoskHttpCacheMaxCount) ?? "255", CultureInfo.InvariantCulture);
        set => VoskSettings.Set(VoskHttpCacheMaxCount, value.ToString(CultureInfo.InvariantCulture));
    }

    public static long HttpCacheMaxSize
    {
        get => long.Parse(VoskSettings.Get(VoskHttpCacheMaxSize) ?? "33554432", CultureInfo.InvariantCulture);
        set => VoskSettings.Set(VoskHttpCacheMaxSize, value.ToString(CultureInfo.InvariantCulture));
    }
}
