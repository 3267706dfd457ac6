using Zedaz.Packer;

namespace Zedaz.Gallery;

/// <summary>
/// Lets a sample, which has no server, show a picture that the server would send: it is put where either way of fetching a
/// picture finds it first, the file cache of the loader and the memory of the portal's cache.
/// </summary>
static class ServedPicture
{
    static readonly Lazy<string> Folder = new(() => Path.Combine(ContentPacker.Pack().RemoteFolder, "pictures"));

    /// <summary>An address that the client finds in its picture cache.</summary>
    public static string Url(string name) => Cached($"served/{name}");

    /// <summary>A player's picture, as the portal serves it.</summary>
    public static string Portrait(string name) => Cached($"portraits/{name}");

    static string Cached(string name)
    {
        var url = $"https://pictures.invalid/{name}.png";
        var picture = File.ReadAllBytes(Path.Combine(Folder.Value, $"{name}.png"));
        var loader = DownLoadCachedImage.Create().SetURL(url);
        FileUtil.TryWriteBytes(loader.GetCachedImagePath(), picture);
        loader.Node.Destroy();
        MemoryContext.SharedInstance.Put(url, picture);
        return url;
    }
}
