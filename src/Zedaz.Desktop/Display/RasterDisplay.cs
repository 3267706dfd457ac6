namespace Zedaz.Desktop;

/// <summary>Draws on the processor and copies each frame into the window, for machines without OpenGL.</summary>
sealed unsafe class RasterDisplay(SDL_Window* window) : IDisplay
{
    Pixmap? frame;

    public void Present()
    {
        if (frame is null || frame.Surface->w != Screen.PixelWidth || frame.Surface->h != Screen.PixelHeight)
        {
            frame?.Dispose();
            frame = new Pixmap(Screen.PixelWidth, Screen.PixelHeight, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        }

        frame.Target.DrawScreen();
        SDL_BlitSurface(frame.Surface, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose() => frame?.Dispose();
}
