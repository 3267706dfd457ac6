namespace Zedaz.LocalServer;

/// <summary>The server's database cannot be read whole. It is left as it is, for its owner to put back or move away.</summary>
/// <param name="file">The database file.</param>
public sealed class RecordsDamagedException(string file, Exception? cause = null)
    : Exception($"The server's records in {file} are damaged.", cause)
{
    public string File { get; } = file;
}
