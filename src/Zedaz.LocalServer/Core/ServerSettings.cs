using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zedaz.LocalServer;

/// <summary>
/// The deployment's secrets and what the server must know of the game's own settings, read from <c>server-settings.json</c> beside
/// the program by dotted path, so that none is built in.
/// </summary>
static class ServerSettings
{
    public const string FileName = "server-settings.json";

    static readonly Lazy<JsonNode> Root = new(() => JsonNode.Parse(
        File.ReadAllText(Path.Combine(AppContext.BaseDirectory, FileName)),
        documentOptions: new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip })!);

    public static string Text(string path) => Find(path).GetValue<string>();

    /// <summary>An object of texts, by their names.</summary>
    public static IReadOnlyDictionary<string, string> Texts(string path) =>
        Find(path).AsObject().ToDictionary(member => member.Key, member => member.Value!.GetValue<string>());

    public static IReadOnlyList<string> List(string path) => [.. Find(path).AsArray().Select(item => item!.GetValue<string>())];

    static JsonNode Find(string path) =>
        path.Split('.').Aggregate(Root.Value, (node, name) => node[name] ?? throw new KeyNotFoundException($"{FileName} lacks {path}."));
}
