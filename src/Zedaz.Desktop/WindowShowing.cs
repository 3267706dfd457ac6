using System.Runtime.InteropServices;
using static Zedaz.Desktop.Xlib;

namespace Zedaz.Desktop;

/// <summary>
/// Shows a window, and under X asks again while the window is not shown. SDL waits for the window to appear without end, and the
/// request goes to the window manager, which may lose it: one that is still starting can miss it, and one that dies takes it
/// along. The game would then hang before its first frame, without a window and deaf to the signal to end.
/// </summary>
static unsafe class WindowShowing
{
    /// <summary>Far longer than a window manager takes to show a window, even on a busy machine.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);

    public static void Show(SDL_Window* window)
    {
        var properties = SDL_GetWindowProperties(window);
        var server = (nint)SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var xWindow = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (server == 0 || xWindow == 0)
        {
            SDL_ShowWindow(window);
            return;
        }

        // The requests go through a connection of their own, since SDL's is busy waiting on the main thread.
        var serverName = Marshal.PtrToStringUTF8(XDisplayString(server));
        using var shown = new ManualResetEventSlim();
        var asker = new Thread(() =>
        {
            if (shown.Wait(Patience) || XOpenDisplay(serverName) is not (not 0 and var connection))
                return;
            do
            {
                Console.Error.WriteLine($"The window manager has not shown the window in {Patience.TotalSeconds:0} s; asking again.");
                XMapWindow(connection, xWindow);
                XFlush(connection);
            }
            while (!shown.Wait(Patience));

            XCloseDisplay(connection);
        })
        { IsBackground = true, Name = "Window showing" };

        asker.Start();
        SDL_ShowWindow(window);
        shown.Set();
        asker.Join();
    }
}
