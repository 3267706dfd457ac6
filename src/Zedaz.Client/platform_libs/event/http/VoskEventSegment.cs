using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;

namespace Zedaz.Client.PlatformLibs;

/// <summary>
/// One batch: where its events come from, told once, and then the events. The same JSON goes on the wire and into the cache file.
/// What a block computes is not read back, so a stored batch reports the running app and system.
/// </summary>
sealed class VoskEventSegment : VoskBaseResult
{
    /// <summary>New events go into this batch.</summary>
    [JsonIgnore]
    public bool Active { get; set; }

    [JsonPropertyName("app")]
    public VoskEventApp App { get; init; } = new();

    [JsonPropertyName("device")]
    public VoskEventDevice Device { get; init; } = new();

    [JsonPropertyName("os")]
    public VoskEventOS Os { get; } = new();

    [JsonPropertyName("network"), JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public VoskEventNetwork? Network { get; init; }

    [JsonPropertyName("user")]
    public Dictionary<string, object> User { get; init; } = [];

    [JsonPropertyName("agent")]
    public VoskEventAgent Agent { get; init; } = new();

    [JsonPropertyName("session")]
    public VoskEventSession Session { get; init; } = new();

    [JsonPropertyName("tracing"), JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public VoskEventTracing? Tracing { get; init; }

    [JsonPropertyName("events")]
    public List<JsonObject> Events { get; init; } = [];
}

sealed class VoskEventApp : VoskBaseResult
{
    [JsonPropertyName("id")]
    public int Id { get; init; }

    [JsonPropertyName("version")]
    public string Version => VoskUtil.AppVer;

    [JsonPropertyName("environment"), JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public string? Environment { get; set; }
}

sealed class VoskEventDevice : VoskBaseResult
{
    [JsonPropertyName("id")]
    public string? Id { get; init; }

    [JsonPropertyName("ad_id"), JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public string? AdId { get; set; }

    [JsonPropertyName("country")]
    public string Country => VoskDevice.DeviceCountryIso;

    [JsonPropertyName("language")]
    public string Language => VoskDevice.DeviceLanguageIso;

    [JsonPropertyName("model")]
    public VoskEventDeviceModel Model { get; } = new();
}

sealed class VoskEventDeviceModel : VoskBaseResult
{
    [JsonPropertyName("name")]
    public string Name => DeviceInfo.Model;
}

sealed partial class VoskEventOS : VoskBaseResult
{
    [JsonPropertyName("full")]
    public string Full => Parenthesis().Replace(DeviceInfo.OperatingSystem, "").Trim();

    [JsonPropertyName("platform")]
    public string Platform => VoskUtil.Platform;

    [JsonPropertyName("version")]
    public string Version => VoskDevice.OSVersion;

    [GeneratedRegex(@"\s*\(.*\)")]
    private static partial Regex Parenthesis();
}

sealed class VoskEventNetwork : VoskBaseResult
{
    [JsonPropertyName("name"), JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public string? Name { get; init; }
}

sealed class VoskEventAgent : VoskBaseResult
{
    [JsonPropertyName("type")]
    public string Type => "vosk-event";

    [JsonPropertyName("version")]
    public string? Version { get; init; }
}

sealed class VoskEventSession : VoskBaseResult
{
    [JsonPropertyName("id")]
    public string? Id { get; init; }
}

sealed class VoskEventTracing : VoskBaseResult
{
    [JsonPropertyName("trace")]
    public VoskEventTracingTrace? Trace { get; init; }
}

sealed class VoskEventTracingTrace : VoskBaseResult
{
    [JsonPropertyName("id")]
    public string? Id { get; init; }
}
