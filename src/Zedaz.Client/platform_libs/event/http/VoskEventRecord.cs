using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zedaz.Client.PlatformLibs;

/// <summary>Lays one event out as the event server takes it.</summary>
static class VoskEventRecord
{
    public static JsonObject Build(string name, string provider, IEnumerable<VoskEvent.Parameter> parameters)
    {
        var record = new JsonObject
        {
            ["id"] = VoskUtil.NewId(),
            ["code"] = name,
            ["provider"] = provider,
            ["created"] = Time.UtcNow.ToString("O"),
        };
        JsonObject plain = [];
        foreach (var parameter in parameters)
        {
            if (parameter is VoskEvent.EcsFields fields)
                AddFields(record, fields);
            else if (parameter.IsComplete)
                plain[parameter.Name!] = JsonSerializer.SerializeToNode(parameter.Value, VoskJsonExtension.Options);
        }
        if (plain.Count > 0)
            record["params"] = plain;
        return record;
    }

    static void AddFields(JsonObject record, VoskEvent.EcsFields fields)
    {
        if (fields.EventFields is not null)
            Merge(record, fields.EventFields);
        if (fields.MergeFields is not null)
            Merge(record, new JsonObject { ["merge"] = fields.MergeFields.DeepClone() });
    }

    /// <summary>Objects merge key by key, arrays unite, and anything else replaces what was there.</summary>
    static void Merge(JsonObject target, JsonObject source)
    {
        foreach (var (key, value) in source)
        {
            switch (target[key], value)
            {
                case (JsonObject present, JsonObject added):
                    Merge(present, added);
                    break;
                case (JsonArray present, JsonArray added):
                    foreach (var item in added.Where(item => !present.Any(known => JsonNode.DeepEquals(known, item))))
                        present.Add(item?.DeepClone());
                    break;
                default:
                    target[key] = value?.DeepClone();
                    break;
            }
        }
    }
}
