namespace Zedaz.Desktop;

/// <summary>
/// Holds a data folder for one game at a time: two on one folder would each start a server on the same records, and each
/// believe its own. The system lets go of the lock when the process ends, however it ends.
/// </summary>
sealed class DataFolderLock : IDisposable
{
    const string FileName = "in-use.lock";

    readonly FileStream file;

    DataFolderLock(FileStream file) => this.file = file;

    /// <summary>The folder's lock, or null while another game holds it.</summary>
    /// <exception cref="IOException">The folder cannot be made or written.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder cannot be made or written.</exception>
    public static DataFolderLock? Take(string folder)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, FileName);
        try
        {
            return new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
    }

    public void Dispose() => file.Dispose();
}
