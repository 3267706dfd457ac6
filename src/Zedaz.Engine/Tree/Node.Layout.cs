namespace Zedaz.Engine;

// What a node asks of the layout.
public sealed partial class Node
{
    /// <summary>The axes on which the node takes the size of its content: its text, or its row, column or grid.</summary>
    public Axes Fit { get; set => SetWish(ref field, value); }

    /// <summary>In a row or column, the node's share of the room left along it.</summary>
    public float Grow { get; set => SetWish(ref field, value); }

    /// <summary>In a row or column, the node takes all the room across it.</summary>
    public bool FillsAcross { get; set => SetWish(ref field, value); }

    /// <summary>The node keeps its own anchors inside a row, column or grid.</summary>
    public bool IgnoresLayout { get; set => SetWish(ref field, value); }

    /// <summary>Fitting to the content never makes the node smaller than this.</summary>
    public Vector2 MinSize { get; set => SetWish(ref field, value); }

    internal bool NeedsLayout { get; set; } = true;
    internal Vector2 ArrangedSize { get; set; }

    /// <summary>Has the layout around this node worked out again at the end of the frame.</summary>
    public void InvalidateLayout()
    {
        if (Layout.IsArranging)
            return;
        for (var node = this; node is not null; node = node.Parent)
            node.NeedsLayout = true;
    }

    void SetWish<T>(ref T property, T value)
    {
        property = value;
        InvalidateLayout();
    }
}
