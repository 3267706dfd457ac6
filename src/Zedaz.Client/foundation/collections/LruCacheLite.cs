using System.Diagnostics.CodeAnalysis;

namespace Zedaz.Client.Foundation;

/// <summary>A least-recently-used cache for a handful of entries, which it finds by walking them.</summary>
public sealed class LruCacheLite<K, V>(int capacity)
{
    readonly LinkedList<KeyValuePair<K, V>> cache = [];

    /// <summary>Lowering it drops nothing; it only stops the cache from growing.</summary>
    public int Capacity { get; set; } = capacity;

    public int Count => cache.Count;
    public bool isFull => Count >= Capacity;

    /// <summary>Adds without looking for the key first: the newer of two entries hides the older.</summary>
    public void Add(K aKey, V aValue)
    {
        if (!isFull)
        {
            cache.AddFirst(KeyValuePair.Create(aKey, aValue));
        }
        else if (cache.Last is { } oldest)
        {
            oldest.Value = KeyValuePair.Create(aKey, aValue);
            MoveToFront(oldest);
        }
    }

    public bool TryGet(K key, [MaybeNullWhen(false)] out V value)
    {
        if (FindByKey(key) is not { } node)
        {
            value = default;
            return false;
        }
        MoveToFront(node);
        value = node.Value.Value;
        return true;
    }

    public bool TryGetAndRemove(K key, [MaybeNullWhen(false)] out V value)
    {
        if (!TryGet(key, out value))
            return false;
        cache.RemoveFirst();
        return true;
    }

    public V? Last() => cache.Last is { } oldest ? oldest.Value.Value : default;

    LinkedListNode<KeyValuePair<K, V>>? FindByKey(K key)
    {
        var node = cache.First;
        while (node is not null && !EqualityComparer<K>.Default.Equals(node.Value.Key, key))
            node = node.Next;
        return node;
    }

    void MoveToFront(LinkedListNode<KeyValuePair<K, V>> node)
    {
        cache.Remove(node);
        cache.AddFirst(node);
    }
}
