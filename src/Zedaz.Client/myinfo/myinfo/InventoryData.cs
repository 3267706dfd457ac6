namespace Zedaz.Client.MyInfo;

/// <summary>The inventory of the my-info screen: its categories, the one shown, and those whose seen items are yet to be written.</summary>
public sealed class InventoryData
{
    static readonly INVENTORY_TYPE[] Categories = [INVENTORY_TYPE.PROFILE, INVENTORY_TYPE.FRAME, INVENTORY_TYPE.TROPHY];

    MyInfoInventoryCategory? _currentInventoryCategory;
    readonly List<INVENTORY_TYPE> localSaveInventory = [];

    public InventoryContext Context { get; } = new();
    public Dictionary<INVENTORY_TYPE, MyInfoInventoryCategory> CategoryDic => Context.categoryDic;

    /// <summary>
    /// The category the screens show: the trophies when the screen was opened on them, else the profiles. Null while the answer
    /// that makes the categories has not come; switching away writes what the player saw in the category left.
    /// </summary>
    public MyInfoInventoryCategory? CurrentInventoryCategory
    {
        get => _currentInventoryCategory ??= CategoryDic.GetValueOrDefault(
            MavuSceneManager.Instance.GetCurrentSceneType() == Move.MyInfoInventoryTrophy ? INVENTORY_TYPE.TROPHY : INVENTORY_TYPE.PROFILE);
        set
        {
            if (_currentInventoryCategory == value)
                return;
            if (_currentInventoryCategory is { } left)
                LocalCacheSaveList(left.categoryType);
            _currentInventoryCategory = value;
        }
    }

    public MyInfoInventoryCategory? SetCurrentCategory(INVENTORY_TYPE type)
    {
        CurrentInventoryCategory = CategoryDic.GetValueOrDefault(type);
        return CurrentInventoryCategory;
    }

    public void UpdateLocalCacheSave(INVENTORY_TYPE type)
    {
        if (!localSaveInventory.Contains(type))
            localSaveInventory.Add(type);
    }

    public void ClearLocalCacheSaveList() => localSaveInventory.Clear();

    public void LocalCacheSaveList(INVENTORY_TYPE type)
    {
        CategoryDic.GetValueOrDefault(type)?.LocalCacheSave();
        localSaveInventory.Remove(type);
    }

    /// <summary>Writes every pending category and sets the lobby's new-item mark; before the answer there is nothing to write or tell.</summary>
    public void LocalCacheSaveList()
    {
        if (CategoryDic.Count == 0)
            return;
        foreach (var type in localSaveInventory)
            CategoryDic.GetValueOrDefault(type)?.LocalCacheSave();
        UpdateChannelProfileItemNewMarkActive();
    }

    public void UpdateChannelProfileItemNewMarkActive()
    {
        if (CategoryDic.Count == 0)
            return;
        GameData.lobbyData.MenuData.IsChannelProfileItemNewMarkActive =
            Categories.Sum(type => CategoryDic.GetValueOrDefault(type)?.GetNewItemCount() ?? 0) > 0;
    }
}
