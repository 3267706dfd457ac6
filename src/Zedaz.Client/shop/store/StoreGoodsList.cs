namespace Zedaz.Client.Shop;

/// <summary>The row of goods of one sub-category, from pooled items, which keeps its scroll position for each sub-category.</summary>
public sealed class StoreGoodsList : Component
{
    public ScrollView scrollRect = null!;
    public Node listObj = null!;
    public Node emptyGoods = null!;
    public readonly List<Node> itemList = [];
    readonly Dictionary<int, float> lastPosition = [];
    int lastPositionKey = -1;

    /// <summary>Sub-categories share a key with the next category from the tenth on, as they always have.</summary>
    public static int PositionKey(int mainTabKey, int subTabKey) => subTabKey + mainTabKey * 10;

    public void SetList(int mainTabKey, int subTabKey)
    {
        Node.SetActive(true);
        SetLastPosition(scrollRect.Progress.X);
        RemoveList();
        var scene = StoreScene.Instance;
        foreach (var goods in GameData.storeData.GoodsOf(mainTabKey, subTabKey))
        {
            if (Spawner.Get(SPAWNER_POOL_TYPE.STORE) is not { } item)
                continue;
            itemList.Add(item);
            item.SiblingIndex = int.MaxValue;
            if (goods.packageType == "P" && scene is not null)
                goods.classMoney = scene.GetClassMoney(goods.goodsID);
            item.Get<StoreGoodsItem>()!.AddGoodsInfo(goods);
        }
        Layout.Refresh(scrollRect.Node);
        emptyGoods.SetActive(itemList.Count == 0);
        scrollRect.Progress = Vector2.Zero;
        SetLastPositionMove(PositionKey(mainTabKey, subTabKey));
    }

    public void Hide() => Node.SetActive(false);

    /// <summary>Moves the row by the width of its view, short of the ends.</summary>
    public void Page(int step)
    {
        Layout.Refresh(scrollRect.Node);
        scrollRect.JumpTo(scrollRect.Position + new Vector2(step * scrollRect.Node.Size.X, 0));
    }

    public void RemoveList()
    {
        Spawner.Remove(SPAWNER_POOL_TYPE.STORE, itemList);
        itemList.Clear();
    }

    void SetLastPosition(float value)
    {
        if (lastPositionKey != -1)
            lastPosition[lastPositionKey] = value;
    }

    void SetLastPositionMove(int key)
    {
        if (lastPosition.TryGetValue(key, out var position))
            scrollRect.Progress = new(position, 0);
        lastPositionKey = key;
    }

    public static Node Build(out StoreGoodsList list)
    {
        var goods = new StoreGoodsList();
        list = goods;
        // The row is as tall as a goods and the price button that hangs below it, and ends above the refund guide.
        var scroller = Kit.ScrollRow(1220, 450, out goods.listObj).Named("GoodsList");
        goods.listObj.Gap(14).Pad((10, 6));
        goods.scrollRect = scroller.Get<ScrollView>()!;
        // The row spans the screen, less a margin, so that a wide screen shows more goods rather than a row cut short.
        // The PC store's paging arrows stand in that margin, beside the first and last goods rather than on them.
        var margin = ZKW_Environment.isTambloStorePC ? 66 : 10;
        return Kit.Layer(scroller.Dock(Align.Top, 0, 14).StretchX(margin, margin), Kit.EmptyState("지금은 판매 중인 상품이 없습니다.").Hidden().Bind(out goods.emptyGoods))
            .Named("StoreList").With(goods);
    }
}
