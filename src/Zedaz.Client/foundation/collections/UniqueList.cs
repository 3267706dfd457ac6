using System.Collections;

namespace Zedaz.Client.Foundation;

/// <summary>A list in insertion order whose items are registered under keys that may not repeat.</summary>
public sealed class UniqueList<K, V> : IReadOnlyList<V> where K : notnull
{
    readonly List<V> m_list = [];
    readonly Dictionary<K, V> m_map = [];

    public int Count => m_list.Count;

    public V this[int index] => m_list[index];

    public bool Add(K key, V item)
    {
        if (!m_map.TryAdd(key, item))
            return false;
        m_list.Add(item);
        return true;
    }

    public bool Remove(K key)
    {
        if (!m_map.Remove(key, out var item))
            return false;
        m_list.Remove(item);
        return true;
    }

    /// <summary>The caller vouches that <paramref name="key"/> is that of the item at <paramref name="index"/>.</summary>
    public void RemoveAt(int index, K key)
    {
        m_list.RemoveAt(index);
        m_map.Remove(key);
    }

    public V? Find(K key) => m_map.GetValueOrDefault(key);

    public void Clear()
    {
        m_map.Clear();
        m_list.Clear();
    }

    public IEnumerator<V> GetEnumerator() => m_list.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
