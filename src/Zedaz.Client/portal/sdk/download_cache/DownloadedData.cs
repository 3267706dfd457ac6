namespace Zedaz.Client.Portal;

/// <summary>The outcome of a download, for an owner that polls <see cref="isDone"/>.</summary>
public abstract class DownloadedData : IDisposable
{
    Texture? decoded;

    public string? url { get; protected set; }
    public string? error { get; protected set; }
    public bool isDone { get; protected set; }
    public byte[]? bytes { get; protected set; }
    public int bytesDownloaded => bytes?.Length ?? 0;

    /// <summary>Null without bytes, and when they are no picture.</summary>
    public Texture? texture => decoded ??= bytes is null ? null : Texture.Decode(bytes);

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
