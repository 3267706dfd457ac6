/*
 * Poses the store scene and its parts for shots. Enter sets the balances, loads the scene and
 * hands it a made-up goods list, and Store then walks through the tabs by clicking them. ShopList
 * writes that list as JSON, with One filling the Goods template for each article, so the shape of
 * an article is kept in one place. The item and tab samples skip the scene and build their
 * templates straight into a row. Tab reads StoreTab.Instance, so it can be used only once the
 * scene is loaded.
 */
using Zedaz.Client.Shop;

namespace Zedaz.Gallery;

static class StoreSamples
{
    /// <summary>
    /// One fills the numbered places with Replace, since string.Format would take the JSON's own
    /// braces for places too. There is no comma before {11}, so extra fields have to bring their
    /// own leading comma, and leaving them empty still gives valid JSON.
    /// </summary>
    const string Goods = """
        {"order_no": {0}, "goods_id": {1}, "goods_name": "{2}", "goods_disp_name": "{3}", "goods_price": {4}, "price_type": "{5}",
         "goods_img_url": "{12}", "design_type": {6}, "detail_view_type": {7}, "goods_type": "{8}", "label_type": "{9}", "shop_desc": "{10}"{11}}
        """;

    [Sample(SceneNames.Store)]
    static void Store(Stage stage)
    {
        var scene = Enter(stage);
        stage.Shot();
        // The reply holds five recommended slots. The shot above is taken before any click, so
        // four clicks on Next go through the other four.
        foreach (var design in new[] { "b", "c", "d", "banner" })
        {
            stage.Click(scene.FindDeep("Next")!);
            stage.Shot($"slot_{design}");
        }
        stage.Click(Tab(scene, "아이템"));
        stage.Shot("items");
        // The node name is Sub_ followed by the group name, so it has to match the group 통장 that
        // ShopList puts under 아이템.
        stage.Click(scene.FindDeep("Sub_통장")!);
        stage.Shot("bankbooks");
        stage.Click(Tab(scene, "알뜰팩"));
        stage.Shot("eco");
        stage.Click(Tab(scene, "핫딜"));
        stage.Shot("hot_deals");
        stage.Click(Tab(scene, "클래스"));
        stage.Shot("classes");
        // The offer is put in place while the class tab is open, so the click on 메인 opens that
        // page with the offer already there.
        ProposeOffer();
        stage.Click(Tab(scene, "메인"));
        stage.Shot("proposed_offer");
        stage.Resize(1680, 720);
        stage.Click(Tab(scene, "다이아"));
        stage.Shot("wide");
    }

    [Sample("Popup/Store/CategoryMoveError")]
    static void CategoryMoveError(Stage stage) => stage.OpenPopup<Popup>().SetPopup(null);

    [Sample(StoreGoodsItem.Key)]
    static void GoodsItem(Stage stage)
    {
        var row = stage.Show(Kit.Row().Gap(16));
        // The goods differ in currency, label, design and detail view, and leave fields out so
        // that the defaults are seen as well: the third has no label, and the fourth has no label,
        // design or detail view.
        StoreGoodsInfo[] goods =
        [
            new() { goodsDispName = "<strike>다이아 280개</strike><br>다이아 300개", price = 33000, priceType = "M", goodsLabelType = "S", designType = eDESIGN_TYPE.OUTLINE, imageURL = ServedPicture.Url("goods_dia_l") },
            new() { goodsDispName = "출금통장 3억", price = 50, priceType = "D", goodsLabelType = "N", detailImageType = eDETAIL_TYPE.TEMPLATE, imageURL = ServedPicture.Url("goods_bankbook") },
            new() { goodsDispName = "클래스 머니 3억냥 포함<br>머니 20억 꾸러미", price = 160, priceType = "D", designType = eDESIGN_TYPE.OUTLINE_EFFECT, detailImageType = eDETAIL_TYPE.TEMPLATE, imageURL = ServedPicture.Url("goods_money_l") },
            new() { goodsDispName = "클로버 구슬 100개", price = 500, priceType = "P", imageURL = ServedPicture.Url("goods_marbles") },
        ];
        foreach (var info in goods)
            row.AddChild(Templates.Build(StoreGoodsItem.Key)!).Get<StoreGoodsItem>()!.AddGoodsInfo(info);
    }

