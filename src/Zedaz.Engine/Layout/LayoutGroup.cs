namespace Zedaz.Engine;

/// <summary>Places the active children of its node, except those that ignore layout.</summary>
public abstract class LayoutGroup : Component, ILayoutElement
{
    readonly List<Node> members = [];

    public float Gap { get; set => Change(ref field, value); }
    public Insets Padding { get; set => Change(ref field, value); }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Align Align { get; set => Change(ref field, value); } = Align.Center;

    public abstract float PreferredWidth { get; }

    private protected List<Node> Members
    {
        get
        {
            members.Clear();
            foreach (var child in Node.ChildList)
            {
                if (child.IsActive && !child.IgnoresLayout)
                    members.Add(child);
            }
            return members;
        }
    }

    public abstract float PreferredHeightAt(float width);

    internal abstract void Arrange();

    private protected float Gaps(int count) => Gap * Math.Max(0, count - 1);

    /// <summary>How far right of and below the padding content of that size begins.</summary>
    private protected Vector2 Lead(Vector2 content)
    {
        var spare = Node.Size - new Vector2(Padding.Horizontal, Padding.Vertical) - content;
        var place = Align.ToFraction();
        return spare * new Vector2(place.X, 1 - place.Y);
    }

    /// <summary>Puts a child's top left corner that far right of and below the padding.</summary>
    private protected void Place(Node child, Vector2 corner, Vector2 size)
    {
        child.AnchorMin = child.AnchorMax = Vector2.UnitY;
        child.SizeDelta = size;
        child.AnchoredPosition = new(
            Padding.Left + corner.X + size.X * child.Pivot.X,
            -Padding.Top - corner.Y - size.Y * (1 - child.Pivot.Y));
    }

    private protected void Change<T>(ref T property, T value)
    {
        property = value;
        if (IsAttached)
            Node.InvalidateLayout();
    }
}
