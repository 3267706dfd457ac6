using System.Diagnostics;
using Zedaz.Engine;

namespace Zedaz.Packer;

/// <summary>Turns content/ into the catalogs and bundles under artifacts/content. Any number of processes may call it at once.</summary>
public static class ContentPacker
{
    static readonly TimeSpan LongestWaitForTurn = TimeSpan.FromMinutes(5);
    static readonly TimeSpan PauseBetweenTries = TimeSpan.FromMilliseconds(20);

    /// <summary>The content folder of the checkout that this program was built in.</summary>
    public static string ContentFolder => Path.Combine(FindCheckout(), "content");

    /// <summary>Packs whatever changed in this checkout's content.</summary>
    /// <exception cref="FormatException">A recipe or bundles.json has a mistake; the message says where.</exception>
    public static PackedContent Pack() => Pack(ContentFolder, OutputFolder);

    /// <summary>Where <see cref="Pack()"/> puts this checkout's catalogs and bundles.</summary>
    public static string OutputFolder => Path.Combine(FindCheckout(), "artifacts", "content");

    public static PackedContent Pack(string contentFolder, string outputFolder)
    {
        Directory.CreateDirectory(outputFolder);
        using var turn = WaitForTurn(Path.Combine(outputFolder, "lock"));
        return new PackRun(contentFolder, outputFolder).Run();
    }

    /// <summary>Packs if needed and makes every asset loadable at once, with no download: for tests and the gallery.</summary>
    public static PackedContent PackAndMountAll()
    {
        var content = Pack();
        ContentSystem.MountAll(content.Catalog, content.PathOf);
        return content;
    }

    /// <summary>The system drops the lock with its process, so a packer that was killed blocks no one.</summary>
    static FileStream WaitForTurn(string lockPath)
    {
        var waited = Stopwatch.StartNew();
        while (true)
        {
            try
            {
                return new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException) when (File.Exists(lockPath) && waited.Elapsed < LongestWaitForTurn)
            {
                Thread.Sleep(PauseBetweenTries);
            }
        }
    }

    static string FindCheckout()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "content", PackPlan.FileName)))
                return folder.FullName;
        }

        throw new DirectoryNotFoundException($"No folder above {AppContext.BaseDirectory} holds content/{PackPlan.FileName}.");
    }
}
