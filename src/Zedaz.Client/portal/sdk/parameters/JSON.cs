using System.Collections;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Zedaz.Client.Portal;

/// <summary>The portal SDK's conversions between JSON text and objects.</summary>
public static class JSON
{
    static readonly JsonSerializerOptions Compact = new(VoskJsonExtension.Options) { TypeInfoResolver = new DefaultJsonTypeInfoResolver() };
    static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true };

    /// <param name="prettyPrint">Has no effect on maps.</param>
    public static string ToJson(object value, bool prettyPrint = false) =>
        JsonSerializer.Serialize(value, value.GetType(), prettyPrint && value is not IDictionary ? Indented : Compact);

    public static object? FromJson(string json, Type type) => JsonSerializer.Deserialize(json, type, Compact);

    /// <summary>Sets the members that the text names and leaves the others.</summary>
    public static void FromJsonOverwrite(string json, object target)
    {
        var given = JsonElement.Parse(json);
        foreach (var member in Compact.GetTypeInfo(target.GetType()).Properties)
        {
            if (given.TryGetProperty(member.Name, out var value))
                member.Set?.Invoke(target, value.Deserialize(member.PropertyType, Compact));
        }
    }

    /// <summary>Reads objects as <see cref="JsonMap"/>, arrays as lists, and numbers as 64-bit integers or doubles.</summary>
    /// <exception cref="InvalidCastException">The top level is no <typeparamref name="T"/>.</exception>
    public static T? FromJson<T>(string? json) =>
        !string.IsNullOrEmpty(json) && Plain(JsonElement.Parse(json)) is { } value ? (T)value : default;

    /// <summary>For texts from outside: whatever is no JSON object reads as an empty one.</summary>
    public static JsonMap MapOf(string? json)
    {
        try
        {
            return FromJson<object>(json) as JsonMap ?? [];
        }
        catch (JsonException)
        {
            return [];
        }
    }

    internal static object? Plain(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object => new JsonMap(element.EnumerateObject().Select(member => (member.Name, Plain(member.Value)))),
        JsonValueKind.Array => element.EnumerateArray().Select(Plain).ToList(),
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Number => element.TryGetInt64(out var whole) ? whole : (object)element.GetDouble(),
        JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
        _ => null,
    };
}
