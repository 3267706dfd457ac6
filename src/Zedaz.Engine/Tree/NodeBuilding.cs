namespace Zedaz.Engine;

/// <summary>The words in which layouts are written. Each changes a node and returns it.</summary>
public static class NodeBuilding
{
    public static Node Named(this Node node, string name) => node.Do(n => n.Name = name);

    /// <summary>Appends children; a null is skipped, so that a part can be optional.</summary>
    public static Node With(this Node node, params IEnumerable<Node?> children)
    {
        foreach (var child in children)
            child?.SetParent(node);
        return node;
    }

    public static Node With(this Node node, Component component) => node.Do(n => n.Add(component));

    /// <summary>Hands out the node itself, or the first component of the field's type on it or below it.</summary>
    public static Node Bind<T>(this Node node, out T field) where T : class?
    {
        field = node as T ?? node.GetInChildren<T>() ?? throw new InvalidOperationException($"{node.Path} has no {typeof(T).Name}.");
        return node;
    }

    /// <summary>Adjusts the first component of that type on the node or below it.</summary>
    public static Node Set<T>(this Node node, Action<T> adjust) where T : Component
    {
        node.Bind(out T component);
        adjust(component);
        return node;
    }

    public static Node Do(this Node node, Action<Node> adjust)
    {
        adjust(node);
        return node;
    }

    public static Node Hidden(this Node node, bool hidden = true) => node.Do(n => n.SetActive(!hidden));

    public static Node Sized(this Node node, float width, float height) => node.Wide(width).Tall(height);

    public static Node Sized(this Node node, float side) => node.Sized(side, side);

    public static Node Wide(this Node node, float width)
    {
        node.Fit &= ~Axes.Horizontal;
        node.Tie(Axes.Horizontal, node.AnchorMin.X == node.AnchorMax.X ? node.AnchorMin.X : node.Pivot.X);
        node.SizeDelta = node.SizeDelta with { X = width };
        return node;
    }

    public static Node Tall(this Node node, float height)
    {
        node.Fit &= ~Axes.Vertical;
        node.Tie(Axes.Vertical, node.AnchorMin.Y == node.AnchorMax.Y ? node.AnchorMin.Y : node.Pivot.Y);
        node.SizeDelta = node.SizeDelta with { Y = height };
        return node;
    }

    public static Node AtLeast(this Node node, float width = 0, float height = 0) => node.Do(n => n.MinSize = new(width, height));

    /// <summary>Places the pivot that far right of and above the anchor, which is the parent's middle unless docked.</summary>
    public static Node At(this Node node, float x, float y) => node.Do(n => n.AnchoredPosition = new(x, y));

    /// <summary>Lays the node's corner or edge on the same one of its parent, then shifts it right by x and up by y.</summary>
    public static Node Dock(this Node node, Align place, float x = 0, float y = 0)
    {
        node.AnchorMin = node.AnchorMax = node.Pivot = place.ToFraction();
        node.IgnoresLayout = true;
        return node.At(x, y);
    }

    /// <summary>Lays the node's middle on a corner or edge of its parent, as a badge sits.</summary>
    public static Node Pin(this Node node, Align place, float x = 0, float y = 0) => node.Dock(place, x, y).Pivoted(Align.Center);

    public static Node Pivoted(this Node node, Align place) => node.Do(n => n.Pivot = place.ToFraction());

    /// <summary>Covers the parent, less the insets.</summary>
    public static Node Stretch(this Node node, Insets insets = default) =>
        node.StretchX(insets.Left, insets.Right).StretchY(insets.Top, insets.Bottom);

    /// <summary>Spans the parent's width. Dock first to choose the height at which it lies.</summary>
    public static Node StretchX(this Node node, float left = 0, float right = 0)
    {
        node.Span(Axes.Horizontal);
        node.SizeDelta = node.SizeDelta with { X = -left - right };
        return node.At(float.Lerp(left, -right, node.Pivot.X), node.AnchoredPosition.Y);
    }

    /// <summary>Spans the parent's height. Dock first to choose the side on which it lies.</summary>
    public static Node StretchY(this Node node, float top = 0, float bottom = 0)
    {
        node.Span(Axes.Vertical);
        node.SizeDelta = node.SizeDelta with { Y = -top - bottom };
        return node.At(node.AnchoredPosition.X, float.Lerp(bottom, -top, node.Pivot.Y));
    }

    /// <summary>In a row or column, takes a share of the room left along it.</summary>
    public static Node Growing(this Node node, float share = 1) => node.Do(n => n.Grow = share);

    /// <summary>In a column, takes the whole width; in a row, the whole height.</summary>
    public static Node Filling(this Node node) => node.Do(n => n.FillsAcross = true);

    /// <summary>Sets the room between the children of a row, column or grid.</summary>
    public static Node Gap(this Node node, float gap) => node.Set<LayoutGroup>(group => group.Gap = gap);

    /// <summary>Sets the room between the edge of a row, column or grid and its children.</summary>
    public static Node Pad(this Node node, Insets padding) => node.Set<LayoutGroup>(group => group.Padding = padding);

    /// <summary>Sets where the children of a row, column or grid gather.</summary>
    public static Node Packed(this Node node, Align place) => node.Set<LayoutGroup>(group => group.Align = place);

    public static Node Scaled(this Node node, float scale) => node.Do(n => n.Scale = new(scale));

    public static Node Turned(this Node node, float degrees) => node.Do(n => n.Angle = degrees);

    public static Node Faded(this Node node, float alpha) => node.Do(n => n.Alpha = alpha);

    /// <summary>Sets the colour of the node's picture, box or text.</summary>
    public static Node Colored(this Node node, Color color) => node.Set<Graphic>(graphic => graphic.Color = color);

    public static Node Masked(this Node node, float cornerRadius = 0) => node.With(new Mask { CornerRadius = cornerRadius });

    public static Node Blocking(this Node node) => node.Do(n => n.BlocksInput = true);

    /// <summary>
    /// Marks something that opens over the screen, such as a drop-down panel or a tip: while it shows, Escape closes it, by the
    /// action or by hiding it, before the key reaches anything beneath.
    /// </summary>
    public static Node ClosesOnBack(this Node node, Action? close = null) =>
        node.Do(n => Input.CatchBack(n, close ?? (() => n.SetActive(false))));

    public static Node Sorted(this Node node, int order) => node.Do(n => n.SortOrder = order);

    static void Span(this Node node, Axes axis)
    {
        node.Fit &= ~axis;
        node.IgnoresLayout = true;
        node.SetAnchors(axis, 0, 1);
    }

    static void Tie(this Node node, Axes axis, float anchor) => node.SetAnchors(axis, anchor, anchor);

    static void SetAnchors(this Node node, Axes axis, float min, float max)
    {
        var index = axis == Axes.Horizontal ? 0 : 1;
        node.AnchorMin = node.AnchorMin.WithElement(index, min);
        node.AnchorMax = node.AnchorMax.WithElement(index, max);
    }
}
