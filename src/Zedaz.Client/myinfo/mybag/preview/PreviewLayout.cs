namespace Zedaz.Client.MyInfo;

/// <summary>The frame of the developers' preview scenes: a dimmed backdrop, the title and the search on top, the rest below.</summary>
static class PreviewLayout
{
    public static Node Build(Component tool, string title, Node search, params Node[] rows) => Kit.Layer(
        Kit.Backdrop("backgrounds/loading"),
        Kit.Box(Theme.Night.WithAlpha(0.5f)).Stretch(),
        Kit.Column([Kit.Row(Kit.Text(title, TextLook.Money, 34).OneLine(), Kit.Spring(), search).Filling().Tall(60), .. rows])
            .Gap(10).Wide(1240).Dock(Align.Top, 0, -20),
        Kit.PopupLayer()).With(tool);
}
