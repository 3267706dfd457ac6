namespace Zedaz.Client.Shop;

/// <summary>
/// What the shop keeps between screens: the goods of the last shop list by category, sub-category and order number, where
/// each known category sits among the tabs, the tab last chosen and the main page's slots.
/// </summary>
public sealed class StoreData : IStoreGoodsContainer
{
    public const int None = -1;

    public readonly Dictionary<int, Dictionary<int, SortedDictionary<int, StoreGoodsInfo>>> goodsInfo = [];
    public int mainTab = None;
    public int classTab = None;
    public int diaCateID = None;
    public int hotDealTab = None;
    public int selectedTabIdx = None;
    public int cardTab = None;
    public int itemTab = None;
    public int decoTab = None;
    public int ecoTab = None;
    public readonly List<StoreRecommendGoodsInfo?> recommendGoodsInfoList = [];
    public readonly List<StoreRecommendGoodsInfo?> specialOfferInfoList = [];

    public ProposedOfferContext ProposedOfferContext => field ??= new();

    /// <summary>
    /// The tab that the store opens on: the tab chosen last in this visit when there is one, or the card tab when the list
    /// now has fewer tabs, else the tab of the move that opened the store.
    /// </summary>
    public int OpeningTab(int tabOfMove, int tabCount) =>
        selectedTabIdx == None ? tabOfMove : selectedTabIdx < tabCount ? selectedTabIdx : cardTab;

    /// <summary>Leaving the store forgets its tab, so that the next visit opens on the tab of its move.</summary>
    public void ForgetTab() => selectedTabIdx = None;

    /// <summary>Forgets the categories of the last list; the chosen tab and the slots stay.</summary>
    public void Clear()
    {
        (mainTab, classTab, diaCateID, hotDealTab, cardTab, itemTab, decoTab, ecoTab) = (None, None, None, None, None, None, None, None);
        goodsInfo.Clear();
    }

    /// <summary>The goods of one sub-category in display order; empty when the list has no such category or sub-category.</summary>
    public IEnumerable<StoreGoodsInfo> GoodsOf(int category, int subCategory) =>
        goodsInfo.TryGetValue(category, out var lists) && lists.TryGetValue(subCategory, out var goods) ? goods.Values : [];

    /// <summary>The month pass of a class, as the tab last chosen lists it; regular payments are passed over.</summary>
    public StoreGoodsInfo? FindClassMonthGoods(string effCode)
    {
        if (selectedTabIdx == mainTab)
        {
            return specialOfferInfoList.FirstOrDefault(slot => slot is not null && slot.effCode == effCode && !slot.autoPaymentGoods)
                ?.GetStoreGoodsInfo();
        }
        return GoodsOf(selectedTabIdx, 0).FirstOrDefault(goods => goods.effCode == effCode && !goods.autoPaymentGoods);
    }
}
