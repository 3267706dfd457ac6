using Zedaz.Client.UI;
using Zedaz.Engine;

namespace Zedaz.Platform.Portal;

/// <summary>What a phone would show in its tray: a card at the top of the window that goes by itself, or when clicked.</summary>
static class NotificationBanner
{
    const float Seconds = 8;

    public static Node Show(string icon, string title, string text, Action? onClick)
    {
        var lines = Kit.Column(
            Kit.Text(title, TextLook.Heading, 24).Literal().Justified(Align.Left).Filling(),
            Kit.Text(text, size: 22).Literal().Justified(Align.Left).Filling());
        var banner = Kit.Clickable(onClick, Kit.Row(Kit.Icon(icon, 56), lines.Gap(2).Growing()).Pad((20, 0)).On("card_gold").Stretch())
            .Named("PortalNotification").Sized(620, 92).Dock(Align.Top, 0, -12).Sorted(Theme.PlatformOrder + 1);
        banner.Get<Button>()!.Clicked += banner.Destroy;
        banner.Playing(node => new Clip("show").Fade(node, (0, 0), (0.2f, 1), (Seconds - 0.3f, 1), (Seconds, 0)).OnEnd(node.Destroy));
        return banner.KeepAcrossScenes();
    }
}
