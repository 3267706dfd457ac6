namespace Zedaz.Engine;

// Copying a node as it stands.
public sealed partial class Node
{
    /// <summary>
    /// A detached copy of this node and all below it, named "(Clone)" after it, with a copy of every component. In the copies, a
    /// reference to a node or component of the original tree, and a handler on one, leads to its copy instead; what lies
    /// outside the tree is shared. A lambda that captured an original goes on calling it.
    /// </summary>
    public Node Clone()
    {
        var copy = new NodeCopy();
        var root = CopyTree(this, copy);
        root.Name = $"{Name}(Clone)";
        copy.Rewire();
        return root;
    }

    static Node CopyTree(Node original, NodeCopy copy)
    {
        var node = new Node(original.Name)
        {
            AnchorMin = original.AnchorMin,
            AnchorMax = original.AnchorMax,
            Pivot = original.Pivot,
            SizeDelta = original.SizeDelta,
            AnchoredPosition = original.AnchoredPosition,
            Offset = original.Offset,
            Scale = original.Scale,
            Rotation = original.Rotation,
            Perspective = original.Perspective,
            Alpha = original.Alpha,
            Tint = original.Tint,
            IsGreyed = original.IsGreyed,
            FadesAsOne = original.FadesAsOne,
            IsBackdrop = original.IsBackdrop,
            SortOrder = original.SortOrder,
            BlocksInput = original.BlocksInput,
            IgnoresInput = original.IgnoresInput,
            Fit = original.Fit,
            Grow = original.Grow,
            FillsAcross = original.FillsAcross,
            IgnoresLayout = original.IgnoresLayout,
            MinSize = original.MinSize,
            IsActive = original.IsActive,
        };
        copy.Add(original, node);
        foreach (var component in original.components)
        {
            var twin = component.CopyDetached();
            copy.Add(component, twin);
            node.components.Add(twin);
            twin.AttachTo(node);
            if (twin is PointerArea)
                node.CountPointerTakers(1);
        }
        foreach (var child in original.children)
            CopyTree(child, copy).SetParent(node);
        return node;
    }
}
