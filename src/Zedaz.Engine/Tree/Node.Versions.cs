namespace Zedaz.Engine;

// What is worked out from the whole tree, such as the order of its layers, the sizes that anchors give, or what lies under
// the pointer, is kept until one of these counters moves, rather than worked out afresh every frame. Each counts the
// changes, anywhere, to what that result is made from; a change to how a node looks and not where it is moves none.
public sealed partial class Node
{
    /// <summary>Moves when a node joins, leaves or moves among its siblings, is shown or hidden, or takes another sort order.</summary>
    internal static long OrderVersion { get; private set; } = 1;

    /// <summary>Moves when anchors or a size change, or a node joins another parent: all that <see cref="Size"/> is made from.</summary>
    internal static long SizeVersion { get; private set; } = 1;

    /// <summary>
    /// Moves with the order, and with whatever else decides where a node takes the pointer, where it happens to a node that
    /// can take it or to one above such a node: its size, place, scale, turn and pivot, its input flags, its mask, and the
    /// pointer areas that run on it. A picture that bobs inside a button moves nothing.
    /// </summary>
    internal static long HitVersion { get; private set; } = 1;

    /// <summary>How many nodes of this subtree can take the pointer: those that carry a pointer area or block it.</summary>
    int pointerTakers;

    static void Reordered() => (OrderVersion, HitVersion) = (OrderVersion + 1, HitVersion + 1);

    static void Reparented()
    {
        Reordered();
        SizeVersion++;
    }

    void Resized()
    {
        SizeVersion++;
        Moved();
    }

    /// <summary>Something that decides where this node and those below it take the pointer has changed.</summary>
    internal void Moved()
    {
        if (pointerTakers > 0)
            HitVersion++;
    }

    void CountPointerTakers(int change)
    {
        for (var node = this; node is not null; node = node.Parent)
            node.pointerTakers += change;
        HitVersion++;
    }
}
