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

    /// <summary>The picture at about that many pixels to a unit of its natural size; null if it cannot be drawn.</summary>
    internal abstract SKImage? Rasterize(float density, bool isExact);

    /// <summary>Like <see cref="Rasterize"/>, but it may give another density rather than keep the frame waiting.</summary>
    internal virtual SKImage? RasterForFrame(float density, bool isExact) => Rasterize(density, isExact);

    public override string ToString() => Name;
}
