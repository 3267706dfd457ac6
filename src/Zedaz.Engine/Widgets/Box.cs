using SkiaSharp;

namespace Zedaz.Engine;

/// <summary>
/// A plain or rounded rectangle, with a rim and a gradient if wanted. The rim keeps its own colour, whatever the fill's, so a clear
/// fill leaves a rim alone; like the fill, it takes the tint and opacity of the nodes above.
/// </summary>
public class Box : Graphic
{
    SKShader? shader;
    Vector2 shaderSize;

    public float CornerRadius { get; set => SetLook(ref field, value); }
    public float RimWidth { get; set => SetLook(ref field, value); }
    public Color RimColor { get; set => SetLook(ref field, value); }

    /// <summary>Evenly spaced colours from top to bottom, or from left to right; <see cref="Graphic.Color"/> multiplies them.</summary>
    public IReadOnlyList<Color>? Gradient { get; set => (field, shader) = (Redrawn(value), null); }

    public bool IsGradientHorizontal { get; set => (field, shader) = (Redrawn(value), null); }

    internal override bool ShowsAnything => Color.A > 0 || RimWidth > 0 && RimColor.A > 0;

    /// <summary>The fill and the rim lie within the rectangle.</summary>
    internal override SKRect DrawnArea(Vector2 size) => SKRect.Create(size.X, size.Y);

    /// <summary>An opaque fill, inside its rounded corners; a rim over it leaves it opaque, whatever the rim's colour.</summary>
    internal override SKRect OpaqueArea(Vector2 size)
    {
        if (Color.A < 1 || Gradient is { } colors && colors.Any(color => color.A < 1))
            return SKRect.Empty;

        // The corners of the rectangle inset so lie on the rounded corners' arcs.
        var inset = Math.Min(CornerRadius, Math.Min(size.X, size.Y) / 2) * (1 - MathF.Sqrt(0.5f));
        return SKRect.Inflate(SKRect.Create(size.X, size.Y), -inset, -inset);
    }

    protected internal override void Draw(Painter painter, Vector2 size)
    {
        var radius = Math.Min(CornerRadius, Math.Min(size.X, size.Y) / 2);
        if (Gradient is { Count: > 0 } colors)
        {
            var paint = painter.PaintFor(Color);
            paint.Shader = ShaderFor(colors, size);
            paint.IsAntialias = radius > 0;
            painter.Canvas.DrawRoundRect(SKRect.Create(size.X, size.Y), radius, radius, paint);
        }
        else if (Color.A > 0)
        {
            painter.FillBox(Vector2.Zero, size, Color, radius);
        }
        if (RimWidth > 0 && RimColor.A > 0)
            painter.StrokeBox(Vector2.Zero, size, RimColor, RimWidth, radius);
    }

    T Redrawn<T>(T value)
    {
        Redraw();
        return value;
    }

    SKShader ShaderFor(IReadOnlyList<Color> colors, Vector2 size)
    {
        if (shader is null || shaderSize != size)
        {
            var end = IsGradientHorizontal ? new SKPoint(size.X, 0) : new SKPoint(0, size.Y);
            shader?.Dispose();
            shader = SKShader.CreateLinearGradient(SKPoint.Empty, end, colors.Select(c => c.ToSkia()).ToArray(), SKShaderTileMode.Clamp);
            shaderSize = size;
        }
        return shader;
    }
}
