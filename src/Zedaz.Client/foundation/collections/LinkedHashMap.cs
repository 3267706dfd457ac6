namespace Zedaz.Client.Foundation;

/// <summary>A map that keeps its entries in order of use, the most recently put or read one first.</summary>
public sealed class LinkedHashMap<K, V> where K : notnull where V : class?
{
    readonly Dictionary<K, LinkedListNode<Pair<K, V>>> mMap = [];
    readonly LinkedList<Pair<K, V>> mList = [];

    public bool IsEmpty => Count == 0;
    public int Count => mMap.Count;
    public Pair<K, V>? First => mList.First?.Value;
    public Pair<K, V>? Last => mList.Last?.Value;

    /// <returns>The value that was replaced, if any.</returns>
    public V? Put(K key, V value)
    {
        var replaced = Remove(key);
        mMap[key] = mList.AddFirst(new Pair<K, V>(key, value));
        return replaced;
    }

    public V? Get(K key)
    {
        if (!mMap.TryGetValue(key, out var node))
            return null;
        mList.Remove(node);
        mList.AddFirst(node);
        return node.Value.Second;
    }

    public V? Remove(K key)
    {
        if (!mMap.Remove(key, out var node))
            return null;
        mList.Remove(node);
        return node.Value.Second;
    }

    /// <summary>Walks the entries from the most recently used to the least. A release writes none of them anywhere.</summary>
    public void DebugDump()
    {
        for (var node = mList.First; node is not null; node = node.Next)
        {
        }
    }
}
