using System.Text.Json.Serialization;

namespace Zedaz.Client.PlatformLibs;

/// <summary>The store's table of contents.</summary>
sealed class VoskHttpCacheMetadata : VoskBaseResult
{
    /// <summary>The index that the next new entry gets.</summary>
    [JsonPropertyName("lastIndex")]
    public long LastIndex { get; set; } = 1;

    [JsonPropertyName("cachedSize")]
    public long CachedSize { get; set; }

    [JsonPropertyName("items")]
    public List<VoskHttpCacheInfo> Items { get; set; } = [];
}
