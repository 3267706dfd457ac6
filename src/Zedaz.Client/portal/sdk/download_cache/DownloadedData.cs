using System.Runtime.CompilerServices;

namespace Zedaz.Client.Portal;

/// <summary>The outcome of a download, for an owner that polls <see cref="isDone"/>.</summary>
public abstract class DownloadedData : IDisposable
{
    /// <summary>
    /// The picture of each file in memory, so that the images that show one picture, such as a reward listed on several days,
    /// share one texture: it is decoded while any of them is on show, once. A file fetched again is a picture of its own.
    /// </summary>
    static readonly ConditionalWeakTable<byte[], Texture> Pictures = [];

    Texture? decoded;

    public string? url { get; protected set; }
    public string? error { get; protected set; }
    public bool isDone { get; protected set; }
    public byte[]? bytes { get; protected set; }
    public int bytesDownloaded => bytes?.Length ?? 0;

    /// <summary>
    /// Null without bytes, and when they are no picture. Its pixels are decoded while an image in a scene shows it, and given
    /// back when none does.
    /// </summary>
    public Texture? texture => decoded ??= bytes is null ? null : PictureOf(bytes);

    static Texture? PictureOf(byte[] file)
    {
        if (Pictures.TryGetValue(file, out var known))
            return known;
        if (Texture.DecodeWhenShown(file) is not { } picture)
            return null;
        Pictures.AddOrUpdate(file, picture);
        return picture;
    }

    /// <summary>Paints the picture over the whole of the target.</summary>
    public void LoadImageIntoTexture(Texture target)
    {
        if (texture is not { } picture)
            return;
        target.Fill(Color.Clear);
        target.Draw(picture, Vector2.Zero, target.Size);
    }

    /// <summary>The texture lives on with whoever shows it.</summary>
    public virtual void Dispose()
    {
        (bytes, decoded) = (null, null);
        GC.SuppressFinalize(this);
    }
}
