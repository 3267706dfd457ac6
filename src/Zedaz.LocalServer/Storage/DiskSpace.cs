using Microsoft.Data.Sqlite;

namespace Zedaz.LocalServer.Storage;

/// <summary>Tells a disk that has no room left from the other reasons why a file cannot be written, such as a read-only folder.</summary>
public static class DiskSpace
{
    const int SqliteFull = 13;

    // Windows: ERROR_HANDLE_DISK_FULL and ERROR_DISK_FULL; elsewhere ENOSPC, which is 28 on Linux and the BSDs alike.
    const int HandleDiskFull = unchecked((int)0x80070027), DiskFull = unchecked((int)0x80070070), NoSpace = 28;

    public static bool IsExhausted(Exception error) => error switch
    {
        SqliteException sqlite => sqlite.SqliteErrorCode == SqliteFull,
        IOException io => OperatingSystem.IsWindows() ? io.HResult is HandleDiskFull or DiskFull : io.HResult == NoSpace,
        _ => false,
    };
}
