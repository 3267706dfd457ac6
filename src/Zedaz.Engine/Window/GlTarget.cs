using SkiaSharp;

namespace Zedaz.Engine;

/// <summary>Draws the screen into the back buffer of the current OpenGL context.</summary>
public sealed class GlTarget : IDisposable
{
    /// <summary>What the context's stencil buffer must have.</summary>
    public const int StencilBits = 8;

    const long TextureBudget = 512L << 20;

    /// <summary>How long a texture that no frame draws stays uploaded; on software GL it holds the process's own memory.</summary>
    const long UnusedTextureMilliseconds = 5000;

    readonly GRGlInterface functions;
    readonly GRContext gpu;
    GRBackendRenderTarget? buffer;
    SKSurface? surface;
    readonly List<Rect> drawn = [];

    /// <summary>The rectangles of pixels that the last frame drew, from the bottom left corner of the buffer.</summary>
    public IReadOnlyList<Rect> Drawn => drawn;

    /// <summary>The last frame handed the textures of the scene before back to the driver.</summary>
    public bool HandedBackArt { get; private set; }

    GlTarget(GRGlInterface functions, GRContext gpu)
    {
        this.functions = functions;
        this.gpu = gpu;
        gpu.SetResourceCacheLimit(TextureBudget);
    }

    /// <returns>Null when the context cannot be drawn with.</returns>
    public static GlTarget? TryCreate(Func<string, IntPtr> findFunction)
    {
        // GLX returns a stub for any name it is asked, and Skia would call the EGL ones.
        var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name));
        if (functions is not null && GRContext.CreateGl(functions) is { } gpu)
            return new GlTarget(functions, gpu);

        functions?.Dispose();
        return null;
    }

    /// <param name="bufferAge">
    /// How many frames ago the back buffer's pixels were drawn, as the system tells it: 1 for the last frame, 0 when it
    /// cannot tell, and the whole screen is drawn.
    /// </param>
    public void Draw(int bufferAge = 0)
    {
        var isNew = buffer is null || buffer.Width != Screen.PixelWidth || buffer.Height != Screen.PixelHeight;
        if (isNew)
        {
            ReleaseSurface();
            var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            buffer = new GRBackendRenderTarget(Screen.PixelWidth, Screen.PixelHeight, sampleCount: 0, StencilBits, framebuffer);
            surface = SKSurface.Create(gpu, buffer, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        drawn.Clear();
        if (surface is not null)
        {
            Renderer.Draw(surface.Canvas, gpu, isWindowFrame: true, isNew ? 0 : bufferAge);
            foreach (var rectangle in Renderer.Mended)
                drawn.Add(new Rect(rectangle.Left, Screen.PixelHeight - rectangle.Bottom, rectangle.Width, rectangle.Height));
        }
        gpu.Flush();
        HandedBackArt = Renderer.HasLetGoOfArt;
        if (HandedBackArt)
        {
            // The scene before's textures are free now; on software GL they hold the process's own memory.
            Renderer.HasLetGoOfArt = false;
            gpu.PurgeUnlockedResources(scratchResourcesOnly: true);
        }
        else if (Renderer.HasEndedFades)
        {
            // The layers that faded a panel are needed no more; on software GL they hold the process's own memory.
            gpu.PurgeUnlockedResources(scratchResourcesOnly: true);
        }
        else if (Renderer.HasLetGoOfPictures)
        {
            // The surfaces of the pictures of a list that has stopped are free now; on software GL they too hold the process's memory.
            gpu.PurgeUnlockedResources(scratchResourcesOnly: true);
        }
        Renderer.HasEndedFades = false;
        Renderer.HasLetGoOfPictures = false;
        gpu.PurgeUnusedResources(UnusedTextureMilliseconds);
    }

    public void Dispose()
    {
        Renderer.LetGoOfPictures();
        ReleaseSurface();
        gpu.AbandonContext(releaseResources: true);
        gpu.Dispose();
        functions.Dispose();
    }

    void ReleaseSurface()
    {
        surface?.Dispose();
        buffer?.Dispose();
    }
}
