/*
 * Puts together the store's node tree and wires its parts to the scene before any goods are known.
 * The tab bar and the contents are registered with storeNotify, through which they later learn
 * that the shop list has come and fill themselves. References that StoreContents needs are bound
 * while its nodes are being made.
 */
namespace Zedaz.Client.Shop;

public sealed partial class StoreScene
{
    [Scene(SceneNames.Store)]
    static Node Build(StoreScene s, Spawner pools)
    {
        var top = OutGameTopUI.Build();
        var tabs = StoreTab.Build(out var tabBar);
        var contents = new StoreContents();
        // The goods list is the one page not hidden at first; the main page, the class page and
        // the page arrows start hidden.
        var body = Kit.Layer(
                new Node("Pages").Stretch().Bind(out contents.tabContentRoot),
                Kit.Layer(
                        StoreGoodsList.Build(out contents.storeList),
                        StoreMain.Build(out contents.storeMain).Hidden(),
                        StoreClass.Build(out contents.storeClass).Hidden())
                    // Below a category's row of sub-categories and its notice, and above the refund guide at the screen's foot.
                    .Dock(Align.Top, 0, -100).StretchX(),
                Kit.Layer(
                        Kit.IconButton("arrow_left", () => contents.OnArrow(-1), StoreContents.ArrowSize).Pin(Align.Left, 32, 0).Bind(out contents.pageLeft),
                        Kit.IconButton("arrow_right", () => contents.OnArrow(+1), StoreContents.ArrowSize).Pin(Align.Right, -32, 0).Bind(out contents.pageRight))
                    .Named("GoodsListArrows").Stretch().Hidden().Bind(out contents.goodsListArrowButton))
            .Named("Contents").Dock(Align.Top, 0, -(OutGameTopUI.Height + 70)).StretchX(20, 20).Tall(600).With(contents);
        // The tab bar goes before the contents because it builds the category model on kApiRecv,
        // and the pages draw on that model.
        s.storeNotify.targets.AddRange([tabBar, contents]);
        s.popupList = new StorePopupList();
        return Kit.Layer(
            Kit.Backdrop("backgrounds/lobby_spring"),
            Kit.Box(Theme.Night.WithAlpha(0.55f)).Stretch(),
            body,
            tabs.Dock(Align.Top, 0, -(OutGameTopUI.Height + 6)).StretchX(20, 20).Tall(60),
            top.Do(bar => bar.Get<OutGameTopUI>()?.SetSceneTitle()),
            Kit.PopupLayer().With(s.popupList).With(new PurchaseListsHost()))
            .With(new RefundGuideUIController());
    }

    /// <summary>Keeps nothing; the purchase's own lists make themselves where they are needed.</summary>
    sealed class PurchaseListsHost : Component;
}
