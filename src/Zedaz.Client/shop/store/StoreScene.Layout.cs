namespace Zedaz.Client.Shop;

public sealed partial class StoreScene
{
    [Scene(SceneNames.Store)]
    static Node Build(StoreScene s, Spawner pools)
    {
        var top = OutGameTopUI.Build();
        var tabs = StoreTab.Build(out var tabBar);
        var contents = new StoreContents();
        var body = Kit.Layer(
                new Node("Pages").Stretch().Bind(out contents.tabContentRoot),
                Kit.Layer(
                        StoreGoodsList.Build(out contents.storeList),
                        StoreMain.Build(out contents.storeMain).Hidden(),
                        StoreClass.Build(out contents.storeClass).Hidden())
                    .Dock(Align.Top, 0, -104).StretchX(),
                Kit.Row(Kit.IconButton("arrow_left", null, 52), Kit.Spring(), Kit.IconButton("arrow_right", null, 52))
                    .Named("GoodsListArrows").Dock(Align.Center).StretchX(6, 6).Hidden().Bind(out contents.goodsListArrowButton))
            .Named("Contents").Dock(Align.Top, 0, -(OutGameTopUI.Height + 70)).StretchX(20, 20).Tall(600).With(contents);
        s.storeNotify.targets.AddRange([tabBar, contents]);
        s.popupList = new StorePopupList();
        return Kit.Layer(
            Kit.Backdrop("backgrounds/lobby_spring"),
            Kit.Box(Theme.Night.WithAlpha(0.55f)).Stretch(),
            body,
            tabs.Dock(Align.Top, 0, -(OutGameTopUI.Height + 6)).StretchX(20, 20).Tall(60),
            top.Do(bar => bar.Get<OutGameTopUI>()?.SetSceneTitle()),
            Kit.PopupLayer().With(s.popupList).With(new PurchaseListsHost()));
    }

    /// <summary>Keeps nothing; the purchase's own lists make themselves where they are needed.</summary>
    sealed class PurchaseListsHost : Component;
}
