/*
 * Draws one inventory item in a reusable cell and handles a tap on it. UpdateListItem finds the
 * item by index in the current category, clears the old picture, then turns on either the normal
 * portrait or a special placeholder and sets the marks. A tap first records the item as seen and
 * selected in the shared inventory data and then calls the preview and refresh callbacks, so the
 * redraw already finds the new state.
 */
namespace Zedaz.Client.MyInfo;

/// <summary>One item of the inventory's grid: its picture, and whether it is locked, worn, new or running out.</summary>
public sealed class MyInfoInventoryTotalItem : Component, IListItem
{
    public const float Width = 146, Height = 170;

    Node itemUnSelectedUI = null!, itemSelectedUI = null!, itemLockMarkObj = null!, itemEquippedMarkObj = null!, itemNewMarkObj = null!;
    Node itemTimeMarkObj = null!, normalItemRootObj = null!, specialItemRootObj = null!, noFrameObj = null!, noTrophyObj = null!;
    Node defaultProfileImageObj = null!;
    Label itemTimeMarkText = null!, itemName = null!;
    PlayerPortrait portrait = null!;
    Action<MyinfoInventoryItemUIData>? previewAction;
    Action? refreshAction;

    /// <summary>
    /// Null when the index lies outside the current category's list; OnClickItem then ignores the
    /// tap.
    /// </summary>
    public MyinfoInventoryItemUIData? Data { get; private set; }
    public int index { get; set; } = -1;

    public static Node Build()
    {
        var c = new MyInfoInventoryTotalItem();
        return Kit.Clickable(c.OnClickItem,
                Kit.Card().Stretch().Bind(out c.itemUnSelectedUI),
                Kit.Card().Stretch().With(Kit.Box(Theme.Gold.WithAlpha(0.35f), 12).Stretch()).Bind(out c.itemSelectedUI).Hidden(),
                Kit.Group(PlayerPortrait.Build(100).Bind(out c.portrait)).Stretch().Bind(out c.normalItemRootObj).Hidden(),
                Kit.Layer(
                    Kit.Picture("portraits/default").Sized(100).Dock(Align.Top, 0, -14).Bind(out c.defaultProfileImageObj).Hidden(),
                    Kit.Icon("block", 72).Dock(Align.Top, 0, -20).Bind(out c.noFrameObj).Hidden(),
                    Kit.Icon("block", 72).Dock(Align.Top, 0, -20).Bind(out c.noTrophyObj).Hidden())
                    .Bind(out c.specialItemRootObj).Hidden(),
                Kit.Text("", TextLook.Body, 18).OneLine().Dock(Align.Bottom, 0, 8).Sized(Width - 12, 24).Bind(out c.itemName),
                Kit.Box(Theme.Night.WithAlpha(0.55f), 12).Stretch().With(Kit.Icon("lock", 44)).Bind(out c.itemLockMarkObj).Hidden(),
                Kit.Badge("장착중").Pin(Align.TopLeft, 44, -18).Bind(out c.itemEquippedMarkObj).Hidden(),
                Kit.Badge().Named("ItemNewMark").Pin(Align.TopRight, -4, -4).Bind(out c.itemNewMarkObj).Hidden(),
                Kit.Group(Kit.Box(Theme.Night.WithAlpha(0.8f), 8).Stretch(), Kit.Text("", TextLook.Light, 18).OneLine().Bind(out c.itemTimeMarkText))
                    .Sized(100, 26).Pin(Align.Bottom, 0, 48)
                    .Bind(out c.itemTimeMarkObj).Hidden())
            .Named("InventoryItem").Sized(Width, Height).With(c);
    }

    public void SetPreviewAction(Action<MyinfoInventoryItemUIData>? action) => previewAction = action;

    public void SetRefreshAction(Action? action) => refreshAction = action;

