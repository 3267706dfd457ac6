using SkiaSharp;

namespace Zedaz.Engine;

/// <summary>How a picture's colours are changed as it is drawn.</summary>
/// <param name="Color">Multiplies the picture.</param>
/// <param name="Flash">A colour that the picture is blended towards, by its alpha.</param>
/// <param name="IsAdditive">The picture adds light to what is behind it.</param>
public readonly record struct Shading(Color Color, bool IsGrey = false, Color Flash = default, bool IsAdditive = false)
{
    public static implicit operator Shading(Color color) => new(color);
}

/// <summary>One of the copies of a sprite that <see cref="Painter.DrawCopies"/> draws at once.</summary>
/// <param name="Middle">Where the middle of the copy lies, in the graphic's own space.</param>
/// <param name="Degrees">How far it is turned, clockwise on the screen.</param>
/// <param name="Scale">Its size, as a share of the size that the copies are drawn at.</param>
/// <param name="Color">Multiplies the copy, opacity and all.</param>
public readonly record struct SpriteCopy(Vector2 Middle, float Degrees, float Scale, Color Color);

/// <summary>What a <see cref="Graphic"/> draws with. It applies the tint, opacity and greying of the nodes above.</summary>
public sealed class Painter
{
    const int MostFilters = 512;

    internal static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly Dictionary<(SKColor Multiply, SKColor Flash, bool IsGrey), SKColorFilter> filters = [];
    readonly SKPaint paint = new();

    internal Painter()
    {
    }

    /// <summary>
    /// The pixels that one unit of the node being drawn covers, in steps, so that an animation does not keep changing it.
    /// </summary>
    public float PixelScale { get; internal set; } = 1;

    internal SKCanvas Canvas { get; set; } = null!;

    /// <summary>The context of a canvas on the GPU, which pictures are uploaded to; null for a canvas in memory.</summary>
    internal GRContext? Gpu { get; set; }

    /// <summary>The product of the tints and opacities of the node and its ancestors.</summary>
    internal Color Tint { get; set; } = Color.White;

    internal bool IsGrey { get; set; }

    /// <summary>The node whose graphics are being drawn.</summary>
    internal Node? Node { get; set; }

    /// <summary>
    /// While a window frame mends the screen, the damaged rectangles of the screen's pixels that a graphic which draws scattered
    /// pieces is drawn into at once, with no clip of theirs: it clips each piece to those that it touches itself. Null when the
    /// canvas's clip alone says where to draw.
    /// A list, not an interface, so that walking it makes no garbage.
    /// </summary>
    internal List<SKRectI>? Mending { get; set; }

    /// <summary>
    /// Alongside <see cref="Mending"/>: every damaged rectangle of the frame, those too where what is drawn first covers the
    /// graphic being drawn. They lie apart.
    /// </summary>
    internal List<SKRectI>? Damaged { get; set; }

    /// <summary>
    /// Whether the frame being mended draws every pixel of these again, from below the graphic being drawn up or from an
    /// opaque cover above it: the graphic may draw there with no clip.
    /// </summary>
    internal bool MendsAllOf(SKRect pixels)
    {
        if (Damaged is null)
            return false;
        var whole = SKRectI.Ceiling(pixels, outwards: true);
        var left = (long)whole.Width * whole.Height;
        foreach (var rectangle in Damaged)
        {
            var inside = SKRectI.Intersect(rectangle, whole);
            if (!inside.IsEmpty)
                left -= (long)inside.Width * inside.Height;
        }
        return left <= 0;
    }


    /// <summary>
    /// How much larger than its own size a picture may be drawn from the raster of its own size, the one ordered as it is read,
    /// such as a backdrop that overhangs the screen so that a shake shows no edge: a size of its own would be a quarter octave
    /// larger, made for it alone while the frame waits.
    /// </summary>
    const float LeastZoomOfItsOwn = 1.05f;

    /// <summary>Draws a whole sprite into the box whose top left corner is given.</summary>
    public void DrawSprite(Sprite sprite, Vector2 corner, Vector2 size, Shading shading)
    {
        var image = RasterFor(sprite, size);
        if (image is not null)
            Canvas.DrawImage(image, SKRect.Create(corner.X, corner.Y, size.X, size.Y), Smooth, PaintFor(shading));
    }

