/*
 * Lays a bright face over a dull one inside a mask. The bright face starts sunk and transparent,
 * and TabEnabled slides and fades it in or out. A click only runs the callback; ChannelTab then
 * sets TabEnabled on its tabs.
 */
namespace Zedaz.Client.Lobby;

/// <summary>A game's tab. Its bright face rises out of the channel panel while the game is chosen.</summary>
public sealed class ChannelTabButton : Component
{
    public const float Height = 64;

    /// <summary>
    /// Lower than the tab's height of 64, so the sunken face lies wholly outside the mask.
    /// </summary>
    const float Sunk = -100;

    Node tabOn = null!;

    public bool TabEnabled
    {
        get;
        set
        {
            // The value starts as false, which matches the sunken face from Build, so disabling a
            // tab that was never chosen starts no tween.
            if (field == value)
                return;
            field = value;
            var seconds = value ? 0.2f : 0.1f;
            MavuTween.cancel(tabOn);
            MavuTween.moveAnchoredY(tabOn, value ? 0 : Sunk, seconds).SetEase(MavuTween.EaseType.easeOutExpo);
            MavuTween.alpha(tabOn, value ? 1 : 0, seconds).SetEase(MavuTween.EaseType.easeOutExpo);
        }
    }

    public static ChannelTabButton Build(LobbyGame game, Action onClick)
    {
        var tab = new ChannelTabButton();
        // Both plates reach 20 below the mask, past their corner radius of 18, so the mask cuts
        // off the lower rounded corners.
        var off = Kit.Layer(
            LobbyLook.Lacquer(Color.Hex(0x8A6A44), Color.Hex(0x4A341C), 18, rim: 2).Stretch((0, 10, 0, -20)),
            Kit.Picture(game.Title).Sized(172, 50).At(0, -5));
        var on = Kit.Layer(
            LobbyLook.Lacquer(Color.Lerp(game.Color, Color.White, 0.15f), game.Shade, 18).Stretch((0, 0, 0, -20)),
            Kit.Picture(game.Title).Sized(200, 58).At(0, -2));
        var face = Kit.Layer(off, on.At(0, Sunk).Faded(0).Bind(out tab.tabOn)).Masked();
        return Kit.Clickable(onClick, face).Named($"Tab{game.Type}").Sized(220, Height).Add(tab);
    }
}
