using Zedaz.Synth;

namespace Zedaz.Packer;

/// <summary>A file under content/ that becomes assets.</summary>
/// <param name="RelativePath">From the content folder, with forward slashes.</param>
internal sealed record SourceFile(string RelativePath, FileInfo File)
{
    static readonly (string Folder, string Pattern)[] Kinds = [("art", "*.svg"), ("data", "*.json"), ("sound", "*" + RecipeBook.Extension)];

    public bool IsRecipes => File.Extension == RecipeBook.Extension;

    /// <summary>The key of a picture or data file: its path without the first folder and the extension.</summary>
    public string Key => RelativePath[(RelativePath.IndexOf('/') + 1)..^File.Extension.Length];

    /// <summary>Changes when the file does, without the cost of reading it.</summary>
    public string Stamp => $"{RelativePath}|{File.Length}|{File.LastWriteTimeUtc.Ticks}";

    public static List<SourceFile> FindAll(string contentFolder)
    {
        var sources = from kind in Kinds
                      let folder = new DirectoryInfo(Path.Combine(contentFolder, kind.Folder))
                      where folder.Exists
                      from file in folder.EnumerateFiles(kind.Pattern, SearchOption.AllDirectories)
                      select new SourceFile(Path.GetRelativePath(contentFolder, file.FullName).Replace('\\', '/'), file);
        return [.. sources.OrderBy(source => source.RelativePath, StringComparer.Ordinal)];
    }
}
