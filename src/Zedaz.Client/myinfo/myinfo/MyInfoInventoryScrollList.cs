/*
 * Fills recycled cells from whichever category is current in the scene's inventory data.
 * SetChangeType switches that category, and InitTableView then derives the cell count, the scroll
 * position and the empty notice from it. Binding gives a cell the shared select action and a
 * refresh action that redraws the cell chosen before and the one chosen now.
 */
namespace Zedaz.Client.MyInfo;

/// <summary>The recycling grid of a category's items; in owned-only mode it stops at the last item owned.</summary>
public sealed class MyInfoInventoryScrollList : Component
{
    const int Columns = 5;

    readonly ScrollList scrollList = new() { colFixed = Columns, itemWidth = MyInfoInventoryTotalItem.Width, itemHeight = MyInfoInventoryTotalItem.Height, itemSpace = new(10, 10), contentPadding = new(8, 8) };
    bool isOnlyOwningItemShowingMode = true;
    Action<MyinfoInventoryItemUIData>? itemClickAction;
    /// <summary>
    /// Index of the cell chosen last, or -1 for none; the refresh action in Bind needs it to take
    /// the highlight off that cell.
    /// </summary>
    int prevIndex = -1;
    Node emptyState = null!;

    static InventoryData? Inventory => MyInfoScene.Instance?.inventoryData;

    public MyInfoInventoryCategory? CurrentCategory => Inventory?.CurrentInventoryCategory;

    public static Node Build(out MyInfoInventoryScrollList list, float width, float height)
    {
        var l = list = new MyInfoInventoryScrollList();
        return Kit.Group(
                Kit.DarkPanel().Stretch(),
                l.scrollList.BuildView(width, height, MyInfoInventoryTotalItem.Build),
                Kit.EmptyState("보유한 아이템이 없습니다.", TextLook.Light).Bind(out l.emptyState).Hidden())
            .Named("InventoryList").Sized(width, height).With(l);
    }

    public void SetOwningItemShowingMode(bool owningOnly) => isOnlyOwningItemShowingMode = owningOnly;

    public void SetInventorySelectAction(Action<MyinfoInventoryItemUIData> action) => itemClickAction = action;

    public void InitTableView(bool resetPrevIndex)
    {
        var index = CurrentCategory?.GetInitByIndex() ?? -1;
        if (resetPrevIndex)
            prevIndex = index;
        var count = GetInfoListMaxIndex();
        scrollList.InitCount(count, Bind);
        // Scrolls to the selected item, or to the top when the index is -1.
        scrollList.SetScroll(Math.Max(index, 0));
        // Without a category there is nothing to judge yet, so the notice stays hidden although
        // the count is 0.
        emptyState.SetActive(count == 0 && CurrentCategory is not null);
    }

    /// <summary>
    /// With three owned items out of five this is 3 in owned-only mode and 5 otherwise. Math.Max
    /// turns the -1 of a range not yet computed into 0.
    /// </summary>
    public int GetInfoListMaxIndex() => CurrentCategory switch
    {
        null => 0,
        var category when isOnlyOwningItemShowingMode => Math.Max(category.onlyOwningItemIndex, 0),
        var category => category.GetInventoryItemListCount(),
    };

    public void SetChangeType(INVENTORY_TYPE type)
    {
        // Has to come first, since everything below reads the current category.
        Inventory?.SetCurrentCategory(type);
        InitTableView(true);
        UpdateAllCell();
    }

    public void UpdateAllCell() => scrollList.UpdateListAll();

    void Bind(IListItem view, int index)
    {
        if (view is not MyInfoInventoryTotalItem cell)
            return;
        cell.UpdateListItem(index);
        cell.SetPreviewAction(itemClickAction);
        // The closure holds this index, so a recycled cell needs a new one at each binding. It
        // relies on the item already being selected, because the redraw takes the highlight from
        // the category's SelectItem.
        cell.SetRefreshAction(() =>
        {
            if (prevIndex != -1)
                scrollList.UpdateList(prevIndex);
            scrollList.UpdateList(index);
            prevIndex = index;
        });
    }
}
