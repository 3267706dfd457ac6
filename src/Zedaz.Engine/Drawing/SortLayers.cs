using System.Runtime.CompilerServices;

namespace Zedaz.Engine;

/// <summary>The subtrees that are drawn one after the other: the stage, then each node with a sort order.</summary>
sealed class SortLayers
{
    readonly List<Node> layers = [];

    /// <summary>The layers under a root, from the back. The list holds until the next call.</summary>
    public List<Node> Collect(Node root)
    {
        layers.Clear();
        layers.Add(root);
        CollectBelow(root);
        return layers;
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
