/*
 * Checks the small collections and the task chain by their visible results alone, without the
 * client environment that other tests start. The caches are filled in a set order, because which
 * entry leaves next depends on every earlier put and read. The chain is checked by the value and
 * error that reach its final callback.
 */
namespace Zedaz.Client.Tests;

public sealed class CollectionTests
{
    [Fact]
    public void The_sized_cache_evicts_what_was_used_least_recently()
    {
        List<string> evicted = [];
        var cache = new LruCache<string, string>(6, (_, value) => value.Length, (key, _) => evicted.Add(key));
        cache.Put("a", "12");
        cache.Put("b", "12");
        cache.Put("empty", "");
        cache.Get("a");

        // Sizes are text lengths: 2 + 2 + 0 + 3 makes 7, over the limit of 6. Reading "a" made "b"
        // the oldest, so "b" goes.
        Assert.Null(cache.Put("c", "123"));
        Assert.Equal(["b"], evicted);
        // Put returns the value it replaces, and the replacement does not reach the eviction
        // callback.
        Assert.Equal("123", cache.Put("c", "1234"));
        Assert.Equal((6, 1), (cache.size, cache.evictionCount));

        // A dump is no use of the entries: it counts nothing and leaves their order as it was.
        cache.DebugDump();
        Assert.Equal((1, 0, 6), (cache.hitCount, cache.missCount, cache.size));
        cache.Clear();
        Assert.Equal(["b", "empty", "a", "c"], evicted);
    }

    [Fact]
    public void The_light_cache_replaces_its_oldest_entry_and_finds_the_newer_of_two()
    {
        var cache = new LruCacheLite<string, int>(2);
        cache.Add("a", 1);
        cache.Add("b", 2);
        cache.TryGet("a", out _);
        cache.Add("a", 3);

        Assert.False(cache.TryGet("b", out _));
        Assert.Equal((true, 3), (cache.TryGetAndRemove("a", out var newer), newer));
        // Both entries under "a" were held at once; removing the newer leaves the older, 1.
        Assert.Equal(1, cache.Last());
    }

    [Fact]
    public void A_unique_list_refuses_a_repeated_key()
    {
        // The initializer calls Add for each pair, so a repeated key must be ignored without
        // throwing.
        var list = new UniqueList<int, string> { { 1, "a" }, { 2, "b" }, { 1, "other" }, { 3, "c" } };
        list.Remove(2);

        Assert.Equal(["a", "c"], list);
        Assert.Null(list.Find(2));
    }

    [Fact]
    public void A_chain_hands_its_value_on_and_stops_at_the_first_error()
    {
        var failure = new InvalidOperationException();
        (object?, Exception?) outcome = default;
        new WaterfallParamed()
            .AddTask((value, done) => done((int)value! + 1, null))
            .AddTask((value, done) => done(value, failure))
            .AddTask((_, done) => done(0, null))
            .Start(1, (value, error) => outcome = (value, error));

        // The value 2 comes from the first task; the third would have made it 0.
        Assert.Equal((2, failure), outcome);
    }
}