    /// <summary>The raster of the sprite to draw at that size in this frame, noted as drawn by the node being drawn.</summary>
    SKImage? RasterFor(Sprite sprite, Vector2 size)
    {
        var zoom = Math.Max(size.X / sprite.Size.X, size.Y / sprite.Size.Y);
        if (zoom is > 0.999f and < LeastZoomOfItsOwn)
            zoom = 1;
        var image = sprite.RasterForFrame(zoom * PixelScale, isExact: zoom == 1, Gpu);
        Renderer.Saw(Node, sprite);
        return image;
    }

    /// <summary>
    /// Draws copies of a sprite, each turned, scaled and coloured on its own, in one draw from the one raster of that size: as
    /// many draws as copies would each cost the GPU's driver as much as a whole panel.
    /// </summary>
    /// <param name="size">The size of a copy at a scale of 1, which the raster is made for.</param>
    /// <param name="shading">What shades every copy, on top of its own colour.</param>
    public void DrawCopies(Sprite sprite, Vector2 size, ReadOnlySpan<SpriteCopy> copies, Shading shading)
    {
        if (copies.IsEmpty)
            return;
        var image = RasterFor(sprite, size);
        if (image is null)
            return;

        var (pieces, turns, colors) = CopyBuffers(copies.Length);
        var whole = SKRect.Create(image.Width, image.Height);
        var unitsPerPixel = size.X / image.Width;
        var middle = new Vector2(image.Width, image.Height) / 2;
        for (var index = 0; index < copies.Length; index++)
        {
            var copy = copies[index];
            pieces[index] = whole;
            turns[index] = SKRotationScaleMatrix.Create(
                copy.Scale * unitsPerPixel, float.DegreesToRadians(copy.Degrees), copy.Middle.X, copy.Middle.Y, middle.X, middle.Y);
            colors[index] = copy.Color.ToSkia();
        }
        Canvas.DrawAtlas(image, pieces, turns, colors, SKBlendMode.Modulate, Smooth, PaintFor(shading));
    }

    /// <summary>
    /// Draws a whole sprite into the box whose top left corner is given, within the rectangle given if any, as much of it as
    /// falls in the pieces of the screen being mended. Where its raster lies on the screen pixel for pixel, as a backdrop's does,
    /// every piece is copied from its part of the raster in one draw; otherwise each piece is drawn clipped to it.
    /// </summary>
    internal void DrawSpriteInto(List<SKRectI> pieces, Sprite sprite, Vector2 corner, Vector2 size, Shading shading, SKRect? within)
    {
        var image = RasterFor(sprite, size);
        if (image is null)
            return;

        var placed = Canvas.TotalMatrix;
        var box = SKRect.Create(corner.X, corner.Y, size.X, size.Y);
        var onScreen = placed.MapRect(box);
        var shown = within is { } rectangle ? SKRect.Intersect(placed.MapRect(rectangle), onScreen) : onScreen;
        if (IsPixelForPixel(placed, onScreen, new SKSize(image.Width, image.Height)) && IsWhole(shown))
        {
            var whole = SKRectI.Create(image.Width, image.Height);
            DrawPatches(pieces, image, whole, SKRectI.Round(onScreen), SKRectI.Round(shown), shading);
            return;
        }
        DrawInEachPiece(pieces, within, (image, box, shading), static (painter, picture) =>
            painter.Canvas.DrawImage(picture.image, picture.box, Smooth, painter.PaintFor(picture.shading)));
    }

    /// <summary>
    /// Draws what <paramref name="draw"/> draws on the canvas as placed now, within the rectangle given if any, into each of the
    /// pieces of the screen being mended, clipped to it.
    /// </summary>
    void DrawInEachPiece<T>(List<SKRectI> pieces, SKRect? within, T what, Action<Painter, T> draw)
    {
        var placed = Canvas.TotalMatrix;

        // A canvas in memory resamples a picture from where each clip begins, so it is drawn once through all the pieces;
        // on a GPU each pixel is its own, and the pieces are cheaper clipped one by one.
        if (Gpu is null && !Renderer.DrawsPiecesAsOnGpu)
        {
            PiecesTogether.SetEmpty();
            foreach (var piece in pieces)
                PiecesTogether.Op(piece, SKRegionOperation.Union);
            DrawClipped(PiecesTogether, default);
            return;
        }
        foreach (var piece in pieces)
            DrawClipped(null, piece);

        void DrawClipped(SKRegion? region, SKRectI piece)
        {
            Canvas.Save();
            Canvas.ResetMatrix();
            if (region is null)
                Canvas.ClipRect(piece);
            else
                Canvas.ClipRegion(region);
            Canvas.SetMatrix(placed);
            if (within is { } clip)
                Canvas.ClipRect(clip);
            draw(this, what);
            Canvas.Restore();
        }
    }