    public void UpdateListItem(int index)
    {
        this.index = index;
        var category = MyInfoScene.Instance?.inventoryData.CurrentInventoryCategory;
        Data = category?.GetInventoryItemInfoByIndex(index);
        if (Data is not { } item)
            return;
        Node.Name = $"Item_{item.ITEM_EFFECT_CODE}";
        // The cell may have shown another item before, and the switch below only turns parts on.
        // Without clearing, a cell that once stood for "no frame" would keep that icon beside the
        // new picture.
        ClearCell();
        var profile = GameData.userProfileInfo;
        switch (item.ITEM_TYPE, item.ITEM_EFFECT_CODE)
        {
            // The three fixed codes come before the general cases, whose var pattern matches any
            // code and would otherwise take them.
            case (INVENTORY_TYPE.TROPHY, InventoryConst.INVENTORY_NO_TROPHY_ITEM_CONTEXT):
                Special(noTrophyObj);
                break;
            case (INVENTORY_TYPE.FRAME, InventoryConst.INVENTORY_NO_FRAME_ITEM_CONTEXT):
                Special(noFrameObj);
                break;
            case (INVENTORY_TYPE.PROFILE, InventoryConst.INVENTORY_DEFAULT_PROFILE_ITEM_CONTEXT):
                Special(defaultProfileImageObj);
                break;
            case (INVENTORY_TYPE.TROPHY, var code):
                normalItemRootObj.SetActive(true);
                // Not awaited, so the name and the marks are filled in without waiting for the
                // trophy.
                portrait.Trophy.Show(code).Forget();
                break;
            case (INVENTORY_TYPE.FRAME, var code):
                normalItemRootObj.SetActive(true);
                portrait.Frame.ShowAsItem(code, profile.FrameInfo);
                break;
            // Takes whatever is neither trophy nor frame, in practice a profile decoration. No
            // picture address is passed here, while the detail pane passes the player's own.
            case (_, var code):
                normalItemRootObj.SetActive(true);
                portrait.Profile.Show(code, null);
                break;
        }
        // An item without metadata gets a blank name, which also wipes the name left by the cell's
        // last item.
        itemName.Text = GameData.inventoryItemMetaDatas.GetInventoryItemMetaData(item.ITEM_EFFECT_CODE)?.NAME ?? "";
        itemLockMarkObj.SetActive(!item.IS_OWNING);
        itemEquippedMarkObj.SetActive(item.ITEM_EQUIP_STATE == INVENTORY_ITEM_EQUIP_STATE_TYPE.EQUIPPED);
        itemNewMarkObj.SetActive(item.IS_NEW_ITEM);
        // A negative number means that there is no time mark to show; 0 still shows one. TimeMark
        // draws the line at the same place.
        itemTimeMarkObj.SetActive(item.ITEM_DESC_REMAINING_TIME >= 0);
        itemTimeMarkText.Text = TimeMark(item.ITEM_DESC_REMAINING_TIME);
        // Compares objects, not codes, the same way as GetInitByIndex, so the highlight and the
        // scroll position agree on which item is selected.
        SetSelect(ReferenceEquals(category?.SelectItem, item));
    }

    /// <summary>
    /// For example, -1 gives no text, 0 gives the about-to-expire text and 3 gives "3일 남음".
    /// </summary>
    public static string TimeMark(int days) => days switch
    {
        < 0 => "",
        0 => "만료 예정",
        _ => $"{days}일 남음",
    };

    /// <summary>
    /// Both have to be on, because the placeholder sits inside specialItemRootObj and ClearCell
    /// turns both off.
    /// </summary>
    void Special(Node placeholder)
    {
        specialItemRootObj.SetActive(true);
        placeholder.SetActive(true);
    }

    /// <summary>
    /// Resets the highlight and the pictures. The lock, worn, new and time marks are not touched,
    /// since UpdateListItem sets each of them on or off for every item.
    /// </summary>
    public void ClearCell()
    {
        SetSelect(false);
        normalItemRootObj.SetActive(false);
        portrait.Clear();
        specialItemRootObj.SetActive(false);
        noFrameObj.SetActive(false);
        noTrophyObj.SetActive(false);
        defaultProfileImageObj.SetActive(false);
    }

    /// <summary>
    /// The two backgrounds are always switched together, so exactly one of them is on.
    /// </summary>
    public void SetSelect(bool selected)
    {
        itemSelectedUI.SetActive(selected);
        itemUnSelectedUI.SetActive(!selected);
    }

    public void OnClickItem()
    {
        if (Data is not { } item || MyInfoScene.Instance?.inventoryData is not { } inventory)
            return;
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        // The flag has to drop before the cache is saved, because the category's LocalCacheSave
        // skips items that are still new.
        item.IS_NEW_ITEM = false;
        inventory.UpdateLocalCacheSave(item.ITEM_TYPE);
        // The selection has to be stored before the refresh action runs, since the redrawn cells
        // compare themselves with SelectItem. An unknown type selects nothing.
        inventory.CategoryDic.GetValueOrDefault(item.ITEM_TYPE)?.SetSelectItem(item);
        previewAction?.Invoke(item);
        refreshAction?.Invoke();
    }
}
