using System.Runtime.InteropServices;

namespace Zedaz.Desktop;

/// <summary>
/// Shows a window, and under X asks again while the window is not shown. SDL waits for the window to appear without end, and the
/// request goes to the window manager, which may lose it: one that is still starting can miss it, and one that dies takes it
/// along. The game would then hang before its first frame, without a window and deaf to the signal to end.
/// </summary>
static unsafe partial class WindowShowing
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
            var connection = XOpenDisplay(serverName);
            while (!shown.Wait(Patience) && connection != 0)
            {
                Console.Error.WriteLine($"The window manager has not shown the window in {Patience.TotalSeconds:0} s; asking again.");
                XMapWindow(connection, xWindow);
                XFlush(connection);
            }

            if (connection != 0)
                XCloseDisplay(connection);
        })
        { IsBackground = true, Name = "Window showing" };

        asker.Start();
        SDL_ShowWindow(window);
        shown.Set();
        asker.Join();
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string? name);

    [LibraryImport("libX11.so.6")]
    private static partial nint XDisplayString(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XMapWindow(nint display, nuint window);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);
}
