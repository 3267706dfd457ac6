using SkiaSharp;

namespace Zedaz.Engine;

/// <summary>
/// A picture of a cell of a scroll view's content, which a window frame puts where the cell has scrolled to instead of
/// drawing all of it again. It holds as long as nothing inside the cell changes and the cell is drawn at the same scale, in
/// the same light.
/// </summary>
sealed class ScrollPicture(Node node) : IDisposable
{
    /// <summary>The frames that the cell must rest inside, unchanged and in the same light, before a picture is taken.</summary>
    const int LeastRest = 1, LongestRest = 64;

    /// <summary>A picture that had to be taken again within this many frames, for a change inside, was taken too soon.</summary>
    const int ShortLife = 30;

    /// <summary>The picture is put down on whole pixels: each is copied as it is.</summary>
    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    readonly List<(Texture Texture, int Version)> textures = [];
    SKSurface? surface;
    SKImage? image;

    /// <summary>The pixels that the picture holds, and those that the cell may draw on, measured from the picture's origin.</summary>
    SKRectI area, extent;

    Key paintedWith, lastAsked;

    /// <summary>The frame whose drawing took the picture; 0 for none that holds.</summary>
    long paintedAt;

    /// <summary>The frame that took the last picture, whether it still holds or not.</summary>
    long lastPainted;

    /// <summary>The change inside after which the cell was found to draw what a picture cannot keep.</summary>
    long refusedAt = -1;

    int rest;

    /// <summary>How long the cell must rest; it grows for a cell that keeps changing soon after its picture is taken.</summary>
    int restNeeded = LeastRest;

    bool isProvisional, addsLight;

    public Node Node { get; } = node;

    /// <summary>The last window frame that wanted the cell drawn, from the picture or not.</summary>
    public long AskedAt { get; set; }

    /// <summary>Whether the picture shows the cell as it would be drawn now, in that light, as far as the view shows it.</summary>
    /// <param name="view">The pixels that the view shows, measured from the picture's origin.</param>
    public bool Holds(in Key now, SKRectI view)
    {
        if (image is null || paintedAt == 0 || Node.InsideChangedAt >= paintedAt || paintedWith != now)
            return false;
        var wanted = SKRectI.Intersect(extent, view);
        if (!wanted.IsEmpty && !area.Contains(wanted))
            return false;
        foreach (var (texture, version) in textures)
        {
            if (texture.Version != version)
                return false;
        }
        return true;
    }

    /// <summary>
    /// Notes that the cell is wanted in this light, and tells whether it has rested long enough, unchanged inside, for its
    /// picture to be taken now.
    /// </summary>
    /// <param name="changedSince">When the last window frame began.</param>
    public bool HasRested(in Key now, long changedSince)
    {
        var isStill = lastAsked == now && Node.InsideChangedAt < changedSince;
        lastAsked = now;
        if (!isStill)
        {
            rest = 0;
            return false;
        }
        return ++rest >= restNeeded && refusedAt != Node.InsideChangedAt;
    }

    /// <summary>Takes the picture of these pixels, measured from its origin, on the GPU if the screen is there.</summary>
    /// <param name="covered">The pixels that the cell may draw on.</param>
    /// <param name="draw">Draws the cell on the canvas, the picture's origin at the point given.</param>
    /// <returns>False when the cell cannot be kept as a picture; the caller then draws it directly.</returns>
    public bool Paint(in Key now, SKRectI covered, SKRectI pixels, long frame, Action<SKCanvas, SKPointI> draw)
    {
        // Frames are counted twice each, as they begin and as they end.
        var isShortLived = lastPainted != 0 && Node.InsideChangedAt >= lastPainted && (frame - lastPainted) / 2 <= ShortLife;
        restNeeded = isShortLived ? Math.Min(LongestRest, restNeeded * 2) : LeastRest;
        (isProvisional, addsLight, paintedAt, lastPainted, rest) = (false, false, 0, frame, 0);
        textures.Clear();
        image?.Dispose();
        image = null;
        if (pixels.Width <= 0 || pixels.Height <= 0)
            return false;
        if (surface is null || area.Size != pixels.Size || paintedWith.Gpu != now.Gpu)
        {
            surface?.Dispose();
            var color = now.Gpu is null ? SKImageInfo.PlatformColorType : SKColorType.Rgba8888;
            var info = new SKImageInfo(pixels.Width, pixels.Height, color, SKAlphaType.Premul);
            surface = now.Gpu is null ? SKSurface.Create(info) : SKSurface.Create(now.Gpu, budgeted: true, info);
            if (surface is null)
                return false;
        }

        (paintedWith, area, extent) = (now, pixels, covered);
        surface.Canvas.Clear(SKColors.Transparent);
        draw(surface.Canvas, new SKPointI(-pixels.Left, -pixels.Top));
        if (addsLight)
        {
            // Light added to nothing is not light added to what lies behind the picture.
            refusedAt = Node.InsideChangedAt;
            Dispose();
            return false;
        }
        image = surface.Snapshot();
        paintedAt = isProvisional ? 0 : frame;
        return true;
    }

    /// <summary>Puts the picture on the canvas, pixel for pixel where the cell would be drawn, inside each rectangle given.</summary>
    /// <param name="origin">Where the picture's origin lies, in the canvas's pixels.</param>
    public void Show(SKCanvas canvas, SKPointI origin, List<SKRectI> into)
    {
        if (image is null)
            return;
        var (left, top) = (origin.X + area.Left, origin.Y + area.Top);
        var shown = SKRectI.Create(left, top, area.Width, area.Height);
        canvas.Save();
        canvas.ResetMatrix();
        foreach (var rectangle in into)
        {
            if (!rectangle.IntersectsWith(shown))
                continue;
            canvas.Save();
            canvas.ClipRect(rectangle);
            canvas.DrawImage(image, left, top, Exact);
            canvas.Restore();
        }
        canvas.Restore();
    }

    /// <summary>Notes a sprite drawn into the picture.</summary>
    public void Saw(Sprite sprite)
    {
        isProvisional |= sprite.GaveStandIn;
        if (sprite is Texture texture)
            textures.Add((texture, texture.Version));
    }

    public void SawLightAdded() => addsLight = true;

    public void Dispose()
    {
        image?.Dispose();
        surface?.Dispose();
        (image, surface, paintedAt) = (null, null, 0);
        textures.Clear();
    }

    /// <summary>How the cell is drawn, apart from which whole pixel it starts on: a picture taken otherwise does not hold.</summary>
    /// <param name="Phase">How far past a whole pixel the cell lies.</param>
    internal readonly record struct Key(float ScaleX, float ScaleY, Vector2 Phase, Color Tint, bool IsGrey, float PixelsPerUnit, GRContext? Gpu);
}
