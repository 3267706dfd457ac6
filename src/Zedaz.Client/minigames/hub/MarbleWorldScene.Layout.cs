namespace Zedaz.Client.Minigames;

public sealed partial class MarbleWorldScene
{
    [Scene(nameof(Move.MarbleWorld))]
    static Node Build(MarbleWorldScene s) => Kit.Layer(
        Kit.Backdrop("backgrounds/loading"),
        Kit.Box(Theme.Night.WithAlpha(0.45f)).Stretch(),
        OutGameTopUI.Build(),
        Kit.TitleBoard("구슬월드").Dock(Align.Top, 0, -OutGameTopUI.Height - 8),
        // The strip spans the screen less a margin, so that a wide screen shows more of the cells.
        MarbleWorldScrollView.Build(out s.scrollView, 1240).Dock(Align.Center, 0, -50).StretchX(20, 20),
        Kit.PopupLayer().With(new MarbleWorldPopupList()));
}
