using System.Text.Json;

namespace Zedaz.Client.Foundation;

/// <summary>
/// Reads a content file that is one JSON object of lists of texts, each under the name of a member of an enumeration, such as
/// a voice pack's takes by call. It walks the document rather than bind it, so that no serializer is made at run time for the
/// enumeration's type the first time such a file is read, on the way into a table.
/// </summary>
public static class NamedLists
{
    /// <exception cref="JsonException">The text is not such an object.</exception>
    /// <exception cref="ArgumentException">A name is no member of the enumeration.</exception>
    public static Dictionary<TEnum, string[]> Read<TEnum>(ReadOnlySpan<byte> json) where TEnum : struct, Enum
    {
        var reader = new Utf8JsonReader(json);
        using var document = JsonDocument.ParseValue(ref reader);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException($"The lists of {typeof(TEnum).Name} are not an object.");
        Dictionary<TEnum, string[]> lists = [];
        foreach (var list in document.RootElement.EnumerateObject())
            lists[(TEnum)Enum.Parse(typeof(TEnum), list.Name)] = [.. list.Value.EnumerateArray().Select(Text)];
        return lists;
    }

    static string Text(JsonElement element) =>
        element.GetString() ?? throw new JsonException("A list of texts holds a null.");
}
