using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Zedaz.Client.Foundation;

/// <summary>
/// The deployment's hosts, ids and keys, read by dotted path from <c>settings.json</c> beside the program
/// (<see cref="LaunchSettings.SettingsFile"/>). Without the file, or without a value, what has a default takes it, and
/// what only the deployment can say is reported missing where it is asked for.
/// </summary>
public static class Settings
{
    static readonly Lock Gate = new();
    static (string File, JsonNode Root)? loaded;

    static JsonNode Root
    {
        get
        {
            var file = LaunchSettings.Current.SettingsFile;
            lock (Gate)
            {
                if (loaded is not { } read || read.File != file)
                    loaded = read = (file, Load(file));
                return read.Root;
            }
        }
    }

    static JsonNode Load(string file)
    {
        if (!File.Exists(file))
        {
            Debug.LogWarning($"{Path.GetFileName(file)} is missing: the environment takes its defaults.");
            return new JsonObject();
        }
        return JsonNode.Parse(File.ReadAllText(file), documentOptions: new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip })!;
    }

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

    /// <summary>The number at the path, or the default where there is none.</summary>
    public static int Number(string path, int byDefault) => TryFind(path) is null ? byDefault : Number(path);

    public static int Number(string path, Enum variant) => int.Parse(Text(path, variant), CultureInfo.InvariantCulture);

    public static bool Flag(string path) => Find(path).GetValue<bool>();

    public static bool Flag(string path, bool byDefault) => TryFind(path)?.GetValue<bool>() ?? byDefault;

    public static T Member<T>(string path) where T : struct, Enum => Enum.Parse<T>(Text(path));

    public static T Member<T>(string path, T byDefault) where T : struct, Enum => TryFind(path) is null ? byDefault : Member<T>(path);

    /// <summary>The text at the path, or the default, expanded alike, where there is none.</summary>
    public static string Text(string path, string byDefault) => TryFind(path) is { } value ? Expand(value) : Expand(byDefault);

    /// <summary>A top-level section read into the public fields of an object; null when the file has none.</summary>
    public static T? Section<T>(string name) where T : class => Root[name].Deserialize<T>(SectionOptions);

    static JsonNode Find(string path) => TryFind(path)
        ?? throw new KeyNotFoundException($"{Path.GetFileName(LaunchSettings.Current.SettingsFile)} lacks {path}.");

    static JsonNode? TryFind(string path) => path.Split('.').Aggregate((JsonNode?)Root, (node, name) => node?[name]);

    static string Expand(JsonNode value) => Expand(value.ToString());

    static string Expand(string value)
    {
        var url = LaunchSettings.Current.ServerUrl;
        var server = url.AbsoluteUri.TrimEnd('/');
        return value
            .Replace("{server}", server)
            .Replace("{socket}", "ws" + server["http".Length..])
            .Replace("{push}", LaunchSettings.Current.PushBase.AbsoluteUri.TrimEnd('/'))
            .Replace("{host}", url.Host);
    }
}
