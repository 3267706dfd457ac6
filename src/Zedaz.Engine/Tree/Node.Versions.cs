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
    /// Moves with both of those, and with whatever else decides where a node takes the pointer: its place, scale, turn and
    /// pivot, its input flags, and the components that run on it.
    /// </summary>
    internal static long HitVersion { get; private set; } = 1;

    static void Reordered() => (OrderVersion, HitVersion) = (OrderVersion + 1, HitVersion + 1);

    static void Resized() => (SizeVersion, HitVersion) = (SizeVersion + 1, HitVersion + 1);

    internal static void Moved() => HitVersion++;

    static void Reparented()
    {
        Reordered();
        Resized();
    }
}
