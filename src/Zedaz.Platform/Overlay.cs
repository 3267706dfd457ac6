using Zedaz.Client.UI;
using Zedaz.Engine;

namespace Zedaz.Platform;

/// <summary>A screen of a stand-in. It lies over everything of the game's, outlives scenes and takes the back key.</summary>
static class Overlay
{
    const float Margin = 12;

    /// <returns>The node to destroy when the screen is over.</returns>
    public static Node Show(Node window, Action onBack, string name = nameof(Overlay))
    {
        window.Playing(node => new Clip("open").PopIn(node));
        var fitted = Kit.Group(window).Scaled(Math.Min(1, (Screen.Size.X - 2 * Margin) / window.Width));
        var overlay = Kit.Layer(Kit.Dimmer(), fitted).Named(name).Sorted(Theme.PlatformOrder).KeepAcrossScenes();
        Input.CatchBack(overlay, onBack);
        Loading.CoveredBy(overlay);
        return overlay;
    }

    /// <summary>
    /// Takes the game's pointer and back key while a stand-in's screens are yet to come or come one after another, as a native
    /// screen that has taken over the device does. Its screens lie above it.
    /// </summary>
    /// <returns>The node to destroy when the screens are over.</returns>
    public static Node Hold(string name)
    {
        var hold = new Node(name).Stretch().Blocking().Sorted(Theme.PlatformOrder - 1).KeepAcrossScenes();
        Input.CatchBack(hold, static () => { });
        return hold;
    }

    /// <summary>
    /// A sheet of the platform's own that rises from the screen's bottom edge, as a store's payment sheet does, so that it
    /// never reads as one of the game's popups beneath it.
    /// </summary>
    public static Node ShowSheet(Node sheet, Action onBack, string name)
    {
        const float Rise = 0.25f;
        sheet.Dock(Align.Bottom).Pivoted(Align.Bottom)
            .Playing(node => new Clip("rise").MoveY(node, (0, -Screen.Size.Y / 2), (Rise, 0, Ease.OutCubic)));
        var overlay = Kit.Layer(Kit.Dimmer(), sheet).Named(name).Sorted(Theme.PlatformOrder).KeepAcrossScenes();
        Input.CatchBack(overlay, onBack);
        Loading.CoveredBy(overlay);
        return overlay;
    }
}
