namespace Zedaz.Client.Foundation;

/// <summary>A JSON array. Enumerating it gives the values as they are; indexing it gives them as objects.</summary>
public sealed class JsonList : List<object?>
{
    public JsonList() { }

    public JsonList(IEnumerable<object?> values) : base(values) { }

    /// <summary>The element as an object, or null when it is of another kind.</summary>
    public new JsonDictionary? this[int index] => base[index] as JsonDictionary;

    /// <summary>The elements that are objects.</summary>
    public IEnumerable<JsonDictionary> Objects => this.OfType<JsonDictionary>();

    public override string ToString() => Json.Serialize(this);
}
