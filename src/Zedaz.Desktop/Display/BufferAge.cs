using System.Runtime.InteropServices;

namespace Zedaz.Desktop;

/// <summary>
/// What GLX keeps of the window's back buffer between frames, so that a frame draws only what changed since. Where it tells
/// the buffer's age, frames are swapped as usual and mended from that age. Otherwise, where it can show part of the back
/// buffer, the back buffer is never swapped: it always holds the last frame, and only the rectangles drawn are shown.
/// Where it can do neither, every frame is drawn whole.
/// </summary>
sealed unsafe class BufferAge
{
    const int BackBufferAge = 0x20F4;

    readonly delegate* unmanaged<IntPtr> currentDisplay;
    readonly delegate* unmanaged<nuint> currentDrawable;
    readonly delegate* unmanaged<IntPtr, nuint, int, uint*, void> queryDrawable;
    readonly delegate* unmanaged<IntPtr, nuint, int, int, int, int, void> copySubBuffer;

    BufferAge(IntPtr display, IntPtr drawable, IntPtr query, IntPtr copy)
    {
        currentDisplay = (delegate* unmanaged<IntPtr>)display;
        currentDrawable = (delegate* unmanaged<nuint>)drawable;
        queryDrawable = (delegate* unmanaged<IntPtr, nuint, int, uint*, void>)query;
        copySubBuffer = (delegate* unmanaged<IntPtr, nuint, int, int, int, int, void>)copy;
    }

    /// <summary>The back buffer is never swapped, and holds the last frame; <see cref="Show"/> puts what was drawn on the window.</summary>
    public bool KeepsBackBuffer => copySubBuffer != null && queryDrawable == null;

    /// <returns>Null where the window is not drawn through GLX, or GLX can tell nothing of the back buffer.</returns>
    public static BufferAge? TryCreate()
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
            return null;
        var (display, drawable, extensions) =
            (SDL_GL_GetProcAddress("glXGetCurrentDisplay"), SDL_GL_GetProcAddress("glXGetCurrentDrawable"),
                SDL_GL_GetProcAddress("glXQueryExtensionsString"));
        if (display == 0 || drawable == 0 || extensions == 0)
            return null;
        var on = ((delegate* unmanaged<IntPtr>)display)();
        if (on == 0)
            return null;
        var listed = ((delegate* unmanaged<IntPtr, int, IntPtr>)extensions)(on, 0);
        var names = listed == 0 ? [] : Marshal.PtrToStringAnsi(listed)?.Split(' ') ?? [];
        var query = names.Contains("GLX_EXT_buffer_age") ? SDL_GL_GetProcAddress("glXQueryDrawable") : 0;
        var copy = query == 0 && names.Contains("GLX_MESA_copy_sub_buffer") ? SDL_GL_GetProcAddress("glXCopySubBufferMESA") : 0;
        return query != 0 || copy != 0 ? new BufferAge(display, drawable, query, copy) : null;
    }

    /// <summary>The age of the back buffer that the next frame draws into: 1 for the last frame, 0 for unknown.</summary>
    public int Now()
    {
        if (KeepsBackBuffer)
            return 1;
        uint age = 0;
        queryDrawable(currentDisplay(), currentDrawable(), BackBufferAge, &age);
        return (int)Math.Min(age, int.MaxValue);
    }

    /// <summary>Puts these rectangles of the back buffer, from its bottom left corner, on the window.</summary>
    public void Show(IReadOnlyList<Rect> drawn)
    {
        var (display, drawable) = (currentDisplay(), currentDrawable());
        for (var index = 0; index < drawn.Count; index++)
        {
            var rectangle = drawn[index];
            copySubBuffer(display, drawable, (int)rectangle.X, (int)rectangle.Y, (int)rectangle.Width, (int)rectangle.Height);
        }
    }
}
