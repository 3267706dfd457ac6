using System.Collections;

namespace Zedaz.Client.Connection;

/// <summary>Descriptions of collectible items by effect code. The first entry of a code wins.</summary>
public abstract class MetaTable<T> : IEnumerable<KeyValuePair<string, T>> where T : class
{
    readonly OrderedDictionary<string, T> entries = [];

    public int GetCount() => entries.Count;

    public void ResetDatas() => entries.Clear();

    public IEnumerator<KeyValuePair<string, T>> GetEnumerator() => entries.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    protected T? Find(string code) => entries.GetValueOrDefault(code);

    protected void AddFirst(string code, T entry) => entries.TryAdd(code, entry);
}
