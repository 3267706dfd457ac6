namespace Zedaz.Engine;

/// <summary>Tells a disk that has no room left from the other reasons why a file cannot be written, such as a read-only folder.</summary>
public static class DiskSpace
{
    // Windows: ERROR_HANDLE_DISK_FULL and ERROR_DISK_FULL; elsewhere ENOSPC, which is 28 on Linux and the BSDs alike.
    const int HandleDiskFull = unchecked((int)0x80070027), DiskFull = unchecked((int)0x80070070), NoSpace = 28;

    /// <summary>Leaves the app's own files no room, as a full disk does, until switched off: for a test to try it.</summary>
    public static bool IsFilled { get; set; }

    /// <summary>Whether the error, or one that it came of, says that the disk is full.</summary>
    public static bool IsExhausted(Exception? error) => error switch
    {
        null => false,
        IOException io when IsFullDiskCode(io.HResult) => true,
        AggregateException several => several.InnerExceptions.Any(IsExhausted),
        _ => IsExhausted(error.InnerException),
    };

    static bool IsFullDiskCode(int code) => OperatingSystem.IsWindows() ? code is HandleDiskFull or DiskFull : code == NoSpace;

    /// <exception cref="IOException">The disk has been filled for a test.</exception>
    internal static void ThrowIfFilled(string path)
    {
        if (IsFilled)
            throw new IOException($"No space left on device : '{path}'", OperatingSystem.IsWindows() ? DiskFull : NoSpace);
    }
}