    [Sample(StoreTabItem.Key)]
    static void TabItems(Stage stage)
    {
        var row = stage.Show(Kit.Row().Gap(6));
        foreach (var (name, badge) in new[] { ("메인", ""), ("다이아", "N"), ("핫딜", "HOT") })
        {
            // The main tab differs in three ways: it has its own width, an empty tabName and the
            // IsStoreMainTab flag. The name in the loop serves just to tell it apart.
            var tab = row.AddChild(Templates.Build(StoreTabItem.Key)!.Wide(name == "메인" ? StoreTab.TAB_STORE_MAIN_WIDTH : StoreTab.TAB_STORE_WIDTH))
                .Get<StoreTabItem>()!;
            (tab.tabName, tab.IsStoreMainTab, tab.IsHotDealTab, tab.tabPost) = (name == "메인" ? "" : name, name == "메인", name == "핫딜", badge);
            // The argument is the newly chosen tab. 다이아 is handed itself and the other two are
            // handed null, so one tab out of three is told that it is the chosen one.
            tab.OnTabItemChanged(name == "다이아" ? tab : null!);
        }
    }

    [Sample("Popup/Store/Notice")]
    static void Notice(Stage stage) => stage.OpenPopup<Popup>().SetPopup(null, "이벤트 종료 안내", "해당 이벤트는 종료 되었습니다.");

    /// <summary>While a proposed offer lasts, the main page shows it alone, whole.</summary>
    static void ProposeOffer() => GameData.storeData.ProposedOfferContext.MakeContext(Json.Deserialize($$"""
        {"offer_tid": "offer_L", "offer_name": "[FFD84A]다시 한 판 꾸러미[-]", "bg_color": "A8261F", "remain_time": 1800,
         "goods_description": "10000000", "reward_money": 25000000, "goods_price": 5500, "price_type": "M",
         "visual_img_url": "{{ServedPicture.Url("offer_chest")}}", "components": [
          {"goods_name": "다이아<br>30개", "proposed_offer_img_url": "{{ServedPicture.Url("offer_diamonds")}}"},
          {"goods_name": "구슬<br>200개", "proposed_offer_img_url": "{{ServedPicture.Url("offer_marbles")}}"}]}
        """)!);

    /// <summary>
    /// Turns the name into an index through tabNames, then takes the item with that index. A name
    /// that is not in the list gives -1, and First throws if no item carries that index, so a
    /// misspelt tab stops the sample instead of giving a wrong shot.
    /// </summary>
    static Node Tab(Node scene, string name) =>
        StoreTab.Instance!.tabItems.First(tab => tab.tabIndex == StoreTab.Instance.tabNames.IndexOf(name)).Node;

    /// <summary>
    /// Returns the loaded scene so that callers can search it for nodes. The reply goes to
    /// StoreScene.Current, so the scene has to be loaded and given a moment before it, and the
    /// longer wait after the reply leaves time for the goods to appear.
    /// </summary>
    static Node Enter(Stage stage)
    {
        var assets = GameData.assetInfo;
        (assets.currMoney, assets.diaCnt, assets.marbleCnt) = (23_210_000, 120, 430);
        var scene = stage.LoadScene();
        stage.Advance(0.1f);
        StoreScene.Current.ResponseStoreList("", ShopList());
        stage.Advance(0.5f);
        return scene;
    }

