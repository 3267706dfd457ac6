using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;

namespace Zedaz.LocalServer;

/// <summary>JSON in the forms that the client writes and reads. A missing or mistyped member reads as the default.</summary>
public static class Json
{
    public const string StampFormat = "yyyyMMddHHmmss";

    static readonly JsonWriterOptions Plain = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
    static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false, MaxDepth = MostDepth };

    public static string YesNo(bool flag) => flag ? "Y" : "N";

    /// <summary>A moment as yyyyMMddHHmmss, in the zone it was taken in.</summary>
    public static string Stamp(DateTimeOffset moment) => moment.ToString(StampFormat, CultureInfo.InvariantCulture);

    public static JsonArray List<T>(IEnumerable<T> items, Func<T, JsonNode?> element) => [.. items.Select(element)];

    /// <summary>A list in the form of an object with the keys "0", "1", "2" and so on.</summary>
    public static JsonObject Numbered<T>(IEnumerable<T> items, Func<T, JsonNode?> element) =>
        new(items.Select((item, index) => KeyValuePair.Create(index.ToString(CultureInfo.InvariantCulture), element(item))));

    public static byte[] ToUtf8(this JsonNode node)
    {
        using var bytes = new MemoryStream();
        using (var writer = new Utf8JsonWriter(bytes, Plain))
        {
            node.WriteTo(writer);
        }

        return bytes.ToArray();
    }

    public static string ToText(this JsonNode node) => Encoding.UTF8.GetString(node.ToUtf8());

    /// <summary>The object in the bytes, or null when they hold anything else.</summary>
    public static JsonObject? ParseObject(ReadOnlySpan<byte> utf8) => TryParseObject(utf8, out var parsed, out _) ? parsed : null;

    /// <summary>How deep a caller's object may nest: the client's deepest goes a few levels.</summary>
    public const int MostDepth = 16;

    /// <summary>
    /// How many values, members' names and brackets a caller's object may hold: the largest that the client sends, a thousand
    /// friends of a few members each, holds about half as many.
    /// </summary>
    public const int MostValues = 16_384;

    /// <summary>
    /// Whether the bytes are one sound JSON object, nesting no deeper than <see cref="MostDepth"/>, of any number of values: read
    /// through without building anything, for what is kept as it came.
    /// </summary>
    public static bool IsObject(ReadOnlySpan<byte> utf8)
    {
        try
        {
            return Utf8.IsValid(utf8) && Counted(utf8, int.MaxValue) is null;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return false;
        }
    }

    /// <summary>
    /// The object that a caller sent. A body that is not one JSON object, soundly written, is refused rather than read as an
    /// empty one, which would let a request pass for another: a member named twice, nesting deeper than <see cref="MostDepth"/>,
    /// more than <see cref="MostValues"/> values, or a text that is not UTF-8. The bytes are read once to count what they hold,
    /// and parsed once; neither keeps anything of them.
    /// </summary>
    /// <exception cref="UnsoundBodyException">The body is not a sound JSON object; its message says what is wrong.</exception>
    public static JsonObject ReadBody(ReadOnlySpan<byte> utf8) =>
        TryParseObject(utf8, out var parsed, out var fault) ? parsed : throw new UnsoundBodyException(fault);

    static bool TryParseObject(ReadOnlySpan<byte> utf8, [NotNullWhen(true)] out JsonObject? parsed, out string fault)
    {
        (parsed, fault) = (null, "The body is not a JSON object.");
        if (!Utf8.IsValid(utf8))
        {
            fault = "The body is not sound JSON: it is not UTF-8.";
            return false;
        }

        try
        {
            if (Counted(utf8, MostValues) is { } unsound)
                fault = unsound;
            else if (JsonNode.Parse(utf8, documentOptions: Strict) is JsonObject whole)
                parsed = whole;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            fault = $"The body is not sound JSON: {error.Message}";
        }

        return parsed is not null;
    }

    /// <summary>
    /// Why the bytes are no sound object within the bounds, or null: read without keeping anything, except that an escaped text
    /// is decoded, since one that stands for half a surrogate pair is broken only once it is.
    /// </summary>
    /// <exception cref="JsonException">The bytes are no sound JSON, or nest too deep.</exception>
    static string? Counted(ReadOnlySpan<byte> utf8, int mostValues)
    {
        var reader = new Utf8JsonReader(utf8, new JsonReaderOptions { MaxDepth = MostDepth });
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            return "The body is not a JSON object.";
        for (var values = 1; reader.Read(); values++)
        {
            if (values >= mostValues)
                return $"The body is not sound JSON: it holds more than {mostValues:N0} values.";
            if (reader.ValueIsEscaped)
                _ = reader.GetString();
        }

        return null;
    }

    public static string Text(this JsonObject json, string key, string fallback = "") =>
        json[key] is JsonValue value ? value.ToString() : fallback;

    /// <summary>A whole number, which clients send as a number or as a text.</summary>
    public static long Long(this JsonObject json, string key, long fallback = 0) =>
        long.TryParse(json.Text(key), CultureInfo.InvariantCulture, out var number) ? number : fallback;

    public static int Int(this JsonObject json, string key, int fallback = 0) =>
        int.TryParse(json.Text(key), CultureInfo.InvariantCulture, out var number) ? number : fallback;

    /// <summary>A truth value, which clients send as such or as "Y".</summary>
    public static bool Flag(this JsonObject json, string key) => json.Text(key).ToUpperInvariant() is "TRUE" or "Y" or "YES";
}
