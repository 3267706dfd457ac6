using static Zedaz.Client.Portal.pConst.Shop;

namespace Zedaz.Client.Shop;

/// <summary>
/// The store's pages, one a category with its row of sub-categories and its notice. Choosing a tab shows its page and sends
/// it to the class page, the main page or the shared goods list.
/// </summary>
public sealed class StoreContents : Component, IUpdateNotify<STORE_LOADING_STATUS>
{
    public Node tabContentRoot = null!;
    public StoreGoodsList storeList = null!;
    public StoreMain storeMain = null!;
    public StoreClass storeClass = null!;
    public Node goodsListArrowButton = null!;
    public Node pageLeft = null!, pageRight = null!;

    /// <summary>As large as the carousel's own buttons, which the arrows cover on the main page.</summary>
    public const float ArrowSize = StoreMainGoodsList.ButtonSize;
    public readonly List<Node> contentList = [];
    readonly Dictionary<int, Node> subMenuInfo = [];
    readonly Dictionary<int, List<StoreSubItem>> subMenuItemInfo = [];
    readonly Dictionary<int, (int Selected, int OldSelected)> subMenuSelectedInfo = [];
    public int selectedTab;
    public int oldSelectedTab = -1;
    public readonly List<int> oldSelectedSubCateID = [];

    static StoreData Store => GameData.storeData;

    protected override void OnStart() =>
        Spawner.Register(SPAWNER_POOL_TYPE.STORE, storeList.listObj, () => Templates.Build(StoreGoodsItem.Key)!, 5, SPAWNER_CACHE_TYPE.UNLIMIT);

    public void OnUpdateNotify(STORE_LOADING_STATUS type)
    {
        if (type == STORE_LOADING_STATUS.kTabLoad)
            BuildPages();
    }

    void BuildPages()
    {
        var (scene, tabs) = (StoreScene.Current, StoreTab.Instance!);
        tabs.onSelectedTab += SelectedTab;
        (oldSelectedTab, selectedTab) = (-1, 0);
        oldSelectedSubCateID.Clear();
        tabContentRoot.DestroyChildren();
        contentList.Clear();
        for (var i = 0; i < tabs.tabNames.Count; i++)
        {
            oldSelectedSubCateID.Add(0);
            var page = BuildPage(scene.cateInfo.GetValueOrDefault(i)?.Notice ?? "");
            tabContentRoot.AddChild(page.Stretch());
            contentList.Add(page);
            SetSubMenu(page.FindDeep("SubMenu")!, i, scene);
        }
        scene.storeNotify.NotifyToList(STORE_LOADING_STATUS.kContentsLoad);
    }

    void SetSubMenu(Node subMenu, int i, StoreScene scene)
    {
        subMenu.SetActive(false);
        subMenuInfo[i] = subMenu;
        if (!scene.subCateInfo.TryGetValue(i, out var names))
            return;
        var buttons = new List<StoreSubItem>();
        foreach (var (position, (key, name)) in names.Select((entry, p) => (p, (entry.Key, entry.Value))))
        {
            var item = StoreSubItem.Build(name, OnSubClick);
            subMenu.AddChild(item.Node);
            (item.index, item.subCateID, item.menuEnabled) = (position, key, position == 0);
            buttons.Add(item);
        }
        subMenuItemInfo[i] = buttons;
        subMenuSelectedInfo[i] = (0, 0);
    }

    void SelectedTab(StoreTabItem tabItem)
    {
        var index = tabItem.tabIndex;
        (selectedTab, Store.selectedTabIdx) = (index, index);
        if (index == oldSelectedTab)
            return;
        for (var i = 0; i < contentList.Count; i++)
            contentList[i].SetActive(i == index);
        if (subMenuInfo.TryGetValue(oldSelectedTab, out var oldRow))
            oldRow.SetActive(false);
        if (subMenuInfo.TryGetValue(index, out var row))
            row.SetActive(true);
        oldSelectedTab = index;
        StoreTabEventTracking(index);

        if (index == Store.classTab)
        {
            storeClass.Show();
            storeMain.Hide();
            storeList.Hide();
        }
        else if (index == Store.mainTab)
        {
            ShowStoreMain();
            storeClass.Hide();
            storeList.Hide();
        }
        else
        {
            storeMain.Hide();
            storeClass.Hide();
            storeList.SetList(index, oldSelectedSubCateID.ElementAtOrDefault(index));
        }
        goodsListArrowButton.SetActive(ZKW_Environment.isTambloStorePC);
        PlaceArrows();
    }

    /// <summary>
    /// Beside the goods list the arrows stand at the page's sides; on the main page they stand on the carousel's own buttons,
    /// so that the page shows one pair, which turns the carousel.
    /// </summary>
    void PlaceArrows()
    {
        pageLeft.Pin(Align.Left, 32, 0);
        pageRight.Pin(Align.Right, -32, 0);
        var moves = storeList.Node.IsActive || storeMain.Node.IsActive;
        pageLeft.Get<Button>()!.Interactable = moves;
        pageRight.Get<Button>()!.Interactable = moves;
        // A carousel of one slot turns nowhere and hides its buttons; the arrows that stand on them go with them.
        var (previous, next) = storeMain.specialOffer.Buttons;
        var standIn = !storeMain.Node.IsActive || previous.IsActive;
        pageLeft.SetActive(standIn);
        pageRight.SetActive(standIn);
        if (!goodsListArrowButton.IsActive || !storeMain.Node.IsActive)
            return;
        Layout.Refresh(Node);
        pageLeft.WorldPosition = previous.WorldPosition;
        pageRight.WorldPosition = next.WorldPosition;
    }

