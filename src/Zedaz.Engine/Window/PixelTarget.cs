using SkiaSharp;

namespace Zedaz.Engine;

/// <summary>Draws into the host's memory: four bytes a pixel, blue first, with premultiplied alpha.</summary>
public sealed class PixelTarget(IntPtr pixels, int width, int height, int rowBytes) : IDisposable
{
    readonly SKSurface surface =
        SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul), pixels, rowBytes);

    bool isDrawn;

    /// <summary>Draws the screen; after the first time, only where it changed, since the memory keeps the last frame.</summary>
    public void DrawScreen()
    {
        Renderer.Draw(surface.Canvas, isWindowFrame: true, bufferAge: isDrawn ? 1 : 0);
        isDrawn = true;
    }

    /// <summary>Fills the memory with one picture.</summary>
    public void Draw(Sprite sprite)
    {
        isDrawn = false;
        surface.Canvas.Clear();
        if (sprite.Rasterize(width / sprite.Size.X, isExact: true) is { } image)
            surface.Canvas.DrawImage(image, SKRect.Create(width, height), Painter.Smooth);
    }

    public void Dispose() => surface.Dispose();
}
