/*
 * Mirrors the JSON of a native log record and flattens its two maps into the parameters of one
 * event.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zedaz.Client.Portal;

/// <summary>An event that the native SDK wants logged.</summary>
public sealed class NativeEventLog
{
    [JsonPropertyName("event_name")]
    public string? EventName { get; set; }

    [JsonPropertyName("event_data")]
    public Dictionary<string, JsonElement>? EventParameter { get; set; } = [];

    [JsonPropertyName("ecs_values")]
    public Dictionary<string, JsonElement>? EcsValue { get; set; } = [];

    /// <summary>
    /// The package field comes last, so the array is never empty. A map that the JSON gives as null
    /// counts as empty.
    /// </summary>
    public VoskEvent.Parameter[] GetParameterFromEventLogJson()
    {
        List<VoskEvent.Parameter> parameters = [];
        foreach (var (key, value) in EventParameter ?? [])
            parameters.AddParameter(key, JSON.Plain(value));
        foreach (var (key, value) in EcsValue ?? [])
            parameters.AddEcsFields(key, JSON.Plain(value));
        return [.. parameters, QXVersion.PackageField];
    }
}
