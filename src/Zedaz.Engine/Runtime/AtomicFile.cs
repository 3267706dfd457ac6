using System.Text;
using System.Text.RegularExpressions;

namespace Zedaz.Engine;

/// <summary>Writes a file whole or not at all, creating its folder if need be.</summary>
public static partial class AtomicFile
{
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    const string DraftSuffix = ".tmp";

    static readonly EnumerationOptions DraftSearch = new() { RecurseSubdirectories = true, IgnoreInaccessible = true };

    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <param name="isPrivate">The file is made readable by its owner alone, and is on the disk before it takes the old one's place.</param>
    public static void Write(string path, ReadOnlySpan<byte> bytes, bool isPrivate = false)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        DiskSpace.ThrowIfFilled(path);
        var draft = $"{path}.{Guid.NewGuid():N}{DraftSuffix}";
        try
        {
            var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
            if (isPrivate && !OperatingSystem.IsWindows())
                options.UnixCreateMode = OwnerOnly;
            using (var stream = new FileStream(draft, options))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: isPrivate);
            }

            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    }

    /// <summary>Why the system refused a file operation, or null when it was done.</summary>
    internal static Exception? RefusalOf(Action operation)
    {
        try
        {
            operation();
            return null;
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
        {
            return refusal;
        }
    }

    /// <summary>Takes the rights of group and others from a file written before it was made private.</summary>
    public static void KeepPrivate(string path)
    {
        if (!OperatingSystem.IsWindows() && File.Exists(path) && (File.GetUnixFileMode(path) & ~OwnerOnly) != 0)
            File.SetUnixFileMode(path, File.GetUnixFileMode(path) & OwnerOnly);
    }

    /// <summary>
    /// Deletes the drafts that a write cut short by a killed process left in the folder and below it. Only one app may use the
    /// folder at a time: a draft that another one is writing would go too.
    /// </summary>
    public static void ClearDrafts(string folder)
    {
        if (!Directory.Exists(folder))
            return;
        foreach (var draft in Directory.EnumerateFiles(folder, "*" + DraftSuffix, DraftSearch))
        {
            if (!DraftName().IsMatch(Path.GetFileName(draft)))
                continue;
            try
            {
                File.Delete(draft);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // Left for the next start.
            }
        }
    }

    // A draft is the file's own name, a dot and a GUID without dashes: nothing else of that shape lives in the app's folders.
    [GeneratedRegex(@"^.+\.[0-9a-f]{32}\.tmp$")]
    private static partial Regex DraftName();
}
