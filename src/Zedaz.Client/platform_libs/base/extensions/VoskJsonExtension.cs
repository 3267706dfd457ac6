using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zedaz.Client.PlatformLibs;

/// <summary>The JSON of the in-house libraries: compact, over public fields and properties, with Korean left readable.</summary>
public static class VoskJsonExtension
{
    internal static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString | JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <exception cref="JsonException">The text is not JSON of that shape.</exception>
    public static T? FromJson<T>(this string json) => JsonSerializer.Deserialize<T>(json, Options);

    public static string ToJson<TValue>(this IDictionary<string, TValue> entries) => Serialize(entries);

    public static string ToJsonArray<T>(this IEnumerable<T> items) => Serialize(items.Cast<object?>().ToList());

    internal static string Serialize(object value) => JsonSerializer.Serialize(value, value.GetType(), Options);
}
