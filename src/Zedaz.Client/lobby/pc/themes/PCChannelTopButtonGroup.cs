/*
 * Lays out one captioned icon button per entry, with thin dividers between neighbours. Build
 * collects the buttons' extensions and the dividers in two lists, and Apply walks those lists to
 * tint them for the chosen game.
 */
namespace Zedaz.Client.Lobby;

/// <summary>The buttons at the right of the PC lobby's top bar, whose captions and dividers follow the game.</summary>
public sealed class PCChannelTopButtonGroup : GameTypeChangeReceiverMono
{
    readonly List<PCButtonExtension> buttons = [];
    readonly List<Box> bars = [];

    public static Node Build(params (string Icon, string Caption, string Tip, Action OnClick)[] entries)
    {
        var group = new PCChannelTopButtonGroup();
        var row = Kit.Row().Gap(6).With(group);
        foreach (var (icon, caption, tip, onClick) in entries)
        {
            // The count of buttons collected so far tells whether this is the first entry, so
            // three entries get two dividers and none stands at either end.
            if (group.buttons.Count > 0)
                row.With(Kit.Box(Color.White).Sized(2, 24).Set<Box>(group.bars.Add));
            var face = Kit.Row(Kit.Icon(icon, 34), Kit.Text(caption, TextLook.Light, 22).OneLine()).Gap(6).Pad((10, 6));
            row.With(PCButtonState.Build(onClick, tip, face).Named(icon).Set<PCButtonExtension>(group.buttons.Add));
        }
        return row;
    }

    protected override void Apply(LobbyGame game)
    {
        buttons.ForEach(button => button.TextDefaultColor = game.Tint);
        bars.ForEach(bar => bar.Color = game.Color);
    }
}
