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
        return overlay;
    }
}
