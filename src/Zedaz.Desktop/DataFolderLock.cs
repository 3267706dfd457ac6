using Zedaz.Client.Startup;

namespace Zedaz.Desktop;

/// <summary>
/// Holds a data folder for one game at a time: two on one folder would each start a server on the same records, and each
/// believe its own. The system lets go of the lock when the process ends, however it ends.
/// </summary>
sealed class DataFolderLock : IDisposable
{
    const string FileName = "in-use.lock";

    /// <summary>Made and deleted at each start, to learn whether the folder takes new files as well as the lock.</summary>
    const string ProbeName = "in-use.lock.probe";

    const int SharingViolation = unchecked((int)0x80070020), LockViolation = unchecked((int)0x80070021);

    readonly FileStream file;

    DataFolderLock(FileStream file) => this.file = file;

    /// <summary>The folder's lock; or null, with the reason, while another game holds it or the folder cannot be used.</summary>
    public static DataFolderLock? Take(string folder, out StartProblem? problem)
    {
        folder = Path.GetFullPath(folder);
        var path = Path.Combine(folder, FileName);
        problem = null;
        try
        {
            Directory.CreateDirectory(folder);
            var held = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            if (WriteRefusal(folder) is not { } refusal)
                return new DataFolderLock(held);
            held.Dispose();
            problem = Unwritable(folder, refusal);
        }
        catch (IOException error) when (IsHeldElsewhere(error))
        {
            problem = StartProblem.FolderInUse(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            problem = Directory.Exists(path) ? StartProblem.LockIsFolder(path)
                : !DiskSpace.IsExhausted(error) && File.Exists(path) && WriteRefusal(folder) is null ? StartProblem.LockUnwritable(path, error.Message)
                : Unwritable(folder, error);
        }

        return null;
    }

    public void Dispose() => file.Dispose();

    /// <summary>
    /// What the system says when another process holds the lock, and only then: on Windows a sharing or lock violation,
    /// elsewhere EWOULDBLOCK, whose number differs between Linux and the BSDs.
    /// </summary>
    static bool IsHeldElsewhere(IOException error) => OperatingSystem.IsWindows()
        ? error.HResult is SharingViolation or LockViolation
        : error.HResult == (OperatingSystem.IsLinux() ? 11 : 35);

    /// <summary>A full disk is told apart from a folder that may not be written, since the player mends each another way.</summary>
    static StartProblem Unwritable(string folder, Exception error) => DiskSpace.IsExhausted(error)
        ? StartProblem.DiskFull(folder, error.Message)
        : StartProblem.FolderUnwritable(folder, error.Message);

    /// <summary>Why no file can be made in the folder, or null when one can.</summary>
    static Exception? WriteRefusal(string folder)
    {
        try
        {
            new FileStream(Path.Combine(folder, ProbeName), FileMode.Create, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose).Dispose();
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return error;
        }
    }
}
