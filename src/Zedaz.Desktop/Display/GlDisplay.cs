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

    /// <summary>The back buffer holds nothing of the last frame, which must be drawn whole.</summary>
    bool isBackBufferLost = true;

    /// <summary>The size in pixels of the last frame shown.</summary>
    (int Width, int Height) shownSize;

    public void Present()
    {
        // GLX lets the back buffer follow a new window size only at a swap; showing part of it at the new size before one
        // asks the X server for more than the buffer holds, and the server ends the program.
        var size = (Screen.PixelWidth, Screen.PixelHeight);
        var resized = size != shownSize;
        shownSize = size;
        target.Draw(isBackBufferLost || resized ? 0 : bufferAge?.Now() ?? 0);
        isBackBufferLost = false;
        if (bufferAge is { KeepsBackBuffer: true } kept && !resized)
        {
            kept.Show(isExposed ? [new Rect(0, 0, Screen.PixelWidth, Screen.PixelHeight)] : target.Drawn);
            isExposed = false;
            return;
        }
        SDL_GL_SwapWindow(window);
        isBackBufferLost = bufferAge is { KeepsBackBuffer: true };
    }

    public void Exposed() => isExposed = true;

    public void Dispose()
    {
        target.Dispose();
        SDL_GL_DestroyContext(context);
    }
}
