namespace Zedaz.Desktop;

/// <summary>Draws through OpenGL, straight into the window's back buffer, only where the screen changed when GLX allows.</summary>
sealed unsafe class GlDisplay(SDL_Window* window, SDL_GLContextState* context, GlTarget target, BufferAge? bufferAge) : IDisplay
{
    /// <summary>Call before the window is created.</summary>
    public static void RequestBuffers()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, GlTarget.StencilBits);
    }

    /// <returns>Null when this machine has no OpenGL that the engine can use.</returns>
    public static GlDisplay? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;

        if (GlTarget.TryCreate(name => SDL_GL_GetProcAddress(name)) is not { } target)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        SDL_GL_SetSwapInterval(1);
        return new GlDisplay(window, context, target, BufferAge.TryCreate());
    }

    /// <summary>The window lost what it showed, and the back buffer must be shown whole.</summary>
    bool isExposed = true;

    /// <summary>The last frame was swapped rather than copied, so the back buffer may no longer hold it.</summary>
    bool wasSwapped;

    (int Width, int Height) shownSize;

    public void Present()
    {
        if (bufferAge is not { KeepsBackBuffer: true } kept)
        {
            target.Draw(bufferAge?.Now() ?? 0);
            SDL_GL_SwapWindow(window);
            return;
        }

        target.Draw(wasSwapped ? 0 : kept.Now());
        // The X server refuses a copy from a buffer that GLX has not yet sized to a resized window: the first frame at a new size
        // is swapped whole, which sizes it, and the next is drawn and shown whole. So is the frame after a refused copy.
        var size = (Screen.PixelWidth, Screen.PixelHeight);
        if (kept.TakeRefusal() || size != shownSize)
        {
            SDL_GL_SwapWindow(window);
            (shownSize, wasSwapped) = (size, true);
            return;
        }

        kept.Show(isExposed || wasSwapped ? [new Rect(0, 0, Screen.PixelWidth, Screen.PixelHeight)] : target.Drawn);
        (isExposed, wasSwapped) = (false, false);
    }

    public void Exposed() => isExposed = true;

    /// <inheritdoc cref="GlTarget.HandedBackArt"/>
    public bool HandedBackArt => target.HandedBackArt;

    public void Dispose()
    {
        target.Dispose();
        SDL_GL_DestroyContext(context);
    }
}
