using SkiaSharp;

namespace Zedaz.Engine;

/// <summary>
/// The picture of a subtree at rest, which the renderer puts on the screen in place of drawing the subtree again. It holds
/// as long as nothing in the subtree changes and the subtree is drawn from the same place, in the same light.
/// </summary>
sealed class SubtreePicture(Node node) : IDisposable
{
    readonly List<(Texture Texture, int Version)> textures = [];
    SKSurface? surface;
    SKRectI bounds;
    Key drawnWith;

    public Node Node { get; } = node;

    /// <summary>The frames that a subtree must rest, without a change and in one place, before its picture is made again.</summary>
    const int LeastRest = 1, LongestRest = 64;

    /// <summary>A picture that had to be made again within this many frames was made too soon.</summary>
    const int ShortLife = 30;

    /// <summary>Where and how the node was last asked to be drawn, whether from the picture or not.</summary>
    Key lastAsked;

    /// <summary>The frames for which the node has been asked for, unchanged and in one place.</summary>
    int rest;

    /// <summary>
    /// How long the node must rest before its picture is made. It grows for a subtree that keeps changing soon after its
    /// picture is made, such as one that moves in bursts, so that it is not painted for nothing frame after frame.
    /// </summary>
    int restNeeded = LeastRest;

    /// <summary>The frame whose drawing made the picture; 0 for none that holds.</summary>
    public long DrawnAt { get; private set; }

    /// <summary>The frame whose drawing made the last picture, whether it still holds or not.</summary>
    long paintedAt;

    /// <summary>The last frame that showed the node, from the picture or not.</summary>
    public long AskedAt { get; set; }

    /// <summary>
    /// The change after which the subtree was found to draw what a picture cannot keep, such as light added to what lies
    /// behind it. Until it changes again it is drawn directly.
    /// </summary>
    long refusedAt = -1;

    bool isProvisional;
    bool blends;

    public bool IsRefused => refusedAt == Node.ChangedAt;

    /// <summary>
    /// Notes that the node is asked for in this frame, drawn directly, and tells whether it has rested long enough, unchanged
    /// and in the same place, for its picture to be made now.
    /// </summary>
    public bool HasRested(in Key now, long frame, long lastFrame)
    {
        var isStill = AskedAt == lastFrame && lastAsked == now && Node.ChangedAt < lastFrame;
        (lastAsked, AskedAt) = (now, frame);
        if (!isStill)
        {
            rest = 0;
            return false;
        }
        return ++rest >= restNeeded;
    }

    /// <summary>Whether the picture shows the subtree as it would be drawn now, from there and in that light.</summary>
    public bool Holds(in Key now)
    {
        if (surface is null || DrawnAt == 0 || Node.ChangedAt >= DrawnAt || drawnWith != now)
            return false;
        foreach (var (texture, version) in textures)
        {
            if (texture.Version != version)
                return false;
        }
        return true;
    }

    /// <summary>Draws the subtree into a picture of the pixels that it covers, on the GPU if the screen is there.</summary>
    /// <param name="draw">Draws the subtree on the canvas, its pixels shifted by the offset given.</param>
    /// <returns>False when the subtree cannot be kept as a picture; the caller then draws it directly.</returns>
    public bool Paint(in Key now, SKRectI covered, long frame, Action<SKCanvas, SKPointI> draw)
    {
        // Frames are counted twice each, as they begin and as they end.
        var life = (frame - paintedAt) / 2;
        restNeeded = paintedAt == 0 || life > ShortLife ? LeastRest : Math.Min(LongestRest, restNeeded * 2);
        (isProvisional, blends, DrawnAt, paintedAt, rest) = (false, false, 0, frame, 0);
        textures.Clear();
        if (covered.Width <= 0 || covered.Height <= 0)
            return false;
        if (surface is null || bounds.Size != covered.Size || drawnWith.Gpu != now.Gpu)
        {
            surface?.Dispose();
            var color = now.Gpu is null ? SKImageInfo.PlatformColorType : SKColorType.Rgba8888;
            var info = new SKImageInfo(covered.Width, covered.Height, color, SKAlphaType.Premul);
            surface = now.Gpu is null ? SKSurface.Create(info) : SKSurface.Create(now.Gpu, budgeted: true, info);
            if (surface is null)
                return false;
        }

        (drawnWith, bounds) = (now, covered);
        surface.Canvas.Clear(SKColors.Transparent);
        draw(surface.Canvas, new SKPointI(-covered.Left, -covered.Top));
        if (blends)
        {
            refusedAt = Node.ChangedAt;
            Dispose();
            return false;
        }
        DrawnAt = isProvisional ? 0 : frame;
        return true;
    }

    /// <summary>Puts the picture on the canvas, pixel for pixel where the subtree would be drawn.</summary>
    /// <param name="origin">Where the screen's pixels lie on the canvas: they are shifted on a picture being painted.</param>
    public void Show(SKCanvas canvas, SKMatrix origin)
    {
        canvas.Save();
        canvas.SetMatrix(origin);
        canvas.DrawSurface(surface, bounds.Left, bounds.Top);
        canvas.Restore();
    }

    /// <summary>Notes a sprite drawn into the picture.</summary>
    public void Saw(Sprite sprite)
    {
        isProvisional |= sprite.GaveStandIn;
        if (sprite is Texture texture)
            textures.Add((texture, texture.Version));
    }

    public void SawBlending() => blends = true;

    /// <summary>A picture shown inside this one makes this one depend on what it depends on.</summary>
    public void Absorb(SubtreePicture inner)
    {
        isProvisional |= inner.DrawnAt == 0;
        textures.AddRange(inner.textures);
    }

    public void Dispose()
    {
        surface?.Dispose();
        (surface, DrawnAt) = (null, 0);
        textures.Clear();
    }

    /// <summary>Where and how the subtree is drawn: a picture made otherwise does not hold.</summary>
    internal readonly record struct Key(Matrix3x2 ToPixels, Color Tint, bool IsGrey, Rect Visible, float PixelsPerUnit, GRContext? Gpu);
}
