using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Zedaz.Engine;

/// <summary>SVG art. Only its root element is read until it is first drawn; then it is rasterised once for each size in use.</summary>
sealed class VectorSprite : Sprite
{
    const int MostSizes = 8;
    const float LongestSide = 4096;

    readonly byte[] source;
    readonly List<(float Density, SKImage Image)> rasters = [];
    SKSvg? svg;

    public VectorSprite(string key, byte[] source)
    {
        (Name, this.source) = (key, source);
        using var reader = XmlReader.Create(new MemoryStream(source));
        reader.MoveToContent();
        Size = Numbers(reader.GetAttribute("viewBox")) is [_, _, var width, var height]
            ? new(width, height)
            : throw new InvalidDataException($"{key} has no viewBox.");
        if (Numbers(reader.GetAttribute("data-slice")) is [var left, var top, var right, var bottom])
            Border = new(left, top, right, bottom);
    }

    public override Vector2 Size { get; }

    internal override SKImage? Rasterize(float density, bool isExact)
    {
        if (!(density > 0))
            return null;
        if (!isExact)
            density = MathF.Pow(2, MathF.Ceiling(MathF.Log2(density) * 4 - 0.01f) / 4);
        density = Math.Min(density, LongestSide / Math.Max(Size.X, Size.Y));

        foreach (var raster in rasters)
        {
            if (raster.Density == density)
                return raster.Image;
        }
        if (rasters.Count == MostSizes)
        {
            rasters[0].Image.Dispose();
            rasters.RemoveAt(0);
        }
        rasters.Add((density, Render(density)));
        return rasters[^1].Image;
    }

    static float[] Numbers(string? list) =>
        Array.ConvertAll(
            list?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) ?? [],
            n => float.Parse(n, CultureInfo.InvariantCulture));

    SKImage Render(float density)
    {
        if (svg is null)
        {
            svg = new SKSvg();
            svg.Load(new MemoryStream(source));
        }

        var pixels = Vector2.Max(Vector2.One, Vector2.Round(Size * density));
        using var surface = SKSurface.Create(
            new SKImageInfo((int)pixels.X, (int)pixels.Y, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        if (svg.Picture is { } picture)
        {
            surface.Canvas.Scale(pixels.X / picture.CullRect.Width, pixels.Y / picture.CullRect.Height);
            surface.Canvas.DrawPicture(picture);
        }
        return surface.Snapshot();
    }
}
