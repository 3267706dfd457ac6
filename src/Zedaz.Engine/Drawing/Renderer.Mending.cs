using SkiaSharp;

namespace Zedaz.Engine;

// A window's frame draws again only the pixels where something appeared, went, moved or changed, over what its buffer
// already holds: on a software GL driver the cost of a frame follows the pixels drawn, and most of the screen rests.
public static partial class Renderer
{
    /// <summary>A buffer older than this many frames is drawn whole.</summary>
    const int OldestMended = 3;

    static readonly Damage Damage = new();

    /// <summary>What each of the last frames drew again, the latest first, for a buffer that holds an older frame.</summary>
    static readonly List<SKRectI>[] DamageBefore = [.. Enumerable.Range(0, OldestMended).Select(_ => new List<SKRectI>())];

    /// <summary>How many window frames came before this one unbroken, on a screen of this size, up to <see cref="OldestMended"/>.</summary>
    static int framesKnown;

    static SKSizeI knownSize;

    /// <summary>The nodes that the last window frame showed, and those that this one shows.</summary>
    static List<Node> shownBefore = [], shownNow = [];

    /// <summary>The frame is being walked to find what changed, not drawn.</summary>
    static bool measuring;

    /// <summary>The smallest rectangle around the damaged ones being drawn again.</summary>
    static SKRectI mendingBounds;

    /// <summary>A window frame is drawing the damaged pixels again.</summary>
    static bool isMending;

    /// <summary>When the last window frame began: a change stamped at or after it has not been drawn.</summary>
    static long changedSince;

    /// <summary>When the last window frame began, or 0 before the first.</summary>
    static long lastMended;

    /// <summary>How many pixels the last window frame drew.</summary>
    internal static long MendedPixels { get; private set; }

    /// <summary>The rectangles of pixels that the last window frame drew, from the top left corner of the screen.</summary>
    internal static List<SKRectI> Mended => Damage.Rectangles;

    /// <param name="bufferAge">
    /// How many frames ago the canvas's pixels were drawn by this renderer: 1 for the last frame, 0 when they are unknown and
    /// the whole screen must be drawn.
    /// </param>
    static void Mend(SKCanvas canvas, GRContext? gpu, int bufferAge)
    {
        var size = new SKSizeI(Screen.PixelWidth, Screen.PixelHeight);
        Damage.Start(size);
        changedSince = lastMended;
        FindDamage(canvas, gpu);
        var isFirst = lastMended == 0;
        lastMended = frameStarted;

        // The damage of this frame, which the next frames need, is kept before that of the older frames is added.
        Damage.Merge();
        var latest = DamageBefore[^1];
        Array.Copy(DamageBefore, 0, DamageBefore, 1, OldestMended - 1);
        DamageBefore[0] = latest;
        latest.Clear();
        latest.AddRange(Damage.Rectangles);

        if (isFirst || size != knownSize)
            framesKnown = 0;
        knownSize = size;
        if (bufferAge < 1 || bufferAge > framesKnown)
            Damage.AddAll();
        for (var older = 1; older < bufferAge && older < OldestMended; older++)
        {
            foreach (var rectangle in DamageBefore[older])
                Damage.Add(rectangle);
        }
        framesKnown = Math.Min(OldestMended, framesKnown + 1);

        Damage.Merge();
        MendedPixels = Damage.Pixels;

        // One walk of the tree draws every damaged rectangle: a graphic is drawn into each of them that it touches, clipped
        // to it. A walk for each rectangle costs more than the pixels it saves, and a clip of many rectangles at once costs
        // a GL driver more than the rectangles one by one.
        mendingBounds = SKRectI.Empty;
        foreach (var rectangle in Damage.Rectangles)
            mendingBounds = mendingBounds.IsEmpty ? rectangle : SKRectI.Union(mendingBounds, rectangle);
        canvas.Save();
        canvas.ClipRect(mendingBounds);
        isMending = true;
        try
        {
            DrawLayers(canvas, gpu);
        }
        finally
        {
            isMending = false;
            canvas.Restore();
        }
    }

    /// <summary>Clears the damaged rectangles to black.</summary>
    static void ClearMending(SKCanvas canvas)
    {
        foreach (var rectangle in Damage.Rectangles)
        {
            canvas.Save();
            canvas.ClipRect(rectangle);
            canvas.Clear(SKColors.Black);
            canvas.Restore();
        }
    }

    /// <summary>Draws the node's graphics into each damaged rectangle that they touch.</summary>
    static void DrawIntoMending(Node node, Matrix3x2 toPixels, in Inherited inherited)
    {
        var isKnown = node.LastShown.At == frameStarted;
        var bounds = node.LastShown.Bounds;
        var canvas = Painter.Canvas;
        foreach (var rectangle in Damage.Rectangles)
        {
            if (isKnown && !bounds.IntersectsWith(rectangle))
                continue;
            canvas.Save();
            canvas.ResetMatrix();
            canvas.ClipRect(rectangle);
            try
            {
                DrawOwnGraphics(node, toPixels, inherited);
            }
            finally
            {
                canvas.Restore();
            }
        }
    }