    /// <summary>The pieces that a picture not drawn pixel for pixel is drawn through at once, on a canvas in memory.</summary>
    static readonly SKRegion PiecesTogether = new();

    /// <summary>
    /// Whether a box drawn into that rectangle of the screen, which is that many pixels of its raster across and down, lands
    /// on the screen pixel for pixel, upright.
    /// </summary>
    static bool IsPixelForPixel(SKMatrix placed, SKRect onScreen, SKSize rasterPixels) =>
        placed is { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0 } && placed.ScaleX > 0 && placed.ScaleY > 0
        && Math.Abs(onScreen.Width - rasterPixels.Width) < 0.001f && Math.Abs(onScreen.Height - rasterPixels.Height) < 0.001f
        && IsWhole(onScreen);

    static bool IsWhole(SKRect pixels) =>
        IsWhole(pixels.Left) && IsWhole(pixels.Top) && IsWhole(pixels.Right) && IsWhole(pixels.Bottom);

    static bool IsWhole(float value) => Math.Abs(value - MathF.Round(value)) < 0.001f;

    /// <summary>The arrays that <see cref="DrawCopies"/> hands to the canvas, of each length asked for so far, which must match the copies.</summary>
    readonly List<(SKRect[] Pieces, SKRotationScaleMatrix[] Turns, SKColor[] Colors)?> copyBuffers = [];

    (SKRect[] Pieces, SKRotationScaleMatrix[] Turns, SKColor[] Colors) CopyBuffers(int count)
    {
        while (copyBuffers.Count <= count)
            copyBuffers.Add(null);
        return copyBuffers[count] ??= (new SKRect[count], new SKRotationScaleMatrix[count], new SKColor[count]);
    }

    /// <summary>Draws a sprite with its borders at their own size and its middle stretched.</summary>
    public void DrawSliced(Sprite sprite, Vector2 size, Shading shading) => DrawSlicedInto(null, sprite, size, shading);

    /// <summary>
    /// Draws a sprite with its borders at their own size and its middle stretched, as much of it as falls in the pieces of the
    /// screen being mended if any are given. Upright at whole pixels with its borders whole, the parts of its nine patches in
    /// every piece are drawn at once; otherwise each piece is drawn clipped to it.
    /// </summary>
    internal void DrawSlicedInto(List<SKRectI>? pieces, Sprite sprite, Vector2 size, Shading shading)
    {
        var border = sprite.Border;
        var shrink = Math.Min(1, Math.Min(size.X / Math.Max(1, border.Horizontal), size.Y / Math.Max(1, border.Vertical)));
        if (shrink <= 0)
            return;
        var image = sprite.RasterForFrame(PixelScale, isExact: true, Gpu);
        Renderer.Saw(Node, sprite);
        if (image is null)
            return;

        var density = image.Width / sprite.Size.X;
        var (left, top) = ((int)(border.Left * density), (int)(border.Top * density));
        var right = Math.Max(left + 1, image.Width - (int)(border.Right * density));
        var bottom = Math.Max(top + 1, image.Height - (int)(border.Bottom * density));
        var middle = new SKRectI(left, top, right, bottom);
        var pixels = size * density / shrink;
        var placed = Canvas.TotalMatrix;
        var onScreen = placed.MapRect(SKRect.Create(size.X, size.Y));
        if (shrink == 1 && IsPixelForPixel(placed, onScreen, new SKSize(pixels.X, pixels.Y)))
        {
            var drawn = SKRectI.Round(onScreen);
            DrawPatches(pieces, image, middle, drawn, drawn, shading);
            return;
        }

        var slices = (image, middle, pixels, scale: shrink / density, shading);
        if (pieces is null)
            DrawNinePatch(this, slices);
        else
            DrawInEachPiece(pieces, null, slices, DrawNinePatch);

        static void DrawNinePatch(Painter painter, (SKImage Image, SKRectI Middle, Vector2 Pixels, float Scale, Shading Shading) slices)
        {
            var canvas = painter.Canvas;
            canvas.Save();
            canvas.Scale(slices.Scale);
            canvas.DrawImageNinePatch(slices.Image, slices.Middle, SKRect.Create(slices.Pixels.X, slices.Pixels.Y), SKFilterMode.Linear,
                painter.PaintFor(slices.Shading));
            canvas.Restore();
        }
    }

