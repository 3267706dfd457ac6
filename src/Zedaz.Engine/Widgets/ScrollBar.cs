namespace Zedaz.Engine;

/// <summary>
/// A thin thumb along the far edge of its node that shows where a scroll view is. With nothing to scroll it draws nothing.
/// </summary>
public sealed class ScrollBar(ScrollView view) : Graphic
{
    const float Thickness = 5;
    const float ShortestThumb = 32;

    (float Range, float Progress) shown;

    // The thumb follows the view, which does not tell it when it moves.
    protected internal override void OnUpdate()
    {
        var along = view.DragAxes == Axes.Horizontal ? 0 : 1;
        var now = (view.Range[along], view.Progress[along]);
        if (now == shown)
            return;
        shown = now;
        Redraw();
    }

    protected internal override void Draw(Painter painter, Vector2 size)
    {
        var along = view.DragAxes == Axes.Horizontal ? 0 : 1;
        var range = view.Range[along];
        if (range < 1)
            return;
        var length = Math.Max(ShortestThumb, size[along] * size[along] / (size[along] + range));
        var start = (size[along] - length) * Math.Clamp(view.Progress[along], 0, 1);
        var corner = (size - new Vector2(Thickness)).WithElement(along, start);
        painter.FillBox(corner, new Vector2(Thickness).WithElement(along, length), Color, Thickness / 2);
    }
}
