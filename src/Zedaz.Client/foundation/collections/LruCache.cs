namespace Zedaz.Client.Foundation;

/// <summary>A cache that evicts its least recently used entries when their total size passes a bound.</summary>
public sealed class LruCache<K, V>(int maxSize, LruCache<K, V>.OnSizeOfFunc onSizeOf, LruCache<K, V>.OnEvictedFunc onEvicted)
    where K : notnull where V : class?
{
    readonly LinkedHashMap<K, V> mMap = new();

    public delegate int OnSizeOfFunc(K key, V value);

    public delegate void OnEvictedFunc(K key, V value);

    public int size { get; private set; }
    public int putCount { get; private set; }
    public int evictionCount { get; private set; }
    public int hitCount { get; private set; }
    public int missCount { get; private set; }

    public int maxSize
    {
        get;
        set
        {
            field = value;
            TrimToSize(value);
        }
    } = maxSize;

    public V? Get(K key)
    {
        var value = mMap.Get(key);
        if (value is null)
            missCount++;
        else
            hitCount++;
        return value;
    }

    /// <returns>The value that was replaced, if any. It does not count as evicted.</returns>
    public V? Put(K key, V value)
    {
        putCount++;
        var replaced = Remove(key);
        size += SizeOf(key, value);
        mMap.Put(key, value);
        TrimToSize(maxSize);
        return replaced;
    }

    public V? Remove(K key)
    {
        var removed = mMap.Remove(key);
        if (removed is not null)
            size -= SizeOf(key, removed);
        return removed;
    }

    /// <summary>Walks the entries as the map does, and writes nothing.</summary>
    public void DebugDump() => mMap.DebugDump();

    /// <summary>Evicts every entry, also those of size 0.</summary>
    public void Clear() => TrimToSize(-1);

    int SizeOf(K key, V value) => Math.Max(0, onSizeOf(key, value));

    void TrimToSize(int limit)
    {
        while (size > limit && mMap.Last is { First: var key, Second: var value })
        {
            mMap.Remove(key);
            size -= SizeOf(key, value);
            evictionCount++;
            onEvicted(key, value);
        }
    }
}