    /// <summary>Walks the frame as it would be drawn, comparing what each node shows with what it showed before.</summary>
    static void FindDamage(SKCanvas canvas, GRContext? gpu)
    {
        shownNow.Clear();
        measuring = true;
        try
        {
            DrawLayers(canvas, gpu);
        }
        finally
        {
            measuring = false;
        }

        foreach (var node in shownBefore)
        {
            if (node.LastShown.At != frameStarted)
                Damage.Add(node.LastShown.Bounds);
        }
        (shownBefore, shownNow) = (shownNow, shownBefore);
        shownNow.Clear();
    }

    /// <summary>The pieces that the graphics of the node being noted draw in, in their own space.</summary>
    static readonly List<SKRect> Pieces = [];

    /// <summary>Notes where the node's graphics fall now, and the pixels to draw again if that is not what it showed before.</summary>
    static void NoteShown(Node node, Matrix3x2 toPixels, in Inherited inherited)
    {
        var rect = node.Rect;
        var (area, followsChildren, isWhole) = (SKRect.Empty, false, false);
        Pieces.Clear();
        foreach (var component in node.ComponentList)
        {
            if (component is not Graphic { Enabled: true, ShowsAnything: true } graphic)
                continue;
            if (graphic is not ParticleEmitter && !rect.Inflate(Overhang).Transform(toPixels).Overlaps(inherited.Visible))
                return;
            var drawn = graphic.DrawnArea(rect.Size);
            isWhole |= !graphic.AddPieces(Pieces, rect.Size);
            followsChildren |= graphic.FollowsChildren;
            if (!drawn.IsEmpty)
                area = area.IsEmpty ? drawn : SKRect.Union(area, drawn);
        }
        if (area.IsEmpty)
            return;

        var placed = Placed(rect, toPixels);
        var visible = new SKRect(inherited.Visible.Left, inherited.Visible.Bottom, inherited.Visible.Right, inherited.Visible.Top);
        var bounds = ToPixels(placed, area, visible);
        var last = node.LastShown;
        var isNew = last.At != lastMended || lastMended == 0;
        var changed = isNew
            || inherited.HasChanged
            || last.Bounds != bounds
            || last.Tint != inherited.Tint
            || last.IsGrey != inherited.IsGrey
            || last.IsStandIn
            || (last.Texture is { } texture && texture.Version != last.Version)
            || (followsChildren && node.ChangedAt >= changedSince);
        node.LastShown = last with { Bounds = bounds, Tint = inherited.Tint, IsGrey = inherited.IsGrey, At = frameStarted, IsStandIn = false };
        shownNow.Add(node);
        if (!changed)
            return;

        if (isWhole)
        {
            if (!isNew)
                Damage.Add(last.Bounds);
            Damage.Add(bounds);
            return;
        }

        // Things scattered far apart, such as particles, have only their own pixels drawn again, where they were and are.
        var shown = node.ShownPieces ??= [];
        if (!isNew)
        {
            foreach (var piece in shown)
                Damage.Add(piece);
        }
        shown.Clear();
        foreach (var piece in Pieces)
        {
            var pixels = ToPixels(placed, piece, visible);
            shown.Add(pixels);
            Damage.Add(pixels);
        }
    }

    /// <summary>The whole pixels that a rectangle of a graphic's own space touches, within what is visible, and one more around.</summary>
    static SKRectI ToPixels(SKMatrix placed, SKRect drawn, SKRect visible)
    {
        var pixels = SKRect.Intersect(placed.MapRect(drawn), visible);
        if (pixels.IsEmpty)
            return SKRectI.Empty;
        var bounds = SKRectI.Ceiling(pixels, outwards: true);
        bounds.Inflate(1, 1);
        return bounds;
    }

    /// <summary>While the screen is mended, the node's graphics lie wholly outside the rectangle being drawn again.</summary>
    static bool IsOutsideMending(Node node)
    {
        if (!isMending || node.LastShown.At != frameStarted)
            return false;
        var bounds = node.LastShown.Bounds;
        if (!bounds.IntersectsWith(mendingBounds))
            return true;
        foreach (var rectangle in Damage.Rectangles)
        {
            if (bounds.IntersectsWith(rectangle))
                return false;
        }
        return true;
    }

    /// <summary>Whether the node or one above it changed itself since the last window frame.</summary>
    static bool HasChanged(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.OwnChangeAt >= changedSince)
                return true;
        }
        return false;
    }

    /// <summary>Notes a sprite that the node being drawn drew, so that it is drawn again when the sprite changes.</summary>
    internal static void Saw(Node? node, Sprite sprite)
    {
        taking?.Saw(sprite);
        if (node is null || (!isMending && taking is null))
            return;
        if (sprite is Texture texture)
            node.LastShown = node.LastShown with { Texture = texture, Version = texture.Version };
        if (sprite.GaveStandIn)
            node.LastShown = node.LastShown with { IsStandIn = true };
    }

    /// <summary>Notes that the node being drawn adds light to what lies behind it.</summary>
    internal static void SawLightAdded() => taking?.SawLightAdded();
}
