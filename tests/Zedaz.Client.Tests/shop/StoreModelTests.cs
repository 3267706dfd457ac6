/*
 * Checks the store's data model without opening a scene. A shop list is parsed by StoreTab into a
 * StoreData and three side tables, and the tests then ask that StoreData for goods, for the tab to
 * open on and for a class's month pass. The buy page and the class money are worked out by static
 * helpers from plain values.
 */
using Zedaz.Client.Shop;

namespace Zedaz.Client.Tests;

public sealed class StoreModelTests
{
    /// <summary>
    /// Order number 2 stands under both sub-categories of "아이템", and a category without
    /// sub-categories keeps its goods under "없음".
    /// </summary>
    const string List = """
        {"메인": {"없음": []},
         "아이템": {"머니": [{"order_no": 2, "goods_id": 1, "goods_name": "a", "label_type": "HOT", "shop_desc": "안내"},
                            {"order_no": 1, "goods_id": 2, "goods_name": "b", "goods_descr": "한<br>둘"}],
                   "통장": [{"order_no": 2, "goods_id": 3, "goods_name": "c"}, {"order_no": 3, "goods_id": 4, "goods_name": "d", "hotdeal_id": 7, "start_date": "20260101000000"}]},
         "카드": {"없음": [{"order_no": 1, "goods_id": 5}]},
         "머니템": {"없음": []}}
        """;

    [Fact]
    public void The_category_model_keys_sub_categories_after_all_goods_and_lists_a_repeated_order_number_once()
    {
        var (store, labels, subNames, names) = (new StoreData(), new Dictionary<int, StoreCategoryLabel>(), new Dictionary<int, SortedDictionary<int, string>>(), new List<string>());

        // Tab numbers follow the order of the categories in the list, so "카드" is tab 2 by
        // position, yet cardTab is 3.
        var opening = StoreTab.BuildCategoryModel(Json.Deserialize(List)!, Move.StoreCard, store, labels, subNames, names);

        Assert.Equal("메인,아이템,카드,머니템", string.Join(',', names));
        Assert.Equal((0, 1, 3, 3), (store.mainTab, store.itemTab, store.cardTab, opening));
        Assert.Equal("전체,머니,통장", string.Join(',', subNames[1].Values));
        // Goods are sorted by order number: b has 1, a has 2, d has 3. The name c is missing
        // because a had taken number 2 before it.
        Assert.Equal("b,a,d", string.Join(',', store.GoodsOf(1, 0).Select(goods => goods.goodsName)));
        // The goods that lost the number are left out of their own sub-category as well, so "통장"
        // holds d alone.
        Assert.Equal("d", string.Join(',', store.GoodsOf(1, 2).Select(goods => goods.goodsName)));
        Assert.Equal(("HOT", "안내"), (labels[1].LabelType, labels[1].Notice));
        Assert.Equal("한\n둘", store.GoodsOf(1, 1).First().goodsDesc);
        Assert.Equal((7, "20260101000000"), (store.GoodsOf(1, 2).First().hotDealID, store.GoodsOf(1, 2).First().hotDealStartDate));
        Assert.False(subNames.ContainsKey(2));
        Assert.Empty(store.GoodsOf(9, 0));
    }

    [Theory]
    [InlineData("다이아", "", eBUY_PAGE.SHOP_DIA, true)]
    [InlineData("메인", "", eBUY_PAGE.SHOP_MAIN, true)]
    [InlineData("메인", "offer", eBUY_PAGE.SHOP_MAIN_PROPOSED_OFFER, true)]
    [InlineData("클래스", "", eBUY_PAGE.UNKNOWN, false)]
    [InlineData("머니템", "", eBUY_PAGE.SHOP_MONEY_ITEM, true)]
    public void The_buy_page_comes_from_the_category_name(string category, string offer, eBUY_PAGE page, bool known)
    {
        var chosen = eBUY_PAGE.UNKNOWN;

        Assert.Equal(known, StoreGoodsInfoUtil.GetBuyPage(new() { categoryName = category, offerTid = offer }, ref chosen));
        Assert.Equal(page, chosen);
    }

    // The tab chosen last in a visit wins over the move's; one beyond the list's tabs falls back to the card tab.
    [Theory]
    [InlineData(StoreData.None, 2, 2)]
    [InlineData(1, 2, 1)]
    [InlineData(4, 2, 3)]
    public void The_store_opens_on_the_tab_last_chosen_in_the_visit_else_on_the_moves(int remembered, int tabOfMove, int opened)
    {
        var store = new StoreData { selectedTabIdx = remembered, cardTab = 3 };

        Assert.Equal(opened, store.OpeningTab(tabOfMove, tabCount: 4));
        store.ForgetTab();
        Assert.Equal(tabOfMove, store.OpeningTab(tabOfMove, tabCount: 4));
    }

    [Fact]
    public void The_month_pass_of_a_class_skips_its_regular_payment_and_class_money_takes_the_last_effect()
    {
        // Both goods carry the same effect code, and the regular payment stands first, so taking
        // the first match would give "정기".
        var store = new StoreData { selectedTabIdx = 2 };
        store.goodsInfo[2] = new()
        {
            [0] = new()
            {
                [1] = new() { goodsName = "정기", effCode = "goldclass", autoPaymentGoods = true },
                [2] = new() { goodsName = "월", effCode = "goldclass" },
            }
        };
        var effects = Json.Deserialize("""{"7": [{"eff_code": "class_money", "eff_value": 1}, {"eff_code": "x", "eff_value": 5}, {"eff_code": "class_money", "eff_value": 2}]}""")!;

        Assert.Equal("월", store.FindClassMonthGoods("goldclass")?.goodsName);
        Assert.Null(store.FindClassMonthGoods("silverclass"));
        // For goods 7 the class_money values are 1 and then 2: the result is 2, not their sum.
        // Goods 8 have no effects and give 0.
        Assert.Equal((2, 0), (StoreScene.ClassMoneyOf(effects, 7), StoreScene.ClassMoneyOf(effects, 8)));
    }
}
