namespace Zedaz.Client.UI;

/// <summary>A scene's pools, one of each type. Without a spawner in the scene every operation fails quietly.</summary>
public sealed class Spawner : Component
{
    static Spawner? instance;

    readonly Dictionary<SPAWNER_POOL_TYPE, CacheInfo> dicCache = [];

    public static bool Register(SPAWNER_POOL_TYPE poolType, Node parent, Func<Node>? templateObj, int size, SPAWNER_CACHE_TYPE cacheType)
    {
        if (!instance.IsAlive() || templateObj is null || instance.dicCache.ContainsKey(poolType))
            return false;
        var pool = instance.dicCache[poolType] = new CacheInfo(parent, templateObj, size, cacheType);
        pool.Create();
        return true;
    }

    public static Node? Get(SPAWNER_POOL_TYPE poolType) => Pool(poolType)?.Get();

    public static bool Remove(SPAWNER_POOL_TYPE poolType, Node obj) => Pool(poolType)?.Remove(obj) == true;

    /// <summary>Returns every node of the list; true if any of them belonged to the pool.</summary>
    public static bool Remove(SPAWNER_POOL_TYPE poolType, IEnumerable<Node> listObj) => listObj.Count(obj => Remove(poolType, obj)) > 0;

    public static bool RemoveTo(SPAWNER_POOL_TYPE poolType, Node obj) => Pool(poolType)?.RemoveTo(obj) == true;

    protected override void OnCreate()
    {
        if (!instance.IsAlive())
            instance = this;
    }

    static CacheInfo? Pool(SPAWNER_POOL_TYPE poolType) => instance.IsAlive() ? instance.dicCache.GetValueOrDefault(poolType) : null;
}
