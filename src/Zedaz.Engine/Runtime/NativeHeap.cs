using System.Runtime.InteropServices;

namespace Zedaz.Engine;

/// <summary>How the C allocator under the window, the drawing library and the GL driver treats the memory that they free.</summary>
public static partial class NativeHeap
{
    const int TrimThresholdOption = -1;
    const int TopPadOption = -2;
    const int MmapThresholdOption = -3;
    const int ArenaCountOption = -8;

    /// <summary>
    /// The heaps that threads share. By default glibc gives up to eight to a core, and each keeps the memory freed in it; the
    /// game's threads mostly wait, and the window, the drawing and the server do well enough with a few.
    /// </summary>
    const int Arenas = 2;

    /// <summary>A picture's pixels are about this big or more; below it, blocks are small and short-lived.</summary>
    const int LargeBlockBytes = 128 << 10;

    /// <summary>
    /// How much free memory the top of a heap may hold before it is handed back to the system, and how much more it is grown by
    /// when it must grow. A software GL driver takes a few blocks of 64 KB for each frame that it draws and frees them once the
    /// frame is shown: at the top of the heap, with glibc's 128 KB, they were handed back and taken again frame after frame,
    /// each time with a fault for every page and the other cores told to forget the mapping. Scenes that go still hand their
    /// free pages back in full (<see cref="GiveBackFreePages"/>).
    /// </summary>
    const int TopKeptBytes = 4 << 20, TopPadBytes = 1 << 20;

    /// <summary>
    /// Gives every large block its own mapping, so that freeing it returns the memory at once, and keeps what the frames take
    /// and free again at the top of the heap. By default glibc raises the first threshold each time a large block is freed,
    /// after which picture buffers are carved out of its heaps and stay there.
    /// </summary>
    public static void Tune()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            SetOption(MmapThresholdOption, LargeBlockBytes);
            SetOption(TrimThresholdOption, TopKeptBytes);
            SetOption(TopPadOption, TopPadBytes);
            SetOption(ArenaCountOption, Arenas);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, with its own ways.
        }
    }

    /// <summary>Hands the pages that lie free within the heaps back to the system, as after a scene has let go of its art.</summary>
    public static void GiveBackFreePages()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            Trim(0);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}

/// <summary>
/// Hands the heaps' free pages back once a new scene has come, for a host's frame loop: as soon as a frame has handed the
/// scene before's textures back to the driver, or else some frames after the scene came, once the engine has let go of it.
/// </summary>
public sealed class SceneHeapTrim
{
    /// <summary>Frames, not pictures, so that a host that shows only some of them, or none, hands the memory back too.</summary>
    const int FramesBeforeTrim = 30;

    string sceneShown = "";
    int? sceneCameAt;

    /// <param name="handedBackArt">The frame just drawn handed the textures of the scene before back to the driver.</param>
    public void AfterFrame(bool handedBackArt = false)
    {
        if (handedBackArt)
        {
            NativeHeap.GiveBackFreePages();
            (sceneShown, sceneCameAt) = (Scenes.CurrentName, null);
        }
        else if (Scenes.CurrentName != sceneShown)
            (sceneShown, sceneCameAt) = (Scenes.CurrentName, Time.Frame);
        else if (sceneCameAt is { } came && Time.Frame - came >= FramesBeforeTrim)
        {
            sceneCameAt = null;
            NativeHeap.GiveBackFreePages();
        }
    }
}
