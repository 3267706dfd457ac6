using Zedaz.Packer;

namespace Zedaz.Gallery;

/// <summary>Lets a sample, which has no server, show a picture that the server would send.</summary>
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
        var loader = DownLoadCachedImage.Create().SetURL(url);
        FileUtil.TryWriteBytes(loader.GetCachedImagePath(), File.ReadAllBytes(Path.Combine(Folder.Value, $"{name}.png")));
        loader.Node.Destroy();
        return url;
    }
}