    /// <summary>
    /// Draws a raster that lies upright on the screen's pixels into the rectangle given, its corners and edges at their own
    /// size and its middle stretched between them (a whole picture is all middle, at its own size), as much of it as falls
    /// within <paramref name="shown"/> and the pieces given, if any: each part of a patch in a piece is a quad of two triangles,
    /// and all of them are one draw, where the canvas would draw each patch into each piece.
    /// </summary>
    void DrawPatches(List<SKRectI>? pieces, SKImage image, SKRectI middle, SKRectI drawn, SKRectI shown, Shading shading)
    {
        Span<Stretch> across = stackalloc Stretch[MostStretches];
        Span<Stretch> down = stackalloc Stretch[MostStretches];
        across = across[..Stretch.Along(across, image.Width, middle.Left, middle.Right, drawn.Left, drawn.Right)];
        down = down[..Stretch.Along(down, image.Height, middle.Top, middle.Bottom, drawn.Top, drawn.Bottom)];
        corners = 0;
        if (pieces is null)
            AddQuads(shown, across, down);
        else
        {
            foreach (var piece in pieces)
                AddQuads(SKRectI.Intersect(piece, shown), across, down);
        }
        Canvas.Save();
        Canvas.ResetMatrix();
        RasterTriangles.Draw(Canvas, image, cornersOnScreen.AsSpan(0, corners), cornersInRaster.AsSpan(0, corners), PaintFor(shading));
        Canvas.Restore();
    }

    /// <summary>At most the stretches that one patch is cut into along an axis, three patches along it.</summary>
    const int MostStretches = 9;

    /// <summary>The corners of the triangles that <see cref="DrawPatches"/> draws, on the screen and in the raster, and how many it uses.</summary>
    SKPoint[] cornersOnScreen = new SKPoint[96], cornersInRaster = new SKPoint[96];

    int corners;

    void AddQuads(SKRectI piece, ReadOnlySpan<Stretch> across, ReadOnlySpan<Stretch> down)
    {
        if (piece.IsEmpty)
            return;
        foreach (var column in across)
        {
            var (left, right) = (Math.Max(column.From, piece.Left), Math.Min(column.To, piece.Right));
            if (left >= right)
                continue;
            foreach (var row in down)
            {
                var (top, bottom) = (Math.Max(row.From, piece.Top), Math.Min(row.To, piece.Bottom));
                if (top >= bottom)
                    continue;
                if (corners + 6 > cornersOnScreen.Length)
                {
                    Array.Resize(ref cornersOnScreen, cornersOnScreen.Length * 2);
                    Array.Resize(ref cornersInRaster, cornersInRaster.Length * 2);
                }
                var (u0, u1, v0, v1) = (column.At(left), column.At(right), row.At(top), row.At(bottom));
                AddCorner(left, top, u0, v0);
                AddCorner(right, top, u1, v0);
                AddCorner(right, bottom, u1, v1);
                AddCorner(left, top, u0, v0);
                AddCorner(right, bottom, u1, v1);
                AddCorner(left, bottom, u0, v1);
            }
        }
    }

    void AddCorner(float x, float y, float u, float v)
    {
        cornersOnScreen[corners] = new SKPoint(x, y);
        cornersInRaster[corners++] = new SKPoint(u, v);
    }

    /// <summary>
    /// A stretch of a patch along one axis of the screen, from one place to another, over which the place read in the raster
    /// moves evenly from one point to another.
    /// </summary>
    readonly record struct Stretch(float From, float To, float Start, float End)
    {
        /// <summary>Where a place on the screen within the stretch is read in the raster.</summary>
        public float At(float place) => To == From ? Start : Start + (End - Start) * (place - From) / (To - From);

        /// <summary>
        /// Cuts an axis of the screen, from one place to another, into the stretches of three patches, a border at its own size
        /// on either side of the middle, and returns how many it made.
        /// </summary>
        public static int Along(Span<Stretch> stretches, int length, int middleFrom, int middleTo, int from, int to)
        {
            var count = 0;
            var (inFrom, inTo) = (from + middleFrom, to - (length - middleTo));
            Add(stretches, ref count, from, inFrom, 0, middleFrom);
            Add(stretches, ref count, inFrom, inTo, middleFrom, middleTo);
            Add(stretches, ref count, inTo, to, middleTo, length);
            return count;
        }

        /// <summary>
        /// Adds a patch, those pixels of the raster drawn between those two places. A patch drawn larger than its pixels is read
        /// only within them, as the canvas draws a patch on its own: within half a pixel of its edges, what lies beyond them would
        /// be blended in, so there it holds the colours of its outermost pixels.
        /// </summary>
        static void Add(Span<Stretch> stretches, ref int count, float from, float to, float start, float end)
        {
            if (end <= start || to <= from)
                return;
            if (end - start >= to - from)
            {
                stretches[count++] = new Stretch(from, to, start, end);
                return;
            }
            var (first, last) = (start + 0.5f, end - 0.5f);
            if (last <= first)
            {
                stretches[count++] = new Stretch(from, to, first, first);
                return;
            }
            var margin = 0.5f * (to - from) / (end - start);
            stretches[count++] = new Stretch(from, from + margin, first, first);
            stretches[count++] = new Stretch(from + margin, to - margin, first, last);
            stretches[count++] = new Stretch(to - margin, to, last, last);
        }
    }

