using System.Runtime.CompilerServices;

namespace Zedaz.Engine;

/// <summary>Finds what lies under a point. Only nodes that block input or carry a <see cref="PointerArea"/> count.</summary>
public static class HitTest
{
    static readonly SortLayers Layers = new();

    /// <summary>The last answer, which holds while nothing that decides where a node takes the pointer has changed.</summary>
    static (Node? Root, long Version, Vector2 Point, Node? Hit) last;

    /// <summary>The frontmost node that the pointer would touch at a world point.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Node? At(Vector2 point)
    {
        if (!Screen.Bounds.Contains(point))
            return null;
        Layout.Refresh();
        if (last.Root == Scenes.Stage && last.Version == Node.HitVersion && last.Point == point)
            return last.Hit;
        var found = Find(point);
        last = (Scenes.Stage, Node.HitVersion, point, found);
        return found;
    }

    /// <summary>Lets go of the nodes kept from the last look, as the app stops.</summary>
    internal static void Forget()
    {
        last = default;
        Layers.Forget();
    }

    static Node? Find(Vector2 point)
    {
        var layers = Layers.Collect(Scenes.Stage);
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            if (!IsShutOff(layers[i]) && Within(layers[i], layers[i].LocalToWorld, point) is { } hit)
                return hit;
        }
        return null;
    }

    /// <summary>The node that a press at a world point would go to.</summary>
    public static Node? PressTargetAt(Vector2 point) => Listener(At(point), PointerSignal.Press);

    /// <summary>The node that a press at a world point would drag, moving in the given directions.</summary>
    public static Node? DragTargetAt(Vector2 point, Axes direction) => Listener(At(point), PointerSignal.Drag, direction);

    /// <summary>Whether the point lies on the node where it takes the pointer, whatever may have come over it since.</summary>
    internal static bool Touches(Node? node, Vector2 point)
    {
        if (node is not { IsActiveInScene: true } || IsShutOff(node) || !Matrix3x2.Invert(node.LocalToWorld, out var toLocal))
            return false;
        for (var clip = node.Parent; clip is not null; clip = clip.Parent)
        {
            if (clip.Get<Mask>() is { Enabled: true } && Matrix3x2.Invert(clip.LocalToWorld, out var toClip)
                && !clip.Rect.Contains(Vector2.Transform(point, toClip)))
                return false;
        }
        return IsTouched(node, Vector2.Transform(point, toLocal));
    }

    /// <summary>The nearest node from the one hit upwards that listens for the signal. A press does not get past a blocking node.</summary>
    internal static Node? Listener(Node? hit, PointerSignal signal, Axes direction = Axes.Both)
    {
        for (var node = hit; node is not null; node = node.Parent)
        {
            foreach (var component in node.ComponentList)
            {
                if (component is PointerArea area && area.Wants(signal)
                    && (signal != PointerSignal.Drag || (area.DragAxes & direction) != 0))
                    return node;
            }
            if (node.BlocksInput && signal == PointerSignal.Press)
                break;
        }
        return null;
    }

    static bool IsShutOff(Node? node) => node is not null && (node.IgnoresInput || IsShutOff(node.Parent));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static Node? Within(Node node, Matrix3x2 toWorld, Vector2 point)
    {
        if (node.IgnoresInput || !Matrix3x2.Invert(toWorld, out var toLocal))
            return null;
        var local = Vector2.Transform(point, toLocal);
        if (node.Get<Mask>() is { Enabled: true } && !node.Rect.Contains(local))
            return null;

        for (var i = node.ChildList.Count - 1; i >= 0; i--)
        {
            var child = node.ChildList[i];
            if (child.IsActive && child.SortOrder <= 0 && Within(child, child.LocalToParent * toWorld, point) is { } hit)
                return hit;
        }
        return IsTouched(node, local) ? node : null;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static bool IsTouched(Node node, Vector2 local)
    {
        foreach (var component in node.ComponentList)
        {
            if (component is PointerArea { IsRunning: true } area && node.Rect.Inflate(area.HitMargin).Contains(local))
                return true;
        }
        return node.BlocksInput && node.Rect.Contains(local);
    }
}
