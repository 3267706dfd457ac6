using System.Globalization;
using System.Runtime.CompilerServices;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Zedaz.Engine;

/// <summary>
/// SVG art. Only its root element is read until it is needed; then it is rasterised once for each size in use.
/// A size that has not been drawn for a while is let go when the picture is drawn at another, so that an animation's passing
/// sizes and the sizes made ready in advance do not stay in memory. A size drawn on the GPU is kept there only.
/// </summary>
sealed class VectorSprite : Sprite
{
    const int MostSizes = 8;
    const int FramesKept = 600;
    const float LongestSide = 4096;

    readonly Lazy<SKPicture?> picture;
    readonly List<Raster> rasters = [];

    public VectorSprite(string key, byte[] source)
    {
        Name = key;
        picture = new(() => new SKSvg().Load(new MemoryStream(source)));
        using var reader = XmlReader.Create(new MemoryStream(source));
        reader.MoveToContent();
        Size = Numbers(reader.GetAttribute("viewBox")) is [_, _, var width, var height]
            ? new(width, height)
            : throw new InvalidDataException($"{key} has no viewBox.");
        if (Numbers(reader.GetAttribute("data-slice")) is [var left, var top, var right, var bottom])
            Border = new(left, top, right, bottom);
        if (RasterWorker.IsRunning)
            Order(Math.Min(1, Screen.PixelsPerUnit), isExact: true);
    }

    public override Vector2 Size { get; }

    /// <summary>A small drawing of the kinds of element that the art is made of, read and drawn once to ready the reader.</summary>
    const string Sampler = """
        <svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" viewBox="0 0 16 16">
        <defs>
        <linearGradient id="a" x2="0" y2="1"><stop offset="0" stop-color="#fff"/><stop offset="1" stop-color="#000" stop-opacity=".5"/></linearGradient>
        <radialGradient id="b" r=".7"><stop offset="0" stop-color="#f00"/><stop offset="1" stop-color="#00f"/></radialGradient>
        <clipPath id="c"><rect width="8" height="8" rx="2"/></clipPath>
        <g id="d"><path d="M1 1h4v4H1zM2 8a2 2 0 0 0 4 0c0 1 1 2 2 2s1-1 2-2q1 1 2 0l1 1" stroke="#123" stroke-width="1.5" fill="none"/></g>
        </defs>
        <g opacity=".8" stroke-linejoin="round" stroke-linecap="round" clip-path="url(#c)">
        <rect width="16" height="16" fill="url(#a)"/><circle cx="8" cy="8" r="4" fill="url(#b)"/><ellipse cx="8" cy="4" rx="3" ry="1" fill="#ff0"/>
        <use xlink:href="#d" transform="translate(1 2) rotate(10)"/>
        </g>
        </svg>
        """;

