using SkiaSharp;

namespace Zedaz.Engine;

/// <summary>
/// A picture made of pixels, which can be read and written. Pixel (0, 0) is at the top left. A texture is let go by dropping
/// it: since its pixels lie outside the managed heap, the collector is told what they weigh, so that textures thrown away,
/// such as the pictures of a list shown again and again, are collected before their pixels pile up. A picture that only images
/// show, such as one fetched from the web, can give its pixels back at once when the last image in a scene stops showing it:
/// see <see cref="FreeWhenUnshown"/> and <see cref="DecodeWhenShown"/>.
/// </summary>
public sealed class Texture : Sprite
{
    const int LongestDecodedSide = 8192;

    readonly long bytes;
    SKBitmap? bitmap;
    SKImage? snapshot;
    int holders;
    bool isFreedWhenUnshown;

    /// <summary>The file that the pixels were decoded from, while they are as it has them: given back, they are decoded again.</summary>
    byte[]? file;

    /// <summary>A clear picture.</summary>
    public Texture(int width, int height)
    {
        bitmap = NewBitmap(width, height);
        (Width, Height) = (width, height);
        bytes = bitmap.ByteCount;
        GC.AddMemoryPressure(bytes);
    }

    /// <summary>A picture of a file, whose pixels are not decoded yet.</summary>
    Texture(byte[] file, int width, int height)
    {
        (this.file, Width, Height, isFreedWhenUnshown) = (file, width, height, true);
        bytes = (long)width * height * 4;
    }

    ~Texture()
    {
        if (bitmap is not null)
            GC.RemoveMemoryPressure(bytes);
        if (snapshot is not null)
            GC.RemoveMemoryPressure(bytes);
    }

    /// <summary>Counts the edits of the pixels, so that a picture drawn with them can tell that it is out of date.</summary>
    internal int Version { get; private set; }

    public int Width { get; }
    public int Height { get; }

    /// <summary>
    /// Whether the pixels are in memory. One freed when unshown has them while an image on show shows it, or since it was last
    /// read. Given back, they are decoded again from the file when needed; a texture written to since it was decoded, or that
    /// never came from a file, has none to go back to and draws nothing.
    /// </summary>
    public bool HasPixels => bitmap is not null;

    /// <summary>
    /// The pixels are given back as soon as no image in a scene shows the texture any longer, rather than when the collector
    /// comes by, and decoded again from the file if an image shows it once more. One that was written to has no file to go
    /// back to: only for a texture that nothing but images keeps, since one kept elsewhere to be shown later would show nothing.
    /// </summary>
    public Texture FreeWhenUnshown()
    {
        isFreedWhenUnshown = true;
        return this;
    }

    /// <summary>An image in a scene now shows the texture.</summary>
    internal void Hold()
    {
        holders++;
        _ = Restore();
    }

    /// <summary>An image in a scene shows it no longer.</summary>
    internal void Release()
    {
        if (--holders > 0 || !isFreedWhenUnshown || bitmap is null)
            return;
        DropSnapshot();
        bitmap.Dispose();
        bitmap = null;
        GC.RemoveMemoryPressure(bytes);
    }

    public override Vector2 Size => new(Width, Height);

    /// <summary>Reads a PNG, JPEG, GIF or WebP file; null for anything else, or for one too large to be meant for a screen.</summary>
    public static Texture? Decode(byte[] file)
    {
        if (DecodeWhenShown(file) is not { } texture || texture.Restore() is null)
            return null;
        texture.isFreedWhenUnshown = false;
        return texture;
    }

    /// <summary>
    /// Like <see cref="Decode"/>, but only the file's header is read now: the pixels are decoded when an image in a scene first
    /// shows the picture, and given back when the last stops, as with <see cref="FreeWhenUnshown"/>. So a picture that a hidden
    /// tab or popup shows, or that waits to be shown, costs only its file.
    /// </summary>
    public static Texture? DecodeWhenShown(byte[] file)
    {
        // An image of encoded data is decoded only when it is drawn.
        using var image = file.Length == 0 ? null : SKImage.FromEncodedData(file);
        return image is { Width: <= LongestDecodedSide, Height: <= LongestDecodedSide }
            ? new Texture(file, image.Width, image.Height)
            : null;
    }

    /// <summary>A copy of any sprite at a size in pixels.</summary>
    public static Texture From(Sprite sprite, int width, int height)
    {
        var texture = new Texture(width, height);
        texture.Draw(sprite, Vector2.Zero, texture.Size);
        return texture;
    }

    public Color GetPixel(int x, int y) => Color.FromSkia(Pixels.GetPixel(x, y));

    public void SetPixel(int x, int y, Color color)
    {
        Pixels.SetPixel(x, y, color.ToSkia());
        Written();
    }

    public void Fill(Color color) => Edit(canvas => canvas.Clear(color.ToSkia()));

    public byte[] EncodePng()
    {
        using var data = Pixels.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>Paints a sprite into the box whose top left corner is given.</summary>
    public void Draw(Sprite sprite, Vector2 corner, Vector2 size) => Edit(canvas =>
    {
        if (sprite.Rasterize(Math.Max(size.X / sprite.Size.X, size.Y / sprite.Size.Y), isExact: true) is { } image)
            canvas.DrawImage(
                image, SKRect.Create(corner.X, corner.Y, size.X, size.Y), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    });

    internal static Texture Paint(int width, int height, Action<SKCanvas> draw)
    {
        var texture = new Texture(width, height);
        texture.Edit(draw);
        return texture;
    }

    /// <summary>The pixels as the renderer draws them: a copy, since they can still be written, which weighs as much again.</summary>
    internal override SKImage? Rasterize(float density, bool isExact)
    {
        if (Restore() is not { } bitmap)
            return null;
        if (snapshot is null)
        {
            snapshot = SKImage.FromBitmap(bitmap);
            GC.AddMemoryPressure(bytes);
        }
        return snapshot;
    }

    internal void Edit(Action<SKCanvas> draw)
    {
        using var canvas = new SKCanvas(Pixels);
        draw(canvas);
        Written();
    }

    SKBitmap Pixels
    {
        get
        {
            var pixels = Restore();
            ObjectDisposedException.ThrowIf(pixels is null, this);
            return pixels;
        }
    }

    /// <summary>The pixels, decoded again from the file if they were given back; null if there are none to be had.</summary>
    SKBitmap? Restore()
    {
        if (bitmap is not null || file is null)
            return bitmap;
        using var image = SKImage.FromEncodedData(file);
        if (image is null || image.Width != Width || image.Height != Height)
        {
            file = null;
            return null;
        }
        bitmap = NewBitmap(Width, Height);
        using (var canvas = new SKCanvas(bitmap))
            canvas.DrawImage(image, 0, 0, Painter.Smooth);
        GC.AddMemoryPressure(bytes);
        return bitmap;
    }

    static SKBitmap NewBitmap(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    /// <summary>The pixels differ from the file now, so they can no longer be had from it again.</summary>
    void Written()
    {
        file = null;
        DropSnapshot();
    }

    void DropSnapshot()
    {
        Version++;
        if (snapshot is null)
            return;
        snapshot.Dispose();
        snapshot = null;
        GC.RemoveMemoryPressure(bytes);
    }
}
