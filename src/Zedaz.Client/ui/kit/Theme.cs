namespace Zedaz.Client.UI;

/// <summary>The game's colours, type and spacing.</summary>
public static class Theme
{
    public const float Gap = 12;
    public const float Padding = 20;
    public const float Radius = 14;
    public const float ButtonWidth = 220;
    public const float ButtonHeight = 68;
    public const float SmallButtonHeight = 50;

    /// <summary>The height of a badge's pill, of its small pill, and the side of its spot (<see cref="Kit.Badge"/>).</summary>
    public const float BadgeHeight = 28, SmallBadgeHeight = 20, DotSize = 22;

    /// <summary>The sort order of a panel that the top bar opens over the scene's contents, beneath the popups.</summary>
    public const int TopBarPanelOrder = 400;

    /// <summary>The sort order of a scene's popups; the loading overlay and the toasts lie above them.</summary>
    public const int PopupOrder = 500, LoadingOrder = 600;

    /// <summary>The sort order of the platform's own screens, which cover all of the game.</summary>
    public const int PlatformOrder = 700;

    /// <summary>No text is set smaller than this.</summary>
    public const float Tiny = 18;
    public const float Small = 21;
    public const float Body = 26;
    public const float Large = 32;
    public const float Huge = 48;

    public static readonly Color Ink = Color.Hex(0x40230F);
    public static readonly Color FadedInk = Color.Hex(0x6C4F30);
    public static readonly Color Outline = Color.Hex(0x3A1A06);
    public static readonly Color Cream = Color.Hex(0xFFF6DC);
    public static readonly Color FadedCream = Color.Hex(0xD5C8A6);
    public static readonly Color Gold = Color.Hex(0xFFD84A);
    public static readonly Color Lacquer = Color.Hex(0xC4231E);
    public static readonly Color Jade = Color.Hex(0x1F6B4E);
    public static readonly Color Night = Color.Hex(0x10231D);
    public static readonly Color Sky = Color.Hex(0x1E6FC8);
    public static readonly Color Dim = Color.Black.WithAlpha(0.66f);
}
