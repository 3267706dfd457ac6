using System.Text.Json;

namespace Zedaz.Client.Portal;

/// <summary>Keeps credentials, purchase tokens and phone codes out of debug lines and events.</summary>
static class QXSecrets
{
    static readonly HashSet<string> Keys =
    [
        "app_secret", "external_access_token", "external_platform_session_id", "access_token", "passwd",
        "purchase_token", "receipt", "code", "phone_number",
    ];

    /// <summary>The JSON without its secret members, at any depth. A text that cannot be searched is left out whole.</summary>
    public static string Without(string? json)
    {
        try
        {
            return Strip(JSON.FromJson<object>(json)) is { } value ? JSON.ToJson(value) : "";
        }
        catch (JsonException)
        {
            return "";
        }
    }

    static object? Strip(object? value) => value switch
    {
        JsonMap map => new JsonMap(map.Where(entry => !Keys.Contains(entry.Key)).Select(entry => (entry.Key, Strip(entry.Value)))),
        List<object?> list => list.ConvertAll(Strip),
        _ => value,
    };
}
