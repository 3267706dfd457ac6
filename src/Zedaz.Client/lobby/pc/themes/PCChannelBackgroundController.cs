/*
 * Stacks a backdrop, sparkles and a top bar, and recolours all three when the base class passes on
 * a game that the lobby has. Until the first Apply, the first game's backdrop and a black bar
 * stand in view.
 */
namespace Zedaz.Client.Lobby;

/// <summary>The wall behind the PC lobby, and the bar along its top.</summary>
public sealed class PCChannelBackgroundController : GameTypeChangeReceiverMono
{
    Image mainBgImage = null!;
    Box topBgImage = null!;
    ParticleEmitter bgEffect = null!;

    public static Node Build(float barHeight)
    {
        var wall = new PCChannelBackgroundController();
        return Kit.Layer(
            Kit.Backdrop(LobbyGame.All[0].Backdrop).Bind(out wall.mainBgImage),
            Kit.Sparkles().Bind(out wall.bgEffect),
            LobbyLook.Lacquer(Color.Black, Color.Black, rim: 2).Dock(Align.Top, 0, 4).StretchX(-4, -4).Tall(barHeight + 4)
                .Bind(out wall.topBgImage))
            .With(wall);
    }

    protected override void Apply(LobbyGame game)
    {
        mainBgImage.Show(game.Backdrop);
        // At 0.55 the gradient starts slightly nearer the shade than the game's own colour, then
        // runs to the full shade.
        topBgImage.Gradient = [Color.Lerp(game.Color, game.Shade, 0.55f), game.Shade];
        bgEffect.Colors = [game.Tint, Theme.Gold];
    }
}