    /// <summary>
    /// The PC store's arrows, which show on every page: they page through the goods list, and on the main page turn its
    /// carousel. The class page lies whole on the screen, so there they move nothing.
    /// </summary>
    public void OnArrow(int step)
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        if (storeList.Node.IsActive)
            storeList.Page(step);
        else if (storeMain.Node.IsActive && step < 0)
            storeMain.specialOffer.Prev();
        else if (storeMain.Node.IsActive)
            storeMain.specialOffer.Next();
    }

    /// <summary>The proposed offer alone while it runs, else the special offers, else the shop list's recommendations.</summary>
    public void ShowStoreMain()
    {
        List<StoreRecommendGoodsInfo?> slots = Store.ProposedOfferContext.RemainTime.engineTime.GetSecondsFromNow() > 0
            ? [new StoreRecommendGoodsInfo { designType = StoreRecommendGoodsInfo.eDESIGN_TYPE.ProposedOffer, categoryName = SHOP_CATE_MAIN }]
            : Store.specialOfferInfoList.Count > 0 ? Store.specialOfferInfoList : Store.recommendGoodsInfoList;
        storeMain.Show(slots);
    }

    void OnSubClick(StoreSubItem item)
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        if (subMenuSelectedInfo.TryGetValue(selectedTab, out var chosen))
        {
            if (chosen.OldSelected == item.index)
                return;
            SetSubMenuEnabled(selectedTab, chosen.OldSelected, item);
            subMenuSelectedInfo[selectedTab] = (item.index, item.index);
        }
        oldSelectedSubCateID[selectedTab] = item.subCateID;
        storeList.SetList(selectedTab, item.subCateID);
    }

    void SetSubMenuEnabled(int tabIdx, int oldSelected, StoreSubItem? item)
    {
        if (!subMenuItemInfo.TryGetValue(tabIdx, out var buttons))
            return;
        if (oldSelected < buttons.Count)
            buttons[oldSelected].menuEnabled = false;
        (item ?? buttons[0]).menuEnabled = true;
    }

    static void StoreTabEventTracking(int selectedTabIndex)
    {
        var name = StoreTab.Instance?.tabNames.ElementAtOrDefault(selectedTabIndex) ?? "";
        var which = name switch
        {
            SHOP_CATE_MAIN or SHOP_CATE_RECOMMEND or SHOP_CATE_RECENT => "main",
            SHOP_CATE_BEN => "ben",
            SHOP_CATE_CLASSMALL => "classmall",
            SHOP_CATE_CARD => "card",
            SHOP_CATE_NOWBUY => "nowbuy",
            SHOP_CATE_NUVELMALL => "nuvelmall",
            SHOP_CATE_ECO => "eco",
            SHOP_CATE_DECO => "deco",
            SHOP_CATE_ITEM => "item",
            SHOP_CATE_HOTDEAL => "hotdeal",
            SHOP_CATE_CLASS => "class",
            SHOP_CATE_DIA => "dia",
            _ => "unknown",
        };
        AppTrackingSDKManager.Instance.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.GOODS_IMP, new Dictionary<string, string>
        {
            ["which"] = which,
            ["location"] = "shop",
            ["cur_dia"] = $"{GameData.assetInfo.diaCnt}",
            ["cur_safebox"] = $"{GameData.assetInfo.safeBoxMoney}",
        });
    }

    static Node BuildPage(string notice) => Kit.Column(
            // A category without sub-categories shows its row empty, and an empty row takes no room above the notice.
            Kit.Row().Named("SubMenu").Gap(8),
            Kit.Row(Kit.Icon("notice", 30), Kit.Text(notice, TextLook.LightNote).OneLine().Named("NoticeText"))
                .Named("Notice").Gap(8).Pad((16, 0)).Tall(40).On("panel_dark").Do(row => row.SetActive(notice != "")))
        .Named("Page").Gap(6).Packed(Align.TopLeft).Pad((0, 4, 0, 0));
}

/// <summary>One button of a category's sub-categories.</summary>
public sealed class StoreSubItem : Component
{
    static readonly Color OnColor = Color.Bytes(205, 224, 238), OffColor = Color.Bytes(255, 255, 255, 199);

    public string subCateName = "";
    public int subCateID;
    public int index = -1;
    Action<StoreSubItem>? onSubClick;
    Image bg = null!;
    Label name = null!;

    public bool menuEnabled
    {
        set
        {
            bg.Show(value ? "kit/tab_on" : "kit/tab_off");
            name.Color = value ? OnColor : OffColor;
        }
    }

    public static StoreSubItem Build(string subCateName, Action<StoreSubItem> onClick)
    {
        var item = new StoreSubItem { subCateName = subCateName, onSubClick = onClick };
        Kit.Clickable(
                () => item.onSubClick?.Invoke(item),
                Kit.Picture("kit/tab_off").Stretch().Bind(out item.bg),
                Kit.Text(subCateName, TextLook.Outlined, 22).OneLine().Stretch().Bind(out item.name))
            .Named($"Sub_{subCateName}").Sized(150, 48).With(item);
        return item;
    }
}
