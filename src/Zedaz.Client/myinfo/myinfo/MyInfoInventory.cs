/*
 * Shows the player's items under three sub-tabs that share a single list. Assigning MoveTab is the
 * hub: it stores the type, tells the tab-change listener and points the list at the matching
 * category, and both sub-tab taps and SetInitTab go through it. Initailize has to run before the
 * sub-tabs respond, because it registers the click actions that MyInfoInventoryTab looks up.
 * Putting an item on goes to the server first; the after-equip callback and the redraw wait for an
 * accepted answer. The items and their new flags live in the shared Inventory data, so the marks
 * are recounted from there.
 */
namespace Zedaz.Client.MyInfo;

/// <summary>The inventory tab: three sub-tabs over one list of items, the owned-only switch, new marks, and putting items on.</summary>
public sealed class MyInfoInventory : MyInfoBaseContent
{
    ZKWTabItem? inventroyRootTab;
    Node? rootTabNewMark;
    MyInfoInventoryScrollList inventoryScrollList = null!;
    readonly MyInfoInventoryTab inventorySubTab = new();
    WJTHandle wjtHandle = null!;
    /// <summary>
    /// The answer handler of an equip request reads this field, not the argument of the call. It is
    /// cleared once an answer has been accepted.
    /// </summary>
    MyinfoInventoryItemUIData? lastRequestedEquipItemData;
    INVENTORY_TYPE _moveTab = INVENTORY_TYPE.FRAME;
    Action<INVENTORY_TYPE>? tabChangeAction, equipAfterAction;

    public static Node Build(out MyInfoInventory content, float width, float height)
    {
        var c = content = new MyInfoInventory { contentType = MyInfoUI.MyInfoContentType.Inventory };
        // The check box starts ticked to match the list's own owned-only default. These are two
        // separate states, kept in step by OnClickOnlyOwningViewToggle, so a changed default has
        // to be changed in both places.
        var bar = Kit.Row(
                c.inventorySubTab.AddTab(INVENTORY_TYPE.PROFILE, "프로필").Named("SubTabProfile"),
                c.inventorySubTab.AddTab(INVENTORY_TYPE.FRAME, "액자").Named("SubTabFrame"),
                c.inventorySubTab.AddTab(INVENTORY_TYPE.TROPHY, "트로피").Named("SubTabTrophy"),
                Kit.Spring(),
                Kit.CheckBox("보유 아이템만 보기", c.OnClickOnlyOwningViewToggle, TextLook.Light).Named("OnlyOwning")
                    .Set<Toggle>(toggle => toggle.SetSilently(true)))
            .Gap(8).Filling().Tall(56).With(c.inventorySubTab).With(c.inventorySubTab.Tabs);
        // The 66 taken off is the bar's 56 plus the column's gap of 10, so a height of 600 leaves
        // 534 for the list.
        return Kit.Column(
                bar,
                MyInfoInventoryScrollList.Build(out c.inventoryScrollList, width, height - 66))
            .Gap(10).Named("Inventory").Sized(width, height).With(c);
    }

    protected override void OnCreate() => wjtHandle = new(this);

    public void Initailize(ZKWTabItem? rootTab)
    {
        inventroyRootTab = rootTab;
        // The mark is looked for beside the tab first and then inside it. If neither has one, the
        // field stays null and UpdateInventoryRootTab does nothing.
        rootTabNewMark = rootTab?.Node.Parent?.Find("NewMark") ?? rootTab?.Node.Find("NewMark");
        foreach (var type in (INVENTORY_TYPE[])[INVENTORY_TYPE.PROFILE, INVENTORY_TYPE.FRAME, INVENTORY_TYPE.TROPHY])
            inventorySubTab.SetClickAction(type, () => MoveTab = type);
    }

    public void SetScrollySelectAction(Action<MyinfoInventoryItemUIData> action) => inventoryScrollList.SetInventorySelectAction(action);

    public void SetTabChangeAction(Action<INVENTORY_TYPE> action) => tabChangeAction = action;

    public void SetEquipAfterAction(Action<INVENTORY_TYPE> action) => equipAfterAction = action;

    public INVENTORY_TYPE MoveTab
    {
        get => _moveTab;
        set
        {
            // The same value is not filtered out, so assigning it again reloads the list. The
            // listener runs before the list switches the current category; a listener that needs
            // the category should look it up by the type it is given.
            _moveTab = value;
            tabChangeAction?.Invoke(value);
            inventoryScrollList.SetChangeType(value);
        }
    }

    public void SetInitTab(Move move)
    {
        MoveTab = move switch
        {
            Move.MyInfoInventoryProfile => INVENTORY_TYPE.PROFILE,
            Move.MyInfoInventoryTrophy => INVENTORY_TYPE.TROPHY,
            _ => INVENTORY_TYPE.FRAME,
        };
        // This moves the highlight. Once Initailize has registered the click actions it also
        // assigns MoveTab again, with the same value.
        inventorySubTab.SetSelectTab(MoveTab);
    }

    protected override void OnShown()
    {
        TrackShown("game_profile");
        // Selecting the tab again runs its click action even when it is already highlighted, so
        // the list is reloaded each time the content is shown.
        inventorySubTab.SetSelectTab(MoveTab);
    }

    public override void UpdateUI()
    {
        // False keeps the list's remembered previous cell, since the category has not changed
        // here.
        inventoryScrollList.InitTableView(false);
        foreach (var (type, category) in Inventory?.CategoryDic ?? [])
            inventorySubTab.SetActiveTabsCustromNewMark(type, category.GetNewItemCount() > 0);
        UpdateInventoryRootTab();
    }

