namespace Zedaz.Engine;

public enum Orientation
{
    Landscape,
    Portrait,
}

/// <summary>
/// Maps the window onto world space, whose origin is the middle of the screen, with y up. The short side is always
/// 720 units; the long side follows the window from 1280 to 1680, and beyond that the picture gets black bars.
/// </summary>
public static class Screen
{
    public const float ShortSide = 720;
    public const float MinLongSide = 1280;
    public const float MaxLongSide = 1680;

    /// <summary>Raised after <see cref="Size"/> or <see cref="PixelsPerUnit"/> has changed.</summary>
    public static event Action? Resized;

    /// <summary>Raised when the game turns the screen, so that a window can change its shape to suit.</summary>
    public static event Action? Turned;

    public static int PixelWidth { get; private set; } = (int)MinLongSide;
    public static int PixelHeight { get; private set; } = (int)ShortSide;
    public static float PixelsPerUnit { get; private set; } = 1;
    public static Vector2 Size { get; private set; } = new(MinLongSide, ShortSide);
    public static Rect Bounds => new(-Size / 2, Size);
    public static bool IsPortrait => Orientation == Orientation.Portrait;

    /// <summary>What a notch or a system bar covers at each edge, in units.</summary>
    public static Insets SafeInsets { get; set; }

    public static Orientation Orientation
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            var isUpright = PixelHeight > PixelWidth;
            if (isUpright != IsPortrait)
                (PixelWidth, PixelHeight) = (PixelHeight, PixelWidth);
            Fit();
            Diagnostics.Guard(Turned);
        }
    }

    internal static Matrix3x2 WorldToPixels => new(PixelsPerUnit, 0, 0, -PixelsPerUnit, PixelWidth / 2f, PixelHeight / 2f);

    /// <summary>Tells the engine how large the drawing surface is.</summary>
    public static void Resize(int pixelWidth, int pixelHeight)
    {
        if (pixelWidth <= 0 || pixelHeight <= 0 || (pixelWidth, pixelHeight) == (PixelWidth, PixelHeight))
            return;
        (PixelWidth, PixelHeight) = (pixelWidth, pixelHeight);
        Fit();
    }

    /// <summary>The world point under a pixel, which counts from the top left of the window.</summary>
    public static Vector2 ToWorld(Vector2 pixel) => new Vector2(pixel.X - PixelWidth / 2f, PixelHeight / 2f - pixel.Y) / PixelsPerUnit;

    public static Vector2 ToPixels(Vector2 world) => Vector2.Transform(world, WorldToPixels);

    internal static void Reset()
    {
        (Resized, Turned, SafeInsets) = (null, null, default);
        Orientation = Orientation.Landscape;
    }

    static void Fit()
    {
        var (along, across) = IsPortrait ? (PixelHeight, PixelWidth) : (PixelWidth, PixelHeight);
        var longSide = Math.Clamp(ShortSide * along / across, MinLongSide, MaxLongSide);
        Size = IsPortrait ? new(ShortSide, longSide) : new(longSide, ShortSide);
        PixelsPerUnit = Math.Min(along / longSide, across / ShortSide);
        Scenes.Stage.SizeDelta = Size;
        using var _ = MainThread.Enter();
        Diagnostics.Guard(Resized);
    }
}
