namespace Zedaz.Driver;

public static partial class Sight
{
    static readonly SortLayers DrawLayers = new();

    /// <summary>
    /// Whether the node is drawn after the other, and so over it where the two meet: the stage and each node with a sort order
    /// are drawn one after the other, and in each of them the tree's order holds.
    /// </summary>
    public static bool IsDrawnOver(Node node, Node other)
    {
        var layers = DrawLayers.Collect(Scenes.Stage);
        var (mine, theirs) = (layers.IndexOf(LayerOf(node)), layers.IndexOf(LayerOf(other)));
        return mine != theirs ? mine > theirs : ComesLater(node, other);
    }

    static Node LayerOf(Node node)
    {
        var layer = node;
        while (layer is { SortOrder: <= 0, Parent: { } outer })
            layer = outer;
        return layer;
    }

    /// <summary>Whether the node comes after the other in the tree's order, in which a node comes before what lies in it.</summary>
    static bool ComesLater(Node node, Node other)
    {
        var (mine, theirs) = (PathTo(node), PathTo(other));
        var shared = 0;
        while (shared < mine.Count && shared < theirs.Count && mine[shared] == theirs[shared])
            shared++;
        if (shared == mine.Count || shared == theirs.Count)
            return mine.Count > theirs.Count;
        return mine[shared].SiblingIndex > theirs[shared].SiblingIndex;
    }

    static List<Node> PathTo(Node node)
    {
        List<Node> path = [];
        for (var step = node; step is not null; step = step.Parent)
            path.Insert(0, step);
        return path;
    }
}
