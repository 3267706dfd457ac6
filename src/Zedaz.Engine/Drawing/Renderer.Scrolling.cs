using SkiaSharp;

namespace Zedaz.Engine;

// While a scroll view's content moves, what its cells show mostly stays the same. A window frame puts a picture of each cell
// that rests where it has gone, so that on a software GL driver its pixels are filled once, rather than once for each layer
// of the cell; a cell that plays a clip is drawn as before.
public static partial class Renderer
{
    /// <summary>How far past what the view shows a picture reaches on each side, as a share of the view, for a cell larger than it.</summary>
    const float PictureReach = 0.75f;

    /// <summary>A picture that no window frame has wanted for this many frames is let go of.</summary>
    const int FramesPictureKept = 60;

    static readonly List<ScrollPicture> Pictures = [];

    /// <summary>How many pictures of scroll views' cells have been taken.</summary>
    internal static int PicturesTaken { get; private set; }

    /// <summary>
    /// How many masks with rounded corners clip what is being drawn. Their soft edges fade each layer below them there, which
    /// a picture put down under them as one layer does not match.
    /// </summary>
    static int softClips;

    /// <summary>The picture being taken, which learns what it depends on.</summary>
    static ScrollPicture? taking;

    /// <summary>What <see cref="TakePicture"/> draws: kept here, so that taking a picture makes no garbage.</summary>
    static (Node Node, Matrix3x2 ToPixels, Inherited Inherited) takingOf;

    /// <summary>
    /// Where a scroll view's content is drawn: scrolled by whole pixels from where it lies unscrolled, unless it is turned, so
    /// that the picture of a cell shows the same pixels wherever it has scrolled to.
    /// </summary>
    static Matrix3x2 ScrolledByWholePixels(Node content, Matrix3x2 parentToPixels)
    {
        var toPixels = content.LocalToParent * parentToPixels;
        if (toPixels is not { M12: 0, M21: 0 })
            return toPixels;
        var scrolled = Vector2.TransformNormal(content.AnchoredPosition, parentToPixels);
        toPixels.Translation += Vector2.Round(scrolled) - scrolled;
        return toPixels;
    }

    /// <summary>Shows a cell of a scroll view's content from its picture, taken now if the cell has rested inside.</summary>
    /// <returns>False when the cell is to be drawn directly.</returns>
    static bool TryShowPicture(Node node, Matrix3x2 toPixels, in Inherited inherited)
    {
        if (!isMending || taking is not null || softClips > 0 || !projection.IsIdentity || toPixels is not { M12: 0, M21: 0 })
            return false;

        // The picture lies on whole pixels; a cell that lies between them keeps its share of a pixel inside the picture.
        var origin = new SKPointI((int)MathF.Floor(toPixels.M31), (int)MathF.Floor(toPixels.M32));
        var phase = toPixels.Translation - new Vector2(origin.X, origin.Y);
        var visible = inherited.Visible;
        var view = SKRectI.Ceiling(
            new SKRect(visible.Left - origin.X, visible.Bottom - origin.Y, visible.Right - origin.X, visible.Top - origin.Y), outwards: true);
        if (view.Width <= 0 || view.Height <= 0)
            return false;

        var key = new ScrollPicture.Key(
            toPixels.M11, toPixels.M22, phase, inherited.Tint, inherited.IsGrey, inherited.PixelsPerUnit, Painter.Gpu);
        if (node.ScrollPicture is not { } picture)
            Pictures.Add(node.ScrollPicture = picture = new ScrollPicture(node));
        picture.AskedAt = frameStarted;
        if (!picture.Holds(key, view))
        {
            if (!picture.HasRested(key, changedSince))
                return false;
            var atOrigin = toPixels with { Translation = phase };
            var extent = Extent(node, atOrigin);
            var reach = view;
            reach.Inflate((int)(view.Width * PictureReach), (int)(view.Height * PictureReach));
            var pixels = SKRectI.Intersect(extent, reach);
            if (pixels.IsEmpty)
                return false;

            var (outerCanvas, wasMending) = (Painter.Canvas, isMending);
            (taking, isMending) = (picture, false);
            try
            {
                takingOf = (node, atOrigin, inherited);
                if (!picture.Paint(key, extent, pixels, frameStarted, TakePicture))
                    return false;
                PicturesTaken++;
            }
            finally
            {
                (Painter.Canvas, taking, isMending, takingOf) = (outerCanvas, null, wasMending, default);
            }
        }

        picture.Show(Painter.Canvas, origin, Damage.Rectangles);
        return true;
    }

    static readonly Action<SKCanvas, SKPointI> TakePicture = (canvas, shift) =>
    {
        var (node, toPixels, inherited) = takingOf;
        Painter.Canvas = canvas;
        toPixels.Translation += new Vector2(shift.X, shift.Y);
        inherited.Visible = new Rect(0, 0, canvas.DeviceClipBounds.Width, canvas.DeviceClipBounds.Height);
        DrawContent(node, toPixels, inherited);
    };

    /// <summary>
    /// The whole pixels that a subtree may draw on, where its graphics say they may put paint, within its masks. Nodes that
    /// only hold others add nothing.
    /// </summary>
    static SKRectI Extent(Node node, Matrix3x2 toPixels)
    {
        var extent = SKRect.Empty;
        Gather(node, toPixels, new SKRect(float.MinValue, float.MinValue, float.MaxValue, float.MaxValue), ref extent);
        return extent.IsEmpty ? SKRectI.Empty : SKRectI.Ceiling(extent, outwards: true);

        static void Gather(Node node, Matrix3x2 toPixels, SKRect open, ref SKRect extent)
        {
            var rect = node.Rect;
            var placed = Placed(rect, toPixels);
            if (node.Get<Mask>() is { Enabled: true })
                open.Intersect(placed.MapRect(SKRect.Create(rect.Width, rect.Height)));
            if (open.IsEmpty)
                return;
            foreach (var component in node.ComponentList)
            {
                if (component is not Graphic { Enabled: true, Color.A: > 0 } graphic)
                    continue;
                var drawn = SKRect.Intersect(placed.MapRect(graphic.DrawnArea(rect.Size)), open);
                if (!drawn.IsEmpty)
                    extent = extent.IsEmpty ? drawn : SKRect.Union(extent, drawn);
            }
            foreach (var child in node.ChildList)
            {
                if (child.IsActive && child.SortOrder <= 0)
                    Gather(child, child.LocalToParent * toPixels, open, ref extent);
            }
        }
    }

    /// <summary>Lets go of every picture, as the game stops.</summary>
    internal static void LetGoOfPictures() => LetGoOfUnwantedPictures(all: true);

    /// <summary>Lets go of the pictures of cells that are gone, or that no frame has wanted for a while.</summary>
    static void LetGoOfUnwantedPictures(bool all = false)
    {
        for (var index = Pictures.Count - 1; index >= 0; index--)
        {
            var picture = Pictures[index];
            var node = picture.Node;
            if (!all && !node.IsDestroyed && node.Parent is { IsScrolled: true } && frameStarted - picture.AskedAt <= 2 * FramesPictureKept)
                continue;
            picture.Dispose();
            node.ScrollPicture = null;
            Pictures.RemoveAt(index);
        }
    }
}
