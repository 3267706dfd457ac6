using System.Runtime.InteropServices;

namespace Zedaz.Desktop;

/// <summary>The few calls of the X client library that SDL does not make for the game.</summary>
static unsafe partial class Xlib
{
    const string Library = "libX11.so.6";

    public const byte BadValue = 2;

    /// <summary>What the library hands an error handler.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct ErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint XOpenDisplay(string? name);

    [LibraryImport(Library)]
    public static partial nint XDisplayString(nint display);

    [LibraryImport(Library)]
    public static partial int XMapWindow(nint display, nuint window);

    [LibraryImport(Library)]
    public static partial int XFlush(nint display);

    [LibraryImport(Library)]
    public static partial int XCloseDisplay(nint display);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial int XQueryExtension(nint display, string name, out int majorOpcode, out int firstEvent, out int firstError);

    /// <returns>The handler that was in place.</returns>
    [LibraryImport(Library)]
    public static partial delegate* unmanaged<nint, ErrorEvent*, int> XSetErrorHandler(delegate* unmanaged<nint, ErrorEvent*, int> handler);
}
