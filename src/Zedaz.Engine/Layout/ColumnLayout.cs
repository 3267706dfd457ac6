/*
 * Stacks a node's members vertically. Layout reads the preferred sizes when it fits the node to
 * its content, then calls Arrange to place the children. PreferredHeightAt and Arrange both
 * measure through SizeOf, so the height asked for agrees with the one laid out.
 */
namespace Zedaz.Engine;

/// <summary>Lays children from the top down. One sized by its content is never wider than the column, so that text wraps.</summary>
public sealed class ColumnLayout : LayoutGroup
{
    public override float PreferredWidth
    {
        get
        {
            var width = 0f;
            foreach (var child in Members)
            {
                // A child that only fills the column is left out: its width comes from the column,
                // so counting it would keep the column from shrinking.
                if (!child.FillsAcross || Layout.Fits(child, Axes.Horizontal))
                    width = Math.Max(width, Layout.WantedWidth(child));
            }
            return width + Padding.Horizontal;
        }
    }

    public override float PreferredHeightAt(float width)
    {
        var members = Members;
        var height = Padding.Vertical + Gaps(members.Count);
        foreach (var child in members)
            height += child.Grow > 0 && !Layout.Fits(child, Axes.Vertical) ? child.MinSize.Y : SizeOf(child, width).Y;
        return height;
    }

    internal override void Arrange()
    {
        var members = Members;
        float taken = Gaps(members.Count), shares = 0;
        foreach (var child in members)
        {
            taken += child.Grow > 0 ? 0 : SizeOf(child, Node.Width).Y;
            shares += child.Grow;
        }

        // With height 300, padding 20 and 180 taken, 100 is spare, so Grow 1 and 3 get 25 and 75.
        // An overfull column leaves growing children no height.
        var spare = shares > 0 ? Math.Max(0, Node.Height - Padding.Vertical - taken) : 0;
        var y = Lead(new(0, taken + spare)).Y;
        foreach (var child in members)
        {
            var size = SizeOf(child, Node.Width);
            if (child.Grow > 0)
                size.Y = spare * child.Grow / shares;
            Place(child, new(Lead(size).X, y), size);
            y += size.Y + Gap;
        }
    }

    Vector2 SizeOf(Node child, float columnWidth)
    {
        var room = Math.Max(0, columnWidth - Padding.Horizontal);
        var width = child.FillsAcross ? room : Layout.WantedWidth(child);
        // The cap comes before the height is measured, so that text wraps at its final width.
        if (Layout.Fits(child, Axes.Horizontal) && width > room + 0.01f)
            width = room;
        return new(width, Layout.WantedHeight(child, width));
    }
}
