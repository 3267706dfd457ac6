namespace Zedaz.Client.Minigames;

public sealed partial class MarbleWorldScene
{
    [Scene(nameof(Move.MarbleWorld))]
    static Node Build(MarbleWorldScene s) => Kit.Layer(
        Kit.Backdrop("backgrounds/loading"),
        Kit.Box(Theme.Night.WithAlpha(0.45f)).Stretch(),
        OutGameTopUI.Build(),
        Kit.TitleBoard("구슬월드").Dock(Align.Top, 0, -OutGameTopUI.Height - 8),
        MarbleWorldScrollView.Build(out s.scrollView, 1240).Dock(Align.Center, 0, -50),
        Kit.PopupLayer().With(new MarbleWorldPopupList()));
}
