using SkiaSharp;

namespace Zedaz.Engine;

/// <summary>How set text is coloured. <paramref name="Alignment"/> is 0 for flush left, 0.5 for centred and 1 for flush right.</summary>
/// <param name="GraphicAlpha">
/// The label's alpha, laid on everything but an outline or letter stops that keep their own; 1 when the picture is faded whole.
/// </param>
readonly record struct TextPaint(
    SKColor Color, IReadOnlyList<Color>? Gradient, TextOutline? Outline, TextShadow? Shadow, float Alignment,
    int VisibleCount, IReadOnlyList<Vector2>? Shifts, LetterGradient? LetterGradient = null, float GraphicAlpha = 1);

/// <summary>
/// A text with its outline and shadow, rasterised once. Drawing it is one image, where the glyphs would take three passes a frame.
/// </summary>
sealed class TextPicture : IDisposable
{
    const float MaxPixels = 8192;

    /// <summary>Where the ink of a Hangul syllable starts and ends, in font sizes above the baseline.</summary>
    const float InkTop = 0.8f, InkBottom = -0.1f;

    public TextPicture(TextLayout layout, TextPaint look, float scale)
    {
        Look = look;
        Scale = scale;

        var reach = (look.Outline?.Reach ?? 0) + (look.Shadow?.Offset.Length() ?? 0) + layout.Lines.Max(line => line.Size) * 0.12f;
        reach += look.Shifts?.Max(shift => (float?)shift.Length()) ?? 0;
        scale = Math.Min(scale, MaxPixels / (Math.Max(layout.Width, layout.Height) + 2 * reach));
        var margin = MathF.Ceiling(reach * scale);
        var width = (int)MathF.Ceiling(layout.Width * scale + 2 * margin);
        var height = (int)MathF.Ceiling(layout.Height * scale + 2 * margin);
        Bounds = SKRect.Create(-margin / scale, -margin / scale, width / scale, height / scale);

        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        surface.Canvas.Translate(margin, margin);
        surface.Canvas.Scale(scale);
        Paint(surface.Canvas, layout);
        Image = surface.Snapshot();
    }

    public SKImage Image { get; }

    /// <summary>What the image covers, measured right and down from the text's top left corner.</summary>
    public SKRect Bounds { get; }

    public TextPaint Look { get; }

    /// <summary>The pixels per unit that it was made for.</summary>
    public float Scale { get; }

    /// <summary>A text that an animation shrinks for a moment keeps its picture.</summary>
    public bool Suits(float scale) => scale == Scale || (Scale == Screen.PixelsPerUnit && scale < Scale && scale >= Scale / 2);

    public void Dispose() => Image.Dispose();

    void Paint(SKCanvas canvas, TextLayout layout)
    {
        var runs = layout.Lines.SelectMany(line => RunsOf(layout, line)).ToList();
        var rim = Look.Outline?.Width ?? 0;
        if (Look.Shadow is { } shadow)
            PaintSilhouette(canvas, runs, Faded(shadow.Color.ToSkia()), rim, new SKPoint(shadow.Offset.X, -shadow.Offset.Y));
        var rimColor = Look.Outline is { } edge ? edge.UsesGraphicAlpha ? Faded(edge.Color.ToSkia()) : edge.Color.ToSkia() : default;
        if (Look.Outline is { Copies: { Count: > 0 } copies })
            PaintCopies(canvas, runs, rimColor, copies);
        else if (Look.Outline is { Width: > 0 })
            PaintSilhouette(canvas, runs, rimColor, rim, SKPoint.Empty);

        var (textTop, textFoot) = InkSpan(runs, layout);
        foreach (var run in runs)
        {
            PaintFace(canvas, run, textTop, textFoot);
            run.Blob.Dispose();
            foreach (var letter in run.Letters ?? [])
                letter.Blob.Dispose();
        }
    }

    /// <summary>From the highest letter's top to the lowest one's foot, and never without the text's middle.</summary>
    static (float Top, float Foot) InkSpan(List<Run> runs, TextLayout layout)
    {
        var (top, foot) = (layout.Height / 2, layout.Height / 2);
        foreach (var letter in runs.SelectMany(run => run.Letters ?? []))
            (top, foot) = (Math.Min(top, letter.Ink.Top), Math.Max(foot, letter.Ink.Bottom));
        return (top, foot);
    }

    /// <summary>Goes through a layer, so that a translucent colour does not darken where the letters' rims overlap.</summary>
    static void PaintSilhouette(SKCanvas canvas, List<Run> runs, SKColor color, float rim, SKPoint offset)
    {
        using var opacity = new SKPaint { Color = color };
        using var fill = new SKPaint { Color = color.WithAlpha(255), IsAntialias = true };
        using var stroke = fill.Clone();
        stroke.Style = SKPaintStyle.Stroke;
        stroke.StrokeWidth = rim * 2;
        stroke.StrokeJoin = SKStrokeJoin.Round;

        canvas.SaveLayer(opacity);
        foreach (var run in runs)
        {
            canvas.DrawText(run.Blob, offset.X, offset.Y, fill);
            if (rim > 0)
                canvas.DrawText(run.Blob, offset.X, offset.Y, stroke);
        }

        canvas.Restore();
    }

