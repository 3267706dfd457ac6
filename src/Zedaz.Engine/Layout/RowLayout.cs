/*
 * Places a node's members from left to right. PreferredHeightAt and Arrange first call ShareWidth,
 * which settles each member's width in a list that both then read by member index. Widths come
 * first because a child's height can depend on its width.
 */
namespace Zedaz.Engine;

/// <summary>Lays children side by side. When they do not fit, those sized by their content give way.</summary>
public sealed class RowLayout : LayoutGroup
{
    readonly List<float> widths = [];

    public override float PreferredWidth
    {
        get
        {
            var members = Members;
            var width = Padding.Horizontal + Gaps(members.Count);
            // A growing child asks only for its minimum, since its real width comes from what is
            // left over.
            foreach (var child in members)
                width += child.Grow > 0 && !Layout.Fits(child, Axes.Horizontal) ? child.MinSize.X : Layout.WantedWidth(child);
            return width;
        }
    }

    public override float PreferredHeightAt(float width)
    {
        var members = Members;
        ShareWidth(members, width);
        var height = 0f;
        for (var i = 0; i < members.Count; i++)
        {
            if (!members[i].FillsAcross || Layout.Fits(members[i], Axes.Vertical))
                height = Math.Max(height, Layout.WantedHeight(members[i], widths[i]));
        }
        return height + Padding.Vertical;
    }

    internal override void Arrange()
    {
        var members = Members;
        // ShareWidth must run before the loop, which reads the widths it fills.
        var x = Lead(new(ShareWidth(members, Node.Width), 0)).X;
        for (var i = 0; i < members.Count; i++)
        {
            var child = members[i];
            var size = new Vector2(widths[i], child.FillsAcross ? Node.Height - Padding.Vertical : Layout.WantedHeight(child, widths[i]));
            Place(child, new(x, Lead(size).Y), size);
            x += size.X + Gap;
        }
    }

    /// <summary>Fills <see cref="widths"/> and returns what they come to with the gaps.</summary>
    float ShareWidth(List<Node> members, float width)
    {
        widths.Clear();
        float taken = Gaps(members.Count), shares = 0, yielding = 0;
        foreach (var child in members)
        {
            widths.Add(child.Grow > 0 ? 0 : Layout.WantedWidth(child));
            taken += widths[^1];
            shares += child.Grow;
            yielding += Layout.Fits(child, Axes.Horizontal) ? widths[^1] : 0;
        }

        // Taken once, before the loop alters the total, so that each member's share is worked out
        // from the same figure.
        var spare = width - Padding.Horizontal - taken;
        for (var i = 0; i < members.Count; i++)
        {
            var change = 0f;
            // Fitted children of 100 and 300 that overrun by 100 give -100 / 400, a quarter of
            // each, and end at 75 and 225. The limit of -1 stops them at zero, so a row whose
            // other children are too wide still overflows.
            if (spare > 0 && shares > 0)
                change = spare * members[i].Grow / shares;
            else if (spare < -0.01f && yielding > 0 && Layout.Fits(members[i], Axes.Horizontal))
                change = widths[i] * Math.Max(-1, spare / yielding);
            widths[i] += change;
            taken += change;
        }
        return taken;
    }
}
