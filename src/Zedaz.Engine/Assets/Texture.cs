using SkiaSharp;

namespace Zedaz.Engine;

/// <summary>
/// A picture made of pixels, which can be read and written. Pixel (0, 0) is at the top left. A texture is let go by dropping
/// it: since its pixels lie outside the managed heap, the collector is told what they weigh, so that textures thrown away,
/// such as the pictures of a list shown again and again, are collected before their pixels pile up. A picture that only images
/// show, such as one fetched from the web, can give its pixels back at once when the last of them lets go: see
/// <see cref="FreeWhenUnshown"/>.
/// </summary>
public sealed class Texture : Sprite
{
    const int LongestDecodedSide = 8192;

    readonly SKBitmap bitmap;
    readonly long bytes;
    SKImage? snapshot;
    int holders;
    bool isFreedWhenUnshown;

    /// <summary>A clear picture.</summary>
    public Texture(int width, int height)
    {
        bitmap = new SKBitmap(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        (Width, Height) = (width, height);
        bytes = bitmap.ByteCount;
        GC.AddMemoryPressure(bytes);
    }

    ~Texture()
    {
        GC.RemoveMemoryPressure(bytes);
        if (snapshot is not null)
            GC.RemoveMemoryPressure(bytes);
    }

    /// <summary>Counts the edits of the pixels, so that a picture drawn with them can tell that it is out of date.</summary>
    internal int Version { get; private set; }

    public int Width { get; }
    public int Height { get; }

    /// <summary>False once the pixels were given back; such a texture draws nothing.</summary>
    public bool HasPixels { get; private set; } = true;

    /// <summary>
    /// The pixels are given back as soon as no image shows the texture any longer, rather than when the collector comes by.
    /// Only for a texture that nothing but images keeps: one kept elsewhere to be shown later would by then show nothing.
    /// </summary>
    public Texture FreeWhenUnshown()
    {
        isFreedWhenUnshown = true;
        return this;
    }

    /// <summary>An image now shows the texture.</summary>
    internal void Hold() => holders++;

    /// <summary>An image shows it no longer.</summary>
    internal void Release()
    {
        if (--holders > 0 || !isFreedWhenUnshown || !HasPixels)
            return;
        DropSnapshot();
        bitmap.Dispose();
        HasPixels = false;
        GC.RemoveMemoryPressure(bytes);
        GC.SuppressFinalize(this);
    }

    public override Vector2 Size => new(Width, Height);

    /// <summary>Reads a PNG, JPEG, GIF or WebP file; null for anything else, or for one too large to be meant for a screen.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> bytes)
    {
        using var image = bytes.IsEmpty ? null : SKImage.FromEncodedData(bytes);
        return image is { Width: <= LongestDecodedSide, Height: <= LongestDecodedSide }
            ? Paint(image.Width, image.Height, canvas => canvas.DrawImage(image, 0, 0, Painter.Smooth))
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
        DropSnapshot();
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
        if (!HasPixels)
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
        DropSnapshot();
    }

    SKBitmap Pixels
    {
        get
        {
            ObjectDisposedException.ThrowIf(!HasPixels, this);
            return bitmap;
        }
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
