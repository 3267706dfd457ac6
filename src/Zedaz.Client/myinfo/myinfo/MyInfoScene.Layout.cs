/*
 * Lays out the page and fixes the pane sizes. The popup list is created first because the popup
 * layer takes it in, and the scene gets its myInfoUI while the tree is put together.
 */
namespace Zedaz.Client.MyInfo;

public sealed partial class MyInfoScene
{
    public const float LeftWidth = 400, RightWidth = 820, PaneHeight = 560;

    [Scene("MyInfo")]
    static Node Build(MyInfoScene s)
    {
        s.popupList = new MyInfoExtMoneyPopupList();
        return Kit.Layer(
            Kit.Backdrop("backgrounds/loading"),
            Kit.Box(Theme.Night.WithAlpha(0.35f)).Stretch(),
            OutGameTopUI.Build(),
            MyInfoUI.Build(out var ui).Dock(Align.Top, 0, -OutGameTopUI.Height - 12),
            Kit.PopupLayer().With(s.popupList))
            .Do(_ => s.myInfoUI = ui);
    }
}
