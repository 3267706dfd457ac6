using System.Text;

namespace Zedaz.Client.Foundation;

// Paths and listings for development tools.
public static partial class FileUtil
{
    /// <summary>The folder that the program and its built-in data lie in.</summary>
    public static string AppFolder => Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory);

    /// <summary>A file beside the persistent data folder.</summary>
    public static string PathForDocumentsFile(string fileName) =>
        Path.GetFullPath(Path.Combine(Paths.Data, "..", fileName));

    public static bool IsExists(string fileName) => File.Exists(PathForDocumentsFile(fileName));

    public static void WriteStringToFile(string str, string fileName) =>
        TryWriteText(PathForDocumentsFile(fileName), str + Environment.NewLine);

    /// <summary>The file's first line, or null when it is missing.</summary>
    public static string? ReadStringFromFile(string fileName) =>
        IsExists(fileName) ? File.ReadLines(PathForDocumentsFile(fileName)).FirstOrDefault() : null;

    public static bool PathIsDirectory(string absolutePath) => File.GetAttributes(absolutePath).HasFlag(FileAttributes.Directory);

    public static string AssetsRelativePath(string absolutePath) =>
        absolutePath.StartsWith(AppFolder, StringComparison.Ordinal)
            ? "Assets" + absolutePath[AppFolder.Length..]
            : throw new ArgumentException("Full path does not contain the current project's Assets folder", nameof(absolutePath));

    public static string[] GetResourcesDirectories() =>
        Directory.GetDirectories(AppFolder, "Resources", new EnumerationOptions { RecurseSubdirectories = true });

    /// <summary>One path a line: the folder's files, then each subfolder with its own listing.</summary>
    public static string ListFilesAndFolders(string path)
    {
        var listing = new StringBuilder();
        foreach (var file in Directory.GetFiles(path))
            listing.AppendLine(file);
        foreach (var folder in Directory.GetDirectories(path))
            listing.AppendLine(folder).Append(ListFilesAndFolders(folder));
        return listing.ToString();
    }

    /// <summary>Logs the listing at the debug level, which the app's threshold keeps from the console.</summary>
    public static void PrintAllFiles(string path)
    {
        if (Directory.Exists(path))
            Debug.Log(ListFilesAndFolders(path).Replace(path, "."));
    }
}
