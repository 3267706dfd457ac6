/*
 * Picks a skin by season and builds two things from it: the backdrop with its drifting petals, and
 * the bottom menu in the season's colour. The season is read once, when the component is
 * constructed, so a later change needs a new instance. BuildBottomMenu must run before
 * currentBottomMenu is used, which is null until then.
 */
using static Zedaz.Client.Connection.SeasonAsset;

namespace Zedaz.Client.Lobby;

/// <summary>Dresses the lobby for the season: its landscape, what drifts through the air, and the colour of the bottom menu.</summary>
public sealed class ChannelSeasonUI : Component
{
    /// <summary>
    /// Each season that can be reported needs an entry, because the lookup for skin throws on a
    /// missing key.
    /// </summary>
    static readonly Dictionary<SeasonType, (string Art, Color Drift, Color Menu)> Skins = new()
    {
        [SeasonType.Spring] = ("spring", Color.Hex(0xFFC4DA), Color.Hex(0x6E2440)),
        [SeasonType.Summer] = ("summer", Color.Hex(0xC8F59A), Color.Hex(0x14566A)),
        [SeasonType.Fall] = ("autumn", Color.Hex(0xFF8A3C), Color.Hex(0x6E3412)),
        [SeasonType.Winter] = ("winter", Color.White, Color.Hex(0x26386E)),
    };

    readonly (string Art, Color Drift, Color Menu) skin = Skins[SeasonAsset.Instance.Season];

    ChannelBottomUiGropup bottomMenu = null!;

    public ChannelBottomUiGropup currentBottomMenu => bottomMenu;

    public Node BuildBackground()
    {
        var drift = new ParticleEmitter
        {
            Rate = 3,
            Life = (5, 8),
            Speed = (30, 60),
            Direction = (235, 275),
            Scale = (0.25f, 0.5f),
            Spin = (-90, 90),
            Colors = [skin.Drift],
        };
        // Art completes the picture's path, so Fall loads backgrounds/lobby_autumn; it has to
        // match the asset's name, not the enum's.
        var layer = Kit.Layer(
            Kit.Backdrop($"backgrounds/lobby_{skin.Art}"), Kit.Particles("lobby/petal", drift).Dock(Align.Top).StretchX().Tall(200));
        layer.IsBackdrop = true;
        return layer;
    }

    public Node BuildBottomMenu() => ChannelBottomUiGropup.Build(skin.Menu).Bind(out bottomMenu);
}
