using SkiaSharp;

namespace Zedaz.Engine;

/// <summary>
/// Finds a rectangle of a picture's pixels that are all wholly opaque, around its middle, such as a card's face inside its
/// rounded corners. The renderer draws nothing that such a rectangle hides, and mends nothing that changes behind it.
/// </summary>
static class OpaqueInterior
{
    /// <summary>How much smaller, as a share of the first, each rectangle tried is than the one before.</summary>
    const float Step = 0.02f;

    /// <summary>A rectangle narrower than this share of the picture, either way, is not worth the bookkeeping.</summary>
    const float Least = 0.3f;

    /// <summary>The rectangle as shares of the picture's width and height, from its top left corner; empty for none.</summary>
    public static SKRect Of(SKPixmap pixels)
    {
        var (width, height) = (pixels.Width, pixels.Height);
        if (width < 8 || height < 8 || pixels.ColorType is not (SKColorType.Rgba8888 or SKColorType.Bgra8888))
            return SKRect.Empty;
        var image = new Pixels(pixels.GetPixelSpan<uint>(), pixels.RowBytes / 4);

        var (middleX, middleY) = (width / 2, height / 2);
        if (!image.IsOpaque(middleX, middleY))
            return SKRect.Empty;

        // The runs of opaque pixels through the middle, across and down.
        int left = middleX, right = middleX, top = middleY, bottom = middleY;
        while (left > 0 && image.IsOpaque(left - 1, middleY))
            left--;
        while (right < width - 1 && image.IsOpaque(right + 1, middleY))
            right++;
        while (top > 0 && image.IsOpaque(middleX, top - 1))
            top--;
        while (bottom < height - 1 && image.IsOpaque(middleX, bottom + 1))
            bottom++;

        // The rectangle of those runs, drawn in towards its middle until nothing clear lies inside: a rounded corner stops it
        // where the corners of the rectangle meet the arcs.
        var (centreX, centreY) = ((left + right) / 2f, (top + bottom) / 2f);
        var (halfWidth, halfHeight) = ((right - left) / 2f, (bottom - top) / 2f);
        for (var share = 1f; share >= Least; share -= Step)
        {
            var (fromX, toX) = ((int)MathF.Ceiling(centreX - halfWidth * share), (int)(centreX + halfWidth * share));
            var (fromY, toY) = ((int)MathF.Ceiling(centreY - halfHeight * share), (int)(centreY + halfHeight * share));
            if (!IsAllOpaque(image, fromX, fromY, toX, toY))
                continue;

            // Pixels at the edge blend with what lies beside them when the picture is drawn between whole pixels.
            var found = new SKRect((float)(fromX + 1) / width, (float)(fromY + 1) / height, (float)toX / width, (float)toY / height);
            return found.Width * found.Height >= Least * Least ? found : SKRect.Empty;
        }
        return SKRect.Empty;
    }

    readonly ref struct Pixels
    {
        readonly ReadOnlySpan<uint> colours;
        readonly int stride;

        public Pixels(ReadOnlySpan<uint> colours, int stride)
        {
            this.colours = colours;
            this.stride = stride;
        }

        // Alpha is the top byte in either order of the colours.
        public bool IsOpaque(int x, int y) => colours[y * stride + x] >> 24 == 0xFF;
    }

    static bool IsAllOpaque(in Pixels image, int left, int top, int right, int bottom)
    {
        // The edges first, where a rounded corner or a ragged outline shows itself soonest.
        for (var x = left; x <= right; x++)
        {
            if (!image.IsOpaque(x, top) || !image.IsOpaque(x, bottom))
                return false;
        }
        for (var y = top; y <= bottom; y++)
        {
            for (var x = left; x <= right; x++)
            {
                if (!image.IsOpaque(x, y))
                    return false;
            }
        }
        return true;
    }
}
