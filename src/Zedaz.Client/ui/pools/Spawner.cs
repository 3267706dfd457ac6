namespace Zedaz.Client.UI;

/// <summary>
/// A scene's pools of nodes. A pool is known by the template that its nodes are made from (a layout method, or a template's
/// key), so that a feature adds its own without touching a shared list; the older pools are known by a <see cref="SPAWNER_POOL_TYPE"/>.
/// Without a spawner in the scene every operation fails quietly.
/// </summary>
public sealed class Spawner : Component
{
    static Spawner? instance;

    readonly Dictionary<object, CacheInfo> dicCache = [];

    public static bool Register(SPAWNER_POOL_TYPE poolType, Node parent, Func<Node>? templateObj, int size, SPAWNER_CACHE_TYPE cacheType) =>
        templateObj is not null && Register((object)poolType, parent, templateObj, size, cacheType);

    /// <summary>A pool of the nodes that the layout method builds, known by the method itself.</summary>
    public static bool Register(Func<Node> template, Node parent, int size, SPAWNER_CACHE_TYPE cacheType) =>
        Register(template, parent, template, size, cacheType);

    /// <summary>A pool of copies of a registered template, known by its key. False when there is no such template.</summary>
    public static bool Register(string templateKey, Node parent, int size, SPAWNER_CACHE_TYPE cacheType) =>
        Templates.Exists(templateKey) && Register(templateKey, parent, () => Templates.Build(templateKey)!, size, cacheType);

    public static Node? Get(SPAWNER_POOL_TYPE poolType) => Pool(poolType)?.Get();

    public static Node? Get(Func<Node> template) => Pool(template)?.Get();

    public static Node? Get(string templateKey) => Pool(templateKey)?.Get();

    public static bool Remove(SPAWNER_POOL_TYPE poolType, Node obj) => Pool(poolType)?.Remove(obj) == true;

    public static bool Remove(Func<Node> template, Node obj) => Pool(template)?.Remove(obj) == true;

    public static bool Remove(string templateKey, Node obj) => Pool(templateKey)?.Remove(obj) == true;

    /// <summary>Returns every node of the list; true if any of them belonged to the pool.</summary>
    public static bool Remove(SPAWNER_POOL_TYPE poolType, IEnumerable<Node> listObj) => listObj.Count(obj => Remove(poolType, obj)) > 0;

    /// <inheritdoc cref="Remove(SPAWNER_POOL_TYPE, IEnumerable{Node})"/>
    public static bool Remove(Func<Node> template, IEnumerable<Node> listObj) => listObj.Count(obj => Remove(template, obj)) > 0;

    /// <inheritdoc cref="Remove(SPAWNER_POOL_TYPE, IEnumerable{Node})"/>
    public static bool Remove(string templateKey, IEnumerable<Node> listObj) => listObj.Count(obj => Remove(templateKey, obj)) > 0;

    public static bool RemoveTo(SPAWNER_POOL_TYPE poolType, Node obj) => Pool(poolType)?.RemoveTo(obj) == true;

    protected override void OnCreate()
    {
        if (!instance.IsAlive())
            instance = this;
    }

    // Two delegates of one static method are equal, so a layout method names its pool wherever it is written.
    static bool Register(object key, Node parent, Func<Node> build, int size, SPAWNER_CACHE_TYPE cacheType)
    {
        if (!instance.IsAlive() || instance.dicCache.ContainsKey(key))
            return false;
        var pool = instance.dicCache[key] = new CacheInfo(parent, build, size, cacheType);
        pool.Create();
        return true;
    }

    static CacheInfo? Pool(object key) => instance.IsAlive() ? instance.dicCache.GetValueOrDefault(key) : null;
}
