namespace Zedaz.Client.Startup;

/// <summary>Where the PC edition shows a page: in the system's browser, or in the embedded one beside or over the game.</summary>
public enum WEBPAGE_TYPE { NORMAL, MODALESS, MODAL }

/// <summary>What a page is about, which decides the size of its window.</summary>
public enum WEBURL_TYPE
{
    DEFAULT, JACKPOT_RANKING, GAME_RULE, CLASS, TAMBLO_CASH, COUPON, FORTUNE, SHOP_INFO, REGULARCLASS_TERMS, DELTAMONEY_INFO,
}

/// <summary>A window of the embedded browser.</summary>
/// <param name="clientArea">The size is that of the page alone, without the window's border.</param>
public sealed record BrowserWindow(string title, string url, int width, int height, bool clientArea)
{
    const double ShareOfScreen = 0.7;
    const double Shape = 1280.0 / 720;

    public static BrowserWindow For(WEBURL_TYPE type, string title, string url)
    {
        if (type == WEBURL_TYPE.DEFAULT || !Enum.IsDefined(type))
        {
            var fitted = Math.Min(Screen.PixelWidth, Screen.PixelHeight * Shape) * ShareOfScreen;
            return new(title, url, (int)Math.Round(fitted), (int)Math.Round(fitted / Shape), clientArea: true);
        }

        var (width, height) = type switch
        {
            WEBURL_TYPE.TAMBLO_CASH => (468, 462),
            WEBURL_TYPE.COUPON => (800, 630),
            WEBURL_TYPE.FORTUNE => (800, 464),
            _ => (800, 650),
        };
        WindowManager.Instance.AddClientSize(ref width, ref height);
        return new(title, url, width, height, clientArea: false);
    }
}
