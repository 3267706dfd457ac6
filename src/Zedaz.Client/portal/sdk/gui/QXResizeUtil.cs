namespace Zedaz.Client.Portal;

/// <summary>Scales the dialogs' pictures and type, which are drawn for a screen 600 pixels high, to a phone's.</summary>
public static class QXResizeUtil
{
    const float ReferenceHeight = 600;

    public static Sprite? ResizeProfileResourceByScreenSize(Sprite? texture) =>
        BuildEnv.isSTANDALONE_WIN ? texture : ResizeTextureByRatio(texture, Screen.PixelHeight / ReferenceHeight);

    public static int ResizeTextSizeByScreenSize(int size) =>
        BuildEnv.isSTANDALONE_WIN ? size : (int)(size * Screen.PixelHeight / ReferenceHeight);

    public static Texture? ResizeTextureByRatio(Sprite? texture, float ratio) =>
        texture is null ? null : ResizeTexture(texture, (int)(texture.Size.X * ratio), (int)(texture.Size.Y * ratio));

    /// <summary>Pixels are sampled bilinearly, and vector art is drawn again at the new size.</summary>
    public static Texture ResizeTexture(Sprite source, int width, int height)
    {
        (width, height) = (Math.Max(1, width), Math.Max(1, height));
        var resized = source is Texture pixels ? Resample(pixels, width, height) : Texture.From(source, width, height);
        resized.Name = source.Name;
        return resized;
    }

    static Texture Resample(Texture source, int width, int height)
    {
        var target = new Texture(width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                target.SetPixel(x, y, Sample(source, (float)x / width * source.Width, (float)y / height * source.Height));
        }
        return target;
    }

    static Color Sample(Texture source, float x, float y)
    {
        var (left, top) = ((int)x, (int)y);
        var (right, bottom) = (Math.Min(left + 1, source.Width - 1), Math.Min(top + 1, source.Height - 1));
        return Color.Lerp(Across(top), Across(bottom), y - top);

        Color Across(int row) => Color.Lerp(source.GetPixel(left, row), source.GetPixel(right, row), x - left);
    }
}
