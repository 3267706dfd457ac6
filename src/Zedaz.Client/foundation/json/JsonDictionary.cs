namespace Zedaz.Client.Foundation;

/// <summary>A JSON object that keeps its members in order. The getters are those of <see cref="Json"/>.</summary>
public sealed class JsonDictionary : OrderedDictionary<object, object?>
{
    public JsonDictionary() { }

    /// <summary>A shallow copy of <paramref name="other"/>.</summary>
    public JsonDictionary(JsonDictionary other) : base(other) { }

    public bool HasKey(object key) => ContainsKey(key);

    public bool GetBool(string key) => Json.GetBool(key, this);
    public long GetLong(string key) => Json.GetLong(key, this);
    public int GetInt(string key) => Json.GetInt(key, this);
    public double GetDouble(string key) => Json.GetDouble(key, this);
    public string GetString(string key) => Json.GetString(key, this);
    public bool GetYN(string key) => Json.GetYN(key, this);
    public JsonDictionary? GetDictionary(string key) => Json.GetDictionary(key, this);
    public JsonList? GetList(string key) => Json.GetList(key, this);

    public bool GetBoolOrDefault(string key, bool fallback = false) => Json.GetBoolOrDefault(key, this, fallback);
    public long GetLongOrDefault(string key, long fallback = 0) => Json.GetLongOrDefault(key, this, fallback);
    public long GetCodeOrDefault(string key, long fallback = 0) => Json.GetCodeOrDefault(key, this, fallback);
    public long GetCodeOrDefault(string key, long fallback, long unreadable) => Json.GetCodeOrDefault(key, this, fallback, unreadable);
    public string GetCodeText(string key, string fallback = "") => Json.GetCodeText(key, this, fallback);
    public bool GetYNOrDefault(string key, bool fallback) => Json.GetYNOrDefault(key, this, fallback);
    public JsonList? GetListOrDefault(string key, JsonList? fallback = null) => Json.GetListOrDefault(key, this, fallback);

    public JsonDictionary? GetDictionaryOrDefault(string key, JsonDictionary? fallback = null) =>
        Json.GetDictionaryOrDefault(key, this, fallback);

    /// <summary>Null when the value is there but is no text; <see cref="GetText"/> never is.</summary>
    public string? GetStringOrDefault(string key, string? fallback = "") => Json.GetStringOrDefault(key, this, fallback);

    /// <summary>The text under the key, or else <paramref name="fallback"/>, silently.</summary>
    public string GetText(string key, string fallback = "") => GetStringOrDefault(key, fallback) ?? fallback;

    /// <summary>The objects of the list under the key; none if there is no list.</summary>
    public IEnumerable<JsonDictionary> ObjectsOf(string key) => GetListOrDefault(key)?.Objects ?? [];

    /// <summary>The keys "0", "1", "2" and so on, up to the first that is missing.</summary>
    public IEnumerable<string> NumberedKeys() => Enumerable.Range(0, Count).Select(index => $"{index}").TakeWhile(HasKey);

    /// <summary>Walks a path of nested objects.</summary>
    public JsonDictionary? GetDictionary(params string[]? keys)
    {
        if (keys is null or [])
            return null;
        var current = this;
        foreach (var key in keys)
            current = current?.GetDictionary(key);
        return current;
    }

    public override string ToString() => Json.Serialize(this);
}
