/*
 * Turns the shop list into a category model and then into a row of tabs. On kApiRecv the bar fills
 * StoreData and the scene's label and sub-category tables and announces kTabLoad; on kContentsLoad
 * it makes the tab items and selects the opening one. A category's position in the shop list is
 * its index throughout, in the names, the tabs, the labels and the goods. Clicks and selections
 * from code all end in onSelectedTab.
 */
using static Zedaz.Client.Portal.pConst.Shop;

namespace Zedaz.Client.Shop;

/// <summary>The store's tab bar: one tab a category of the shop list, and the first tab chosen by the move that opened it.</summary>
public sealed partial class StoreTab : Component, IUpdateNotify<STORE_LOADING_STATUS>
{
    public const float TAB_STORE_MAIN_WIDTH = 110, TAB_STORE_WIDTH = 148;

    /// <summary>
    /// Raised with the chosen item, also when that tab is chosen again. Tab items subscribe in
    /// AddTabItem and must leave in ClearTabItems.
    /// </summary>
    public event Action<StoreTabItem>? onSelectedTab;

    /// <summary>
    /// Despite its name this is the move that opened the store; selectedTabIdx holds the position
    /// found for it.
    /// </summary>
    public Move tabIndex = Move.Store;
    public int selectedTabIdx;
    public readonly List<string> tabNames = [];
    public readonly List<StoreTabItem> tabItems = [];
    Node layoutGroup = null!;

    public static StoreTab? Instance { get => field.IsAlive() ? field : null; private set; }

    static StoreData Store => GameData.storeData;

    protected override void OnCreate()
    {
        // The getter gives null for a bar no longer alive, so this replaces a dead one but leaves
        // a living one in place.
        Instance ??= this;
        var current = MavuSceneManager.Instance.GetCurrentSceneType();
        // MarkCategory has no category for the plain Store move, so that move is read as the main
        // page.
        tabIndex = current == Move.Store ? Move.StoreMain : current;
    }

    protected override void OnDestroy()
    {
        // A bar that is not the current instance must not clear the one that is.
        if (Instance == this)
            Instance = null;
        onSelectedTab = null;
    }

    public void OnUpdateNotify(STORE_LOADING_STATUS type)
    {
        if (type == STORE_LOADING_STATUS.kApiRecv)
            OnStart();
        else if (type == STORE_LOADING_STATUS.kContentsLoad)
            MakeTabs();
    }

    /// <summary>Builds the category model from the shop list that the scene holds.</summary>
    new void OnStart()
    {
        var scene = StoreScene.Current;
        tabNames.Clear();
        var opening = BuildCategoryModel(scene.storeInfo, tabIndex, Store, scene.cateInfo, scene.subCateInfo, tabNames);
        // When no category matches the move, selectedTabIdx keeps its earlier value, at first 0.
        if (opening is { } index)
            selectedTabIdx = index;
        // Announced last, since listeners may read the model as soon as they are told.
        scene.storeNotify.NotifyToList(STORE_LOADING_STATUS.kTabLoad);
    }

    /// <summary>
    /// Arranges the goods by category index, sub-category key and order number. A category with sub-categories also lists
    /// all its goods under key 0; goods whose order number came before in the category are listed only where they came first.
    /// </summary>
    /// <returns>The index of the category that the opening move asks for, if the list has it.</returns>
    public static int? BuildCategoryModel(
        JsonDictionary storeInfo, Move opening, StoreData store, Dictionary<int, StoreCategoryLabel> cateInfo,
        Dictionary<int, SortedDictionary<int, string>> subCateInfo, List<string> names)
    {
        // The names list is not cleared here; OnStart does that before the call.
        cateInfo.Clear();
        subCateInfo.Clear();
        store.Clear();
        int? openingTab = null;
        foreach (var (i, (name, body)) in storeInfo.Select((entry, i) => (i, (Name: $"{entry.Key}", entry.Value))))
        {
            // If several categories lead to the opening move, the last of them wins.
            if (MarkCategory(store, name, i) is { } move && move == opening)
                openingTab = i;
            names.Add(name);
            var category = body as JsonDictionary ?? [];
            // A category without sub-categories is recognised by the SHOP_SUB_CATE_EMPTY key,
            // which holds its goods.
            var hasSubCategories = !category.HasKey(SHOP_SUB_CATE_EMPTY);
            var label = StoreCategoryLabel.Empty;
            if (!hasSubCategories && category.GetListOrDefault(SHOP_SUB_CATE_EMPTY)?.Objects.FirstOrDefault() is { } first)
                label = StoreCategoryLabel.Of(first);

            // Key 0 refers to this same dictionary, so it fills while the sub-categories are read.
            // For example, sub-categories with orders 10, 20 and 20, 30 give key 1 = {10, 20}, key
            // 2 = {30} and key 0 = {10, 20, 30}.
            var all = new SortedDictionary<int, StoreGoodsInfo>();
            var lists = new Dictionary<int, SortedDictionary<int, StoreGoodsInfo>> { [0] = all };
            var subNames = new SortedDictionary<int, string> { [0] = SHOP_SUB_CATE_ALL };
            var key = 0;
            foreach (var (subName, list) in category.Select(entry => ($"{entry.Key}", entry.Value as JsonList ?? [])))
            {
                if (hasSubCategories && key == 0 && list.Objects.FirstOrDefault() is { } labelSource)
                {
                    // The first goods supply the label for the whole category. Moving on to key 1
                    // keeps key 0 for the list of all goods.
                    label = StoreCategoryLabel.Of(labelSource);
                    key = 1;
                }
                var own = new SortedDictionary<int, StoreGoodsInfo>();
                foreach (var goods in list.Objects)
                {
                    var order = (int)goods.GetLong("order_no");
                    if (all.ContainsKey(order))
                        continue;
                    var record = StoreGoodsInfo.FromShopList(goods, name);
                    all[order] = record;
                    own[order] = record;
                }
                if (!lists.ContainsKey(key) || (!hasSubCategories && key == 0))
                {
                    lists[key] = hasSubCategories ? own : all;
                    if (hasSubCategories)
                        subNames[key] = subName;
                }
                key++;
            }
            // An index missing from subCateInfo therefore means that the category has no
            // sub-categories.
            if (hasSubCategories)
                subCateInfo[i] = subNames;
            cateInfo[i] = label;
            store.goodsInfo[i] = lists;
        }
        return openingTab;
    }

