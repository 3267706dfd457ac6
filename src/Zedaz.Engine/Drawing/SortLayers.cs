using System.Runtime.CompilerServices;

namespace Zedaz.Engine;

/// <summary>The subtrees that are drawn one after the other: the stage, then each node with a sort order.</summary>
sealed class SortLayers
{
    readonly List<Node> layers = [];

    /// <summary>The root and the tree's order that the list was collected from.</summary>
    (Node? Root, long Version) collected;

    /// <summary>
    /// The layers under a root, from the back. The list is collected again only once nodes have joined, left, moved among their
    /// siblings, been shown or hidden or changed their sort order, so it holds until then.
    /// </summary>
    public List<Node> Collect(Node root)
    {
        if (collected == (root, Node.OrderVersion))
            return layers;
        layers.Clear();
        layers.Add(root);
        CollectBelow(root);
        collected = (root, Node.OrderVersion);
        return layers;
    }

    /// <summary>Lets go of the nodes, so that a tree that has gone is not kept.</summary>
    public void Forget()
    {
        layers.Clear();
        collected = default;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void CollectBelow(Node node)
    {
        foreach (var child in node.ChildList)
        {
            if (!child.IsActive)
                continue;
            if (child.SortOrder > 0)
            {
                var index = layers.Count;
                while (index > 1 && layers[index - 1].SortOrder > child.SortOrder)
                    index--;
                layers.Insert(index, child);
            }
            CollectBelow(child);
        }
    }
}
