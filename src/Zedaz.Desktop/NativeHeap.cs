using System.Runtime.InteropServices;

namespace Zedaz.Desktop;

/// <summary>How the C allocator under the window, the drawing library and the GL driver treats the memory that they free.</summary>
static partial class NativeHeap
{
    const int MmapThresholdOption = -3;

    /// <summary>A picture's pixels are about this big or more; below it, blocks are small and short-lived.</summary>
    const int LargeBlockBytes = 128 << 10;

    /// <summary>
    /// Gives every large block its own mapping, so that freeing it returns the memory at once. By default glibc raises that
    /// threshold each time a large block is freed, after which picture buffers are carved out of its heaps and stay there.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            SetOption(MmapThresholdOption, LargeBlockBytes);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, with its own ways.
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
