using System.Text.Json.Serialization;

namespace Zedaz.Client.PlatformLibs;

/// <summary>An entry as the metadata file lists it. Times are Unix seconds.</summary>
class VoskHttpCacheData : VoskBaseResult
{
    /// <summary>The number that names the body's file; 0 while there is none.</summary>
    [JsonPropertyName("index")]
    public long Index { get; set; }

    [JsonPropertyName("url")]
    public string Url { get; init; } = "";

    [JsonPropertyName("contentLength")]
    public long ContentLength { get; set; }

    [JsonPropertyName("eTag"), JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public string? ETag { get; set; }

    [JsonPropertyName("lastModified"), JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public string? LastModified { get; set; }

    [JsonPropertyName("expires"), JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public long? Expires { get; set; }

    [JsonPropertyName("lastAccess"), JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public long? LastAccessTime { get; set; }
}

/// <summary>An entry in memory. Entries sort in the order of eviction: the expired first, and then the least recently used.</summary>
sealed class VoskHttpCacheInfo : VoskHttpCacheData, IComparable<VoskHttpCacheInfo>
{
    /// <summary>The server has been asked about this entry in this run.</summary>
    [JsonIgnore]
    public bool HasMadeHttpRequest { get; set; }

    public bool IsCached() => Index > 0 && ContentLength > 0;

    public bool IsCacheable() => !string.IsNullOrEmpty(ETag) || !string.IsNullOrEmpty(LastModified);

    public bool IsHttpRequestRequired() => !IsCached() || !IsCacheable();

    public bool IsExpired() => Time.UtcNow.ToUtcTotalSeconds() >= (Expires ?? 0);

    public int CompareTo(VoskHttpCacheInfo? other) => other is null ? 1 : EvictionRank().CompareTo(other.EvictionRank());

    (bool IsFresh, long LastAccess) EvictionRank() => (!IsExpired(), LastAccessTime ?? 0);
}
