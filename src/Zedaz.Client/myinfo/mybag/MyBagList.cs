namespace Zedaz.Client.MyInfo;

/// <summary>One box's page: a recycling list of its cells, which opens its tab's content when it is shown.</summary>
public abstract class MyBagList : Component
{
    public const float RowHeight = 104;

    public ScrollList scrollList { get; } = new() { itemHeight = RowHeight, itemSpace = new(0, 8), contentPadding = new(6, 6) };

    protected abstract MyBag.MYBAG_TAB Tab { get; }

    protected abstract int Count { get; }

    public Node BuildView(float width, float height, Func<Node> cell) => scrollList.BuildView(width, height, cell).With(this);

    public void InitTableView()
    {
        // Counting binds every cell that comes into view; binding them twice would cut short the animation of a switched item.
        scrollList.Clear();
        scrollList.UpdateCount(Count);
    }

    public void UpdateListAll() => scrollList.UpdateListAll();

    protected override void OnEnable() => MyBagScene.Instance?.myBagContent.SelectedTab(Tab);
}

public sealed class MyBagGiftList : MyBagList
{
    protected override MyBag.MYBAG_TAB Tab => MyBag.MYBAG_TAB.GiftBox;

    protected override int Count => GameData.myBagData.GiftData.GiftInfoList.Count;

    /// <summary>The cell that shows the gift now, if it is on screen.</summary>
    public MyBagGiftItem? CellOf(MyBagGiftInfo gift) =>
        scrollList.GetListItem(GameData.myBagData.GiftData.GiftInfoList.IndexOf(gift)) is MyBagGiftItem { giftInfo: var shown } cell && shown == gift ? cell : null;
}

public sealed class MyBagItemList : MyBagList
{
    protected override MyBag.MYBAG_TAB Tab => MyBag.MYBAG_TAB.ItemBox;

    protected override int Count => GameData.myBagData.ItemData.ItemInfoList.Count;
}

public sealed class MyBagMsgList : MyBagList
{
    protected override MyBag.MYBAG_TAB Tab => MyBag.MYBAG_TAB.MessageBox;

    protected override int Count => GameData.myBagData.MessageData.MessageInfoList.Count;
}
