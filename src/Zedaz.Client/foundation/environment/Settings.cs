using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Zedaz.Client.Foundation;

/// <summary>The deployment's hosts, ids and keys, read from <c>settings.json</c> beside the program by dotted path.</summary>
public static class Settings
{
    static readonly JsonNode Root = JsonNode.Parse(
        File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "settings.json")),
        documentOptions: new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip })!;

    public static bool Has(string section) => Root[section] is not null;

    static readonly JsonSerializerOptions SectionOptions = new() { IncludeFields = true, Converters = { new JsonStringEnumConverter() } };

    public static string Text(string path) => Expand(Find(path));

    /// <summary>The value listed for <paramref name="variant"/> (a store or server type), or else the one under "default".</summary>
    public static string Text(string path, Enum variant)
    {
        var variants = Find(path);
        return Expand(variants[variant.ToString()] ?? Find($"{path}.default"));
    }

    /// <summary>Whether an address of the file, as expanded for this launch, is on the host and port of that one.</summary>
    public static bool NamesHost(Uri target) =>
        Addresses(Root).Any(address => Uri.TryCreate(address, UriKind.Absolute, out var url)
            && string.Equals(url.Host, target.Host, StringComparison.OrdinalIgnoreCase) && url.Port == target.Port);

    // Expanded first, since most addresses are written as "{server}/...".
    static IEnumerable<string> Addresses(JsonNode? node) => node switch
    {
        JsonObject section => section.SelectMany(entry => Addresses(entry.Value)),
        JsonArray list => list.SelectMany(Addresses),
        JsonValue value when value.TryGetValue<string>(out _) && Expand(value) is var text && text.Contains("://", StringComparison.Ordinal) => [text],
        _ => [],
    };

    public static int Number(string path) => int.Parse(Text(path), CultureInfo.InvariantCulture);

    public static int Number(string path, Enum variant) => int.Parse(Text(path, variant), CultureInfo.InvariantCulture);

    public static bool Flag(string path) => Find(path).GetValue<bool>();

    public static T Member<T>(string path) where T : struct, Enum => Enum.Parse<T>(Text(path));

    /// <summary>A top-level section read into the public fields of an object; null when the file has none.</summary>
    public static T? Section<T>(string name) where T : class => Root[name].Deserialize<T>(SectionOptions);

    static JsonNode Find(string path) =>
        path.Split('.').Aggregate(Root, (node, name) => node[name] ?? throw new KeyNotFoundException($"settings.json lacks {path}."));

    static string Expand(JsonNode value)
    {
        var url = LaunchSettings.Current.ServerUrl;
        var server = url.AbsoluteUri.TrimEnd('/');
        return value.ToString()
            .Replace("{server}", server)
            .Replace("{socket}", "ws" + server["http".Length..])
            .Replace("{push}", LaunchSettings.Current.PushBase.AbsoluteUri.TrimEnd('/'))
            .Replace("{host}", url.Host);
    }
}