    /// <summary>One layer for all the copies, as for a silhouette, so that they do not darken one another where they overlap.</summary>
    static void PaintCopies(SKCanvas canvas, List<Run> runs, SKColor color, IReadOnlyList<Vector2> copies)
    {
        using var opacity = new SKPaint { Color = color };
        using var fill = new SKPaint { Color = color.WithAlpha(255), IsAntialias = true };
        canvas.SaveLayer(opacity);
        foreach (var copy in copies)
        {
            foreach (var run in runs)
                canvas.DrawText(run.Blob, copy.X, -copy.Y, fill);
        }

        canvas.Restore();
    }

    void PaintFace(SKCanvas canvas, Run run, float textTop, float textFoot)
    {
        if (run.Style.Color is null && run.Letters is { } letters)
        {
            foreach (var letter in letters)
            {
                using var stops = StopsFor(letter.Ink, textTop, textFoot);
                var color = Look.LetterGradient is { UsesGraphicAlpha: false } ? Look.Color : Faded(Look.Color);
                using var ink = new SKPaint { Color = color, Shader = stops, IsAntialias = true };
                canvas.DrawText(letter.Blob, 0, 0, ink);
            }
        }

        using var shader = run.Style.Color is null ? GradientFor(run.Line) : null;
        using var paint = new SKPaint { Color = Faded(run.Style.Color ?? Look.Color), Shader = shader, IsAntialias = true };
        if (run.Letters is null || run.Style.Color is not null)
            canvas.DrawText(run.Blob, 0, 0, paint);
        if (run.Style.IsUnderlined)
            canvas.DrawRect(run.Left, run.Line.Baseline + run.Line.Size * 0.14f, run.Width, Math.Max(1, run.Line.Size / 16), paint);
    }

    SKColor Faded(SKColor color) => Look.GraphicAlpha >= 1 ? color : color.WithAlpha((byte)MathF.Round(color.Alpha * Look.GraphicAlpha));

    SKShader? StopsFor(SKRect ink, float textTop, float textFoot) => Look.LetterGradient is { } gradient && ink.Height > 0
        ? SKShader.CreateLinearGradient(
            new SKPoint(0, ink.Top),
            new SKPoint(0, ink.Bottom),
            [.. gradient.Colors.Select(stop => stop.ToSkia())],
            gradient.StopsWithin(ink.Top, ink.Bottom, textTop, textFoot),
            SKShaderTileMode.Clamp)
        : null;

    SKShader? GradientFor(TextLine line) => Look.Gradient is { Count: > 0 } stops
        ? SKShader.CreateLinearGradient(
            new SKPoint(0, line.Baseline - line.Size * InkTop),
            new SKPoint(0, line.Baseline - line.Size * InkBottom),
            [.. stops.Select(stop => stop.ToSkia())],
            SKShaderTileMode.Clamp)
        : null;

    IEnumerable<Run> RunsOf(TextLayout layout, TextLine line)
    {
        var glyphs = layout.Glyphs[line.Start..Math.Clamp(Look.VisibleCount, line.Start, line.End)].FindAll(glyph => !glyph.IsNewLine);
        var indent = layout.Indent(line, Look.Alignment);
        for (var start = 0; start < glyphs.Count;)
        {
            var first = glyphs[start];
            var alike = glyphs.Skip(start).TakeWhile(glyph => glyph.Glyph.Face == first.Glyph.Face && glyph.Style == first.Style).ToList();
            var firstIndex = line.Start + start;
            start += alike.Count;

            using var font = Fonts.Create(first.Glyph.Face, first.Size, first.Weight);
            using var builder = new SKTextBlobBuilder();
            ushort[] ids = [.. alike.Select(glyph => glyph.Glyph.Id)];
            SKPoint[] points = [.. alike.Select((glyph, i) => Shifted(firstIndex + i, indent + glyph.X, line.Baseline))];
            builder.AddPositionedRun(ids, font, points);
            var letters = Look.LetterGradient is null ? null : LettersOf(font, ids, points);
            yield return new Run(builder.Build()!, first.Style, line, indent + first.X, alike.Sum(glyph => glyph.Advance), letters);
        }
    }

    SKPoint Shifted(int index, float x, float y)
    {
        var shift = Look.Shifts?.ElementAtOrDefault(index) ?? default;
        return new SKPoint(x + shift.X, y - shift.Y);
    }

    /// <summary>Each glyph on its own, with the box of its ink, for colours that follow each letter.</summary>
    static Letter[] LettersOf(SKFont font, ushort[] ids, SKPoint[] points) =>
    [
        .. ids.Select((id, i) =>
        {
            font.MeasureText([id], out var ink);
            using var builder = new SKTextBlobBuilder();
            builder.AddPositionedRun([id], font, [points[i]]);
            ink.Offset(points[i]);
            return new Letter(builder.Build()!, ink);
        }).Where(letter => !letter.Ink.IsEmpty),
    ];

    /// <summary>Neighbouring glyphs of one face and style.</summary>
    readonly record struct Run(SKTextBlob Blob, TextStyle Style, TextLine Line, float Left, float Width, Letter[]? Letters);

    readonly record struct Letter(SKTextBlob Blob, SKRect Ink);
}
