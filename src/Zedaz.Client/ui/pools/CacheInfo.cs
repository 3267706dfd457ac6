namespace Zedaz.Client.UI;

/// <summary>One pool of nodes, which wait inactive under their parent until they are taken.</summary>
public sealed class CacheInfo(Node parent, Func<Node> templateObj, int size, SPAWNER_CACHE_TYPE type)
{
    /// <summary>Every node of the pool, in order of creation, and whether it is in use.</summary>
    readonly OrderedDictionary<Node, bool> dicObj = [];

    public void Create()
    {
        for (var i = 0; i < size; i++)
            Add(activeObj: false);
    }

    public Node Add(bool activeObj)
    {
        var node = templateObj().Hidden(!activeObj);
        dicObj[node] = activeObj;
        Park(node);
        return node;
    }

    public Node? Get()
    {
        if (dicObj.FirstOrDefault(entry => !entry.Value).Key is not { } free)
            return type == SPAWNER_CACHE_TYPE.UNLIMIT ? Add(activeObj: true) : null;
        dicObj[free] = true;
        free.SetActive(true);
        return free;
    }

    public bool Remove(Node obj)
    {
        if (!dicObj.ContainsKey(obj))
            return false;
        dicObj[obj] = false;
        obj.SetActive(false);
        Park(obj);
        return true;
    }

    /// <summary>Only puts a node of the pool back under the parent; it stays in use.</summary>
    public bool RemoveTo(Node obj)
    {
        var isOurs = dicObj.ContainsKey(obj);
        if (isOurs)
            obj.SetParent(parent);
        return isOurs;
    }

    public void Clear()
    {
        foreach (var node in dicObj.Keys.ToArray())
            Remove(node);
    }

    public void Destroy()
    {
        foreach (var node in dicObj.Keys)
            node.Destroy();
        dicObj.Clear();
    }

    // Lists hand their items back as the scene dies, by when the parent may be gone.
    void Park(Node node)
    {
        if (parent.IsDestroyed)
            return;
        node.SetParent(parent);
        (node.LocalPosition, node.Scale) = (Vector2.Zero, Vector2.One);
    }
}
