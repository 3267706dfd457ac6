/*
 * Keeps one category's items with their order, selection, worn state and seen state.
 * SetOnlyOwingItemModeIndexRange counts on SortInventroyList having put the owned items first, so
 * it has to run after the sort and again when the list changes. The selection is held as an
 * object, not a position, so it survives a new sort. LocalCacheSave writes what has been seen to a
 * file cache keyed by effect code.
 */
namespace Zedaz.Client.MyInfo;

/// <summary>The items of one category, owned ones first, and which of them the player has seen.</summary>
public sealed class MyInfoInventoryCategory
{
    public INVENTORY_TYPE categoryType = INVENTORY_TYPE.END;
    public List<MyinfoInventoryItemUIData> inventoryInfoList { get; } = [];
    /// <summary>
    /// Once computed, the number of owned items at the head of the list; -1 until then.
    /// </summary>
    public int onlyOwningItemIndex = -1;
    public int selectedItemIndex;
    public MyinfoInventoryItemUIData? SelectItem { get; private set; }
    public JsonDictionary cachedItemInfo = [];

    public void AddInventoryUIItem(MyinfoInventoryItemUIData? item)
    {
        if (item is not null)
            inventoryInfoList.Add(item);
    }

    public MyinfoInventoryItemUIData? GetInventoryItemInfoByIndex(int index) => inventoryInfoList.ElementAtOrDefault(index);

    /// <summary>
    /// Gives -1 when nothing is selected or when the selected object is no longer in the list. A
    /// newly created item with the same code does not match.
    /// </summary>
    public int GetInitByIndex() => SelectItem is null ? -1 : inventoryInfoList.FindIndex(item => ReferenceEquals(item, SelectItem));

    public int GetInventoryItemListCount() => inventoryInfoList.Count;

    public int GetNewItemCount() => inventoryInfoList.Count(item => item.IS_NEW_ITEM);

    public void SetSelectItem(MyinfoInventoryItemUIData? item) => SelectItem = item;

    public void ClearInventroyUIItemList() => inventoryInfoList.Clear();

    /// <summary>
    /// Each comparison runs from b to a, which makes it descending: owned items, then the higher
    /// sort order, then the longer remaining time. List.Sort is not stable, so items equal in all
    /// three may change places.
    /// </summary>
    public void SortInventroyList() => inventoryInfoList.Sort((a, b) =>
        a.IS_OWNING != b.IS_OWNING ? b.IS_OWNING.CompareTo(a.IS_OWNING)
        : a.ITEM_SORT_ORDER != b.ITEM_SORT_ORDER ? b.ITEM_SORT_ORDER.CompareTo(a.ITEM_SORT_ORDER)
        : b.ITEM_DESC_REMAINING_TIME.CompareTo(a.ITEM_DESC_REMAINING_TIME));

    /// <summary>
    /// Three owned items followed by two others give 3. When all are owned FindIndex gives -1 and
    /// the full count is used; an empty list gives 0.
    /// </summary>
    public void SetOnlyOwingItemModeIndexRange() =>
        onlyOwningItemIndex = inventoryInfoList.FindIndex(item => !item.IS_OWNING) is >= 0 and var index ? index : inventoryInfoList.Count;

    public void SetFirstSelectedItem()
    {
        var equipped = InventoryConst.EquippedCode(categoryType);
        // Becomes null when the worn code is not in this list.
        SelectItem = inventoryInfoList.FirstOrDefault(item => item.ITEM_EFFECT_CODE == equipped);
    }

    /// <summary>The player wears the code now: it alone is worn, and what could be worn still can.</summary>
    public void OnEquippedItem(string code)
    {
        foreach (var item in inventoryInfoList)
        {
            // With A worn, B equipable and C unequipable, putting on B makes A equipable and B
            // worn, and leaves C alone.
            if (item.ITEM_EFFECT_CODE == code)
                item.ITEM_EQUIP_STATE = INVENTORY_ITEM_EQUIP_STATE_TYPE.EQUIPPED;
            else if (item.ITEM_EQUIP_STATE == INVENTORY_ITEM_EQUIP_STATE_TYPE.EQUIPPED)
                item.ITEM_EQUIP_STATE = INVENTORY_ITEM_EQUIP_STATE_TYPE.EQUIPABLE;
        }
    }

    /// <summary>Remembers the end of every item the player has seen as not new; writes the cache only when that changed anything.</summary>
    public void LocalCacheSave()
    {
        var changed = false;
        // Items still new are left out, and so are those whose LOCAL_SAVE_DATE is -1.
        foreach (var item in inventoryInfoList.Where(item => !item.IS_NEW_ITEM && item.LOCAL_SAVE_DATE != -1))
        {
            // HasKey tells a missing entry from a stored date that happens to equal the default.
            if (cachedItemInfo.HasKey(item.ITEM_EFFECT_CODE) && cachedItemInfo.GetLongOrDefault(item.ITEM_EFFECT_CODE) == item.LOCAL_SAVE_DATE)
                continue;
            cachedItemInfo[item.ITEM_EFFECT_CODE] = item.LOCAL_SAVE_DATE;
            changed = true;
        }
        if (changed)
            FileCacheManager.Instance.SetCachedData(InventoryConst.CacheSection(categoryType), cachedItemInfo);
    }
}
