namespace Zedaz.Engine;

/// <summary>
/// A thumb along the far edge of its node that shows where a scroll view is: a thin one that it paints, or a child of its own
/// (<see cref="Thumb"/>). With nothing to scroll it shows none.
/// </summary>
public sealed class ScrollBar(ScrollView view) : Graphic
{
    const float Thickness = 5;
    const float ShortestThumb = 32;

    (float Range, float Progress, Vector2 Size) shown;

    /// <summary>A child laid over the stretch of the bar that the thumb covers; with one, the bar paints nothing itself.</summary>
    public Node? Thumb
    {
        get;
        set
        {
            field = value;
            shown = default;
            Redraw();
        }
    }

    internal override bool ShowsAnything => Thumb is null && base.ShowsAnything;

    // The thumb follows the view, which does not tell it when it moves.
    protected internal override void OnUpdate()
    {
        var along = Along;
        var now = (view.Range[along], view.Progress[along], Node.Size);
        if (now == shown)
            return;
        shown = now;
        if (Thumb is null)
            Redraw();
        else
            LayThumb(along);
    }

    protected internal override void Draw(Painter painter, Vector2 size)
    {
        if (Thumb is not null || Span(size) is not { } span)
            return;
        var corner = (size - new Vector2(Thickness)).WithElement(Along, span.Start);
        painter.FillBox(corner, new Vector2(Thickness).WithElement(Along, span.Length), Color, Thickness / 2);
    }

    int Along => view.DragAxes == Axes.Horizontal ? 0 : 1;

    /// <summary>Where the thumb starts along the bar, from its left or top, and how long it is; none with nothing to scroll.</summary>
    (float Start, float Length)? Span(Vector2 size)
    {
        var along = Along;
        var range = view.Range[along];
        if (range < 1 || size[along] <= 0)
            return null;
        var length = Math.Min(size[along], Math.Max(ShortestThumb, size[along] * size[along] / (size[along] + range)));
        return ((size[along] - length) * Math.Clamp(view.Progress[along], 0, 1), length);
    }

    void LayThumb(int along)
    {
        var thumb = Thumb!;
        var size = Node.Size;
        var span = Span(size);
        thumb.SetActive(span is not null);
        if (span is not { } shownSpan)
            return;
        var (from, to) = (shownSpan.Start / size[along], (shownSpan.Start + shownSpan.Length) / size[along]);
        // Anchors run up, where the bar's progress runs down.
        (thumb.AnchorMin, thumb.AnchorMax) = along == 0
            ? (new Vector2(from, 0), new Vector2(to, 1))
            : (new Vector2(0, 1 - to), new Vector2(1, 1 - from));
        thumb.SizeDelta = Vector2.Zero;
        thumb.AnchoredPosition = Vector2.Zero;
    }
}
