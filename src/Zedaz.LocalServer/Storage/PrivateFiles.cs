namespace Zedaz.LocalServer.Storage;

/// <summary>
/// The records hold the hashes of passwords and login keys, the key that signs pages and the ad network's postback keys, so their
/// folder and files are their owner's alone, as the client's secrets are. Folders and files made before keep their owner's rights and lose the others'.
/// </summary>
static class PrivateFiles
{
    const UnixFileMode OwnerFolder = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    const UnixFileMode OwnerFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    public static void MakeFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(folder);
            return;
        }

        Directory.CreateDirectory(folder, OwnerFolder);
        Keep(folder, OwnerFolder);
    }

    /// <summary>Makes an empty file that only its owner may read, or empties one.</summary>
    public static void CreateEmpty(string path)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerFile;
        new FileStream(path, options).Dispose();
        if (!OperatingSystem.IsWindows())
            Keep(path, OwnerFile);
    }

    /// <summary>Takes the rights of group and others from those of the files that exist.</summary>
    public static void Keep(params string[] files)
    {
        if (OperatingSystem.IsWindows())
            return;
        foreach (var file in files.Where(File.Exists))
            Keep(file, OwnerFile);
    }

    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    static void Keep(string path, UnixFileMode allowed)
    {
        if ((File.GetUnixFileMode(path) & ~allowed) != 0)
            File.SetUnixFileMode(path, File.GetUnixFileMode(path) & allowed);
    }
}