    public void FillBox(Vector2 corner, Vector2 size, Color color, float cornerRadius = 0)
    {
        var box = SKRect.Create(corner.X, corner.Y, size.X, size.Y);
        if (cornerRadius > 0)
            Canvas.DrawRoundRect(box, cornerRadius, cornerRadius, SolidPaint(color));
        else
            Canvas.DrawRect(box, SolidPaint(color, isSmooth: !IsUpright));
    }

    /// <summary>Draws a line just inside the edge of a box.</summary>
    public void StrokeBox(Vector2 corner, Vector2 size, Color color, float width, float cornerRadius = 0)
    {
        var box = SKRect.Inflate(SKRect.Create(corner.X, corner.Y, size.X, size.Y), -width / 2, -width / 2);
        var radius = Math.Max(0, cornerRadius - width / 2);
        Canvas.DrawRoundRect(box, radius, radius, SolidPaint(color, strokeWidth: width));
    }

    /// <summary>The shared paint, set up to draw an image or a shader. It holds until the next call.</summary>
    internal SKPaint PaintFor(Shading shading)
    {
        var color = shading.Color * Tint;
        paint.Reset();
        paint.Color = SKColors.White.WithAlpha(color.ToSkia().Alpha);
        if (shading.IsAdditive)
        {
            // Light added to a clear picture is not light added to what lies under it.
            paint.BlendMode = SKBlendMode.Plus;
            Renderer.NotePictureMayDiffer();
            Renderer.NoteNotHeldInFront(Node);
        }
        if (FilterFor(color.WithAlpha(1), shading.Flash, shading.IsGrey || IsGrey) is { } filter)
            paint.ColorFilter = filter;
        return paint;
    }

    /// <summary>
    /// The shared paint, set up to fill with a colour or, given a width, to stroke with it. It holds until the next call.
    /// </summary>
    internal SKPaint SolidPaint(Color color, float strokeWidth = 0, bool isSmooth = true)
    {
        if (IsGrey)
        {
            var light = Vector4.Dot(color.ToVector(), Luminance);
            color = new Color(light, light, light, color.A);
        }
        paint.Reset();
        paint.IsAntialias = isSmooth;
        paint.Color = (color * Tint).ToSkia();
        paint.IsStroke = strokeWidth > 0;
        paint.StrokeWidth = strokeWidth;
        return paint;
    }

    static Vector4 Luminance => new(0.299f, 0.587f, 0.114f, 0);

    bool IsUpright => Canvas.TotalMatrix is { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0 };

    SKColorFilter? FilterFor(Color multiply, Color flash, bool isGrey)
    {
        var key = (Multiply: multiply.ToSkia(), Flash: flash.A > 0 ? flash.ToSkia() : SKColors.Empty, IsGrey: isGrey);
        if (key == (SKColors.White, SKColors.Empty, false))
            return null;
        if (filters.TryGetValue(key, out var filter))
            return filter;
        if (filters.Count == MostFilters)
        {
            foreach (var stale in filters.Values)
                stale.Dispose();
            filters.Clear();
        }
        return filters[key] = CreateFilter(multiply, flash, isGrey);
    }

    static SKColorFilter CreateFilter(Color multiply, Color flash, bool isGrey)
    {
        var matrix = new float[20];
        for (var channel = 0; channel < 3; channel++)
        {
            var source = isGrey ? Luminance : Vector4.Zero.WithElement(channel, 1);
            (source * multiply.ToVector()[channel] * (1 - flash.A)).CopyTo(matrix, channel * 5);
            matrix[channel * 5 + 4] = flash.ToVector()[channel] * flash.A;
        }
        matrix[18] = 1;
        return SKColorFilter.CreateColorMatrix(matrix);
    }
}