    /// <summary>
    /// Adds up the new items of all categories, so 0, 2 and 1 give 3 and the mark shows. Without
    /// inventory data the sum is null, and null &gt; 0 is false, which hides the mark.
    /// </summary>
    public void UpdateInventoryRootTab() =>
        rootTabNewMark?.SetActive(Inventory?.CategoryDic.Values.Sum(category => category.GetNewItemCount()) > 0);

    public void UpdateNewMark(MyinfoInventoryItemUIData? item)
    {
        if (item is null)
            return;
        // The tab is chosen by the item's type but the count comes from the current category, so
        // the item has to belong to the category on display.
        inventorySubTab.SetActiveTabsCustromNewMark(item.ITEM_TYPE, Inventory?.CurrentInventoryCategory?.GetNewItemCount() > 0);
        UpdateInventoryRootTab();
    }

    public void OnClickOnlyOwningViewToggle(bool isOn)
    {
        // The mode goes first, because InitTableView works out the number of cells from it.
        inventoryScrollList.SetOwningItemShowingMode(isOn);
        inventoryScrollList.InitTableView(false);
        // Tracking names the highlighted sub-tab and is skipped when none is highlighted.
        if (inventorySubTab.FirstActive() is { } type)
            Track(eAPP_TRACKING_EVENT_NAME.INVENTORY, Which(type), "sort");
    }

    static string Which(INVENTORY_TYPE type) => type switch
    {
        INVENTORY_TYPE.PROFILE => "profile",
        INVENTORY_TYPE.FRAME => "frame",
        _ => "trophy",
    };

    public void OnEquippedInventoryItem(MyinfoInventoryItemUIData item, string effectGroup)
    {
        lastRequestedEquipItemData = item;
        var parameters = new JsonDictionary { ["eff_code"] = item.ITEM_EFFECT_CODE, ["eff_group"] = effectGroup };
        wjtHandle.ReqWebAPI(InventoryConst.API_EQUIP_ITEM, parameters, (_, text) =>
        {
            // A null field means that an answer has already been accepted for the last request, so
            // there is nothing left to apply.
            if (lastRequestedEquipItemData is not { } requested || Inventory is not { } inventory)
                return;
            // An empty result stops here: no callback, no redraw, and the requested item stays
            // remembered.
            if (inventory.Context.ParsingEquipItem(text, requested) == "")
                return;
            equipAfterAction?.Invoke(requested.ITEM_TYPE);
            lastRequestedEquipItemData = null;
            // All cells are redrawn because two can change at once: the item now worn gains its
            // badge and the one worn before loses it.
            inventoryScrollList.UpdateAllCell();
        });
        // Sent straight after the request, without waiting to hear whether the item was put on.
        Track(eAPP_TRACKING_EVENT_NAME.INVENTORY, Which(item.ITEM_TYPE), item.ITEM_EFFECT_CODE);
    }
}

/// <summary>The inventory's sub-tabs, one a category, each with its new mark.</summary>
public sealed class MyInfoInventoryTab : Component
{
    readonly Dictionary<INVENTORY_TYPE, (ZKWTabItem Item, Node NewMark)> items = [];
    readonly Dictionary<INVENTORY_TYPE, Action> clickActions = [];

    public ZKWTab Tabs { get; } = new();

    public Node AddTab(INVENTORY_TYPE type, string caption)
    {
        var node = Tabs.AddTab(caption);
        var item = node.Get<ZKWTabItem>()!;
        var mark = Kit.Badge().Named("NewMark").Pin(Align.TopRight, -6, -6).Hidden();
        items[type] = (item, mark);
        // All tabs share this callback, so each handler hears every choice and has to compare the
        // chosen tab with its own. The selecting check keeps the action from running twice when
        // SetSelectTab, which has already run it, makes the choice.
        Tabs.callBack += chosen =>
        {
            if (chosen == item && !selecting && clickActions.TryGetValue(type, out var action))
                action();
        };
        return node.With(mark);
    }

    /// <summary>
    /// True only during the OnClickTabItem call in SetSelectTab, so it holds back the callbacks
    /// raised inside that call and no later ones.
    /// </summary>
    bool selecting;

    public ZKWTabItem? GetTabItem(INVENTORY_TYPE type) => items.TryGetValue(type, out var entry) ? entry.Item : null;

    public void SetClickAction(INVENTORY_TYPE type, Action action) => clickActions[type] = action;

    public void SetActiveTabsCustromNewMark(INVENTORY_TYPE type, bool active)
    {
        if (items.TryGetValue(type, out var entry))
            entry.NewMark.SetActive(active);
    }

    public bool IsTabActive(int index) => Tabs.IsTabActive(index);

    /// <summary>
    /// The key is cast to a nullable type so that no active tab gives null; without the cast it
    /// would give the enum's default value, which looks like a real category.
    /// </summary>
    public INVENTORY_TYPE? FirstActive() => items.Where(entry => entry.Value.Item.GetActive()).Select(entry => (INVENTORY_TYPE?)entry.Key).FirstOrDefault();

    /// <summary>Selects a sub-tab as if tapped, but without its sound.</summary>
    public void SetSelectTab(INVENTORY_TYPE type)
    {
        if (!items.TryGetValue(type, out var entry))
            return;
        // The action runs before the check for an already active tab, so selecting the current tab
        // again still refreshes its content and only the change of highlight is skipped.
        if (clickActions.TryGetValue(type, out var action))
            action();
        if (entry.Item.GetActive())
            return;
        selecting = true;
        Tabs.OnClickTabItem(entry.Item);
        selecting = false;
    }
}
