using SkiaSharp;

namespace Zedaz.Engine;

/// <summary>A picture that an <see cref="Image"/> can show: vector art, or a <see cref="Texture"/>.</summary>
public abstract class Sprite
{
    private protected Sprite()
    {
    }

    /// <summary>The asset key, if it has one.</summary>
    public string Name { get; set; } = "";

    /// <summary>Its natural size in units.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>The edges that keep their size when the picture is stretched; none for an ordinary picture.</summary>
    public Insets Border { get; protected init; }

    /// <summary>
    /// The picture at about that many pixels to a unit of its natural size, in memory; null if it cannot be drawn.
    /// It stays the sprite's own, which may let go of it after the frame: draw it at once rather than keep it.
    /// </summary>
    internal abstract SKImage? Rasterize(float density, bool isExact);

    /// <summary>
    /// Like <see cref="Rasterize"/>, but it may give another density rather than keep the frame waiting, and for a canvas on
    /// the GPU of <paramref name="gpu"/> it may give a picture already uploaded there.
    /// </summary>
    /// <summary>The last <see cref="RasterForFrame"/> gave another size in place of one that is still being made.</summary>
    internal bool GaveStandIn { get; private protected set; }

    /// <summary>
    /// A rectangle where the picture is wholly opaque, as shares of its size from its top left corner, once it is known; empty
    /// for none.
    /// </summary>
    internal virtual SKRect OpaqueInterior => SKRect.Empty;

    internal virtual SKImage? RasterForFrame(float density, bool isExact, GRContext? gpu = null) => Rasterize(density, isExact);

    public override string ToString() => Name;
}
