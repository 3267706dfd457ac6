using System.Text.Json.Serialization;

namespace Zedaz.Client.Portal;

/// <summary>The event configuration that the portal publishes for an app.</summary>
public sealed class VoskEventConfigResponse : VoskBaseResult
{
    [JsonPropertyName("version")]
    public int Version { get; set; }

    [JsonPropertyName("app_id")]
    public int AppId { get; set; }

    [JsonPropertyName("vosk_event")]
    public LogConfig? Log { get; set; }
}

/// <summary>Whether and how events are uploaded.</summary>
public sealed class LogConfig
{
    [JsonPropertyName("is_use")]
    public bool IsUse { get; set; }

    [JsonPropertyName("url")]
    public string? Url { get; set; }

    /// <summary>Seconds between uploads.</summary>
    [JsonPropertyName("period")]
    public int Period { get; set; } = 60;

    [JsonPropertyName("max_count")]
    public int MaxCount { get; set; } = 30;

    [JsonPropertyName("exclude_events")]
    public string[]? ExcludeEvents { get; set; } = [];
}