    /// <summary>
    /// Writes one article as JSON. Each place is matched with its closing brace, so {1} does not
    /// hit {10}, {11} or {12}. Texts go in unescaped and later steps scan them again, so they must
    /// hold no double quote, backslash or numbered place. An empty display falls back to the name:
    /// One(1, 101, "다이아 30개", 3300, "M") gives both names as 다이아 30개, design and detail view 1, and
    /// label E.
    /// </summary>
    static string One(int order, int id, string name, int price, string priceType, int design = 1, int detail = 1, string label = "E",
        string badge = "", string notice = "", string extra = "", string display = "", string picture = "money_s") =>
        Goods.Replace("{0}", $"{order}").Replace("{1}", $"{id}").Replace("{2}", name).Replace("{3}", display == "" ? name : display)
            .Replace("{4}", $"{price}").Replace("{5}", priceType).Replace("{6}", $"{design}").Replace("{7}", $"{detail}")
            .Replace("{8}", label).Replace("{9}", badge).Replace("{10}", notice).Replace("{11}", extra)
            .Replace("{12}", ServedPicture.Url($"goods_{picture}"));

    /// <summary>
    /// Builds the whole reply: tab, then group, then articles, with 없음 as the group of a tab that
    /// has no subdivision. 메인 has no goods of its own here. The keys of goods_eff are goods ids, so
    /// 401, 403 and 405 have to match the three classes in the list.
    /// </summary>
    static string ShopList()
    {
        // The deals run from 000000 to 235959 of the current day, so they are open whenever the
        // sample runs, where fixed dates would lapse. The invariant culture keeps the year
        // Gregorian on a machine set to another calendar.
        var today = Time.Now.ToString("yyyyMMdd", System.Globalization.CultureInfo.InvariantCulture);
        // 91 of 100 are sold, which leaves 9 on sale.
        var deal = $", \"hotdeal_id\": 1, \"hot_deal_ready_cnt\": 100, \"hot_deal_sell_cnt\": 91, \"start_date\": \"{today}000000\", \"end_date\": \"{today}235959\"";
        // The ready count is 0 and no sell count is given, so just the dates bound this deal.
        var timed = $", \"hotdeal_id\": 2, \"hot_deal_ready_cnt\": 0, \"start_date\": \"{today}000000\", \"end_date\": \"{today}235959\"";
        // All 50 of 50 are sold while the day is still running, so this deal is over by its count
        // and not by its time.
        var soldOut = $", \"hotdeal_id\": 3, \"hot_deal_ready_cnt\": 50, \"hot_deal_sell_cnt\": 50, \"start_date\": \"{today}000000\", \"end_date\": \"{today}235959\"";
        // The recommended slots repeat goods from the lists above by id, price and currency: 104,
        // 701, 403, 301 and 601. A change to one of those articles has to be made in its slot too.
        // The five slots take design types 1 to 5 in order, one of each for the shots in Store.
        return $$$"""
            {"result": 1, "value": {
              "shop_goods_list": {
                "메인": {"없음": []},
                "다이아": {"없음": [{{{One(1, 101, "다이아 30개", 3300, "M", badge: "N", notice: "구매한 다이아는 바로 지급됩니다.", picture: "dia_s")}}},
                                   {{{One(2, 102, "다이아 100개", 11000, "M", label: "H", picture: "dia_m")}}},
                                   {{{One(3, 103, "다이아 300개", 33000, "M", 2, display: "<strike>다이아 280개</strike><br>다이아 300개", picture: "dia_l")}}},
                                   {{{One(4, 104, "다이아 1000개", 99000, "M", 3, label: "S", picture: "dia_xl")}}}]},
                "아이템": {"머니템": [{{{One(1, 301, "구슬 머니 3천만", 300, "B", picture: "money_s")}}}, {{{One(2, 302, "별 머니 5천만", 50, "S", picture: "money_m")}}}],
                          "통장": [{{{One(4, 311, "출금통장 3억", 50, "D", detail: 2, label: "N", picture: "bankbook")}}}, {{{One(5, 312, "출금통장 10억", 150, "D", 2, picture: "bankbook")}}}]},
                "클래스": {"없음": [{{{One(1, 401, "실버 클래스", 99, "D", picture: "class_silver")}}}, {{{One(3, 403, "골드 클래스", 199, "D", label: "N", picture: "class_gold")}}}, {{{One(5, 405, "로얄 클래스", 399, "D", picture: "class_royal")}}}]},
                "알뜰팩": {"없음": [{{{One(1, 601, "알뜰 머니팩", 4400, "M", 4, label: "S", picture: "eco_pack_card")}}}]},
                "핫딜": {"없음": [{{{One(1, 701, "핫딜 머니 10억", 20, "D", label: "H", badge: "HOT", notice: "핫딜 상품은 수량이나 시간이 다하면 판매가 끝납니다.", extra: deal, picture: "money_l")}}},
                                 {{{One(2, 702, "핫딜 다이아 50개", 2200, "M", extra: timed, picture: "dia_m")}}}, {{{One(3, 703, "핫딜 구슬 1000개", 10, "D", extra: soldOut, picture: "marbles")}}}]}
              },
              "goods_eff": {"401": [{"eff_code": "class_money", "eff_value": 100000000}], "403": [{"eff_code": "class_money", "eff_value": 300000000}],
                            "405": [{"eff_code": "class_money", "eff_value": 1000000000}]},
              "time_bonus_info": {"remaining_time": 5400, "max_desc": "최대 100만냥"},
              "shop_slot_info": {"recommend": [
                {"design_type": 1, "img": "{{{ServedPicture.Url("goods_dia_xl")}}}", "main_title": "이달의 추천", "sub_title": "", "goods_name": "다이아 1000개", "goods_info": "가장 많이 산 다이아",
                 "goods_id": 104, "goods_price": 99000, "price_type": "M", "receiver_type": "M", "eff_value": 0, "eff_code": "",
                 "reward_money": 0, "reward_dia": 1000, "reward_marble": 0, "store_goods_id": "zedaz.shop.104"},
                {"design_type": 2, "img": "{{{ServedPicture.Url("goods_money_l")}}}", "main_title": "오늘의 특가", "sub_title": "하루에 한 번", "goods_name": "핫딜 머니 10억", "goods_info": "다이아 20개로<br>10억 냥을 드려요",
                 "goods_id": 701, "goods_price": 20, "price_type": "D", "receiver_type": "M", "eff_value": 0, "eff_code": "",
                 "reward_money": 1000000000, "reward_dia": 0, "reward_marble": 0, "store_goods_id": "zedaz.shop.701"},
                {"design_type": 3, "img": "{{{ServedPicture.Url("goods_class_gold")}}}", "main_title": "골드 클래스", "sub_title": "", "goods_name": "골드 클래스", "goods_info": "매일 쌓이는 클래스 머니",
                 "goods_id": 403, "goods_price": 199, "price_type": "D", "receiver_type": "S", "eff_value": 0, "eff_code": "goldclass",
                 "reward_money": 0, "reward_dia": 0, "reward_marble": 0, "store_goods_id": "zedaz.shop.403"},
                {"design_type": 4, "img": "{{{ServedPicture.Url("goods_marbles")}}}", "main_title": "구슬 꾸러미", "sub_title": "", "goods_name": "구슬 300개", "goods_info": "구슬 월드에서 쓰세요",
                 "goods_id": 301, "goods_price": 300, "price_type": "B", "receiver_type": "M", "eff_value": 0, "eff_code": "",
                 "reward_money": 0, "reward_dia": 0, "reward_marble": 300, "store_goods_id": "zedaz.shop.301"},
                {"design_type": 5, "img": "{{{ServedPicture.Url("goods_slot_banner")}}}", "main_title": "", "sub_title": "", "goods_name": "알뜰 머니팩", "goods_info": "",
                 "goods_id": 601, "goods_price": 4400, "price_type": "M", "receiver_type": "M", "eff_value": 0, "eff_code": "",
                 "reward_money": 0, "reward_dia": 0, "reward_marble": 0, "store_goods_id": "zedaz.shop.601"}]}
            }}
            """;
    }
}
