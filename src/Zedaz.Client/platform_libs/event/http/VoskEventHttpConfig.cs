using System.Text.Json.Serialization;

namespace Zedaz.Client.PlatformLibs;

/// <summary>Where and how often the HTTP collector uploads.</summary>
public sealed class VoskEventHttpConfig : VoskBaseResult
{
    [JsonPropertyName("url")]
    public string? Url { get; set; }

    /// <summary>Seconds between automatic flushes.</summary>
    [JsonPropertyName("period")]
    public int Period { get; set; } = 60;

    /// <summary>The most events in one batch.</summary>
    [JsonPropertyName("maxCount")]
    public int MaxCount { get; set; } = 30;

    /// <summary>Regular expressions; an event whose name holds a match is not uploaded.</summary>
    [JsonPropertyName("excludeEvents")]
    public HashSet<string>? ExcludeEvents { get; set; } = [];
}