    /// <summary>
    /// The SVG reader looks up its element and attribute types the first time that it reads anything, which is slow; a caller
    /// with time on a spare thread has that done here, so that the first art that a frame waits for does not pay for it.
    /// </summary>
    internal static void ReadyTheReader()
    {
        using var svg = new SKSvg();
        using var surface = SKSurface.Create(new SKImageInfo(16, 16, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        if (svg.Load(new MemoryStream(System.Text.Encoding.UTF8.GetBytes(Sampler))) is { } drawing)
            surface.Canvas.DrawPicture(drawing);
    }

    /// <summary>Found in the first size made, on whichever thread made it: any size of the same art has it in the same place.</summary>
    internal override SKRect OpaqueInterior => interior?.Value ?? SKRect.Empty;

    StrongBox<SKRect>? interior;

    internal override SKImage? Rasterize(float density, bool isExact) => Order(density, isExact)?.Pixels.Value;

    /// <summary>Another size stands in while the worker makes the right one, so that no frame waits for it.</summary>
    internal override SKImage? RasterForFrame(float density, bool isExact, GRContext? gpu = null)
    {
        var wanted = Order(density, isExact);
        if (wanted is null)
            return null;
        if (RasterWorker.Wanted is { } list)
        {
            wanted.LastDrawn = Time.Frame;
            if (!wanted.IsReady && !(RasterWorker.WantsOnlyLacking && HasReadySize()))
                list.Add(wanted.Pixels);
            return null;
        }

        var shown = wanted;
        if (!wanted.IsReady && RasterWorker.IsRunning)
        {
            Raster? nearest = null;
            foreach (var raster in rasters)
            {
                if (raster.IsReady && (nearest is null || Math.Abs(raster.Density - density) < Math.Abs(nearest.Density - density)))
                    nearest = raster;
            }
            shown = nearest ?? wanted;
        }
        GaveStandIn = shown != wanted;
        shown.LastDrawn = Time.Frame;
        LetGoOfStaleSizes(wanted, shown);
        return shown.ImageFor(gpu);
    }

    bool HasReadySize()
    {
        foreach (var raster in rasters)
        {
            if (raster.IsReady)
                return true;
        }
        return false;
    }

    static float[] Numbers(string? list) =>
    [
        .. (list ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(n => float.Parse(n, CultureInfo.InvariantCulture)),
    ];

    Raster? Order(float density, bool isExact)
    {
        if (!(density > 0))
            return null;
        if (!isExact)
            density = MathF.Pow(2, MathF.Ceiling(MathF.Log2(density) * 4 - 0.01f) / 4);
        density = Math.Min(density, LongestSide / Math.Max(Size.X, Size.Y));

        foreach (var raster in rasters)
        {
            if (raster.Density == density)
                return raster;
        }
        return Add(density);
    }

    /// <summary>Keeps the sizes drawn lately and the one on order; a size still being made is left to the worker.</summary>
    void LetGoOfStaleSizes(Raster wanted, Raster shown)
    {
        for (var index = rasters.Count - 1; index >= 0; index--)
        {
            var raster = rasters[index];
            if (raster != wanted && raster != shown && raster.IsReady && Time.Frame - raster.LastDrawn is > FramesKept or < 0)
                Remove(index);
        }
    }

    /// <summary>Lets go of the sizes made and not drawn since that frame.</summary>
    internal void LetGoOfSizesUndrawnSince(int frame)
    {
        for (var index = rasters.Count - 1; index >= 0; index--)
        {
            if (rasters[index].IsReady && rasters[index].LastDrawn < frame)
                Remove(index);
        }
    }

    void Remove(int index)
    {
        rasters[index].Dispose();
        rasters.RemoveAt(index);
    }

    Raster Add(float density)
    {
        if (rasters.Count == MostSizes)
            Remove(0);
        var raster = new Raster(density, () => Render(density)) { LastDrawn = Time.Frame };
        rasters.Add(raster);
        RasterWorker.Prepare(raster.Pixels);
        return raster;
    }

    SKImage Render(float density)
    {
        var pixels = Vector2.Max(Vector2.One, Vector2.Round(Size * density));
        var format = new SKImageInfo((int)pixels.X, (int)pixels.Y, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var surface = SKSurface.Create(format);
        var strips = RasterWorker.StripsFor(format.Width * format.Height);
        if (picture.Value is { } drawing)
        {
            var scale = new Vector2(pixels.X / drawing.CullRect.Width, pixels.Y / drawing.CullRect.Height);
            if (strips == 1)
                Draw(surface.Canvas, drawing, scale, top: 0);
            else
                DrawInStrips(surface, drawing, scale, strips);
        }

        using var result = surface.PeekPixels();
        interior ??= new(Engine.OpaqueInterior.Of(result));

        // A backdrop known to be opaque is copied to the screen rather than blended with it. What was drawn in strips went
        // around the surface, so it is copied too rather than snapped.
        return result.ComputeIsOpaque()
            ? SKImage.FromPixelCopy(format.WithAlphaType(SKAlphaType.Opaque), result.GetPixels(), result.RowBytes)
            : strips == 1 ? surface.Snapshot() : SKImage.FromPixelCopy(format, result.GetPixels(), result.RowBytes);
    }

    static void Draw(SKCanvas canvas, SKPicture drawing, Vector2 scale, int top)
    {
        canvas.Translate(0, -top);
        canvas.Scale(scale.X, scale.Y);
        canvas.DrawPicture(drawing);
    }

    static void DrawInStrips(SKSurface surface, SKPicture drawing, Vector2 scale, int strips)
    {
        using var whole = surface.PeekPixels();
        Parallel.For(0, strips, strip => DrawStrip(whole, drawing, scale, strip, strips));
    }

    /// <summary>Draws one band of rows of a large picture straight into the pixels of the whole.</summary>
    static void DrawStrip(SKPixmap whole, SKPicture drawing, Vector2 scale, int strip, int strips)
    {
        var (top, bottom) = (whole.Height * strip / strips, whole.Height * (strip + 1) / strips);
        var band = whole.Info.WithSize(whole.Width, bottom - top);
        using var surface = SKSurface.Create(band, whole.GetPixels() + top * whole.RowBytes, whole.RowBytes);
        Draw(surface.Canvas, drawing, scale, top);
    }

    /// <summary>
    /// One size: its pixels in memory, made by the worker or on demand, and once it is drawn on the GPU, its texture there.
    /// On software GL a texture is the process's own memory too, so the pixels are let go once uploaded, and made again only
    /// if a canvas in memory asks for them, as a screenshot does.
    /// </summary>
    sealed class Raster(float density, Func<SKImage> render) : IDisposable
    {
        SKImage? uploaded;

        public float Density { get; } = density;

        public Lazy<SKImage> Pixels { get; private set; } = new(render);

        /// <summary>The frame it was last drawn in, or ordered in if it has not been drawn yet.</summary>
        public int LastDrawn { get; set; }

        /// <summary>It can be drawn without waiting for the worker.</summary>
        public bool IsReady => uploaded is not null || Pixels.IsValueCreated;

        public SKImage ImageFor(GRContext? gpu)
        {
            if (gpu is null)
                return Pixels.Value;
            if (uploaded is not null && uploaded.IsValid(gpu))
            {
                LetGoOfPixels();
                return uploaded;
            }

            uploaded?.Dispose();
            uploaded = Pixels.Value.ToTextureImage(gpu);
            if (uploaded is null)
                return Pixels.Value;
            LetGoOfPixels();
            return uploaded;
        }

        public void Dispose()
        {
            LetGoOfPixels();
            uploaded?.Dispose();
            uploaded = null;
        }

        void LetGoOfPixels()
        {
            if (!Pixels.IsValueCreated)
                return;
            Pixels.Value.Dispose();
            Pixels = new(render);
        }
    }
}
