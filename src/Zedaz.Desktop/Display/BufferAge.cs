using System.Runtime.InteropServices;
using static Zedaz.Desktop.Xlib;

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

    /// <summary>The minor code of the request that puts a picture in shared memory on the window, which a copy makes.</summary>
    const byte PutSharedImage = 3;

    /// <summary>The major code of the requests of shared memory, once <see cref="OnXError"/> watches for refused copies.</summary>
    static byte sharedMemoryRequests;

    static delegate* unmanaged<nint, ErrorEvent*, int> usualErrorHandler;
    static int copyRefused;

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
        if (copy != 0)
            ForgiveRefusedCopies(on);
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

    /// <summary>
    /// Whether the X server has refused a copy since this was last asked. GLX sizes the back buffer to the window as a frame is
    /// drawn, and the window may have been resized after SDL last told its size, by the window manager or from outside: a
    /// rectangle of the size that SDL told may then lie outside the buffer.
    /// </summary>
    public bool TakeRefusal() => Interlocked.Exchange(ref copyRefused, 0) != 0;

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

    /// <summary>By default a refused request ends the program; a refused copy is only noted, and the next frame is shown whole.</summary>
    static void ForgiveRefusedCopies(nint display)
    {
        if (usualErrorHandler != null || XQueryExtension(display, "MIT-SHM", out var requests, out _, out _) == 0)
            return;
        sharedMemoryRequests = (byte)requests;
        usualErrorHandler = XSetErrorHandler(&OnXError);
    }

    [UnmanagedCallersOnly]
    static int OnXError(nint display, ErrorEvent* error)
    {
        if (error->RequestCode != sharedMemoryRequests || error->MinorCode != PutSharedImage || error->ErrorCode != BadValue)
            return usualErrorHandler(display, error);
        Volatile.Write(ref copyRefused, 1);
        return 0;
    }
}