    /// <summary>Notes where a known category sits, and gives the store move that opens on it.</summary>
    static Move? MarkCategory(StoreData store, string name, int index)
    {
        // Names that share a case share one field, so the later one in the list overwrites the
        // earlier index.
        switch (name)
        {
            case SHOP_CATE_MAIN or SHOP_CATE_RECOMMEND: store.mainTab = index; return Move.StoreMain;
            case SHOP_CATE_CARD or SHOP_CATE_BEN or SHOP_CATE_NOWBUY or SHOP_CATE_MONEY_ITEM: store.cardTab = index; return Move.StoreCard;
            case SHOP_CATE_PACKAGE or SHOP_CATE_CLASS: store.classTab = index; return Move.StoreClass;
            case SHOP_CATE_DECO: store.decoTab = index; return Move.StoreDeco;
            // The index is kept, but no store move opens on this category, hence null.
            case SHOP_CATE_ECO: store.ecoTab = index; return null;
            case SHOP_CATE_ITEM: store.itemTab = index; return Move.StoreItem;
            case SHOP_CATE_HOTDEAL: store.hotDealTab = index; return Move.StoreHotDeal;
            case SHOP_CATE_DIA: store.diaCateID = index; return Move.StoreRubyDia;
            default: return null;
        }
    }

    void MakeTabs()
    {
        // Makes a repeated kContentsLoad rebuild the row instead of adding a second set of tabs.
        ClearTabItems();
        for (var index = 0; index < tabNames.Count; index++)
        {
            var item = Templates.Build(StoreTabItem.Key)!.Get<StoreTabItem>()!;
            AddTabItem(item);
            var width = SetTabDesign(item, index);
            layoutGroup.AddChild(item.Node.Wide(width));
            (item.tab, item.tabIndex) = (this, index);
        }
        // Selection waits until every item exists and knows its bar and index, because the event
        // reaches all the tab items and SelectTab checks against tabItems.
        SelectTab(Store.OpeningTab(selectedTabIdx, tabItems.Count));
        foreach (var (index, label) in StoreScene.Current.cateInfo)
            SetTabPost(index, label.LabelType);
    }

    /// <summary>
    /// Sets the item's look from its category name and returns the width for it; the main tab has
    /// no text and is narrower.
    /// </summary>
    float SetTabDesign(StoreTabItem item, int index)
    {
        var name = tabNames[index];
        if (name == SHOP_CATE_MAIN)
        {
            item.tabName = "";
            item.IsStoreMainTab = true;
            return TAB_STORE_MAIN_WIDTH;
        }
        item.tabName = name;
        item.IsHotDealTab = name == SHOP_CATE_HOTDEAL;
        return TAB_STORE_WIDTH;
    }

    void ClearTabItems()
    {
        foreach (var item in tabItems)
        {
            // Unsubscribed before the node is destroyed, so that a later selection does not call
            // an item that is gone.
            onSelectedTab -= item.OnTabItemChanged;
            item.Node.Destroy();
        }
        tabItems.Clear();
    }

    void AddTabItem(StoreTabItem item)
    {
        tabItems.Add(item);
        onSelectedTab += item.OnTabItemChanged;
    }

    public bool IsTabIndexAvailable(int index) => index >= 0 && index < tabItems.Count;

    public void SelectTab(int index)
    {
        // An index outside the row is ignored, so callers need not check whether the tabs have
        // been made.
        if (IsTabIndexAvailable(index))
            onSelectedTab?.Invoke(tabItems[index]);
    }

    public void SetTabPost(int index, string postTxt)
    {
        if (IsTabIndexAvailable(index))
            tabItems[index].tabPost = postTxt;
    }

    public void OnClickTabItem(StoreTabItem item) => onSelectedTab?.Invoke(item);

    public void OnDiaTab() => SelectKnown(Store.diaCateID);

    public void OnCardTab() => SelectKnown(Store.cardTab);

    public void OnItemTab() => SelectKnown(Store.itemTab);

    void SelectKnown(int index)
    {
        // A category without a known index leaves the present tab selected.
        if (index != StoreData.None)
            SelectTab(index);
    }

    public static Node Build(out StoreTab bar)
    {
        var tabs = new StoreTab();
        bar = tabs;
        return Kit.Row().Gap(6).Packed(Align.Left).Bind(out tabs.layoutGroup).Named("StoreTabs").With(tabs);
    }
}
