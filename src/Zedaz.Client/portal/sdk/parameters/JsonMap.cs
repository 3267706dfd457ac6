namespace Zedaz.Client.Portal;

/// <summary>A JSON object as the portal SDK reads and writes it: plain values under texts, in the order they came.</summary>
public sealed class JsonMap : OrderedDictionary<string, object?>
{
    public JsonMap() { }

    public JsonMap(IEnumerable<(string Key, object? Value)> entries)
    {
        foreach (var (key, value) in entries)
            this[key] = value;
    }

    public JsonMap? Map(string key) => this.GetValueOrDefault(key) as JsonMap;

    /// <summary>Empty when the member is no list.</summary>
    public List<object?> List(string key) => this.GetValueOrDefault(key) as List<object?> ?? [];

    /// <summary>The text form of a member of any kind; null when it is absent.</summary>
    public string? Text(string key) =>
        this.GetValueOrDefault(key) is { } value ? Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture) : null;
}
